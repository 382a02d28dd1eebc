using Engine.Core;
using Engine.Localization;

namespace Vka.Model;

/// <summary>A scene text that carries its own seven translations, chosen by the current language's name.</summary>
public abstract class SceneTextLocalizer : Behaviour
{
    public string polski = "";
    public string angielski = "";
    public string niemiecki = "";
    public string francuski = "";
    public string hiszpanski = "";
    public string rosyjski = "";
    public string chinski = "";
    /// <summary>The text element of the same object.</summary>
    public ITextElement? textt;

    /// <summary>Writes the current language's text into the element, unchanged.</summary>
    public void TranslateText()
    {
        if (textt == null) return;
        textt.Text = LanguageTexts.Pick(LocalizationManager.CurrentLanguageName, angielski, polski, niemiecki, francuski,
            hiszpanski, rosyjski, chinski);
    }

    /// <summary>
    /// Looks up the text element. At start a missing element stops the component (the scene is
    /// built wrongly); when enabled earlier, during building, the element may not be added yet.
    /// </summary>
    protected bool FindText(bool atStart)
    {
        textt = GetComponent<ITextElement>();
        if (textt != null || !atStart) return textt != null;
        DevLog.Error($"[Model] {GetType().Name} on '{Name}' has no text element");
        Enabled = false;
        return false;
    }
}
