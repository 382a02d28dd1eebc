using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Localization;

/// <summary>
/// One translation file: <c>{"language": "French", "code": "fr", "terms": {"KEY": "text", ...}}</c>.
/// Read strictly: unknown fields, repeated keys and missing values make the file broken. A term
/// with an empty text is left out, so that its key shows instead of nothing.
/// </summary>
internal sealed class TranslationFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    [JsonPropertyName("language")] public required string Language { get; init; }
    [JsonPropertyName("code")] public required string Code { get; init; }
    [JsonPropertyName("terms")] public required Dictionary<string, string> Terms { get; init; }

    /// <summary>Parses a file's text; throws <see cref="FormatException"/> naming the fault.</summary>
    public static TranslationFile Parse(string text)
    {
        TranslationFile? file;
        try
        {
            file = JsonSerializer.Deserialize<TranslationFile>(text, Options);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        if (file == null) throw new FormatException("the file holds no object");
        if (string.IsNullOrWhiteSpace(file.Language)) throw new FormatException("\"language\" is empty");
        if (string.IsNullOrWhiteSpace(file.Code)) throw new FormatException("\"code\" is empty");
        foreach (var (key, value) in file.Terms)
        {
            if (key.Length == 0) throw new FormatException("a term has an empty key");
            if (value == null) throw new FormatException($"term '{key}' has no text");
        }
        foreach (var key in file.Terms.Where(t => t.Value.Length == 0).Select(t => t.Key).ToList())
            file.Terms.Remove(key);
        return file;
    }
}
