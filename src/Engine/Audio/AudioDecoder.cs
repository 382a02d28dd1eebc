/*
 * Reads the whole file into memory, has raylib parse it by extension, and copies the samples into
 * a managed array, so the returned clip holds no native memory.
 */
using Raylib_cs;

namespace Engine.Audio;

/// <summary>Decodes WAV and OGG files into clips; needs no audio device.</summary>
internal static class AudioDecoder
{
    /// <summary>
    /// Lower case with the dot, because Decode lowers a path's extension before looking it up here.
    /// </summary>
    public static readonly string[] Extensions = { ".wav", ".ogg" };

    /// <summary>Decodes a file; throws InvalidDataException when it is not a readable WAV or OGG.</summary>
    public static unsafe AudioClip Decode(string path)
    {
        string ext = Path.GetExtension(path).ToLowerInvariant();
        if (!Extensions.Contains(ext)) throw new InvalidDataException($"{path}: not a .wav or .ogg file");
        byte[] bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0) throw new InvalidDataException($"{path}: empty file");
        // This level is global to raylib and stays set after the return.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Wave wave = Raylib.LoadWaveFromMemory(ext, bytes);
        try
        {
            if (!Raylib.IsWaveValid(wave)) throw new InvalidDataException($"{path}: not a readable {ext} file");
            // SampleCount counts frames per channel: 100 in stereo gives 200 floats.
            int channels = (int)wave.Channels, frames = (int)wave.SampleCount;
            var samples = new float[frames * channels];
            float* data = Raylib.LoadWaveSamples(wave);
            // The copy must finish before the native buffer is freed.
            try { new ReadOnlySpan<float>(data, samples.Length).CopyTo(samples); }
            finally { Raylib.UnloadWaveSamples(data); }
            return AudioClip.FromSamples(Path.GetFileNameWithoutExtension(path), samples, channels, (int)wave.SampleRate);
        }
        finally
        {
            // Also reached when the validity check throws.
            if (wave.Data != null) Raylib.UnloadWave(wave);
        }
    }
}
