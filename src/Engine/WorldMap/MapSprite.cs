using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// A dot or square marker drawn at its object's place in the world (on the map after
/// <see cref="WorldMap.AddMarker"/>), either <see cref="SizeOnScreen"/> pixels across or, when that
/// is 0, <see cref="Size"/> times the object's world scale, so that it grows as the map is zoomed.
/// A picture marker uses the engine's sprite renderer the same way.
/// </summary>
public sealed class MapSprite : Core.Behaviour, IWorldGraphic
{
    public Color Color { get; set; } = Color.Red;
    public bool Round { get; set; } = true;
    /// <summary>Pixels across on screen; 0 to scale with the map.</summary>
    public float SizeOnScreen { get; set; }
    /// <summary>Size in world units at world scale 1.</summary>
    public float Size { get; set; } = 1f;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 160);
    public int Layer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Where the marker is on screen and how many pixels across, as last drawn.</summary>
    public Vector2 ScreenPosition { get; private set; }
    public float ScreenSize { get; private set; }

    public void DrawWorld(IRenderBackend backend, Camera camera)
    {
        var world = SceneObject.Position;
        ScreenPosition = camera.WorldToScreen(new Vector2(world.X, world.Y));
        ScreenSize = SizeOnScreen > 0 ? SizeOnScreen : Size * Math.Abs(SceneObject.LossyScale.X) * camera.PixelsPerUnit;
        if (!camera.ContainsScreenPoint(ScreenPosition) || ScreenSize <= 0) return;
        float r = ScreenSize / 2;
        var renderer = MapRenderers.For(backend);
        if (Round && renderer != null)
        {
            renderer.DrawCircle(ScreenPosition, r + 1, OutlineColor);
            renderer.DrawCircle(ScreenPosition, r, Color);
            return;
        }
        var s = ScreenPosition;
        backend.DrawRect(s.X - r - 1, s.Y - r - 1, ScreenSize + 2, ScreenSize + 2, OutlineColor);
        backend.DrawRect(s.X - r, s.Y - r, ScreenSize, ScreenSize, Color);
    }
}
