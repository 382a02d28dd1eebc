namespace Vka.Model;

/// <summary>One node of the incident tree; ids of 0 or less mean none.</summary>
public class MQzIncident : IComparable<MQzIncident>
{
    public long id;
    public long parentId;
    public long elseParentId;
    public long boundEventId;
    public long boundMessageId;
    /// <summary>Seconds that what the incident brings lasts.</summary>
    public long duration;
    /// <summary>Delay in seconds after the parent fired.</summary>
    public long startTime;
    public MQzIncidentType? type;

    public MQzIncident(long id, long parentId, long elseParentId, long boundEventId, long boundMessageId,
        long duration, long startTime, MQzIncidentType? type)
    {
        this.id = id;
        this.parentId = parentId;
        this.elseParentId = elseParentId;
        this.boundEventId = boundEventId;
        this.boundMessageId = boundMessageId;
        this.duration = duration;
        this.startTime = startTime;
        this.type = type;
    }

    public bool IsBoundToEvent => boundEventId > 0;

    public bool IsBoundToMessage => boundMessageId > 0;

    /// <summary>Orders by duration.</summary>
    public int CompareTo(MQzIncident? other) => other == null ? 1 : duration.CompareTo(other.duration);
}
