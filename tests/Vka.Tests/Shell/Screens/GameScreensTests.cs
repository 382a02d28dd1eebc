/*
 * Drives the screens of a whole new game through its presenter and through clicks on the top bar,
 * then reads the result from cameras, canvas groups and the time scale. NewGameScene supplies the
 * host, and the properties look the presenter up in the scene at each use. Opening or closing a
 * screen is followed by a host step before its effects are checked. The last test reads only how
 * the canvases are grouped.
 */
using Engine.Core;
using Engine.UI;
using Vka.Session;
using Vka.Shell;
using Vka.Shell.Screens;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Screens;

[Collection(ProcessWideCollection.Name)]
public sealed class GameScreensTests : IDisposable
{
    private readonly NewGameScene game = new();
    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    private QzGamePresenter Presenter => Host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
    private QzScreenController Screens => (QzScreenController)Presenter.screenController!;
    private SceneObject UpgradeObject => ((Component)Presenter.progressController!).SceneObject;

    [Fact]
    public void TheTopBarOpensTheUpgradeScreenWhichHidesTheMainScreenAndPauses()
    {
        Assert.IsType<QzTopButtonsController>(Presenter.buttonsController);
        UiScript.Click(Host, "Hud/TopBar/Progress");
        Host.Step();
        Assert.True(UpgradeObject.ActiveSelf);
        Assert.False(Screens.mainCamera!.SceneObject.ActiveSelf);
        Assert.Equal(0, Screens.mainCanvas!.Alpha);
        var globe = UiScript.Find(Host, "Hud/TopBar/Globe");
        Assert.False(globe.GetComponent<Button>()!.IsInteractable());
        // A button that is merely disabled could still catch the pointer, so the raycast at its
        // centre also has to land on something else.
        Assert.NotEqual(globe, EventSystem.Current.Raycast(UiScript.CenterOf(globe)));
        Assert.Equal(0f, GameTime.TimeScale);
    }

    [Fact]
    public void ClosingTheUpgradeScreenTwiceOpensTheMainScreenTwiceAndResumes()
    {
        Presenter.ShowProgressScreen();
        Host.Step();
        Screens.CloseProgress();
        // The second close comes before any step and finds the upgrade screen already closed. It
        // must leave the same state as one close: main screen shown and time scale back at 1.
        Screens.CloseProgress();
        Host.Step();
        Assert.False(UpgradeObject.ActiveSelf);
        Assert.True(Screens.mainCamera!.SceneObject.ActiveSelf);
        Assert.Equal(1, Screens.mainCanvas!.Alpha);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(UiScript.Find(Host, "ProgressScreen").GetComponent<CanvasGroup>()!.Alpha == 0);
    }

    [Fact]
    public void TheGraphScreenComesBackToTheMapWithItsButton()
    {
        Presenter.ShowGraph(0);
        Host.Step();
        Assert.Equal(1, Screens.graphCanvas!.Alpha);
        UiScript.Click(Host, "GraphScreen/Graph/Back");
        Host.Step();
        Assert.Equal(0, Screens.graphCanvas.Alpha);
        Assert.Equal(1, Screens.mainCanvas!.Alpha);
    }

    [Fact]
    public void TheEventsToggleHidesAndShowsTheMarkersAndTheGlobeResetsTheZoom()
    {
        var map = (Vka.Map.QzMapController)Presenter.mapController!;
        map.AddEventToMap(123, Vka.Model.EventType.OTHER, new Vka.Model.MapPoint(0, 10, 10), 0, QzMapIconType.ICON_NONE);
        Host.Step();
        var marker = Host.Scenes.FindObjectsOfType<Vka.Map.QzMapActionEvent>(true).Single(m => m.eventId == 123);
        UiScript.Click(Host, "Hud/TopBar/Events");
        // The toggle's first press shows the events and its second hides them, so two clicks are
        // needed before the marker goes dark.
        UiScript.Click(Host, "Hud/TopBar/Events");
        Assert.False(marker.SceneObject.ActiveSelf);
        UiScript.Click(Host, "Hud/TopBar/Events");
        Assert.True(marker.SceneObject.ActiveSelf);
        map.Map!.ZoomLevel = 0.6f;
        // Makes sure the zoom really left 1; otherwise the check after the globe click would pass
        // without any reset.
        Assert.True(map.Map.ZoomLevel < 1);
        UiScript.Click(Host, "Hud/TopBar/Globe");
        Host.RunFor(2);
        Assert.Equal(1, map.Map.ZoomLevel, 2);
    }

    [Fact]
    public void TheMainScreensCanvasesKeepTheirPlacesUnderOneGroup()
    {
        // A shared parent group lets one alpha of 0 on the main canvas hide all four together. The
        // pause menu has no parent group, so it does not fade with them.
        foreach (var name in new[] { "Hud", "MapControls", "Dialogs", "ScreenOverlay" })
            Assert.Same(Screens.mainCanvas, Host.Scenes.FindObjectsOfType<Canvas>(true).Single(c => c.Name == name).ParentGroup);
        Assert.Null(Host.Scenes.FindObjectsOfType<Canvas>(true).Single(c => c.Name == "PauseMenu").ParentGroup);
    }
}
