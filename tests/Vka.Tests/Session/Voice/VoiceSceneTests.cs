/*
 * Runs the voice objects in a headless host and checks what they show or play after some frames.
 * One test loads the call preview through the registered game scenes and inspects the bubbles'
 * text and layout; the other builds the operator voice directly and asks it to speak.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Shell;
using Vka.Session.Voice;
using Vka.Tests.Shared;

namespace Vka.Tests.Session.Voice;

/// <summary>The built voice objects on the packaged content, headless.</summary>
public sealed class VoiceSceneTests : LogGuard
{
    /// <summary>
    /// HalfTypedLine is a zero-based index, hence one bubble more than its value. The English line
    /// has 65 characters, so 65 / 2 leaves 32 visible and puts the other 33 in a fully transparent
    /// colour.
    /// </summary>
    [Theory]
    [InlineData("en", "A garage near the Gare du Nord. Our friend will give you the key.")]
    [InlineData("zh-CN", "北站附近的一个车库。 我们的朋友会把钥匙给你。")]
    public void ThePreviewSkipsToItsFifthLineAndHoldsItHalfTyped(string code, string line)
    {
        using var host = new HeadlessHost();
        // Scenes must be registered before one can be loaded by name; the part after the slash
        // picks the language.
        GameScenes.Register(host.Scenes);
        host.Scenes.LoadSceneNow(CallPreviewScene.Name + "/" + code);
        host.RunFrames(30);

        var subtitles = host.Scenes.FindFirstObjectOfType<QzSubtitles>()!;
        var bubbles = subtitles.content!.Children;
        Assert.Equal(CallPreviewScene.HalfTypedLine + 1, bubbles.Count);
        Assert.Equal(line[..(line.Length / 2)] + "<color=#00000000>" + line[(line.Length / 2)..] + "</color>", subtitles.text!.Text);

        // Left bubbles start at the left edge of the row, right ones end at its right edge.
        var rows = bubbles.Select(b => RectTransform.Of(b)).ToList();
        // The row's first child is the bubble itself, which is narrower than the row and can
        // therefore sit at either edge.
        var first = RectTransform.Of(bubbles[0].GetChild(0)).ScreenRect;
        var second = RectTransform.Of(bubbles[1].GetChild(0)).ScreenRect;
        Assert.Equal(rows[0].ScreenRect.X, first.X, 1);
        Assert.Equal(rows[1].ScreenRect.X + rows[1].ScreenRect.Width, second.X + second.Width, 1);
        Assert.True(first.Width < rows[0].ScreenRect.Width * 0.73f);
    }

    [Fact]
    public void TheOperatorVoiceSpeaksAfterAFailedArrest()
    {
        using var host = new HeadlessHost();
        var voices = OperatorVoiceView.Build();
        host.Step();

        voices.Play(ActionType.ARREST, false);
        host.RunFor(0.5, 0.05);

        Assert.True(voices.Source.IsPlaying);
        // The playing segment is recognised by its end time, which must belong to exactly one tag.
        var segment = voices.soundTags.Single(t => t.stop == voices.stopTime);
        Assert.Equal(QzSoundTagType.ARREST_FAILED, segment.tag);
    }
}
