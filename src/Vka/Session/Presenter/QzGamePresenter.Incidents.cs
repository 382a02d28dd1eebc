using System.Globalization;
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// The incident bridge: stored incidents become scheduler entries, and the store keeps in step.
public sealed partial class QzGamePresenter : IQzStoredIncidents, IQzEventScheduler
{
    public const string FinalEventMarker = "#FINAL";
    /// <summary>A scripted flight's arrival event takes the check-in event's id plus this.</summary>
    public const long FlightArrivalIdOffset = 100000000;
    public const string DroneTrigger = "RESOURCE_DRONE_PAKISTAN";
    public const string DroneTriggerCountry = "PK";
    public const int DroneTriggerCount = 4;

    /// <summary>Hands every stored child of the incident (or every root for -1) to <see cref="ScheduleEvent"/>.</summary>
    public void Schedule(long incidentId, bool scheduleElseChildren)
    {
        if (repository == null) return;
        var children = scheduleElseChildren
            ? repository.GetIncidentsByElseParent(incidentId)
            : repository.GetIncidentsByParent(incidentId);
        foreach (var incident in children) ScheduleEvent(incident);
    }

    /// <summary>Turns one stored incident into the scheduler entries its resolution type asks for.</summary>
    public void ScheduleEvent(MQzIncident incident)
    {
        if (incident == null || repository == null) return;
        if (incidentController == null)
        {
            DevLog.Warning($"[Session] incident {incident.id} was not scheduled: there is no scheduler");
            return;
        }
        var type = IncidentResolutionTypeExtension.FromApi(incident.type?.id);
        if (incident.IsBoundToEvent)
        {
            repository.ActivateEventForGame(incident.boundEventId);
            if (IsFinalEventForGroup(incident.boundEventId)) ScheduleCellSummary(incident);
            ScheduleEventBound(incident, type);
        }
        else if (incident.IsBoundToMessage)
        {
            incidentController.ScheduleMessageFiring(
                new MQzIncidentSchedulingWrapper(incident.id, incident.boundMessageId, type, incident.startTime));
        }
    }

    private void ScheduleEventBound(MQzIncident incident, IncidentResolutionType type)
    {
        var scheduler = incidentController!;
        var entry = new MQzIncidentSchedulingWrapper(incident.id, incident.boundEventId, type, incident.startTime);
        switch (type)
        {
            case IncidentResolutionType.MAP_EVENT:
                var end = new MQzIncidentSchedulingWrapper(scheduler.GetNextId(), incident.boundEventId, type, incident.duration);
                scheduler.ScheduleMapEventFiring(entry, end);
                break;
            case IncidentResolutionType.DRAW_LINE_EVENT:
                scheduler.ScheduleDrawLineFiring(entry, incident.duration);
                break;
            case IncidentResolutionType.GENERATION_EVENT:
                scheduler.ScheduleEventGeneration(entry);
                break;
            case IncidentResolutionType.MICROSCENARIO:
                scheduler.ScheduleMicroscenario(entry);
                break;
            case IncidentResolutionType.NEWS_EVENT:
                scheduler.ScheduleNews(entry);
                break;
        }
    }

    // The cell's summary falls due a while after the final event's own delay.
    private void ScheduleCellSummary(MQzIncident incident)
    {
        var ev = repository!.GetEventById(incident.boundEventId, 2);
        long cell = ev == null ? 0 : GroupIdFromEvent(ev);
        if (cell <= 0) return;
        if (eventGenerator == null)
        {
            DevLog.Warning($"[Session] the summary of cell {cell} was not scheduled: there is no event generator");
            return;
        }
        long lastIncident = -1;
        eventGenerator.GenerateAndScheduleSummary(cell, incident.startTime + QzGlobal.Prefs.Gameplay.summaryDelayFromLastEvent,
            ref lastIncident, -1, 0, false);
    }

    /// <summary>Whether the event exists and its description marks it as its cell's final event.</summary>
    public bool IsFinalEventForGroup(long eventId)
    {
        var ev = repository?.GetEventById(eventId, 0);
        return ev != null && ev.description.Contains(FinalEventMarker, StringComparison.Ordinal);
    }

