/*
 * Assembles a presenter with the objects it refers to and controls when it comes to life.
 * Process-wide settings are saved first, then the session object is built inactive, wired, and
 * left waiting until Start activates it. In between, callers such as FeedWorld may swap
 * references. Dispose tears down the world and then restores the settings.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;
using Vka.Session.Time;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

/// <summary>
/// A presenter on a fixture game, wired to the kit's recording fakes and to <see cref="FakeHubViews"/>,
/// all writing to one call log. It starts on the first <see cref="Start"/>; a test may change its
/// settings and references before.
/// </summary>
public sealed class HubWorld : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so it captures the settings before GameConfig is
    /// changed there.
    /// </summary>
    private readonly ProcessWideState saved = new();

    public HubWorld(bool startedFromMenu = true)
    {
        GameConfig.StartedFromMenu = startedFromMenu;
        GameConfig.SavePointGUID = "";
        World = new SessionWorld();
        var views = World.Views;
        var session = new SceneObject("Session");
        // Components added to an inactive object do not come to life yet, so the presenter cannot
        // run with references still missing.
        session.SetActive(false);
        Presenter = session.AddComponent<QzGamePresenter>();
        Generator = session.AddComponent<FakeEventGenerator>();
        Generator.Log = Log;
        Hub = new SceneObject("HubViews").AddComponent<FakeHubViews>();
        Hub.Log = Log;
        Time = session.AddComponent<QzTimeController>();
        // The same scheduler goes to the presenter below; replace both together.
        Time.incidentController = views.Scheduler;
        var canvas = Ui.CreateCanvas();
        GameLog = canvas.SceneObject.AddComponent<QzGameLog>();
        var facade = canvas.SceneObject.AddComponent<QzLog>();
        facade.gameLog = GameLog;
        facade.randomHintItems.Add(new QzHintItem(UIItemType.NONE, UIItemGroupType.INFORMATION, "hint"));

        var p = Presenter;
        p.incidentController = views.Scheduler;
        p.buttonsController = views.TopBar;
        p.popupController = views.Alerts;
        p.fileCaseController = views.CaseFile;
        p.eventWindow = views.EventWindow;
        p.mapController = views.WorldMap;
        p.cityController = views.CityView;
        p.story = Hub;
        p.progressUpdate = Hub;
        p.objectivesPanel = Hub;
        p.failureSuccessController = Hub;
        p.pauseWindow = Hub;
        p.tutorial = Hub;
        p.screenController = Hub;
        p.progressController = Hub;
        p.log = facade;
        p.behavior = session.AddComponent<QzBehavior>();
        p.modifier = session.AddComponent<QzGameplayModifier>();
        p.timeController = Time;
        p.currentDate = Ui.Label(canvas.SceneObject, "Date", "");
        p.Exp = Ui.Label(canvas.SceneObject, "Exp", "");
        p.screenOverlay = new SceneObject("Overlay");
        p.skipTutorialButton = new SceneObject("Skip");
        p.showTutorialStepButton = new SceneObject("ShowStep");
        // Reaches public fields declared as exactly Behaviour, not those of a derived or interface
        // type. It overwrites what such a field held, so a more specific view has to be assigned
        // after this loop.
        foreach (var f in typeof(QzGamePresenter).GetFields().Where(f => f.FieldType == typeof(Behaviour)))
            f.SetValue(p, Hub);
        p.confirmationPopup = new SceneObject("Confirmation").AddComponent<Vka.Shell.Placeholders.ViewPlaceholder>();
        views.Wire(p);
        // Runs a frame for the active objects, such as the canvas and the logs, while the
        // presenter still waits.
        Host.Step();
    }

    public SessionWorld World { get; }
    public HeadlessHost Host => World.Host;
    public CallLog Log => World.Views.Log;
    public QzGamePresenter Presenter { get; }
    public FakeEventGenerator Generator { get; }
    public FakeHubViews Hub { get; }
    public QzTimeController Time { get; }
    public QzGameLog GameLog { get; }

    /// <summary>Activates the presenter and runs its first frame.</summary>
    public HubWorld Start()
    {
        Presenter.SceneObject.SetActive(true);
        Host.Step();
        return this;
    }

    public void Dispose()
    {
        // The settings are restored even when tearing down the world throws, so one failing test
        // does not affect the next.
        try { World.Dispose(); }
        finally { saved.Dispose(); }
    }
}
