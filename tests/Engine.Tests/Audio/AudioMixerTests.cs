/*
 * Checks the mixer's named parameters and what its filters do to the loudness of a sine tone. The
 * sound tests send a tone from an AudioSource through a mixer, render it offline and compare RMS
 * values. Each measurement starts its own host, so no playing source carries over into the next.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    private static float Rms(ReadOnlySpan<float> stereo)
    {
        double sum = 0;
        foreach (float x in stereo) sum += x * x;
        return (float)Math.Sqrt(sum / stereo.Length);
    }

    /// <summary>The RMS of half a second of a tone played through the mixer, after the filter settles.</summary>
    private static float Through(AudioMixer mixer, float hertz)
    {
        using var host = new HeadlessHost();
        var system = EngineContext.Current.GetService<AudioSystem>();
        var src = new SceneObject("s").AddComponent<AudioSource>();
        src.Clip = AudioSourceTests.Tone(hertz, 2);
        src.OutputMixer = mixer;
        src.Play();
        var buffer = new float[22050 * 2];
        // The first 4410 frames, 0.1 s, let the filter settle; the measured half second is then
        // rendered from the start of the same buffer.
        system.Render(buffer.AsSpan(0, 4410 * 2));
        system.Render(buffer);
        return Rms(buffer);
    }

    [Fact]
    public void ExposedParametersAreSetByNameAndUnknownNamesAreRefused()
    {
        var mixer = new AudioMixer().AddDistortion().AddHighPass();
        Assert.True(mixer.SetFloat("DistortionLevel", 0.5f));
        Assert.True(mixer.SetFloat("HighpassCutoff", 800f));
        Assert.False(mixer.SetFloat("Reverb", 1f));
        // NaN is refused even for a known name, and the 800 set before must survive it.
        Assert.False(mixer.SetFloat("HighpassCutoff", float.NaN));
        Assert.True(mixer.GetFloat("HighpassCutoff", out float cut));
        Assert.Equal(800f, cut);
        Assert.False(mixer.GetFloat("Reverb", out _));
    }

    [Fact]
    public void TheHighPassCutsLowTonesAndKeepsHighOnes()
    {
        var open = new AudioMixer().AddHighPass();
        float plain = Through(open, 60);
        var cut = new AudioMixer().AddHighPass(cutoff: 1100);

        Assert.InRange(plain, 0.34f, 0.36f); // 0.5 / sqrt 2
        // 60 Hz lies far below the 1100 Hz cutoff and 8000 Hz far above it, so the limits of 10%
        // and 90% leave room for the filter's slope.
        float low = Through(cut, 60), high = Through(cut, 8000);
        Assert.True(low < plain * 0.1f, $"60 Hz: {low}");
        Assert.True(high > Through(open, 8000) * 0.9f, $"8 kHz: {high}");
    }

    [Fact]
    public void DistortionRaisesTheLoudnessOfAQuietTone()
    {
        float clean = Through(new AudioMixer().AddDistortion(), 440);
        float dirty = Through(new AudioMixer().AddDistortion(level: 0.8f), 440);
        Assert.True(dirty > clean * 1.5f, $"{dirty} vs {clean}");
    }
}
