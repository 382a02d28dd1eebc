using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Engine.Core;

/// <summary>
/// A scheduler whose work runs on the frame loop: queued from any thread, drained once per
/// frame before Update. Work queued while draining runs in the next frame.
/// </summary>
public sealed class MainThreadScheduler : IScheduler
{
    private readonly object gate = new();
    private readonly Func<double> seconds;
    private readonly DateTimeOffset epoch = DateTimeOffset.UnixEpoch;
    private List<Item> queue = new();
    private List<Item> draining = new();

    public MainThreadScheduler(Func<double> seconds) => this.seconds = seconds;

    private sealed class Item
    {
        public double Due;
        public Action Run = () => { };
        public bool Cancelled;
    }

    /// <summary>The host's unscaled time as a point in time.</summary>
    public DateTimeOffset Now => epoch + TimeSpan.FromSeconds(seconds());

    public int PendingCount { get { lock (gate) return queue.Count; } }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(state, 0, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(state, Math.Max(0, dueTime.TotalSeconds), action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(state, Math.Max(0, (dueTime - Now).TotalSeconds), action);

    /// <summary>Queues an action for the next frame.</summary>
    public void Post(Action action) => Enqueue(action, 0, (_, a) => { a(); return Disposable.Empty; });

    private IDisposable Enqueue<TState>(TState state, double delay, Func<IScheduler, TState, IDisposable> action)
    {
        var inner = new SingleAssignmentDisposable();
        var item = new Item { Due = seconds() + delay };
        item.Run = () => { if (!inner.IsDisposed) inner.Disposable = action(this, state); };
        lock (gate) queue.Add(item);
        return Disposable.Create(() => { item.Cancelled = true; inner.Dispose(); });
    }

    /// <summary>Runs the work that is due; called by the host once per frame.</summary>
    public void Drain()
    {
        double now = seconds();
        lock (gate)
        {
            (queue, draining) = (draining, queue);
            queue.Clear();
            for (int i = draining.Count - 1; i >= 0; i--)
            {
                if (draining[i].Due > now && !draining[i].Cancelled)
                {
                    queue.Add(draining[i]);
                    draining.RemoveAt(i);
                }
            }
            queue.Reverse();
        }
        foreach (var item in draining)
        {
            if (item.Cancelled) continue;
            try { item.Run(); }
            catch (Exception e) { SceneRuntime.Report(e, "main-thread work"); }
        }
        draining.Clear();
    }
}

/// <summary>The main-thread scheduler of the running host (immediate when no host runs).</summary>
public static class MainThread
{
    public static IScheduler Scheduler => (IScheduler?)EngineContext.CurrentOrNull?.MainThread ?? ImmediateScheduler.Instance;

    /// <summary>Runs an action on the frame loop (at once when no host runs).</summary>
    public static void Post(Action action)
    {
        var ctx = EngineContext.CurrentOrNull;
        if (ctx == null) action();
        else ctx.MainThread.Post(action);
    }
}
