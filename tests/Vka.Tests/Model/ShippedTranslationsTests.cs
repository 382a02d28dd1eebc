/*
 * Loads the translation files found next to the test binaries and checks that they form seven
 * languages without a warning, and that every language has the same keys as English.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Tests.Shared;

namespace Vka.Tests.Model;

public sealed class ShippedTranslationsTests : LogGuard
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Content", TranslationStore.FolderName);

    [Fact]
    public void SevenLanguagesLoadWithTheSameNormalisedKeys()
    {
        var store = new TranslationStore(Folder, null);

        Assert.Equal(
            ["Chinese (Simplified)", "English", "French", "German", "Polish", "Russian", "Spanish"],
            store.Languages.Select(l => l.Name).Order(StringComparer.Ordinal));
        Assert.Empty(Log.Warnings);

        var english = store.TermKeys("en").Order(StringComparer.Ordinal).ToList();
        Assert.Contains("CONFIRM DRONE STRIKE", english);
        // MakeKey must return each key unchanged, which shows that the store already holds keys in
        // normalised form.
        Assert.All(english, key => Assert.Equal(QzLoc.MakeKey(key), key));
        foreach (var language in store.Languages)
            Assert.Equal(english, store.TermKeys(language.Code).Order(StringComparer.Ordinal));
    }
}
