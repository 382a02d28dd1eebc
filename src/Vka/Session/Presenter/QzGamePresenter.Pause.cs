using Vka.Session.Time;

namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    /// <summary>Who holds the game paused.</summary>
    public QzPauseService? Pauses => timeController?.Pauses;

    public void Play() => timeController?.Play();

    public void Pause() => timeController?.Pause();

    /// <summary>A window opens: the game pauses and the overlay blocks the screen.</summary>
    public void PauseGame() => PauseGame(QzPauseService.AnyWindow);

    /// <summary>A window closes: the game resumes at speed 1 once nobody else (the player included) holds it.</summary>
    public void StartGame() => StartGame(QzPauseService.AnyWindow);

    /// <summary>The same as <see cref="StartGame()"/>: a player's pause is an owner of its own and outlasts any window.</summary>
    public void StartGameIfNotUserPaused() => StartGame(QzPauseService.AnyWindow);

    /// <summary>A window that names itself holds the game paused.</summary>
    public void PauseGame(object owner)
    {
        screenOverlay?.SetActive(true);
        Pauses?.Hold(owner);
    }

    /// <summary>A window that named itself lets go; the overlay stays while another window still holds the game.</summary>
    public void StartGame(object owner)
    {
        Pauses?.Release(owner, QzTimeController.timeSpeedNormal);
        if (!WindowHoldsPause()) screenOverlay?.SetActive(false);
    }

    // The player's and the scenario's pauses never showed the overlay.
    private bool WindowHoldsPause() =>
        Pauses?.Owners.Any(o => o != QzPauseService.Player && o != QzPauseService.Scenario) ?? false;

    /// <summary>Escape: the game pauses and the pause menu opens.</summary>
    public void OpenPauseMenu()
    {
        PauseGame();
        pauseWindow?.ShowMenu();
    }
}
