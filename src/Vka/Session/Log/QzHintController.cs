using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Model;

namespace Vka.Session.Log;

/// <summary>The tooltip box: follows the pointer and always opens towards the centre of the screen.</summary>
public sealed class QzHintController : Behaviour
{
    public const string TooltipTag = "Tooltip";

    public Label? hintText;
    /// <summary>The object holding the text.</summary>
    public SceneObject? textObj;
    /// <summary>The box's background.</summary>
    public Image? image;
    /// <summary>Distance between the pointer and the box.</summary>
    public float offset = 100;
    /// <summary>The canvas in whose space the box is placed.</summary>
    public Canvas? parentCanvas;

    /// <summary>The scene's tooltip box, or null.</summary>
    public static QzHintController? FindBox() =>
        SceneManager.FindWithTag(TooltipTag)?.GetComponent<QzHintController>();

    public void Show(string? text)
    {
        if (hintText != null) hintText.Text = QzLoc.L(text);
        textObj?.SetActive(true);
    }

    public void Hide()
    {
        if (image != null) image.Enabled = false;
        textObj?.SetActive(false);
    }

    protected override void Start()
    {
        Hide();
        RectTransform.Of(SceneObject).Pivot = new Vector2(0.5f, 0.5f);
    }

    protected override void Update()
    {
        if (parentCanvas == null) return;
        var backend = EngineContext.Current.Backend;
        if (backend == null) return;
        var pointer = GameInput.PointerPosition;
        Place(pointer, (int)backend.ScreenWidth / 2, (int)backend.ScreenHeight / 2);
    }

    /// <summary>Places the box for a pointer position, given the half screen width and height.</summary>
    public void Place(Vector2 pointer, int halfWidth, int halfHeight)
    {
        if (parentCanvas == null) return;
        var rt = RectTransform.Of(SceneObject);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        var p = parentCanvas.ScreenToCanvas(pointer);
        rt.AnchoredPosition = p;
        float w = rt.SizeDelta.X, h = rt.SizeDelta.Y;
        if (pointer.X == halfWidth) return;
        float x = pointer.X > halfWidth ? p.X - w / 2 - offset / 4 : p.X + w / 2 + offset / 4;
        float y = pointer.Y > halfHeight ? p.Y - h / 2 - offset : p.Y + h / 2 + offset;
        rt.AnchoredPosition = new Vector2(x, y);
    }
}
