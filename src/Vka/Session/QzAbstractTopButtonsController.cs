/*
 * Declares the top bar's click handlers and button highlights, leaving all behaviour to the
 * subclass.
 */
using Engine.Core;

namespace Vka.Session;

/// <summary>Base of the top bar.</summary>
public abstract class QzAbstractTopButtonsController : Behaviour, IFrameButtonController
{
    public abstract void OnGlobeClicked();
    public abstract void OnCaseFileClicked();
    public abstract void OnProgressClicked();
    public abstract void OnSuspectsClicked();
    public abstract void OnEventsButtonClicked();
    /// <summary>
    /// The action arrives as a string, not an ActionType, so the compiler cannot catch a wrong
    /// code.
    /// </summary>
    public abstract void OnActionFilterClicked(string actionCode);
    public abstract void HighligtCasefileButton(bool highlighted);
    public abstract void HighligtProgressButton(bool highlighted);
    public abstract void UnlockCaseFileAction();
}
