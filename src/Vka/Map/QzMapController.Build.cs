/*
 * Builds the world map scene in code: the map object with its camera and controller, and the
 * templates from which event markers and groups are later cloned. Build fills the controller's
 * template fields, and AddEventToMap then instantiates from them under canvas. Art and Ring do the
 * placing shared by the pictures, and sizes inside an event marker mostly follow from MarkerUnits.
 * Art turns pointer hits off, so the builders turn them on again for the parts meant to be
 * pressed.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Engine.WorldMap;
using Vka.Model;

namespace Vka.Map;

public partial class QzMapController
{
    public const string MainCameraTag = "MainCamera";
    /// <summary>
    /// Board sizes are in board units, which BuildGroupMarker scales by 0.01: 720 by 120 becomes
    /// 7.2 by 1.2 in the group's own units.
    /// </summary>
    public const float MarkerUnits = 46, BoardWidth = 720, BoardHeight = 120;
    public static readonly Color RingColor = new(255, 236, 170);
    public static readonly Color GrayRingColor = new(170, 176, 186);
    /// <summary>
    /// PaintCountry puts this texture on each country it colours, not just on a selected one;
    /// FilterTexture is the one used by FlashColorOnCountry.
    /// </summary>
    public static readonly MapTexture SelectedTexture = new(new Color(255, 255, 255, 16), 10, 1);
    public static readonly MapTexture FilterTexture = new(new Color(20, 30, 40, 90), 6, 1.5f);

    /// <summary>
    /// The world map with its controller, its camera (tagged "MainCamera") and the marker
    /// templates (kept under an inactive object). Markers are made under "Markers".
    /// </summary>
    public static QzMapController Build()
    {
        var root = new SceneObject("WorldMap");
        var camera = new SceneObject("MainCamera") { Tag = MainCameraTag }.AddComponent<Camera>();
        var map = root.AddComponent<WorldMap>();
        var controller = root.AddComponent<QzMapController>();
        map.Camera = camera;
        var aspect = root.AddComponent<QzMapAspectRatio>();
        // Without this reference Apply returns early and the map keeps its unscaled width and
        // height.
        aspect.WorldMap = root;
        var templates = new SceneObject("MapTemplates");
        // Only the parent is switched off, so the templates stay hidden while a clone placed under
        // canvas is no longer held inactive by it.
        templates.SetActive(false);
        controller.mapMarkerTemplate = BuildEventMarker(templates);
        controller.groupMarkerTemplate = BuildGroupMarker(templates);
        BuildImageTemplates(controller, templates);
        // Created without a parent, so the aspect scaling set on the WorldMap object does not
        // reach it through the hierarchy.
        controller.canvas = new SceneObject("Markers");
        controller.selectedCountryTexture = SelectedTexture;
        controller.filterCountryTexture = FilterTexture;
        return controller;
    }

    /// <summary>
    /// Centres a square picture of the given side on its parent. Callers that need another position
    /// call Place again, and those that need pointer hits set RaycastTarget afterwards.
    /// </summary>
    private static Image Art(SceneObject parent, string name, string sprite, float size, Color? colour = null)
    {
        var image = Ui.Image(parent, name, colour ?? Color.White, QzMapArt.Load(sprite));
        image.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(size), new Vector2(0.5f));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A picture drawn as a radial fill, so changing FillAmount between 0 and 1 shows an arc of the
    /// circle; it starts full.
    /// </summary>
    private static Image Ring(SceneObject parent, string name, string sprite, float size, Color colour)
    {
        var ring = Art(parent, name, sprite, size, colour);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 1;
        return ring;
    }

    /// <summary>One event marker: glow, background, icon, three rings, a dot and the outer circle.</summary>
    public static QzMapActionEvent BuildEventMarker(SceneObject parent)
    {
        var rt = Ui.Create("EventMarker", parent);
        rt.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(MarkerUnits), new Vector2(0.5f));
        var marker = rt.SceneObject.AddComponent<QzMapActionEvent>();
        // The pictures hang under Visual rather than the marker root, so moving or scaling Visual
        // changes the look without changing the root that the group's layout positions.
        var visual = Ui.Create("Visual", rt.SceneObject);
        visual.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(MarkerUnits), new Vector2(0.5f));
        var v = visual.SceneObject;
        // The factors nest the parts around the 46-unit background: icon 23, small rings 50.6, big
        // ring 55.2, outer circle 64.4 and glow 66.7.
        var glow = Art(v, "Glow", "glow", MarkerUnits * 1.45f);
        marker.glowAnimator = glow.SceneObject.AddComponent<Animator>();
        marker.background = Art(v, "Background", "marker_bg_grey", MarkerUnits);
        // The background takes the pointer for the whole marker and doubles as its hit box; the
        // pictures above it stay out of the way of the press.
        marker.background.RaycastTarget = true;
        marker.hitBox = marker.background;
        marker.icon = Art(v, "Icon", "icon_other", MarkerUnits * 0.5f);
        marker.progressImage = Ring(v, "Ring", "ring_small", MarkerUnits * 1.1f, RingColor);
        marker.progressImageBig = Ring(v, "RingBig", "ring_big", MarkerUnits * 1.2f, Color.Red);
        marker.progressImageGray = Ring(v, "RingGray", "ring_small", MarkerUnits * 1.1f, GrayRingColor);
        var dot = Art(v, "Dot", "dot", 14, RingColor);
        // Replaces the centred placement from Art: the dot sits 16.56 units from the centre along
        // each axis (46 * 0.36), with y negative.
        dot.RectTransform.Place(new Vector2(0.5f), new Vector2(MarkerUnits * 0.36f, -MarkerUnits * 0.36f), new Vector2(14), new Vector2(0.5f));
        dot.SceneObject.AddComponent<Animator>();
        marker.dotGO = dot.SceneObject;
        marker.dotGOFirstFrame = QzMapArt.Load("dot_still");
        var outer = Art(v, "OuterCircle", "outer_circle", MarkerUnits * 1.4f);
        outer.SceneObject.SetActive(false);
        marker.OuterCircleGO = outer.SceneObject;
        foreach (var (type, bg, icon) in QzMapArt.Looks)
        {
            // These three lists are parallel: one index gives the type, its background and its
            // icon, so each pass must add to all three.
            marker.eventTypes.Add(type);
            marker.backgroundColor.Add(QzMapArt.Load("marker_bg_" + bg));
            marker.actionIcon.Add(QzMapArt.Load("icon_" + icon));
        }
        foreach (var (type, icon) in QzMapArt.Overrides)
        {
            // Also a parallel pair, type and icon at the same index.
            marker.additionalIconTypes.Add(type);
            marker.additionalIcons.Add(QzMapArt.Load("icon_" + icon));
        }
        return marker;
    }

    /// <summary>
    /// The group of one place: a flat board (100 of its units are the group's one unit) with
    /// the glow, the layout of event markers with its hook, and the button of the folded look.
    /// </summary>
    public static QzGroupActionEvent BuildGroupMarker(SceneObject parent)
    {
        var root = new SceneObject("GroupMarker", parent);
        var group = root.AddComponent<QzGroupActionEvent>();
        // The scale belongs to the board and not to the group root, whose own scale stays free for
        // the map to set.
        var boardObject = new SceneObject("Board", root) { LocalScale = new Vector3(0.01f, 0.01f, 1) };
        var board = boardObject.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.WorldSize = new Vector2(BoardWidth, BoardHeight);
        var glow = Art(boardObject, "Glow", "glow", 96);
        group.glowAnimator = glow.SceneObject.AddComponent<Animator>();
        var layoutRect = Ui.Create("Children", boardObject);
        layoutRect.Stretch(0, 0, 0, 0);
        var layout = layoutRect.SceneObject.AddComponent<HorizontalLayout>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // With markers 46 wide, twelve take 12 * 46 + 11 * 12 = 684 of the board's 720 units; a
        // thirteenth would need 742.
        layout.Spacing = 12;
        var animate = layoutRect.SceneObject.AddComponent<QzAnimateLayout>();
        var hook = Ui.Create("Hook", layoutRect.SceneObject);
        hook.Place(new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        // Keeps the hook out of the row; otherwise the layout would count it as a child and shift
        // the markers by an extra gap.
        hook.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        hook.SceneObject.SetActive(false);
        animate.animationHook = hook.SceneObject;
        group.children = animate;
        var button = Art(boardObject, "Action", "group_button", 70);
        button.RaycastTarget = true;
        button.SceneObject.AddComponent<PointerEvents>();
        group.countText = Ui.Label(button.SceneObject, "Count", "", 30, Color.White, TextAnchor.MiddleCenter);
        group.countText.RectTransform.Stretch(0, 8, 8, 0);
        // The label lies over the button, so it must let the pointer through for the press to
        // reach the picture beneath.
        group.countText.RaycastTarget = false;
        // A new group starts with its folded button hidden and its row of markers showing.
        button.SceneObject.SetActive(false);
        group.action = button.SceneObject;
        group.actionImage = button;
        return group;
    }
}
