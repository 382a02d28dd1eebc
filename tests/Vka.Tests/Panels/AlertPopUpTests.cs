/*
 * Tests the alert, info, resource and reward pop-ups that QzAlertController opens, with a
 * FakePresenter that answers queries and records calls. A test opens a pop-up through the
 * controller, drives it by its buttons or methods, then checks its state and the recorded save
 * calls. The Show methods return a probe that tells whether that pop-up has been closed. The
 * developer log is captured as well, because refused points and surplus reward rows are reported
 * only there and not as errors.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class AlertPopUpTests : IDisposable
{
    /// <summary>
    /// The order matters: the expected arrays of the distribution test are compared with the rows
    /// in this sequence.
    /// </summary>
    private static readonly ActionType[] Rows = QzAlertController.ResourceActions;

    private readonly HeadlessHost host = new();
    private readonly LogCapture devLog = DevLog.Capture();
    private readonly FakePresenter presenter;
    private readonly QzAlertController alerts;

    public AlertPopUpTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        alerts = QzAlertController.Build(Ui.CreateCanvas("Dialogs").SceneObject);
        alerts.presenter = presenter;
        host.Step();
    }

    public void Dispose()
    {
        devLog.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Opens a pop-up and hands back its closed probe, which gives false while the pop-up is open.
    /// A kind without a case of its own opens a reward.
    /// </summary>
    private Func<bool> Show(string kind) => kind switch
    {
        "alert" => alerts.ShowAlertPopUp("A bomb threat in Lyon."),
        "info" => alerts.ShowInfoPopUp("Briefing", "Watch the airports."),
        "resource" => alerts.ShowResourcePopUp("Poland", "PL", "New resources.", 0),
        _ => alerts.ShowRewardPopUp("Attack in #COUNTRY prevented", "Well done.", EventType.ATTACK_PREVENTED, 50, 5,
            new() { [ActionType.TAP] = 1 }, new(), new MQzCountry("FR") { name = "France" }, null),
    };

    private QzAlertPopUp Top => alerts.OpenPopUps[^1];

    /// <summary>
    /// The cast throws if the newest pop-up is of another type, so a test cannot go on with the
    /// wrong one.
    /// </summary>
    private T Popup<T>() where T : QzAlertPopUp => (T)Top;

    [Theory]
    [InlineData("alert", "accept")]
    [InlineData("alert", "cancel")]
    [InlineData("alert", "escape")]
    [InlineData("info", "accept")]
    [InlineData("info", "escape")]
    [InlineData("resource", "accept")]
    [InlineData("resource", "cancel")]
    [InlineData("reward", "accept")]
    [InlineData("reward", "escape")]
    public void TheClosedProbeTurnsTrueOnceThePopUpIsClosedAndStaysTrue(string kind, string close)
    {
        var probe = Show(kind);
        host.RunFrames(5);
        Assert.False(probe());
        switch (close)
        {
            case "accept": Top.acceptButton!.Click(); break;
            case "cancel": Top.OnCancelClicked(); break;
            // TakeEscape returns true when it closed a pop-up. Once none is open it returns false,
            // as the end of the test checks.
            default: Assert.True(alerts.TakeEscape()); break;
        }
        // No frame has run since the close, so the probe has to change at once.
        Assert.True(probe());
        host.RunFrames(5);
        Assert.True(probe());
        Assert.Empty(alerts.OpenPopUps);
        Assert.False(alerts.TakeEscape());
    }

    [Fact]
    public void ProbesBelongToTheirOwnPopUp()
    {
        var first = Show("alert");
        var second = Show("info");
        host.Step();
        // The older pop-up is closed while the newer one stays on top, so a probe that merely
        // asked whether something is open would fail.
        alerts.OpenPopUps[0].OnAcceptClicked();
        host.Step();
        Assert.True(first());
        Assert.False(second());
    }

    [Theory]
    // T → TAP, HACKING, INTERROGATE, ARREST, SEND_SWAT, DRONE
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(1, new[] { 0, 0, 0, 0, 0, 1 })]
    [InlineData(5, new[] { 1, 1, 0, 1, 0, 2 })]
    [InlineData(10, new[] { 3, 2, 1, 2, 1, 1 })]
    [InlineData(17, new[] { 5, 3, 1, 3, 1, 4 })]
    public void AutomaticDistributionGivesOutEveryPointByTheFixedShares(int total, int[] expected)
    {
        // The flag is set on the template before the pop-up is shown, because the new pop-up takes
        // its setting from there.
        alerts.resourceTemplate!.GetComponent<QzPointsPopUpController>()!.distributeAutomatically = true;
        presenter.Rec.Answer("GetAvailableActionCount", 2);
        alerts.ShowResourcePopUp("Poland", "PL", "", total);
        var p = Popup<QzPointsPopUpController>();
        // Each row starts at the 2 answered by the presenter, so subtracting 2 leaves the points
        // it was given. The figures fit shares of 30, 20, 10, 20 and 10 percent rounded down, with
        // the remainder going to DRONE: 17 gives 5, 3, 1, 3 and 1, which is 13, and leaves 4.
        Assert.Equal(expected, Rows.Select(a => p.actionMap[a].count - 2));
        Assert.Equal(0, p.totalCount);
        Assert.True(p.acceptButton!.Interactable);
    }

    [Fact]
    public void PlusAndMinusStopAtTheirLimits()
    {
        presenter.Rec.Answer("GetAvailableActionCount", 3);
        alerts.ShowResourcePopUp("Poland", "PL", "", 2);
        var p = Popup<QzPointsPopUpController>();
        var tap = p.actionMap[ActionType.TAP];
        // Accept stays off as long as points are left to hand out.
        Assert.False(p.acceptButton!.Interactable);
        // The row is at its starting count of 3, so minus has nothing to take back and both
        // numbers stay.
        tap.removeButton!.Click();
        Assert.Equal((3, 2), (tap.count, p.totalCount));
        // Three clicks meet two points: the first two raise the row from 3 to 5, the third is
        // refused and logged.
        for (int i = 0; i < 3; i++) tap.addButton!.Click();
        Assert.Equal((5, 0), (tap.count, p.totalCount));
        Assert.Equal("5", tap.countText!.Text);
        Assert.Equal("0", p.totalCountText!.Text);
        Assert.True(devLog.Contains(QzPointsPopUpController.NoPointsLeft));
        Assert.True(p.acceptButton.Interactable);
        tap.removeButton.Click();
        Assert.Equal((4, 1), (tap.count, p.totalCount));
        Assert.False(p.acceptButton.Interactable);
        // Calling the handler directly goes round the disabled button, so the handler itself must
        // refuse while a point is left.
        p.OnAcceptClicked();
        Assert.Empty(presenter.Log.Named("SaveCountryResources"));
        Assert.False(p.IsClosed);
    }

    [Fact]
    public void AcceptAddsWhatEachRowGainedAndLeavesAnUnlimitedRowUnlimited()
    {
        // TAP starts at 3 and the remaining rows at 1, while the -1 for DRONE means unlimited and
        // shows the infinity icon in place of a number.
        presenter.Rec.Answer("GetAvailableActionCount(PL, TAP)", 3).Answer("GetAvailableActionCount(PL, DRONE)", -1)
            .Answer("GetAvailableActionCount", 1);
        alerts.ShowResourcePopUp("Poland", "PL", "", 4);
        var p = Popup<QzPointsPopUpController>();
        var drone = p.actionMap[ActionType.DRONE];
        Assert.True(drone.infinityIcon!.SceneObject.ActiveSelf);
        Assert.False(drone.countText!.SceneObject.ActiveSelf);
        p.Add(ActionType.TAP);
        p.Add(ActionType.TAP);
        p.Add(ActionType.ARREST);
        // This spends the last of the four points, which accept requires. The point on DRONE is
        // used up but is missing from the saved map, since an unlimited row has nothing to gain.
        p.Add(ActionType.DRONE);
        Assert.True(drone.infinityIcon.SceneObject.ActiveSelf);
        // The player spends TAP elsewhere while the pop-up is open: a delta is untouched by that.
        presenter.Rec.Answer("GetAvailableActionCount(PL, TAP)", 0);
        p.acceptButton!.Click();
        Assert.Equal(["Presenter.SaveCountryResources(PL, {TAP=2 ARREST=1}, true)"], presenter.Log.Named("SaveCountryResources"));
    }

    [Fact]
    public void APopUpGrantedNothingCanBeAcceptedAtOnceAndChangesNothing()
    {
        alerts.ShowResourcePopUp("Poland", "PL", "", 0);
        var p = Popup<QzPointsPopUpController>();
        // With a total of 0 no points are left from the start, so accept is on at once. It still
        // saves, with an empty map.
        Assert.True(p.acceptButton!.Interactable);
        Assert.Equal("POLAND", p.title!.Text);
        p.acceptButton.Click();
        Assert.Equal(["Presenter.SaveCountryResources(PL, {}, true)"], presenter.Log.Named("SaveCountryResources"));
    }

    /// <summary>
    /// Several role codes share a word: "sergeant" reads as FIGHTER and the three supporter codes
    /// as SUSPICIOUS. For "unknown" the word is empty, so the title starts with a space.
    /// </summary>
    [Theory]
    [InlineData("leader", "LEADER")]
    [InlineData("operation_manager", "OPERATION MANAGER")]
    [InlineData("finance_manager", "FINANCE MANAGER")]
    [InlineData("fighter", "FIGHTER")]
    [InlineData("sergeant", "FIGHTER")]
    [InlineData("member", "MEMBER")]
    [InlineData("supporter", "SUSPICIOUS")]
    [InlineData("active_supporter", "SUSPICIOUS")]
    [InlineData("passive_supporter", "SUSPICIOUS")]
    [InlineData("not_involved", "NOT INVOLVED")]
    [InlineData("unknown", "")]
    public void TheRewardTitleNamesTheRoleCityAndSuspect(string role, string word)
    {
        var person = PreviewStage.Person(3, "Omar", "Saleh", role, 2, "FR", "France", "Lyon", 1);
        Assert.Equal($"{word} Omar Saleh caught in Lyon, France",
            QzRewardPopupController.FillTitle("#ROLE #SUSPECT caught in #CITY, #COUNTRY", new MQzCountry("FR") { name = "France" }, person));
    }

    /// <summary>
    /// Only the placeholders vanish and the text around them stays, so the title starts with two
    /// spaces, one from each side of #SUSPECT.
    /// </summary>
    [Fact]
    public void WithoutAPersonThePersonsPlaceholdersAreEmpty() =>
        Assert.Equal("  caught in , ", QzRewardPopupController.FillTitle("#ROLE #SUSPECT caught in #CITY, #COUNTRY", null, null));

    /// <summary>
    /// PHONE_CALL has no picture of its own and falls back to the first, the one ATTACK_PREVENTED
    /// uses.
    /// </summary>
    [Theory]
    [InlineData(EventType.ATTACK_PREVENTED, 0)]
    [InlineData(EventType.PERFECT_ANALYSIS, 1)]
    [InlineData(EventType.PHONE_CALL, 0)]
    public void TheRewardPictureIsThatOfItsEventTypeElseTheFirst(EventType type, int index)
    {
        alerts.ShowRewardPopUp("", "", type, 0, 0, new(), new(), null, null);
        var p = Popup<QzRewardPopupController>();
        Assert.All(p.icons, Assert.NotNull);
        Assert.Same(p.icons[index], p.icon!.Sprite);
    }

    public static TheoryData<int, int, int> Slots => new()
    {
        // country types, agency-wide types → country rows shown, agency-wide rows shown (heading with them)
        { 0, 0, 0 },
        { 2, 0, 2 },
        { 2, 1, 2 },
        { 6, 6, 6 },
        { 7, 0, 6 },
    };

    [Theory, MemberData(nameof(Slots))]
    public void RewardRowsFillTheirSlotsInOrderAndTheHeadingShowsWithAgencyWideRows(int countryTypes, int globalTypes, int shown)
    {
        // Rows holds six types, so CASE_FILE is added as a seventh to overfill the six country
        // slots.
        var types = Rows.Append(ActionType.CASE_FILE).ToArray();
        // Each type gets a different amount, so a row's text tells which type it shows.
        var country = types.Take(countryTypes).ToDictionary(a => a, a => (int)a + 1);
        var global = types.Take(globalTypes).ToDictionary(a => a, _ => 1);
        alerts.ShowRewardPopUp("", "", EventType.ATTACK_PREVENTED, 20, 3, country, global, new MQzCountry("DE") { name = "Germany" }, null);
        var p = Popup<QzRewardPopupController>();
        Assert.Equal(shown, p.actionRewardTexts.Count(t => t.SceneObject.ActiveSelf));
        Assert.Equal(globalTypes, p.globalActionRewardTexts.Count(t => t.SceneObject.ActiveSelf));
        Assert.Equal(globalTypes > 0, p.globalResourcesText!.SceneObject.ActiveSelf);
        if (countryTypes > 0) Assert.Equal("+" + ((int)types[0] + 1), p.actionRewardTexts[0].Text);
        Assert.EndsWith("+20", p.progressText!.Text, StringComparison.Ordinal);
        Assert.EndsWith("+3", p.reputationText!.Text, StringComparison.Ordinal);
        // The seventh country type is not shown, and the developer log has to say so.
        Assert.Equal(countryTypes > 6, devLog.Contains("has no row left"));
    }

    /// <summary>
    /// The country part goes into SaveReward under DE, while the agency-wide part follows as a
    /// separate call under GLOBAL. The list comparison fixes that order.
    /// </summary>
    [Fact]
    public void AcceptingARewardSavesItAndAddsTheAgencyWidePartToThePool()
    {
        alerts.ShowRewardPopUp("", "", EventType.PERFECT_ANALYSIS, 40, 2, new() { [ActionType.TAP] = 2 },
            new() { [ActionType.DRONE] = 1 }, new MQzCountry("DE") { name = "Germany" }, null);
        Top.acceptButton!.Click();
        Assert.Equal(["SaveReward(40, 2, {TAP=2}, DE)", "SaveCountryResources(GLOBAL, {DRONE=1}, true)"],
            presenter.Log.Of("Presenter").Where(l => l.StartsWith("Save", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARewardWithoutAgencyWidePartLeavesThePoolAlone()
    {
        alerts.ShowRewardPopUp("", "", EventType.PERFECT_ANALYSIS, 40, 2, new(), new(), null, null);
        Top.acceptButton!.Click();
        // A null country appears as an empty last argument, and the exact list shows that no
        // SaveCountryResources call was made.
        Assert.Equal(["SaveReward(40, 2, {}, )"], presenter.Log.Of("Presenter").Where(l => l.StartsWith("Save", StringComparison.Ordinal)));
    }
}
