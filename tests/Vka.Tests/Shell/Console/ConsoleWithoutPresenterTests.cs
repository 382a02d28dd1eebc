/*
 * Covers console commands whose collaborators are missing. The fixture leaves the console's
 * presenter unset, so each listed line must answer with the NoPresenter text and record no call. A
 * second test links the presenter but removes its repository, and the last shows a command that
 * needs neither.
 */
using Vka.Shell.Console;

namespace Vka.Tests.Shell.Console;

public sealed class ConsoleWithoutPresenterTests : IDisposable
{
    private readonly ConsoleFixture f = new(withPresenter: false);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The arguments only have to parse, so that the line gets as far as the presenter check.
    /// "message" appears with and without its number because both forms are accepted.
    /// </summary>
    [Theory]
    [InlineData("time")] [InlineData("plane 7")] [InlineData("an")] [InlineData("uncover 7")] [InlineData("water 7")]
    [InlineData("stop")] [InlineData("start")] [InlineData("success")] [InlineData("failure 1")] [InlineData("reputation")]
    [InlineData("usrep 70")] [InlineData("tutorialreset")] [InlineData("message 5")] [InlineData("message")]
    [InlineData("exp 5")] [InlineData("setexp 5")] [InlineData("e 1")] [InlineData("ec 1")] [InlineData("enable x")]
    [InlineData("disable x")] [InlineData("diplomat true")] [InlineData("lobbyst true")] [InlineData("pr true")]
    [InlineData("resources 3")] [InlineData("r")] [InlineData("u")] [InlineData("removesuspects")] [InlineData("uncoverall 2")]
    [InlineData("delcountries")] [InlineData("addcountry PL")] [InlineData("delcountry PL")] [InlineData("disaster drone")]
    [InlineData("person 7")] [InlineData("kill 7")] [InlineData("tap 7")] [InlineData("arrest 7")] [InlineData("fear 7 1")]
    [InlineData("anger 7 1")] [InlineData("motivation 7 1")] [InlineData("brainwash 7 1")] [InlineData("future boom")]
    public void ACommandThatNeedsThePresenterSaysItIsMissingAndDoesNothing(string line)
    {
        Assert.Equal([QzConsole.NoPresenter], f.Run(line));
        Assert.Empty(f.Calls.Lines);
    }

    [Fact]
    public void ACommandThatNeedsTheRepositorySaysItIsMissing()
    {
        // The presenter is linked first; otherwise the command would stop at the presenter check
        // and never report the repository.
        f.Console.gamePresenter = f.Presenter;
        f.Presenter.Repository = null;
        Assert.Equal([QzConsole.NoRepository], f.Run("kill 7"));
        Assert.Empty(f.Calls.Lines);
    }

    [Fact]
    public void TestNeedsNoPresenter() =>
        Assert.Equal(["This is a test command with parameter: x"], f.Run("Test x"));
}
