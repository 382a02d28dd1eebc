using System.Globalization;
using Engine.Core;
using Vka.Model;
using Vka.Session.Achievements;
using Vka.Session.Log;

namespace Vka.Session;

// What a map event changes in the world, seen or not, and the news incidents: news, a country's joining, a cell's summary.
public sealed partial class QzGamePresenter
{
    public const long GameWonMessageId = 40000067;
    public const string CityTag = "#CITY", AttackerRole = "fighter";
    public const int AttackerProfileCount = 10;
    /// <summary>The region index the country pop-up opens with after an attack.</summary>
    public const int AttackRegion = 5;

    /// <summary>
    /// Applies a map event: behaviour changes, danger and reputation of its country, the persons'
    /// history and experience, casualties and attackers after an attack, and the lost game.
    /// An event without a location changes no country.
    /// </summary>
    public void ResolveEventConsequences(long eventId, bool successful, bool disaster)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev == null) return;
        var repo = repository!;
        var type = EventTypeExtension.FromApi(ev.type?.id);
        if (type == EventType.BEHAVIOR_CHANGE)
        {
            ChangeBehavior(ev);
            return;
        }
        if (gamePlay == null)
        {
            DevLog.Warning($"[Session] event {eventId} has no consequences: the rules are not made yet");
            return;
        }
        if (successful)
        {
            foreach (var person in ev.SuspectList())
                if (person.isActive && InCasefile(person.id)) repo.AddEventToLog(ev.id, person.id);
        }
        var location = ev.GetAnyLocation();
        var country = location?.country;
        int reputationChange = gamePlay.CalculateReputationChangeForEvent(type, successful, disaster);
        int dangerChange = (gamePlay as QzGameplay)?.CalculateDangerChangeForEvent(type, successful, disaster) ?? 0;
        if (country != null)
        {
            if (dangerChange != 0) repo.UpdateCountryDangerLevel(country.code, dangerChange);
            BlinkCountry(country, dangerChange, reputationChange);
            repo.UpdateCountryReputation(country.code, reputationChange);
            ReputationBar?.showReputationChange(country.name, reputationChange);
            var templates = repo.GetTemplatesByType(gamePlay.GetTemplateNewsForEvent(type, successful).Code(), 0)
                .Select(t => t.description).ToList();
            NewsTicker?.ShowSpecificNews(gamePlay.GetRandomNewsForLocation(templates, location!.city));
        }
        if (QzGlobal.Prefs.Reputation.reputationWorldReaction)
        {
            // The store changes the countries outside the agency, without bounds.
            repo.UpdateReputationInCountries((int)(reputationChange * QzGlobal.Prefs.Reputation.reputationWorldMultiplier), country?.code ?? "");
            if (mapController?.GetColoring() == QzMapColoringScheme.REPUTATION) mapController.PaintCountries();
        }
        double world = GetReputation();
        ReputationBar?.updateReputation(world);
        if (successful) ProgressPersons(ev);
        if (type == EventType.ATTACK) AttackAftermath(ev, country);
        switch (type)
        {
            case EventType.ATTACK when successful:
                QzLog.Alert("Attack incident reported");
                objectivesPanel?.CheckObjectives();
                repo.SetAttackNotPrevented(repo.GetAttacksNotPrevented() + 1);
                break;
            case EventType.ATTACK:
                AttackPrevented(ev, location);
                break;
            case EventType.OTHER:
                UpdateBoringTimeRule();
                break;
            case EventType.SUSPECT_KILLED:
                if (FirstPerson(ev) is { } killed) repo.Kill(killed.id);
                break;
            case EventType.ATTACK_PREVENTED:
                objectivesPanel?.AttackPrevented();
                objectivesPanel?.CheckObjectives();
                break;
        }
        if (world < QzGlobal.Prefs.Gameplay.reputationFailureLevel) ShowGameResult(GameLostMessageId, false);
    }

    /// <summary>Moves the persons still active to the event's locations and activates them and the countries; only a seen event moves where the agency knows them to be.</summary>
    public void ResolveEventActivityChanges(long eventId, bool succesful, bool disaster)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev == null) return;
        var repo = repository!;
        var places = ev.locationsInvolved;
        for (int i = 0; i < places.Count; i++)
        {
            var place = places.Keys[i];
            if (place.country != null)
            {
                repo.ActivateCountryForGame(place.country.code);
                // Activating makes it a member: the map shows it as one.
                if (!place.country.inVKA && repo.GetCountryById(place.country.code, 3) is { } joined) mapController?.PaintCountry(joined);
            }
            foreach (var person in places.Values[i]?.Values ?? [])
            {
                if (!person.IsActive()) continue;
                repo.SetLastActualLocation(person.id, place.id);
                if (succesful) repo.SetLastKnownLocation(person.id, place.id);
                repo.ActivateSuspectForGame(person.id);
            }
        }
    }

    /// <summary>Every person of the event gains its experience and may rise in rank (on the record only).</summary>
    public void AddSuspectExperience(long eventId)
    {
        var ev = repository?.GetEventById(eventId, 3);
        if (ev != null) ProgressPersons(ev);
    }

    /// <summary>A news incident fell due: a headline, a country's joining message or a finished cell's summary.</summary>
    public void ShowNewsFromIncident(long incidentId, long id)
    {
        var incident = repository?.GetIncidentById(incidentId);
        if (incident == null) return;
        var ev = repository!.GetEventById(incident.boundEventId, 0);
        if (ev == null) return;
        switch (EventTypeExtension.FromApi(ev.type?.id))
        {
            case EventType.NEWS:
                NewsTicker?.ShowNews(ev.description, true);
                break;
            case EventType.COUNTRYJOIN:
                // Announced only: membership comes with a diplomat mission.
                var country = repository.GetCountryById(ev.description.Trim(), 0);
                if (country == null || country.inVKA) return;
                AddSmallRandomResourcesToCountry(country);
                ShowInternalMessage(CountryJoinMessageId, CountryTag, QzLoc.L(country.name));
                break;
            case EventType.SUMMARY:
                ShowCellSummary(ev);
                break;
        }
    }

    // A behaviour-change event: the first person of its first location takes the state its short name codes.
    private void ChangeBehavior(MQzEvent ev)
    {
        var person = FirstPerson(ev);
        if (person == null) return;
        person.behaviorState = QzBehavior.Decode(ev.shortName);
        ShowStatus(person, ev.description, false);
        repository!.UpdateBehavior(person);
    }

    // Casualties in the country and its pop-up; the attackers are known as fighters (and killed with allKilled).
    private void AttackAftermath(MQzEvent ev, MQzCountry? country)
    {
        var repo = repository!;
        var stored = country == null ? null : repo.GetCountryById(country.code, 0);
        if (stored != null)
        {
            stored.fatalities += QzGameplay.RandomFatalities();
            stored.injuries += QzGameplay.RandomInjuries();
            repo.UpdateVictims(stored);
            mapController?.OnCountryClick((int)stored.mapId, AttackRegion);
        }
        var fighter = repo.GetPositionType(AttackerRole);
        foreach (var person in ev.SuspectList())
        {
            if (ev.allKilled) repo.Kill(person.id);
            if (fighter != null)
            {
                person.knownRole = fighter;
                repo.UpdateKnownRole(person);
            }
            person.profile[PersonRole.FIGHTER] = AttackerProfileCount;
            repo.UpdateProfile(person);
        }
    }

    // The prevented attack's reward marker, achievements and a good-job message naming the city.
    private void AttackPrevented(MQzEvent ev, MQzLocation? location)
    {
        eventGenerator?.GenerateAttackPreventedEventFrom(ev);
        QzSteamAchievements.achievement(ACHIEVEMENT.VKA_LIFES_SAVED);
        var persons = ev.SuspectList();
        if (persons.Count > 0 && repository!.GetGroupName(persons[^1].cellId) == FinalCellName)
            QzSteamAchievements.achievement(ACHIEVEMENT.VKA_ITS_THE_END);
        var messages = QzGlobal.Prefs.goodjobMessages;
        if (messages.Count == 0) return;
        ShowInternalMessage(messages[QzGameplay.d(messages.Count) - 1], CityTag, location?.city ?? "");
    }

    // The finished cell leaves the case file; the final cell wins the game, another offers its summary.
    private void ShowCellSummary(MQzEvent ev)
    {
        if (!int.TryParse(ev.description.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int cell))
        {
            DevLog.Warning($"[Session] summary event {ev.id} names no cell ('{ev.description}')");
            return;
        }
        var repo = repository!;
        finishedTerrorCellId = cell;
        var members = ClearFinishedCell(cell);
        if (repo.GetGroupName(cell) == FinalCellName)
        {
            ShowGameResult(GameWonMessageId, true);
            QzSteamAchievements.achievement(ACHIEVEMENT.VKA_SAFER_WORLD);
            return;
        }
        if (members.Any(p => p.isAnalysed) && View<IQzSpecialEventPanel>(summaryPanel, nameof(summaryPanel)) is { } panel)
        {
            panel.eventDuration = repo.GetEventTypeByCode(EventType.SUMMARY.Code())?.duration ?? 0;
            panel.Show();
        }
        currentPlayerLevel = Math.Max(currentPlayerLevel, PlayerLevel());
    }

    // The members of a finished cell leave the case file, each with a log line; gives all its members.
    private List<MQzPersonOfInterest> ClearFinishedCell(int cell)
    {
        var members = repository!.GetSuspectsByOrganisation(cell);
        var filed = members.Where(p => InCasefile(p.id)).ToList();
        if (filed.Count > 0) QzLog.Log("Terror group confirmed inactive.", QzTextColor.GREEN);
        foreach (var person in filed)
        {
            RemoveSuspectFromCaseFile(person.id);
            QzLog.Log("# removed from casefile.", GetFormattedPersonName(person).ToUpper(CultureInfo.InvariantCulture), QzTextColor.YELLOW);
        }
        return members;
    }

    // Each person's experience grows; his real role becomes the one he rose to on this record, and the experience is stored.
    private void ProgressPersons(MQzEvent ev)
    {
        var repo = repository!;
        int typeExperience = ev.type?.experience ?? 0;
        foreach (var person in ev.SuspectList())
        {
            string code = QzGameplay.SuspectProgress(person, typeExperience, ev.experience);
            if (repo.GetPositionType(code) is { } role) person.realRole = role;
            repo.UpdateExperience(person);
        }
    }

    // The first person of the first location; none when that location has nobody.
    private static MQzPersonOfInterest? FirstPerson(MQzEvent ev) =>
        ev.locationsInvolved.Count > 0 && ev.locationsInvolved.Values[0] is { Count: > 0 } persons ? persons.Values[0] : null;
}
