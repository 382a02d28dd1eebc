/*
 * Sets out what a city map must offer the session: event, person and action markers, country
 * painting, a node graph and paths drawn over it. It keeps no state, so a subclass owns the
 * markers and graph. Since it implements IQzMapController and IQzWindow, as the world map base
 * does, a caller holding either interface can work with both views.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the city view.</summary>
public abstract class QzAbstractCityController : Behaviour, IQzMapController, IQzWindow
{
    public abstract void Init(CityMapArea city);
    public abstract void ShowWindow();
    public abstract void HideWindow();
    public abstract bool IsVisible();
    public abstract void OnEventSelected(long eventId, float timeLeft);
    public abstract void OnGroupEventSelected(MapPoint point);
    public abstract void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType);
    public abstract bool ContainsEvent(long eventId);
    /// <summary>
    /// Only the event id is given, so an implementation must find the marker from the id passed to
    /// AddEventToMap.
    /// </summary>
    public abstract void RemoveEventFromMap(long eventId);
    public abstract void PaintCountries();
    public abstract void PaintCountry(MQzCountry country);
    public abstract void HideCountryLabel(MQzCountry country);
    public abstract void AddPersonToMap(MapPoint point, long personId, Sprite? sprite);
    public abstract void RemoveAllPersonMarkers();
    public abstract void RemoveAllEventMarkers();
    public abstract void ResetPersons();
    public abstract void AddActionToMap(long personId, ActionType action, MapPoint point);
    /// <summary>
    /// No handle comes back from AddActionToMap; person, action type and point together identify
    /// the action here and in ResolveAction.
    /// </summary>
    public abstract void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point);
    public abstract void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful);
    public abstract void DrawLineBetweenPoints(MapPoint a, MapPoint b);
    public abstract void OnSuspectSelected(long personId);
    public abstract void OnCountryClick(int country, int region);
    public abstract QzMapColoringScheme GetColoring();
    public abstract void RecenterMap(MapPoint point);
    public abstract Vector3 RetrievePoint(MapPoint point);
    public abstract void AddGraphNode(QzMapGraphNode node);
    public abstract void AddGraphConnector(QzMapGraphConnector connector);
    public abstract void ClearGraph();
    /// <summary>
    /// Comes first when a path is drawn: the id it returns is what QueuePath and
    /// FinalizeDrawingPath take. Being internal and abstract, these three need a subclass that can
    /// see this assembly's internals.
    /// </summary>
    internal abstract long InitDrawingPath(ActionType actionType, uint delay);
    internal abstract void QueuePath(long id, Vector3 nodeStart, Vector3 nodeEnd);
    internal abstract void FinalizeDrawingPath(long id);
    public abstract void IgnoreNextCountryClick();
    public abstract void UpdatePersonMarker(long personId);
    public abstract void ShowEventsOnMap();
    public abstract void HideEventsOnMap();
    public abstract void RemoveImportantFlight(long eventId);
    public abstract void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange);
    public abstract void DrawLineBetweenSuspects(MQzPersonOfInterest p1, MQzPersonOfInterest p2);
    public abstract void DrawConnections(long id);
    public abstract void RemoveEventsFromMap();
}
