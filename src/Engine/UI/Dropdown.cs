using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A choice from a list of texts: a click opens the list on top of the canvas (a click outside
/// closes it), a click on an item selects it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> options = new();
    private int value;
    [NotCloned] private SceneObject? list;

    /// <summary>Raised with the new index when the player (or code) picks another item.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen text.</summary>
    public Label? Caption { get; set; }
    public float ItemHeight { get; set; } = 44;
    public float TextSize { get; set; } = 24;
    public Color ListColor { get; set; } = new(34, 40, 56);
    public Sprite? ListSprite { get; set; }

    public IReadOnlyList<string> Options => options;
    public bool IsOpen => list != null && !list.IsDestroyed;

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetValueWithoutNotify(value);
    }

    /// <summary>The chosen index (0 when there are no options).</summary>
    public int Value
    {
        get => value;
        set
        {
            int old = this.value;
            SetValueWithoutNotify(value);
            if (this.value != old) ValueChanged?.Invoke(this.value);
        }
    }

    public void SetValueWithoutNotify(int index)
    {
        value = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        if (Caption != null) Caption.Text = options.Count == 0 ? "" : options[value];
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Shows the list below the dropdown, above everything else on its canvas.</summary>
    public void Open()
    {
        var rt = RectTransform.Of(SceneObject);
        var canvas = rt.Canvas;
        if (canvas == null || IsOpen) return;
        var box = UiRenderer.Bounds(rt.LocalRect, rt.CanvasMatrix);
        list = new SceneObject(Name + " List", canvas.SceneObject);
        RectTransform.Of(list).Stretch();
        var blocker = list.AddComponent<Image>();
        blocker.Color = Color.Clear;
        list.AddComponent<PointerEvents>().Clicked += _ => Close();
        var panel = Ui.Image(list, "Items", ListColor, ListSprite).At(box.X, box.YMax, box.Width, ItemHeight * options.Count);
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var item = Ui.Button(panel.SceneObject, "Item" + i, options[i], null, TextSize).At(0, i * ItemHeight, box.Width, ItemHeight);
            item.TargetGraphic!.Color = i == value ? new Color(70, 100, 160) : ListColor;
            item.Colors = new ColorBlock(Color.White, new Color(120, 170, 255), new Color(90, 120, 200), Color.White);
            item.Clicked += () => Select(index);
        }
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    private void Select(int index)
    {
        Close();
        Value = index;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
