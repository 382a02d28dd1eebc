using Vka.Model.Import;

namespace Vka.Model;

// The name pool and the portrait attributes: both files are required, ids are unique.
public static partial class QzJSONInputParser
{
    /// <summary>Resource path of the name pool.</summary>
    public const string NamesPath = "Data/names";

    /// <summary>Resource path of the portrait attributes.</summary>
    public const string PortraitsPath = "Data/portraits";

    /// <summary>Appends the name pool to the list in file order.</summary>
    public static void ReadNameData(string filePath, List<MQzName> names)
    {
        var read = new OrderedDictionary<long, MQzName>();
        ReadNamesIntoObjects(filePath, read);
        names.AddRange(read.Values);
    }

    /// <summary>Adds the name pool to the map, keyed by id.</summary>
    public static void ReadNamesIntoObjects(string filePath, OrderedDictionary<long, MQzName> names)
    {
        var doc = ContentJson.Required<NameListJSONModel>(filePath);
        new ImportScope(filePath).ReadKeyed(doc.names, "names", "id", e => e.id, names, (e, _) => Map(e));
    }

    /// <summary>Appends the portrait attributes to the list in file order.</summary>
    public static void ReadPortraitData(string filePath, List<MQzPortrait> portraits)
    {
        var read = new OrderedDictionary<long, MQzPortrait>();
        ReadPortraitsIntoObjects(filePath, read);
        portraits.AddRange(read.Values);
    }

    /// <summary>Adds the portrait attributes to the map, keyed by index.</summary>
    public static void ReadPortraitsIntoObjects(string filePath, OrderedDictionary<long, MQzPortrait> portraits)
    {
        var doc = ContentJson.Required<PortraitListJSONModel>(filePath);
        new ImportScope(filePath).ReadKeyed(doc.portraits, "portraits", "index", e => e.index, portraits, (e, _) => Map(e));
    }

    /// <summary>"male" exactly gives a man's name.</summary>
    internal static MQzName Map(NameJSONModel e) => new(e.id, e.country, e.gender, e.first_name, e.second_name);

    /// <summary>"F" exactly gives a woman; the shares go in as white, hispanic, black, asian, other.</summary>
    internal static MQzPortrait Map(PortraitJSONModel e) =>
        new(e.index, e.gender, e.age, (float)e.white, (float)e.hispanic, (float)e.black, (float)e.asian, (float)e.other);
}
