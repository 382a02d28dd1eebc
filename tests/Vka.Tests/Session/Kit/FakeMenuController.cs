/*
 * Logs each menu click or save-point request through its recorder and does nothing else, so no
 * save point is made, loaded or overwritten. Every method returns void, which leaves a test no
 * answers to set, only the log to check.
 */
using Vka.Session;
using Vka.Shell;

namespace Vka.Tests.Session.Kit;

/// <summary>A save-point menu that records its calls.</summary>
public sealed class FakeMenuController : QzAbstractMenuController
{
    public Recorder Rec { get; } = new("Menu");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public override void OnStartNewGameClicked() => Rec.Call(nameof(OnStartNewGameClicked));
    public override void OnLoadSavePoints() => Rec.Call(nameof(OnLoadSavePoints));
    public override void OnHideSavePoints() => Rec.Call(nameof(OnHideSavePoints));
    public override void OnConfirmGetBackToMainMenu() => Rec.Call(nameof(OnConfirmGetBackToMainMenu));
    public override void OnConfirmOverrideSavePoint() => Rec.Call(nameof(OnConfirmOverrideSavePoint));
    public override void OnCreateNewSavePoint() => Rec.Call(nameof(OnCreateNewSavePoint));
    public override void OnQuitGameClicked() => Rec.Call(nameof(OnQuitGameClicked));
    public override void OnContinueGameClicked(string savePointGuid) => Rec.Call(nameof(OnContinueGameClicked), savePointGuid);
    /// <summary>
    /// Logs the guid first and the placeholder flag second; an expected log entry must give both in
    /// that order.
    /// </summary>
    public override void OnOverrideSavePoint(string guid, bool isPlaceholder) => Rec.Call(nameof(OnOverrideSavePoint), guid, isPlaceholder);
}
