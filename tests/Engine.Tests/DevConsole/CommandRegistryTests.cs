/*
 * Checks how CommandRegistry turns methods marked with Command into console commands: registering
 * them by owner, parsing a typed line into arguments, answering with a result and listing help.
 * The nested classes are the owners, and Registrar notes in Calls what some of its commands were
 * given, so a test can see what ran. Tests of the parsing and help build a registry of their own.
 * Those that depend on an object's life use the shared one in DeveloperConsole and start a
 * HeadlessHost first.
 */
using System.Globalization;
using Engine.Core;
using Engine.DevConsole;

namespace Engine.Tests.DevConsole;

public class CommandRegistryTests
{
    /// <summary>
    /// Ties the commands to the component's life: they appear when Start runs, not when the
    /// component is added, and go in OnDestroy.
    /// </summary>
    private sealed class ConsoleUser : Behaviour
    {
        protected override void Start() => DeveloperConsole.Register(this);
        protected override void OnDestroy() => DeveloperConsole.Unregister(this);

        [Command("This commmand a test command.")]
        public void Test(string testString) => DevLog.Info("This is a test command with parameter: " + testString);
    }

    private sealed class Registrar
    {
        /// <summary>
        /// Filled by Test, Mix, T and t; Twice, Boom and Refuse leave no trace here and are judged
        /// by their result.
        /// </summary>
        public List<string> Calls { get; } = new();

        [Command("This commmand a test command.")]
        public void Test(string testString) => Calls.Add("test " + testString);

        /// <summary>
        /// Formats in the invariant culture so that the text in Calls stays the same under de-DE
        /// and a difference can come from the parsing alone.
        /// </summary>
        [Command("mixed")]
        public void Mix(int i, long l, float f, string s, bool b) =>
            Calls.Add(string.Create(CultureInfo.InvariantCulture, $"{i}|{l}|{f}|{s}|{b}"));

        /// <summary>
        /// Command names ignore case, so T and t claim the same name within one owner, and T is
        /// expected to win.
        /// </summary>
        [Command("first")] public void T(string s) => Calls.Add("T " + s);
        [Command("second")] public void t(string s) => Calls.Add("t " + s);

        [Command] public int Twice(int v, int times = 2) => v * times;
        [Command] public void Boom() => throw new InvalidOperationException("kaput");
        /// <summary>
        /// Returning a CommandResult lets a command report failure with its own message and without
        /// throwing.
        /// </summary>
        [Command] public CommandResult Refuse(int id) => new(false, $"no thing {id}; nothing changed");
    }

    private sealed class Other
    {
        public int Ran;
        [Command("other test")] public void Test(string s) => Ran++;
        /// <summary>
        /// A static method is offered through the registered instance as well, and is withdrawn
        /// with it.
        /// </summary>
        [Command] public static string Ping() => "pong";
    }

    [Fact]
    public void ARegistrarOffersItsCommandsWhenItStartsAndWithdrawsThemWhenDestroyed()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject("console");
        o.AddComponent<ConsoleUser>();
        // The component exists but has not started, so its command is unknown until the first
        // frame.
        Assert.Null(DeveloperConsole.Registry.Find("test"));
        host.Step();

        using var log = DevLog.Capture();
        Assert.True(DeveloperConsole.Execute("TEST hello").Ok);
        Assert.True(log.Contains("This is a test command with parameter: hello"));

