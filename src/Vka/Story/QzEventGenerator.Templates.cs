/*
 * Makes a cell act without a script, either through the staged story of RandomAttackTemplate or
 * through small generators that repeat one kind of event. Each draws members with the random
 * pickers at the bottom and hands them to a Create method, which picks a start second with TimeIn
 * and stores the result under the given parent. Missing people and places are passed along as
 * null, and the Create methods then do nothing, so a thin cell yields fewer events instead of
 * failing. Parent -1 makes the events roots.
 */
using Engine.Core;
using Vka.Model;

namespace Vka.Story;

// The random attack template and the small generators that make a cell act by code.
public partial class QzEventGenerator
{
    /// <summary>Seconds that a template's resource pop-up lasts.</summary>
    public const long ResourcePopUpDuration = 30;

    /// <summary>
    /// Start window of the small generators: seconds 3 to 59, since TimeIn leaves out the upper
    /// end.
    /// </summary>
    private static readonly (int from, int to) Console = (3, 60);

    /// <summary>Lays out a whole attack story of the cell under the generation incident P, over about five minutes.</summary>
    public void RandomAttackTemplate(int cell, AttackType attackType, long p)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        // Each member's place is kept by list position, to be put back in the last step of this
        // method.
        var remembered = members.Select(m => m.actualLastLocation).ToList();
        // These rolls set the number of contacts tried: dA gives 1 to 5 for the leader, dB + 1
        // gives 2 to 11 for the operational manager, dC + 1 gives 2 to 6 for the financial
        // manager, and dD gives 1 to 10 between random members.
        int dA = Dice.Roll(5), dB = Dice.Roll(10), dC = Dice.Roll(5), dD = Dice.Roll(10);

        var leader = MemberOfRole(members, PersonRole.LEADER);
        // The window (0, 0) is empty, so TimeIn returns 0 and this trip opens the story.
        CreateTravel(p, leader, RandomLocationOtherThan(members, leader), (0, 0));
        CreateInternalMessage(p, QzLoc.L("We observe activity of a new potentially dangerous group."), (4, 60));
        // The first hint is about a gun whatever attackType is; only the later training events
        // give away the real kind.
        CreateTrainingEvent(p, RandomMember(members), (4, 30), AttackType.GUN);
        // The group holds only members of the wanted role, so without such a member besides the
        // leader no contact is made.
        RandomContact(p, leader, OfRole(members, PersonRole.OPERATIONAL_MANAGER), (4, 60));
        RandomContact(p, leader, OfRole(members, PersonRole.FINANCIAL_MANAGER), (4, 60));
        for (int i = 0; i < dA; i++) RandomContact(p, leader, members, (60, 120));

        var om = MemberOfRole(members, PersonRole.OPERATIONAL_MANAGER);
        for (int i = 0; i < dB + 1; i++) RandomContact(p, om, members, (60, 120));
        // CountryOf needs a person, so the null check is made here, while the contact and travel
        // calls accept null themselves.
        if (om != null) CreateResourcePopUp(p, CountryOf(om), 5, (60, 120));
        var fm = MemberOfRole(members, PersonRole.FINANCIAL_MANAGER);
        for (int i = 0; i < dC + 1; i++) RandomContact(p, fm, members, (60, 120));
        for (int i = 0; i < dD; i++) RandomContact(p, RandomMember(members), members, (60, 120));
        CreateTravel(p, om, RandomLocationOtherThan(members, om), (60, 120));
        CreateTravel(p, fm, RandomLocationOtherThan(members, fm), (60, 120));

        var fighters = OfRole(members, PersonRole.FIGHTER);
        var f = RandomMember(fighters);
        RandomMember(fighters);
        // Both trips draw their destination and start independently, so the second may begin
        // before the first.
        CreateTravel(p, f, RandomLocationOtherThan(members, f), (60, 120));
        CreateTravel(p, f, RandomLocationOtherThan(members, f), (60, 120));
        // A roll of 3, 4 or 5 sends a random fighter, and 1 or 2 sends someone with the role
        // MEMBER.
        var traveller = Dice.Roll(5) > 2 ? RandomMember(fighters) : MemberOfRole(members, PersonRole.MEMBER);
        CreateTravel(p, traveller, RandomLocationOtherThan(members, traveller), (60, 120));
        int dE = Dice.Roll(10);
        for (int i = 0; i < dE; i++) RandomContact(p, RandomMember(members), members, (120, 180));

