/*
 * Saves and continues a game on a small mounted disk that is filled or made read-only part-way,
 * and checks that the failure costs the player nothing. A case plants a list entry and its
 * database, starts the menu, then breaks the disk at the moment its name describes. The cases meet
 * again in shared checks at the end: database and list unchanged, no temporary file left, and the
 * row still offered.
 */
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session.Kit;
using Vka.Tests.Shared;
using static Vka.Tests.Shell.SaveFlowFixture;

namespace Vka.Tests.Shell;

/// <summary>A disk that is full or read-only while a game is saved or continued: nothing half-written, the saved game kept, the player told.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SaveWriteFailureTests
{
    private const string Saved = "0b6f2a52-7d3e-4c1a-9f57-2e8c1d0a4b11";
    private static readonly string Game = new('g', 200_000);

    public static TheoryData<string> Failures => new() { "the disk fills while continuing", "the disk is full when saving", "the folder is read-only when saving" };

    [SkippableTheory]
    [MemberData(nameof(Failures))]
    public void NothingHalfWrittenReplacesTheSavedGameAndThePlayerIsTold(string failure)
    {
        using var disk = SmallDisk.Mount("1m", false, out string reason);
        Skip.If(disk == null, reason);
        using var f = new SaveFlowFixture(disk.Path);
        f.Host.ExpectErrors = true;
        f.WriteList((Saved, "MY GAME"));
        File.WriteAllText(System.IO.Path.Combine(f.Folder, Db(Saved)), Game);
        f.StartMenu();
        // Read only after the menu has started, so the comparison at the end covers just the
        // failed operation.
        string list = File.ReadAllText(f.ListPath);
        string? refusal = null;
        if (failure == "the disk fills while continuing")
        {
            disk.Fill();
            f.Service.BeginContinue(Saved)();
            Assert.Equal(QzLoc.L(SavePointService.CopyFailed), GameConfig.StartFailure);
            Assert.False(GameConfig.CanMoveForward);
            Assert.Equal("", GameConfig.SavePointGUID);
        }
        else
        {
            // This continue has to succeed while the disk still has room. It yields the working
            // save point, which the refused save must then leave as the current one.
            f.Service.BeginContinue(Saved)();
            string working = GameConfig.SavePointGUID;
            if (failure == "the disk is full when saving") disk.Fill();
            else disk.Remount(readOnly: true);
            Assert.Null(f.Service.SaveNew(out refusal));
            Assert.Equal(SavePointService.ListUnusable, refusal);
            Assert.Equal(working, GameConfig.SavePointGUID);
            if (failure == "the folder is read-only when saving") disk.Remount(readOnly: false);
        }

        Assert.Equal(Game, File.ReadAllText(System.IO.Path.Combine(f.Folder, Db(Saved))));
        Assert.Equal(list, File.ReadAllText(f.ListPath));
        Assert.Empty(Directory.GetFiles(f.Folder, ".*.tmp"));
        Assert.Equal(["MY GAME"], f.ContinueRowNames());
    }
}
