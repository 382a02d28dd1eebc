using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A small state machine for UI animation: named bool and trigger parameters, named states
/// that play a <see cref="TweenClip"/> on the object, and transitions on parameters or at the
/// end of a play. The first state added is the default one, entered when the animator is
/// enabled (or on its first update). Runs on scaled time unless <see cref="UnscaledTime"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    [NotCloned] private Dictionary<string, bool>? bools;
    [NotCloned] private HashSet<string>? triggers;
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private AnimatorState? current;
    private float timeInState;

    public bool UnscaledTime { get; set; }
    /// <summary>Playback rate (1 = as authored, 0 holds the current pose).</summary>
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorState> States => states;
    /// <summary>The state being played (null before the first enable).</summary>
    public AnimatorState? CurrentState => current;
    public string CurrentStateName => current?.Name ?? "";
    /// <summary>Seconds in the current state over its length (1 = one play).</summary>
    public float NormalizedTime => current == null ? 0 : timeInState / current.Length;

    private Dictionary<string, bool> Bools => bools ??= new Dictionary<string, bool>(StringComparer.Ordinal);
    private HashSet<string> Triggers => triggers ??= new HashSet<string>(StringComparer.Ordinal);

    protected internal override void OnCloned(Component source)
    {
        var src = (Animator)source;
        if (src.bools != null) bools = new Dictionary<string, bool>(src.bools, StringComparer.Ordinal);
    }

    public AnimatorState AddState(string name, TweenClip? clip = null)
    {
        if (states.Any(s => s.Name == name)) throw new ArgumentException($"The animator already has a state '{name}'.", nameof(name));
        var s = new AnimatorState(name, clip);
        states.Add(s);
        return s;
    }

    public AnimatorState? FindState(string name) => states.FirstOrDefault(s => s.Name == name);

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        var t = new AnimatorTransition(from, to);
        transitions.Add(t);
        return t;
    }

    /// <summary>A transition taken from whichever state is playing (except the target itself).</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var t = new AnimatorTransition(null, to);
        transitions.Add(t);
        return t;
    }

    /// <summary>A bool parameter; false when it was never set.</summary>
    public bool GetBool(string name) => Bools.TryGetValue(name, out bool v) && v;
    public void SetBool(string name, bool value) => Bools[name] = value;
    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => Triggers.Add(name);
    public void ResetTrigger(string name) => Triggers.Remove(name);
    public bool IsTriggerSet(string name) => Triggers.Contains(name);

    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Switches to a state at once, from its start; a missing name is logged and ignored.</summary>
    public void Play(string stateName)
    {
        var s = FindState(stateName);
        if (s == null)
        {
            DevLog.Warning($"[Engine] animator on '{Name}' has no state '{stateName}'");
            return;
        }
        Enter(s);
    }

    protected override void OnEnable()
    {
        if (current == null && states.Count > 0) Enter(states[0]);
    }

    protected override void Update()
    {
        if (current == null && states.Count > 0) Enter(states[0]);
        if (current == null) return;
        timeInState += (UnscaledTime ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime) * Speed;
        Sample();
        foreach (var b in current.Behaviours.ToArray()) b.OnStateUpdate(this, current, NormalizedTime);
        var next = NextTransition();
        if (next == null) return;
        if (next.Trigger != null) Triggers.Remove(next.Trigger);
        Enter(next.To);
    }

    private void Sample()
    {
        var clip = current?.Clip;
        if (clip == null) return;
        float t = NormalizedTime;
        clip.Apply(SceneObject, clip.Loop ? t % 1f : Math.Min(t, 1f));
    }

    private AnimatorTransition? NextTransition()
    {
        foreach (var t in transitions)
        {
            if (t.From != null ? t.From != current : t.To == current) continue;
            if (t.AtEnd && NormalizedTime < 1f) continue;
            if (t.Trigger != null && !Triggers.Contains(t.Trigger)) continue;
            if (t.Bools.Any(c => GetBool(c.Name) != c.Value)) continue;
            return t;
        }
        return null;
    }

    private void Enter(AnimatorState s)
    {
        var old = current;
        if (old != null)
            foreach (var b in old.Behaviours.ToArray()) b.OnStateExit(this, old);
        current = s;
        timeInState = 0;
        Sample();
        foreach (var b in s.Behaviours.ToArray()) b.OnStateEnter(this, s);
    }
}
