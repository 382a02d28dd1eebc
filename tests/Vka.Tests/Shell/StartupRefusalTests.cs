/*
 * Starts the real game as separate processes and judges them by exit code, output, log and the
 * files they leave. The refused starts pass the arguments directly to RunAssembly, because the
 * data folder argument is itself what is wrong. The other tests go through GameProcess.Run with a
 * usable folder and are skipped when there is no display. Files go into a temporary root, deleted
 * after each test, or onto a small mounted disk.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell;

/// <summary>The game started on a data folder or with a screenshot path it cannot use, and twice at once.</summary>
[Trait("Category", "Window")]
public sealed class StartupRefusalTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private readonly string root = Directory.CreateTempSubdirectory("vka-startup-").FullName;

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>
    /// Lets the refused starts run without a display: they get a name in its place and are not
    /// skipped, as the refusal must come whether or not a window could open.
    /// </summary>
    private static string DisplayOrNone() => XServer.Display(out _) ?? ":none";

    public static TheoryData<string> RefusedStarts => new() { "data folder is a file", "data folder is empty", "data folder is read-only", "data folder is missing its value" };

    [SkippableTheory]
    [MemberData(nameof(RefusedStarts))]
    public void AnUnusableDataFolderIsRefusedWithOneLineAndExitCode2(string kind)
    {
        string reason = "";
        // Only the read-only case mounts a disk, so only that case can be skipped for want of one.
        using var disk = kind == "data folder is read-only" ? SmallDisk.Mount("64k", true, out reason) : null;
        Skip.If(kind == "data folder is read-only" && disk == null, reason);
        string file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "x");
        // The read-only case names a folder inside the disk, which the game would have to create.
        // In the last case "--frames" stands where the folder should be and must not be taken as
        // its value.
        string[] args = kind switch
        {
            "data folder is a file" => ["--data-dir", file],
            "data folder is empty" => ["--data-dir", ""],
            "data folder is read-only" => ["--data-dir", Path.Combine(disk!.Path, "data")],
            _ => ["--data-dir", "--frames", "5"],
        };

        var run = GameProcess.RunAssembly(GameProcess.GameAssembly(), DisplayOrNone(), Timeout, args);

        Assert.True(run.ExitCode == 2, $"exit code {run.ExitCode}:\n{run.Output}");
        // Blank lines are dropped and exactly one may remain, so a stack trace or a second message
        // fails the test.
        string line = Assert.Single(run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("vka: ", line, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void ASecondInstanceOnTheSameFolderSaysSoAndLeavesTheFirstAlone()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string data = Path.Combine(root, "data");
        string lockFile = Path.Combine(data, "vka.lock");
        // Run returns only when the game has ended, so the first instance runs in a task. Its 600
        // frames keep it alive while the second one starts and is refused.
        var first = Task.Run(() => GameProcess.Run(display!, data, Timeout, "--screenshot", Path.Combine(root, "first.png"), "--frames", "600"));
        // The first writes its process id once it holds the lock.
        while (!first.IsCompleted && !(File.Exists(lockFile) && new FileInfo(lockFile).Length > 0)) Thread.Sleep(50);
        // The wait above also ends when the first instance stops; failing here shows its output
        // instead of a puzzling result from the second.
        if (first.IsCompleted) Assert.Fail("the first instance ended early:\n" + first.Result.Output);

        var second = GameProcess.Run(display!, data, Timeout, "--screenshot", Path.Combine(root, "second.png"), "--frames", "5");
        // Blocks until the first instance has finished, so its exit code, screenshot and log are
        // complete when checked.
        var firstRun = first.Result;

        Assert.True(second.ExitCode == 2, $"second: exit code {second.ExitCode}:\n{second.Output}");
        Assert.Contains("another instance of VKA", second.Output, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(root, "second.png")));
        Assert.True(firstRun.ExitCode == 0, $"first: exit code {firstRun.ExitCode}:\n{firstRun.Output}");
        Assert.True(File.Exists(Path.Combine(root, "first.png")));
        // The log lies in the shared folder, so the refused instance must not have written its
        // message there.
        Assert.DoesNotContain("another instance", File.ReadAllText(Path.Combine(data, "vka.log")), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void AScreenshotThatIsNotWrittenIsAnErrorWithANonZeroExit()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        using var disk = SmallDisk.Mount("64k", false, out reason);
        Skip.If(disk == null, reason);
        // Only the screenshot's disk is full. The data folder is under the temporary root, so the
        // game can start normally and still log the error.
        disk.Fill();

        var run = GameProcess.Run(display!, Path.Combine(root, "data"), Timeout, "--screenshot", Path.Combine(disk.Path, "shot.png"), "--frames", "5");

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(run.LogLines("ERROR"), l => l.Contains("screenshot could not be saved", StringComparison.Ordinal));
        Assert.DoesNotContain("screenshot saved", run.Output, StringComparison.Ordinal);
    }
}
