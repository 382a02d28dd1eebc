namespace Vka.Model;

/// <summary>An upgrade item.</summary>
public class MQzProgress
{
    /// <summary>A progress item code.</summary>
    public string id;
    public string name;
    public string desc;
    /// <summary>Experience needed.</summary>
    public int cost;
    /// <summary>Id of the item that must be enabled first, or empty.</summary>
    public string requires;
    /// <summary>Bought.</summary>
    public bool enabled;
    public int level;

    public MQzProgress(string? id, string? name, string? desc, int cost, string? requires, bool enabled, int level)
    {
        this.id = id ?? "";
        this.name = name ?? "";
        this.desc = desc ?? "";
        this.cost = cost;
        this.requires = requires ?? "";
        this.enabled = enabled;
        this.level = level;
    }
}
