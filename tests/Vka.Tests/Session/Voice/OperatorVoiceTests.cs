/*
 * Drives QzActionVoices on a headless host with a silent clip and small hand-written tag files.
 * Each test builds the component through Operator, calls Play with an action and its outcome, and
 * steps the clock past the 0.42 second wait before looking at the audio source. Seeded random
 * sources keep the choice between segments repeatable.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session.Voice;
using Vka.Tests.Shared;

namespace Vka.Tests.Session.Voice;

/// <summary>The operator's line after an action's outcome: which segment, when it starts and where it stops.</summary>
public sealed class OperatorVoiceTests : LogGuard
{
    /// <summary>
    /// Each segment lasts one second and has its own stop time, so stopTime alone tells which one
    /// was chosen: 3, 5 or 7 for a failed arrest.
    /// </summary>
    private const string Tags = "0.5\t1.5\tarrest success\n2\t3\tarrest failed\n4\t5\tarrest failed\n6\t7\tarrest failed\n8\t9\tdrone success\n";

    [Fact]
    public void ThreeArrestFailedSegmentsAreDrawnAboutEquallyOften()
    {
        using var host = new HeadlessHost();
        var voices = Operator(Tags, new SeededRandom(1234));
        var counts = new Dictionary<float, int>();

        for (int i = 0; i < 300; i++)
        {
            voices.Play(ActionType.ARREST, false);
            // One step of 0.45 s passes the 0.42 s wait, so the line has just started.
            host.Step(0.45);
            Assert.True(voices.Source.IsPlaying);
            counts[voices.stopTime] = counts.GetValueOrDefault(voices.stopTime) + 1;
            // Stopping here makes the next IsPlaying check prove that a new line began.
            voices.Source.Stop();
        }

        Assert.Equal([3f, 5f, 7f], counts.Keys.Order());
        // 300 draws over three segments average 100 each; the margin of 30 allows for chance.
        Assert.All(counts.Values, n => Assert.InRange(n, 70, 130));
    }

    [Theory]
    [InlineData(ActionType.TAP, true, QzSoundTagType.TAP_SUCCESS)]
    [InlineData(ActionType.TAP, false, QzSoundTagType.TAP_FAILED)]
    [InlineData(ActionType.ARREST, true, QzSoundTagType.ARREST_SUCCESS)]
    [InlineData(ActionType.SEND_SWAT, false, QzSoundTagType.SWAT_FAILED)]
    [InlineData(ActionType.DRONE, true, QzSoundTagType.DRONE_SUCCESS)]
    [InlineData(ActionType.HACKING, false, QzSoundTagType.HACKING_FAILED)]
    [InlineData(ActionType.INTERROGATE, true, QzSoundTagType.INTERROGATION_SUCCESS)]
    public void AnActionPlaysTheSegmentOfItsOutcome(ActionType action, bool success, QzSoundTagType tag)
    {
        using var host = new HeadlessHost();
        // Gives every tag one segment by its position: the fourth tag (i = 3) runs from 6 to 7 s.
        // The checks below compute the same times from the enum's number, so the values must run
        // from 0 without gaps.
        string file = string.Concat(Enum.GetValues<QzSoundTagType>().Select((t, i) => $"{i * 2}\t{i * 2 + 1}\t{Name(t)}\n"));
        var voices = Operator(file, new SeededRandom(1));

        voices.Play(action, success);
        host.Step(0.43);

        Assert.True(voices.Source.IsPlaying);
        Assert.Equal((int)tag * 2, voices.Source.Time, 1);
        Assert.Equal((int)tag * 2 + 1, voices.stopTime);
    }

    [Theory]
    [InlineData(ActionType.CASE_FILE)]
    [InlineData(ActionType.ANALYSE)]
    [InlineData(ActionType.DIPLOMAT)]
    [InlineData(ActionType.NONE)]
    public void OtherActionsPlayNothing(ActionType action)
    {
        using var host = new HeadlessHost();
        var voices = Operator(Tags, new SeededRandom(1));

        voices.Play(action, true);
        // A line wrongly started at 0.42 s would sound until 1.42 s, so it would still be heard
        // here.
        host.RunFor(1, 0.1);

        Assert.False(voices.Source.IsPlaying);
    }

    /// <summary>
    /// Covers an empty file and a file that only has segments of another tag.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0\t1\tarrest success\n")]
    public void WithoutASegmentOfTheTagNothingPlays(string file)
    {
        using var host = new HeadlessHost();
        var voices = Operator(file, new SeededRandom(1));

        voices.Play(ActionType.HACKING, true);
        host.RunFor(1, 0.1);

        Assert.False(voices.Source.IsPlaying);
    }

    [Fact]
    public void TheLineWaits0Point42GameSecondsAndTheWaitStandsStillWhilePaused()
    {
        using var host = new HeadlessHost();
        var voices = Operator(Tags, new SeededRandom(1));

        GameTime.TimeScale = 0;
        voices.Play(ActionType.DRONE, true);
        host.RunFor(2, 0.1);
        Assert.False(voices.Source.IsPlaying);

        GameTime.TimeScale = 1;
        // 0.4 s is still short of the wait although two seconds passed while paused; the next 0.03
        // s reach 0.43 s.
        host.RunFor(0.4, 0.01);
        Assert.False(voices.Source.IsPlaying);
        host.RunFor(0.03, 0.01);
        Assert.True(voices.Source.IsPlaying);
        Assert.InRange(voices.Source.Time, 8f, 8.02f);
    }

    [Fact]
    public void TheSegmentStopsAtItsStopTime()
    {
        using var host = new HeadlessHost();
        var voices = Operator(Tags, new SeededRandom(1));

        voices.Play(ActionType.ARREST, true);
        host.Step(0.45);
        // Arrest success runs from 0.5 to 1.5 s. This brings the position to about 1.4 s, and the
        // next 0.2 s carry it past the stop.
        host.RunFor(0.9, 0.05);
        Assert.True(voices.Source.IsPlaying);
        host.RunFor(0.2, 0.05);

        Assert.False(voices.Source.IsPlaying);
    }

    [Fact]
    public void InitParsesTheTagFileAgain()
    {
        using var host = new HeadlessHost();
        var voices = Operator(Tags, new SeededRandom(1));
        Assert.Equal(5, voices.soundTags.Count);

        voices.voiceTags = new TextAsset("tags", "1\t2\tunrest reported\n");
        voices.Init();

        // One tag, not six: Init replaces the old list instead of adding to it.
        Assert.Equal([new QzSoundTag(1, 2, QzSoundTagType.UNREST_REPORTED)], voices.soundTags);
    }

    private static QzActionVoices Operator(string tags, IRandomSource random)
    {
        var voices = new SceneObject("operator").AddComponent<QzActionVoices>();
        voices.voiceClip = CallStage.Silence(40);
        voices.voiceTags = new TextAsset("tags", tags);
        voices.Random = random;
        // Init parses voiceTags, so the fields have to be set first.
        voices.Init();
        return voices;
    }

    /// <summary>
    /// Turns TAP_FAILED into "tap failed". One enum name is spelled differently from its text in
    /// the tag file and needs its own case.
    /// </summary>
    private static string Name(QzSoundTagType t) => t == QzSoundTagType.SATTELITE_SUCCESS ? "satellite success" : t.ToString().ToLowerInvariant().Replace('_', ' ');
}