        o.Destroy();
        // The command is looked up again after a frame, by which time OnDestroy must have
        // withdrawn it.
        host.Step();
        Assert.Null(DeveloperConsole.Registry.Find("test"));
        Assert.False(DeveloperConsole.Execute("test again").Ok);
    }

    [Fact]
    public void TheFirstRegistrationOfANameWinsAndALaterOneIsIgnoredWithAWarning()
    {
        var registry = new CommandRegistry();
        var r = new Registrar();
        var other = new Other();
        using var log = DevLog.Capture();

        registry.Register(r);
        registry.Register(other);
        registry.Execute("t x");
        registry.Execute("test y");

        Assert.Equal(new[] { "T x", "test y" }, r.Calls);
        Assert.Equal(0, other.Ran);
        // This warning comes from the clash of T and t inside Registrar, the next one from Other's
        // claim on a name that Registrar holds.
        Assert.Contains(log.Warnings, l => l.Message.Contains("'t'", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, l => l.Message.Contains("'test'", StringComparison.Ordinal) && l.Message.Contains("Other", StringComparison.Ordinal));
        Assert.Equal("pong", registry.Execute("PING").Message);

        // The loser withdrawing leaves the winner in place.
        registry.Unregister(other);
        // Unregistering goes by owner, not by name: 'test' stays because r holds it, while 'ping'
        // was held by other and goes.
        Assert.Same(r, registry.Find("test")!.Owner);
        Assert.Null(registry.Find("ping"));
    }

    /// <summary>
    /// The cases cover a long beyond the int range (9000000000), quotes that keep a blank inside
    /// one argument, repeated blanks that count as one, an exponent (1e3 is 1000), escaped quotes,
    /// and an empty pair of quotes that still counts as one of the five arguments. A bool may be
    /// written as true, false, 1 or 0 in either case.
    /// </summary>
    [Theory]
    [InlineData("mix 1 2 3.5 word true", "1|2|3.5|word|True")]
    [InlineData("mix -7 9000000000 -0.25 \"two words\" 0", "-7|9000000000|-0.25|two words|False")]
    [InlineData("  mix   1 2 1e3 \"say \\\"hi\\\"\" FALSE ", "1|2|1000|say \"hi\"|False")]
    [InlineData("mix 1 2 3 \"\" 1", "1|2|3||True")]
    public void TypedArgumentsAreParsedInTheInvariantCulture(string line, string expected)
    {
        var old = CultureInfo.CurrentCulture;
        // German writes the decimal mark as a comma, so parsing by the current culture would not
        // read 3.5 as three and a half. The old culture is put back in the finally block, even
        // when a check fails, so it cannot leak into other tests.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var registry = new CommandRegistry();
            var r = new Registrar();
            registry.Register(r);
            var result = registry.Execute(line);
            Assert.True(result.Ok, result.Message);
            Assert.Equal(new[] { expected }, r.Calls);
        }
        finally { CultureInfo.CurrentCulture = old; }
    }

    /// <summary>
    /// Messages name the parameter and repeat the text that failed. A whole number too large for an
    /// int gets the same message as one that is no number, NaN is refused although .NET can parse
    /// it as a float, and the comma in 3,5 is not accepted as a decimal mark. With optional
    /// parameters the count is given as a range. The 'refuse 8' case does reach its method, whose
    /// failed result is passed on unchanged.
    /// </summary>
    [Theory]
    [InlineData("mix 1.5 2 3 s true", "argument i: '1.5' is not a whole number")]
    [InlineData("mix 1 x 3 s true", "argument l: 'x' is not a whole number")]
    [InlineData("mix 1 2 3,5 s true", "argument f: '3,5' is not a number")]
    [InlineData("mix 1 2 NaN s true", "argument f: 'NaN' is not a number")]
    [InlineData("mix 1 2 3 s maybe", "argument b: 'maybe' is not true, false")]
    [InlineData("mix 99999999999 2 3 s true", "argument i: '99999999999' is not a whole number")]
    [InlineData("mix 1 2", "mix takes 5 arguments, got 2")]
    [InlineData("mix 1 2 3 s true extra", "takes 5 arguments, got 6")]
    [InlineData("test \"open", "missing closing quote")]
    [InlineData("nosuch 1", "unknown command 'nosuch'")]
    [InlineData("twice", "twice takes 1 to 2 arguments, got 0")]
    [InlineData("refuse 8", "no thing 8; nothing changed")]
    public void BadInputGivesAClearMessageAndRunsNothing(string line, string fragment)
    {
        var registry = new CommandRegistry();
        var r = new Registrar();
        registry.Register(r);
        string? output = null;
        // Listeners of Output must receive the same message that Execute returns, for failures
        // too.
        registry.Output += r => output = r.Message;

        var result = registry.Execute(line);

        Assert.False(result.Ok);
        Assert.Contains(fragment, result.Message, StringComparison.Ordinal);
        Assert.Equal(result.Message, output);
        Assert.Empty(r.Calls);
    }

    [Fact]
    public void OptionalParametersTakeTheirDefaultsAndReturnedValuesAreShown()
    {
        var registry = new CommandRegistry();
        registry.Register(new Registrar());
        // The missing argument takes the declared default of 2, so 4 * 2 = 8, and the int comes
        // back as the message text; the next line overrides it with 3.
        Assert.Equal("8", registry.Execute("twice 4").Message);
        Assert.Equal("12", registry.Execute("twice 4 3").Message);
    }

    [Fact]
    public void AFailingCommandIsReportedNotThrown()
    {
        var registry = new CommandRegistry();
        registry.Register(new Registrar());
        using var log = DevLog.Capture();

        // Execute catches what the command throws, puts the exception's text into a failed result
        // and logs one error.
        var result = registry.Execute("boom");

        Assert.False(result.Ok);
        Assert.Contains("kaput", result.Message, StringComparison.Ordinal);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void HelpListsEveryCommandWithItsUsageAndText()
    {
        var registry = new CommandRegistry();
        registry.Register(new Registrar());
        string help = registry.Execute("help").Message;
        var lines = help.Split('\n');

        // A usage line gives the name, then name:type for each parameter, with optional ones in
        // brackets, and adds the dash and text where the attribute has one; 'twice' has none and
        // ends after its parameters.
        Assert.Contains("test testString:string - This commmand a test command.", lines);
        Assert.Contains("mix i:int l:long f:float s:string b:bool - mixed", lines);
        Assert.Contains("twice v:int [times:int]", lines);
        // The registry provides 'help' itself, and it is listed among the registered commands.
        Assert.Contains(lines, l => l.StartsWith("help [name:string]", StringComparison.Ordinal));
        // Ordinal sorting keeps the list in the same order whatever the culture.
        Assert.Equal(lines.OrderBy(l => l, StringComparer.Ordinal), lines);
        // A single name is looked up without regard to case, and the answer shows the command that
        // won the clash, under its lower-case name.
        Assert.Equal("t s:string - first", registry.Execute("help T").Message);
    }

    /// <summary>
    /// Leaves out the Unregister call in OnDestroy, so its entry outlives the object.
    /// </summary>
    private sealed class Forgetful : Behaviour
    {
        public int Runs;
        [Command] public void Ping() => Runs++;
    }

    [Fact]
    public void ANameHeldByADestroyedObjectGoesToTheNextRegistrar()
    {
        using var host = new HeadlessHost();
        var registry = DeveloperConsole.Registry;
        var old = new SceneObject("old").AddComponent<Forgetful>();
        registry.Register(old);
        // Destroys the object at once, with no frame in between; the registry then still holds a
        // name whose owner is gone.
        old.SceneObject.DestroyImmediate();
        var fresh = new SceneObject("new").AddComponent<Forgetful>();
        using var log = DevLog.Capture();

        registry.Register(fresh);
        registry.Execute("ping");

        // Taking over from a destroyed owner is no clash, so unlike a claim on a living owner's
        // name it gives no warning.
        Assert.Empty(log.Warnings);
        Assert.Equal((0, 1), (old.Runs, fresh.Runs));
    }

    /// <summary>
    /// Has a parameter type that the registry cannot parse from text; Register itself throws, so
    /// the mistake shows before a line is ever typed.
    /// </summary>
    private sealed class Unparsable
    {
        [Command] public void Take(DateTime when) { }
    }

    [Fact]
    public void ACommandWithAnUnparsableParameterTypeIsAProgrammingError()
    {
        Assert.Throws<ArgumentException>(() => new CommandRegistry().Register(new Unparsable()));
    }
}
