using System.Numerics;
using Engine.UI;

namespace Engine.WorldMap;

/// <summary>
/// Keeps a UI element (a RectTransform in a canvas) on a map position: every frame its pivot is
/// moved to the position's screen point, plus an offset in canvas units. At constant size on
/// screen, or, with <see cref="ScaleWithMap"/>, grown as the map is zoomed in (scale 1 at zoom level 1).
/// </summary>
public sealed class MapAnchor : Core.Behaviour
{
    public WorldMap? Map { get; set; }
    public Vector2 MapPosition { get; set; }
    public Vector2 Offset { get; set; }
    public bool ScaleWithMap { get; set; }

    /// <summary>False while the position lies outside the map's camera viewport.</summary>
    public bool IsInView { get; private set; }

    protected override void LateUpdate() => Follow();

    /// <summary>Moves the element now (also called every frame).</summary>
    public void Follow()
    {
        var map = Map ?? WorldMap.Instance;
        var rt = GetComponent<RectTransform>();
        var parent = rt?.ParentRect;
        if (map == null || rt == null || parent == null) return;
        var screen = map.MapToScreen(MapPosition);
        IsInView = map.Camera.ContainsScreenPoint(screen);
        if (parent.ScreenToLocal(screen) is not Vector2 local) return;
        var box = parent.LocalRect;
        var a0 = box.PointAt(rt.AnchorMin);
        var a1 = box.PointAt(rt.AnchorMax);
        rt.AnchoredPosition = local - (a0 + (a1 - a0) * rt.Pivot) + Offset;
        if (ScaleWithMap)
        {
            float s = 1 / Math.Max(0.01f, map.ZoomLevel);
            SceneObject.LocalScale = new Vector3(s, s, 1);
        }
    }
}
