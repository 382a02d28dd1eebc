using System.Text;

namespace Engine.Core;

/// <summary>Whole-file writes that never leave a half-written file: temporary file, flush, rename.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) =>
        ReplaceThroughTemp(path, temp =>
        {
            using var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write);
            fs.Write(new UTF8Encoding(false).GetBytes(text));
            fs.Flush(true);
        });

    /// <summary>Copies source to destination through a temporary file and a rename.</summary>
    public static void Copy(string source, string destination) =>
        ReplaceThroughTemp(destination, temp => File.Copy(source, temp));

    // Writes a new temporary file beside path, then renames it over path; the temporary file never stays behind.
    private static void ReplaceThroughTemp(string path, Action<string> writeTemp)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        string temp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            writeTemp(temp);
            File.Move(temp, path, true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }
}
