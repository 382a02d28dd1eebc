using Vka.Model;

namespace Vka.Session;

/// <summary>What the session asks of the story beyond <see cref="IQzEventGenerator"/>: long scenarios, bonuses, scripts.</summary>
public interface IQzStoryHooks
{
    /// <summary>The generator's long-scenario list holds scenarios.</summary>
    bool HasLongScenarios { get; }

    void LoadLongScenarios();

    /// <summary>Runs one random scenario of the long list; returns the time it ends.</summary>
    long RunRandomScenarioFromList(long startTime);

    void GenerateResourceBonus(long parent, long startTime);

    void GeneratePerfectAnalysisEventFrom(MQzPersonOfInterest person);

    /// <summary>Hands a scenario text to the scene's scenario interpreter.</summary>
    long ParseScenario(string text, long startTime);
}
