using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;

namespace Vka.Model;

/// <summary>Reader and writer of the save-point list "config.json".</summary>
public static partial class QzJSONInputParser
{
    public const string SavePointListFileName = "config.json";

    /// <summary>What the menu writes when the list is missing: one user of empty id and five placeholder slots.</summary>
    public const string DefaultSavePointList =
        "{\"users\":[{\"guid\":\"\",\"savePoints\":[" +
        "{\"guid\":\"105\",\"name\":\"105\",\"created\":0,\"lastSaved\":0}," +
        "{\"guid\":\"104\",\"name\":\"104\",\"created\":0,\"lastSaved\":0}," +
        "{\"guid\":\"103\",\"name\":\"103\",\"created\":0,\"lastSaved\":0}," +
        "{\"guid\":\"102\",\"name\":\"102\",\"created\":0,\"lastSaved\":0}," +
        "{\"guid\":\"101\",\"name\":\"101\",\"created\":0,\"lastSaved\":0}]}]}";

    private static readonly JsonSerializerOptions SavePointJson = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The users in file order, each with its save points sorted by name, descending. A list that
    /// cannot be used (not JSON, no object, "users" null, a bad file time, a save-point id that is
    /// not a GUID or is used twice) is copied aside first and reported, never taken as empty.
    /// </summary>
    public static List<MQzUser> LoadSavePointsIntoObjects(string path)
    {
        string full = SavePointListPath(path);
        string text;
        try
        {
            text = File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SavePointListException($"save-point list '{full}' could not be read: {e.Message}", e);
        }
        try
        {
            var model = JsonSerializer.Deserialize<ConfigJSONModel>(text, SavePointJson)
                ?? throw new FormatException("the text holds no object");
            var comparer = StringComparer.Create(CultureInfo.CurrentCulture, false);
            var result = new List<MQzUser>();
            foreach (var user in model.users ?? throw new FormatException("\"users\" is null"))
            {
                if (user == null) throw new FormatException("a user entry is empty");
                var read = Map(user);
                result.Add(new MQzUser(read.guid, read.savePoints.OrderByDescending(p => p.name, comparer).ToList()));
            }
            CheckUniqueIds(result);
            return result;
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            string? backup = KeepBackup(full, out string kept);
            DevLog.Error($"[Model] save-point list '{full}' is unusable ({e.Message}); {kept}");
            throw new SavePointListException($"save-point list '{full}' is unusable: {e.Message}", e) { BackupPath = backup };
        }
    }

    /// <summary>
    /// Writes the list in compact form to a temporary file that then replaces the old list. A list
    /// with one id twice and a folder that does not exist are errors.
    /// </summary>
    public static void LoadObjectsIntoSavePoints(List<MQzUser> data, string path)
    {
        string full = SavePointListPath(path);
        string text;
        try
        {
            CheckUniqueIds(data);
            text = SavePointListText(data);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new SavePointListException($"save-point list '{full}' not written: a time before 1601 has no file time", e);
        }
        catch (FormatException e)
        {
            throw new SavePointListException($"save-point list '{full}' not written: {e.Message}", e);
        }
        try
        {
            // The folder is the caller's: a missing one is an error, not made here.
            AtomicFile.WriteAllText(full, text, createFolder: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SavePointListException($"save-point list '{full}' could not be written: {e.Message}", e);
        }
    }

    // Each save point names its own database: two entries with one id, in any users, are refused.
    private static void CheckUniqueIds(List<MQzUser> users)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var point in users.SelectMany(u => u.savePoints))
            if (!seen.Add(point.guid)) throw new FormatException($"the id '{point.guid}' is used by two save points");
    }

    /// <summary>The written form of a list, as the file holds it.</summary>
    public static string SavePointListText(List<MQzUser> data) =>
        JsonSerializer.Serialize(new ConfigJSONModel { users = data.Select(Map).ToList() }, SavePointJson);

    public static MQzUser Map(UserJSONModel user) =>
        new(user.guid, (user.savePoints ?? []).Select(Map).ToList());

    /// <summary>File times become UTC date-times; a save-point id must be usable in a file name.</summary>
    public static MQzSavePoint Map(SavePointJSONModel? point)
    {
        if (point == null) throw new FormatException("a save-point entry is empty");
        if (!IsSavePointId(point.guid, point.name))
            throw new FormatException($"save point '{point.name}' has the id '{point.guid}', which is no GUID");
        return new MQzSavePoint(point.guid, point.name, DateTime.FromFileTimeUtc(point.created),
            DateTime.FromFileTimeUtc(point.lastSaved));
    }

    public static UserJSONModel Map(MQzUser user) =>
        new() { guid = user.guid, savePoints = user.savePoints.Select(Map).ToList() };

    public static SavePointJSONModel Map(MQzSavePoint point) => new()
    {
        guid = point.guid,
        name = point.name,
        created = FileTime(point.created),
        lastSaved = FileTime(point.lastSaved),
    };

    /// <summary>
    /// A GUID, or the id of a placeholder slot (equal to its name) made only of letters, digits,
    /// "-" and "_": both become part of a database file name.
    /// </summary>
    public static bool IsSavePointId(string? guid, string? name)
    {
        if (guid == null) return false;
        if (Guid.TryParseExact(guid, "D", out _)) return true;
        return guid.Length > 0 && string.Equals(guid, name, StringComparison.Ordinal) &&
            guid.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
    }

    private static long FileTime(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToFileTimeUtc();

    /// <summary>A full path is used as it is; a relative one must stay inside the content folder.</summary>
    private static string SavePointListPath(string path)
    {
        if (Path.IsPathFullyQualified(path)) return path;
        string root = Path.GetFullPath(Resources.Root);
        string full = Path.GetFullPath(Path.Combine(root, path));
        if (!full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new SavePointListException($"save-point list path '{path}' leaves the content folder");
        return full;
    }

    private static string? KeepBackup(string full, out string outcome)
    {
        string stamp = WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string backup = AtomicFile.UnusedName(full + ".corrupt-" + stamp);
        try
        {
            AtomicFile.Copy(full, backup);
            outcome = $"a copy was kept as '{backup}'";
            return backup;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = $"no copy could be made ({e.Message}); the file was left as it is";
            return null;
        }
    }
}
