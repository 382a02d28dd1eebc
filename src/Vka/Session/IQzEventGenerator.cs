/*
 * Declares how scripts and the running game create content. The script operations share one
 * calling pattern, with a start time going in and a duration coming back, so a script can chain
 * them along its own timeline. The later Generate methods return nothing and work from a count, a
 * person or an event instead.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>
/// Creates persons, events, messages and incidents. Script operations take a start time t, a
/// last-incident slot that they set to the incident later if-blocks hang under, and a parent incident;
/// they return the duration they used, 0 when they created nothing.
/// </summary>
public interface IQzEventGenerator
{
    /// <summary>
    /// The result may be null, and the script operations below accept a null person, taking role
    /// and city separately.
    /// </summary>
    MQzPersonOfInterest? GeneratePerson(long personId, string city, string realRoleCode, string knownRoleCode,
        long cellId, string? gender);
    /// <summary>
    /// The returned duration lets a caller place its next step: a start at 100 that returns 30 puts
    /// the next one at 130, and a return of 0 leaves it at 100. Being a ref parameter, lastIncident
    /// must hold a value before the call.
    /// </summary>
    long GenerateAndScheduleOtherEvent(MQzPersonOfInterest? person, string role, string city, string title,
        string description, long t, ref long lastIncident, long parent);
    long GenerateAndScheduleCountryJoin(string countryCode, long t, ref long lastIncident, long parent, long notParent);
    long GenerateAndScheduleAfterHackingEvent(MQzPersonOfInterest? person, string role, string city, long t,
        ref long lastIncident, long parent, long notParent);
    long GenerateAndScheduleAttackEvent(MQzPersonOfInterest? person, string role, string city, string title,
        string description, long t, bool suicide, ref long lastIncident, long parent);
    long GenerateAndScheduleTravelEvent(MQzPersonOfInterest? person, string role, string fromCity, string toCity,
        long t, ref long lastIncident, long parent);
    long GenerateAndScheduleContactEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident,
        long parent);
    /// <summary>
    /// Has the same parameters as the plain contact event, so a swapped call still compiles.
    /// </summary>
    long GenerateAndScheduleImportantContactEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident,
        long parent);
    long GenerateAndScheduleMoneyTransfer(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, long t, ref long lastIncident, long parent);
    long GenerateAndScheduleCallEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string callText, long t, ref long lastIncident,
        long parent);
    long ShowNews(string text, long t, ref long lastIncident, long parent, long notParent);
    long ShowMessage(string text, long t, ref long lastIncident, long parent, long notParent);
    long GenerateAndScheduleSummary(long cellId, long time, ref long lastIncident, long parent, long notParent,
        bool longer);
    /// <summary>
    /// Takes its own length in seconds, apart from the start time t.
    /// </summary>
    long ShowFutureEvent(long t, long seconds, string title, string description, string city, string imageName,
        ref long lastIncident, long parent);
    /// <summary>
    /// Returns no duration and has no last-incident slot, so a caller cannot chain a further step
    /// from its result.
    /// </summary>
    void GenerateScenario(long incidentId, QzScenarioType scenarioType, long startTime, int organisation);
    void GenerateContacts(int count, int organisation);
    void GenerateTravels(int count, int organisation);
    void GenerateTraining(int count, int organisation);
    void GenerateBehaviorChange(MQzPersonOfInterest person, QzBehaviorState state, float longestDelay);
    void AddEventCountry(MQzCountry country);
    string RandomLastCountryCode();
    void GenerateAttackPreventedEventFrom(MQzEvent ev);
}
