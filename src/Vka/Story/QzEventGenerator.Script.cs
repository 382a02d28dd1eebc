/*
 * Creates map events, flights, news and messages for scenario scripts and action outcomes. The
 * public operations check their input, build the texts and pass many cases on to OnePersonEvent,
 * TwoPersonEvent or News. Ready() has to hold before repository and helper are used. An operation
 * that turns its input down returns 0 and leaves the caller's lastIncident as it was. Travel and
 * future events write the new incident's id to lastIncident themselves, while the person events
 * hand it by reference to MapEvent.
 */
using System.Globalization;
using System.Text;
using Engine.Core;
using Vka.Model;

namespace Vka.Story;

// The operations through which scenario scripts and action outcomes create content.
public partial class QzEventGenerator
{
    /// <summary>The person that future events show.</summary>
    public const long FuturePersonId = 10000001;

    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Passes suicide on as the allKilled argument of MapEvent, which is what sets it apart from
    /// GenerateAndScheduleOtherEvent besides the event type.
    /// </summary>
    public long GenerateAndScheduleAttackEvent(MQzPersonOfInterest? person, string role, string city, string title,
        string description, long t, bool suicide, ref long lastIncident, long parent) =>
        OnePersonEvent(EventType.ATTACK, person, role, city, title, description, t, suicide, ref lastIncident, parent);

    public long GenerateAndScheduleOtherEvent(MQzPersonOfInterest? person, string role, string city, string title,
        string description, long t, ref long lastIncident, long parent) =>
        OnePersonEvent(EventType.OTHER, person, role, city, title, description, t, false, ref lastIncident, parent);

    public long GenerateAndScheduleAfterHackingEvent(MQzPersonOfInterest? person, string role, string city, long t,
        ref long lastIncident, long parent, long notParent)
    {
        // This check comes first because the report text below is chosen from the person's own
        // role.
        if (person == null) return 0;
        string title = QzLoc.L(hackingEvent?.hackingEventTitle ?? "");
        // The text follows the person's real role, while the role argument only labels him in the
        // event, so the two may differ.
        string description = hackingEvent?.GetDescription(PersonRoleExtension.FromApi(person.realRole?.code)) ?? "";
        if (hackingEvent == null) DevLog.Warning("[Story] no hacking report texts; the report is empty");
        return OnePersonEvent(EventType.OTHER, person, role, city, title, description, t, false, ref lastIncident, parent);
    }

    /// <summary>
    /// Shared path of the events with one person. A missing person, an unready generator or an
    /// unknown city ends it before MapEvent is called, so slot stays untouched.
    /// </summary>
    private long OnePersonEvent(EventType type, MQzPersonOfInterest? person, string role, string city, string title,
        string description, long t, bool allKilled, ref long slot, long parent)
    {
        if (person == null || !Ready()) return 0;
        var place = Place(city);
        if (place == null) return 0;
        return MapEvent(type, title, description, At((place, person)), [role], t, ref slot, parent, allKilled);
    }

    public long GenerateAndScheduleMoneyTransfer(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, long t, ref long lastIncident, long parent)
    {
        // Both persons are checked here, not in TwoPersonEvent, because their names go into the
        // description before that call.
        if (person1 == null || person2 == null) return 0;
        return TwoPersonEvent(EventType.OTHER, QzLoc.L("Money transfer"),
            QzLoc.L("Money transfer from #1 to #2.", NameOf(person1), NameOf(person2)),
            person1, role1, city1, person2, role2, city2, t, ref lastIncident, parent);
    }

    public long GenerateAndScheduleCallEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string callText, long t, ref long lastIncident,
        long parent)
    {
        if (person1 == null || person2 == null) return 0;
        // The spoken text follows the marker #DIALOG inside the description, as in "Call between A
        // and B.#DIALOGHello". Whatever reads the description has to split it there.
        return TwoPersonEvent(EventType.IMPORTANT_CALL, "Call detected",
            QzLoc.L("Call between #1 and #2.", NameOf(person1), NameOf(person2)) + "#DIALOG" + callText,
            person1, role1, city1, person2, role2, city2, t, ref lastIncident, parent);
    }

    public long GenerateAndScheduleContactEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident,
        long parent) =>
        Contact(EventType.E_MAIL, person1, role1, city1, person2, role2, city2, dialog, t, ref lastIncident, parent);

    public long GenerateAndScheduleImportantContactEvent(MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long lastIncident,
        long parent) =>
        Contact(EventType.IMPORTANT_CONTACT, person1, role1, city1, person2, role2, city2, dialog, t, ref lastIncident, parent);

    /// <summary>
    /// Plain and important contacts differ only in the event type. The dialog is appended as it
    /// comes, without a marker or space, so any separator must already be part of it.
    /// </summary>
    private long Contact(EventType type, MQzPersonOfInterest? person1, string role1, string city1,
        MQzPersonOfInterest? person2, string role2, string city2, string dialog, long t, ref long slot, long parent)
    {
        if (person1 == null || person2 == null) return 0;
        return TwoPersonEvent(type, "Contact", QzLoc.L("Contact between #1 and #2.", NameOf(person1), NameOf(person2)) + dialog,
            person1, role1, city1, person2, role2, city2, t, ref slot, parent);
    }

    // Two persons in one city are both kept at it.
    private long TwoPersonEvent(EventType type, string names, string description, MQzPersonOfInterest person1,
        string role1, string city1, MQzPersonOfInterest person2, string role2, string city2, long t, ref long slot, long parent)
    {
        if (!Ready()) return 0;
        // A city that is not found reaches At as a null place; it is not turned down here as in
        // OnePersonEvent. Roles are listed in the same order as the persons.
        var places = At((Place(city1), person1), (Place(city2), person2));
        return MapEvent(type, names, description, places, [role1, role2], t, ref slot, parent);
    }

    /// <summary>
    /// Stores one flight as three events in a row and returns the time they fill. With t = 100 and
    /// a flight duration d of 10, the check-in is due at 100, the line at 110 and the arrival at
    /// 120, and the result is 30.
    /// </summary>
    public long GenerateAndScheduleTravelEvent(MQzPersonOfInterest? person, string role, string fromCity, string toCity,
        long t, ref long lastIncident, long parent)
    {
        if (person == null || !Ready()) return 0;
        var from = Place(fromCity);
        var to = Place(toCity);
        // A flight needs two known and different places; otherwise no id is drawn and the person
        // stays where he is.
        if (from == null || to == null || from.Equals(to)) return 0;
        var flightType = TypeOf(EventType.FLIGHT);
        if (flightType == null) return 0;
        long d = flightType.duration;
        // One call reserves x, x + LineOffset and x + ArrivalOffset together, so the line and
        // arrival ids are derived below without a further check. Dropping an offset here could let
        // a derived id collide.
        long x = GenerateId(IdBase, LineOffset, ArrivalOffset);
        string flight = FlightName();
        string title = QzLoc.L("Flight from #1 to #2", from.city, to.city);
        // Two entries, as the line event lists the person at both ends; the same list goes to all
        // three events.
        List<string> roles = [role, ""];

        // He checks in where the flight leaves, and stays at the destination for later lines.
        var checkIn = NewEvent(x, EventType.FLIGHT, flightType, title,
            QzLoc.L("#1 check-in at #2 for flight #3 to #4.", NameOf(person), from.airportName, flight, to.city),
            At((from, person)), roles);
        long checkInIncident = StoreEvent(checkIn, IncidentResolutionType.MAP_EVENT, t, d, parent);

        // Inside an if-block the line and the arrival follow the check-in; at the top they are roots.
        bool chained = parent > 0;
        var line = NewEvent(x + LineOffset, EventType.FLIGHT, flightType, flight, "", At((from, person), (to, person)), roles,
            shortDescription: "");
        // The start is t + d whether chained or not; only the parent changes, and -1 makes the
        // incident a root.
        long lineIncident = StoreEvent(line, IncidentResolutionType.DRAW_LINE_EVENT, t + d, d, chained ? checkInIncident : -1);

        var arrival = NewEvent(x + ArrivalOffset, EventType.FLIGHT, flightType, title,
            QzLoc.L("#1 arrives at #2.", NameOf(person), to.airportName), At((to, person)), roles);
        // The caller gets the arrival's incident, so what it chains to lastIncident follows the
        // end of the flight and not the check-in.
        lastIncident = StoreEvent(arrival, IncidentResolutionType.MAP_EVENT, t + 2 * d, d, chained ? lineIncident : -1);

        person.actualLastLocation = to;
        return 3 * d;
    }

    /// <summary>Two capital letters, "-" and three numbers from 1 to 10 written one after the other.</summary>
    public static string FlightName()
    {
        // The longest name has 9 characters, two letters, the dash and three tens, so the builder
        // need not grow. Rolls of 7, 10 and 3 give a name such as "QB-7103".
        var sb = new StringBuilder(10);
        sb.Append(Letters[GameRandom.Range(0, Letters.Length)]).Append(Letters[GameRandom.Range(0, Letters.Length)]).Append('-');
        for (int i = 0; i < 3; i++) sb.Append(Dice.Roll(10).ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    public long GenerateAndScheduleCountryJoin(string countryCode, long t, ref long lastIncident, long parent, long notParent)
    {
        if (string.IsNullOrEmpty(countryCode) || !Ready()) return 0;
        // The country is looked up first, since the news carries nothing but its code as
        // description and would otherwise name a country that does not exist.
        if (repository!.GetCountryById(countryCode, 0) == null)
        {
            DevLog.Warning($"[Story] no country '{countryCode}' to join the agency");
            return 0;
        }
        News(EventType.COUNTRYJOIN, countryCode, t, parent, 1);
        return 0;
    }

    public long ShowNews(string text, long t, ref long lastIncident, long parent, long notParent)
    {
        if (Ready()) News(EventType.NEWS, text, t, parent, 1);
        return 0;
    }

    public long GenerateAndScheduleSummary(long cellId, long time, ref long lastIncident, long parent, long notParent,
        bool longer)
    {
        // The helper is looked up in the scene if the field is still null, and kept there for
        // later calls. This has to precede Ready().
        helper ??= SceneManager.FindFirstObjectOfType<Vka.Session.IQzEventGeneratorHelper>();
        // The cell id travels as culture-independent text in the description. A longer summary
        // lasts five times the type's duration.
        if (Ready()) News(EventType.SUMMARY, cellId.ToString(CultureInfo.InvariantCulture), time, parent, longer ? 5 : 1);
        return 0;
    }

    // An event without names, locations or roles, as a news incident lasting its type's duration times the factor.
    private void News(EventType type, string description, long t, long parent, int durationFactor)
    {
        // An event type that TypeOf does not find ends the method before an id is used up.
        var eventType = TypeOf(type);
        if (eventType == null) return;
        var ev = NewEvent(GenerateId(IdBase), type, eventType, "", description, new QzLocationsList(), []);
        // The cast comes before the product, so the multiplication is done in long: a duration of
        // 60 with factor 5 gives 300.
        StoreEvent(ev, IncidentResolutionType.NEWS_EVENT, t, (long)eventType.duration * durationFactor, parent);
    }

    public long ShowMessage(string text, long t, ref long lastIncident, long parent, long notParent)
    {
        if (!Ready()) return 0;
        // A missing message type does not stop the message; it is stored with duration 0.
        long duration = helper!.GetEventType(EventType.INTERNALMESSAGE)?.duration ?? 0;
        // Returns what StoreMessage returns, unlike the news operations with their fixed 0, and
        // does not set lastIncident.
        return StoreMessage("Incoming message", text, IncidentResolutionType.INTERNAL_MESSAGE, t, duration, parent);
    }

    public long ShowFutureEvent(long t, long seconds, string title, string description, string city, string imageName,
        ref long lastIncident, long parent)
    {
        if (!Ready()) return 0;
        var place = Place(city);
        if (place == null) return 0;
        // The event needs a person to show, and this fixed one must exist in the content; without
        // him nothing is stored.
        var person = repository!.GetSuspectById(FuturePersonId, 0);
        if (person == null)
        {
            DevLog.Warning($"[Story] the content has no person {FuturePersonId} for future events; none was created");
            return 0;
        }
        var eventType = TypeOf(EventType.FUTURE_EVENT);
        if (eventType == null) return 0;
        // The image name is carried in the short description.
        var ev = NewEvent(GenerateId(IdBase), EventType.FUTURE_EVENT, eventType, title, description, At((place, person)), [""],
            shortDescription: imageName);
        // The incident lasts the given seconds, but the value returned below is the event type's
        // own duration. Changing one does not change the other.
        lastIncident = StoreEvent(ev, IncidentResolutionType.MAP_EVENT, t, seconds, parent);
        return eventType.duration;
    }
}
