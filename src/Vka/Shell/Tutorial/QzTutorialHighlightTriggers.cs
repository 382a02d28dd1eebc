using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The scene events that move the highlight chain on by themselves: the case file opened while
/// its button is highlighted points to the arrest button, and the suspects button pressed while
/// highlighted puts the last highlight away.
/// </summary>
public sealed class QzTutorialHighlightTriggers : Behaviour
{
    /// <summary>The highlights on the case-file button and on the suspects button.</summary>
    public const int CaseFileButton = 9, SuspectsButton = 12;
    public const string SuspectsButtonPath = "Hud/TopBar/Suspects";

    public QzInteractiveTutorial? chain;
    public QzGamePresenter? presenter;

    public static QzTutorialHighlightTriggers Wire(QzInteractiveTutorial chain, QzGamePresenter presenter)
    {
        var t = chain.SceneObject.AddComponent<QzTutorialHighlightTriggers>();
        (t.chain, t.presenter) = (chain, presenter);
        return t;
    }

    protected override void Start()
    {
        if (SceneManager.Find(SuspectsButtonPath)?.GetComponent<Button>() is { } b) b.Clicked += OnSuspectsClicked;
        else DevLog.Warning($"[Shell] tutorial: no suspects button at {SuspectsButtonPath}");
    }

    protected override void LateUpdate()
    {
        if (Shown(CaseFileButton) && presenter?.fileCaseController is IQzWindow w && w.IsVisible()) chain!.OnCasefileActionArrest();
    }

    public void OnSuspectsClicked()
    {
        if (Shown(SuspectsButton)) chain!.OnSuspectsButtonClicked();
    }

    private bool Shown(int n) => chain != null && n < chain.highlights.Count && chain.highlights[n].IsShown;
}
