using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Shell;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

[Collection(ProcessWideCollection.Name)]
public sealed class MapGameSceneTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly ManualWallClock wall = new(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
    private readonly HeadlessHost host;

    public MapGameSceneTests()
    {
        host = new HeadlessHost(new HostOptions { WallClock = wall });
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    private QzMapController Map => host.Scenes.FindFirstObjectOfType<QzMapController>()!;

    private void Run(double seconds)
    {
        for (double t = 0; t < seconds; t += 0.25)
        {
            wall.Advance(TimeSpan.FromSeconds(0.25));
            host.Step(0.25);
        }
    }

    [Fact]
    public void ANewGameColoursTheMembersAndMarksTheOpeningIncidents()
    {
        var presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        Assert.Same(Map, presenter.mapController);
        var member = presenter.repository!.GetAllCountries(3).First(c => c.inVKA && c.mapId > 0);
        Assert.Equal(Map.countryColor(member), Map.Map!.Countries[(int)member.mapId].SurfaceColor);

        QzMapActionEvent? marker = null;
        for (int i = 0; i < 480 && marker == null; i++)
        {
            Run(0.25);
            marker = Map.eventMarkers.Values.SelectMany(l => l).FirstOrDefault();
        }
        Assert.NotNull(marker);
        float fill = marker.CountingRing!.FillAmount;
        Run(2);
        Assert.True(marker.CountingRing.FillAmount < fill);
        marker.Press();
        Assert.True(marker.hasBeenClicked);
    }
}
