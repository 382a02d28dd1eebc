/*
 * Checks that the key QzLoc makes from every text in MenuTexts.All is a term of each language the
 * translation store loads from the resource folder.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Shell;

namespace Vka.Tests.Shell;

public sealed class MenuTranslationTests
{
    [Fact]
    public void EveryMenuTextIsTranslatedIntoEveryLanguage()
    {
        var store = new TranslationStore(Path.Combine(ResourceStore.DefaultRoot(), TranslationStore.FolderName), null);

        // The count is pinned first, because with no languages loaded the loop below would run
        // zero times and pass.
        Assert.Equal(7, store.Languages.Count);
        foreach (var language in store.Languages)
        {
            var keys = store.TermKeys(language.Code).ToHashSet(StringComparer.Ordinal);
            var missing = MenuTexts.All.Where(t => !keys.Contains(QzLoc.MakeKey(t))).ToList();
            Assert.True(missing.Count == 0, $"{language.Code} lacks: {string.Join(" / ", missing)}");
        }
    }
}
