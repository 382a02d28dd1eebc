/*
 * Boxes regions from their vertices and countries from their regions' boxes, so hit tests can
 * reject a point before walking any ring.
 */
using System.Numerics;

namespace Engine.WorldMap;

/// <summary>An axis-aligned box on the map plane (y up).</summary>
public readonly record struct MapRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Edges count as inside, so a box of zero width still contains its own points.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public static MapRect Bounds(IEnumerable<Vector2> points)
    {
        // Starts inverted so the first point sets both corners; without points it stays inverted
        // and contains nothing.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new MapRect(min, max);
    }

    /// <summary>
    /// An inverted box from an empty input leaves the union of the others unchanged.
    /// </summary>
    public static MapRect Union(IEnumerable<MapRect> boxes)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var b in boxes)
        {
            min = Vector2.Min(min, b.Min);
            max = Vector2.Max(max, b.Max);
        }
        return new MapRect(min, max);
    }
}
