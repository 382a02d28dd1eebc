using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Tutorial;

/// <summary>One highlight over a control: a pulsing frame with a short text beside it.</summary>
public sealed class QzInteractiveTutorialHighlight : Behaviour
{
    /// <summary>The text object shown with the highlight.</summary>
    public SceneObject? description;
    public Image? image;
    /// <summary>The frame's animation.</summary>
    public QzHighlightPulse? animation;

    public bool IsShown { get; private set; }

    protected override void Start() => Hide();

    public void Show()
    {
        IsShown = true;
        if (animation != null) animation.Enabled = true;
        if (image != null) image.Color = Color.White;
        description?.SetActive(true);
    }

    public void Hide()
    {
        IsShown = false;
        if (animation != null) animation.Enabled = false;
        if (image != null) image.Color = new Color(255, 255, 255, 0);
        description?.SetActive(false);
    }
}
