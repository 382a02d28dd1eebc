/*
 * Puts short-lived markers on the world map and keeps them in dictionaries, so that later calls
 * can find, rescale and destroy them. Pictures and panels are keyed by city id, tags by country
 * id, portraits by person id. The add methods copy a template under the canvas, hand it to the map
 * and register it; most then call RescaleImageMarkers, which the per-frame RescaleMarkers also
 * runs. Markers can die while still registered, so lookups test Component.IsAlive before touching
 * one.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

// Running actions with their panels and result pictures, suspect portraits and their lines,
// planes and resource tags.
public partial class QzMapController
{
    public static readonly Color ConnectionColor = Color.FromFloats(0.609375f, 1, 0.91015625f, 1);
    /// <summary>How far apart in x portraits at one place lie (map units).</summary>
    public const float PortraitStep = 0.015f;
    /// <summary>
    /// Subtracted from a marker's local z once the map has placed it, so a picture ends up 0.5
    /// lower in z and a portrait 0.1.
    /// </summary>
    public const float PictureLift = 0.5f, PortraitLift = 0.1f;
    public const float PlaneScale = 0.03f, FlightArc = 0.01f;

    /// <summary>
    /// A template left null turns its feature off: the method that would copy it returns before
    /// changing the map.
    /// </summary>
    public QzMapImageEvent? mapImageMarkerTemplate;
    public QzLoadingPanelMarker? mapLoadingMarkerTemplate;
    public QzPersonImageMarker? mapPersonImageMarker;
    public QzResourcesTag? mapResourceMarkerTemplate;
    public QzPlaneImageMarker? plane;

    public readonly Dictionary<long, List<QzMapImageEvent>> imageMarkers = new();
    /// <summary>
    /// One panel per city id, shared by the running actions there; RemoveLoader decides when it
    /// goes.
    /// </summary>
    public readonly Dictionary<long, QzLoadingPanelMarker> loadingMarkers = new();
    public readonly Dictionary<long, List<QzResourcesTag>> resourcesMarkers = new();
    public readonly Dictionary<long, QzPersonImageMarker> personImageMarkers = new();
    /// <summary>
    /// Outlives the portrait: removing a marker leaves its entry, so connection lines still find
    /// the place and other portraits still keep clear of it. ResetPersons empties it.
    /// </summary>
    public readonly Dictionary<long, Vector2> personPositions = new();
    /// <summary>
    /// Holds important flights only; other planes are not tracked here, so RemoveImportantFlight
    /// cannot find them.
    /// </summary>
    public readonly List<QzPlaneImageMarker> planeMarkers = new();

    /// <summary>
    /// Adds a picture for this person's action and counts the action on the place's shared panel. A
    /// second action at the same city gets its own picture but reuses the living panel. Nothing
    /// happens when a template, the map or the city's position is missing.
    /// </summary>
    public override void AddActionToMap(long personId, ActionType action, MapPoint point)
    {
        if (mapMarkerTemplate == null || Map == null || mapImageMarkerTemplate == null || mapLoadingMarkerTemplate == null) return;
        if (CityPosition(point) is not Vector2 at) return;
        long place = point.cityId;
        // Stays null when a living panel is reused, so that only a new panel is put on the map and
        // registered below.
        QzLoadingPanelMarker? made = null;
        if (!loadingMarkers.TryGetValue(place, out var panel) || !Component.IsAlive(panel))
        {
            panel = made = SceneObject.Instantiate(mapLoadingMarkerTemplate, canvas);
            made.Init(this, point, -1, EventType.OTHER, QzMapIconType.ICON_NONE);
            made.point = point;
        }
        var picture = SceneObject.Instantiate(mapImageMarkerTemplate, canvas);
        picture.mapController = this;
        picture.Init();
        Map.AddMarker(picture.SceneObject, new Vector3(at, 0), new Vector2(0.01f));
        // The lift is relative to the position the marker has after AddMarker, so it has to follow
        // that call.
        picture.SceneObject.LocalPosition -= new Vector3(0, 0, PictureLift);
        picture.actionType = action;
        picture.point = point;
        picture.personId = personId;
        if (!imageMarkers.TryGetValue(place, out var pictures)) imageMarkers[place] = pictures = new List<QzMapImageEvent>();
        pictures.Add(picture);
        if (made != null)
        {
            Map.AddMarker(made.SceneObject, new Vector3(at, 0), new Vector2(0.01f));
            // TryAdd fails when the lookup above found an entry whose panel was dead; the new
            // panel then takes over that key.
            if (!loadingMarkers.TryAdd(place, made))
            {
                // A panel that died without being unregistered.
                DevLog.Warning($"[Map] place {place} had a running-action panel registered already; replaced");
                loadingMarkers[place] = made;
            }
        }
        // A failure here costs the panel entry but not the picture, which is already registered
        // and stays on the map.
        try
        {
            panel.AddAction(action);
            panel.SceneObject.SetActive(true);
        }
        catch (Exception e)
        {
            DevLog.Error($"[Map] the action {action} at place {place} could not go on its panel: {e.Message}");
            RemoveLoader(place, action);
        }
        // Sizes the new markers at once instead of leaving them at their AddMarker size until the
        // next Update.
        RescaleImageMarkers(scale == Scale.MAXIMIZED);
    }

    /// <summary>The first picture of that person and action at the place, or null.</summary>
    private QzMapImageEvent? PictureOf(long personId, ActionType action, MapPoint point) =>
        imageMarkers.TryGetValue(point.cityId, out var list)
            ? list.FirstOrDefault(p => p.personId == personId && p.actionType == action && Component.IsAlive(p))
            : null;

    /// <summary>
    /// Takes away the picture alone. The panel's count is lowered separately, through ResolveAction
    /// or RemoveLoader, and the emptied list stays registered for the place.
    /// </summary>
    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point)
    {
        if (PictureOf(personId, actionType, point) is not { } picture) return;
        imageMarkers[point.cityId].Remove(picture);
        picture.SceneObject.Destroy();
    }

    /// <summary>
    /// Shows the outcome on the picture, which stays until RemoveActionFromMap, and takes the
    /// action off the panel. Without a living picture the panel is left untouched too.
    /// </summary>
    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful)
    {
        if (PictureOf(personId, actionType, point) is not { } picture) return;
        picture.ShowActionStatus(successful);
        RemoveLoader(point.cityId, actionType);
    }

    /// <summary>Counts an action off its place's panel; the panel goes with its last action.</summary>
    public void RemoveLoader(long mapId, ActionType action)
    {
        // A living panel stays while RemoveAction returns false. A dead one skips both steps and
        // is merely unregistered, so the next action there builds a fresh panel.
        if (!loadingMarkers.TryGetValue(mapId, out var panel)) return;
        if (Component.IsAlive(panel) && !panel.RemoveAction(action)) return;
        if (Component.IsAlive(panel)) panel.SceneObject.Destroy();
        loadingMarkers.Remove(mapId);
    }

    /// <summary>
    /// Does nothing if the person already has a living portrait or was killed. Arrest and tap state
    /// are set before Init runs. With a positive HidePersonTagDelay the portrait removes itself
    /// after that many seconds; at zero or below it stays until removed by another call.
    /// </summary>
    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite)
    {
        if (personImageMarkers.TryGetValue(personId, out var shown) && Component.IsAlive(shown)) return;
        if (presenter?.IsSuspectKilled(personId) == true || mapPersonImageMarker == null || Map == null) return;
        if (CityPosition(point) is not Vector2 at) return;
        var marker = SceneObject.Instantiate(mapPersonImageMarker, canvas);
        marker.mapController = this;
        marker.personId = personId;
        marker.presenter = presenter;
        marker.isArrested = presenter?.IsSuspectArrested(personId) == true;
        marker.isTapped = presenter?.IsSuspectTapped(personId) == true;
        if (marker.suspectImage != null && sprite != null) marker.suspectImage.Sprite = sprite;
        marker.Init();
        var position = FreePortraitPlace(personId, at);
        // Recorded before the next portrait is placed, since FreePortraitPlace checks new places
        // against this dictionary.
        personPositions[personId] = position;
        Map.AddMarker(marker.SceneObject, new Vector3(position, 0), new Vector2(0.8f));
        personImageMarkers[personId] = marker;
        marker.SceneObject.LocalPosition -= new Vector3(0, 0, PortraitLift);
        RescaleImageMarkers(scale == Scale.MAXIMIZED);
        if (HidePersonTagDelay > 0) StartRoutine(RemovePortraitLater(personId, marker, HidePersonTagDelay));
    }

    /// <summary>The city's place, moved right by <see cref="PortraitStep"/> while another suspect's portrait was put there.</summary>
    public Vector2 FreePortraitPlace(long personId, Vector2 at)
    {
        // With the city at x 0.2 and other suspects recorded at 0.2 and 0.215, k = 1 gives 0.215,
        // which is taken, and k = 2 gives 0.23. Each try is computed from the city's x, not from
        // the previous try, so equal inputs give identical floats and the exact comparison works.
        // The person's own old entry is ignored.
        var position = at;
        for (int k = 1; personPositions.Any(p => p.Key != personId && p.Value == position); k++)
            position = at with { X = at.X + PortraitStep * k };
        return position;
    }

    /// <summary>
    /// Carries the marker as well as the id, so a timer started for an earlier portrait cannot take
    /// down a newer one of the same person.
    /// </summary>
    private IEnumerator RemovePortraitLater(long personId, QzPersonImageMarker marker, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        RemovePortrait(personId, marker);
    }

    private void RemovePortrait(long personId, QzPersonImageMarker marker)
    {
        // Several timers may run for one portrait; the first removes it and the rest end here.
        if (!personImageMarkers.TryGetValue(personId, out var shown) || shown != marker) return;
        personImageMarkers.Remove(personId);
        if (Component.IsAlive(marker)) marker.SceneObject.Destroy();
    }

    /// <summary>
    /// Refreshes the arrest and tap flags of a living portrait. A killed suspect's flags are left
    /// as they were and the portrait goes, after the delay if that is positive, otherwise at once.
    /// </summary>
    public override void UpdatePersonMarker(long personId)
    {
        if (!personImageMarkers.TryGetValue(personId, out var marker) || !Component.IsAlive(marker) || presenter == null) return;
        if (presenter.IsSuspectKilled(personId))
        {
            if (HidePersonTagDelay > 0) StartRoutine(RemovePortraitLater(personId, marker, HidePersonTagDelay));
            else RemovePortrait(personId, marker);
            return;
        }
        marker.isArrested = presenter.IsSuspectArrested(personId);
        marker.isTapped = presenter.IsSuspectTapped(personId);
    }

    /// <summary>
    /// Recorded positions are kept, so DrawConnections still works after this.
    /// </summary>
    public override void RemoveAllPersonMarkers()
    {
        foreach (var marker in personImageMarkers.Values)
            if (Component.IsAlive(marker)) marker.SceneObject.Destroy();
        personImageMarkers.Clear();
    }

    public override void ResetPersons() => personPositions.Clear();

    /// <summary>
    /// Draws one line from the suspect to each connected suspect whose place is known. The others
    /// are skipped, and no line is drawn if the suspect's own place is unknown.
    /// </summary>
    public override void DrawConnections(long personId)
    {
        if (mapMarkerTemplate == null || Map == null || presenter == null) return;
        if (PersonPlace(personId, presenter.GetSuspectById(personId)) is not Vector2 from) return;
        foreach (var other in presenter.GetConnectedSuspects(personId))
        {
            if (PersonPlace(other.id, other) is not Vector2 to) continue;
            Map.AddLine(new Vector3(from, 0), new Vector3(to, 0), ConnectionColor, 0.009f, 0, 0.02f, 2f);
        }
    }

    // Where a suspect's portrait was put, else the city of his last known location.
    private Vector2? PersonPlace(long personId, MQzPersonOfInterest? person)
    {
        // The recorded place wins because it includes the sideways shift, so the line ends at the
        // portrait and not at the city beside it.
        if (personPositions.TryGetValue(personId, out var recorded)) return recorded;
        if (person?.lastKnownLocation is not { } location)
        {
            DevLog.Info($"[Map] suspect {personId} has no known place for his connections");
            return null;
        }
        return CityPosition(new MapPoint(location.mapId, location.lon, location.lat));
    }

    /// <summary>
    /// Uses the first two points as start and end; further points are ignored.
    /// </summary>
    public override void DrawFlight(List<MapPoint> points, float time, long eventId, bool important)
    {
        if (points.Count < 2 || mapMarkerTemplate == null || Map == null) return;
        if (CityPosition(points[0]) is not Vector2 from || CityPosition(points[1]) is not Vector2 to) return;
        AddPlaneToMap(new Vector3(from, 0), new Vector3(to, 0), time, FlightArc, eventId, important);
    }

    /// <summary>A plane from start to end (map positions) over duration seconds of game time.</summary>
    public QzPlaneImageMarker? AddPlaneToMap(Vector3 start, Vector3 end, float duration, float arcElevation, long boundEventId, bool important)
    {
        if (plane == null || Map == null) return null;
        var p = SceneObject.Instantiate(plane, canvas);
        if (important) p.MarkImportantFlight();
        Map.AddMarker(p.SceneObject, start, new Vector2(PlaneScale));
        p.boundEventId = boundEventId;
        if (important) planeMarkers.Add(p);
        p.Flight(start, end, arcElevation, duration, PlaneScale);
        return p;
    }

    /// <summary>Takes the first important plane of that event off the map, and only that one off the list.</summary>
    public override void RemoveImportantFlight(long boundEventId)
    {
        // Dead planes are dropped first, so the search below can only hit one that still has an
        // object to destroy.
        planeMarkers.RemoveAll(p => !Component.IsAlive(p));
        int i = planeMarkers.FindIndex(p => p.boundEventId == boundEventId);
        if (i < 0) return;
        planeMarkers[i].SceneObject.Destroy();
        planeMarkers.RemoveAt(i);
    }

    /// <summary>
    /// Paints the country by its danger level and adds a tag at the capital. If the capital has no
    /// position the country stays painted without a tag. Repeated calls add further tags to the
    /// same list.
    /// </summary>
    public override void ShowTextureOnCountry(long countryId, MapPoint capital, ActionType actionType, int count)
    {
        if (Map == null || mapResourceMarkerTemplate == null || countryId <= 0) return;
        var country = Repo?.GetCountryByMapId(countryId);
        if (country == null)
        {
            DevLog.Warning($"[Map] unknown country: {countryId}");
            return;
        }
        Map.PaintCountry((int)countryId, true, colors.DangerColor(country.dangerLevel), filterCountryTexture, true);
        if (CityPosition(capital) is not Vector2 at) return;
        var tag = SceneObject.Instantiate(mapResourceMarkerTemplate, canvas);
        tag.InitTag(actionType, count);
        if (!resourcesMarkers.TryGetValue(countryId, out var tags)) resourcesMarkers[countryId] = tags = new List<QzResourcesTag>();
        tags.Add(tag);
        Map.AddMarker(tag.SceneObject, new Vector3(at, 0), new Vector2(0.8f));
        RescaleImageMarkers(scale == Scale.MAXIMIZED);
    }

    public override void RemoveTextureFromCountry(long countryId)
    {
        // The surface is hidden even when the country has no tags registered.
        Map?.HideCountrySurface((int)countryId);
        if (!resourcesMarkers.Remove(countryId, out var tags)) return;
        foreach (var tag in tags)
            if (Component.IsAlive(tag)) tag.SceneObject.Destroy();
    }

    public override void OnSuspectSelected(long personId) => DevLog.Info("suspect " + personId + "selected on map");

    // Panels, pictures, tags and portraits take the group markers' scale; hidden pictures then keep their corner on screen.
    private void RescaleImageMarkers(bool full)
    {
        // RescaleMarkers refreshes this value just before calling; the add methods reuse the one
        // computed last.
        var s = groupScale;
        foreach (var panel in loadingMarkers.Values) Rescale(panel, s);
        foreach (var list in imageMarkers.Values)
            foreach (var picture in list)
            {
                // A picture being shown is scaled but not moved.
                if (!Rescale(picture, s) || picture.shown) continue;
                picture.AdjustImagePosition();
            }
        foreach (var list in resourcesMarkers.Values)
            foreach (var tag in list) Rescale(tag, s);
        foreach (var portrait in personImageMarkers.Values)
        {
            if (!Rescale(portrait, s)) continue;
            portrait.SceneObject.SetActive(true);
            // Portraits take presses in full screen only, not in the thumbnail.
            if (portrait.hitBox != null) portrait.hitBox.RaycastTarget = full;
        }
    }

    /// <summary>
    /// Returns false for a marker that is dead or about to be destroyed, telling the caller to
    /// leave it alone. The scale is written only when it differs, as this runs every frame.
    /// </summary>
    private static bool Rescale(Component marker, Vector3 s)
    {
        if (!Component.IsAlive(marker) || marker.SceneObject.IsPendingDestroy) return false;
        if (marker.SceneObject.LocalScale != s) marker.SceneObject.LocalScale = s;
        return true;
    }
}
