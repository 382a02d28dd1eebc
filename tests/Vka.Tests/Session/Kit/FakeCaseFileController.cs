/*
 * Stands in for the case file window: operations go to a Recorder, and questions are given a fixed
 * answer of 0, false or an empty string. Only visibility has an effect, since ShowWindow and
 * HideWindow also set a flag on the animator that Awake installs. Awake therefore has to run
 * before either call can move that flag.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A case file that records its calls.</summary>
public sealed class FakeCaseFileController : QzAbstractCaseFileController
{
    public Recorder Rec { get; } = new("CaseFile");
    /// <summary>
    /// Reads and writes the recorder's own log. Giving several fakes the same CallLog puts their
    /// calls in one sequence, which lets a test check order across them.
    /// </summary>
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public override void LocateSuspect(long personId) => Rec.Call(nameof(LocateSuspect), personId);
    public override void RemoveSuspectFromCaseFile(long personId) => Rec.Call(nameof(RemoveSuspectFromCaseFile), personId);
    public override void FilterKilled() => Rec.Call(nameof(FilterKilled));
    public override void FilterArrested() => Rec.Call(nameof(FilterArrested));
    public override void FilterFree() => Rec.Call(nameof(FilterFree));
    public override void AddTab(MQzGroup group) => Rec.Call(nameof(AddTab), group);
    public override void FilterByCellId(int index) => Rec.Call(nameof(FilterByCellId), index);
    public override void SetActiveCellId(long cellId) => Rec.Call(nameof(SetActiveCellId), cellId);
    /// <summary>
    /// The answer passed is false, so code that asks goes down its path for no running tutorial.
    /// </summary>
    public override bool IsTutorialRunning() => Rec.Answer<bool>(default, nameof(IsTutorialRunning));

    // The list window's own slots record instead of acting; show and hide move the visibility flag.
    protected override void Awake()
    {
        // The base Awake is not called, so these two fields get their values from here; HideWindow
        // and ShowWindow use both.
        animator = ListWindowFake.Animator(this);
        animatorVisibilityParameter = ListWindowFake.Visibility;
    }

    /// <summary>
    /// Left empty so that the base class's Start does not run on the fake.
    /// </summary>
    protected override void Start() { }

    public override void AddSuspect(long id, string name, string description, string location, Sprite? image, bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole) => Rec.Call(nameof(AddSuspect), id, name, description, location, image, isKilled, isArrested, inCasefile, isWiretapped, dangerLevel, knownRole);
    public override void OnAllActionsAvailabilityChanged() => Rec.Call(nameof(OnAllActionsAvailabilityChanged));
    public override void OnActionAvailabilityChanged(ActionType action, int resourcesUsed) => Rec.Call(nameof(OnActionAvailabilityChanged), action, resourcesUsed);

    /// <summary>
    /// The call is recorded before the flag moves. With no animator the null check skips the flag,
    /// and the call is still in the log.
    /// </summary>
    public override void HideWindow()
    {
        Rec.Call(nameof(HideWindow));
        animator?.SetBool(animatorVisibilityParameter, false);
    }

    public override void ShowSuspectDetail(long personId, IQzSuspectController card) => Rec.Call(nameof(ShowSuspectDetail), personId, card);
    public override void OnSuspectClicked(long personId) => Rec.Call(nameof(OnSuspectClicked), personId);
    /// <summary>
    /// Answers 0, as does the global count below, whatever the person or action; IsActionAvailable
    /// answers false in the same way.
    /// </summary>
    public override int GetAvailableActionCount(long personId, ActionType action) => Rec.Answer<int>(default, nameof(GetAvailableActionCount), personId, action);
    public override int GetAvailableGlobalActionCount(long personId, ActionType action) => Rec.Answer<int>(default, nameof(GetAvailableGlobalActionCount), personId, action);
    public override bool IsActionAvailable(long personId, ActionType action) => Rec.Answer<bool>(default, nameof(IsActionAvailable), personId, action);
    /// <summary>
    /// An empty string rather than null keeps to the non-nullable return type.
    /// </summary>
    public override string GetSuspectLocation(long personId) => Rec.Answer<string>("", nameof(GetSuspectLocation), personId);
    public override void OnActionSelected(long personId, ActionType action, int resourcesUsed) => Rec.Call(nameof(OnActionSelected), personId, action, resourcesUsed);
    public override void RemoveAllSuspects() => Rec.Call(nameof(RemoveAllSuspects));
    public override void ShowAllSuspects() => Rec.Call(nameof(ShowAllSuspects));

    public override void ShowWindow()
    {
        Rec.Call(nameof(ShowWindow));
        animator?.SetBool(animatorVisibilityParameter, true);
    }
}
