/*
 * Checks the game's console commands against one hand-kept table, All. Reflection compares the
 * table with the methods that carry CommandAttribute, and the scene tests compare it with the live
 * registry of a running game. DeveloperConsole.Registry is static, so the class belongs to the
 * process-wide collection. A command that is added, renamed or removed must be changed in All and
 * in the two totals as well.
 */
using System.Reflection;
using Engine.Core;
using Engine.DevConsole;
using Vka.Session;
using Vka.Shell;
using Vka.Shell.Console;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Console;

[Collection(ProcessWideCollection.Name)]
public sealed class ConsoleRegistrationTests
{
    /// <summary>Every command of the game, by registrar, as declared (80 operations, 78 names).</summary>
    public static readonly (string Registrar, string[] Names)[] All =
    [
        ("QzConsole", ["Test", "time", "plane", "an", "uncover", "water", "stop", "start", "success", "failure", "reputation",
            "usrep", "tutorialreset", "message", "exp", "setexp", "e", "ec", "enable", "disable", "diplomat", "lobbyst", "pr",
            "resources", "r", "allmapcountries", "u", "removesuspects", "uncoverall", "delcountries", "addcountry", "delcountry",
            "disaster", "person", "kill", "tap", "arrest", "fear", "anger", "motivation", "brainwash", "future"]),
        ("QzGameLog", ["glog"]),
        ("QzGamePresenter", ["tempo", "set", "T", "call", "t", "fast", "normal", "tabs", "flobbyst", "level", "timescale", "summary",
            "countryjoin", "blink"]),
        ("QzEventGenerator", ["setrep", "changecrep", "testattackprevented", "testperfectanalysis", "attack", "phone", "email",
            "contact", "other", "t", "travel", "gun", "micro", "news"]),
        ("QzIncidentController", ["setgametime"]),
        ("QzScenarioScript", ["parse"]),
        ("QzMetaScenario", ["meta"]),
        ("QzEventController", ["dialog"]),
        ("QzGlobalResourcesController", ["fakenews"]),
        ("QzGlobal", ["eventtimemod", "seteventtimemod", "expboost", "setexpboost"]),
        ("QzProgressUpdateValue", []),
    ];

    /// <summary>Registrars whose part is not in the game yet (none now); their commands may be missing.</summary>
    public static readonly string[] Pending = [];

    /// <summary>
    /// Gives null when no top-level type has the name, and throws when two namespaces hold one of
    /// the same name.
    /// </summary>
    private static Type? RegistrarType(string name) =>
        typeof(QzConsole).Assembly.GetTypes().SingleOrDefault(t => t.Name == name && !t.IsNested);

    /// <summary>
    /// Finds instance and static methods of any visibility. Names keep their case and repeats are
    /// kept, so overloads would count separately.
    /// </summary>
    private static List<string> Declared(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
            .Where(m => m.IsDefined(typeof(CommandAttribute), true)).OrderBy(m => m.MetadataToken).Select(m => m.Name).ToList();

    [Fact]
    public void TheRegistrarsDeclareThe80OperationsUnder78Names()
    {
        Assert.Equal(80, All.Sum(r => r.Names.Length));
        // The presenter's "T" and "t" and the generator's "t" fall together once lower-cased:
        // three operations, one name, hence 80 - 2 = 78.
        Assert.Equal(78, All.SelectMany(r => r.Names).Select(n => n.ToLowerInvariant()).Distinct().Count());
        foreach (var (registrar, names) in All)
        {
            var type = RegistrarType(registrar);
            // A missing type is accepted only if Pending lists it. With Pending empty, every
            // registrar in the table must exist.
            if (type == null)
            {
                Assert.Contains(registrar, Pending);
                continue;
            }
            // Both sides are sorted ordinally, so declaration order does not matter, but case and
            // number do: the presenter needs both "T" and "t".
            Assert.Equal(names.Order(StringComparer.Ordinal), Declared(type).Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void CommandNamesMatchWithoutRegardToCase()
    {
        using var f = new ConsoleFixture();
        f.Run("TUTORIALRESET");
        Assert.Contains("Presenter.UpdateReputation()", f.Calls.Lines);
        // Counts everything recorded since the fixture was built, so a call added to the set-up
        // would break this as surely as one added to the command.
        Assert.Equal(6, f.Calls.Lines.Count);
    }

    [Fact]
    public void TheGameSceneOffersEveryNameOnceAndThePresentersTWinsT()
    {
        using var game = new NewGameScene();
        var registry = DeveloperConsole.Registry;
        // "help" is in the registry without being in the table, so it is appended. Comparing the
        // sequences also requires the registry to list its names lower-cased, once each and in
        // ordinal order.
        var expected = All.Where(r => RegistrarType(r.Registrar) != null).SelectMany(r => r.Names)
            .Select(n => n.ToLowerInvariant()).Append("help").Distinct().Order(StringComparer.Ordinal);
        Assert.Equal(expected, registry.Commands.Select(c => c.Name));
        // Three methods compete for this name; the checks below pin the owner and the exact
        // method, since the presenter itself declares both "T" and "t".
        var t = registry.Find("t")!;
        Assert.IsType<QzGamePresenter>(t.Owner);
        Assert.Equal("T", t.Method.Name);
    }

    [Fact]
    public void AfterLeavingAndReenteringTheGameSceneEveryCommandRunsOnTheNewObjects()
    {
        using var game = new NewGameScene();
        // The owners are gathered before the scene is left, as the references are needed later to
        // prove that none of them comes back.
        var first = DeveloperConsole.Registry.Commands.Where(c => c.Owner is Component).Select(c => c.Owner).Distinct().ToList();
        game.Host.LoadScene(SceneNames.MainMenu);
        game.Host.Step();
        Assert.DoesNotContain(DeveloperConsole.Registry.Commands, c => first.Contains(c.Owner));
        // Leaving the game must unregister the components' commands; only "help", which no scene
        // component owns, remains.
        Assert.Equal(["help"], DeveloperConsole.Registry.Commands.Select(c => c.Name));
        // A new game is prepared again before the scene loads, as the hand-over has to be in place
        // when the scene starts.
        NewGame.Prepare();
        game.Host.LoadScene(SceneNames.Game);
        game.Host.Step();
        game.Host.Step();
        var owners = DeveloperConsole.Registry.Commands.Where(c => c.Owner is Component).Select(c => (Component)c.Owner).ToList();
        Assert.NotEmpty(owners);
        Assert.All(owners, o => Assert.True(Component.IsAlive(o)));
        Assert.DoesNotContain(owners, o => first.Contains(o));
        Assert.Same(game.Find<QzGamePresenter>(), game.Find<QzConsole>().gamePresenter);
        using var log = DevLog.Capture();
        DeveloperConsole.Execute("time");
        // Running a real command shows that the new console is linked: without its presenter it
        // would write the NoPresenter line instead of the time.
        Assert.True(log.Contains("Game time: "));
        Assert.False(log.Contains(QzConsole.NoPresenter));
    }
}
