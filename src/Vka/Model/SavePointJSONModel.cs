using System.Text.Json.Serialization;

namespace Vka.Model;

/// <summary>A save point of the save-point list file; times are Windows file times (UTC).</summary>
public sealed class SavePointJSONModel
{
    [JsonPropertyOrder(0)] public string? guid;
    [JsonPropertyOrder(1)] public string? name;
    [JsonPropertyOrder(2)] public long created;
    [JsonPropertyOrder(3)] public long lastSaved;
}
