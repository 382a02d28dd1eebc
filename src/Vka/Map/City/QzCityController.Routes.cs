/*
 * Moves a marker along each action's route so that it arrives at a set time. InitDrawingPath
 * creates a route and returns its id, QueuePath appends segments, and FinalizeDrawingPath hands it
 * over to activeGraphs; calls must come in that order, since the last two look only in
 * inactiveGraphs. AnimateRoutes then advances the active routes and retires those with one point
 * or none left. PathConfig keeps the remaining points, the remaining distance and the drawn trail
 * in step with each other.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Vka.Model;

namespace Vka.Map.City;

// Routes of the actions under way: built from path segments, then moved at a constant speed so
// that the marker reaches the target when the wall clock reaches the route's end.
public partial class QzCityController
{
    public const float SeekerLingerSeconds = 2;

    /// <summary>One route; ordered, compared and hashed by its id.</summary>
    public sealed class PathConfig : IComparable<PathConfig>, IEquatable<PathConfig>
    {
        public readonly long id;
        public readonly DateTime startTime;
        public readonly DateTime endTime;
        /// <summary>The points still to pass, local to the plan; the first is the marker's position.</summary>
        public readonly List<Vector3> nodes = new();
        /// <summary>
        /// Length of the segments between the remaining nodes, measured in x and y only. Code that
        /// changes nodes must adjust it, because AnimateRoutes derives the speed from it.
        /// </summary>
        public double distanceLeft;
        public readonly QzPathSeeker? seeker;

        public PathConfig(long id, QzPathSeeker? seeker, DateTime startTime, DateTime endTime)
        {
            this.id = id;
            this.seeker = seeker;
            this.startTime = startTime;
            this.endTime = endTime;
        }

        /// <summary>Appends a point unless it repeats the last one.</summary>
        public void AddNode(Vector3 point)
        {
            // QueuePath passes both ends of a segment, so a joint arrives twice and is dropped
            // here when closer than 0.00001. Segments (0,0)-(3,4) and (3,4)-(3,10) give three
            // nodes and a distance of 5 + 6 = 11.
            if (nodes.Count > 0 && Approximately(nodes[^1], point)) return;
            nodes.Add(point);
            if (nodes.Count == 1) MoveSeeker(point);
            else distanceLeft += Vector2.Distance(Flat(nodes[^2]), Flat(point));
            if (IsAlive(seeker)) seeker!.AddVertex(point);
        }

        /// <summary>Moves the marker along the route by a distance.</summary>
        public void Advance(double d)
        {
            // With nodes (0,0), (3,4), (3,10) and d = 7, the first segment uses up 5 and its node
            // is removed. The remaining 2 of the next 6 put the marker at (3,6), with 4 left to
            // go.
            while (nodes.Count >= 2)
            {
                // Keeps a long frame from carrying the marker past the target.
                d = Math.Min(distanceLeft, d);
                double s = Vector2.Distance(Flat(nodes[0]), Flat(nodes[1]));
                if (d > s)
                {
                    MoveSeeker(nodes[0]);
                    nodes.RemoveAt(0);
                    if (IsAlive(seeker)) seeker!.RemoveLine();
                    distanceLeft -= s;
                    d -= s;
                    if (!IsAlive(seeker)) return;
                    continue;
                }
                distanceLeft -= d;
                // Share of the segment still ahead, used to interpolate back from b towards a. The
                // zero test avoids dividing by the length of an empty segment.
                double f = s == 0 ? 0 : (s - d) / s;
                var a = nodes[0];
                var b = nodes[1];
                nodes[0] = new Vector3((float)(b.X + f * (a.X - b.X)), (float)(b.Y + f * (a.Y - b.Y)), a.Z);
                MoveSeeker(nodes[0]);
                if (IsAlive(seeker)) seeker!.ReplaceVertex(nodes[0]);
                return;
            }
        }

        /// <summary>Puts the marker at the target at once.</summary>
        public void Finish()
        {
            if (nodes.Count == 0) return;
            var last = nodes[^1];
            // Leaves the target as the only node, which is how AnimateRoutes recognises a finished
            // route. Each removed node takes one piece of the trail with it.
            while (nodes.Count > 1)
            {
                nodes.RemoveAt(0);
                if (IsAlive(seeker)) seeker!.RemoveLine();
            }
            distanceLeft = 0;
            MoveSeeker(last);
        }

        private void MoveSeeker(Vector3 point)
        {
            if (IsAlive(seeker)) seeker!.SceneObject.LocalPosition = point;
        }

        /// <summary>
        /// An object already marked for destruction counts as gone, so it is no longer moved or
        /// redrawn.
        /// </summary>
        private static bool IsAlive(QzPathSeeker? s) => s != null && Component.IsAlive(s) && !s.SceneObject.IsPendingDestroy;

        public int CompareTo(PathConfig? other) => other == null ? 1 : id.CompareTo(other.id);

        public bool Equals(PathConfig? other) => other != null && id == other.id;

        public override bool Equals(object? obj) => obj is PathConfig other && Equals(other);

        public override int GetHashCode() => id.GetHashCode();
    }

    /// <summary>
    /// The latest route id. InitDrawingPath raises it by a random step starting at 1, so a later
    /// route gets a higher id.
    /// </summary>
    public long id;
    public readonly Dictionary<long, PathConfig> activeGraphs = new();
    /// <summary>
    /// Routes still being built. Kept apart, they cannot be moved, or retired for having too few
    /// nodes, before their segments are complete.
    /// </summary>
    public readonly Dictionary<long, PathConfig> inactiveGraphs = new();

    /// <summary>The engine's approximate equality of two positions.</summary>
    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    internal override long InitDrawingPath(ActionType actionType, uint delay)
    {
        id += (random ?? GameRandom.Looks).Range(1, 100);
        QzPathSeeker? seeker = null;
        if (pathSeekerTemplate != null && map != null)
        {
            seeker = SceneObject.Instantiate(pathSeekerTemplate, map.SceneObject);
            OnCityLayer(seeker.SceneObject);
        }
        var now = WallClock.UtcNow.ToLocalTime();
        // The time starts running here, so whatever passes before FinalizeDrawingPath is taken
        // from the travel time.
        var route = new PathConfig(id, seeker, now, now.AddSeconds(delay));
        seeker?.Init(actionType);
        inactiveGraphs[id] = route;
        return id;
    }

    internal override void QueuePath(long routeId, Vector3 nodeStart, Vector3 nodeEnd)
    {
        // Unknown ids and routes already finalized are ignored.
        if (!inactiveGraphs.TryGetValue(routeId, out var route)) return;
        route.AddNode(nodeStart);
        route.AddNode(nodeEnd);
    }

    internal override void FinalizeDrawingPath(long routeId)
    {
        if (!inactiveGraphs.Remove(routeId, out var route)) return;
        activeGraphs[routeId] = route;
    }

    // Unscaled frame time against the wall clock: routes run on through pauses.
    private void AnimateRoutes()
    {
        if (activeGraphs.Count == 0) return;
        var now = WallClock.UtcNow.ToLocalTime();
        double dt = GameTime.UnscaledDeltaTime;
        List<PathConfig>? finished = null;
        foreach (var route in activeGraphs.Values)
        {
            // The speed is worked out anew each time as distance left over time left, which evens
            // out uneven frames: 10 units and 5 seconds left with a 0.1 second frame give a step
            // of 0.2.
            double left = (route.endTime - now).TotalSeconds;
            // A route whose time is up (a delay of 0 included) arrives at once.
            if (left > 0) route.Advance(dt * route.distanceLeft / left);
            else route.Finish();
            // Collected first and removed afterwards, so the table does not change while it is
            // being enumerated. A route finalized without any segment ends here too.
            if (route.nodes.Count <= 1) (finished ??= new List<PathConfig>()).Add(route);
        }
        if (finished == null) return;
        foreach (var route in finished)
        {
            activeGraphs.Remove(route.id);
            if (route.seeker == null || !Component.IsAlive(route.seeker)) continue;
            // The route leaves the table at once, while its marker stays at the target for
            // SeekerLingerSeconds.
            route.seeker.RemoveRenderer();
            StartRoutine(DestroyLater(route.seeker.SceneObject, SeekerLingerSeconds));
        }
    }

    private static IEnumerator DestroyLater(SceneObject o, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // Something else may have destroyed the object during the wait.
        if (SceneObject.IsAlive(o)) o.Destroy();
    }
}
