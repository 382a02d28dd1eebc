using Engine.Core;

namespace Vka.Model;

/// <summary>Ids made from the local clock, for every layer from the store up.</summary>
public static class ClockIds
{
    /// <summary>genBase plus the local clock's ticks modulo 100000: genBase to genBase + 99999.</summary>
    public static long Short(long genBase) => genBase + WallClock.UtcNow.ToLocalTime().Ticks % 100000;
}
