namespace Vka.Story;

/// <summary>What the event generator asks of a scenario interpreter.</summary>
public interface IQzScenarioRunner
{
    /// <summary>The list still holds scenarios that have not run.</summary>
    bool HasScenarios { get; }

    /// <summary>The number of long-scenario files, one per player level.</summary>
    int ScenarioFileCount { get; }

    /// <summary>Runs one random scenario of the list; returns the time its last line stands at.</summary>
    long RunRandomScenarioFromList(long startTime);

    /// <summary>Fills the list from the level's file and runs one scenario of it.</summary>
    long LoadScenariosForLevel(ref int level, long startTime);

    /// <summary>Runs one scenario text; returns the time its last line stands at.</summary>
    long ParseScenario(string text, long startTime);
}
