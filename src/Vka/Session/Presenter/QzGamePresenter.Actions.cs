using System.Reactive.Linq;
using Engine.Core;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Session;

// Player actions on suspects: availability, counts and the order up to its scheduler entry.
public sealed partial class QzGamePresenter
{
    public bool IsActionAvailable(long eventId, long personId, ActionType actionType) =>
        ActionAvailable(personId, actionType, SpendingCountry(eventId, personId));

    public bool IsActionAvailable(long personId, ActionType actionType) =>
        ActionAvailable(personId, actionType, SpendingCountry(-1, personId));

    /// <summary>The count in the country where the agency last saw him.</summary>
    public int GetAvailableActionCount(long personId, ActionType action)
    {
        var country = repository?.GetLastKnownCountry(personId, 0);
        return country == null ? 0 : repository!.GetAvailableResource(country.code, action.Code());
    }

    /// <summary>The count in the country where he was in the event.</summary>
    public int GetAvailableActionCount(long eventId, long personId, ActionType action) =>
        repository?.GetAvailableResource(eventId, personId, action.Code()) ?? 0;

    public int GetAvailableActionCount(string countryCode, ActionType actionType) =>
        repository?.GetAvailableResource(countryCode, actionType.Code()) ?? 0;

    /// <summary>The agency-wide pool's count, 0 while the action's global upgrade is not owned.</summary>
    public int GetAvailableGlobalActionCount(ActionType action) =>
        repository != null && PoolOpen(action) ? repository.GetAvailableResource(MQzCountry.GlobalCode, action.Code()) : 0;

    public bool IsCountryActionAvailable(long countryId, ActionType action)
    {
        var country = repository?.GetCountryByMapId(countryId);
        if (country == null) return false;
        return action switch
        {
            ActionType.LOBBYST => ResourceReady(QzAgencyResourceNames.Lobbyist) && country.inVKA,
            ActionType.DIPLOMAT => ResourceReady(QzAgencyResourceNames.Diplomat) && !country.inVKA,
            _ => false,
        };
    }

    /// <summary>The stored success level as the upgrades modify it; 0 for an action type not stored.</summary>
    public int GetActionSuccessLevel(ActionType actionType)
    {
        var type = repository?.GetActionTypeByCode(actionType.Code());
        if (type == null || modifier == null) return 0;
        return (int)(type.successLevel * modifier.ActionSuccessModifier(actionType));
    }

    /// <summary>An order outside an event: spent in his last known country, aimed at his last known location.</summary>
    public void ResolveAction(long personId, ActionType actionType, int resourcesUsed)
    {
        if (repository == null) return;
        var person = repository.GetSuspectById(personId, 0);
        if (person == null)
        {
            DevLog.Warning($"[Session] no suspect {personId}; {actionType} not ordered");
            return;
        }
        string? country = SpendingCountry(-1, personId);
        if (!MayOrder(person, actionType, resourcesUsed, country)) return;
        long aimed = person.lastKnownLocation?.id ?? -1;
        if (!Resolvable(personId, actionType, aimed)) return;
        Own(Spend(country, actionType, resourcesUsed)
            .Concat(repository.BlockActionAsync(personId, actionType.Code(), true))
            .Subscribe(_ => { }, e => StoreFailed(e, $"{actionType} on {personId}"), () => ActionLaunched(personId, actionType)));
        DelayedAction(personId, aimed, -1, actionType, resourcesUsed);
    }

