/*
 * Checks what the engine refuses before a window opens: a data folder it cannot use, a folder that
 * is already locked, and command line arguments that cannot work. xUnit builds a new instance for
 * every test case, so each case works in its own temporary directory, which Dispose deletes. The
 * folder cases ask PersistentDataFolder for a problem text and then check that DataFolderLock
 * refuses the same path, while the argument cases read the error that WindowOptions.Parse hands
 * back.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Tests.Shared;

namespace Engine.Tests.Core;

/// <summary>The data folder and screenshot checks made before a window opens, and the folder's lock.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vka-folder-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private string AFile()
    {
        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "x");
        return file;
    }

    public static TheoryData<string, string> RefusedFolders => new()
    {
        { "a file", "is a file" },
        { "under a file", "which is a file" },
        { "empty", "is empty" },
        { "blank", "is empty" },
        { "read-only disk", "cannot be written" },
    };

    [SkippableTheory]
    [MemberData(nameof(RefusedFolders))]
    public void AFolderThatCannotBeUsedIsRefusedWithOneLine(string kind, string said)
    {
        SmallDisk? disk = null;
        // The read-only case needs a real mount, which a machine may not allow; the case is then
        // skipped with the reason instead of failing.
        if (kind == "read-only disk")
        {
            disk = SmallDisk.Mount("64k", true, out string reason);
            Skip.If(disk == null, reason);
        }
        // A using statement accepts null, so the kinds that need no disk run through the same
        // block.
        using (disk)
        {
            // The last arm stands for the read-only disk, the one kind for which disk was set
            // above.
            string path = kind switch
            {
                "a file" => AFile(),
                "under a file" => Path.Combine(AFile(), "data"),
                "empty" => "",
                "blank" => "  ",
                _ => Path.Combine(disk!.Path, "data"),
            };

            string? problem = PersistentDataFolder.Problem(path);

            Assert.NotNull(problem);
            Assert.Contains(said, problem, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', problem);
            // Taking the lock must refuse the same path. The two messages are compared up to their
            // first colon, so the detail after it may differ.
            var e = Assert.Throws<DataFolderException>(() => DataFolderLock.Take(path, GameIdentity.Default));
            Assert.Equal(problem.Split(':')[0], e.Message.Split(':')[0]);
        }
    }

    [Fact]
    public void AMissingFolderIsMadeAndLeftWithoutProbeFiles()
    {
        string path = Path.Combine(folder, "new", "data");

        Assert.Null(PersistentDataFolder.Problem(path));
        // Listing a missing folder would throw, so this also proves that both levels of the path
        // were made.
        Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    [Fact]
    public void OneHolderAtATimeAndTheFolderIsFreeAgainAfterwards()
    {
        var game = new GameIdentity("Probe");
        using (var first = DataFolderLock.Take(folder, game))
        {
            var e = Assert.Throws<DataFolderException>(() => DataFolderLock.Take(folder, game));
            Assert.Contains("another instance of Probe", e.Message, StringComparison.Ordinal);
        }

        // This take would throw if the first holder had not let go when it was disposed.
        DataFolderLock.Take(folder, game).Dispose();
        // The lock file outlasts the release and still holds the id of the process that took it.
        Assert.Equal(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            File.ReadAllText(Path.Combine(folder, game.LockFileName)).Trim());
    }

    public static TheoryData<string, string> RefusedArguments => new()
    {
        { "--data-dir|--frames|5", "--data-dir needs a folder" },
        { "--screenshot|--frames|5", "--screenshot needs a file name" },
        { "--screenshot|shot.jpg", "ending in .png" },
        { "--screenshot|shot", "ending in .png" },
        { "--screenshot|FOLDER.png", "is a folder" },
        { "--screenshot|FILE/shot.png", "which is a file" },
    };

    [Theory]
    [MemberData(nameof(RefusedArguments))]
    public void ArgumentsThatCannotWorkAreRefusedBeforeTheWindowOpens(string args, string said)
    {
        Directory.CreateDirectory(Path.Combine(folder, "FOLDER.png"));
        string file = AFile();
        // The bar separates arguments, and the capital words become real paths: FILE/shot.png
        // turns into a path below an existing file, and FOLDER.png into the directory made above.
        var list = args.Replace("FOLDER", folder + "/FOLDER", StringComparison.Ordinal)
            .Replace("FILE", file, StringComparison.Ordinal).Split('|');

        WindowOptions.Parse(list, out string? error);

        Assert.NotNull(error);
        Assert.Contains(said, error, StringComparison.Ordinal);
    }

    [Fact]
    public void AScreenshotInAFolderStillToBeMadeIsAccepted()
    {
        // The upper-case extension passes as well, and the missing parent folder is no reason to
        // refuse.
        var o = WindowOptions.Parse(["--screenshot", Path.Combine(folder, "new", "Shot.PNG"), "--frames", "5"], out string? error);
        Assert.Null(error);
        Assert.Equal(5, o.Frames);
    }
}
