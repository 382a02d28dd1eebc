/*
 * Keeps experience rewards as ready-to-use whole numbers, computed from base values written in
 * ApplyBoost. The constructor runs ApplyBoost with the default boost, and a later call replaces
 * the rewards with freshly computed ones. Reward fields are public, so a value assigned to one
 * directly lasts only until the next ApplyBoost.
 */
namespace Vka.Model;

/// <summary>Experience rewards, held already multiplied by <see cref="expBoost"/>.</summary>
public class ExperiencePrefs
{
    public const float DefaultExpBoost = 2f;

    /// <summary>
    /// Assigning this directly leaves the rewards as they were; ApplyBoost changes both together.
    /// </summary>
    public float expBoost;
    public int initialAddToCasefile;
    public int casefile;
    public int tap;
    public int interrogate;
    public int hacking;
    public int arrest;
    public int swat;
    public int drone;
    /// <summary>Factor on an action's base reward; not boosted.</summary>
    public float actionBoost = 2.25f;
    public int attackPrevented;
    public int perfectAnalysis;
    public int perfectNonFakeReward;
    public int goodNonFakeReward;
    public int poorNonFakeReward;
    public int goodFakeReward;
    public int poorFakeReward;
    public int goodArrestReward;
    public int goodKillReward;
    public int goodAnalysisReward;
    public int leaderKilledReward;
    public int financeManagerKilledReward;
    public int operationManagerKilledReward;
    public int leaderArrestedReward;
    public int financeManagerArrestedReward;
    public int operationManagerArrestedReward;

    public ExperiencePrefs()
    {
        ApplyBoost(DefaultExpBoost);
    }

    /// <summary>Sets the boost and recomputes every reward from its base value (truncated toward zero).</summary>
    public void ApplyBoost(float boost)
    {
        // Must come first, because Boosted reads this field. The base values are literals, so
        // repeated calls do not compound: a boost of 2 and then 3 gives tap 4, then 6.
        expBoost = boost;
        // A base of 0 stays 0 under any finite boost.
        initialAddToCasefile = Boosted(0);
        casefile = Boosted(0);
        tap = Boosted(2);
        interrogate = Boosted(4);
        hacking = Boosted(2);
        arrest = Boosted(3);
        swat = Boosted(3);
        drone = Boosted(3);
        attackPrevented = Boosted(40);
        perfectAnalysis = Boosted(8);
        perfectNonFakeReward = Boosted(10);
        goodNonFakeReward = Boosted(7);
        poorNonFakeReward = Boosted(0);
        goodFakeReward = Boosted(4);
        poorFakeReward = Boosted(0);
        goodArrestReward = Boosted(3);
        goodKillReward = Boosted(3);
        goodAnalysisReward = Boosted(3);
        leaderKilledReward = Boosted(30);
        financeManagerKilledReward = Boosted(20);
        operationManagerKilledReward = Boosted(20);
        leaderArrestedReward = Boosted(30);
        financeManagerArrestedReward = Boosted(20);
        operationManagerArrestedReward = Boosted(20);
    }

    /// <summary>
    /// The cast drops the fraction: base 3 with boost 1.5 is 4.5 and becomes 4, while base 40 with
    /// boost 2 gives 80.
    /// </summary>
    private int Boosted(int baseValue) => (int)(expBoost * baseValue);
}
