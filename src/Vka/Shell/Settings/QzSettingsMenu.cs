/*
 * Applies the choices made in the settings pop-up and brings its controls into line with the
 * stored state. Start reads the music preference, the full-screen state and the window sizes into
 * the controls, then hides the pop-up; afterwards the controls call the setters. The fields are
 * filled from outside and must be set before Start runs, though one left null is skipped.
 */
using Engine.Audio;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Settings;

/// <summary>
/// The main menu's settings pop-up: background music on or off (kept in the preferences), the
/// quality level, full screen and the window size (the engine keeps those).
/// </summary>
public sealed class QzSettingsMenu : Behaviour
{
    public SceneObject? settingsPopup;
    public SceneObject? overlay;
    /// <summary>The menu's music source.</summary>
    public AudioSource? mainManuAudioSource;
    /// <summary>The menu's track.</summary>
    public AudioClip? menuMusic;
    public Toggle? musicToggle;
    public Toggle? fullScreenToggle;
    public Dropdown? resolutionDropdown;
    public List<Resolution> resolutions = new();

    protected override void Start()
    {
        QzMusicPreference.EnsureStored();
        if (QzMusicPreference.IsOn)
        {
            // SetBgMusic also starts the track. The toggle is then set without notifying, or its
            // handler would run SetBgMusic a second time.
            SetBgMusic(true);
            musicToggle?.SetIsOnWithoutNotify(true);
        }
        else
        {
            if (mainManuAudioSource != null)
            {
                mainManuAudioSource.Mute = true;
                mainManuAudioSource.Stop();
            }
            musicToggle?.SetIsOnWithoutNotify(false);
        }
        fullScreenToggle?.SetIsOnWithoutNotify(Screen.FullScreen);
        FillResolutions();
        HideSettings();
    }

    public void ShowSettings()
    {
        settingsPopup?.SetActive(true);
        overlay?.SetActive(true);
    }

    public void HideSettings()
    {
        settingsPopup?.SetActive(false);
        overlay?.SetActive(false);
    }

    /// <summary>
    /// Stores the choice first, so it is kept even without a source. Off only mutes; on lifts the
    /// mute and starts the loop unless the track is still playing.
    /// </summary>
    public void SetBgMusic(bool on)
    {
        QzMusicPreference.Set(on);
        if (mainManuAudioSource == null) return;
        mainManuAudioSource.Mute = !on;
        if (!on || mainManuAudioSource.IsPlaying) return;
        if (menuMusic != null) mainManuAudioSource.Clip = menuMusic;
        mainManuAudioSource.Loop = true;
        if (mainManuAudioSource.Clip != null && mainManuAudioSource.IsActiveAndEnabled) mainManuAudioSource.Play();
    }

    public void SetQuality(int level) => QualitySettings.SetQualityLevel(level);

    public void SetFullSreen(bool on) => Screen.FullScreen = on;

    /// <summary>
    /// The index counts into resolutions, which must keep the order of the drop-down's options:
    /// with 3 sizes, 0 to 2 are applied, 3 is logged and ignored.
    /// </summary>
    public void SetResolution(int index)
    {
        if (index < 0 || index >= resolutions.Count)
        {
            DevLog.Warning($"[Shell] no window size at {index} of {resolutions.Count}");
            return;
        }
        var r = resolutions[index];
        Screen.SetResolution(r.Width, r.Height, Screen.FullScreen);
    }

    /// <summary>The monitor's sizes and the window's own; the drop-down shows them with the current one chosen.</summary>
    public void FillResolutions()
    {
        resolutions = Screen.Resolutions.ToList();
        if (resolutionDropdown == null) return;
        resolutionDropdown.SetOptions(resolutions.Select(r => r.ToString()));
        // IndexOf gives -1 when the current size is not listed; the drop-down's value is then left
        // alone.
        int current = resolutions.IndexOf(Screen.Current);
        if (current >= 0) resolutionDropdown.SetValueWithoutNotify(current);
    }
}
