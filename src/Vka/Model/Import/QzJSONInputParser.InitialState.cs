using Vka.Model.Import;

namespace Vka.Model;

public static partial class QzJSONInputParser
{
    /// <summary>
    /// Reads the initial state block of the main content file into stubs: persons by id with
    /// their blocked actions, countries by code with their resource counts. A missing file adds
    /// nothing. The block is checked against the same file, as in the full reading.
    /// </summary>
    public static void ReadInitDataIntoLists(string filePath, List<MQzPersonOfInterest> suspects, List<MQzCountry> countries)
    {
        var doc = ContentJson.Optional<MainJSONModel>(filePath);
        if (doc == null) return;
        CheckInitialState(doc, new ImportScope(filePath));
        foreach (var entry in doc.gameState.caseFile)
        {
            var stub = new MQzPersonOfInterest(entry.id);
            stub.blockedActions.UnionWith(entry.blockedActions);
            suspects.Add(stub);
        }
        foreach (var entry in doc.gameState.resources)
        {
            var stub = new MQzCountry(entry.code) { resources = new Dictionary<MQzActionType, int>() };
            foreach (var item in entry.resources) stub.resources.Add(new MQzActionType(item.type), item.count);
            countries.Add(stub);
        }
    }

    // The fill applies the block after the tables are written, where a person, country or
    // resource the content lacks would be dropped without a word; so they are refused here,
    // before anything is written, as are entries named twice.
    private static void CheckInitialState(MainJSONModel doc, ImportScope scope)
    {
        var personIds = new HashSet<long>();
        foreach (var person in doc.people)
        {
            if (person != null) personIds.Add(person.id);
        }
        var resourcesByCountry = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var country in doc.countries)
        {
            if (country == null) continue;
            var types = new HashSet<string>(StringComparer.Ordinal);
            foreach (var item in country.resources)
            {
                if (item != null) types.Add(item.type);
            }
            resourcesByCountry.TryAdd(country.code, types);
        }

        foreach (var (_, e, record) in scope.UniqueEntries(doc.gameState.caseFile, "gameState.caseFile", "id", e => e.id))
        {
            if (!personIds.Contains(e.id))
                throw scope.Fail(record, "id", $"{ImportScope.Quote(e.id)} is not listed in 'people'");
            for (int k = 0; k < e.blockedActions.Count; k++)
            {
                if (e.blockedActions[k] == null) throw scope.Fail(record, $"blockedActions[{k}]", "the action code is null");
            }
        }

        foreach (var (_, e, record) in scope.UniqueEntries(doc.gameState.resources, "gameState.resources", "code", e => e.code))
        {
            if (!resourcesByCountry.TryGetValue(e.code, out var listed))
                throw scope.Fail(record, "code", $"{ImportScope.Quote(e.code)} is not listed in 'countries'");
            var seenTypes = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (k, item) in scope.Entries(e.resources, record, "resources"))
            {
                string field = $"resources[{k}].type";
                if (!seenTypes.Add(item.type))
                    throw scope.Fail(record, field, $"{ImportScope.Quote(item.type)} is named twice");
                if (!listed.Contains(item.type))
                    throw scope.Fail(record, field,
                        $"{ImportScope.Quote(item.type)} is not among the resources of {ImportScope.Quote(e.code)} in 'countries'");
            }
        }
    }
}
