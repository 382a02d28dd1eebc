/*
 * Exercises the reading and writing of the save point list by QzJSONInputParser against real files
 * in a temporary folder. Tests put a list at ListPath, or leave it missing, then call
 * LoadSavePointsIntoObjects or LoadObjectsIntoSavePoints and compare the objects, the file text
 * and what else lies in the folder. A load or write that cannot succeed has to surface as
 * SavePointListException and leave the list on disk as it was. xUnit creates a new instance for
 * each test case, so cases share no folder, and Dispose removes it afterwards.
 */
using Engine.Core;
using Vka.Model;
using Vka.Tests.Shared;

namespace Vka.Tests.Model;

public sealed class SavePointListTests : LogGuard
{
    private readonly string folder = Directory.CreateTempSubdirectory("vka-savepoints-").FullName;

    private string ListPath => Path.Combine(folder, QzJSONInputParser.SavePointListFileName);

    public override void Dispose()
    {
        // The delete is recursive because some tests leave subfolders such as "kept" behind.
        Directory.Delete(folder, true);
        base.Dispose();
    }

    /// <summary>
    /// Builds one save point as JSON by plain interpolation, without escaping, so guid and name
    /// must hold no quotes or backslashes. Point("103", "103") gives
    /// {"guid":"103","name":"103","created":0,"lastSaved":0}.
    /// </summary>
    private static string Point(string guid, string name, long created = 0, long lastSaved = 0) =>
        $"{{\"guid\":\"{guid}\",\"name\":\"{name}\",\"created\":{created},\"lastSaved\":{lastSaved}}}";

