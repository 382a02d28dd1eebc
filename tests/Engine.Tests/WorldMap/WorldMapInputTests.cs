/*
 * Drives the map through pointer and wheel input and checks what it reports and how its view
 * changes. Gestures come from MapScene, whose Events list records clicks, enters and exits; the
 * marker test sets the input itself to control what falls into one frame. Screen positions are
 * taken from the map right before use, since zooming or dragging shifts them.
 */
using System.Numerics;
using Engine.Tests.WorldMap;
using Engine.UI;

namespace Engine.Tests.WorldMap;

public sealed class WorldMapInputTests
{
    [Fact]
    public void ATapReportsTheCountryAndRegionUnderThePointer()
    {
        using var s = new MapScene();
        s.Tap(s.ScreenOf("Paris", "FR"));
        s.Tap(s.Map.MapToScreen(Engine.WorldMap.MapProjection.GeoToMap(-30, 0)));

        int france = MapFiles.Country("FR");
        // The space after the index keeps a longer index with the same digits from matching, and
        // the second condition demands that a region was found as well.
        Assert.Contains(s.Events, e => e.StartsWith($"click {france} ", StringComparison.Ordinal) && !e.EndsWith(" -1", StringComparison.Ordinal));
        Assert.Equal("click -1 -1", s.Events.Last());
    }

    [Fact]
    public void ATapOnAMarkerBoardGoesToTheBoardAndNotToTheCountryBeneath()
    {
        using var s = new MapScene();
        var o = new Engine.Core.SceneObject("Marker");
        var board = o.AddComponent<Canvas>();
        board.WorldSpace = true;
        var button = Ui.Button(o, "Hit", "").At(0, 0, 100, 100);
        int taps = 0;
        button.Clicked += () => taps++;
        // 100 units of the board are 40 pixels on the 1920-pixel-wide map.
        s.Map.AddMarker(o, new Vector3(MapFiles.City("Paris", "FR").Position, 0), new Vector2(0.4f / 1920, 0.4f / 1920));

        // A touch: the pointer lands and presses in the same frame.
        foreach (var at in new[] { s.ScreenOf("Paris", "FR"), s.ScreenOf("Paris", "FR") + new Vector2(30, 0) })
        {
            // The button is 40 pixels wide and centred on Paris. The first point hits its middle;
            // the second, 30 pixels to the right, is 10 beyond its edge and must reach the
            // country.
            s.Host.Input.SetPointer(at);
            s.Host.Input.SetButton(Engine.Input.PointerButton.Left, true);
            // No frame runs between moving and pressing, unlike in MapScene.Tap, so the board has
            // to be found from the position of this same frame.
            s.Host.Step();
            s.Host.Input.SetButton(Engine.Input.PointerButton.Left, false);
            s.Host.Step();
        }

        Assert.Equal(1, taps);
        Assert.Single(s.Events, e => e.StartsWith("click", StringComparison.Ordinal));
    }

    [Fact]
    public void MovingFromOneCountryToAnotherExitsTheFirstAndEntersTheSecond()
    {
        using var s = new MapScene();
        s.MoveTo(s.ScreenOf("Paris", "FR"));
        s.MoveTo(s.ScreenOf("Berlin", "DE"));
        s.MoveTo(s.Map.MapToScreen(Engine.WorldMap.MapProjection.GeoToMap(-30, 0)));

        int fr = MapFiles.Country("FR"), de = MapFiles.Country("DE");
        // Comparing the whole list also fixes the order, exit before enter, and shows that moving
        // onto the sea enters nothing.
        Assert.Equal(new[] { $"enter {fr}", $"exit {fr}", $"enter {de}", $"exit {de}" }, s.Events);
    }

    [Fact]
    public void ADragMovesTheMapAndIsNotATap()
    {
        using var s = new MapScene();
        // At zoom 1 the whole map fills the screen and the view has no room to move, so the drag
        // needs a closer zoom.
        s.Map.ZoomLevel = 0.5f;
        s.Host.Step();
        var paris = MapFiles.City("Paris", "FR").Position;
        var before = s.Map.MapToScreen(paris);

        s.Drag(new Vector2(900, 500), new Vector2(1000, 560));

        var after = s.Map.MapToScreen(paris);
        // The drag goes from (900, 500) to (1000, 560), and the map must follow by the same 100
        // and 60 pixels.
        Assert.Equal(100, after.X - before.X, 1);
        Assert.Equal(60, after.Y - before.Y, 1);
        Assert.DoesNotContain(s.Events, e => e.StartsWith("click", StringComparison.Ordinal));
    }

    [Fact]
    public void SwitchedOffInputLeavesTheMapAlone()
    {
        using var s = new MapScene();
        s.Map.ZoomLevel = 0.5f;
        s.Map.HitBoxEnabled = false;
        s.Map.DragEnabled = false;
        s.Map.ZoomEnabled = false;
        var camera = s.Map.Camera.Center;

        // Tap, drag and wheel each meet one of the switches turned off above. The tap and the drag
        // also move the pointer over the map, which must add no enter or exit either.
        s.Tap(s.ScreenOf("Paris", "FR"));
        s.Drag(new Vector2(900, 500), new Vector2(1000, 560));
        s.Host.Input.AddWheel(3);
        s.Host.Step();

        Assert.Empty(s.Events);
        Assert.Equal(camera, s.Map.Camera.Center);
        Assert.Equal(0.5f, s.Map.ZoomLevel);
    }

    [Fact]
    public void TheWheelZoomsAroundThePointer()
    {
        using var s = new MapScene();
        var paris = s.ScreenOf("Paris", "FR");
        s.MoveTo(paris);
        s.Host.Input.AddWheel(5);
        s.Host.Step();

        // A smaller level is a closer view, and the scene starts at 1, so the wheel must have
        // brought it down.
        Assert.True(s.Map.ZoomLevel < 0.7f, $"zoom {s.Map.ZoomLevel}");
        var now = s.Map.MapToScreen(MapFiles.City("Paris", "FR").Position);
        // The city under the pointer may shift by at most half a pixel, which zooming around the
        // screen's middle would exceed.
        Assert.Equal(paris.X, now.X, 0.5);
        Assert.Equal(paris.Y, now.Y, 0.5);
    }
}
