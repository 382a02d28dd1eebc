using System.Numerics;
using Engine.Core;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    private float zoomLevel = 1f;
    private Vector2? centreFrom, centreTo;
    private float centreElapsed, centreDuration;

    /// <summary>The camera that shows the map.</summary>
    public MapCamera Camera { get; } = new();

    public float MinZoomLevel { get; set; } = 0.1f;
    public float MaxZoomLevel { get; set; } = 1.2f;

    /// <summary>
    /// How much of the map's height the camera shows: 1 the whole map, smaller values closer.
    /// Kept within <see cref="MinZoomLevel"/> and <see cref="MaxZoomLevel"/>.
    /// </summary>
    public float ZoomLevel
    {
        get => zoomLevel;
        set
        {
            zoomLevel = Math.Clamp(float.IsFinite(value) ? value : 1f, MinZoomLevel, MaxZoomLevel);
            Camera.OrthographicSize = zoomLevel * MapHeight / 2;
            ClampCamera();
        }
    }

    /// <summary>True while a centring animation runs.</summary>
    public bool IsCentering => centreTo != null;

    /// <summary>Zoom level 1 with the map in the middle.</summary>
    public void ResetView()
    {
        centreTo = null;
        ZoomLevel = 1f;
        CenterMap();
    }

    /// <summary>Puts the middle of the map in the middle of the camera at once.</summary>
    public void CenterMap() => CenterOn(Vector2.Zero, 0);

    /// <summary>Moves the camera so that a map position is in the middle, over duration seconds (real time; 0 at once).</summary>
    public void CenterOn(Vector2 mapPosition, float duration)
    {
        var world = MapToWorld(mapPosition);
        if (duration <= 0)
        {
            centreTo = null;
            SetCameraXY(world);
            return;
        }
        centreFrom = new Vector2(Camera.Position.X, Camera.Position.Y);
        centreTo = world;
        centreElapsed = 0;
        centreDuration = duration;
    }

    private void TickCentering(float dt)
    {
        if (centreTo is not Vector2 to || centreFrom is not Vector2 from) return;
        centreElapsed += dt;
        float u = Math.Clamp(centreElapsed / centreDuration, 0, 1);
        float s = u * u * (3 - 2 * u);
        SetCameraXY(Vector2.Lerp(from, to, s));
        if (u >= 1) centreTo = null;
    }

    private void SetCameraXY(Vector2 world)
    {
        Camera.Position = new Vector3(world, Camera.Position.Z);
        ClampCamera();
    }

    // Keeps the view over the map: along an axis where the map is larger than the view, the view
    // stays inside it; where it is smaller, the map sits in the middle.
    private void ClampCamera()
    {
        var centre = SceneObject.Position;
        float halfH = Camera.OrthographicSize;
        float halfW = halfH * Camera.Aspect;
        float x = Clamp(Camera.Position.X, centre.X, MapWidth / 2 - halfW);
        float y = Clamp(Camera.Position.Y, centre.Y, MapHeight / 2 - halfH);
        if (x != Camera.Position.X || y != Camera.Position.Y) Camera.Position = new Vector3(x, y, Camera.Position.Z);

        static float Clamp(float v, float mid, float room) => room <= 0 ? mid : Math.Clamp(v, mid - room, mid + room);
    }

    /// <summary>Map plane to world units (through the map object's transform).</summary>
    public Vector2 MapToWorld(Vector2 map) => SceneObject.TransformPoint(map);

    public Vector2 WorldToMap(Vector2 world) => SceneObject.InverseTransformPoint(world);

    /// <summary>Map plane to screen pixels (y down).</summary>
    public Vector2 MapToScreen(Vector2 map)
    {
        var s = Camera.WorldToScreenPoint(new Vector3(MapToWorld(map), 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The map position under a screen point; false when the point is outside the camera's
    /// viewport or beyond the map's edge.
    /// </summary>
    public bool TryScreenToMap(Vector2 screen, out Vector2 map)
    {
        map = ScreenToMap(screen);
        return Camera.ViewportContains(screen) && MathF.Abs(map.X) <= 0.5f && MathF.Abs(map.Y) <= 0.5f;
    }

    /// <summary>The map position under a screen point, also beyond the map's edge.</summary>
    public Vector2 ScreenToMap(Vector2 screen)
    {
        var w = Camera.ScreenToWorldPoint(new Vector3(screen, 0));
        return WorldToMap(new Vector2(w.X, w.Y));
    }

    /// <summary>Keeps the camera's screen size in step with the backend.</summary>
    private void SyncScreen()
    {
        var backend = EngineContext.Current.Backend;
        if (backend == null) return;
        var size = new Vector2(backend.ScreenWidth, backend.ScreenHeight);
        if (size == Camera.ScreenSize) return;
        Camera.ScreenSize = size;
        ClampCamera();
    }
}
