/*
 * Checks the country missions on a prepared stage with two countries used throughout: DE as a
 * member and FR as a non-member. A test usually taps a country, presses a mission button, queues
 * the dice and runs the clock past the mission's delay; the bar then rolls, and the outcome shows
 * in the repository, the messages, the achievement steps and the buttons. Dice have to be queued
 * before the bar ends, because the roll happens at that moment. Other tests drive a bar directly
 * to pin down the roll and the pause.
 */
using Vka.Map;
using Vka.Model;
using Vka.Session.Achievements;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the pause
/// test sets the static GameTime.TimeScale, which would also stop the clock of a test running in
/// parallel.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CountryMissionTests : IDisposable
{
    private readonly MissionStage s = new();

    public void Dispose() => s.Dispose();

    // The roll: ten times the level against 1d100, weighed by reputation and danger.
    [Theory]
    [InlineData(ActionType.LOBBYST, 80, 20, 5, false, 74, true)]
    [InlineData(ActionType.LOBBYST, 80, 20, 5, false, 75, false)]
    [InlineData(ActionType.PR, 80, 20, 5, false, 49, true)]
    [InlineData(ActionType.PR, 80, 20, 5, false, 50, false)]
    [InlineData(ActionType.LOBBYST, 35, 20, 5, false, 24, true)]
    [InlineData(ActionType.LOBBYST, 35, 20, 5, false, 25, false)]
    [InlineData(ActionType.LOBBYST, 75, 20, 5, false, 74, true)]
    [InlineData(ActionType.DIPLOMAT, 50, 80, 10, false, 1, false)]
    [InlineData(ActionType.DIPLOMAT, 50, 80, 10, true, 1, true)]
    [InlineData(ActionType.DIPLOMAT, 50, 80, 10, true, 99, true)]
    [InlineData(ActionType.DIPLOMAT, 50, 80, 10, true, 100, false)]
    [InlineData(ActionType.DIPLOMAT, 50, 5, 10, false, 89, true)]
    [InlineData(ActionType.DIPLOMAT, 50, 5, 10, false, 90, false)]
    [InlineData(ActionType.ARREST, 50, 20, 10, false, null, false)]
    public void TheRoll(ActionType mission, int reputation, int danger, int level, bool coup, int? draw, bool success)
    {
        // The rows come mostly in pairs around a limit, with the highest draw that succeeds and
        // the lowest that fails. Lobbying at reputation 80 and level 5 succeeds on 74 and fails on
        // 75; public relations with the same figures turns at 50. With danger 80, diplomacy fails
        // even on a 1 until "coup" is owned, and then succeeds up to 99.
        if (coup) s.A.World.Own("coup");
        // The bar is fetched as the diplomacy one and then given the row's mission, so the result
        // depends on actionType and not on which bar does the rolling.
        var bar = s.Bar(ActionType.DIPLOMAT);
        bar.modifier = s.A.P.modifier;
        bar.actionType = mission;
        bar.actionSuccessLevel = level;
        var country = s.A.World.Country("FR");
        country.reputation = reputation;
        country.dangerLevel = danger;
        // A null draw queues no dice, as in the ARREST row, which must fail without one. For the
        // other rows, nothing left in the queue afterwards proves that the roll used its draw.
        var dice = s.A.World.Draw(draw is int d ? [d] : []);
        Assert.Equal(success, bar.Roll(country));
        Assert.Equal(0, dice.Left);
    }

    /// <summary>
    /// The bar lasts 10 seconds and is paused at 5. The callbacks note the reputation they are
    /// handed, which tells whether the bar used the country as it was at the start or as stored at
    /// the end.
    /// </summary>
    [Fact]
    public void TheBarHaltsInAPauseAndRollsOnTheCountryAsStoredAtItsEnd()
    {
        var bar = s.Bar(ActionType.LOBBYST);
        bar.modifier = s.A.P.modifier;
        var ended = new List<string>();
        bar.Show(s.A.World.Country("DE"), 10, 5, (c, _) => ended.Add("ok " + c.reputation), (c, _) => ended.Add("failed " + c.reputation));
        s.Run(5);
        // A pause stops the scaled clock (the scheduler's part, which the stage fakes).
        Engine.Core.GameTime.TimeScale = 0;
        // Thirty seconds would be more than enough to end the bar if it followed unscaled time; it
        // must stay near 5 of 10, with the progress strip at about half its full width.
        s.Run(30);
        Assert.True(bar.IsRunning);
        Assert.InRange(bar.t, 4.9f, 5.1f);
        Assert.InRange(Engine.UI.RectTransform.Of(bar.progress!).SizeDelta.X, bar.barSize.X * 0.49f, bar.barSize.X * 0.51f);
        Engine.Core.GameTime.TimeScale = 1;
        // Tapped at 55 (a = 50); stored at 80 when the bar ends (a = 75): the draw 74 succeeds.
        s.Repo.UpdateCountryReputation("DE", 25);
        s.A.World.Draw(74);
        // Six more seconds bring the bar to 11 of its 10, so it ends within this run.
        s.Run(6);
        Assert.Equal(["ok 80"], ended);
        Assert.False(bar.IsRunning);
        Assert.False(bar.progress!.ActiveSelf);
    }

    /// <summary>
    /// Country code, whether the upgrades are owned, the mission already running, then the expected
    /// diplomacy, lobbying and public relations buttons. A running mission turns off its own button
    /// and leaves the others as they were; a null code stands for a tap that hits no country, which
    /// offers nothing.
    /// </summary>
    public static TheoryData<string?, bool, ActionType?, bool, bool, bool> ButtonCases => new()
    {
        { "DE", false, null, false, false, false },
        { "DE", true, null, false, true, true },
        { "FR", true, null, true, false, false },
        { "FR", false, null, false, false, false },
        { "DE", true, ActionType.LOBBYST, false, false, true },
        { "DE", true, ActionType.PR, false, true, false },
        { "FR", true, ActionType.DIPLOMAT, false, false, false },
        { null, true, null, false, false, false },
    };

    [Theory]
    [MemberData(nameof(ButtonCases))]
    public void ButtonStates(string? code, bool owned, ActionType? running, bool diplomacy, bool lobbying, bool pr)
    {
        // Ownership is set in both directions, so a row doesn't depend on what the stage owns at
        // the start.
        if (owned) s.OwnMissions();
        else s.A.World.Disown("diplomacy", "lobbing", "public_relations");
        // The bar starts before the tap and lasts 100 seconds, so it is still running when the
        // pop-up works out its buttons. No callbacks are needed, since it never reaches its end
        // here.
        if (running is ActionType r) s.Bar(r).Show(s.A.World.Country(code!), 100, 5, null, null);
        s.Tap(code);
        Assert.Equal((diplomacy, lobbying, pr), s.Buttons);
    }

    /// <summary>
    /// A stock of -1 means unlimited and swaps the number for the infinity sign, while 0 is an
    /// ordinary number and shows as "0".
    /// </summary>
    [Fact]
    public void ResourceRowsShowCountsInfinityAndZeroForANonMember()
    {
        s.Repo.SetResources("DE", ActionType.ARREST.Code(), -1);
        s.Repo.SetResources("DE", ActionType.TAP.Code(), 0);
        s.Repo.SetResources("DE", ActionType.DRONE.Code(), 4);
        s.Tap("DE");
        var rows = s.Popup.confMap;
        Assert.True(rows[ActionType.ARREST].Infinity.SceneObject.ActiveSelf);
        Assert.False(rows[ActionType.ARREST].Count.SceneObject.ActiveSelf);
        Assert.Equal("0", rows[ActionType.TAP].Count.Text);
        Assert.False(rows[ActionType.TAP].Infinity.SceneObject.ActiveSelf);
        Assert.Equal("4", rows[ActionType.DRONE].Count.Text);

        // France really holds 7 drones, yet the row has to read 0 because a non-member's stock is
        // not at the player's disposal. The infinity sign left from Germany's arrest row must go
        // as well.
        s.Repo.SetResources("FR", ActionType.DRONE.Code(), 7);
        s.Tap("FR");
        Assert.All(QzCountryPopupController.ResourceRows, a => Assert.Equal("0", rows[a].Count.Text));
        Assert.False(rows[ActionType.ARREST].Infinity.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// UpdateCountryReputation adds to the stored value, so 55 + 35 puts Germany at 90. The success
    /// would lift it to 110, and the store has to hold it at 100.
    /// </summary>
    [Fact]
    public void PublicRelationsAtNinetyWithPositivePrGivesAHundredAndTenToTheStore()
    {
        s.OwnMissions();
        s.A.World.Own("positive_pr");
        s.Repo.UpdateCountryReputation("DE", 35);
        s.Tap("DE");
        s.Press(ActionType.PR);
        Assert.False(s.Buttons.Pr);
        s.A.World.Draw(1);
        // The extra half second carries the clock past the end of the bar, so the roll and its
        // effects are done before the assertions.
        s.Run(s.A.P.GetDelayForAction(ActionType.PR) + 0.5);
        Assert.Equal(100, s.A.World.Country("DE").reputation);
        Assert.Equal(["Init(Title 40000091, Text 40000091 Germany.)"], s.Messages);
        Assert.Equal(1, s.Steps(QzGameServiceIds.PublicRelationsMissions));
        Assert.Contains("Panels.updateReputation", string.Join("\n", s.A.Log.Lines));
        Assert.True(s.Buttons.Pr);
    }

    [Fact]
    public void LobbyingOpensTheResourcePopUpWithThreePlusOneDieFive()
    {
        s.OwnMissions();
        s.Tap("DE");
        s.Press(ActionType.LOBBYST);
        // The order of the dice matters: 1 goes to the mission's roll and 4 to the size of the
        // grant, giving 3 + 4 = 7, the last argument of the pop-up call.
        s.A.World.Draw(1, 4);
        s.Run(s.A.P.GetDelayForAction(ActionType.LOBBYST) + 0.5);
        Assert.Contains(s.A.Log.Named("ShowResourcePopUp"), l => l.EndsWith(", DE, Text 40000085 #COUNTRY., 7)", StringComparison.Ordinal));
        Assert.Equal(1, s.Steps(QzGameServiceIds.LobbyingMissions));
        Assert.Equal(0, s.Steps(QzGameServiceIds.PublicRelationsMissions));
    }

    /// <summary>
    /// A successful roll has to change the stored membership, send one message, count one step and
    /// refresh the open pop-up, all without another tap.
    /// </summary>
    [Fact]
    public void DiplomacyMakesTheCountryAMember()
    {
        s.OwnMissions();
        s.Tap("FR");
        s.Press(ActionType.DIPLOMAT);
        s.A.World.Draw(1);
        s.Run(s.A.P.GetDelayForAction(ActionType.DIPLOMAT) + 0.5);
        Assert.True(s.A.World.Country("FR").inVKA);
        Assert.Equal(["Init(Title 40000089, Text 40000089 France.)"], s.Messages);
        Assert.Equal(1, s.Steps(QzGameServiceIds.DiplomacyMissions));
        // Shown again as a member: diplomacy is gone, lobbying and public relations are offered.
        Assert.Equal((false, true, true), s.Buttons);
    }

    [Theory]
    [InlineData(ActionType.DIPLOMAT, "FR", 40000086)]
    [InlineData(ActionType.LOBBYST, "DE", 40000087)]
    [InlineData(ActionType.PR, "DE", 40000088)]
    public void AFailureShowsItsMessageAndNoStep(ActionType mission, string code, long messageId)
    {
        s.OwnMissions();
        s.Tap(code);
        // The press starts the bar with its usual level, so the level is lowered after it and
        // before the bar ends, when the roll reads it.
        s.Press(mission);
        // The fixture's level (50) always succeeds; at level 5 the draw 100 fails.
        s.Bar(mission).actionSuccessLevel = 5;
        s.A.World.Draw(100);
        s.Run(s.A.P.GetDelayForAction(mission) + 0.5);
        string name = code == "FR" ? "France" : "Germany";
        Assert.Equal([$"Init(Title {messageId}, Text {messageId} {name}.)"], s.Messages);
        Assert.All(QzGameServiceIds.All, id => Assert.Equal(0, s.Steps(id)));
        Assert.False(s.A.World.Country("FR").inVKA);
    }

    /// <summary>
    /// Diplomacy has one bar for all countries, so a mission in France also blocks the button for
    /// Britain. When the bar ends, the pop-up isn't refreshed for a country other than the
    /// mission's own; the button returns on the next tap.
    /// </summary>
    [Fact]
    public void DiplomacyThenAMemberTapKeepsTheDiplomacyButtonOffUntilItsBarEndsAndTheCountryIsShownAgain()
    {
        s.OwnMissions();
        s.Tap("FR");
        s.Press(ActionType.DIPLOMAT);
        s.Tap("DE");
        Assert.Equal((false, true, true), s.Buttons);
        s.Tap("GB");
        Assert.Equal((false, false, false), s.Buttons);
        s.A.World.Draw(100);
        s.Run(s.A.P.GetDelayForAction(ActionType.DIPLOMAT) + 0.5);
        // The bar ended for France while Britain is shown: nothing changes until the next tap.
        Assert.Equal((false, false, false), s.Buttons);
        s.Tap("GB");
        Assert.Equal((true, false, false), s.Buttons);
    }

    /// <summary>
    /// A second press must not restart the bar: a restart would set t back to 0, while here it has
    /// to keep the value reached after one second.
    /// </summary>
    [Fact]
    public void APressWithABarRunningStartsNothing()
    {
        s.OwnMissions();
        s.Tap("DE");
        s.Press(ActionType.PR);
        var bar = s.Bar(ActionType.PR);
        s.Run(1);
        float t = bar.t;
        s.Press(ActionType.PR);
        Assert.Equal(t, bar.t);
    }
}
