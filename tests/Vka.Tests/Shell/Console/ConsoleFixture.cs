/*
 * Builds a headless world for console tests: one scene object carries the presenter and the game
 * log, another the console, and presenter and repository record into the one CallLog. The
 * repository interface is served by a proxy over the Repository recorder, so answers registered
 * there are what commands read. A test constructs the fixture, passes a line to Run, then compares
 * the returned info lines and Calls.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session.Log;
using Vka.Shell.Console;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Console;

/// <summary>
/// The console component on a recording presenter and repository, headless: a line goes in, the
/// calls and the developer-log lines come out.
/// </summary>
public sealed class ConsoleFixture : IDisposable
{
    public const long PersonId = 7;

    public ConsoleFixture(bool withPresenter = true)
    {
        var session = new SceneObject("Session");
        Presenter = session.AddComponent<FakePresenter>();
        Presenter.Log = Calls;
        Repository = new Recorder("Repository") { Log = Calls };
        Presenter.Repository = RecordingProxy<IQzRepository>.Create(Repository);
        GameLog = session.AddComponent<QzGameLog>();
        session.AddComponent<QzLog>().gameLog = GameLog;
        Console = new SceneObject("DeveloperConsole").AddComponent<QzConsole>();
        if (withPresenter) Console.gamePresenter = Presenter;
        Person = NewPerson();
        // Keys are the method name, with its arguments in parentheses where the answer depends on
        // them. The suspect is given as a function, so it yields whatever Person holds when
        // invoked, including one a test assigned later.
        Repository.Answer($"GetSuspectById({PersonId}, 0)", (Func<object?>)(() => Person))
            .Answer("GetProgressItem(upgrade_drone)", new MQzProgress("upgrade_drone", "Drones", "", 10, "", false, 1))
            .Answer("GetMessageById(40000001)", new MQzMessage(40000001, "Lost", "The agency was closed."))
            .Answer("GetMessageById(40000052)", new MQzMessage(40000052, "Bug found", "They found the bug."))
            .Answer("GetCountryById(PL, 0)", new MQzCountry(3, 4, "PL", "Poland", null, 60, 0, 0, 0, 0, false, true))
            .Answer("GetAllMessages", new List<MQzMessage> { new(40000052, "Bug found", "They found the bug."), new(40000053, "Arrest", "It went wrong.") });
        Presenter.Rec.Answer("GameTime", 1234L).Answer("GetReputation", 62.5).Answer("IsMapEventVisible(90000014)", true);
        // Stepped last, so that whatever the components do in this frame already finds the links
        // and answers set.
        Host.Step();
    }

    /// <summary>
    /// Initialized before the constructor body runs, so a host exists when the first scene object
    /// is created.
    /// </summary>
    public HeadlessHost Host { get; } = new();
    public CallLog Calls { get; } = new();
    public FakePresenter Presenter { get; }
    public Recorder Repository { get; }
    public QzConsole Console { get; }
    public QzGameLog GameLog { get; }
    public MQzPersonOfInterest Person { get; set; }

    public static MQzMemberPositionType Supporter { get; } = new("supporter", 1, 1, "");
    public static MQzMemberPositionType Manager { get; } = new("operation_manager", 3, 2, "");

    /// <summary>Runs the line and gives the developer log's info lines it wrote.</summary>
    public List<string> Run(string line)
    {
        // Capture must start before the line executes. A failed command or an error line fails the
        // test right here, so callers only compare info lines.
        using var log = DevLog.Capture();
        var result = DeveloperConsole.Execute(line);
        Assert.True(result.Ok, result.Message);
        Assert.Empty(log.Errors);
        return log.Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Message).ToList();
    }

    public void Dispose() => Host.Dispose();

    private static MQzPersonOfInterest NewPerson() => new(PersonId, "Karim", "Haddad", "M", null, "", "", null, null,
        Supporter, Manager, false, false, false, false, 1, 0, false, true, 0.5f, 0.25f, 0.2f, 0.1f, false, true);
}
