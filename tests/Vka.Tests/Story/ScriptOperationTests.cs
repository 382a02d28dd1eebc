/*
 * Calls the operations of the real QzEventGenerator one by one and reads back the incidents,
 * events and messages they store. The return value is the script time used, except for
 * ShowMessage, which returns the incident's id. The slot passed by reference receives the id of
 * the incident just made, and the next call can take it as parent. With parent -1 an incident is
 * scheduled as a root; with a parent it is stored only under that one, with its start counted from
 * the parent's end.
 */
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

public class ScriptOperationTests
{
    private const long Flight = 30; // the fixture's flight duration

    [Fact]
    public void ATravelMakesCheckInLineAndArrivalWithOffsetIdsAndLeavesHimAtTheDestination()
    {
        using var rig = new GeneratorRig();
        var person = rig.World.Person(1007); // in Paris
        long slot = -1;

        // The trip starts at 10 and has three legs of 30 s, so check-in, line and arrival start at
        // 10, 40 and 70, and 90 s are used.
        long used = rig.Generator.GenerateAndScheduleTravelEvent(person, "fighter", "Paris", "Berlin", 10, ref slot, -1);

        Assert.Equal(3 * Flight, used);
        var roots = rig.Scheduled;
        Assert.Equal(3, roots.Count);
        // The three events share one base id; line and arrival are found by adding a fixed offset
        // to the id of the check-in.
        long x = roots[0].boundEventId;
        Assert.Equal([x, x + QzEventGenerator.LineOffset, x + QzEventGenerator.ArrivalOffset], roots.Select(i => i.boundEventId));
        Assert.Equal([10L, 10 + Flight, 10 + 2 * Flight], roots.Select(i => i.startTime));
        Assert.Equal(["map_event", "draw_extending_line", "map_event"], roots.Select(i => i.type!.id));
        Assert.All(roots, i => Assert.Equal(-1, i.parentId));
        // The slot ends on the arrival, so whatever the script hangs under this trip comes after
        // he has landed.
        Assert.Equal(roots[2].id, slot);

        var checkIn = rig.Event(x);
        Assert.Equal(["Paris"], checkIn.locationsInvolved.Keys.Select(l => l.city));
        Assert.Equal("Flight from Paris to Berlin", checkIn.shortName);
        Assert.StartsWith("Pierre ", checkIn.description, StringComparison.Ordinal);
        Assert.Equal(PersonRole.FIGHTER, checkIn.roleTokens[0]);
        Assert.Equal(["Paris", "Berlin"], rig.Event(x + QzEventGenerator.LineOffset).locationsInvolved.Keys.Select(l => l.city));
        var arrival = rig.Event(x + QzEventGenerator.ArrivalOffset);
        Assert.Equal(["Berlin"], arrival.locationsInvolved.Keys.Select(l => l.city));
        Assert.EndsWith("arrives at .", arrival.description, StringComparison.Ordinal);
        // The place is changed while the trip is being scheduled, not when the arrival falls due:
        // no time has passed in this test.
        Assert.Equal("Berlin", person.actualLastLocation!.city);
    }

    [Fact]
    public void ASecondTripOfTheScriptLeavesFromWhereTheFirstEnded()
    {
        using var rig = new GeneratorRig();
        var person = rig.World.Person(1007);
        long slot = -1;
        rig.Generator.GenerateAndScheduleTravelEvent(person, "fighter", "Paris", "Berlin", 0, ref slot, -1);
        rig.Generator.GenerateAndScheduleTravelEvent(person, "fighter", "Berlin", "Warsaw", 90, ref slot, -1);

        // The first trip takes indexes 0 to 2, so 3 is the second check-in. It stands in Berlin
        // because the first call has already moved the person there.
        var secondCheckIn = rig.EventOf(rig.Scheduled[3].id);
        Assert.Equal(["Berlin"], secondCheckIn.locationsInvolved.Keys.Select(l => l.city));
        Assert.Equal("Warsaw", person.actualLastLocation!.city);
    }

