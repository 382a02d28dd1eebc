/*
 * Lets the session and the markers work with a map without knowing which view is open. Calls run
 * both ways: the session adds, updates and removes markers, and the markers report selections
 * back. Events and persons are named by id, and places by MapPoint.
 */
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>What both map views offer; markers call back through it, so a marker works on either map.</summary>
public interface IQzMapController
{
    void OnEventSelected(long eventId, float timeLeft);
    void OnGroupEventSelected(MapPoint point);
    void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType);
    void RemoveEventFromMap(long eventId);
    void OnSuspectSelected(long personId);
    QzMapColoringScheme GetColoring();
    void AddPersonToMap(MapPoint point, long personId, Sprite? sprite);
    void RemoveAllPersonMarkers();
    void RemoveAllEventMarkers();
    void AddActionToMap(long personId, ActionType action, MapPoint point);
    /// <summary>
    /// Needs the same person, action type and point as AddActionToMap, as does ResolveAction, so
    /// the caller must still know all three.
    /// </summary>
    void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point);
    void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful);
    void OnCountryClick(int country, int region);
    void PaintCountries();
    void PaintCountry(MQzCountry country);
    void HideCountryLabel(MQzCountry country);
    void IgnoreNextCountryClick();
    void DrawLineBetweenPoints(MapPoint a, MapPoint b);
    void UpdatePersonMarker(long personId);
    void ShowEventsOnMap();
    void RemoveEventsFromMap();
    void HideEventsOnMap();
    void RemoveImportantFlight(long eventId);
    /// <summary>
    /// Takes the changes in danger and reputation, not the new totals.
    /// </summary>
    void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange);
    void DrawConnections(long personId);
    void ResetPersons();
}
