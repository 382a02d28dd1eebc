namespace Engine.Core;

/// <summary>
/// The names a game gives the engine: window title, developer log file, data folder and the
/// environment variable that moves it. By default all follow from the name: "Name" gives the
/// title "Name", "name.log", the folder "name" and "NAME_DATA_DIR".
/// </summary>
public sealed record GameIdentity(string Name)
{
    /// <summary>What hosts use when the game names nothing (engine tests and tools).</summary>
    public static readonly GameIdentity Default = new("Game");

    public string Title { get; init; } = Name;
    /// <summary>The developer log, in the data folder.</summary>
    public string LogFileName { get; init; } = Name.ToLowerInvariant() + ".log";
    /// <summary>The lock file that keeps a second instance off the data folder.</summary>
    public string LockFileName { get; init; } = Name.ToLowerInvariant() + ".lock";
    /// <summary>The data folder's name under the XDG data home.</summary>
    public string DataFolderName { get; init; } = Name.ToLowerInvariant();
    /// <summary>The environment variable that, when set, is the data folder.</summary>
    public string DataFolderVariable { get; init; } = Name.ToUpperInvariant() + "_DATA_DIR";
}
