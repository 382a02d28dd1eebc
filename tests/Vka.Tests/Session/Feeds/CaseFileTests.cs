/*
 * Checks the case file: how a cell of suspects gets its name, in which order the window receives
 * its tabs and cards, and which lines and counts the presenter gives for members. The tests call
 * the presenter w.P, read names and members from the repository and read the view's calls from
 * w.Of or w.Log. Removing a suspect and listing cards are given time with w.Advance before the
 * result is checked.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

[Collection(ProcessWideCollection.Name)]
public class CaseFileTests
{
    // Cell 1 ("Northern Cell") has 1001 and 1003 in the case file at the start, 1002 and 1004 outside;
    // cell 2 ("Southern Cell") has 1005 (Karachi), 1006 (Karachi) and 1007 (Paris), none in the case file.

    private static MQzPersonOfInterest Person(string surname, string city) => new(1, "First", surname, "M", null, "", "",
        null, new MQzLocation(1, 0, null, null, city, 0, 0, null, null), null, null, false, false, false, false, 1, 0,
        false, false, 0, 0, 0, 0, false, true);

    /// <summary>
    /// The surname is cut to eight letters and the city to six; shorter ones stay whole.
    /// </summary>
    [Theory]
    [InlineData("Nowak", "Warsaw", "Nowak-Warsaw")]
    [InlineData("Abcdefghijk", "Barcelona", "Abcdefgh-Barcel")]
    [InlineData("Kowalski", "Rome", "Kowalski-Rome")]
    public void ACellIsNamedAfterTheSurnameAndCityOfItsFirstWatchedMember(string surname, string city, string name)
    {
        using var w = new FeedWorld();
        Assert.Equal(name, w.P.CreateGroupName(Person(surname, city)));
    }

    /// <summary>
    /// A name without a hyphen is old, and so is one with a comma even if it has a hyphen. "FINAL"
    /// counts as old too, so the final cell has to be protected elsewhere.
    /// </summary>
    [Theory]
    [InlineData("Northern Cell", true)]
    [InlineData("Nowak-Warsaw", false)]
    [InlineData("Nowak,Warsaw-x", true)]
    [InlineData("FINAL", true)]
    public void OldFormNames(string name, bool old) => Assert.Equal(old, QzGamePresenter.IsOldGroupName(name));

    [Fact]
    public void TheFirstMemberRenamesAnOldFormCellAndASecondKeepsTheName()
    {
        using var w = new FeedWorld();
        // Cell 1 already has two watched members, but "Northern Cell" is an old-form name, so the
        // newly added member, Kowalski, names it. After that the name has the new form and the
        // next member leaves it alone.
        w.P.AddToCaseFolder(1002, -1);
        Assert.Equal("Kowalski-Warsaw", w.Repo.GetGroupName(1));
        w.P.AddToCaseFolder(1004, -1);
        Assert.Equal("Kowalski-Warsaw", w.Repo.GetGroupName(1));
        Assert.True(w.P.InCasefile(1004));
        Assert.Contains("HighligtCasefileButton(true)", w.Of("TopBar"));
    }

    [Fact]
    public void ACellWithoutWatchedMembersTakesTheNameOfTheNextOne()
    {
        using var w = new FeedWorld();
        w.P.AddToCaseFolder(1005, -1);
        Assert.Equal("Qureshi-Karach", w.Repo.GetGroupName(2));
        // With him gone cell 2 has no watched member, which is the second reason to rename: the
        // name is replaced although it already has the new form.
        w.P.RemoveSuspectFromCaseFile(1005);
        w.Advance(0.3);
        Assert.False(w.P.InCasefile(1005));
        w.P.AddToCaseFolder(1007, -1);
        Assert.Equal("Durand-Paris", w.Repo.GetGroupName(2));
    }

    [Fact]
    public void TheFinalCellKeepsItsName()
    {
        using var w = new FeedWorld();
        // By its form alone this name would be replaced, both when a member is added and when the
        // window opens.
        w.Repo.ChangeGroupName(2, QzGamePresenter.FinalCellName);
        w.P.AddToCaseFolder(1005, -1);
        w.P.AddToCaseFolder(1006, -1);
        w.P.ShowCaseFileWindow();
        Assert.Equal("FINAL", w.Repo.GetGroupName(2));
    }

    [Fact]
    public void OpeningTheCaseFileAddsTheTabsAndListsTheFirstCellAfterASecond()
    {
        using var w = new FeedWorld();
        w.P.ShowCaseFileWindow();
        // The window, its tab and the active cell come at once; the cards wait for the delayed
        // listing.
        Assert.Equal(["ShowWindow()", "AddTab(group 1)", "SetActiveCellId(1)"], w.Of("CaseFile"));
        // Opening the window also renames an old-form cell, after 1001, its first watched member.
        Assert.Equal("Nowak-Warsaw", w.Repo.GetGroupName(1));
        // At 0.8 seconds there are still just the three calls; another 0.5 makes 1.3 and passes
        // the second.
        w.Advance(0.8);
        Assert.Equal(3, w.Of("CaseFile").Count);
        w.Advance(0.5);
        // Skips the three opening calls and cuts each line at its bracket, leaving the method
        // names.
        var calls = w.Of("CaseFile").Skip(3).Select(c => c[..c.IndexOf('(')]).ToList();
        Assert.Equal(["AddSuspect", "AddSuspect", "ShowAllSuspects"], calls);
        Assert.StartsWith("AddSuspect(1001, Adam Nowak, Runs a small import business., POLAND - Warsaw [21°0'E,52°13'N], ", w.Of("CaseFile")[3]);
        Assert.True(w.P.isCaseFileOpen);
        w.P.ShowCaseFileWindow();
        // Index 6 follows the three opening calls, two cards and ShowAllSuspects: opening again
        // clears the old cards first.
        Assert.Equal("RemoveAllSuspects()", w.Of("CaseFile")[6]);
    }

    [Fact]
    public void ANewerListingReplacesAnOlderOneSoNoCardComesTwice()
    {
        using var w = new FeedWorld();
        w.P.ShowCaseFileWindow();
        // The first listing is still waiting at this point. If the second did not replace it, both
        // would run within the next two seconds and give four cards instead of two.
        w.Advance(0.6);
        w.P.ApplyFiltersToCaseFile(null, null, 1);
        w.Advance(2);
        Assert.Equal(2, w.Log.Named("AddSuspect").Count);
        Assert.Single(w.Log.Named("ShowAllSuspects"));
    }

    [Fact]
    public void AnEmptyCaseFileHasNoTabAndListsNobody()
    {
        using var w = new FeedWorld();
        // These two are the whole case file at the start, so no cell has a watched member left.
        w.P.RemoveSuspectFromCaseFile(1001);
        w.P.RemoveSuspectFromCaseFile(1003);
        w.Advance(0.3);
        w.P.ShowCaseFileWindow();
        w.Advance(1.5);
        Assert.Equal(["ShowWindow()", "ShowAllSuspects()"], w.Of("CaseFile"));
    }

    [Fact]
    public void ARefreshListsEveryCellWhileTheFirstTabIsActive()
    {
        using var w = new FeedWorld();
        w.P.AddToCaseFolder(1005, -1);
        // Called without opening the window, so no ShowWindow line comes first. The three cards
        // are 1001 and 1003 of cell 1 and 1005 of cell 2, although only the first tab is made
        // active.
        w.P.RefreshCasefileWindow();
        w.Advance(1.5);
        var calls = w.Of("CaseFile");
        Assert.Equal(["AddTab(group 1)", "SetActiveCellId(1)", "AddTab(group 2)"], calls.Take(3));
        Assert.Equal(3, calls.Count(c => c.StartsWith("AddSuspect(", StringComparison.Ordinal)));
        Assert.Equal("ShowAllSuspects()", calls[^1]);
    }

    [Fact]
    public void AStatusLineIsWrittenOnlyForAWatchedPerson()
    {
        using var w = new FeedWorld();
        // 1002 is not in the case file, so nothing reaches the game log.
        w.P.ShowStatus(w.World.Person(1002), "ARRESTED|today", true);
        Assert.Empty(w.GameLogTexts);
        w.P.ShowStatus(w.World.Person(1001), "ARRESTED|today", true);
        w.P.ShowStatus(w.World.Person(1001), "TAPPED", false);
        // The "|" in the status becomes ": " in the log, and the last argument picks the colour:
        // true gives red, false green.
        Assert.Equal([("Adam Nowak: ARRESTED: today", Vka.Session.Log.QzTextColor.RED), ("Adam Nowak: TAPPED", Vka.Session.Log.QzTextColor.GREEN)], w.GameLog);
    }

    [Fact]
    public void MembersAreCountedAllOrNotAnalysed()
    {
        using var w = new FeedWorld();
        Assert.Equal(4, w.P.GetMembersCount(1, false));
        // The same four as without the filter: at the start none of them has been analysed.
        Assert.Equal(4, w.P.GetMembersCount(1, true));
        Assert.Equal([1005, 1006, 1007], w.P.GetNotAnalysedMembersList(2).Select(p => p.id));
        Assert.Equal(new int[5], w.P.GroupStats(1));
    }
}
