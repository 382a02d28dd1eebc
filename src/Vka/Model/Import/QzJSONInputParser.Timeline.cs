using Vka.Model.Import;

namespace Vka.Model;

public static partial class QzJSONInputParser
{
    /// <summary>Resource path of the incident timeline.</summary>
    public const string TimelinePath = "Data/dynamic_events";

    /// <summary>
    /// Reads the incident timeline, resolving each entry's type by code. A missing timeline
    /// adds nothing; an unlisted type or an id used twice is an error. Parents, events and
    /// messages are not matched here.
    /// </summary>
    public static void ReadDataIntoEvents(string filePath, List<MQzIncident> events,
        IReadOnlyDictionary<string, MQzIncidentType> incidents)
    {
        var doc = ContentJson.Optional<MainJSONEventModel>(filePath);
        if (doc == null) return;
        var scope = new ImportScope(filePath);
        var read = new List<MQzIncident>(doc.timeline.Count);
        foreach (var (_, e, record) in scope.UniqueEntries(doc.timeline, "timeline", "id", e => e.id))
        {
            if (!incidents.TryGetValue(e.type, out var type))
                throw scope.Fail(record, "type", $"{ImportScope.Quote(e.type)} is not listed in 'eventResolutionTypes'");
            read.Add(Map(e, type));
        }
        events.AddRange(read);
    }

    internal static MQzIncident Map(SingleEventJSONModel e, MQzIncidentType type) =>
        new(e.id, e.parentId, e.elseParentId, e.eventId, e.messageId, e.lasts, e.time, type);
}
