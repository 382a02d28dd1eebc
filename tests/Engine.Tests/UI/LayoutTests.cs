/*
 * Places elements on a canvas and compares their ScreenRect, in window pixels with Y growing
 * downwards, with figures worked out by hand. Each test makes its own UiHost; the canvas scales
 * from a 1920 x 1080 reference area, and tests that give no window size count one canvas unit as
 * one pixel. Layout components are checked after Canvas.UpdateLayout, and changes made through
 * transforms after whole frames. AssertRect does the tolerant comparison for most of them.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of w / 1920 and h / 1080, and the canvas size is the window divided
    /// by it. For 1600 x 1200 the ratios are 0.8333 and 1.1111, so the scale is 0.8333 and the
    /// canvas becomes 1920 x 1440: the full width fits and the height grows.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.0f, 1920f, 1080f)]
    [InlineData(1280, 720, 0.6666667f, 1920f, 1080f)]
    [InlineData(2560, 1080, 1.0f, 2560f, 1080f)]
    [InlineData(1600, 1200, 0.8333333f, 1920f, 1440f)]
    public void TheCanvasKeepsTheReferenceAreaVisibleAndGrowsOnTheLongerSide(int w, int h, float scale, float cw, float ch)
    {
        using var ui = new UiHost(w, h);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(cw, ui.Canvas.Size.X, 2);
        Assert.Equal(ch, ui.Canvas.Size.Y, 2);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void AnchorsPivotsAndInsetsPlaceElementsInWindowPixels(int w, int h)
    {
        using var ui = new UiHost(w, h);
        // Both window sizes are 16:9, so the width alone gives the scale, 1 or two thirds.
        float k = w / 1920f;
        var panel = Ui.Create("Panel", ui.Root).Stretch(100, 50, 100, 50);
        var corner = Ui.Create("Corner", panel.SceneObject).Place(new Vector2(1, 1), new Vector2(-10, -10), new Vector2(200, 80));
        var centred = Ui.Create("Centred", panel.SceneObject).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 100));

        AssertRect(new Rect(100 * k, 50 * k, 1720 * k, 980 * k), panel.ScreenRect);
        // The panel spans 100 to 1820 across and 50 to 1030 down. Anchored to its far corner and
        // 10 units inside it, the element starts at 1820 - 10 - 200 = 1610 and 1030 - 10 - 80 =
        // 940, before scaling.
        AssertRect(new Rect((1820 - 10 - 200) * k, (1030 - 10 - 80) * k, 200 * k, 80 * k), corner.ScreenRect);
        AssertRect(new Rect((960 - 150) * k, (540 - 50) * k, 300 * k, 100 * k), centred.ScreenRect);
        Assert.Equal(new Vector2(100, 50), panel.OffsetMin);
        // Offsets are in canvas units, so k plays no part, and the far offset is negative because
        // it points inwards from the far corner.
        Assert.Equal(new Vector2(-100, -50), panel.OffsetMax);
    }

    [Fact]
    public void ResizingTheWindowKeepsStretchedAndAnchoredLayout()
    {
        using var ui = new UiHost(1920, 1080);
        var bar = Ui.Create("Bar", ui.Root).Stretch(0, 0, 0, 0);
        // With the upper anchor moved down to the bottom edge, both anchors share one Y and the
        // offsets alone give the height: 60 units up from the bottom. In a 960 x 540 window the
        // scale is 0.5, which makes that 30 pixels starting at 510.
        bar.AnchorMin = new Vector2(0, 1);
        bar.OffsetMin = new Vector2(0, -60);
        ui.Resize(2560, 1080);
        AssertRect(new Rect(0, 1020, 2560, 60), bar.ScreenRect);
        ui.Resize(960, 540);
        AssertRect(new Rect(0, 510, 960, 30), bar.ScreenRect);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void PinnedElementsKeepTheirDistanceFromTheirEdges(int w, int h)
    {
        using var ui = new UiHost(w, h);
        var size = ui.Canvas.Size;
        float k = ui.Canvas.ScaleFactor;
        // The placement is written for the 1920 x 1080 area, leaving 1920 - 1500 - 400 = 20 units
        // on the right and 1080 - 600 - 460 = 20 below. Those gaps must survive: at 1280 x 1024
        // the canvas is 1920 x 1536, so the top lies at 1536 - 20 - 460 = 1056 units.
        var corner = Ui.Create("Corner", ui.Root).PlaceTopLeft(1500, 600, 400, 460).Pin(Vector2.One);
        var top = Ui.Create("Top", ui.Root).PlaceTopLeft(560, 10, 800, 80).Pin(new Vector2(0.5f, 0));
        // Two different points pin the left and right edges separately, so the bar widens with the
        // canvas instead of keeping 1920 units.
        var bar = Ui.Create("Bar", ui.Root).PlaceTopLeft(0, 1030, 1920, 50).Pin(new Vector2(0, 1), Vector2.One);
        var left = Ui.Create("Left", ui.Root).PlaceTopLeft(16, 16, 100, 50).Pin(Vector2.Zero);

        AssertRect(new Rect((size.X - 20 - 400) * k, (size.Y - 20 - 460) * k, 400 * k, 460 * k), corner.ScreenRect);
        AssertRect(new Rect((size.X / 2 - 400) * k, 10 * k, 800 * k, 80 * k), top.ScreenRect);
        AssertRect(new Rect(0, (size.Y - 50) * k, size.X * k, 50 * k), bar.ScreenRect);
        AssertRect(new Rect(16 * k, 16 * k, 100 * k, 50 * k), left.ScreenRect);
    }

    [Fact]
    public void ScaleAndRotationTurnTheElementAboutItsPivot()
    {
        using var ui = new UiHost();
        var r = Ui.Create("R", ui.Root).Place(Vector2.Zero, new Vector2(500, 500), new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        r.SceneObject.LocalRotation = 90;
        r.SceneObject.LocalScale = new Vector3(2, 2, 1);
        // Doubled to 400 x 200 and turned a quarter about 500, 500, the element covers 400 to 600
        // across and 300 to 700 down.
        AssertRect(new Rect(400, 300, 200, 400), r.ScreenRect);
        // This point lies inside the turned shape but below the unturned one, and the next point
        // is the reverse, so a hit test that ignored rotation would fail both.
        Assert.True(r.ContainsScreenPoint(new Vector2(450, 650)));
        Assert.False(r.ContainsScreenPoint(new Vector2(650, 520)));
    }

    [Fact]
    public void VerticalLayoutStacksChildrenWithPaddingAndSpacing()
    {
        using var ui = new UiHost();
        var list = Ui.Create("List", ui.Root).PlaceTopLeft(100, 100, 400, 600);
        var v = list.SceneObject.AddComponent<VerticalLayout>();
        // Left 10, top 20, right 10, bottom 0. The width left for children is 400 - 10 - 10 = 380,
        // which replaces their own 50.
        v.Padding = new Insets(10, 20, 10, 0);
        v.Spacing = 5;
        v.ControlChildWidth = true;
        var a = Ui.Create("A", list.SceneObject).PlaceTopLeft(0, 0, 50, 40);
        // The height of 999 makes a mistake plain: if inactive children took space, B would land
        // far below 165, which is 120 + 40 + 5.
        var hidden = Ui.Create("Hidden", list.SceneObject).PlaceTopLeft(0, 0, 50, 999);
        hidden.SceneObject.SetActive(false);
        var b = Ui.Create("B", list.SceneObject).PlaceTopLeft(0, 0, 50, 60);
        ui.Canvas.UpdateLayout();
        AssertRect(new Rect(110, 120, 380, 40), a.ScreenRect);
        AssertRect(new Rect(110, 165, 380, 60), b.ScreenRect);
        Assert.Equal(20 + 40 + 5 + 60, v.PreferredHeight(400), 2);
    }

    [Fact]
    public void GridLayoutFillsRowsOfCells()
    {
        using var ui = new UiHost();
        // A width of 330 holds three cells and two gaps, 3 * 100 + 2 * 10 = 320, but not a fourth.
        // The fifth cell is therefore second in the second row, at 110, 60, and two rows need 50 +
        // 10 + 50 = 110.
        var grid = Ui.Create("Grid", ui.Root).PlaceTopLeft(0, 0, 330, 500);
        var g = grid.SceneObject.AddComponent<GridLayout>();
        g.CellSize = new Vector2(100, 50);
        g.Spacing = new Vector2(10, 10);
        var cells = Enumerable.Range(0, 5).Select(i => Ui.Create("C" + i, grid.SceneObject)).ToList();
        ui.Canvas.UpdateLayout();
        AssertRect(new Rect(0, 0, 100, 50), cells[0].ScreenRect);
        AssertRect(new Rect(220, 0, 100, 50), cells[2].ScreenRect);
        AssertRect(new Rect(110, 60, 100, 50), cells[4].ScreenRect);
        Assert.Equal(110, g.PreferredHeight(330), 2);
    }

    [Fact]
    public void AContentSizeFitterGrowsWithAWrappedLabel()
    {
        using var ui = new UiHost();
        var label = Ui.Label(ui.Root, "L", "short").At(0, 0, 300, 10);
        label.SceneObject.AddComponent<ContentSizeFitter>();
        ui.Canvas.UpdateLayout();
        // One line's height is measured rather than written down, so the test does not depend on
        // font metrics. The starting height of 10 is only a placeholder for the fitter to replace.
        float one = label.RectTransform.Size.Y;
        label.Text = string.Join(' ', Enumerable.Repeat("several words", 12));
        ui.Canvas.UpdateLayout();
        Assert.True(label.RectTransform.Size.Y > one * 3, $"{label.RectTransform.Size.Y} vs one line {one}");
        // Only the height is fitted; the width must stay fixed, as it decides where the text
        // wraps.
        Assert.Equal(300, label.RectTransform.Size.X, 2);
    }

    /// <summary>
    /// Allows 0.05 pixel on each value, because scales such as 1280 / 1920 are not exact in
    /// floating point.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(Math.Abs(expected.X - actual.X) < 0.05f && Math.Abs(expected.Y - actual.Y) < 0.05f
                    && Math.Abs(expected.Width - actual.Width) < 0.05f && Math.Abs(expected.Height - actual.Height) < 0.05f,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void MovingAnElementsTransformByCodeMovesItAndTheLayoutKeepsIt()
    {
        using var ui = new UiHost();
        var panel = Ui.Image(ui.Root, "Panel", Color.Gray).At(100, 100, 800, 600);
        var fresh = Ui.Image(panel.SceneObject, "Fresh", Color.White).At(0, 0, 100, 100);
        // Moved before any layout pass: the pivot (here the top-left corner) goes to the local point.
        fresh.SceneObject.LocalPosition = new Vector3(50, 60, 0);
        // Growth runs right and down from that corner, so the rectangle starts at 100 + 50 and 100
        // + 60 and measures 200 each way.
        fresh.SceneObject.LocalScale = new Vector3(2, 2, 1);
        ui.Host.Step();
        Assert.Equal(new Rect(150, 160, 200, 200), fresh.RectTransform.ScreenRect);

        var item = Ui.Image(panel.SceneObject, "Item", Color.White).At(0, 0, 100, 100);
        ui.Host.Step();
        item.SceneObject.Position = item.SceneObject.Position + new Vector3(40, 30, 0);
        ui.Host.Step();
        // A second frame shows that a later layout pass does not put the item back at 100, 100.
        ui.Host.Step();
        Assert.Equal(new Rect(140, 130, 100, 100), item.RectTransform.ScreenRect);

        // Re-parented keeping its world place: it stays where it is on screen.
        var other = Ui.Image(ui.Root, "Other", Color.Gray).At(1000, 500, 400, 400);
        ui.Host.Step();
        // Keeping only the local offset would instead move the item to 1040, 530, inside the new
        // parent.
        item.SceneObject.SetParent(other.SceneObject, true);
        ui.Host.Step();
        Assert.Equal(new Rect(140, 130, 100, 100), item.RectTransform.ScreenRect);
    }

    [Fact]
    public void CreditsScrollAUiContentObject()
    {
        using var ui = new UiHost();
        var view = Ui.Image(ui.Root, "View", Color.Gray).At(0, 0, 400, 400);
        var content = Ui.Label(view.SceneObject, "Content", "Thanks", 20);
        var credits = view.SceneObject.AddComponent<Engine.MenuKit.ScrollingCredits>();
        credits.Content = content.SceneObject;
        credits.WaitBeforeStart = 0;
        credits.Speed = 100;
        ui.Host.RunFor(1);
        // One second at speed 100 gives at most 100 units; the lower bound allows for a tenth of a
        // second without movement.
        Assert.InRange(content.SceneObject.LocalPosition.Y, 90, 100);
        // The view starts at the top of the window, so the screen position must agree with the
        // local one, which shows that layout followed the transform.
        Assert.InRange(content.RectTransform.ScreenRect.Center.Y, 90, 100);
    }
}
