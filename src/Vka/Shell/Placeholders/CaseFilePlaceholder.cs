/*
 * Takes every case-file call without keeping any suspect, tab or filter. Commands only report
 * themselves through Placeholder.Called, and queries report and then give the answer of an empty
 * case file: zero actions, nothing available, no location. The answers do not depend on the
 * arguments or on earlier calls.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the case file until it is built; reports its first call.</summary>
public class CaseFilePlaceholder : QzAbstractCaseFileController
{
    // A stand-in has no window to check.
    protected override void Start() { }

    /// <summary>
    /// The suspect is not remembered, so the queries below answer the same for this id as for an
    /// unknown one.
    /// </summary>
    public override void AddSuspect(long id, string name, string description, string location, Sprite? image, bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole) => Placeholder.Called(this, "AddSuspect");

    public override int GetAvailableActionCount(long personId, ActionType action)
    {
        Placeholder.Called(this, "GetAvailableActionCount");
        return 0;
    }

    public override int GetAvailableGlobalActionCount(long personId, ActionType action)
    {
        Placeholder.Called(this, "GetAvailableGlobalActionCount");
        return 0;
    }

    /// <summary>
    /// False agrees with the zero counts above; change them together, or callers will see an action
    /// that is available with none left to use.
    /// </summary>
    public override bool IsActionAvailable(long personId, ActionType action)
    {
        Placeholder.Called(this, "IsActionAvailable");
        return false;
    }

    /// <summary>
    /// An empty string rather than null, because the return type does not allow null.
    /// </summary>
    public override string GetSuspectLocation(long personId)
    {
        Placeholder.Called(this, "GetSuspectLocation");
        return "";
    }

    /// <summary>
    /// The resources used are not deducted anywhere here.
    /// </summary>
    public override void OnActionSelected(long personId, ActionType action, int resourcesUsed) => Placeholder.Called(this, "OnActionSelected");

    public override void LocateSuspect(long personId) => Placeholder.Called(this, "LocateSuspect");

    public override void RemoveSuspectFromCaseFile(long personId) => Placeholder.Called(this, "RemoveSuspectFromCaseFile");

    public override void FilterKilled() => Placeholder.Called(this, "FilterKilled");

    public override void FilterArrested() => Placeholder.Called(this, "FilterArrested");

    public override void FilterFree() => Placeholder.Called(this, "FilterFree");

    public override void AddTab(MQzGroup group) => Placeholder.Called(this, "AddTab");

    /// <summary>
    /// Takes a position as an int, while SetActiveCellId takes a cell's long id; the two are not
    /// interchangeable.
    /// </summary>
    public override void FilterByCellId(int index) => Placeholder.Called(this, "FilterByCellId");

    public override void SetActiveCellId(long cellId) => Placeholder.Called(this, "SetActiveCellId");

    /// <summary>
    /// Always false, so a caller that holds something back during a tutorial is not held back by
    /// this object.
    /// </summary>
    public override bool IsTutorialRunning()
    {
        Placeholder.Called(this, "IsTutorialRunning");
        return false;
    }
}
