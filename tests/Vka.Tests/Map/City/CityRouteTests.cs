/*
 * Follows routes across the city view from request to arrival on a small straight street. A
 * request goes to the pathfinder, which queues segments in the city's inactiveGraphs; the route
 * then moves to activeGraphs, runs until its time is up and leaves a seeker that is destroyed
 * later. CityStage advances the wall clock and the host together, so frame counts stand for tenths
 * of a second. The tests read both dictionaries by the route id, which the fixed draws make
 * predictable.
 */
using System.Numerics;
using Engine.Core;
using Vka.Map.City;
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map.City;

[Collection(ProcessWideCollection.Name)]
public sealed class CityRouteTests : IDisposable
{
    // Route ids grow by these draws.
    private readonly CityStage s = new(new ExactDraws(5, 7, 3));

    public CityRouteTests()
    {
        s.City.ShowWindow();
        // A street along 48.5 N from 2.40 to 2.55 E, two-way, crossings 0.05 degrees apart.
        for (int i = 0; i < 4; i++) s.City.AddGraphNode(new QzMapGraphNode(i + 1, 2.40 + 0.05 * i, 48.5));
        // Connectors are directed, so a two-way street needs one for each direction.
        for (int i = 1; i < 4; i++)
        {
            s.City.AddGraphConnector(new QzMapGraphConnector(new QzMapGraphNode(i), new QzMapGraphNode(i + 1), 10));
            s.City.AddGraphConnector(new QzMapGraphConnector(new QzMapGraphNode(i + 1), new QzMapGraphNode(i), 10));
        }
    }

    public void Dispose() => s.Dispose();

    private QzPathfinderController Finder => (QzPathfinderController)s.City.pathfinderController!;

    /// <summary>
    /// Asks for a route as the game would: the end points have id 0 and only coordinates, and the
    /// connector's weight carries the delay in seconds. The id returned is the city's current one,
    /// so it must be read before another request changes it.
    /// </summary>
    private long Request(uint delay, double fromLon = 2.40, double toLon = 2.55)
    {
        Finder.DrawPath(ActionType.ARREST, new QzMapGraphConnector(new QzMapGraphNode(0, fromLon, 48.5), new QzMapGraphNode(0, toLon, 48.5), delay));
        return s.City.id;
    }

    private Vector3 At(double lon) => s.City.RetrievePoint(CityStage.At(lon, 48.5));

    [Fact]
    public void TwoSegmentsShareTheirJointPointOnce()
    {
        long id = s.City.InitDrawingPath(ActionType.ARREST, 10);
        s.City.QueuePath(id, At(2.40), At(2.45));
        s.City.QueuePath(id, At(2.45), At(2.50));
        var route = s.City.inactiveGraphs[id];
        // Two segments of two points each give three nodes, not four, because the shared crossing
        // is not repeated.
        Assert.Equal([At(2.40), At(2.45), At(2.50)], route.nodes);
        Assert.Equal(Vector3.Distance(At(2.40), At(2.50)), route.distanceLeft, 3);
        Assert.Equal(At(2.40), route.seeker!.SceneObject.LocalPosition);
        Assert.Equal(3, route.seeker.lineRenderer!.Points.Count);
    }

    [Fact]
    public void TheFirstSegmentIsQueuedAtOnceAndTheRestHalfASecondLater()
    {
        long id = Request(10);
        Assert.Equal(5, id);
        // After 0.2 s only the first segment is there; after 0.7 s the rest has followed and the
        // route has become active.
        s.Frames(2);
        Assert.Equal(2, s.City.inactiveGraphs[id].nodes.Count);
        s.Frames(5);
        Assert.False(s.City.inactiveGraphs.ContainsKey(id));
        Assert.True(s.City.activeGraphs.ContainsKey(id));
        Assert.Equal(At(2.55), s.City.activeGraphs[id].nodes[^1]);
    }

    [Fact]
    public void ARouteArrivesWhenItsTimeIsUpAlsoWhileTheGameIsPaused()
    {
        long id = Request(10);
        s.Frames(10);
        var route = s.City.activeGraphs[id];
        double total = Vector3.Distance(At(2.40), At(2.55));
        // Game time stands still from here on, while Frames goes on moving the wall clock. After
        // 10 + 40 frames 5 s of the 10 s have passed.
        GameTime.TimeScale = 0;
        s.Frames(40);
        // Constant speed towards the end of its time: at 5 s left, twice what is left at 2.5 s.
        double atFive = route.distanceLeft;
        Assert.InRange(atFive, total * 0.45, total * 0.6);
        // Another 2.5 s leave 2.5 s, half of the time that was left, so the distance must have
        // halved too, within 5 percent.
        s.Frames(25);
        Assert.InRange(route.distanceLeft, atFive / 2 * 0.95, atFive / 2 * 1.05);
        // Brings the sum to 101 frames, or 10.1 s, just past the end.
        s.Frames(26);
        Assert.False(s.City.activeGraphs.ContainsKey(id));
        Assert.Equal(At(2.55), route.seeker!.SceneObject.LocalPosition);
        Assert.Null(route.seeker.lineRenderer);
        GameTime.TimeScale = 1;
        s.Frames(25);
        Assert.True(route.seeker.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ARouteWithADelayOfZeroArrivesAtOnce()
    {
        long id = Request(0);
        // Taken before the frames run, because the finished route is in neither dictionary
        // afterwards.
        var seeker = s.City.inactiveGraphs[id].seeker!;
        s.Frames(7);
        Assert.Empty(s.City.activeGraphs);
        Assert.Empty(s.City.inactiveGraphs);
        Assert.Equal(At(2.55), seeker.SceneObject.LocalPosition);
        Assert.False(seeker.SceneObject.IsDestroyed);
        s.Frames(25);
        Assert.True(seeker.SceneObject.IsDestroyed);
    }

    [Fact]
    public void TwoActionsAtOnePlaceGetTwoRoutes()
    {
        long first = Request(10);
        long second = Request(10, fromLon: 2.45);
        // The ids add up the draws: 0 + 5 = 5, then 5 + 7 = 12.
        Assert.Equal((5L, 12L), (first, second));
        s.Frames(8);
        Assert.Equal([first, second], s.City.activeGraphs.Keys.Order());
        Assert.NotSame(s.City.activeGraphs[first].seeker, s.City.activeGraphs[second].seeker);
    }

    [Fact]
    public void ARequestWithoutAPathGivesARouteThatEndsAtOnce()
    {
        // Without nodes no path can be found; the request still returns an id, but its route must
        // not linger in either dictionary.
        s.City.ClearGraph();
        long id = Request(10);
        s.Frames(3);
        Assert.Empty(s.City.inactiveGraphs);
        Assert.False(s.City.activeGraphs.ContainsKey(id));
    }
}
