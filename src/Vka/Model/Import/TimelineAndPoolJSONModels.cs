/*
 * Holds the shapes into which the timeline, name and portrait files are parsed before the Map
 * methods of QzJSONInputParser turn them into model records. Fields are spelled as the JSON
 * properties are, so renaming one breaks its link to the content.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vka.Model.Import;

// The incident timeline, the name pool and the portrait attributes.

internal sealed class MainJSONEventModel
{
    public List<SingleEventJSONModel> timeline = new();
}

internal sealed class SingleEventJSONModel
{
    public int id;
    public long time;
    public long lasts;
    public long eventId;
    /// <summary>
    /// Must be a code listed in eventResolutionTypes of the main content file, or the timeline
    /// import fails.
    /// </summary>
    public string type = "";
    // Read and ignored, whatever they hold: title, description, country, count.
    public JsonElement title;
    public JsonElement description;
    public long messageId;
    public long parentId;
    public long elseParentId;
    public JsonElement country;
    public JsonElement count;
}

internal sealed class NameListJSONModel
{
    public List<NameJSONModel> names = new();
}

internal sealed class NameJSONModel
{
    public long id;
    public string country = "";
    public string gender = "";
    public string first_name = "";
    public string second_name = "";
}

internal sealed class PortraitListJSONModel
{
    public List<PortraitJSONModel> portraits = new();
}

internal sealed class PortraitJSONModel
{
    public long index;
    /// <summary>
    /// Coded differently from the gender of a name: "F" marks a woman here, "male" marks a man
    /// there.
    /// </summary>
    public string gender = "";
    /// <summary>
    /// The shares are declared in another order than Map passes them on, so match them by name, not
    /// position; Map also narrows each to float.
    /// </summary>
    [JsonConverter(typeof(SingleRange))] public double asian;
    [JsonConverter(typeof(SingleRange))] public double hispanic;
    [JsonConverter(typeof(SingleRange))] public double other;
    [JsonConverter(typeof(SingleRange))] public double black;
    [JsonConverter(typeof(SingleRange))] public double white;
    public int age;
}
