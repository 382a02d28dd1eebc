/*
 * Stands in for the city view by passing each operation and its arguments to a Recorder under the
 * name CityView. It keeps no map state: adding, removing or showing something leaves a line in the
 * log and changes no later answer. Methods that must return a value pass the default of their
 * type, so a test should check the recorded calls and not query the view.
 */
using System.Numerics;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A city view that records its calls.</summary>
public sealed class FakeCityController : QzAbstractCityController
{
    public Recorder Rec { get; } = new("CityView");
    /// <summary>
    /// Assigning a log here redirects the recorder, so a CallLog shared with other fakes holds the
    /// calls of all of them in order. Lines recorded earlier stay in the log that was replaced.
    /// </summary>
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public override void Init(CityMapArea city) => Rec.Call(nameof(Init), city);
    public override void ShowWindow() => Rec.Call(nameof(ShowWindow));
    public override void HideWindow() => Rec.Call(nameof(HideWindow));
    /// <summary>
    /// Answers false even after ShowWindow, because neither ShowWindow nor HideWindow stores
    /// anything.
    /// </summary>
    public override bool IsVisible() => Rec.Answer<bool>(default, nameof(IsVisible));
    public override void OnEventSelected(long eventId, float timeLeft) => Rec.Call(nameof(OnEventSelected), eventId, timeLeft);
    public override void OnGroupEventSelected(MapPoint point) => Rec.Call(nameof(OnGroupEventSelected), point);
    /// <summary>
    /// CallLog writes a MapPoint as the word point, then city id, longitude and latitude, and
    /// writes enums by name. An event 1 lasting 15 thus gives a line that starts with the id and
    /// type and ends with the time and icon.
    /// </summary>
    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType) => Rec.Call(nameof(AddEventToMap), eventId, eventType, point, eventTime, iconType);
    /// <summary>
    /// Answers false even for an event just passed to AddEventToMap, so a caller that checks first
    /// will add it again.
    /// </summary>
    public override bool ContainsEvent(long eventId) => Rec.Answer<bool>(default, nameof(ContainsEvent), eventId);
    public override void RemoveEventFromMap(long eventId) => Rec.Call(nameof(RemoveEventFromMap), eventId);
    public override void PaintCountries() => Rec.Call(nameof(PaintCountries));
    public override void PaintCountry(MQzCountry country) => Rec.Call(nameof(PaintCountry), country);
    public override void HideCountryLabel(MQzCountry country) => Rec.Call(nameof(HideCountryLabel), country);
    /// <summary>
    /// The log shows a sprite only as the word sprite, or null when there is none, so it can't tell
    /// which picture was passed.
    /// </summary>
    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) => Rec.Call(nameof(AddPersonToMap), point, personId, sprite);
    public override void RemoveAllPersonMarkers() => Rec.Call(nameof(RemoveAllPersonMarkers));
    public override void RemoveAllEventMarkers() => Rec.Call(nameof(RemoveAllEventMarkers));
    public override void ResetPersons() => Rec.Call(nameof(ResetPersons));
    public override void AddActionToMap(long personId, ActionType action, MapPoint point) => Rec.Call(nameof(AddActionToMap), personId, action, point);
    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) => Rec.Call(nameof(RemoveActionFromMap), personId, actionType, point);
    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful) => Rec.Call(nameof(ResolveAction), personId, actionType, point, successful);
    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b) => Rec.Call(nameof(DrawLineBetweenPoints), a, b);
    public override void OnSuspectSelected(long personId) => Rec.Call(nameof(OnSuspectSelected), personId);
    public override void OnCountryClick(int country, int region) => Rec.Call(nameof(OnCountryClick), country, region);
    /// <summary>
    /// The exclamation mark only quiets the nullability warning; the caller still gets the plain
    /// default of the type.
    /// </summary>
    public override QzMapColoringScheme GetColoring() => Rec.Answer<QzMapColoringScheme>(default!, nameof(GetColoring));
    public override void RecenterMap(MapPoint point) => Rec.Call(nameof(RecenterMap), point);
    /// <summary>
    /// Each point maps to the zero vector, so positions worked out from two different points
    /// coincide.
    /// </summary>
    public override Vector3 RetrievePoint(MapPoint point) => Rec.Answer<Vector3>(default!, nameof(RetrievePoint), point);
    public override void AddGraphNode(QzMapGraphNode node) => Rec.Call(nameof(AddGraphNode), node);
    public override void AddGraphConnector(QzMapGraphConnector connector) => Rec.Call(nameof(AddGraphConnector), connector);
    public override void ClearGraph() => Rec.Call(nameof(ClearGraph));
    /// <summary>
    /// The id passed back is 0 for each path. Two paths begun in turn therefore both queue and
    /// finalize under id 0, and only the order of the lines tells them apart.
    /// </summary>
    internal override long InitDrawingPath(ActionType actionType, uint delay) => Rec.Answer<long>(default, nameof(InitDrawingPath), actionType, delay);
    internal override void QueuePath(long id, Vector3 nodeStart, Vector3 nodeEnd) => Rec.Call(nameof(QueuePath), id, nodeStart, nodeEnd);
    internal override void FinalizeDrawingPath(long id) => Rec.Call(nameof(FinalizeDrawingPath), id);
    public override void IgnoreNextCountryClick() => Rec.Call(nameof(IgnoreNextCountryClick));
    public override void UpdatePersonMarker(long personId) => Rec.Call(nameof(UpdatePersonMarker), personId);
    public override void ShowEventsOnMap() => Rec.Call(nameof(ShowEventsOnMap));
    public override void HideEventsOnMap() => Rec.Call(nameof(HideEventsOnMap));
    public override void RemoveImportantFlight(long eventId) => Rec.Call(nameof(RemoveImportantFlight), eventId);
    /// <summary>
    /// Both changes are plain integers in the log, danger first and reputation second, so swapped
    /// arguments show up only when the test uses different values.
    /// </summary>
    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange) => Rec.Call(nameof(BlinkCountry), country, dangerChange, reputationChange);
    public override void DrawLineBetweenSuspects(MQzPersonOfInterest p1, MQzPersonOfInterest p2) => Rec.Call(nameof(DrawLineBetweenSuspects), p1, p2);
    public override void DrawConnections(long id) => Rec.Call(nameof(DrawConnections), id);
    public override void RemoveEventsFromMap() => Rec.Call(nameof(RemoveEventsFromMap));
}
