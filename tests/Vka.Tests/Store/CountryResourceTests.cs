/*
 * Checks the action counts held by countries and by the shared GLOBAL pool, together with
 * reputation, danger, victims, membership and activation. A count of -1 means unlimited, and
 * several tests turn on that value surviving a change. Synchronous calls are read back at once,
 * while calls that return an observable go through Run, which subscribes, steps the host and hands
 * back what was delivered. Tests that set no count rely on the fixture's own, such as 3 arrests in
 * PL and 2 in the pool.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;

namespace Vka.Tests.Store;

public class CountryResourceTests
{
    private const string Arrest = "action_arrest", Pool = "GLOBAL";
    // Event 1 has suspect 1001 in Warsaw.
    private const long Call = 1, Adam = 1001;

    /// <summary>
    /// Three routes that must leave the same counts behind. The synchronous spend by country code
    /// is not among them because it leaves the pool alone, and it has its own test.
    /// </summary>
    public enum Spend { EventNow, EventStream, CountryStream }

    /// <summary>
    /// Keeps values, error and completion apart, so that a stream which ends empty can be told from
    /// one which fails.
    /// </summary>
    private sealed class Delivery
    {
        public List<bool> Values { get; } = new();
        public Exception? Error { get; set; }
        public bool Completed { get; set; }
    }

    private static Delivery Run(FixtureWorld w, IObservable<bool> stream)
    {
        var d = new Delivery();
        stream.Subscribe(d.Values.Add, e => d.Error = e, () => d.Completed = true);
        // The step comes after the subscription because the work belongs to the subscription:
        // stepping with no subscriber spends nothing. Callers can read the delivery as soon as Run
        // returns.
        w.Host.Step();
        return d;
    }

    private static void SpendIn(FixtureWorld w, Spend form, int amount)
    {
        switch (form)
        {
            case Spend.EventNow:
                w.Repo.UseResource(Call, Adam, Arrest, amount);
                break;
            case Spend.EventStream:
                // A single true confirms that the spend went through once before the counts are
                // compared; the synchronous form gives no result to check.
                Assert.Equal([true], Run(w, w.Repo.UseResourceAsync(Call, Adam, Arrest, amount)).Values);
                break;
            case Spend.CountryStream:
                Assert.Equal([true], Run(w, w.Repo.UseResourceAsync("PL", Arrest, amount)).Values);
                break;
        }
    }

    public static TheoryData<Spend, int, int, int, int, int> Spending()
    {
        // The numbers are country, pool, amount, country after and pool after. With 1, 10 and 3
        // the country gives its 1 and drops to 0, and the shortfall of 2 takes the pool from 10 to
        // 8. The same six rows run for each form.
        var data = new TheoryData<Spend, int, int, int, int, int>();
        foreach (var form in Enum.GetValues<Spend>())
        {
            data.Add(form, 5, 10, 3, 2, 10);  // covered by the country
            data.Add(form, 1, 10, 3, 0, 8);   // the shortfall from the pool
            data.Add(form, 1, 1, 3, 0, 0);    // more than the pool holds: the rest is dropped
            data.Add(form, 0, 5, 2, 0, 3);    // all from the pool
            data.Add(form, -1, 5, 3, -1, 5);  // unlimited spends nothing
            data.Add(form, 1, -1, 3, 0, -1);  // an unlimited pool covers any shortfall and stays unlimited
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Spending))]
    public void SpendingTakesWhatTheCountryLacksFromThePool(Spend form, int country, int pool, int amount, int countryAfter, int poolAfter)
    {
        using var w = new FixtureWorld();
        w.Repo.SetResources("PL", Arrest, country);
        w.Repo.SetResources(Pool, Arrest, pool);
        SpendIn(w, form, amount);
        Assert.Equal(countryAfter, w.Repo.GetAvailableResource("PL", Arrest));
        Assert.Equal(poolAfter, w.Repo.GetAvailableResource(Pool, Arrest));
    }

    /// <summary>
    /// A country with 1 that is asked for 3 stops at 0, and the missing 2 are not taken from
    /// anywhere; 5 becomes 2, and an unlimited -1 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 2)]
    [InlineData(0, 0)]
    [InlineData(-1, -1)]
    public void SpendingInACountryAloneNeverTouchesThePool(int country, int countryAfter)
    {
        using var w = new FixtureWorld();
        w.Repo.SetResources("PL", Arrest, country);
        w.Repo.SetResources(Pool, Arrest, 10);
        w.Repo.UseResource("PL", Arrest, 3);
        Assert.Equal(countryAfter, w.Repo.GetAvailableResource("PL", Arrest));
        Assert.Equal(10, w.Repo.GetAvailableResource(Pool, Arrest));
    }

    [Fact]
    public void AStreamSpendsOnTheCountsAtSubscriptionOncePerSubscription()
    {
        using var w = new FixtureWorld();
        w.Repo.SetResources(Pool, Arrest, 10);
        var stream = w.Repo.UseResourceAsync("PL", Arrest, 2);
        w.Host.Step();
        // Building the stream has spent nothing, so PL still holds the fixture's 3.
        Assert.Equal(3, w.Repo.GetAvailableResource("PL", Arrest));

        // Changed after the stream was built, to show that the count is read at subscription. The
        // first run takes 1 from PL and 1 from the pool, 10 to 9; the second finds PL at 0 and
        // takes both from the pool, 9 to 7.
        w.Repo.SetResources("PL", Arrest, 1);
        Run(w, stream);
        Assert.Equal(0, w.Repo.GetAvailableResource("PL", Arrest));
        Assert.Equal(9, w.Repo.GetAvailableResource(Pool, Arrest));
        Run(w, stream);
        Assert.Equal(7, w.Repo.GetAvailableResource(Pool, Arrest));
    }

    [Fact]
    public void SpendingWhereNoCountryIsFoundSpendsNothing()
    {
        using var w = new FixtureWorld();
        w.Repo.SetResources(Pool, Arrest, 10);
        // Capture has to start before the call whose message is looked for.
        using var log = DevLog.Capture();

        var missing = Run(w, w.Repo.UseResourceAsync("XX", Arrest, 2));
        Assert.Empty(missing.Values);
        Assert.True(missing.Completed);
        Assert.True(log.Contains("no country 'XX'"));

        // Suspect 1005 has no place in this event, and that ends the stream with an error, whereas
        // an unknown country code completes it without a value.
        var noPlace = Run(w, w.Repo.UseResourceAsync(Call, 1005, Arrest, 2));
        Assert.Empty(noPlace.Values);
        Assert.NotNull(noPlace.Error);

        // The synchronous form with the same ids must return without throwing and leave the pool
        // at 10.
        w.Repo.UseResource(Call, 1005, Arrest, 2);
        Assert.Equal(10, w.Repo.GetAvailableResource(Pool, Arrest));
        Assert.Equal(0, w.Repo.GetAvailableResource(Call, 1005, Arrest));
        Assert.Equal(3, w.Repo.GetAvailableResource(Call, Adam, Arrest));
    }

    [Fact]
    public void AddingSettingAndZeroingKeepUnlimitedCountsAndMissingPairs()
    {
        using var w = new FixtureWorld();
        w.Repo.AddResources(ActionType.ARREST, "PL", 4);
        w.Repo.AddResources(ActionType.TAP, Pool, 4);
        w.Repo.AddResources(ActionType.DRONE, "DE", -5);
        w.Repo.AddResources(ActionType.ARREST, "GB", 4);
        w.Repo.SetResources("GB", Arrest, 4);
        // PL goes from 3 to 7, the pool's unlimited taps stay at -1, and taking 5 drones from DE
        // stops at 0. GB has no arrest row, and neither adding nor setting creates one, so its
        // count reads as null.
        Assert.Equal(7, w.Repo.GetAvailableResource("PL", Arrest));
        Assert.Equal(-1, w.Repo.GetAvailableResource(Pool, "action_set_up_phone_bug"));
        Assert.Equal(0, w.Repo.GetAvailableResource("DE", "action_drone"));
        Assert.Null(w.Resource("GB", Arrest));

        w.Repo.ZeroResources(Pool);
        Assert.Equal(0, w.Repo.GetAvailableResource(Pool, Arrest));
        // Zeroing passes over unlimited counts, but SetAllResources below overwrites them too.
        Assert.Equal(-1, w.Repo.GetAvailableResource(Pool, "action_hacking"));

        w.Repo.SetAllResources(9);
        Assert.Equal(9, w.Repo.GetAvailableResource(Pool, "action_hacking"));
        Assert.Equal(9, w.Repo.GetAvailableResource("FR", "action_drone"));
    }

    [Theory]
    [InlineData(90, 30, 100)]
    [InlineData(-40, -30, -50)]
    [InlineData(60, -5, 55)]
    public void ReputationStaysWithinTheTuningBounds(int start, int change, int expected)
    {
        using var w = new FixtureWorld();
        // PL starts at 60 in the fixture, so a change of start - 60 brings it to the wanted start,
        // for example +30 for 90. The second change is then held within -50 and 100: 90 + 30 gives
        // 100, and -40 - 30 gives -50.
        w.Repo.UpdateCountryReputation("PL", start - 60);
        w.Repo.UpdateCountryReputation("PL", change);
        Assert.Equal(expected, w.Repo.GetCountryById("PL", 0)!.reputation);
    }

    [Fact]
    public void AWorldReactionChangesEveryOutsiderButOne()
    {
        using var w = new FixtureWorld();
        w.Repo.UpdateReputationInCountries(-20, "FR");
        var reputation = w.Repo.GetAllCountriesWithInactive(0).ToDictionary(c => c.code, c => c.reputation);
        // PL keeps its 60 although it was not named as the exception, because the reaction passes
        // over members. FR keeps its 50 because it was named.
        Assert.Equal(60, reputation["PL"]);
        Assert.Equal(55, reputation["DE"]);
        Assert.Equal(50, reputation["FR"]);
        Assert.Equal(25, reputation["GB"]);
        Assert.Equal(30, reputation[Pool]);

        int pk = w.Repo.GetCountryById("PK", 0)!.reputation;
        w.Repo.UpdateReputationInCountries(-100, "FR");
        // This route applies the whole change without the lower bound of -50 that
        // UpdateCountryReputation keeps, so callers can meet values below it.
        Assert.Equal(pk - 100, w.Repo.GetCountryById("PK", 0)!.reputation);
        Assert.True(pk - 100 < -50);
    }

    [Fact]
    public void DangerAndVictimsAreStoredAndUnknownCodesWriteNothing()
    {
        using var w = new FixtureWorld();
        w.Repo.UpdateCountryDangerLevel("PL", 15);
        w.Repo.UpdateCountryDangerLevel("XX", 15);
        w.Repo.UpdateCountryReputation("XX", 15);
        var pl = w.Repo.GetCountryById("PL", 0)!;
        // The 15 is a change and not the new level, which is why PL reads 35.
        Assert.Equal(35, pl.dangerLevel);
        pl.fatalities = 4;
        pl.injuries = 9;
        w.Repo.UpdateVictims(pl);
        // Read back by map id rather than by code, so the new numbers must come from the stored
        // row and not from the changed record.
        var stored = w.Repo.GetCountryByMapId(0)!;
        Assert.Equal((4, 9), (stored.fatalities, stored.injuries));
        Assert.Null(w.Repo.GetCountryById("XX", 2));
        Assert.Equal(0, w.Count("SELECT COUNT(*) FROM country_dict WHERE code = 'XX'"));
    }

    [Fact]
    public void MembershipAndActivation()
    {
        using var w = new FixtureWorld();
        long members = w.Repo.GetVKACountriesCount();
        w.Repo.ActivateCountryForGame("FR");
        var fr = w.Repo.GetCountryById("FR", 0)!;
        // Activating a country also makes it a member, which is why the member count rises by one.
        Assert.True(fr.inVKA && fr.isActive);
        Assert.Equal(members + 1, w.Repo.GetVKACountriesCount());
        Assert.Contains(w.Repo.RandomVKACountryCode(), new[] { "PL", "DE", "FR" });

        w.Repo.RemoveCountryFromVKA("FR");
        Assert.False(w.Repo.GetCountryById("FR", 0)!.inVKA);
        w.Repo.RemoveAllCountriesFromVKA();
        Assert.Equal(0, w.Repo.GetVKACountriesCount());
        // With no members left the pick falls back to a fixed code instead of failing. With GB as
        // the sole member, the random pick below is certain.
        Assert.Equal("US", w.Repo.RandomVKACountryCode());
        w.Repo.AddCountryToVKA("GB");
        Assert.Equal("GB", w.Repo.RandomVKACountryCode());
    }

    [Fact]
    public void ThePoolReadAtDepthComesWithItsCounts()
    {
        using var w = new FixtureWorld();
        // Depth 0 leaves the resources empty rather than null, so an empty set does not prove that
        // the country has no counts.
        Assert.Empty(w.Repo.GetCountryById(Pool, 0)!.resources);
        var pool = w.Repo.GetCountryById(Pool, 2)!;
        Assert.Equal(2, pool.resources[w.Content.Action(Arrest)]);
        Assert.Equal(-1, pool.resources[w.Content.Action("action_hacking")]);
        // No fixture country is active at the start, so the list stays empty until DE is
        // activated.
        Assert.Empty(w.Repo.GetAllCountries(1));
        w.Repo.ActivateCountryForGame("DE");
        var active = Assert.Single(w.Repo.GetAllCountries(1));
        Assert.Equal(2, active.resources[w.Content.Action(Arrest)]);
    }

    [Fact]
    public void CountriesWithAnActionHaveAPositiveCountAndTakePart()
    {
        using var w = new FixtureWorld();
        foreach (var code in new[] { "PL", "DE", "FR", "PK", Pool }) w.Repo.ActivateCountryForGame(code);
        w.Repo.SetResources("DE", "action_drone", 0);
        w.Repo.SetResources(Pool, "action_drone", -1);
        w.Exec("UPDATE country_dict SET is_active = 0 WHERE code = 'PK'");
        // DE drops out with a count of 0, the pool because -1 is not positive, and PK because it
        // is inactive. The codes are sorted here, so the query's own order is not tested.
        Assert.Equal(["FR", "PL"], w.Repo.GetCountriesWithAction("action_drone").Select(c => c.code).Order().ToList());
    }
}
