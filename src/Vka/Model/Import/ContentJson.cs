using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Core;

namespace Vka.Model.Import;

/// <summary>Loads a packaged JSON text resource into its holder shape.</summary>
internal static class ContentJson
{
    // Keys match by exact name, unlisted keys are skipped, absent keys keep their defaults;
    // a null where a value is expected and a number outside its field's range are errors.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        PropertyNameCaseInsensitive = false,
        Converters = { new SingleConverter() },
    };

    // Texts by resource path that this thread reads instead of the engine's resources (the
    // warm-up's worker, which must not touch the engine's cache).
    [ThreadStatic] private static IReadOnlyDictionary<string, string>? threadTexts;

    // Documents already parsed on this thread by resource path and shape, while a reading shares them.
    [ThreadStatic] private static Dictionary<(string Path, Type Shape), object>? sharedDocuments;

    /// <summary>
    /// Runs <paramref name="read"/> with the documents taken from <paramref name="texts"/> (by
    /// resource path; a path not in it is a missing file) instead of the engine's resources, on
    /// this thread only. Safe on any thread.
    /// </summary>
    public static void WithTexts(IReadOnlyDictionary<string, string> texts, Action read) => Scoped(ref threadTexts, texts, read);

    /// <summary>
    /// Runs <paramref name="read"/> parsing each document once: a second read of the same path
    /// into the same shape gets the first one's document (the readers only read them). This thread only.
    /// </summary>
    public static void SharingDocuments(Action read) => Scoped(ref sharedDocuments, new(), read);

    private static void Scoped<TValue>(ref TValue? slot, TValue value, Action read) where TValue : class
    {
        var before = slot;
        slot = value;
        try
        {
            read();
        }
        finally
        {
            slot = before;
        }
    }

    /// <summary>The document at a resource path; a missing file or a text without an object is an error.</summary>
    public static T Required<T>(string path) where T : class => Read<T>(path, required: true) ?? throw NoObject(path);

    /// <summary>The document at a resource path, or null when the file is missing or holds no object.</summary>
    public static T? Optional<T>(string path) where T : class => Read<T>(path, required: false);

    // A text that is not valid for the shape is an error either way.
    private static T? Read<T>(string path, bool required) where T : class
    {
        if (sharedDocuments != null && sharedDocuments.TryGetValue((path, typeof(T)), out var shared)) return (T)shared;
        var doc = Parse<T>(path, required);
        if (doc != null && sharedDocuments != null) sharedDocuments[(path, typeof(T))] = doc;
        return doc;
    }

    private static T? Parse<T>(string path, bool required) where T : class
    {
        string? text = threadTexts != null ? threadTexts.GetValueOrDefault(path) : Resources.Load<TextAsset>(path)?.Text;
        if (text == null)
        {
            return required ? throw new ContentImportException(path, "", "", "the file is missing") : null;
        }
        // A blank text, like "null", holds no object.
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException e)
        {
            var (record, field) = SplitPath(e.Path);
            throw new ContentImportException(path, record, field, $"{Describe(e.Message)} (line {(e.LineNumber ?? 0) + 1})", e);
        }
    }

    private static ContentImportException NoObject(string path) => new(path, "", "", "the file holds no JSON object");

    // The serializer's message without its type names and position suffix.
    private static string Describe(string message)
    {
        const string Converted = "could not be converted to ";
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut > 0) message = message[..cut];
        if (message.Contains("doesn't allow setting null values", StringComparison.Ordinal)) return "null is not a valid value here";
        int at = message.IndexOf(Converted, StringComparison.Ordinal);
        if (at < 0) return message;
        string type = message[(at + Converted.Length)..].TrimEnd('.');
        string expected = type switch
        {
            "System.Int32" => "a whole number in the 32-bit range",
            "System.Int64" => "a whole number in the 64-bit range",
            "System.Single" or "System.Double" => "a number",
            "System.Boolean" => "true or false",
            "System.String" => "a text",
            _ when type.StartsWith("System.Collections.Generic.List", StringComparison.Ordinal) => "a list",
            _ => "an object",
        };
        return $"the value is not {expected}";
    }

    // "$.people[3].homeland" gives ("people[3]", "homeland").
    private static (string Record, string Field) SplitPath(string? jsonPath)
    {
        if (string.IsNullOrEmpty(jsonPath) || jsonPath == "$") return ("document", "");
        string path = jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath.TrimStart('$');
        int dot = path.LastIndexOf('.');
        if (dot < 0) return path.EndsWith(']') ? (path, "") : ("document", path);
        return (path[..dot], path[(dot + 1)..]);
    }
}

/// <summary>A float field: a number beyond the float range is an error, not an infinity.</summary>
internal sealed class SingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value)
            ? float.IsFinite(value) ? value : throw SingleRange.Outside()
            : throw new JsonException("the value is not a number");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}

/// <summary>A number read as a double but kept as a float (the portrait shares): it must fit a float.</summary>
internal sealed class SingleRange : JsonConverter<double>
{
    public static JsonException Outside() => new("the value is outside the range of a 32-bit float");

    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double value)
            ? float.IsFinite((float)value) ? value : throw Outside()
            : throw new JsonException("the value is not a number");

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
