using System.Text.Json;
using Engine.Core;

namespace Engine.GameServices;

/// <summary>The stored state: who is signed in and the achievements, one JSON file in the data folder.</summary>
internal sealed class GameServicesData
{
    public int Version { get; set; } = 1;
    public bool SignedIn { get; set; }
    public string? PlayerName { get; set; }
    public string AvatarUrl { get; set; } = "";
    public Dictionary<string, AchievementState> Achievements { get; set; } = new(StringComparer.Ordinal);
}

/// <summary>Reads and writes the state atomically; a broken file is set aside and replaced, never lost.</summary>
internal static class GameServicesStore
{
    public const string FileName = "gameservices.json";
    private static readonly JsonSerializerOptions json = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static GameServicesData Load(PersistentDataFolder folder)
    {
        if (!folder.Exists(FileName)) return new GameServicesData();
        try
        {
            var data = JsonSerializer.Deserialize<GameServicesData>(folder.ReadAllText(FileName), json)
                ?? throw new JsonException("the file holds null");
            data.Achievements = (data.Achievements ?? new()).Where(kv => kv.Value != null)
                .ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.Ordinal);
            data.AvatarUrl ??= "";
            return data;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link to a file that is not there yet.
            return new GameServicesData();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            string aside;
            try { aside = AtomicFile.MoveAside(folder.PathOf(FileName), "broken", WallClock.UtcNow); }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException) { aside = "(could not be moved: " + move.Message + ")"; }
            DevLog.Warning($"[GameServices] {FileName} could not be read ({e.Message}); starting afresh, the old file is kept as {aside}");
            return new GameServicesData();
        }
    }

    /// <summary>Writes the whole state; false with a log line when the folder cannot be written.</summary>
    public static bool Save(PersistentDataFolder folder, GameServicesData data)
    {
        try
        {
            folder.WriteAllText(FileName, JsonSerializer.Serialize(data, json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"[GameServices] {FileName} could not be written: {e.Message}");
            return false;
        }
    }
}
