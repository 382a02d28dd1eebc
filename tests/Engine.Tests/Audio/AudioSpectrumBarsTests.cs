/*
 * Checks that spectrum bars follow the sound of their source and sink when it ends. Setup builds a
 * source with eight bars below it, and the tests read the bar heights after stepping the host.
 * Heights run from 4 for silence to 100 for full level.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.Audio;

public class AudioSpectrumBarsTests
{
    private static (AudioSource Source, AudioSpectrumBars Bars) Setup(HeadlessHost host, AudioClip clip)
    {
        var panel = new SceneObject("call");
        var source = panel.AddComponent<AudioSource>();
        source.Clip = clip;
        var bars = new SceneObject("spectrum", panel).AddComponent<AudioSpectrumBars>();
        bars.Source = source;
        bars.MinHeight = 4;
        bars.MaxHeight = 100;
        for (int i = 0; i < 8; i++)
        {
            var bar = RectTransform.Of(new SceneObject("bar " + i, bars.SceneObject));
            bar.SizeDelta = new Vector2(10, 50);
            bars.Bars.Add(bar);
        }
        // The bars start 50 high, so this step is what brings them to the minimum height before a
        // test reads them.
        host.Step();
        return (source, bars);
    }

    private static float[] Heights(AudioSpectrumBars bars) => bars.Bars.Select(b => b.Size.Y).ToArray();

    [Fact]
    public void TheBarOfThePlayedPitchStandsHighestAndSinksOnUnscaledTimeOnceTheSourceStops()
    {
        using var host = new HeadlessHost();
        var (source, bars) = Setup(host, AudioSourceTests.Tone(300, 10));
        Assert.All(Heights(bars), h => Assert.Equal(4f, h));

        source.Play();
        host.Step(0.1);
        host.Step(0.1);
        // Band limits spaced by equal ratio grow by 100^(1/8), about 1.78, which puts the third
        // band at roughly 253 to 450 Hz.
        var heights = Heights(bars);
        // 80 Hz to 8 kHz in eight bands: 300 Hz lies in the third.
        Assert.Equal(2, Array.IndexOf(heights, heights.Max()));
        Assert.Equal(100f, heights[2]);
        Assert.All(heights[5..], h => Assert.Equal(4f, h, 1));

        source.Stop();
        GameTime.TimeScale = 0;
        host.Step(0.2);
        // A bar falls its full range in 0.4 s, so 0.2 s leaves half: 4 + 48 = 52. Another 0.3 s
        // would overshoot, and the height stops at 4.
        Assert.Equal(4f + 96f * 0.5f, Heights(bars)[2], 1);
        host.Step(0.3);
        Assert.Equal(4f, Heights(bars)[2], 1);
    }

    [Fact]
    public void SwitchedOffTheBarsLieFlatAtOnce()
    {
        using var host = new HeadlessHost();
        var (source, bars) = Setup(host, AudioSourceTests.Tone(300, 10));
        source.Play();
        host.Step(0.2);
        Assert.Equal(100f, Heights(bars)[2]);

        bars.Enabled = false;
        // No step lies between switching off and reading, so the bars must be reset by the switch
        // itself.
        Assert.All(Heights(bars), h => Assert.Equal(4f, h));
        Assert.All(bars.Levels, l => Assert.Equal(0f, l));
    }
}
