using System.Text.RegularExpressions;
using Engine.Core;

namespace Vka.Story;

/// <summary>
/// The line forms of the scenario language as regular expressions, and the matching of one line
/// to the first form it takes. Captures come back trimmed; capture 0 is the whole match.
/// </summary>
public sealed class QzScenarioLinePattern
{
    public const string ScenarioSplit = @"\*\*\*";

    public string Timeline = "^Timeline:(.+)$";
    public string If = "^if$";
    public string Else = "^else$";
    public string EndIf = "^endif$";
    public string Group = "^group:(.+)$";
    public string Wait = "^wait (.+)s$";
    public string People = "(?s)^people:(.+)$";
    public string SuicideAttack = "^(.+) suicide attack in (.+);(.+);(.+)$";
    public string Attack = "^(.+) attack in (.+);(.+);(.+)$";
    public string Travel = "^(.+) travels from (.+) to (.+)$";
    public string Messages = @"(?s)^(.+) (in|from) (.+) messages (.+) (in|from) (.+)\[start\](.+)\[end\](.*)$";
    public string Contacts = @"(?s)^(.+) (in|from) (.+) contacts (.+) (in|from) (.+)\[start\](.+)\[end\](.*)$";
    public string Calls = "^(.+) (in|from) (.+) calls (.+) (in|from) (.+),(.+)$";
    public string Money = "^(.+) (in|from) (.+) sends money to (.+) (in|from) (.+)$";
    public string Future = @"^Future event in (.+) \[(.+)s\];(.+);(.+);image:(.+)$";
    public string Other = "^(.+) in (.+);(.+);(.+)$";
    public string Join = "^(.+) joins VKA";
    public string News = @"^News:(\s)(.+)$";
    public string Message = @"^Message:(\s)(.+)$";

    // Random soups must not hang the game: the engine without backtracking matches in linear time,
    // so no match depends on how busy the machine is.
    private const RegexOptions Options = RegexOptions.CultureInvariant | RegexOptions.NonBacktracking;

    private readonly (QzScenarioLineForm Form, Regex Regex, int Captures)[] control;
    private readonly (QzScenarioLineForm Form, Regex Regex, int Captures)[] forms;

    public QzScenarioLinePattern()
    {
        control =
        [
            Make(QzScenarioLineForm.Timeline, Timeline, 2),
            Make(QzScenarioLineForm.If, If, 1),
            Make(QzScenarioLineForm.Else, Else, 1),
            Make(QzScenarioLineForm.EndIf, EndIf, 1),
        ];
        forms =
        [
            Make(QzScenarioLineForm.Group, Group, 2),
            Make(QzScenarioLineForm.Wait, Wait, 2),
            Make(QzScenarioLineForm.People, People, 2),
            Make(QzScenarioLineForm.SuicideAttack, SuicideAttack, 5),
            Make(QzScenarioLineForm.Attack, Attack, 5),
            Make(QzScenarioLineForm.Travel, Travel, 4),
            Make(QzScenarioLineForm.Messages, Messages, 9),
            Make(QzScenarioLineForm.Contacts, Contacts, 9),
            Make(QzScenarioLineForm.Calls, Calls, 8),
            Make(QzScenarioLineForm.Money, Money, 7),
            Make(QzScenarioLineForm.Future, Future, 6),
            Make(QzScenarioLineForm.Other, Other, 5),
            Make(QzScenarioLineForm.Join, Join, 2),
            Make(QzScenarioLineForm.News, News, 3),
            Make(QzScenarioLineForm.Message, Message, 3),
        ];
    }

    private static (QzScenarioLineForm, Regex, int) Make(QzScenarioLineForm form, string pattern, int captures) =>
        (form, new Regex(pattern, Options), captures);

    /// <summary>
    /// The form of a line (already cut of its trailing line break) with its captures: the control
    /// forms first, then the others in order. A form that matches with too few captures is passed over.
    /// </summary>
    public QzScenarioLine Match(string line)
    {
        if (line.Length == 0) return QzScenarioLine.None;
        return First(control, line) ?? First(forms, line) ?? QzScenarioLine.None;
    }

    private static QzScenarioLine? First((QzScenarioLineForm Form, Regex Regex, int Captures)[] table, string line)
    {
        foreach (var (form, regex, captures) in table)
        {
            var m = regex.Match(line);
            if (!m.Success || m.Groups.Count < captures) continue;
            var caps = new string[m.Groups.Count];
            for (int i = 0; i < caps.Length; i++) caps[i] = m.Groups[i].Value.Trim();
            return new QzScenarioLine(form, caps);
        }
        return null;
    }
}
