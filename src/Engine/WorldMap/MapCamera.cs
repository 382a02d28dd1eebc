using System.Numerics;

namespace Engine.WorldMap;

/// <summary>
/// The orthographic camera that shows the map: a world position, a half height in world units
/// and a viewport in screen fractions (x, y from the bottom-left, width, height). World y points
/// up; screen pixels have y down.
/// </summary>
public sealed class MapCamera
{
    private Vector4 viewport = new(0, 0, 1, 1);

    /// <summary>Position in world units; z only orders it (the map ignores it).</summary>
    public Vector3 Position { get; set; } = new(0, 0, -10);
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 4.5f;
    public bool Orthographic => true;

    /// <summary>Viewport (x, y, width, height) as fractions of the screen, origin bottom-left.</summary>
    public Vector4 Viewport
    {
        get => viewport;
        set => viewport = new Vector4(Math.Clamp(value.X, 0, 1), Math.Clamp(value.Y, 0, 1), Math.Clamp(value.Z, 0, 1), Math.Clamp(value.W, 0, 1));
    }

    /// <summary>Screen size in pixels, refreshed by the map each frame.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public int PixelWidth => (int)MathF.Round(viewport.Z * ScreenSize.X);
    public int PixelHeight => (int)MathF.Round(viewport.W * ScreenSize.Y);

    /// <summary>The viewport in screen pixels: left, top, width, height.</summary>
    public (float X, float Y, float Width, float Height) PixelRect =>
        (viewport.X * ScreenSize.X, (1 - viewport.Y - viewport.W) * ScreenSize.Y, viewport.Z * ScreenSize.X, viewport.W * ScreenSize.Y);

    public float Aspect => PixelHeight == 0 ? 0 : (float)PixelWidth / PixelHeight;

    /// <summary>Pixels per world unit (0 while the viewport is empty).</summary>
    public float PixelsPerUnit => OrthographicSize <= 0 ? 0 : PixelRect.Height / (2 * OrthographicSize);

    /// <summary>World to screen: x, y in pixels (y down), z the world z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        float k = PixelsPerUnit;
        return new Vector3(r.X + r.Width / 2 + (world.X - Position.X) * k, r.Y + r.Height / 2 - (world.Y - Position.Y) * k, world.Z);
    }

    /// <summary>Screen (pixels, y down) to world; z is kept.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        float k = PixelsPerUnit;
        if (k == 0) return new Vector3(Position.X, Position.Y, screen.Z);
        return new Vector3(Position.X + (screen.X - r.X - r.Width / 2) / k, Position.Y - (screen.Y - r.Y - r.Height / 2) / k, screen.Z);
    }

    /// <summary>The matrix from world units to screen pixels.</summary>
    public Matrix3x2 WorldToScreen()
    {
        var r = PixelRect;
        float k = PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-Position.X, -Position.Y) * Matrix3x2.CreateScale(k, -k)
               * Matrix3x2.CreateTranslation(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>True when a screen point lies in the viewport.</summary>
    public bool ViewportContains(Vector2 screen)
    {
        var r = PixelRect;
        return screen.X >= r.X && screen.Y >= r.Y && screen.X < r.X + r.Width && screen.Y < r.Y + r.Height;
    }
}
