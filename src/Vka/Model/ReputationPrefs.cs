namespace Vka.Model;

/// <summary>Reputation tuning values; a country runs from <see cref="minCountryReputation"/> to <see cref="maxCountryReputation"/>.</summary>
public class ReputationPrefs
{
    public int baseAttackReputationLoss = 175;
    public int disasterReputationLossModifier = 4;
    public int preventedAttackReputationGain = 35;
    public int perfectAnalysis = 10;
    public int attackPrevented = 20;
    public int gameFailedLevel = 20;
    /// <summary>At or below it a reputation counts as low.</summary>
    public int lowLevel = 35;
    /// <summary>At or above it a reputation counts as high.</summary>
    public int highLevel = 75;
    /// <summary>Falling from this level or above to below it bans the agency's resources in the country.</summary>
    public int ResourcesBanLevel = 25;
    public int ReputationGain = 20;
    public int BetterReputationGain = 35;
    public int minCountryReputation = -50;
    public int maxCountryReputation = 100;
    public bool reputationWorldReaction = false;
    public float reputationWorldMultiplier = 0.1f;
}
