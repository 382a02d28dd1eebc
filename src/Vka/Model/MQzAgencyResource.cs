namespace Vka.Model;

/// <summary>One agency resource (a kind of country mission) and its state.</summary>
public class MQzAgencyResource
{
    public long resourceId;
    public string name;
    public string description;
    public bool available;
    public bool active;

    public MQzAgencyResource(long resourceId, string? name, string? description, bool available, bool active)
    {
        this.resourceId = resourceId;
        this.name = name ?? "";
        this.description = description ?? "";
        this.available = available;
        this.active = active;
    }
}
