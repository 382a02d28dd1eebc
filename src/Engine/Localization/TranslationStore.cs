using Engine.Core;

namespace Engine.Localization;

/// <summary>
/// The translations of one host, read from the "*.json" files of a folder in file-name order.
/// Several files may serve one language (they are merged; the first file wins a repeated key).
/// A broken file is reported and skipped. The chosen language is kept in the preferences.
/// </summary>
public sealed class TranslationStore
{
    /// <summary>The content folder of the translation files.</summary>
    public const string FolderName = "Localization";
    /// <summary>The preference that keeps the chosen language's code.</summary>
    public const string PreferenceKey = "Language";
    /// <summary>The source language: the default choice, and the current one when no file is found.</summary>
    public static readonly Language SourceLanguage = new("English", "en");

    private readonly List<Language> languages = [];
    private readonly Dictionary<string, Dictionary<string, string>> terms = new(StringComparer.Ordinal);
    private readonly PreferenceStore? preferences;
    private Dictionary<string, string> current = new(StringComparer.Ordinal);

    public TranslationStore(string folder, PreferenceStore? preferences)
    {
        this.preferences = preferences;
        Load(folder);
        string chosen = preferences?.GetString(PreferenceKey, SourceLanguage.Code) ?? SourceLanguage.Code;
        CurrentLanguage = Find(chosen) ?? Find(SourceLanguage.Code) ?? languages.FirstOrDefault() ?? SourceLanguage;
        current = terms.GetValueOrDefault(CurrentLanguage.Code) ?? current;
    }

    /// <summary>The languages found, in the order their first file was read.</summary>
    public IReadOnlyList<Language> Languages => languages;

    public Language CurrentLanguage { get; private set; }

    /// <summary>Raised after the current language has changed.</summary>
    public event Action<Language>? LanguageChanged;

    /// <summary>The translation of a term key in the current language.</summary>
    public bool TryGetTranslation(string key, out string translation) =>
        current.TryGetValue(key, out translation!);

    /// <summary>The terms of a language (key to translation); empty for an unknown code.</summary>
    public IReadOnlyDictionary<string, string> Terms(string code) =>
        terms.TryGetValue(code, out var found) ? found : new Dictionary<string, string>();

    /// <summary>The term keys of a language, for content checks; empty for an unknown code.</summary>
    public IReadOnlyCollection<string> TermKeys(string code) =>
        terms.TryGetValue(code, out var found) ? found.Keys : [];

    /// <summary>Switches to the language with this code and keeps the choice; false for an unknown code.</summary>
    public bool SetLanguage(string code)
    {
        var language = Find(code);
        if (language == null)
        {
            DevLog.Warning($"[Localization] no translations for language code '{code}'");
            return false;
        }
        preferences?.SetString(PreferenceKey, language.Code);
        if (language == CurrentLanguage) return true;
        CurrentLanguage = language;
        current = terms[language.Code];
        DevLog.Info($"[Localization] language is now {language.Name} ({language.Code})");
        LanguageChanged?.Invoke(language);
        return true;
    }

    private Language? Find(string code) => languages.FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.Ordinal));

    private void Load(string folder)
    {
        if (!Directory.Exists(folder))
        {
            DevLog.Warning($"[Localization] no translation folder at {folder}");
            return;
        }
        foreach (string path in Directory.GetFiles(folder, "*.json").OrderBy(Path.GetFileName, StringComparer.Ordinal))
        {
            string name = Path.GetFileName(path);
            try
            {
                Add(name, TranslationFile.Parse(File.ReadAllText(path)));
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
            {
                DevLog.Error($"[Localization] translation file '{name}' skipped: {e.Message}");
            }
        }
    }

    private void Add(string name, TranslationFile file)
    {
        var known = Find(file.Code);
        if (known != null && !string.Equals(known.Name, file.Language, StringComparison.Ordinal))
            throw new FormatException($"code '{file.Code}' is {known.Name} in an earlier file, not {file.Language}");
        if (known == null)
        {
            if (languages.Any(l => string.Equals(l.Name, file.Language, StringComparison.Ordinal)))
                throw new FormatException($"language {file.Language} has another code in an earlier file");
            languages.Add(new Language(file.Language, file.Code));
            terms[file.Code] = new Dictionary<string, string>(StringComparer.Ordinal);
        }
        var target = terms[file.Code];
        foreach (var (key, value) in file.Terms)
        {
            if (!target.TryAdd(key, value))
                DevLog.Warning($"[Localization] '{name}': term '{key}' is already translated by an earlier file; this one is ignored");
        }
    }
}
