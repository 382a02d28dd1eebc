/*
 * Builds the moral-choice panel and hands its parts to the controller, which fills in picture and
 * texts when a choice is set and runs the bar down once shown. The presenter is not assigned here:
 * the controller looks it up in Start, or at the button press if it still has none.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Choice;

public sealed partial class QzChoiceController
{
    public const float Width = 460, Height = 400;

    public const string PlaneText = "A plane with the suspect on board is in the air. Shoot it down before it lands?";
    public const string WaterboardingText = "The suspect refuses to talk. Use waterboarding to make him speak?";
    public const string PlaneButton = "SHOOT DOWN";
    public const string WaterboardingButton = "WATERBOARDING";

    /// <summary>The panel at the right of the main screen, hidden until the presenter offers a choice.</summary>
    public static QzChoiceController Build(SceneObject canvas)
    {
        var root = QzTheme.Window(canvas, "ChoicePanel", 1920 - Width - 30, 380, Width, Height).Pin(new System.Numerics.Vector2(1, 0)).SceneObject;
        var header = Ui.Image(root, "Header", Color.White).At(20, 20, Width - 40, 150);
        header.PreserveAspect = true;
        var text = QzTheme.Label(root, "Description", "", QzTheme.SmallSize, QzTheme.Text, TextAnchor.UpperCenter).At(24, 182, Width - 48, 96);
        text.BestFit = true;
        Ui.Image(root, "ProgressBack", QzTheme.PanelDark).At(24, 284, Width - 48, 14);
        var bar = Ui.Image(root, "Progress", QzTheme.Low).At(24, 284, Width - 48, 14);
        // The controller only lowers FillAmount, which shows as a shrinking bar because the image
        // is of the filled type; the dark back of the same size appears behind it.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        var button = QzTheme.Button(root, "Button", "", QzTheme.No).At(60, 316, Width - 120, 62);

        var c = root.AddComponent<QzChoiceController>();
        c.headerImage = header;
        c.progressImage = bar;
        c.description = text;
        c.buttonText = button.SceneObject.GetComponentInChildren<Label>();
        // Set reads all three lists with one entry number and derives isPlaneChoice from entry 0,
        // so reordering a list would show one choice and carry out the other.
        c.sprites = [QzArt.Load("choice_plane"), QzArt.Load("choice_waterboarding")];
        c.descriptions = [PlaneText, WaterboardingText];
        c.buttonTexts = [PlaneButton, WaterboardingButton];
        button.Clicked += c.OnClick;
        root.SetActive(false);
        return c;
    }
}
