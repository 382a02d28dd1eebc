/*
 * Checks how translation files on disk become a store of languages and terms, and how the chosen
 * language is kept. Every test gets a fresh temporary folder holding an English and a French file,
 * then adds or overwrites files before it builds a store, because the store reads them while it is
 * being constructed. Most tests drive the store directly with a preferences file in the same
 * folder; the last goes through a headless host and the static manager. Disposal removes the whole
 * folder.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Tests.Shared;

namespace Engine.Tests.Localization;

public sealed class TranslationStoreTests : LogGuard
{
    private readonly string root = Directory.CreateTempSubdirectory("vka-loc-").FullName;

    private string Folder => Path.Combine(root, TranslationStore.FolderName);

    public TranslationStoreTests()
    {
        // The folder has to exist before the two writes, since File.WriteAllText does not create
        // missing directories.
        Directory.CreateDirectory(Folder);
        Write("en.json", "English", "en", "{\"HELLO\":\"Hello\"}");
        Write("fr.json", "French", "fr", "{\"HELLO\":\"Bonjour\",\"YES\":\"Oui\"}");
    }

    public override void Dispose()
    {
        Directory.Delete(root, true);
        base.Dispose();
    }

    /// <summary>
    /// The terms argument goes in unquoted, so callers pass a complete JSON object. Nothing is
    /// escaped, so a quote in the language or code would break the file.
    /// </summary>
    private void Write(string file, string language, string code, string terms) =>
        File.WriteAllText(Path.Combine(Folder, file), $"{{\"language\":\"{language}\",\"code\":\"{code}\",\"terms\":{terms}}}");

    /// <summary>
    /// Each call builds a new object over the same prefs.json, so two of them share a choice only
    /// through what was saved to disk.
    /// </summary>
    private PreferenceStore Prefs() => new(Path.Combine(root, "prefs.json"));

    [Fact]
    public void StartsInTheSourceLanguageAndSwitchesOnRequest()
    {
        var store = new TranslationStore(Folder, Prefs());
        var changes = new List<Language>();
        // Subscribed after construction, so the list holds only later switches; one successful
        // SetLanguage must give exactly one entry.
        store.LanguageChanged += changes.Add;

        Assert.Equal(new Language("English", "en"), store.CurrentLanguage);
        Assert.True(store.TryGetTranslation("HELLO", out string hello));
        Assert.Equal("Hello", hello);

        Assert.True(store.SetLanguage("fr"));
        Assert.Equal("French", store.CurrentLanguage.Name);
        Assert.True(store.TryGetTranslation("HELLO", out hello));
        Assert.Equal("Bonjour", hello);
        Assert.False(store.TryGetTranslation("NOT THERE", out _));
        Assert.Equal([new Language("French", "fr")], changes);
    }

    [Fact]
    public void ChosenLanguageIsKeptInThePreferences()
    {
        var prefs = Prefs();
        new TranslationStore(Folder, prefs).SetLanguage("fr");
        // The second store reads a new preferences object, so without this save it would have no
        // stored "fr" to find.
        prefs.Save();

        var again = new TranslationStore(Folder, Prefs());
        Assert.Equal("fr", again.CurrentLanguage.Code);
    }

    [Fact]
    public void UnknownLanguageIsRefusedAndChangesNothing()
    {
        var store = new TranslationStore(Folder, Prefs());
        Assert.False(store.SetLanguage("xx"));
        Assert.Equal("en", store.CurrentLanguage.Code);
        Assert.Contains(Log.Warnings, l => l.Message.Contains("'xx'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases in order: JSON cut off, a repeated key, a null term, a numeric term, no terms, an
    /// unknown property, an empty language name, a code already used under another name, and a root
    /// that is not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"language\":\"German\",\"code\":\"de\",\"terms\":{\"A\":\"B\"")]
    [InlineData("{\"language\":\"German\",\"code\":\"de\",\"terms\":{\"A\":\"B\",\"A\":\"C\"}}")]
    [InlineData("{\"language\":\"German\",\"code\":\"de\",\"terms\":{\"A\":null}}")]
    [InlineData("{\"language\":\"German\",\"code\":\"de\",\"terms\":{\"A\":1}}")]
    [InlineData("{\"language\":\"German\",\"code\":\"de\"}")]
    [InlineData("{\"language\":\"German\",\"code\":\"de\",\"terms\":{},\"extra\":1}")]
    [InlineData("{\"language\":\"\",\"code\":\"de\",\"terms\":{}}")]
    [InlineData("{\"language\":\"Deutsch\",\"code\":\"fr\",\"terms\":{}}")]
    [InlineData("[]")]
    public void BrokenFileIsReportedAndSkipped(string text)
    {
        ExpectErrors = true;
        // The name sorts after en.json and fr.json. The "Deutsch" case needs French to hold the
        // code "fr" already for the names to clash.
        File.WriteAllText(Path.Combine(Folder, "zz-broken.json"), text);

        var store = new TranslationStore(Folder, Prefs());

        Assert.Equal(["en", "fr"], store.Languages.Select(l => l.Code));
        Assert.Contains(Log.Errors, l => l.Message.StartsWith("[Localization] translation file 'zz-broken.json' skipped", StringComparison.Ordinal));
        // One rejected file must not cost the good ones anything, so French can still be chosen
        // and still has its own term.
        Assert.True(store.SetLanguage("fr"));
        Assert.True(store.TryGetTranslation("YES", out _));
    }

    [Fact]
    public void FilesOfOneLanguageAreMergedAndTheFirstWinsARepeatedKey()
    {
        // Both files carry the code "fr" and so feed one language. YES is in both, and "Oui" from
        // fr.json must survive while "Ouais" only causes a warning.
        Write("more.fr.json", "French", "fr", "{\"Poland\":\"Pologne\",\"YES\":\"Ouais\"}");
        var store = new TranslationStore(Folder, Prefs());
        store.SetLanguage("fr");

        Assert.True(store.TryGetTranslation("Poland", out string poland));
        Assert.Equal("Pologne", poland);
        Assert.True(store.TryGetTranslation("YES", out string yes));
        Assert.Equal("Oui", yes);
        Assert.Contains(Log.Warnings, l => l.Message.Contains("'YES'", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyTextIsLeftOutSoTheKeyShows()
    {
        // Replaces the French file from the constructor. English still has HELLO, so the failed
        // lookup also shows that the store does not fall back to another language's text.
        Write("fr.json", "French", "fr", "{\"HELLO\":\"\",\"YES\":\"Oui\"}");
        var store = new TranslationStore(Folder, Prefs());
        store.SetLanguage("fr");

        Assert.False(store.TryGetTranslation("HELLO", out _));
        Assert.True(store.TryGetTranslation("YES", out _));
    }

    [Fact]
    public void WithoutFilesTheSourceLanguageHasNoTerms()
    {
        // Neither a missing folder nor null preferences may throw. The current language is still
        // set although the list of languages is empty.
        var store = new TranslationStore(Path.Combine(root, "missing"), null);
        Assert.Equal(TranslationStore.SourceLanguage, store.CurrentLanguage);
        Assert.Empty(store.Languages);
        Assert.False(store.TryGetTranslation("HELLO", out _));
    }

    [Fact]
    public void ManagerReadsTheHostsContentFolder()
    {
        // The content root is the parent of the translation folder, which the host finds by its
        // fixed name. The host is disposed when the method ends, before Dispose deletes the
        // directory beneath it.
        using var host = new HeadlessHost(new HostOptions { ContentRoot = root, DataFolder = Path.Combine(root, "data") });

        Assert.Equal("English", LocalizationManager.CurrentLanguageName);
        Assert.True(LocalizationManager.SetLanguage("fr"));
        Assert.Equal("fr", LocalizationManager.CurrentLanguageCode);
        // The choice must reach the shared preferences under the store's key, not just the
        // manager's own state.
        Assert.Equal("fr", Preferences.GetString(TranslationStore.PreferenceKey));
        Assert.True(LocalizationManager.TryGetTranslation("HELLO", out string hello));
        Assert.Equal("Bonjour", hello);
    }
}
