using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>
/// The floating tag's three skins (basic, warning, critical), each a rim, a body and a header
/// band, and the entries of the map's country menu (diplomat, lobbyist), each lit and greyed.
/// </summary>
public static class CountryPictures
{
    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    public static IEnumerable<(string, Picture)> All()
    {
        foreach (var (name, accent) in new[] { ("basic", Rgb(90, 170, 230)), ("warning", Rgb(235, 180, 60)), ("critical", Rgb(230, 85, 75)) })
        {
            yield return ($"tag_{name}_bottom", new Picture(48, 48).Paint(RoundRect(0, 0, 48, 48, 10), accent));
            yield return ($"tag_{name}_main", new Picture(48, 48)
                .Paint(RoundRect(0, 0, 48, 48, 8), Rgb(14, 22, 34, 0.94f))
                .Paint(RoundRect(0, 0, 48, 48, 8), accent with { W = 0.08f }));
            yield return ($"tag_{name}_top", new Picture(48, 24)
                .Paint(RoundRect(0, 0, 48, 24, 6), accent with { W = 0.85f })
                .Paint(RoundRect(0, 12, 48, 24, 0), accent with { W = 0.85f }));
        }
        yield return ("menu_diplomat", Entry(Rgb(40, 110, 80), Rgb(120, 220, 160), Flag()));
        yield return ("menu_diplomat_off", Entry(Rgb(55, 60, 68), Rgb(120, 126, 136), Flag()));
        yield return ("menu_lobbyst", Entry(Rgb(40, 80, 130), Rgb(110, 180, 240), Briefcase()));
        yield return ("menu_lobbyst_off", Entry(Rgb(55, 60, 68), Rgb(120, 126, 136), Briefcase()));
    }

    // A round button: a dark disc, a light rim and a white figure.
    private static Picture Entry(Vector4 fill, Vector4 rim, Func<Vector2, bool> figure) => new Picture(96, 96)
        .Paint(Circle(48, 48, 47), rim)
        .Paint(Circle(48, 48, 42), fill)
        .Paint(figure, rim with { X = 0.95f, Y = 0.96f, Z = 0.98f });

    // A flag on a pole.
    private static Func<Vector2, bool> Flag() => Any(
        Segment(32, 22, 32, 76, 5),
        Polygon(new(34, 24), new(68, 28), new(60, 38), new(68, 50), new(34, 46)));

    // A briefcase with its handle.
    private static Func<Vector2, bool> Briefcase() => Any(
        RoundRect(24, 38, 72, 70, 5),
        Minus(RoundRect(38, 26, 58, 42, 4), RoundRect(42, 30, 54, 42, 2)));
}