    /// <summary>An order within an event: spent in the country of his place in the event, aimed at that place.</summary>
    public void ResolveAction(long personId, long eventId, ActionType actionType, int resourcesUsed)
    {
        if (repository == null) return;
        var person = repository.GetSuspectById(personId, 0);
        if (person == null)
        {
            DevLog.Warning($"[Session] no suspect {personId}; {actionType} not ordered");
            return;
        }
        var aimed = PlaceInEvent(eventId, personId);
        string? country = aimed?.country?.code ?? SpendingCountry(-1, personId);
        if (actionType != ActionType.ANALYSE &&
            (!MayOrder(person, actionType, resourcesUsed, country) || !Resolvable(personId, actionType, aimed?.id ?? -1))) return;
        TellActionAvailability(actionType);
        if (actionType == ActionType.ANALYSE)
        {
            // The analysis window is the whole action: no second window, no lock, nothing scheduled.
            ShowAnalysisController(personId, eventId);
            return;
        }
        Own(Spend(country, actionType, resourcesUsed)
            .Concat(repository.BlockActionAsync(personId, actionType.Code(), actionType != ActionType.CASE_FILE))
            .Subscribe(_ => { }, e => StoreFailed(e, $"{actionType} on {personId} in event {eventId}"),
                () => ActionLaunchedInEvent(personId, eventId, actionType, aimed)));
        DelayedAction(personId, aimed?.id ?? -1, eventId, actionType, resourcesUsed);
    }

    /// <summary>Locks the suspect and hands the action to the scheduler; its entry rolls and starts the outcome.</summary>
    public void DelayedAction(long personId, long locationId, long eventId, ActionType action, int resourcesUsed)
    {
        if (repository == null || incidentController == null) return;
        if (action != ActionType.CASE_FILE) repository.LockPerson(personId, true);
        var type = repository.GetActionTypeByCode(action.Code());
        if (type == null || !Resolvable(personId, action, locationId))
        {
            // Released, so that he is neither locked nor blocked for the rest of the scene.
            if (action != ActionType.CASE_FILE) repository.ReleaseAction(personId, action.Code());
            repository.LockPerson(personId, false);
            TellActionAvailability(action);
            return;
        }
        var entry = new MQzIncidentSchedulingWrapper(incidentController.GetNextId(), locationId,
            IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED, (long)type.delayTimeToResolve)
        {
            isTutorialEvent = IsTutorialRunning(),
        };
        entry.onTimeRanOut = () => FireAction(personId, locationId, eventId, action, resourcesUsed, type);
        incidentController.Add(entry);
    }

    /// <summary>The map's duration of the action: its stored delay as the upgrades shorten it.</summary>
    public float GetDelayForAction(ActionType actionType)
    {
        var type = repository?.GetActionTypeByCode(actionType.Code());
        if (type == null || modifier == null) return 0;
        return type.delayTimeToResolve * modifier.ActionTimeModifier(actionType);
    }

    public MapPoint GetStartLocationForAction(long cityId, ActionType actionType) =>
        repository?.GetStartLocationForAction(cityId, actionType.Code()).FirstOrDefault() ?? new MapPoint(0, 0, 0);

    public bool CanDrawPathForAction(long cityId, ActionType action) =>
        repository?.GetStartLocationForAction(cityId, action.Code()).Count > 0;

    // The fire action of a scheduled order: a suspect who moved away makes it fail without disaster.
    private bool FireAction(long personId, long locationId, long eventId, ActionType action, int resourcesUsed, MQzActionType type)
    {
        var person = repository?.GetSuspectById(personId, 1);
        bool successful = false, disastrous = false;
        if (person != null && gamePlay != null && person.actualLastLocation?.id == locationId)
        {
            successful = gamePlay.IsActionSuccessful(action, type.isAlwaysSuccessful, IsTutorialRunning(), type.successLevel,
                person.realRole?.dangerLvl ?? 0, person.behaviorState, out disastrous, resourcesUsed);
        }
        ResolveDelayedAction(personId, locationId, action, successful, disastrous, eventId, resourcesUsed);
        TellActionAvailability(action);
        contextMenu?.OnActionAvailabilityChanged(action);
        repository?.LockPerson(personId, false);
        return true;
    }

