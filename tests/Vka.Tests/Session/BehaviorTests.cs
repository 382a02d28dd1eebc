/*
 * Checks how QzBehavior turns a suspect's motivation, anger, fear and brainwash into a state, and
 * which calls follow from it. UpdateState adds the event's row, multiplied by the weight of the
 * person who was hit, to the four values, then picks the state and reports it to the event
 * generator and the presenter. Recover halves fear, adds a row of its own and also picks a new
 * state. The partners are recording views, so the tests compare the list of calls; a SessionWorld
 * is used where stored persons or a scene are needed.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class BehaviorTests
{
    private readonly SessionViews views = new();

    /// <summary>
    /// Generator and presenter write to one log, so comparing this list also checks the order
    /// between them.
    /// </summary>
    private IReadOnlyList<string> Calls => views.Log.Lines;

    private QzBehavior Model() => new() { gamePresenter = views.Presenter, eventGenerator = views.Generator };

    /// <summary>
    /// The id defaults to 7 because the expected lines say "person 7" and because a person is
    /// recognised as himself by his id.
    /// </summary>
    private static MQzPersonOfInterest Suspect(float motivation, float anger, float fear, float brainwash, long id = 7) =>
        new(id) { motivation = motivation, anger = anger, fear = fear, brainwash = brainwash };

    /// <summary>
    /// The columns are motivation, anger, fear and brainwash. The first row shows that a sum of 0
    /// is enough to leave NORMAL; NORMAL needs every sum below 0.
    /// </summary>
    public static TheoryData<string, float, float, float, float, QzBehaviorState> States => new()
    {
        { "all zero: a sum of exactly 0 counts", 0, 0, 0, 0, QzBehaviorState.HIDE },
        { "fear alone", 0, 0, 1, 0, QzBehaviorState.HIDE },
        { "motivation alone", 1, 0, 0, 0, QzBehaviorState.ATTACK },
        { "motivated, calm and a little brainwashed", 1, -1, 0, 0.2f, QzBehaviorState.ESCAPE },
        { "neither angry nor afraid", 0, -1, -1, 0, QzBehaviorState.SURRENDER },
        { "every sum below 0", -1, 0, -0.5f, 0.5f, QzBehaviorState.NORMAL },
    };

    [Theory, MemberData(nameof(States))]
    public void ValuesDecideTheState(string name, float m, float a, float f, float b, QzBehaviorState expected)
    {
        var me = Suspect(m, a, f, b);
        me.isTapped = true;
        // The expected states count on WIRETAP without a person hit leaving the values on the same
        // side of each boundary; a changed row for it could move these cases.
        Model().UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        // Assert.True is used for its message: a failing row is reported by its description.
        Assert.True(expected == me.behaviorState, name);
    }

    [Fact]
    public void NewStateMakesAnEventAndAStatusLineEveryTime()
    {
        var model = Model();
        var me = Suspect(0, 0, 1, 0);
        model.UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        // The state is HIDE already, yet the event and the status line come again: a state other
        // than NORMAL is reported at each update, not only when it changes.
        model.UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        string status = "Presenter.ShowStatus(person 7, BEHAVIOR: HIDE Arrest or kill more difficult, false)";
        Assert.Equal(["Generator.GenerateBehaviorChange(person 7, HIDE, 10)", status, "Generator.GenerateBehaviorChange(person 7, HIDE, 10)", status], Calls);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void DeadOrArrestedSuspectChangesStateSilently(bool dead, bool arrested)
    {
        var model = Model();
        var me = Suspect(1, 0, 0, 0);
        // The state is still worked out for someone dead or arrested; only the reports are held
        // back. That includes the recovery event which a change from ATTACK to NORMAL would
        // otherwise make.
        me.isDead = dead;
        me.isArrested = arrested;
        model.UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.ATTACK, me.behaviorState);
        (me.motivation, me.fear, me.brainwash) = (-1, -0.5f, 0.5f);
        model.UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.NORMAL, me.behaviorState);
        Assert.Empty(Calls);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void SurrenderIsReportedOnlyForATappedSuspect(bool tapped, int expectedCalls)
    {
        var me = Suspect(0, -1, -1, 0);
        // Tapping decides only about the two reports. The state becomes SURRENDER in both cases.
        me.isTapped = tapped;
        Model().UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.SURRENDER, me.behaviorState);
        Assert.Equal(expectedCalls, Calls.Count);
    }

    [Theory]
    [InlineData(QzBehaviorState.HIDE, true)]
    [InlineData(QzBehaviorState.NORMAL, false)]
    public void BackToNormalMakesARecoveryEventOnlyWhenLeavingAState(QzBehaviorState before, bool recovery)
    {
        // These values put every sum below 0, so the result is NORMAL and only the state before it
        // differs between the cases.
        var me = Suspect(-1, 0, -0.5f, 0.5f);
        me.behaviorState = before;
        Model().UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.NORMAL, me.behaviorState);
        // Leaving HIDE makes the generator event but no status line; staying NORMAL makes neither.
        Assert.Equal(recovery ? ["Generator.GenerateBehaviorChange(person 7, NORMAL, 10)"] : [], Calls);
    }

    [Fact]
    public void FailedArrestOfALeaderMovesEachMemberTwiceTheRow()
    {
        using var world = new SessionWorld();
        var leader = world.Person(1001);
        var me = world.Person(1002);
        // UpdateState changes the person in place, so the old values have to be copied first.
        float m = me.motivation, a = me.anger, f = me.fear, b = me.brainwash;
        Model().UpdateState(me, QzBehaviorEvent.FAILED_ARREST, leader);
        // A leader weighs 2, so the row 0.1, 0.2, 0.2, 0 is added twice: anger and fear rise by
        // 0.4 and brainwash stays.
        Assert.Equal(m + 2 * 0.1f, me.motivation);
        Assert.Equal(a + 2 * 0.2f, me.anger);
        Assert.Equal(f + 2 * 0.2f, me.fear);
        Assert.Equal(b, me.brainwash);
    }

    [Theory]
    [InlineData("leader", 2f)]
    [InlineData("finance_manager", 1.5f)]
    [InlineData("operation_manager", 1.5f)]
    [InlineData("sergeant", 1.25f)]
    [InlineData("fighter", 1.25f)]
    [InlineData("member", 0.5f)]
    [InlineData("not_involved", 0.5f)]
    [InlineData(null, 0.5f)]
    public void WeightOfTheOneWhoWasHit(string? role, float weight)
    {
        // The numbers given to the position are the same in each case, so the weight can come only
        // from the role's code; a missing role weighs 0.5, like a plain member.
        var hit = new MQzPersonOfInterest(8) { realRole = role == null ? null : new MQzMemberPositionType(role, 1, 1, "") };
        var me = Suspect(0, 0, 0, 0);
        Assert.Equal(weight, QzBehavior.Weight(me, hit));
        Model().UpdateState(me, QzBehaviorEvent.ARREST, hit);
        // The anger entry for ARREST is 0.5 and starts from 0 here: a leader gives 2 × 0.5 = 1, a
        // member 0.5 × 0.5 = 0.25.
        Assert.Equal(weight * 0.5f, me.anger);
    }

    [Fact]
    public void NoOneOrHimselfWeighsOne()
    {
        var me = Suspect(0, 0, 0, 0);
        me.realRole = new MQzMemberPositionType("leader", 6, 6, "leader");
        Assert.Equal(1f, QzBehavior.Weight(me, null));
        // This is a second object with the same id, so the comparison goes by id and not by
        // reference. Taken as someone else, a leader would weigh 2.
        Assert.Equal(1f, QzBehavior.Weight(me, new MQzPersonOfInterest(7) { realRole = me.realRole }));
    }

    /// <summary>
    /// Fear is halved before 0.6 is added: 0.5 becomes 0.25 and 0.02 becomes 0.01, which is kept,
    /// while 0.015 would leave 0.0075 on either side of zero and is dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(0.015f, 0.6f)]
    [InlineData(-0.015f, 0.6f)]
    [InlineData(0.5f, 0.25f + 0.6f)]
    [InlineData(0.02f, 0.01f + 0.6f)]
    public void RecoveryHalvesFearDropsATraceAndAddsTheNoneRow(float fear, float after)
    {
        var me = Suspect(0, 0, fear, 0);
        Model().Recover(me);
        Assert.Equal(after, me.fear);
        // The other three values start at 0 and are not weighed, so they show the added row
        // directly.
        Assert.Equal(0.1f, me.motivation);
        Assert.Equal(0.5f, me.anger);
        Assert.Equal(0.3f, me.brainwash);
    }

    [Theory]
    [InlineData(QzBehaviorState.NORMAL, "normal")]
    [InlineData(QzBehaviorState.HIDE, "hide")]
    [InlineData(QzBehaviorState.ATTACK, "attack")]
    [InlineData(QzBehaviorState.ESCAPE, "escape")]
    [InlineData(QzBehaviorState.SURRENDER, "surrender")]
    public void CodesRoundTrip(QzBehaviorState state, string code)
    {
        Assert.Equal(code, QzBehavior.Encode(state));
        Assert.Equal(state, QzBehavior.Decode(code));
    }

    /// <summary>
    /// Matching is exact: capitals, a leading blank, empty text and null all fall back to NORMAL
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("HIDE")]
    [InlineData(" hide")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("recovered")]
    public void OtherTextsDecodeAsNormal(string? code) => Assert.Equal(QzBehaviorState.NORMAL, QzBehavior.Decode(code));

    /// <summary>
    /// The two numbers just outside the five states; the cast lets them through, so Encode needs a
    /// fallback of its own.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ValuesOutsideTheStatesEncodeAsNormal(int state) => Assert.Equal("normal", QzBehavior.Encode((QzBehaviorState)state));

    [Fact]
    public void StoredValuesSurviveButTheStateDoesNot()
    {
        using var world = new SessionWorld();
        var me = world.Person(1008);
        var model = Model();
        model.UpdateState(me, QzBehaviorEvent.INTERROGATE, world.Person(1001));
        // Makes sure there is a state to lose, or the check after reading back would prove
        // nothing.
        Assert.NotEqual(QzBehaviorState.NORMAL, me.behaviorState);
        world.Repo.UpdateBehavior(me);
        var read = world.Person(1008);
        // Only the four values are stored. A person read back is NORMAL until the next update
        // works out his state again.
        Assert.Equal(QzBehaviorState.NORMAL, read.behaviorState);
        Assert.Equal((me.motivation, me.anger, me.fear, me.brainwash), (read.motivation, read.anger, read.fear, read.brainwash));
    }

    [Fact]
    public void WithoutItsPartnersTheModelStillDecidesAndSaysWhatIsMissing()
    {
        // The capture has to start before the update, since the messages about missing partners
        // are written during it.
        using var log = DevLog.Capture();
        var me = Suspect(0, 0, 1, 0);
        new QzBehavior().UpdateState(me, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.HIDE, me.behaviorState);
        Assert.True(log.Contains("no event generator"));
        Assert.True(log.Contains("no presenter"));
    }

    [Fact]
    public void RunsAsAComponentOfASceneObject()
    {
        using var world = new SessionWorld();
        var model = new SceneObject("behaviour").AddComponent<QzBehavior>();
        // Only the presenter is set, so the status line still comes while the missing generator is
        // logged: each partner is checked on its own.
        model.gamePresenter = views.Presenter;
        var me = Suspect(0, 0, 0, 0);
        model.Recover(me);
        // All zero alone would mean HIDE; ATTACK shows that Recover picks the state after adding
        // its row.
        Assert.Equal(QzBehaviorState.ATTACK, me.behaviorState);
        // The status text is compared as the model writes it, spelling included.
        Assert.Equal(["Presenter.ShowStatus(person 7, BEHAVIOR: AGGRESIVE arrest or kill more risky, false)"], Calls);
        Assert.True(world.Log.Contains("no event generator"));
    }
}
