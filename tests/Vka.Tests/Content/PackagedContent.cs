/*
 * Locates the packaged content and reads one named array from a JSON file in it, asserting on the
 * way so that a missing file or list fails the calling test.
 */
using System.Text.Json;
using Engine.Core;

namespace Vka.Tests.Content;

/// <summary>The game's packaged content folder as copied to the test output.</summary>
internal static class PackagedContent
{
    public static string Root => ResourceStore.DefaultRoot();

    public static JsonElement ReadList(string contentPath, string listKey)
    {
        string file = Path.Combine(Root, contentPath + ".json");
        Assert.True(File.Exists(file), $"{file} is missing");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        Assert.True(doc.RootElement.TryGetProperty(listKey, out var list), $"{contentPath} has no '{listKey}' list");
        Assert.Equal(JsonValueKind.Array, list.ValueKind);
        // Disposing the document invalidates its elements, so the caller gets a clone.
        return list.Clone();
    }
}
