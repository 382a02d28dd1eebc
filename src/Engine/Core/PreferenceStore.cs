using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Core;

/// <summary>
/// Typed preference values (int, float, string) held in memory and saved atomically to one
/// JSON file: on scene change, on quit, and a few seconds after a change.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    /// <summary>Seconds of real time between a change and its automatic save.</summary>
    public const double AutosaveDelay = 3.0;

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private bool loaded;
    private bool dirty;
    private bool keepFile;
    private bool failureLogged;
    private double dirtySince = -1;

    public PreferenceStore(string path) => FilePath = path;

    public string FilePath { get; }

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        if (!File.Exists(FilePath)) return;
        try
        {
            foreach (var (key, value) in Read(FilePath)) values[key] = value;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link to a file that is not there yet.
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            SetAside(e);
        }
    }

    // Every entry or an exception: a file that is only partly usable is not used at all.
    private static Dictionary<string, object> Read(string path)
    {
        var read = new Dictionary<string, object>(StringComparer.Ordinal);
        var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                   ?? throw new JsonException("the file is not a JSON object");
        foreach (var (key, node) in root)
        {
            if (node is not JsonObject entry || entry["type"] is not JsonValue t || entry["value"] is not JsonValue v)
                throw new JsonException($"entry '{key}' is not a typed value");
            read[key] = t.GetValue<string>() switch
            {
                "int" => v.GetValue<int>(),
                "float" => v.GetValue<float>() is var f && float.IsFinite(f) ? f
                    : throw new JsonException($"entry '{key}' is outside the range of a float"),
                "string" => v.GetValue<string>(),
                var other => throw new JsonException($"entry '{key}' has unknown type '{other}'"),
            };
        }
        return read;
    }

    // A file that cannot be read is moved aside; one that cannot be moved either is never written over.
    private void SetAside(Exception e)
    {
        values.Clear();
        try
        {
            string aside = AtomicFile.MoveAside(FilePath, "corrupt", WallClock.UtcNow);
            DevLog.Warning($"[Engine] preferences file {FilePath} could not be read ({e.Message}); set aside as {aside}, starting with defaults");
        }
        catch (Exception move) when (move is IOException or UnauthorizedAccessException)
        {
            keepFile = true;
            DevLog.Warning($"[Engine] preferences file {FilePath} could not be read ({e.Message}) nor set aside ({move.Message}); " +
                "starting with defaults, and the file is left as it is: preferences are not saved this session");
        }
    }

    public bool HasKey(string key) { EnsureLoaded(); return values.ContainsKey(key); }

    public int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, value);
    /// <summary>Stores a finite value; NaN and infinities are refused with a warning.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            DevLog.Warning($"[Engine] preference '{key}' not set: {value.ToString(CultureInfo.InvariantCulture)} is not a finite number");
            return;
        }
        Set(key, value);
    }
    public void SetString(string key, string value) => Set(key, value ?? "");

    private void Set(string key, object value)
    {
        EnsureLoaded();
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        MarkDirty();
    }

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        if (values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        values.Clear();
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (!dirty) dirtySince = -1;
        dirty = true;
    }

    internal void SaveIfDue(double realTime)
    {
        if (!dirty) return;
        if (dirtySince < 0) { dirtySince = realTime; return; }
        if (realTime - dirtySince >= AutosaveDelay) Save();
    }

    /// <summary>
    /// Writes the values if they changed: to a temporary file, then renamed over the old one. A
    /// failure is logged once and the values stay in memory for the next try; nothing is thrown.
    /// </summary>
    public void Save()
    {
        if (!dirty || keepFile) return;
        try
        {
            AtomicFile.WriteAllText(FilePath, Text());
            dirty = false;
            failureLogged = false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The next automatic try waits a full delay again.
            dirtySince = -1;
            if (failureLogged) return;
            failureLogged = true;
            DevLog.Error($"[Engine] preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    private string Text()
    {
        var root = new JsonObject();
        foreach (var (key, v) in values)
        {
            root[key] = v switch
            {
                int i => new JsonObject { ["type"] = "int", ["value"] = i },
                float f => new JsonObject { ["type"] = "float", ["value"] = f },
                _ => new JsonObject { ["type"] = "string", ["value"] = (string)v },
            };
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }
}

/// <summary>Stored preferences of the running host.</summary>
public static class Preferences
{
    private static PreferenceStore P => EngineContext.Current.Prefs;
    public static bool HasKey(string key) => P.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => P.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => P.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => P.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => P.SetInt(key, value);
    public static void SetFloat(string key, float value) => P.SetFloat(key, value);
    public static void SetString(string key, string value) => P.SetString(key, value);
    public static void DeleteKey(string key) => P.DeleteKey(key);
    public static void DeleteAll() => P.DeleteAll();
    public static void Save() => P.Save();
}
