namespace Engine.UI;

/// <summary>A named state of an <see cref="Animator"/>: the clip it plays and the behaviours told about it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, TweenClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public TweenClip? Clip { get; }
    /// <summary>Seconds of one play: the clip's duration, or 1 for a state without a clip.</summary>
    public float Length => Clip is { Duration: > 0 } c ? c.Duration : 1f;
    public List<StateBehaviour> Behaviours { get; } = new();

    /// <summary>Attaches a behaviour to the state; returns the state for chaining.</summary>
    public AnimatorState With(StateBehaviour b)
    {
        Behaviours.Add(b);
        return this;
    }

    public override string ToString() => Name;
}

/// <summary>Code run as an animator enters, plays and leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorState state) { }
    /// <summary>Each frame in the state; normalizedTime is seconds in the state over its length.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorState state, float normalizedTime) { }
    public virtual void OnStateExit(Animator animator, AnimatorState state) { }
}

/// <summary>A move to another state when all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to)
    {
        From = from;
        To = to;
    }

    /// <summary>Null: from any state.</summary>
    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    internal List<(string Name, bool Value)> Bools { get; } = new();
    internal string? Trigger { get; private set; }
    internal bool AtEnd { get; private set; }

    /// <summary>Requires a bool parameter to have a value.</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        Bools.Add((parameter, value));
        return this;
    }

    /// <summary>Requires a trigger (which the transition then uses up).</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Waits until the current state has played once.</summary>
    public AnimatorTransition AfterPlay()
    {
        AtEnd = true;
        return this;
    }
}
