/*
 * Plays made-up calls on a CallStage and steps its clock by hand to watch QzSubtitles reveal
 * letters, add bubbles, scroll and translate. QzVoicePlayer starts, stops and skips the call,
 * while the subtitles keep subtitleIndex, the index of the next line to show, which the tests read
 * to see how far a call has come. Most tests step to just after a line's start time, so the times
 * in the subtitle lines and the lengths of the runs belong together.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Session.Voice;
using Vka.Tests.Shared;

namespace Vka.Tests.Session.Voice;

/// <summary>Typing, bubbles and skipping of a recorded call's subtitles on the manual clock.</summary>
public sealed class SubtitlePlaybackTests : LogGuard
{
    private const string Forty = "abcdefghi abcdefghi abcdefghi abcdefghij";

    /// <summary>
    /// The zero time scale is the paused game: the letters must keep the same pace there.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void FortyCharactersOverFourSecondsTypeOneEvery0Point08SecondsAlsoWhilePaused(float timeScale)
    {
        using var stage = new CallStage();
        Assert.Equal(40, Forty.Length);
        stage.Play(CallStage.Line("00:01.00", Forty, "00:05.00"));
        GameTime.TimeScale = timeScale;

        var revealed = new List<(double Time, string Text)>();
        // 1000 steps of 5 ms make 5 s, up to the end of the line. Only a changed text is recorded,
        // with the time of the step that showed it.
        for (int i = 0; i < 1000; i++)
        {
            stage.Host.Step(0.005);
            string? shown = stage.Subtitles.text?.Text;
            if (shown != null && (revealed.Count == 0 || revealed[^1].Text != shown)) revealed.Add((i * 0.005, shown));
        }

        // 4 s × 0.8 / 40 letters = 0.08 s per letter.
        Assert.Equal(0.08f, stage.Subtitles.deltaLetterTime, 5);
        Assert.Equal(40, revealed.Count);
        // The first step may come sooner: the letter clock runs on from before the line.
        var steps = revealed.Zip(revealed.Skip(1), (a, b) => b.Time - a.Time).Skip(1).ToList();
        // Changes are seen only at whole 5 ms steps, so an interval may measure 0.08, 0.085 or
        // 0.09 s.
        Assert.All(steps, s => Assert.InRange(s, 0.079, 0.091));
        Assert.Equal(Forty, stage.Subtitles.text!.Text);
        // Complete after 80 % of the line's four seconds.
        Assert.InRange(revealed[^1].Time - revealed[0].Time, 3.1, 3.4);
    }

    [Fact]
    public void TheUntypedRestIsTransparentSoTheBubbleKeepsItsSize()
    {
        using var stage = new CallStage();
        stage.Play(CallStage.Line("00:00.10", "Hello there", "00:01.20"));
        while (stage.Subtitles.subtitleIndex == 0) stage.Host.Step(0.01);
        // The first letter shows as soon as the line arrives. The rest is already in the label
        // with zero alpha, so the layout is that of the full text.
        Assert.Equal("H<color=#00000000>ello there</color>", stage.Subtitles.text!.Text);

        stage.Host.RunFor(0.4, 0.01);
        // The separator stands one past the number of visible letters. At 1.1 s × 0.8 / 11 = 0.08
        // s per letter, 0.4 s add about five, so the line is still half typed.
        int n = stage.Subtitles.separator - 1;
        Assert.Equal("Hello there"[..n] + "<color=#00000000>" + "Hello there"[n..] + "</color>", stage.Subtitles.text.Text);
    }

    [Fact]
    public void LinesAlternateFromTheLeftAndAFinishedLineShowsWhole()
    {
        using var stage = new CallStage();
        // At 0.19 s per letter the first line would be only partly typed after one second. That it
        // shows whole below proves that the arrival of the next line completes it.
        stage.Play(CallStage.Line("00:00.10", "One line", "00:02.00") + CallStage.Line("00:00.50", "Two", "00:01.00") + CallStage.Line("00:00.90", "Three", "00:02.00"));
        stage.Host.RunFor(1.0, 0.02);

        Assert.Equal(["LeftBubble", "RightBubble", "LeftBubble"], stage.Bubbles.Select(b => b.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim()));
        Assert.Equal("One line", BubbleText(stage, 0));
        Assert.Equal("Two", BubbleText(stage, 1));
        Assert.True(stage.Player.backgroundImage!.ActiveSelf);
        Assert.True(stage.Player.voiceSpectrumBgr!.Enabled);
        Assert.Same(stage.Voice, stage.Player.voiceSpectrumBgr.Source);
    }

    [Fact]
    public void TheBubblesScrollToTheBottomAsLinesArrive()
    {
        using var stage = new CallStage();
        // One line per second, from 0.10 to 11.10 s, so a run of 12.5 s shows all twelve.
        string call = string.Concat(Enumerable.Range(0, 12).Select(i => CallStage.Line($"00:{i:00}.10", "A line long enough to wrap inside its bubble at least once or twice.", $"00:{i:00}.90")));
        stage.Play(call);
        stage.Host.RunFor(12.5, 0.05);

        var view = stage.Subtitles.scrollRect!;
        Assert.Equal(12, stage.Bubbles.Count);
        // If everything fitted, both offsets would be 0 and the next check would pass without any
        // scrolling.
        Assert.True(view.MaxOffset.Y > 0, "the bubbles fit without scrolling");
        Assert.Equal(view.MaxOffset.Y, view.Offset.Y, 1);
    }

    /// <summary>
    /// No letters, no duration and a negative duration: none of them gives a usable time per
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("00:01.00", "", "00:03.00")]
    [InlineData("00:01.00", "Too late", "00:01.00")]
    [InlineData("00:01.00", "Backwards", "00:00.50")]
    public void ALineWithoutTextOrTimeIsShownAtOnce(string start, string text, string end)
    {
        using var stage = new CallStage();
        stage.Play(CallStage.Line(start, text, end));
        // Only 0.05 s after the line's start, too soon for normal typing to have finished.
        stage.Host.RunFor(1.05, 0.01);

        Assert.Equal(1, stage.Subtitles.subtitleIndex);
        Assert.Equal(text, stage.Subtitles.text!.Text);
    }

    [Fact]
    public void WithThreeLinesSkippingWorksWhileTheSecondIsNextAndNotOnceTheLastIsNext()
    {
        using var stage = new CallStage();
        stage.Play(CallStage.Line("00:01.00", "One", "00:02.00") + CallStage.Line("00:04.00", "Two", "00:05.00") + CallStage.Line("00:08.00", "Three", "00:09.00"));
        stage.Host.RunFor(1.1, 0.05);
        Assert.Equal(1, stage.Subtitles.subtitleIndex);

        // "Two" is next and "Three" still follows, so its start is offered as the target of a
        // skip.
        Assert.Equal(4f, stage.Subtitles.GetNextLineStart());
        stage.Player.JumpToNextLine();
        Assert.Equal(4f, stage.Voice.Time, 2);
        // Voice and background jump together, so the ambience stays in step with the call.
        Assert.Equal(4f, stage.Background.Time, 2);
        stage.Host.Step(0.05);
        Assert.Equal(2, stage.Subtitles.subtitleIndex);
        Assert.Equal(2, stage.Bubbles.Count);

        // Now only the last line is left, and it is not offered: the result is null although
        // "Three" starts at 8 s. The jump below must then leave both clocks where they are.
        Assert.Null(stage.Subtitles.GetNextLineStart());
        float time = stage.Subtitles.currentTime, voice = stage.Voice.Time;
        stage.Player.JumpToNextLine();
        Assert.Equal(time, stage.Subtitles.currentTime);
        Assert.Equal(voice, stage.Voice.Time, 3);
    }

    [Fact]
    public void ALineThatStartsAtZeroCanBeSkippedTo()
    {
        using var stage = new CallStage();
        stage.Play(CallStage.Line("00:00.00", "One", "00:01.00") + CallStage.Line("00:02.00", "Two", "00:03.00") + CallStage.Line("00:04.00", "Three", "00:05.00"));

        // Zero is a real start time and differs from null, which means that there is nothing to
        // skip to.
        Assert.Equal(0f, stage.Subtitles.GetNextLineStart());
    }

    [Fact]
    public void StoppingEndsTheCallAndAStartBeginsAfresh()
    {
        using var stage = new CallStage();
        string call = CallStage.Line("00:00.10", "One", "00:01.00") + CallStage.Line("00:00.20", "Two", "00:01.00");
        stage.Play(call);
        stage.Host.RunFor(0.5, 0.02);
        Assert.True(stage.Voice.IsPlaying);

        stage.Player.Stop();
        Assert.False(stage.Voice.IsPlaying);
        Assert.False(stage.Subtitles.showSubtitles);
        Assert.False(stage.Player.voiceSpectrumBgr!.Enabled);
        Assert.False(stage.Player.backgroundImage!.ActiveSelf);
        Assert.Equal("", stage.Subtitles.text!.Text);
        stage.Host.RunFor(1, 0.1);
        // Stopping clears the current text but leaves the bubbles on screen; the next Play removes
        // them.
        Assert.Equal(2, stage.Bubbles.Count);

        stage.Play(call);
        // 0.01 s is before the first line's 0.10 s, so neither a bubble nor an advanced index may
        // be there yet.
        stage.Host.Step(0.01);
        Assert.Empty(stage.Bubbles);
        Assert.Equal(0, stage.Subtitles.subtitleIndex);
    }

    [Theory]
    [InlineData("en", "Two weeks.\nAfter that you move on.")]
    [InlineData("fr", "Deux semaines.\nAprès, tu repars.")]
    [InlineData("zh-CN", "两个星期。 \n之后你就得走。")]
    public void ALineIsTranslatedAndItsLineBreakMarkersBreakTheLine(string code, string shown)
    {
        using var stage = new CallStage();
        Assert.True(LocalizationManager.SetLanguage(code));
        // The doubled backslash puts a literal backslash and n into the line, as in the subtitle
        // files. The lookup uses this raw text, and the real line break appears only in what is
        // shown.
        stage.Play(CallStage.Line("00:00.10", "Two weeks.\\nAfter that you move on.", "00:00.20"));
        stage.Host.RunFor(3, 0.05);

        Assert.Equal(shown, stage.Subtitles.text!.Text);
    }

    /// <summary>
    /// Without a translation the key itself is shown, and its markers still become breaks. A yen
    /// sign before the n counts like a backslash.
    /// </summary>
    [Theory]
    [InlineData("Not a key\\nbut broken", "Not a key\nbut broken")]
    [InlineData("Yen¥nbreak", "Yen\nbreak")]
    public void AnUntranslatedLineShowsItsKeyWithItsBreaks(string key, string shown) =>
        Assert.Equal(shown, QzSubtitles.Translate(key));

    private static string BubbleText(CallStage stage, int i) =>
        stage.Bubbles[i].GetComponentInChildren<Engine.UI.Label>()!.Text;
}
