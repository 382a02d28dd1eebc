/*
 * Runs whole scripts through the real event generator and checks the stored incidents, events and
 * persons. Script wires an interpreter to the generator and store of a GeneratorRig, so a line's
 * duration now comes from the generator and moves the start of the lines after it. Seeded random
 * sources make the runs repeatable, and the line delay is switched off, so due times can be added
 * up by hand.
 */
using Engine.Core;
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

/// <summary>Scripts run through the real event generator: what the store holds afterwards and when it falls due.</summary>
public class ScenarioStoryTests
{
    /// <summary>
    /// The fields are set before the frame at the end is run, so the component has its generator,
    /// store and tuning by then. Step(0) runs that frame without moving the time.
    /// </summary>
    private static QzScenarioScript Script(GeneratorRig rig)
    {
        rig.World.Tuning.Gameplay.baseEventDelay = 0; // lines add no delay of their own
        var script = new SceneObject("Script").AddComponent<QzScenarioScript>();
        script.eventGenerator = rig.Generator;
        script.repository = rig.World.Repo;
        script.tuning = rig.World.Tuning;
        script.runMicroScenario = rig.Generator.RunMicroScenarioById;
        rig.World.Host.Step(0);
        return script;
    }

    private const string Story = ">group:Delta\r\n>people:\r\nfighter,member,Berlin,M\r\nleader,leader,Paris,F\r\n"
        + ">#2#leader in Paris calls #1#fighter in Berlin,haddad-benali\r\n>#1#fighter travels from Berlin to Paris\r\n"
        + ">if\r\n>#1#fighter in Paris;Purchase;#1 buys fertilizer.\r\n>endif\r\n>#1#fighter attack in Paris;Bomb;A bomb.\r\n";

    [Fact]
    public void AStoryStoresItsPersonsEventsAndIncidentsWithTheirDueTimes()
    {
        using var rig = new GeneratorRig(new SeededRandom(8));
        var script = Script(rig);
        long firstId = rig.World.Repo.GetMaxPersonId() + 1;

        long end = script.ParseScenario(Story, 0);

        // call 45 s, travel 3 x 30 s, purchase 30 s, attack 60 s
        Assert.Equal(225, end);
        var roots = rig.Scheduled;
        // Each start is the sum of the durations before it: 45 after the call, then 30 s steps for
        // check-in, line and arrival. The attack stands at 165 = 45 + 90 + 30, so the purchase
        // takes up script time although it is a child and not in this list. The summary follows
        // the end at 225 by 15 s.
        Assert.Equal([0L, 45, 75, 105, 165, 240], roots.Select(i => i.startTime));
        Assert.Equal(["important_call", "flight", "flight", "flight", "attack", "summary"], roots.Select(i => rig.EventOf(i.id).type!.id));
        Assert.All(roots, i => Assert.Equal(-1, i.parentId));

        // A travel leaves its arrival as the last incident, so the if block hangs under the
        // arrival and not under the check-in. It runs from 105 to 135, and the purchase stands at
        // 135, which leaves no delay.
        var arrival = roots[3];
        var child = Assert.Single(rig.World.Repo.GetIncidentsByParent(arrival.id));
        Assert.Equal(0, child.startTime); // due when the arrival has ended, at its own script time
        var purchase = rig.EventOf(child.id);
        var fighter = rig.World.Person(firstId);
        var leader = rig.World.Person(firstId + 1);
        Assert.Equal(fighter.personName + " " + fighter.surname + " buys fertilizer.", purchase.description);

        long cell = rig.World.Repo.GetGroupByNameInsertIfNone("Delta");
        Assert.Equal([cell, cell], new[] { fighter, leader }.Select(p => p.cellId));
        Assert.Equal(("fighter", "member", "M"), (fighter.realRole!.code, fighter.knownRole!.code, fighter.gender));
        Assert.Equal(("leader", "F"), (leader.realRole!.code, leader.gender));
        Assert.EndsWith("#DIALOGhaddad-benali", rig.EventOf(roots[0].id).description, StringComparison.Ordinal);
        Assert.Equal(cell.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.EventOf(roots[5].id).description);
    }

    [Fact]
    public void AnIfChildThatStandsLaterThanItsParentsEndKeepsTheRestAsItsDelay()
    {
        using var rig = new GeneratorRig(new SeededRandom(3));
        var script = Script(rig);

        // A starts at 0 and the wait then sets the timeline to 100, so B is 100 s into the script
        // but only 70 s after the end of its parent.
        script.ParseScenario(">people:\r\nfighter,member,Berlin\r\n>#1#fighter in Berlin;A;a\r\n>if\r\n>wait 100s\r\n"
            + ">#1#fighter in Berlin;B;b\r\n>endif\r\n", 0);

        // The closing summary is scheduled as well, so the parent is picked by its name.
        var parent = Assert.Single(rig.Scheduled, i => rig.EventOf(i.id).shortName == "A");
        var child = Assert.Single(rig.World.Repo.GetIncidentsByParent(parent.id));
        Assert.Equal(0, parent.startTime);
        Assert.Equal(100 - 30, child.startTime); // the other event lasts 30 s
    }

    [Fact]
    public void TheSameSeedGivesTheSameStoryWithCrLfAndWithLf()
    {
        List<string> Stored(string text)
        {
            using var rig = new GeneratorRig(new SeededRandom(8));
            Script(rig).ParseScenario(text, 0);
            // The rows say whether an incident has a parent, not which id it has. ToList runs the
            // query before the rig is disposed at the end of the function.
            return rig.GeneratedIncidents()
                .Select(i => $"{i.parentId > 0} {i.startTime} {rig.EventOf(i.id).type!.id} {rig.EventOf(i.id).description}").ToList();
        }

        Assert.Equal(Stored(Story), Stored(Story.Replace("\r\n", "\n", StringComparison.Ordinal)));
    }
}
