using System.Numerics;

namespace Engine.UI;

/// <summary>Where content sits in a rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Fractions of an anchor: (0,0) top-left to (1,1) bottom-right.</summary>
public static class TextAnchorExtensions
{
    public static Vector2 Fraction(this TextAnchor a) => new((int)a % 3 * 0.5f, (int)a / 3 * 0.5f);
}
