/*
 * Holds the JSON shapes of the lookup tables that other content refers to by code or id.
 * ReadDataIntoObjects uses that code or id as the map key and maps these tables before the records
 * that need them. Field names are the JSON property names.
 */
namespace Vka.Model.Import;

// The type tables of the main content file.

internal sealed class MessageJSONModel
{
    public long id;
    public string messageTitle = "";
    public string message = "";
}

internal sealed class EventResolutionTypeJSONModel
{
    public string code = "";
}

internal sealed class ActionTypeJSONModel
{
    public string code = "";
    public int successLvl;
    public bool isAlwaysSuccessful;
    public bool requiresCaseFile;
    public bool requiresArrest;
    public float resolutionTime;
}

internal sealed class LocationTypeJSONModel
{
    public string code = "";
    /// <summary>
    /// Code of an action type; one that is not listed leaves the location type without an action.
    /// </summary>
    public string actionTypeCode = "";
}

internal sealed class EventGenerationTypeJSONModel
{
    public long id;
    public string type = "";
    public int organisation;
}

internal sealed class AgencyResourceJSONModel
{
    public long id;
    public string name = "";
    public bool available;
    public bool active;
    public string description = "";
}

internal sealed class ProgressTreeJSONModel
{
    public string id = "";
    public string name = "";
    public string desc = "";
    public int cost;
    /// <summary>
    /// Not resolved during the read, as Map gets this record alone and no other progress entries.
    /// </summary>
    public string requires = "";
    public int enabled;
    public int level;
}

internal sealed class EventTypeJSONModel
{
    public string code = "";
    public int experience;
    public int requiredSuspectsCount;
    public int defaultDuration;
    /// <summary>
    /// Codes in here are resolved against the action types, so those must be read before the event
    /// types.
    /// </summary>
    public List<EventActionConfJSONModel> requiredActions = new();
}

internal sealed class EventActionConfJSONModel
{
    public string code = "";
    public int count;
}

/// <summary>
/// An entry of the suspectRoles list; a person's known_role and real_role must each match a code.
/// </summary>
internal sealed class MemberPositionJSONModel
{
    public string code = "";
    public int dangerLvl;
    public int knowledgeLvl;
    public string nextLvl = "";
}

internal sealed class TemplateTypeJSONModel
{
    public string id = "";
    public string eventType = "";
    /// <summary>
    /// Like eventType, may name something unlisted; the link is then null and no error is raised.
    /// </summary>
    public string actionType = "";
    public bool successful;
}
