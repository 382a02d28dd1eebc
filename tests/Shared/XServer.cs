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
        // Xvfb picks a free display itself (stale lock files included) and writes its number.
        var psi = new ProcessStartInfo(exe)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi);
        if (p != null)
        {
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            var line = p.StandardOutput.ReadLineAsync();
            if (line.Wait(TimeSpan.FromSeconds(15)) && int.TryParse(line.Result, out int n))
            {
                xvfb = p;
                display = $":{n}";
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
                return;
            }
            if (!p.HasExited) p.Kill();
        }
        failure = "no X server: Xvfb could not be started";
    }

    private static void Stop()
    {
        try
        {
            if (xvfb is not { HasExited: false }) return;
            // SIGTERM lets Xvfb remove its lock file; SIGKILL would leave it behind.
            if (Terminate(xvfb.Id, 15) != 0 || !xvfb.WaitForExit(2000)) xvfb.Kill();
        }
        catch (InvalidOperationException) { }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int pid, int signal);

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
