namespace Vka.Model;

/// <summary>A user of the save-point list with the save points.</summary>
public class MQzUser
{
    public readonly string guid;
    public readonly List<MQzSavePoint> savePoints;

    public MQzUser(string? guid, List<MQzSavePoint>? savePoints)
    {
        this.guid = guid ?? "";
        this.savePoints = savePoints ?? [];
    }
}
