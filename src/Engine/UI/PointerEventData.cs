using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>One pointer event: where (window pixels), which button, and what is under the pointer.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public PointerButton Button { get; internal set; }
    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The topmost element under the pointer (null: none).</summary>
    public SceneObject? Hovered { get; internal set; }
    /// <summary>The element the button went down on.</summary>
    public SceneObject? Pressed { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Wheel movement of this frame (positive: away from the user).</summary>
    public float WheelDelta { get; internal set; }

    /// <summary>The position in an element's local space.</summary>
    public Vector2 LocalPosition(RectTransform rt) => rt.ScreenToLocal(Position) ?? Vector2.Zero;

    internal PointerEventData Copy() => (PointerEventData)MemberwiseClone();
}
