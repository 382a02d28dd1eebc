/*
 * Turns an index, a sex, a main ethnicity and a seed into one PortraitSpec. Create makes a single
 * Rng and hands it to Shares and to one of the two hair methods, so the draws form one sequence
 * and the same arguments give the same portrait. The order of the draws is therefore part of the
 * result: one added, dropped or moved changes what is drawn after it. The numeric value of
 * Ethnicity ties the steps together, as the index into both the shares and the skin tone rows.
 */
namespace Portraits;

/// <summary>Draws a portrait's attributes from a seed.</summary>
public static class SpecGenerator
{
    /// <summary>
    /// A row's position is the numeric value of its Ethnicity, because Create reads row e together
    /// with shares[e]. Rows and enum must keep the same order.
    /// </summary>
    private static readonly Rgb[][] SkinTones =
    {
        new[] { Rgb.Of(246, 224, 206), Rgb.Of(240, 211, 188), Rgb.Of(231, 196, 170), Rgb.Of(222, 184, 156), Rgb.Of(236, 203, 178) },
        new[] { Rgb.Of(222, 178, 138), Rgb.Of(208, 160, 118), Rgb.Of(196, 147, 106), Rgb.Of(215, 170, 128) },
        new[] { Rgb.Of(150, 96, 62), Rgb.Of(128, 80, 50), Rgb.Of(106, 64, 40), Rgb.Of(88, 54, 34), Rgb.Of(166, 112, 74) },
        new[] { Rgb.Of(243, 214, 180), Rgb.Of(234, 199, 160), Rgb.Of(224, 186, 146), Rgb.Of(214, 174, 134) },
        new[] { Rgb.Of(196, 146, 104), Rgb.Of(180, 130, 92), Rgb.Of(168, 120, 84), Rgb.Of(204, 156, 114) },
    };

    private static readonly Rgb Blond = Rgb.Of(214, 178, 110), LightBrown = Rgb.Of(150, 108, 66), Brown = Rgb.Of(104, 70, 42),
        DarkBrown = Rgb.Of(62, 42, 28), Black = Rgb.Of(28, 24, 22), Auburn = Rgb.Of(146, 68, 36), Grey = Rgb.Of(196, 196, 198);

    private static readonly Rgb[] Backgrounds =
    {
        Rgb.Of(196, 202, 208), Rgb.Of(176, 190, 204), Rgb.Of(210, 204, 190), Rgb.Of(186, 200, 186),
        Rgb.Of(206, 192, 196), Rgb.Of(160, 172, 184), Rgb.Of(214, 212, 206), Rgb.Of(182, 178, 200),
    };

    /// <summary>
    /// Must hold at least two different colours: Accent is picked from those unequal to Cloth, and
    /// Pick on an empty list divides by zero in Rng.Range.
    /// </summary>
    private static readonly Rgb[] Cloths =
    {
        Rgb.Of(38, 52, 84), Rgb.Of(60, 62, 66), Rgb.Of(120, 30, 36), Rgb.Of(36, 86, 60), Rgb.Of(182, 182, 176),
        Rgb.Of(30, 30, 34), Rgb.Of(86, 110, 150), Rgb.Of(140, 112, 80), Rgb.Of(210, 120, 40), Rgb.Of(92, 60, 110),
        Rgb.Of(230, 230, 226), Rgb.Of(70, 130, 160),
    };

