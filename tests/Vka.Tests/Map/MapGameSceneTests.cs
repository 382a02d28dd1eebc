/*
 * Runs a new game scene and checks that the map controller is wired to the presenter, paints
 * members, and puts up event markers that count down and accept a press.
 */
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
    private readonly NewGameScene game = new();
    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    private QzMapController Map => Host.Scenes.FindFirstObjectOfType<QzMapController>()!;

    private void Run(double seconds) => game.Run(seconds);

    [Fact]
    public void ANewGameColoursTheMembersAndMarksTheOpeningIncidents()
    {
        var presenter = Host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        Assert.Same(Map, presenter.mapController);
        var member = presenter.repository!.GetAllCountries(3).First(c => c.inVKA && c.mapId > 0);
        Assert.Equal(Map.countryColor(member), Map.Map!.Countries[(int)member.mapId].SurfaceColor);

        QzMapActionEvent? marker = null;
        // Polls in quarter seconds for up to 120 seconds of running, stopping at the first marker,
        // since the moment it appears is not fixed here.
        for (int i = 0; i < 480 && marker == null; i++)
        {
            Run(0.25);
            marker = Map.eventMarkers.Values.SelectMany(l => l).FirstOrDefault();
        }
        Assert.NotNull(marker);
        // Read before running on, so the ring can be shown to shrink over two seconds.
        float fill = marker.CountingRing!.FillAmount;
        Run(2);
        Assert.True(marker.CountingRing.FillAmount < fill);
        marker.Press();
        Assert.True(marker.hasBeenClicked);
    }
}