    // Availability: his state first, then the filed-and-not-blocked test and a resource in his country or the pool.
    private bool ActionAvailable(long personId, ActionType action, string? countryCode)
    {
        if (repository == null) return false;
        if (UpgradeFor(action) is { } upgrade && !ProgressEnabled(upgrade)) return false;
        var person = repository.GetSuspectById(personId, 0);
        if (person == null || person.isDead) return false;
        if (person.isArrested && action != ActionType.INTERROGATE) return false;
        if (!person.isArrested && action is ActionType.ANALYSE or ActionType.CASE_FILE) return true;
        if (action == ActionType.INTERROGATE && !person.isArrested) return false;
        // An order on a locked suspect would be refused.
        if (person.isLocked) return false;
        bool filed = !repository.IsActionReleasedForPerson(personId, ActionType.CASE_FILE.Code());
        if (!filed || !repository.IsActionReleasedForPerson(personId, action.Code())) return false;
        int local = countryCode == null ? 0 : repository.GetAvailableResource(countryCode, action.Code());
        return local != 0 || GetAvailableGlobalActionCount(action) != 0;
    }

    // An action is resolved only with a stored type, a delay that is not negative and a location to aim at.
    private bool Resolvable(long personId, ActionType action, long locationId)
    {
        var type = repository?.GetActionTypeByCode(action.Code());
        string? why = type == null ? "its type is not stored"
            : type.delayTimeToResolve < 0 ? "its delay is negative"
            : locationId < 0 ? "he is at none of its locations" : null;
        if (why == null) return true;
        DevLog.Warning($"[Session] {action} on {personId} cannot be resolved: {why}");
        return false;
    }

    // A locked suspect and an order nothing can pay are refused before anything is spent.
    private bool MayOrder(MQzPersonOfInterest person, ActionType action, int amount, string? countryCode)
    {
        if (repository!.IsPersonLocked(person.id) && action != ActionType.CASE_FILE)
        {
            DevLog.Info($"[Session] {action} on {person.id} refused: an action on him is under way");
            return false;
        }
        if (UpgradeFor(action) == null || CanPay(countryCode, action, amount)) return true;
        DevLog.Info($"[Session] {action} on {person.id} refused: {amount} not available in {countryCode ?? "no country"} and the pool");
        QzLog.Warning("Not enough resources for this action.");
        return false;
    }

    // Negative counts are unlimited.
    private bool CanPay(string? countryCode, ActionType action, int amount)
    {
        int local = countryCode == null ? 0 : repository!.GetAvailableResource(countryCode, action.Code());
        int pool = GetAvailableGlobalActionCount(action);
        return local < 0 || pool < 0 || (long)local + pool >= amount;
    }

    // The pool pays a shortfall only once its upgrade is owned; otherwise the country alone pays.
    private IObservable<bool> Spend(string? countryCode, ActionType action, int amount)
    {
        if (countryCode == null || UpgradeFor(action) == null || amount <= 0) return Observable.Empty<bool>();
        if (PoolOpen(action)) return repository!.UseResourceAsync(countryCode, action.Code(), amount);
        return Observable.Defer(() =>
        {
            repository!.UseResource(countryCode, action.Code(), amount);
            return Observable.Return(true);
        }).SubscribeOn(MainThread.Scheduler);
    }

    // Outside an event, once spent and blocked: the windows are told and the map draws the action.
    private void ActionLaunched(long personId, ActionType action)
    {
        var person = repository?.GetSuspectById(personId, 3);
        TellActionAvailability(action);
        if (action == ActionType.CASE_FILE) eventWindow?.UpdateSuspects();
        if (person?.lastKnownLocation is not { } place) return;
        mapController?.AddActionToMap(personId, action, PointOf(place));
        ActionToCity(personId, action, PointOf(place));
    }

