/*
 * Runs the localizer components on scene objects in a headless host and checks which text ends up
 * in the element beside them. A test sets the static current language, builds a label, and calls
 * Step, which lets the localizer start and write its text. The translation host is created per
 * test and disposed afterwards.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;

namespace Vka.Tests.Model;

public sealed class LocalizerTests : IDisposable
{
    /// <summary>
    /// A bare text holder, so the localizers can be tested through ITextElement without a real UI
    /// label.
    /// </summary>
    private sealed class TextElement : Component, ITextElement
    {
        public string Text { get; set; } = "";
    }

    /// <summary>
    /// The languages carry no terms, so a translated text can come only from the localizer's own
    /// language fields.
    /// </summary>
    private readonly TranslationHost translations =
        new("vka-localizer-", NoTerms("English", "en"), NoTerms("French", "fr"), NoTerms("Klingon", "tlh"));

    private HeadlessHost host => translations.Host;

    public void Dispose() => translations.Dispose();

    private static (string, string) NoTerms(string language, string code) =>
        (code, $"{{\"language\":\"{language}\",\"code\":\"{code}\",\"terms\":{{}}}}");

    /// <summary>
    /// The fields are filled after AddComponent, which works because the localizer does not use
    /// them before the next Step.
    /// </summary>
    private static T Make<T>(out TextElement text) where T : SceneTextLocalizer, new()
    {
        var obj = new SceneObject("label");
        text = obj.AddComponent<TextElement>();
        var localizer = obj.AddComponent<T>();
        localizer.angielski = "Hello";
        localizer.francuski = "Bonjour";
        localizer.polski = "Cześć";
        return localizer;
    }

    [Fact]
    public void LocalizerShowsTheCurrentLanguagesTextAndEnglishForUnknownNames()
    {
        LocalizationManager.SetLanguage("fr");
        Make<Localizer>(out var text);
        host.Step();
        Assert.Equal("Bonjour", text.Text);

        // Klingon is a language the manager knows but the localizer has no field for, so the
        // English text is used.
        LocalizationManager.SetLanguage("tlh");
        var other = Make<Localizer>(out var otherText);
        host.Step();
        Assert.Equal("Hello", otherText.Text);
        // Without inMainMenu, a label that has already been written keeps its text when the
        // language changes.
        Assert.Equal("Bonjour", text.Text);
    }

    [Fact]
    public void LocalizerWritesIntoAUiLabel()
    {
        LocalizationManager.SetLanguage("fr");
        var obj = new SceneObject("label");
        var label = obj.AddComponent<Engine.UI.Label>();
        var localizer = obj.AddComponent<Localizer>();
        localizer.angielski = "Hello";
        localizer.francuski = "Bonjour";
        host.Step();
        Assert.Equal("Bonjour", label.Text);
    }

    [Fact]
    public void MainMenuLocalizerFollowsALanguageChangeAtOnce()
    {
        var localizer = Make<Localizer>(out var text);
        localizer.inMainMenu = true;
        host.Step();
        // This first step pins the English text, so the later "Bonjour" must come from the
        // language change.
        Assert.Equal("Hello", text.Text);

        LocalizationManager.SetLanguage("fr");
        host.Step();
        Assert.Equal("Bonjour", text.Text);
    }

    [Fact]
    public void SpecialLocalizerTranslatesOnlyWhileThePlaceholderIsShown()
    {
        LocalizationManager.SetLanguage("fr");
        var localizer = Make<specialLocalizer>(out var text);
        // The localizer compares the shown text with this placeholder and leaves any other text
        // alone, which protects text set by code.
        localizer.JezeliTextToTlumacz = "#GREETING";
        text.Text = "written by code";
        host.Step();
        Assert.Equal("written by code", text.Text);

        text.Text = "#GREETING";
        host.Step();
        Assert.Equal("Bonjour", text.Text);
    }

    [Fact]
    public void TextElementAddedAfterTheLocalizerIsFoundAtStart()
    {
        var obj = new SceneObject("late");
        var localizer = obj.AddComponent<Localizer>();
        localizer.angielski = "Hello";
        // Added after the localizer on purpose: the element must be looked up at start, not when
        // the localizer is added.
        var text = obj.AddComponent<TextElement>();
        host.Step();
        Assert.Equal("Hello", text.Text);
    }

    [Fact]
    public void LocalizerWithoutTextElementStopsWithAnError()
    {
        // Set before the step that logs the error, since the missing element is the expected
        // outcome here.
        host.ExpectErrors = true;
        using var log = DevLog.Capture();
        var localizer = new SceneObject("bare").AddComponent<Localizer>();
        host.Step();
        Assert.False(localizer.Enabled);
        Assert.Contains("[Model] Localizer on 'bare' has no text element", log.Errors.Select(e => e.Message));
    }
}
