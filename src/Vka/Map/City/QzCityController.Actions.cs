using Vka.Model;

namespace Vka.Map.City;

// Actions under way: a route from the city's start place of the action type to the target.
// HACK: the loading panels, result pictures and portraits join here once the world map's image
// markers exist to clone them from; until then an action shows as its route only.
public partial class QzCityController
{
    public override void AddActionToMap(long personId, ActionType action, MapPoint point)
    {
        if (mapArea.mapId < 0 || mapMarkerTemplate == null || point.cityId != mapArea.mapId || !isVisible) return;
        if (presenter == null || pathfinderController == null || !presenter.CanDrawPathForAction(point.cityId, action)) return;
        var start = presenter.GetStartLocationForAction(point.cityId, action);
        uint delay = (uint)Math.Max(0, Math.Floor(presenter.GetDelayForAction(action)));
        var connector = new QzMapGraphConnector(new QzMapGraphNode(0, start.lon, start.lat), new QzMapGraphNode(0, point.lon, point.lat), delay);
        pathfinderController.DrawPath(action, connector);
    }

    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) { }

    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful)
    {
        if (!isVisible) return;
        UpdatePersonMarker(personId);
    }

    public override void UpdatePersonMarker(long personId) { }

    public override void RemoveAllPersonMarkers() { }

    private void ClearActionTables() { }
}
