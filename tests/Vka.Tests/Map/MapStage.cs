using System.Numerics;
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>
/// The world-map layer on the game's content in a headless 1920x1080 host: the map with its
/// controller and templates, a recording presenter and a repository after a new-game fill.
/// </summary>
public sealed class MapStage : IDisposable
{
    private readonly ProcessWideState saved = new();

    public MapStage()
    {
        Host = new HeadlessHost();
        Store = new QzDataStoreHelper(GameConfig.DefaultDatabaseName);
        Repo = new QzSqLiteRepository(Store, QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
            QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
        Repo.InitData();
        Presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        Map = QzMapController.Build();
        Map.presenter = Presenter;
        Map.repository = Repo;
        Map.countryPopup = QzCountryPopupController.Build(Engine.UI.Ui.CreateCanvas("Popup").SceneObject);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public QzDataStoreHelper Store { get; }
    public QzSqLiteRepository Repo { get; }
    public FakePresenter Presenter { get; }
    public QzMapController Map { get; }
    public Engine.WorldMap.WorldMap World => Map.Map!;

    /// <summary>A place at a city of the map (by index).</summary>
    public static MapPoint At(int city) => new(city, 0, 0);

    public QzGroupActionEvent Group(int city) => Map.geoMarkers[city];

    public void Frames(int n, double seconds = 1.0 / 60) => Host.RunFrames(n, seconds);

    /// <summary>A member country and a non-member with map indexes, as stored.</summary>
    public (MQzCountry Member, MQzCountry Other) Countries()
    {
        var all = Repo.GetAllCountriesWithInactive(3).Where(c => c.mapId > 0).ToList();
        return (all.First(c => c.inVKA), all.First(c => !c.inVKA));
    }

    /// <summary>The height of a group marker on screen, in pixels.</summary>
    public float ScreenHeightOf(QzGroupActionEvent group)
    {
        var o = group.SceneObject;
        var camera = World.Camera;
        var a = camera.WorldToScreen(o.TransformPoint(Vector2.Zero));
        var b = camera.WorldToScreen(o.TransformPoint(new Vector2(0, 1)));
        return Vector2.Distance(a, b);
    }

    public void Dispose()
    {
        Host.Dispose();
        saved.Dispose();
    }
}