        // The two attackers are different fighters. With one fighter b is null and a acts alone;
        // with none, both are null and the story ends without an attack.
        var a = RandomMember(fighters);
        var b = a == null ? null : RandomMemberOtherThan(fighters, a);
        CreateTrainingEvent(p, a, (180, 210), attackType);
        CreateTrainingEvent(p, b, (180, 210), attackType);
        if (a != null) CreateResourcePopUp(p, CountryOf(a), 2, (180, 210));
        if (b != null) CreateResourcePopUp(p, CountryOf(b), 2, (180, 210));
        // Drawn once, so both attackers head for the same place. If one of them is there already,
        // his trip is skipped but his attack still takes place.
        var target = RandomMember(members)?.actualLastLocation;
        CreateTravel(p, a, target, (210, 270));
        CreateTravel(p, b, target, (210, 270));
        CreateInternalMessage(p,
            QzLoc.L("People allegedly connected to terrorist network are on the move. We should observe them carefully."), (210, 270));
        int toFightersOm = Dice.Roll(5);
        for (int i = 0; i < toFightersOm; i++) RandomContact(p, om, fighters, (270, 330));
        int toFightersFm = Dice.Roll(3);
        for (int i = 0; i < toFightersFm; i++) RandomContact(p, fm, fighters, (270, 330));
        // Attacks start at 270 or later and the trips to the target check in at 269 at the latest,
        // so an attack never starts before its attacker's check-in.
        CreateAttack(p, a, target, (270, 330), attackType);
        CreateAttack(p, b, target, (270, 330), attackType);