    [Fact]
    public void DefaultContentReadsAndWritesBackToTheSameText()
    {
        File.WriteAllText(ListPath, QzJSONInputParser.DefaultSavePointList);

        var users = QzJSONInputParser.LoadSavePointsIntoObjects(ListPath);
        // With the input gone, the text compared below can only come from the write.
        File.Delete(ListPath);
        QzJSONInputParser.LoadObjectsIntoSavePoints(users, ListPath);

        Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(ListPath));
        var points = Assert.Single(users).savePoints;
        Assert.All(points, p => Assert.True(p.isPlaceholder));
        Assert.Equal(new DateTime(1601, 1, 1, 0, 0, 0, DateTimeKind.Utc), points[0].created);
        // DateTime equality compares ticks and ignores Kind, so the kind needs its own assertion.
        Assert.Equal(DateTimeKind.Utc, points[0].created.Kind);
        // A temporary or backup file left next to the list would show up here.
        Assert.Equal([], Directory.GetFiles(folder).Where(f => f != ListPath));
    }

    [Fact]
    public void SavePointsAreSortedByNameDescendingPerUserAndUsersKeepFileOrder()
    {
        string guid = "3f2504e0-4f89-11d3-9a0c-0305e82c3301";
        // Neither users nor points are in sorted order, so keeping the one and sorting the other
        // can be told apart. The extra "unknown" property must not stop the load.
        File.WriteAllText(ListPath, "{\"users\":[" +
            "{\"guid\":\"b\",\"savePoints\":[" + Point("103", "103") + "," + Point("105", "105") + "," + Point(guid, "NEW SAVEPOINT") + "," + Point("101", "101") + "]}," +
            "{\"guid\":\"a\",\"unknown\":1,\"savePoints\":[" + Point("102", "102") + "," + Point("104", "104") + "]}]}");

        var users = QzJSONInputParser.LoadSavePointsIntoObjects(ListPath);

        Assert.Equal(["b", "a"], users.Select(u => u.guid));
        // Letters sort after digits, so in descending order "NEW SAVEPOINT" comes before "105".
        Assert.Equal(["NEW SAVEPOINT", "105", "103", "101"], users[0].savePoints.Select(p => p.name));
        Assert.Equal(["104", "102"], users[1].savePoints.Select(p => p.name));
    }

    [Fact]
    public void TimesAreWrittenAsUtcFileTimesAndReadBackAsUtc()
    {
        // The same instant goes in once as local and once as UTC time, so both fields must end up
        // as the same file time.
        var local = new DateTime(2026, 6, 1, 12, 30, 0, DateTimeKind.Local);
        var utc = local.ToUniversalTime();
        var point = new MQzSavePoint("3f2504e0-4f89-11d3-9a0c-0305e82c3301", "NEW SAVEPOINT", local, utc);

        QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", [point])], ListPath);
        var back = QzJSONInputParser.LoadSavePointsIntoObjects(ListPath)[0].savePoints[0];

        Assert.Contains($"\"created\":{utc.ToFileTimeUtc()},\"lastSaved\":{utc.ToFileTimeUtc()}", File.ReadAllText(ListPath));
        Assert.Equal(utc, back.created);
        Assert.Equal(DateTimeKind.Utc, back.lastSaved.Kind);
    }

    /// <summary>
    /// The rows cover truncated JSON, text that is no JSON, a bare null, a negative time, a time
    /// given as text, ids that look like paths, null where an object or array belongs, and an id
    /// used twice. In the "../x" row guid and name are equal, so that match alone must not make an
    /// id usable. The last row repeats "101" across two users, so ids have to be unique over the
    /// whole list and not only within one user.
    /// </summary>
    [Theory]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"101\",\"name\":\"101\",\"created\":-1,\"lastSaved\":0}]}]}")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"101\",\"name\":\"101\",\"created\":\"today\",\"lastSaved\":0}]}]}")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"../../etc/x\",\"name\":\"saved\",\"created\":0,\"lastSaved\":0}]}]}")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"../x\",\"name\":\"../x\",\"created\":0,\"lastSaved\":0}]}]}")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[null]}]}")]
    [InlineData("{\"users\":[null]}")]
    [InlineData("{\"users\":null}")]
    [InlineData("{\"users\":[{\"guid\":\"\",\"savePoints\":[{\"guid\":\"3f2504e0-4f89-11d3-9a0c-0305e82c3301\",\"name\":\"a\",\"created\":0,\"lastSaved\":0}," +
        "{\"guid\":\"3f2504e0-4f89-11d3-9a0c-0305e82c3301\",\"name\":\"b\",\"created\":0,\"lastSaved\":0}]}]}")]
    [InlineData("{\"users\":[{\"guid\":\"a\",\"savePoints\":[{\"guid\":\"101\",\"name\":\"101\",\"created\":0,\"lastSaved\":0}]}," +
        "{\"guid\":\"b\",\"savePoints\":[{\"guid\":\"101\",\"name\":\"101\",\"created\":0,\"lastSaved\":0}]}]}")]
    public void UnusableListIsKeptAsBackupAndReported(string text)
    {
        ExpectErrors = true;
        File.WriteAllText(ListPath, text);

        var e = Assert.Throws<SavePointListException>(() => QzJSONInputParser.LoadSavePointsIntoObjects(ListPath));

        Assert.Contains(ListPath, e.Message);
        Assert.NotNull(e.BackupPath);
        // Backup and list must both hold the text, so the backup is a copy and the unusable list
        // stays in place.
        Assert.Equal(text, File.ReadAllText(e.BackupPath!));
        Assert.Equal(text, File.ReadAllText(ListPath));
        Assert.Contains(Log.Errors, l => l.Message.Contains("is unusable", StringComparison.Ordinal));
    }

    [Fact]
    public void MissingListIsAnErrorWithoutBackup()
    {
        // Nothing was written to ListPath, so there is no content to back up and BackupPath stays
        // null.
        var e = Assert.Throws<SavePointListException>(() => QzJSONInputParser.LoadSavePointsIntoObjects(ListPath));
        Assert.Null(e.BackupPath);
    }

    /// <summary>
    /// A GUID is usable with a name that differs from it, while a plain id has to equal its name:
    /// "105" with "105" passes, "105" with "NEW SAVEPOINT" does not. Being equal is not enough for
    /// "a/b", for empty strings or for null.
    /// </summary>
    [Theory]
    [InlineData("3f2504e0-4f89-11d3-9a0c-0305e82c3301", "NEW SAVEPOINT", true)]
    [InlineData("105", "105", true)]
    [InlineData("105", "NEW SAVEPOINT", false)]
    [InlineData("a/b", "a/b", false)]
    [InlineData("", "", false)]
    [InlineData(null, null, false)]
    public void SavePointIdsMustBeGuidsOrPlainPlaceholderIds(string? guid, string? name, bool usable) =>
        Assert.Equal(usable, QzJSONInputParser.IsSavePointId(guid, name));

    /// <summary>
    /// These strings both name the case in the test output and select the fault inside the test, so
    /// they must match the literals compared there.
    /// </summary>
    public static TheoryData<string> RefusedWrites => new() { "a time before 1601", "one id twice", "a folder that does not exist" };

    [Theory]
    [MemberData(nameof(RefusedWrites))]
    public void ARefusedWriteLeavesTheOldListAndMakesNoFolder(string fault)
    {
        File.WriteAllText(ListPath, QzJSONInputParser.DefaultSavePointList);
        const string Guid = "3f2504e0-4f89-11d3-9a0c-0305e82c3301";
        // Windows file times start in 1601, so a date in 1500 has no valid value to write.
        var early = new DateTime(1500, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Only one thing is wrong per case: two points with one id, or a single point whose
        // created time is too early, or a valid point that is sent to a bad path.
        List<MQzSavePoint> points = fault == "one id twice"
            ? [new(Guid, "NEW SAVEPOINT", DateTime.UnixEpoch, DateTime.UnixEpoch), new(Guid, "NEW SAVEPOINT", DateTime.UnixEpoch, DateTime.UnixEpoch)]
            : [new("105", "105", fault == "a time before 1601" ? early : DateTime.UnixEpoch, DateTime.UnixEpoch)];
        string path = fault == "a folder that does not exist" ? Path.Combine(folder, "gone", "deeper", "config.json") : ListPath;

        var e = Assert.Throws<SavePointListException>(() => QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", points)], path));

        Assert.Contains(path, e.Message);
        // This holds for the missing folder too, where the write was aimed at another path and
        // ListPath must not be touched.
        Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(ListPath));
        Assert.False(Directory.Exists(Path.Combine(folder, "gone")));
        // GetFiles looks at the top level only and must find just the list, so a refused write may
        // leave no partial or temporary file.
        Assert.Equal([ListPath], Directory.GetFiles(folder));
    }

    [Fact]
    public void AListThatIsALinkKeepsPointingWhereItPointed()
    {
        string target = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "kept")).FullName, "list.json");
        File.WriteAllText(target, QzJSONInputParser.DefaultSavePointList);
        // ListPath becomes a symbolic link to a file in a subfolder. A write that simply replaced
        // the file at ListPath would destroy the link and leave the target with its old text.
        File.CreateSymbolicLink(ListPath, target);

        QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", [])], ListPath);

        // LinkTarget would be null if ListPath had turned into an ordinary file.
        Assert.Equal(target, new FileInfo(ListPath).LinkTarget);
        Assert.Equal("{\"users\":[{\"guid\":\"\",\"savePoints\":[]}]}", File.ReadAllText(target));
    }

    [Fact]
    public void RelativePathsStayInsideTheContentFolder()
    {
        // The host supplies the content root against which the parser resolves relative paths, so
        // it must exist before the calls below.
        using var host = new HeadlessHost(new HostOptions { ContentRoot = folder, DataFolder = Path.Combine(folder, "data") });
        // From the content root this path leads to the parent folder, so it is refused.
        Assert.Throws<SavePointListException>(() => QzJSONInputParser.LoadSavePointsIntoObjects("../config.json"));

        QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", [])], "config.json");
        // Reading through ListPath, an absolute path, proves that "config.json" was resolved
        // inside the content root.
        Assert.Equal("{\"users\":[{\"guid\":\"\",\"savePoints\":[]}]}", File.ReadAllText(ListPath));
    }
}
