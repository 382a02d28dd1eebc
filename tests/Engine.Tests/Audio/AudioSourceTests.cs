/*
 * Checks how an AudioSource moves through its clip: pitch, pause, loop, seek, scheduled end and
 * spectrum. Most tests start a headless host, play a generated sine and step the host's clock by
 * hand, so positions can be compared with exact times. One test calls the source's mixing and
 * silent paths directly and expects the same position from both. The tone generator also serves
 * the other audio tests.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Builds a mono sine; the sample count is cut to a whole number, and the default amplitude of
    /// 0.5 gives an RMS of about 0.354.
    /// </summary>
    internal static AudioClip Tone(float hertz, float seconds, int rate = 44100, float amplitude = 0.5f)
    {
        var s = new float[(int)(seconds * rate)];
        for (int i = 0; i < s.Length; i++) s[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / rate);
        return AudioClip.FromSamples("tone", s, 1, rate);
    }

    private static AudioSource Source(AudioClip clip) => new SceneObject("voice").AddComponent<AudioSource>().Also(s => s.Clip = clip);

    [Fact]
    public void ThePositionFollowsTheManualClockAndThePitchWhilePlayingSilently()
    {
        using var host = new HeadlessHost();
        var src = Source(Tone(440, 10));
        src.Play();
        host.Step(1);
        host.Step(1);
        Assert.Equal(2.0, src.Time, 3);

        // At pitch 2 one second of clock moves the position two seconds, from 2.0 to 4.0.
        src.Pitch = 2;
        host.Step(1);
        Assert.Equal(4.0, src.Time, 3);

        src.Pause();
        host.Step(1);
        Assert.Equal(4.0, src.Time, 3);
        Assert.False(src.IsPlaying);
        src.UnPause();
        // Sound ignores the time scale: with game time stopped, 0.5 s at pitch 2 still adds 1.0 to
        // the position.
        GameTime.TimeScale = 0;
        host.Step(0.5);
        Assert.Equal(5.0, src.Time, 3);
        Assert.False(EngineContext.Current.GetService<AudioSystem>().HasDevice);
    }

    [Fact]
    public void ARecordedCallPlaysFromAnOffsetAndStopsAtTheScheduledTime()
    {
        using var host = new HeadlessHost();
        var src = Source(Tone(440, 10));
        var audio = AudioSystem.Current;
        // Moves the audio clock off zero, so that a scheduled end taken as relative to the start
        // of play would show.
        host.Step(0.3);

        src.Time = 3.0f;
        src.Play();
        // The end falls at 0.3 + 1.5 = 1.8 on the audio clock. After the first step the clock is
        // at 1.3 and the source plays; the second step passes 1.8, so it stops and rewinds.
        src.SetScheduledEndTime(audio.DspTime + 1.5);
        host.Step(1);
        Assert.True(src.IsPlaying);
        Assert.Equal(4.0, src.Time, 3);
        host.Step(1);

        Assert.False(src.IsPlaying);
        Assert.Equal(0f, src.Time);
        Assert.Equal(2.3, audio.DspTime, 3);
    }

    [Fact]
    public void ALoopingClipWrapsAndAPlainOneEndsAndRewinds()
    {
        using var host = new HeadlessHost();
        var looped = Source(Tone(440, 1));
        looped.Loop = true;
        var once = Source(Tone(440, 1));
        looped.Play();
        once.Play();

        // One step longer than both clips: the looped one wraps twice and stands at 2.5 - 2 = 0.5,
        // the plain one ends and returns to 0.
        host.Step(2.5);

        Assert.True(looped.IsPlaying);
        Assert.Equal(0.5, looped.Time, 3);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);
        once.Play();
        host.Step(0.25);
        Assert.Equal(0.25, once.Time, 3);
    }

    /// <summary>
    /// The cases cover a loop that wraps at a fractional step (1 / 1.3 = 0.77 s), a plain clip that
    /// ends inside the last block (1 / 0.7 = 1.43 s) and a scheduled stop inside the fourth block
    /// (0.75 to 1.0 s).
    /// </summary>
    [Theory]
    [InlineData(true, 1.3f, 0.0)]
    [InlineData(false, 0.7f, 0.0)]
    [InlineData(true, 1f, 0.8)]
    public void MixingAndSilentPlayMoveThePositionAlike(bool loop, float pitch, double stopAt)
    {
        using var host = new HeadlessHost();
        var mixed = Source(Tone(440, 1));
        var silent = Source(Tone(440, 1));
        const int quarter = 11025;
        foreach (var s in new[] { mixed, silent })
        {
            s.Loop = loop;
            s.Pitch = pitch;
            s.Play();
            if (stopAt > 0) s.SetScheduledEndTime(stopAt);
        }

        for (int i = 0; i < 6; i++)
        {
            // Both calls get the block's start as a sample count on the output clock, which the
            // scheduled end is measured against; the buffer holds two floats per frame.
            mixed.MixInto(new float[2 * quarter], i * quarter, AudioSystem.OutputRate);
            silent.Advance(i * quarter, quarter, AudioSystem.OutputRate);
            Assert.Equal(mixed.IsPlaying, silent.IsPlaying);
            Assert.Equal(mixed.Time, silent.Time, 3);
        }
        // After 1.5 s only the loop without a scheduled stop may still be playing.
        Assert.Equal(loop && stopAt == 0, silent.IsPlaying);
    }

    [Fact]
    public void StopRewindsAndSeekingIsClampedToTheClip()
    {
        using var host = new HeadlessHost();
        var src = Source(Tone(440, 2));
        src.Time = 99;
        Assert.Equal(2f, src.Time);
        src.Time = -1;
        Assert.Equal(0f, src.Time);
        src.Play();
        host.Step(1);
        src.Stop();
        Assert.Equal(0f, src.Time);
        src.Play();
        // Deactivating the object stops the source, and Play on an inactive object does nothing
        // but log one warning.
        src.SceneObject.SetActive(false);
        Assert.False(src.IsPlaying);
        using var log = DevLog.Capture();
        src.Play();
        Assert.False(src.IsPlaying);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void TheSpectrumPeaksAtThePlayedFrequencyAndIsSilentWhenMuted()
    {
        using var host = new HeadlessHost();
        var src = Source(Tone(1000, 5, amplitude: 1f));
        src.Play();
        host.Step(1);
        var bins = new float[512];

        src.GetSpectrumData(bins, 0, FftWindow.BlackmanHarris);

        int peak = Array.IndexOf(bins, bins.Max());
        Assert.InRange(peak, 23, 24); // 1000 Hz / (22050 Hz / 512 bins) = 23.2
        src.Mute = true;
        src.GetSpectrumData(bins, 0, FftWindow.BlackmanHarris);
        Assert.All(bins, b => Assert.Equal(0f, b));
        Assert.Throws<ArgumentException>(() => src.GetSpectrumData(new float[100], 0, FftWindow.Rectangular));
    }
}

internal static class AlsoExtension
{
    /// <summary>
    /// Returns the same value after running the action, so an object can be set up inside one
    /// expression.
    /// </summary>
    public static T Also<T>(this T value, Action<T> act)
    {
        act(value);
        return value;
    }
}
