/*
 * Assembles the floating tag in code: nested background images, two labels, three skins and the
 * show/hide animator. Build returns the controller with its object inactive; the controller's
 * ShowTag activates it later. The nesting and tags made by Part are what QzFloatingTag.Draw
 * searches by, so both must change together.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Model.Widgets;

namespace Vka.Map;

public partial class QzFloatingTagController
{
    /// <summary>
    /// QzEvent.TagPosition tests the screen edges with its own 300 by 60, so a new size here must
    /// be set there too.
    /// </summary>
    public const float Width = 300, Height = 60, HeaderHeight = 24;
    public const string ArtFolder = "UI/";

    /// <summary>
    /// The tag on a screen canvas, hidden: the background parts nested bottom, main, top (each
    /// tagged), the header on the top band and the description below it, one skin per urgency,
    /// and an animator that fades and scales it in and out on "isTagVisible".
    /// </summary>
    public static QzFloatingTagController Build(SceneObject canvas)
    {
        var o = new SceneObject("FloatingTag", canvas);
        RectTransform.Of(o).PlaceTopLeft(0, 0, Width, Height);
        RectTransform.Of(o).Pivot = new System.Numerics.Vector2(0, 1);
        var animator = o.AddComponent<Animator>();
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = 0.2f, AlphaFrom = 0, AlphaTo = 1, ScaleFrom = new(0.8f), ScaleTo = new(1) },
            new TweenClip { Duration = 0.2f, AlphaFrom = 1, AlphaTo = 0, ScaleFrom = new(1), ScaleTo = new(0.8f) },
            VisibleFlag);
        var tag = o.AddComponent<QzFloatingTagController>();
        tag.animator = animator;
        var bottom = Part(o, QzFloatingTag.BottomTag, 0, 0, Width, Height);
        var main = Part(bottom.SceneObject, QzFloatingTag.MainTag, 3, 3, Width - 6, Height - 6);
        var top = Part(main.SceneObject, QzFloatingTag.TopTag, 0, 0, Width - 6, HeaderHeight);
        // The controller sets alpha on faders it finds among its children, so this one is reached
        // without a reference.
        bottom.SceneObject.AddComponent<QzTextFader>();
        tag.header = Ui.Label(top.SceneObject, "Header", "", 17, Color.White, TextAnchor.MiddleLeft).At(10, 0, Width - 26, HeaderHeight);
        // The main part is 54 high and the header band takes 24, which leaves 30 for this label;
        // its width of 274 in 294 leaves 10 on each side.
        tag.description = Ui.Label(main.SceneObject, "Description", "", 15, new Color(215, 225, 235), TextAnchor.MiddleLeft)
            .At(10, HeaderHeight, Width - 26, Height - 6 - HeaderHeight);
        foreach (var l in new[] { tag.header, tag.description })
        {
            l.Wrap = false;
            l.BestFit = true;
            // Caps the fitted size at the label's own, so long text can shrink but short text does
            // not grow.
            l.MaxSize = l.FontSize;
        }
        foreach (var (type, name) in new[] { (TagType.BASIC, "basic"), (TagType.WARNING, "warning"), (TagType.CRITICAL, "critical") })
        {
            var skin = o.AddComponent<QzFloatingTag>();
            skin.type = type;
            skin.bottom = Art($"tag_{name}_bottom", 10);
            skin.main = Art($"tag_{name}_main", 8);
            skin.top = Art($"tag_{name}_top", 6);
        }
        // Has to follow the loop, because SetData finds the skins among the components and draws
        // the matching one.
        tag.SetData(TagType.BASIC, "", "");
        o.SetActive(false);
        return tag;
    }

    private static Image Part(SceneObject parent, string objectTag, float x, float y, float w, float h)
    {
        var image = Ui.Image(parent, objectTag, Color.White).At(x, y, w, h);
        image.SceneObject.Tag = objectTag;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A missing picture gives null, and the skin then carries no sprite for that part.
    /// </summary>
    private static Sprite? Art(string name, float border) => Sprite.Load(ArtFolder + name)?.WithBorder(Insets.All(border));
}
