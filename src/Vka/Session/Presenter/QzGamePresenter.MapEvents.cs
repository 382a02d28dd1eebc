using System.Globalization;
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// Map events: whether the agency sees them, their markers, lines and flights, and a tap on a marker.
public sealed partial class QzGamePresenter
{
    public const string AmountMarker = "#AMOUNT";
    public const long AttackPreventedMessageId = 40000092, PerfectAnalysisMessageId = 40000093;

    /// <summary>Phrases of a flight's description, in the seven languages, that make it an arrival.</summary>
    public static readonly string[] ArrivalPhrases = ["arrive", "kommt in", "arrive à", "llega a", "прибывает в", "przybywa do", "到达"];

    /// <summary>
    /// Seen when enough active persons are involved and enough of the required actions run on
    /// them; each person counts once for each action type.
    /// </summary>
    public bool IsMapEventVisible(long eventId)
    {
        if (repository == null) return false;
        if (repository.GetEventType(eventId) == EventType.RESOURCE_BONUS) return true;
        var ev = repository.GetEventById(eventId, 4);
        if (ev?.type == null) return false;
        int peopleNeeded = ev.type.requiredPeopleCount;
        var stillNeeded = new Dictionary<MQzActionType, int>(ev.type.requiredActionCount);
        int actionsNeeded = stillNeeded.Values.Sum();
        if (peopleNeeded <= 0 && actionsNeeded <= 0) return true;
        foreach (var persons in ev.locationsInvolved.Values)
        {
            foreach (var person in persons.Values)
            {
                if (!person.IsActive()) continue;
                peopleNeeded--;
                foreach (var (action, count) in stillNeeded.ToList())
                {
                    if (count <= 0 || repository.IsActionAvailable(person.id, ActionTypeExtension.FromApi(action.id))) continue;
                    actionsNeeded--;
                    stillNeeded[action] = count - 1;
                }
                if (peopleNeeded <= 0 && actionsNeeded <= 0) return true;
            }
        }
        return peopleNeeded <= 0 && actionsNeeded <= 0;
    }

    /// <summary>Puts the event on the map at each of its locations, with lines from the first to the others.</summary>
    public void MarkEventLocation(long boundEventId, long eventTime)
    {
        activeEvents.Add(boundEventId);
        var ev = repository?.GetEventById(boundEventId, 2);
        if (ev == null)
        {
            DevLog.Warning($"[Session] event {boundEventId} is not stored; it is not marked on the map");
            return;
        }
        if (eventGenerator is IQzRecentCountries recent)
        {
            foreach (var location in ev.locationsInvolved.Keys)
            {
                string? code = location.country?.code;
                if (!string.IsNullOrEmpty(code) && !recent.lastCountryCodes.Contains(code)) recent.lastCountryCodes.Add(code);
            }
        }
        var type = EventTypeExtension.FromApi(ev.type?.id);
        var icon = IconFromDesc(ev);
        if (type == EventType.FLIGHT) icon = IsArrival(ev.description) ? QzMapIconType.ICON_ARRIVAL : QzMapIconType.ICON_DEPARTURE;
        var locations = ev.locationsInvolved.Keys;
        foreach (var location in locations)
        {
            mapController?.AddEventToMap(boundEventId, type, PointOf(location), eventTime, icon);
            if (type != EventType.FUTURE_EVENT) timeSinceLastMapEvent = Math.Max(timeSinceLastMapEvent, SceneTime + (ev.type?.duration ?? 0));
        }
        for (int i = 1; i < locations.Count; i++) mapController?.DrawLineBetweenPoints(PointOf(locations[0]), PointOf(locations[i]));
        if (type == EventType.IMPORTANT_CALL) ShowCallButton(ev);
    }

    // The callers are the first person of the first place and the first person of the second; with
    // both callers in one place, the first two persons there.
    private void ShowCallButton(MQzEvent ev)
    {
        if (callButtonController is not IQzCallButton button) return;
        var callers = ev.locationsInvolved.Values.Select(p => p?.Values.FirstOrDefault()?.id ?? 0).Where(id => id != 0).Take(2).ToList();
        if (callers.Count < 2) callers = callers.Concat(ev.SuspectList().Select(p => p.id)).Where(id => id != 0).Distinct().Take(2).ToList();
        button.Init(ev.id, callers.ElementAtOrDefault(0), callers.ElementAtOrDefault(1));
        button.Show();
    }

    public static bool IsArrival(string description)
    {
        string lower = description.ToLower(CultureInfo.InvariantCulture);
        return ArrivalPhrases.Any(p => lower.Contains(p, StringComparison.Ordinal));
    }

    /// <summary>The marker's icon from the words of an <see cref="EventType.OTHER"/> event's description.</summary>
    public QzMapIconType IconFromDesc(MQzEvent ev)
    {
        if (EventTypeExtension.FromApi(ev.type?.id) != EventType.OTHER) return QzMapIconType.ICON_NONE;
        string d = ev.description.ToLower(CultureInfo.InvariantCulture);
        bool Has(params string[] words) => words.Any(w => d.Contains(w, StringComparison.Ordinal));
        if (Has("money transfer", "bitcoin")) return QzMapIconType.ICON_MONEY;
        if (Has("gun", "rifle")) return QzMapIconType.ICON_GUN;
        if (Has("explosive", "fertilizer")) return QzMapIconType.ICON_EXPLOSIVES;
        if (Has("drug", "cocaine")) return QzMapIconType.ICON_DRUGS;
        if (ev.shortName.Contains(QzLoc.L("Suspect hacked"), StringComparison.Ordinal)) return QzMapIconType.ICON_HACKING_RESULT;
        if (Has("hack", "download")) return QzMapIconType.ICON_HACKING;
        return QzMapIconType.ICON_NONE;
    }

