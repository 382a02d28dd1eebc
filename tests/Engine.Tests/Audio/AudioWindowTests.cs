/*
 * Runs the "audio" window program in a child process and judges it by its exit code, printed
 * values and log lines. The test is skipped where no display can be had, but a missing sound card
 * is a valid case.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Tests.DevConsole;
using Vka.Tests.Shared;

namespace Engine.Tests.Audio;

/// <summary>Sound in a real window: with a sound card it plays, without one it goes silent with one log line.</summary>
[Collection(nameof(WindowCollection))]
[Trait("Category", "Window")]
public sealed class AudioWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-audio-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void PlayingInAWindowNeverFailsAndTheClipAdvances()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);

        var run = WindowProgram.RunChild("audio", display!, dataDir, Path.Combine(dataDir, "audio.png"));

        Assert.True(!run.TimedOut && run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        bool device = bool.Parse(run.Value("device"));
        int audioLines = run.Output.Split('\n').Count(l => l.Contains(" [Audio] ", StringComparison.Ordinal));
        // Silence without a device must be reported exactly once, and a working device not at all.
        Assert.Equal(device ? 0 : 1, audioLines);
        Assert.Empty(run.LogLines("ERROR"));
        // The range is wide because the child plays in real time; the lower limit proves that the
        // clip advanced.
        Assert.InRange(float.Parse(run.Value("time"), System.Globalization.CultureInfo.InvariantCulture), 0.05f, 5f);
    }
}
