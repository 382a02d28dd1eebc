/*
 * Measures mixing without a sound card: the setup starts looping sources that share one ten-second
 * tone in a headless host, and the benchmark then asks the audio system for one chunk per call.
 * The sources loop so that they do not run out of sound during a long run.
 */
using BenchmarkDotNet.Attributes;
using Engine.Audio;
using Engine.Core;

namespace Engine.Bench;

/// <summary>Mixing one 2048-frame chunk (46 ms of sound) of several sources, some through a mixer with both effects.</summary>
[MemoryDiagnoser]
public class AudioMixBench
{
    private HeadlessHost host = null!;
    private AudioSystem system = null!;
    /// <summary>
    /// Two floats a frame, 4096 in all, reused by each call so that the buffer adds nothing to the
    /// measured allocations.
    /// </summary>
    private readonly float[] chunk = new float[2048 * 2];

    [Params(1, 8)]
    public int Sources { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var samples = new float[44100 * 10];
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.2f * MathF.Sin(i * 0.05f);
        var clip = AudioClip.FromSamples("tone", samples, 1, 44100);
        var mixer = new AudioMixer().AddDistortion(level: 0.5f).AddHighPass(cutoff: 800);
        for (int i = 0; i < Sources; i++)
        {
            var s = new SceneObject("s" + i).AddComponent<AudioSource>();
            s.Clip = clip;
            s.Loop = true;
            // Pitches run from 0.9 to 1.11 with eight sources, and none is exactly 1.
            s.Pitch = 0.9f + i * 0.03f;
            // Only odd sources use the mixer: four of eight, and none when there is a single
            // source.
            if (i % 2 == 1) s.OutputMixer = mixer;
            s.Play();
        }
        system = EngineContext.Current.GetService<AudioSystem>();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>What the sound card asks for every 46 ms.</summary>
    [Benchmark]
    public void MixOneChunk() => system.Render(chunk);
}
