/*
 * Damages real save files in many ways and checks that continuing them, or starting from a damaged
 * main database, is refused with a reason and leaves the file's bytes unchanged. The theory works
 * on SavePointService through SaveFlowFixture, while the later tests drive the menu and the game
 * scene. One new game's database is created once, cached in a static field and written out for
 * each save a test needs.
 */
using Engine.Core;
using Engine.UI;
using Microsoft.Data.Sqlite;
using Vka.Model;
using Vka.Shell;
using Vka.Store;
using Vka.Tests.Session.Kit;
using static Vka.Tests.Shell.SaveFlowFixture;

namespace Vka.Tests.Shell;

/// <summary>A saved game whose file cannot be played is refused whole: the player is told, nothing is copied, changed or deleted.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class DamagedSaveTests
{
    private const string Damaged = "0b6f2a52-7d3e-4c1a-9f57-2e8c1d0a4b11";
    private const string Good = "7c2e9d41-0a5b-4e6f-8c3d-1b2a3c4d5e6f";
    /// <summary>
    /// Filled by the first WritePlayed and shared by all tests of the class. The "truncated" damage
    /// reads its length, so WritePlayed has to run before any damage.
    /// </summary>
    private static byte[]? played;

    /// <summary>
    /// Each entry takes the path of a playable save and spoils it. They range from broken bytes to
    /// databases that still open but have a wrong schema or values; SQLite's flexible typing is
    /// what lets 'lots' be stored as experience.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["zero bytes"] = path => File.WriteAllBytes(path, []),
        ["not a SQLite file"] = path => File.WriteAllText(path, new string('x', 4096)),
        ["truncated"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(played!.Length / 3)]),
        ["pages overwritten"] = path =>
        {
            var bytes = File.ReadAllBytes(path);
            // The first 4096 bytes stay, so the SQLite header survives and the damage shows only
            // further in. For a file of 100,000 bytes, positions 4096 to 54,095 are overwritten.
            // The file must have at least 8192 bytes or Fill throws.
            Array.Fill(bytes, (byte)0xA5, 4096, bytes.Length / 2);
            File.WriteAllBytes(path, bytes);
        },
        ["another program's database"] = path =>
        {
            // The save is deleted first, so that opening the path creates a fresh database holding
            // only the foreign table.
            File.Delete(path);
            Sql(path, "CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes VALUES (1, 'shopping');");
        },
        ["a table missing"] = path => Sql(path, "DROP TABLE country_dict;"),
        ["a column missing"] = path => Sql(path, "ALTER TABLE person_of_interest_data DROP COLUMN name;"),
        ["a text where a number belongs"] = path => Sql(path, "UPDATE game_state SET experience = 'lots';"),
        ["a resource count below -1"] = path => Sql(path, "UPDATE country_to_action_conf SET act_count = -7 WHERE rowid = 1;"),
        ["a suspect at a place that does not exist"] = path => Sql(path, "UPDATE person_of_interest_data SET actl_last_real_location_id = 999999 WHERE id = (SELECT min(id) FROM person_of_interest_data);"),
        ["a log entry of a person who does not exist"] = path => Sql(path, "INSERT INTO event_to_person_log_data VALUES (90000018, 888888, 0);"),
        ["no game state"] = path => Sql(path, "DELETE FROM game_state;"),
    };

    /// <summary>
    /// Only the names go to the test runner; the test looks its action up by name.
    /// </summary>
    public static TheoryData<string> DamageNames => new(Damages.Keys);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveIsRefusedAndLeftAsItIsAndTheOthersStayPlayable(string damage)
    {
        using var f = Fixture();
        f.WriteList((Damaged, "BROKEN"), (Good, "FINE"));
        WritePlayed(f, Damaged);
        WritePlayed(f, Good);
        Damages[damage](Path(f, Damaged));
        // Read after the damage, as this is the state the refusal must preserve.
        byte[] before = File.ReadAllBytes(Path(f, Damaged));
        // The refusal logs an error, which is asserted below, so the host has to expect errors
        // beforehand.
        f.Host.ExpectErrors = true;
        Assert.True(f.StartMenu());

        // BeginContinue returns an action, and the second pair of parentheses runs it. The outcome
        // is read from GameConfig afterwards.
        f.Service.BeginContinue(Damaged)();

        Assert.False(GameConfig.CanMoveForward);
        Assert.Equal(QzLoc.L(SavePointService.DamagedSave) + " (" + Db(Damaged) + ")", GameConfig.StartFailure);
        Assert.Equal("", GameConfig.SavePointGUID);
        Assert.Contains(f.Log, l => l.Level == LogLevel.Error && l.Message.Contains(Db(Damaged), StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(Path(f, Damaged)));
        // The same two files as before: no working copy was made and nothing was deleted.
        Assert.Equal(new[] { Db(Damaged), Db(Good) }.Order(), f.DatabaseFiles());
        Assert.Equal(new[] { "BROKEN", "FINE" }.Order(), f.SaveRowNames().Order());

        // Continued in the same session, which shows that the earlier failure leaves no state that
        // blocks a playable save.
        f.Service.BeginContinue(Good)();
        Assert.True(GameConfig.CanMoveForward);
        // The file now in play is found through SavePointGUID and must equal the cached database
        // byte for byte.
        Assert.Equal(played, File.ReadAllBytes(Path(f, GameConfig.SavePointGUID)));
    }

    [Fact]
    public void ASaveFromBeforeTheLevelColumnsCanStillBePlayed()
    {
        using var f = Fixture();
        WritePlayed(f, Good);
        Sql(Path(f, Good), "ALTER TABLE game_state DROP COLUMN level; ALTER TABLE game_state DROP COLUMN donescenarios;");
        // Null means that the check found no problem: these two columns may be absent, unlike the
        // name column in the damage list.
        Assert.Null(SaveFileCheck.Problem(Path(f, Good)));
    }

    [Fact]
    public void TheMenuTellsThePlayerAndTheGameDoesNotStart()
    {
        using var m = new MenuHost();
        string path = System.IO.Path.Combine(m.Host.DataFolder, Db(Damaged));
        File.WriteAllText(path, "not a database");
        var point = new MQzSavePoint(Damaged, "BROKEN", m.Clock.UtcNow, m.Clock.UtcNow);
        // The save is listed in config.json before the menu opens, so the load list has an entry
        // to click.
        QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", [point])], System.IO.Path.Combine(m.Host.DataFolder, "config.json"));
        m.Host.ExpectErrors = true;
        m.OpenMenu();
        // Replaced after the menu has opened and before any click, so Continue works with the real
        // SQLite factory on this host's data.
        m.Saves.Service = new SavePointService(m.Host.Context.Data, m.Host.Context.Prefs, new SqLiteRepositoryFactory());
        m.Click($"{MenuHost.Menu}/MainOptionsPanel/Play");
        m.Click($"{MenuHost.Menu}/StartGameOptionsPanel/Continue");
        // Single throws unless exactly one entry is active, so it also checks that the broken save
        // is still offered.
        m.Click(m.Saves.loadLayout!.Children.Single(c => c.ActiveSelf));
        // Gives a wrongly started game time to show itself; checked at once, zero game starts
        // would prove little.
        m.Host.RunFor(10);

        Assert.Equal(0, m.GameStarts);
        Assert.Equal(SceneNames.MainMenu, m.Scene);
        Assert.True(m.Shown("Notice"));
        Assert.Contains(QzLoc.L(SavePointService.DamagedSave), UiScript.Find(m.Host, "Notice/Box/Reason").GetComponent<Label>()!.Text);
        Assert.Equal("not a database", File.ReadAllText(path));
    }

    [Fact]
    public void ANewGameOnADamagedMainDatabaseGoesBackToTheMenuWhichSaysWhy()
    {
        // Declared before the host and therefore disposed after it, so the process-wide state
        // outlives the host.
        using var state = new ProcessWideState();
        using var host = new HeadlessHost(new HostOptions { WallClock = new ManualWallClock(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc)) });
        host.ExpectErrors = true;
        GameScenes.Register(host.Scenes);
        string main = System.IO.Path.Combine(host.DataFolder, GameConfig.DefaultDatabaseName);
        File.WriteAllText(main, new string('x', 5000));
        NewGame.Prepare();

        // The game scene is loaded directly, without the menu, so the damage is met during the
        // scene's own start. The frames that follow let it fall back to the menu.
        host.LoadScene(SceneNames.Game);
        host.RunFrames(5);

        Assert.Equal(SceneNames.MainMenu, host.Scenes.ActiveScene.Name);
        Assert.True(host.Scenes.Find("Notice") is { ActiveInHierarchy: true });
        Assert.StartsWith(GameConfig.DefaultDatabaseName + ": ", UiScript.Find(host, "Notice/Box/Reason").GetComponent<Label>()!.Text);
        Assert.Equal(new string('x', 5000), File.ReadAllText(main));
    }

    private static SaveFlowFixture Fixture()
    {
        var f = new SaveFlowFixture();
        // Plugs the real file check into the fixture's factory; the refusals in the theory depend
        // on it.
        f.Factory.Check = SaveFileCheck.Problem;
        return f;
    }

    /// <summary>
    /// This method hides the type of the same name inside the class, which is why System.IO.Path is
    /// written out.
    /// </summary>
    private static string Path(SaveFlowFixture f, string guid) => System.IO.Path.Combine(f.Folder, Db(guid));

    // A real new game's database, made once.
    private static void WritePlayed(SaveFlowFixture f, string guid)
    {
        // CreateNewGame gets only a file name, and the result is read back from the fixture's
        // folder, so the fixture must be set up first. Later calls just write the cached bytes,
        // which keeps all saves identical.
        if (played == null)
        {
            new SqLiteRepositoryFactory().CreateNewGame(Db(guid));
            played = File.ReadAllBytes(Path(f, guid));
        }
        File.WriteAllBytes(Path(f, guid), played);
    }

    private static void Sql(string path, string sql)
    {
        // Without pooling the file is released on dispose. A pooled connection could keep it open
        // while the test reads, replaces or deletes it.
        using var db = new SqliteConnection("Data Source=" + path + ";Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
