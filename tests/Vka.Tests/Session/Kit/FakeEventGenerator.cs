/*
 * Stands in for the event generator: operations are passed to a Recorder and no incident is
 * created or scheduled. The generating methods answer 0 or null, and some of them also go through
 * Slot, which can write a made-up id to the caller's lastIncident. A test turns that on by setting
 * NextIncident before the code under test runs, so that chains which pass the last id on as a
 * parent can be followed in the log.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>An event generator that records its calls and creates nothing.</summary>
public sealed class FakeEventGenerator : Behaviour, IQzEventGenerator
{
    public Recorder Rec { get; } = new("Generator");
    /// <summary>
    /// Shares the recorder's log, so assigning one CallLog to several fakes keeps their calls in a
    /// single order.
    /// </summary>
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>When above 0, every operation that sets the last-incident slot sets it to this id and counts it up.</summary>
    public long NextIncident { get; set; }

    /// <summary>
    /// Changes the caller's variable through the ref and passes the answer on untouched. With
    /// NextIncident at 100, the first call sets lastIncident to 100 and the second sets it to 101.
    /// At 0 or below, lastIncident keeps the value the caller gave it.
    /// </summary>
    private T Slot<T>(T answer, ref long lastIncident)
    {
        if (NextIncident > 0) lastIncident = NextIncident++;
        return answer;
    }

    /// <summary>
    /// Answers null, so the calling code has to cope with no person having been generated.
    /// </summary>
    public MQzPersonOfInterest? GeneratePerson(long personId, string city, string realRoleCode, string knownRoleCode, long cellId, string? gender) => Rec.Answer<MQzPersonOfInterest?>(null, nameof(GeneratePerson), personId, city, realRoleCode, knownRoleCode, cellId, gender);
    /// <summary>
    /// C# evaluates arguments from left to right, so Rec.Answer records lastIncident before Slot
    /// overwrites it. The log shows the id the caller came in with: after a first call that set
    /// 100, the second call's line holds 100 while the variable moves on to 101. The value returned
    /// is 0 in both cases, so the new id reaches the caller only through the ref.
    /// </summary>
    public long GenerateAndScheduleOtherEvent(MQzPersonOfInterest? person, string role, string city, string title, string description, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleOtherEvent), person, role, city, title, description, t, lastIncident, parent), ref lastIncident);
    /// <summary>
    /// Does not go through Slot, so lastIncident stays as it was even when NextIncident is set, and
    /// no id is used up.
    /// </summary>
    public long GenerateAndScheduleCountryJoin(string countryCode, long t, ref long lastIncident, long parent, long notParent) => Rec.Answer<long>(default, nameof(GenerateAndScheduleCountryJoin), countryCode, t, lastIncident, parent, notParent);
    /// <summary>
    /// Takes a notParent like the country join above, yet does set lastIncident; having that
    /// parameter is no sign of which group a method belongs to.
    /// </summary>
    public long GenerateAndScheduleAfterHackingEvent(MQzPersonOfInterest? person, string role, string city, long t, ref long lastIncident, long parent, long notParent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleAfterHackingEvent), person, role, city, t, lastIncident, parent, notParent), ref lastIncident);
    public long GenerateAndScheduleAttackEvent(MQzPersonOfInterest? person, string role, string city, string title, string description, long t, bool suicide, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleAttackEvent), person, role, city, title, description, t, suicide, lastIncident, parent), ref lastIncident);
    public long GenerateAndScheduleTravelEvent(MQzPersonOfInterest? person, string role, string fromCity, string toCity, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleTravelEvent), person, role, fromCity, toCity, t, lastIncident, parent), ref lastIncident);
    /// <summary>
    /// A person is logged by id and a missing one as null, so the role and city beside it are what
    /// identify that side of the contact.
    /// </summary>
    public long GenerateAndScheduleContactEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleContactEvent), person1, role1, city1, person2, role2, city2, dialog, t, lastIncident, parent), ref lastIncident);
    public long GenerateAndScheduleImportantContactEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleImportantContactEvent), person1, role1, city1, person2, role2, city2, dialog, t, lastIncident, parent), ref lastIncident);
    public long GenerateAndScheduleMoneyTransfer(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleMoneyTransfer), person1, role1, city1, person2, role2, city2, t, lastIncident, parent), ref lastIncident);
    public long GenerateAndScheduleCallEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string callText, long t, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(GenerateAndScheduleCallEvent), person1, role1, city1, person2, role2, city2, callText, t, lastIncident, parent), ref lastIncident);
    /// <summary>
    /// News, messages and summaries leave lastIncident alone. An event, a news item and another
    /// event with NextIncident at 100 give 100, 100 and 101, so the second event's line still shows
    /// the first event's id.
    /// </summary>
    public long ShowNews(string text, long t, ref long lastIncident, long parent, long notParent) => Rec.Answer<long>(default, nameof(ShowNews), text, t, lastIncident, parent, notParent);
    public long ShowMessage(string text, long t, ref long lastIncident, long parent, long notParent) => Rec.Answer<long>(default, nameof(ShowMessage), text, t, lastIncident, parent, notParent);
    public long GenerateAndScheduleSummary(long cellId, long time, ref long lastIncident, long parent, long notParent, bool longer) => Rec.Answer<long>(default, nameof(GenerateAndScheduleSummary), cellId, time, lastIncident, parent, notParent, longer);
    /// <summary>
    /// Unlike the news and message calls, this one goes through Slot and moves lastIncident on.
    /// </summary>
    public long ShowFutureEvent(long t, long seconds, string title, string description, string city, string imageName, ref long lastIncident, long parent) => Slot(Rec.Answer<long>(default, nameof(ShowFutureEvent), t, seconds, title, description, city, imageName, lastIncident, parent), ref lastIncident);
    /// <summary>
    /// Only the request is recorded: no incidents follow from it, and NextIncident does not move.
    /// </summary>
    public void GenerateScenario(long incidentId, QzScenarioType scenarioType, long startTime, int organisation) => Rec.Call(nameof(GenerateScenario), incidentId, scenarioType, startTime, organisation);
    public void GenerateContacts(int count, int organisation) => Rec.Call(nameof(GenerateContacts), count, organisation);
    public void GenerateTravels(int count, int organisation) => Rec.Call(nameof(GenerateTravels), count, organisation);
    public void GenerateTraining(int count, int organisation) => Rec.Call(nameof(GenerateTraining), count, organisation);
    public void GenerateBehaviorChange(MQzPersonOfInterest person, QzBehaviorState state, float longestDelay) => Rec.Call(nameof(GenerateBehaviorChange), person, state, longestDelay);
    public void AddEventCountry(MQzCountry country) => Rec.Call(nameof(AddEventCountry), country);
    /// <summary>
    /// The answer is an empty string, not one of the countries given to AddEventCountry, which are
    /// recorded but not kept.
    /// </summary>
    public string RandomLastCountryCode() => Rec.Answer<string>("", nameof(RandomLastCountryCode));
    public void GenerateAttackPreventedEventFrom(MQzEvent ev) => Rec.Call(nameof(GenerateAttackPreventedEventFrom), ev);
}
