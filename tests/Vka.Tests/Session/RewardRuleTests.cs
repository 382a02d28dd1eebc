using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class RewardRuleTests
{
    private static readonly string[] AllRewardUpgrades =
    [
        "wiretapping", "data_centers", "police_arrest", "international_police_cooperation", "special_units",
        "international_special_units", "drone_attack", "hacking", "custom_computer_viruses", "interrogation",
    ];

    private static string Text(Dictionary<ActionType, int> map) => string.Join(" ", map.Select(e => $"{e.Key}={e.Value}"));

    [Fact]
    public void PerfectAnalysisWithTheFixtureUpgrades()
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        var draws = world.Draw(3, 4, 2);
        var local = new Dictionary<ActionType, int>();
        var global = new Dictionary<ActionType, int>();
        rules.EventReward(EventType.PERFECT_ANALYSIS, out int progress, out int reputation, local, global);
        Assert.Equal((16 + 3, 16 + 4), (progress, reputation));
        Assert.Equal("TAP=3", Text(local));
        Assert.Empty(global);
        Assert.Equal(0, draws.Left);
    }

    [Fact]
    public void PerfectAnalysisWithEveryUpgrade()
    {
        using var world = new SessionWorld();
        world.Own(AllRewardUpgrades);
        var draws = world.Draw(1, 10, 1, 2, 3, 4, 5);
        var local = new Dictionary<ActionType, int>();
        var global = new Dictionary<ActionType, int>();
        world.Rules().EventReward(EventType.PERFECT_ANALYSIS, out int progress, out int reputation, local, global);
        Assert.Equal((17, 26), (progress, reputation));
        Assert.Equal("TAP=2 HACKING=3 INTERROGATE=4", Text(local));
        Assert.Equal("TAP=5 HACKING=6", Text(global));
        Assert.Equal(0, draws.Left);
    }

    [Fact]
    public void PreventedAttackWithEveryUpgrade()
    {
        using var world = new SessionWorld();
        world.Own(AllRewardUpgrades);
        // progress, reputation; ARREST d5, SEND_SWAT d2, TAP d5, HACKING d5, INTERROGATE d5; then the pool's dice
        var draws = world.Draw(2, 5, 5, 2, 1, 3, 4, 2, 1, 2, 1, 5);
        var local = new Dictionary<ActionType, int>();
        var global = new Dictionary<ActionType, int>();
        world.Rules().EventReward(EventType.ATTACK_PREVENTED, out int progress, out int reputation, local, global);
        Assert.Equal((80 + 2, 35 + 10), (progress, reputation));
        Assert.Equal("ARREST=8 SEND_SWAT=5 TAP=4 HACKING=6 INTERROGATE=7", Text(local));
        Assert.Equal("ARREST=5 SEND_SWAT=4 DRONE=5 TAP=4 HACKING=8", Text(global));
        Assert.Equal(0, draws.Left);
    }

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

    [Theory, MemberData(nameof(Enabling))]
    public void ActionEnabledForAReward(ActionType action, string[] owned, bool local, bool global)
    {
        using var world = new SessionWorld();
        world.Disown("police_arrest", "wiretapping", "diplomacy");
        world.Own(owned);
        var rules = world.Rules();
        Assert.Equal((local, global), (rules.Enabled(action, false), rules.Enabled(action, true)));
    }

    [Fact]
    public void LobbyingBringsTheBaseBonusAndAFive()
    {
        using var world = new SessionWorld();
        world.Draw(4);
        Assert.Equal(7, QzGameplay.resourcesFromLobbing(world.Country("PL"), world.Tuning));
    }
}
