namespace Engine.Core;

/// <summary>A text asset from the content folder.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        Name = name;
        Text = text;
    }

    /// <summary>The file name without extension.</summary>
    public string Name { get; }
    public string Text { get; }
}

/// <summary>
/// Packaged content, found by path without extension ("Data/json_data" is
/// Content/Data/json_data.json). Loaders for asset types register with the extensions they
/// read; loaded assets are cached.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<Type, (string[] Extensions, Func<string, string, object?> Load)> loaders = new();
    private readonly Dictionary<(Type, string), object?> cache = new();

    public ResourceStore(string root)
    {
        Root = Path.GetFullPath(root);
        RegisterLoader(new[] { ".json", ".txt", ".xml", ".csv", ".bytes", ".tsv" },
            (full, path) => new TextAsset(Path.GetFileNameWithoutExtension(full), File.ReadAllText(full)));
    }

    /// <summary>The content folder.</summary>
    public string Root { get; }

    /// <summary>The default content folder: "Content" beside the program.</summary>
    public static string DefaultRoot() => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Registers how to load T from a file (full path, content path).</summary>
    public void RegisterLoader<T>(string[] extensions, Func<string, string, T?> load) where T : class =>
        loaders[typeof(T)] = (extensions, (full, path) => load(full, path));

    /// <summary>The full file path of a content path for type T, or null when no such file exists.</summary>
    public string? FindFile<T>(string path) => FindFile(typeof(T), path);

    private string? FindFile(Type type, string path)
    {
        if (!loaders.TryGetValue(type, out var loader)) return null;
        string clean = path.Replace('\\', '/').TrimStart('/');
        if (clean.Contains("..")) return null;
        foreach (var ext in loader.Extensions)
        {
            string full = Path.Combine(Root, clean + ext);
            if (File.Exists(full)) return full;
        }
        string exact = Path.Combine(Root, clean);
        return File.Exists(exact) && loader.Extensions.Contains(Path.GetExtension(exact), StringComparer.OrdinalIgnoreCase) ? exact : null;
    }

    /// <summary>Loads an asset, or null with a developer-log line when it is missing or unreadable.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (cache.TryGetValue(key, out var cached)) return (T?)cached;
        if (!loaders.TryGetValue(typeof(T), out var loader))
            throw new InvalidOperationException($"No loader for {typeof(T).Name} is registered.");
        string? full = FindFile(typeof(T), path);
        if (full == null)
        {
            DevLog.Warning($"[Engine] resource '{path}' ({typeof(T).Name}) not found under {Root}");
            return null;
        }
        object? asset;
        try { asset = loader.Load(full, path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            DevLog.Error($"[Engine] resource '{path}' could not be read: {e.Message}");
            asset = null;
        }
        if (asset != null) cache[key] = asset;
        return (T?)asset;
    }

    /// <summary>Content paths (without extension) of the files in a folder, in name order.</summary>
    public List<string> List(string folder)
    {
        string dir = Path.Combine(Root, folder.Replace('\\', '/').TrimStart('/'));
        if (!Directory.Exists(dir)) return new List<string>();
        return Directory.GetFiles(dir)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Select(r => r[..^Path.GetExtension(r).Length])
            .Distinct().OrderBy(r => r, StringComparer.Ordinal).ToList();
    }

    public void ClearCache() => cache.Clear();
}

/// <summary>Packaged content of the running host.</summary>
public static class Resources
{
    private static ResourceStore S => EngineContext.Current.Content;
    public static T? Load<T>(string path) where T : class => S.Load<T>(path);
    public static string? FindFile<T>(string path) => S.FindFile<T>(path);
    public static List<string> List(string folder) => S.List(folder);
    public static string Root => S.Root;
    /// <summary>Drops the cache of loaded assets; assets still held by their users stay alive with them.</summary>
    public static void UnloadUnusedAssets() => S.ClearCache();
}
