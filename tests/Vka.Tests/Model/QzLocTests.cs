/*
 * Checks how English text becomes a lookup key, how the translation is found and how placeholders
 * and Chinese punctuation are treated afterwards. L normalises its input with MakeKey, looks the
 * key up in the current language, falls back to the key itself, and then fills in the arguments.
 * English is current until a test calls SetLanguage.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;

namespace Vka.Tests.Model;

public sealed class QzLocTests : IDisposable
{
    /// <summary>
    /// Terms are listed under their normalised keys, so the English entry has no percent sign in
    /// its key and brings it back in its value.
    /// </summary>
    private readonly TranslationHost translations = new("vka-qzloc-",
        ("en", """{"language":"English","code":"en","terms":{"Success rate: 50":"Success rate: 50%"}}"""),
        ("pl", """
            {"language":"Polish","code":"pl","terms":{
              "Agent # arrested":"Agent # aresztowany",
              "#1 met #2":" #1 spotkał #2 ",
              "#1 #2 #3 #4":"#4 #3 #2 #1",
              "Done":"Gotowe"}}
            """),
        ("zh", """{"language":"Chinese (Simplified)","code":"zh-CN","terms":{"Done":"完成。（好）行！走？"}}"""));

    public void Dispose() => translations.Dispose();

    /// <summary>
    /// Line breaks, ellipses, percent signs, brackets, bars and curly apostrophes do not survive
    /// into the key. Runs of spaces shrink as if pairs were replaced in one pass, so three or four
    /// spaces still leave two; term keys must follow the same rule.
    /// </summary>
    [Theory]
    [InlineData("Line one\r\nline two", "Line one line two")]
    [InlineData("Line one\nline two\n", "Line one line two")]
    [InlineData("Wait\u2026", "Wait")]
    [InlineData("Don\u2019t", "Don t")]
    [InlineData("a|b", "a b")]
    [InlineData("a   b", "a  b")]
    [InlineData("a    b", "a  b")]
    [InlineData("[50%] ready ", "50 ready")]
    [InlineData("Loading\u2026\n100%", "Loading 100")]
    public void MakeKeyNormalisesTheEnglishText(string text, string key) => Assert.Equal(key, QzLoc.MakeKey(text));

    [Fact]
    public void UntranslatedTextComesBackAsItsKey()
    {
        // The fallback is the key and not the given text, so the trailing space is gone.
        Assert.Equal("Not translated", QzLoc.L("Not translated "));
        Assert.Equal("", QzLoc.L(null));
        Assert.Equal("Success rate: 50%", QzLoc.L("Success rate: 50%"));
        Assert.False(QzLoc.LIS("Not translated"));
        Assert.False(QzLoc.LIS(null));
    }

    /// <summary>
    /// A null text or argument empties the whole result. Arguments are filled in number order over
    /// the text so far: "the #2 of" enters as #1, and its own #2 is then replaced by "Ola" too. A
    /// placeholder without an argument stays visible, as "#4" does.
    /// </summary>
    public static TheoryData<string?, string?[], string> Placeholders => new()
    {
        { "Agent # arrested", ["Kowalski"], "Agent Kowalski aresztowany" },
        { "Agent # arrested", [null], "" },
        { null, ["x"], "" },
        { "#1 met #2", ["Jan", "Ola"], "Jan spotkał Ola" },
        { "#1 met #2", ["the #2 of", "Ola"], "the Ola of spotkał Ola" },
        { "#1 met #2", ["Jan", null], "" },
        { "#1 #2 #3 #4", ["a", "b", "c", "d"], "d c b a" },
        { "#1 #2 #3 #4", ["a", "b", "c", null], "" },
        { "#1 #2 #3 #4", ["a", "b", "c"], "#4 c b a" },
    };

    [Theory, MemberData(nameof(Placeholders))]
    public void PlaceholdersAreFilledAfterTranslation(string? text, string?[] args, string expected)
    {
        Assert.True(LocalizationManager.SetLanguage("pl"));
        // Picks the overload by the number of arguments; the last arm serves the cases with four.
        string result = args.Length switch
        {
            1 => QzLoc.L(text, args[0]),
            2 => QzLoc.L(text, args[0], args[1]),
            3 => QzLoc.L(text, args[0], args[1], args[2]),
            _ => QzLoc.L(text, args[0], args[1], args[2], args[3]),
        };
        Assert.Equal(expected, result);
    }

    [Fact]
    public void LanguageSwitchChangesTranslations()
    {
        Assert.Equal("Done", QzLoc.L("Done"));
        LocalizationManager.SetLanguage("pl");
        Assert.Equal("Gotowe", QzLoc.L("Done"));
        // LIS normalises its input as well, so the line break does not hide the term.
        Assert.True(QzLoc.LIS("Done\n"));
        LocalizationManager.SetLanguage("zh-CN");
        // The full stop gets a space after it and the opening bracket one before it, hence two
        // between them. The space added after the final question mark is trimmed.
        Assert.Equal("完成。  （好） 行! 走?", QzLoc.L("Done"));
    }

    [Fact]
    public void SeparateChineseAndSanitize()
    {
        // Called directly, the method keeps the space added after the last bracket.
        Assert.Equal("a， b。 c! d? e\u2026 f： g （h） ", QzLoc.SeparateChinese("a，b。c！d？e\u2026f：g（h）"));
        // An existing CR LF pair is left alone, so it does not become CR CR LF.
        Assert.Equal("a\r\nb\r\nc", QzLoc.Sanitize("a\nb\r\nc"));
    }

    [Fact]
    public void ConfirmationQuestions()
    {
        Assert.Equal("CONFIRM DRONE STRIKE", MQzTextConstants.GetActionConfirmationQuestions(ActionType.DRONE));
        using var log = DevLog.Capture();
        // An action without a question gives an empty text and a warning instead of an exception.
        Assert.Equal("", MQzTextConstants.GetActionConfirmationQuestions(ActionType.PR));
        Assert.Contains(log.Warnings, l => l.Message.Contains("The action type does not exist: PR", StringComparison.Ordinal));
    }
}
