/*
 * Builds the country pop-up in each supported language listed here and measures the mission
 * labels, so that a translation too long for its button fails with its text and both widths.
 */
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;

namespace Vka.Tests.Map;

public sealed class CountryPopupTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("pl")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("zh-CN")]
    public void EveryMissionButtonsTextStaysInsideItsButton(string code)
    {
        // The language is set before the pop-up is built, so the labels are created with that
        // language's texts.
        Assert.True(LocalizationManager.SetLanguage(code));
        var popup = QzCountryPopupController.Build(Ui.CreateCanvas("Popup").SceneObject);
        foreach (var button in new[] { popup.diplomacyButton!, popup.lobbyingButton!, popup.prButton! })
        {
            var label = button.SceneObject.GetComponentInChildren<Label>()!;
            // Measured at the size the label is drawn with, not at the style's nominal size.
            float width = FontLibrary.Current.Measure(label.Text, label.Style, label.DrawnSize);
            float room = button.SceneObject.GetComponent<RectTransform>()!.Size.X;
            Assert.True(width <= room, $"'{label.Text}' is {width} wide in a {room} button");
        }
    }
}
