/*
 * Turns one scenario into scheduled events. ParseScenario expands the text, splits it at ">" and
 * matches each line to a form; Handle lets control, group, wait and people lines change the
 * ScenarioRun, and Event passes the rest to the event generator. The run carries the clock,
 * people, cell and branch parents from line to line, so order matters: a group line must come
 * before the people that belong to it, and a people block before the lines that refer to its rows.
 * A line that cannot be used is logged and the run goes on.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Core;
using Vka.Model;

namespace Vka.Story;

// Running one scenario: the meta pass, the split into lines, each line form and the summary.
public sealed partial class QzScenarioScript
{
    /// <summary>The factors of the base event delay that a line adds to the timeline.</summary>
    public static readonly double[] LineDelayFactors = [0, 0, 0.3, 0.3, 0.5, 0.5, 0.5, 0.5, 0.7, 0.7, 0.7, 0.7, 0.7, 0.9, 0.9, 0.9, 1.0];

    private static readonly Regex NameToken = new(@"#(\d+)", RegexOptions.CultureInvariant);
    /// <summary>
    /// CR LF comes first so that it counts as one break; as two it would add an empty slot and
    /// shift the person numbers after it.
    /// </summary>
    private static readonly Regex RowBreak = new("\r\n|\n|\r", RegexOptions.CultureInvariant);

    // What one run of a scenario keeps while its lines are read.
    private sealed class ScenarioRun(long start)
    {
        public long t = start;
        public readonly List<MQzPersonOfInterest?> people = [];
        /// <summary>
        /// Starts at 0, which counts as a cell for the summary; a timeline line sets -1, which
        /// stops the summary.
        /// </summary>
        public long cell;
        /// <summary>
        /// Passed by reference to generator calls; an if line takes its value as the parent. It
        /// stays -1 until a call changes it.
        /// </summary>
        public long last = -1;
        public long ifParent = -1;
        /// <summary>
        /// Outlasts an else line, unlike ifParent; only the join, news, message and summary calls
        /// receive it.
        /// </summary>
        public long savedParent = -1;
        public int line;
    }

    /// <summary>Runs one scenario from the start time; returns the time at which its last line stands.</summary>
    public long ParseScenario(string text, long startTime)
    {
        Pattern ??= new QzScenarioLinePattern();
        string expanded = metaparser != null ? metaparser.Parse(text ?? "") : text ?? "";
        if (expanded.Length == 0) return startTime;
        var lines = SplitLines(expanded);
        var run = new ScenarioRun(startTime);
        for (int i = 0; i < lines.Length; i++)
        {
            run.line = i;
            DevLog.Info(lines[i]);
            string line = CutLineBreak(lines[i]);
            if (line.Length > 0) Handle(Pattern.Match(line), run);
            // Added after every piece, also after the text before the first ">" and after skipped
            // lines. The product is cut to a whole number: factor 0.3 and a base delay of 25 add
            // 7. Two of the 17 factors are 0, so neighbouring lines can share a time.
            run.t += (long)(LineDelayFactors[GameRandom.Range(0, LineDelayFactors.Length)] * Tuning.Gameplay.baseEventDelay);
        }
        // Runs even without a group line, as the cell starts at 0. The summary's delay goes into
        // its own time only and does not move the returned time.
        if (run.cell >= 0 && eventGenerator != null)
            eventGenerator.GenerateAndScheduleSummary(run.cell, run.t + Tuning.Gameplay.summaryDelayFromLastEvent, ref run.last,
                run.ifParent, run.savedParent, false);
        return run.t;
    }

    /// <summary>The lines of a scenario text: line ends as CR LF, grave accents as apostrophes, split at "&gt;".</summary>
    public static string[] SplitLines(string text) => QzLoc.Sanitize(text).Replace('`', '\'').Split('>');

    /// <summary>A line without the line break before the next "&gt;".</summary>
    public static string CutLineBreak(string line) => line.TrimEnd('\r', '\n');

    private void Handle(QzScenarioLine l, ScenarioRun run)
    {
        switch (l.Form)
        {
            case QzScenarioLineForm.Timeline: StartTimeline(l[1], run); break;
            // With last at 12, if sets both parents to 12, else leaves ifParent at -1 and
            // savedParent at 12, and endif sets both to -1. Ifs do not nest: a second one replaces
            // the first.
            case QzScenarioLineForm.If: run.ifParent = run.savedParent = run.last; break;
            case QzScenarioLineForm.Else: run.ifParent = -1; break;
            case QzScenarioLineForm.EndIf: run.ifParent = run.savedParent = -1; break;
            case QzScenarioLineForm.Group: SetGroup(l[1], run); break;
            case QzScenarioLineForm.Wait: Wait(l[1], run); break;
            case QzScenarioLineForm.People: People(l[1], run); break;
            case QzScenarioLineForm.None: break;
            default: Event(l, run); break;
        }
    }

    private void StartTimeline(string value, ScenarioRun run)
    {
        if (!long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long id))
        {
            DevLog.Warning($"[Story] scenario line {run.line}: 'Timeline:{value}' names no micro-scenario number; line skipped");
            return;
        }
        if (runMicroScenario != null) runMicroScenario(id, 0);
        else DevLog.Warning($"[Story] no event generator to start micro-scenario {id}");
        // Drops the scenario's cell, so no summary follows unless a later group line sets a new
        // one. An unreadable number returns above and keeps the cell.
        run.cell = -1;
    }

    private void SetGroup(string name, ScenarioRun run)
    {
        var repo = Repo();
        if (repo == null)
        {
            DevLog.Warning($"[Story] no repository for the group '{name}'; the cell stays {run.cell}");
            return;
        }
        run.cell = repo.GetGroupByNameInsertIfNone(name);
    }

    private static void Wait(string value, ScenarioRun run)
    {
        // The number replaces the clock and is not added to it: "wait 90s" sets t to 90, whatever
        // it was, and the line delay comes on top.
        if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds)) run.t = seconds;
        else DevLog.Warning($"[Story] scenario line {run.line}: 'wait {value}s' is no whole number of seconds; line skipped");
    }

    /// <summary>The rows of a people block: cut at "//", trimmed; empty or "_" is an empty slot (null).</summary>
    public static List<string[]?> PeopleRows(string block) =>
        RowBreak.Split(block).Select(row =>
        {
            int comment = row.IndexOf("//", StringComparison.Ordinal);
            string cut = (comment < 0 ? row : row[..comment]).Trim();
            // The matcher trims the block, so blank rows at its start hold no slot, while "_"
            // does. Fields keep their own blanks: "leader, member,Oslo" gives " member" as the
            // second field.
            return cut.Length == 0 || cut == "_" ? null : cut.Split(',');
        }).ToList();

    private void People(string block, ScenarioRun run)
    {
        var repo = Repo();
        // Ids go on from the highest stored one and are counted here, because the people of the
        // block are stored only after its last row.
        long id = repo?.GetMaxPersonId() ?? 0;
        var made = new List<MQzPersonOfInterest>();
        foreach (var fields in PeopleRows(block))
        {
            if (fields == null)
            {
                run.people.Add(null);
                continue;
            }
            if (fields.Length < 3)
            {
                DevLog.Warning($"[Story] people row '{string.Join(",", fields)}' needs real role, known role and city; kept as an empty slot");
                run.people.Add(null);
                continue;
            }
            // Empty slots take a row but no id: with a highest id of 40, the rows person, "_",
            // person get ids 41 and 42 but numbers 1 and 3.
            id++;
            var person = eventGenerator?.GeneratePerson(id, fields[2], fields[0], fields[1], run.cell, fields.Length > 3 ? fields[3] : null);
            run.people.Add(person);
            if (person != null) made.Add(person);
        }
        if (made.Count > 0) repo?.InsertSuspects(made);
    }

    /// <summary>
    /// Reads a person reference "#n#role": n between the first and second "#", the role after the
    /// second up to a third. A number that cannot be read counts as 0.
    /// </summary>
    public static (int Number, string Role) ReadReference(string reference)
    {
        // "#3#leader" gives 3 and "leader"; "#3" gives 3 and an empty role. A sign or a blank
        // makes the number unreadable, and the 0 returned then fails the range test in Person.
        var parts = reference.Split('#');
        string role = parts.Length > 2 ? parts[2] : "";
        if (parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return (n, role);
        DevLog.Info("parsing exception: " + reference);
        return (0, role);
    }

    // The person of a reference, or false when its number names no row of the people list.
    private static bool Person(string reference, ScenarioRun run, out int number, out MQzPersonOfInterest? person, out string role)
    {
        (number, role) = ReadReference(reference);
        person = null;
        if (number < 1 || number > run.people.Count)
        {
            DevLog.Warning($"[Story] scenario line {run.line}: '{reference}' names no row of the people block; line skipped");
            return false;
        }
        // An empty slot is null here and still counts as found, so the generator calls can receive
        // a null person with a role.
        person = run.people[number - 1];
        return true;
    }

    private bool Pair(QzScenarioLine l, int first, int second, ScenarioRun run,
        out (MQzPersonOfInterest? Person, string Role) a, out (MQzPersonOfInterest? Person, string Role) b)
    {
        a = b = default;
        if (!Person(l[first], run, out int n1, out var p1, out string r1) || !Person(l[second], run, out int n2, out var p2, out string r2))
            return false;
        // Row numbers are compared and not the persons, because two different empty slots are both
        // null.
        if (n1 == n2)
        {
            DevLog.Warning($"[Story] scenario line {run.line}: both persons are #{n1}; line skipped");
            return false;
        }
        a = (p1, r1);
        b = (p2, r2);
        return true;
    }

    private void Event(QzScenarioLine l, ScenarioRun run)
    {
        var g = eventGenerator;
        if (g == null)
        {
            DevLog.Warning("[Story] the scenario interpreter has no event generator; line skipped");
            return;
        }
        // A copy for join, news and message lines: what those calls write to it is dropped, so an
        // if after them still hangs on the event before.
        long scratch = run.last;
        // Where a call's result is added to t, it moves the clock on top of the line delay.
        // Future, join, news and message lines leave the clock as it is.
        switch (l.Form)
        {
            case QzScenarioLineForm.SuicideAttack:
            case QzScenarioLineForm.Attack:
                if (Person(l[1], run, out _, out var attacker, out string role))
                    run.t += g.GenerateAndScheduleAttackEvent(attacker, role, l[2], l[3], l[4], run.t,
                        l.Form == QzScenarioLineForm.SuicideAttack, ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Travel:
                if (Person(l[1], run, out _, out var traveller, out string travelRole))
                    run.t += g.GenerateAndScheduleTravelEvent(traveller, travelRole, l[2], l[3], run.t, ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Messages:
                if (Pair(l, 1, 4, run, out var m1, out var m2))
                    run.t += g.GenerateAndScheduleImportantContactEvent(m1.Person, m1.Role, l[3], m2.Person, m2.Role, l[6],
                        Dialog(l[7]), run.t, ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Contacts:
                if (Pair(l, 1, 4, run, out var c1, out var c2))
                    run.t += g.GenerateAndScheduleContactEvent(c1.Person, c1.Role, l[3], c2.Person, c2.Role, l[6],
                        Dialog(l[7]), run.t, ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Calls:
                if (Pair(l, 1, 4, run, out var k1, out var k2))
                    run.t += g.GenerateAndScheduleCallEvent(k1.Person, k1.Role, l[3], k2.Person, k2.Role, l[6], l[7], run.t,
                        ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Money:
                DevLog.Info("lousy pseudoscript error detection >>>>>" + l[4]);
                if (Pair(l, 1, 4, run, out var s1, out var s2))
                    run.t += g.GenerateAndScheduleMoneyTransfer(s1.Person, s1.Role, l[3], s2.Person, s2.Role, l[6], run.t,
                        ref run.last, run.ifParent);
                break;
            case QzScenarioLineForm.Future:
                if (long.TryParse(l[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds))
                    g.ShowFutureEvent(run.t, seconds, l[3], l[4], l[1], l[5], ref run.last, run.ifParent);
                else DevLog.Warning($"[Story] scenario line {run.line}: future event in '{l[2]}' seconds is no whole number; line skipped");
                break;
            case QzScenarioLineForm.Other:
                if (Person(l[1], run, out _, out var actor, out string actorRole))
                    run.t += g.GenerateAndScheduleOtherEvent(actor, actorRole, l[2], l[3], Names(l[4], run), run.t, ref run.last,
                        run.ifParent);
                break;
            case QzScenarioLineForm.Join: g.GenerateAndScheduleCountryJoin(l[1], run.t, ref scratch, run.ifParent, run.savedParent); break;
            case QzScenarioLineForm.News: g.ShowNews(l[2], run.t, ref scratch, run.ifParent, run.savedParent); break;
            case QzScenarioLineForm.Message: g.ShowMessage(l[2], run.t, ref scratch, run.ifParent, run.savedParent); break;
        }
    }

    /// <summary>A dialog as stored: "#DIALOG" and its lines separated by "|".</summary>
    public static string Dialog(string dialog) => "#DIALOG" + dialog.Replace("\r\n", "|", StringComparison.Ordinal);

    // A description naming persons "#n": translated first, then each token of a person row replaced by his name.
    private static string Names(string description, ScenarioRun run)
    {
        // Without a token the text goes back as it came, with no translation.
        if (!NameToken.IsMatch(description)) return description;
        return NameToken.Replace(QzLoc.L(description), m =>
        {
            // A number of no row, of an empty slot or too large for an int leaves the token as
            // written. With two people, "#2" becomes the second one's name and "#7" stays.
            if (!int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                || n < 1 || n > run.people.Count || run.people[n - 1] is not { } p) return m.Value;
            return p.personName + " " + p.surname;
        });
    }
}
