using Engine.Core;
using Vka.Model;

namespace Vka.Story;

// Ids of what the generator creates.
public partial class QzEventGenerator
{
    /// <summary>Base of generated event, message and incident ids.</summary>
    public const long IdBase = 10000000;

    /// <summary>A scripted flight's line and arrival events take the check-in's id plus these.</summary>
    public const long LineOffset = 100000000;
    public const long ArrivalOffset = 200000000;

    private long lastId;
    private readonly HashSet<long> issued = new();

    /// <summary>genBase plus the local clock's ticks modulo 100000: genBase to genBase + 99999.</summary>
    public static long GenerateShortId(long genBase) => ClockIds.Short(genBase);

    /// <summary>
    /// genBase plus the local clock's ticks, but always above the last id handed out and never an
    /// id that is stored or handed out already, neither it nor it plus one of the offsets.
    /// </summary>
    public long GenerateId(long genBase, params long[] offsets)
    {
        long id = Math.Max(genBase + WallClock.UtcNow.ToLocalTime().Ticks, lastId + 1);
        while (Taken(id) || offsets.Any(o => Taken(id + o))) id++;
        lastId = id;
        issued.Add(id);
        foreach (long o in offsets) issued.Add(id + o);
        return id;
    }

    private bool Taken(long id)
    {
        if (issued.Contains(id)) return true;
        var repo = repository;
        return repo != null && (repo.GetEventById(id, 0) != null || repo.GetMessageById(id) != null || repo.IncidentExists(id));
    }
}
