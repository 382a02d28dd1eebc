/*
 * Checks how the event generator makes a person and how it hands out ids. Random numbers are
 * scripted through the rig's world: the generator consumes them in a fixed order, and a check that
 * none are left proves how many it took. Adding, removing or moving a draw in the generator
 * therefore shifts the meaning of the later numbers and breaks these tests. Ids depend on the
 * world's wall clock, which the last test moves by hand.
 */
using Engine.Core;
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

public class GeneratedPersonTests
{
    /// <summary>
    /// The die matters for some nationalities and not only the code: XA gives BLACK at 11 but WHITE
    /// at 36, and XC gives WHITE at 10 but ASIAN at 35. Several rows sit at 10, 11, 35 and 36, so a
    /// shifted limit is likely to show.
    /// </summary>
    [Theory]
    [InlineData("AT", 10, QzEthnicity.BLACK)]
    [InlineData("US", 11, QzEthnicity.WHITE)]
    [InlineData("KE", 100, QzEthnicity.BLACK)]
    [InlineData("JP", 1, QzEthnicity.ASIAN)]
    [InlineData("XA", 11, QzEthnicity.BLACK)]
    [InlineData("XA", 36, QzEthnicity.WHITE)]
    [InlineData("XC", 35, QzEthnicity.ASIAN)]
    [InlineData("XC", 10, QzEthnicity.WHITE)]
    [InlineData("FR", 10, QzEthnicity.ASIAN)]
    [InlineData("SO", 35, QzEthnicity.BLACK)]
    [InlineData("UK", 36, QzEthnicity.WHITE)]
    public void EthnicityFollowsTheNationalityAndTheDie(string nationality, int d, QzEthnicity expected) =>
        Assert.Equal(expected, QzEventGenerator.EthnicityOf(nationality, d));

    [Fact]
    public void APersonDrawsGenderRecordsNationalityAndLooksInThatOrder()
    {
        using var rig = new GeneratorRig();
        int japan = Array.IndexOf(QzEventGenerator.Nationalities, "JP");
        // gender 3 (F), offenses 7, police 7, nationality, ethnicity die
        var draws = rig.World.Draw(3, 7, 7, japan, 50);

        // The dot in the city name is dropped before the lookup, so the person ends up in Berlin.
        var person = rig.Generator.GeneratePerson(5000, "Ber.lin", "fighter", "member", 2, null)!;

        Assert.Equal(0, draws.Left);
        Assert.Equal(("F", true, false), (person.gender, person.hasOffenses, person.isNotedByPolice));
        Assert.Equal(("fighter", "member", 2L), (person.realRole!.code, person.knownRole!.code, person.cellId));
        // Citizenship comes from the city's country. The drawn JP only decides the looks, which is
        // why the portrait below is an ASIAN one.
        Assert.Equal("DE", person.citizenshipCountry!.code);
        Assert.Equal(("Berlin", "Berlin"), (person.actualLastLocation!.city, person.lastKnownLocation!.city));
        // The path must be filled exactly when the content has a portrait for this pair, so the
        // test also holds without one.
        Assert.Equal(rig.World.Repo.GetPortrait((int)QzEthnicity.ASIAN, (int)QzGender.FEMALE).Length > 0, person.imagePath.Length > 0);
        Assert.False(person.isActive || person.isLocked || person.isTapped || person.isAnalysed);
    }

    [Fact]
    public void AGivenGenderDrawsNoGenderDie()
    {
        using var rig = new GeneratorRig();
        // Four numbers instead of five, as the gender is given: offenses 1 means no, police 10
        // means yes, then the nationality and the ethnicity die.
        var draws = rig.World.Draw(1, 10, Array.IndexOf(QzEventGenerator.Nationalities, "KE"), 99);
        var person = rig.Generator.GeneratePerson(5001, "Paris", "leader", "supporter", 1, "M")!;
        Assert.Equal(0, draws.Left);
        Assert.Equal(("M", false, true), (person.gender, person.hasOffenses, person.isNotedByPolice));
        Assert.Equal("FR", person.citizenshipCountry!.code);
    }

    [Fact]
    public void IdsNeverRepeatWithinATickNorHitStoredIdsOrAStoredTravelsOffsets()
    {
        using var rig = new GeneratorRig();
        var g = rig.Generator;
        long first = g.GenerateId(QzEventGenerator.IdBase);
        long second = g.GenerateId(QzEventGenerator.IdBase);
        Assert.Equal(first + 1, second);

        // A stored event exactly where the next id and the next travel's line would fall.
        long slot = -1;
        g.GenerateAndScheduleOtherEvent(rig.World.Person(1001), "leader", "Warsaw", "T", "D", 0, ref slot, -1);
        long ev = rig.Incident(slot).boundEventId;
        Assert.True(ev > second);
        // The offsets ask for an id whose derived line and arrival ids are free too, so the result
        // must lie beyond the incident just stored.
        long travel = g.GenerateId(QzEventGenerator.IdBase, QzEventGenerator.LineOffset, QzEventGenerator.ArrivalOffset);
        Assert.True(travel > rig.Incident(slot).id);

        rig.World.WallClock.UtcNow = rig.World.WallClock.UtcNow.AddHours(-1);
        long afterClockBack = g.GenerateId(QzEventGenerator.IdBase);
        // With the clock an hour back the ids still rise, which means the generator goes on from
        // the last id it gave out and does not trust the clock alone.
        Assert.Equal(travel + 1, afterClockBack);
        long lineOfTravel = travel + QzEventGenerator.LineOffset;
        // Sets the clock so that IdBase plus the local ticks is exactly the line id belonging to
        // the travel. The generator must step past it.
        rig.World.WallClock.UtcNow = new DateTime(lineOfTravel - QzEventGenerator.IdBase, DateTimeKind.Local).ToUniversalTime();
        Assert.NotEqual(lineOfTravel, g.GenerateId(QzEventGenerator.IdBase));
    }
}
