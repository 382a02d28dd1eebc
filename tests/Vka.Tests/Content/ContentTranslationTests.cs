/*
 * Checks the translations of the packaged content in two ways. One test gathers the shown texts
 * with ShownTexts, turns each into a key with QzLoc.MakeKey and looks for that key in each
 * language of a TranslationStore. The others set a language in LocalizationManager and compare
 * what QzLoc.L returns with a known translation.
 */
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Tests.Import;

namespace Vka.Tests.Content;

/// <summary>Every text of the packaged content that the game shows has a translation in every language.</summary>
public sealed partial class ContentTranslationTests() : ContentHostTest(PackagedContent.Root)
{
    private static readonly string Folder = Path.Combine(ResourceStore.DefaultRoot(), TranslationStore.FolderName);

    [Fact]
    public void EveryShownContentTextIsTranslatedIntoEveryLanguage()
    {
        // Empty texts need no translation, and repeated ones are checked once.
        var texts = ShownTexts(FixtureContent.Read()).Where(t => t != "").Distinct(StringComparer.Ordinal).ToList();
        var store = new TranslationStore(Folder, null);

        // Pins the number of languages, because the loop below would pass on a store that found
        // none. A new language means changing this number.
        Assert.Equal(7, store.Languages.Count);
        foreach (var language in store.Languages)
        {
            var keys = store.TermKeys(language.Code).ToHashSet(StringComparer.Ordinal);
            // Tests that the key is present, not what the translation says. Only the first five
            // missing texts go into the message.
            var missing = texts.Where(t => !keys.Contains(QzLoc.MakeKey(t))).ToList();
            Assert.True(missing.Count == 0, $"{language.Code} lacks: {string.Join(" / ", missing.Take(5))}");
        }
    }

    [Theory]
    [InlineData("fr", "Paris", "Paris")]
    [InlineData("de", "Munich", "München")]
    [InlineData("ru", "Poland", "Польша")]
    [InlineData("zh-CN", "Black Meridian was only one part of a larger network. A second cell, Desert Wind, is becoming active between the Sahel and the Middle East.",
        "Black Meridian只是一个更大网络的一部分。第二个小组Desert Wind正在萨赫勒和中东之间活跃起来。")]
    [InlineData("pl", "#COUNTRY has joined the agency.", "Kraj #COUNTRY przystąpił do agencji.")]
    public void TheLookupGivesTheTranslationOfAContentText(string code, string english, string expected)
    {
        // The language must be set before the lookup, as QzLoc.L is given only the text.
        Assert.True(LocalizationManager.SetLanguage(code));

        // The expected text goes through SeparateChinese and Trim, so the data above can hold it
        // as plainly written.
        Assert.Equal(QzLoc.SeparateChinese(expected).Trim(), QzLoc.L(english));
    }

    [Fact]
    public void ADialogTranslatesAsAWholeAndKeepsItsLines()
    {
        Assert.True(LocalizationManager.SetLanguage("es"));
        var call = FixtureContent.Read().Event(90000001).description;

        Assert.True(QzLoc.LIS(call));
        string translated = QzLoc.L(call);
        // A dialog's lines are parted by "|", so a translation that drops or adds one changes the
        // count: "a|b|c" gives 3.
        Assert.Equal(call.Split('|').Length, translated.Split('|').Length);
        // The persons' names and the #DIALOG marker must come through the translation unchanged.
        Assert.StartsWith("Karim Haddad llama a Marek Zielinski.#DIALOG", translated, StringComparison.Ordinal);
    }

    // Titles and texts of messages (a resource grant shows only its part before the markers), names and
    // descriptions of events (a future event's short description names its animation), persons'
    // descriptions, upgrades, agency resources, templates, keywords, cities and countries.
    private static IEnumerable<string> ShownTexts(ImportedContent c)
    {
        // Empty titles are left out here; other empty texts are yielded and dropped by the caller.
        foreach (var m in c.Messages)
        {
            if (m.title != "") yield return m.title;
            yield return GrantMarkers().IsMatch(m.text) ? m.Extract("") : m.text;
        }
        foreach (var e in c.Events)
        {
            yield return e.shortName;
            yield return e.description;
            if (EventTypeExtension.FromApi(e.type!.id) != EventType.FUTURE_EVENT) yield return e.shortDescription;
        }
        foreach (var p in c.Suspects) yield return p.description;
        foreach (var p in c.Progress) { yield return p.name; yield return p.desc; }
        foreach (var r in c.AgencyResources) yield return r.description;
        foreach (var t in c.Templates) yield return t.description;
        foreach (var k in c.Keywords) yield return k.key;
        foreach (var l in c.Locations) yield return l.city;
        foreach (var country in c.Countries) yield return country.name;
    }

    /// <summary>
    /// Matches only at the end of a text and needs two capitals right after #COUNTRY:
    /// "#COUNTRYPL#COUNT5" matches, while "#COUNTRY has joined the agency." does not and is
    /// therefore checked whole.
    /// </summary>
    [GeneratedRegex(@"#COUNTRY[A-Z]{2}#COUNT\d+$")]
    private static partial Regex GrantMarkers();
}
