using Engine.Core;
using Engine.Rendering;

namespace Engine.Audio;

/// <summary>
/// The audio of one host: mixes the playing sources into 44.1 kHz stereo on the main thread.
/// In the window it feeds the sound card; without one (headless, or no device) it renders to
/// nowhere, so positions and the audio clock still follow real time.
/// </summary>
public sealed partial class AudioSystem : IDisposable
{
    public const int OutputRate = 44100;
    private const int ChunkFrames = 2048;

    private readonly List<AudioSource> sources = new();
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private readonly float[] bus = new float[ChunkFrames * 2];
    private readonly Func<double> realSeconds;
    private readonly double startSeconds;
    private long renderedFrames;
    private bool syncing;

    /// <summary>Created by the host context on first use; opens the sound card in a window host.</summary>
    public AudioSystem()
        : this(EngineContext.Current, EngineContext.Current.Backend is RaylibBackend) { }

    internal AudioSystem(EngineContext context, bool useDevice)
    {
        realSeconds = () => context.Time.UnscaledTime;
        startSeconds = realSeconds();
        if (useDevice) OpenDevice();
    }

    /// <summary>The audio of the running host.</summary>
    public static AudioSystem Current => EngineContext.Current.GetService<AudioSystem>();

    public int SampleRate => OutputRate;

    /// <summary>True when sound reaches a sound card.</summary>
    public bool HasDevice => device != null;

    /// <summary>The audio clock in seconds: frames mixed so far.</summary>
    public double DspTime
    {
        get
        {
            Sync();
            return (double)renderedFrames / OutputRate;
        }
    }

    /// <summary>Master volume 0..1.</summary>
    public float Volume { get; set; } = 1f;

    internal void Attach(AudioSource s)
    {
        if (!sources.Contains(s)) sources.Add(s);
    }

    internal void Detach(AudioSource s) => sources.Remove(s);

    /// <summary>Mixes up to now: the device's free buffers, or the real time passed without one.</summary>
    internal void Sync()
    {
        if (syncing) return;
        syncing = true;
        try
        {
            if (device != null) FeedDevice();
            else
            {
                // No one listens: move the positions on without making samples.
                long target = (long)Math.Floor((realSeconds() - startSeconds) * OutputRate);
                long n = target - renderedFrames;
                if (n <= 0) return;
                foreach (var s in sources.ToArray()) s.Advance(renderedFrames, n, OutputRate);
                sources.RemoveAll(s => !s.Playing || s.IsDestroyed);
                renderedFrames = target;
            }
        }
        finally { syncing = false; }
    }

    /// <summary>Mixes the next frames of every playing source into an interleaved stereo buffer.</summary>
    internal void Render(Span<float> stereo)
    {
        for (int at = 0; at < stereo.Length; at += bus.Length)
            RenderChunk(stereo.Slice(at, Math.Min(bus.Length, stereo.Length - at)));
    }

    private void RenderChunk(Span<float> stereo)
    {
        stereo.Clear();
        sources.RemoveAll(s => !s.Playing || s.IsDestroyed);
        if (sources.Count > 0)
        {
            foreach (var group in sources.ToArray().GroupBy(s => s.OutputMixer))
            {
                var target = group.Key == null ? stereo : bus.AsSpan(0, stereo.Length);
                if (group.Key != null) target.Clear();
                foreach (var s in group) s.MixInto(target, renderedFrames, OutputRate);
                if (group.Key == null) continue;
                group.Key.Process(target, OutputRate);
                for (int i = 0; i < stereo.Length; i++) stereo[i] += target[i];
            }
            float master = Math.Clamp(Volume, 0f, 1f);
            for (int i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i] * master, -1f, 1f);
        }
        renderedFrames += stereo.Length / 2;
    }

    public void Dispose() => CloseDevice();
}
