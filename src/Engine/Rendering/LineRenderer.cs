using System.Numerics;

namespace Engine.Rendering;

/// <summary>A thick polyline in world space; points are in the object's local space unless <see cref="WorldSpace"/>.</summary>
public sealed class LineRenderer : Core.Behaviour, IWorldGraphic
{
    private readonly List<Vector2> points = new();

    public IReadOnlyList<Vector2> Points => points;
    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 2f;
    public Color Color { get; set; } = Color.White;
    public bool Loop { get; set; }
    public bool WorldSpace { get; set; }
    public int Layer { get; set; }
    public int SortingOrder { get; set; }

    public void SetPoints(IEnumerable<Vector2> list)
    {
        points.Clear();
        points.AddRange(list);
    }

    /// <summary>Appends one point (a trail growing along a route).</summary>
    public void AddPoint(Vector2 p) => points.Add(p);

    /// <summary>Moves one point; an index outside the line is ignored.</summary>
    public void SetPoint(int index, Vector2 p)
    {
        if (index >= 0 && index < points.Count) points[index] = p;
    }

    /// <summary>Drops one point (the first, as a trail is used up); an index outside the line is ignored.</summary>
    public void RemovePointAt(int index)
    {
        if (index >= 0 && index < points.Count) points.RemoveAt(index);
    }

    public void DrawWorld(IRenderBackend backend, Camera camera)
    {
        var tris = LineGeometry.Build(points, Width, Loop);
        if (tris.Length == 0) return;
        var m = (WorldSpace ? Matrix3x2.Identity : SceneObject.LocalToWorld) * camera.WorldToScreenMatrix;
        for (int i = 0; i < tris.Length; i++) tris[i] = Vector2.Transform(tris[i], m);
        backend.DrawMesh(null, tris, ReadOnlySpan<Vector2>.Empty, Color);
    }
}
