/*
 * Accepts the top bar's clicks, highlights and unlock without changing anything on a screen. Each
 * override only passes itself and its own name to Placeholder.Called; nothing is returned or
 * remembered.
 */
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the top bar until it is built; reports its first call.</summary>
public class TopBarPlaceholder : QzAbstractTopButtonsController
{
    public override void OnGlobeClicked() => Placeholder.Called(this, "OnGlobeClicked");

    public override void OnCaseFileClicked() => Placeholder.Called(this, "OnCaseFileClicked");

    public override void OnProgressClicked() => Placeholder.Called(this, "OnProgressClicked");

    public override void OnSuspectsClicked() => Placeholder.Called(this, "OnSuspectsClicked");

    public override void OnEventsButtonClicked() => Placeholder.Called(this, "OnEventsButtonClicked");

    /// <summary>
    /// The action code is not part of the reported text, so different filters give the same report.
    /// </summary>
    public override void OnActionFilterClicked(string actionCode) => Placeholder.Called(this, "OnActionFilterClicked");

    /// <summary>
    /// The spelling has to match the abstract member it overrides; the reported name repeats it.
    /// </summary>
    public override void HighligtCasefileButton(bool highlighted) => Placeholder.Called(this, "HighligtCasefileButton");

    public override void HighligtProgressButton(bool highlighted) => Placeholder.Called(this, "HighligtProgressButton");

    public override void UnlockCaseFileAction() => Placeholder.Called(this, "UnlockCaseFileAction");
}
