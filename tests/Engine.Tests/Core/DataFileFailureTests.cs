/*
 * Checks that preferences and the game-services file survive unreadable content, failed writes,
 * symbolic links and leftovers of interrupted writes. Each test prepares a temporary folder,
 * starts a host on it and then looks at the values, the log and the files left behind. Several
 * tests start a second host on the same folder to prove what really reached the disk. The wall
 * clock is set by hand, so files set aside by different hosts can get the same time in their
 * names.
 */
using Engine.Core;
using Engine.GameServices;
using Vka.Tests.Shared;

namespace Engine.Tests.Core;

/// <summary>Preferences and the game-services file when their file or its disk misbehaves.</summary>
public sealed class DataFileFailureTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly string folder = Directory.CreateTempSubdirectory("vka-datafile-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private string PrefsPath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>
    /// Uses the test's folder unless another is given; each call makes a new host with its clock at
    /// the same noon.
    /// </summary>
    private HeadlessHost Host(string? data = null) =>
        new(new HostOptions { DataFolder = data ?? folder, LogToFile = false, WallClock = new ManualWallClock(Noon) });

    /// <summary>
    /// Each entry pairs a case name with the file's content. The last one is valid JSON and becomes
    /// unreadable only through the file mode, which the test sets when it sees that name.
    /// </summary>
    public static TheoryData<string, string> UnreadablePreferences => new()
    {
        { "duplicate key", "{\"Level\":{\"type\":\"int\",\"value\":1},\"Level\":{\"type\":\"int\",\"value\":2}}" },
        { "float beyond the range", "{\"Volume\":{\"type\":\"float\",\"value\":1e40}}" },
        { "float below the range", "{\"Volume\":{\"type\":\"float\",\"value\":-1e40}}" },
        { "fraction for an int", "{\"Level\":{\"type\":\"int\",\"value\":1.5}}" },
        { "type that is no text", "{\"Level\":{\"type\":5,\"value\":1}}" },
        { "no read permission", "{\"Level\":{\"type\":\"int\",\"value\":1}}" },
    };

    [SkippableTheory]
    [MemberData(nameof(UnreadablePreferences))]
    public void UnreadablePreferencesAreSetAsideAndNotLostToTheNextSave(string name, string content)
    {
        File.WriteAllText(PrefsPath, content);
        if (name == "no read permission")
        {
            // A privileged process can read the file whatever its mode, so the case would prove
            // nothing there.
            Skip.If(Environment.IsPrivilegedProcess || !OperatingSystem.IsLinux(), "root reads a file without read permission");
            if (OperatingSystem.IsLinux()) File.SetUnixFileMode(PrefsPath, UnixFileMode.None);
        }
        using var log = DevLog.Capture();
        using (var host = Host())
        {
            // The file is given up as a whole: the defaults come back even where one of its
            // entries could have been read.
            Assert.Equal(0, Preferences.GetInt("Level"));
            Assert.Equal(0f, Preferences.GetFloat("Volume"));
            // No explicit save follows; closing the host writes the value, and that write must not
            // touch the copy set aside.
            Preferences.SetInt("Level", 7);
        }

        Assert.Contains(log.Warnings, l => l.Message.Contains("could not be read", StringComparison.Ordinal));
        string aside = Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + ".corrupt-*"));
        // The copy keeps the mode it had, so reading has to be allowed again before its content
        // can be compared.
        if (OperatingSystem.IsLinux()) File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(content, File.ReadAllText(aside));
        using (var host = Host())
            Assert.Equal(7, Preferences.GetInt("Level"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsThatAreNotFiniteAreRefusedWithAWarning(float value)
    {
        using var log = DevLog.Capture();
        using (var host = Host())
        {
            Preferences.SetFloat("Volume", 0.5f);
            Preferences.SetFloat("Volume", value);
            // A refused value leaves the earlier one in place, both in memory and, as the second
            // host shows, in the file.
            Assert.Equal(0.5f, Preferences.GetFloat("Volume"));
            Preferences.Save();
        }

        Assert.Contains(log.Warnings, l => l.Message.Contains("'Volume' not set", StringComparison.Ordinal));
        using (var host = Host())
            Assert.Equal(0.5f, Preferences.GetFloat("Volume"));
    }

    public static TheoryData<string> SaveFailures => new() { "the file's place is a folder", "the disk is full" };

    [SkippableTheory]
    [MemberData(nameof(SaveFailures))]
    public void AFailedSaveLogsOnceKeepsTheValuesAndNeverThrows(string failure)
    {
        SmallDisk? disk = null;
        string data = folder;
        if (failure == "the disk is full")
        {
            // A disk of its own, 64k in size, can be filled without harming the machine; where it
            // can't be mounted the case is skipped with the reason.
            disk = SmallDisk.Mount("64k", false, out string reason);
            Skip.If(disk == null, reason);
            data = disk.Path;
        }
        try
        {
            using var log = DevLog.Capture();
            using (var host = Host(data))
            {
                host.ExpectErrors = true;
                // The obstacle is put in place only after the host has started, so that loading
                // succeeds and just the saving fails.
                if (disk != null) disk.Fill();
                else Directory.CreateDirectory(Path.Combine(data, PreferenceStore.FileName));
                Preferences.SetString("Name", new string('x', 70_000));
                // Four autosave delays give the autosave time to fail, and the explicit save then
                // fails too; together they may log only one error.
                host.RunFor(PreferenceStore.AutosaveDelay * 4);
                Preferences.Save();
                // The failed saves must not drop or shorten the value in memory.
                Assert.Equal(70_000, Preferences.GetString("Name").Length);
            }

            Assert.Single(log.Errors, l => l.Message.Contains("preferences could not be saved", StringComparison.Ordinal));
            // A write that fails has to clean up its temporary file as well.
            Assert.Empty(Directory.GetFiles(data, ".*.tmp"));
        }
        finally
        {
            // Runs on a failed assertion too, so the small disk is not left mounted.
            disk?.Dispose();
        }
    }

    public static TheoryData<string> Files => new() { PreferenceStore.FileName, GameServicesStore.FileName };

    // Opens the file's store and makes it write once.
    private static void LoadAndWrite(string file)
    {
        // Preferences need a changed value and a save; for the game services, signing in is enough
        // to load and write the file.
        if (file == PreferenceStore.FileName)
        {
            Preferences.SetInt("Level", 3);
            Preferences.Save();
        }
        else
        {
            LocalGameServices.Current.Authenticate(null);
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void TwoCopiesSetAsideInOneSecondAreBothKept(string file)
    {
        // Both rounds run at the same noon, so the second copy would get the first one's name if
        // the store didn't make it distinct. The second round also replaces the good file that the
        // first host wrote.
        for (int i = 1; i <= 2; i++)
        {
            File.WriteAllText(Path.Combine(folder, file), "{ broken " + i);
            using var host = Host();
            LoadAndWrite(file);
        }

        var asides = Directory.GetFiles(folder, file + ".*-*").Order(StringComparer.Ordinal).ToList();
        // Compared by sorted content, because the order of the file names need not tell which copy
        // came first.
        Assert.Equal(["{ broken 1", "{ broken 2"], asides.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        Assert.Equal(2, asides.Count);
    }

    /// <summary>
    /// A null content leaves the target missing, so the link dangles and the first write has to
    /// create the file it points to.
    /// </summary>
    [Theory]
    [InlineData(PreferenceStore.FileName, "{}")]
    [InlineData(GameServicesStore.FileName, "{}")]
    [InlineData(PreferenceStore.FileName, null)]
    [InlineData(GameServicesStore.FileName, null)]
    public void AFileThatIsALinkKeepsPointingWhereItPointed(string file, string? content)
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        string target = Path.Combine(elsewhere, "kept.json");
        if (content != null) File.WriteAllText(target, content);
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        using var log = DevLog.Capture();
        File.CreateSymbolicLink(Path.Combine(data, file), target);

        using (var host = Host(data))
            LoadAndWrite(file);

        var link = new FileInfo(Path.Combine(data, file));
        // Replacing the file by a plain rename would put a regular file where the link was; the
        // write has to go to the target instead.
        Assert.Equal(target, link.LinkTarget);
        Assert.True(File.Exists(target));
        // With "{}" this proves that the target was written; with null it holds for whatever text
        // is there.
        Assert.NotEqual(content, File.ReadAllText(target));
        Assert.Empty(log.Warnings);
        Assert.Empty(Directory.GetFiles(data, ".*.tmp"));
    }

    [Fact]
    public void TemporaryFilesOfAnInterruptedWriteAreRemovedAtTheNextStart()
    {
        string[] stale = [PreferenceStore.FileName, GameServicesStore.FileName, "config.json"];
        // Leftovers are named with a leading dot, the data file's name, 32 hex digits and ".tmp".
        foreach (string name in stale)
            File.WriteAllText(Path.Combine(folder, "." + name + "." + Guid.NewGuid().ToString("N") + ".tmp"), "half");
        // Has the dot and the ending but no data file's name, so the cleanup must leave it alone.
        File.WriteAllText(Path.Combine(folder, ".notes.tmp"), "not ours");

        // Starting the host is enough to run the cleanup; no store is used before the check.
        using var host = Host();

        Assert.Equal([".notes.tmp"], Directory.GetFiles(folder, ".*").Select(Path.GetFileName));
    }
}
