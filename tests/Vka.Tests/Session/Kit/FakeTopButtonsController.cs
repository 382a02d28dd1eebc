/*
 * Logs each top bar click, highlight change and unlock through its recorder, and keeps no button
 * state: highlighting a button twice gives two entries, and nothing here reads back which one is
 * lit.
 */
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A top bar that records its calls.</summary>
public sealed class FakeTopButtonsController : QzAbstractTopButtonsController
{
    public Recorder Rec { get; } = new("TopBar");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public override void OnGlobeClicked() => Rec.Call(nameof(OnGlobeClicked));
    public override void OnCaseFileClicked() => Rec.Call(nameof(OnCaseFileClicked));
    public override void OnProgressClicked() => Rec.Call(nameof(OnProgressClicked));
    public override void OnSuspectsClicked() => Rec.Call(nameof(OnSuspectsClicked));
    public override void OnEventsButtonClicked() => Rec.Call(nameof(OnEventsButtonClicked));
    public override void OnActionFilterClicked(string actionCode) => Rec.Call(nameof(OnActionFilterClicked), actionCode);
    /// <summary>
    /// The logged name comes from nameof, so expected entries must use the method's exact spelling,
    /// "HighligtCasefileButton".
    /// </summary>
    public override void HighligtCasefileButton(bool highlighted) => Rec.Call(nameof(HighligtCasefileButton), highlighted);
    public override void HighligtProgressButton(bool highlighted) => Rec.Call(nameof(HighligtProgressButton), highlighted);
    public override void UnlockCaseFileAction() => Rec.Call(nameof(UnlockCaseFileAction));
}
