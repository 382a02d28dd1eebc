/*
 * Checks how owned upgrades change the odds, side effects and duration of actions, and how many
 * uses the global pool reports. QzGameplayModifier and QzGlobalResources both look things up in
 * the repository on each call, so a change made through SessionWorld shows in objects that already
 * exist. Each test builds its own world, which begins with some upgrades already owned.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class ModifierTests
{
    // owned upgrades, action, success factor, disaster factor, reputation-loss factor, time factor
    public static TheoryData<string[], ActionType, float, float, float, float> Factors => new()
    {
        { [], ActionType.TAP, 1f, 1f, 1f, 1f },
        { [], ActionType.ARREST, 1f, 1f, 1f, 0.75f },
        { [], ActionType.SEND_SWAT, 1f, 1f, 1f, 0.75f },
        { [], ActionType.DRONE, 1f, 0.5f, 1f, 0.75f },
        { [], ActionType.INTERROGATE, 1f, 1f, 1f, 1f },
        { [], ActionType.DIPLOMAT, 1f, 1f, 1f, 1f },
        { ["data_centers"], ActionType.TAP, 1.2f, 1f, 0f, 1f },
        { ["upgraded_surveillance_tools", "data_centers"], ActionType.TAP, 1.1f, 1f, 0f, 1f },
        { ["police_training"], ActionType.ARREST, 1.1f, 1f, 1f, 0.75f },
        { ["police_training", "quick_reaction_police"], ActionType.ARREST, 1.1f * 1.1f, 1f, 1f, 1f },
        { ["swat_training", "fast_cars"], ActionType.SEND_SWAT, 1.1f * 1.1f, 1f, 1f, 1f },
        { ["reduced_collateral_damage"], ActionType.DRONE, 1.1f, 1f, 1f, 0.75f },
        { ["drone_upgrade", "reduced_collateral_damage", "long_range_drones"], ActionType.DRONE, 1.1f * 1.1f, 1f, 1f, 1f },
        { ["operating_systems_hacking"], ActionType.HACKING, 1.2f, 1f, 1f, 1f },
        { ["social_media_hacking", "operating_systems_hacking"], ActionType.HACKING, 1.1f, 1f, 1f, 1f },
        { ["threats"], ActionType.INTERROGATE, 1.1f, 1.05f, 1f, 1f },
        { ["threats", "waterboarding"], ActionType.INTERROGATE, 1.1f, 1.05f * 1.25f, 1f, 1f },
        { ["coup"], ActionType.DIPLOMAT, 1.5f, 1f, 1f, 1f },
        { ["international_affairs", "coup"], ActionType.DIPLOMAT, 1.2f, 1f, 1f, 1f },
        { ["lobbing_uniform_forces"], ActionType.LOBBYST, 1.2f, 1f, 1f, 1f },
        { ["lobbing_uniform_forces", "coup", "data_centers"], ActionType.PR, 1f, 1f, 1f, 1f },
    };

    /// <summary>
    /// Some upgrades multiply and others replace each other. Police training with quick reaction
    /// gives 1.1 * 1.1 and lifts the time factor from 0.75 to 1, whereas data centers give 1.2
    /// alone but 1.1 together with upgraded surveillance tools. The tuples are compared exactly, so
    /// the expected values are written as the same float products instead of rounded results.
    /// </summary>
    [Theory, MemberData(nameof(Factors))]
    public void FactorsOfOwnedUpgrades(string[] owned, ActionType action, float success, float disaster, float loss, float time)
    {
        using var world = new SessionWorld();
        world.Own(owned);
        var m = world.Modifier();
        Assert.Equal((success, disaster, loss, time),
            (m.ActionSuccessModifier(action), m.DisasterModifier(action), m.ReputationLossModifier(action), m.ActionTimeModifier(action)));
    }

    /// <summary>
    /// One modifier is used before and after the change, so a cached answer would fail. An unknown
    /// name counts as not owned instead of throwing, and the enum overload has to agree with the
    /// text one.
    /// </summary>
    [Fact]
    public void OwnershipIsReadAtEveryCall()
    {
        using var world = new SessionWorld();
        var m = world.Modifier();
        Assert.True(m.Enabled("police_arrest"));
        Assert.False(m.Enabled("hacking"));
        Assert.False(m.Enabled("no_such_upgrade"));
        world.Own("hacking");
        world.Disown("police_arrest");
        Assert.True(m.Enabled("hacking"));
        Assert.False(m.Enabled(QzProgressItemType.POLICE_ARREST));
    }

    /// <summary>
    /// Either the tuning flag or the upgrade is enough: with the flag off, owning long_range_drones
    /// turns the pool back on.
    /// </summary>
    [Fact]
    public void DronesUseThePoolByDefaultOrWithLongRangeDrones()
    {
        using var world = new SessionWorld();
        var m = world.Modifier();
        Assert.True(m.GlobalDrones());
        world.Tuning.Gameplay.globalDrones = false;
        Assert.False(m.GlobalDrones());
        world.Own("long_range_drones");
        Assert.True(m.GlobalDrones());
    }

    /// <summary>
    /// The first upgrade adds 20 and positive_pr another 15, but positive_pr does nothing without
    /// the first. The result is held between -50 and 100: 90 + 35 = 125 becomes 100, and -60
    /// becomes -50 even with no upgrade.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 50f, 50f)]
    [InlineData(new[] { "public_relations" }, 50f, 70f)]
    [InlineData(new[] { "public_relations", "positive_pr" }, 50f, 85f)]
    [InlineData(new[] { "positive_pr" }, 50f, 50f)]
    [InlineData(new[] { "public_relations", "positive_pr" }, 90f, 100f)]
    [InlineData(new string[0], -60f, -50f)]
    public void PublicRelations(string[] owned, float before, float after)
    {
        using var world = new SessionWorld();
        world.Own(owned);
        Assert.Equal(after, world.Modifier().NewReputationFromPR(before));
    }

    /// <summary>
    /// Two questions are asked but a single warning is expected, so it is not repeated per call.
    /// The factors still work and give the values that apply with no upgrades, such as 0.5 for
    /// drones.
    /// </summary>
    [Fact]
    public void WithoutARepositoryNothingIsOwnedAndThatIsSaidOnce()
    {
        using var log = DevLog.Capture();
        var m = new QzGameplayModifier();
        Assert.False(m.Enabled("police_arrest"));
        Assert.Equal(0.5f, m.DisasterModifier(ActionType.DRONE));
        Assert.Single(log.Warnings);
    }

    /// <summary>
    /// Covers the other way of creating a modifier, where the repository is assigned after
    /// construction.
    /// </summary>
    [Fact]
    public void WorksAsAComponentOfASceneObject()
    {
        using var world = new SessionWorld();
        var m = new SceneObject("modifier").AddComponent<QzGameplayModifier>();
        m.repository = world.Repo;
        Assert.True(m.Enabled("wiretapping"));
    }

    /// <summary>
    /// A count can be negative: TAP reports -1 in the start state, so callers cannot take the
    /// result to be zero or more.
    /// </summary>
    [Theory]
    [InlineData(ActionType.ARREST, 5)]
    [InlineData(ActionType.TAP, -1)]
    [InlineData(ActionType.DRONE, 2)]
    [InlineData(ActionType.CASE_FILE, 0)]
    public void PoolCountsAfterTheStartState(ActionType action, int count)
    {
        using var world = new SessionWorld();
        Assert.Equal(count, new QzGlobalResources(world.Repo).GlobalResourcesForAction(action));
    }

    /// <summary>
    /// The pool object exists before the 2 are added, so 5 + 2 = 7 shows that it keeps no copy of
    /// the count.
    /// </summary>
    [Fact]
    public void PoolIsReadAtEveryCall()
    {
        using var world = new SessionWorld();
        var pool = new QzGlobalResources(world.Repo);
        world.Repo.AddResources(ActionType.ARREST, MQzCountry.GlobalCode, 2);
        Assert.Equal(7, pool.GlobalResourcesForAction(ActionType.ARREST));
    }
}
