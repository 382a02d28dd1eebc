using System.Buffers;

namespace Engine.Audio;

public sealed partial class AudioSource
{
    /// <summary>
    /// Fills samples (a power of two, 64 to 8192) with the spectrum of what the source plays now,
    /// from 0 Hz to half the clip's rate, scaled by its volume; zeros while silent.
    /// </summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window)
    {
        ArgumentNullException.ThrowIfNull(samples);
        int n = samples.Length;
        if (n < 64 || n > 8192 || (n & (n - 1)) != 0)
            throw new ArgumentException("the spectrum length must be a power of two from 64 to 8192", nameof(samples));
        Array.Clear(samples);
        Sync();
        if (!IsPlaying || Mute || clip == null) return;
        var rented = ArrayPool<float>.Shared.Rent(2 * n);
        try
        {
            var input = rented.AsSpan(0, 2 * n);
            int end = (int)position;
            for (int i = 0; i < input.Length; i++)
                input[i] = clip.SampleAt(end - input.Length + i, Math.Max(0, channel)) * volume;
            Spectrum.Magnitudes(input, samples, window);
        }
        finally { ArrayPool<float>.Shared.Return(rented); }
    }
}
