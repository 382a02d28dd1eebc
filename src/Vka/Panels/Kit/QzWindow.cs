using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Vka.Session;
using Vka.Session.Time;

namespace Vka.Panels.Kit;

/// <summary>
/// The panels' window: the engine window as <see cref="IQzWindow"/>. A window that pauses the
/// game holds its own pause owner while it is open and gives back that owner alone when it
/// closes (or is destroyed); a window that never paused gives back nothing.
/// </summary>
public class QzWindow : UiWindow, IQzWindow
{
    /// <summary>Holds the game paused while open.</summary>
    public bool pausesGame;
    /// <summary>Played when the window opens (optional).</summary>
    public AudioSource? openSound;
    /// <summary>The scene's presenter; looked up on first use when not set.</summary>
    public IQzMainPresenter? presenter;
    /// <summary>Who takes the pause owners; the presenter when not set.</summary>
    public IQzPauseOwners? pauseOwners;

    private bool holdsPause;

    /// <summary>The presenter, found in the scene on first use.</summary>
    protected IQzMainPresenter? Presenter => presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);

    /// <summary>True while this window holds the game paused.</summary>
    public bool HoldsPause => holdsPause;

    public virtual void ShowWindow() => Show();

    public virtual void HideWindow() => Hide();

    public virtual bool IsVisible() => IsShown;

    /// <summary>The window holds the game paused as its own owner (again: no change).</summary>
    public void HoldPause()
    {
        if (holdsPause) return;
        if ((pauseOwners ?? Presenter as IQzPauseOwners) is not { } owners)
        {
            DevLog.Warning($"[Panels] {Name} cannot pause: no presenter with pause owners");
            return;
        }
        holdsPause = true;
        owners.PauseGame(this);
    }

    /// <summary>The window gives back its own pause owner; nothing when it holds none.</summary>
    public void ReleasePause()
    {
        if (!holdsPause) return;
        holdsPause = false;
        (pauseOwners ?? Presenter as IQzPauseOwners)?.StartGame(this);
    }

    protected override void OnOpened()
    {
        openSound?.Play();
        if (pausesGame) HoldPause();
    }

    protected override void OnClosed() => ReleasePause();

    public override string ToString() => Name;
}
