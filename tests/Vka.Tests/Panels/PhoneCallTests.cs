/*
 * Checks how a made-up phone call picks its lines from two voice packs, times them and plays them.
 * Pack writes a subtitle text and has it parsed, and Call wires a seeded sequencer whose
 * LineStarted event fills the spoken list. The tests then call Play, advance the host's clock and
 * compare the spoken lines with the plan in A, B and their time lists. Phrase names carry pack and
 * section, so a line's text alone tells where it came from.
 */
using Engine.Audio;
using Engine.Core;
using Vka.Panels.Calls;
using Vka.Session.Voice;

namespace Vka.Tests.Panels;

/// <summary>The made-up call's sequencer on a seeded source, on the host's real-time clock.</summary>
public sealed class PhoneCallTests : IDisposable
{
    /// <summary>
    /// The section headers as the pack's subtitle text spells them; Section maps the enum values
    /// onto the same names.
    /// </summary>
    private static readonly string[] Sections =
        ["greeting", "mumble", "question", "confirmation", "information", "suspicious", "thankyou", "warning", "finalthought", "goodbye"];

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the LineStarted handler in playing order, with the call's own time at the start of
    /// the line.
    /// </summary>
    private readonly List<(bool VoiceA, QzDialogLine Line, float At)> spoken = new();

    public void Dispose() => host.Dispose();

    // Two phrases of every section, each 1 to 2 s long and named "<pack>-<section>-<n>"; the skipped sections are left empty.
    private static QzVoicePack Pack(string name, params string[] skipped)
    {
        var text = new System.Text.StringBuilder();
        int second = 0;
        foreach (string section in Sections)
        {
            text.Append('[').Append(section).Append("]\n");
            // The header is already written at this point, so a skipped section exists but holds
            // no phrases.
            if (skipped.Contains(section)) continue;
            for (int n = 1; n <= 2; n++)
            {
                int length = n;
                // The first section gets 0:00-0:01 and 0:02-0:04, and the next starts at second 5.
                // Ten sections of 5 s end at 0:49, so the fixed minute 0 holds; more sections or
                // longer phrases could push the seconds past 59.
                text.Append(System.Globalization.CultureInfo.InvariantCulture, $"0:{second:00}-0:{second + length:00};{name}-{section}-{n}\n");
                second += length + 1;
            }
        }
        var pack = new SceneObject("pack " + name).AddComponent<QzVoicePack>();
        pack.subtitles = new TextAsset(name, text.ToString());
        pack.Parse();
        return pack;
    }

    private QzPhoneCall Call(int seed, QzVoicePack a, QzVoicePack b)
    {
        var o = new SceneObject("call");
        var call = o.AddComponent<QzPhoneCall>();
        call.random = new SeededRandom(seed);
        call.voicePackA = a;
        call.voicePackB = b;
        call.voiceA = new SceneObject("A", o).AddComponent<AudioSource>();
        call.voiceB = new SceneObject("B", o).AddComponent<AudioSource>();
        call.backgroundNoise = new SceneObject("noise", o).AddComponent<AudioSource>();
        call.mixer = new AudioMixer().AddDistortion().AddHighPass();
        call.LineStarted += (voiceA, line) => spoken.Add((voiceA, line, call.time));
        return call;
    }

