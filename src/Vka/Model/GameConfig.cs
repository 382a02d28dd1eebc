namespace Vka.Model;

/// <summary>Values handed between the menu, the loading scene and the game scene; kept in memory only.</summary>
public static class GameConfig
{
    /// <summary>The session database when the game scene started without a save point.</summary>
    public const string DefaultDatabaseName = "main.db";

    /// <summary>The current user of the save-point list; empty for the default user.</summary>
    public static string UserGUID { get; set; } = "";

    /// <summary>The GUID of the working database of the session being started or played.</summary>
    public static string SavePointGUID { get; set; } = "";

    /// <summary>The main menu opens with the save-point panel shown.</summary>
    public static bool SaveMode { get; set; }

    /// <summary>The main menu has started at least once in this run.</summary>
    public static bool StartedFromMenu;

    /// <summary>Asks the main menu to replay its opening.</summary>
    public static bool ReloadMainManu;

    /// <summary>The working database of the session being started is ready.</summary>
    public static bool CanMoveForward;

    /// <summary>Why the game could not be started (its working database or its scene); empty while nothing failed. The loading scene then returns to the menu, which shows it.</summary>
    public static string StartFailure = "";

    /// <summary>What the loading scene tells the player about the game being started (empty for nothing).</summary>
    public static string StartNotice = "";

    public static string GetDatabaseName(string userId, string pointId) => "main_" + userId + "_" + pointId + ".db";

    /// <summary>The session's database file: named after the save point, or "main.db" without one.</summary>
    public static string SessionDatabaseName =>
        string.IsNullOrEmpty(SavePointGUID) ? DefaultDatabaseName : GetDatabaseName(UserGUID, SavePointGUID);
}
