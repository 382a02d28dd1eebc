/*
 * Runs a child process whose data lies on a 64k disk and checks that it notes the failed log file
 * once and still quits cleanly.
 */
using Vka.Tests.Shared;

namespace Engine.Tests.Core;

public sealed class DevLogFullDiskTests
{
    [SkippableFact]
    public void AFullDiskStopsTheLogFileWithOneNoteAndTheQuitStaysClean()
    {
        using var disk = SmallDisk.Mount("64k", false, out string reason);
        Skip.If(disk == null, reason);

        var result = WindowProgram.RunChild("full-disk-log", "", disk.Path, "");

        Assert.False(result.TimedOut);
        Assert.True(result.ExitCode == 0, result.Output);
        Assert.Equal("clean", result.Value("quit"));
        // Both phrases must stand in the same line, and in exactly one.
        Assert.Single(result.Output.Split('\n'), l => l.Contains("log file", StringComparison.Ordinal) && l.Contains("could not be written", StringComparison.Ordinal));
    }
}
