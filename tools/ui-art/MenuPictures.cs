using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>The entries of the action menu at a person marker: a round face, bright while it can be pressed and grey when not.</summary>
public static class MenuPictures
{
    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    public static IEnumerable<(string, Picture)> All()
    {
        yield return ("menu_entry", Entry(Rgb(30, 60, 100), Rgb(90, 170, 230)));
        yield return ("menu_entry_off", Entry(Rgb(45, 48, 55, 0.85f), Rgb(95, 100, 110, 0.85f)));
    }

    private static Picture Entry(Vector4 fill, Vector4 rim) => new Picture(96, 96)
        .Paint(Circle(48, 50, 46), new Vector4(0, 0, 0, 0.35f))
        .Paint(Circle(48, 48, 45), rim)
        .Paint(Circle(48, 48, 40), fill);
}
