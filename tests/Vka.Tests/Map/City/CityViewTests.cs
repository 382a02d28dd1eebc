/*
 * Tests the geometry and the marker bookkeeping of the city view on its own, using CityStage's
 * plan and a recording presenter. The first theories turn coordinates into plan positions and
 * check how dragging and recentring are clamped, so that the plan keeps covering the camera. The
 * rest add events and follow three linked things: the markers per event id, the groups per place
 * and the scene objects under the plan. Frames are run between a change and its check, so that the
 * scene can catch up.
 */
using System.Numerics;
using Engine.Core;
using Vka.Map.City;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map.City;

[Collection(ProcessWideCollection.Name)]
public sealed class CityViewTests : IDisposable
{
    // The plan is 28.8 x 19.2 units; the camera shows 28.44 x 16 around the view's origin.
    private const float HalfW = 14.4f, HalfH = 9.6f, ViewHalfW = 16f * 16 / 9 / 2, ViewHalfH = 8;
    private readonly CityStage s = new();

    /// <summary>
    /// The view has to be open first, since a closed one accepts no events.
    /// </summary>
    public CityViewTests() => s.City.ShowWindow();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// One degree spans the whole plan, 28.8 units across and 19.2 up. Longitude 2 is half a degree
    /// west of the centre, so x = -0.5 * 28.8 = -14.4; latitude 48.75 gives y = -0.25 * 19.2 =
    /// -4.8.
    /// </summary>
    public static TheoryData<double, double, float, float> Corners => new()
    {
        { 2, 48, -HalfW, HalfH },   // south-west: left, bottom (our y grows downwards)
        { 2.5, 48.5, 0, 0 },        // centre
        { 3, 49, HalfW, -HalfH },   // north-east: right, top
        { 2.5, 48.75, 0, -HalfH / 2 }, // further north is higher up
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void ThePlanKeepsNorthUp(double lon, double lat, float x, float y)
    {
        // City 999 is not the open one: the conversion uses the coordinates alone and leaves the
        // check of the city to its callers.
        var p = s.City.RetrievePoint(CityStage.At(lon, lat, city: 999));
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        Assert.Equal(-0.1f, p.Z);
    }

    /// <summary>
    /// The plan is barely wider than the view: 14.4 - 14.22 leaves about 0.18 units of play to each
    /// side, against 9.6 - 8 = 1.6 up and down. A drag of 1 to the right therefore stops at 0.18,
    /// while 0.5 downwards is followed in full.
    /// </summary>
    public static TheoryData<float, float, float, float> Drags => new()
    {
        { 1, 0, HalfW - ViewHalfW, 0 },    // to the right: stops when the left edges meet
        { -1, 0, ViewHalfW - HalfW, 0 },   // to the left
        { 0, 3, 0, HalfH - ViewHalfH },    // down: stops at the top edges
        { 0, -3, 0, ViewHalfH - HalfH },   // up
        { 0, 0.5f, 0, 0.5f },              // within the margin the plan follows the pointer
        { 2, -3, HalfW - ViewHalfW, ViewHalfH - HalfH }, // towards a corner
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragStopsWhereThePlansEdgeWouldComeIntoView(float dx, float dy, float x, float y)
    {
        var start = new Vector2(QzCityController.Origin.X, 0);
        // DragTo moves the plan by the difference from this stored position, so it has to be set
        // before the first drag.
        s.City.currentMousePosition = start;
        s.City.DragTo(start + new Vector2(dx, dy));
        Assert.Equal(x, s.PlanLocal.X, 3);
        Assert.Equal(y, s.PlanLocal.Y, 3);
        s.City.DragTo(start + 2 * new Vector2(dx, dy));
        if (dx != 0) Assert.Equal(x, s.PlanLocal.X, 3); // already at the edge: a drag moves it by 0
        // Only the rows with dy of 3 or -3 are already at the edge; the row with 0.5 rightly goes
        // on moving in the second drag and is left out.
        if (Math.Abs(dy) > 2) Assert.Equal(y, s.PlanLocal.Y, 3);
    }

    /// <summary>
    /// The plan moves opposite to the place. Latitude 48.45 lies 0.05 * 19.2 = 0.96 units below the
    /// centre, so the plan goes up by 0.96, within the play of 1.6. Latitude 48.99 would need 9.41
    /// and is held at 1.6.
    /// </summary>
    public static TheoryData<double, double, float, float> Recentrings => new()
    {
        { 2.5, 48.5, 0, 0 },                                   // the centre
        { 2.5, 48.45, 0, -HalfH / 10 },                        // a little south: the plan moves up
        { 2.5, 48.99, 0, HalfH - ViewHalfH },                  // the north edge: the top edge stays on the view's
        { 2.5, 48.01, 0, ViewHalfH - HalfH },                  // the south edge
        { 2.99, 48.99, ViewHalfW - HalfW, HalfH - ViewHalfH }, // near the north-east corner
        { 2.01, 48.01, HalfW - ViewHalfW, ViewHalfH - HalfH }, // near the south-west corner
    };

    [Theory]
    [MemberData(nameof(Recentrings))]
    public void RecentringBringsThePlaceIntoTheMiddleAsFarAsThePlanCoversTheView(double lon, double lat, float x, float y)
    {
        s.City.RecenterMap(CityStage.At(lon, lat));
        Assert.Equal(x, s.PlanLocal.X, 3);
        Assert.Equal(y, s.PlanLocal.Y, 3);
    }

    [Fact]
    public void TwoEventsAtOnePlaceShareAGroupThatGoesWithTheLast()
    {
        var place = CityStage.At(2.5, 48.5);
        s.City.AddEventToMap(1, EventType.PHONE_CALL, place, 30, QzMapIconType.ICON_NONE);
        // An equal but separate point, so both events land in one group only because places are
        // compared by value.
        s.City.AddEventToMap(2, EventType.E_MAIL, CityStage.At(2.5, 48.5), 30, QzMapIconType.ICON_NONE);
        s.Frames(2);
        var group = Assert.Single(s.City.geoMarkers.Values);
        Assert.Equal(2, group.childrenList.Count);
        Assert.Equal(new System.Numerics.Vector3(0, 0, -0.1f), group.SceneObject.LocalPosition);

        s.City.RemoveEventFromMap(1);
        s.Frames(2);
        Assert.Same(group, s.City.geoMarkers[place]);
        // Removing an event empties its list of markers but keeps its id, so ContainsEvent still
        // answers true.
        Assert.True(s.City.ContainsEvent(1));
        Assert.Empty(s.City.eventMarkers[1]);

        s.City.RemoveEventFromMap(2);
        s.Frames(2);
        Assert.Empty(s.City.geoMarkers);
        Assert.True(group.SceneObject.IsDestroyed);
        Assert.True(s.City.ContainsEvent(2));
    }

    /// <summary>
    /// The first row is the control; each of the others changes one thing, the event type or the
    /// city, and that alone must prevent the marker.
    /// </summary>
    public static TheoryData<EventType, long, bool> Placings => new()
    {
        { EventType.PHONE_CALL, CityStage.Paris, true },
        { EventType.BEHAVIOR_CHANGE, CityStage.Paris, false },
        { EventType.PHONE_CALL, 71, false }, // a point of another city
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void OnlyEventsOfTheOpenCityGetAMarker(EventType type, long city, bool placed)
    {
        s.City.AddEventToMap(5, type, CityStage.At(2.4, 48.6, city), 30, QzMapIconType.ICON_NONE);
        Assert.Equal(placed, s.City.ContainsEvent(5));
        Assert.Equal(placed ? 1 : 0, s.City.geoMarkers.Count);
    }

    [Fact]
    public void AClosedViewPlacesNothing()
    {
        s.City.HideWindow();
        s.City.AddEventToMap(5, EventType.PHONE_CALL, CityStage.At(2.4, 48.6), 30, QzMapIconType.ICON_NONE);
        Assert.False(s.City.ContainsEvent(5));
    }

    [Fact]
    public void RemovingAllEventMarkersAlsoRemovesTheGroupsTheyEmpty()
    {
        s.City.AddEventToMap(1, EventType.PHONE_CALL, CityStage.At(2.5, 48.5), 30, QzMapIconType.ICON_NONE);
        s.City.AddEventToMap(2, EventType.E_MAIL, CityStage.At(2.6, 48.4), 30, QzMapIconType.ICON_NONE);
        s.Frames(1);
        // Copied before the removal, because the dictionary is empty afterwards and the groups
        // could no longer be checked.
        var groups = s.City.geoMarkers.Values.ToList();
        s.City.RemoveAllEventMarkers();
        s.Frames(1);
        // Unlike the removal of a single event, this also drops the ids themselves.
        Assert.Empty(s.City.eventMarkers);
        Assert.Empty(s.City.geoMarkers);
        Assert.All(groups, g => Assert.True(g.SceneObject.IsDestroyed));
    }

    [Fact]
    public void ClosingLeavesOnlyThePathFindersObjectUnderThePlan()
    {
        // Fills the view with one of each kind, a marker, a waiting route, a road node and a
        // shifted plan, so that the checks after closing have something to prove.
        s.City.AddEventToMap(1, EventType.PHONE_CALL, CityStage.At(2.5, 48.5), 30, QzMapIconType.ICON_NONE);
        s.City.InitDrawingPath(ActionType.ARREST, 10);
        s.City.AddGraphNode(new QzMapGraphNode(1, 2.5, 48.5));
        s.City.RecenterMap(CityStage.At(2.9, 48.9));
        s.Frames(1);
        s.City.HideWindow();
        s.Frames(1);
        var child = Assert.Single(s.Plan.Children);
        // The pathfinder's object belongs to the view and is used again at the next opening; only
        // its nodes are cleared.
        Assert.Same(s.City.pathfinderController!.SceneObject, child);
        Assert.False(s.City.ContainsEvent(1));
        Assert.Empty(s.City.inactiveGraphs);
        Assert.Empty(s.City.pathfinderController.nodes);
        Assert.Equal(Vector2.Zero, s.PlanLocal);
        Assert.False(s.City.IsVisible());
    }

    [Fact]
    public void ATapOnAMarkerOpensTheEventThroughThePresenter()
    {
        s.City.AddEventToMap(1, EventType.PHONE_CALL, CityStage.At(2.5, 48.5), 30, QzMapIconType.ICON_NONE);
        s.Frames(1);
        s.City.eventMarkers[1][0].Press();
        // The bracket and the comma pin the first argument to exactly 1, so a call for event 11
        // would not match.
        Assert.Single(s.Presenter.Log.Named(nameof(IQzMainPresenter.LoadDataForEvent)), l => l.Contains("(1, ", StringComparison.Ordinal));
    }
}
