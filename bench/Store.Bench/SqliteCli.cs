using System.Diagnostics;

namespace Store.Bench;

/// <summary>The sqlite3 command-line tool, run on a database file with one command.</summary>
public static class SqliteCli
{
    public static readonly string? Path = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(dir => System.IO.Path.Combine(dir, "sqlite3"))
        .FirstOrDefault(File.Exists);

    /// <summary>Runs the tool and returns what it wrote to its output; a failure or error output throws.</summary>
    public static string Run(string database, string command)
    {
        var start = new ProcessStartInfo(Path ?? throw new InvalidOperationException("sqlite3 is not on PATH"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-bail");
        start.ArgumentList.Add(database);
        start.ArgumentList.Add(command);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 || errors.Length > 0)
            throw new InvalidOperationException($"sqlite3 {command} failed ({process.ExitCode}): {errors}");
        return output.Result;
    }
}
