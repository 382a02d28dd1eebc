using Engine.Audio;
using Engine.Core;

namespace Vka.Shell.Settings;

/// <summary>
/// A scene's background music: whenever nothing plays, a track drawn at random from the list
/// starts. Switched off in the settings, it is muted from the start and keeps cycling silently.
/// </summary>
public sealed class QzRandomBackgroundMusic : Behaviour
{
    public AudioSource? backgroundMusic;
    public List<AudioClip> audioClips = new();

    protected override void Start()
    {
        if (backgroundMusic == null) return;
        if (QzMusicPreference.IsOn) backgroundMusic.Mute = false;
        else
        {
            backgroundMusic.Mute = true;
            backgroundMusic.Stop();
        }
    }

    protected override void Update()
    {
        if (backgroundMusic == null || backgroundMusic.IsPlaying || audioClips.Count == 0) return;
        backgroundMusic.Clip = audioClips[GameRandom.Looks.Range(0, audioClips.Count)];
        if (backgroundMusic.IsActiveAndEnabled) backgroundMusic.Play();
    }

    /// <summary>The game's tracks, loaded from the content.</summary>
    public static List<AudioClip> GameTracks() =>
        new[] { "Audio/Music/operations", "Audio/Music/nightwatch", "Audio/Music/briefing" }
            .Select(Resources.Load<AudioClip>).OfType<AudioClip>().ToList();
}
