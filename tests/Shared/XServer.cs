using System.Diagnostics;

namespace Vka.Tests.Shared;

/// <summary>
/// An X display for window tests: the one in DISPLAY, else a private Xvfb started once per
/// test run and stopped when the process exits.
/// </summary>
public static class XServer
{
    private static readonly object Gate = new();
    private static string? display;
    private static string? failure;
    private static Process? xvfb;

    /// <summary>The display to use, or null with the reason in <paramref name="reason"/>.</summary>
    public static string? Display(out string reason)
    {
        lock (Gate)
        {
            if (display == null && failure == null) Start();
            reason = failure ?? "";
            return display;
        }
    }

    private static void Start()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            display = existing;
            return;
        }
        string? exe = FindOnPath("Xvfb");
        if (exe == null)
        {
            failure = "no X server: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }
        for (int n = 90 + Environment.ProcessId % 100; n < 400; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var psi = new ProcessStartInfo(exe, $":{n} -screen 0 1600x900x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            var p = Process.Start(psi);
            if (p == null) continue;
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            for (int i = 0; i < 100 && !p.HasExited; i++)
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}"))
                {
                    xvfb = p;
                    display = $":{n}";
                    AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
                    return;
                }
                p.WaitForExit(50);
            }
            if (!p.HasExited) p.Kill();
        }
        failure = "no X server: Xvfb could not be started";
    }

    private static void Stop()
    {
        try
        {
            if (xvfb is { HasExited: false }) xvfb.Kill();
        }
        catch (InvalidOperationException) { }
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            if (dir.Length == 0) continue;
            string path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
