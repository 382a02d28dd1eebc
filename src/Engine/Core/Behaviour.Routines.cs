using System.Collections;
using System.Reflection;

namespace Engine.Core;

public abstract partial class Behaviour
{
    /// <summary>
    /// Starts a routine; it runs at once up to its first yield. Routines stop when the object
    /// is deactivated or destroyed. Returns null when the object is inactive.
    /// </summary>
    public Routine? StartRoutine(IEnumerator body) => StartRoutine(body, null);

    private Routine? StartRoutine(IEnumerator body, string? key)
    {
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            DevLog.Warning($"[Engine] routine not started: {this} is inactive");
            return null;
        }
        var r = new Routine(this, body, key);
        (routines ??= new List<Routine>()).Add(r);
        var ctx = EngineContext.CurrentOrNull;
        if (ctx == null)
        {
            DevLog.Warning($"[Engine] routine of {this} started without a host; it runs only to its first wait");
            r.Advance(new TimeState(new ManualClock()));
            return r;
        }
        ctx.Scenes.RegisterRoutine(r);
        r.Advance(ctx.Time);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null || routine.Owner != this) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines == null) return;
        foreach (var r in routines) r.Stop();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine r) => routines?.Remove(r);

    /// <summary>Calls action once after delay seconds of scaled time.</summary>
    public void Invoke(Action action, float delay) => StartRoutine(InvokeOnce(action, delay), action.Method.Name);

    /// <summary>Calls the parameterless method of this name once after delay seconds.</summary>
    public void Invoke(string methodName, float delay)
    {
        var action = MethodByName(methodName);
        if (action != null) StartRoutine(InvokeOnce(action, delay), methodName);
    }

    /// <summary>Calls action after delay seconds and then every rate seconds of scaled time.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) =>
        StartRoutine(InvokeRepeat(action, delay, rate), action.Method.Name);

    public void InvokeRepeating(string methodName, float delay, float rate)
    {
        var action = MethodByName(methodName);
        if (action != null) StartRoutine(InvokeRepeat(action, delay, rate), methodName);
    }

    /// <summary>Cancels every timed call of this behaviour.</summary>
    public void CancelInvoke()
    {
        if (routines == null) return;
        foreach (var r in routines) if (r.Key != null) r.Stop();
    }

    /// <summary>Cancels the timed calls of one method.</summary>
    public void CancelInvoke(string methodName)
    {
        if (routines == null) return;
        foreach (var r in routines) if (r.Key == methodName) r.Stop();
    }

    public void CancelInvoke(Action action) => CancelInvoke(action.Method.Name);

    public bool IsInvoking(string methodName) => routines?.Any(r => r.IsRunning && r.Key == methodName) ?? false;
    public bool IsInvoking() => routines?.Any(r => r.IsRunning && r.Key != null) ?? false;

    private Action? MethodByName(string name)
    {
        var m = GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m == null)
        {
            DevLog.Error($"[Engine] {GetType().Name} has no method '{name}' to invoke");
            return null;
        }
        return (Action)Delegate.CreateDelegate(typeof(Action), this, m);
    }

    private static IEnumerator InvokeOnce(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    private static IEnumerator InvokeRepeat(Action action, float delay, float rate)
    {
        var time = EngineContext.Current.Time;
        var wait = new WaitUntilTime { At = time.Time + delay };
        while (true)
        {
            yield return wait;
            action();
            // Keeps to the grid of start + delay + k * rate, so repeats do not drift.
            wait.At += rate > 0 ? rate : 0;
            if (rate <= 0) yield return null;
        }
    }
}
