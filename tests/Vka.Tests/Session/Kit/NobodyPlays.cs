using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A headless game that nobody plays: its story goes on past pop-ups, lost reputation and the game's end.</summary>
public static class NobodyPlays
{
    /// <summary>Seen attacks would end the game before the story is told; the caller restores the tuning.</summary>
    public static void KeepTheGameGoing() => QzGlobal.Prefs.Gameplay.reputationFailureLevel = int.MinValue;

    /// <summary>Closes every open pop-up and lets go of the result window's pause.</summary>
    public static void Dismiss(QzGamePresenter presenter)
    {
        if (presenter.popupController is QzAlertController alerts)
            foreach (var popUp in alerts.OpenPopUps.ToList()) popUp.HideWindow();
        if (presenter.failureSuccessController?.IsShown == true) presenter.Pauses?.Release(QzGamePresenter.GameResultOwner, 1);
    }
}
