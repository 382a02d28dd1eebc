namespace Vka.Model;

/// <summary>One save point of the save-point list.</summary>
public class MQzSavePoint
{
    /// <summary>GUID of the save point's database.</summary>
    public string guid;
    public readonly string name;
    public readonly DateTime created;
    public DateTime lastSaved;

    public MQzSavePoint(string? guid, string? name, DateTime created, DateTime lastSaved)
    {
        this.guid = guid ?? "";
        this.name = name ?? "";
        this.created = created;
        this.lastSaved = lastSaved;
    }

    /// <summary>A slot that holds no saved game yet: its guid equals its name.</summary>
    public bool isPlaceholder => string.Equals(guid, name, StringComparison.Ordinal);
}
