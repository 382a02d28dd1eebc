using Engine.Core;
using Vka.Model;
using Vka.Model.Import;
using Vka.Shell;

namespace Vka.Tests.Shell;

/// <summary>
/// A temporary data folder with the save-point service on a fake repository factory, and the
/// hand-over values reset; what a flow does is read back from the files.
/// </summary>
public sealed class SaveFlowFixture : IDisposable
{
    private readonly LogCapture log = DevLog.Capture();

    /// <summary>On a temporary data folder of its own, or on the folder given.</summary>
    public SaveFlowFixture(string? folder = null)
    {
        Host = new HeadlessHost(new HostOptions { WallClock = Clock, DataFolder = folder, LogToFile = folder == null });
        Factory = new FakeRepositoryFactory(Host.Context.Data);
        Service = new SavePointService(Host.Context.Data, Host.Context.Prefs, Factory);
        ResetHandOver();
    }

    public ManualWallClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc));
    public HeadlessHost Host { get; }
    public FakeRepositoryFactory Factory { get; }
    public SavePointService Service { get; }
    public string Folder => Host.DataFolder;
    public string ListPath => Path.Combine(Folder, QzJSONInputParser.SavePointListFileName);
    public IReadOnlyList<LogLine> Log => log.Lines;

    public static void ResetHandOver()
    {
        GameConfig.UserGUID = "";
        GameConfig.SavePointGUID = "";
        GameConfig.CanMoveForward = false;
        GameConfig.SaveMode = false;
        GameConfig.ReloadMainManu = false;
        GameConfig.StartFailure = "";
        GameConfig.StartNotice = "";
    }

    public static string Db(string guid) => GameConfig.GetDatabaseName("", guid);

    /// <summary>Database files in the data folder (names), in order.</summary>
    public List<string> DatabaseFiles() => Host.Context.Data.List("*.db");

    public void WriteDatabase(string guid, string content) => File.WriteAllText(Path.Combine(Folder, Db(guid)), content);
    public string ReadDatabase(string guid) => File.ReadAllText(Path.Combine(Folder, Db(guid)));

    /// <summary>Writes a list of one user with the empty GUID holding these save points.</summary>
    public void WriteList(params (string Guid, string Name)[] points)
    {
        var list = new List<MQzUser>
        {
            new("", points.Select(p => new MQzSavePoint(p.Guid, p.Name, Clock.UtcNow, Clock.UtcNow)).ToList()),
        };
        QzJSONInputParser.LoadObjectsIntoSavePoints(list, ListPath);
    }

    /// <summary>A start of the menu: the list is made sure of, then the continue check runs.</summary>
    public bool StartMenu()
    {
        Service.EnsureList();
        return Service.RunContinueCheck();
    }

    /// <summary>The next run of the game: what this run did to the list is forgotten.</summary>
    public void Restart()
    {
        Service.ForgetRun();
        ResetHandOver();
    }

    public List<string> SaveRowNames() => Service.CurrentUserSavePoints().Select(p => p.name).ToList();
    public List<string> ContinueRowNames() => Service.CurrentUserSavePoints().Where(p => !p.isPlaceholder).Select(p => p.name).ToList();

    /// <summary>A new game whose database is made at once; returns its GUID.</summary>
    public string PlayNewGame()
    {
        Service.BeginNewGame()();
        Assert.True(GameConfig.CanMoveForward);
        return GameConfig.SavePointGUID;
    }

    public void Dispose()
    {
        Service.ForgetRun();
        ResetHandOver();
        log.Dispose();
        Host.Dispose();
    }
}

/// <summary>Writes a small stand-in file as a new game's database, or fails as broken content would.</summary>
public sealed class FakeRepositoryFactory(PersistentDataFolder folder) : IRepositoryFactory
{
    public int Made { get; private set; }
    public bool BrokenContent { get; set; }
    /// <summary>Judges a saved file; by default every file can be played.</summary>
    public Func<string, string?> Check { get; set; } = _ => null;

    public string? SaveProblem(string path) => Check(path);

    public void CreateNewGame(string databaseName)
    {
        File.WriteAllText(folder.PathOf(databaseName), "");
        if (BrokenContent) throw new ContentImportException("Data/json_data", "countries[0]", "code", "the value is missing");
        Made++;
        File.WriteAllText(folder.PathOf(databaseName), "new game " + Made);
    }
}
