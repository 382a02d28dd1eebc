/*
 * Sets out what the world map must offer the session: markers for events, persons and actions, as
 * in the city view, plus flights, country effects and switching between thumbnail and full screen.
 * It holds no state; what is drawn, and how it is found again by id, is the subclass's concern.
 * The presenter keeps this map and the city view in separate fields.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the world map.</summary>
public abstract class QzAbstractWorldMapController : Behaviour, IQzMapController, IQzWindow
{
    public abstract void DrawLineBetweenPoints(MapPoint a, MapPoint b);
    public abstract void OnEventSelected(long eventId, float timeLeft);
    public abstract void OnGroupEventSelected(MapPoint point);
    public abstract void RemoveEventFromMap(long eventId);
    public abstract void RemoveEventsFromMap();
    public abstract void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType);
    public abstract QzMapColoringScheme GetColoring();
    public abstract void AddActionToMap(long personId, ActionType action, MapPoint point);
    /// <summary>
    /// The same person, action type and point as in AddActionToMap must be passed, as that call
    /// returns no handle.
    /// </summary>
    public abstract void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point);
    public abstract void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful);
    public abstract void AddPersonToMap(MapPoint point, long personId, Sprite? sprite);
    public abstract void RemoveAllPersonMarkers();
    public abstract void RemoveAllEventMarkers();
    public abstract void OnCountryClick(int country, int region);
    /// <summary>
    /// The event id ties the flight to its event; RemoveImportantFlight later takes only such an
    /// id.
    /// </summary>
    public abstract void DrawFlight(List<MapPoint> points, float time, long eventId, bool important);
    public abstract void FlashColorOnCountry(long countryId, Color color, float time, bool countryInVKA);
    public abstract void ShowTextureOnCountry(long countryId, MapPoint capital, ActionType actionType, int count);
    /// <summary>
    /// Takes just the country id, without the action type given to ShowTextureOnCountry, so a call
    /// cannot single out one action's texture.
    /// </summary>
    public abstract void RemoveTextureFromCountry(long countryId);
    public abstract void RescaleMapImmediately();
    public abstract void RescaleMap();
    public abstract void ShowAsThumbnail();
    public abstract void ShowFullScreen();
    public abstract void PaintCountries();
    public abstract void PaintCountry(MQzCountry country);
    public abstract void HideCountryLabel(MQzCountry country);
    public abstract void IgnoreNextCountryClick();
    /// <summary>
    /// May return null, so callers must check before using the marker.
    /// </summary>
    public abstract IQzMapActionEvent? GetMapMarker(long eventId, EventType eventType, MapPoint point, QzMapIconType iconType);
    public abstract void OnSuspectSelected(long personId);
    public abstract void ShowWindow();
    public abstract void HideWindow();
    public abstract bool IsVisible();
    public abstract void UpdatePersonMarker(long personId);
    public abstract void ShowEventsOnMap();
    public abstract void HideEventsOnMap();
    public abstract void RemoveImportantFlight(long boundEventId);
    public abstract void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange);
    public abstract void DrawConnections(long personId);
    public abstract void ResetPersons();
}
