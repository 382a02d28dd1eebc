using System.Globalization;
using Engine.Core;
using Engine.DevConsole;

namespace Vka.Story;

// The console's dry run of a scenario file or text.
public sealed partial class QzScenarioScript
{
    /// <summary>
    /// Console: checks a scenario file under "Scenarios" (by name) or a scenario text and
    /// reports each faulty line by number; stores nothing.
    /// </summary>
    [Command("Tests microscenario script parsing")]
    public string parse(string fileOrText)
    {
        var repo = Repo();
        if (repo == null) return Report("parse: no repository to check cities and roles against");
        var check = QzScenarioCheck.For(Pattern ??= new QzScenarioLinePattern(), repo);
        if (metaparser != null) check.expand = metaparser.Parse;
        string? file = Resources.FindFile<TextAsset>("Scenarios\\" + fileOrText) != null
            ? Resources.Load<TextAsset>("Scenarios\\" + fileOrText)?.Text
            : null;
        var faults = file != null ? check.CheckFile(file) : check.Check(fileOrText);
        string what = file != null ? "file '" + fileOrText + "'" : "text";
        if (faults.Count == 0) return Report($"parse: {what}: no faults");
        return Report($"parse: {what}: {faults.Count.ToString(CultureInfo.InvariantCulture)} fault(s)\n" + string.Join("\n", faults));
    }

    private static string Report(string text)
    {
        DevLog.Info(text);
        return text;
    }
}
