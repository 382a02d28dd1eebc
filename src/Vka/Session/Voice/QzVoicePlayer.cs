using Engine.Audio;
using Engine.Core;

namespace Vka.Session.Voice;

/// <summary>
/// Plays a recorded call with its subtitles (the <see cref="QzSubtitles"/> on the same object),
/// its spectrum and its background picture; skipping moves the call to the next subtitle line.
/// </summary>
public sealed class QzVoicePlayer : Behaviour
{
    /// <summary>The call's recording and its subtitle file, set before <see cref="Play"/>.</summary>
    public AudioClip? recordedCall;
    public TextAsset? subtitles;
    /// <summary>Plays the call.</summary>
    public AudioSource? voiceAudioSource;
    /// <summary>Kept at the voice's position when skipping.</summary>
    public AudioSource? backgroundAudioSource;
    /// <summary>Shown while the call plays.</summary>
    public SceneObject? backgroundImage;
    /// <summary>The spectrum of the voice, switched on while the call plays.</summary>
    public AudioSpectrumBars? voiceSpectrumBgr;

    private QzSubtitles Subtitles => SceneObject.GetComponent<QzSubtitles>() ?? SceneObject.AddComponent<QzSubtitles>();

    /// <summary>With true starts the call from its beginning, with false stops it.</summary>
    public void Play(bool play)
    {
        if (play) StartCall(); else StopCall();
    }

    public void Stop() => Play(false);

    /// <summary>Skips to the next subtitle line; near the end of the call it does nothing.</summary>
    public void JumpToNextLine()
    {
        var subs = Subtitles;
        float? next = subs.GetNextLineStart();
        if (next == null) return;
        subs.JumpToNextLine();
        if (voiceAudioSource != null) voiceAudioSource.Time = next.Value;
        if (backgroundAudioSource != null) backgroundAudioSource.Time = next.Value;
    }

    private void StartCall()
    {
        if (voiceAudioSource == null)
        {
            DevLog.Warning($"[Shell] {SceneObject.Name}: no voice source; the call does not play");
            return;
        }
        if (recordedCall == null) DevLog.Warning($"[Shell] {SceneObject.Name}: no recording; only the subtitles run");
        if (voiceSpectrumBgr != null)
        {
            voiceSpectrumBgr.Source = voiceAudioSource;
            voiceSpectrumBgr.Enabled = true;
        }
        voiceAudioSource.Clip = recordedCall;
        var subs = Subtitles;
        subs.subtitlesFile = subtitles;
        subs.InitSubtitles();
        voiceAudioSource.Time = 0;
        if (recordedCall != null) voiceAudioSource.Play();
        backgroundImage?.SetActive(true);
        subs.showSubtitles = true;
    }

    private void StopCall()
    {
        voiceAudioSource?.Stop();
        if (voiceSpectrumBgr != null) voiceSpectrumBgr.Enabled = false;
        backgroundImage?.SetActive(false);
        var subs = Subtitles;
        subs.showSubtitles = false;
        if (subs.text != null) subs.text.Text = "";
    }
}
