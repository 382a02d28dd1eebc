namespace Engine.Core;

/// <summary>
/// The data folder where saves, preferences and logs live. File names are relative to it
/// and may not leave it.
/// </summary>
public sealed class PersistentDataFolder
{
    public PersistentDataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>The game's default data folder: its variable when set, else the XDG data home + its folder name.</summary>
    public static string DefaultPath(GameIdentity game)
    {
        string? env = Environment.GetEnvironmentVariable(game.DataFolderVariable);
        if (!string.IsNullOrWhiteSpace(env)) return env;
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(xdg))
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(xdg, game.DataFolderName);
    }

    /// <summary>
    /// Why a path cannot be a data folder (empty, a file, not writable), or null when it can; a
    /// missing folder is made.
    /// </summary>
    public static string? Problem(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "the data folder is empty";
        if (FullPathOrNull(path) is not string full) return $"the data folder '{path}' is not a valid path";
        if (File.Exists(full)) return $"the data folder '{full}' is a file";
        if (FileAbove(full) is string file) return $"the data folder '{full}' lies under '{file}', which is a file";
        try
        {
            Directory.CreateDirectory(full);
            string probe = Path.Combine(full, ".write-test-" + Guid.NewGuid().ToString("N"));
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder '{full}' cannot be written: {e.Message}";
        }
        return null;
    }

    /// <summary>The full form of a path, or null when it is no valid path.</summary>
    internal static string? FullPathOrNull(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    /// <summary>The nearest folder above a full path that does not exist as a folder but as a file, or null.</summary>
    internal static string? FileAbove(string full)
    {
        for (string? dir = Path.GetDirectoryName(full); dir != null && !Directory.Exists(dir); dir = Path.GetDirectoryName(dir))
            if (File.Exists(dir)) return dir;
        return null;
    }

    /// <summary>The full path of a file in the folder; throws when the name leaves the folder.</summary>
    public string PathOf(string name)
    {
        string full = Path.GetFullPath(Path.Combine(Root, name));
        string rootWithSep = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSep, StringComparison.Ordinal))
            throw new ArgumentException($"'{name}' is outside the data folder", nameof(name));
        return full;
    }

    public bool Exists(string name) => File.Exists(PathOf(name));
    public string ReadAllText(string name) => File.ReadAllText(PathOf(name));
    /// <summary>Writes the whole text atomically.</summary>
    public void WriteAllText(string name, string text) => AtomicFile.WriteAllText(PathOf(name), text);
    /// <summary>Copies a file within the folder; the destination appears whole or not at all.</summary>
    public void Copy(string source, string destination) => AtomicFile.Copy(PathOf(source), PathOf(destination));
    public void Delete(string name)
    {
        string p = PathOf(name);
        if (File.Exists(p)) File.Delete(p);
    }
    /// <summary>Moves source over destination in one rename.</summary>
    public void Replace(string source, string destination) => File.Move(PathOf(source), PathOf(destination), true);
    /// <summary>File names (not paths) in the folder that match a pattern such as "main_*.db".</summary>
    public List<string> List(string pattern) =>
        Directory.GetFiles(Root, pattern).Select(Path.GetFileName).OfType<string>().OrderBy(n => n, StringComparer.Ordinal).ToList();
}

/// <summary>The data folder of the running host.</summary>
public static class PersistentData
{
    private static PersistentDataFolder D => EngineContext.Current.Data;
    public static string Path => D.Root;
    public static string PathOf(string name) => D.PathOf(name);
    public static bool Exists(string name) => D.Exists(name);
    public static string ReadAllText(string name) => D.ReadAllText(name);
    public static void WriteAllText(string name, string text) => D.WriteAllText(name, text);
    public static void Copy(string source, string destination) => D.Copy(source, destination);
    public static void Delete(string name) => D.Delete(name);
    public static void Replace(string source, string destination) => D.Replace(source, destination);
    public static List<string> List(string pattern) => D.List(pattern);
}
