using Engine.Core;

namespace Vka.Model;

/// <summary>Dice on the rules' random source, for every layer from the store up.</summary>
public static class Dice
{
    /// <summary>A whole number from 1 to n inclusive (1 when n is below 1).</summary>
    public static int Roll(int n) => (int)GameRandom.Range(1L, n + 1L);
}
