/*
 * Answers the event generator and story hook interfaces without creating or scheduling anything.
 * Methods that would return an event's id report the call and return 0, and those taking
 * lastIncident by reference leave the caller's value as it was. It is a Behaviour, so it can be
 * attached to a scene object, but it overrides no engine callback and acts only when called.
 * Nothing is stored between calls.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the event generator and the scenario interpreters until they are built; reports its first call.</summary>
public class EventGeneratorPlaceholder : Behaviour, IQzEventGenerator, IQzStoryHooks
{
    /// <summary>
    /// The one member that does not report its use. It stays false after LoadLongScenarios too, so
    /// a caller that tests it first finds no long scenarios to run.
    /// </summary>
    public bool HasLongScenarios => false;

    /// <summary>
    /// Null means no person was made. The scheduling methods below accept a null person, so this
    /// result can be passed straight on to them.
    /// </summary>
    public MQzPersonOfInterest? GeneratePerson(long personId, string city, string realRoleCode, string knownRoleCode, long cellId, string? gender)
    {
        Placeholder.Called(this, "GeneratePerson");
        return null;
    }

    /// <summary>
    /// With lastIncident at 7 on entry, the call returns 0 and lastIncident is still 7. A ref
    /// parameter need not be assigned, so a chain of calls carries the first value through
    /// unchanged.
    /// </summary>
    public long GenerateAndScheduleOtherEvent(MQzPersonOfInterest? person, string role, string city, string title, string description, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleOtherEvent");
        return 0;
    }

    /// <summary>
    /// Unlike the method above, this one also takes notParent; both are longs side by side, so the
    /// compiler will not notice if a caller swaps them.
    /// </summary>
    public long GenerateAndScheduleCountryJoin(string countryCode, long t, ref long lastIncident, long parent, long notParent)
    {
        Placeholder.Called(this, "GenerateAndScheduleCountryJoin");
        return 0;
    }

    public long GenerateAndScheduleAfterHackingEvent(MQzPersonOfInterest? person, string role, string city, long t, ref long lastIncident, long parent, long notParent)
    {
        Placeholder.Called(this, "GenerateAndScheduleAfterHackingEvent");
        return 0;
    }

    /// <summary>
    /// The suicide flag stands between the time and the ref argument; it is not read, so both kinds
    /// of attack give the same result.
    /// </summary>
    public long GenerateAndScheduleAttackEvent(MQzPersonOfInterest? person, string role, string city, string title, string description, long t, bool suicide, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleAttackEvent");
        return 0;
    }

    public long GenerateAndScheduleTravelEvent(MQzPersonOfInterest? person, string role, string fromCity, string toCity, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleTravelEvent");
        return 0;
    }

    /// <summary>
    /// Each side of the contact is a person, a role and a city, and either person may be null. The
    /// dialog text is not examined.
    /// </summary>
    public long GenerateAndScheduleContactEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleContactEvent");
        return 0;
    }

    public long GenerateAndScheduleImportantContactEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleImportantContactEvent");
        return 0;
    }

    public long GenerateAndScheduleMoneyTransfer(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleMoneyTransfer");
        return 0;
    }

    public long GenerateAndScheduleCallEvent(MQzPersonOfInterest? person1, string role1, string city1, MQzPersonOfInterest? person2, string role2, string city2, string callText, long t, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "GenerateAndScheduleCallEvent");
        return 0;
    }

    /// <summary>
    /// No news appears, and the returned 0 is the same for every text, so it cannot be used to tell
    /// two items apart.
    /// </summary>
    public long ShowNews(string text, long t, ref long lastIncident, long parent, long notParent)
    {
        Placeholder.Called(this, "ShowNews");
        return 0;
    }

    public long ShowMessage(string text, long t, ref long lastIncident, long parent, long notParent)
    {
        Placeholder.Called(this, "ShowMessage");
        return 0;
    }

    /// <summary>
    /// Takes the cell first and the time second, whereas ShowFutureEvent below begins with its two
    /// time values; all are longs, so a wrong order still compiles.
    /// </summary>
    public long GenerateAndScheduleSummary(long cellId, long time, ref long lastIncident, long parent, long notParent, bool longer)
    {
        Placeholder.Called(this, "GenerateAndScheduleSummary");
        return 0;
    }

    public long ShowFutureEvent(long t, long seconds, string title, string description, string city, string imageName, ref long lastIncident, long parent)
    {
        Placeholder.Called(this, "ShowFutureEvent");
        return 0;
    }

    /// <summary>
    /// Returns nothing, so apart from the report a caller cannot see that no scenario was made.
    /// </summary>
    public void GenerateScenario(long incidentId, QzScenarioType scenarioType, long startTime, int organisation) => Placeholder.Called(this, "GenerateScenario");

    public void GenerateContacts(int count, int organisation) => Placeholder.Called(this, "GenerateContacts");

    public void GenerateTravels(int count, int organisation) => Placeholder.Called(this, "GenerateTravels");

    public void GenerateTraining(int count, int organisation) => Placeholder.Called(this, "GenerateTraining");

    public void GenerateBehaviorChange(MQzPersonOfInterest person, QzBehaviorState state, float longestDelay) => Placeholder.Called(this, "GenerateBehaviorChange");

    public void AddEventCountry(MQzCountry country) => Placeholder.Called(this, "AddEventCountry");

    /// <summary>
    /// Empty even after AddEventCountry, which keeps no country. A caller that looks a country up
    /// by this code must cope with finding none.
    /// </summary>
    public string RandomLastCountryCode()
    {
        Placeholder.Called(this, "RandomLastCountryCode");
        return "";
    }

    public void GenerateAttackPreventedEventFrom(MQzEvent ev) => Placeholder.Called(this, "GenerateAttackPreventedEventFrom");

    public void LoadLongScenarios() => Placeholder.Called(this, "LoadLongScenarios");

    /// <summary>
    /// Returns 0 whatever the start time, as no list of scenarios is held.
    /// </summary>
    public long RunRandomScenarioFromList(long startTime)
    {
        Placeholder.Called(this, "RunRandomScenarioFromList");
        return 0;
    }

    public void GenerateResourceBonus(long parent, long startTime) => Placeholder.Called(this, "GenerateResourceBonus");

    public void GeneratePerfectAnalysisEventFrom(MQzPersonOfInterest person) => Placeholder.Called(this, "GeneratePerfectAnalysisEventFrom");

    /// <summary>
    /// The text is not parsed, so malformed or empty scenario text raises no error here and gives 0
    /// just as valid text does.
    /// </summary>
    public long ParseScenario(string text, long startTime)
    {
        Placeholder.Called(this, "ParseScenario");
        return 0;
    }
}
