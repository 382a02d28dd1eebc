using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

/// <summary>
/// The save-point flows behind the menu: the list file, new game, continue, save new, override
/// and the continue check, on the files of one data folder. Working databases are made one
/// frame after the click: each flow sets the hand-over values at once and returns the job that
/// makes the file, which the menu runs on the next frame. Nothing here throws; failures are
/// logged and handed back as texts for the player.
/// </summary>
public sealed partial class SavePointService
{
    public const string NewSavePointName = "NEW SAVEPOINT";
    public const string MissingSaveNotice = "The saved game could not be found, so a new game was started instead.";
    public const string NothingToSave = "There is no game to save.";
    public const string UnknownSavePoint = "That save point no longer exists.";
    public const string ListUnusable = "The list of saved games could not be used.";
    public const string CopyFailed = "The saved game could not be copied to play on, so nothing was changed and it is kept as it was. Free some disk space or check the data folder's permissions.";
    public const string DamagedSave = "The saved game is damaged and cannot be loaded. Its file was left as it is; your other saved games are not affected.";

    private readonly PersistentDataFolder folder;
    private readonly PreferenceStore preferences;
    private readonly IRepositoryFactory factory;

    public SavePointService(PersistentDataFolder folder, PreferenceStore preferences, IRepositoryFactory factory,
        string configurationFile = QzJSONInputParser.SavePointListFileName)
    {
        this.folder = folder;
        this.preferences = preferences;
        this.factory = factory;
        ConfigurationFile = configurationFile;
    }

    /// <summary>The service on the running host's data folder and preferences.</summary>
    public static SavePointService ForHost(IRepositoryFactory? factory = null, string configurationFile = QzJSONInputParser.SavePointListFileName)
    {
        var ctx = EngineContext.Current;
        return new SavePointService(ctx.Data, ctx.Prefs, factory ?? new SqLiteRepositoryFactory(), configurationFile);
    }

    public string ConfigurationFile { get; }
    public string ListPath => folder.PathOf(ConfigurationFile);

    /// <summary>The file name of the working database, or null when no game has one.</summary>
    public static string? WorkingDatabaseName =>
        string.IsNullOrEmpty(GameConfig.SavePointGUID) ? null : GameConfig.GetDatabaseName(GameConfig.UserGUID, GameConfig.SavePointGUID);

    /// <summary>A working database exists, so there is something to save.</summary>
    public bool HasWorkingDatabase => WorkingDatabaseName is { } name && folder.Exists(name);

    public static string NewGuid() => Guid.NewGuid().ToString("D");

    /// <summary>The save points of the current user, sorted by name descending; empty when the list cannot be read.</summary>
    public List<MQzSavePoint> CurrentUserSavePoints() =>
        TryReadList(out var users) ? CurrentUser(users)?.savePoints ?? [] : [];

    /// <summary>Starts a new game under the GUID given, or a new one; the job fills its database.</summary>
    public Action BeginNewGame(string? guid = null)
    {
        var previous = Remember();
        BeginWork();
        string target = string.IsNullOrEmpty(guid) ? NewGuid() : guid;
        GameConfig.SavePointGUID = target;
        GameConfig.UserGUID = "";
        return () => Build(target, previous);
    }

    /// <summary>Starts a game on a copy of a save point; the job copies its file (the saved file is only read).</summary>
    public Action BeginContinue(string savePointGuid) => BeginCopy(savePointGuid, true);

    // A saved file is judged before it is copied; the working database just saved was the game's own and is not.
    private Action BeginCopy(string savePointGuid, bool judge)
    {
        var previous = Remember();
        BeginWork();
        string target = NewGuid();
        GameConfig.UserGUID = "";
        GameConfig.SavePointGUID = target;
        return () => CopyOrStartNew(savePointGuid, target, previous, judge);
    }

    /// <summary>
    /// Lists the working database as a new save point and makes a fresh copy the working one.
    /// Returns the copy job, or null with the reason when nothing could be saved.
    /// </summary>
    public Action? SaveNew(out string? refusal)
    {
        if (!CanSave(out refusal) || !TryReadList(out var users) || CurrentUser(users) is not { } user)
        {
            refusal ??= ListUnusable;
            return null;
        }
        var now = WallClock.UtcNow;
        string saved = GameConfig.SavePointGUID;
        user.savePoints.Add(new MQzSavePoint(saved, NewSavePointName, now, now));
        if (!TryWriteList(users, out refusal)) return null;
        DevLog.Info($"[Shell] saved the working database as a new save point {saved}");
        return BeginCopy(saved, false);
    }

