using Engine.Core;

namespace Engine.GameServices;

/// <summary>
/// Sign-in and achievements kept on this machine: the player is the local profile, progress is
/// stored in the data folder after every change. Results reach their callbacks on the main
/// thread in a later frame; nothing here throws on a failure, it reports false.
/// </summary>
public sealed class LocalGameServices
{
    private readonly PersistentDataFolder folder;
    private GameServicesData? data;

    public LocalGameServices() : this(EngineContext.Current.Data) { }

    internal LocalGameServices(PersistentDataFolder folder) => this.folder = folder;

    /// <summary>The game services of the running host.</summary>
    public static LocalGameServices Current => EngineContext.Current.GetService<LocalGameServices>();

    private GameServicesData Data => data ??= GameServicesStore.Load(folder);

    /// <summary>True once activated; the local services need nothing more.</summary>
    public bool IsActivated { get; private set; }

    public bool IsAuthenticated => Data.SignedIn;

    /// <summary>The signed-in player's name ("" when signed out): the stored profile name, else the system user.</summary>
    public string UserName => !IsAuthenticated ? "" : string.IsNullOrWhiteSpace(Data.PlayerName) ? LocalProfileName() : Data.PlayerName!;

    /// <summary>The signed-in player's avatar address ("" when signed out or when the profile has none).</summary>
    public string AvatarUrl => IsAuthenticated ? Data.AvatarUrl : "";

    /// <summary>A copy of the achievement states by identifier.</summary>
    public IReadOnlyDictionary<string, AchievementState> Achievements =>
        Data.Achievements.ToDictionary(kv => kv.Key, kv => new AchievementState
        {
            Progress = kv.Value.Progress, Steps = kv.Value.Steps, UnlockedUtc = kv.Value.UnlockedUtc,
        });

    /// <summary>Raised when a script asks for the achievements screen.</summary>
    public event Action? AchievementsScreenRequested;

    public void Activate() => IsActivated = true;

    /// <summary>
    /// Signs the local player in; the callback gets whether the player is signed in. When the
    /// state cannot be stored the player stays signed out, so the answer and the state agree.
    /// </summary>
    public void Authenticate(Action<bool>? callback)
    {
        if (Data.SignedIn)
        {
            Reply(callback, true);
            return;
        }
        Data.SignedIn = true;
        bool ok = GameServicesStore.Save(folder, Data);
        if (ok) DevLog.Info($"[GameServices] signed in as {UserName}");
        else Data.SignedIn = false;
        Reply(callback, ok);
    }

    public void SignOut()
    {
        if (!Data.SignedIn) return;
        Data.SignedIn = false;
        GameServicesStore.Save(folder, Data);
        DevLog.Info("[GameServices] signed out");
    }

    /// <summary>Raises an achievement's progress (0 to 100; it never goes down). Fails when signed out or for an empty id.</summary>
    public void ReportProgress(string id, double progress, Action<bool>? callback)
    {
        if (!double.IsFinite(progress))
        {
            Reply(callback, false);
            return;
        }
        if (!CanChange(id, callback)) return;
        var a = Achievement(id);
        double p = Math.Clamp(progress, 0, 100);
        if (p > a.Progress) a.Progress = p;
        if (a.IsUnlocked && a.UnlockedUtc == null)
        {
            a.UnlockedUtc = WallClock.UtcNow;
            DevLog.Info($"[GameServices] achievement {id} unlocked");
        }
        Reply(callback, GameServicesStore.Save(folder, Data));
    }

    /// <summary>Adds steps (1 or more) to an achievement. Fails when signed out, for an empty id or for fewer than 1 step.</summary>
    public void IncrementAchievement(string id, int steps, Action<bool>? callback)
    {
        if (steps < 1)
        {
            Reply(callback, false);
            return;
        }
        if (!CanChange(id, callback)) return;
        var a = Achievement(id);
        a.Steps += steps;
        Reply(callback, GameServicesStore.Save(folder, Data));
    }

    /// <summary>Asks for the achievements screen (an <see cref="AchievementsScreen"/> shows it).</summary>
    public void ShowAchievementsUI()
    {
        if (AchievementsScreenRequested == null) DevLog.Info("[GameServices] achievements screen requested, but no screen is in the scene");
        AchievementsScreenRequested?.Invoke();
    }

    private bool CanChange(string id, Action<bool>? callback)
    {
        if (IsAuthenticated && !string.IsNullOrWhiteSpace(id)) return true;
        Reply(callback, false);
        return false;
    }

    private AchievementState Achievement(string id)
    {
        if (!Data.Achievements.TryGetValue(id, out var a)) Data.Achievements[id] = a = new AchievementState();
        return a;
    }

    private static void Reply(Action<bool>? callback, bool ok)
    {
        if (callback != null) MainThread.Post(() => callback(ok));
    }

    private static string LocalProfileName()
    {
        string name = Environment.UserName;
        return string.IsNullOrWhiteSpace(name) ? "Player" : name;
    }
}
