/*
 * Places event markers on the city plan and gathers those of one place under a group marker.
 * AddEventToMap fills two tables that must stay in step: geoMarkers finds the group of a place,
 * and eventMarkers finds the markers of an event id. The removal methods go from the id to its
 * markers and from there to the group, which is destroyed once nothing is left in it. Selecting,
 * showing and hiding are passed on to QzEventMarkers or to the group.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Map.City;

// Event markers, grouped per place; the tables compare places by value.
public partial class QzCityController
{
    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType)
    {
        // Behaviour changes get no marker, and events of another city or of a closed view are
        // dropped without being remembered.
        if (eventType == EventType.BEHAVIOR_CHANGE || mapArea.mapId < 0 || mapMarkerTemplate == null || groupMarkerTemplate == null
            || map == null || point.cityId != mapArea.mapId || !isVisible) return;
        // Even a single event gets a group. A listed group that has been destroyed is replaced,
        // and the assignment below overwrites its entry.
        if (!geoMarkers.TryGetValue(point, out var group) || !Component.IsAlive(group))
        {
            group = SceneObject.Instantiate(groupMarkerTemplate, map.SceneObject);
            OnCityLayer(group.SceneObject);
            group.SceneObject.LocalScale = GroupScale;
            group.mapController = this;
            group.point = point;
            geoMarkers[point] = group;
            group.SceneObject.LocalPosition = RetrievePoint(point);
        }
        var marker = SceneObject.Instantiate(mapMarkerTemplate, map.SceneObject);
        marker.Init(this, point, eventId, eventType, QzMapIconType.ICON_NONE);
        marker.SceneObject.LocalScale = EventScale;
        marker.progressTime = eventTime;
        group.AddChild(marker);
        // An id can own several markers, so adding it again extends its list.
        if (!eventMarkers.TryGetValue(eventId, out var list)) eventMarkers[eventId] = list = new List<QzMapActionEvent>();
        list.Add(marker);
    }

    public override bool ContainsEvent(long eventId) => eventMarkers.ContainsKey(eventId);

    public override void RemoveEventFromMap(long eventId)
    {
        // Does nothing while the view is closed, unlike RemoveAllEventMarkers, which has no such
        // check.
        if (!isVisible || !eventMarkers.TryGetValue(eventId, out var list)) return;
        foreach (var marker in list)
        {
            // With no live group to leave, the marker is destroyed directly.
            if (marker.point == null || !geoMarkers.TryGetValue(marker.point, out var group) || !Component.IsAlive(group))
            {
                marker.SceneObject.Destroy();
                continue;
            }
            // With two or more children only this marker leaves the group. With one, the group
            // would end up empty, so it is destroyed and its entry dropped.
            if (group.childrenList.Count > 1)
            {
                group.RemoveChild(marker);
                continue;
            }
            geoMarkers.Remove(marker.point);
            group.SceneObject.Destroy();
            marker.SceneObject.Destroy();
        }
        // The id keeps its key with an empty list, so ContainsEvent still returns true for it
        // until RemoveAllEventMarkers clears the table.
        list.Clear();
    }

    /// <summary>Destroys every event marker and the group markers they leave empty.</summary>
    public override void RemoveAllEventMarkers()
    {
        foreach (long id in eventMarkers.Keys.ToList())
        {
            foreach (var marker in eventMarkers[id])
            {
                // Markers are taken off their group's list first, because the second loop decides
                // by that count which groups are empty.
                if (marker.point != null && geoMarkers.TryGetValue(marker.point, out var group) && Component.IsAlive(group))
                    group.childrenList.Remove(marker);
                if (Component.IsAlive(marker)) marker.SceneObject.Destroy();
            }
        }
        // Works on a copy, since entries are removed on the way. Groups that still have children
        // stay, while entries of destroyed groups are dropped.
        foreach (var (point, group) in geoMarkers.ToList())
        {
            if (Component.IsAlive(group) && group.childrenList.Count > 0) continue;
            if (Component.IsAlive(group)) group.SceneObject.Destroy();
            geoMarkers.Remove(point);
        }
        eventMarkers.Clear();
    }

    public override void OnEventSelected(long eventId, float timeLeft) =>
        QzEventMarkers.Open(eventMarkers, presenter, eventId, timeLeft, p => geoMarkers.GetValueOrDefault(p));

    public override void OnGroupEventSelected(MapPoint point)
    {
        if (geoMarkers.TryGetValue(point, out var group) && Component.IsAlive(group)) group.UnfoldGroupEvent();
    }

    public override void ShowEventsOnMap() => QzEventMarkers.SetActive(eventMarkers, true);

    public override void HideEventsOnMap() => QzEventMarkers.SetActive(eventMarkers, false);

    /// <summary>Puts every world graphic of a clone on the layer only the city camera draws.</summary>
    public static void OnCityLayer(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants())
        {
            foreach (var c in o.Components)
            {
                // The city camera draws only CityLayer, so a new kind of drawn component needs its
                // own case here to be visible in this view.
                switch (c)
                {
                    case Engine.UI.Canvas canvas: canvas.Layer = CityLayer; break;
                    case Engine.Rendering.SpriteRenderer sprite: sprite.Layer = CityLayer; break;
                    case Engine.Rendering.LineRenderer line: line.Layer = CityLayer; break;
                }
            }
        }
    }
}
