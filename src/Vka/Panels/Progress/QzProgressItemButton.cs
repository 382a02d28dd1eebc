using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Panels.Progress;

/// <summary>One upgrade's button: white with its glow when owned, white when it can be bought, grey otherwise.</summary>
public sealed class QzProgressItemButton : Behaviour
{
    public static readonly Color Grey = new(90, 90, 90);

    public QzProgressItemType itemId = QzProgressItemType.NONE;
    public Image? image;
    public Image? glowImage;
    public Button? button;

    private bool isActive, isAvailable;

    /// <summary>Owned.</summary>
    public bool active
    {
        get => isActive;
        set
        {
            isActive = value;
            if (Picture is { } img) img.Color = value ? Color.White : Grey;
            glowImage?.SceneObject.SetActive(value);
        }
    }

    /// <summary>Can be bought now; an owned upgrade stays white.</summary>
    public bool available
    {
        get => isAvailable;
        set
        {
            isAvailable = value;
            if (Picture is { } img) img.Color = value || isActive ? Color.White : Grey;
        }
    }

    private Image? Picture => image ??= GetComponent<Image>();
}
