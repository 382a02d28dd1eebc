/*
 * Gives the main content file its shape for ContentJson, which fills these fields by name, so
 * renaming a field changes the key it reads. While documents are shared, several readings can get
 * the same instance, so readers must not modify it. Null entries can still sit inside the lists
 * and are checked for by the readers.
 */
namespace Vka.Model.Import;

// Plain holders of the main content file, read by exact key name (public fields named as the
// keys). Absent keys keep the defaults below; unlisted keys are ignored.

internal sealed class MainJSONModel
{
    /// <summary>
    /// Without this block the game state has zero experience and empty lists.
    /// </summary>
    public GameStateJSONModel gameState = new();
    public List<EventTypeJSONModel> eventTypes = new();
    public List<CountryJSONModel> countries = new();
    public List<LocationJSONModel> locations = new();
    public List<EventJSONModel> events = new();
    public List<SuspectJSONModel> people = new();
    public List<TemplateJSONModel> templates = new();
    public List<ActionTypeJSONModel> actionTypes = new();
    public List<LocationTypeJSONModel> locationTypes = new();
    public List<MemberPositionJSONModel> suspectRoles = new();
    public List<EventResolutionTypeJSONModel> eventResolutionTypes = new();
    public List<MessageJSONModel> messages = new();
    public List<TemplateTypeJSONModel> templateTypes = new();
    public List<MapCityJSONModel> cities = new();
    public List<EventGenerationTypeJSONModel> eventGenerationTypes = new();
    public List<AgencyResourceJSONModel> agencyResources = new();
    public List<ProgressTreeJSONModel> progressTree = new();
    public List<KeywordJSONModel> keywords = new();
    public List<GroupJSONModel> groups = new();
}

internal sealed class GameStateJSONModel
{
    public long experience;
    public List<GameStateSuspectJSONModel> caseFile = new();
    /// <summary>
    /// Shares the shape of the main country list, but ReadInitDataIntoLists takes just the code and
    /// resource counts from it.
    /// </summary>
    public List<CountryJSONModel> resources = new();
}

internal sealed class GameStateSuspectJSONModel
{
    /// <summary>
    /// Must match an entry in people and appear once in the case file, or CheckInitialState refuses
    /// the file.
    /// </summary>
    public long id;
    public List<string> blockedActions = new();
}
