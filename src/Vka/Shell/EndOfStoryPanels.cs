using Engine.Core;
using Vka.Panels.Choice;
using Vka.Panels.FutureEvent;
using Vka.Panels.Objectives;
using Vka.Panels.Result;
using Vka.Panels.SpecialEvent;
using Vka.Panels.Summary;
using Vka.Session;

namespace Vka.Shell;

/// <summary>The result window, cell summary, future-event pop-up, their side panels, the moral choice and the objectives.</summary>
public static class EndOfStoryPanels
{
    /// <summary>The side panels stand left of the map's colouring panel, below the top bar, one under the other.</summary>
    public const float SidePanelX = MapLayer.SchemeLeft - 20 - QzSpecialEventPanel.Width, SidePanelY = 104;

    public static void Wire(QzGamePresenter p, SceneObject session, SceneObject dialogs, SceneObject hud)
    {
        p.failureSuccessController = QzFailureSuccessWindow.Build(dialogs, p.screenOverlay);
        p.summaryPanelController = QzSummaryPanel.Build(dialogs, session.GetComponent<IQzEventGeneratorHelper>(), p.screenOverlay);
        p.futureEventController = QzFutureEvent.Build(dialogs, p.log?.SceneObject);
        var future = QzSpecialEventPanel.Build(hud, "FutureEventPanel", "FUTURE EVENT", SidePanelX, SidePanelY);
        future.OnClick += p.FutureEventClicked;
        p.futureEventPanel = future;
        var cell = QzSpecialEventPanel.Build(hud, "SummaryEventPanel", "CELL SUMMARY", SidePanelX, SidePanelY + QzSpecialEventPanel.Height + 10);
        cell.OnClick += p.SummaryButtonClicked;
        p.summaryPanel = cell;
        p.choiceController = QzChoiceController.Build(hud);
        p.objectivesPanel = QzObjectivesPanel.Build(hud);
    }
}
