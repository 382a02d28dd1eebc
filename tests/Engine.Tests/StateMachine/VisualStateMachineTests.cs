/*
 * Exercises a state machine component that changes state by condition, by elapsed time or by a
 * fired event. Most tests use a small news ticker that records each state it enters, so both the
 * current state and the full route can be compared. The host's steps supply the time, while events
 * and resets act at once, between steps. The last test covers endless loops and invalid setup.
 */
using Engine.Core;
using Engine.StateMachine;

namespace Engine.Tests.StateMachine;

public class VisualStateMachineTests
{
    /// <summary>A ticker: hidden until a headline waits, shown for 2 s, scrolled for 3 s, then hidden again.</summary>
    private sealed class Ticker
    {
        public readonly List<string> Entered = new();
        /// <summary>
        /// Read again whenever the condition is evaluated, so a test sets it before a step to let
        /// Hidden move on and clears it to keep the machine there.
        /// </summary>
        public bool Publish;
        public readonly VisualStateMachine Machine;

        public Ticker()
        {
            Machine = new SceneObject("ticker").AddComponent<VisualStateMachine>();
            foreach (var s in new[] { "Hidden", "Show", "Scroll", "Breaking" })
                Machine.AddState(s, () => Entered.Add(s));
            Machine.AddConditionTransition("Hidden", "Show", () => Publish);
            Machine.AddTimedTransition("Show", "Scroll", 2);
            Machine.AddTimedTransition("Scroll", "Hidden", 3);
            // Can be taken from any current state, whereas "done" below is heard in Breaking
            // alone.
            Machine.AddEventTransition(VisualStateMachine.AnyState, "Breaking", "break");
            Machine.AddEventTransition("Breaking", "Hidden", "done");
        }
    }

    [Fact]
    public void TimedTransitionsFollowTheClockAndCarryTheSpareTime()
    {
        using var host = new HeadlessHost();
        var t = new Ticker();
        host.Step();
        Assert.Equal("Hidden", t.Machine.CurrentName);

        t.Publish = true;
        // The 0.5 s of this step do not count towards Show. Otherwise the next 1.9 s would make
        // 2.4 s and pass its limit of 2 s.
        host.Step(0.5);
        Assert.Equal("Show", t.Machine.CurrentName);
        // Cleared now so that the machine rests in Hidden at the end instead of starting another
        // round.
        t.Publish = false;
        host.Step(1.9);
        Assert.Equal("Show", t.Machine.CurrentName);
        // 1.9 + 0.6 = 2.5 s in Show, which is 0.5 s over its limit; that rest becomes the time
        // already spent in Scroll.
        host.Step(0.6);
        Assert.Equal("Scroll", t.Machine.CurrentName);
        Assert.Equal(0.5f, t.Machine.TimeInState, 3);

        host.Step(10); // 2.5 s spare in Scroll passes straight back to Hidden, which waits
        Assert.Equal("Hidden", t.Machine.CurrentName);
        Assert.Equal(new[] { "Hidden", "Show", "Scroll", "Hidden" }, t.Entered);
    }

    [Fact]
    public void EventsMoveOnlyFromStatesThatListenForThem()
    {
        using var host = new HeadlessHost();
        var t = new Ticker();
        host.Step();

        // Fire reports whether a transition was taken. Hidden does not listen for "done", so the
        // result is false and the state stays.
        Assert.False(t.Machine.Fire("done"));
        Assert.True(t.Machine.Fire("break"));
        Assert.Equal("Breaking", t.Machine.CurrentName);
        Assert.True(t.Machine.Fire("done"));
        Assert.False(t.Machine.Fire("unknown"));
        Assert.Equal("Hidden", t.Machine.CurrentName);
    }

    [Fact]
    public void ResetReentersTheEntryStateAndAPausedGameHoldsTheMachine()
    {
        using var host = new HeadlessHost();
        var t = new Ticker();
        t.Publish = true;
        // One step both enters Hidden and moves on to Show, because the condition already holds.
        host.Step();
        Assert.Equal("Show", t.Machine.CurrentName);

        // Publish is still true, yet the machine stays in Hidden: the reset enters the state at
        // once and leaves conditions to the next update.
        t.Machine.ResetMachine();
        Assert.Equal("Hidden", t.Machine.CurrentName);
        Assert.Equal(0f, t.Machine.TimeInState);

        t.Publish = false;
        t.Machine.Fire("break");
        t.Machine.Fire("done");
        t.Publish = true;
        host.Step();
        GameTime.TimeScale = 0;
        // Five seconds would be enough to leave Show, but with the time scale at 0 none of them
        // count.
        host.Step(5);
        Assert.Equal("Show", t.Machine.CurrentName);
        t.Machine.UseUnscaledTime = true;
        // Exactly 2 s is enough to leave Show. Had the paused 5 s been stored up, the total of 7 s
        // would have run through Scroll into Hidden.
        host.Step(2);
        Assert.Equal("Scroll", t.Machine.CurrentName);
        Assert.Equal(new[] { "Hidden", "Show", "Hidden", "Breaking", "Hidden", "Show", "Scroll" }, t.Entered);
    }

    [Fact]
    public void ALoopOfInstantTransitionsIsStoppedWithAWarning()
    {
        using var host = new HeadlessHost();
        var m = new SceneObject("m").AddComponent<VisualStateMachine>();
        m.AddState("A");
        m.AddState("B");
        // With no delay either way, A and B would swap forever within one update. The step must
        // return, and the log must hold one warning, not one per swap.
        m.AddTimedTransition("A", "B", 0);
        m.AddTimedTransition("B", "A", 0);
        using var log = DevLog.Capture();

        host.Step();

        Assert.Single(log.Warnings);
        // A transition to a state that was never added and a second state of the same name are
        // both refused while the machine is set up.
        Assert.Throws<ArgumentException>(() => m.AddTimedTransition("A", "C", 1));
        Assert.Throws<ArgumentException>(() => m.AddState("A"));
    }
}
