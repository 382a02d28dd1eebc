using Vka.Tests.Panels;
using Vka.Tests.Shared;

namespace Vka.Tests.Shell;

/// <summary>A new game's main screen in real windows of other shapes than 16:9, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class HudWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-hud-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData(1280, 1024)]
    [InlineData(1024, 768)]
    public void TheHintBarLiesAlongTheWindowsBottomEdge(int w, int h)
    {
        string shot = Path.Combine(dataDir, $"hud-{w}x{h}.png");
        var s = PanelWindowTests.Shoot("GameHud", dataDir, shot, frames: 120, width: w, height: h);
        Assert.True(s.DistinctColours > 50, $"the picture is nearly blank ({s.DistinctColours} colours)");

        // The hint bar's icon, 28 units from the left and 25 from the bottom; not where a 16:9 screen has it.
        float k = Math.Min(w / 1920f, h / 1080f);
        var icon = (R: (byte)120, G: (byte)170, B: (byte)230);
        var px = Screenshot.PixelsAt(shot, ((int)(28 * k), (int)(h - 25 * k)), ((int)(28 * k), (int)(1055 * k)));
        Assert.Equal(icon, px[0]);
        Assert.NotEqual(icon, px[1]);
    }

    [SkippableTheory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    public void WithACityMapOpenTheSpeedButtonsStandBelowTheThumbnail(int w, int h)
    {
        string full = Path.Combine(dataDir, $"hud-{w}x{h}.png"), city = Path.Combine(dataDir, $"city-{w}x{h}.png");
        PanelWindowTests.Shoot("GameHud", dataDir, full, frames: 120, width: w, height: h);
        PanelWindowTests.Shoot(Vka.Shell.CityPreviewScene.Name, dataDir, city, frames: 200, width: w, height: h);

        // A point on each of the four buttons' faces, above its caption: on the full-screen map, and
        // over a city map moved down below the thumbnail, where the thumbnail no longer shows them.
        float k = Math.Min(w / 1920f, h / 1080f);
        var view = Vka.Map.QzMapController.ThumbnailViewport;
        float below = (view.Y + view.Height) * h + (Vka.Shell.MapLayer.FrameWidth + Vka.Shell.Hud.ClearOfThumbnail.Gap - Vka.Shell.Hud.SessionLabels.Top) * k;
        var faces = Enumerable.Range(0, 4).Select(i => (X: (int)((16 + i * 58 + 26) * k), Y: 82 * k)).ToArray();
        var face = Screenshot.PixelsAt(full, faces.Select(p => (p.X, (int)p.Y)).ToArray());
        var moved = Screenshot.PixelsAt(city, faces.Select(p => (p.X, (int)(below + p.Y))).ToArray());
        var old = Screenshot.PixelsAt(city, faces.Select(p => (p.X, (int)p.Y)).ToArray());
        Assert.Equal(face, moved);
        Assert.All(old, px => Assert.NotEqual(face[0], px));
    }
}
