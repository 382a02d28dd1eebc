using System.Text.Json;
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
    };

    /// <summary>
    /// The document at a resource path. A missing resource, or a text that holds no object, is
    /// null when optional and an error when required; a text that is not valid for the shape is
    /// always an error.
    /// </summary>
    public static T? Read<T>(string path, bool required) where T : class
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset == null)
        {
            return required ? throw new ContentImportException(path, "", "", "the file is missing") : null;
        }
        T? document;
        try
        {
            document = JsonSerializer.Deserialize<T>(asset.Text, Options);
        }
        catch (JsonException e)
        {
            var (record, field) = SplitPath(e.Path);
            string problem = e.Message;
            int cut = problem.IndexOf(" Path:", StringComparison.Ordinal);
            if (cut > 0) problem = problem[..cut];
            throw new ContentImportException(path, record, field, $"{problem} (line {(e.LineNumber ?? 0) + 1})", e);
        }
        if (document == null && required)
        {
            throw new ContentImportException(path, "", "", "the file holds no JSON object");
        }
        return document;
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
