using Engine.Core;

namespace Vka.Session.Time;

/// <summary>
/// The player's speed and pause. The speed is the engine's time scale; pausing goes through the
/// pause service, in which the player is one owner among the windows and the scenario.
/// </summary>
public sealed class QzTimeController : Behaviour
{
    public const string PausePreference = "pause";
    public const float timeSpeedSlow = 0.25f;
    public const float timeSpeedNormal = 1f;
    public const float timeSpeedFast = 2f;

    public QzAbstractIncidentController? incidentController;
    /// <summary>The chosen speed.</summary>
    public float timeSpeed = timeSpeedNormal;
    public bool isUserPaused;

    private QzPauseService? pauses;

    /// <summary>Who holds the game paused; made on first use on the scheduler.</summary>
    public QzPauseService Pauses => pauses ??= new QzPauseService(PauseClock, ResumeClock);

    public void Pause()
    {
        isUserPaused = true;
        Preferences.SetInt(PausePreference, 1);
        Pauses.Hold(QzPauseService.Player);
    }

    public void Play()
    {
        isUserPaused = false;
        Preferences.SetInt(PausePreference, 0);
        Pauses.Release(QzPauseService.Player, timeSpeed);
    }

    public void PlaySlow() => PlayAt(timeSpeedSlow);

    public void PlayNormal() => PlayAt(timeSpeedNormal);

    public void PlayFast() => PlayAt(timeSpeedFast);

    private void PlayAt(float speed)
    {
        timeSpeed = speed;
        Play();
    }

    protected override void OnEnable() => Preferences.SetInt(PausePreference, 0);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Pause();
    }

    private void PauseClock()
    {
        if (incidentController != null) incidentController.PauseGame();
        else GameTime.TimeScale = 0;
    }

    private void ResumeClock(float speed)
    {
        if (incidentController != null) incidentController.StartGame(speed);
        else GameTime.TimeScale = speed;
    }
}
