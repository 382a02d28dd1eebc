using Engine.Core;

namespace Engine.Localization;

/// <summary>
/// The running host's translations (see <see cref="TranslationStore"/>), read from the content
/// folder "Localization" on first use. Without a host there are no translations and the
/// current language is the source language.
/// </summary>
public static class LocalizationManager
{
    private static TranslationStore? Store =>
        EngineContext.CurrentOrNull?.GetService(static c => new TranslationStore(Path.Combine(c.Content.Root, TranslationStore.FolderName), c.Prefs));

    public static IReadOnlyList<Language> Languages => Store?.Languages ?? [];

    public static Language CurrentLanguage => Store?.CurrentLanguage ?? TranslationStore.SourceLanguage;

    /// <summary>The current language's display name, such as "English" or "Chinese (Simplified)".</summary>
    public static string CurrentLanguageName => CurrentLanguage.Name;

    public static string CurrentLanguageCode => CurrentLanguage.Code;

    /// <summary>Raised after the current language of the running host has changed.</summary>
    public static event Action<Language>? LanguageChanged
    {
        add { if (Store is { } s) s.LanguageChanged += value; }
        remove { if (Store is { } s) s.LanguageChanged -= value; }
    }

    /// <summary>The translation of a term key in the current language; false when there is none.</summary>
    public static bool TryGetTranslation(string key, out string translation)
    {
        translation = "";
        return Store?.TryGetTranslation(key, out translation) ?? false;
    }

    /// <summary>The terms of a language by code (key to translation); empty without a host or for an unknown code.</summary>
    public static IReadOnlyDictionary<string, string> Terms(string code) =>
        Store?.Terms(code) ?? new Dictionary<string, string>();

    /// <summary>Switches the language by code and keeps the choice in the preferences.</summary>
    public static bool SetLanguage(string code) => Store?.SetLanguage(code) ?? false;
}