    public static PortraitSpec Create(long index, bool female, Ethnicity main, ulong seed)
    {
        // The multiplication comes before the XOR and wraps on overflow. For one seed, different
        // indexes give different start states, so portraits can be made in any order.
        var rng = new Rng(seed * 0x100000001B3UL ^ (ulong)index);
        int age = rng.Chance(0.15) ? rng.Range(20, 30) : rng.Range(31, 68);
        int[] shares = Shares(rng, main);

        // Skin: the shares mix one tone of each ethnicity.
        double r = 0, g = 0, b = 0;
        for (int e = 0; e < 5; e++)
        {
            // A tone is drawn even where the share is 0, as it is for at least two ethnicities,
            // which keeps the number of draws constant.
            var tone = rng.Pick(SkinTones[e]);
            r += tone.R * shares[e]; g += tone.G * shares[e]; b += tone.B * shares[e];
        }
        // The shares sum to 100, so this is their weighted mean, with fractions cut off.
        var skin = Rgb.Of((int)(r / 100), (int)(g / 100), (int)(b / 100));

        var baseHair = main switch
        {
            Ethnicity.White => new[] { Blond, LightBrown, Brown, DarkBrown, Black, Auburn }[rng.Weighted(2, 2, 3, 3, 1.5, 0.8)],
            Ethnicity.Hispanic => new[] { Brown, DarkBrown, Black }[rng.Weighted(1, 3, 3)],
            Ethnicity.Black => new[] { DarkBrown, Black }[rng.Weighted(1, 4)],
            Ethnicity.Asian => new[] { DarkBrown, Black }[rng.Weighted(1, 5)],
            _ => new[] { Brown, DarkBrown, Black }[rng.Weighted(1, 3, 4)],
        };
        // The age part is 0 up to 40 and 1 from 66. At 53 with a random factor of 0.9 the result
        // is 0.5 * 0.9 = 0.45. The factor can pass 1, hence the Min in both mixes; the brows take
        // 0.6 of the value and grey less.
        double grey = Math.Clamp((age - 40) / 26.0, 0, 1) * rng.Range(0.45f, 1.05f);
        var hair = baseHair.Mix(Grey, Math.Min(grey, 1));

        var eye = main == Ethnicity.White
            ? new[] { Rgb.Of(70, 110, 160), Rgb.Of(90, 120, 80), Rgb.Of(110, 120, 130), Rgb.Of(96, 62, 36), Rgb.Of(130, 100, 50) }[rng.Weighted(3, 2, 1, 3, 1.5)]
            : new[] { Rgb.Of(76, 48, 28), Rgb.Of(52, 34, 22), Rgb.Of(110, 76, 40) }[rng.Weighted(3, 3, 1)];

        var style = female ? FemaleHair(rng, main, age) : MaleHair(rng, main, age);
        // The drawn index is cast to Beard, so the weights follow the enum's numeric order. Index
        // 0 holds 60 of 104 below age 25 and 42 of 98 from then on. Women use no draw here, so the
        // sequences of the two sexes part at this line.
        var beard = female ? Beard.None : (Beard)rng.Weighted(age < 25 ? 60 : 42, 20, 10, 10, age < 25 ? 4 : 16);
        // Flat up to 40, then rising each year: 0.12 + 28 * 0.012 = 0.456 at 68, the highest age
        // drawn.
        double glassesChance = 0.12 + Math.Max(0, age - 40) * 0.012;
        var glasses = rng.Chance(glassesChance) ? (Glasses)rng.Weighted(0, 4, 5, 1) : Glasses.None;
        var clothing = (Clothing)(female ? rng.Weighted(3, 2, 2, 2, 2, 1.5) : rng.Weighted(3, 3, 2.5, 2, 1.5, 1));
        var cloth = rng.Pick(Cloths);

        // Initialisers run in written order, so moving a line that draws changes the portrait. The
        // && in Lipstick and Earrings skips the draw for men.
        return new PortraitSpec
        {
            Index = index,
            Female = female,
            Age = age,
            Shares = shares,
            Main = main,
            Skin = skin,
            Hair = hair,
            Brow = baseHair.Mix(Grey, Math.Min(grey * 0.6, 1)),
            Eye = eye,
            Background = rng.Pick(Backgrounds),
            LineupBackground = rng.Chance(0.3),
            HairStyle = style,
            Beard = beard,
            Glasses = glasses,
            Frame = rng.Pick(new[] { Rgb.Of(30, 28, 28), Rgb.Of(120, 80, 40), Rgb.Of(150, 150, 156), Rgb.Of(90, 30, 30) }),
            Clothing = clothing,
            Cloth = cloth,
            Accent = rng.Pick(Cloths.Where(c => c != cloth).ToArray()),
            Lipstick = female && rng.Chance(0.45),
            Earrings = female && rng.Chance(0.35),
            HeadW = female ? rng.Range(92f, 104f) : rng.Range(98f, 114f),
            HeadH = female ? rng.Range(126f, 136f) : rng.Range(130f, 142f),
            Squareness = female ? rng.Range(2.0f, 2.25f) : rng.Range(2.15f, 2.7f),
            Taper = female ? rng.Range(0.2f, 0.3f) : rng.Range(0.12f, 0.26f),
            EyeSpacing = rng.Range(0.38f, 0.44f),
            EyeSize = rng.Range(0.9f, 1.1f) * (female ? 1.06f : 1f),
            EyeOpen = main == Ethnicity.Asian ? rng.Range(0.62f, 0.78f) : rng.Range(0.9f, 1.1f),
            NoseW = main == Ethnicity.Black ? rng.Range(22f, 27f) : rng.Range(16f, 22f),
            MouthW = rng.Range(22f, 30f),
            LipFull = (main == Ethnicity.Black ? 1.25f : 1f) * (female ? 1.15f : 0.9f) * rng.Range(0.85f, 1.15f),
            BrowThick = female ? rng.Range(4f, 6f) : rng.Range(6f, 10f),
            BrowLift = rng.Range(-3f, 4f),
            PartSide = rng.Chance(0.5) ? 1 : -1,
        };
    }

