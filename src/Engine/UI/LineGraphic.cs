using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A thick polyline in the element's local space (origin at the pivot); not a pointer target by default.</summary>
public sealed class LineGraphic : Graphic
{
    private readonly List<Vector2> points = new();

    public LineGraphic() => RaycastTarget = false;

    public IReadOnlyList<Vector2> Points => points;
    /// <summary>Width in canvas units.</summary>
    public float Thickness { get; set; } = 4;
    public bool Loop { get; set; }

    public void SetPoints(IEnumerable<Vector2> list)
    {
        points.Clear();
        points.AddRange(list);
    }

    protected override void OnDraw(UiDrawContext ctx, Rect rect)
    {
        var tris = LineGeometry.Build(points, Thickness, Loop);
        if (tris.Length > 0) ctx.DrawMesh(null, rect, tris, Color);
    }
}
