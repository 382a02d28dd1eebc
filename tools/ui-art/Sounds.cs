namespace UiArt;

/// <summary>Three short synthesised sounds (mono, 22050 Hz, 16-bit PCM WAV).</summary>
public static class Sounds
{
    private const int Rate = 22050;

    public static IEnumerable<(string, float[])> All()
    {
        // A window opens: a soft rising sweep.
        yield return ("open", Tone(0.22, t => 420 + 500 * t, t => Envelope(t, 0.02, 0.22) * 0.35));
        // A button press: a short tick.
        yield return ("click", Tone(0.05, _ => 1800, t => Envelope(t, 0.002, 0.05) * 0.3));
        // A card or pop-up appears: two quick notes.
        yield return ("appear", Concat(Tone(0.07, _ => 880, t => Envelope(t, 0.005, 0.07) * 0.25),
            Tone(0.1, _ => 1320, t => Envelope(t, 0.005, 0.1) * 0.25)));
    }

    // A sine whose frequency and amplitude follow functions of the time in seconds.
    private static float[] Tone(double seconds, Func<double, double> frequency, Func<double, double> amplitude)
    {
        var s = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Rate;
            phase += 2 * Math.PI * frequency(t) / Rate;
            s[i] = (float)(Math.Sin(phase) * amplitude(t));
        }
        return s;
    }

    // Rises over attack seconds and falls to silence at the end.
    private static double Envelope(double t, double attack, double length) =>
        Math.Min(1, t / attack) * Math.Pow(Math.Max(0, 1 - t / length), 2);

    private static float[] Concat(params float[][] parts) => parts.SelectMany(p => p).ToArray();

    public static void WriteWav(string path, float[] samples)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (float v in samples) w.Write((short)Math.Clamp(Math.Round(v * 32767), -32768, 32767));
    }
}
