/*
 * Checks that an overlay covering the screen keeps clicks from the world map beneath it, including
 * when it appears around the moment of a press. The constructor builds the map, records its
 * country clicks in a list and builds the overlay, which stays hidden until a test activates it.
 * Pointer input set on the host takes effect at the next Step, so the order of the input and Step
 * calls decides which frame sees what.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Shell.Hud;

namespace Vka.Tests.Shell;

public sealed class OverlayOverMapTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Engine.WorldMap.WorldMap map;
    private readonly SceneObject overlay;
    private readonly List<int> clicks = new();

    public OverlayOverMapTests()
    {
        // The map is made first, as in the game scene, so it updates before any canvas.
        map = new SceneObject("WorldMap").AddComponent<Engine.WorldMap.WorldMap>();
        map.OnCountryClick += (c, _) => clicks.Add(c);
        overlay = ScreenOverlay.Build();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMapTakesNoClickThroughTheOverlay()
    {
        var land = map.MapToScreen(map.Cities.First(c => c.IsCapital).Position);
        UiScript.ClickAt(host, land);
        // This first click proves the point lies on a country; without it, a missing click later
        // would prove nothing.
        Assert.Single(clicks);

        overlay.SetActive(true);
        UiScript.ClickAt(host, land);
        Assert.Single(clicks);
    }

    [Fact]
    public void TheOverlayShownInTheFrameOfAPressStillStopsIt()
    {
        var land = map.MapToScreen(map.Cities.First(c => c.IsCapital).Position);
        host.Input.SetPointer(land);
        host.Step();
        // The overlay and the press both change between two steps, so the map meets them in the
        // same frame, although it updates before the canvases.
        overlay.SetActive(true);
        host.Input.SetButton(PointerButton.Left, true);
        host.Step();
        host.Input.SetButton(PointerButton.Left, false);
        host.Step();
        Assert.Empty(clicks);
    }

    [Fact]
    public void AReleaseOverAnOverlayShownDuringThePressIsNoTap()
    {
        var land = map.MapToScreen(map.Cities.First(c => c.IsCapital).Position);
        host.Input.SetPointer(land);
        host.Input.SetButton(PointerButton.Left, true);
        // The map sees this press with nothing above it. The overlay comes one frame later, so the
        // release alone must be refused.
        host.Step();
        overlay.SetActive(true);
        host.Step();
        host.Input.SetButton(PointerButton.Left, false);
        host.Step();
        Assert.Empty(clicks);
    }
}
