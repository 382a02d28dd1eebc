using System.Reflection;

namespace Engine.Core;

public sealed partial class SceneRuntime
{
    // One fault: where it happened, what was thrown and the method that threw it.
    private readonly record struct FailureKey(string Where, Type Exception, MethodBase? Site);

    private sealed class FailureCount
    {
        public int Count;
        public int Logged;
    }

    private readonly Dictionary<FailureKey, FailureCount> failures = new();

    /// <summary>
    /// Logs an exception caught from a behaviour, routine, drawable or builder. A fault that
    /// repeats (a failing Update every frame) is logged in full once, then as a count at 10,
    /// 100, 1000… and with its total when the scene ends. Headless tests rethrow instead.
    /// </summary>
    internal static void Report(Exception e, string where)
    {
        var ctx = EngineContext.CurrentOrNull;
        if (ctx != null && ctx.Scenes.RethrowExceptions)
            throw new InvalidOperationException($"Exception in {where}: {e.Message}", e);
        if (ctx == null) DevLog.Error($"[Engine] exception in {where}: {e}");
        else ctx.Scenes.Count(e, where);
    }

    private void Count(Exception e, string where)
    {
        var key = new FailureKey(where, e.GetType(), e.TargetSite);
        if (!failures.TryGetValue(key, out var f)) failures[key] = f = new FailureCount();
        f.Count++;
        if (f.Count == 1)
        {
            f.Logged = 1;
            DevLog.Error($"[Engine] exception in {where}: {e}");
        }
        else if (IsPowerOfTen(f.Count))
        {
            f.Logged = f.Count;
            DevLog.Error($"[Engine] exception in {where} again, {f.Count} times so far: {e.GetType().Name}: {e.Message}");
        }
    }

    private static bool IsPowerOfTen(int n)
    {
        while (n % 10 == 0) n /= 10;
        return n == 1;
    }

    /// <summary>Logs the totals of repeated faults not logged yet and forgets them all.</summary>
    internal void FlushFailureCounts()
    {
        foreach (var (key, f) in failures)
            if (f.Count > f.Logged) DevLog.Error($"[Engine] exception in {key.Where}: {f.Count} times in all");
        failures.Clear();
    }
}
