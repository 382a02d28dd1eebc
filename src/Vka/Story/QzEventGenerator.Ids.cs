using Engine.Core;
using Vka.Model;

namespace Vka.Story;

/// <summary>Creates the game's dynamic content: persons, events, messages and their incidents.</summary>
public partial class QzEventGenerator : Behaviour
{
    /// <summary>genBase plus the local clock's ticks modulo 100000: genBase to genBase + 99999.</summary>
    public static long GenerateShortId(long genBase) => ClockIds.Short(genBase);
}
