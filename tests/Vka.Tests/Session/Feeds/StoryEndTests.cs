/*
 * Plays short stories to their outcome: a terror cell's summary, attacks that ruin the world's
 * reputation, and news incidents. A test stores events and incidents, then either schedules them
 * on the real scheduler and lets time pass or calls ShowNewsFromIncident directly. The end of the
 * game is recognised by the result window's text, so ResultMessages must have stored both texts
 * before the story runs.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

// Scripted stories played on the real scheduler until the game ends.
[Collection(ProcessWideCollection.Name)]
public class StoryEndTests
{
    private const string Won = "The world is safer.", Lost = "VKA has been dissolved.";

    private static void ResultMessages(FeedWorld w)
    {
        w.AddMessage(QzGamePresenter.GameWonMessageId, "Mission accomplished", Won);
        w.AddMessage(QzGamePresenter.GameLostMessageId, "Mission failed", Lost);
    }

    /// <summary>
    /// FakeHubViews also records experience updates as Show(exp, allexp), so the name alone is not
    /// enough and the message text decides.
    /// </summary>
    private static List<string> Results(FeedWorld w) =>
        w.Of("Views").Where(c => c.StartsWith("Show(", StringComparison.Ordinal)
            && (c.Contains(Won, StringComparison.Ordinal) || c.Contains(Lost, StringComparison.Ordinal))).ToList();

    [Fact]
    public void TheSummaryOfTheFinalCellWinsTheGameOnceItsMembersWereFiled()
    {
        using var w = new FeedWorld(realScheduler: true);
        ResultMessages(w);
        // The win depends on the group's name, so group 2 takes the final cell's name. Its members
        // 1005 and 1006 are filed before the summary arrives.
        w.Repo.ChangeGroupName(2, QzGamePresenter.FinalCellName);
        w.P.AddToCaseFolder(1005, -1);
        w.P.AddToCaseFolder(1006, -1);
        Assert.Equal(QzGamePresenter.FinalCellName, w.Repo.GetGroupName(2));
        // A summary event carries the id of its group as its description, here group 2.
        w.AddEvent(950, "summary", "2", "", false);
        w.P.ScheduleEvent(w.AddIncident(9500, IncidentResolutionType.NEWS_EVENT, 10, 950));
        // Ten seconds is just the incident's delay. The result must not be there yet and has to
        // follow within the next ten.
        w.Advance(10);
        Assert.Empty(Results(w));
        w.Advance(10);
        Assert.Equal([$"Show({Won}, true)"], Results(w));
        Assert.False(w.P.InCasefile(1005));
        Assert.False(w.P.InCasefile(1006));
        Assert.Contains("Terror group confirmed inactive.", w.GameLogTexts);
        Assert.Contains("IMRAN QURESHI removed from casefile.", w.GameLogTexts);
        Assert.Contains("VKA_SAFER_WORLD", w.Achievements);
        Assert.Equal(2, w.P.finishedTerrorCellId);
    }

    /// <summary>
    /// Group 2 keeps its fixture name here, so its summary is no victory and at most offers the
    /// panel. The cell is noted as finished in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnotherCellsSummaryOffersItsPanelOnlyWhenAMemberWasAnalysed(bool analysed, bool panel)
    {
        using var w = new FeedWorld();
        ResultMessages(w);
        // Storing a known role marks the person analysed.
        if (analysed) w.Repo.UpdateKnownRole(w.World.Person(1005));
        w.AddEvent(950, "summary", "2", "", false);
        w.AddIncident(9500, IncidentResolutionType.NEWS_EVENT, 10, 950);
        w.P.ShowNewsFromIncident(9500, 950);
        Assert.Equal(panel, w.Of("Summary").Contains($"Show({w.Repo.GetEventTypeByCode("summary")!.duration})"));
        Assert.Empty(Results(w));
        Assert.Equal(2, w.P.finishedTerrorCellId);
    }

    [Fact]
    public void SeenAttacksLoseTheGameOnceWorldReputationFallsBelow25()
    {
        using var w = new FeedWorld(realScheduler: true);
        ResultMessages(w);
        // Members Poland 60, Germany 55, France 50 and Britain 45: the world stands at 52.5.
        w.Repo.AddCountryToVKA("FR");
        w.Repo.AddCountryToVKA("GB");
        w.AddEvent(960, "attack", "Attack in Paris.", "Paris", false, (5, [1007]));
        w.AddEvent(961, "attack", "Attack in Warsaw.", "Warsaw", false, (1, [1008]));
        // The outcomes are due at 5 + 10 = 15 and 30 + 10 = 40 seconds, so the two calls of
        // Advance stop once after the first attack and once after both.
        w.P.ScheduleEvent(w.AddIncident(9600, IncidentResolutionType.MAP_EVENT, 5, 960, 10));
        w.P.ScheduleEvent(w.AddIncident(9610, IncidentResolutionType.MAP_EVENT, 30, 961, 10));
        w.Advance(15);
        Assert.Equal(-50, w.World.Country("FR").reputation);
        // France fell by 100, which leaves (60 + 55 - 50 + 45) / 4 = 27.5, just above the limit.
        // The second attack ends the game as soon as it costs Poland more than 10, for the sum of
        // 110 then drops below 100.
        Assert.Equal(27.5, w.P.GetReputation());
        Assert.Empty(Results(w));
        w.Advance(40);
        Assert.Equal([$"Show({Lost}, false)"], Results(w));
        Assert.Equal(2, w.Repo.GetAttacksNotPrevented());
    }

    [Fact]
    public void ANewsIncidentReachesTheTickerAndAJoinIsOnlyAnnounced()
    {
        using var w = new FeedWorld();
        w.AddMessage(QzGamePresenter.CountryJoinMessageId, "New member", "#COUNTRY wants to work with us.");
        w.AddEvent(970, "news", "Markets calm.", "", false);
        w.AddIncident(9700, IncidentResolutionType.NEWS_EVENT, 1, 970);
        w.AddEvent(971, "country_join", "FR", "", false);
        w.AddIncident(9710, IncidentResolutionType.NEWS_EVENT, 1, 971);
        w.AddEvent(972, "country_join", "PL", "", false);
        w.AddIncident(9720, IncidentResolutionType.NEWS_EVENT, 1, 972);
        int tap = w.Repo.GetAvailableResource("FR", ActionType.TAP.Code());
        w.P.ShowNewsFromIncident(9700, 970);
        w.P.ShowNewsFromIncident(9710, 971);
        w.P.ShowNewsFromIncident(9720, 972);
        Assert.Equal(["ShowNews(Markets calm., true)"], w.Of("News"));
        Assert.Equal(["Init(New member, France wants to work with us.)", "ShowWindow()"], w.Of("Messages"));
        // The announcement alone does not make France a member, but it does bring 1 to 4 TAP
        // resources. Poland is a member already, so its event leaves no message.
        Assert.False(w.World.Country("FR").inVKA);
        Assert.InRange(w.Repo.GetAvailableResource("FR", ActionType.TAP.Code()) - tap, 1, 4);
    }
}
