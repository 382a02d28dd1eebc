/*
 * Logs what session code asks of the world map and draws nothing. The void methods pass their
 * arguments to the recorder and return at once, so no marker, flight or visibility is remembered
 * between calls. Three queries, GetColoring, GetMapMarker and IsVisible, log as well and then
 * answer: first with what the test set for the exact call, then for the method name, else with the
 * default given here.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A world map that records its calls.</summary>
public sealed class FakeWorldMapController : QzAbstractWorldMapController
{
    public Recorder Rec { get; } = new("WorldMap");
    /// <summary>
    /// Replacing the log affects later calls only; entries already written stay in the log that was
    /// set before.
    /// </summary>
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b) => Rec.Call(nameof(DrawLineBetweenPoints), a, b);
    public override void OnEventSelected(long eventId, float timeLeft) => Rec.Call(nameof(OnEventSelected), eventId, timeLeft);
    public override void OnGroupEventSelected(MapPoint point) => Rec.Call(nameof(OnGroupEventSelected), point);
    /// <summary>
    /// Removing one event, removing events and removing all event markers are logged under three
    /// different names, so a test must expect the one that the code really calls.
    /// </summary>
    public override void RemoveEventFromMap(long eventId) => Rec.Call(nameof(RemoveEventFromMap), eventId);
    public override void RemoveEventsFromMap() => Rec.Call(nameof(RemoveEventsFromMap));
    public override void AddEventToMap(long eventId, EventType eventType, MapPoint point, long eventTime, QzMapIconType iconType) => Rec.Call(nameof(AddEventToMap), eventId, eventType, point, eventTime, iconType);
    /// <summary>
    /// Falls back to the type's default value, and the ! only quiets the null check; a test whose
    /// code reads the scheme has to set an answer for "GetColoring".
    /// </summary>
    public override QzMapColoringScheme GetColoring() => Rec.Answer<QzMapColoringScheme>(default!, nameof(GetColoring));
    public override void AddActionToMap(long personId, ActionType action, MapPoint point) => Rec.Call(nameof(AddActionToMap), personId, action, point);
    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point) => Rec.Call(nameof(RemoveActionFromMap), personId, actionType, point);
    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful) => Rec.Call(nameof(ResolveAction), personId, actionType, point, successful);
    /// <summary>
    /// The point comes first here, while the action methods above take the person id first and the
    /// point after the action.
    /// </summary>
    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) => Rec.Call(nameof(AddPersonToMap), point, personId, sprite);
    public override void RemoveAllPersonMarkers() => Rec.Call(nameof(RemoveAllPersonMarkers));
    public override void RemoveAllEventMarkers() => Rec.Call(nameof(RemoveAllEventMarkers));
    public override void OnCountryClick(int country, int region) => Rec.Call(nameof(OnCountryClick), country, region);
    /// <summary>
    /// The list of points is passed on as a single argument, so the entry has four arguments
    /// however many points the flight has.
    /// </summary>
    public override void DrawFlight(List<MapPoint> points, float time, long eventId, bool important) => Rec.Call(nameof(DrawFlight), points, time, eventId, important);
    public override void FlashColorOnCountry(long countryId, Color color, float time, bool countryInVKA) => Rec.Call(nameof(FlashColorOnCountry), countryId, color, time, countryInVKA);
    public override void ShowTextureOnCountry(long countryId, MapPoint capital, ActionType actionType, int count) => Rec.Call(nameof(ShowTextureOnCountry), countryId, capital, actionType, count);
    public override void RemoveTextureFromCountry(long countryId) => Rec.Call(nameof(RemoveTextureFromCountry), countryId);
    /// <summary>
    /// Differs from RescaleMap only in the logged name, as neither one scales anything here.
    /// </summary>
    public override void RescaleMapImmediately() => Rec.Call(nameof(RescaleMapImmediately));
    public override void RescaleMap() => Rec.Call(nameof(RescaleMap));
    public override void ShowAsThumbnail() => Rec.Call(nameof(ShowAsThumbnail));
    public override void ShowFullScreen() => Rec.Call(nameof(ShowFullScreen));
    public override void PaintCountries() => Rec.Call(nameof(PaintCountries));
    public override void PaintCountry(MQzCountry country) => Rec.Call(nameof(PaintCountry), country);
    public override void HideCountryLabel(MQzCountry country) => Rec.Call(nameof(HideCountryLabel), country);
    public override void IgnoreNextCountryClick() => Rec.Call(nameof(IgnoreNextCountryClick));
    /// <summary>
    /// Gives null unless an answer is set, even after AddEventToMap with the same arguments,
    /// because added events are not kept.
    /// </summary>
    public override IQzMapActionEvent? GetMapMarker(long eventId, EventType eventType, MapPoint point, QzMapIconType iconType) => Rec.Answer<IQzMapActionEvent?>(null, nameof(GetMapMarker), eventId, eventType, point, iconType);
    public override void OnSuspectSelected(long personId) => Rec.Call(nameof(OnSuspectSelected), personId);
    public override void ShowWindow() => Rec.Call(nameof(ShowWindow));
    public override void HideWindow() => Rec.Call(nameof(HideWindow));
    /// <summary>
    /// False until the test sets an answer; ShowWindow and HideWindow do not change it. A Func
    /// returning bool is asked at every call, so it can follow a variable of the test.
    /// </summary>
    public override bool IsVisible() => Rec.Answer<bool>(default, nameof(IsVisible));
    public override void UpdatePersonMarker(long personId) => Rec.Call(nameof(UpdatePersonMarker), personId);
    public override void ShowEventsOnMap() => Rec.Call(nameof(ShowEventsOnMap));
    public override void HideEventsOnMap() => Rec.Call(nameof(HideEventsOnMap));
    public override void RemoveImportantFlight(long boundEventId) => Rec.Call(nameof(RemoveImportantFlight), boundEventId);
    /// <summary>
    /// Both changes are passed on as they come, zero and negative ones included.
    /// </summary>
    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange) => Rec.Call(nameof(BlinkCountry), country, dangerChange, reputationChange);
    public override void DrawConnections(long personId) => Rec.Call(nameof(DrawConnections), personId);
    public override void ResetPersons() => Rec.Call(nameof(ResetPersons));
}
