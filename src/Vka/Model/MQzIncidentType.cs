namespace Vka.Model;

/// <summary>An incident resolution kind, keyed by its code.</summary>
public class MQzIncidentType
{
    public readonly string id;

    public MQzIncidentType(string? id)
    {
        this.id = id ?? "";
    }
}
