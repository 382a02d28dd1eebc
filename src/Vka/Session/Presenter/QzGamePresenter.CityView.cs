using System.Globalization;
using System.Reactive.Linq;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Session;

// Switching between world and city view, and the small pass-throughs to the maps.
public sealed partial class QzGamePresenter
{
    public const string CityMapFailed = "The city map could not be opened.";
    public const string MapsFolder = "Maps/", RoadGraphFolder = "Maps/XML/";

    /// <summary>The copy of a city's events holds the game paused under this owner.</summary>
    private readonly object cityCopyPause = new();

    /// <summary>The top bar's globe: the world map back to its whole view.</summary>
    public void ResetMapDimensions() => mapController?.RescaleMap();

    public bool IsCityView() => cityController?.IsVisible() ?? false;

    /// <summary>Portraits of the case file's suspects at their last known places on the world map, all in one frame.</summary>
    public void ShowSuspectsOnMap()
    {
        mapController?.ResetPersons();
        if (repository == null) return;
        Own(repository.GetSuspectsWithBlockedActionAsync(ActionType.CASE_FILE.Code(), null, null, null, 3)
            .ToList()
            .ObserveOn(MainThread.Scheduler)
            .Subscribe(suspects =>
            {
                foreach (var s in suspects) MarkLocation(s.id);
            }, e => DevLog.Error($"[Session] showing the suspects on the map failed: {e.Message}")));
    }

    public void HideSuspectsOnMap()
    {
        mapController?.RemoveAllPersonMarkers();
        mapController?.ResetPersons();
    }

    public void ShowEventsOnMap() => mapController?.ShowEventsOnMap();

    public void HideEventsOnMap() => mapController?.HideEventsOnMap();

    public void RefreshMap() => mapController?.PaintCountries();

    public bool IsMapCityAvailable(long cityId) => repository?.GetMapCityById(cityId) != null;

    public void ActivateCityView(string cityId)
    {
        if (long.TryParse(cityId, NumberStyles.Integer, CultureInfo.InvariantCulture, out long id)) ActivateCityView(id);
        else DevLog.Warning($"[Session] '{cityId}' is no city map id");
    }

    /// <summary>
    /// Opens a city map: the city, its road graph's nodes and then its roads, each read on the main
    /// thread once the one before has ended; then the view shows, the world map becomes the
    /// thumbnail and the city's events are copied. A failing step leaves the world map as it was.
    /// </summary>
    public void ActivateCityView(long cityId)
    {
        if (repository is not { } repo || cityController is not { } city || mapController == null)
        {
            DevLog.Warning($"[Session] no store or map; city map {cityId} is not opened");
            return;
        }
        MQzCity? found = null;
        Own(Observable.Defer(() =>
            {
                city.ClearGraph();
                return repo.GetMapCityByIdAsync(cityId);
            })
            .ObserveOn(MainThread.Scheduler)
            .Subscribe(c => found ??= c, e => CityChainFailed(cityId, e), () =>
            {
                if (found == null) CityChainFailed(cityId, new InvalidOperationException("no such city map"));
                else LoadRoadNodes(repo, city, found);
            }));
    }

    // Each stream is gathered and handed over on the main thread in one go, in its order.
    private void LoadRoadNodes(Store.IQzRepository repo, QzAbstractCityController city, MQzCity found)
    {
        string graph = RoadGraphFolder + found.mapPath;
        Own(Observable.Defer(() =>
            {
                city.Init(new CityMapArea(found.mapId, found.minLat, found.maxLat, found.minLon, found.maxLon, Sprite.Load(MapsFolder + found.mapPath)));
                return repo.GetMapNodesAsync(graph);
            })
            .ToList()
            .ObserveOn(MainThread.Scheduler)
            .Subscribe(nodes =>
            {
                foreach (var n in nodes) city.AddGraphNode(n);
                LoadRoads(repo, city, found.mapId, graph);
            }, e => CityChainFailed(found.mapId, e)));
    }

    private void LoadRoads(Store.IQzRepository repo, QzAbstractCityController city, long cityId, string graph) =>
        Own(repo.GetMapConnectorsAsync(graph)
            .ToList()
            .ObserveOn(MainThread.Scheduler)
            .Subscribe(roads =>
            {
                foreach (var r in roads) city.AddGraphConnector(r);
                ShowCity(city, cityId);
            }, e => CityChainFailed(cityId, e)));

    private void ShowCity(QzAbstractCityController city, long cityId)
    {
        city.ShowWindow();
        mapController?.RescaleMapImmediately();
        mapController?.ShowAsThumbnail();
        CopyCityEvents(city, cityId);
    }

    // The world map is left alone; the half-fed road graph goes.
    private void CityChainFailed(long cityId, Exception e)
    {
        DevLog.Error($"[Session] city map {cityId} could not be opened: {e.Message}");
        QzLog.Log(CityMapFailed, QzTextColor.RED);
        cityController?.ClearGraph();
    }

    /// <summary>
    /// Copies the markers of the active events at the city's places, each with the time its world
    /// marker has left, and recentres on the last. A player's pause outlasts the copy.
    /// </summary>
    private void CopyCityEvents(QzAbstractCityController city, long cityId)
    {
        PauseGame(cityCopyPause);
        MapPoint? last = null;
        foreach (long eventId in activeEvents.ToList())
        {
            var ev = repository?.GetEventById(eventId, 3);
            if (ev == null) continue;
            var type = EventTypeExtension.FromApi(ev.type?.id);
            foreach (var location in ev.locationsInvolved.Keys)
            {
                if (location.mapId != cityId) continue;
                var point = PointOf(location);
                city.AddEventToMap(eventId, type, point, CountdownOf(eventId, ev), QzMapIconType.ICON_NONE);
                last = point;
            }
        }
        if (last != null) city.RecenterMap(last);
        StartGame(cityCopyPause);
    }

    // The world marker's remaining time; its type's whole length when it has none.
    private long CountdownOf(long eventId, MQzEvent ev) =>
        mapController is IQzEventTimeLeft times && times.TryGetTimeLeft(eventId, out float left)
            ? (long)Math.Ceiling(left)
            : ev.type?.duration ?? 0;

    public void ActivateMapView()
    {
        cityController?.HideWindow();
        mapController?.ShowFullScreen();
    }

    /// <summary>The menu last prepared at a person marker: it hears of availability changes from now on.</summary>
    public void SetContextMenu(IQzContextMenu cm) => contextMenu = cm;

    // An open city view also draws actions and their results.
    private void ActionToCity(long personId, ActionType action, MapPoint point)
    {
        if (IsCityView()) cityController!.AddActionToMap(personId, action, point);
    }

    private void ResultToCity(long personId, ActionType action, MapPoint point, bool successful)
    {
        if (IsCityView()) cityController!.ResolveAction(personId, action, point, successful);
    }
}
