using Engine.Core;
using Vka.Model;

namespace Vka.Store;

// New-game fill from the packaged content.
public sealed partial class QzSqLiteRepository
{
    /// <summary>
    /// Turns the database into the start of a new game. All content is read and checked first;
    /// then the schema is made anew, every table filled and the initial state applied, all in one
    /// unit of work. Throws <see cref="Model.Import.ContentImportException"/> for broken content and
    /// <see cref="StoreWriteException"/> when the database refused the fill; in both cases the
    /// database is left as it was, so a game in progress is never lost to a failed fill.
    /// </summary>
    public void InitData()
    {
        var content = ReadNewGame();
        WriteNewGame(content);
        DevLog.Info($"[Store] new game written: {content.Suspects.Count} persons, {content.Events.Count} events, {content.Incidents.Count} incidents");
    }

    internal NewGameContent ReadNewGame() => NewGameContent.Read(jsonFilePath, jsonIncidentPath, jsonPortraitPath, jsonNamePath);

    // The write half of a new-game fill: all or nothing.
    internal void WriteNewGame(NewGameContent content)
    {
        WriteWhole("new game", () =>
        {
            db.CreateDatabase();
            content.WriteTo(db);
            // Indexed once the rows are in: faster than keeping the indexes up to date row by row.
            db.AddLookupIndexes();
            ApplyState(content.StartSuspects, content.StartCountries);
        });
    }

    /// <summary>
    /// Applies the initial state of the packaged content in one unit of work; the last step of a
    /// new-game fill. Throws as <see cref="InitData"/> does, leaving the database as it was.
    /// </summary>
    public void LoadState()
    {
        var suspects = new List<MQzPersonOfInterest>();
        var countries = new List<MQzCountry>();
        QzJSONInputParser.ReadInitDataIntoLists(jsonFilePath, suspects, countries);
        WriteWhole("initial state", () => ApplyState(suspects, countries));
    }

    // The listed persons become active with their blocked actions (temporary); then the listed
    // countries become active members with their current resource counts.
    private void ApplyState(List<MQzPersonOfInterest> suspects, List<MQzCountry> countries)
    {
        foreach (var person in suspects)
        {
            ActivateSuspectForGame(person.id);
            foreach (var action in person.blockedActions) BlockAction(person.id, action, true);
        }
        foreach (var country in countries)
        {
            ActivateCountryForGame(country.code);
            foreach (var (actionType, count) in country.resources) SetResources(country.code, actionType.id, count);
        }
    }

    private void WriteWhole(string what, Action write)
    {
        var failure = db.FailureOf(() => db.ExecuteTransaction(() =>
        {
            write();
            return true;
        }));
        if (failure != null) throw new StoreWriteException($"the {what} could not be written and nothing was changed: {failure}");
    }
}
