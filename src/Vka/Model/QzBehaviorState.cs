namespace Vka.Model;

/// <summary>The behaviour state of a person.</summary>
public enum QzBehaviorState
{
    NORMAL = 0,
    HIDE = 1,
    ATTACK = 2,
    ESCAPE = 3,
    SURRENDER = 4,
}
