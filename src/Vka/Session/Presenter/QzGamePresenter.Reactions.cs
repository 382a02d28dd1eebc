/*
 * Carries the outcome of an action on a suspect over to his group, his countries and the player's
 * messages, experience and news. The public methods are separate entry points, and the two choice
 * methods only put a question to the choice window. UseWaterboarding takes the longest path: it
 * lets ResolveShockingConsequences change two countries, then shows the news and the new world
 * reputation. Suspects are read from the repository by id, and without one the methods that need
 * him return early, some with a warning.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Session;

// How a suspect's group reacts, leaders taken out, false arrests undone and the two moral choices.
public sealed partial class QzGamePresenter
{
    /// <summary>
    /// One in five members reacts, rounded down and capped at three: a group of 4 gives none, 12
    /// give two, 40 give three.
    /// </summary>
    public const int ReactingShare = 5, MostReacting = 3;
    public const float FalseArrestSeconds = 3;
    public const long FalseArrestMessageId = 40000076;
    public const string NameTag = "#NAME", ImportantNameTag = "#", WaterboardingNews = "waterboarding";
    public const int ShortLabelLength = 10;

    /// <summary>
    /// The rewards are functions, not numbers, so the preference is read when the suspect is
    /// neutralized and not when the table is built.
    /// </summary>
    private sealed record ImportantRole(string Code, long KilledMessage, Func<ExperiencePrefs, int> KilledReward, string KilledNews,
        long ArrestedMessage, Func<ExperiencePrefs, int> ArrestedReward, string ArrestedNews);

    /// <summary>
    /// Looked up by the code of a person's real role; a role without an entry here earns no
    /// message, reward or news.
    /// </summary>
    private static readonly ImportantRole[] ImportantRoles =
    [
        new(PersonRole.LEADER.Code(), 40000101, e => e.leaderKilledReward, "leader_killed",
            40000104, e => e.leaderArrestedReward, "leader_arrested"),
        new(PersonRole.OPERATIONAL_MANAGER.Code(), 40000102, e => e.operationManagerKilledReward, "manager_killed",
            40000105, e => e.operationManagerArrestedReward, "manager_arrested"),
        new(PersonRole.FINANCIAL_MANAGER.Code(), 40000103, e => e.financeManagerKilledReward, "finance_killed",
            40000106, e => e.financeManagerArrestedReward, "finance_arrested"),
    ];

    /// <summary>His own reaction to a failed action, then up to three of his group react; nothing is stored.</summary>
    public void ResolveBehaviorConsquences(long personId, ActionType action, bool successful)
    {
        var person = repository?.GetSuspectById(personId, 0);
        // Past this line the repository is known to exist, since the person came from it; the
        // later "!" rests on that.
        if (person == null || behavior == null) return;
        // He himself reacts to failures alone; after a success, or for an action not listed, this
        // stays null and his state is not updated.
        QzBehaviorEvent? own = successful ? null : action switch
        {
            ActionType.TAP => QzBehaviorEvent.FAILED_WIRETAP,
            ActionType.ARREST => QzBehaviorEvent.FAILED_ARREST,
            ActionType.SEND_SWAT or ActionType.DRONE => QzBehaviorEvent.FAILED_KILL,
            ActionType.INTERROGATE => QzBehaviorEvent.FAILED_INTERROGATE,
            _ => null,
        };
        if (own is { } ownEvent) behavior.UpdateState(person, ownEvent, null);
        var members = repository!.GetSuspectsByOrganisation((int)person.cellId);
        // The sample is taken from the whole group, before he is left out, so the share is counted
        // over all its members.
        var sample = members.GetRandomElements(Math.Min(members.Count / ReactingShare, MostReacting));
        // Differs from his own event above: the group also reacts to a successful arrest or
        // interrogation, though a successful wiretap or kill yields null and leaves it alone.
        QzBehaviorEvent? groupEvent = (action, successful) switch
        {
            (ActionType.TAP, false) => QzBehaviorEvent.FAILED_WIRETAP,
            (ActionType.ARREST, true) => QzBehaviorEvent.ARREST,
            (ActionType.ARREST, false) => QzBehaviorEvent.FAILED_ARREST,
            (ActionType.SEND_SWAT or ActionType.DRONE, false) => QzBehaviorEvent.FAILED_KILL,
            (ActionType.INTERROGATE, true) => QzBehaviorEvent.INTERROGATE,
            (ActionType.INTERROGATE, false) => QzBehaviorEvent.FAILED_INTERROGATE,
            _ => null,
        };
        if (groupEvent is not { } memberEvent) return;
        // Leaving him out after the draw means that a sample of three containing him makes two
        // react. The members get him as the third argument, where his own update passes null.
        foreach (var member in sample.Where(m => m.id != person.id)) behavior.UpdateState(member, memberEvent, person);
    }

    /// <summary>A leader or manager killed or arrested: his message, a reward and news.</summary>
    public void ImportantSuspectNetralized(MQzPersonOfInterest person, bool killed, bool arrested)
    {
        // The real role decides, and null means that neither block below runs.
        var role = ImportantRoles.FirstOrDefault(r => r.Code == person.realRole?.code);
        var prefs = QzGlobal.Prefs.Experience;
        string name = person.personName + " " + person.surname;
        // The flag alone is not enough: the rules must also allow the kill. The arrest block has
        // its own rule, and the two blocks do not exclude each other.
        if (killed && QzGameplay.CanBeKilled(person) && role != null)
        {
            ShowInternalMessage(role.KilledMessage, ImportantNameTag, name);
            AddExperience(role.KilledReward(prefs), true);
            NewsForCountry(person, role.KilledNews);
        }
        if (arrested && QzGameplay.ShouldBeArrested(person) && role != null)
        {
            ShowInternalMessage(role.ArrestedMessage, ImportantNameTag, name);
            AddExperience(role.ArrestedReward(prefs), true);
            NewsForCountry(person, role.ArrestedNews);
        }
    }

    /// <summary>After 3 seconds of play the wrongly arrested person goes free, with a message.</summary>
    public IEnumerator FalseArrestSpecialBehavior(MQzPersonOfInterest person)
    {
        // Being an iterator, the method does nothing when merely called; it has to be run as a
        // coroutine for the wait and the release to happen.
        yield return new WaitForSeconds(FalseArrestSeconds);
        repository?.Arrest(person.id, false);
        ShowInternalMessage(FalseArrestMessageId, NameTag, person.personName + " " + person.surname);
        // Checks only whether the window is open, so it closes whichever suspect's file is
        // showing.
        if (fileCaseController != null && fileCaseController.IsVisible()) HideCaseFileWindow();
    }

    /// <summary>Offers waterboarding the suspect in the moral-choice window.</summary>
    public void ShowChoiceWaterboarding(long personId)
    {
        // The suspect is set before the window is shown, so it opens with its question in place. A
        // controller of another kind gets a placeholder call, and a missing one is passed over.
        if (choiceController is IQzChoiceWindow choice)
        {
            choice.SetWaterboardingChoice(personId);
            choice.Show();
        }
        else if (choiceController != null) Placeholder.Called(choiceController, $"SetWaterboardingChoice({personId})");
    }

    /// <summary>Offers shooting down the suspect's plane in the moral-choice window.</summary>
    public void ShowChoicePlane(long personId)
    {
        if (choiceController is IQzChoiceWindow choice)
        {
            choice.SetAirplaneChoice(personId);
            choice.Show();
        }
        else if (choiceController != null) Placeholder.Called(choiceController, $"SetAirplaneChoice({personId})");
    }

    /// <summary>The answer to the plane choice changes nothing.</summary>
    public void ShootDownPlane(long personId) { }

    /// <summary>Waterboarding costs reputation where he is and at home, and makes the news.</summary>
    public void UseWaterboarding(long personId)
    {
        var person = repository?.GetSuspectById(personId, 3);
        if (person == null)
        {
            DevLog.Warning($"[Session] no suspect {personId} to waterboard");
            return;
        }
        // Must run before the bar is updated below, because GetReputation averages the countries
        // as they stand at that moment. It may return without changing anything; the news and the
        // update follow all the same.
        ResolveShockingConsequences(personId);
        if (person.citizenshipCountry?.code is { } home) ShowNews(WaterboardingNews, home);
        ReputationBar?.updateReputation(GetReputation());
    }

    /// <summary>Two draws of an event's disaster cost: one where he is, one in his home country.</summary>
    public void ResolveShockingConsequences(long personId)
    {
        var person = repository?.GetSuspectById(personId, 2);
        var place = person?.actualLastLocation?.country;
        var home = person?.citizenshipCountry;
        // Both countries are required, so a suspect with only one known changes neither.
        if (place == null || home == null || gamePlay == null)
        {
            DevLog.Warning($"[Session] suspect {personId} or his countries are unknown; no shocking consequences");
            return;
        }
        // Both draws are made separately, so the two countries can lose different amounts.
        int a = gamePlay.CalculateReputationChangeForEvent(EventType.OTHER, true, true);
        int b = gamePlay.CalculateReputationChangeForEvent(EventType.OTHER, true, true);
        // Stops at 0 and passes on the real difference, not the draw: reputation 3 with a draw of
        // -8 becomes 0, and the change sent is -3.
        int newPlace = Math.Max(0, place.reputation + a);
        ChangeReputation(place.code, newPlace - place.reputation);
        int newHome = Math.Max(0, home.reputation + b);
        ChangeReputation(home.code, newHome - home.reputation);
        bool placeChanged = newPlace != place.reputation;
        if (placeChanged)
        {
            ShowReputationOnMap(place.mapId, newPlace > place.reputation);
            string label = ShortLabel(place);
            // The bar takes old minus new, so a loss is a positive number: a fall from 40 to 32
            // passes 8.
            ReputationBar?.showReputationChange(label, place.reputation - newPlace);
            QzLog.Log("VKA's reputation changed in #1 from #2 to #3", QzLoc.L(label),
                place.reputation.ToString(CultureInfo.InvariantCulture), newPlace.ToString(CultureInfo.InvariantCulture), QzTextColor.WHITE);
        }
        // When he is in his home country, the map and the bar have one country to show, so the
        // display ends with the first change.
        if (home.code == place.code || newHome == home.reputation) return;
        ShowReputationOnMap(home.mapId, newHome > home.reputation);
        string homeLabel = ShortLabel(home);
        // The second place on the bar is used only when the first is taken; otherwise the home
        // country moves up to it.
        if (placeChanged) ReputationBar?.showSecondReputationChange(homeLabel, home.reputation - newHome);
        else ReputationBar?.showReputationChange(homeLabel, home.reputation - newHome);
    }

    /// <summary>
    /// Measures the untranslated name: one of exactly 10 letters is kept, while "Switzerland" with
    /// 11 is replaced by its code.
    /// </summary>
    private static string ShortLabel(MQzCountry country) => country.name.Length <= ShortLabelLength ? country.name : country.code;
}
