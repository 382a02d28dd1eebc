/*
 * Checks which rewards an event brings and which upgrades open them. EventReward rolls progress
 * and reputation first, then resources for the country, then resources for the shared pool, and
 * skips an action whose upgrade is missing. Enabled decides that per action, separately for
 * country and pool. The dice are scripted through SessionWorld, so each amount can be traced to
 * one die.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class RewardRuleTests
{
    /// <summary>
    /// Owning all of these opens every resource reward in the Rewards table. Most actions take one
    /// upgrade for the country and a second for the pool; interrogation has a country reward alone
    /// and the drone a pool reward alone.
    /// </summary>
    private static readonly string[] AllRewardUpgrades =
    [
        "wiretapping", "data_centers", "police_arrest", "international_police_cooperation", "special_units",
        "international_special_units", "drone_attack", "hacking", "custom_computer_viruses", "interrogation",
    ];

    /// <summary>
    /// Writes entries in the map's own order, so the expected strings also fix the order in which
    /// rewards are added. An empty map gives an empty text.
    /// </summary>
    private static string Text(Dictionary<ActionType, int> map) => string.Join(" ", map.Select(e => $"{e.Key}={e.Value}"));

    // type, all upgrades owned (else the fixture's), draws, progress, reputation, country and pool resources
    public static TheoryData<EventType, bool, long[], int, int, string, string> Rewards => new()
    {
        { EventType.PERFECT_ANALYSIS, false, [3, 4, 2], 16 + 3, 16 + 4, "TAP=3", "" },
        { EventType.PERFECT_ANALYSIS, true, [1, 10, 1, 2, 3, 4, 5], 17, 26, "TAP=2 HACKING=3 INTERROGATE=4", "TAP=5 HACKING=6" },
        // ARREST d5, SEND_SWAT d2, TAP d5, HACKING d5, INTERROGATE d5; then the pool's dice
        { EventType.ATTACK_PREVENTED, true, [2, 5, 5, 2, 1, 3, 4, 2, 1, 2, 1, 5], 80 + 2, 35 + 10,
            "ARREST=8 SEND_SWAT=5 TAP=4 HACKING=6 INTERROGATE=7", "ARREST=5 SEND_SWAT=4 DRONE=5 TAP=4 HACKING=8" },
        { EventType.ATTACK_PREVENTED, false, [1, 1, 5, 5], 81, 37, "ARREST=8 TAP=8", "" },
    };

    /// <summary>
    /// In the second row the dice 1 and 10 give progress 16+1 and reputation 16+10; each resource
    /// is then 1 plus its die, so TAP with a 1 is 2. A prevented attack gives 80 plus the die, 35
    /// plus twice the die, and 3 plus the die per resource: the reputation die 5 makes 45, and
    /// ARREST with a 5 makes 8.
    /// </summary>
    [Theory, MemberData(nameof(Rewards))]
    public void SpecialEventReward(EventType type, bool allOwned, long[] dice, int progress, int reputation, string local, string global)
    {
        using var world = new SessionWorld();
        if (allOwned) world.Own(AllRewardUpgrades);
        var rules = world.Rules();
        var draws = world.Draw(dice);
        var resources = new Dictionary<ActionType, int>();
        var pool = new Dictionary<ActionType, int>();
        rules.EventReward(type, out int p, out int r, resources, pool);
        Assert.Equal((progress, reputation, local, global), (p, r, Text(resources), Text(pool)));
        // Fails if the rules roll fewer dice than scripted, for example because an enabled action
        // was passed over.
        Assert.Equal(0, draws.Left);
    }

    /// <summary>
    /// Holds with all upgrades owned, so it is the event type that withholds the reward. One map
    /// serves as both country and pool, which lets a single check cover both.
    /// </summary>
    [Fact]
    public void OtherEventsRewardNothing()
    {
        using var world = new SessionWorld();
        world.Own(AllRewardUpgrades);
        world.Draw();
        var local = new Dictionary<ActionType, int>();
        world.Rules().EventReward(EventType.ATTACK, out int progress, out int reputation, local, local);
        Assert.Equal((0, 0), (progress, reputation));
        Assert.Empty(local);
    }

    // action, owned upgrades, enabled in a country, enabled for the pool
    public static TheoryData<ActionType, string[], bool, bool> Enabling => new()
    {
        { ActionType.TAP, ["wiretapping"], true, false },
        { ActionType.TAP, ["wiretapping", "data_centers"], true, true },
        { ActionType.TAP, ["data_centers"], false, false },
        { ActionType.ARREST, ["police_arrest", "international_police_cooperation"], true, true },
        { ActionType.ARREST, ["international_police_cooperation"], false, false },
        { ActionType.SEND_SWAT, ["special_units"], true, false },
        { ActionType.SEND_SWAT, ["special_units", "international_special_units"], true, true },
        { ActionType.DRONE, ["drone_attack"], false, true },
        { ActionType.HACKING, ["hacking", "custom_computer_viruses"], true, true },
        { ActionType.HACKING, ["hacking"], true, false },
        { ActionType.INTERROGATE, ["interrogation"], true, false },
        { ActionType.DIPLOMAT, ["diplomacy", "international_affairs"], false, false },
    };

    /// <summary>
    /// The pool upgrade counts on top of the basic one: data_centers without wiretapping enables
    /// nothing. DRONE is open to the pool alone, and DIPLOMAT stays closed even with both of its
    /// upgrades.
    /// </summary>
    [Theory, MemberData(nameof(Enabling))]
    public void ActionEnabledForAReward(ActionType action, string[] owned, bool local, bool global)
    {
        using var world = new SessionWorld();
        // Clears basic upgrades before the row's own are added, so that each row starts from a
        // known state. After Own, this call would take away what the row has just given.
        world.Disown("police_arrest", "wiretapping", "diplomacy");
        world.Own(owned);
        var rules = world.Rules();
        Assert.Equal((local, global), (rules.Enabled(action, false), rules.Enabled(action, true)));
    }

    /// <summary>
    /// The die of 4 leaves a bonus of 3 in the expected 7.
    /// </summary>
    [Fact]
    public void LobbyingBringsTheBaseBonusAndAFive()
    {
        using var world = new SessionWorld();
        world.Draw(4);
        Assert.Equal(7, QzGameplay.resourcesFromLobbing(world.Country("PL"), world.Tuning));
    }
}
