/*
 * Checks uncovering of cell members and the connections between suspects, which are stored as rows
 * of the event log. Two suspects are connected when they share an event id; ConnectPeople draws a
 * fresh id for the pair and writes one row for each of them, while AddEventToLog adds a row for a
 * real event. Uncovering marks members as analysed, puts them into the case file and connects them
 * with the acting suspect, using the same table. Adam, Jan, Lena and Karl form cell 1, and Imran
 * acts from outside it. Random draws come from the world, so tests that need a fixed outcome pass
 * in their own source.
 */
using Engine.Core;
using Vka.Store;
using Vka.Tests.Session;

namespace Vka.Tests.Store;

public class UncoverAndConnectTests
{
    private const long Adam = 1001, Jan = 1002, Lena = 1003, Karl = 1004, Imran = 1005;
    private const string CaseFile = "action_add_to_case_folder";

    /// <summary>
    /// Sorted for comparison but with repeats kept, so a suspect reached through two shared events
    /// appears twice.
    /// </summary>
    private static List<long> Ids(IEnumerable<Vka.Model.MQzPersonOfInterest> people) => people.Select(p => p.id).OrderBy(id => id).ToList();

    /// <summary>
    /// Reads the columns by SQL, independent of how the repository loads a person. Single throws
    /// when the id has no row.
    /// </summary>
    private static (long Analysed, string KnownRole, string RealRole) Person(FixtureWorld w, long id) => w.Store.Query(
        () => new SqlStatement("SELECT analysed, actl_known_role_id, actl_real_role_id FROM person_of_interest_data WHERE id = $p0", id),
        r => (r.GetInt64(0), r.GetString(1), r.GetString(2))).Single();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void UncoveringFilesConnectsAndMarksTheChosenMembers(bool rolesUncovered, bool membersSurrender)
    {
        using var w = new FixtureWorld();
        // Jan is already in the case file, so uncovering him must not file him again.
        w.Repo.AddToCaseFile(Jan);
        w.Repo.UncoverSuspects(Imran, 1, 2, rolesUncovered, membersSurrender);

        var cell = new[] { Adam, Jan, Lena, Karl };
        // Which two members get chosen is not assumed; they are read back from the analysed flag.
        // The cell array is in ascending id order, so this list can be compared with the sorted
        // Ids.
        var uncovered = cell.Where(id => Person(w, id).Analysed == 1).ToList();
        Assert.Equal(2, uncovered.Count);
        Assert.Equal(uncovered, Ids(w.Repo.GetConnectedSuspects(Imran)));
        foreach (var id in uncovered)
        {
            var p = Person(w, id);
            Assert.Equal(1, w.Blocks(id, CaseFile));
            // Either flag is enough to reveal the real role; with neither, the known role stays
            // supporter although the member is now analysed.
            Assert.Equal(rolesUncovered || membersSurrender ? p.RealRole : "supporter", p.KnownRole);
            Assert.Equal([Imran], Ids(w.Repo.GetConnectedSuspects(id)));
        }
        foreach (var id in cell.Except(uncovered))
            Assert.Equal(0, Person(w, id).Analysed);
        // Jan was filed beforehand. If he is one of the two uncovered there are 2 files, otherwise
        // his and the two new ones make 3.
        Assert.Equal(uncovered.Contains(Jan) ? 2 : 3, w.Repo.CasefileCount());
    }

    [Fact]
    public void UncoveringACellWithoutUnanalysedMembersChangesNothing()
    {
        using var w = new FixtureWorld();
        // Asks for 10 of four members, which uncovers all four. The second call finds nobody left,
        // so it adds no connections and does not reveal roles despite its true flag.
        w.Repo.UncoverSuspects(Imran, 1, 10, false, false);
        long rows = w.Count("SELECT COUNT(*) FROM event_to_person_log_data");
        w.Repo.UncoverSuspects(Imran, 1, 10, true, false);
        Assert.Equal(rows, w.Count("SELECT COUNT(*) FROM event_to_person_log_data"));
        Assert.All(new[] { Adam, Jan, Lena, Karl }, id => Assert.Equal("supporter", Person(w, id).KnownRole));
    }

    [Fact]
    public void TheActingSuspectUncoveredInHisOwnCellIsNotConnectedWithHimself()
    {
        using var w = new FixtureWorld();
        w.Repo.UncoverSuspects(Adam, 1, 4, false, false);
        Assert.Equal(1, Person(w, Adam).Analysed);
        Assert.Equal([Jan, Lena, Karl], Ids(w.Repo.GetConnectedSuspects(Adam)));
        // Adam is connected with the three others and not with himself: 3 connections of two rows
        // each make 6.
        Assert.Equal(6, w.Count("SELECT COUNT(*) FROM event_to_person_log_data"));
    }

    [Fact]
    public void AFailingUncoveringLeavesNeitherFilesNorConnections()
    {
        using var w = new FixtureWorld();
        // Refuses the update of Karl. As all 4 members are requested he is sure to be reached, and
        // the work done for the others must be undone with his.
        w.Store.ExecuteDDL("CREATE TRIGGER refuse BEFORE UPDATE ON person_of_interest_data WHEN NEW.id = 1004 BEGIN SELECT RAISE(ABORT, 'refused'); END;");
        w.Repo.UncoverSuspects(Imran, 1, 4, false, false);
        Assert.Equal(0, w.Count("SELECT COUNT(*) FROM event_to_person_log_data"));
        Assert.Equal(0, w.Repo.CasefileCount());
        Assert.All(new[] { Adam, Jan, Lena, Karl }, id => Assert.Equal(0, Person(w, id).Analysed));
    }

