using Engine.Core;

namespace Engine.StateMachine;

/// <summary>
/// A small state machine for scene animation (the news ticker, say): named states with enter and
/// exit actions, left after a time in the state, on a named event, or when a condition holds.
/// Transitions of a state are tried in the order added. The machine enters its entry state when
/// it starts and again on <see cref="ResetMachine"/>.
/// </summary>
public sealed class VisualStateMachine : Behaviour
{
    /// <summary>Stands for every state as the source of a transition.</summary>
    public const string AnyState = "*";
    private const int MaxStepsPerFrame = 32;

    private readonly Dictionary<string, MachineState> states = new(StringComparer.Ordinal);
    private readonly List<Transition> fromAny = new();
    private MachineState? entry;

    public MachineState? Current { get; private set; }
    public string? CurrentName => Current?.Name;
    /// <summary>Seconds spent in the current state.</summary>
    public float TimeInState { get; private set; }
    /// <summary>Count time without the time scale (runs while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised after each change of state (from, to); from is null on entry.</summary>
    public event Action<MachineState?, MachineState>? StateChanged;

    /// <summary>Adds a state; the first one added is the entry state unless another is named.</summary>
    public MachineState AddState(string name, Action? onEnter = null, Action? onExit = null)
    {
        if (name == AnyState || string.IsNullOrEmpty(name)) throw new ArgumentException($"'{name}' cannot name a state", nameof(name));
        if (states.ContainsKey(name)) throw new ArgumentException($"state '{name}' exists already", nameof(name));
        var s = new MachineState(name, onEnter, onExit);
        states[name] = s;
        entry ??= s;
        return s;
    }

    public string EntryState
    {
        get => entry?.Name ?? "";
        set => entry = State(value);
    }

    /// <summary>Leaves from after the given seconds in it.</summary>
    public void AddTimedTransition(string from, string to, float seconds)
    {
        if (!(seconds >= 0) || !float.IsFinite(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds));
        Add(from, new Transition(State(to), seconds, null, null));
    }

    /// <summary>Leaves from when the event is fired while in it.</summary>
    public void AddEventTransition(string from, string to, string eventName) =>
        Add(from, new Transition(State(to), null, eventName, null));

    /// <summary>Leaves from as soon as the condition holds (checked every frame).</summary>
    public void AddConditionTransition(string from, string to, Func<bool> condition) =>
        Add(from, new Transition(State(to), null, null, condition ?? throw new ArgumentNullException(nameof(condition))));

    /// <summary>Fires an event; true when it moved the machine.</summary>
    public bool Fire(string eventName)
    {
        if (Current == null || !IsActiveAndEnabled) return false;
        var t = Current.Transitions.Concat(fromAny).FirstOrDefault(t => t.Event == eventName);
        if (t == null) return false;
        Enter(t.To);
        Settle();
        return true;
    }

    /// <summary>Back to the entry state, its enter action run again and the state's time at 0.</summary>
    public void ResetMachine()
    {
        if (entry == null) return;
        Current = null;
        Enter(entry);
    }

    protected override void Start()
    {
        if (Current == null) ResetMachine();
    }

    protected override void Update()
    {
        if (Current == null) return;
        TimeInState += UseUnscaledTime ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime;
        Settle();
    }

    private void Settle()
    {
        for (int step = 0; step < MaxStepsPerFrame && Current != null; step++)
        {
            var t = Current.Transitions.Concat(fromAny).FirstOrDefault(t =>
                (t.After != null && TimeInState >= t.After) || (t.When != null && t.To != Current && t.When()));
            if (t == null) return;
            float carry = t.After is float after ? TimeInState - after : 0f;
            Enter(t.To);
            TimeInState = carry;
        }
        DevLog.Warning($"[StateMachine] {SceneObject.Name}: more than {MaxStepsPerFrame} transitions in one frame, stopped in '{CurrentName}'");
    }

    private void Enter(MachineState to)
    {
        var from = Current;
        from?.OnExit?.Invoke();
        Current = to;
        TimeInState = 0;
        to.OnEnter?.Invoke();
        StateChanged?.Invoke(from, to);
    }

    private void Add(string from, Transition t)
    {
        if (from == AnyState) fromAny.Add(t);
        else State(from).Transitions.Add(t);
    }

    private MachineState State(string name) =>
        states.TryGetValue(name, out var s) ? s : throw new ArgumentException($"no state '{name}'", nameof(name));
}
