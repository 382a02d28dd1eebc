using Engine.Core;
using Vka.Map;
using Vka.Map.City;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map.City;

[Collection(ProcessWideCollection.Name)]
public sealed class CitySwitchTests : IDisposable
{
    private const long Paris = 70;
    private readonly NewGameScene s = new();

    public void Dispose() => s.Dispose();

    private QzGamePresenter Presenter => s.Find<QzGamePresenter>();
    private QzCityController City => s.Find<QzCityController>();
    private QzMapController World => s.Find<QzMapController>();

    [Fact]
    public void OpeningParisShowsItsPlanAndTheWorldAsTheThumbnail()
    {
        s.Run(1);
        using var log = DevLog.Capture();
        Presenter.ActivateCityView(Paris);
        s.Run(5);
        foreach (var l in log.Lines) System.Console.WriteLine(l.Message);
        Assert.True(City.IsVisible());
        Assert.Equal(QzMapController.Scale.MINIMIZED, World.scale);
        Assert.True(City.pathfinderController!.nodes.Count > 100);
    }
}
