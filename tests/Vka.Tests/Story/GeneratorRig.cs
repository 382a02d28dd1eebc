using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

/// <summary>
/// The event generator and its helper on the session world's repository, talking to the kit's
/// recording presenter; the incidents handed to the presenter for scheduling are kept in order.
/// </summary>
public sealed class GeneratorRig : IDisposable, IQzEventScheduler
{
    public GeneratorRig(IRandomSource? random = null)
    {
        World = new SessionWorld(random);
        var root = new SceneObject("Generator");
        Helper = root.AddComponent<QzEventGeneratorHelper>();
        Helper.presenter = World.Views.Presenter;
        Helper.repository = World.Repo;
        Helper.scheduler = this;
        Hacking = root.AddComponent<QzHackingEvent>();
        Hacking.presenter = World.Views.Presenter;
        Generator = root.AddComponent<QzEventGenerator>();
        Generator.helper = Helper;
        Generator.repository = World.Repo;
        Generator.gamePresenter = World.Views.Presenter;
        Generator.hackingEvent = Hacking;
    }

    public SessionWorld World { get; }
    public QzEventGenerator Generator { get; }
    public QzEventGeneratorHelper Helper { get; }
    public QzHackingEvent Hacking { get; }
    public CallLog Log => World.Views.Log;

    /// <summary>The incidents handed over for scheduling at once, in order.</summary>
    public List<MQzIncident> Scheduled { get; } = new();

    public void ScheduleEvent(MQzIncident incident)
    {
        Scheduled.Add(incident);
        Log.Record("Presenter", nameof(ScheduleEvent), [incident.id]);
    }

    public MQzIncident Incident(long id) => World.Repo.GetIncidentById(id) ?? throw new InvalidOperationException($"no incident {id}");

    public MQzEvent Event(long id) => World.Repo.GetEventById(id, 2) ?? throw new InvalidOperationException($"no event {id}");

    /// <summary>The stored event bound to the incident, with its persons.</summary>
    public MQzEvent EventOf(long incidentId) => Event(Incident(incidentId).boundEventId);

    /// <summary>Every generated incident in the store (ids from the generator's base on).</summary>
    public List<MQzIncident> GeneratedIncidents()
    {
        var found = new List<MQzIncident>();
        var parents = new Queue<long>([-1]);
        var seen = new HashSet<long>();
        while (parents.Count > 0)
        {
            foreach (var child in World.Repo.GetIncidentsByParent(parents.Dequeue()))
            {
                if (!seen.Add(child.id)) continue;
                if (child.id >= QzEventGenerator.IdBase || child.parentId >= QzEventGenerator.IdBase) found.Add(child);
                parents.Enqueue(child.id);
            }
        }
        return found;
    }

    public void Dispose() => World.Dispose();
}
