/*
 * Checks how a database is filled with a new game from JSON content: what it holds afterwards,
 * that filling over a played game gives the same as a fresh fill, and that a failed fill changes
 * nothing. A test first starts a Host on a content root, then makes a store and runs InitData
 * through a repository. Dump turns the schema and the table rows into strings, so that two
 * databases, or one before and after, can be compared whole. Play moves a game away from its fresh
 * state first. Hosts, stores and temporary folders are collected in owned and released when the
 * test ends.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Core;
using Vka.Model;
using Vka.Model.Import;
using Vka.Store;
using Vka.Tests.Import;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;

namespace Vka.Tests.Store;

public class NewGameFillTests : LogGuard
{
    private const string Main = QzJSONInputParser.MainContentPath;
    private const string Timeline = QzJSONInputParser.TimelinePath;
    private const string Portraits = QzJSONInputParser.PortraitsPath;
    private const string Names = QzJSONInputParser.NamesPath;

    private readonly List<IDisposable> owned = new();

    public override void Dispose()
    {
        // Released in reverse order, so a store goes before the host it was used with.
        // ChangedContent runs as an argument of Host, so its folder is registered first and
        // deleted last.
        foreach (var item in Enumerable.Reverse(owned)) item.Dispose();
        base.Dispose();
    }

    private HeadlessHost Host(string? root = null)
    {
        var host = new HeadlessHost(new HostOptions { ContentRoot = root ?? FixtureContent.Root });
        owned.Add(host);
        return host;
    }

    private TempStore Store()
    {
        var store = new TempStore();
        owned.Add(store);
        return store;
    }

    /// <summary>
    /// Each path can be replaced alone, which lets a test break or leave out one document and keep
    /// the others sound.
    /// </summary>
    private static QzSqLiteRepository Repository(TempStore db, string main = Main, string timeline = Timeline,
        string portraits = Portraits, string names = Names) => new(db.Store, main, timeline, portraits, names);

    // Every row of every table, as text and sorted, and the schema itself.
    private static List<string> Dump(TempStore db)
    {
        // SQLite keeps no SQL text for the indexes it makes itself. Without COALESCE the NULL
        // would swallow the whole line.
        var lines = db.Texts("SELECT type || ' ' || name || ' ' || COALESCE(sql, '') FROM sqlite_master ORDER BY name;");
        // Rows are read from the tables in CreationOrder; another table, such as stray in a test
        // below, appears by its schema line alone.
        foreach (var (table, _, _, _) in QzDataStoreHelper.CreationOrder)
        {
            // The invariant culture keeps numbers the same on every machine, and NULL is spelled
            // out so that it differs from an empty string.
            var rows = db.Store.Query(() => new SqlStatement($"SELECT * FROM {table};"), r => table + ": " + string.Join("|",
                Enumerable.Range(0, r.FieldCount).Select(i => r.IsDBNull(i) ? "NULL" : Convert.ToString(r.GetValue(i), CultureInfo.InvariantCulture))));
            // Sorting within a table makes the order of insertion irrelevant: two fills with the
            // same rows compare equal even if they wrote them in a different order.
            lines.AddRange(rows.Order(StringComparer.Ordinal));
        }
        return lines;
    }

    // A game under way: deaths, arrests, spent experience, log lines, made persons and groups, moved incidents.
    private static void Play(QzSqLiteRepository repository)
    {
        repository.Kill(1002);
        repository.Arrest(1004, true);
        repository.AddToCaseFile(1005);
        // A fresh fill starts at 100, so this goes up to 250 and then down to 30, which covers
        // both a gain and a loss.
        repository.SetExperience(250);
        repository.SetExperience(30);
        repository.AddScenarioDone("L", 3);
        repository.SetTutorialDone(true);
        repository.AddEventToLog(5001, 1001);
        repository.ConnectPeople(1001, 1003);
        repository.ChangeIncidentsByParent(2);
        repository.RefreshIncidentStartTime();
        repository.GetGroupByNameInsertIfNone("New cell");
        var person = repository.GetSuspectById(1001, 0)!;
        // One above the highest id in use, so the copy cannot clash with a stored person.
        repository.InsertSuspects(new List<MQzPersonOfInterest> { CopyOf(person, repository.GetMaxPersonId() + 1) });
        repository.UseResource("PL", "action_arrest", 1);
    }

    /// <summary>
    /// Takes over names, places and roles under a new id. The flags and counters are reset rather
    /// than copied, apart from the last flag, which is set.
    /// </summary>
    private static MQzPersonOfInterest CopyOf(MQzPersonOfInterest p, long id) =>
        new(id, p.personName, p.surname, p.gender, p.citizenshipCountry, p.imagePath, p.description, p.actualLastLocation,
            p.lastKnownLocation, p.knownRole, p.realRole, false, false, false, false, p.cellId, 0, false, false, 0, 0, 0, 0, false, true);

    [Fact]
    public void AFillHoldsTheContentAndItsInitialState()
    {
        Host();
        var db = Store();
        var content = FixtureContent.Read();

        Repository(db).InitData();

        // A second repository on the same store, so the answers come from the database and not
        // from anything the first one may hold.
        var repository = Repository(db);
        Assert.Equal(content.Suspects.Count, db.Count(PERSON_OF_INTEREST.TABLE));
        Assert.Equal(content.Incidents.Count, db.Count(INCIDENT.TABLE));
        // One row per country and resource type, so the expected number is the sum over the
        // countries and not the number of countries.
        Assert.Equal(content.Countries.Sum(c => c.resources.Count), db.Count(COUNTRY_ACTION_CONF.TABLE));
        Assert.True(db.Count(NAME.TABLE) > 0 && db.Count(PORTRAIT.TABLE) > 0);
        Assert.Equal(0, db.Count(EVENT_TO_PERSON.TABLE));
        Assert.Equal((100L, 100L), (repository.GetExperience(), repository.GetTotalExperience()));

        Assert.True(repository.GetSuspectById(1001, 0)!.isActive && repository.GetSuspectById(1003, 0)!.isActive);
        Assert.False(repository.GetSuspectById(1002, 0)!.isActive);
        // The trailing 1 is IS_TEMPORARY, which is set on all three blocks that the initial state
        // brings.
        Assert.Equal(new[] { "1001 action_add_to_case_folder 1", "1003 action_add_to_case_folder 1", "1003 action_set_up_phone_bug 1" },
            db.Texts($"SELECT {PERSON_TO_ACTION.SUSPECT_ID} || ' ' || {PERSON_TO_ACTION.ACTION_TYPE} || ' ' || {PERSON_TO_ACTION.IS_TEMPORARY} " +
                $"FROM {PERSON_TO_ACTION.TABLE} ORDER BY 1;"));

        var poland = repository.GetCountryById("PL", 0)!;
        Assert.True(poland.isActive && poland.inVKA);
        Assert.False(repository.GetCountryById("FR", 0)!.inVKA || repository.GetCountryById("DE", 0)!.isActive);
        // The content gives Poland 3 bugs and 3 arrests; the initial state 2 and 1, as current counts only.
        Assert.Equal(new[] { "action_arrest 3 1", "action_drone 3 3", "action_set_up_phone_bug 3 2" }, db.Texts(
            $"SELECT {COUNTRY_ACTION_CONF.ACTION_CODE} || ' ' || {COUNTRY_ACTION_CONF.INIT_COUNT} || ' ' || {COUNTRY_ACTION_CONF.ACTL_COUNT} " +
            $"FROM {COUNTRY_ACTION_CONF.TABLE} WHERE {COUNTRY_ACTION_CONF.COUNTRY_CODE} = 'PL' AND {COUNTRY_ACTION_CONF.ACTION_CODE} IN " +
            "('action_arrest', 'action_drone', 'action_set_up_phone_bug') ORDER BY 1;"));
    }

    [Fact]
    public async Task AFillFromGivenTextsOnAnotherThreadWritesWhatAFillFromTheResourcesWrites()
    {
        Host();
        var fromResources = Store();
        Repository(fromResources).InitData();
        // The keys are the paths as the repository asks for them, without an extension; .json is
        // added only to find the file on disk.
        var texts = new[] { Main, Timeline, Portraits, Names }
            .ToDictionary(path => path, path => File.ReadAllText(Path.Combine(FixtureContent.Root, path + ".json")));
        var fromTexts = Store();

        // The texts apply to code that runs inside the callback, so both reading and writing are
        // done there, on the pool thread.
        await Task.Run(() => ContentJson.WithTexts(texts, () =>
        {
            var repository = Repository(fromTexts);
            // Reading and writing are called as two steps here, and together they must produce
            // what InitData does in one call.
            repository.WriteNewGame(repository.ReadNewGame());
        }));

        Assert.Equal(Dump(fromResources), Dump(fromTexts));
        // A path the texts lack is a missing file, whatever the resources hold.
        var missing = Assert.Throws<ContentImportException>(() => ContentJson.WithTexts(new Dictionary<string, string>(),
            () => Repository(Store()).ReadNewGame()));
        Assert.Contains("missing", missing.Message);
    }

    [Fact]
    public void ADocumentIsParsedOnceWhileAReadingSharesThem()
    {
        Host();
        MainJSONModel? first = null, second = null, names = null;

        // Inside the callback a path is parsed once, whether it is asked for through Required or
        // Optional. Names is another path and gets its own document. Once the callback ends the
        // sharing is over, so the last assertion expects a newly parsed Main.
        ContentJson.SharingDocuments(() =>
        {
            first = ContentJson.Required<MainJSONModel>(Main);
            second = ContentJson.Optional<MainJSONModel>(Main);
            names = ContentJson.Optional<MainJSONModel>(Names);
        });

        Assert.Same(first, second);
        Assert.NotSame(first, names);
        Assert.NotSame(first, ContentJson.Required<MainJSONModel>(Main));
    }

    [Fact]
    public void AFillOverAGameInProgressEndsAsAFillOfANewFile()
    {
        Host();
        var fresh = Store();
        Repository(fresh).InitData();
        var reused = Store();
        var repository = Repository(reused);
        repository.InitData();
        Play(repository);
        // Makes sure that Play changed something; otherwise the final comparison would prove
        // nothing.
        Assert.NotEqual(Dump(fresh), Dump(reused));

        // Run on the same repository as the first fill. It has to remove what Play added, such as
        // the new group and the copied person, as well as restore changed values.
        repository.InitData();

        Assert.Equal(Dump(fresh), Dump(reused));
    }

    /// <summary>
    /// Each case spoils one document and leaves the rest valid. The timeline is not among them
    /// because a fill completes without it, as the last test shows.
    /// </summary>
    [Theory]
    [InlineData("Broken/duplicate_people", Names, Portraits)]
    [InlineData("Broken/country_capital_twice", Names, Portraits)]
    [InlineData("Broken/case_file_unlisted_person", Names, Portraits)]
    [InlineData("Broken/start_resources_unlisted_type", Names, Portraits)]
    [InlineData("Broken/start_resources_unlisted_country", Names, Portraits)]
    [InlineData("Broken/not_json", Names, Portraits)]
    [InlineData("Data/no_such_file", Names, Portraits)]
    [InlineData(Main, "Broken/names_id_twice", Portraits)]
    [InlineData(Main, Names, "Broken/portraits_index_twice")]
    [InlineData(Main, "Data/no_such_file", Portraits)]
    public void BrokenContentLeavesTheGameInProgressUntouched(string main, string names, string portraits)
    {
        Host();
        var db = Store();
        var repository = Repository(db);
        repository.InitData();
        Play(repository);
        var before = Dump(db);

        // The arguments change places here: Repository takes portraits before names, while the
        // theory lists names first.
        Assert.Throws<ContentImportException>(() => Repository(db, main, Timeline, portraits, names).InitData());

        // The dump includes the schema, so tables dropped or rebuilt before the content error came
        // up would show here unless that was undone.
        Assert.Equal(before, Dump(db));
    }

    [Fact]
    public void ABrokenInitialStateAppliesNothing()
    {
        Host();
        var db = Store();
        Repository(db).InitData();
        var before = Dump(db);

        // LoadState runs over a filled database here. The error lies in the case file, and no
        // other piece of the initial state may stay applied because of it.
        Assert.Throws<ContentImportException>(() => Repository(db, "Broken/case_file_unlisted_person").LoadState());

        Assert.Equal(before, Dump(db));
    }

    [Fact]
    public void AFillTheDatabaseRefusesIsReportedAndLeavesTheGameInProgressUntouched()
    {
        Host();
        var db = Store();
        Repository(db).InitData();
        Play(Repository(db));
        // An index where a table must be created: the content is sound, the database refuses the schema.
        db.Store.ExecuteDDL("DROP TABLE keywords;");
        // Tables and indexes share one set of names in SQLite. The table had to go before an index
        // could take its name, and the index needs some table to stand on.
        db.Store.ExecuteDDL("CREATE TABLE stray(x INTEGER);");
        db.Store.ExecuteDDL("CREATE INDEX keywords ON stray(x);");
        ExpectErrors = true;
        // Taken after the swap, so the index and the stray table are part of the state that must
        // survive.
        var before = Dump(db);

        // Unlike the list inserts, which only log a refused unit, a fill passes the failure on to
        // its caller.
        var failure = Assert.Throws<StoreWriteException>(() => Repository(db).InitData());

        Assert.Contains("already an index named keywords", failure.Message);
        Assert.Equal(before, Dump(db));
    }

    [Fact]
    public void AnActionListedTwiceInTheCaseFileIsBlockedOnce()
    {
        // The first case file entry is that of person 1001. The new array replaces its list, so
        // the action_add_to_case_folder block of the plain fixture is missing from the expected
        // rows.
        Host(ChangedContent(doc => doc["gameState"]!["caseFile"]![0]!["blockedActions"] =
            new JsonArray("action_arrest", "action_arrest", "action_drone")));
        var db = Store();

        Repository(db).InitData();

        Assert.Equal(new[] { "action_arrest 1", "action_drone 1" }, db.Texts(
            $"SELECT {PERSON_TO_ACTION.ACTION_TYPE} || ' ' || {PERSON_TO_ACTION.IS_TEMPORARY} FROM {PERSON_TO_ACTION.TABLE} " +
            $"WHERE {PERSON_TO_ACTION.SUSPECT_ID} = 1001 ORDER BY 1;"));
        Assert.True(Repository(db).GetSuspectById(1001, 0)!.isActive);
    }

    // The fixture content with its main file changed; removed with the test.
    private string ChangedContent(Action<JsonNode> change)
    {
        // A new GUID per call keeps tests that run at the same time out of each other's folders.
        string root = Path.Combine(Path.GetTempPath(), "vka-fill-" + Guid.NewGuid().ToString("N"));
        // Registered before the folder is created, so a copy that fails halfway is still cleaned
        // up. That is also why the removal checks that the folder exists.
        owned.Add(new FolderRemoval(root));
        string data = Path.Combine(root, "Data");
        Directory.CreateDirectory(data);
        // GetFiles does not go into subfolders, so just the files directly in Data are copied.
        foreach (var file in Directory.GetFiles(Path.Combine(FixtureContent.Root, "Data"))) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        string main = Path.Combine(data, "json_data.json");
        var doc = JsonNode.Parse(File.ReadAllText(main))!;
        change(doc);
        File.WriteAllText(main, doc.ToJsonString());
        return root;
    }

    private sealed class FolderRemoval(string path) : IDisposable
    {
        public void Dispose()
        {
            if (Directory.Exists(path)) Directory.Delete(path, true);
        }
    }

    [Fact]
    public void ThePackagedContentFillsANewGame()
    {
        // Uses the default resource root instead of the fixture. The checks ask for non-empty
        // tables rather than exact counts, so content can grow without breaking them.
        Host(ResourceStore.DefaultRoot());
        var db = Store();

        Repository(db).InitData();

        var repository = Repository(db);
        Assert.True(db.Count(PERSON_OF_INTEREST.TABLE) > 0 && db.Count(INCIDENT.TABLE) > 0);
        Assert.NotEmpty(repository.GetIncidentsByParent(-1));
        Assert.True(repository.GetVKACountriesCount() > 0);
        // Units that fail can be logged without an exception, so the counter is checked as well.
        Assert.Equal(0, db.Store.FailedUnits);
    }

    [Fact]
    public void WithoutATimelineTheFillCompletesWithoutIncidents()
    {
        Host();
        var db = Store();

        // A missing main, names or portraits file stops the fill with an exception. A missing
        // timeline just leaves the incident table empty, while events still come in from the main
        // content.
        Repository(db, timeline: "Data/no_such_timeline").InitData();

        Assert.Equal(0, db.Count(INCIDENT.TABLE));
        Assert.True(db.Count(EVENT.TABLE) > 0);
    }
}
