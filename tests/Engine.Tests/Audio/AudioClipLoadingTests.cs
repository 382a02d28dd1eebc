/*
 * Checks that audio clips load by resource path, from a content folder made for each test. The
 * constructor fills that folder with a copied Ogg tone, a generated stereo WAV and a WAV with no
 * usable body, and Dispose deletes it. Each test starts a host on the folder and then loads clips
 * through Resources, so the files must exist before the load.
 */
using System.Text;
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public sealed class AudioClipLoadingTests : IDisposable
{
    private readonly string content = Path.Combine(Path.GetTempPath(), "vka-audio-" + Guid.NewGuid().ToString("N"));

    public AudioClipLoadingTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "Calls"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone.ogg"), Path.Combine(content, "Calls", "tone.ogg"));
        WriteWav(Path.Combine(content, "Calls", "stereo.wav"), 8000, 2, 4000);
        File.WriteAllText(Path.Combine(content, "Calls", "broken.wav"), "RIFF and nothing else");
    }

    public void Dispose() => Directory.Delete(content, true);

    private static void WriteWav(string path, int rate, int channels, int frames)
    {
        using var w = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int bytes = frames * channels * 2;
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the fmt chunk and 8
        // for the data header make the 36.
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate);
        w.Write(rate * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        // Samples are interleaved, so even indexes fill the left channel with 16000 and odd ones
        // the right with -16000; swapped channels would show.
        for (int i = 0; i < frames * channels; i++) w.Write((short)(i % 2 == 0 ? 16000 : -16000));
    }

    [Fact]
    public void WavAndOggClipsAreLoadedByPathWithoutExtension()
    {
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content });

        var ogg = Resources.Load<AudioClip>("Calls/tone");
        var wav = Resources.Load<AudioClip>("Calls/stereo");

        Assert.NotNull(ogg);
        Assert.Equal((1, 22050), (ogg.Channels, ogg.SampleRate));
        Assert.Equal(0.5, ogg.Length, 2);
        Assert.NotNull(wav);
        Assert.Equal((2, 8000, 4000), (wav.Channels, wav.SampleRate, wav.Frames));
        Assert.Equal(16000 / 32768f, wav.Samples[0], 3);
        Assert.Equal(-16000 / 32768f, wav.Samples[1], 3);
    }

    [Fact]
    public void ABrokenOrMissingFileGivesNullAndALogLine()
    {
        // A broken file is logged as an error and a missing one only as a warning, so the host has
        // to expect errors here.
        using var host = new HeadlessHost(new HostOptions { ContentRoot = content }) { ExpectErrors = true };
        using var log = DevLog.Capture();

        Assert.Null(Resources.Load<AudioClip>("Calls/broken"));
        Assert.Null(Resources.Load<AudioClip>("Calls/none"));
        Assert.Contains(log.Errors, l => l.Message.Contains("Calls/broken", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, l => l.Message.Contains("Calls/none", StringComparison.Ordinal));
    }
}
