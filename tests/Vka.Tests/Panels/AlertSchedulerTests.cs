/*
 * Runs the incident scheduler against a real info pop-up to check that an incident's children are
 * scheduled only after the player has closed it.
 */
using Engine.UI;
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Session;
using Vka.Tests.Session.Kit;
using Vka.Tests.Story;

namespace Vka.Tests.Panels;

// The event-time factor is process-wide.
[Collection(ProcessWideCollection.Name)]
public sealed class AlertSchedulerTests
{
    [Fact]
    public void AnIncidentsChildrenWaitUntilItsPopUpIsClosed()
    {
        using var rig = new SchedulerRig();
        var alerts = QzAlertController.Build(Ui.CreateCanvas("Dialogs").SceneObject);
        alerts.presenter = rig.Presenter;
        // The answer to ShowInfo is a function, so the pop-up opens when the scheduler asks for
        // it, and the scheduler receives the probe to watch.
        rig.Answer("IsMessageVisible", true).Answer("HasChildren", true)
            .Answer("ShowInfo", (Func<Func<bool>>)(() => alerts.ShowInfoPopUp("Briefing", "Watch the airports.")));
        rig.Scheduler.ScheduleMessageFiring(new MQzIncidentSchedulingWrapper(5000, 7000, IncidentResolutionType.INFO_EVENT, 0));
        rig.Advance(20);
        Assert.Single(alerts.OpenPopUps);
        // Much time has passed, yet nothing may be scheduled while the pop-up is open.
        Assert.Empty(rig.CallsTo("Schedule"));

        alerts.OpenPopUps[0].OnAcceptClicked();
        rig.Advance(1.1);
        Assert.Equal(["Schedule(5000, false)"], rig.CallsTo("Schedule"));
    }
}
