using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Short builders for scene code: objects with a RectTransform and the common widgets.</summary>
public static class Ui
{
    /// <summary>A root canvas object.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = new SceneObject(name);
        var c = o.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>An empty element under a parent.</summary>
    public static RectTransform Create(string name, SceneObject parent) => RectTransform.Of(new SceneObject(name, parent));

    /// <summary>An image (flat colour when sprite is null).</summary>
    public static Image Image(SceneObject parent, string name, Color color, Sprite? sprite = null)
    {
        var img = Create(name, parent).SceneObject.AddComponent<Image>();
        img.Color = color;
        img.Sprite = sprite;
        if (sprite != null && !sprite.Border.IsZero) img.Type = ImageType.Sliced;
        return img;
    }

    /// <summary>A label.</summary>
    public static Label Label(SceneObject parent, string name, string text, float size = 28, Color? color = null,
        TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var l = Create(name, parent).SceneObject.AddComponent<Label>();
        l.Text = text;
        l.FontSize = size;
        l.Color = color ?? Color.White;
        l.Alignment = alignment;
        return l;
    }

    /// <summary>A button: a background image and a centred child label named "Text".</summary>
    public static Button Button(SceneObject parent, string name, string text, Sprite? sprite = null, float textSize = 26)
    {
        var img = Image(parent, name, sprite == null ? ButtonColor : Color.White, sprite);
        var b = img.SceneObject.AddComponent<Button>();
        var l = Label(img.SceneObject, "Text", text, textSize, Color.White, TextAnchor.MiddleCenter);
        l.RectTransform.Stretch(8, 4, 8, 4);
        l.Wrap = false;
        return b;
    }

    /// <summary>The face colour of buttons without a sprite (drawn at the normal state's tint).</summary>
    public static readonly Color ButtonColor = new(85, 125, 190);

    /// <summary>A dropdown: a button-like face with a caption label named "Text" showing the chosen option.</summary>
    public static Dropdown Dropdown(SceneObject parent, string name, IEnumerable<string> options, Sprite? sprite = null, float textSize = 26)
    {
        var img = Image(parent, name, sprite == null ? ButtonColor : Color.White, sprite);
        var dd = img.SceneObject.AddComponent<Dropdown>();
        var l = Label(img.SceneObject, "Text", "", textSize, Color.White, TextAnchor.MiddleLeft);
        l.RectTransform.Stretch(14, 4, 14, 4);
        l.Wrap = false;
        dd.Caption = l;
        dd.SetOptions(options);
        return dd;
    }

    /// <summary>Sets an element's size and top-left position in its parent.</summary>
    public static T At<T>(this T c, float x, float y, float width, float height) where T : Component
    {
        RectTransform.Of(c.SceneObject).PlaceTopLeft(x, y, width, height);
        return c;
    }

    /// <summary>
    /// Anchors an element to a point of its parent (0..1; (1,1) is the bottom-right corner), keeping
    /// the place it has in a parent of the canvas's reference size (or <paramref name="parentSize"/>):
    /// it then keeps its distance from that point whatever the window's shape.
    /// </summary>
    public static T Pin<T>(this T c, Vector2 anchor, Vector2? parentSize = null) where T : Component =>
        c.Pin(anchor, anchor, parentSize);

    /// <summary>As <see cref="Pin{T}(T, Vector2, Vector2?)"/> with an anchor box: the element stretches between the two points.</summary>
    public static T Pin<T>(this T c, Vector2 anchorMin, Vector2 anchorMax, Vector2? parentSize = null) where T : Component
    {
        var r = RectTransform.Of(c.SceneObject);
        var size = parentSize ?? Canvas.DefaultReferenceSize;
        var min = r.AnchorMin * size + r.OffsetMin;
        var max = r.AnchorMax * size + r.OffsetMax;
        r.AnchorMin = anchorMin;
        r.AnchorMax = anchorMax;
        r.OffsetMin = min - anchorMin * size;
        r.OffsetMax = max - anchorMax * size;
        return c;
    }

    /// <summary>Makes an element fill its parent, inset from the edges.</summary>
    public static T Fill<T>(this T c, float inset = 0) where T : Component
    {
        RectTransform.Of(c.SceneObject).Stretch(inset, inset, inset, inset);
        return c;
    }
}
