using System.Collections;

namespace Engine.Core;

/// <summary>
/// A component with a life cycle: Awake, OnEnable, Start (once, before its first Update),
/// Update, LateUpdate, OnDisable, OnDestroy; routines, timed calls and owned handles belong to it.
/// </summary>
public abstract partial class Behaviour : Component
{
    [NotCloned] private List<Routine>? routines;
    private bool enabled = true;
    private bool awoken;
    private bool started;
    private bool enabledCalled;
    private bool destroyCalled;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!awoken || IsDestroyed) return;
            if (value && SceneObject.ActiveInHierarchy) CallOnEnable();
            else if (!value) CallOnDisable();
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    internal bool HasStarted => started;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    /// <summary>The window gained (true) or lost (false) the input focus.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }
    /// <summary>The application is quitting.</summary>
    protected virtual void OnApplicationQuit() { }

    internal override void ResetForClone()
    {
        routines = null;
        owned = null;
        awoken = started = enabledCalled = destroyCalled = false;
    }

    internal void HierarchyActiveChanged(bool active)
    {
        if (IsDestroyed) return;
        if (active)
        {
            if (!awoken)
            {
                awoken = true;
                Awake();
                if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
            }
            if (enabled) CallOnEnable();
        }
        else
        {
            CallOnDisable();
            StopAllRoutines();
        }
    }

    private void CallOnEnable()
    {
        if (enabledCalled) return;
        enabledCalled = true;
        OnEnable();
    }

    private void CallOnDisable()
    {
        if (!enabledCalled) return;
        enabledCalled = false;
        OnDisable();
    }

    internal void DeactivateForDestroy()
    {
        CallOnDisable();
        StopAllRoutines();
    }

    internal void CallOnDestroy()
    {
        CallOnDisable();
        StopAllRoutines();
        if (destroyCalled) return;
        destroyCalled = true;
        try
        {
            if (awoken) OnDestroy();
        }
        finally { DisposeOwned(); }
    }

    internal void RunStart()
    {
        if (started) return;
        started = true;
        Start();
    }

    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFocus(bool focus) => OnApplicationFocus(focus);
    internal void RunPause(bool paused) => OnApplicationPause(paused);
    internal void RunQuit() => OnApplicationQuit();
}