    /// <summary>
    /// Nothing is stored and no time is used, and the slot keeps its old value, so a later line
    /// would still see the incident before this one.
    /// </summary>
    [Fact]
    public void ATravelToTheSameCityMakesNothing()
    {
        using var rig = new GeneratorRig();
        long slot = -1;
        Assert.Equal(0, rig.Generator.GenerateAndScheduleTravelEvent(rig.World.Person(1007), "fighter", "Paris", "Paris", 0, ref slot, -1));
        Assert.Empty(rig.Scheduled);
        Assert.Equal(-1, slot);
    }

    [Fact]
    public void AChildIsStoredUnderItsParentOnlyAndCountsItsDelayFromTheParentsEnd()
    {
        using var rig = new GeneratorRig();
        var person = rig.World.Person(1001);
        long slot = -1;
        rig.Generator.GenerateAndScheduleOtherEvent(person, "leader", "Warsaw", "Seen", "Something", 10, ref slot, -1);
        long parent = slot;
        // Each child gets its own slot, because a shared one would lose the id of the first child.
        long late = -1, early = -1;
        rig.Generator.GenerateAndScheduleOtherEvent(person, "leader", "Warsaw", "Later", "Child", 100, ref late, parent);
        rig.Generator.GenerateAndScheduleOtherEvent(person, "leader", "Warsaw", "Sooner", "Child", 20, ref early, parent);
        long message = rig.Generator.ShowMessage("Inside the block", 50, ref slot, parent, -1);

        // Only the parent is in the schedule; the children are found through the store alone.
        Assert.Equal([parent], rig.Scheduled.Select(i => i.id));
        // The parent ends at 10 + 30: the children step hands the rest out then.
        Assert.Equal((parent, 60L), (rig.Incident(late).parentId, rig.Incident(late).startTime));
        // The start of 20 lies before the parent's end at 40, so the delay stops at 0 instead of
        // becoming -20. The other child gets 100 - 40 = 60 and the message 50 - 40 = 10.
        Assert.Equal((parent, 0L), (rig.Incident(early).parentId, rig.Incident(early).startTime));
        Assert.Equal((parent, 10L), (rig.Incident(message).parentId, rig.Incident(message).startTime));
    }

    /// <summary>
    /// Outside a block the three steps are roots with their own times; here they form a chain,
    /// check-in under the parent, line under the check-in, arrival under the line. The parent ends
    /// at 30 and the trip stands at 40, which gives the check-in its delay of 10.
    /// </summary>
    [Fact]
    public void ATravelInsideABlockHangsItsLineAndArrivalUnderTheCheckIn()
    {
        using var rig = new GeneratorRig();
        var person = rig.World.Person(1007);
        long slot = -1;
        rig.Generator.GenerateAndScheduleOtherEvent(person, "fighter", "Paris", "Seen", "Something", 0, ref slot, -1);
        long parent = slot;
        rig.Generator.GenerateAndScheduleTravelEvent(person, "fighter", "Paris", "Berlin", 40, ref slot, parent);

        var checkIn = rig.World.Repo.GetIncidentsByParent(parent).Single();
        var line = rig.World.Repo.GetIncidentsByParent(checkIn.id).Single();
        var arrival = rig.World.Repo.GetIncidentsByParent(line.id).Single();
        Assert.Equal([10L, 0, Flight], new[] { checkIn, line, arrival }.Select(i => i.startTime));
        // The slot holds the arrival at the end of the chain here too, as it does for a trip
        // outside a block.
        Assert.Equal(arrival.id, slot);
        Assert.Single(rig.Scheduled);
    }

