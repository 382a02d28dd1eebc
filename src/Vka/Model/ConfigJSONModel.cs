using System.Text.Json.Serialization;

namespace Vka.Model;

/// <summary>The save-point list file: its users in file order.</summary>
public sealed class ConfigJSONModel
{
    [JsonPropertyOrder(0)] public List<UserJSONModel>? users = [];
}
