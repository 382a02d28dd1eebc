/*
 * Tests scenario text without running it and returns its faults as readable strings. CheckFile
 * cuts a file into scenarios and hands each to Check, which expands the text if expand is set,
 * splits it into lines, matches each to a form and lets CheckLine test the captures of that form.
 * Line splitting and people rows come from QzScenarioScript, so both number lines and persons
 * alike. The list of people grows while lines are read, so a people block must stand above the
 * lines that refer to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vka.Model;
using Vka.Store;

namespace Vka.Story;

/// <summary>
/// A dry run of scenario text: every line that takes no form, every person reference that names
/// no person, every unknown city, role code or country and every number that cannot be read,
/// with the line's number (lines are counted by their "&gt;" from 1). It stores nothing.
/// </summary>
public sealed class QzScenarioCheck(QzScenarioLinePattern pattern, Func<string, bool> isCity, Func<string, bool> isRole,
    Func<string, bool> isCountry)
{
    private const int Shown = 70;

    /// <summary>Expands templates before the check (the meta-scenario expander); numbers then count lines of the expansion.</summary>
    public Func<string, string>? expand;

    /// <summary>A check against what the repository knows.</summary>
    public static QzScenarioCheck For(QzScenarioLinePattern pattern, IQzRepository repository)
    {
        // City names are read once here, while roles and countries are looked up at each call, so
        // a city added later stays unknown.
        var cities = repository.GetCities().ToHashSet(StringComparer.Ordinal);
        return new QzScenarioCheck(pattern, cities.Contains, code => code.Length > 0 && repository.GetRoleByCode(code) != null,
            code => code.Length > 0 && repository.GetCountryById(code, 0) != null);
    }

    /// <summary>The faults of a file of scenarios separated by "***", each prefixed by the scenario's number.</summary>
    public List<string> CheckFile(string fileText)
    {
        var faults = new List<string>();
        var pieces = Regex.Split(QzLoc.Sanitize(fileText), QzScenarioLinePattern.ScenarioSplit);
        for (int i = 0; i < pieces.Length; i++)
            faults.AddRange(Check(pieces[i]).Select(f => "scenario " + (i + 1).ToString(CultureInfo.InvariantCulture) + ", " + f));
        return faults;
    }

    /// <summary>The faults of one scenario.</summary>
    public List<string> Check(string text)
    {
        var faults = new List<string>();
        // Row n of the people block sits at index n - 1. The list is new for each scenario and
        // carries over from line to line within it.
        var people = new List<bool>(); // true: the row holds a person
        var lines = QzScenarioScript.SplitLines(expand != null ? expand(text) : text);
        for (int n = 0; n < lines.Length; n++)
        {
            // Only line breaks are cut, so a line of blanks is not empty here and gets its own
            // fault in CheckLine.
            string line = QzScenarioScript.CutLineBreak(lines[n]);
            if (line.Length == 0) continue;
            var found = new List<string>();
            CheckLine(pattern.Match(line), line, people, found);
            string at = "line " + n.ToString(CultureInfo.InvariantCulture) + " '" + Short(line) + "': ";
            faults.AddRange(found.Select(f => at + f));
        }
        return faults;
    }

    private static string Short(string line)
    {
        string flat = line.Replace("\r\n", " ", StringComparison.Ordinal);
        return flat.Length <= Shown ? flat : flat[..Shown] + "...";
    }

    /// <summary>
    /// If, else, endif, group, news and message lines have no case and yield no fault. Free texts,
    /// such as captures 3 and 4 of an attack, are not tested either.
    /// </summary>
    private void CheckLine(QzScenarioLine l, string line, List<bool> people, List<string> faults)
    {
        switch (l.Form)
        {
            case QzScenarioLineForm.None:
                faults.Add(line.Trim().Length == 0 ? "blanks take no form" : "takes no form of the language");
                break;
            case QzScenarioLineForm.Timeline: Number(l[1], "micro-scenario number", faults); break;
            case QzScenarioLineForm.Wait: Number(l[1], "seconds", faults); break;
            case QzScenarioLineForm.People: Rows(l[1], people, faults); break;
            case QzScenarioLineForm.SuicideAttack:
            case QzScenarioLineForm.Attack:
            case QzScenarioLineForm.Other:
                Reference(l[1], people, faults);
                City(l[2], faults);
                break;
            case QzScenarioLineForm.Travel:
                Reference(l[1], people, faults);
                City(l[2], faults);
                City(l[3], faults);
                break;
            case QzScenarioLineForm.Messages:
            case QzScenarioLineForm.Contacts:
            case QzScenarioLineForm.Calls:
            case QzScenarioLineForm.Money:
                // Captures 1 and 4 are the persons, 3 and 6 their cities; 2 and 5 hold only the
                // word "in" or "from".
                Reference(l[1], people, faults);
                Reference(l[4], people, faults);
                // The numbers alone decide: "#3#leader" and "#3#member" are one person.
                // QzScenarioScript.Pair skips such a line when the scenario runs.
                if (QzScenarioScript.ReadReference(l[1]).Number == QzScenarioScript.ReadReference(l[4]).Number)
                    faults.Add("names one person twice");
                City(l[3], faults);
                City(l[6], faults);
                break;
            case QzScenarioLineForm.Future:
                City(l[1], faults);
                Number(l[2], "seconds", faults);
                break;
            case QzScenarioLineForm.Join:
                if (!isCountry(l[1])) faults.Add($"unknown country code '{l[1]}'");
                break;
        }
    }

    private static void Number(string value, string what, List<string> faults)
    {
        // A sign is allowed, a fraction or a thousands separator is not: "-5" passes, "1.5" and
        // "5,000" do not.
        if (!long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) faults.Add($"'{value}' is no whole number of {what}");
    }

    private void Rows(string block, List<bool> people, List<string> faults)
    {
        foreach (var fields in QzScenarioScript.PeopleRows(block))
        {
            // Added before the tests below, because empty and short rows also take a number. Three
            // fields make a person even if the role or city is unknown, so references to that row
            // bring no further fault.
            people.Add(fields is { Length: >= 3 });
            string row = "people row " + people.Count.ToString(CultureInfo.InvariantCulture);
            if (fields == null) continue;
            if (fields.Length < 3)
            {
                faults.Add(row + " needs real role, known role and city");
                continue;
            }
            Role(fields[0], row, faults);
            Role(fields[1], row, faults);
            City(fields[2], faults);
            if (fields.Length > 3 && fields[3] is not ("M" or "F")) faults.Add($"{row}: gender '{fields[3]}' is neither M nor F");
        }
    }

    private void Role(string code, string where, List<string> faults)
    {
        if (!isRole(code)) faults.Add($"{where}: unknown role code '{code}'");
    }

    private void City(string city, List<string> faults)
    {
        // Dots are dropped before the lookup, so "St. Louis" is sought as "St Louis"; the message
        // shows the name as written.
        if (!isCity(city.Replace(".", "", StringComparison.Ordinal))) faults.Add($"unknown city '{city}'");
    }

    private void Reference(string reference, List<bool> people, List<string> faults)
    {
        // "#3#leader" splits into "", "3" and "leader", hence the three parts. The number takes
        // digits only, with no sign or blanks.
        var parts = reference.Split('#');
        if (parts.Length < 3 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            faults.Add($"'{reference}' is no person reference #n#role");
            return;
        }
        if (n < 1 || n > people.Count) faults.Add($"'{reference}' names no row of the people block");
        else if (!people[n - 1]) faults.Add($"'{reference}' names an empty slot");
        // The role is tested even after a number out of range, so one reference can yield two
        // faults.
        Role(parts[2], "'" + reference + "'", faults);
    }
}
