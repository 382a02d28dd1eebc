/*
 * Gives queue entries their callbacks and leads from a fired incident to its children. The methods
 * for stored incidents set a run condition and a fire action, then queue the entry through
 * AddStored, which ties it to its incident. When the clock routine finds the entry due and the
 * condition true, the fire action calls the presenter and ScheduleChildren, which queues a further
 * step to schedule the children and remove the parent. A map event differs: its children wait for
 * the end entry.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Story;

// What each kind of entry does when it falls due, and how the children of a fired incident follow.
public sealed partial class QzIncidentController
{
    private static readonly Func<bool> Always = () => true;

    public override void ScheduleMapEventFiring(MQzIncidentSchedulingWrapper entry, MQzIncidentSchedulingWrapper endEntry)
    {
        if (entry == null || endEntry == null)
        {
            DevLog.Warning("[Story] a map event without its start or end entry was not scheduled");
            return;
        }
        // Copied before queueing, because Add gives the entry a new incidentId when the queue
        // already holds that id; the callbacks need the id of the stored incident.
        long incident = entry.incidentId;
        long ev = entry.id;
        entry.runCondition = Always;
        entry.onTimeRanOut = () =>
        {
            // The queue ignores what a fire action returns, so false here ends the entry without
            // another try.
            if (!HasPresenter(entry)) return false;
            bool seen = presenter!.IsMapEventVisible(ev);
            if (seen)
            {
                // Still the delay times the event-time factor: the marker counts down how long the event stays.
                presenter.MarkEventLocation(ev, endEntry.scheduleTime);
                endEntry.onTimeRanOut = () =>
                {
                    if (!HasPresenter(endEntry)) return false;
                    presenter!.HideEventLocation(ev);
                    ScheduleChildren(incident, Always);
                    return true;
                };
                // Add turns the delay in scheduleTime into a due time, so the marker has to be
                // given its value before this call: a delay of 30 added at reference date 1000
                // becomes 1030.
                Add(endEntry);
            }
            presenter.ResolveEventConsequences(ev, seen, false);
            presenter.ResolveEventActivityChanges(ev, seen, false);
            // An unseen event queues no end entry, so nothing here would hand out its children;
            // the incident is removed instead.
            if (!seen) presenter.RemoveInactiveIncidentFromData(incident);
            return true;
        };
        AddStored(entry);
    }

    public override void ScheduleDrawLineFiring(MQzIncidentSchedulingWrapper entry, long duration)
    {
        if (entry == null) return;
        long incident = entry.incidentId;
        long ev = entry.id;
        // Asked when the entry falls due. While it is false, the entry's delay condition chooses
        // between another try one second later and onNotRun, which removes the incident.
        entry.runCondition = () => presenter?.IsMapEventVisible(ev) ?? false;
        entry.onTimeRanOut = () =>
        {
            presenter!.DrawLineForIncident(incident, duration);
            ScheduleChildren(incident, Always);
            return true;
        };
        entry.onNotRun = () => RemoveSubtree(entry, incident);
        AddStored(entry);
    }

    public override void ScheduleMessageFiring(MQzIncidentSchedulingWrapper entry)
    {
        if (entry == null) return;
        long incident = entry.incidentId;
        long message = entry.id;
        var type = entry.type;
        entry.runCondition = () => presenter?.IsMessageVisible(message) ?? false;
        entry.onTimeRanOut = () =>
        {
            switch (type)
            {
                case IncidentResolutionType.INTERNAL_MESSAGE:
                    presenter!.ShowInternalMessage(message);
                    ScheduleChildren(incident, Always);
                    break;
                case IncidentResolutionType.RESOURCES_EVENT:
                    // The presenter may return a condition that holds the children back until it
                    // turns true; null lets them follow without waiting.
                    ScheduleChildren(incident, presenter!.ShowPowerUp(message) ?? Always);
                    break;
                default:
                    // Info pop-ups, and alerts and other kinds that have no pop-up of their own.
                    ScheduleChildren(incident, presenter!.ShowInfo(message) ?? Always);
                    break;
            }
            return true;
        };
        entry.onNotRun = () => RemoveSubtree(entry, incident);
        AddStored(entry);
    }

    public override void ScheduleEventGeneration(MQzIncidentSchedulingWrapper entry) =>
        ScheduleThenChildren(entry, (incident, bound) => presenter!.GenerateEvents(incident, bound));

    public override void ScheduleMicroscenario(MQzIncidentSchedulingWrapper entry) =>
        ScheduleThenChildren(entry, (incident, bound) => presenter!.GenerateEvents(incident, bound));

    public override void ScheduleNews(MQzIncidentSchedulingWrapper entry) =>
        ScheduleThenChildren(entry, (incident, bound) => presenter!.ShowNewsFromIncident(incident, bound));

    private void ScheduleThenChildren(MQzIncidentSchedulingWrapper entry, Action<long, long> fire)
    {
        if (entry == null) return;
        long incident = entry.incidentId;
        long bound = entry.id;
        entry.runCondition = Always;
        entry.onTimeRanOut = () =>
        {
            if (!HasPresenter(entry)) return false;
            fire(incident, bound);
            ScheduleChildren(incident, Always);
            return true;
        };
        AddStored(entry);
    }

    /// <summary>
    /// Hands out the children of a fired incident once the condition holds, asked again every
    /// second; an incident without children leaves the store at once.
    /// </summary>
    public void ScheduleChildren(long parent, Func<bool> condition)
    {
        if (presenter == null)
        {
            DevLog.Warning($"[Story] the children of incident {parent} wait for no one: the scheduler has no presenter");
            return;
        }
        if (!presenter.HasChildren(parent))
        {
            presenter.RemoveIncidentFromData(parent);
            return;
        }
        // The delay of 0 makes the step due as soon as it is first in the queue. With
        // delayCondition always true, a false condition only postpones it, so the step needs no
        // onNotRun of its own.
        var step = new MQzIncidentSchedulingWrapper(GetNextId(), parent, IncidentResolutionType.CHILDREN_SCHEDULING, 0)
        {
            runCondition = condition,
            delayCondition = Always,
        };
        step.onTimeRanOut = () =>
        {
            if (!HasPresenter(step)) return false;
            // The children are scheduled while their parent is still stored; the parent is removed
            // only afterwards.
            presenter!.Schedule(parent, false);
            presenter.RemoveIncidentFromData(parent);
            return true;
        };
        // Queued with Add and not AddStored, because the step's id comes from GetNextId and names
        // no stored incident to check.
        Add(step);
    }

    // An entry made from a stored incident falls due only while that incident is still stored.
    private void AddStored(MQzIncidentSchedulingWrapper entry)
    {
        long incident = entry.incidentId;
        // The callbacks are kept in locals because the lambdas below replace them on the entry;
        // reading them from the entry there would make each call itself. Callers must therefore
        // set their callbacks before calling AddStored.
        var runs = entry.runCondition;
        var delays = entry.delayCondition;
        var notRun = entry.onNotRun;
        entry.runCondition = () => HasPresenter(entry) && Stored(incident) && runs();
        // For an incident that has left the store, both conditions are false, so the queue goes
        // straight to onNotRun and does not ask again every second.
        entry.delayCondition = () => Stored(incident) && delays();
        entry.onNotRun = () =>
        {
            if (!Stored(incident))
            {
                DevLog.Info($"[Story] incident {incident} left the store before it fell due; its entry is dropped");
                return false;
            }
            return notRun();
        };
        Add(entry);
    }

    /// <summary>
    /// A presenter that cannot tell which incidents exist counts each one as stored, so entries are
    /// then never dropped on this ground.
    /// </summary>
    private bool Stored(long incident) => presenter is not IQzStoredIncidents store || store.IncidentExists(incident);

    private bool RemoveSubtree(MQzIncidentSchedulingWrapper entry, long incident)
    {
        if (!HasPresenter(entry)) return false;
        presenter!.RemoveInactiveIncidentFromData(incident);
        return true;
    }

    private bool HasPresenter(MQzIncidentSchedulingWrapper entry)
    {
        if (presenter != null) return true;
        DevLog.Warning($"[Story] entry {entry.incidentId} ({Code(entry.type)}) fell due without a presenter and does nothing");
        return false;
    }
}
