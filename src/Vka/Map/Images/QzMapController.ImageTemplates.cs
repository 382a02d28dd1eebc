/*
 * Builds in code the templates for the map's result pictures, running-action panels, portraits,
 * resource tags and planes, and adds the background traffic component. BuildImageTemplates runs
 * the builders and stores each result in a controller field; the small helpers set up the sprites,
 * text boards, images and labels they share. World y grows downwards here, so a negative y offset
 * lies above the marker's place. Each builder fills the public fields of its marker component,
 * which later shows, hides or moves those parts.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session.Voice;

namespace Vka.Map;

// Templates of the image markers and the background traffic. One unit of a marker is
// IMAGE_SIZE_ON_SCREEN pixels; boards of text are scaled 0.01, so their units are pixels.
public partial class QzMapController
{
    /// <summary>
    /// Higher orders draw in front. Some builders also use the next value: the result sign is at 5,
    /// between pictures and portraits, and a plane's picture is at 3, level with the running panel.
    /// </summary>
    public const int TagOrder = 1, PlaneOrder = 2, PanelOrder = 3, PictureOrder = 4, PortraitOrder = 6;
    public static readonly Color InkColor = new(12, 18, 26, 235);
    public static readonly Color GlowColor = new(255, 40, 40, 150);
    public const string RadioPath = "Audio/Radio/";

    /// <summary>Action pictures by action type.</summary>
    public static readonly (ActionType Action, string Picture)[] ActionPictures =
    [
        (ActionType.TAP, "action_tap"), (ActionType.ARREST, "action_arrest"), (ActionType.SEND_SWAT, "action_swat"),
        (ActionType.DRONE, "action_drone"), (ActionType.HACKING, "action_hacking"), (ActionType.INTERROGATE, "action_interrogate"),
    ];

    /// <summary>Radio sounds of the running-action panel by action type.</summary>
    public static readonly (ActionType Action, string Sound)[] RadioSounds =
    [
        (ActionType.TAP, "tap"), (ActionType.ARREST, "arrest"), (ActionType.SEND_SWAT, "swat"),
        (ActionType.DRONE, "drone"), (ActionType.HACKING, "hacking"), (ActionType.INTERROGATE, "interrogate"),
    ];

    /// <summary>
    /// Gives null when there is no such picture, so callers must accept a null sprite. The overload
    /// with a parent makes a UI image instead.
    /// </summary>
    private static Sprite? Picture(string name) => QzMapArt.Load(name, QzMapArt.ImagesPath, QzMapArt.ImageRegionsPath);

    /// <summary>
    /// Expects the controller to be on a scene object already: the traffic component goes on that
    /// object, while the templates go under the given parent.
    /// </summary>
    private static void BuildImageTemplates(QzMapController controller, SceneObject templates)
    {
        controller.mapImageMarkerTemplate = BuildResultPicture(templates);
        controller.mapLoadingMarkerTemplate = BuildRunningPanel(templates);
        controller.mapPersonImageMarker = BuildPortrait(templates);
        controller.mapResourceMarkerTemplate = BuildResourceTag(templates);
        controller.plane = BuildPlane(templates);
        controller.SceneObject.AddComponent<QzRandomTrafficController>().mapController = controller;
    }

    /// <summary>
    /// Makes a child with a square sprite of side size, in marker units, centred at the offset; the
    /// sprite may be null and be set later, as the action and status pictures are.
    /// </summary>
    private static SpriteRenderer Sprite(SceneObject parent, string name, Sprite? sprite, float size, Vector2 at, int order)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Size = new Vector2(size);
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// The 0.01 scale turns 100 board units into one marker unit: a 400 by 200 board covers 4 by 2
    /// units.
    /// </summary>
    private static SceneObject Board(SceneObject parent, Vector2 size, int order)
    {
        var o = new SceneObject("Board", parent) { LocalScale = new Vector3(0.01f, 0.01f, 1) };
        var board = o.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.WorldSize = size;
        board.SortOrder = order;
        return o;
    }

    /// <summary>
    /// Places the image by its centre, measured from the parent's centre. It ignores the pointer,
    /// so an image that should take presses has to switch that back on after this call.
    /// </summary>
    private static Image Picture(SceneObject parent, string name, Sprite? sprite, Vector2 at, Vector2 size, Color? colour = null)
    {
        var image = Ui.Image(parent, name, colour ?? Color.White, sprite);
        image.RectTransform.Place(new Vector2(0.5f), at, size, new Vector2(0.5f));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Wrapping is off because the running panel sizes its back by counting line breaks; a wrapped
    /// name would take a line that the count misses.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float size, TextAnchor alignment)
    {
        var label = Ui.Label(parent, name, "", size, Color.White, alignment);
        label.RaycastTarget = false;
        label.Wrap = false;
        return label;
    }

    /// <summary>The result picture: pointer line, action picture with its sign, the outer corner; up and left of its place.</summary>
    public static QzMapImageEvent BuildResultPicture(SceneObject parent)
    {
        var root = new SceneObject("ResultPicture", parent);
        var picture = root.AddComponent<QzMapImageEvent>();
        picture.voices = OperatorVoiceView.AddTo(root);
        // Only the parts under this object are hidden before the outcome. The corner is attached
        // to the root instead, apart from what is shown and hidden.
        var visual = new SceneObject("Visual", root);
        picture.visual = visual;
        // These offsets match the marker's starting look of (-1, 1). FlipElements keeps their
        // absolute values and changes only the signs, so look (1, -1) moves the picture from
        // (-0.85, -0.85) to (0.85, 0.85), below and right.
        picture.line = Sprite(visual, "Line", Picture("pointer_line"), 0.45f, new Vector2(-0.25f, -0.25f), PictureOrder);
        picture.actionImage = Sprite(visual, "Picture", null, 0.8f, new Vector2(-0.85f, -0.85f), PictureOrder);
        // A child of the action picture, so it moves along when the picture changes sides and
        // stays at its lower right.
        picture.statusImage = Sprite(picture.actionImage.SceneObject, "Status", null, 0.36f, new Vector2(0.32f, 0.32f), PictureOrder + 1);
        // The picture's outer corner: centre -0.85 less half of its 0.8 side gives -1.25 on both
        // axes. Change it together with the picture's size or offset, since the on-screen test
        // looks at this point alone.
        picture.imageCorner = new SceneObject("Corner", root) { LocalPosition = new Vector3(-1.25f, -1.25f, 0) };
        foreach (var (action, name) in ActionPictures)
        {
            // The two lists are matched by index when the marker is initialised, so a picture that
            // fails to load still adds its null to keep later pairs aligned.
            picture.actions.Add(action);
            picture.images.Add(Picture(name));
        }
        picture.successImage = Picture("sign_success");
        picture.failedImage = Picture("sign_failure");
        visual.SetActive(false);
        return picture;
    }

    /// <summary>The panel of running actions: a dark back to the right of the place with a line per action type.</summary>
    public static QzLoadingPanelMarker BuildRunningPanel(SceneObject parent)
    {
        var root = new SceneObject("RunningActions", parent);
        var panel = root.AddComponent<QzLoadingPanelMarker>();
        panel.actionSound = root.AddComponent<AudioSource>();
        var board = Board(root, new Vector2(400, 200), PanelOrder);
        // The 12-unit border with sliced drawing keeps the corners undistorted when the back grows
        // with the number of lines.
        var back = Ui.Image(board, "Back", Color.White, Picture("panel_back")?.WithBorder(Insets.All(12)));
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        // Pinned by the middle of its left edge, 36 units right of the place, so added lines grow
        // it equally up and down. The starting height fits one line: 26 + 2 * 8 = 42; two lines
        // make it 68.
        back.RectTransform.Place(new Vector2(0.5f), new Vector2(36, 0), new Vector2(150, QzLoadingPanelMarker.LineHeight + 2 * QzLoadingPanelMarker.Margin), new Vector2(0, 0.5f));
        panel.background = back.RectTransform;
        var text = Text(back.SceneObject, "Actions", 20, TextAnchor.MiddleCenter);
        text.RectTransform.Stretch(QzLoadingPanelMarker.Margin, QzLoadingPanelMarker.Margin, QzLoadingPanelMarker.Margin, QzLoadingPanelMarker.Margin);
        text.Style = FontStyle.Bold;
        panel.loadingActionText = text;
        foreach (var (action, name) in RadioSounds)
        {
            var clip = Resources.Load<AudioClip>(RadioPath + name);
            if (clip == null) DevLog.Warning($"[Map] no radio sound '{RadioPath + name}'");
            // One entry per action type, as the panel plays from the first entry that matches. A
            // missing clip is logged but still added as null.
            panel.sounds.Add(new QzLoadingPanelMakerSound { actionType = action, audioClips = { clip } });
        }
        return panel;
    }

    /// <summary>A portrait above its place with the name under it, the tapped and arrested frames over it.</summary>
    public static QzPersonImageMarker BuildPortrait(SceneObject parent)
    {
        var root = new SceneObject("Portrait", parent);
        var portrait = root.AddComponent<QzPersonImageMarker>();
        var board = Board(root, new Vector2(200, 200), PortraitOrder);
        // Centred 64 above the place with a side of 84, it spans 22 to 106 above it. The name
        // strip, centred at 11 and 20 high, fills 1 to 21, just beneath the portrait.
        var back = Picture(board, "Back", Picture("portrait_back"), new Vector2(0, -64), new Vector2(84));
        // The helper switched this off. The back alone takes presses; the portrait, frames and
        // name over it let them through.
        back.RaycastTarget = true;
        // Must be on the same object as hitBox, because the marker looks for it there when it
        // starts and otherwise never hears a press.
        back.SceneObject.AddComponent<PointerEvents>();
        portrait.hitBox = back;
        portrait.suspectImage = Picture(back.SceneObject, "Suspect", null, Vector2.Zero, new Vector2(76));
        portrait.suspectImage.PreserveAspect = true;
        portrait.tapFrame = Picture(back.SceneObject, "TapFrame", Picture("frame_tapped"), Vector2.Zero, new Vector2(84));
        portrait.arrestFrame = Picture(back.SceneObject, "ArrestFrame", Picture("frame_arrested"), Vector2.Zero, new Vector2(84));
        // The frames' active state is itself the tapped and arrested flag, so hiding both makes a
        // new portrait start as neither.
        portrait.tapFrame.SceneObject.SetActive(false);
        portrait.arrestFrame.SceneObject.SetActive(false);
        var nameBack = Picture(board, "NameBack", null, new Vector2(0, -11), new Vector2(150, 20), InkColor);
        portrait.name = Text(nameBack.SceneObject, "Name", 15, TextAnchor.MiddleCenter);
        portrait.name.RectTransform.Stretch(2, 0, 2, 0);
        return portrait;
    }

    /// <summary>A resource tag above its capital: the action's icon and the stock.</summary>
    public static QzResourcesTag BuildResourceTag(SceneObject parent)
    {
        var root = new SceneObject("ResourceTag", parent);
        var tag = root.AddComponent<QzResourcesTag>();
        var board = Board(root, new Vector2(200, 100), TagOrder);
        var back = Ui.Image(board, "Back", Color.White, Picture("panel_back")?.WithBorder(Insets.All(12)));
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        // Spans 10 to 50 units above the capital. Inside its width of 96, the icon takes -41 to
        // -11 and the count -12 to 44.
        back.RectTransform.Place(new Vector2(0.5f), new Vector2(0, -30), new Vector2(96, 40), new Vector2(0.5f));
        tag.image = Picture(back.SceneObject, "Icon", Picture("tag_arrest"), new Vector2(-26, 0), new Vector2(30));
        tag.count = Text(back.SceneObject, "Count", 22, TextAnchor.MiddleCenter);
        tag.count.RectTransform.Place(new Vector2(0.5f), new Vector2(16, 0), new Vector2(56, 36), new Vector2(0.5f));
        tag.count.Style = FontStyle.Bold;
        // Keeps all three icons on the tag so that its image can be switched by action; the arrest
        // icon is the one shown at first.
        tag.swatSprite = Picture("tag_swat");
        tag.arrestSprite = Picture("tag_arrest");
        tag.tapSprite = Picture("tag_tap");
        return tag;
    }

    /// <summary>A plane: its picture first (nose up), then the glow of an important flight.</summary>
    public static QzPlaneImageMarker BuildPlane(SceneObject parent)
    {
        var root = new SceneObject("Plane", parent);
        var plane = root.AddComponent<QzPlaneImageMarker>();
        // Keep this child ahead of the glow. Its sorting order is one above the glow's, so the
        // larger glow, 1.7 units against 1, shows as a rim around the plane.
        Sprite(root, "Visual", Picture("plane"), 1, Vector2.Zero, PlaneOrder + 1);
        plane.glow = Sprite(root, "Glow", Picture("plane_glow"), 1.7f, Vector2.Zero, PlaneOrder);
        plane.glow.Color = GlowColor;
        // Off by default, so a plane glows only once something switches this object on.
        plane.glow.SceneObject.SetActive(false);
        return plane;
    }
}
