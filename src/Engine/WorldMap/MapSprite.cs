using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// A marker drawn at its object's place on the map (put there with <see cref="WorldMap.AddMarker"/>):
/// a dot, or a square, either <see cref="SizeOnScreen"/> pixels across or, when that is 0,
/// <see cref="Size"/> times the object's world scale, so that it grows as the map is zoomed.
/// </summary>
public sealed class MapSprite : Behaviour, IDrawable
{
    private WorldMap? map;

    public Color Color { get; set; } = Color.Red;
    public bool Round { get; set; } = true;
    /// <summary>Pixels across on screen; 0 to scale with the map.</summary>
    public float SizeOnScreen { get; set; }
    /// <summary>Size in world units at world scale 1.</summary>
    public float Size { get; set; } = 1f;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 160);

    /// <summary>Where the marker is on screen and how many pixels across, as last drawn.</summary>
    public Vector2 ScreenPosition { get; private set; }
    public float ScreenSize { get; private set; }

    protected override void OnEnable() => map = null;

    void IDrawable.Draw(IRenderBackend backend)
    {
        map ??= GetComponentInParent<WorldMap>();
        if (map == null) return;
        var cam = map.Camera;
        var world = SceneObject.Position;
        var s = cam.WorldToScreenPoint(world);
        ScreenPosition = new Vector2(s.X, s.Y);
        ScreenSize = SizeOnScreen > 0 ? SizeOnScreen : Size * Math.Abs(SceneObject.LossyScale.X) * cam.PixelsPerUnit;
        if (!cam.ViewportContains(ScreenPosition) || ScreenSize <= 0) return;
        float r = ScreenSize / 2;
        var renderer = MapRenderers.For(backend);
        if (Round && renderer != null)
        {
            renderer.DrawCircle(ScreenPosition, r + 1, OutlineColor);
            renderer.DrawCircle(ScreenPosition, r, Color);
            return;
        }
        backend.DrawRect(s.X - r - 1, s.Y - r - 1, ScreenSize + 2, ScreenSize + 2, OutlineColor);
        backend.DrawRect(s.X - r, s.Y - r, ScreenSize, ScreenSize, Color);
    }
}
