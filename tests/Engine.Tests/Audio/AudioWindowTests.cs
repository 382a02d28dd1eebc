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

    private sealed class Probe : Behaviour
    {
        public AudioSource? Source;
        public float LastTime;
        protected override void LateUpdate() => LastTime = Source!.Time;
    }

    [SkippableFact]
    public void PlayingInAWindowNeverFailsAndTheClipAdvances()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        using var log = DevLog.Capture();
        Probe? probe = null;
        bool device = false;

        WindowRun.Run(display!, dataDir, Path.Combine(dataDir, "audio.png"), 30, _ =>
        {
            var source = new SceneObject("music").AddComponent<AudioSource>();
            source.Clip = AudioSourceTests.Tone(440, 5, amplitude: 0.05f);
            source.Play();
            probe = source.SceneObject.AddComponent<Probe>();
            probe.Source = source;
            device = EngineContext.Current.GetService<AudioSystem>().HasDevice;
        });

        var audioLines = log.Lines.Where(l => l.Message.StartsWith("[Audio]", StringComparison.Ordinal)).ToList();
        Assert.Equal(device ? 0 : 1, audioLines.Count);
        Assert.Empty(log.Errors);
        Assert.InRange(probe!.LastTime, 0.05f, 5f);
    }
}
