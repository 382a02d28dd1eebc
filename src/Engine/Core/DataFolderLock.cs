using System.Globalization;
using System.Text;

namespace Engine.Core;

/// <summary>A data folder that cannot be used: not a folder, not writable, or in use by another instance.</summary>
public sealed class DataFolderException(string message) : IOException(message);

/// <summary>
/// An advisory lock on a data folder, held for the life of one game: a lock file in the folder,
/// kept open with an exclusive lock and holding the owner's process id.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    private DataFolderLock(string root, FileStream file)
    {
        Root = root;
        this.file = file;
    }

    public string Root { get; }

    /// <summary>Checks the folder and takes its lock; a <see cref="DataFolderException"/> says why it cannot be had.</summary>
    public static DataFolderLock Take(string? path, GameIdentity game)
    {
        string? problem = PersistentDataFolder.Problem(path);
        if (problem != null) throw new DataFolderException(problem);
        string root = Path.GetFullPath(path!);
        string lockPath = Path.Combine(root, game.LockFileName);
        FileStream stream;
        try
        {
            // FileShare.None is an exclusive advisory lock (flock) on Unix.
            stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException and not PathTooLongException)
        {
            throw new DataFolderException($"another instance of {game.Title} is running on the data folder '{root}'; only one may use it at a time");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataFolderException($"the lock file '{lockPath}' cannot be opened: {e.Message}");
        }
        try
        {
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            stream.Flush(true);
        }
        catch (IOException)
        {
            // The lock holds without the process id.
        }
        return new DataFolderLock(root, stream);
    }

    /// <summary>Releases the lock; the file stays, so a second start never races its removal.</summary>
    public void Dispose() => file.Dispose();
}
