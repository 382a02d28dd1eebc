/*
 * Applies the result of an action on a suspect: stored changes, messages, news, reputation and
 * experience. ResolveDelayedAction packs the result and starts Outcome, which waits one frame,
 * reads the suspect and runs ApplyOutcome inside one repository batch. There Succeeded or Failed
 * handles the action itself, then ReactToActionWithReputationChange moves the reputation, and its
 * answer helps decide whether AwardActionExperience runs. The stores made through StoreThenRefresh
 * update the windows and the marker only on completion. Private steps reached from Outcome rely on
 * its check that the repository is there.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Vka.Model;
using Vka.Session.Achievements;
using Vka.Session.Log;

namespace Vka.Session;

// The outcome of a player action on a suspect, one frame after its entry fired.
public sealed partial class QzGamePresenter
{
    public const int TutorialTapStep = 11;
    public const long FailureReportTap = 40000052, FailureReportArrest = 40000053, FailureReportSwat = 40000054;
    public const long FailureReportDrone = 40000055, FailureReportInterrogate = 40000056, GameLostMessageId = 40000074;
    public const double PerfectReputation = 100;

    public void ResolveDelayedAction(long personId, long locationId, ActionType action, bool successful, bool disaster,
        long eventId, int resourcesUsed) =>
        StartRoutine(Outcome(new ResolveActionParams(personId, locationId, action, successful, disaster, resourcesUsed, eventId)));

    private IEnumerator Outcome(ResolveActionParams p)
    {
        yield return null;
        // A missing repository gives null here too, so past the check below the repository is
        // known to be set and the later uses of repository! hold.
        var person = repository?.GetSuspectById(p.personId, 3);
        if (person == null)
        {
            DevLog.Warning($"[Session] no suspect {p.personId}; the outcome of {p.action} is lost");
            yield break;
        }
        // The outcome's writes go in one transaction.
        repository!.RunBatch(() => ApplyOutcome(person, p));
        if (person.lastKnownLocation?.country is { } country) mapController?.PaintCountry(country);
        // The marker is placed after the batch has returned, and only if the location is found; an
        // unknown location leaves the stored outcome as it is and just shows no result on the map.
        Own(repository!.GetLocationByIdAsync(p.locationId, 0).Subscribe(
            place =>
            {
                if (place == null) return;
                mapController?.ResolveAction(p.personId, p.action, PointOf(place), p.successful);
                ResultToCity(p.personId, p.action, PointOf(place), p.successful);
            },
            e => StoreFailed(e, $"the result marker of {p.action} on {p.personId}")));
    }

    /// <summary>
    /// The order matters: the action's own result comes first, so the role uncovered by an
    /// interrogation is already in place when experience is judged. Reputation and behaviour
    /// consequences follow a failure as well as a success.
    /// </summary>
    private void ApplyOutcome(MQzPersonOfInterest person, ResolveActionParams p)
    {
        if (p.successful) Succeeded(person, p);
        else Failed(person, p.action);
        if (p.disaster)
        {
            QzLog.Log("Failure report acquired", QzTextColor.WHITE);
            // Each disaster is logged, but the message appears only for actions that have a report
            // id; a hacking disaster, for example, gives null and shows none.
            if (FailureReport(p.action) is long report) ShowInternalMessage(report);
        }
        // The answer only gates experience: a successful action whose calculated change at the
        // place is negative earns none.
        bool ok = ReactToActionWithReputationChange(p.personId, p.action, p.successful, p.disaster);
        if (p.successful && ok) AwardActionExperience(person, p.action);
        ResolveBehaviorConsquences(p.personId, p.action, p.successful);
    }

    private void Succeeded(MQzPersonOfInterest person, ResolveActionParams p)
    {
        var repo = repository!;
        long id = person.id;
        switch (p.action)
        {
            case ActionType.TAP:
                repo.Tap(id);
                QzLog.Log("Wiretapping finished", QzTextColor.WHITE);
                ShowStatus(person, QzLoc.L("TAPPED"), false);
                mapController?.UpdatePersonMarker(id);
                // The tutorial advances only if it is waiting at the tap step, so a wiretap
                // finished at another step does not push it forward.
                if (tutorial != null && tutorial.IsRunning && tutorial.CurrentStep == TutorialTapStep) tutorial.Step(-1);
                eventWindow?.OnSuspectDataChanged(id, false, false);
                break;
            case ActionType.ARREST:
                objectivesPanel?.Arrest(person);
                ShowStatus(person, QzLoc.L("ARRESTED"), true);
                ImportantSuspectNetralized(person, false, true);
                QzLog.Important("Suspect in custody");
                if (IsTutorialRunning()) tutorial!.Step(-1);
                // The state is asked again after the step, so if that step ends the tutorial, this
                // same arrest earns the achievement.
                if (!IsTutorialRunning()) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_HANDCUFFS);
                StoreThenRefresh(repo.ArrestAsync(id, true), id, p.action, killed: false, arrested: true);
                break;
            case ActionType.SEND_SWAT:
            case ActionType.DRONE:
                QzLog.Important(p.action == ActionType.DRONE ? "Drone mission finished" : "SWAT action finished");
                ShowStatus(person, QzLoc.L("KILLED"), true);
                ImportantSuspectNetralized(person, true, false);
                objectivesPanel?.Kill(person);
                if (!IsTutorialRunning()) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_FIRST_BLOOD);
                StoreThenRefresh(repo.KillAsync(id), id, p.action, killed: true, arrested: false);
                break;
            case ActionType.HACKING:
                // The generator needs a ref argument; the value it leaves here is dropped when the
                // case ends.
                long last = -1;
                eventGenerator?.GenerateAndScheduleAfterHackingEvent(person, "", person.lastKnownLocation?.city ?? "", 0, ref last, -1, -1);
                // Hacking passes a count of 0 and lets HackUncovered decide the flag, whereas an
                // interrogation passes its own count. If gamePlay is not a QzGameplay, the flag is
                // false.
                StoreThenRefresh(repo.UncoverSuspectsAsync(id, person.cellId, 0, (gamePlay as QzGameplay)?.HackUncovered() ?? false, false),
                    id, p.action, killed: false, arrested: false);
                break;
            case ActionType.INTERROGATE:
                Interrogated(person);
                break;
            case ActionType.CASE_FILE:
                // Within an event the order counted him already.
                if (p.eventId < 0) Casefile(1);
                break;
            case ActionType.ANALYSE:
                ShowAnalysisController(id, p.eventId);
                break;
        }
    }

    private void Interrogated(MQzPersonOfInterest person)
    {
        QzGameplay.UncoverRole(person);
        // Counts the members of his cell who are not yet analysed. This number feeds the
        // uncovering result, and 0 triggers the log line saying that nobody is left.
        int n = repository!.GetSuspectsByOrganisation((int)person.cellId).Count(m => !m.isAnalysed);
        // The count is worked out once and used for the case file, the info message and the store,
        // so the three agree. Without a real role it is 0, and the case-file button is not
        // highlighted.
        int count = person.realRole == null ? 0 : QzGameplay.UncoveringResult(person.realRole, n, false);
        Casefile(count);
        if (count > 0) HighligtCasefileButton(true);
        ShowStatus(person, QzLoc.L("STARTED TO TALK"), false);
        QzLog.Log("Interrogation finished", QzTextColor.WHITE);
        if (n == 0) QzLog.Log("Interrogation revealed there are no more members of the group.", QzTextColor.WHITE);
        ShowUncoverInfo(count, false);
        QzSteamAchievements.achievement(ACHIEVEMENT.VKA_YOU_WILL_TALK);
        bool surrender = (gamePlay as QzGameplay)?.MembersSurrender() ?? false;
        StoreThenRefresh(repository.UncoverSuspectsAsync(person.id, person.cellId, count, false, surrender),
            person.id, ActionType.INTERROGATE, killed: false, arrested: false);
    }

    /// <summary>
    /// Shows the failure and frees the suspect from the action. An action without a case of its
    /// own, such as ANALYSE, shows no status but still goes through the release and the refreshes
    /// below.
    /// </summary>
    private void Failed(MQzPersonOfInterest person, ActionType action)
    {
        switch (action)
        {
            case ActionType.TAP:
                QzLog.Log("Wiretapping failed", QzTextColor.WHITE);
                ShowStatus(person, QzLoc.L("NOT TAPPED"), false);
                break;
            case ActionType.ARREST:
                ShowStatus(person, QzLoc.L("ESCAPED"), true);
                QzLog.Important("Suspect escaped");
                break;
            case ActionType.SEND_SWAT:
                QzLog.Important("Suspect escaped");
                ShowStatus(person, QzLoc.L("ESCAPED"), true);
                break;
            case ActionType.DRONE:
                QzLog.Important("Drone mission failed");
                ShowStatus(person, QzLoc.L("ESCAPED"), true);
                break;
            case ActionType.HACKING:
                QzLog.Log("Hacking failed", QzTextColor.WHITE);
                ShowStatus(person, QzLoc.L("NOT HACKED"), false);
                break;
            case ActionType.INTERROGATE:
                ShowStatus(person, QzLoc.L("NOT TALKING"), false);
                QzLog.Log("Interrogation failed", QzTextColor.WHITE);
                break;
        }
        // A filing stays: releasing it would take him out of the case file.
        if (action != ActionType.CASE_FILE)
        {
            Own(repository!.ReleaseActionAsync(person.id, action.Code())
                .Subscribe(_ => { }, e => StoreFailed(e, $"the release of {action} on {person.id}")));
        }
        StartRoutine(UpdateSuspectsAfterDelay());
        // Started for every failed action, not only a tap. It refreshes the event window a second
        // time, about one delay after the routine above, and his case-file card as well.
        StartRoutine(UpdateCaseFileAfterTap(person.id));
    }

    // Once the stored change is done, the windows and his marker show it.
    private void StoreThenRefresh(IObservable<bool> write, long personId, ActionType action, bool killed, bool arrested) =>
        Own(write.Subscribe(_ => { }, e => StoreFailed(e, $"the outcome of {action} on {personId}"), () =>
        {
            // This runs only when the write completes. An error goes to StoreFailed instead and
            // ends the sequence, so the windows and the marker are not told of a change that was
            // not stored.
            eventWindow?.OnSuspectDataChanged(personId, killed, arrested);
            fileCaseController?.OnSuspectDataChanged(personId, killed, arrested);
            mapController?.UpdatePersonMarker(personId);
        }));

    /// <summary>
    /// Null means that the action has no report message; the caller's type pattern then fails and
    /// shows nothing.
    /// </summary>
    private static long? FailureReport(ActionType action) => action switch
    {
        ActionType.TAP => FailureReportTap,
        ActionType.ARREST => FailureReportArrest,
        ActionType.SEND_SWAT => FailureReportSwat,
        ActionType.DRONE => FailureReportDrone,
        ActionType.INTERROGATE => FailureReportInterrogate,
        _ => null,
    };

    // The action's reward when his known role is within one danger level of his real one.
    private void AwardActionExperience(MQzPersonOfInterest person, ActionType action)
    {
        var prefs = QzGlobal.Prefs.Experience;
        int reward = action switch
        {
            ActionType.TAP => prefs.tap,
            ActionType.ARREST => prefs.arrest,
            ActionType.SEND_SWAT => prefs.swat,
            ActionType.DRONE => prefs.drone,
            ActionType.HACKING => prefs.hacking,
            ActionType.INTERROGATE => prefs.interrogate,
            ActionType.CASE_FILE => prefs.casefile,
            _ => 0,
        };
        // An unknown role on either side earns nothing. Known level 3 against real level 4 differs
        // by 1 and pays; 2 against 4 differs by 2 and does not.
        if (person.knownRole == null || person.realRole == null) return;
        if (Math.Abs(person.knownRole.dangerLvl - person.realRole.dangerLvl) > 1) return;
        // Fractions are cut off, not rounded: a boost of 1.5 on a reward of 5 gives 7.5 and pays
        // 7, while a result of 0.5 becomes 0 and adds nothing. Actions without a reward end here
        // the same way.
        double e = Math.Truncate(prefs.actionBoost * reward);
        if (e >= 1) AddExperience(e, true);
    }

    /// <summary>Reputation where he is, news, a false arrest and the end-of-game check; true unless the reputation there fell.</summary>
    public bool ReactToActionWithReputationChange(long personId, ActionType action, bool successful, bool disaster)
    {
        // Read again by id, so the method needs no suspect from its caller.
        var person = repository?.GetSuspectById(personId, 2);
        var place = person?.actualLastLocation?.country;
        if (person == null || place == null || gamePlay == null)
        {
            DevLog.Warning($"[Session] suspect {personId} or his place is unknown; no reputation change for {action}");
            // True means no fall, so ApplyOutcome still awards experience for a success when the
            // place is unknown.
            return true;
        }
        var home = person.citizenshipCountry;
        int danger = person.realRole?.dangerLvl ?? 0;
        int change = gamePlay.CalculateReputationChangeForLocation(action, successful, disaster, danger);
        int homeChange = gamePlay.CalculateReputationChangeForHomeland(action, successful, disaster, danger);
        bool sameCountry = home != null && home.code == place.code;
        // Reputation stops at 0, and the difference passed on is cut to match: with 3 points and a
        // change of -5, newPlace is 0 and the difference -3. The later comparisons use
        // place.reputation as the old value, so it must not be altered in between.
        int newPlace = Math.Max(0, place.reputation + change);
        ChangeReputation(place.code, newPlace - place.reputation);
        // Home is left alone while its change is 0; as one country with the place, it is read afresh.
        if (home != null && homeChange != 0)
        {
            // The fresh read matters at the floor. With 2 points, a place change of -2 leaves 0; a
            // home change of -3 then gives a difference of 0. Counting from the old 2 would take
            // off another 2 and pass below zero.
            int homeNow = sameCountry ? repository!.GetCountryById(home.code, 0)?.reputation ?? home.reputation : home.reputation;
            ChangeReputation(home.code, Math.Max(0, homeNow + homeChange) - homeNow);
        }
        if (newPlace != place.reputation) LogReputationChange(action, successful, place, newPlace);
        // The "or" parts belong to the pattern, so this reads as a VKA member and any one of the
        // three actions.
        if (place.inVKA && action is ActionType.ARREST or ActionType.SEND_SWAT or ActionType.DRONE)
        {
            int ban = QzGlobal.Prefs.Reputation.ResourcesBanLevel;
            // Fires only when the level is crossed downwards: with a level of 30, a move from 32
            // to 28 bans, but one from 28 to 25 does not ban again.
            if (place.reputation >= ban && newPlace < ban) BanResources(place.code, place.name);
        }
        ShowNews(gamePlay.GetTemplateNewsForActionInLocation(action, successful, danger), place.code);
        if (home != null && !sameCountry) ShowNews(gamePlay.GetTemplateNewsForActionInHomeland(action, successful, danger), place.code);
        if (successful && action == ActionType.ARREST && !QzGameplay.ShouldBeArrested(person))
        {
            StartRoutine(FalseArrestSpecialBehavior(person));
            QzSteamAchievements.achievement(ACHIEVEMENT.VKA_GOT_A_WRONG_PERSON);
        }
        // The success and the CanBeKilled test apply to both SWAT and drone, because "or" joins
        // the two inside the pattern.
        if (successful && action is ActionType.SEND_SWAT or ActionType.DRONE && !QzGameplay.CanBeKilled(person))
            QzSteamAchievements.achievement(ACHIEVEMENT.VKA_WHY_ME);
        // Taken after both reputation writes, so the end-of-game check, the bar and the
        // achievement work from one value that follows them. A lost game does not end the method;
        // the bar is still updated.
        double world = GetReputation();
        if (world < QzGlobal.Prefs.Gameplay.reputationFailureLevel) ShowGameResult(GameLostMessageId, false);
        ReputationBar?.updateReputation(world);
        if (world >= PerfectReputation) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_PERFECTION);
        // Judged by the calculated change, not the clamped one: at reputation 0 a change of -5
        // stores nothing, yet the answer is false and no experience is paid.
        return change >= 0;
    }

    /// <summary>One news text of the template type for the country where he is.</summary>
    public void NewsForCountry(MQzPersonOfInterest person, string templateTypeCode)
    {
        // The stored location is preferred; the passed object's own one serves only if the read
        // gives no country. With neither, no news is shown.
        string? code = repository?.GetSuspectById(person.id, 2)?.actualLastLocation?.country?.code
            ?? person.actualLastLocation?.country?.code;
        if (code == null) return;
        ShowNews(templateTypeCode, code);
    }

    /// <summary>Waits the refresh delay in scaled time, then the event window reads its suspects again.</summary>
    public IEnumerator UpdateSuspectsAfterDelay()
    {
        DevLog.Info("[Session] suspects refresh in " + AfterActionRefreshDelay.ToString(CultureInfo.InvariantCulture) + " s");
        float waited = 0;
        // At least one frame passes even with a delay of 0. With a delay of 1 and frames of 0.25,
        // the fourth frame reaches 1 and still loops; the fifth ends it. Frames with a delta of 0
        // add nothing, so the wait stretches while scaled time stands still.
        while (waited <= AfterActionRefreshDelay)
        {
            yield return null;
            waited += Engine.Core.GameTime.DeltaTime;
        }
        eventWindow?.UpdateSuspects();
    }

    /// <summary>Twice the refresh delay in scaled time, then the event window and his case-file card are refreshed.</summary>
    public IEnumerator UpdateCaseFileAfterTap(long personId)
    {
        DevLog.Info($"[Session] case file refresh of {personId} in {(2 * AfterActionRefreshDelay).ToString(CultureInfo.InvariantCulture)} s");
        // The first of the two delays; the loop below counts the second by frame, which together
        // make the doubled wait.
        yield return new WaitForSeconds(AfterActionRefreshDelay);
        float waited = 0;
        while (waited < AfterActionRefreshDelay)
        {
            yield return null;
            waited += Engine.Core.GameTime.DeltaTime;
        }
        eventWindow?.UpdateSuspects();
        // Both flags are false because this follows a failure: he was neither killed nor arrested.
        fileCaseController?.OnSuspectDataChanged(personId, false, false);
    }

    /// <summary>
    /// Takes a difference, not a new value; callers do the clamping at 0 beforehand. A difference
    /// of 0 makes no write.
    /// </summary>
    private void ChangeReputation(string countryCode, int difference)
    {
        if (difference != 0) repository?.UpdateCountryReputation(countryCode, difference);
    }

    private static void LogReputationChange(ActionType action, bool successful, MQzCountry place, int newPlace)
    {
        string? text = ReputationLine(action, successful);
        if (text == null) return;
        // The values follow the text's numbering: name, old and new reputation. The colour shows
        // whether the action succeeded, not which way the reputation moved, so a successful arrest
        // that lowers it from 40 to 35 is still green.
        QzLog.Log(text, place.name, place.reputation.ToString(CultureInfo.InvariantCulture),
            newPlace.ToString(CultureInfo.InvariantCulture), successful ? QzTextColor.GREEN : QzTextColor.YELLOW);
    }

    /// <summary>
    /// Actions without a line, such as CASE_FILE, give null, and their reputation change goes
    /// unlogged.
    /// </summary>
    private static string? ReputationLine(ActionType action, bool successful) => (action, successful) switch
    {
        (ActionType.TAP, true) => "Reputation in #1 changed from #2 to #3 after successful wiretapping.",
        (ActionType.TAP, false) => "Reputation in #1 changed from #2 to #3 after wiretaping went wrong.",
        (ActionType.ARREST, true) => "Reputation in #1 changed from #2 to #3 after successful suspect arrest.",
        (ActionType.ARREST, false) => "Reputation in #1 changed from #2 to #3 after failed suspect arrest.",
        (ActionType.SEND_SWAT, true) => "Reputation in #1 changed from #2 to #3 after successful special units action.",
        (ActionType.SEND_SWAT, false) => "Reputation in #1 changed from #2 to #3 after failed special units action.",
        (ActionType.DRONE, true) => "Reputation in #1 changed from #2 to #3 after successful drone strike.",
        (ActionType.DRONE, false) => "Reputation in #1 changed from #2 to #3 after drone strike went wrong.",
        (ActionType.HACKING, true) => "Reputation in #1 changed from #2 to #3 after successful hacking action.",
        (ActionType.HACKING, false) => "Reputation in #1 changed from #2 to #3 after failed hacking attempt.",
        (ActionType.INTERROGATE, true) => "Reputation in #1 changed from #2 to #3 after succesful interrogation.",
        (ActionType.INTERROGATE, false) => "Reputation in #1 changed from #2 to #3 interrogation went wrong.",
        _ => null,
    };

    private void ShowNews(TemplateType type, string countryCode) => ShowNews(type.Code(), countryCode);

    // The descriptions of the type's templates, one of them for the country, as specific news.
    private void ShowNews(string templateTypeCode, string countryCode)
    {
        if (repository == null || gamePlay == null) return;
        var descriptions = repository.GetTemplatesByType(templateTypeCode, 0).Select(t => t.description).ToList();
        string news = gamePlay.GetRandomNewsForCountry(descriptions, countryCode);
        // The ticker is handed the text even when it is empty; only the branch for a panel that is
        // not a ticker checks the length.
        if (NewsTicker is { } ticker) ticker.ShowSpecificNews(news);
        else if (news.Length > 0 && newsPanelController != null) Placeholder.Called(newsPanelController, "ShowSpecificNews");
    }

    /// <summary>
    /// Null both when no panel is set and when the panel does not implement the interface, so
    /// callers must handle null.
    /// </summary>
    private IQzNewsTicker? NewsTicker => newsPanelController as IQzNewsTicker;

    private IQzReputationBar? ReputationBar => reputationController as IQzReputationBar;
}