    /// <summary>The cell of the first person at the first location that has any; 0 when none has.</summary>
    public long GroupIdFromEvent(MQzEvent ev)
    {
        foreach (var persons in ev.locationsInvolved.Values)
            if (persons.Count > 0) return persons.Values[0].cellId;
        return 0;
    }

    public bool IncidentExists(long incidentId) => repository?.IncidentExists(incidentId) ?? false;

    public bool HasChildren(long parentId) => repository != null && repository.GetIncidentsByParent(parentId).Count > 0;

    public void GenerateEvents(long incidentId, long eventId)
    {
        var rule = repository?.GetEventGenerationTypeById(eventId);
        eventGenerator ??= SceneManager.FindFirstObjectOfType<IQzEventGenerator>();
        if (rule == null)
        {
            DevLog.Info($"[Session] incident {incidentId} names no generation rule {eventId}; nothing is generated");
            return;
        }
        if (eventGenerator == null)
        {
            DevLog.Warning($"[Session] generation rule {eventId} did not run: there is no event generator");
            return;
        }
        eventGenerator.GenerateScenario(incidentId, rule.type, 0, rule.organisation);
    }

    public bool IsMessageVisible(long messageId) => true;

    public void ShowInternalMessage(long messageId)
    {
        DevLog.Info("MESSAGE " + messageId.ToString(CultureInfo.InvariantCulture));
        var message = repository?.GetMessageById(messageId);
        if (message == null)
        {
            DevLog.Info("MESSAGE: id problem");
            return;
        }
        if (message.ExtractTrigger().Trim() == DroneTrigger)
            repository!.AddResources(ActionType.DRONE, DroneTriggerCountry, DroneTriggerCount);
        ShowMessageWindow(QzLoc.L(message.title), QzLoc.L(message.text));
    }

    /// <summary>
    /// The message with one tag of its translated text replaced; a trigger left after the tag is
    /// replaced ("#" stands for the tag in some texts) is cut off and not run.
    /// </summary>
    public void ShowInternalMessage(long messageId, string trigger, string replaceWith)
    {
        var message = repository?.GetMessageById(messageId);
        if (message == null) return;
        string text = QzLoc.L(message.text);
        if (!string.IsNullOrEmpty(trigger)) text = text.Replace(trigger, replaceWith ?? "", StringComparison.Ordinal);
        int cut = text.IndexOf('#');
        if (cut >= 0) text = text[..cut];
        ShowMessageWindow(QzLoc.L(message.title), text);
    }

    private void ShowMessageWindow(string title, string text)
    {
        if (messageWindow is not IQzMessageWindow window)
        {
            Placeholder.Called("QzGamePresenter.messageWindow", "Init");
            return;
        }
        window.Init(title, text, null);
        window.ShowWindow();
    }

    public bool EventHasVoiceRecording(long eventId) =>
        repository?.GetEventById(eventId, 1)?.type?.id == EventType.IMPORTANT_CALL.Code();

    public int CountActiveSuspects(long eventId)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev == null) return 0;
        return ev.locationsInvolved.Values.Sum(persons => persons.Values.Count(p => p.isActive));
    }

    /// <summary>Removes a fired incident; children it still holds move up to its parent with its delay added.</summary>
    public void RemoveIncidentFromData(long incidentId)
    {
        if (incidentId == -1 || repository == null) return;
        if (HasChildren(incidentId)) repository.ChangeIncidentsByParent(incidentId);
        repository.RemoveIncident(incidentId);
    }

    /// <summary>Removes the incident and every descendant, depth first; a cyclic parent chain ends the walk.</summary>
    public void RemoveInactiveIncidentFromData(long incidentId)
    {
        if (incidentId == -1 || repository == null) return;
        var visited = new HashSet<long>();
        var open = new Stack<long>();
        open.Push(incidentId);
        while (open.Count > 0)
        {
            long id = open.Pop();
            if (!visited.Add(id)) continue;
            repository.RemoveIncident(id);
            var children = repository.GetIncidentsByParent(id);
            for (int i = children.Count - 1; i >= 0; i--) open.Push(children[i].id);
        }
    }

    public void RemoveEventFromData(long eventId) => repository?.DeleteEvent(eventId);

    public void RemoveMessageFromData(long messageId) => repository?.DeleteMessage(messageId);
}
