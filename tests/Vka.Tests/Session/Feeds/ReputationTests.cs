/*
 * Checks the presenter's rules for country reputation, resources and the pop-ups that report on
 * them. Tests bring a country to a starting value through the store, call the presenter, then read
 * back the stored numbers or the texts in the call log and game log. Repo.UpdateCountryReputation
 * takes a change and not a new value, so starting values are written as differences from the
 * fixture's. ShowInfo, ShowPowerUp and ShowReward return a function that tells whether their
 * pop-up is closed.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

[Collection(ProcessWideCollection.Name)]
public class ReputationTests
{
    // Members at the start: Poland (60), Germany (55) and the agency-wide pool, stored as a member.

    [Fact]
    public void WorldReputationIsTheMeanOfTheMemberCountriesWithoutThePool()
    {
        using var w = new FeedWorld();
        Assert.True(w.World.Country(MQzCountry.GlobalCode).inVKA);
        // (60 + 55) / 2 = 57.5; the pool is left out although it is flagged as a member. With no
        // members there is nothing to average, and the result is 50.
        Assert.Equal(57.5, w.P.GetReputation());
        w.Repo.RemoveAllCountriesFromVKA();
        Assert.Equal(50, w.P.GetReputation());
    }

    [Fact]
    public void PublicRelationsRaiseEachMember()
    {
        using var w = new FeedWorld();
        w.Repo.AddCountryToVKA("GB");
        // These are changes: Poland goes from 60 to -20, Germany from 55 to 40 and Britain from 45
        // to 80.
        w.Repo.UpdateCountryReputation("PL", -80);
        w.Repo.UpdateCountryReputation("DE", -15);
        w.Repo.UpdateCountryReputation("GB", 35);
        int pool = w.World.Country(MQzCountry.GlobalCode).reputation;
        w.P.UpdateCountriesReputation(1.5f);
        // A positive value is multiplied, 40 * 1.5 = 60, and capped, as 80 * 1.5 = 120 becomes
        // 100. Multiplying -20 would lower it, so Poland gains 75 instead and ends at 55.
        Assert.Equal((55, 60, 100), (w.World.Country("PL").reputation, w.World.Country("DE").reputation, w.World.Country("GB").reputation));
        Assert.Equal(pool, w.World.Country(MQzCountry.GlobalCode).reputation);
        Assert.Contains("BlinkCountry(country PL, 0, 75)", w.Of("WorldMap"));
        Assert.Contains("Gained reputation in Poland.", w.GameLogTexts);
    }

    /// <summary>
    /// Zero cannot grow by a factor, yet it gains 30 at 1.2; this and the 75 at 1.5 in the test
    /// above both equal (factor - 1) * 150. From 90 the product is 108, which is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f, 30)]
    [InlineData(90, 1.2f, 100)]
    public void PublicRelationsAtTheEdges(int start, float factor, int result)
    {
        using var w = new FeedWorld();
        // Poland starts at 60, so this change lands exactly on the wanted start.
        w.Repo.UpdateCountryReputation("PL", start - 60);
        w.P.UpdateCountriesReputation(factor);
        Assert.Equal(result, w.World.Country("PL").reputation);
    }

    /// <summary>
    /// The count falls into none, one or several, and each case has one message for hacking and one
    /// without. The rows with 3 and 7 both stand for several.
    /// </summary>
    [Theory]
    [InlineData(0, true, 40000010)]
    [InlineData(0, false, 40000011)]
    [InlineData(1, false, 40000009)]
    [InlineData(1, true, 40000008)]
    [InlineData(3, true, 40000006)]
    [InlineData(7, false, 40000007)]
    public void TheUncoverMessageFollowsTheCount(int count, bool hacking, long message) =>
        Assert.Equal(message, QzGamePresenter.UncoverMessageId(count, hacking));

    [Fact]
    public void TheUncoverPopUpNamesTheCount()
    {
        using var w = new FeedWorld();
        // This id is the one UncoverMessageId gives for several contacts found by hacking, so it
        // must match the arguments of ShowUncoverInfo below.
        w.AddMessage(40000006, "Uncovered", "We found #COUNT contacts.");
        w.P.ShowUncoverInfo(3, true);
        Assert.Equal(["ShowInfoPopUp(Uncovered, We found 3 contacts.)"], w.Of("Alerts"));
    }

    /// <summary>
    /// A stored -1 means unlimited. Plain addition would turn -1 + 3 into a limit of 2, so adding
    /// leaves it alone; with the last argument false the new count replaces even an unlimited one.
    /// </summary>
    [Fact]
    public void AddingKeepsAnUnlimitedCountUnlimited()
    {
        using var w = new FeedWorld();
        int arrests = w.Repo.GetAvailableResource("PL", ActionType.ARREST.Code());
        w.Repo.SetResources("PL", ActionType.TAP.Code(), -1);
        w.P.SaveCountryResources("PL", new() { [ActionType.TAP] = 3, [ActionType.ARREST] = 2 }, true);
        Assert.Equal(-1, w.Repo.GetAvailableResource("PL", ActionType.TAP.Code()));
        Assert.Equal(arrests + 2, w.Repo.GetAvailableResource("PL", ActionType.ARREST.Code()));
        w.P.SaveCountryResources("PL", new() { [ActionType.TAP] = 3 }, false);
        Assert.Equal(3, w.Repo.GetAvailableResource("PL", ActionType.TAP.Code()));
    }

    [Fact]
    public void ARewardAddsReputationProgressAndResources()
    {
        using var w = new FeedWorld();
        long exp = w.Repo.GetExperience();
        int arrests = w.Repo.GetAvailableResource("PL", ActionType.ARREST.Code());
        w.P.SaveReward(12, 5, new() { [ActionType.ARREST] = 4 }, "PL");
        Assert.Equal(65, w.World.Country("PL").reputation);
        Assert.Equal(exp + 12, w.Repo.GetExperience());
        Assert.Equal(arrests + 4, w.Repo.GetAvailableResource("PL", ActionType.ARREST.Code()));
        // For a country code that is not found the whole reward is dropped, experience included.
        w.P.SaveReward(12, 5, new(), "XX");
        Assert.Equal(exp + 12, w.Repo.GetExperience());
    }

    [Fact]
    public void AnInfoPopUpShowsTheStoredTextWithoutItsTrigger()
    {
        using var w = new FeedWorld();
        var probe = w.P.ShowInfo(1);
        Assert.Equal(["ShowInfoPopUp(Welcome, Welcome to the agency.)"], w.Of("Alerts"));
        // False means that the pop-up is still open.
        Assert.False(probe());
        Assert.Contains("Information received", w.GameLogTexts);
    }

    [Fact]
    public void APopUpThatShowsNothingIsClosedAlready()
    {
        using var w = new FeedWorld();
        // The preference is shared by the whole process, so the old value is kept and restored in
        // the finally block even when an assertion fails.
        bool shown = QzGlobal.Prefs.UI.showObjectives;
        QzGlobal.Prefs.UI.showObjectives = true;
        try
        {
            w.AddMessage(900, "Objectives", "#OBJECTIVES");
            // The #OBJECTIVES text opens the objectives panel in place of a pop-up. A caller
            // waiting for a pop-up to close would wait forever unless the function returned true
            // straight away; the same goes for the missing ids and the country code XX below.
            Assert.True(w.P.ShowInfo(900)());
            Assert.Equal(["Show(0)"], w.Of("Objectives"));
            Assert.True(w.P.ShowInfo(12345)());
            Assert.True(w.P.ShowPowerUp(12345)());
            Assert.True(w.P.ShowReward(12345, EventType.ATTACK_PREVENTED, null, null)());
            w.AddMessage(901, "Resources", "Help.#COUNTRYXX#COUNT3");
            Assert.True(w.P.ShowPowerUp(901)());
            Assert.Empty(w.Of("Alerts"));
        }
        finally
        {
            QzGlobal.Prefs.UI.showObjectives = shown;
        }
    }

    [Fact]
    public void AResourcePopUpReadsCountryAndCountFromItsMessage()
    {
        using var w = new FeedWorld();
        w.P.ShowPowerUp(2);
        w.AddMessage(40000085, "New resources", "Share them out.");
        w.P.ShowPowerUp(w.World.Country("DE"), 4);
        // The tags are cut from the shown text, and a count that is not a number is read as 0.
        w.AddMessage(901, "Resources", "Help.#COUNTRYPL#COUNTlots");
        w.P.ShowPowerUp(901);
        Assert.Equal(["ShowResourcePopUp(Poland, PL, Poland sends help., 3)", "ShowResourcePopUp(Germany, DE, Share them out., 4)",
            "ShowResourcePopUp(Poland, PL, Help., 0)"], w.Of("Alerts"));
    }

    [Fact]
    public void ABanShowsItsMessageAndEmptiesTheCountrysResources()
    {
        using var w = new FeedWorld();
        w.AddMessage(40000073, "Banned", "#COUNTRY has had enough.");
        // The name passed here replaces #COUNTRY in the text, while the code selects whose
        // resources are emptied.
        w.P.BanResources("PL", "Poland");
        Assert.Equal(["ShowInfoPopUp(Banned, Poland has had enough.)"], w.Of("Alerts"));
        Assert.Equal(0, w.Repo.GetAvailableResource("PL", ActionType.ARREST.Code()));
    }

    [Fact]
    public void TheConsoleJoinsACountryOnce()
    {
        using var w = new FeedWorld();
        w.AddMessage(43000001, "New member", "#COUNTRY joins us.");
        var console = Engine.DevConsole.DeveloperConsole.Registry;
        console.Execute("countryjoin FR");
        // The second run finds France already a member, so message and blink must not be repeated.
        console.Execute("countryjoin FR");
        Assert.True(w.World.Country("FR").inVKA);
        Assert.Equal(["Init(New member, France joins us.)", "ShowWindow()"], w.Of("Messages"));
        Assert.Single(w.Of("WorldMap"), c => c == "BlinkCountry(country FR, 0, 0)");
        Assert.Equal(30, w.World.Country("FR").dangerLevel);
    }
}
