/*
 * Accepts the whole set of map calls (markers, graph nodes, paths, colouring and clicks) and draws
 * none of them. No state is kept, so queries do not reflect earlier commands: they return false,
 * zero or the type's default value. Each method names itself to Placeholder.Called by a string
 * literal, which has to be changed by hand if the method is renamed.
 */
using Engine.Rendering;
using System.Numerics;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the city view until it is built; reports its first call.</summary>
public class CityViewPlaceholder : QzAbstractCityController
{
    public override void Init(CityMapArea city) => Placeholder.Called(this, "Init");

    public override void ShowWindow() => Placeholder.Called(this, "ShowWindow");

    public override void HideWindow() => Placeholder.Called(this, "HideWindow");

    /// <summary>
    /// Stays false even after ShowWindow, so a caller that toggles the view by this answer will ask
    /// to show it every time.
    /// </summary>
    public override bool IsVisible()
    {
        Placeholder.Called(this, "IsVisible");
        return false;
    }

    public override void OnEventSelected(long eventId, float timeLeft) => Placeholder.Called(this, "OnEventSelected");

    public override void OnGroupEventSelected(MapPoint point) => Placeholder.Called(this, "OnGroupEventSelected");

    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType) => Placeholder.Called(this, "AddEventToMap");

    /// <summary>
    /// False also for an event just passed to AddEventToMap. A caller that adds only missing events
    /// will therefore add the same one again on each pass, which has no effect here.
    /// </summary>
    public override bool ContainsEvent(long eventId)
    {
        Placeholder.Called(this, "ContainsEvent");
        return false;
    }

    public override void RemoveEventFromMap(long eventId) => Placeholder.Called(this, "RemoveEventFromMap");

    public override void PaintCountries() => Placeholder.Called(this, "PaintCountries");

    public override void PaintCountry(MQzCountry country) => Placeholder.Called(this, "PaintCountry");

    public override void HideCountryLabel(MQzCountry country) => Placeholder.Called(this, "HideCountryLabel");

    /// <summary>
    /// The sprite may be null; neither it nor the point is read.
    /// </summary>
    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) => Placeholder.Called(this, "AddPersonToMap");

    public override void RemoveAllPersonMarkers() => Placeholder.Called(this, "RemoveAllPersonMarkers");

    public override void RemoveAllEventMarkers() => Placeholder.Called(this, "RemoveAllEventMarkers");

    public override void ResetPersons() => Placeholder.Called(this, "ResetPersons");

    public override void AddActionToMap(long personId, ActionType action, MapPoint point) => Placeholder.Called(this, "AddActionToMap");

    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) => Placeholder.Called(this, "RemoveActionFromMap");

    /// <summary>
    /// Only the display side of an action's outcome arrives here, and the success flag is not
    /// passed on.
    /// </summary>
    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful) => Placeholder.Called(this, "ResolveAction");

    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b) => Placeholder.Called(this, "DrawLineBetweenPoints");

    public override void OnSuspectSelected(long personId) => Placeholder.Called(this, "OnSuspectSelected");

    public override void OnCountryClick(int country, int region) => Placeholder.Called(this, "OnCountryClick");

    /// <summary>
    /// The default is whatever the type's zero value means, not a scheme chosen for this class.
    /// </summary>
    public override QzMapColoringScheme GetColoring()
    {
        Placeholder.Called(this, "GetColoring");
        return default;
    }

    public override void RecenterMap(MapPoint point) => Placeholder.Called(this, "RecenterMap");

    /// <summary>
    /// Every map point becomes (0, 0, 0). Two different points therefore coincide, and a distance
    /// or direction worked out from the results has length zero.
    /// </summary>
    public override Vector3 RetrievePoint(MapPoint point)
    {
        Placeholder.Called(this, "RetrievePoint");
        return default;
    }

    public override void AddGraphNode(QzMapGraphNode node) => Placeholder.Called(this, "AddGraphNode");

    public override void AddGraphConnector(QzMapGraphConnector connector) => Placeholder.Called(this, "AddGraphConnector");

    public override void ClearGraph() => Placeholder.Called(this, "ClearGraph");

    /// <summary>
    /// Each path gets the id 0, so ids from here do not tell paths apart. The caller hands the id
    /// back to QueuePath for each segment and to FinalizeDrawingPath at the end, and both ignore
    /// it. These three are internal because an override must keep the access level of the method it
    /// overrides.
    /// </summary>
    internal override long InitDrawingPath(ActionType actionType, uint delay)
    {
        Placeholder.Called(this, "InitDrawingPath");
        return 0;
    }

    internal override void QueuePath(long id, Vector3 nodeStart, Vector3 nodeEnd) => Placeholder.Called(this, "QueuePath");

    internal override void FinalizeDrawingPath(long id) => Placeholder.Called(this, "FinalizeDrawingPath");

    /// <summary>
    /// No flag is set, as OnCountryClick above does nothing with any click.
    /// </summary>
    public override void IgnoreNextCountryClick() => Placeholder.Called(this, "IgnoreNextCountryClick");

    public override void UpdatePersonMarker(long personId) => Placeholder.Called(this, "UpdatePersonMarker");

    public override void ShowEventsOnMap() => Placeholder.Called(this, "ShowEventsOnMap");

    public override void HideEventsOnMap() => Placeholder.Called(this, "HideEventsOnMap");

    public override void RemoveImportantFlight(long eventId) => Placeholder.Called(this, "RemoveImportantFlight");

    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange) => Placeholder.Called(this, "BlinkCountry");

    /// <summary>
    /// Takes the two persons themselves, while DrawConnections takes a single id; neither looks
    /// anything up.
    /// </summary>
    public override void DrawLineBetweenSuspects(MQzPersonOfInterest p1, MQzPersonOfInterest p2) => Placeholder.Called(this, "DrawLineBetweenSuspects");

    public override void DrawConnections(long id) => Placeholder.Called(this, "DrawConnections");

    public override void RemoveEventsFromMap() => Placeholder.Called(this, "RemoveEventsFromMap");
}
