/*
 * Passes the event generator's reads and writes to the repository and hands incidents on to be
 * scheduled. The repository is taken from the presenter on first need and then kept; while there
 * is none, reads give null or an empty list and writes do nothing. Scheduling does not store, so
 * the generator adds an incident before it schedules it.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Store;

namespace Vka.Story;

/// <summary>The event generator's plumbing: reads members and stores and schedules what the generator made.</summary>
public class QzEventGeneratorHelper : Behaviour, IQzEventGeneratorHelper
{
    public IQzMainPresenter? presenter;
    public IQzRepository? repository;

    /// <summary>Where incidents go to be scheduled; the presenter when it takes them.</summary>
    public IQzEventScheduler? scheduler;

    private IQzRepository? Repo => repository ??= (presenter as QzGamePresenter)?.repository;

    public List<MQzPersonOfInterest> GetMembersOfOrganisation(int organisation, int level)
    {
        var repo = Repo;
        if (repo == null) return [];
        var members = repo.GetSuspectsByOrganisation(organisation);
        foreach (var m in members)
        {
            // Changes the returned person objects in place; a location the repository cannot find
            // by id stays as it was.
            if (m.actualLastLocation != null) m.actualLastLocation = repo.GetLocationById(m.actualLastLocation.id, 0) ?? m.actualLastLocation;
        }
        return members;
    }

    public MQzEventType? GetEventType(EventType eventType) => Repo?.GetEventTypeByCode(eventType.Code());

    public void AddEvent(MQzEvent e) => Repo?.AddEvent(e);

    public void AddIncident(MQzIncident incident) => Repo?.AddIncident(incident);

    public void AddMessage(MQzMessage message) => Repo?.AddMessage(message);

    public MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType) => Repo?.GetIncidentType(resolutionType);

    public void Schedule(MQzIncident incident)
    {
        // An assigned scheduler wins over the presenter. A presenter that does not implement
        // IQzEventScheduler counts as none, and the incident is then only logged.
        var target = scheduler ?? presenter as IQzEventScheduler;
        if (target == null)
        {
            DevLog.Warning($"[Story] incident {incident.id} was stored but nobody schedules it");
            return;
        }
        target.ScheduleEvent(incident);
    }

    public IQzMainPresenter? GetPresenter() => presenter;

    public bool InCasefile(long personId) => presenter?.InCasefile(personId) ?? false;
}
