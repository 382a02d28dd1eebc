using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Shell;

namespace MapLayerBench;

/// <summary>
/// The game scene of a new game in a 1920x1080 window without a frame-rate cap, with 200 event
/// markers in groups of two at 100 cities and 20 lines that stay.
/// </summary>
public sealed class MapLayerStage : IDisposable
{
    private readonly EngineHost host;

    // A window host at a fixed size with no frame-rate cap, so a frame takes as long as its work.
    private sealed class Host(string data) : EngineHost(new RaylibBackend(1920, 1080, "Map layer", 0), new RealClock(),
        new HostOptions { DataFolder = data, LogToFile = false }, true);
    private readonly string data;

    public MapLayerStage(int places = 100, bool headless = false)
    {
        data = Directory.CreateTempSubdirectory("maplayer-bench").FullName;
        host = headless ? new HeadlessHost(new HostOptions { DataFolder = data, LogToFile = false }) : new Host(data);
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.Scenes.LoadSceneNow(SceneNames.Game);
        for (int i = 0; i < 600 && host.Scenes.FindFirstObjectOfType<QzGamePresenter>() is not { IsRunning: true }; i++) host.RunFrame();
        Map = host.Scenes.FindFirstObjectOfType<QzMapController>() ?? throw new InvalidOperationException("no map layer in the game scene");
        var all = Map.Map!.Cities;
        int step = Math.Max(1, all.Count / 100);
        var cities = all.Where((_, i) => i % step == 0).Take(places).ToList();
        if (cities.Count < places) throw new InvalidOperationException($"the map has {all.Count} cities, not 100");
        long id = 800000;
        foreach (var c in cities)
            for (int k = 0; k < 2; k++)
                Map.AddEventToMap(id++, k == 0 ? EventType.PHONE_CALL : EventType.ATTACK, new MapPoint(c.Index, c.Longitude, c.Latitude), 100000, QzMapIconType.ICON_NONE);
        for (int i = 0; i < 20 && cities.Count == 100; i++)
            Map.Map.AddLine(new Vector3(cities[i].Position, 0), new Vector3(cities[99 - i].Position, 0), QzMapController.LineColor, 0.009f, 0.2f, 0.02f, 0);
        for (int i = 0; i < 30; i++) host.RunFrame();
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
