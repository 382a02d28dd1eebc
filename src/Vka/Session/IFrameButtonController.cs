/*
 * Receives the presses on the top bar and lets other code highlight two of its buttons or unlock
 * the case file action.
 */
namespace Vka.Session;

/// <summary>The top bar's buttons.</summary>
public interface IFrameButtonController
{
    void OnGlobeClicked();
    void OnCaseFileClicked();
    void OnProgressClicked();
    void OnSuspectsClicked();
    void OnEventsButtonClicked();
    void OnActionFilterClicked(string actionCode);
    void HighligtCasefileButton(bool highlighted);
    void HighligtProgressButton(bool highlighted);
    void UnlockCaseFileAction();
}
