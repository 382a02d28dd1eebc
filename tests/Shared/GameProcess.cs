using System.Diagnostics;
using System.Text;

namespace Vka.Tests.Shared;

/// <summary>Runs the built game, or another assembly of ours, in a real window on an X display.</summary>
public static class GameProcess
{
    /// <summary>What the child printed (standard output and error) and how it ended.</summary>
    public sealed record Result(int ExitCode, string Output, bool TimedOut)
    {
        /// <summary>A value of the child's "RESULT key=value ..." line.</summary>
        public string Value(string key)
        {
            foreach (var line in Output.Split('\n'))
                if (line.StartsWith("RESULT ", StringComparison.Ordinal))
                    foreach (var pair in line[7..].Trim().Split(' '))
                        if (pair.StartsWith(key + "=", StringComparison.Ordinal)) return pair[(key.Length + 1)..];
            throw new InvalidOperationException($"no result '{key}' in:\n{Output}");
        }

        /// <summary>The developer-log lines of one level that the child wrote.</summary>
        public List<string> LogLines(string level) =>
            Output.Split('\n').Where(l => l.Length > 13 && l[13..].StartsWith(level, StringComparison.Ordinal)).ToList();
    }

    /// <summary>The built game's assembly, next to the tests or in src/Vka/bin.</summary>
    public static string GameAssembly()
    {
        string local = Path.Combine(AppContext.BaseDirectory, "Vka.dll");
        if (File.Exists(local) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Vka.runtimeconfig.json")))
            return local;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        if (dir == null) throw new FileNotFoundException("Vka.dll not found near " + AppContext.BaseDirectory);
        string config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
        return Path.Combine(dir.FullName, "src", "Vka", "bin", config, "net10.0", "Vka.dll");
    }

    public static Result Run(string display, string dataDir, TimeSpan timeout, params string[] args) =>
        RunAssembly(GameAssembly(), display, timeout, new[] { "--data-dir", dataDir }.Concat(args));

    /// <summary>
    /// Runs "dotnet ASSEMBLY ARGS" on the display, killed after the timeout. A child that could not
    /// connect to the display (a busy X server refuses now and then) is started again, twice at most.
    /// </summary>
    public static Result RunAssembly(string assembly, string display, TimeSpan timeout, IEnumerable<string> args)
    {
        var list = args.ToList();
        var result = RunOnce(assembly, display, timeout, list);
        for (int attempt = 0; attempt < 2 && !result.TimedOut && result.ExitCode != 0 && result.Output.Contains("Failed to open display", StringComparison.Ordinal); attempt++)
        {
            Thread.Sleep(1000);
            result = RunOnce(assembly, display, timeout, list);
        }
        return result;
    }

    private static Result RunOnce(string assembly, string display, TimeSpan timeout, List<string> args)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add(assembly);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        psi.Environment.Remove("VKA_DATA_DIR");
        var output = new StringBuilder();
        using var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        p.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(true);
            return new Result(-1, output.ToString(), true);
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.ToString(), false);
    }
}