    /// <summary>
    /// FINAL is the one value whose section name is not simply its lower-case form.
    /// </summary>
    private static string Section(QzVoiceSample sample) => sample == QzVoiceSample.FINAL ? "finalthought" : sample.ToString().ToLowerInvariant();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void VoiceATakesTheEvenSlotsAndEveryLinePlaysOnceWithoutOverlapUntilTheCallStops(int seed)
    {
        var call = Call(seed, Pack("a"), Pack("b"));
        call.Play();

        var slots = QzPhoneCall.DialogTemplate;
        // Which of the two phrases is picked depends on the seed, so the number is cut off:
        // "a-greeting-2" becomes "a-greeting".
        Assert.Equal(slots.Where((_, i) => i % 2 == 0).Select(s => "a-" + Section(s)), call.A.Select(l => l.text[..l.text.LastIndexOf('-')]));
        Assert.Equal(slots.Where((_, i) => i % 2 == 1).Select(s => "b-" + Section(s)), call.B.Select(l => l.text[..l.text.LastIndexOf('-')]));
        Assert.Equal(call.Atimes.Order(), call.Atimes);
        Assert.True(call.mixer!.GetFloat(AudioMixer.DistortionLevel, out float distortion) && distortion is >= 0.2f and < 0.8f);
        Assert.True(call.mixer.GetFloat(AudioMixer.HighpassCutoff, out float cutoff) && cutoff is >= 200 and < 1100);
        Assert.InRange(call.voiceA!.Pitch, 0.9f, 1.1f);
        Assert.InRange(call.voiceB!.Pitch, 0.9f, 1.1f);

        // Ten seconds past the last start is ample, as no phrase lasts longer than 2 s.
        host.RunFor(call.Atimes.Concat(call.Btimes).Max() + 10);

        Assert.False(call.isPlaying);
        Assert.Equal("", call.subtitle);
        // The plan is grouped by voice while the spoken list alternates, so both are sorted by
        // text. Equality then means that no line was lost or repeated.
        Assert.Equal(call.A.Concat(call.B).OrderBy(l => l.text), spoken.Select(s => s.Line).OrderBy(l => l.text));
        Assert.All(spoken, s => Assert.Equal(s.VoiceA, s.Line.text.StartsWith("a-", StringComparison.Ordinal)));
        // A line may start no earlier than the previous start plus that line's length, whichever
        // voice speaks.
        for (int i = 1; i < spoken.Count; i++)
            Assert.True(spoken[i].At >= spoken[i - 1].At + spoken[i - 1].Line.end - spoken[i - 1].Line.start,
                $"'{spoken[i].Line.text}' at {spoken[i].At} overlaps '{spoken[i - 1].Line.text}' from {spoken[i - 1].At}");
    }

    [Fact]
    public void ALineWaitsForItsTimeAndShowsItsTextUntilItEnds()
    {
        var call = Call(3, Pack("a"), Pack("b"));
        call.Play();
        // Stops 0.05 s before the first line is due; the next 0.1 s carries the clock 0.05 s past
        // it. Adding the line's length then lands 0.05 s after its end, in the gap before the next
        // line.
        host.RunFor(call.Atimes[0] - 0.05);
        Assert.Empty(spoken);
        host.RunFor(0.1);
        var first = Assert.Single(spoken);
        Assert.True(first.VoiceA);
        Assert.Equal(first.Line.text, call.subtitle);
        host.RunFor(first.Line.end - first.Line.start);
        Assert.Equal("", call.subtitle);
    }

    [Fact]
    public void AnEmptyListSkipsItsSlot()
    {
        using var capture = DevLog.Capture();
        var call = Call(5, Pack("a"), Pack("b", "question"));
        call.Play();
        Assert.Equal(5, call.A.Count);
        Assert.Equal(["b-greeting", "b-mumble", "b-finalthought", "b-goodbye"], call.B.Select(l => l.text[..l.text.LastIndexOf('-')]));
        // Slots count from 0, so slot 3 is odd and belongs to voice B, whose pack has no question.
        // Ten slots less this one leave the nine spoken lines expected below.
        Assert.True(capture.Contains("no QUESTION line; slot 3 is skipped"));
        host.RunFor(40);
        Assert.Equal(9, spoken.Count);
        Assert.False(call.isPlaying);
    }

    [Fact]
    public void StopSilencesEverythingAndClearsTheSubtitle()
    {
        var call = Call(9, Pack("a"), Pack("b"));
        call.Play();
        // A phrase lasts at least 1 s, so 0.1 s after its start the call is stopped in mid-line.
        host.RunFor(call.Atimes[0] + 0.1);
        Assert.NotEqual("", call.subtitle);
        call.Stop();
        Assert.False(call.isPlaying);
        Assert.Equal("", call.subtitle);
        int lines = spoken.Count;
        host.RunFor(20);
        Assert.Equal(lines, spoken.Count);
    }
}
