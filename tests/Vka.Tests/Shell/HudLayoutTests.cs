/*
 * Plays a new game's scene in a headless host and measures where its controls land on the screen.
 * Each test sets the headless window to one of the shapes in Sizes through Resize, which also lets
 * time pass so that the layout follows, then reads screen rectangles by scene path and compares
 * them with figures worked out from the window's size. Rectangles are in pixels with Y growing
 * downwards, while offsets are in canvas units and scaled by k. Resize has to come before the
 * reading, as a rectangle read earlier still tells the old place.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell;

/// <summary>The main screen's controls held to the window's edges at any shape of the window.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class HudLayoutTests : IDisposable
{
    private const long Paris = 70;
    private readonly NewGameScene game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Goes through Scenes.Find, which passes over hidden objects, so a control that ought to be
    /// visible and is not fails here with its path; RectOfAny searches the active scene and finds
    /// those too.
    /// </summary>
    private Rect RectOf(string path)
    {
        var o = game.Host.Scenes.Find(path);
        Assert.True(o != null, $"no '{path}'");
        return o!.GetComponent<RectTransform>()!.ScreenRect;
    }

    // Hidden ones too.
    private Rect RectOfAny(string path)
    {
        var o = game.Host.Scenes.ActiveScene.Find(path);
        Assert.True(o != null, $"no '{path}'");
        return o!.GetComponent<RectTransform>()!.ScreenRect;
    }

    private void Resize(int w, int h)
    {
        game.Host.Headless.ScreenWidth = w;
        game.Host.Headless.ScreenHeight = h;
        game.Run(0.5);
    }

    /// <summary>
    /// Strict comparisons, so controls that merely touch do not overlap: one spanning 0 to 10 and
    /// one starting at 10 give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Allows half a pixel beyond each edge, so that fractions from the scaling do not count as
    /// lying outside.
    /// </summary>
    private static void Inside(Rect r, int w, int h, string name) =>
        Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.X + r.Width <= w + 0.5f && r.Y + r.Height <= h + 0.5f, $"{name} {r} lies off the {w}x{h} window");

    /// <summary>
    /// Two 16:9 shapes, two narrower ones (5:4 and 4:3) and one wider. The narrow ones leave spare
    /// height and the wide one spare width, which is where a control tied to the wrong edge would
    /// show.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 1920, 1080 }, { 1280, 1024 }, { 1024, 768 }, { 1600, 900 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheControlsKeepToTheirEdgesAndClearOfEachOther(int w, int h)
    {
        Resize(w, h);
        // Pixels per canvas unit, for a canvas of 1920 by 1080 units fitted whole into the window.
        // At 1280x1024 the ratios are 0.667 and 0.948, so k is 0.667 and a margin of 16 units
        // becomes 10.7 pixels; at 2560x1080 the height decides and k is 1.
        float k = Math.Min(w / 1920f, h / 1080f);
        var hint = RectOf("Hud/HintBar");
        var log = RectOf("Hud/GameLog");
        var tab = RectOf("Hud/GlobalResourcesArea/Tab");
        var drawer = RectOf("Hud/GlobalResourcesArea");
        var country = RectOf("MapControls/CountryPopup");
        var message = RectOf("Notices/InternalMessage");
        var top = RectOf("Hud/TopBar");
        var news = RectOf("Hud/NewsBar");
        var labels = RectOf("Hud/SessionLabels");
        var scheme = RectOf("MapControls/FullScreenControls/Coloring");
        var zoom = RectOf("MapControls/FullScreenControls/ZoomOut");

        // The hint bar runs along the whole bottom edge; the bottom controls stand just above it.
        Assert.Equal(h, hint.Y + hint.Height, 1);
        // The third argument is a number of decimals, so both sides must agree when rounded to a
        // tenth of a pixel.
        Assert.Equal(0, hint.X, 1);
        Assert.Equal(w, hint.Width, 1);
        // Each must end at or above the hint bar's top, yet within 30 canvas units of it, which is
        // 20 pixels at 1280x1024.
        foreach (var (name, r) in new[] { ("log", log), ("tab", tab), ("country panel", country) })
        {
            Assert.True(r.Y + r.Height <= hint.Y + 0.5f, $"{name} {r} runs into the hint bar {hint}");
            Assert.True(hint.Y - (r.Y + r.Height) < 30 * k, $"{name} {r} floats far above the hint bar {hint}");
        }
        // Left controls at the left edge, right ones at the right edge.
        Assert.Equal(16 * k, log.X, 1);
        Assert.Equal(16 * k, labels.X, 1);
        Assert.Equal(w - 20 * k, country.X + country.Width, 1);
        Assert.Equal(w - 16 * k, news.X + news.Width, 1);
        Assert.Equal(w - 20 * k, scheme.X + scheme.Width, 1);
        Assert.Equal(w - 20 * k, zoom.X + zoom.Width, 1);
        foreach (var (name, r) in new[] { ("hint", hint), ("log", log), ("tab", tab), ("country", country), ("message", message), ("top", top), ("news", news), ("scheme", scheme), ("zoom", zoom) })
            Inside(r, w, h, name);
        // Nothing covers another control.
        Assert.False(Overlap(top, news), $"top bar {top} over the news {news}");
        Assert.False(Overlap(tab, log) || Overlap(tab, country), $"tab {tab}, log {log}, country {country}");
        Assert.False(Overlap(message, drawer) || Overlap(message, log) || Overlap(message, country), $"message {message} over drawer {drawer}, log {log} or country {country}");
        // The future-event and cell-summary side panels (buttons) lie clear of the map's controls, drawn over the HUD.
        var zoomIn = RectOf("MapControls/FullScreenControls/ZoomIn");
        foreach (var side in new[] { "Hud/FutureEventPanel", "Hud/SummaryEventPanel" })
        {
            var r = RectOfAny(side);
            Inside(r, w, h, side);
            foreach (var (name, other) in new[] { ("scheme", scheme), ("zoom in", zoomIn), ("zoom out", zoom), ("top bar", top), ("news", news), ("country", country), ("labels", labels) })
                Assert.False(Overlap(r, other), $"{side} {r} under the {name} {other}");
        }
        Assert.False(Overlap(RectOfAny("Hud/FutureEventPanel"), RectOfAny("Hud/SummaryEventPanel")), "the side panels overlap");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void WindowsStayInTheMiddleAndTheEventWindowAtTheRightEdge(int w, int h)
    {
        Resize(w, h);
        float k = Math.Min(w / 1920f, h / 1080f);
        // The centre's distance from the window's centre, in canvas units (the pause menu sits 20 above it).
        foreach (var (path, dy) in new[] { ("Windows/CaseFile", 0f), ("Windows/CallPanel", 0f), ("Windows/DialogWindow", 0f), ("Dialogs/ConfirmationWindow", 0f), ("PauseMenu/Panel", -20f) })
        {
            var o = game.Host.Scenes.ActiveScene.Find(path)!;
            var r = o.GetComponent<RectTransform>()!.ScreenRect;
            // Y grows downwards, so the pause menu's -20 raises the expected centre: at 1280x1024
            // it is 512 - 20 * 0.667, about 498.7.
            Assert.True(Math.Abs(r.X + r.Width / 2 - w / 2f) < 1 && Math.Abs(r.Y + r.Height / 2 - (h / 2f + dy * k)) < 1, $"{path} {r} is not in the middle of {w}x{h}");
        }
        var events = game.Host.Scenes.ActiveScene.Find("Windows/EventWindow")!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.Equal(w - 16 * k, events.X + events.Width, 1);
        // The bottom edge hangs 500 canvas units below the window's centre: 1040 at 1920x1080,
        // about 845.3 at 1280x1024.
        Assert.Equal(h / 2f + 500 * k, events.Y + events.Height, 1);
        // Every button of the top bar stays within reach while the window is open.
        foreach (var button in game.Host.Scenes.Find("Hud/TopBar")!.GetComponentsInChildren<Button>(true))
        {
            var r = RectTransform.Of(button.SceneObject).ScreenRect;
            Assert.False(Overlap(r, events), $"the event window {events} lies over the top bar's {button.SceneObject.Name} {r}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnOpenCityMapHidesTheWorldMapsControlsAndLeavesTheThumbnailClear(int w, int h)
    {
        // The call button as shown when a call comes in.
        game.Host.Scenes.ActiveScene.Find("Windows/CallButton")!.SetActive(true);
        Resize(w, h);
        // The places on the world map are kept for two uses: the moved controls must hold their
        // distances, and the return to the world map must restore them.
        var labels = RectOf("Hud/SessionLabels");
        var speed = RectOf("Hud/SpeedButtons");
        var call = RectOf("Windows/CallButton");
        var presenter = game.Find<QzGamePresenter>();
        var world = game.Find<QzMapController>();
        Assert.True(world.fullScreenControls!.ActiveInHierarchy);
        // Taken while the zoom button is still shown, because the city view hides it and the click
        // below needs the place where it stood.
        var zoomIn = UiScript.CenterOf(game.Host.Scenes.Find("MapControls/FullScreenControls/ZoomIn")!);

        presenter.ActivateCityView(Paris);
        game.Run(5);
        Assert.Equal(QzMapController.Scale.MINIMIZED, world.scale);
        Assert.False(world.fullScreenControls.ActiveInHierarchy);
        var frame = RectOf("MapControls/MapMask");
        // The viewport is given in fractions of the window, so it is scaled by w and h separately
        // and not by k; the thumbnail takes on the window's shape.
        var view = QzMapController.ThumbnailViewport;
        Assert.Equal(view.X * w, frame.X, 1);
        Assert.Equal(view.Y * h, frame.Y, 1);
        Assert.Equal(view.Width * w, frame.Width, 1);
        Assert.Equal(view.Height * h, frame.Height, 1);
        var right = RectOf("MapControls/MapMask/Right");
        var top = RectOf("Hud/TopBar");
        Assert.True(top.X > right.X + right.Width, $"top bar {top} over the thumbnail's frame {right}");
        // The date and the speed buttons move below the thumbnail, at the left edge, the call button beside
        // them; the log and message stay clear of them.
        var bottom = RectOf("MapControls/MapMask/Bottom");
        var movedLabels = RectOf("Hud/SessionLabels");
        var movedSpeed = RectOf("Hud/SpeedButtons");
        var movedCall = RectOf("Windows/CallButton");
        var moved = new[] { ("date", movedLabels), ("speed buttons", movedSpeed), ("call button", movedCall) };
        foreach (var (name, r) in moved)
        {
            Assert.False(Overlap(r, frame) || Overlap(r, bottom), $"{name} {r} over the thumbnail {frame}");
            Inside(r, w, h, name);
            foreach (var other in new[] { "Hud/GameLog", "Notices/InternalMessage", "Hud/TopBar" })
                Assert.False(Overlap(r, RectOf(other)), $"{name} {r} over {other} {RectOf(other)}");
            // Compares every ordered pair of the three; the name test lets a control off the
            // comparison with itself, which would overlap.
            foreach (var (otherName, o) in moved)
                Assert.True(otherName == name || !Overlap(r, o), $"{name} {r} over the {otherName} {o}");
        }
        Assert.True(Math.Abs(movedSpeed.Y + movedSpeed.Height / 2 - (movedCall.Y + movedCall.Height / 2)) < 2, $"call button {movedCall} not beside the speed buttons {movedSpeed}");
        Assert.Equal(labels.X, movedLabels.X, 1);
        // The gap between date and speed buttons stays what it was on the world map, so the two
        // move as one block.
        Assert.Equal(speed.Y - labels.Y, movedSpeed.Y - movedLabels.Y, 1);
        // The zoom button's place takes no click for the world map over the city map.
        float zoom = world.Map!.ZoomLevel;
        UiScript.ClickAt(game.Host, zoomIn);
        game.Run(1);
        Assert.Equal(zoom, world.Map.ZoomLevel);

        presenter.ActivateMapView();
        game.Run(0.5);
        Assert.True(world.fullScreenControls.ActiveInHierarchy);
        // Compared without rounding, so a move that is not undone in full would fail here.
        Assert.Equal(labels, RectOf("Hud/SessionLabels"));
        Assert.Equal(speed, RectOf("Hud/SpeedButtons"));
        Assert.Equal(call, RectOf("Windows/CallButton"));
    }
}
