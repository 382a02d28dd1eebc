using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Session.Voice;

/// <summary>
/// Builds a recorded-call player filling an element: the background picture, the subtitle
/// bubbles over it, the voice's spectrum along the bottom and the two audio sources.
/// </summary>
public static class CallPlayerView
{
    public static readonly Color BackgroundColor = new(18, 24, 34);
    public static readonly Color BarColor = new(90, 170, 230);
    private const float SpectrumHeight = 130;
    private const int BarCount = 32;

    /// <summary>The player (with its subtitles on the same object) on a new child that fills the parent.</summary>
    public static QzVoicePlayer Build(SceneObject parent)
    {
        var root = Ui.Create("CallPlayer", parent).Stretch();
        var player = root.SceneObject.AddComponent<QzVoicePlayer>();
        var subtitles = root.SceneObject.AddComponent<QzSubtitles>();

        var background = Ui.Image(root.SceneObject, "Background", BackgroundColor);
        background.RectTransform.Stretch(0, 0, 0, SpectrumHeight + 20);
        background.SceneObject.SetActive(false);
        var bubbles = Ui.Create("Subtitles", root.SceneObject).Stretch(10, 10, 10, SpectrumHeight + 30);
        CallSubtitlesView.Build(bubbles.SceneObject, subtitles);

        player.voiceAudioSource = new SceneObject("Voice", root.SceneObject).AddComponent<AudioSource>();
        player.backgroundAudioSource = new SceneObject("Background sound", root.SceneObject).AddComponent<AudioSource>();
        player.backgroundImage = background.SceneObject;
        player.voiceSpectrumBgr = SpectrumBars(root.SceneObject, player.voiceAudioSource);
        return player;
    }

    // Bars standing on the bottom edge, spread evenly over the width.
    private static AudioSpectrumBars SpectrumBars(SceneObject parent, AudioSource source)
    {
        var strip = Ui.Create("Spectrum", parent);
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = Vector2.One;
        strip.Pivot = new Vector2(0.5f, 1);
        strip.OffsetMin = new Vector2(0, -SpectrumHeight);
        strip.OffsetMax = Vector2.Zero;
        var bars = strip.SceneObject.AddComponent<AudioSpectrumBars>();
        bars.Source = source;
        bars.MaxHeight = SpectrumHeight - 10;
        bars.Enabled = false;
        for (int i = 0; i < BarCount; i++)
        {
            var bar = Ui.Image(strip.SceneObject, "Bar" + i, BarColor).RectTransform;
            bar.Place(new Vector2((i + 0.5f) / BarCount, 1), Vector2.Zero, new Vector2(18, bars.MinHeight), new Vector2(0.5f, 1));
            bars.Bars.Add(bar);
        }
        return bars;
    }
}
