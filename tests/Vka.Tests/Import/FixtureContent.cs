using Engine.Core;
using Vka.Model;

namespace Vka.Tests.Import;

/// <summary>
/// The small content set under tests/Fixtures/Content: six countries (with the "GLOBAL" pool),
/// eight places, eight persons in two cells, five events, a nine-incident timeline, names and
/// portraits. "Edge/..." files are valid oddities, "Broken/..." files each break one import rule.
/// </summary>
public static class FixtureContent
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Content");

    /// <summary>The full reading of a main file and a timeline, as the new-game fill does it.</summary>
    public static ImportedContent Read(string mainPath = QzJSONInputParser.MainContentPath,
        string timelinePath = QzJSONInputParser.TimelinePath)
    {
        var c = new ImportedContent();
        ReadInto(c, mainPath, timelinePath);
        return c;
    }

    /// <summary>The full reading into lists the caller holds, so that it can see them after a failure.</summary>
    public static void ReadInto(ImportedContent c, string mainPath, string timelinePath)
    {
        QzJSONInputParser.ReadDataIntoLists(mainPath, timelinePath, c.Countries, c.Locations, c.Suspects, c.Events,
            c.Templates, c.Actions, c.MemberPositions, c.ResolutionTypes, c.EventTypes, c.Messages, c.Incidents,
            c.TemplateTypes, c.Cities, c.LocationTypes, c.GenerationTypes, c.AgencyResources, c.Progress, c.GameState,
            c.Keywords, c.Groups);
    }
}

/// <summary>The record lists of one full reading.</summary>
public sealed class ImportedContent
{
    public List<MQzCountry> Countries { get; } = new();
    public List<MQzLocation> Locations { get; } = new();
    public List<MQzPersonOfInterest> Suspects { get; } = new();
    public List<MQzEvent> Events { get; } = new();
    public List<MQzTemplate> Templates { get; } = new();
    public List<MQzActionType> Actions { get; } = new();
    public List<MQzMemberPositionType> MemberPositions { get; } = new();
    public List<MQzIncidentType> ResolutionTypes { get; } = new();
    public List<MQzEventType> EventTypes { get; } = new();
    public List<MQzMessage> Messages { get; } = new();
    public List<MQzIncident> Incidents { get; } = new();
    public List<MQzTemplateType> TemplateTypes { get; } = new();
    public List<MQzCity> Cities { get; } = new();
    public List<MQzLocationType> LocationTypes { get; } = new();
    public List<MQzEventGenerationType> GenerationTypes { get; } = new();
    public List<MQzAgencyResource> AgencyResources { get; } = new();
    public List<MQzProgress> Progress { get; } = new();
    public List<MQzGameState> GameState { get; } = new();
    public List<MQzKeyword> Keywords { get; } = new();
    public List<MQzGroup> Groups { get; } = new();

    public MQzCountry Country(string code) => Countries.Single(c => c.code == code);
    public MQzPersonOfInterest Person(long id) => Suspects.Single(p => p.id == id);
    public MQzEvent Event(long id) => Events.Single(e => e.id == id);
    public MQzActionType Action(string code) => Actions.Single(a => a.id == code);
}
