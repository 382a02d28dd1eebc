using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Vka.Session;
using Vka.Store;

namespace Vka.Shell.Console;

/// <summary>
/// The game's own developer console commands. They read and change game state directly through
/// the presenter and its repository, outside the rules of play and the scheduler.
/// </summary>
public sealed partial class QzConsole : Behaviour
{
    public const string NoPresenter = "Console problem: game presenter is null";
    public const string NoRepository = "Console problem: game presenter has no repository";

    /// <summary>The example suspect and event of the analysis window.</summary>
    public const long ExamplePersonId = 10000003, ExampleEventId = 90000018;

    public IQzConsolePresenter? gamePresenter;

    protected override void Start() => DeveloperConsole.Register(this);

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    // The presenter, or null after the console's line saying it is missing.
    private IQzConsolePresenter? Presenter()
    {
        if (gamePresenter == null || (gamePresenter is Component c && !Component.IsAlive(c)))
        {
            DevLog.Info(NoPresenter);
            return null;
        }
        return gamePresenter;
    }

    // The presenter's repository, or null after a line saying what is missing.
    private IQzRepository? Repository()
    {
        var presenter = Presenter();
        if (presenter == null) return null;
        if (presenter.Repository == null) DevLog.Info(NoRepository);
        return presenter.Repository;
    }

    private static readonly CommandResult Done = new(true, "");

    // A refusal for the console's own reply: nothing was changed. Without a repository the
    // line saying so was written already.
    private CommandResult Refused(string command, string why) =>
        gamePresenter?.Repository == null ? Done : new CommandResult(false, command + ": " + why + "; nothing changed");

    [Command("This commmand a test command.")]
    private void Test(string testString) => DevLog.Info("This is a test command with parameter: " + testString);
}
