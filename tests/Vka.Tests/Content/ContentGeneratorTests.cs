/*
 * Runs the content generator with node into a fresh temporary folder and compares each file it
 * writes, byte for byte, with the one at the same relative path under src/Vka/Content. The test is
 * skipped where node is not on the PATH.
 */
using System.Diagnostics;

namespace Vka.Tests.Content;

/// <summary>The content generator (tools/content) builds the packaged content files exactly as they are checked in.</summary>
public sealed class ContentGeneratorTests : IDisposable
{
    /// <summary>
    /// Only a name: the test does not create the folder, which is why Dispose first asks whether it
    /// exists.
    /// </summary>
    private readonly string outDir = Path.Combine(Path.GetTempPath(), "vka-content-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(outDir)) Directory.Delete(outDir, true);
    }

    /// <summary>
    /// Gives the first match in PATH order, or null when no folder has the file.
    /// </summary>
    private static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    [SkippableFact]
    public void RunningTheGeneratorReproducesEveryPackagedFile()
    {
        string? node = OnPath("node");
        Skip.If(node == null, "node is not installed");
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);

        var psi = new ProcessStartInfo(node!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(dir!.FullName, "tools", "content", "generate.mjs"), "--out", outDir }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Standard output is drained in the background while standard error is read to its end; a
        // child blocked on a full pipe would otherwise never finish.
        var stdout = p.StandardOutput.ReadToEndAsync();
        string stderr = p.StandardError.ReadToEnd();
        Assert.True(p.WaitForExit(TimeSpan.FromMinutes(1)), "the generator did not finish");
        Assert.True(p.ExitCode == 0, $"exit code {p.ExitCode}: {stderr}");

        string content = Path.Combine(dir.FullName, "src", "Vka", "Content");
        var files = Directory.GetFiles(outDir, "*", SearchOption.AllDirectories);
        // Makes sure the main data file was written, since the loop below would pass on an empty
        // folder.
        Assert.Contains(files, f => f.EndsWith("json_data.json", StringComparison.Ordinal));
        foreach (string file in files)
        {
            string rel = Path.GetRelativePath(outDir, file);
            string packaged = Path.Combine(content, rel);
            Assert.True(File.Exists(packaged), $"the generator writes {rel}, which is not packaged");
            Assert.True(File.ReadAllBytes(file).AsSpan().SequenceEqual(File.ReadAllBytes(packaged)),
                $"{rel} differs from what the generator builds (edited by hand?): run node tools/content/generate.mjs and compare");
        }
        // Waits for the background read to end before the process is disposed.
        _ = stdout.Result;
    }
}
