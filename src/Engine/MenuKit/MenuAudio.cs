using System.Collections;
using Engine.Audio;
using Engine.Core;

namespace Engine.MenuKit;

/// <summary>
/// The menus' audio utility: plays short sounds by name and owns the music, which it fades out
/// when a scene change is announced. Once the announced scene has loaded, its track (if one is
/// set) fades in; a scene without a track stays silent. A scene with a track that loads without
/// an announcement (a return to the menu, say) brings its track back too. Fades run on unscaled
/// time. It survives scene loads; a second utility made by a rebuilt scene hands every call to
/// the first.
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
    private MenuAudio? survivor;

    /// <summary>The first live utility, or null (callers skip it when missing).</summary>
    public static MenuAudio? Current => EngineContext.CurrentOrNull?.Scenes.FindFirstObjectOfType<MenuAudio>();

    private float musicVolume = 1f;
    private float fadeSeconds = 1f;

    /// <summary>The music's volume when not faded, 0..1.</summary>
    public float MusicVolume
    {
        get => survivor?.MusicVolume ?? musicVolume;
        set { if (survivor != null) survivor.MusicVolume = value; else musicVolume = value; }
    }

    /// <summary>Seconds of a fade out or in.</summary>
    public float FadeSeconds
    {
        get => survivor?.FadeSeconds ?? fadeSeconds;
        set { if (survivor != null) survivor.FadeSeconds = value; else fadeSeconds = value; }
    }

    public AudioSource Music => survivor?.Music ?? music ?? throw new InvalidOperationException("MenuAudio is not awake yet");

    protected override void Awake()
    {
        // A menu scene built again brings a second utility; the one that lived on is kept.
        var first = EngineContext.Current.Scenes.FindObjectsOfType<MenuAudio>(true).FirstOrDefault(o => o != this && IsAlive(o) && o.survivor == null);
        if (first != null)
        {
            survivor = first;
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

    public void AddSound(string name, AudioClip clip)
    {
        if (survivor != null) survivor.AddSound(name, clip);
        else sounds[name] = clip;
    }

    /// <summary>The track to play while a scene is open.</summary>
    public void SetSceneMusic(string scene, AudioClip clip)
    {
        if (survivor != null) survivor.SetSceneMusic(scene, clip);
        else sceneMusic[scene] = clip;
    }

    /// <summary>Plays a named sound from its start; an unknown name logs a warning.</summary>
    public void PlaySound(string name)
    {
        if (survivor != null)
        {
            survivor.PlaySound(name);
            return;
        }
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
        if (survivor != null)
        {
            survivor.PlayMusic(clip);
            return;
        }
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
        if (survivor != null) survivor.FadeMusicVolume(target, seconds);
        else FadeTo(target, seconds ?? FadeSeconds, stopAtEnd: false);
    }

    /// <summary>Announces that the given scene is about to replace the current one: the music fades out.</summary>
    public void ChangeScene(string sceneName)
    {
        if (survivor != null)
        {
            survivor.ChangeScene(sceneName);
            return;
        }
        pendingScene = sceneName;
        FadeMusicVolume(0f);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (survivor != null) return;
        bool announced = pendingScene == scene.Name;
        if (pendingScene != null && !announced) return;
        pendingScene = null;
        var m = Music;
        if (!sceneMusic.TryGetValue(scene.Name, out var clip))
        {
            // Nothing of ours plays here: the fade out ends in silence.
            if (announced) FadeTo(0f, FadeSeconds, stopAtEnd: true);
            return;
        }
        bool playing = ReferenceEquals(m.Clip, clip) && m.IsPlaying;
        if (!announced && playing && (fade != null || m.Volume >= MusicVolume)) return;
        if (!playing)
        {
            m.Clip = clip;
            m.Volume = 0f;
            m.Play();
        }
        FadeMusicVolume(MusicVolume);
    }

    private void FadeTo(float target, float seconds, bool stopAtEnd)
    {
        StopFade();
        fade = StartRoutine(Fade(Math.Clamp(target, 0f, 1f), seconds, stopAtEnd));
    }

    private void StopFade()
    {
        if (fade != null) StopRoutine(fade);
        fade = null;
    }

    private IEnumerator Fade(float target, float seconds, bool stopAtEnd)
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
        if (stopAtEnd) m.Stop();
        fade = null;
    }
}
