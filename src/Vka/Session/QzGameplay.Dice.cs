using Vka.Model;

namespace Vka.Session;

/// <summary>The rules object: dice and the random rolls built on them.</summary>
public partial class QzGameplay
{
    /// <summary>A whole number from 1 to n inclusive (1 when n is below 1).</summary>
    public static int d(int n) => Dice.Roll(n);

    public static int d5() => d(5);

    public static int d10() => d(10);

    /// <summary>1 to 6 units.</summary>
    public static int RandomResourceBonus() => d10() / 2 + 1;

    /// <summary>2 to 11 dead.</summary>
    public static int RandomFatalities() => d10() + 1;

    /// <summary>3 to 21 injured.</summary>
    public static int RandomInjuries() => 2 * d10() + 1;
}
