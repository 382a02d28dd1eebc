using System.Collections;
using Engine.Audio;
using Engine.Core;

namespace Engine.MenuKit;

/// <summary>
/// The menus' audio utility: plays short sounds by name and owns the music, which it fades out
/// when a scene change is announced and fades back in (with the new scene's track, if one is
/// set) once that scene has loaded. Fades run on unscaled time. It survives scene loads.
/// </summary>
public sealed class MenuAudio : Behaviour
{
    private readonly Dictionary<string, AudioClip> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> sceneMusic = new(StringComparer.Ordinal);
    private AudioSource? effects;
    private AudioSource? music;
    private Routine? fade;
    private string? pendingScene;
    private bool subscribed;

    /// <summary>The first live utility, or null (callers skip it when missing).</summary>
    public static MenuAudio? Current => EngineContext.CurrentOrNull?.Scenes.FindFirstObjectOfType<MenuAudio>();

    /// <summary>The music's volume when not faded, 0..1.</summary>
    public float MusicVolume { get; set; } = 1f;
    /// <summary>Seconds of a fade out or in.</summary>
    public float FadeSeconds { get; set; } = 1f;
    public AudioSource Music => music ?? throw new InvalidOperationException("MenuAudio is not awake yet");

    protected override void Awake()
    {
        // A menu scene built again brings a second utility; the one that lived on is kept.
        if (EngineContext.Current.Scenes.FindObjectsOfType<MenuAudio>(true).Any(o => o != this && IsAlive(o)))
        {
            SceneObject.Destroy();
            return;
        }
        EngineContext.Current.Scenes.DontDestroyOnLoad(SceneObject);
        effects = new SceneObject("Sounds", SceneObject).AddComponent<AudioSource>();
        music = new SceneObject("Music", SceneObject).AddComponent<AudioSource>();
        music.Loop = true;
        EngineContext.Current.Scenes.SceneLoaded += OnSceneLoaded;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed) EngineContext.CurrentOrNull?.Scenes.SceneLoaded -= OnSceneLoaded;
    }

    public void AddSound(string name, AudioClip clip) => sounds[name] = clip;

    /// <summary>The track to play while a scene is open.</summary>
    public void SetSceneMusic(string scene, AudioClip clip) => sceneMusic[scene] = clip;

    /// <summary>Plays a named sound from its start; an unknown name logs a warning.</summary>
    public void PlaySound(string name)
    {
        if (!sounds.TryGetValue(name, out var clip))
        {
            DevLog.Warning($"[MenuKit] no sound named '{name}'");
            return;
        }
        var source = effects!;
        source.Clip = clip;
        source.Stop();
        source.Play();
    }

    /// <summary>Plays a track now at the music volume.</summary>
    public void PlayMusic(AudioClip clip)
    {
        StopFade();
        var m = Music;
        if (!ReferenceEquals(m.Clip, clip) || !m.IsPlaying)
        {
            m.Clip = clip;
            m.Play();
        }
        m.Volume = MusicVolume;
    }

    /// <summary>Fades the music to a volume over seconds (default <see cref="FadeSeconds"/>).</summary>
    public void FadeMusicVolume(float target, float? seconds = null)
    {
        StopFade();
        fade = StartRoutine(Fade(Math.Clamp(target, 0f, 1f), seconds ?? FadeSeconds));
    }

    /// <summary>Announces that the given scene is about to replace the current one: the music fades out.</summary>
    public void ChangeScene(string sceneName)
    {
        pendingScene = sceneName;
        FadeMusicVolume(0f);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (pendingScene == null || scene.Name != pendingScene) return;
        pendingScene = null;
        if (sceneMusic.TryGetValue(scene.Name, out var clip) && !ReferenceEquals(Music.Clip, clip))
        {
            Music.Clip = clip;
            Music.Volume = 0f;
            Music.Play();
        }
        FadeMusicVolume(MusicVolume);
    }

    private void StopFade()
    {
        if (fade != null) StopRoutine(fade);
        fade = null;
    }

    private IEnumerator Fade(float target, float seconds)
    {
        var m = Music;
        float start = m.Volume, t = 0f;
        while (t < seconds)
        {
            yield return null;
            t += GameTime.UnscaledDeltaTime;
            m.Volume = start + (target - start) * Math.Clamp(t / seconds, 0f, 1f);
        }
        m.Volume = target;
        fade = null;
    }
}
