using Engine.Core;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// A recording fake of every view base, of the event generator and of the presenter, each on its
/// own scene object under one root and all writing to one call log.
/// </summary>
public sealed class SessionViews
{
    public CallLog Log { get; }
    public SceneObject Root { get; }
    public FakeIncidentController Scheduler { get; }
    public FakeTopButtonsController TopBar { get; }
    public FakeEventController EventWindow { get; }
    public FakeCaseFileController CaseFile { get; }
    public FakeAlertController Alerts { get; }
    public FakeCityController CityView { get; }
    public FakeWorldMapController WorldMap { get; }
    public FakePathfinderController Pathfinder { get; }
    public FakeMenuController Menu { get; }
    public FakeEventGenerator Generator { get; }
    /// <summary>The presenter the views talk to; a real presenter under test replaces it with <see cref="Wire"/>.</summary>
    public FakePresenter Presenter { get; }

    public SessionViews(CallLog? log = null)
    {
        Log = log ?? new CallLog();
        Root = new SceneObject("SessionViews");
        Scheduler = Add<FakeIncidentController>("Scheduler", f => f.Log = Log);
        TopBar = Add<FakeTopButtonsController>("TopBar", f => f.Log = Log);
        EventWindow = Add<FakeEventController>("EventWindow", f => f.Log = Log);
        CaseFile = Add<FakeCaseFileController>("CaseFile", f => f.Log = Log);
        Alerts = Add<FakeAlertController>("Alerts", f => f.Log = Log);
        CityView = Add<FakeCityController>("CityView", f => f.Log = Log);
        WorldMap = Add<FakeWorldMapController>("WorldMap", f => f.Log = Log);
        Pathfinder = Add<FakePathfinderController>("Pathfinder", f => f.Log = Log);
        Menu = Add<FakeMenuController>("Menu", f => f.Log = Log);
        Generator = Add<FakeEventGenerator>("Generator", f => f.Log = Log);
        Presenter = Add<FakePresenter>("Presenter", f => f.Log = Log);
        Pathfinder.cityController = CityView;
        Wire(Presenter);
    }

    /// <summary>Points every view that holds the presenter at this one.</summary>
    public void Wire(IQzMainPresenter presenter)
    {
        Scheduler.presenter = presenter;
        EventWindow.presenter = presenter;
        CaseFile.presenter = presenter;
    }

    private T Add<T>(string name, Action<T> setUp) where T : Behaviour, new()
    {
        var fake = new SceneObject(name, Root).AddComponent<T>();
        setUp(fake);
        return fake;
    }
}
