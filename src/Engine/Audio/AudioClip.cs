namespace Engine.Audio;

/// <summary>
/// Decoded sound: interleaved float samples in -1..1. Loaded by content path (WAV or OGG)
/// through <c>Resources.Load&lt;AudioClip&gt;</c>, or made from samples.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>Samples per channel.</summary>
    public int Frames { get; }
    /// <summary>Length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal float[] Samples { get; }

    /// <summary>A clip from interleaved samples (channels 1 or 2, any rate).</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (interleaved.Length % channels != 0) throw new ArgumentException("sample count is not a multiple of the channel count", nameof(interleaved));
        return new AudioClip(name, interleaved, channels, sampleRate);
    }

    /// <summary>The sample of a channel at a fractional frame, linearly interpolated; 0 outside the clip.</summary>
    internal float SampleAt(double frame, int channel)
    {
        if (frame < 0 || Frames == 0) return 0;
        int i = (int)frame;
        if (i >= Frames) return 0;
        int c = Math.Min(channel, Channels - 1);
        float a = Samples[i * Channels + c];
        float b = i + 1 < Frames ? Samples[(i + 1) * Channels + c] : a;
        return a + (b - a) * (float)(frame - i);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)";
}