    /// <summary>
    /// Adam is already filed and takes no part. The other three are each paired in both directions,
    /// 3 * 2 = 6 connections on high rolls, so Lena sees Jan and Karl twice; the lowest rolls
    /// connect nobody.
    /// </summary>
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void UncoveringAWholeCellFilesTheUnfiledAndConnectsPairsOnHighRolls(bool highRolls, int connections)
    {
        using var w = new FixtureWorld(highRolls ? HighDiceAndCountingIds() : ScriptedRandom.Lowest());
        w.Repo.AddToCaseFile(Adam);
        w.Repo.UncoverAll(1);

        Assert.Equal(4, w.Repo.CasefileCount());
        Assert.Equal(1, w.Blocks(Adam, CaseFile));
        Assert.Equal(connections, w.Count("SELECT COUNT(DISTINCT event_id) FROM event_to_person_log_data"));
        Assert.Empty(w.Repo.GetConnectedSuspects(Adam));
        if (highRolls) Assert.Equal([Jan, Jan, Karl, Karl], Ids(w.Repo.GetConnectedSuspects(Lena)));
    }

    // Dice (asked for 1 to 5) roll 5; connection ids count up from the bottom of their range.
    private static ScriptedRandom HighDiceAndCountingIds()
    {
        // The counter is captured by the lambda and lives as long as the random source, so ids do
        // not repeat. The upper bound is exclusive: a range from 1 to 6 has width 5 and returns 5,
        // while any other width counts up.
        long next = 0;
        return new((min, max) => max - min == 5 ? max - 1 : min + next++);
    }

    [Fact]
    public void UncoveringEveryCellFilesEveryUnfiledSuspect()
    {
        using var w = new FixtureWorld(new SeededRandom(3));
        // Cell 0 stands for all cells, so the case file must end up holding as many entries as the
        // content has suspects.
        w.Repo.UncoverAll(0);
        Assert.Equal(w.Content.Suspects.Count, w.Repo.CasefileCount());
    }

    [Fact]
    public void ConnectedSuspectsSeeEachOtherOncePerSharedEvent()
    {
        using var w = new FixtureWorld(new SeededRandom(11));
        w.Repo.ConnectPeople(Adam, Imran);
        Assert.Equal([Imran], Ids(w.Repo.GetConnectedSuspects(Adam)));
        Assert.Equal([Adam], Ids(w.Repo.GetConnectedSuspects(Imran)));

        w.Repo.AddEventToLog(1, Adam);
        w.Repo.AddEventToLog(1, Imran);
        // Imran is listed twice: once for the drawn connection and once for the shared event 1.
        Assert.Equal([Imran, Imran], Ids(w.Repo.GetConnectedSuspects(Adam)));

        // The lower bound skips event 1, leaving the drawn id. Connection ids start at the base so
        // that they stay apart from small event ids like this one.
        long id = w.Count("SELECT MIN(event_id) FROM event_to_person_log_data WHERE event_id >= $p0", QzDataStoreHelper.ConnectionEventBase);
        Assert.InRange(id, QzDataStoreHelper.ConnectionEventBase, 2 * QzDataStoreHelper.ConnectionEventBase);
    }

    [Fact]
    public void ASuspectIsNeverConnectedWithHimself()
    {
        using var w = new FixtureWorld();
        w.Repo.ConnectPeople(Adam, Adam);
        Assert.Equal(0, w.Count("SELECT COUNT(*) FROM event_to_person_log_data"));
    }

    [Fact]
    public void ATakenConnectionIdIsDrawnAgain()
    {
        // The first connection takes offset 7. The second draws 7 twice, finds it taken both times
        // and settles on 8.
        using var w = new FixtureWorld(ScriptedRandom.Offsets(7, 7, 7, 8));
        w.Repo.ConnectPeople(Adam, Jan);
        w.Repo.ConnectPeople(Lena, Karl);
        var ids = w.Store.Query(() => new SqlStatement("SELECT DISTINCT event_id FROM event_to_person_log_data ORDER BY event_id"), r => r.GetInt64(0));
        Assert.Equal([QzDataStoreHelper.ConnectionEventBase + 7, QzDataStoreHelper.ConnectionEventBase + 8], ids);
        // Had the second pair reused the id, Adam would also see Lena and Karl here.
        Assert.Equal([Jan], Ids(w.Repo.GetConnectedSuspects(Adam)));
    }

    [Fact]
    public void TheEventLogHoldsAPairOnceAndIsDeletedWhole()
    {
        using var w = new FixtureWorld();
        w.Repo.AddEventToLog(1, Adam);
        w.Repo.AddEventToLog(1, Adam);
        w.Repo.ConnectPeople(Adam, Jan);
        Assert.True(w.Repo.EventLogContains(1, Adam));
        // One row for event 1, although it was added twice, and one for the connection with Jan.
        Assert.Equal(2, w.Count("SELECT COUNT(*) FROM event_to_person_log_data WHERE suspect_id = $p0", Adam));

        using var log = DevLog.Capture();
        w.Repo.DeletePersonEventLog(Adam);
        Assert.Equal(0, w.Count("SELECT COUNT(*) FROM event_to_person_log_data WHERE suspect_id = $p0", Adam));
        Assert.Single(log.Lines, l => l.Message == "Removing 1001 from event log");
        // Jan sees nobody once the rows of Adam are gone, because a connection needs both suspects
        // on the same event id.
        Assert.Empty(w.Repo.GetConnectedSuspects(Jan));
    }

    [Fact]
    public void BeingAtAnEventMeansBeingAtOneOfItsPlaces()
    {
        using var w = new FixtureWorld();
        // A fresh world has no rows in the event log, so the answer comes from the places of the
        // suspect and the event, not from logged attendance.
        Assert.True(w.Repo.HasBeenToEvent(Adam, 1));
        Assert.False(w.Repo.HasBeenToEvent(Imran, 1));
    }
}