        // Places are restored by index, so the members list must keep its order and length
        // throughout the method.
        for (int i = 0; i < members.Count; i++) members[i].actualLastLocation = remembered[i];
    }

    /// <summary>count contacts of random members with the others, e-mail or phone call one chance in two each.</summary>
    public void GenerateContacts(int count, int organisation) => Contacts(count, organisation, -1);

    /// <summary>count travels of random members to another member's place.</summary>
    public void GenerateTravels(int count, int organisation) => Travels(count, organisation, -1);

    /// <summary>count suspicious-behaviour events of random members.</summary>
    public void GenerateTraining(int count, int organisation) => SuspiciousBehaviour(count, organisation, -1);

    /// <summary>
    /// count is the number of tries: a cell with fewer than two members gets no contacts at all.
    /// </summary>
    private void Contacts(int count, int cell, long parent)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        for (int i = 0; i < count; i++) RandomContact(parent, RandomMember(members), members, Console);
    }

    /// <summary>
    /// Like Contacts, but each contact has the given type instead of a rolled one, and each is a
    /// root.
    /// </summary>
    private void ContactsOfType(EventType type, int count, int cell)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        for (int i = 0; i < count; i++) CreateContactEvent(type, -1, RandomMember(members), members, Console);
    }

    private void Travels(int count, int cell, long parent)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        for (int i = 0; i < count; i++)
        {
            var host = RandomMember(members);
            // The traveller is drawn after the host and is never the host himself. If both are in
            // the same place, CreateTravel drops the trip, so fewer than count trips may result.
            var traveller = host == null ? null : RandomMemberOtherThan(members, host);
            CreateTravel(parent, traveller, host?.actualLastLocation, Console);
        }
    }

    private void SuspiciousBehaviour(int count, int cell, long parent)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        for (int i = 0; i < count; i++)
        {
            var person = RandomMember(members);
            // Each kind has one face of the four; a roll of 4 falls to the default, AIRPLANE.
            // SUICIDEBOMBER is not drawn here.
            var type = Dice.Roll(4) switch
            {
                1 => AttackType.BOMB,
                2 => AttackType.CAR,
                3 => AttackType.GUN,
                _ => AttackType.AIRPLANE,
            };
            CreateTrainingEvent(parent, person, Console, type);
        }
    }

    private void GunAttacks(int count, int cell, long parent)
    {
        if (!Ready()) return;
        // Takes fighters in list order, each at most once, and lets them attack where they are. A
        // count of 4 in a cell with two fighters gives two attacks.
        foreach (var f in OfRole(helper!.GetMembersOfOrganisation(cell, 0), PersonRole.FIGHTER).Take(Math.Max(0, count)))
            CreateAttack(parent, f, f.actualLastLocation, Console, AttackType.GUN);
    }

    private void OwnPlaceAttacks(int count, int cell)
    {
        if (!Ready()) return;
        var members = helper!.GetMembersOfOrganisation(cell, 0);
        for (int i = 0; i < count; i++)
        {
            // Drawn anew each time, so one person may attack more than once, unlike in GunAttacks.
            var person = RandomMember(members);
            CreateAttack(-1, person, person?.actualLastLocation, Console, AttackType.BOMB);
        }
    }

    private void RandomContact(long parent, MQzPersonOfInterest? person, List<MQzPersonOfInterest> group, (int, int) window) =>
        CreateContactEvent(Dice.Roll(2) == 1 ? EventType.E_MAIL : EventType.PHONE_CALL, parent, person, group, window);

    /// <summary>A call or e-mail between the person and a random other member of the group.</summary>
    public void CreateContactEvent(EventType type, long parent, MQzPersonOfInterest? person, List<MQzPersonOfInterest> group,
        (int from, int to) window)
    {
        if (person == null) return;
        // The person is left out by id, so callers may pass a group that includes him.
        var other = RandomMemberOtherThan(group, person);
        if (other == null) return;
        long t = TimeIn(window);
        // Any type other than PHONE_CALL gets the e-mail title.
        string names = QzLoc.L(type == EventType.PHONE_CALL ? "Phone call" : "Email exchange");
        // MapEvent needs a slot by reference; it is local because nothing is chained to this
        // event.
        long slot = -1;
        MapEvent(type, names, QzLoc.L("Contact between #1 and #2.", NameOf(other), NameOf(person)),
            At((other.actualLastLocation, other), (person.actualLastLocation, person)), ["member", "member"], t, ref slot, parent);
    }

    /// <summary>Check-in, flight line and arrival, each under the one before; his place is restored afterwards.</summary>
    public void CreateTravel(long parent, MQzPersonOfInterest? person, MQzLocation? destination, (int from, int to) window)
    {
        // No person, no destination or a destination where he already is means no flight.
        if (person == null || destination == null || destination.Equals(person.actualLastLocation)) return;
        var from = person.actualLastLocation;
        var flightType = TypeOf(EventType.FLIGHT);
        if (from == null || flightType == null) return;
        long t = TimeIn(window);
        long d = flightType.duration;
        string flight = FlightName();
        string title = QzLoc.L("Flight from #1 to #2", from.city, destination.city);
        // Each of the three events takes its own id from GenerateId, not offsets from the first as
        // in GenerateAndScheduleTravelEvent.
        var checkIn = NewEvent(GenerateId(IdBase), EventType.FLIGHT, flightType, title,
            QzLoc.L("#1 check-in at #2 for flight #3 to #4", NameOf(person), from.airportName, flight, destination.city),
            At((from, person)), ["", ""]);
        long checkInIncident = StoreEvent(checkIn, IncidentResolutionType.MAP_EVENT, t, d, parent);
        var line = NewEvent(GenerateId(IdBase), EventType.FLIGHT, flightType, flight, "", At((from, person), (destination, person)),
            ["", ""], shortDescription: "");
        // The line hangs under the check-in and the arrival under the line even when parent is -1.
        // With t = 60 and d = 10 the three are due at 60, 70 and 80.
        long lineIncident = StoreEvent(line, IncidentResolutionType.DRAW_LINE_EVENT, t + d, d, checkInIncident);
        var arrival = NewEvent(GenerateId(IdBase), EventType.FLIGHT, flightType, title,
            QzLoc.L("#1 arrives at #2.", NameOf(person), destination.airportName), At((destination, person)), ["", ""]);
        StoreEvent(arrival, IncidentResolutionType.MAP_EVENT, t + 2 * d, d, lineIncident);
    }

    /// <summary>A report of suspicious behaviour that hints at the kind of attack being prepared.</summary>
    public void CreateTrainingEvent(long parent, MQzPersonOfInterest? person, (int from, int to) window, AttackType attackType)
    {
        if (person == null) return;
        long t = TimeIn(window);
        // The bomb and gun reports name nobody in their text; the other three fill in the person's
        // name. Any further type gives an empty description.
        string description = attackType switch
        {
            AttackType.BOMB => QzLoc.L("Reported purchase of large quantities of explosive chemical components."),
            AttackType.GUN => QzLoc.L("Reported purchase of a gun, seller declared suspicion considering gun permit."),
            AttackType.AIRPLANE => Fill("#1 starts flight training.", NameOf(person)),
            AttackType.CAR => Fill("#1 reported buying a car of suspicious origin.", NameOf(person)),
            AttackType.SUICIDEBOMBER => Fill("Police report: #1 is reported behaving oddly and anxiously in a public place.", NameOf(person)),
            _ => "",
        };
        long slot = -1;
        // The role label is "fighter" whoever the person is, and callers do pass random members.
        MapEvent(EventType.OTHER, QzLoc.L("Suspicious behaviour"), description, At((person.actualLastLocation, person)), ["fighter"],
            t, ref slot, parent);
    }

    /// <summary>An attack by the person at the target.</summary>
    public void CreateAttack(long parent, MQzPersonOfInterest? person, MQzLocation? target, (int from, int to) window,
        AttackType attackType)
    {
        if (person == null || target == null) return;
        long t = TimeIn(window);
        // CAR, GUN and AIRPLANE share the last, general text. Its title has no #1, so Fill only
        // translates it.
        var (names, description) = attackType switch
        {
            AttackType.SUICIDEBOMBER => ("Suicide bomber attacks #1", "Suicide bomb attack in #1. Police reports many casualties."),
            AttackType.BOMB => ("Explosion in #1", "Huge explosion in #1. Police reports many casualties."),
            _ => ("Attack", "#1: terrorist atack"),
        };
        long slot = -1;
        MapEvent(EventType.ATTACK, Fill(names, target.city), Fill(description, target.city), At((target, person)), ["fighter"], t,
            ref slot, parent);
    }

    /// <summary>An internal message from the agency.</summary>
    public void CreateInternalMessage(long parent, string text, (int from, int to) window)
    {
        if (!Ready()) return;
        long t = TimeIn(window);
        // If the message type is missing, the duration is 0 and the message is still stored.
        long duration = helper!.GetEventType(EventType.INTERNALMESSAGE)?.duration ?? 0;
        StoreMessage(QzLoc.L("Incoming message"), text, IncidentResolutionType.INTERNAL_MESSAGE, t, duration, parent);
    }

    /// <summary>A pop-up that grants the country resources to distribute.</summary>
    public void CreateResourcePopUp(long parent, string? countryCode, int amount, (int from, int to) window)
    {
        if (!Ready() || string.IsNullOrEmpty(countryCode)) return;
        long t = TimeIn(window);
        // Country and amount are written into the text behind markers: "fr" and 5 end it with "
        // #COUNTRYFR#COUNT5". The reader of the text depends on these markers and their order.
        string text = QzLoc.L("You have been granted additional resources") + " #COUNTRY" + countryCode.ToUpperInvariant() + "#COUNT" + amount;
        StoreMessage("", text, IncidentResolutionType.RESOURCES_EVENT, t, ResourcePopUpDuration, parent);
    }

    /// <summary>
    /// Translates first and fills in afterwards, because the lookup key is the text with #1 still
    /// in it. The value itself is not translated.
    /// </summary>
    private static string Fill(string text, string value) => QzLoc.L(text).Replace("#1", value, StringComparison.Ordinal);

    /// <summary>
    /// Uses the last known place, whereas the events here are set at actualLastLocation. A gap
    /// anywhere in the chain gives null, for which CreateResourcePopUp stores nothing.
    /// </summary>
    private static string? CountryOf(MQzPersonOfInterest person) => person.lastKnownLocation?.country?.code;

    // A whole number of seconds in [from, to), or from itself for an empty window.
    private static long TimeIn((int from, int to) window) =>
        window.to <= window.from ? window.from : GameRandom.Range(window.from, window.to);

    /// <summary>
    /// Goes by the real role, not the known one, and keeps the order of the list, on which
    /// GunAttacks relies.
    /// </summary>
    private static List<MQzPersonOfInterest> OfRole(List<MQzPersonOfInterest> members, PersonRole role) =>
        members.Where(m => PersonRoleExtension.FromApi(m.realRole?.code) == role).ToList();

    /// <summary>A member whose real role is the role, drawn uniformly; none when there is none.</summary>
    public static MQzPersonOfInterest? MemberOfRole(List<MQzPersonOfInterest> members, PersonRole role) => RandomMember(OfRole(members, role));

    /// <summary>
    /// An empty list gives null instead of an index error, and callers hand that null on to the
    /// Create methods.
    /// </summary>
    public static MQzPersonOfInterest? RandomMember(List<MQzPersonOfInterest> members) =>
        members.Count == 0 ? null : members[GameRandom.Range(0, members.Count)];

    /// <summary>A member other than the person, drawn uniformly among the others; none when there is none.</summary>
    public static MQzPersonOfInterest? RandomMemberOtherThan(List<MQzPersonOfInterest> members, MQzPersonOfInterest person) =>
        RandomMember(members.Where(m => m.id != person.id).ToList());

    /// <summary>The place of a member who is elsewhere than the person, drawn uniformly; none when all are with him.</summary>
    public static MQzLocation? RandomLocationOtherThan(List<MQzPersonOfInterest> members, MQzPersonOfInterest? person)
    {
        if (person == null) return null;
        // Members without a place are left out. The draw is by member, not by place: with three
        // members in one city and one in another, the first city comes up three times in four.
        var elsewhere = members.Where(m => m.actualLastLocation != null && !m.actualLastLocation.Equals(person.actualLastLocation)).ToList();
        return RandomMember(elsewhere)?.actualLastLocation;
    }
}
