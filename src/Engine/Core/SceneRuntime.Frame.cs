/*
 * Runs the phases of a frame and sends application messages to active behaviours. RunUpdatePhase
 * works from one snapshot in frameBehaviours, and RunEndOfFrame then finishes routines, empties
 * the destroy queue and advances a pending scene load. Behaviour calls go through Guard, which
 * passes exceptions to Report, so one failure does not stop the others unless RethrowExceptions is
 * set.
 */
namespace Engine.Core;

public sealed partial class SceneRuntime
{
    private void CollectBehaviours()
    {
        // The list is refilled in place, persistent scene first. Behaviours added after this point
        // wait for the next collection.
        frameBehaviours.Clear();
        foreach (var o in AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is Behaviour b && b.IsActiveAndEnabled) frameBehaviours.Add(b);
        }
    }

    /// <summary>Start and Update, then routines, then LateUpdate.</summary>
    internal void RunUpdatePhase()
    {
        CollectBehaviours();
        // Active state is tested again before each call, because an earlier behaviour in the same
        // pass may have disabled or destroyed this one.
        foreach (var b in frameBehaviours)
            if (b.IsActiveAndEnabled && !b.HasStarted) Guard(b, Phase.Start);
        foreach (var b in frameBehaviours)
            if (b.IsActiveAndEnabled && b.HasStarted) Guard(b, Phase.Update);
        TickRoutines(false);
        foreach (var b in frameBehaviours)
            if (b.IsActiveAndEnabled && b.HasStarted) Guard(b, Phase.LateUpdate);
    }

    private enum Phase { Start, Update, LateUpdate }

    // Per behaviour and frame: no delegate or message is made unless the call throws.
    private void Guard(Behaviour b, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start: b.RunStart(); break;
                case Phase.Update: b.RunUpdate(); break;
                default: b.RunLateUpdate(); break;
            }
        }
        catch (Exception e) { Report(e, $"{b}.{phase}"); }
    }

    /// <summary>End-of-frame routines, deferred destroys, autosave, then a pending scene switch.</summary>
    internal void RunEndOfFrame()
    {
        TickRoutines(true);
        // Queued objects go before a scene switch, so their teardown runs while the old scene is
        // still active.
        FlushDestroyed();
        ctx.Prefs.SaveIfDue(ctx.Time.RealTimeSinceStartup);
        if (pendingLoad != null)
        {
            var op = pendingLoad;
            // LoadScene sets the counter to 0, so the switch can happen at this frame's end.
            // LoadSceneAsync sets 3: three calls each add 0.3 to Progress, capped at 0.9, and the
            // fourth may switch.
            if (pendingLoadFrames > 0)
            {
                pendingLoadFrames--;
                op.Progress = Math.Min(0.9f, op.Progress + 0.3f);
            }
            else
            {
                op.Progress = 0.9f;
                // While activation is withheld, the load stays pending and is checked again at
                // each frame end.
                if (op.AllowSceneActivation)
                {
                    // Cleared before the switch, so a load requested by the scene builder or a
                    // SceneLoaded handler is kept for a later frame.
                    pendingLoad = null;
                    SwitchTo(op);
                }
            }
        }
    }

    private void TickRoutines(bool endOfFrame)
    {
        // The count is fixed first, so routines registered during this pass wait for the next one.
        // Nothing is removed inside the loop, which keeps the indexes valid.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            r.Tick(ctx.Time, endOfFrame);
        }
        if (endOfFrame)
        {
            // Finished routines stay listed until the end-of-frame pass, where owners forget them
            // before the list drops them.
            foreach (var r in routines)
                if (!r.IsRunning) r.Owner.ForgetRoutine(r);
            routines.RemoveAll(r => !r.IsRunning);
        }
    }

    private void FlushDestroyed()
    {
        // Teardown callbacks may queue more targets. Each batch is copied and the queue cleared
        // first, and the loop repeats until nothing new arrives.
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var t in batch)
            {
                if (t is SceneObject o) Guard(o.DestroyImmediate, $"destroy of {o}");
                else if (t is Component c) Guard(c.DestroyNow, $"destroy of {c}");
            }
        }
    }

    internal void BroadcastFocus(bool focus) => Broadcast(b => b.RunFocus(focus), "OnApplicationFocus");

    internal void BroadcastPause(bool paused) => Broadcast(b => b.RunPause(paused), "OnApplicationPause");

    internal void BroadcastQuit() => Broadcast(b => b.RunQuit(), "OnApplicationQuit");

    // An application message to every active behaviour; the list is copied, as a handler may load or destroy.
    private void Broadcast(Action<Behaviour> call, string message)
    {
        CollectBehaviours();
        foreach (var b in frameBehaviours.ToArray()) Guard(() => call(b), $"{b}.{message}");
    }
}
