/*
 * Walks packaged JSON files side by side with the holder types that readers fill, and reports each
 * key for which the holder has no field. Readers links a content path to its holder, and
 * UnknownKeys does the walk, adding faults to a shared list. A second test feeds the same walk
 * mistyped keys, to show that it finds them at several depths.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Vka.Model;
using Vka.Model.Import;

namespace Vka.Tests.Content;

/// <summary>
/// The readers skip keys they do not know, so a mistyped key in a content file would quietly
/// take its default. This reads our own files strictly against the readers' holders.
/// </summary>
public class ContentKeyTests
{
    // Each packaged data file and the holder its reader fills.
    private static readonly Dictionary<string, Type> Readers = new(StringComparer.Ordinal)
    {
        [QzJSONInputParser.MainContentPath] = typeof(MainJSONModel),
        [QzJSONInputParser.TimelinePath] = typeof(MainJSONEventModel),
        [QzJSONInputParser.NamesPath] = typeof(NameListJSONModel),
        [QzJSONInputParser.PortraitsPath] = typeof(PortraitListJSONModel),
        [Vka.Story.QzHackingEvent.ContentPath] = typeof(Vka.Story.HackingReportJSONModel),
    };

    [Fact]
    public void EveryKeyOfThePackagedDataIsOneTheReadersKnow()
    {
        var faults = new List<string>();
        string folder = Path.Combine(PackagedContent.Root, "Data");
        // Sorted, so the faults come in the same order on each machine.
        foreach (string file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            string path = "Data/" + Path.GetFileNameWithoutExtension(file);
            // A data file without an entry in Readers is itself a fault, so adding a file means
            // adding its holder too.
            if (!Readers.TryGetValue(path, out var holder))
            {
                faults.Add($"{path}: no reader for this file");
                continue;
            }
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            UnknownKeys(doc.RootElement, holder, "$", path, faults);
        }
        Assert.True(faults.Count == 0, "keys the readers do not know:" + Environment.NewLine + string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The expected list is exact and in document order. An unknown key is reported once and not
    /// entered, as "colours" shows.
    /// </summary>
    [Fact]
    public void AMistypedKeyIsFoundWhereverItIs()
    {
        using var doc = JsonDocument.Parse("""
            { "people": [ { "id": 1, "homeland": "PL" }, { "id": 2, "countyr": "PL" } ],
              "gameState": { "experiance": 5, "caseFile": [ { "id": 1, "blockedAction": [] } ] },
              "events": [ { "id": 3, "startEvent": { "anything": 1 } } ],
              "colours": [] }
            """);
        var faults = new List<string>();
        UnknownKeys(doc.RootElement, typeof(MainJSONModel), "$", "test", faults);
        Assert.Equal(new[]
        {
            "test: $.people[1].countyr", "test: $.gameState.experiance",
            "test: $.gameState.caseFile[0].blockedAction", "test: $.colours",
        }, faults);
    }

    /// <summary>
    /// Recurses through JSON and type together while the path grows: "$", then "$.people", then
    /// "$.people[1]", where "countyr" has no field and is reported.
    /// </summary>
    private static void UnknownKeys(JsonElement json, Type holder, string at, string file, List<string> faults)
    {
        // A raw JsonElement accepts any content, so there are no keys to check below it.
        if (holder == typeof(JsonElement)) return;
        var element = ElementType(holder);
        if (element != null)
        {
            // Only keys are judged here: a value of another kind than the holder expects, null
            // included, ends the walk without a fault.
            if (json.ValueKind != JsonValueKind.Array) return;
            int i = 0;
            foreach (var item in json.EnumerateArray()) UnknownKeys(item, element, $"{at}[{i++}]", file, faults);
            return;
        }
        if (json.ValueKind != JsonValueKind.Object || holder.IsPrimitive || holder == typeof(string)) return;
        foreach (var property in json.EnumerateObject())
        {
            // The lookup is case-sensitive and sees public instance fields only, so a holder's C#
            // property would not count as known.
            var field = holder.GetField(property.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field == null) faults.Add($"{file}: {at}.{property.Name}");
            else UnknownKeys(property.Value, field.FieldType, $"{at}.{property.Name}", file, faults);
        }
    }

    /// <summary>
    /// The type of a collection's items, or null for a type to be treated as an object or plain
    /// value: int[] and List&lt;int&gt; both give int.
    /// </summary>
    private static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType() :
        t != typeof(string) && typeof(IEnumerable).IsAssignableFrom(t) && t.IsGenericType ? t.GetGenericArguments()[0] : null;
}
