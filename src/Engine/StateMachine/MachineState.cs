namespace Engine.StateMachine;

/// <summary>One state of a <see cref="VisualStateMachine"/>: an enter and an exit action and its ways out.</summary>
public sealed class MachineState
{
    internal MachineState(string name, Action? onEnter, Action? onExit)
    {
        Name = name;
        OnEnter = onEnter;
        OnExit = onExit;
    }

    public string Name { get; }
    internal Action? OnEnter { get; }
    internal Action? OnExit { get; }
    internal List<Transition> Transitions { get; } = new();

    public override string ToString() => Name;
}

/// <summary>A way from one state to another: after a time, on an event, or when a condition holds.</summary>
internal sealed record Transition(MachineState To, float? After, string? Event, Func<bool>? When);
