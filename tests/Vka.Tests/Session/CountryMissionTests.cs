/*
 * Checks QzGameplay.IsCountryActionSuccesful, which works out a percentage from the action, its
 * level and the country's reputation and danger, and succeeds when one roll is below it. The tests
 * change a country object in memory, queue the rolls with world.Draw and pass in the modifier,
 * through which owning "coup" is seen. Without that ownership diplomacy fails in a country whose
 * danger is above 70.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class CountryMissionTests
{
    // action, level, reputation, danger, roll, success
    public static TheoryData<string, ActionType, int, int, int, long, bool> Missions => new()
    {
        { "public relations 50 against 49", ActionType.PR, 5, 60, 20, 49, true },
        { "public relations 50 against 50", ActionType.PR, 5, 60, 20, 50, false },
        { "lobbying, high reputation: 75", ActionType.LOBBYST, 5, 75, 20, 74, true },
        { "lobbying, high reputation: 75 against 75", ActionType.LOBBYST, 5, 80, 20, 75, false },
        { "lobbying, low reputation: 25", ActionType.LOBBYST, 5, 35, 20, 24, true },
        { "lobbying, low reputation: 25 against 25", ActionType.LOBBYST, 5, 30, 20, 25, false },
        { "lobbying, middling reputation: 50", ActionType.LOBBYST, 5, 60, 80, 49, true },
        { "diplomacy, calm country: 45", ActionType.DIPLOMAT, 5, 60, 5, 44, true },
        { "diplomacy, calm country: 45 against 45", ActionType.DIPLOMAT, 5, 60, 9, 45, false },
        { "diplomacy 30 x 1.5 x 0.9 = 40.5 against 40", ActionType.DIPLOMAT, 3, 80, 5, 40, true },
        { "diplomacy 40.5 against 41", ActionType.DIPLOMAT, 3, 80, 5, 41, false },
        { "diplomacy at danger 70 is not weighed", ActionType.DIPLOMAT, 5, 20, 70, 24, true },
        { "diplomacy at danger 71 cannot succeed", ActionType.DIPLOMAT, 10, 80, 71, 1, false },
        { "diplomacy at danger 100, level 0", ActionType.DIPLOMAT, 0, 60, 100, 1, false },
    };

    /// <summary>
    /// The chance starts at level × 10. Level 5 gives 50, so 49 succeeds and 50 fails; good
    /// reputation multiplies it by 1.5 to 75 and poor reputation halves it to 25. Diplomacy is
    /// weighed by reputation too and takes a further 0.9 in a calm country: 50 becomes 45, and 30 ×
    /// 1.5 × 0.9 is 40.5.
    /// </summary>
    [Theory, MemberData(nameof(Missions))]
    public void MissionRoll(string name, ActionType action, int level, int reputation, int danger, long roll, bool success)
    {
        using var world = new SessionWorld();
        var country = world.Country("PK");
        (country.reputation, country.dangerLevel) = (reputation, danger);
        var draws = world.Draw(roll);
        Assert.True(success == QzGameplay.IsCountryActionSuccesful(country, action, level, world.Modifier(), world.Tuning), name);
        // The single roll is used up in each case, even where danger above 70 has already settled
        // the result.
        Assert.Equal(0, draws.Left);
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void CoupLetsDiplomacyIntoADangerousCountry(long roll, bool success)
    {
        // Level 10 gives a chance of 100, and a roll of 99 is below it while 100 is not: owning
        // "coup" lifts the barrier without making success certain.
        using var world = new SessionWorld();
        world.Own("coup");
        var country = world.Country("PK");
        (country.reputation, country.dangerLevel) = (60, 71);
        world.Draw(roll);
        Assert.Equal(success, QzGameplay.IsCountryActionSuccesful(country, ActionType.DIPLOMAT, 10, world.Modifier(), world.Tuning));
    }

    [Fact]
    public void OwnershipOfCoupIsReadAtTheRoll()
    {
        using var world = new SessionWorld();
        var modifier = world.Modifier();
        var country = world.Country("PK");
        country.dangerLevel = 90;
        // One roll for each of the two calls; both are 1, so only the ownership can make the
        // results differ.
        world.Draw(1, 1);
        Assert.False(QzGameplay.IsCountryActionSuccesful(country, ActionType.DIPLOMAT, 10, modifier, world.Tuning));
        // The modifier was made before this, so it has to look up the ownership when asked and not
        // keep an earlier answer.
        world.Own("coup");
        Assert.True(QzGameplay.IsCountryActionSuccesful(country, ActionType.DIPLOMAT, 10, modifier, world.Tuning));
    }

    [Theory]
    [InlineData(ActionType.TAP)]
    [InlineData(ActionType.GLOBAL_LOBBYST)]
    public void OtherActionsFailWithoutARoll(ActionType action)
    {
        using var world = new SessionWorld();
        // The script is left empty, so no roll is provided for these actions.
        world.Draw();
        Assert.False(QzGameplay.IsCountryActionSuccesful(world.Country("PL"), action, 10, world.Modifier(), world.Tuning));
    }
}
