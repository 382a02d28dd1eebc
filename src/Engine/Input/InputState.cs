using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Key and pointer state of the current frame, fed by the window backend or scripted by
/// tests. "Down" and "Up" are true only in the frame of the change.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> down = new();
    private readonly HashSet<Key> up = new();
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly bool[] buttonsUp = new bool[3];
    private readonly List<char> typed = new();
    private readonly HashSet<Key> nextHeld = new();
    private readonly bool[] nextButtons = new bool[3];
    private readonly List<char> nextTyped = new();
    private Vector2 nextPointer;
    private float nextWheel;

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    /// <summary>Wheel movement of this frame (positive: away from the user).</summary>
    public float WheelDelta { get; private set; }
    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    public bool GetKey(Key k) => held.Contains(k);
    public bool GetKeyDown(Key k) => down.Contains(k);
    public bool GetKeyUp(Key k) => up.Contains(k);
    public bool GetButton(PointerButton b) => buttonsHeld[(int)b];
    public bool GetButtonDown(PointerButton b) => buttonsDown[(int)b];
    public bool GetButtonUp(PointerButton b) => buttonsUp[(int)b];
    public bool AnyKeyDown => down.Count > 0 || buttonsDown.Any(x => x);

    // Feeding: backends and tests set the state that the next frame will see.
    public void SetKey(Key k, bool isHeld) { if (isHeld) nextHeld.Add(k); else nextHeld.Remove(k); }
    public void SetButton(PointerButton b, bool isHeld) => nextButtons[(int)b] = isHeld;
    public void SetPointer(Vector2 position) => nextPointer = position;
    public void AddWheel(float delta) => nextWheel += delta;
    public void Type(char c) => nextTyped.Add(c);
    public void Type(string text) => nextTyped.AddRange(text);

    /// <summary>Turns the fed state into this frame's state; called by the host once per frame.</summary>
    public void BeginFrame()
    {
        down.Clear();
        up.Clear();
        foreach (var k in nextHeld) if (!held.Contains(k)) down.Add(k);
        foreach (var k in held) if (!nextHeld.Contains(k)) up.Add(k);
        held.Clear();
        held.UnionWith(nextHeld);
        for (int i = 0; i < 3; i++)
        {
            buttonsDown[i] = nextButtons[i] && !buttonsHeld[i];
            buttonsUp[i] = !nextButtons[i] && buttonsHeld[i];
            buttonsHeld[i] = nextButtons[i];
        }
        PointerDelta = nextPointer - PointerPosition;
        PointerPosition = nextPointer;
        WheelDelta = nextWheel;
        nextWheel = 0;
        typed.Clear();
        typed.AddRange(nextTyped);
        nextTyped.Clear();
    }
}

/// <summary>Input of the running host.</summary>
public static class GameInput
{
    private static InputState S => Core.EngineContext.Current.GetService<InputState>();
    public static InputState State => S;
    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);
    public static bool GetButton(PointerButton b) => S.GetButton(b);
    public static bool GetButtonDown(PointerButton b) => S.GetButtonDown(b);
    public static bool GetButtonUp(PointerButton b) => S.GetButtonUp(b);
    public static Vector2 PointerPosition => S.PointerPosition;
    public static float WheelDelta => S.WheelDelta;
}
