using System.Globalization;
using System.Text;

namespace Engine.Core;

/// <summary>Severity of a developer log line.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the developer log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, DateTime UtcTime);

/// <summary>
/// The developer log: lines go to stderr, to the log file of the running host and to every
/// open capture on the calling thread. Works without a host (stderr and captures only).
/// </summary>
public static class DevLog
{
    [ThreadStatic] private static List<LogCapture>? captures;
    private static readonly object fileLock = new();
    private static TextWriter? file;
    private static string? filePath;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogLine>? Logged;

    /// <summary>When false, lines are not copied to stderr (tests keep their output quiet).</summary>
    public static bool WriteToStderr { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Collects every line logged on this thread until disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        (captures ??= new List<LogCapture>()).Add(capture);
        return capture;
    }

    internal static void Release(LogCapture capture) => captures?.Remove(capture);

    /// <summary>Opens (appending) the log file; null closes it.</summary>
    public static void SetLogFile(string? path)
    {
        lock (fileLock)
        {
            Close(file);
            file = null;
            filePath = path;
            if (path == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"[Engine] cannot open log file {path}: {e.Message}");
            }
        }
    }

    // A file that failed once (a full disk) is given up: one note on the console, no more writes.
    private static void StopFile(Exception e)
    {
        var failed = file;
        file = null;
        Close(failed);
        Console.Error.WriteLine($"[Engine] log file {filePath} could not be written ({e.Message}); the log goes on without it");
    }

    // Closing flushes what a failed write left in the buffer, which may fail again.
    private static void Close(TextWriter? writer)
    {
        try { writer?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Path of the open log file, if any.</summary>
    public static string? LogFilePath => filePath;

    public static void Write(LogLevel level, string message)
    {
        var line = new LogLine(level, message, DateTime.UtcNow);
        string text = Format(line);
        if (WriteToStderr) Console.Error.WriteLine(text);
        lock (fileLock)
        {
            try { file?.WriteLine(text); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { StopFile(e); }
        }
        if (captures != null)
            foreach (var c in captures.ToArray()) c.Add(line);
        Logged?.Invoke(line);
    }

    public static string Format(LogLine line) =>
        string.Create(CultureInfo.InvariantCulture, $"{line.UtcTime:HH:mm:ss.fff} {line.Level.ToString().ToUpperInvariant(),-7} {line.Message}");
}

/// <summary>The lines logged on one thread while the capture is open.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> lines = new();
    public IReadOnlyList<LogLine> Lines => lines;
    public IEnumerable<LogLine> Errors => lines.Where(l => l.Level == LogLevel.Error);
    public IEnumerable<LogLine> Warnings => lines.Where(l => l.Level == LogLevel.Warning);
    internal void Add(LogLine line) => lines.Add(line);
    public bool Contains(string fragment) => lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));
    public void Clear() => lines.Clear();
    public void Dispose() => DevLog.Release(this);
}
