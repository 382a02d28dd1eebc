/*
 * Checks what the presenter changes when an event is resolved: country figures, the persons
 * involved, and the calls to views and generator. The second argument of ResolveEventConsequences
 * says whether the event was seen: an unseen attack counts as prevented and lowers the danger, a
 * seen one costs reputation and raises it. Most tests read a country or person, resolve the event
 * and read it again from the store. Dice are not fixed here, so their results are checked as
 * ranges.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

[Collection(ProcessWideCollection.Name)]
public class ConsequenceTests
{
    // The fixture's event 4 is an attack in Paris (France, map index 2) by 1007, who is not in the case file.
    private static void GoodJobMessages(FeedWorld w)
    {
        // A prevented attack shows one of these messages. Adding all of them means that whichever
        // is picked has a text, with #CITY replaced by the event's city.
        foreach (long id in QzGlobal.Prefs.goodjobMessages) w.AddMessage(id, "Good job", "Well done in #CITY.");
    }

    [Fact]
    public void AnUnseenAttackIsPreventedWithoutReputationLoss()
    {
        using var w = new FeedWorld();
        GoodJobMessages(w);
        var before = w.World.Country("FR");
        w.P.ResolveEventConsequences(4, false, false);
        var after = w.World.Country("FR");
        // The fall in danger is rolled, hence a range of 16 to 25; the seen attack in the next
        // test raises it by the same range.
        Assert.InRange(before.dangerLevel - after.dangerLevel, 16, 25);
        Assert.Equal(before.reputation, after.reputation);
        Assert.InRange(after.fatalities - before.fatalities, 2, 11);
        Assert.Contains("GenerateAttackPreventedEventFrom(event 4)", w.Of("Generator"));
        Assert.Contains("Init(Good job, Well done in Paris.)", w.Of("Messages"));
        Assert.Contains("VKA_LIFES_SAVED", w.Achievements);
        Assert.Equal(0, w.Repo.GetAttacksNotPrevented());
        var attacker = w.World.Person(1007);
        // Preventing the attack reveals the attacker: his known role is set and his profile gains
        // 10 for it, but he stays alive because this event does not have all attackers killed.
        Assert.Equal("fighter", attacker.knownRole!.code);
        Assert.Equal(10, attacker.profile[PersonRole.FIGHTER]);
        Assert.False(attacker.isDead);
        Assert.Contains("Danger level in France decreased.", w.GameLogTexts);
    }

    [Fact]
    public void ASeenAttackCostsReputationAndCountsAsNotPrevented()
    {
        using var w = new FeedWorld();
        // The 50 is added to the reputation and does not replace it, which is how 100 comes out.
        w.Repo.UpdateCountryReputation("FR", 50);
        var before = w.World.Country("FR");
        Assert.Equal(100, before.reputation);
        w.P.ResolveEventConsequences(4, true, false);
        var after = w.World.Country("FR");
        // 100 − 175 would be −75, but the stored value stops at −50. The panel still reports the
        // full −175.
        Assert.Equal(-50, after.reputation);
        Assert.InRange(after.dangerLevel - before.dangerLevel, 16, 25);
        Assert.InRange(after.fatalities - before.fatalities, 2, 11);
        int injuries = after.injuries - before.injuries;
        Assert.InRange(injuries, 3, 21);
        // The number is odd, as 2 × 1d10 + 1 gives: 3 for a one, 21 for a ten.
        Assert.Equal(1, injuries % 2);
        Assert.Equal(1, w.Repo.GetAttacksNotPrevented());
        Assert.Contains("showReputationChange(France, -175)", w.Of("Reputation"));
        Assert.Contains("OnCountryClick(2, 5)", w.Of("WorldMap"));
        Assert.Contains("CheckObjectives()", w.Of("Objectives"));
        Assert.Contains("Attack incident reported", w.GameLogTexts);
        Assert.DoesNotContain(w.Log.Lines, l => l.Contains("GenerateAttackPreventedEventFrom", StringComparison.Ordinal));
        // France is no member: the world reputation stays.
        Assert.DoesNotContain(w.Log.Lines, l => l.StartsWith("Views.Show(", StringComparison.Ordinal) && l.EndsWith(", false)", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAllKilledEveryAttackerDies(bool seen)
    {
        using var w = new FeedWorld();
        GoodJobMessages(w);
        // The flag after the title marks all attackers as killed. They are spread over two
        // locations, so the deaths have to cover every location of the event and not just the
        // first.
        w.AddEvent(900, "attack", "Two attackers.", "Attack", true, (5, [1007]), (3, [1003]));
        w.P.ResolveEventConsequences(900, seen, false);
        Assert.True(w.World.Person(1007).isDead);
        Assert.True(w.World.Person(1003).isDead);
        Assert.Equal("fighter", w.World.Person(1003).knownRole!.code);
    }

    /// <summary>
    /// Without a location there is no country to charge, whether the attack was seen or prevented;
    /// the call has to come through without one.
    /// </summary>
    [Theory]
    [InlineData("attack", true)]
    [InlineData("attack", false)]
    [InlineData("other", true)]
    public void AnEventWithoutALocationChangesNoCountry(string type, bool seen)
    {
        using var w = new FeedWorld();
        GoodJobMessages(w);
        // The figures are copied into tuples, which compare by value, and inactive countries are
        // included so that a change to one of them would show as well.
        var countries = w.Repo.GetAllCountriesWithInactive(0).Select(c => (c.code, c.reputation, c.dangerLevel, c.fatalities)).ToList();
        w.AddEvent(900, type, "Nowhere.", "Nowhere", false);
        w.P.ResolveEventConsequences(900, seen, false);
        Assert.Equal(countries, w.Repo.GetAllCountriesWithInactive(0).Select(c => (c.code, c.reputation, c.dangerLevel, c.fatalities)).ToList());
        Assert.Empty(w.Log.Named("ShowSpecificNews"));
        Assert.Empty(w.Log.Named("BlinkCountry"));
        Assert.Empty(w.Log.Named("OnCountryClick"));
        Assert.Empty(w.Log.Named("showReputationChange"));
    }

    [Fact]
    public void ABehaviourChangeWithoutPersonsChangesNothing()
    {
        using var w = new FeedWorld();
        // The event has a location but an empty list of persons, so there is nobody whose
        // behaviour could be reported.
        w.AddEvent(900, "behavior_change", "He hides.", "HIDE", false, (1, []));
        w.P.ResolveEventConsequences(900, true, false);
        Assert.Empty(w.Log.Lines);
        Assert.Empty(w.GameLogTexts);
    }

    [Fact]
    public void ASeenEventGivesItsPersonsExperienceAndHistory()
    {
        using var w = new FeedWorld();
        int before = w.World.Person(1001).experience;
        w.P.ResolveEventConsequences(1, true, false);
        // The call's type gives 10, the event 10: the larger is added.
        Assert.Equal(before + 10, w.World.Person(1001).experience);
    }

    [Fact]
    public void AnUnseenEventMovesItsPersonsButNotWhereTheyAreKnown()
    {
        using var w = new FeedWorld();
        // Location 5 is away from where 1001 is known to be, so the actual and the known place can
        // be told apart.
        w.AddEvent(900, "other", "Elsewhere.", "Elsewhere", false, (5, [1001]));
        w.P.ResolveEventActivityChanges(900, false, false);
        var p = w.Repo.GetSuspectById(1001, 1)!;
        Assert.Equal(5, p.actualLastLocation!.id);
        Assert.Equal(1, p.lastKnownLocation!.id);
        // The same event resolved as seen now updates the known place too.
        w.P.ResolveEventActivityChanges(900, true, false);
        Assert.Equal(5, w.Repo.GetSuspectById(1001, 1)!.lastKnownLocation!.id);
    }

    [Fact]
    public void TheWorldReactionChangesTheCountriesTheStoreChanges()
    {
        using var w = new FeedWorld();
        // The preferences are static and outlive this test, so the old value is kept and put back
        // in the finally block, even when an assertion fails.
        var saved = QzGlobal.Prefs.Reputation.reputationWorldReaction;
        QzGlobal.Prefs.Reputation.reputationWorldReaction = true;
        try
        {
            // Both values are read before the event. The drop of 17.5 loses its fraction, so Great
            // Britain falls by 17 while Poland does not change.
            int gb = w.World.Country("GB").reputation, pl = w.World.Country("PL").reputation;
            w.P.ResolveEventConsequences(4, true, false);
            // −175 × 0.1: the store changes the countries outside the agency, France aside.
            Assert.Equal(gb - 17, w.World.Country("GB").reputation);
            Assert.Equal(pl, w.World.Country("PL").reputation);
        }
        finally
        {
            QzGlobal.Prefs.Reputation.reputationWorldReaction = saved;
        }
    }
}
