/*
 * Checks the map's view and the state it keeps per country: zoom limits, conversion between map
 * and screen, centring, a viewport smaller than the screen, painting, and behaviour on bad indexes
 * or missing data. Expected pixels follow from the 1920 by 1080 screen of MapScene and from map
 * positions between -0.5 and 0.5. The test without map data builds its own host, because MapScene
 * reads the real content folder.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

public sealed class WorldMapViewTests
{
    [Theory]
    [InlineData(0.01f, 0.1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(5f, 1.2f)]
    [InlineData(float.NaN, 1f)]
    public void TheZoomLevelStaysWithinItsLimits(float set, float expected)
    {
        using var s = new MapScene();
        // Values outside the range end at 0.1 or 1.2. NaN compares false with both limits, so it
        // needs a case of its own and becomes 1.
        s.Map.ZoomLevel = set;
        Assert.Equal(expected, s.Map.ZoomLevel);
    }

    [Fact]
    public void AtZoomOneTheWholeMapFillsTheScreen()
    {
        using var s = new MapScene();
        Assert.Equal(new Vector2(0, 0), s.Map.MapToScreen(new Vector2(-0.5f, -0.5f)));
        Assert.Equal(new Vector2(1920, 1080), s.Map.MapToScreen(new Vector2(0.5f, 0.5f)));
        // A point off both axes, with unlike coordinates, shows a swapped axis or a lost sign in
        // the round trip.
        var p = new Vector2(0.123f, -0.321f);
        Assert.True(Vector2.Distance(p, s.Map.ScreenToMap(s.Map.MapToScreen(p))) < 1e-5f);
    }

    [Fact]
    public void CentringMovesTheCameraOverTimeAndStopsInsideTheMap()
    {
        using var s = new MapScene();
        // At 0.25 the view spans a quarter of the map, which leaves room to bring Cairo to the
        // exact middle without touching an edge.
        s.Map.ZoomLevel = 0.25f;
        var cairo = MapFiles.City("Cairo", "EG").Position;

        s.Map.CenterOn(cairo, 1f);
        s.Host.Step(0.5);
        Assert.True(s.Map.IsCentering);
        // The two waits add up to 1.1 seconds, past the 1 second given to the movement.
        s.Host.RunFor(0.6);

        Assert.False(s.Map.IsCentering);
        var centre = s.Map.MapToScreen(cairo);
        Assert.Equal(960, centre.X, 1);
        Assert.Equal(540, centre.Y, 1);

        // Near the map's corner the view stops at the edge instead of showing beyond it.
        s.Map.CenterOn(new Vector2(0.5f, -0.5f), 0);
        // If the view were not held at the edge, the corner would be in the middle of the screen
        // at (960, 540) instead of at its top right.
        Assert.Equal(new Vector2(1920, 0), s.Map.MapToScreen(new Vector2(0.5f, -0.5f)));
    }

    [Fact]
    public void AThumbnailViewportShowsTheWholeMapInTheTopLeftCorner()
    {
        using var s = new MapScene();
        // The rectangle is in fractions of the screen. Its left edge is 0.01 * 1920 = 19.2 and its
        // right edge 0.31 * 1920 = 595.2; vertically 0.01 and 0.31 of 1080 give 10.8 and 334.8.
        s.Map.Camera.Viewport = new Rect(0.01f, 0.01f, 0.3f, 0.3f);
        s.Map.ResetView();

        var topLeft = s.Map.MapToScreen(new Vector2(-0.5f, -0.5f));
        var bottomRight = s.Map.MapToScreen(new Vector2(0.5f, 0.5f));
        Assert.Equal(19.2f, topLeft.X, 0.5);
        Assert.Equal(10.8f, topLeft.Y, 0.5);
        Assert.Equal(595.2f, bottomRight.X, 0.5);
        Assert.Equal(334.8f, bottomRight.Y, 0.5);
        // This point is on the screen but outside the viewport, so it has no map position.
        Assert.False(s.Map.TryScreenToMap(new Vector2(1000, 700), out _));
        int france = MapFiles.Country("FR");
        Assert.Equal(france, s.Map.CountryAtScreen(s.ScreenOf("Paris", "FR"), out _));
    }

    [Fact]
    public void PaintingAndLabelsAreKeptPerCountry()
    {
        using var s = new MapScene();
        int us = MapFiles.Country("US");
        var hatch = new MapTexture(Color.White);
        s.Map.PaintCountry(us, true, Color.Red, hatch);
        s.Map.Countries[us].LabelVisible = true;
        Assert.True(s.Map.Countries[us].SurfaceVisible);
        Assert.Equal(Color.Red, s.Map.Countries[us].SurfaceColor);
        Assert.Same(hatch, s.Map.Countries[us].SurfaceTexture);

        s.Map.HideCountrySurface(us);
        Assert.False(s.Map.Countries[us].SurfaceVisible);
        Assert.Null(s.Map.Countries[us].SurfaceTexture);
        // Painted again so that HideAllCountrySurfaces has a visible surface to hide.
        s.Map.PaintCountry(us, true, Color.Red);
        s.Map.HideAllCountrySurfaces();
        Assert.DoesNotContain(s.Map.Countries, c => c.SurfaceVisible);
        Assert.Equal("United States", s.Map.Countries[168].Name);
    }

    [Fact]
    public void AnUnknownCountryIndexIsLoggedAndIgnored()
    {
        using var s = new MapScene();
        using var log = DevLog.Capture();
        // One index is too high and one negative. Neither call may throw, and GetCity answers a
        // bad index with null.
        s.Map.PaintCountry(9999, true, Color.Red);
        s.Map.HideCountrySurface(-1);
        Assert.True(log.Contains("no country with index 9999"));
        Assert.Null(s.Map.GetCity(-1));
    }

    [Fact]
    public void WithoutMapDataTheMapIsEmptyAndSaysWhy()
    {
        string empty = Directory.CreateTempSubdirectory("no-maps").FullName;
        try
        {
            using var host = new HeadlessHost(new HostOptions { ContentRoot = empty }) { ExpectErrors = true };
            // The capture starts before the component is added, so a message logged while the map
            // is being set up is caught as well.
            using var log = DevLog.Capture();
            var map = new SceneObject("WorldMap").AddComponent<Engine.WorldMap.WorldMap>();
            host.RunFrames(2);
            Assert.Empty(map.Countries);
            Assert.Empty(map.Cities);
            Assert.True(log.Contains("[WorldMap] no map data"));
        }
        finally
        {
            // The log capture and the host are disposed when the try block ends, so the host is
            // gone before its content folder is deleted.
            Directory.Delete(empty, true);
        }
    }
}