    [Fact]
    public void TwoPersonsInOneCityAreBothKeptThere()
    {
        using var rig = new GeneratorRig();
        var adam = rig.World.Person(1001);
        var jan = rig.World.Person(1002);
        long slot = -1;

        long used = rig.Generator.GenerateAndScheduleMoneyTransfer(adam, "leader", "Warsaw", jan, "finance_manager", "Warsaw", 5, ref slot, -1);

        Assert.Equal(30, used);
        var ev = rig.EventOf(slot);
        // The event keeps its persons by place, so two in one city share a single entry. The
        // second must be added to it and not replace the first.
        Assert.Equal(["Warsaw"], ev.locationsInvolved.Keys.Select(l => l.city));
        Assert.Equal([1001L, 1002], ev.locationsInvolved.Values[0].Keys);
        Assert.Equal([PersonRole.LEADER, PersonRole.FINANCIAL_MANAGER], ev.roleTokens);
        Assert.Equal("Money transfer from Adam Nowak to Jan Kowalski.", ev.description);
    }

    /// <summary>
    /// The call is given the bare text and puts #DIALOG in front itself, while the two contact
    /// operations expect the mark in the text they are given. Passing the marked text to the call,
    /// or the bare one to a contact, would change the stored description.
    /// </summary>
    [Theory]
    [InlineData("call", "important_call", "Call detected", "Call between Adam Nowak and Lena Schmidt.#DIALOGHello")]
    [InlineData("contact", "email", "Contact", "Contact between Adam Nowak and Lena Schmidt.#DIALOGHello")]
    [InlineData("important", "detected_contact", "Contact", "Contact between Adam Nowak and Lena Schmidt.#DIALOGHello")]
    public void TwoPersonEventsNameBothAndCarryTheDialog(string kind, string type, string shortName, string description)
    {
        using var rig = new GeneratorRig();
        var adam = rig.World.Person(1001);
        var lena = rig.World.Person(1003);
        long slot = -1;
        var g = rig.Generator;
        long used = kind switch
        {
            "call" => g.GenerateAndScheduleCallEvent(adam, "leader", "Warsaw", lena, "member", "Berlin", "Hello", 0, ref slot, -1),
            "contact" => g.GenerateAndScheduleContactEvent(adam, "leader", "Warsaw", lena, "member", "Berlin", "#DIALOGHello", 0, ref slot, -1),
            _ => g.GenerateAndScheduleImportantContactEvent(adam, "leader", "Warsaw", lena, "member", "Berlin", "#DIALOGHello", 0, ref slot, -1),
        };

        var ev = rig.EventOf(slot);
        Assert.True(used > 0);
        Assert.Equal((type, shortName, description), (ev.type!.id, ev.shortName, ev.description));
        Assert.Equal(["Warsaw", "Berlin"], ev.locationsInvolved.Keys.Select(l => l.city));
    }

    /// <summary>
    /// One missing person is enough, also when it is the second of two. The 0 returned means that
    /// such a line takes no time in the script.
    /// </summary>
    [Fact]
    public void AMissingPersonCreatesNothing()
    {
        using var rig = new GeneratorRig();
        long slot = -1;
        var g = rig.Generator;
        Assert.Equal(0, g.GenerateAndScheduleAttackEvent(null, "fighter", "Paris", "T", "D", 0, false, ref slot, -1));
        Assert.Equal(0, g.GenerateAndScheduleMoneyTransfer(rig.World.Person(1001), "leader", "Warsaw", null, "", "Paris", 0, ref slot, -1));
        Assert.Equal(0, g.GenerateAndScheduleTravelEvent(null, "fighter", "Paris", "Berlin", 0, ref slot, -1));
        Assert.Empty(rig.Scheduled);
    }

    [Fact]
    public void AnAttackMarksItsAttackersKilledWhenSuicide()
    {
        using var rig = new GeneratorRig();
        long slot = -1;
        // The dot in the city name is deliberate input: the lookup still finds Berlin.
        long used = rig.Generator.GenerateAndScheduleAttackEvent(rig.World.Person(1004), "fighter", "Ber.lin", "Blast", "Text", 7, true, ref slot, -1);

        var ev = rig.EventOf(slot);
        Assert.Equal(60, used);
        Assert.True(ev.allKilled);
        // The title is stored twice, as the short name and as the short description.
        Assert.Equal(("attack", "Blast", "Blast", "Text"), (ev.type!.id, ev.shortName, ev.shortDescription, ev.description));
        Assert.Equal("Berlin", ev.GetAnyLocation()!.city);
        Assert.Equal(7, rig.Incident(slot).startTime);
    }

