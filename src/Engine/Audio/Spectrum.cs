using System.Buffers;
using System.Numerics;

namespace Engine.Audio;

/// <summary>Magnitude spectra by a radix-2 FFT.</summary>
internal static class Spectrum
{
    /// <summary>
    /// Fills bins (length n) with the magnitudes of frequencies 0..Nyquist of the 2n samples in
    /// input (windowed first). A full-scale sine gives about 0.5 in its bin with the rectangular window.
    /// </summary>
    public static void Magnitudes(ReadOnlySpan<float> input, Span<float> bins, FftWindow window)
    {
        int size = input.Length;
        if (size != bins.Length * 2 || (size & (size - 1)) != 0) throw new ArgumentException("input must be twice the bins, a power of two");
        // Asked every frame by spectrum displays: the work buffer is borrowed, not made.
        var rented = ArrayPool<Complex>.Shared.Rent(size);
        try
        {
            var data = rented.AsSpan(0, size);
            for (int i = 0; i < size; i++) data[i] = input[i] * Weight(window, i, size);
            Transform(data);
            for (int k = 0; k < bins.Length; k++) bins[k] = (float)(data[k].Magnitude / size);
        }
        finally { ArrayPool<Complex>.Shared.Return(rented); }
    }

    private static double Weight(FftWindow w, int i, int n)
    {
        double x = 2 * Math.PI * i / (n - 1);
        return w switch
        {
            FftWindow.Triangle => 1 - Math.Abs((i - (n - 1) / 2.0) / ((n - 1) / 2.0)),
            FftWindow.Hamming => 0.54 - 0.46 * Math.Cos(x),
            FftWindow.Hanning => 0.5 - 0.5 * Math.Cos(x),
            FftWindow.Blackman => 0.42 - 0.5 * Math.Cos(x) + 0.08 * Math.Cos(2 * x),
            FftWindow.BlackmanHarris => 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x),
            _ => 1,
        };
    }

    private static void Transform(Span<Complex> a)
    {
        int n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (int i = 0; i < n; i += len)
            {
                Complex wk = Complex.One;
                for (int k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * wk;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    wk *= w;
                }
            }
        }
    }
}
