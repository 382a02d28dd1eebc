/*
 * Looks up the key that QzLoc.MakeKey makes from each settings, screen and credits text in the
 * term keys of each language, and names the texts a language lacks.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Shell.Credits;
using Vka.Shell.Screens;
using Vka.Shell.Settings;

namespace Vka.Tests.Shell.Settings;

public sealed class ScreenTextTranslationTests
{
    [Fact]
    public void TheScreensSettingsAndCreditsAreTranslatedIntoEveryLanguage()
    {
        var store = new TranslationStore(Path.Combine(ResourceStore.DefaultRoot(), TranslationStore.FolderName), null);
        var texts = SettingsTexts.All.Concat(GameScreens.Texts).Concat(CreditsText.Translated).ToList();
        // Without this count the loop would pass on an empty store, having checked nothing.
        Assert.Equal(7, store.Languages.Count);
        foreach (var language in store.Languages)
        {
            var keys = store.TermKeys(language.Code).ToHashSet(StringComparer.Ordinal);
            var missing = texts.Where(t => !keys.Contains(QzLoc.MakeKey(t))).ToList();
            Assert.True(missing.Count == 0, $"{language.Code} lacks: {string.Join(" / ", missing)}");
        }
    }
}
