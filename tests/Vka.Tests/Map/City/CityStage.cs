using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Map.City;
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map.City;

/// <summary>
/// The city view alone in a headless 1920x1080 host: Paris's plan (28.8 x 19.2 units) over the
/// area 2..3 E, 48..49 N, a recording presenter, and a wall clock that moves with the frames.
/// </summary>
public sealed class CityStage : IDisposable
{
    public const long Paris = 70;
    private readonly ProcessWideState saved = new();

    public CityStage(IRandomSource? looks = null)
    {
        Host = new HeadlessHost(new HostOptions { WallClock = Wall, LooksRandom = looks });
        Presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        City = QzCityController.Build(null);
        City.presenter = Presenter;
        Host.Step();
        City.Init(Area(Sprite.Load("Maps/paris")));
    }

    public static CityMapArea Area(object? image) => new(Paris, 48, 49, 2, 3, image);

    public ManualWallClock Wall { get; } = new(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
    public HeadlessHost Host { get; }
    public FakePresenter Presenter { get; }
    public QzCityController City { get; }
    public SceneObject Plan => City.map!.SceneObject;

    public static MapPoint At(double lon, double lat, long city = Paris) => new(city, lon, lat);

    /// <summary>Frames of the given length, the wall clock alike.</summary>
    public void Frames(int n, double seconds = 0.1)
    {
        for (int i = 0; i < n; i++)
        {
            Wall.Advance(TimeSpan.FromSeconds(seconds));
            Host.Step(seconds);
        }
    }

    public Vector2 PlanLocal => new(Plan.LocalPosition.X, Plan.LocalPosition.Y);

    public void Dispose()
    {
        Host.Dispose();
        saved.Dispose();
    }
}
