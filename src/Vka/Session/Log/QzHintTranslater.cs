using Engine.Localization;
using Vka.Model;

namespace Vka.Session.Log;

/// <summary>On an element with a tooltip in seven languages: the text of the current language, chosen at start.</summary>
public sealed class QzHintTranslater : QzHintBroadcaster
{
    public string angielski = "";
    public string polski = "";
    public string niemiecki = "";
    public string francuski = "";
    public string hiszpanski = "";
    public string rosyjski = "";
    public string chinski = "";

    protected override void Start() => HintText = ForLanguage(LocalizationManager.CurrentLanguageName);

    /// <summary>The text set for a language name; any other name gives the English one.</summary>
    public string ForLanguage(string languageName) =>
        LanguageTexts.Pick(languageName, angielski, polski, niemiecki, francuski, hiszpanski, rosyjski, chinski);
}
