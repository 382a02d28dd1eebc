using System.Text.RegularExpressions;
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Store;

namespace Vka.Story;

/// <summary>
/// The scenario interpreter: keeps a list of scenarios not yet run and turns one scenario text
/// into persons, events, messages and incidents through the event generator, on a running
/// timeline in seconds. The game scene holds two: one for short scenarios (a list set in the
/// scene) and one for long scenarios (one file per player level).
/// </summary>
public sealed partial class QzScenarioScript : Behaviour, IQzScenarioRunner
{
    /// <summary>File names of the long scenarios under "Scenarios", in level order.</summary>
    public List<string> scenarioFiles = [];

    /// <summary>The scenarios not yet run, each with its number and the file it came from.</summary>
    public List<QzScenarioEntry> scenarioList = [];

    /// <summary>The file the list was last filled from (empty for a list set in the scene).</summary>
    public string listName = "";

    /// <summary>The last file text read.</summary>
    public string scriptText = "";

    public QzScenarioLinePattern? Pattern;
    public IQzEventGenerator? eventGenerator;
    public IQzMainPresenter? gamePresenter;
    public QzMetaScenario? metaparser;
    public IQzRepository? repository;

    /// <summary>Starts a micro-scenario by id at a start time: the event generator's, set with it.</summary>
    public Action<long, long>? runMicroScenario;

    /// <summary>Tuning values; the shared ones when not set.</summary>
    public QzGlobal? tuning;

    private QzGlobal Tuning => tuning ?? QzGlobal.Prefs;

    protected override void Start()
    {
        Pattern ??= new QzScenarioLinePattern();
        gamePresenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>();
        metaparser ??= SceneManager.FindFirstObjectOfType<QzMetaScenario>();
        Repo();
        DeveloperConsole.Register(this);
    }

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    /// <summary>The list still holds scenarios that have not run.</summary>
    public bool HasScenarios => scenarioList.Count > 0;

    /// <summary>The number of long-scenario files, one per player level.</summary>
    public int ScenarioFileCount => scenarioFiles.Count;

    /// <summary>The scenarios of a text separated by "***", without the empty ones.</summary>
    public static List<string> SplitScenarios(string? text) =>
        Regex.Split(QzLoc.Sanitize(text), QzScenarioLinePattern.ScenarioSplit).Where(s => s.Trim().Length > 0).ToList();

    /// <summary>Sets the list from texts set in the scene: numbered by position from 0, no file.</summary>
    public void SetScenarios(IEnumerable<string> texts)
    {
        scenarioList = texts.Select((text, i) => new QzScenarioEntry(text, i, "")).ToList();
        listName = "";
    }

    /// <summary>Fills the list from the level's file and runs one scenario of it.</summary>
    public long LoadScenariosForLevel(ref int level, long startTime)
    {
        if (scenarioFiles.Count == 0) return 0;
        int index = level - 1;
        if (index < 0 || index >= scenarioFiles.Count) index = GameRandom.Range(0, scenarioFiles.Count);
        string file = scenarioFiles[index];
        string? text = Resources.Load<TextAsset>("Scenarios\\" + file)?.Text;
        if (text == null) DevLog.Warning($"[Story] no scenario file '{file}'; no scenario was added");
        listName = file;
        scriptText = QzLoc.Sanitize(text);
        AddPieces(file, scriptText);
        return RunRandomScenarioFromList(startTime);
    }

    // Every piece between "***" that is not empty and not recorded done, numbered from 1 in file order.
    private void AddPieces(string file, string text)
    {
        if (text.Length == 0) return;
        var repo = Repo();
        var pieces = Regex.Split(text, QzScenarioLinePattern.ScenarioSplit);
        for (int i = 0; i < pieces.Length; i++)
        {
            int number = i + 1;
            if (pieces[i].Length == 0 || (repo?.IsScenarioDone(file, number) ?? false)) continue;
            scenarioList.Add(new QzScenarioEntry(pieces[i], number, file));
        }
    }

    /// <summary>Runs one random scenario of the list, records it done and takes it out; an empty list returns the start time.</summary>
    public long RunRandomScenarioFromList(long startTime)
    {
        if (scenarioList.Count == 0) return startTime;
        int index = GameRandom.Range(0, scenarioList.Count);
        var entry = scenarioList[index];
        long t = ParseScenario(entry.Text, startTime);
        DevLog.Info("Running random scenario: " + entry.File + "#" + entry.Number);
        if (entry.File.Length > 0) Repo()?.AddScenarioDone(entry.File, entry.Number);
        scenarioList.Remove(entry);
        return t;
    }

    private IQzRepository? Repo()
    {
        repository ??= (gamePresenter as QzGamePresenter)?.repository;
        return repository;
    }
}
