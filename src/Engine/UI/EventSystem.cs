using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Turns the frame's pointer input into events on the topmost pointer target of the canvases
/// (highest sort order first, later siblings over earlier ones). Events go to the hit element
/// or the nearest parent with a handler; enter and exit go to every element the pointer
/// enters or leaves. Runs once a frame, from the first canvas that updates.
/// </summary>
public sealed partial class EventSystem
{
    /// <summary>Pointer travel (window pixels) before a press becomes a drag.</summary>
    public const float DragThreshold = 6f;

    private static readonly PointerButton[] buttons = { PointerButton.Left, PointerButton.Right };
    private readonly ButtonState[] states = { new(), new() };
    // The hovered element and its parents; the spare list takes the next frame's chain (no list made a frame).
    private List<SceneObject> hoverChain = new(), spareChain = new();
    private int lastFrame = -1;

    private sealed class ButtonState
    {
        public SceneObject? Pressed, DownTarget, ClickTarget, DragTarget, HeldTarget;
        public Vector2 PressPosition;
        public bool Dragging, Down;
    }

    /// <summary>The event system of the running host.</summary>
    public static EventSystem Current => EngineContext.Current.GetService<EventSystem>();

    /// <summary>Any pointer button went down, over the UI or not.</summary>
    public event Action<PointerEventData>? PressedAnywhere;

    /// <summary>The topmost element under the pointer this frame (null: none).</summary>
    public SceneObject? Hovered { get; private set; }
    /// <summary>
    /// True when the pointer is over a pointer target of a canvas (the world beneath should ignore it).
    /// Asking processes this frame's pointer first, so a world object that updates before every
    /// canvas never reads the last frame's answer (an overlay shown this frame already counts).
    /// </summary>
    public bool IsPointerOverUi
    {
        get
        {
            ProcessFrame();
            return Hovered != null;
        }
    }

    /// <summary>Processes this frame's pointer input once.</summary>
    public void ProcessFrame()
    {
        var ctx = EngineContext.Current;
        if (lastFrame == ctx.Time.FrameCount) return;
        lastFrame = ctx.Time.FrameCount;
        var input = ctx.GetService<InputState>();
        var pos = input.PointerPosition;
        Hovered = Raycast(pos);
        var data = new PointerEventData { Position = pos, Delta = input.PointerDelta, Hovered = Hovered, WheelDelta = input.WheelDelta };
        UpdateHover(data);
        for (int i = 0; i < buttons.Length; i++) ProcessButton(input, buttons[i], states[i], data);
        if (input.WheelDelta != 0 && Hovered != null)
            Send<IScrollHandler>(Hovered, h => h.OnScroll(data));
    }

    private void UpdateHover(PointerEventData data)
    {
        var chain = spareChain;
        chain.Clear();
        for (var o = Hovered; o != null; o = o.Parent) chain.Add(o);
        foreach (var o in hoverChain)
            if (!chain.Contains(o) && SceneObject.IsAlive(o)) SendHere<IPointerExitHandler>(o, h => h.OnPointerExit(data));
        for (int i = chain.Count - 1; i >= 0; i--)
            if (!hoverChain.Contains(chain[i])) SendHere<IPointerEnterHandler>(chain[i], h => h.OnPointerEnter(data));
        spareChain = hoverChain;
        hoverChain = chain;
    }

    private void ProcessButton(InputState input, PointerButton button, ButtonState s, PointerEventData frame)
    {
        var data = frame.Copy();
        data.Button = button;
        if (input.GetButtonDown(button))
        {
            s.Down = true;
            s.Pressed = Hovered;
            s.PressPosition = data.Position;
            s.Dragging = false;
            data.PressPosition = s.PressPosition;
            data.Pressed = Hovered;
            PressedAnywhere?.Invoke(data);
            s.DownTarget = Send<IPointerDownHandler>(Hovered, h => h.OnPointerDown(data));
            s.ClickTarget = FindHandler<IPointerClickHandler>(Hovered);
            s.DragTarget = button == PointerButton.Left ? FindHandler<IDragHandler>(Hovered) : null;
            s.HeldTarget = FindHandler<IPointerHeldHandler>(Hovered);
        }
        if (!s.Down) return;
        data.PressPosition = s.PressPosition;
        data.Pressed = s.Pressed;
        if (input.GetButton(button))
        {
            if (s.DragTarget != null && !s.Dragging && Vector2.Distance(data.Position, s.PressPosition) >= DragThreshold)
            {
                s.Dragging = true;
                data.Dragging = true;
                SendHere<IDragHandler>(s.DragTarget, h => h.OnBeginDrag(data));
            }
            data.Dragging = s.Dragging;
            if (s.Dragging && data.Delta != Vector2.Zero) SendHere<IDragHandler>(s.DragTarget, h => h.OnDrag(data));
            SendHere<IPointerHeldHandler>(s.HeldTarget, h => h.OnPointerHeld(data));
            return;
        }
        // Released this frame.
        s.Down = false;
        data.Dragging = s.Dragging;
        SendHere<IPointerUpHandler>(s.DownTarget, h => h.OnPointerUp(data));
        // A press on an element that closed meanwhile (an overlay closed by its own press) ends
        // there: its release is not handed to what the closing uncovered.
        if (s.Pressed == null || s.Pressed.ActiveInHierarchy)
            Send<IPointerReleaseHandler>(Hovered, h => h.OnPointerRelease(data));
        if (s.Dragging) SendHere<IDragHandler>(s.DragTarget, h => h.OnEndDrag(data));
        else if (s.ClickTarget != null && FindHandler<IPointerClickHandler>(Hovered) == s.ClickTarget)
            SendHere<IPointerClickHandler>(s.ClickTarget, h => h.OnPointerClick(data));
        s.Pressed = s.DownTarget = s.ClickTarget = s.DragTarget = s.HeldTarget = null;
        s.Dragging = false;
    }

    /// <summary>The object itself or its nearest parent with an enabled handler of type T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is T && c is not Behaviour { Enabled: false } && !c.IsDestroyed) return o;
        return null;
    }

    private static SceneObject? Send<T>(SceneObject? from, Action<T> call) where T : class
    {
        var target = FindHandler<T>(from);
        SendHere(target, call);
        return target;
    }

    private static void SendHere<T>(SceneObject? o, Action<T> call) where T : class
    {
        if (o == null || !SceneObject.IsAlive(o)) return;
        foreach (var c in o.Components.ToArray())
            if (c is T h && c is not Behaviour { Enabled: false } && !c.IsDestroyed) call(h);
    }
}
