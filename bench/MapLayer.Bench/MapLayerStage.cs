/*
 * Starts the whole game scene, in a window or headless, and fills its map layer with a fixed load
 * of markers, lines and, on request, planes and portraits. The constructor's order matters: scenes
 * are registered before the game scene is loaded, and the map is looked up after frames have run
 * to bring the game up. Callers then change the map through its property and advance it with
 * RunFrame. Dispose ends the host before it deletes the temporary data folder the host was given.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.WorldMap;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Shell;

namespace MapLayerBench;

/// <summary>
/// The game scene of a new game in a 1920x1080 window without a frame-rate cap, with 200 event
/// markers in groups of two at 100 cities and 20 lines that stay; with images also 20 planes in
/// flight and 30 portraits (three at each of ten cities) that stay.
/// </summary>
public sealed class MapLayerStage : IDisposable
{
    private readonly EngineHost host;

    // A window host at a fixed size with no frame-rate cap, so a frame takes as long as its work.
    private sealed class Host(string data) : EngineHost(new RaylibBackend(1920, 1080, "Map layer", 0), new RealClock(),
        new HostOptions { DataFolder = data, LogToFile = false }, true);
    private readonly string data;

    public MapLayerStage(int places = 100, bool headless = false, bool images = false)
    {
        data = Directory.CreateTempSubdirectory("maplayer-bench").FullName;
        host = headless ? new HeadlessHost(new HostOptions { DataFolder = data, LogToFile = false }) : new Host(data);
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.Scenes.LoadSceneNow(SceneNames.Game);
        // Runs up to 600 frames until the presenter reports that it is running. The pattern also
        // matches a presenter that is not there yet, so the loop keeps waiting in that case.
        for (int i = 0; i < 600 && host.Scenes.FindFirstObjectOfType<QzGamePresenter>() is not { IsRunning: true }; i++) host.RunFrame();
        Map = host.Scenes.FindFirstObjectOfType<QzMapController>() ?? throw new InvalidOperationException("no map layer in the game scene");
        var all = Map.Map!.Cities;
        // Spreads the choice over the city list: 250 cities give a step of 2, and the first 100 of
        // the 125 picked are kept. With places 0 the list stays empty, so no markers or lines are
        // added.
        int step = Math.Max(1, all.Count / 100);
        var cities = all.Where((_, i) => i % step == 0).Take(places).ToList();
        if (cities.Count < places) throw new InvalidOperationException($"the map has {all.Count} cities, not 100");
        long id = 800000;
        foreach (var c in cities)
            for (int k = 0; k < 2; k++)
                Map.AddEventToMap(id++, k == 0 ? EventType.PHONE_CALL : EventType.ATTACK, new MapPoint(c.Index, c.Longitude, c.Latitude), 100000, QzMapIconType.ICON_NONE);
        // Line i joins city i to city 99 - i, from 0 and 99 up to 19 and 80, which needs exactly
        // 100 cities.
        for (int i = 0; i < 20 && cities.Count == 100; i++)
            Map.Map.AddLine(new Vector3(cities[i].Position, 0), new Vector3(cities[99 - i].Position, 0), QzMapController.LineColor, 0.009f, 0.2f, 0.02f, 0);
        // AddImages uses indexes up to 99, so a stage without markers passes the map's first 100
        // cities instead.
        if (images) AddImages(cities.Count == 100 ? cities : all.Take(100).ToList());
        // Takes the new objects through their first frames here, outside the caller's measurement.
        for (int i = 0; i < 30; i++) host.RunFrame();
    }

    private void AddImages(List<MapCity> cities)
    {
        for (int i = 0; i < 20; i++)
            Map.AddPlaneToMap(new Vector3(cities[i].Position, 0), new Vector3(cities[99 - i].Position, 0), 100000, 0.01f, 0, i % 5 == 0);
        Map.HidePersonTagDelay = 0;
        var repo = Map.presenter is QzGamePresenter p ? p.repository : null;
        var suspects = repo?.GetAliveSuspects().Select(s => s.id).ToList() ?? new List<long>();
        for (int i = 0; i < 30; i++)
        {
            // Living suspects come first; portraits beyond their number get ids from 900000 + i. A
            // missing person or image path leaves the sprite null.
            long id = i < suspects.Count ? suspects[i] : 900000 + i;
            var person = repo?.GetSuspectById(id, 0);
            var sprite = string.IsNullOrEmpty(person?.imagePath) ? null : Sprite.Load(person.imagePath);
            // Integer division puts three portraits on each of the cities 40 to 49.
            var c = cities[40 + i / 3];
            Map.AddPersonToMap(new MapPoint(c.Index, c.Longitude, c.Latitude), id, sprite);
        }
        // Stops the run if the map holds another number of portraits, since its times would belong
        // to a different load.
        if (Map.personImageMarkers.Count != 30) throw new InvalidOperationException($"{Map.personImageMarkers.Count} portraits, not 30");
    }

    public QzMapController Map { get; }

    public void RunFrame()
    {
        if (host is HeadlessHost h) h.Step();
        else host.RunFrame();
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(data, true);
    }
}
