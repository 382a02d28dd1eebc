using System.Numerics;
using Engine.Core;

namespace Engine.WorldMap;

/// <summary>
/// Moves its object (a marker on the map) along a line of the map over the line's travel time
/// (game time), then raises <see cref="Arrived"/> and, when <see cref="DestroyOnArrival"/>, destroys the object.
/// </summary>
public sealed class MapPlane : Behaviour
{
    private WorldMap? map;
    private MapLine? line;
    private float travel, elapsed;

    public bool DestroyOnArrival { get; set; } = true;
    public bool IsFlying => line != null;
    public event Action<MapPlane>? Arrived;

    /// <summary>Starts the flight along a line of the given map, taking duration seconds.</summary>
    public void Fly(WorldMap onMap, MapLine along, float duration)
    {
        map = onMap;
        line = along;
        travel = Math.Max(0.001f, duration);
        elapsed = 0;
        Place(0);
    }

    protected override void Update()
    {
        if (line == null || map == null) return;
        elapsed += GameTime.DeltaTime;
        float t = Math.Min(1, elapsed / travel);
        Place(t);
        if (t < 1) return;
        line = null;
        Arrived?.Invoke(this);
        if (DestroyOnArrival) SceneObject.Destroy();
    }

    private void Place(float t)
    {
        var world = map!.PointOnLine(line!, t);
        var local = map.WorldToMap(world);
        SceneObject.LocalPosition = new Vector3(local, SceneObject.LocalPosition.Z);
        var ahead = map.PointOnLine(line!, Math.Min(1, t + 0.01f)) - map.PointOnLine(line!, Math.Max(0, t - 0.01f));
        if (ahead != Vector2.Zero) SceneObject.LocalRotation = MathF.Atan2(ahead.Y, ahead.X) * 180 / MathF.PI;
    }
}
