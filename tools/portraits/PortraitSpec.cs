namespace Portraits;

public enum Ethnicity { White, Hispanic, Black, Asian, Other }

public enum HairStyle { Bald, Buzz, Crew, SidePart, Quiff, Receding, Curly, Afro, LongMale, Long, Bob, Bun, Pixie, CurlyLong }

public enum Beard { None, Stubble, Moustache, Goatee, Full }

public enum Glasses { None, Round, Square, Dark }

public enum Clothing { TShirt, Shirt, Suit, Hoodie, VNeck, Turtleneck }

/// <summary>
/// Everything one portrait shows. The attribute row (gender, age, ethnicity shares) and the
/// drawing both come from this record, so they always agree.
/// </summary>
public sealed record PortraitSpec
{
    public long Index { get; init; }
    public bool Female { get; init; }
    public int Age { get; init; }

    /// <summary>Ethnicity shares in hundredths, indexed by <see cref="Ethnicity"/>; they add up to 100.</summary>
    public int[] Shares { get; init; } = new int[5];
    public Ethnicity Main { get; init; }

    public Rgb Skin { get; init; }
    public Rgb Hair { get; init; }
    public Rgb Brow { get; init; }
    public Rgb Eye { get; init; }
    public Rgb Background { get; init; }
    public bool LineupBackground { get; init; }

    public HairStyle HairStyle { get; init; }
    public Beard Beard { get; init; }
    public Glasses Glasses { get; init; }
    public Rgb Frame { get; init; }
    public Clothing Clothing { get; init; }
    public Rgb Cloth { get; init; }
    public Rgb Accent { get; init; }
    public bool Lipstick { get; init; }
    public bool Earrings { get; init; }

    // Face geometry, in units of the 512-pixel drawing.
    public float HeadW { get; init; }
    public float HeadH { get; init; }
    public float Squareness { get; init; }
    public float Taper { get; init; }
    public float EyeSpacing { get; init; }
    public float EyeSize { get; init; }
    public float EyeOpen { get; init; }
    public float NoseW { get; init; }
    public float MouthW { get; init; }
    public float LipFull { get; init; }
    public float BrowThick { get; init; }
    public float BrowLift { get; init; }
    public float PartSide { get; init; }
}
