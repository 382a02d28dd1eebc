/*
 * Runs developer console commands against recording fakes and checks which calls each command
 * makes, in what order, and what it prints. ConsoleFixture supplies the repository, presenter, a
 * sample person and the game log; its Run executes a line and returns the log lines written. Two
 * tables hold most cases: Commands for accepted lines and Refusals for lines that must change
 * nothing. The remaining tests cover effects the recorded calls don't show, such as stored values,
 * colours and culture.
 */
using Engine.Core;
using System.Globalization;
using Vka.Model;
using Vka.Session.Log;
using Vka.Shell.Console;

namespace Vka.Tests.Shell.Console;

public sealed class ConsoleCommandTests : IDisposable
{
    /// <summary>
    /// The flags stay False even after kill, tap and arrest, because the fake repository records
    /// those calls without changing the person.
    /// </summary>
    private const string Karim = "Karim Haddad tapped:True arrested:False killed:False";
    private readonly ConsoleFixture f = new();

    public void Dispose() => f.Dispose();


    /// <summary>
    /// The expected lookup that commands on a person make first; the default 7 is the fixture's
    /// person.
    /// </summary>
    private static string[] Read(int id = 7) => [$"Repository.GetSuspectById({id}, 0)"];

    /// <summary>
    /// Each row holds the line typed, the calls in order and the log lines. Commands that change a
    /// person read it again afterwards and print the fresh state, hence Read twice; uncover prints
    /// nothing and reads once. "message" without a number equals "message 0" and lists all. "e"
    /// succeeds without asking, while "ec" first asks whether the event is visible, and the answer
    /// decides between failure without a marker and success with one. Flags accept true as well as
    /// 0 and 1.
    /// </summary>
    public static TheoryData<string, string[], string[]> Commands() => new()
    {
        { "Test hello", [], ["This is a test command with parameter: hello"] },
        { "time", ["Presenter.GameTime()"], ["Game time: 1234"] },
        { "plane 7", ["Presenter.ShowChoicePlane(7)"], [] },
        { "an", ["Presenter.ShowAnalysisController(10000003, 90000018)"], [] },
        { "uncover 7", [.. Read(), "Repository.UpdateKnownRole(person 7)"], [] },
        { "water 7", ["Presenter.ShowChoiceWaterboarding(7)"], [] },
        { "stop", ["Presenter.PauseGame()"], [] },
        { "start", ["Presenter.StartGame()"], [] },
        { "success", ["Presenter.ShowSuccessWindow()"], [] },
        { "failure 40000001", ["Repository.GetMessageById(40000001)", "Presenter.ShowGameResult(40000001, false)"], [] },
        { "reputation", ["Presenter.GetReputation()"], ["Reputation: 62.5"] },
        {
            "tutorialreset",
            [
                "Repository.UpdateCountryReputation(US, 50)", "Repository.UpdateCountryReputation(DZ, 30)",
                "Repository.UpdateCountryReputation(PK, 20)", "Presenter.UpdateReputation()",
                "Repository.SetResources(US, action_set_up_phone_bug, 8)", "Repository.SetResources(US, action_arrest, 8)",
            ],
            []
        },
        { "message 40000052", ["Repository.GetMessageById(40000052)", "Presenter.ShowInternalMessage(40000052)"], [] },
        {
            "message 0", ["Repository.GetAllMessages()"],
            ["Message 40000052 (\"Bug found\",\"They found the bug.\")", "Message 40000053 (\"Arrest\",\"It went wrong.\")"]
        },
        {
            "message", ["Repository.GetAllMessages()"],
            ["Message 40000052 (\"Bug found\",\"They found the bug.\")", "Message 40000053 (\"Arrest\",\"It went wrong.\")"]
        },
        { "exp 25", ["Presenter.AddExperience(25, true)"], [] },
        { "setexp 300", ["Presenter.SetExperience(300)"], [] },
        {
            "e 90000018",
            [
                "Presenter.ResolveEventConsequences(90000018, true, false)", "Presenter.ResolveEventActivityChanges(90000018, true, false)",
                "Presenter.MarkEventLocation(90000018, 700)",
            ],
            []
        },
        {
            "ec 90000018",
            [
                "Presenter.IsMapEventVisible(90000018)", "Presenter.ResolveEventConsequences(90000018, false, false)",
                "Presenter.ResolveEventActivityChanges(90000018, false, false)",
            ],
            []
        },
        {
            "ec 90000014",
            [
                "Presenter.IsMapEventVisible(90000014)", "Presenter.MarkEventLocation(90000014, 10)",
                "Presenter.ResolveEventConsequences(90000014, true, false)", "Presenter.ResolveEventActivityChanges(90000014, true, false)",
            ],
            []
        },
        { "enable upgrade_drone", ["Repository.GetProgressItem(upgrade_drone)", "Repository.SetProgressItemEnabled(upgrade_drone, true)"], [] },
        { "disable upgrade_drone", ["Repository.GetProgressItem(upgrade_drone)", "Repository.SetProgressItemEnabled(upgrade_drone, false)"], [] },
        { "diplomat true", ["Repository.SetAgencyResourceAvailable(170000001, true)"], [] },
        { "lobbyst 0", ["Repository.SetAgencyResourceAvailable(170000002, false)"], [] },
        { "pr 1", ["Repository.SetAgencyResourceAvailable(170000003, true)"], [] },
        { "resources 5", ["Repository.SetAllResources(5)"], [] },
        { "resources -1", ["Repository.SetAllResources(-1)"], [] },
        { "r", ["Repository.SetAllResources(10)"], [] },
        { "u", ["Repository.UncoverAll(1)"], [] },
        { "removesuspects", ["Repository.RemoveAll()"], [] },
        { "uncoverall 3", ["Repository.UncoverAll(3)"], [] },
        { "delcountries", ["Repository.RemoveAllCountriesFromVKA()", "Presenter.RefreshMap()"], [] },
        { "addcountry PL", ["Repository.GetCountryById(PL, 0)", "Repository.AddCountryToVKA(PL)", "Presenter.RefreshMap()"], [] },
        { "delcountry PL", ["Repository.GetCountryById(PL, 0)", "Repository.RemoveCountryFromVKA(PL)", "Presenter.RefreshMap()"], [] },
        { "disaster tap", ["Presenter.ShowInternalMessage(40000052)"], [] },
        { "disaster arrest", ["Presenter.ShowInternalMessage(40000053)"], [] },
        { "disaster police", ["Presenter.ShowInternalMessage(40000053)"], [] },
        { "disaster swat", ["Presenter.ShowInternalMessage(40000054)"], [] },
        { "disaster drone", ["Presenter.ShowInternalMessage(40000055)"], [] },
        { "disaster interrogate", ["Presenter.ShowInternalMessage(40000056)"], [] },
        { "person 7", Read(), [Karim] },
        { "kill 7", [.. Read(), "Repository.Kill(7)", .. Read()], [Karim] },
        { "tap 7", [.. Read(), "Repository.Tap(7)", .. Read()], [Karim] },
        { "arrest 7", [.. Read(), "Repository.Arrest(7, true)", .. Read()], [Karim] },
        { "fear 7 0.5", [.. Read(), "Repository.UpdateBehavior(person 7)", .. Read()], [Karim] },
        { "anger 7 1.5", [.. Read(), "Repository.UpdateBehavior(person 7)", .. Read()], [Karim] },
        { "motivation 7 -0.25", [.. Read(), "Repository.UpdateBehavior(person 7)", .. Read()], [Karim] },
        { "brainwash 7 2", [.. Read(), "Repository.UpdateBehavior(person 7)", .. Read()], [Karim] },
        { "future explosion", ["Presenter.ShowFutureEventPopup(explosion, test test test)"], [] },
        { "glog hello 2", [], [] },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void ACommandMakesItsCallsAndLogLines(string line, string[] calls, string[] log)
    {
        var written = f.Run(line);
        // The whole list is compared, so an extra call or a changed order fails as well.
        Assert.Equal(calls, f.Calls.Lines);
        Assert.Equal(log, written);
    }

    /// <summary>
    /// The argument is the wanted reputation, but the presenter takes a change: 70 - 30 gives 40
    /// and 70 - 90 gives -20. A change of 0 is still sent.
    /// </summary>
    [Theory]
    [InlineData(30, 40)]
    [InlineData(90, -20)]
    [InlineData(70, 0)]
    public void UsrepChangesUsByTheDifferenceToR(int before, int change)
    {
        // The answer must be set before the command runs; without it the lookup finds no country
        // and usrep is refused, as a row of Refusals shows.
        f.Repository.Answer("GetCountryById(US, 0)", new MQzCountry(1, 2, "US", "United States", null, before, 0, 0, 0, 0, true, true));
        f.Run("usrep 70");
        Assert.Equal(["Repository.GetCountryById(US, 0)", $"Presenter.ChangeCountryReputation(US, {change})"], f.Calls.Lines);
    }

    // What names nothing, or a value the game has no room for, changes nothing and prints nothing: the console's reply says why.
    public static TheoryData<string, string[], string> Refusals() => new()
    {
        { "uncover 99", Read(99), "uncover: no person 99" },
        { "person 99", Read(99), "person: no person 99" },
        { "kill 99", Read(99), "kill: no person 99" },
        { "tap -1", Read(-1), "tap: no person -1" },
        { "arrest 2147483647", Read(2147483647), "arrest: no person 2147483647" },
        { "fear 99 0.5", Read(99), "fear: no person 99" },
        { "brainwash 7 3e38", Read(), "brainwash: the value would leave the finite numbers" },
        { "enable nothing", ["Repository.GetProgressItem(nothing)"], "enable: no progress item 'nothing'" },
        { "disable \"\"", ["Repository.GetProgressItem()"], "disable: no progress item ''" },
        { "usrep 70", ["Repository.GetCountryById(US, 0)"], "usrep: no country US" },
        { "resources -2", [], "resources: -2 is no count (-1 is unlimited)" },
        { "setexp -1", [], "setexp: experience cannot be -1" },
        { "message 12", ["Repository.GetMessageById(12)"], "message: no message 12" },
        { "failure 999999", ["Repository.GetMessageById(999999)"], "failure: no message 999999" },
        { "addcountry ZZ", ["Repository.GetCountryById(ZZ, 0)"], "addcountry: no country 'ZZ'" },
        { "delcountry \"\"", ["Repository.GetCountryById(, 0)"], "delcountry: no country ''" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AnArgumentThatNamesNothingIsRefusedWithALineAndChangesNothing(string line, string[] calls, string message)
    {
        // Prepares the "brainwash 7 3e38" row: 3e38 + 3e38 is beyond the largest float, about
        // 3.4e38, and would become infinity. The other rows do not depend on it.
        f.Person.brainwash = 3e38f;
        using var log = DevLog.Capture();

        // Executed directly, because the reply and its Ok flag are what matters here.
        var result = Engine.DevConsole.DeveloperConsole.Execute(line);

        Assert.False(result.Ok);
        // The tables leave out this common ending. Lookups may still appear among the calls, but
        // no call that changes anything.
        Assert.Equal(message + "; nothing changed", result.Message);
        Assert.Equal(calls, f.Calls.Lines);
        Assert.Empty(log.Lines);
        Assert.Empty(f.GameLog.Lines);
    }

    /// <summary>
    /// "Drone" fails on its capital letter alone, since the words are matched by case. The reply
    /// ends in "nothing shown", not in the "nothing changed" of the other refusals.
    /// </summary>
    [Theory]
    [InlineData("Drone")]
    [InlineData("gun")]
    public void DisasterOfAnotherWordShowsNothingAndSaysWhich(string word)
    {
        var result = Engine.DevConsole.DeveloperConsole.Execute("disaster " + word);
        Assert.False(result.Ok);
        Assert.Equal($"disaster: '{word}' is none of tap, arrest, police, swat, drone, interrogate; nothing shown", result.Message);
        Assert.Empty(f.Calls.Lines);
    }

    [Fact]
    public void FearAddsToTheStoredFearAndPersonShowsTheFlagsInTheGameLog()
    {
        f.Run("fear 7 0.5");
        // The value is added, not set: the person starts at 0.2, and 0.2 + 0.5 is 0.7. Three
        // decimals are compared because of float rounding.
        Assert.Equal(0.7f, f.Person.fear, 3);
        f.Calls.Clear();
        Assert.Equal([Karim], f.Run("person 7"));
        // The line goes to the game log in white as well as to the log that Run returns.
        Assert.Equal((Karim, QzTextColor.WHITE), f.GameLog.Lines[^1]);
    }

    [Fact]
    public void UncoverSetsTheKnownRoleToTheRealOne()
    {
        f.Run("uncover 7");
        // The known role must be the very same object as the real one, not an equal copy.
        Assert.Same(ConsoleFixture.Manager, f.Person.knownRole);
    }

    [Fact]
    public void GlogWritesTheLineInItsColour()
    {
        // Quotes keep two words together as one argument, and colour number 3 is RED. The text
        // goes only to the game log, which is why the glog row in Commands expects no lines.
        f.Run("glog \"two words\" 3");
        Assert.Equal(("two words", QzTextColor.RED), f.GameLog.Lines[^1]);
    }

    /// <summary>
    /// With German settings 62.5 would be printed as "62,5", and the dot in "0.5" would be read as
    /// a group separator. Anger starts at 0.25, so adding 0.5 gives 0.75.
    /// </summary>
    [Fact]
    public void NumbersAreReadAndWrittenInTheInvariantCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(["Reputation: 62.5"], f.Run("reputation"));
            f.Run("anger 7 0.5");
            Assert.Equal(0.75f, f.Person.anger, 3);
        }
        finally
        {
            // Put back even after a failure, so that later tests on this thread are not affected.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The last column is the number of the first city marked as capital: Germany has two, and
    /// Berlin (2) wins over Bonn (3). Poland skips Kraków, which is no capital, and gives 1.
    /// Sealand has no city and gives 0. The rows come out sorted, not in the order passed in, and
    /// the last one ends with a line break too.
    /// </summary>
    [Fact]
    public void AllMapCountriesGivesNameIndexAndFirstCapitalEachEndedByCrLf()
    {
        var cities = new List<Engine.WorldMap.MapCity>
        {
            new(0, "Kraków", "PL", 1, false, 19.9, 50.1),
            new(1, "Warsaw", "PL", 1, true, 21.0, 52.2),
            new(2, "Berlin", "DE", 0, true, 13.4, 52.5),
            new(3, "Bonn", "DE", 0, true, 7.1, 50.7),
        };
        string text = QzConsole.MapCountryLines([("Poland", 1), ("Germany", 0), ("Sealand", 2)], cities);
        Assert.Equal("Germany;0;2\r\nPoland;1;1\r\nSealand;2;0\r\n", text);
    }
}
