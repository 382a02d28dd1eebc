using Engine.Core;
using Engine.Localization;

namespace Vka.Shell.Settings;

/// <summary>
/// On the parent of the language buttons: each child is named after a language code, and its
/// first child is the dot that marks the current language.
/// </summary>
public sealed class QzLanguageButtonsActive : Behaviour
{
    public string currentLanguageCode = "";
    public string previousLanguage = "";

    protected override void Start()
    {
        currentLanguageCode = LocalizationManager.CurrentLanguageCode;
        Dot(currentLanguageCode)?.SetActive(true);
    }

    /// <summary>Called by a language button after the language has been switched.</summary>
    public void OnChangeLanguage()
    {
        previousLanguage = currentLanguageCode;
        DevLog.Info("previousLanguage " + previousLanguage);
        Dot(previousLanguage)?.SetActive(false);
        currentLanguageCode = LocalizationManager.CurrentLanguageCode;
        DevLog.Info("currentLanguageCode " + currentLanguageCode);
        Dot(currentLanguageCode)?.SetActive(true);
    }

    /// <summary>Switches to a language and moves the dot.</summary>
    public void Choose(string code)
    {
        if (LocalizationManager.SetLanguage(code)) OnChangeLanguage();
    }

    private SceneObject? Dot(string code)
    {
        var button = SceneObject.Children.FirstOrDefault(c => c.Name == code);
        return button != null && button.Children.Count > 0 ? button.Children[0] : null;
    }
}
