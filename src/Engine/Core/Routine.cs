using System.Collections;

namespace Engine.Core;

/// <summary>Something a routine can yield to wait on; resumes once KeepWaiting is false.</summary>
public abstract class YieldInstruction
{
    internal virtual void Begin(TimeState time) { }
    internal abstract bool KeepWaiting(TimeState time);
}

/// <summary>Waits the given seconds of scaled time (never ends while the time scale is 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    private readonly double seconds;
    private double until;
    public WaitForSeconds(double seconds) => this.seconds = seconds;
    internal override void Begin(TimeState time) => until = time.Time + seconds;
    internal override bool KeepWaiting(TimeState time) => time.Time < until;
}

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForRealSeconds : YieldInstruction
{
    private readonly double seconds;
    private double until;
    public WaitForRealSeconds(double seconds) => this.seconds = seconds;
    internal override void Begin(TimeState time) => until = time.RealTimeSinceStartup + seconds;
    internal override bool KeepWaiting(TimeState time) => time.RealTimeSinceStartup < until;
}

/// <summary>Waits until the condition holds; checked once per frame.</summary>
public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override bool KeepWaiting(TimeState time) => !condition();
}

/// <summary>Waits while the condition holds; checked once per frame.</summary>
public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) => this.condition = condition;
    internal override bool KeepWaiting(TimeState time) => condition();
}

/// <summary>Resumes at the end of the current frame, after everything has been updated and drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override bool KeepWaiting(TimeState time) => false;
}

/// <summary>Waits until the scaled time reaches an absolute value.</summary>
internal sealed class WaitUntilTime : YieldInstruction
{
    public double At;
    internal override bool KeepWaiting(TimeState time) => time.Time < At;
}

/// <summary>
/// A running resumable routine and its handle. A routine yields null (next frame), a
/// <see cref="YieldInstruction"/>, another IEnumerator (runs nested to its end) or another
/// Routine (waits for it to finish).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;
    private int notBeforeFrame;

    internal Routine(Behaviour owner, IEnumerator body, string? key)
    {
        Owner = owner;
        Key = key;
        stack.Push(body);
    }

    public Behaviour Owner { get; }
    /// <summary>Name of a timed call, for CancelInvoke.</summary>
    internal string? Key { get; }
    public bool IsRunning { get; private set; } = true;

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Resumes the routine if what it waits on is over.</summary>
    internal void Tick(TimeState time, bool endOfFrame)
    {
        if (!IsRunning) return;
        if (endOfFrame != (waiting is WaitForEndOfFrame)) return;
        if (!endOfFrame && time.FrameCount < notBeforeFrame) return;
        if (waiting is YieldInstruction yi && yi.KeepWaiting(time)) return;
        if (waiting is Routine r && r.IsRunning) return;
        waiting = null;
        Advance(time);
    }

    internal void Advance(TimeState time)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Stop();
                SceneRuntime.Report(e, $"routine of {Owner}");
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case YieldInstruction yi:
                    yi.Begin(time);
                    waiting = yi;
                    notBeforeFrame = time.FrameCount + 1;
                    return;
                case Routine other:
                    waiting = other;
                    notBeforeFrame = time.FrameCount + 1;
                    return;
                default:
                    waiting = null;
                    notBeforeFrame = time.FrameCount + 1;
                    return;
            }
        }
        IsRunning = false;
    }
}
