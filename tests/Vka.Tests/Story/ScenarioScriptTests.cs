/*
 * Feeds short scenario texts to QzScenarioScript and compares the calls it makes, recorded as
 * text, with the expected ones. ScenarioRig supplies the script, the store and a fake generator,
 * so these tests cover reading, timing and parent choice but not what the real generator stores.
 * Run gives every piece of a text a zero delay, while the tests about timing queue their own draws
 * and call ParseScenario directly. Start time, last incident id and parent id are part of the
 * expected texts, so a change in argument order or in the fake's ids from 101 breaks many tests at
 * once.
 */
using System.Globalization;
using Vka.Story;

namespace Vka.Tests.Story;

public class ScenarioScriptTests
{
    // Persons {1} and {2}; row 3 is an empty slot.
    private const string People = ">people:\r\nfighter,member,Berlin // the driver\r\nleader,leader,Paris,F\r\n_\r\n";

    /// <summary>
    /// Person ids depend on the highest id in the fixture, so expected texts carry {1} and {2} and
    /// get real ids only once a rig exists. With a PeopleBase of 50, {1} becomes 51 and {2} becomes
    /// 52.
    /// </summary>
    private static string Ids(ScenarioRig rig, string text) => text
        .Replace("{1}", (rig.PeopleBase + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace("{2}", (rig.PeopleBase + 2).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// In the person rows the closing -1, -1 are the last incident, none so far, and the parent,
    /// none outside a block. The rows also pin text handling: a line break in a dialog becomes |,
    /// text after [end] is dropped, a trailing blank goes, and a call hands over its dialog key
    /// without the #DIALOG mark. In the meeting row #3 stays because that slot is empty, and #12
    /// stays whole instead of being read as #1 and a 2.
    /// </summary>
    [Theory]
    [InlineData("#1#fighter suicide attack in Paris;Title;Text", "GenerateAndScheduleAttackEvent(person {1}, fighter, Paris, Title, Text, 0, true, -1, -1)")]
    [InlineData("#2#leader attack in Berlin;Bomb;A bomb ", "GenerateAndScheduleAttackEvent(person {2}, leader, Berlin, Bomb, A bomb, 0, false, -1, -1)")]
    [InlineData("#1#fighter travels from Berlin to Paris", "GenerateAndScheduleTravelEvent(person {1}, fighter, Berlin, Paris, 0, -1, -1)")]
    [InlineData("#1#fighter in Berlin messages #2#leader from Paris[start]Hi\r\nBye[end]", "GenerateAndScheduleImportantContactEvent(person {1}, fighter, Berlin, person {2}, leader, Paris, #DIALOGHi|Bye, 0, -1, -1)")]
    [InlineData("#1#fighter from Berlin contacts #2#leader in Paris[start]Now.[end] tail", "GenerateAndScheduleContactEvent(person {1}, fighter, Berlin, person {2}, leader, Paris, #DIALOGNow., 0, -1, -1)")]
    [InlineData("#1#fighter from Berlin calls #2#leader in Paris,haddad-benali", "GenerateAndScheduleCallEvent(person {1}, fighter, Berlin, person {2}, leader, Paris, haddad-benali, 0, -1, -1)")]
    [InlineData("#1#finance_manager in Berlin sends money to #2#leader in Paris", "GenerateAndScheduleMoneyTransfer(person {1}, finance_manager, Berlin, person {2}, leader, Paris, 0, -1, -1)")]
    [InlineData("Future event in Paris [45s];Threat;Something;image:bomb", "ShowFutureEvent(0, 45, Threat, Something, Paris, bomb, -1, -1)")]
    [InlineData("#2#leader in Paris;Meeting;#1 meets #2, not #3 or #12", "GenerateAndScheduleOtherEvent(person {2}, leader, Paris, Meeting, Name{1} Surname{1} meets Name{2} Surname{2}, not #3 or #12, 0, -1, -1)")]
    [InlineData("FR joins VKA", "GenerateAndScheduleCountryJoin(FR, 0, -1, -1, -1)")]
    [InlineData("News: Markets fall", "ShowNews(Markets fall, 0, -1, -1, -1)")]
    [InlineData("Message: Watch Paris", "ShowMessage(Watch Paris, 0, -1, -1, -1)")]
    [InlineData("Timeline:40000001", "RunMicroScenarioById(40000001, 0)")]
    public void EachLineFormCallsItsOperation(string line, string expected)
    {
        using var rig = new ScenarioRig();

        rig.Run(People + ">" + line);

        // Calls leaves out the persons made by the people block, so index 0 is the tested line. A
        // summary may follow it and is not compared here.
        Assert.Equal(Ids(rig, expected), rig.Calls[0]);
    }

    [Fact]
    public void ThePeopleBlockMakesPersonsAfterTheHighestIdAndStoresThem()
    {
        using var rig = new ScenarioRig();

        // The group line comes first, so its id can be passed on with each row. The second block
        // carries on from the first; the _ row makes no call and uses up no id, which is why the
        // supporter gets PeopleBase + 3 and not + 4.
        rig.Run(">group:Alpha\r\n" + People + ">people:\r\nmember,supporter,Paris");

        long cell = rig.World.Repo.GetGroupByNameInsertIfNone("Alpha");
        // The doubled braces leave {1} and {2} in the interpolated text for Ids to replace, while
        // {cell} is filled in at once.
        Assert.Equal(
        [
            Ids(rig, $"GeneratePerson({{1}}, Berlin, fighter, member, {cell}, null)"),
            Ids(rig, $"GeneratePerson({{2}}, Paris, leader, leader, {cell}, F)"),
            $"GeneratePerson({rig.PeopleBase + 3}, Paris, member, supporter, {cell}, null)",
        ], rig.Log.Of("Generator").Where(c => c.StartsWith("GeneratePerson", StringComparison.Ordinal)));
        Assert.Equal("Name" + (rig.PeopleBase + 1), rig.World.Person(rig.PeopleBase + 1).personName);
        Assert.Equal(rig.PeopleBase + 3, rig.World.Repo.GetMaxPersonId());
    }

    [Fact]
    public void TheSummaryOfTheCellFollowsTheLastLineAndDurationsAdvanceTheTimeline()
    {
        using var rig = new ScenarioRig();
        rig.Lasts("GenerateAndScheduleAttackEvent", 20).Lasts("GenerateAndScheduleTravelEvent", 90);
        string text = ">group:Alpha" + People + ">#1#fighter travels from Berlin to Paris>#1#fighter attack in Paris;T;D>News: later";
        // Each piece takes one draw, and the empty piece before the first > counts too, so the
        // number of draws comes from the script's own split.
        var lines = QzScenarioScript.SplitLines(text).Length;
        rig.World.Draw(Enumerable.Repeat(16L, lines).ToArray()); // every line adds 4 s

        long end = rig.Script.ParseScenario(text, 100);

        long cell = rig.World.Repo.GetGroupByNameInsertIfNone("Alpha");
        // start 100, four lines of 4 s before the travel, 90 s travel and 4 s, 20 s attack and 4 s, news and 4 s
        Assert.Equal(100 + 4 * lines + 90 + 20, end);
        // The travel starts at 112 because the empty piece, the group and the people have added 4
        // s each. Then 112 + 90 + 4 = 206 for the attack, 206 + 20 + 4 = 230 for the news, 230 + 4
        // = 234 for the end, and the summary 15 s after that at 249. Travel and attack move the
        // last incident to 101 and 102; the news leaves it at 102.
        Assert.Equal(
        [
            Ids(rig, "GenerateAndScheduleTravelEvent(person {1}, fighter, Berlin, Paris, 112, -1, -1)"),
            Ids(rig, "GenerateAndScheduleAttackEvent(person {1}, fighter, Paris, T, D, 206, false, 101, -1)"),
            "ShowNews(later, 230, 102, -1, -1)",
            $"GenerateAndScheduleSummary({cell}, {end + 15}, 102, -1, -1, false)",
        ], rig.Calls);
    }

    /// <summary>
    /// Without a Timeline line the summary comes even if no group was named, then with cell 0. In
    /// the rows with a Timeline line it comes only where a group line has set a cell.
    /// </summary>
    [Theory]
    [InlineData(">group:Alpha", true, "Alpha")]
    [InlineData(">News: no group", true, null)]
    [InlineData(">Timeline:7>News: after", false, null)]
    [InlineData(">Timeline:7>group:Beta", true, "Beta")]
    public void ASummaryFollowsUnlessATimelineLineLeftNoCell(string text, bool summary, string? group)
    {
        using var rig = new ScenarioRig();

        long end = rig.Run(text);

        var summaries = rig.Calls.Where(c => c.StartsWith("GenerateAndScheduleSummary", StringComparison.Ordinal)).ToList();
        // The lookup inserts a missing group, so it proves nothing by itself; the proof is that
        // the same id stands in the recorded summary call.
        long cell = group == null ? 0 : rig.World.Repo.GetGroupByNameInsertIfNone(group);
        Assert.Equal(summary ? [$"GenerateAndScheduleSummary({cell}, {end + 15}, -1, -1, -1, false)"] : [], summaries);
    }

    /// <summary>
    /// A wait is an absolute time on the script's timeline: from a start of 500 it goes to 30, not
    /// to 530, and the 4 s of the wait line itself make 34.
    /// </summary>
    [Fact]
    public void AWaitSetsTheTimelineAndTheNextLineStartsAfterItsDelay()
    {
        using var rig = new ScenarioRig();
        string text = People + ">wait 30s\r\n>#1#fighter attack in Paris;T;D";
        // The first draw belongs to the empty piece before the first >, the second to the people,
        // the third to the wait and the last to the attack.
        rig.World.Draw(0, 0, 16, 0); // the wait line adds 4 s

        rig.Script.ParseScenario(text, 500);

        Assert.Equal(Ids(rig, "GenerateAndScheduleAttackEvent(person {1}, fighter, Paris, T, D, 34, false, -1, -1)"), rig.Calls[0]);
    }

    /// <summary>
    /// An if takes the last incident at that moment as the parent: B hangs under 101 and C, in the
    /// inner block, under 102. The news does not move the last incident, so D still sees 103. After
    /// the inner endif the lines are given parent -1, not the outer 101.
    /// </summary>
    [Fact]
    public void IfBlocksHangTheirIncidentsUnderTheLastIncidentBeforeThem()
    {
        using var rig = new ScenarioRig();
        string text = People + ">#1#fighter in Berlin;A;a\r\n>if\r\n>#1#fighter in Berlin;B;b\r\n>if\r\n>#2#leader in Paris;C;c\r\n>endif\r\n"
            + ">News: n\r\n>else\r\n>#2#leader in Paris;D;d\r\n>endif\r\n>#2#leader in Paris;E;e\r\n";

        rig.Run(text);

        Assert.Equal(
        [
            Ids(rig, "GenerateAndScheduleOtherEvent(person {1}, fighter, Berlin, A, a, 0, -1, -1)"), // 101
            Ids(rig, "GenerateAndScheduleOtherEvent(person {1}, fighter, Berlin, B, b, 0, 101, 101)"), // 102
            Ids(rig, "GenerateAndScheduleOtherEvent(person {2}, leader, Paris, C, c, 0, 102, 102)"), // 103
            "ShowNews(n, 0, 103, -1, -1)",
            Ids(rig, "GenerateAndScheduleOtherEvent(person {2}, leader, Paris, D, d, 0, 103, -1)"), // 104
            Ids(rig, "GenerateAndScheduleOtherEvent(person {2}, leader, Paris, E, e, 0, 104, -1)"), // 105
            "GenerateAndScheduleSummary(0, 15, 105, -1, -1, false)",
        ], rig.Calls);
    }

    /// <summary>
    /// The last incident is still -1 when the if is read, so the event in the block gets -1 as its
    /// parent and becomes a root.
    /// </summary>
    [Fact]
    public void AnIfBeforeAnyIncidentMakesRoots()
    {
        using var rig = new ScenarioRig();

        rig.Run(People + ">if>#1#fighter in Berlin;A;a>endif");

        Assert.Equal(Ids(rig, "GenerateAndScheduleOtherEvent(person {1}, fighter, Berlin, A, a, 0, -1, -1)"), rig.Calls[0]);
    }

    /// <summary>
    /// The people block has three rows, so only #1 to #3 name a slot. A rejected line never reaches
    /// the generator: what remains is the summary at 0 + 15 with cell 0 and the last incident still
    /// at -1.
    /// </summary>
    [Theory]
    [InlineData("#4#fighter attack in Paris;T;D")] // beyond the people block
    [InlineData("#0#fighter attack in Paris;T;D")]
    [InlineData("#x#fighter attack in Paris;T;D")] // unreadable: counts as 0
    [InlineData("#1#fighter from Berlin calls #1#leader in Paris,cold-feet")] // one person twice
    [InlineData("#1#fighter in Berlin sends money to #9#leader in Paris")]
    public void ALineNamingNoPersonOrOnePersonTwiceCreatesNothing(string line)
    {
        using var rig = new ScenarioRig();

        rig.Run(People + ">" + line);

        Assert.Equal(["GenerateAndScheduleSummary(0, 15, -1, -1, -1, false)"], rig.Calls);
    }

    [Fact]
    public void AnUnreadableReferenceWritesAParsingExceptionLine()
    {
        using var rig = new ScenarioRig();

        rig.Run(People + ">#x#fighter attack in Paris;T;D");

        Assert.True(rig.World.Log.Contains("parsing exception: #x#fighter"));
    }

    /// <summary>
    /// Slot 3 exists but holds nobody, so the call is made with null, unlike #4, which lies past
    /// the block and makes no call. The role still comes from the line itself.
    /// </summary>
    [Fact]
    public void AnEmptySlotIsHandedOverAsNoPerson()
    {
        using var rig = new ScenarioRig();

        rig.Run(People + ">#3#member attack in Paris;T;D");

        Assert.Equal("GenerateAndScheduleAttackEvent(null, member, Paris, T, D, 0, false, -1, -1)", rig.Calls[0]);
    }

    [Fact]
    public void AScriptGivesTheSameCallsWithCrLfAndWithLfLineEnds()
    {
        // The blank row inside the people block takes place 2, so the leader is #3 although he is
        // only the second person made.
        const string text = ">group:Gamma\r\n>people:\r\nfighter,member,Berlin\r\n\r\nleader,leader,Paris\r\n>wait 20s\r\n>#1#fighter in Berlin;A;#1 waits\r\n"
            + ">if\r\n>#1#fighter in Berlin messages #3#leader in Paris[start]One\r\nTwo[end]\r\n>else\r\n>News: none\r\n>endif\r\n";
        using var crlf = new ScenarioRig();
        using var lf = new ScenarioRig();

        crlf.Run(text);
        lf.Run(text.Replace("\r\n", "\n", StringComparison.Ordinal));

        // Both rigs start from the same fixture and number their persons alike, so the full lists,
        // persons included, can be compared directly.
        Assert.Equal(crlf.Log.Of("Generator"), lf.Log.Of("Generator"));
        // Equal lists could both be wrong, so one call is checked by content: 20 is the wait, and
        // 101 is both the last incident and the parent taken by the if.
        Assert.Contains(crlf.Calls, c => c.Contains("#DIALOGOne|Two, 20, 101, 101", StringComparison.Ordinal));
    }

    [Fact]
    public void GraveAccentsBecomeApostrophes()
    {
        using var rig = new ScenarioRig();

        rig.Run(">News: It`s late");

        Assert.Equal("ShowNews(It's late, 0, -1, -1, -1)", rig.Calls[0]);
    }

    [Fact]
    public void APieceHoldingOnlyALineBreakSchedulesOnlyTheSummaryOfCellZero()
    {
        using var rig = new ScenarioRig();

        rig.Run("\r\n");

        Assert.Equal(["GenerateAndScheduleSummary(0, 15, -1, -1, -1, false)"], rig.Calls);
    }

    /// <summary>
    /// The news must still start at 0: a wait with an unreadable number leaves the timeline where
    /// it was, and a Timeline or future event line with one makes no call. The short people row has
    /// two fields, where the readable rows have at least three.
    /// </summary>
    [Theory]
    [InlineData("wait soon s")]
    [InlineData("Timeline:later")]
    [InlineData("Future event in Paris [soon s];T;D;image:x")]
    [InlineData(">people:\r\nfighter,Berlin")]
    public void UnreadableNumbersAndShortRowsSkipTheirLineAndTheScenarioGoesOn(string line)
    {
        using var rig = new ScenarioRig();

        rig.Run(">" + line + "\r\n>News: goes on");

        Assert.Equal(["ShowNews(goes on, 0, -1, -1, -1)", "GenerateAndScheduleSummary(0, 15, -1, -1, -1, false)"], rig.Calls);
    }
}
