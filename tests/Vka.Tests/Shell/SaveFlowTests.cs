/*
 * Plays save, continue and clean-up flows against SavePointService and checks the list, the
 * database files, the log and the hand-over values in GameConfig. The flows sit in a table by
 * name; the theory runs each one on a new SaveFlowFixture, whose fake repository writes small text
 * files as databases. Service calls that start or save a game return a job, and nothing is done
 * until that job is called. A refused save returns null and a reason instead.
 */
using Engine.Core;
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session.Kit;
using static Vka.Tests.Shell.SaveFlowFixture;

namespace Vka.Tests.Shell;

[Collection(ProcessWideCollection.Name)]
public sealed class SaveFlowTests
{
    /// <summary>
    /// In the order the save panel lists them, highest first; the comparison depends on that order.
    /// </summary>
    private static readonly string[] Placeholders = ["105", "104", "103", "102", "101"];
    private const string Saved = "0b6f2a52-7d3e-4c1a-9f57-2e8c1d0a4b11";
    private const string Other = "7c2e9d41-0a5b-4e6f-8c3d-1b2a3c4d5e6f";

    /// <summary>
    /// The table is static and shared by the cases, so a flow must keep its state in the fixture it
    /// is given.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveFlowFixture>> Flows = new()
    {
        ["a fresh install"] = f =>
        {
            // The default list holds only placeholders, so the check finds nothing to continue and
            // returns false.
            Assert.False(f.StartMenu());
            Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(f.ListPath));
            // The fallback of -1 tells a stored 0 from a preference that was never written.
            Assert.Equal(0, f.Host.Context.Prefs.GetInt(StoredPreferences.Continue, -1));
            Assert.Equal(Placeholders, f.SaveRowNames());
            Assert.Empty(f.ContinueRowNames());
            Assert.DoesNotContain(f.Log, l => l.Message == "kotlecik");
        },
        ["overriding placeholder 103"] = f =>
        {
            f.StartMenu();
            string played = f.PlayNewGame();
            // The entry is changed only when the returned job runs, a few lines below.
            var job = f.Service.Override("103", out string? refusal);
            Assert.Null(refusal);
            job!();
            var point = f.Service.CurrentUserSavePoints().Single(p => p.name == "103");
            // The working database itself becomes the save, keeping its GUID. Play then moves to a
            // copy with a new GUID and equal content, so later play cannot alter the save.
            Assert.Equal(played, point.guid);
            Assert.Equal(f.Clock.UtcNow, point.lastSaved);
            Assert.Equal(["103"], f.ContinueRowNames());
            Assert.NotEqual(played, GameConfig.SavePointGUID);
            Assert.Equal(f.ReadDatabase(played), f.ReadDatabase(GameConfig.SavePointGUID));
            Assert.True(f.StartMenu());
            Assert.Equal(1, f.Host.Context.Prefs.GetInt(StoredPreferences.Continue));
        },
        ["saving twice"] = f =>
        {
            f.StartMenu();
            string first = f.PlayNewGame();
            f.Service.SaveNew(out _)!();
            string second = GameConfig.SavePointGUID;
            f.Service.SaveNew(out _)!();
            var saves = f.Service.CurrentUserSavePoints().Where(p => p.name == SavePointService.NewSavePointName).ToList();
            Assert.Equal(2, saves.Count);
            // Both rows have the same name, so GUIDs tell them apart. The first save lists the new
            // game's GUID and leaves a copy as the working game; the second save lists that copy.
            Assert.Equal(new[] { first, second }.Order(), saves.Select(p => p.guid).Order());
            f.StartMenu();
            // The start must keep the database of each listed save, even though the names are
            // equal.
            Assert.All(saves, p => Assert.Contains(Db(p.guid), f.DatabaseFiles()));
        },
        ["an orphan file deleted"] = f =>
        {
            f.WriteList((Saved, "MY GAME"));
            f.WriteDatabase(Saved, "saved");
            f.WriteDatabase(Other, "abandoned");
            // Files whose names carry no GUID are cleared away as well: only the listed save's
            // database is expected to remain.
            File.WriteAllText(Path.Combine(f.Folder, "main.db"), "started without a save point");
            File.WriteAllText(Path.Combine(f.Folder, "main__.db"), "no GUID");
            Assert.True(f.StartMenu());
            Assert.Equal([Db(Saved)], f.DatabaseFiles());
            Assert.Contains(f.Log, l => l.Message == "NIE OK USUWANIE NASTEPUJE NATYCHMIASTOWO " + Other);
            Assert.Contains(f.Log, l => l.Message == "OK " + Saved);
        },
        ["continuing never changes the saved file"] = f =>
        {
            f.WriteList((Saved, "MY GAME"));
            f.WriteDatabase(Saved, "saved");
            f.StartMenu();
            f.Service.BeginContinue(Saved)();
            Assert.True(GameConfig.CanMoveForward);
            Assert.NotEqual(Saved, GameConfig.SavePointGUID);
            // Stands for playing on. If continuing had opened the saved file itself, this text
            // would show up in it.
            File.AppendAllText(Path.Combine(f.Folder, Db(GameConfig.SavePointGUID)), " and played on");
            Assert.Equal("saved", f.ReadDatabase(Saved));
            // Continuing copies an existing database, so the factory must not have made a new
            // game.
            Assert.Equal(0, f.Factory.Made);
        },
        ["an empty list"] = f =>
        {
            // A list without users is readable, so nothing is moved aside, but it is no ground for
            // deleting either: both databases stay where they are.
            File.WriteAllText(f.ListPath, "{\"users\":[]}");
            f.WriteDatabase(Saved, "saved");
            f.WriteDatabase(Other, "saved too");
            Assert.False(f.StartMenu());
            Assert.Equal(new[] { Db(Saved), Db(Other) }.Order(), f.DatabaseFiles());
        },
        ["a corrupt list"] = f =>
        {
            // The text breaks off inside a GUID string, so it cannot be parsed. The file is kept
            // under a corrupt name, the database is moved aside and the default list is written.
            File.WriteAllText(f.ListPath, "{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"" + Saved);
            f.WriteDatabase(Saved, "saved");
            Assert.False(f.StartMenu());
            Assert.Empty(f.DatabaseFiles());
            string moved = Assert.Single(Directory.GetDirectories(f.Folder, SavePointService.OrphanFolderPrefix + "*"));
            Assert.Equal("saved", File.ReadAllText(Path.Combine(moved, Db(Saved))));
            Assert.Single(Directory.GetFiles(f.Folder, "config.json.corrupt-*"));
            Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(f.ListPath));
        },
        ["the working copy survives a visit to the save panel"] = f =>
        {
            f.WriteList((Saved, "MY GAME"));
            f.WriteDatabase(Saved, "saved");
            f.StartMenu();
            f.Service.BeginContinue(Saved)();
            // This GUID is in no list entry, yet the later checks must spare its file: it alone
            // holds what was played since the save.
            string working = GameConfig.SavePointGUID;
            GameConfig.SaveMode = true;
            f.StartMenu();
            f.StartMenu();
            Assert.Contains(Db(working), f.DatabaseFiles());
            Assert.True(f.Service.HasWorkingDatabase);
        },
        ["a missing save file"] = f =>
        {
            f.WriteList((Saved, "MY GAME"));
            // The list names a save whose database was never written. Continuing then makes a new
            // game under a new GUID and sets a notice, so the player can still go on.
            f.StartMenu();
            f.Service.BeginContinue(Saved)();
            Assert.True(GameConfig.CanMoveForward);
            Assert.NotEqual(Saved, GameConfig.SavePointGUID);
            Assert.Equal(SavePointService.MissingSaveNotice, GameConfig.StartNotice);
            Assert.Equal([Db(GameConfig.SavePointGUID)], f.DatabaseFiles());
            f.Service.SaveNew(out _)!();
            var listed = f.Service.CurrentUserSavePoints().Select(p => p.guid).ToList();
            // The lost save keeps its entry and the new one gets its own, so two entries with
            // different GUIDs are expected.
            Assert.Equal(2, listed.Distinct().Count());
            Assert.Equal(2, listed.Count);
        },
        ["a new game on broken content"] = f =>
        {
            f.WriteList((Saved, "MY GAME"));
            f.WriteDatabase(Saved, "saved");
            f.StartMenu();
            f.Service.BeginContinue(Saved)();
            string left = GameConfig.SavePointGUID;
            f.Host.ExpectErrors = true;
            // The fake factory now leaves an empty file behind and then throws, as an import that
            // fails halfway would.
            f.Factory.BrokenContent = true;
            f.Service.BeginNewGame()();
            Assert.False(GameConfig.CanMoveForward);
            Assert.Contains("countries[0]", GameConfig.StartFailure);
            // A failed new game must hand back the GUID of the game that was left, so that game
            // can still be saved.
            Assert.Equal(left, GameConfig.SavePointGUID);
            f.StartMenu();
            // Only the save and the game that was left remain; the empty file of the failed
            // attempt must be gone.
            Assert.Equal(new[] { Db(Saved), Db(left) }.Order(), f.DatabaseFiles());
            Assert.Equal("saved", f.ReadDatabase(Saved));
        },
        ["saving without a working file"] = f =>
        {
            f.StartMenu();
            Assert.Null(f.Service.SaveNew(out string? refusal));
            Assert.Equal(SavePointService.NothingToSave, refusal);
            // First there was no GUID at all; now there is one, but no database file for it. Both
            // count as nothing to save, and neither may change the list.
            GameConfig.SavePointGUID = Other;
            Assert.Null(f.Service.Override("103", out refusal));
            Assert.Equal(SavePointService.NothingToSave, refusal);
            Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(f.ListPath));
        },
        ["overriding an unknown save point"] = f =>
        {
            f.StartMenu();
            f.PlayNewGame();
            // The placeholders run from 101 to 105, so 106 matches none. A working game exists
            // here, which makes the unknown save point the only ground for refusal.
            Assert.Null(f.Service.Override("106", out string? refusal));
            Assert.Equal(SavePointService.UnknownSavePoint, refusal);
            Assert.Null(f.Service.Override("", out _));
            Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(f.ListPath));
        },
    };

    /// <summary>
    /// Only the names are handed to the theory: strings can be shown and run as separate cases,
    /// while the delegates are looked up again inside the test.
    /// </summary>
    public static TheoryData<string> FlowNames => new(Flows.Keys);

    [Theory]
    [MemberData(nameof(FlowNames))]
    public void SaveFlow(string flow)
    {
        // A new fixture for each flow brings an empty temporary folder and reset hand-over values,
        // so the flows can run in any order.
        using var f = new SaveFlowFixture();
        Flows[flow](f);
    }
}
