using System.Numerics;

namespace Vka.Panels.Graph;

/// <summary>An axis-aligned rectangle of the graph's plane (y up): its lower-left corner and size.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>The interiors meet (touching edges do not count).</summary>
    public bool Overlaps(Box2 o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;
}
