namespace Vka.Model;

/// <summary>The definition of a kind of event.</summary>
public class MQzEventType
{
    public readonly string id;
    /// <summary>How many actions of each kind the event needs; empty, never null.</summary>
    public Dictionary<MQzActionType, int> requiredActionCount;
    public readonly int requiredPeopleCount;
    public readonly int experience;
    /// <summary>Seconds an event of this kind stays on the map.</summary>
    public readonly int duration;

    public MQzEventType(string? id, Dictionary<MQzActionType, int>? requiredActionCount, int requiredPeopleCount,
        int experience, int duration)
    {
        this.id = id ?? "";
        this.requiredActionCount = requiredActionCount ?? [];
        this.requiredPeopleCount = requiredPeopleCount;
        this.experience = experience;
        this.duration = duration;
    }
}
