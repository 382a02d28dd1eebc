using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Incidents;

/// <summary>
/// The presenter's incident bridge on the fixture game: a presenter that is not started (its
/// repository is the world's), the real scheduler on the kit's clock, the kit's recording map,
/// event window and generator, and recording panels, all on one call log.
/// </summary>
public sealed class BridgeRig : IDisposable
{
    public BridgeRig()
    {
        World = new SessionWorld();
        var views = World.Views;
        var holder = new SceneObject("Presenter");
        holder.SetActive(false);
        Presenter = holder.AddComponent<QzGamePresenter>();
        Scheduler = new SceneObject("Scheduler").AddComponent<QzIncidentController>();
        Scheduler.presenter = Presenter;
        var p = Presenter;
        p.repository = World.Repo;
        p.incidentController = Scheduler;
        p.mapController = views.WorldMap;
        p.eventWindow = views.EventWindow;
        p.eventGenerator = views.Generator;
        p.messageWindow = Panel("MessageWindow");
        p.futureEventController = Panel("FuturePopup");
        p.futureEventPanel = Panel("FuturePanel");
        p.summaryPanel = Panel("SummaryPanel");
        p.summaryPanelController = Panel("Summary");
        p.callButtonController = Panel("CallButton");
        World.Host.Step(0);
    }

    public SessionWorld World { get; }
    public QzGamePresenter Presenter { get; }
    public QzIncidentController Scheduler { get; }
    public CallLog Log => World.Views.Log;

    /// <summary>The calls of one fake ("WorldMap", "EventWindow", "Generator", "MessageWindow", ...).</summary>
    public List<string> Of(string source) => Log.Of(source);

    /// <summary>The developer log lines that begin with the text.</summary>
    public List<string> DevLines(string start) =>
        World.Log.Lines.Select(l => l.Message).Where(m => m.StartsWith(start, StringComparison.Ordinal)).ToList();

    public void Advance(double seconds) => World.Advance(seconds);

    /// <summary>Stores an event of the type at fixture places, each with its persons.</summary>
    public MQzEvent AddEvent(long id, string typeCode, string description, params (long Place, long[] Persons)[] places) =>
        AddEvent(id, typeCode, description, "", places);

    public MQzEvent AddEvent(long id, string typeCode, string description, string shortName, params (long Place, long[] Persons)[] places) =>
        World.StoreEvent(id, typeCode, description, shortName, false, PersonRole.LEADER, places);

    public MQzIncident AddIncident(long id, long parent, IncidentResolutionType type, long delay, long duration = 0,
        long ev = -1, long message = -1)
    {
        var incident = new MQzIncident(id, parent, -1, ev, message, duration, delay, World.Repo.GetIncidentType(type));
        World.Repo.AddIncident(incident);
        return incident;
    }

    /// <summary>The stored children of the incident as (id, delay), in the store's order.</summary>
    public List<(long, long)> Children(long parent) =>
        World.Repo.GetIncidentsByParent(parent).Select(i => (i.id, i.startTime)).ToList();

    public bool Stored(long incident) => World.Repo.IncidentExists(incident);

    /// <summary>The persons are in the case file and no wiretap runs on them.</summary>
    public void FileUntapped(params long[] persons)
    {
        foreach (long person in persons)
        {
            World.Repo.AddToCaseFile(person);
            World.Repo.ReleaseAction(person, ActionType.TAP.Code());
        }
    }

    public void Block(long person, ActionType action) => World.Repo.BlockAction(person, action.Code(), false);

    /// <summary>The country's count of the action's resource, read afresh.</summary>
    public int Resources(string country, ActionType action) =>
        World.Country(country).resources.Single(r => r.Key.id == action.Code()).Value;

    public void AddMessage(long id, string title, string text) => World.Repo.AddMessage(new MQzMessage(id, title, text));

    public void Dispose() => World.Dispose();

    private FakeIncidentPanel Panel(string name)
    {
        var panel = new SceneObject(name).AddComponent<FakeIncidentPanel>();
        panel.Rec.Source = name;
        panel.Log = World.Views.Log;
        return panel;
    }
}

/// <summary>A recording stand-in for the panels the bridge fills: message window, future-event pop-up and panels, summary, call button.</summary>
public sealed class FakeIncidentPanel : Behaviour, IQzMessageWindow, IQzFutureEventPopup, IQzSpecialEventPanel, IQzSummaryWindow, IQzCallButton
{
    public Recorder Rec { get; } = new("Panel");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public float eventDuration { get; set; }
    public void Init(string title, string text, Sprite? image) => Rec.Call(nameof(Init), title, text, image);
    public void ShowWindow() => Rec.Call(nameof(ShowWindow));
    public void HideWindow() => Rec.Call(nameof(HideWindow));
    public bool IsVisible() => Rec.Answer(false, nameof(IsVisible));
    public void Show(string animationName, string desc) => Rec.Call(nameof(Show), animationName, desc);
    public void Show() => Rec.Call(nameof(Show), eventDuration);
    public void Hide() => Rec.Call(nameof(Hide));
    public void Show(long cellId) => Rec.Call(nameof(Show), cellId);
    public void Init(long eventId, long suspect1Id, long suspect2Id) => Rec.Call(nameof(Init), eventId, suspect1Id, suspect2Id);
}
