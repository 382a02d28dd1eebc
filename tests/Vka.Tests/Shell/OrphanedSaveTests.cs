/*
 * Covers what a menu start does with database files that no list entry names. If the list is
 * missing or unreadable, a default one is written and the databases are moved together into a new
 * orphan folder. If the list was read from disk, it is believed and the unnamed databases are
 * deleted. Which case applies is remembered for the run until Restart forgets it, so the order of
 * StartMenu and Restart calls matters here.
 */
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session.Kit;
using static Vka.Tests.Shell.SaveFlowFixture;

namespace Vka.Tests.Shell;

/// <summary>A list written anew never judges the databases it finds: they are moved aside whole.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class OrphanedSaveTests
{
    private static readonly string[] Guids =
        ["11111111-2222-4333-8444-555555555555", "22222222-3333-4444-8555-666666666666", "33333333-4444-4555-8666-777777777777"];

    /// <summary>
    /// Writes three databases but no list, so a test that adds none starts with the list missing.
    /// The caller disposes the fixture.
    /// </summary>
    private static SaveFlowFixture ThreeSaves()
    {
        var f = new SaveFlowFixture();
        foreach (string g in Guids) f.WriteDatabase(g, "save " + g);
        return f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrUnreadableListMovesTheDatabasesAsideOnce(bool unreadable)
    {
        using var f = ThreeSaves();
        // This is well-formed JSON; it counts as unreadable because a save point's GUID is not a
        // GUID.
        if (unreadable) File.WriteAllText(f.ListPath, "{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"not a guid\"}]}]}");

        f.StartMenu();
        // After Restart the second start reads the list the first one wrote. It must find nothing
        // left to move, which is why a single orphan folder is expected below.
        f.Restart();
        f.StartMenu();

        Assert.Empty(f.DatabaseFiles());
        string moved = Assert.Single(Directory.GetDirectories(f.Folder, SavePointService.OrphanFolderPrefix + "*"));
        foreach (string g in Guids) Assert.Equal("save " + g, File.ReadAllText(Path.Combine(moved, Db(g))));
        Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(f.ListPath));
        var line = Assert.Single(f.Log, l => l.Message.Contains(moved, StringComparison.Ordinal));
        Assert.All(Guids, g => Assert.Contains(Db(g), line.Message));
        // Messages with this beginning report a deletion, so none may appear when files are only
        // moved.
        Assert.DoesNotContain(f.Log, l => l.Message.StartsWith("NIE OK", StringComparison.Ordinal));
        // An unreadable list is kept under a new name; a missing one leaves nothing to keep.
        Assert.Equal(unreadable ? 1 : 0, Directory.GetFiles(f.Folder, "config.json.corrupt-*").Length);
    }

    [Fact]
    public void AnEarlierOrphanFolderIsNeverReused()
    {
        using var f = ThreeSaves();
        f.StartMenu();
        // There is no Restart before the next start, so the list still counts as written anew in
        // this run and the later database is moved aside, not deleted.
        f.WriteDatabase(Guids[0], "a later game");
        f.StartMenu();

        // The checks below rely on folder names that sort in the order the folders were made.
        var folders = Directory.GetDirectories(f.Folder, SavePointService.OrphanFolderPrefix + "*").Order().ToList();
        Assert.Equal(2, folders.Count);
        Assert.Equal("save " + Guids[0], File.ReadAllText(Path.Combine(folders[0], Db(Guids[0]))));
        Assert.Equal("a later game", File.ReadAllText(Path.Combine(folders[1], Db(Guids[0]))));
    }

    [Fact]
    public void AListReadFromDiskDeletesTheDatabasesItDoesNotName()
    {
        using var f = ThreeSaves();
        // The list is written before the first start, so it is read from disk and its silence
        // about the other two saves is taken as final.
        f.WriteList((Guids[1], "KEPT"));

        Assert.True(f.StartMenu());

        Assert.Equal([Db(Guids[1])], f.DatabaseFiles());
        Assert.Empty(Directory.GetDirectories(f.Folder));
        Assert.Contains(f.Log, l => l.Message == "NIE OK USUWANIE NASTEPUJE NATYCHMIASTOWO " + Guids[0]);
    }
}
