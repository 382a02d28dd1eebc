/*
 * Checks QzScreenController alone, with bare cameras and canvas groups in place of a game scene.
 * The constructor wires four cameras and three groups and steps the host once, so the tests begin
 * from a started controller. State condenses cameras and groups into one short string, which the
 * tests compare after calling Activate or the button handlers.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;
using Vka.Shell.Screens;

namespace Vka.Tests.Shell.Screens;

public sealed class ScreenSwitchTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzScreenController screens;

    public ScreenSwitchTests()
    {
        screens = new SceneObject("Screens").AddComponent<QzScreenController>();
        screens.mainCamera = Cam("Main");
        screens.cityCamera = Cam("City");
        screens.graphCamera = Cam("Graph");
        screens.progressCamera = Cam("Progress");
        screens.mainCanvas = Group("MainScreen");
        screens.graphCanvas = Group("GraphScreen");
        screens.progressCanvas = Group("ProgressScreen");
        // The step comes after the wiring, so the controller's first update finds its cameras and
        // groups assigned.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private static Camera Cam(string name) => new SceneObject(name + "Camera").AddComponent<Camera>();

    private static CanvasGroup Group(string name) => Ui.CreateCanvas(name).SceneObject.AddComponent<CanvasGroup>();

    // Which of main, city, graph and progress cameras are on, and which screen's group is shown.
    private string State() =>
        string.Concat(new[] { screens.mainCamera, screens.cityCamera, screens.graphCamera, screens.progressCamera }
            .Select(c => c!.SceneObject.ActiveSelf ? "1" : "0"))
        + " " + string.Concat(new[] { screens.mainCanvas, screens.graphCanvas, screens.progressCanvas }.Select(Shown));

    // A group on: alpha 1, interactable, blocks the pointer and ignores parents; off: all the reverse.
    private static string Shown(CanvasGroup? g)
    {
        bool on = g!.Alpha == 1 && g.Interactable && g.BlocksPointer && g.IgnoreParentGroups;
        bool off = g.Alpha == 0 && !g.Interactable && !g.BlocksPointer && !g.IgnoreParentGroups;
        // A group with only some of its four settings switched gives "?", which matches no
        // expected string, so a half-done switch fails the test.
        return on ? "1" : off ? "0" : "?";
    }

    [Fact]
    public void AtStartTheMainScreenIsOn() => Assert.Equal("1100 100", State());

    /// <summary>
    /// In "1100 100" the main and city cameras are on, graph and progress are off, and only the
    /// main group is shown. Main is the one screen with two cameras.
    /// </summary>
    [Theory]
    [InlineData("MAIN", "1100 100")]
    [InlineData("GRAPH", "0010 010")]
    [InlineData("PROGRESS", "0001 001")]
    public void EachScreenHasItsCamerasAndItsGroup(string screen, string expected)
    {
        screens.Activate(screen);
        Assert.Equal(expected, State());
    }

    [Fact]
    public void ReturningToTheMainScreenSwitchesBothCamerasOnAgain()
    {
        screens.Activate("GRAPH");
        screens.Activate("PROGRESS");
        screens.Activate("MAIN");
        Assert.Equal("1100 100", State());
    }

    /// <summary>
    /// The lower-case "main" is here because names are matched with their case.
    /// </summary>
    [Theory]
    [InlineData("main")]
    [InlineData("")]
    [InlineData("CREDITS")]
    public void AnUnknownNameChangesNothing(string screen)
    {
        // Starts from the graph screen, since a wrong fall-back to the main screen would go unseen
        // if main were already on.
        screens.Activate("GRAPH");
        screens.Activate(screen);
        Assert.Equal("0010 010", State());
    }

    [Fact]
    public void WithoutAPresenterTheCloseAndRefreshButtonsDoNothing()
    {
        screens.Activate("GRAPH");
        screens.CloseGraph();
        screens.CloseProgress();
        screens.RefreshGraph(5);
        Assert.Equal("0010 010", State());
    }
}