    // Within an event, once spent and blocked: the case file takes a filed suspect; other actions are drawn.
    private void ActionLaunchedInEvent(long personId, long eventId, ActionType action, MQzLocation? place)
    {
        var person = repository?.GetSuspectById(personId, 0);
        if (person == null) return;
        if (action == ActionType.CASE_FILE && fileCaseController != null && fileCaseController.IsVisible())
        {
            ShowSuspectInFileCase(person);
            MarkLocation(personId);
            HighligtCasefileButton(true);
            ShowStatus(person, QzLoc.L("ADDED TO CASE FILE"), false);
        }
        TellActionAvailability(action);
        contextMenu?.OnActionAvailabilityChanged(action);
        if (action == ActionType.CASE_FILE)
        {
            repository!.AddEventToLog(eventId, personId);
            Casefile(1);
            var notInvolved = repository.GetPositionType(PersonRole.NOT_INVOLVED.Code());
            if (notInvolved != null)
            {
                person.knownRole = notInvolved;
                repository.UpdateKnownRole(person);
            }
            // His card shows him filed: its status line and analysis in place of filing.
            eventWindow?.UpdateSuspects();
            return;
        }
        if (place != null)
        {
            mapController?.AddActionToMap(personId, action, PointOf(place));
            ActionToCity(personId, action, PointOf(place));
        }
        mapController?.UpdatePersonMarker(personId);
    }

    private void TellActionAvailability(ActionType action)
    {
        eventWindow?.OnActionAvailabilityChanged(action, 1);
        fileCaseController?.OnActionAvailabilityChanged(action, 1);
    }

    // The country an order on him spends from and whose count makes it available.
    private string? SpendingCountry(long eventId, long personId)
    {
        if (eventId >= 0 && PlaceInEvent(eventId, personId)?.country?.code is { } code) return code;
        return repository?.GetLastKnownCountry(personId, 0)?.code;
    }

    // The first location of the event, in its order, whose suspects include him.
    private MQzLocation? PlaceInEvent(long eventId, long personId)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev == null) return null;
        var places = ev.locationsInvolved;
        for (int i = 0; i < places.Count; i++)
            if (places.Values[i]?.ContainsKey(personId) == true) return places.Keys[i];
        return null;
    }

    private bool ResourceReady(string name) => repository?.GetAgencyResourceByName(name) is { available: true, active: false };

    private static void StoreFailed(Exception e, string what) => DevLog.Error($"[Session] storing {what} failed: {e.Message}");

    /// <summary>The upgrade a field action needs; none for other actions.</summary>
    public static string? UpgradeFor(ActionType action) => action switch
    {
        ActionType.TAP => QzProgressItemType.WIRETAPPING.Code(),
        ActionType.ARREST => QzProgressItemType.POLICE_ARREST.Code(),
        ActionType.SEND_SWAT => QzProgressItemType.SPECIAL_UNITS.Code(),
        ActionType.DRONE => QzProgressItemType.DRONE_ATTACK.Code(),
        ActionType.HACKING => QzProgressItemType.HACKING.Code(),
        ActionType.INTERROGATE => QzProgressItemType.INTERROGATION.Code(),
        _ => null,
    };

    // Whether the agency-wide pool may pay for the action.
    private bool PoolOpen(ActionType action) => action switch
    {
        ActionType.TAP => ProgressEnabled(QzProgressItemType.DATA_CENTERS.Code()),
        ActionType.ARREST => ProgressEnabled(QzProgressItemType.INTERNATIONAL_POLICE_COOPERATION.Code()),
        ActionType.SEND_SWAT => ProgressEnabled(QzProgressItemType.INTERNATIONAL_SPECIAL_UNITS.Code()),
        ActionType.HACKING => ProgressEnabled(QzProgressItemType.ESPIONAGE.Code()),
        ActionType.INTERROGATE => ProgressEnabled(QzProgressItemType.SECRET_PRISONS.Code()),
        ActionType.DRONE => modifier?.GlobalDrones() ?? false,
        _ => false,
    };
}