    public void HideEventLocation(long boundEventId)
    {
        activeEvents.Remove(boundEventId);
        mapController?.RemoveEventFromMap(boundEventId);
        var ev = repository?.GetEventById(boundEventId, 2);
        if (ev?.type?.id == EventType.IMPORTANT_CALL.Code() && callButtonController is IQzWindow callButton) callButton.HideWindow();
        if (eventWindow != null && eventWindow.GetEventId() == boundEventId)
        {
            eventWindow.RemoveAllSuspects();
            eventWindow.ShowLoadingIndicator();
        }
    }

    /// <summary>A marker of the event was tapped on the world map or a city map.</summary>
    public void LoadDataForEvent(long eventId, float timeLeft)
    {
        var ev = repository?.GetEventById(eventId, 2);
        if (ev == null)
        {
            DevLog.Warning($"[Session] a marker of event {eventId} was tapped, but the event is not stored");
            return;
        }
        var location = ev.GetAnyLocation();
        switch (EventTypeExtension.FromApi(ev.type?.id))
        {
            case EventType.FUTURE_EVENT:
                ShowFutureEventPopup(eventId);
                mapController?.RemoveEventFromMap(eventId);
                futureEventId = eventId;
                if (View<IQzSpecialEventPanel>(futureEventPanel, nameof(futureEventPanel)) is { } panel)
                {
                    panel.eventDuration = timeLeft;
                    panel.Show();
                }
                break;
            case EventType.RESOURCE_BONUS:
                HideEventLocation(eventId);
                if (location?.country != null) ShowPowerUp(location.country, BonusAmount(ev.description));
                break;
            case EventType.ATTACK_PREVENTED:
                repository!.SetAttackPrevented(repository.GetAttacksPrevented() + 1);
                ShowReward(AttackPreventedMessageId, EventType.ATTACK_PREVENTED, location?.country, null);
                HideEventLocation(eventId);
                break;
            case EventType.PERFECT_ANALYSIS:
                var persons = location == null ? null : ev.locationsInvolved[location];
                ShowReward(PerfectAnalysisMessageId, EventType.PERFECT_ANALYSIS, location?.country,
                    persons is { Count: > 0 } ? persons.Values[0] : null);
                HideEventLocation(eventId);
                break;
            default:
                if (eventWindow == null || !eventWindow.IsVisible() || eventWindow.GetEventId() != eventId) ShowEventWindow(eventId);
                break;
        }
    }

    /// <summary>A resource bonus's amount: its description without "#AMOUNT" as a whole number, 0 when it is none.</summary>
    public static int BonusAmount(string description) =>
        int.TryParse(description.Replace(AmountMarker, "", StringComparison.Ordinal).Trim(), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out int amount) ? amount : 0;

    /// <summary>The future-event pop-up for a stored future event.</summary>
    public void ShowFutureEventPopup(long eventId)
    {
        var ev = repository?.GetEventById(eventId, 5);
        if (ev == null)
        {
            DevLog.Warning($"[Session] future event {eventId} is not stored; no pop-up");
            return;
        }
        ShowFutureEventPopup(ev.shortDescription, ev.description);
    }

    public void ShowFutureEventPopup(string animationName, string text) =>
        View<IQzFutureEventPopup>(futureEventController, nameof(futureEventController))?.Show(animationName, text);

    /// <summary>The future-event side panel's button.</summary>
    public void FutureEventClicked()
    {
        if (futureEventId > 0)
        {
            ShowFutureEventPopup(futureEventId);
            return;
        }
        View<IQzSpecialEventPanel>(futureEventPanel, nameof(futureEventPanel))?.Hide();
        futureEventId = -1;
    }

    /// <summary>The summary side panel's button.</summary>
    public void SummaryButtonClicked()
    {
        if (finishedTerrorCellId > 0) View<IQzSummaryWindow>(summaryPanelController, nameof(summaryPanelController))?.Show(finishedTerrorCellId);
        View<IQzSpecialEventPanel>(summaryPanel, nameof(summaryPanel))?.Hide();
        finishedTerrorCellId = -1;
    }

    /// <summary>A flight line between the event's first two locations, turned round when its arrival lies at the first.</summary>
    public void DrawLineForIncident(long incidentId, long duration)
    {
        long eventId = repository?.GetIncidentById(incidentId)?.boundEventId ?? 0;
        if (eventId <= 0) return;
        var ev = repository!.GetEventById(eventId, 1);
        if (ev == null || ev.locationsInvolved.Count < 2) return;
        var from = ev.locationsInvolved.Keys[0];
        var to = ev.locationsInvolved.Keys[1];
        var arrival = repository.GetEventById(eventId + FlightArrivalIdOffset, 1)?.GetAnyLocation();
        if (arrival != null && !arrival.Equals(to)) (from, to) = (to, from);
        mapController?.DrawFlight([PointOf(from), PointOf(to)], duration, eventId, true);
    }

    /// <summary>Where a location lies on the world map.</summary>
    public static MapPoint PointOf(MQzLocation location) => new(location.mapId, location.lon, location.lat);

    // A view the scene wired as a stand-in reports its first use and is skipped.
    private static T? View<T>(Behaviour? view, string name) where T : class
    {
        if (view is T typed) return typed;
        Placeholder.Called("QzGamePresenter." + name, typeof(T).Name);
        return null;
    }
}
