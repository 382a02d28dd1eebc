/*
 * Stands where the world-map layer is expected and implements only its visibility. ShowWindow and
 * HideWindow switch this component's scene object on and off, and IsVisible reads the state back
 * from that object. The remaining overrides pass their name to Placeholder.Called and drop their
 * arguments, so no marker, line, flight or colour is kept. The two queries among them then return
 * a default or null.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the world-map layer over the engine's map until it is built; reports its first call.</summary>
public class WorldMapViewPlaceholder : QzAbstractWorldMapController
{
    public Engine.WorldMap.WorldMap? worldMap;

    /// <summary>
    /// The scene object itself holds the state, so there is no separate flag to keep in step.
    /// </summary>
    public override void ShowWindow() => SceneObject.SetActive(true);

    public override void HideWindow() => SceneObject.SetActive(false);

    /// <summary>
    /// Asks for the state in the hierarchy instead of remembering the last ShowWindow or
    /// HideWindow, so a change made to the object elsewhere counts too.
    /// </summary>
    public override bool IsVisible() => SceneObject.ActiveInHierarchy;

    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b) => Placeholder.Called(this, "DrawLineBetweenPoints");

    public override void OnEventSelected(long eventId, float timeLeft) => Placeholder.Called(this, "OnEventSelected");

    public override void OnGroupEventSelected(MapPoint point) => Placeholder.Called(this, "OnGroupEventSelected");

    /// <summary>
    /// Needs no earlier AddEventToMap: with no markers kept, an unknown id is treated like a known
    /// one.
    /// </summary>
    public override void RemoveEventFromMap(long eventId) => Placeholder.Called(this, "RemoveEventFromMap");

    public override void RemoveEventsFromMap() => Placeholder.Called(this, "RemoveEventsFromMap");

    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType) => Placeholder.Called(this, "AddEventToMap");

    public override QzMapColoringScheme GetColoring()
    {
        Placeholder.Called(this, "GetColoring");
        // The type's default value on every call, since no colouring is stored here.
        return default;
    }

    public override void AddActionToMap(long personId, ActionType action, MapPoint point) => Placeholder.Called(this, "AddActionToMap");

    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) => Placeholder.Called(this, "RemoveActionFromMap");

    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful) => Placeholder.Called(this, "ResolveAction");

    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) => Placeholder.Called(this, "AddPersonToMap");

    public override void RemoveAllPersonMarkers() => Placeholder.Called(this, "RemoveAllPersonMarkers");

    public override void RemoveAllEventMarkers() => Placeholder.Called(this, "RemoveAllEventMarkers");

    public override void OnCountryClick(int country, int region) => Placeholder.Called(this, "OnCountryClick");

    /// <summary>
    /// Returns at once and does not wait for the given time; the list of points is not read.
    /// </summary>
    public override void DrawFlight(List<MapPoint> points, float time, long eventId, bool important) => Placeholder.Called(this, "DrawFlight");

    public override void FlashColorOnCountry(long countryId, Color color, float time, bool countryInVKA) => Placeholder.Called(this, "FlashColorOnCountry");

    public override void ShowTextureOnCountry(long countryId, MapPoint capital, ActionType actionType, int count) => Placeholder.Called(this, "ShowTextureOnCountry");

    public override void RemoveTextureFromCountry(long countryId) => Placeholder.Called(this, "RemoveTextureFromCountry");

    public override void RescaleMapImmediately() => Placeholder.Called(this, "RescaleMapImmediately");

    public override void RescaleMap() => Placeholder.Called(this, "RescaleMap");

    public override void ShowAsThumbnail() => Placeholder.Called(this, "ShowAsThumbnail");

    /// <summary>
    /// Changes neither size nor visibility: IsVisible still answers as ShowWindow or HideWindow
    /// left it.
    /// </summary>
    public override void ShowFullScreen() => Placeholder.Called(this, "ShowFullScreen");

    public override void PaintCountries() => Placeholder.Called(this, "PaintCountries");

    public override void PaintCountry(MQzCountry country) => Placeholder.Called(this, "PaintCountry");

    public override void HideCountryLabel(MQzCountry country) => Placeholder.Called(this, "HideCountryLabel");

    /// <summary>
    /// Nothing is remembered, so the next OnCountryClick is passed on like any other.
    /// </summary>
    public override void IgnoreNextCountryClick() => Placeholder.Called(this, "IgnoreNextCountryClick");

    public override IQzMapActionEvent? GetMapMarker(long eventId, EventType eventType, MapPoint point, QzMapIconType iconType)
    {
        Placeholder.Called(this, "GetMapMarker");
        // Null even right after AddEventToMap with the same event, because that call creates no
        // marker; a caller has to handle the missing marker.
        return null;
    }

    public override void OnSuspectSelected(long personId) => Placeholder.Called(this, "OnSuspectSelected");




    public override void UpdatePersonMarker(long personId) => Placeholder.Called(this, "UpdatePersonMarker");

    public override void ShowEventsOnMap() => Placeholder.Called(this, "ShowEventsOnMap");

    /// <summary>
    /// Concerns events only: the scene object stays active, so hiding events does not make
    /// IsVisible false.
    /// </summary>
    public override void HideEventsOnMap() => Placeholder.Called(this, "HideEventsOnMap");

    public override void RemoveImportantFlight(long boundEventId) => Placeholder.Called(this, "RemoveImportantFlight");

    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange) => Placeholder.Called(this, "BlinkCountry");

    public override void DrawConnections(long personId) => Placeholder.Called(this, "DrawConnections");

    public override void ResetPersons() => Placeholder.Called(this, "ResetPersons");
}
