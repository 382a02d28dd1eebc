using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Vka.Session.Voice;

namespace Vka.Tests.Session.Voice;

/// <summary>A headless host on the packaged content with a call player, its subtitles and their bubbles.</summary>
internal sealed class CallStage : IDisposable
{
    public CallStage()
    {
        Host = new HeadlessHost();
        var canvas = Ui.CreateCanvas("Canvas");
        var panel = Ui.Create("Panel", canvas.SceneObject);
        panel.PlaceTopLeft(100, 100, 800, 600);
        Player = CallPlayerView.Build(panel.SceneObject);
        Subtitles = Player.SceneObject.GetComponent<QzSubtitles>()!;
        Voice = Player.voiceAudioSource!;
        Background = Player.backgroundAudioSource!;
        Background.Clip = Silence(30);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public QzVoicePlayer Player { get; }
    public QzSubtitles Subtitles { get; }
    public AudioSource Voice { get; }
    public AudioSource Background { get; }

    /// <summary>The bubbles in the order they appeared.</summary>
    public List<SceneObject> Bubbles => Subtitles.content!.Children.Where(c => !c.IsPendingDestroy).ToList();

    /// <summary>Starts a call of the given subtitle lines over a silent recording.</summary>
    public void Play(string subtitleFile, float seconds = 30)
    {
        Player.recordedCall = Silence(seconds);
        Player.subtitles = new TextAsset("call", subtitleFile);
        Player.Play(true);
    }

    public static AudioClip Silence(float seconds) => AudioClip.FromSamples("silence", new float[(int)(seconds * 22050)], 1, 22050);

    /// <summary>A subtitle line of the file format.</summary>
    public static string Line(string start, string text, string end) => $"[Start {start}]\t{text}\t[End: {end}]\n";

    public void Dispose() => Host.Dispose();
}
