using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a graphic draws with: the backend, its local-to-screen matrix and the inherited alpha.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(IRenderBackend backend) => Backend = backend;

    public IRenderBackend Backend { get; internal set; }
    /// <summary>What the tree is drawn for: null over the window, else the camera of a world canvas (cached pictures are kept per pass).</summary>
    internal object? Pass { get; set; }
    /// <summary>Local units of the graphic to window pixels.</summary>
    public Matrix3x2 Matrix { get; internal set; }
    /// <summary>The mask clip in force, in window pixels (null: none).</summary>
    internal Rect? Clip { get; set; }
    /// <summary>Product of the CanvasGroup alphas above.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>The graphic's tint, multiplied into every colour.</summary>
    public Color Multiply { get; internal set; } = Color.White;

    /// <summary>The colour with the graphic's tint and the inherited alpha applied.</summary>
    public Color Tint(Color c)
    {
        var m = Multiply;
        return new Color((byte)(c.R * m.R / 255), (byte)(c.G * m.G / 255), (byte)(c.B * m.B / 255),
            (byte)Math.Round(c.A * m.A / 255f * Alpha));
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A flat rectangle in local units.</summary>
    public void FillRect(Rect r, Color c) => DrawRegion(null, default, r, c);

    /// <summary>A texture region stretched over a local rectangle (flat when texture is null).</summary>
    public void DrawRegion(TextureHandle? texture, Rect source, Rect r, Color c)
    {
        Backend.DrawQuad(texture, source, ToScreen(r.Min), ToScreen(new Vector2(r.XMax, r.Y)),
            ToScreen(r.Max), ToScreen(new Vector2(r.X, r.YMax)), Tint(c));
    }

    /// <summary>A sprite over a local rectangle, nine-sliced when it has borders.</summary>
    public void DrawSprite(Sprite s, Rect r, Color c, float borderScale = 1f)
    {
        if (s.Border.IsZero) { DrawRegion(s.Texture, s.Region, r, c); return; }
        var b = s.Border;
        float l = b.Left * borderScale, t = b.Top * borderScale, rr = b.Right * borderScale, bb = b.Bottom * borderScale;
        // Shrink borders that do not fit, keeping their proportions.
        float kx = l + rr > r.Width && l + rr > 0 ? r.Width / (l + rr) : 1f;
        float ky = t + bb > r.Height && t + bb > 0 ? r.Height / (t + bb) : 1f;
        l *= kx; rr *= kx; t *= ky; bb *= ky;
        // Drawn every frame for every sliced sprite: the edges live on the stack.
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - rr, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + t, r.YMax - bb, r.YMax };
        var src = s.Region;
        Span<float> us = stackalloc float[] { src.X, src.X + b.Left, src.XMax - b.Right, src.XMax };
        Span<float> vs = stackalloc float[] { src.Y, src.Y + b.Top, src.YMax - b.Bottom, src.YMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                DrawRegion(s.Texture, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]),
                    new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]), c);
            }
    }

    /// <summary>
    /// Triangles in local units; with a sprite, each vertex's texture coordinate is its place in
    /// the local rectangle <paramref name="spriteRect"/> mapped onto the sprite's region.
    /// </summary>
    public void DrawMesh(Sprite? sprite, Rect spriteRect, ReadOnlySpan<Vector2> local, Color c)
    {
        var screen = new Vector2[local.Length];
        Vector2[] uv = Array.Empty<Vector2>();
        if (sprite != null)
        {
            uv = new Vector2[local.Length];
            var reg = sprite.Region;
            for (int i = 0; i < local.Length; i++)
            {
                float nx = spriteRect.Width == 0 ? 0 : (local[i].X - spriteRect.X) / spriteRect.Width;
                float ny = spriteRect.Height == 0 ? 0 : (local[i].Y - spriteRect.Y) / spriteRect.Height;
                uv[i] = new Vector2((reg.X + nx * reg.Width) / sprite.Texture.Width, (reg.Y + ny * reg.Height) / sprite.Texture.Height);
            }
        }
        for (int i = 0; i < local.Length; i++) screen[i] = ToScreen(local[i]);
        Backend.DrawMesh(sprite?.Texture, screen, uv, Tint(c));
    }

    /// <summary>One line of text whose top-left is at a local point.</summary>
    public void DrawText(ReadOnlySpan<char> text, FontStyle style, float size, Vector2 topLeft, Color c) =>
        Backend.DrawTextRun(text, style, size, Matrix3x2.CreateTranslation(topLeft) * Matrix, Tint(c));
}
