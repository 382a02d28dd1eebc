/*
 * Collects the fixed texts from the game's source code and looks each up, as a key, in the
 * packaged translations. CodeTexts finds the source tree, pulls literals out with a regular
 * expression and adds the texts named by constants.
 */
using System.Text.RegularExpressions;
using Engine.Localization;
using Vka.Model;
using Vka.Shell;
using Vka.Shell.Hud;

namespace Vka.Tests.Shell;

/// <summary>Every fixed text the code hands to QzLoc or QzLog has a translation in all seven languages.</summary>
public sealed partial class CodeTextTranslationTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Content", TranslationStore.FolderName);

    /// <summary>
    /// Matches only a plain literal that is the whole first argument, with escaped quotes allowed
    /// inside. Interpolated or joined texts are passed over and so are not checked.
    /// </summary>
    [GeneratedRegex("""(?:QzLoc\.L|QzLog\.(?:Log|Warning|Important|Alert))\(\s*"((?:[^"\\]|\\.)*)"\s*[,)]""")]
    private static partial Regex TextPattern();

    public static IEnumerable<string> CodeTexts()
    {
        // Tests run from a build folder, so the search climbs until it meets the solution file.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var files = Directory.EnumerateFiles(Path.Combine(dir.FullName, "src", "Vka"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        // Escapes such as \n are still two characters in source and must be decoded before they
        // can match a key.
        var texts = files.SelectMany(f => TextPattern().Matches(File.ReadAllText(f)).Select(m => Regex.Unescape(m.Groups[1].Value)));
        // Texts the code names by a constant.
        return texts.Concat(HintBar.RandomHints).Concat(MenuTexts.All).Distinct(StringComparer.Ordinal);
    }

    /// <summary>
    /// Guards the next test, which would pass without checking anything if no texts were found.
    /// </summary>
    [Fact]
    public void TheCodeHasTextsToCheck()
    {
        var texts = CodeTexts().ToList();
        Assert.Contains("# progress points received.", texts);
        Assert.Contains("CONFIRM DRONE STRIKE", texts);
    }

    [Fact]
    public void EveryCodeTextIsTranslatedInEveryLanguage()
    {
        var store = new TranslationStore(Folder, null);
        Assert.Equal(7, store.Languages.Count);
        // Texts whose key comes out empty need no translation.
        var missing = store.Languages
            .SelectMany(l => CodeTexts().Select(QzLoc.MakeKey).Where(k => k.Length > 0 && !store.TermKeys(l.Code).Contains(k))
                .Select(k => $"{l.Code}: \"{k}\""))
            .ToList();
        Assert.True(missing.Count == 0, "texts without a translation:\n" + string.Join("\n", missing));
    }
}
