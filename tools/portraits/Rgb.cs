/*
 * A three-byte colour whose mixes go through Of, which clamps each channel to 0..255, so a t
 * outside 0..1 saturates at the ends instead of wrapping in the byte cast.
 */
namespace Portraits;

public readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb Of(int r, int g, int b) => new((byte)Math.Clamp(r, 0, 255), (byte)Math.Clamp(g, 0, 255), (byte)Math.Clamp(b, 0, 255));

    /// <summary>t = 0 gives this colour, t = 1 the other.</summary>
    public Rgb Mix(Rgb o, double t) =>
        Of((int)Math.Round(R + (o.R - R) * t), (int)Math.Round(G + (o.G - G) * t), (int)Math.Round(B + (o.B - B) * t));

    public Rgb Darken(double t) => Mix(new Rgb(0, 0, 0), t);

    public Rgb Lighten(double t) => Mix(new Rgb(255, 255, 255), t);

    public static readonly Rgb White = new(255, 255, 255);
}
