/*
 * Runs the whole new-game scene and checks that a person added to the map gets a portrait with an
 * action menu of its own. The test takes the first living suspect from the presenter's repository,
 * places it, steps once so the menu is set up, then presses the portrait and lets time run.
 */
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Panels;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Analysis;

/// <summary>The game scene's portraits on the map carry the action menu.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class PortraitMenuTests : IDisposable
{
    private readonly NewGameScene s = new();

    public void Dispose() => s.Dispose();

    [Fact]
    public void APortraitOnTheMapOpensItsOwnMenuForItsSuspect()
    {
        var map = s.Find<QzMapController>();
        var person = s.Find<Vka.Session.QzGamePresenter>().repository!.GetAliveSuspects().First();
        map.AddPersonToMap(new MapPoint(0, 2.35, 48.85), person.id, null);
        s.Host.Step();
        var portrait = map.personImageMarkers[person.id];
        var menu = Assert.IsType<QzContextMenu>(portrait.contextMenu);
        // The menu must not be the one on the template marker; a shared menu could hold only one
        // person id.
        Assert.NotSame(map.mapPersonImageMarker!.contextMenu, menu);
        Assert.Same(portrait.SceneObject, menu.SceneObject.Parent);
        Assert.Equal(person.id, menu.personId);
        Assert.Same(menu, s.Find<Vka.Session.QzGamePresenter>().contextMenu);
        Assert.True(menu.menuItems.Single(i => i.actionType == ActionType.GRAPH).available);

        portrait.Press();
        s.Run(1);
        Assert.True(menu.IsOpen);
    }
}
