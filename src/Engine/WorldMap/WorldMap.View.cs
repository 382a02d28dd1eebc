using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    private float zoomLevel = 1f;
    private Vector2? centreFrom, centreTo;
    private float centreElapsed, centreDuration;

    private Camera? camera;

    /// <summary>
    /// The camera that shows the map: set by the scene, else the first camera of the scene when
    /// the map wakes, else one made for it ("WorldMapCamera").
    /// </summary>
    public Camera Camera
    {
        get
        {
            if (camera == null || !Component.IsAlive(camera)) camera = FindOrMakeCamera();
            return camera;
        }
        set
        {
            camera = value ?? throw new ArgumentNullException(nameof(value));
            ZoomLevel = zoomLevel;
        }
    }

    private static Camera FindOrMakeCamera() =>
        EngineContext.Current.Scenes.FindFirstObjectOfType<Camera>()
        ?? new SceneObject("WorldMapCamera").AddComponent<Camera>();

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
            ApplyZoom();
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
        centreFrom = Camera.Center;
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
        Camera.Center = world;
        ClampCamera();
    }

    private void ApplyZoom()
    {
        if (MapHeight > 0) Camera.ViewHeight = zoomLevel * MapHeight;
        ClampCamera();
    }

    // Keeps the view over the map: along an axis where the map is larger than the view, the view
    // stays inside it; where it is smaller, the map sits in the middle.
    private void ClampCamera()
    {
        var centre = SceneObject.Position;
        var px = Camera.PixelRect;
        float halfH = Camera.ViewHeight / 2;
        float halfW = px.Height > 0 ? halfH * px.Width / px.Height : 0;
        var now = Camera.Center;
        float x = Clamp(now.X, centre.X, MapWidth / 2 - halfW);
        float y = Clamp(now.Y, centre.Y, MapHeight / 2 - halfH);
        if (x != now.X || y != now.Y) Camera.Center = new Vector2(x, y);

        static float Clamp(float v, float mid, float room) => room <= 0 ? mid : Math.Clamp(v, mid - room, mid + room);
    }

    /// <summary>Map plane to world units (through the map object's transform).</summary>
    public Vector2 MapToWorld(Vector2 map) => SceneObject.TransformPoint(map);

    public Vector2 WorldToMap(Vector2 world) => SceneObject.InverseTransformPoint(world);

    /// <summary>Map plane to screen pixels (y down).</summary>
    public Vector2 MapToScreen(Vector2 map) => Camera.WorldToScreen(MapToWorld(map));

    /// <summary>
    /// The map position under a screen point; false when the point is outside the camera's
    /// viewport or beyond the map's edge.
    /// </summary>
    public bool TryScreenToMap(Vector2 screen, out Vector2 map)
    {
        map = ScreenToMap(screen);
        return Camera.ContainsScreenPoint(screen) && MathF.Abs(map.X) <= 0.5f && MathF.Abs(map.Y) <= 0.5f;
    }

    /// <summary>The map position under a screen point, also beyond the map's edge.</summary>
    public Vector2 ScreenToMap(Vector2 screen) => WorldToMap(Camera.ScreenToWorld(screen));
}
