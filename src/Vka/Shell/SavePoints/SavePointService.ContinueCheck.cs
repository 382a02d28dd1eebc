using System.Globalization;
using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

// The list file and the continue check: whether there is a game to continue, and which
// database files no list names.
public sealed partial class SavePointService
{
    public const string OrphanFolderPrefix = "orphaned-";
    private static readonly HashSet<string> listsWrittenAnew = new(StringComparer.Ordinal);
    private static readonly HashSet<string> listsUnusable = new(StringComparer.Ordinal);

    /// <summary>The list had to be written anew in this run (it was missing or set aside), so its silence about a file proves nothing.</summary>
    public bool ListWrittenAnew
    {
        get { lock (listsWrittenAnew) return listsWrittenAnew.Contains(ListPath); }
    }

    /// <summary>Forgets what this run did to the list (tests that play a restart).</summary>
    public void ForgetRun()
    {
        lock (listsWrittenAnew)
        {
            listsWrittenAnew.Remove(ListPath);
            listsUnusable.Remove(ListPath);
        }
    }

    /// <summary>
    /// Writes the default list when the file is missing, or when it is unreadable and a copy of
    /// it has been kept; an unreadable list that could not be copied is left alone.
    /// </summary>
    public void EnsureList()
    {
        string path = ListPath;
        if (File.Exists(path))
        {
            try
            {
                QzJSONInputParser.LoadSavePointsIntoObjects(path);
                return;
            }
            catch (SavePointListException e) when (e.BackupPath == null)
            {
                DevLog.Error($"[Shell] {e.Message}; it is left as it is and no saved game is touched");
                lock (listsWrittenAnew) listsUnusable.Add(path);
                return;
            }
            catch (SavePointListException e)
            {
                DevLog.Warning($"[Shell] {e.Message}; its copy is '{e.BackupPath}', a default list replaces it");
            }
        }
        try
        {
            // Through a temporary file and a rename (and through a link): the list appears whole or not at all.
            AtomicFile.WriteAllText(path, QzJSONInputParser.DefaultSavePointList, createFolder: false);
            lock (listsWrittenAnew)
            {
                listsWrittenAnew.Add(path);
                listsUnusable.Remove(path);
            }
            DevLog.Info($"[Shell] default save-point list written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"[Shell] the default save-point list could not be written to {path}: {e.Message}");
        }
    }

    /// <summary>
    /// The continue check: stores "Continue" (1 when the current user has a real save point) and
    /// removes the database files that the list does not name, except the working copy. A list
    /// written anew in this run deletes nothing: such files are moved into an "orphaned-" folder.
    /// A list that names no save point at all deletes nothing either. Returns "Continue".
    /// </summary>
    public bool RunContinueCheck()
    {
        EnsureList();
        var files = folder.List("*.db");
        string path = ListPath;
        if (!File.Exists(path))
        {
            DevLog.Info("kotlecik");
            return false;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"[Shell] {path} could not be read: {e.Message}; no saved game is touched");
            return false;
        }
        DevLog.Info(text);
        DevLog.Info(QzJSONInputParser.DefaultSavePointList);
        bool unusable;
        lock (listsWrittenAnew) unusable = listsUnusable.Contains(path);
        if (unusable || !TryReadList(out var users))
        {
            preferences.SetInt(StoredPreferences.Continue, 0);
            DevLog.Warning("[Shell] the save-point list is unusable; no saved game is touched");
            return false;
        }
        bool canContinue = users.Where(u => u.guid == GameConfig.UserGUID).SelectMany(u => u.savePoints).Any(p => !p.isPlaceholder);
        preferences.SetInt(StoredPreferences.Continue, canContinue ? 1 : 0);
        DevLog.Info(canContinue ? "Mozna kontynuowac" : "nie ma saveu nie ma kontynuacji");
        SortOut(files, users);
        return canContinue;
    }

    private void SortOut(List<string> files, List<MQzUser> users)
    {
        var named = users.SelectMany(u => u.savePoints.Select(p => GameConfig.GetDatabaseName(u.guid, p.guid))).ToHashSet(StringComparer.Ordinal);
        string? working = WorkingDatabaseName;
        var orphans = new List<string>();
        foreach (string file in files)
        {
            string shown = file.Replace("main__", "", StringComparison.Ordinal).Replace(".db", "", StringComparison.Ordinal);
            if (named.Contains(file) || file == working) DevLog.Info("OK " + shown);
            else orphans.Add(file);
        }
        if (orphans.Count == 0) return;
        if (ListWrittenAnew)
        {
            MoveAside(orphans);
            return;
        }
        if (named.Count == 0)
        {
            DevLog.Warning($"[Shell] the save-point list names no save point; {orphans.Count} database files are kept");
            return;
        }
        foreach (string file in orphans)
        {
            DevLog.Info("NIE OK USUWANIE NASTEPUJE NATYCHMIASTOWO " + file.Replace("main__", "", StringComparison.Ordinal).Replace(".db", "", StringComparison.Ordinal));
            TryDelete(file);
            TryDelete(file + "-journal");
        }
    }

    // Each file goes whole (with its journal) into one new folder; an earlier folder is never reused.
    private void MoveAside(List<string> orphans)
    {
        string stamp = WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string name = Path.GetFileName(AtomicFile.UnusedName(folder.PathOf(OrphanFolderPrefix + stamp)));
        var moved = new List<string>();
        try
        {
            Directory.CreateDirectory(folder.PathOf(name));
            foreach (string file in orphans)
            {
                File.Move(folder.PathOf(file), Path.Combine(folder.PathOf(name), Path.GetFileName(file)), false);
                moved.Add(file);
                string journal = folder.PathOf(file + "-journal");
                if (File.Exists(journal)) File.Move(journal, Path.Combine(folder.PathOf(name), Path.GetFileName(journal)), false);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"[Shell] moving database files into '{name}' stopped: {e.Message}; the rest stay where they are");
        }
        DevLog.Info($"[Shell] the save-point list was written anew in this run, so the {moved.Count} database files it does not name " +
            $"were moved into '{folder.PathOf(name)}' instead of being deleted: {string.Join(", ", moved)}");
    }
}
