namespace Vka.Model;

/// <summary>Gameplay tuning values.</summary>
public class GameplayPrefs
{
    /// <summary>The meta-scenario expander expands stories, meta lines and tags.</summary>
    public bool parseMetaTags = true;
    /// <summary>Base step in seconds between consecutive events of a scenario script.</summary>
    public long baseEventDelay = 4;
    /// <summary>Seconds an internal message stays shown.</summary>
    public long InternalMessageShowTime = 25;
    /// <summary>Every delay handed to the incident scheduler is multiplied by it.</summary>
    public float eventTimeModifier = 1.5f;
    /// <summary>World reputation below this loses the game.</summary>
    public int reputationFailureLevel = 25;
    /// <summary>Drone strikes everywhere without the long-range drones upgrade.</summary>
    public bool globalDrones = true;
    public bool allRolesInAnalysis = true;
    /// <summary>Seconds from a scenario's last event to its group summary.</summary>
    public long summaryDelayFromLastEvent = 15;
    public float baseDisasterLevel = 0.2f;
    public float escapeDisasterLevel = 0.3f;
    public float attackDisasterLevel = 0.4f;
    public float surrenderDisasterLevel = 0.1f;
    /// <summary>Upper bound of an action's success rate, in percent.</summary>
    public float maxSuccessRate = 99f;
    public float openModeResourceBonusProbability = 0f;
}
