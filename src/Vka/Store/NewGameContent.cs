using Vka.Model;
using Vka.Model.Import;

namespace Vka.Store;

/// <summary>
/// Everything a new game's database is filled from, read and checked in memory before anything
/// is written: the record lists of the packaged content, the name pool, the portraits and the
/// initial state (persons with their blocked actions, countries with their resource counts).
/// </summary>
internal sealed class NewGameContent
{
    public readonly List<MQzCountry> Countries = new();
    public readonly List<MQzLocation> Locations = new();
    public readonly List<MQzPersonOfInterest> Suspects = new();
    public readonly List<MQzEvent> Events = new();
    public readonly List<MQzTemplate> Templates = new();
    public readonly List<MQzActionType> Actions = new();
    public readonly List<MQzMemberPositionType> MemberPositions = new();
    public readonly List<MQzIncidentType> ResolutionTypes = new();
    public readonly List<MQzEventType> EventTypes = new();
    public readonly List<MQzMessage> Messages = new();
    public readonly List<MQzIncident> Incidents = new();
    public readonly List<MQzTemplateType> TemplateTypes = new();
    public readonly List<MQzCity> Cities = new();
    public readonly List<MQzLocationType> LocationTypes = new();
    public readonly List<MQzEventGenerationType> GenerationTypes = new();
    public readonly List<MQzAgencyResource> AgencyResources = new();
    public readonly List<MQzProgress> Progress = new();
    public readonly List<MQzGameState> GameState = new();
    public readonly List<MQzKeyword> Keywords = new();
    public readonly List<MQzPortrait> Portraits = new();
    public readonly List<MQzName> Names = new();
    public readonly List<MQzGroup> Groups = new();
    public readonly List<MQzPersonOfInterest> StartSuspects = new();
    public readonly List<MQzCountry> StartCountries = new();

    /// <summary>Reads all four content files; a content error is thrown as the reader's <see cref="Model.Import.ContentImportException"/>.</summary>
    public static NewGameContent Read(string mainPath, string timelinePath, string portraitPath, string namePath)
    {
        var c = new NewGameContent();
        // The main file is parsed once, for the records and for the initial state.
        ContentJson.SharingDocuments(() =>
        {
            QzJSONInputParser.ReadDataIntoLists(mainPath, timelinePath, c.Countries, c.Locations, c.Suspects, c.Events, c.Templates,
                c.Actions, c.MemberPositions, c.ResolutionTypes, c.EventTypes, c.Messages, c.Incidents, c.TemplateTypes, c.Cities,
                c.LocationTypes, c.GenerationTypes, c.AgencyResources, c.Progress, c.GameState, c.Keywords, c.Groups);
            QzJSONInputParser.ReadPortraitData(portraitPath, c.Portraits);
            QzJSONInputParser.ReadNameData(namePath, c.Names);
            QzJSONInputParser.ReadInitDataIntoLists(mainPath, c.StartSuspects, c.StartCountries);
        });
        return c;
    }

    /// <summary>Inserts every list into the emptied tables, one list after the other in the fill's fixed order.</summary>
    public void WriteTo(QzDataStoreHelper db)
    {
        db.BulkInsert(Countries);
        db.BulkInsert(LocationTypes);
        db.BulkInsert(Locations);
        db.BulkInsert(Actions);
        db.BulkInsert(MemberPositions);
        db.BulkInsert(ResolutionTypes);
        db.BulkInsert(EventTypes);
        db.InsertSuspects(Suspects);
        db.BulkInsert(Events);
        db.BulkInsert(Messages);
        db.BulkInsert(Incidents);
        db.BulkInsert(Templates);
        db.BulkInsert(TemplateTypes);
        db.BulkInsert(Cities);
        db.BulkInsert(GenerationTypes);
        db.BulkInsert(AgencyResources);
        db.BulkInsert(Progress);
        db.BulkInsert(GameState);
        db.BulkInsert(Keywords);
        db.BulkInsert(Portraits);
        db.BulkInsert(Names);
        db.BulkInsert(Groups);
    }
}
