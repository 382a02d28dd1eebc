using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    private readonly List<MapLine> lines = new();

    /// <summary>Lines now on the map.</summary>
    public IReadOnlyList<MapLine> Lines => lines;

    /// <summary>
    /// Puts an object on the map: it becomes a child of the map at a map position (z kept),
    /// replacing its own position, sized by scale; the height scale is also multiplied by map
    /// width / map height so that a scale of (s, s) is square in the world.
    /// </summary>
    public void AddMarker(SceneObject marker, Vector3 mapPosition, Vector2 scale)
    {
        ArgumentNullException.ThrowIfNull(marker);
        marker.SetParent(SceneObject, false);
        marker.LocalPosition = mapPosition;
        float aspect = MapHeight == 0 ? 1 : MapWidth / MapHeight;
        marker.LocalScale = new Vector3(scale.X, scale.Y * aspect, 1);
    }

    /// <summary>Adds an arced line between two map positions; see <see cref="MapLine"/>.</summary>
    public MapLine AddLine(Vector3 start, Vector3 end, Color color, float arcElevation, float duration, float lineWidth, float fadeOutAfter)
    {
        var line = new MapLine(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y), color, arcElevation, duration, lineWidth, fadeOutAfter);
        lines.Add(line);
        return line;
    }

    public void RemoveLine(MapLine line) => lines.Remove(line);

    public void ClearLines() => lines.Clear();

    /// <summary>The world position at t along a line's arc.</summary>
    public Vector2 PointOnLine(MapLine line, float t) =>
        MapLine.PointOnArc(MapToWorld(line.Start), MapToWorld(line.End), line.ArcElevation, t);

    private void TickLines()
    {
        float dt = GameTime.DeltaTime;
        for (int i = lines.Count - 1; i >= 0; i--)
        {
            lines[i].Age += dt;
            if (lines[i].IsFinished) lines.RemoveAt(i);
        }
    }
}
