using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Map;

// Running actions, result pictures, portraits, planes and resource tags: not drawn yet, each call
// leaves one developer-log line.
public partial class QzMapController
{
    private static void NotDrawn(string what) => DevLog.Info($"[Map] {what}: not drawn on the world map yet");

    public override void AddActionToMap(long personId, ActionType action, MapPoint point) => NotDrawn($"action {action} on {personId}");

    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) => NotDrawn($"removal of action {actionType} on {personId}");

    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful) => NotDrawn($"outcome of {actionType} on {personId}");

    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) => NotDrawn($"portrait of {personId}");

    public override void RemoveAllPersonMarkers() => NotDrawn("removal of the portraits");

    public override void UpdatePersonMarker(long personId) => NotDrawn($"portrait update of {personId}");

    public override void DrawConnections(long personId) => NotDrawn($"connections of {personId}");

    public override void ResetPersons() => NotDrawn("reset of the portrait places");

    public override void DrawFlight(List<MapPoint> points, float time, long eventId, bool important) => NotDrawn($"flight of event {eventId}");

    public override void RemoveImportantFlight(long boundEventId) => NotDrawn($"removal of the flight of event {boundEventId}");

    public override void ShowTextureOnCountry(long countryId, MapPoint capital, ActionType actionType, int count) => NotDrawn($"resource tag {actionType} in country {countryId}");

    public override void RemoveTextureFromCountry(long countryId) => NotDrawn($"removal of the resource tags of country {countryId}");

    public override void OnSuspectSelected(long personId) => DevLog.Info("suspect " + personId + "selected on map");
}
