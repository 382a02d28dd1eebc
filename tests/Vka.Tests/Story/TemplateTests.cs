/*
 * Drives QzEventGenerator through a GeneratorRig and reads the results back from two places.
 * Incidents generated under a scenario's parent id are stored in the repository and found with
 * GetIncidentsByParent, while those from the direct and console calls land in rig.Scheduled. An
 * incident holds only the ids of its event or message, so these are looked up before their type,
 * text or place is checked. The scenario tests first insert a cell of their own members, whose
 * roles decide what can be generated. rig.Scheduled keeps growing, so the console test clears it
 * between commands.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

public class TemplateTests
{
    /// <summary>
    /// Builds a member whose places and roles agree, because one location and one role are each
    /// passed twice and the country comes from that location. The city must exist in the
    /// repository, since place.country is read at once and would throw on null.
    /// </summary>
    private static MQzPersonOfInterest Member(GeneratorRig rig, long id, string role, string city, long cell)
    {
        var place = rig.World.Repo.GetLocationByName(city, 2)!;
        var r = rig.World.Repo.GetRoleByCode(role);
        return new MQzPersonOfInterest(id, "N" + id, "S" + id, "M", place.country, "", "", place, place, r, r, false, false, false,
            false, cell, 0, false, false, 0, 0, 0, 0, false, false);
    }

    /// <summary>
    /// Reads the direct children only; anything deeper, such as the line under a check-in, needs
    /// its own query. Incidents that bind no event are dropped first, so rig.Event is asked only
    /// for positive ids.
    /// </summary>
    private static List<MQzEvent> EventsUnder(GeneratorRig rig, long parent) =>
        rig.World.Repo.GetIncidentsByParent(parent).Where(i => i.boundEventId > 0).Select(i => rig.Event(i.boundEventId)).ToList();

    [Fact]
    public void ACellWithoutManagersOrFightersGetsNoManagerPopUpNoSuspiciousBehaviourOfTheAttackTypeAndNoAttack()
    {
        using var rig = new GeneratorRig(new SeededRandom(5));
        // Cell 9 gets a leader and two plain members. The missing manager and fighter roles are
        // what the absence checks below depend on.
        rig.World.Repo.InsertSuspects([Member(rig, 2001, "leader", "Warsaw", 9), Member(rig, 2002, "member", "Berlin", 9),
            Member(rig, 2003, "member", "Paris", 9)]);
        const long p = 4242;

        rig.Generator.GenerateScenario(p, QzScenarioType.CAR_ATTACK, 0, 9);

        Assert.Empty(rig.Scheduled);
        var children = rig.World.Repo.GetIncidentsByParent(p);
        // Without this check the DoesNotContain assertions would also pass if the scenario had
        // generated nothing.
        Assert.NotEmpty(children);
        Assert.DoesNotContain(children, i => i.type!.id == "resource_pop_up");
        var events = EventsUnder(rig, p);
        Assert.DoesNotContain(events, e => e.type!.id == "attack");
        Assert.DoesNotContain(events, e => e.description.Contains("car of suspicious origin", StringComparison.Ordinal));
        // The gun description must still turn up, so leaving out the car one does not mean that
        // suspicious behaviour is missing altogether.
        Assert.Contains(events, e => e.description.Contains("gun", StringComparison.Ordinal));
        Assert.Equal(2, children.Count(i => i.boundMessageId > 0 && i.type!.id == "internal_message"));
        Assert.All(children, i => Assert.InRange(i.startTime, 0, 330));
        // The leader's travel: check-in under P, its line under the check-in, the arrival under the line.
        var checkIn = children.First(i => rig.Event(i.boundEventId).type!.id == "flight");
        var line = Assert.Single(rig.World.Repo.GetIncidentsByParent(checkIn.id));
        Assert.Equal(("draw_extending_line", 0L), (line.type!.id, line.startTime));
        Assert.Equal(30, Assert.Single(rig.World.Repo.GetIncidentsByParent(line.id)).startTime);
        // Generating the travel does not move him: he is still where Member put him.
        Assert.Equal("Warsaw", rig.World.Person(2001).actualLastLocation!.city);
    }

    [Fact]
    public void AFullCellAttacksTheTargetTwiceAndGetsItsPopUps()
    {
        using var rig = new GeneratorRig(new SeededRandom(3));
        // Cell 8 has what the cell in the test above lacks: two managers and two fighters, next to
        // its leader.
        rig.World.Repo.InsertSuspects([Member(rig, 2101, "leader", "Warsaw", 8), Member(rig, 2102, "operation_manager", "Berlin", 8),
            Member(rig, 2103, "finance_manager", "Paris", 8), Member(rig, 2104, "fighter", "Karachi", 8), Member(rig, 2105, "fighter", "London", 8)]);
        const long p = 4343;

        rig.Generator.GenerateScenario(p, QzScenarioType.BOMB_ATTACK, 0, 8);

        var attacks = EventsUnder(rig, p).Where(e => e.type!.id == "attack").ToList();
        Assert.Equal(2, attacks.Count);
        // One distinct location id over two attacks means that both hit the same target.
        Assert.Single(attacks.Select(a => a.GetAnyLocation()!.id).Distinct());
        Assert.All(attacks, a => Assert.StartsWith("Explosion in ", a.shortName, StringComparison.Ordinal));
        // The suspects of both attacks are joined and sorted, so it doesn't matter which fighter
        // strikes first, but each must appear exactly once.
        Assert.Equal([2104L, 2105], attacks.SelectMany(a => a.SuspectList()).Select(s => s.id).Order());
        var popUps = rig.World.Repo.GetIncidentsByParent(p).Where(i => i.type!.id == "resource_pop_up").ToList();
        Assert.Equal(3, popUps.Count);
        Assert.All(popUps, i => Assert.Equal(30, i.duration));
        Assert.Contains(popUps, i => rig.World.Repo.GetMessageById(i.boundMessageId)!.text.EndsWith("#COUNTRYDE#COUNT5", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AMemberOtherThanTheGivenOneIsNeverHim(int firstDraw)
    {
        using var rig = new GeneratorRig();
        var x = rig.World.Person(1001);
        var y = rig.World.Person(1002);
        // The same draw is used with x first in the list and then with x second, so index 0 is
        // once the excluded person and once the right answer.
        rig.World.Draw(0);
        Assert.Equal(y.id, QzEventGenerator.RandomMemberOtherThan([x, y], x)!.id);
        rig.World.Draw(0);
        Assert.Equal(y.id, QzEventGenerator.RandomMemberOtherThan([y, x], x)!.id);
        // With nobody left besides the excluded person the result is null, so callers have to
        // handle that.
        Assert.Null(QzEventGenerator.RandomMemberOtherThan([x], x));
        var z = rig.World.Person(1003);
        // Leaving x out of three people leaves two candidates, so the draw is folded to 0 or 1:
        // the cases 0, 1 and 2 draw 0, 1 and 0.
        rig.World.Draw(firstDraw % 2);
        Assert.NotEqual(x.id, QzEventGenerator.RandomMemberOtherThan([x, y, z], x)!.id);
    }

    [Fact]
    public void AnAttackTakesPlaceAtItsTarget()
    {
        using var rig = new GeneratorRig();
        var karl = rig.World.Person(1004);
        var paris = rig.World.Repo.GetLocationByName("Paris", 2);
        rig.Generator.CreateAttack(-1, karl, paris, (3, 60), AttackType.SUICIDEBOMBER);
        // Single also proves that the call scheduled exactly one incident.
        var ev = rig.Event(rig.Scheduled.Single().boundEventId);
        Assert.Equal(("Paris", "Suicide bomber attacks Paris"), (ev.GetAnyLocation()!.city, ev.shortName));
        Assert.Equal([1004L], ev.SuspectList().Select(s => s.id));
    }

    [Fact]
    public void ATemplateTravelToHisOwnPlaceMakesNothing()
    {
        using var rig = new GeneratorRig();
        var karl = rig.World.Person(1004);
        // The destination is the very location he is at, so there is no journey to show and
        // nothing may reach the scheduler.
        rig.Generator.CreateTravel(-1, karl, karl.actualLastLocation, (3, 60));
        Assert.Empty(rig.Scheduled);
    }

    [Fact]
    public void ConsoleCommandsGenerateWhatTheySay()
    {
        using var rig = new GeneratorRig(new SeededRandom(11));
        DeveloperConsole.Register(rig.Generator);
        // The command line doubles as the assertion message, so a failure names the command that
        // was refused.
        void Run(string line) => Assert.True(DeveloperConsole.Execute(line).Ok, line);

        // Five are asked for, yet exactly one attack is expected below, so the count is not a
        // promised number of events.
        Run("gun 5");
        var guns = rig.Scheduled.Select(i => rig.Event(i.boundEventId)).ToList();
        var karl = Assert.Single(guns);
        Assert.Equal(("attack", "Berlin"), (karl.type!.id, karl.GetAnyLocation()!.city));
        rig.Scheduled.Clear();

        Run("news Breaking");
        Assert.Equal(("news", "Breaking", 5L), (rig.Event(rig.Scheduled[0].boundEventId).type!.id,
            rig.Event(rig.Scheduled[0].boundEventId).description, rig.Scheduled[0].startTime));
        rig.Scheduled.Clear();

        Run("phone 2 1");
        Run("email 2");
        Assert.Equal(["phonecall", "phonecall", "email", "email"], rig.Scheduled.Select(i => rig.Event(i.boundEventId).type!.id));
        // InRange includes both ends, so a start time of 60 would fail.
        Assert.All(rig.Scheduled, i => Assert.InRange(i.startTime, 3, 59));
        rig.Scheduled.Clear();

        Run("attack 3 2");
        Assert.Equal(3, rig.Scheduled.Count);
        // A console attack happens where its suspect is, unlike CreateAttack, which is handed a
        // target. Single also demands one suspect per attack.
        Assert.All(rig.Scheduled.Select(i => rig.Event(i.boundEventId)), e =>
            Assert.Equal(e.SuspectList().Single().actualLastLocation!.id, e.GetAnyLocation()!.id));
        rig.Scheduled.Clear();

        Run("other 2");
        Assert.All(rig.Scheduled.Select(i => rig.Event(i.boundEventId)), e => Assert.Equal("Suspicious behaviour", e.shortName));
        rig.Scheduled.Clear();

        Run("travel 2 1");
        Assert.All(rig.Scheduled, i => Assert.Equal("map_event", i.type!.id));
        Assert.Equal(2, rig.Scheduled.Count);
        rig.Scheduled.Clear();

        // The lower-case code must reach the country stored as PL, and the presenter must be told
        // of the change as well.
        Run("changecrep pl -5");
        Assert.Equal(55, rig.World.Country("PL").reputation);
        Assert.Contains("Presenter.UpdateReputation()", rig.Log.Lines);

        // With a single id in the list the pick cannot vary, whatever the random source draws.
        rig.Generator.microscenarios = [777];
        Run("micro");
        Assert.Equal((777L, 1L), (rig.Scheduled.Single().id, rig.Scheduled.Single().startTime));
        rig.Scheduled.Clear();

        // These two commands must succeed without scheduling anything.
        Run("testperfectanalysis");
        Run("testattackprevented");
        Assert.Empty(rig.Scheduled);
        rig.World.ExpectErrors = false;
    }

    /// <summary>
    /// The counts try both sides of the range 1 to 100, with 0 and 101 right next to its ends. The
    /// rows with an unknown cell use a valid count, so it is the cell check that answers.
    /// </summary>
    [Theory]
    [InlineData("attack 1000000000", "attack: the count must be 1 to 100, not 1000000000")]
    [InlineData("phone 101 1", "phone: the count must be 1 to 100, not 101")]
    [InlineData("gun -5", "gun: the count must be 1 to 100, not -5")]
    [InlineData("t 0", "t: the count must be 1 to 100, not 0")]
    [InlineData("travel 2 999", "travel: cell 999 has no members")]
    [InlineData("other 1 12345", "other: cell 12345 has no members")]
    public void AConsoleCountOutsideItsRangeOrACellOfNobodyIsRefusedAndGeneratesNothing(string line, string message)
    {
        using var rig = new GeneratorRig(new SeededRandom(11));
        DeveloperConsole.Register(rig.Generator);

        var result = DeveloperConsole.Execute(line);

        Assert.False(result.Ok);
        // Each refusal ends in the same words, so the rows above leave them out.
        Assert.Equal(message + "; nothing generated", result.Message);
        // A refusal has to come before the first event is made; a partly filled list would
        // contradict the message.
        Assert.Empty(rig.Scheduled);
    }
}
