/*
 * Checks routines and delayed calls: waits on scaled and real time, repeated and named invokes,
 * stopping, and nesting. Make gives a host and a behaviour that has been through one frame, and
 * the caller disposes the host. The routines append to lists owned by the test, so what has run
 * and in which order is read from those lists after stepping frames.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
        /// <summary>
        /// Counts the calls made through Invoke and InvokeRepeating, which name Tick by delegate or
        /// by string.
        /// </summary>
        public int Ticks;
        public void Tick() => Ticks++;
    }

    private static (HeadlessHost host, Host b) Make()
    {
        var host = new HeadlessHost();
        var b = new SceneObject("r").AddComponent<Host>();
        host.Step();
        return (host, b);
    }

    private static IEnumerator WaitScaled(double seconds, List<string> log)
    {
        yield return new WaitForSeconds(seconds);
        log.Add("scaled");
    }

    private static IEnumerator WaitReal(double seconds, List<string> log)
    {
        yield return new WaitForRealSeconds(seconds);
        log.Add("real");
    }

    // Real seconds needed before a 1-second scaled wait ends; null: never.
    [Theory]
    [InlineData(1.0f, 1.0)]
    [InlineData(2.0f, 0.5)]
    [InlineData(0.25f, 4.0)]
    [InlineData(0.0f, null)]
    public void ScaledWaitFollowsTimeScaleAndRealWaitDoesNot(float scale, double? realSecondsNeeded)
    {
        var (host, b) = Make();
        using (host)
        {
            GameTime.TimeScale = scale;
            var log = new List<string>();
            b.StartRoutine(WaitScaled(1.0, log));
            b.StartRoutine(WaitReal(1.0, log));

            double step = 0.05;
            double elapsed = 0;
            double? scaledDoneAt = null, realDoneAt = null;
            // At scale 0 the scaled wait never ends, so the 10 second limit is what stops the
            // loop.
            while (elapsed < 10 && (scaledDoneAt == null || realDoneAt == null))
            {
                host.Step(step);
                elapsed += step;
                if (scaledDoneAt == null && log.Contains("scaled")) scaledDoneAt = elapsed;
                if (realDoneAt == null && log.Contains("real")) realDoneAt = elapsed;
            }

            Assert.NotNull(realDoneAt);
            // A wait is noticed on a frame, so it may end up to one step late; the tiny margin
            // covers rounding from adding 0.05 repeatedly.
            Assert.InRange(realDoneAt!.Value, 1.0 - 1e-6, 1.0 + step + 1e-6);
            if (realSecondsNeeded == null)
                Assert.Null(scaledDoneAt);
            else
                Assert.InRange(scaledDoneAt!.Value, realSecondsNeeded.Value - 1e-6, realSecondsNeeded.Value + step + 1e-6);
        }
    }

    /// <summary>
    /// The first call comes after 1 scaled second and then one per second. The 10.5 real seconds
    /// are 10.5, 21, 2.625 and 0 scaled seconds, which gives 10, 21, 2 and 0 calls.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 10)]
    [InlineData(2.0f, 21)]
    [InlineData(0.25f, 2)]
    [InlineData(0.0f, 0)]
    public void InvokeRepeatingRunsOnScaledTime(float scale, int expectedCalls)
    {
        var (host, b) = Make();
        using (host)
        {
            GameTime.TimeScale = scale;
            b.InvokeRepeating(b.Tick, 1f, 1f);
            host.RunFor(10.5, 0.1);
            Assert.Equal(expectedCalls, b.Ticks);

            b.CancelInvoke(b.Tick);
            Assert.False(b.IsInvoking(nameof(Host.Tick)));
            int at = b.Ticks;
            // Three more seconds would bring further calls at any scale here but 0 if the cancel
            // had not worked.
            host.RunFor(3, 0.1);
            Assert.Equal(at, b.Ticks);
        }
    }

    [Fact]
    public void InvokeByNameRunsOnceAfterDelay()
    {
        var (host, b) = Make();
        using (host)
        {
            b.Invoke(nameof(Host.Tick), 0.5f);
            Assert.True(b.IsInvoking(nameof(Host.Tick)));
            host.RunFor(0.4, 0.1);
            Assert.Equal(0, b.Ticks);
            // Brings the total to 1.4 seconds, long enough for a second call to show if the invoke
            // repeated.
            host.RunFor(1, 0.1);
            Assert.Equal(1, b.Ticks);
        }
    }

    /// <summary>
    /// Never ends by itself and adds one number each time it is resumed, so the list's length tells
    /// how far it ran.
    /// </summary>
    private static IEnumerator Counting(List<int> log)
    {
        for (int i = 0; ; i++)
        {
            log.Add(i);
            yield return null;
        }
    }

    [Fact]
    public void DisablingTheObjectStopsItsRoutinesForGood()
    {
        var (host, b) = Make();
        using (host)
        {
            var log = new List<int>();
            b.StartRoutine(Counting(log));
            b.InvokeRepeating(b.Tick, 0.1f, 0.1f);
            host.RunFrames(3);
            // The count before switching off; it must not grow again, even once the object is
            // active.
            int seen = log.Count;

            b.SceneObject.SetActive(false);
            host.RunFrames(3);
            b.SceneObject.SetActive(true);
            // Three seconds of frames, against a repeat interval of 0.1, would show a routine or
            // invoke that had come back to life.
            host.RunFrames(30, 0.1);

            Assert.Equal(seen, log.Count);
            Assert.False(b.IsInvoking());
        }
    }

    [Fact]
    public void StoppingByHandleStopsOnlyThatRoutine()
    {
        var (host, b) = Make();
        using (host)
        {
            var first = new List<int>();
            var second = new List<int>();
            var r1 = b.StartRoutine(Counting(first));
            b.StartRoutine(Counting(second));
            host.Step();
            b.StopRoutine(r1);
            host.RunFrames(3);
            Assert.False(r1!.IsRunning);
            // Both started together, so the longer list shows that the second routine kept running
            // after the first was stopped.
            Assert.True(second.Count > first.Count);
        }
    }

    private static IEnumerator Outer(List<string> log, Func<bool> gate)
    {
        log.Add("outer start");
        // Yielding another enumerator runs it to its end before this routine goes on.
        yield return Inner(log);
        log.Add("after inner");
        yield return new WaitUntil(gate);
        log.Add("after gate");
        yield return new WaitForEndOfFrame();
        log.Add("end of frame");
    }

    private static IEnumerator Inner(List<string> log)
    {
        yield return null;
        log.Add("inner");
    }

    [Fact]
    public void NestedRoutinesAndConditionsResumeInOrder()
    {
        var (host, b) = Make();
        using (host)
        {
            bool open = false;
            var log = new List<string>();
            b.StartRoutine(Outer(log, () => open));
            // Five frames are more than the inner routine needs, so the list stops growing at the
            // closed gate and not for lack of frames.
            host.RunFrames(5);
            Assert.Equal(new[] { "outer start", "inner", "after inner" }, log);

            open = true;
            // Enough for the gate to be seen open and for the end-of-frame wait behind it to
            // finish.
            host.RunFrames(2);
            Assert.Equal(new[] { "outer start", "inner", "after inner", "after gate", "end of frame" }, log);
        }
    }
}
