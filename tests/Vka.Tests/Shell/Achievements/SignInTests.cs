/*
 * Follows MainGui through signing in and out against fake services, with time moved by hand. The
 * constructor builds the gui on an inactive root, and each test sets the services' state before
 * activating it, because activation starts the sign-in. Tests then answer the queued request with
 * CompleteSignIn, step the host and check the visible objects and recorded reports.
 */
using Engine.Core;
using Engine.UI;
using Vka.Shell.Achievements;

namespace Vka.Tests.Shell.Achievements;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// The id is written out, so a changed id constant would fail here.
    /// </summary>
    private const string Report = "Services.ReportProgress(vka_signed_in, 100)";
    private readonly HeadlessHost host = new();
    private readonly FakeGameServices services = new();
    private readonly MainGui gui;
    private readonly SceneObject a, b, c, abc;

    public SignInTests()
    {
        // Built inactive so that the test's services are in place when it wakes, as the menu wires its own.
        var root = new SceneObject("Services");
        root.SetActive(false);
        a = new SceneObject("Avatar", root);
        b = new SceneObject("Buttons", root);
        c = new SceneObject("SignIn", root);
        abc = Ui.Label(root, "Name", "").SceneObject;
        gui = root.AddComponent<MainGui>();
        gui.services = services;
        (gui.a, gui.b, gui.c, gui.abc) = (a, b, c, abc);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The three signed-in objects come first and the sign-in button last, so signed in reads true,
    /// true, true, false.
    /// </summary>
    private bool[] Shown => [a.ActiveSelf, b.ActiveSelf, abc.ActiveSelf, c.ActiveSelf];

    [Fact]
    public void SignedOutTheMenuTriesTwiceAndReportsOnceAtOnceAndOnceFiveSecondsAfterTheName()
    {
        gui.SceneObject.SetActive(true);
        host.Step();
        // Both attempts leave a callback waiting; the single CompleteSignIn below answers just the
        // first.
        Assert.Equal(["Activate()", "Authenticate()", "Activate()", "Authenticate()"], services.Log.Of("Services"));
        Assert.Equal([false, false, false, true], Shown);

        services.CompleteSignIn(true);
        host.Step();
        Assert.Equal([true, true, true, false], Shown);
        Assert.Equal("Anna Kowalska", abc.GetComponent<Label>()!.Text);
        // The sign-in's report comes at once; the name's own waits 5 seconds.
        Assert.Single(services.Log.Named("ReportProgress"));
        Assert.False(gui.heh);

        // 4.5 s is still too early for the second report; another 0.5 s completes the five, and
        // the extra step lets it go out. Ten more seconds prove that it is not repeated.
        host.Step(4.5);
        Assert.Single(services.Log.Named("ReportProgress"));
        host.Step(0.5);
        host.Step();
        Assert.Equal([Report, Report], services.Log.Named("ReportProgress"));
        host.Step(10);
        Assert.Equal(2, services.Log.Named("ReportProgress").Count);
    }

    [Fact]
    public void SignedInTheMenuDoesNotSignInAgainAndStillReportsAfterFiveSeconds()
    {
        // Must be set before activation, or the menu would ask to sign in. With no sign-in
        // callback, only the delayed report remains, so one is expected and not two.
        services.IsAuthenticated = true;
        gui.SceneObject.SetActive(true);
        host.Step();
        Assert.Empty(services.Log.Named("Authenticate"));
        Assert.True(gui.heh == false);
        host.Step(5);
        host.Step();
        Assert.Equal([Report], services.Log.Named("ReportProgress"));
    }

    [Fact]
    public void AFailedSignInReportsNothingAndShowsTheSignInButton()
    {
        gui.SceneObject.SetActive(true);
        host.Step();
        services.CompleteSignIn(false);
        // Six seconds go past the five-second delay, so a report that was merely late would show
        // up. heh stays true here, whereas it is false once a name has been shown.
        host.Step(6);
        host.Step();
        Assert.Empty(services.Log.Named("ReportProgress"));
        Assert.Equal([false, false, false, true], Shown);
        Assert.True(gui.heh);
    }

    [Fact]
    public void SigningOutShowsTheSignInButtonAgain()
    {
        services.IsAuthenticated = true;
        gui.SceneObject.SetActive(true);
        host.Step();
        // The flag changes at once in the fake; the step lets the gui notice it and swap the
        // objects.
        gui.SingOut();
        host.Step();
        Assert.Contains("Services.SignOut()", services.Log.Lines);
        Assert.Equal([false, false, false, true], Shown);
    }
}
