using Vka.Model;

namespace Vka.Session;

// The model's numbers. Columns: motivation, anger, fear, brainwash.
public partial class QzBehavior
{
    /// <summary>What each event adds, by the event's position; the last row is not used.</summary>
    internal static readonly float[,] EventTable =
    {
        { 0.0f, 0.0f, 0.0f, 0.0f },
        { -0.3f, 0.5f, 0.4f, -0.1f },
        { -0.4f, 0.3f, 0.5f, 0.2f },
        { 0.1f, 0.0f, -0.1f, 0.1f },
        { 0.2f, 0.1f, -0.2f, 0.2f },
        { 0.1f, 0.0f, -0.1f, 0.0f },
        { 0.1f, 0.2f, 0.2f, 0.0f },
        { -0.1f, 0.4f, 0.3f, 0.0f },
        { -0.2f, 0.4f, 0.4f, 0.0f },
        { 0.1f, 0.5f, 0.6f, 0.3f },
        { 1.0f, 1.0f, 1.0f, 1.0f },
    };

    /// <summary>The states in the order they are tested, with their rows of the state table.</summary>
    internal static readonly QzBehaviorState[] TestedStates =
        [QzBehaviorState.HIDE, QzBehaviorState.ATTACK, QzBehaviorState.ESCAPE, QzBehaviorState.SURRENDER];

    internal static readonly float[,] StateTable =
    {
        { -0.2f, -0.2f, 0.3f, -0.3f },
        { 0.3f, 0.4f, -0.2f, 0.3f },
        { 0.2f, -0.2f, 0.3f, -0.2f },
        { 0.2f, -0.3f, -0.4f, -0.2f },
    };

    private static readonly string[] Codes = ["normal", "hide", "attack", "escape", "surrender"];

    /// <summary>The status line of a state other than NORMAL, before translation.</summary>
    internal static string StatusText(QzBehaviorState state) => state switch
    {
        QzBehaviorState.HIDE => "BEHAVIOR: HIDE|Arrest or kill more difficult",
        QzBehaviorState.ATTACK => "BEHAVIOR: AGGRESIVE|arrest or kill more risky",
        QzBehaviorState.ESCAPE => "BEHAVIOR: FLEE|arrest or kill more difficult",
        QzBehaviorState.SURRENDER => "BEHAVIOR: SURRENDER|arrest or kill easier",
        _ => "",
    };

    /// <summary>The state's code; "normal" for any value outside HIDE to SURRENDER.</summary>
    public static string Encode(QzBehaviorState state) =>
        state >= QzBehaviorState.HIDE && state <= QzBehaviorState.SURRENDER ? Codes[(int)state] : Codes[0];

    /// <summary>The state of a code, compared exactly; NORMAL for any other text.</summary>
    public static QzBehaviorState Decode(string? code)
    {
        int i = Array.IndexOf(Codes, code);
        return i < 0 ? QzBehaviorState.NORMAL : (QzBehaviorState)i;
    }
}
