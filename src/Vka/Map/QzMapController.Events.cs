/*
 * Puts events on the world map as markers, gathered into one group per city, and takes them off
 * again. Two dictionaries carry the state: geoMarkers finds a group by city id, and eventMarkers
 * lists an event's markers by event id. AddEventToMap finds or makes the group, then makes the
 * marker and enters it in both places; the removal methods must keep the two in step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

// Event markers, their groups per place, and lines between places.
public partial class QzMapController
{
    public static readonly Color LineColor = Color.FromFloats(0.609375f, 0.8671875f, 0.9296875f, 1);
    public const float GroupZ = -9;

    /// <summary>The 2D map position of a place's city, or null (with a developer-log line) when the map has no such city.</summary>
    public Vector2? CityPosition(MapPoint point)
    {
        var city = Map?.GetCity((int)point.cityId);
        if (city != null) return city.Position;
        DevLog.Warning($"[Map] no city {point.cityId} on the world map");
        return null;
    }

    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b)
    {
        // The marker template is not used for the line; it serves as a sign that the map has been
        // set up.
        if (mapMarkerTemplate == null || Map == null) return;
        // The second city is looked up only if the first was found, so a line with two unknown
        // cities logs just one warning.
        if (CityPosition(a) is not Vector2 from || CityPosition(b) is not Vector2 to) return;
        Map.AddLine(new Vector3(from, 0), new Vector3(to, 0), LineColor, 0.009f, 0.2f, 0.02f, 2f);
    }

    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType)
    {
        if (eventType == EventType.BEHAVIOR_CHANGE || mapMarkerTemplate == null || groupMarkerTemplate == null || Map == null) return;
        // A group destroyed elsewhere can still have its entry here, so it is replaced as if the
        // city had none.
        if (!geoMarkers.TryGetValue(point.cityId, out var group) || !Component.IsAlive(group))
        {
            if (CityPosition(point) is not Vector2 at) return;
            group = SceneObject.Instantiate(groupMarkerTemplate, canvas);
            group.mapController = this;
            group.point = point;
            geoMarkers[point.cityId] = group;
            Map.AddMarker(group.SceneObject, new Vector3(at, 0), new Vector2(groupScale.X, groupScale.X));
            // AddMarker is given a position with z 0, so the depth is set after it.
            group.SceneObject.Position = group.SceneObject.Position with { Z = GroupZ };
        }
        if (GetMapMarker(eventId, eventType, point, iconType) is not QzMapActionEvent marker) return;
        marker.progressTime = eventTime;
        group.AddChild(marker);
        // One event can have several markers, for example at two cities, so repeated calls with
        // the same id extend the list.
        if (!eventMarkers.TryGetValue(eventId, out var list)) eventMarkers[eventId] = list = new List<QzMapActionEvent>();
        list.Add(marker);
    }

    /// <summary>
    /// Makes a new marker on each call rather than looking one up. The caller must register it in
    /// eventMarkers, or RemoveEventFromMap will not find it.
    /// </summary>
    public override IQzMapActionEvent? GetMapMarker(long eventId, EventType eventType, MapPoint point, QzMapIconType iconType)
    {
        if (mapMarkerTemplate == null) return null;
        var marker = SceneObject.Instantiate(mapMarkerTemplate, canvas);
        marker.Init(this, point, eventId, eventType, iconType);
        return marker;
    }

    public override void RemoveEventFromMap(long eventId)
    {
        if (presenter != null && presenter.GetEventFromEventController() == eventId) presenter.HideEventWindow();
        if (!eventMarkers.TryGetValue(eventId, out var list)) return;
        foreach (var marker in list)
        {
            if (marker.point == null || !geoMarkers.TryGetValue(marker.point.cityId, out var group) || !Component.IsAlive(group))
            {
                marker.SceneObject.Destroy();
                continue;
            }
            // With three markers in the group, only this one leaves; with one, the group goes too,
            // and its entry with it, so the next event there builds a fresh group.
            if (group.childrenList.Count > 1)
            {
                group.RemoveChild(marker);
                continue;
            }
            geoMarkers.Remove(marker.point.cityId);
            group.SceneObject.Destroy();
            marker.SceneObject.Destroy();
        }
        // The id keeps its empty list, which AddEventToMap reuses if the event returns.
        list.Clear();
    }

    public override void RemoveEventsFromMap()
    {
        // The ids are copied first, so changes to the dictionary during a removal cannot break the
        // loop.
        foreach (long id in eventMarkers.Keys.ToList()) RemoveEventFromMap(id);
    }

    /// <summary>
    /// Clears both dictionaries at once and, unlike RemoveEventsFromMap, leaves the event window
    /// alone.
    /// </summary>
    public override void RemoveAllEventMarkers()
    {
        foreach (var list in eventMarkers.Values)
            foreach (var m in list)
                if (Component.IsAlive(m)) m.SceneObject.Destroy();
        foreach (var g in geoMarkers.Values)
            if (Component.IsAlive(g)) g.SceneObject.Destroy();
        eventMarkers.Clear();
        geoMarkers.Clear();
    }

    public override void OnEventSelected(long eventId, float timeLeft) =>
        QzEventMarkers.Open(eventMarkers, presenter, eventId, timeLeft, p => geoMarkers.GetValueOrDefault(p.cityId));

    public override void OnGroupEventSelected(MapPoint point)
    {
        if (geoMarkers.TryGetValue(point.cityId, out var group) && Component.IsAlive(group)) group.UnfoldGroupEvent();
    }

    /// <summary>
    /// Only the event markers are handed over, not the group objects around them.
    /// </summary>
    public override void ShowEventsOnMap() => QzEventMarkers.SetActive(eventMarkers, true);

    public override void HideEventsOnMap() => QzEventMarkers.SetActive(eventMarkers, false);
}
