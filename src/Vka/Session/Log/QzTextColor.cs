namespace Vka.Session.Log;

/// <summary>The colour of an in-game log line.</summary>
public enum QzTextColor
{
    WHITE = 0,
    GREEN = 1,
    YELLOW = 2,
    RED = 3,
}
