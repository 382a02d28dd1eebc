/*
 * Covers what is laid over the map: markers, lines with their arcs, planes that fly along a line,
 * and UI elements anchored to a map position. Most tests open a MapScene, add one item, advance
 * time with Step or RunFor and compare the item with the map's own MapToScreen or with the elapsed
 * time. The arc test needs no scene, because PointOnArc is a static function of its arguments.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

public sealed class MarkerAndLineTests
{
    [Fact]
    public void AMarkerBecomesAChildOfTheMapAtItsPositionWithASquareScale()
    {
        using var s = new MapScene();
        var marker = new SceneObject("marker");
        // A position unlike the target shows that AddMarker overwrites what the object had before.
        marker.LocalPosition = new Vector3(5, 5, 5);
        var rome = MapFiles.City("Rome", "IT").Position;

        s.Map.AddMarker(marker, new Vector3(rome, 0), new Vector2(0.01f, 0.01f));

        Assert.Same(s.Map.SceneObject, marker.Parent);
        Assert.Equal(new Vector3(rome, 0), marker.LocalPosition);
        // The map object is 16 by 9, so a marker that inherits its scale is square only if its
        // local scale makes up for that ratio.
        Assert.Equal(marker.LossyScale.X, marker.LossyScale.Y, 4);
        var sprite = marker.AddComponent<MapSprite>();
        sprite.SizeOnScreen = 12;
        // ScreenPosition and ScreenSize are read after a draw, as the backend and camera are
        // passed in only here.
        sprite.DrawWorld(s.Host.Backend, s.Map.Camera);
        Assert.True(Vector2.Distance(s.Map.MapToScreen(rome), sprite.ScreenPosition) < 0.01f);
        Assert.Equal(12, sprite.ScreenSize);
    }

    [Fact]
    public void AMarkerScaledWithTheMapGrowsWhenZoomingIn()
    {
        using var s = new MapScene();
        var marker = new SceneObject("marker");
        var sprite = marker.AddComponent<MapSprite>();
        s.Map.AddMarker(marker, Vector3.Zero, new Vector2(0.01f, 0.01f));
        sprite.DrawWorld(s.Host.Backend, s.Map.Camera);
        float far = sprite.ScreenSize;

        s.Map.ZoomLevel = 0.5f;
        sprite.DrawWorld(s.Host.Backend, s.Map.Camera);

        // At zoom 0.5 half the map's width fills the screen, so anything scaled with the map
        // doubles in size.
        Assert.Equal(far * 2, sprite.ScreenSize, 3);
    }

    [Fact]
    public void ALineGrowsOverItsDurationThenFadesAndGoes()
    {
        using var s = new MapScene();
        var line = s.Map.AddLine(Vector3.Zero, new Vector3(0.2f, 0.1f, 0), Color.White, 0.009f, 0.2f, 0.02f, 2f);

        // The line takes 0.2 seconds to grow, so after 0.1 it is at 0.1 / 0.2 = 0.5.
        s.Host.Step(0.1);
        Assert.Equal(0.5f, line.Progress, 2);
        s.Host.Step(0.2);
        Assert.Equal(1f, line.Progress);
        Assert.Equal(1f, line.Alpha);
        // The steps add up to 2.25 seconds here, where the line must be partly faded, and to 2.75
        // after the next one, where it must have left the list.
        s.Host.Step(1.95);
        Assert.InRange(line.Alpha, 0.1f, 0.9f);
        s.Host.Step(0.5);
        Assert.DoesNotContain(line, s.Map.Lines);
    }

    [Fact]
    public void ALineWithoutFadeTimeStays()
    {
        using var s = new MapScene();
        var line = s.Map.AddLine(Vector3.Zero, new Vector3(0.2f, 0.1f, 0), Color.White, 0.009f, 0, 0.02f, 0);
        s.Host.RunFor(30, 1);
        Assert.Contains(line, s.Map.Lines);
        Assert.Equal(1f, line.Alpha);
    }

    [Fact]
    public void AnArcBulgesNorthAndEndsAtItsPoints()
    {
        var a = new Vector2(0, 0);
        var b = new Vector2(10, 0);
        Assert.Equal(a, MapLine.PointOnArc(a, b, 0.009f, 0));
        Assert.Equal(b, MapLine.PointOnArc(a, b, 0.009f, 1));
        Assert.True(MapLine.PointOnArc(a, b, 0.009f, 0.5f).Y < 0); // north is up: y decreases
        // With the ends swapped the bulge must still point north. An offset perpendicular to the
        // direction of travel would flip to the south here.
        Assert.True(MapLine.PointOnArc(b, a, 0.009f, 0.5f).Y < 0);
    }

    [Fact]
    public void APlaneFliesAlongItsLineAndIsGoneOnArrival()
    {
        using var s = new MapScene();
        var start = MapFiles.City("London", "GB").Position;
        var end = MapFiles.City("New York City", "US").Position;
        var line = s.Map.AddLine(new Vector3(start, 0), new Vector3(end, 0), Color.White, 0.009f, 0, 0.02f, 0);
        var o = new SceneObject("plane");
        s.Map.AddMarker(o, new Vector3(start, 0), new Vector2(0.03f, 0.03f));
        var plane = o.AddComponent<MapPlane>();
        bool arrived = false;
        // The handler is attached before Fly, so an arrival cannot be missed.
        plane.Arrived += _ => arrived = true;

        plane.Fly(s.Map, line, 4);
        s.Host.Step(2);
        var half = new Vector2(o.LocalPosition.X, o.LocalPosition.Y);
        // After 2 of 4 seconds the plane is between the cities in X, with New York at the smaller
        // value, and north of both because of the arc.
        Assert.True(half.X < start.X && half.X > end.X && half.Y < Math.Min(start.Y, end.Y));
        // This brings the flight to 4.1 seconds, just past its duration of 4.
        s.Host.RunFor(2.1);

        Assert.True(arrived);
        Assert.True(o.IsDestroyed);
    }
}

public sealed class MapAnchorTests
{
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void AUiElementFollowsItsMapPosition(bool scaleWithMap, float expectedScale)
    {
        using var s = new MapScene();
        var canvas = new SceneObject("Canvas").AddComponent<Engine.UI.Canvas>();
        var element = new SceneObject("tag", canvas.SceneObject);
        Engine.UI.RectTransform.Of(element).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 20));
        var anchor = element.AddComponent<MapAnchor>();
        anchor.MapPosition = MapFiles.City("Cairo", "EG").Position;
        anchor.ScaleWithMap = scaleWithMap;

        // At this zoom the map is drawn at 1 / 0.5 = 2 times its size, which is the scale expected
        // of an element that scales with it; the other keeps 1.
        s.Map.ZoomLevel = 0.5f;
        // Centring 0.05 to the east of the anchor puts it 0.05 / 0.5 * 1920 = 192 pixels left of
        // the screen's middle. The element was placed in the middle, so it passes only if it has
        // moved.
        s.Map.CenterOn(anchor.MapPosition + new Vector2(0.05f, 0), 0);
        s.Host.Step();

        var centre = Engine.UI.RectTransform.Of(element).ScreenRect.Center;
        Assert.True(Vector2.Distance(s.Map.MapToScreen(anchor.MapPosition), centre) < 0.5f, $"{centre}");
        Assert.True(anchor.IsInView);
        Assert.Equal(expectedScale, element.LocalScale.X, 3);
    }
}