    /// <summary>
    /// Puts the working database in place of a listed save point (its name and creation stay) and
    /// makes a fresh copy the working one. Returns the copy job, or null with the reason.
    /// </summary>
    public Action? Override(string savepointToOverride, out string? refusal)
    {
        if (!CanSave(out refusal) || !TryReadList(out var users) || CurrentUser(users) is not { } user)
        {
            refusal ??= ListUnusable;
            return null;
        }
        var point = user.savePoints.FirstOrDefault(p => p.guid == savepointToOverride);
        if (string.IsNullOrEmpty(savepointToOverride) || point == null)
        {
            DevLog.Warning($"[Shell] override refused: no save point '{savepointToOverride}' in the list");
            refusal = UnknownSavePoint;
            return null;
        }
        string saved = GameConfig.SavePointGUID;
        point.guid = saved;
        point.lastSaved = WallClock.UtcNow;
        if (!TryWriteList(users, out refusal)) return null;
        DevLog.Info($"[Shell] save point '{point.name}' ({savepointToOverride}) now holds the working database {saved}");
        return BeginCopy(saved, false);
    }

    /// <summary>Whether the working database is listed (asked when the player goes back to the main menu).</summary>
    public bool IsWorkingDatabaseListed() =>
        TryReadList(out var users) && CurrentUser(users)?.savePoints.Any(p => p.guid == GameConfig.SavePointGUID) == true;

    private bool CanSave(out string? refusal)
    {
        refusal = null;
        if (HasWorkingDatabase) return true;
        DevLog.Warning($"[Shell] save refused: no working database '{WorkingDatabaseName ?? "(none)"}'");
        refusal = NothingToSave;
        return false;
    }

    private static (string User, string Guid) Remember() => (GameConfig.UserGUID, GameConfig.SavePointGUID);

    private static void BeginWork()
    {
        GameConfig.CanMoveForward = false;
        GameConfig.StartFailure = "";
        GameConfig.StartNotice = "";
    }

    private void Build(string guid, (string User, string Guid) previous)
    {
        string name = GameConfig.GetDatabaseName("", guid);
        try
        {
            factory.CreateNewGame(name);
            GameConfig.CanMoveForward = true;
            DevLog.Info($"[Shell] new game database {name} ready");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The file may hold an empty schema; it is ours alone and listed nowhere.
            TryDelete(name);
            Fail($"the new game could not be made: {e.Message}", previous);
        }
    }

    private void CopyOrStartNew(string savedGuid, string target, (string User, string Guid) previous, bool judge)
    {
        string source = GameConfig.GetDatabaseName("", savedGuid);
        if (!folder.Exists(source))
        {
            DevLog.Warning($"[Shell] save point {savedGuid} has no file {source}; a new game starts as {target}");
            GameConfig.StartNotice = MissingSaveNotice;
            Build(target, previous);
            return;
        }
        if (judge && factory.SaveProblem(folder.PathOf(source)) is { } problem)
        {
            Fail($"the saved game {source} cannot be played: {problem}; the file is left as it is", previous,
                QzLoc.L(DamagedSave) + " (" + source + ")");
            return;
        }
        string destination = GameConfig.GetDatabaseName("", target);
        try
        {
            folder.Copy(source, destination);
            GameConfig.CanMoveForward = true;
            DevLog.Info($"[Shell] working database {destination} copied from {source}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail($"the saved game {source} could not be copied: {e.Message}", previous, QzLoc.L(CopyFailed));
        }
    }

    // The game left before this attempt stays the working one, so its copy is kept. The player
    // is shown the reason, or the text given for him.
    private static void Fail(string reason, (string User, string Guid) previous, string? shown = null)
    {
        DevLog.Error("[Shell] " + reason);
        GameConfig.UserGUID = previous.User;
        GameConfig.SavePointGUID = previous.Guid;
        GameConfig.CanMoveForward = false;
        GameConfig.StartFailure = shown ?? reason;
    }

    private void TryDelete(string name)
    {
        try { folder.Delete(name); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"[Shell] {name} could not be deleted: {e.Message}");
        }
    }

    private static MQzUser? CurrentUser(List<MQzUser> users)
    {
        var user = users.FirstOrDefault(u => u.guid == GameConfig.UserGUID);
        if (user == null) DevLog.Warning($"[Shell] the save-point list has no user '{GameConfig.UserGUID}'");
        return user;
    }

    private bool TryReadList(out List<MQzUser> users)
    {
        try
        {
            users = QzJSONInputParser.LoadSavePointsIntoObjects(ListPath);
            return true;
        }
        catch (SavePointListException e)
        {
            DevLog.Warning("[Shell] " + e.Message);
            users = [];
            return false;
        }
    }

    private bool TryWriteList(List<MQzUser> users, out string? refusal)
    {
        refusal = null;
        try
        {
            QzJSONInputParser.LoadObjectsIntoSavePoints(users, ListPath);
            return true;
        }
        catch (SavePointListException e)
        {
            DevLog.Error("[Shell] " + e.Message);
            refusal = ListUnusable;
            return false;
        }
    }
}