    [Fact]
    public void NewsMessagesCountryJoinsAndSummariesLeaveTheSlotAlone()
    {
        using var rig = new GeneratorRig();
        // The slot starts at a value no call here would produce, so an operation that writes to it
        // shows up at once. In a script this means that an if after a news line still hangs under
        // the event before it.
        long slot = 77;
        var g = rig.Generator;
        Assert.Equal(0, g.ShowNews("Headline", 3, ref slot, -1, -1));
        Assert.Equal(0, g.GenerateAndScheduleCountryJoin("FR", 4, ref slot, -1, -1));
        // The unknown country code stores nothing, which is why five entries and not six are
        // compared below.
        Assert.Equal(0, g.GenerateAndScheduleCountryJoin("ZZ", 4, ref slot, -1, -1));
        Assert.Equal(0, g.GenerateAndScheduleSummary(2, 50, ref slot, -1, 0, false));
        Assert.Equal(0, g.GenerateAndScheduleSummary(2, 60, ref slot, -1, 0, true));
        long messageIncident = g.ShowMessage("Read this", 9, ref slot, -1, -1);

        Assert.Equal(77, slot);
        var s = rig.Scheduled;
        Assert.Equal(["newsevent", "newsevent", "newsevent", "newsevent", "internal_message"], s.Select(i => i.type!.id));
        Assert.Equal(["news", "country_join", "summary", "summary"], s.Take(4).Select(i => rig.Event(i.boundEventId).type!.id));
        Assert.Equal(["Headline", "FR", "2", "2"], s.Take(4).Select(i => rig.Event(i.boundEventId).description));
        // The last argument is the only difference in kind between the two summaries and raises
        // the duration from 30 to 150. None of these durations moves the script, as the news, join
        // and summary calls returned 0.
        Assert.Equal([20L, 30, 30, 150, 20], s.Select(i => i.duration));
        Assert.Equal(messageIncident, s[4].id);
        var message = rig.World.Repo.GetMessageById(s[4].boundMessageId)!;
        Assert.Equal(("Incoming message", "Read this"), (message.title, message.text));
    }

    [Fact]
    public void AFutureEventShowsTheFuturePersonForTheGivenSeconds()
    {
        using var rig = new GeneratorRig();
        var paris = rig.World.Repo.GetLocationByName("Paris", 2);
        var none = rig.World.Repo.GetRoleByCode("not_involved");
        // The event is shown with a fixed person, so that person has to be in the store before the
        // call; the test adds it itself.
        rig.World.Repo.InsertSuspects([new MQzPersonOfInterest(QzEventGenerator.FuturePersonId, "Agent", "Future", "M", paris!.country, "",
            "", paris, paris, none, none, false, false, false, false, 0, 0, false, false, 0, 0, 0, 0, false, false)]);
        long slot = -1;

        long used = rig.Generator.ShowFutureEvent(12, 300, "Summit", "Leaders meet", "Paris", "summit", ref slot, -1);

        // The 300 s are how long the event is shown and go into the incident's duration. The
        // script itself moves on by only 30 s.
        Assert.Equal(30, used);
        var incident = rig.Incident(slot);
        Assert.Equal((12L, 300L), (incident.startTime, incident.duration));
        var ev = rig.EventOf(slot);
        Assert.Equal(("future_event", "Summit", "summit", "Leaders meet"), (ev.type!.id, ev.shortName, ev.shortDescription, ev.description));
        Assert.Equal([QzEventGenerator.FuturePersonId], ev.locationsInvolved.Values[0].Keys);
    }
}
