using System.Globalization;

namespace CityMaps;

/// <summary>
/// What a stylised plan is drawn from: water (a river across the map, a coast), the old centre,
/// ring and radial roads, and a street grid. One short line per city; a city without a line gets
/// a plain plan drawn from its name.
/// </summary>
public sealed record Plan(River? River, Coast[] Coasts, double[] Rings, int Radials, double Rotation, Grid? Grid, bool OldCentre)
{
    /// <summary>
    /// Words: "river ANGLE OFFSET WIDTH" (degrees from east, km from the centre, km), "coast SIDE
    /// DISTANCE" (N, NE, E, ... and km from the centre to the shore), "rings R1,R2" (km),
    /// "radials N", "turn DEGREES", "grid U0 U1 V0 V1 SPACING ANGLE" (a rectangle in km in the
    /// grid's own frame), "old" (a dense old centre inside the first ring).
    /// </summary>
    public static readonly Dictionary<string, string> Descriptions = new(StringComparer.Ordinal)
    {
        ["Amman"] = "radials 8 | rings 1.4,3.2 | grid -6 -1 -4 4 0.7 25 | old",
        ["Baghdad"] = "river 70 0.6 0.4 | rings 3,5 | radials 9 | grid -7 -1 -5 5 0.7 20",
        ["Casablanca"] = "coast N 2.2 | rings 1.5,3.8 | radials 7 | old",
        ["Erbil"] = "rings 0.8,2,3.6,5 | radials 10 | old",
        ["Gdańsk"] = "river 100 1 0.25 | coast N 4.2 | rings 1.1 | radials 6 | old | grid -7 0 -5 2 0.8 10",
        ["Kyiv"] = "river 80 2.1 0.6 | rings 3.4 | radials 8 | grid -6 1.2 -3 4 0.7 15",
        ["Minsk"] = "river 40 -0.7 0.15 | rings 1.6,3.6 | radials 9 | old",
        ["Mosul"] = "river 95 0.9 0.35 | grid -7 0.4 -5 5 0.6 0 | old | rings 1.2 | radials 6",
        ["Riga"] = "river 30 1.1 0.5 | rings 1 | radials 7 | old | grid -7 0.5 -4 5 0.7 0",
        ["Tallinn"] = "coast N 1.6 | rings 0.9,2.8 | radials 7 | old",
        ["Tunis"] = "coast E 3 | rings 1.1,3 | radials 7 | old | grid 0 3 -3 3 0.6 0",
        ["Vilnius"] = "river 10 0.9 0.2 | rings 1.1,3.2 | radials 7 | old",
        ["Paris"] = "river 12 -0.9 0.22 | rings 1.6,4.2 | radials 12 | old",
        ["London"] = "river -8 -1.1 0.3 | rings 1.3,2.2,5 | radials 10 | turn 8 | old",
        ["Berlin"] = "river 5 0.8 0.14 | rings 4.5 | radials 8 | grid -3 6 -4 4 0.8 0",
        ["Brussels"] = "rings 1.1,3.6 | radials 9 | old | turn 20",
        ["Madrid"] = "river 100 -3.2 0.12 | rings 3.4 | radials 8 | grid 0.6 6 0.6 4.5 0.55 0",
        ["Marseille"] = "coast W 2.2 | rings 1.4 | radials 7 | turn 15 | old",
        ["Moscow"] = "river -15 -1.2 0.2 | rings 1.2,2.6,4.6 | radials 11 | old",
        ["Prague"] = "river 95 -0.9 0.2 | rings 2.8 | radials 7 | old",
        ["Vienna"] = "river 35 3.2 0.3 | rings 1.2,3.4 | radials 9 | old",
        ["Warsaw"] = "river 80 1.4 0.3 | rings 3.6 | radials 6 | grid -6 0.5 -4 4 0.75 0",
        ["Geneva"] = "coast NE 1.8 | river 200 0 0.14 | rings 2.4 | radials 6 | old",
        ["Istanbul"] = "river 78 2.4 0.7 | coast S 3.1 | rings 2.6 | radials 7 | old",
        ["Hong Kong"] = "river 2 1.2 0.9 | coast S 4.2 | grid -7 7 1.8 5.3 0.6 0 | radials 5",
        ["Cairo"] = "river 88 -1.6 0.35 | rings 4 | radials 7 | grid -1 7 -5 5 0.7 10",
        ["Beirut"] = "coast N 2.4 | coast W 3.5 | radials 6 | grid -3 6 -4 2 0.6 20",
        ["Damascus"] = "rings 1.3,3.8 | radials 7 | old | turn 5",
        ["Karachi"] = "coast SW 3 | grid -7 7 -4 6 0.7 35 | radials 5 | rings 4.5",
        ["Lagos"] = "coast S 2.4 | river 5 -1.2 0.45 | grid -7 7 0.2 6 0.65 0 | radials 4",
        ["Dakar"] = "coast S 2.6 | coast W 4.4 | coast E 5.6 | grid -5 5 -3 5 0.6 0 | radials 5",
        ["Bamako"] = "river 10 -2 0.5 | grid -7 7 -1 6 0.7 0 | radials 6 | rings 3.5",
        ["Barcelona"] = "coast SE 2.6 | grid -8 8 -7 8 0.55 45 | old | rings 1.1 | radials 4",
        ["Belgrade"] = "river 120 -1.5 0.35 | river 20 2.4 0.5 | rings 2.6 | radials 7 | grid 0 7 -5 2 0.7 30 | old",
        ["Budapest"] = "river 92 -0.6 0.42 | rings 1.6,3.6 | radials 9 | old",
        ["Doha"] = "coast E 2.2 | rings 1.8,3.2,4.6 | radials 8 | old",
        ["Dubai"] = "coast NW 2.8 | river 40 0.5 0.35 | grid -8 8 -6 6 0.8 45 | radials 4",
        ["Frankfurt am Main"] = "river 2 -1 0.2 | rings 1.2,3.8 | radials 8 | old",
        ["Hamburg"] = "river -5 -2.2 0.5 | rings 1.4,4 | radials 8 | old",
        ["Lahore"] = "river 60 -4.2 0.35 | old | rings 1.1,3.6 | radials 7 | grid -6 6 -6 -1.3 0.7 0",
        ["Lyon"] = "river 92 0.9 0.25 | river 84 -0.9 0.18 | grid 1.5 7 -5 5 0.6 0 | radials 6",
        ["Manchester"] = "river 60 -1.2 0.1 | rings 1.5,4.2 | radials 9 | old",
        ["Milan"] = "rings 1.2,2.4,4.4 | radials 10 | old",
        ["Mogadishu"] = "coast SE 1.8 | grid -7 7 -4 6 0.65 30 | radials 5",
        ["Mombasa"] = "coast E 2.6 | coast S 2.8 | river 170 3.4 0.6 | grid -5 4 -3 4 0.55 0 | radials 4",
        ["Mumbai"] = "coast W 2.2 | coast S 3.6 | coast E 3.4 | grid -3 4 -5 6 0.6 10 | radials 3",
        ["Nairobi"] = "grid -1.5 1.5 -1.5 1.5 0.4 0 | rings 2.6,4.4 | radials 7",
        ["Rome"] = "river 80 -1.1 0.2 | rings 2.2,4.8 | radials 9 | old",
        ["Rotterdam"] = "river 0 -1.6 0.55 | grid -7 7 -1 6 0.7 0 | radials 5 | rings 3",
        ["Sofia"] = "rings 1.6,3.8 | radials 8 | grid -4 4 -4 4 0.9 15",
        ["São Paulo"] = "river 5 3.4 0.25 | grid -7 7 -6 3 0.6 20 | radials 8 | rings 2.8",
    };