    /// <summary>A clear main share and the rest split over one or two others; sums to 100.</summary>
    private static int[] Shares(Rng rng, Ethnicity main)
    {
        var s = new int[5];
        int top = rng.Range(60, 96);
        s[(int)main] = top;
        int rest = 100 - top;
        var others = Enumerable.Range(0, 5).Where(e => e != (int)main).ToList();
        int second = others[rng.Range(0, 3)];
        others.Remove(second);
        int third = others[rng.Range(0, 2)];
        // The second share gets at least half the rest, rounded down, and the third what remains,
        // possibly 0. With top 75 the rest is 25, a lies in 12..25, and an a of 18 leaves 7.
        int a = rng.Range(rest / 2, rest);
        s[second] = a;
        s[third] = rest - a;
        return s;
    }

    private static HairStyle MaleHair(Rng rng, Ethnicity main, int age)
    {
        // Zero up to 38. At 58 it is 2.4, so without curlyHair Receding (2.4) and Bald (1.68) hold
        // 4.08 of a total weight of 14.18, about 29%.
        double balding = Math.Max(0, age - 38) * 0.12;
        bool curlyHair = main == Ethnicity.Black;
        // Styles and weights match by position, so a new style needs its weight at the same place.
        return new[] { HairStyle.Crew, HairStyle.SidePart, HairStyle.Quiff, HairStyle.Buzz, HairStyle.Curly, HairStyle.Afro, HairStyle.LongMale, HairStyle.Receding, HairStyle.Bald }[
            rng.Weighted(curlyHair ? 1 : 3, curlyHair ? 0.5 : 3, curlyHair ? 0 : 1.5, curlyHair ? 3 : 1.5, curlyHair ? 2.5 : 0.6,
                curlyHair ? 1 : 0, 0.5, balding, balding * 0.7)];
    }

    private static HairStyle FemaleHair(Rng rng, Ethnicity main, int age)
    {
        bool curlyHair = main == Ethnicity.Black;
        return new[] { HairStyle.Long, HairStyle.Bob, HairStyle.Bun, HairStyle.Pixie, HairStyle.CurlyLong, HairStyle.Afro }[
            rng.Weighted(curlyHair ? 1 : 4, 2.5, 2, age > 45 ? 2 : 1, curlyHair ? 3 : 1, curlyHair ? 1.5 : 0)];
    }
}
