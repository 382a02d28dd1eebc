/*
 * Checks GenerateShortId against a manual wall clock, so the expected id can be worked out from
 * the same instant.
 */
using Engine.Core;
using Vka.Story;

namespace Vka.Tests.Story;

public class ShortIdTests
{
    private static long ShortIdAt(DateTime utc, long genBase)
    {
        using var host = new HeadlessHost(new HostOptions { WallClock = new ManualWallClock(utc) });
        return QzEventGenerator.GenerateShortId(genBase);
    }

    [Fact]
    public void ShortIdIsTheBasePlusTheLocalTicksModuloOneHundredThousand()
    {
        // Whole seconds are multiples of 100000 ticks, so without the extra ticks the remainder
        // would be 0; with them the id is 100000 + 58979 = 158979.
        var utc = new DateTime(2026, 3, 14, 9, 26, 53, DateTimeKind.Utc).AddTicks(58979);
        var expected = 100000 + utc.ToLocalTime().Ticks % 100000;
        Assert.Equal(expected, ShortIdAt(utc, 100000));
    }

    [Fact]
    public void ShortIdDependsOnlyOnTheClockAndStaysWithinItsRange()
    {
        var utc = new DateTime(2026, 12, 30, 7, 0, 0, DateTimeKind.Utc);
        Assert.Equal(ShortIdAt(utc, 100000), ShortIdAt(utc, 100000));
        // Eleven offsets, from 0 to 99730, spread over one full cycle of the modulo.
        for (var step = 0; step < 100000; step += 9973)
            Assert.InRange(ShortIdAt(utc.AddTicks(step), 100000), 100000, 199999);
        Assert.Equal(ShortIdAt(utc.AddTicks(1), 0) + 5, ShortIdAt(utc.AddTicks(1), 5));
    }
}