    public static Plan For(string city)
    {
        if (Descriptions.TryGetValue(city, out var text)) return Parse(text);
        // A plain plan from the name: a ring or two, radials and a grid quarter.
        var r = new Random(Stable(city));
        int radials = 5 + r.Next(5);
        return Parse($"rings {1.5 + r.NextDouble():0.0},{3.5 + r.NextDouble():0.0} | radials {radials} | turn {r.Next(40)} | grid 0.8 7 -5 -0.8 0.7 {r.Next(40)}");
    }

    public static int Stable(string s)
    {
        unchecked
        {
            int h = 17;
            foreach (char c in s) h = h * 31 + c;
            return h & 0x7fffffff;
        }
    }

    private static Plan Parse(string text)
    {
        River? river = null;
        var rivers = new List<River>();
        var coasts = new List<Coast>();
        double[] rings = [];
        int radials = 0;
        double turn = 0;
        Grid? grid = null;
        bool old = false;
        foreach (var part in text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var w = part.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double N(int i) => double.Parse(w[i], CultureInfo.InvariantCulture);
            switch (w[0])
            {
                case "river": rivers.Add(new River(N(1), N(2), N(3))); break;
                case "coast": coasts.Add(new Coast(w[1], N(2))); break;
                case "rings": rings = w[1].Split(',').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray(); break;
                case "radials": radials = (int)N(1); break;
                case "turn": turn = N(1); break;
                case "grid": grid = new Grid(N(1), N(2), N(3), N(4), N(5), N(6)); break;
                case "old": old = true; break;
                default: throw new FormatException($"unknown word '{w[0]}' in '{text}'");
            }
        }
        river = rivers.FirstOrDefault();
        var plan = new Plan(river, coasts.ToArray(), rings, radials, turn, grid, old);
        return rivers.Count > 1 ? plan with { Second = rivers[1] } : plan;
    }

    /// <summary>A second river (two rivers meet or run side by side).</summary>
    public River? Second { get; init; }

    public IEnumerable<River> Rivers => new[] { River, Second }.Where(r => r != null)!;
}

/// <summary>A river across the map: its direction (degrees from east), its distance from the centre and its width (km).</summary>
public sealed record River(double Angle, double Offset, double Width);

/// <summary>Sea beyond a shore on one side, at a distance from the centre (km).</summary>
public sealed record Coast(string Side, double Distance)
{
    public (double X, double Y) Normal => Side switch
    {
        "N" => (0, 1), "S" => (0, -1), "E" => (1, 0), "W" => (-1, 0),
        "NE" => (0.7071, 0.7071), "NW" => (-0.7071, 0.7071), "SE" => (0.7071, -0.7071), "SW" => (-0.7071, -0.7071),
        _ => throw new FormatException($"unknown side '{Side}'"),
    };
}

/// <summary>A street grid on a rectangle of its own frame (turned by Angle degrees), with its spacing (km).</summary>
public sealed record Grid(double U0, double U1, double V0, double V1, double Spacing, double Angle);
