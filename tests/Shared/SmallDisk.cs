using System.Diagnostics;

namespace Vka.Tests.Shared;

/// <summary>
/// A tiny tmpfs mounted on a fresh temporary folder, for cases of a full or read-only disk. Only
/// root may mount; elsewhere <see cref="Mount"/> gives null and the reason to skip.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>A mounted disk of the given size ("64k"), or null with the reason.</summary>
    public static SmallDisk? Mount(string size, bool readOnly, out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            reason = "mounting a small tmpfs needs root on Linux";
            return null;
        }
        string dir = Directory.CreateTempSubdirectory("vka-disk-").FullName;
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", (readOnly ? "ro," : "") + "size=" + size, "tmpfs", dir);
        if (code == 0) return new SmallDisk(dir);
        Directory.Delete(dir);
        reason = $"mount of a tmpfs failed ({output.Trim()})";
        return null;
    }

    /// <summary>Fills the disk with one file until nothing more fits.</summary>
    public void Fill()
    {
        // Unbuffered, so that closing has nothing left to write.
        using var fs = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, 0);
        var block = new byte[4096];
        try
        {
            while (true) fs.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Mounts the disk again read-only or writable, its files kept.</summary>
    public void Remount(bool readOnly)
    {
        var (code, output) = Run("mount", "-o", "remount," + (readOnly ? "ro" : "rw"), Path);
        if (code != 0) throw new InvalidOperationException("remount failed: " + output.Trim());
    }

    public void Dispose()
    {
        Run("umount", Path);
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }

    private static (int Code, string Output) Run(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output);
    }
}
