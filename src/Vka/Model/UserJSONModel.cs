using System.Text.Json.Serialization;

namespace Vka.Model;

/// <summary>A user of the save-point list file.</summary>
public sealed class UserJSONModel
{
    [JsonPropertyOrder(0)] public string? guid;
    [JsonPropertyOrder(1)] public List<SavePointJSONModel>? savePoints = [];
}
