using System.Numerics;

namespace Engine.Rendering;

/// <summary>A sprite (or a flat rectangle) in world space, centred on its object, scaled and rotated with it.</summary>
public sealed class SpriteRenderer : Core.Behaviour, IWorldGraphic
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>World size before the object's scale; default: the sprite's size in texels.</summary>
    public Vector2? Size { get; set; }
    public int Layer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The size drawn before the object's scale.</summary>
    public Vector2 DrawnSize => Size ?? (Sprite != null ? new Vector2(Sprite.Width, Sprite.Height) : new Vector2(1, 1));

    /// <summary>The world-space box around the drawn sprite (after the object's position, scale and rotation).</summary>
    public Rect WorldBounds
    {
        get
        {
            var h = DrawnSize / 2;
            var m = SceneObject.LocalToWorld;
            return Rect.Bounds(new[]
            {
                Vector2.Transform(new Vector2(-h.X, -h.Y), m), Vector2.Transform(new Vector2(h.X, -h.Y), m),
                Vector2.Transform(new Vector2(h.X, h.Y), m), Vector2.Transform(new Vector2(-h.X, h.Y), m),
            });
        }
    }

    public void DrawWorld(IRenderBackend backend, Camera camera)
    {
        var m = SceneObject.LocalToWorld * camera.WorldToScreenMatrix;
        var h = DrawnSize / 2;
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), m);
        backend.DrawQuad(Sprite?.Texture, Sprite?.Region ?? default, P(-h.X, -h.Y), P(h.X, -h.Y), P(h.X, h.Y), P(-h.X, h.Y), Color);
    }
}
