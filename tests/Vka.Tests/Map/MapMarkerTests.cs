/*
 * Drives the map's event markers frame by frame in a headless host and checks grouping, countdown,
 * folding, scaling and input. A test adds events through the map controller, runs frames so that
 * its changes take effect, then reads state back from `geoMarkers` (one group per city index) and
 * `eventMarkers` (a list per event id). The stage is built anew for a test case and disposed after
 * it. Elapsed game time is frames times seconds per frame, so the frame counts below decide which
 * phase of an animation is seen.
 */
using Engine.UI;
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>
/// Shares one xUnit collection, whose tests do not run in parallel with each other. The tests need
/// this because they write static state such as `GameTime.TimeScale`.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class MapMarkerTests : IDisposable
{
    /// <summary>
    /// City indexes passed to `MapStage.At`, which also serve as the keys of `geoMarkers`.
    /// </summary>
    private const int Paris = 10, Berlin = 20;
    private readonly MapStage s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Takes the first marker in the event's list, so it throws once the event is removed: the key
    /// stays but its list is empty.
    /// </summary>
    private QzMapActionEvent Marker(long eventId) => s.Map.eventMarkers[eventId][0];

    [Fact]
    public void TwoEventsAtOnePlaceShareAGroupThatGoesWithTheLast()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 30, QzMapIconType.ICON_NONE);
        s.Map.AddEventToMap(2, EventType.E_MAIL, MapStage.At(Paris), 30, QzMapIconType.ICON_NONE);
        s.Map.AddEventToMap(3, EventType.BEHAVIOR_CHANGE, MapStage.At(Berlin), 30, QzMapIconType.ICON_NONE);
        s.Frames(2);
        // Only the two Paris events count here. The behaviour change leaves neither a group at
        // Berlin nor an entry under its id.
        var group = s.Group(Paris);
        Assert.Equal(2, group.childrenList.Count);
        Assert.False(s.Map.geoMarkers.ContainsKey(Berlin));
        Assert.False(s.Map.eventMarkers.ContainsKey(3));

        s.Map.RemoveEventFromMap(1);
        s.Frames(2);
        // The same group object must survive while one event remains. It is destroyed, and its key
        // removed, only with the second removal.
        Assert.Same(group, s.Group(Paris));
        Assert.Equal([2L], group.childrenList.Select(m => m.eventId));
        Assert.Empty(s.Map.eventMarkers[1]);

        s.Map.RemoveEventFromMap(2);
        s.Frames(2);
        Assert.False(s.Map.geoMarkers.ContainsKey(Paris));
        Assert.True(group.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Pairs an event type with the scene object name of the ring that must count down for it.
    /// </summary>
    public static TheoryData<EventType, string> Rings => new()
    {
        { EventType.ATTACK, "RingBig" },
        { EventType.IMPORTANT_CALL, "RingBig" },
        { EventType.FUTURE_EVENT, "RingGray" },
        { EventType.PHONE_CALL, "Ring" },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void EachTypeCountsDownOnItsRing(EventType type, string ring)
    {
        s.Map.AddEventToMap(1, type, MapStage.At(Paris), 10, QzMapIconType.ICON_NONE);
        var marker = Marker(1);
        // 50 frames of 0.1 s are 5 s of the 10 s duration, so the ring stands at 0.5.
        s.Frames(50, 0.1);
        Assert.Equal(ring, marker.CountingRing!.SceneObject.Name);
        Assert.Equal(0.5f, marker.CountingRing.FillAmount, 2);
        // A future event also has a progress image, which stays full while the gray ring runs
        // down.
        if (type == EventType.FUTURE_EVENT) Assert.Equal(1f, marker.progressImage!.FillAmount);
    }

    [Fact]
    public void TheRingEmptiesInItsTimeSkipsLongFramesAndHaltsWhilePaused()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 10, QzMapIconType.ICON_NONE);
        var ring = Marker(1).CountingRing!;
        // A single frame of 0.6 s is not counted, so the ring is still full. Had it counted, the
        // 9.9 s run below would already have emptied the ring.
        s.Frames(1, 0.6);
        Assert.Equal(1f, ring.FillAmount);
        GameTime.TimeScale = 0;
        s.Frames(20, 0.1);
        Assert.Equal(1f, ring.FillAmount);
        GameTime.TimeScale = 1;
        // 99 frames of 0.1 s leave 0.1 s of 10 s, a fill of about 0.01. The one frame after that
        // reaches zero.
        s.Frames(99, 0.1);
        Assert.InRange(ring.FillAmount, 0.001f, 0.02f);
        s.Frames(1, 0.1);
        Assert.Equal(0f, ring.FillAmount, 4);
    }

    [Fact]
    public void APressOpensTheEventWithTheTimeThatIsLeft()
    {
        s.Map.AddEventToMap(7, EventType.FUTURE_EVENT, MapStage.At(Paris), 10, QzMapIconType.ICON_NONE);
        s.Frames(40, 0.1);
        Marker(7).Press();
        string call = Assert.Single(s.Presenter.Log.Named(nameof(IQzMainPresenter.LoadDataForEvent)));
        // 40 frames of 0.1 s leave 6 s of 10 s. The pattern accepts 5.99… as well as 6.0…, because
        // summed fractions need not land exactly on 6.
        Assert.Matches(@"^Presenter\.LoadDataForEvent\(7, (5\.99\d*|6(\.0\d*)?)\)$", call);
    }

    [Fact]
    public void TheGroupGlowsUntilEveryEventIsOpened()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 30, QzMapIconType.ICON_NONE);
        s.Map.AddEventToMap(2, EventType.PHONE_CALL, MapStage.At(Paris), 30, QzMapIconType.ICON_NONE);
        var glow = s.Group(Paris).glowAnimator!.SceneObject;
        Assert.True(glow.ActiveSelf);
        // Selecting one event is not enough to stop the group's glow, since the second is still
        // unopened.
        s.Map.OnEventSelected(1, 0);
        Assert.True(glow.ActiveSelf);
        s.Map.OnEventSelected(2, 0);
        Assert.False(glow.ActiveSelf);
        // Four seconds later the opened marker itself has no glow, and its icon has left plain
        // white.
        s.Frames(40, 0.1);
        Assert.False(Marker(1).glowAnimator!.SceneObject.ActiveSelf);
        Assert.NotEqual(Engine.Rendering.Color.White, Marker(1).icon!.Color);
    }

    [Fact]
    public void ASecondEventFoldsTheGroupATapFansItOutForTwentySeconds()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Frames(5);
        var group = s.Group(Paris);
        Assert.False(group.IsFolded);
        Assert.False(group.action!.ActiveSelf);

        s.Map.AddEventToMap(2, EventType.E_MAIL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        // 60 default frames make one second, enough for the fold to finish and `IsIdle` to become
        // true.
        s.Frames(60);
        Assert.True(group.IsFolded);
        Assert.True(group.action.ActiveSelf);
        Assert.True(group.children!.IsIdle);

        group.Tap();
        s.Frames(60);
        Assert.False(group.IsFolded);
        Assert.False(group.action.ActiveSelf);
        Assert.True(group.children.IsIdle);
        // Fanned out, the two markers differ in X; folded, they share it. The comparison is to two
        // decimals.
        Assert.NotEqual(Marker(1).Visual!.Position.X, Marker(2).Visual!.Position.X, 2);

        // 22 s pass the twenty-second limit, and the further 60 frames let the markers travel back
        // before the fold is checked.
        s.Frames(220, 0.1);
        s.Frames(60);
        Assert.True(group.IsFolded);
        Assert.Equal(Marker(1).Visual!.Position.X, Marker(2).Visual!.Position.X, 2);

        // With a single marker left there is nothing to fold, so the group opens and its button
        // hides.
        s.Map.RemoveEventFromMap(2);
        s.Frames(60);
        Assert.False(group.IsFolded);
        Assert.False(group.action.ActiveSelf);
    }

    [Fact]
    public void AMarkerDestroyedDuringTheFanOutCountsAsArrived()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Map.AddEventToMap(2, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Map.AddEventToMap(3, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Frames(60);
        var group = s.Group(Paris);
        group.Tap();
        // One frame starts the fan-out, so the third marker is removed while still moving. The
        // group must not wait for it, or `IsIdle` would stay false.
        s.Frames(1);
        s.Map.RemoveEventFromMap(3);
        s.Frames(60);
        Assert.True(group.children!.IsIdle);
    }

    [Fact]
    public void MarkersKeepTheirSizeOnScreenWhateverTheZoomAndHalveInTheThumbnail()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Frames(2);
        var group = s.Group(Paris);
        float full = s.ScreenHeightOf(group);
        Assert.Equal(QzMapController.IMAGE_SIZE_ON_SCREEN, full, 1);
        // The visible map area changes with the zoom, so the group's scale has to be recomputed
        // for its pixel height to stay the same.
        s.World.ZoomLevel = 0.3f;
        s.Frames(2);
        Assert.Equal(full, s.ScreenHeightOf(group), 1);

        s.Map.ShowAsThumbnail();
        s.Frames(2);
        Assert.Equal(full / 2, s.ScreenHeightOf(group), 1);
        Assert.False(group.actionImage!.RaycastTarget);
        Assert.False(Marker(1).hitBox!.RaycastTarget);
        Assert.Equal(new Engine.Rendering.Rect(0.01f, 0.01f, 0.3f, 0.3f), s.World.Camera.Viewport);
        Assert.False(s.Map.IsVisible());

        // Full screen restores size and input and also sets the zoom to 1, although it was 0.3
        // before the thumbnail.
        s.Map.ShowFullScreen();
        s.Frames(2);
        Assert.Equal(full, s.ScreenHeightOf(group), 1);
        Assert.True(Marker(1).hitBox!.RaycastTarget);
        Assert.Equal(1f, s.World.ZoomLevel);
    }

    [Fact]
    public void ACameraWithoutWidthLeavesTheScaleAsItWas()
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Frames(2);
        var before = s.Group(Paris).SceneObject.LocalScale;
        // With zero viewport width no size can be worked out. The zoom changes too, which would
        // otherwise alter the scale, so an equal scale shows that the update was skipped.
        s.World.Camera.Viewport = new Engine.Rendering.Rect(0, 0, 0, 1);
        s.World.ZoomLevel = 0.5f;
        s.Frames(2);
        Assert.Equal(before, s.Group(Paris).SceneObject.LocalScale);
    }

    [Fact]
    public void TheZoomAnimationEndsExactlyAtOneAndHaltsWhilePaused()
    {
        s.World.ZoomLevel = 0.4f;
        s.Map.RescaleMap();
        GameTime.TimeScale = 0;
        s.Frames(30);
        Assert.Equal(0.4f, s.World.ZoomLevel, 3);
        GameTime.TimeScale = 1;
        // Two seconds of running time finish the animation. The level is compared without
        // tolerance, so it must end on exactly 1.
        s.Frames(40, 0.05);
        Assert.Equal(1f, s.World.ZoomLevel);

        // A level already above 1 is not pulled back by `RescaleMap`.
        s.World.ZoomLevel = 1.1f;
        s.Map.RescaleMap();
        s.Frames(5);
        Assert.Equal(1.1f, s.World.ZoomLevel, 3);
    }

    /// <summary>
    /// Zooming in lowers the level, down to 0.2, and zooming out raises it, up to 1.1. For example,
    /// 0.25 goes to 0.2 and 0.2 stays there.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "in", 0.2f)]
    [InlineData(0.25f, "in", 0.2f)]
    [InlineData(0.5f, "in", 0.4f)]
    [InlineData(1.1f, "out", 1.1f)]
    [InlineData(1.05f, "out", 1.1f)]
    public void TheZoomButtonsStopAtTheirBounds(float level, string button, float after)
    {
        var zoom = new SceneObject("Zoom").AddComponent<ZoomLevelController>();
        zoom.map = s.World;
        s.World.ZoomLevel = level;
        if (button == "in") zoom.ZoomIn();
        else zoom.ZoomOut();
        Assert.Equal(after, s.World.ZoomLevel, 3);
    }

    [Fact]
    public void ALineIsDrawnBetweenTwoPlaces()
    {
        s.Map.DrawLineBetweenPoints(MapStage.At(Paris), MapStage.At(Berlin));
        var line = Assert.Single(s.World.Lines);
        Assert.Equal(QzMapController.LineColor, line.Color);
        Assert.Equal(s.World.GetCity(Berlin)!.Position, line.End);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnAWindowOverAMarkerReachesNeitherTheMarkerNorTheCountry(bool windowClosesOnClick)
    {
        s.Map.AddEventToMap(1, EventType.PHONE_CALL, MapStage.At(Paris), 60, QzMapIconType.ICON_NONE);
        s.Frames(2);
        var at = s.World.Camera.WorldToScreen(new System.Numerics.Vector2(Marker(1).hitBox!.SceneObject.Position.X, Marker(1).hitBox!.SceneObject.Position.Y));
        int taps = 0;
        s.World.OnCountryClick += (_, _) => taps++;
        var canvas = Engine.UI.Ui.CreateCanvas("Windows", 30);
        // The window is a 200 px square centred on the marker, so the first click hits both. In
        // the second case it deactivates itself during that click, which still must not pass
        // through.
        var window = Engine.UI.Ui.Button(canvas.SceneObject, "Window", "").At(at.X - 100, at.Y - 100, 200, 200);
        if (windowClosesOnClick) window.Clicked += () => window.SceneObject.SetActive(false);
        s.Frames(1);

        Engine.UI.UiScript.ClickAt(s.Host, at);
        s.Frames(2);
        // 300 px away is outside the window, so this click reaches the map. It accounts for the
        // one expected tap and proves that country clicks work at all.
        Engine.UI.UiScript.ClickAt(s.Host, at + new System.Numerics.Vector2(0, 300));
        s.Frames(2);

        Assert.Empty(s.Presenter.Log.Named(nameof(IQzMainPresenter.LoadDataForEvent)));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void EveryLookOfTheMarkersIsInTheArt()
    {
        // Gathers the picture names from the look and override tables plus the fixed ones, so a
        // new table row without its picture fails here.
        var names = QzMapArt.Looks.SelectMany(l => new[] { "marker_bg_" + l.Background, "icon_" + l.Icon })
            .Concat(QzMapArt.Overrides.Select(o => "icon_" + o.Icon))
            .Concat(["ring_small", "ring_big", "outer_circle", "glow", "dot", "dot_still", "group_button"]);
        Assert.DoesNotContain(names, n => QzMapArt.Load(n) == null);
    }
}
