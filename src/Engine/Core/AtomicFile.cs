using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.Core;

/// <summary>
/// Whole-file writes that never leave a half-written file: temporary file, flush, rename. A path
/// that is a symbolic link is written through the link, which keeps pointing where it pointed.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Writes the text; with <paramref name="createFolder"/> false a missing folder is an error.</summary>
    public static void WriteAllText(string path, string text, bool createFolder = true) =>
        ReplaceThroughTemp(path, createFolder, temp =>
        {
            using var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write);
            fs.Write(new UTF8Encoding(false).GetBytes(text));
            fs.Flush(true);
        });

    /// <summary>Copies source to destination through a temporary file and a rename.</summary>
    public static void Copy(string source, string destination) =>
        ReplaceThroughTemp(destination, true, temp => File.Copy(source, temp));

    /// <summary>The first of "path", "path-1", "path-2", ... that names nothing yet.</summary>
    public static string UnusedName(string path)
    {
        string name = path;
        for (int i = 1; File.Exists(name) || Directory.Exists(name); i++) name = path + "-" + i.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    /// <summary>
    /// Renames a file that cannot be used to "path.TAG-yyyyMMddHHmmss" (with "-1", "-2", ... when
    /// that name is taken), never over an earlier one, and returns the new path. A link is left
    /// in place and the file it points to is moved.
    /// </summary>
    public static string MoveAside(string path, string tag, DateTime utc)
    {
        string target = Resolve(path);
        string stem = target + "." + tag + "-" + utc.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        for (int attempt = 0; ; attempt++)
        {
            string aside = UnusedName(stem);
            try
            {
                File.Move(target, aside, false);
                return aside;
            }
            catch (IOException) when (attempt < 10 && File.Exists(aside))
            {
                // Taken between the check and the move; try the next name.
            }
        }
    }

    /// <summary>Removes the temporary files that interrupted writes left in a folder; how many were removed.</summary>
    public static int RemoveStaleTemps(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        int removed = 0;
        foreach (string file in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            if (!TempName().IsMatch(Path.GetFileName(file))) continue;
            try
            {
                File.Delete(file);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                DevLog.Warning($"[Engine] stale temporary file {file} could not be removed: {e.Message}");
            }
        }
        return removed;
    }

    // Writes a new temporary file beside path, then renames it over path; the temporary file never stays behind.
    private static void ReplaceThroughTemp(string path, bool createFolder, Action<string> writeTemp)
    {
        string target = Resolve(path);
        string dir = Path.GetDirectoryName(target)!;
        if (createFolder) Directory.CreateDirectory(dir);
        else if (!Directory.Exists(dir)) throw new DirectoryNotFoundException($"the folder '{dir}' does not exist");
        string temp = Path.Combine(dir, TempFileName(Path.GetFileName(target)));
        try
        {
            writeTemp(temp);
            File.Move(temp, target, true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    private static string TempFileName(string name) => "." + name + "." + Guid.NewGuid().ToString("N") + ".tmp";

    // The file a path names: the final target when it is a symbolic link (a broken link's target too).
    private static string Resolve(string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            var info = new FileInfo(full);
            if (info.LinkTarget == null) return full;
            var final = info.ResolveLinkTarget(true);
            return final == null ? full : Path.GetFullPath(final.FullName);
        }
        catch (IOException)
        {
            // A loop of links: write over the link itself.
            return full;
        }
    }

    [GeneratedRegex("^\\..+\\.[0-9a-f]{32}\\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex TempName();
}
