using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>
/// The upgrade screen's art: one icon per upgrade (its tree's sign in a badge, with one to four
/// pips for its place in the tree) the soft glow behind an owned upgrade, and the reputation bar's arrows. White: the game tints them.
/// </summary>
public static class UpgradePictures
{
    private static readonly Vector4 White = new(1, 1, 1, 1);
    private static readonly Vector4 Badge = new(0.16f, 0.22f, 0.32f, 1);

    /// <summary>Tree names as the game names the icons, each with its sign on a 64-unit square.</summary>
    private static readonly (string Tree, Func<Vector2, bool> Sign)[] Trees =
    [
        ("police", Any(Annulus(20, 34, 8, 13), Annulus(44, 34, 8, 13), Segment(26, 20, 38, 20, 5))),
        ("special_units", Polygon(new(32, 6), new(54, 14), new(52, 36), new(32, 58), new(12, 36), new(10, 14))),
        ("drones", Any(Segment(16, 16, 48, 48, 5), Segment(48, 16, 16, 48, 5), Circle(32, 32, 8),
            Annulus(14, 14, 5, 9), Annulus(50, 14, 5, 9), Annulus(14, 50, 5, 9), Annulus(50, 50, 5, 9))),
        ("wiretapping", Any(Circle(32, 40, 8), Segment(32, 40, 32, 12, 4), Minus(Annulus(32, 40, 15, 19), Polygon(new(32, 40), new(0, 64), new(64, 64))))),
        ("hacking", Any(Minus(RoundRect(8, 10, 56, 44, 4), RoundRect(13, 15, 51, 39, 2)), Segment(22, 54, 42, 54, 5), Segment(32, 44, 32, 54, 5),
            Segment(20, 24, 26, 28, 3), Segment(26, 28, 20, 32, 3), Segment(30, 33, 40, 33, 3))),
        ("interrogation", Minus(Any(RoundRect(6, 10, 58, 44, 10), Polygon(new(16, 40), new(28, 40), new(14, 56))),
            Any(Circle(20, 27, 4), Circle(32, 27, 4), Circle(44, 27, 4)))),
        ("diplomacy", Any(Annulus(32, 32, 22, 26), Segment(32, 6, 32, 58, 4), Segment(8, 32, 56, 32, 4),
            Minus(Annulus(32, 32, 9, 13), Segment(8, 32, 56, 32, 4)))),
        ("lobbying", Any(Segment(32, 10, 32, 54, 4), Segment(12, 18, 52, 18, 4), Segment(12, 18, 6, 36, 3), Segment(12, 18, 18, 36, 3),
            Segment(52, 18, 46, 36, 3), Segment(52, 18, 58, 36, 3), Segment(4, 36, 20, 36, 4), Segment(44, 36, 60, 36, 4), Segment(22, 56, 42, 56, 6))),
        ("public_relations", Any(Polygon(new(10, 24), new(24, 24), new(46, 10), new(46, 54), new(24, 40), new(10, 40)),
            Segment(52, 22, 58, 18, 3), Segment(53, 32, 60, 32, 3), Segment(52, 42, 58, 46, 3))),
    ];

    public static IEnumerable<(string, Picture)> All()
    {
        foreach (var (tree, sign) in Trees)
            for (int level = 1; level <= 4; level++) yield return ($"upgrade_{tree}_{level}", Icon(sign, level));
        yield return ("upgrade_glow", Glow());
        yield return ("arrow_up", new Picture(32, 32).Paint(Polygon(new(16, 4), new(30, 27), new(2, 27)), White));
        yield return ("arrow_down", new Picture(32, 32).Paint(Polygon(new(2, 5), new(30, 5), new(16, 28)), White));
    }

    // A dark badge in a white ring, the sign in its upper part, pips below.
    private static Picture Icon(Func<Vector2, bool> sign, int level)
    {
        const float size = 96;
        var pic = new Picture((int)size, (int)size)
            .Paint(RoundRect(2, 2, 94, 94, 18), White)
            .Paint(RoundRect(6, 6, 90, 90, 15), Badge);
        // The 64-unit sign scaled into a 52-pixel square at the top.
        const float scale = 52f / 64, left = 22, top = 10;
        pic.Paint(p => sign(new Vector2((p.X - left) / scale, (p.Y - top) / scale)), White);
        float gap = 14, x0 = size / 2 - (level - 1) * gap / 2;
        for (int i = 0; i < level; i++) pic.Paint(Circle(x0 + i * gap, 78, 4.5f), White);
        return pic;
    }

    // Rings fading outwards around a rounded square.
    private static Picture Glow()
    {
        var pic = new Picture(132, 132);
        for (int i = 0; i < 9; i++)
        {
            float inset = 2 + i * 2;
            pic.Paint(Ring(new RoundSpec(inset, inset, 132 - inset, 132 - inset, 30 - i), new RoundSpec(inset + 2, inset + 2, 130 - inset, 130 - inset, 28 - i)),
                new Vector4(1, 1, 1, 0.08f + i * 0.07f));
        }
        return pic;
    }
}
