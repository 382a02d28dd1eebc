using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>How a filled image grows with <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where the fill starts: Left/Right for horizontal, Top/Bottom for vertical, any side for radial.</summary>
public enum FillOrigin { Left, Right, Top, Bottom }

/// <summary>A sprite (or a flat colour when it has none), plain, nine-sliced or filled 0..1.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;
    /// <summary>0..1: the share drawn when <see cref="Type"/> is Filled.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    /// <summary>Radial fills run clockwise on screen when true.</summary>
    public bool FillClockwise { get; set; } = true;
    /// <summary>Fits the sprite inside the rectangle without distorting it (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Canvas units per texel of the nine-slice borders.</summary>
    public float BorderScale { get; set; } = 1f;

    float ILayoutElement.PreferredWidth => Sprite?.Width ?? -1;
    float ILayoutElement.PreferredHeight(float width) => Sprite?.Height ?? -1;

    protected override void OnDraw(UiDrawContext ctx, Rect rect)
    {
        if (PreserveAspect && Sprite != null && Type != ImageType.Sliced) rect = Fit(rect, Sprite.Width, Sprite.Height);
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null:
                ctx.DrawSprite(Sprite, rect, Color, BorderScale);
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                DrawRadial(ctx, rect);
                break;
            case ImageType.Filled:
                DrawLinear(ctx, rect);
                break;
            default:
                if (Sprite != null) ctx.DrawRegion(Sprite.Texture, Sprite.Region, rect, Color);
                else ctx.FillRect(rect, Color);
                break;
        }
    }

    private static Rect Fit(Rect r, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float k = Math.Min(r.Width / w, r.Height / h);
        return new Rect(r.Center.X - w * k / 2, r.Center.Y - h * k / 2, w * k, h * k);
    }

    private void DrawLinear(UiDrawContext ctx, Rect r)
    {
        if (fillAmount <= 0) return;
        Rect part = FillMethod == FillMethod.Horizontal
            ? (FillOrigin == FillOrigin.Right
                ? new Rect(r.XMax - r.Width * fillAmount, r.Y, r.Width * fillAmount, r.Height)
                : new Rect(r.X, r.Y, r.Width * fillAmount, r.Height))
            : (FillOrigin == FillOrigin.Top
                ? new Rect(r.X, r.Y, r.Width, r.Height * fillAmount)
                : new Rect(r.X, r.YMax - r.Height * fillAmount, r.Width, r.Height * fillAmount));
        if (Sprite == null) { ctx.FillRect(part, Color); return; }
        var reg = Sprite.Region;
        var src = new Rect(reg.X + (part.X - r.X) / r.Width * reg.Width, reg.Y + (part.Y - r.Y) / r.Height * reg.Height,
            part.Width / r.Width * reg.Width, part.Height / r.Height * reg.Height);
        ctx.DrawRegion(Sprite.Texture, src, part, Color);
    }

    private void DrawRadial(UiDrawContext ctx, Rect r)
    {
        var verts = RadialMesh(r, fillAmount, FillOrigin, FillClockwise);
        if (verts.Length > 0) ctx.DrawMesh(Sprite, r, verts, Color);
    }

    /// <summary>Triangles (centre, edge, edge) covering the filled wedge of a rectangle.</summary>
    internal static Vector2[] RadialMesh(Rect r, float amount, FillOrigin origin, bool clockwise)
    {
        if (amount <= 0 || r.Width <= 0 || r.Height <= 0) return Array.Empty<Vector2>();
        // Angles on screen (y down): 0 points right, +90 points down, so clockwise is increasing.
        float start = origin switch { FillOrigin.Top => -90f, FillOrigin.Right => 0f, FillOrigin.Bottom => 90f, _ => 180f };
        float sweep = 360f * amount * (clockwise ? 1 : -1);
        var c = r.Center;
        float hw = r.Width / 2, hh = r.Height / 2;
        float cornerAngle = MathF.Atan2(hh, hw) * 180f / MathF.PI;
        var angles = new List<float> { start };
        float[] corners = { cornerAngle, 180 - cornerAngle, 180 + cornerAngle, 360 - cornerAngle };
        for (int turn = -1; turn <= 1; turn++)
            foreach (var k in corners)
            {
                float a = k + 360 * turn;
                if (clockwise ? a > start && a < start + sweep : a < start && a > start + sweep) angles.Add(a);
            }
        angles.Add(start + sweep);
        angles.Sort();
        var tris = new List<Vector2>();
        for (int i = 0; i + 1 < angles.Count; i++)
        {
            tris.Add(c);
            tris.Add(EdgePoint(c, hw, hh, angles[i]));
            tris.Add(EdgePoint(c, hw, hh, angles[i + 1]));
        }
        return tris.ToArray();
    }

    private static Vector2 EdgePoint(Vector2 c, float hw, float hh, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float tx = Math.Abs(d.X) < 1e-6f ? float.MaxValue : hw / Math.Abs(d.X);
        float ty = Math.Abs(d.Y) < 1e-6f ? float.MaxValue : hh / Math.Abs(d.Y);
        return c + d * Math.Min(tx, ty);
    }
}
