using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The look states of an interactive widget.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>The tint of the target graphic in each state, multiplied into its colour.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly ColorBlock Default = new(
        new Color(215, 215, 215), new Color(255, 255, 255), new Color(150, 150, 160), new Color(150, 150, 150, 160));

    public Color For(SelectionState s) => s switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>How a widget shows its state: tinting its graphic, swapping its sprite, both or neither.</summary>
[Flags]
public enum SelectableTransition { None = 0, ColorTint = 1, SpriteSwap = 2, ColorTintAndSpriteSwap = ColorTint | SpriteSwap }

/// <summary>
/// Base of the interactive widgets: hover, press and disabled looks on a target graphic
/// (colours, and sprites when given), and whether it takes input (its own flag and every
/// CanvasGroup above it).
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [NotCloned] private Sprite? normalSprite;
    private bool hovered, pressed;
    private SelectionState? shown;
    private Graphic? target;
    private ColorBlock? colors = ColorBlock.Default;
    private SelectionState? preview;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic whose look follows the state (default: the first graphic on the object).</summary>
    public Graphic? TargetGraphic
    {
        get => target;
        set
        {
            // The normal sprite is the new target's own.
            if (target != value) normalSprite = null;
            target = value;
            Refresh();
        }
    }
    /// <summary>Tints per state; null leaves the graphic's tint alone.</summary>
    public ColorBlock? Colors { get => colors; set { colors = value; Refresh(); } }
    /// <summary>Which looks follow the state (both by default).</summary>
    public SelectableTransition Transition { get => transition; set { transition = value; Refresh(); } }
    private SelectableTransition transition = SelectableTransition.ColorTintAndSpriteSwap;

    /// <summary>The sprite shown in the normal state (the target image's own until set).</summary>
    public Sprite? NormalSprite
    {
        get => normalSprite ?? (TargetGraphic as Image)?.Sprite;
        set { normalSprite = value; Refresh(); }
    }

    /// <summary>Sprites swapped onto an Image target per state (null: keep the normal sprite).</summary>
    public Sprite? HighlightedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }
    /// <summary>Shows a fixed look whatever the pointer does (style previews).</summary>
    public SelectionState? PreviewState { get => preview; set { preview = value; Refresh(); } }

    /// <summary>Applies the look again (after its settings changed).</summary>
    public void Refresh()
    {
        shown = null;
        if (IsActiveAndEnabled) ApplyLook();
    }

    /// <summary>Raised when the look state changes.</summary>
    public event Action<SelectionState>? StateChanged;

    /// <summary>Interactable and not inside a non-interactable CanvasGroup.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public SelectionState CurrentState =>
        PreviewState ?? (!IsInteractable() ? SelectionState.Disabled
            : pressed && hovered ? SelectionState.Pressed
            : hovered || pressed ? SelectionState.Highlighted
            : SelectionState.Normal);

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyLook();

    protected override void OnDisable()
    {
        hovered = pressed = false;
        shown = null;
    }

    protected override void LateUpdate() => ApplyLook();

    /// <summary>Applies the current state's look when it changed.</summary>
    protected void ApplyLook()
    {
        var s = CurrentState;
        if (shown == s) return;
        shown = s;
        if (TargetGraphic != null)
        {
            if (!transition.HasFlag(SelectableTransition.ColorTint)) TargetGraphic.Tint = Color.White;
            else if (Colors is { } cb) TargetGraphic.Tint = cb.For(s);
            if (TargetGraphic is Image img)
            {
                normalSprite ??= img.Sprite;
                img.Sprite = !transition.HasFlag(SelectableTransition.SpriteSwap) ? normalSprite : s switch
                {
                    SelectionState.Highlighted => HighlightedSprite ?? normalSprite,
                    SelectionState.Pressed => PressedSprite ?? normalSprite,
                    SelectionState.Disabled => DisabledSprite ?? normalSprite,
                    _ => normalSprite,
                };
            }
        }
        StateChanged?.Invoke(s);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e) { hovered = true; ApplyLook(); }
    void IPointerExitHandler.OnPointerExit(PointerEventData e) { hovered = false; ApplyLook(); }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (e.Button != Input.PointerButton.Left) return;
        pressed = true;
        ApplyLook();
        OnPressed(e);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        if (e.Button != Input.PointerButton.Left) return;
        pressed = false;
        ApplyLook();
    }

    /// <summary>The left button went down on the widget.</summary>
    protected virtual void OnPressed(PointerEventData e) { }
}
