using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Store;

namespace Vka.Story;

/// <summary>
/// Expands scenario templates into plain scenario text: a story name into one of its stories,
/// shorthand keywords into lines, placeholders into random cities, times and numbers, and
/// keyword tags into texts of the keyword table.
/// </summary>
public sealed partial class QzMetaScenario : Behaviour
{
    private const string LineBreak = "\r\n";
    private const string StoryMark = "----";

    /// <summary>Person numbers of a story (1 to this) and city placeholders (0 to this).</summary>
    public const int MaxPlaceholder = 32;

    /// <summary>Replacements beyond a keyword's own occurrences after which a shorthand that keeps coming back is left as it stands.</summary>
    public const int MaxShorthandRounds = 64;

    public TextAsset? metaStoriesContent;
    public TextAsset? metaMetaContentAsset;
    public TextAsset? metaContentAsset;

    public List<string> metametakeywords = [];
    public List<string> metametacontent = [];
    public List<QzMetaContent> metacontent = [];
    public List<string> keywords = [];

    /// <summary>The people rows of a story, row n for person n.</summary>
    public string[] roles =
    [
        "leader,not_involved,?1", "operation_manager,not_involved,?2", "finance_manager,not_involved,?3",
        "fighter,not_involved,?4", "fighter,not_involved,?5", "fighter,not_involved,?6", "member,not_involved,?7",
        "member,not_involved,?8", "member,not_involved,?9", "supporter,not_involved,?10", "supporter,not_involved,?11",
        "supporter,not_involved,?12", "not_involved,not_involved,?13", "not_involved,not_involved,?14",
        "not_involved,not_involved,?15",
    ];

    public IQzMainPresenter? gamePresenter;
    public IQzRepository? repository;

    /// <summary>Tuning values; the shared ones when not set.</summary>
    public QzGlobal? tuning;

    private List<string>? storyLines;
    private long cellStamp = -1;
    private int cellCounter;

    private QzGlobal Tuning => tuning ?? QzGlobal.Prefs;

    protected override void Start()
    {
        gamePresenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>();
        DeveloperConsole.Register(this);
    }

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    /// <summary>Console: writes the tag expansion of the text to the developer log.</summary>
    [Command]
    public void meta(string text) => DevLog.Info(ParseMetaTags(text));

    /// <summary>The whole expansion: stories, shorthand keywords, then tags; unchanged when expansion is off.</summary>
    public string Parse(string text)
    {
        if (!Tuning.Gameplay.parseMetaTags) return text;
        return ParseMetaTags(ParseMetaMeta(ParseMetaStories(text)));
    }

    /// <summary>A story name "----name----" becomes one of its stories with a group line and a people block.</summary>
    public string ParseMetaStories(string text)
    {
        string name = text.Trim();
        if (name.Length <= 2 * StoryMark.Length || !name.StartsWith(StoryMark, StringComparison.Ordinal)
            || !name.EndsWith(StoryMark, StringComparison.Ordinal)) return text;
        storyLines ??= Lines(metaStoriesContent);
        var stories = storyLines.Where(l => l.StartsWith(name, StringComparison.Ordinal)).ToList();
        if (stories.Count == 0) return text;
        string body = stories[GameRandom.Range(0, stories.Count)]
            .Replace(name + ";", "", StringComparison.Ordinal).Replace("|", LineBreak, StringComparison.Ordinal);
        var sb = new StringBuilder(">group:????").Append(LineBreak).Append(">people:").Append(LineBreak);
        for (int n = 1; n <= MaxPlaceholder; n++)
            sb.Append(PersonTags[n].IsMatch(body) ? Row(n) : "_").Append(LineBreak);
        string result = sb.Append(body).ToString();
        DevLog.Info(result);
        return result;
    }

    // Rows beyond the table are plain members of their own city.
    private string Row(int n) => n <= roles.Length ? roles[n - 1] : "member,not_involved,?" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Each shorthand keyword of the text becomes one of its texts, drawn anew for every occurrence.</summary>
    public string ParseMetaMeta(string text)
    {
        string result = text;
        foreach (string keyword in metametakeywords.Where(k => k.Length > 0).Distinct(StringComparer.Ordinal).ToList())
        {
            if (!text.Contains(keyword, StringComparison.Ordinal)) continue;
            var candidates = metametakeywords.Select((k, i) => (k, i)).Where(x => x.k == keyword && x.i < metametacontent.Count)
                .Select(x => metametacontent[x.i]).ToList();
            if (candidates.Count == 0) continue;
            int rounds = 0, limit = Regex.Count(result, Regex.Escape(keyword)) + MaxShorthandRounds;
            int at;
            while ((at = result.IndexOf(keyword, StringComparison.Ordinal)) >= 0)
            {
                if (++rounds > limit)
                {
                    DevLog.Warning($"[Story] the shorthand '{keyword}' keeps coming back in its own text; left as it stands after {MaxShorthandRounds} rounds");
                    break;
                }
                result = result[..at] + candidates[GameRandom.Range(0, candidates.Count)] + result[(at + keyword.Length)..];
            }
        }
        return result;
    }

    private void LoadShorthand()
    {
        foreach (string line in Lines(metaMetaContentAsset))
        {
            var fields = line.Split(';');
            if (fields.Length < 2) continue;
            metametakeywords.Add(fields[0]);
            metametacontent.Add(fields[1].Replace("|", LineBreak, StringComparison.Ordinal));
        }
    }

    private void LoadKeywordTexts()
    {
        foreach (string line in Lines(metaContentAsset))
        {
            var fields = line.Split('\t');
            if (fields.Length < 3) continue;
            metacontent.Add(new QzMetaContent(fields[0], fields[1], fields[2]));
        }
        keywords = metacontent.Select(c => c.keyword).Distinct(StringComparer.Ordinal).ToList();
    }

    private static List<string> Lines(TextAsset? asset) =>
        asset == null ? [] : QzLoc.Sanitize(asset.Text).Split(LineBreak).ToList();

    private static readonly Regex[] CityTags = NumberedTags(@"\?");
    private static readonly Regex[] PersonTags = NumberedTags("##");
    private static readonly Regex[] JoinTags = NumberedTags(@">\?", " joins VKA");

    // Numbered placeholders taken as whole numbers: "?1" never matches the start of "?12".
    private static Regex[] NumberedTags(string prefix, string suffix = "") =>
        Enumerable.Range(0, MaxPlaceholder + 1)
            .Select(n => new Regex(prefix + n.ToString(CultureInfo.InvariantCulture) + @"(?!\d)" + Regex.Escape(suffix), RegexOptions.CultureInvariant))
            .ToArray();

    private IQzRepository? Repo()
    {
        repository ??= (gamePresenter as QzGamePresenter)?.repository;
        return repository;
    }
}
