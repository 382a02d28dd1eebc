using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Core;

namespace Vka.Story;

// The tag pass: cell names, cities, person numbers, times, numbers and keyword tags.
public sealed partial class QzMetaScenario
{
    private static readonly Regex SecondsTag = new(@"\?\?s", RegexOptions.CultureInvariant);
    private static readonly Regex NumberTag = new(@"\?\?n", RegexOptions.CultureInvariant);

    /// <summary>Fills the placeholders and tags of a text; without a repository only the shorthand pass runs.</summary>
    public string ParseMetaTags(string text)
    {
        if (metametakeywords.Count == 0 && metametacontent.Count == 0) LoadShorthand();
        text = ParseMetaMeta(text);
        var repo = Repo();
        if (repo == null) return text;
        if (text.Contains("????", StringComparison.Ordinal)) text = text.Replace("????", NextCellName(), StringComparison.Ordinal);
        text = Cities(text);
        for (int n = 0; n <= MaxPlaceholder; n++)
            text = PersonTags[n].Replace(text, "#" + n.ToString(CultureInfo.InvariantCulture) + "#member");
        text = SecondsTag.Replace(text, _ => GameRandom.Range(1, 11).ToString(CultureInfo.InvariantCulture) + "s");
        text = NumberTag.Replace(text, _ => GameRandom.Range(2, 30).ToString(CultureInfo.InvariantCulture));
        return KeywordTags(text);
    }

    // A fresh cell name for every story: the scene's start stamp and a counter, so that two stories never share a cell.
    private string NextCellName()
    {
        if (cellStamp < 0) cellStamp = (long)(WallClock.UtcNow - new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        cellCounter++;
        return "group" + cellStamp.ToString(CultureInfo.InvariantCulture) + "-" + cellCounter.ToString(CultureInfo.InvariantCulture);
    }

    // "?n" becomes a city no other placeholder of the text got, "&gt;?n joins VKA" that city's country.
    private string Cities(string text)
    {
        var repo = Repo()!;
        List<string>? all = null, left = null;
        for (int n = 0; n <= MaxPlaceholder; n++)
        {
            if (!CityTags[n].IsMatch(text)) continue;
            all ??= repo.GetCities().Where(c => c.Length > 0).Distinct(StringComparer.Ordinal).ToList();
            left ??= new List<string>(all);
            if (all.Count == 0)
            {
                DevLog.Warning("[Story] no cities for the city placeholders of a scenario");
                return text;
            }
            if (left.Count == 0)
            {
                DevLog.Warning($"[Story] a scenario has more city placeholders than the {all.Count} cities; cities are used again");
                left.AddRange(all);
            }
            int pick = GameRandom.Range(0, left.Count);
            string city = left[pick];
            left.RemoveAt(pick);
            string code = repo.GetLocationByName(city, 0)?.country?.code ?? "";
            text = JoinTags[n].Replace(text, ">" + code.Replace("$", "$$", StringComparison.Ordinal) + " joins VKA");
            text = CityTags[n].Replace(text, city.Replace("$", "$$", StringComparison.Ordinal));
        }
        return text;
    }

    // "--keyword--" becomes a text of the keyword; inserted texts are not scanned again.
    private string KeywordTags(string text)
    {
        var sb = new StringBuilder(text.Length);
        string storyKeyword = "";
        int i = 0;
        while (i < text.Length)
        {
            if (i + 3 <= text.Length && text[i] == '-' && text[i + 1] == '-')
            {
                int end = text.IndexOf('-', i + 3);
                if (end < 0) end = text.Length;
                string keyword = text[(i + 2)..end];
                sb.Append(TextForKeyword(keyword, ref storyKeyword));
                i = Math.Min(text.Length, end + 2);
                continue;
            }
            sb.Append(text[i]);
            i++;
        }
        return sb.ToString();
    }

    /// <summary>
    /// A random text of the keyword, preferring those of the current story keyword or of none; a
    /// text with a story keyword makes it the current one. No text: the empty text.
    /// </summary>
    public string TextForKeyword(string keyword, ref string storyKeyword)
    {
        if (metacontent.Count == 0) LoadKeywordTexts();
        string current = storyKeyword;
        var ofKeyword = metacontent.Where(c => c.keyword == keyword).ToList();
        var candidates = ofKeyword.Where(c => c.storyKeyword.Length == 0 || c.storyKeyword == current).ToList();
        if (candidates.Count == 0) candidates = ofKeyword;
        if (candidates.Count == 0) return "";
        var pick = candidates[GameRandom.Range(0, candidates.Count)];
        if (pick.storyKeyword.Length > 0) storyKeyword = pick.storyKeyword;
        return pick.content;
    }
}
