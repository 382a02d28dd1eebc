/*
 * Shows the actions under way in the city view: a panel per place that counts them, a picture per
 * action that later shows its outcome, and a route drawn by the path finder. AddActionToMap
 * creates these, ResolveAction marks the picture and counts the action off the panel, and
 * RemoveActionFromMap takes the picture away. Suspects' portraits are refreshed or removed here
 * too, from what the presenter reports. The tables hold scene objects that can be destroyed while
 * still listed, hence the IsAlive tests.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Map.City;

// Actions under way at a place: a running-action panel, a result picture per action, and a
// route from the city's start place of the action type to the target.
public partial class QzCityController
{
    public static readonly Vector3 PanelScale = new(1.7f, 1.7f, 1), PictureScale = new(1.4f, 1.4f, 1);
    public const float KilledPortraitSeconds = 5;

    /// <summary>
    /// Build copies these three templates from the world map's controller and leaves them null when
    /// it gets none; AddActionToMap then draws a route at most.
    /// </summary>
    public QzMapImageEvent? mapImageMarkerTemplate;
    public QzLoadingPanelMarker? mapLoadingMarkerTemplate;
    public QzPersonImageMarker? mapPersonImageMarker;
    /// <summary>
    /// One panel per place, shared by the actions running there.
    /// </summary>
    public readonly Dictionary<MapPoint, QzLoadingPanelMarker> loadingMarkers = new();
    /// <summary>
    /// One picture per action, so a place can list several, even for the same person.
    /// </summary>
    public readonly Dictionary<MapPoint, List<QzMapImageEvent>> actionMarkers = new();
    public readonly Dictionary<long, QzPersonImageMarker> personImageMarkers = new();

    public override void AddActionToMap(long personId, ActionType action, MapPoint point)
    {
        // Actions of another city, or arriving while the view is closed, are dropped here and not
        // queued.
        if (mapArea.mapId < 0 || mapMarkerTemplate == null || map == null || point.cityId != mapArea.mapId || !isVisible) return;
        // The route comes before the marker template check, so it is drawn even when no panel or
        // picture can be.
        if (presenter != null && pathfinderController != null && presenter.CanDrawPathForAction(point.cityId, action))
        {
            var start = presenter.GetStartLocationForAction(point.cityId, action);
            // Whole seconds, never negative: 2.7 becomes 2 and -1 becomes 0, which keeps the cast
            // to uint in range.
            uint delay = (uint)Math.Max(0, Math.Floor(presenter.GetDelayForAction(action)));
            var connector = new QzMapGraphConnector(new QzMapGraphNode(0, start.lon, start.lat), new QzMapGraphNode(0, point.lon, point.lat), delay);
            pathfinderController.DrawPath(action, connector);
        }
        if (mapImageMarkerTemplate == null || mapLoadingMarkerTemplate == null) return;
        var t = RetrievePoint(point);
        // Local to the plan, the parent of the clones, so panel and picture move along when the
        // plan is dragged.
        var at = new Vector3(t.X, t.Y, 0);
        QzLoadingPanelMarker? made = null;
        // When a live panel already serves the place it is reused and made stays null, so the code
        // below can tell a new panel from a shared one.
        if (!loadingMarkers.TryGetValue(point, out var panel) || !Component.IsAlive(panel))
        {
            panel = made = SceneObject.Instantiate(mapLoadingMarkerTemplate, map.SceneObject);
            OnCityLayer(made.SceneObject);
            made.Init(this, point, -1, EventType.OTHER, QzMapIconType.ICON_NONE);
            made.point = point;
            made.SceneObject.LocalPosition = at;
            made.SceneObject.LocalScale = PanelScale;
        }
        var picture = SceneObject.Instantiate(mapImageMarkerTemplate, map.SceneObject);
        OnCityLayer(picture.SceneObject);
        picture.mapController = this;
        picture.viewCamera = CityCamera();
        picture.Init();
        picture.SceneObject.LocalPosition = at;
        picture.SceneObject.LocalScale = PictureScale;
        picture.actionType = action;
        picture.point = point;
        picture.personId = personId;
        picture.AdjustImagePosition();
        if (!actionMarkers.TryGetValue(point, out var pictures)) actionMarkers[point] = pictures = new List<QzMapImageEvent>();
        pictures.Add(picture);
        if (made != null && !loadingMarkers.TryAdd(point, made))
        {
            RemoveLoader(point, action);
            return;
        }
        panel.AddAction(action);
        panel.SceneObject.SetActive(true);
    }

    /// <summary>Counts an action off the place's panel; the panel goes with its last action.</summary>
    public void RemoveLoader(MapPoint point, ActionType action)
    {
        if (!isVisible || !loadingMarkers.TryGetValue(point, out var panel)) return;
        // RemoveAction returning false means the panel is still needed, so it stays. A panel that
        // is already destroyed skips the count and only loses its table entry.
        if (Component.IsAlive(panel) && !panel.RemoveAction(action)) return;
        if (Component.IsAlive(panel)) panel.SceneObject.Destroy();
        loadingMarkers.Remove(point);
    }

    /// <summary>
    /// Finds the first live picture matching both person and action; with identical entries the
    /// earliest added is taken.
    /// </summary>
    private QzMapImageEvent? PictureOf(long personId, ActionType action, MapPoint point) =>
        actionMarkers.TryGetValue(point, out var list)
            ? list.FirstOrDefault(p => p.personId == personId && p.actionType == action && Component.IsAlive(p))
            : null;

    public override void RemoveActionFromMap(long personId, ActionType actionType, MapPoint point)
    {
        // Only the picture goes. The panel's count is lowered by RemoveLoader, which ResolveAction
        // calls.
        if (!isVisible || PictureOf(personId, actionType, point) is not { } picture) return;
        actionMarkers[point].Remove(picture);
        picture.SceneObject.Destroy();
    }

    public override void ResolveAction(long personId, ActionType actionType, MapPoint point, bool successful)
    {
        // Without a matching picture nothing happens, so the panel and the portrait stay as they
        // are too. A resolved picture remains listed until RemoveActionFromMap is called.
        if (!isVisible || PictureOf(personId, actionType, point) is not { } picture) return;
        picture.ShowActionStatus(successful);
        RemoveLoader(point, actionType);
        UpdatePersonMarker(personId);
    }

    public override void UpdatePersonMarker(long personId)
    {
        if (presenter == null || !personImageMarkers.TryGetValue(personId, out var portrait) || !Component.IsAlive(portrait)) return;
        if (presenter.IsSuspectKilled(personId))
        {
            // A killed suspect's portrait keeps its present flags and disappears after the delay.
            StartRoutine(RemovePortraitLater(personId, portrait));
            return;
        }
        portrait.isArrested = presenter.IsSuspectArrested(personId);
        portrait.isTapped = presenter.IsSuspectTapped(personId);
    }

    private IEnumerator RemovePortraitLater(long personId, QzPersonImageMarker portrait)
    {
        yield return new WaitForSeconds(KilledPortraitSeconds);
        if (Component.IsAlive(portrait)) portrait.SceneObject.Destroy();
        // The table may have changed during the wait, so the entry is removed only if it still
        // holds this same portrait.
        if (personImageMarkers.TryGetValue(personId, out var now) && now == portrait) personImageMarkers.Remove(personId);
    }

    public override void RemoveAllPersonMarkers()
    {
        foreach (var portrait in personImageMarkers.Values)
            if (Component.IsAlive(portrait)) portrait.SceneObject.Destroy();
        personImageMarkers.Clear();
    }

    /// <summary>
    /// Forgets the entries without destroying the scene objects behind them.
    /// </summary>
    private void ClearActionTables()
    {
        loadingMarkers.Clear();
        actionMarkers.Clear();
        personImageMarkers.Clear();
    }
}
