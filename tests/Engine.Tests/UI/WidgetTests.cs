/*
 * Drives the scroll view, toggle, slider, dropdown and dimmer with scripted pointer input on a
 * headless canvas, and checks both their values and the elements they control. Pointer positions
 * are given straight in window pixels, which match canvas units at the size UiHost uses by
 * default. ListOf builds the scrolling list that several tests share.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// Builds a viewport of 400 by 300 at (100, 100) with rows stacked without spacing. The layout
    /// is updated before returning, so the content height is known and offsets can be limited
    /// without a host step.
    /// </summary>
    private static ScrollView ListOf(UiHost ui, int rows, float rowHeight = 50)
    {
        var sv = ScrollView.Create(ui.Root, "Scroll").At(100, 100, 400, 300);
        var content = sv.Content!;
        var v = content.SceneObject.AddComponent<VerticalLayout>();
        v.ControlChildWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < rows; i++) Ui.Image(content.SceneObject, "Row" + i, Color.Gray).At(0, 0, 10, rowHeight);
        ui.Canvas.UpdateLayout();
        return sv;
    }

    /// <summary>
    /// The largest offset is content height minus viewport height: 20 * 50 - 300 = 700. Three rows
    /// are only 150 high, less than the viewport, so their offset stays 0.
    /// </summary>
    [Theory]
    [InlineData(20, 5000f, 700f)]
    [InlineData(20, -30f, 0f)]
    [InlineData(20, 123f, 123f)]
    [InlineData(3, 80f, 0f)]
    public void ScrollOffsetsStayWithinTheContent(int rows, float asked, float expected)
    {
        using var ui = new UiHost();
        var sv = ListOf(ui, rows);
        sv.Offset = new Vector2(0, asked);
        Assert.Equal(expected, sv.Offset.Y, 2);
    }

    [Fact]
    public void TheWheelAndDraggingScrollAndScrollToBottomFollowsNewContent()
    {
        using var ui = new UiHost();
        var sv = ListOf(ui, 20);
        var inside = new Vector2(300, 250);

        UiScript.Scroll(ui.Host, inside, -2);
        Assert.Equal(2 * sv.WheelStep, sv.Offset.Y, 2);
        // Dragging down pulls the content along with the pointer, which lowers the offset by the
        // 60 pixels moved.
        UiScript.Drag(ui.Host, inside, inside + new Vector2(0, 60));
        Assert.Equal(2 * sv.WheelStep - 60, sv.Offset.Y, 1);

        sv.ScrollToBottom();
        // Added after the call to ScrollToBottom, so the view has to keep to the end as the
        // content grows: 21 * 50 - 300 = 750.
        Ui.Image(sv.Content!.SceneObject, "Late", Color.Gray).At(0, 0, 10, 50);
        ui.Host.Step();
        Assert.Equal(21 * 50 - 300, sv.Offset.Y, 2);
        Assert.Equal(1f, sv.VerticalPosition, 3);
    }

    [Fact]
    public void RowsOutsideTheViewportAreNotHit()
    {
        using var ui = new UiHost();
        var sv = ListOf(ui, 20);
        ui.Box("Under", 0, 0, 1920, 1080).SceneObject.SetAsFirstSibling();
        // Row7 would lie at y = 450, but the viewport ends at 400, so the hit must go to the box
        // beneath. At y = 390 the row is (390 - 100) / 50 = 5.8, hence Row5.
        var hit = ui.Host.Context.GetService<EventSystem>().Raycast(new Vector2(300, 450));
        Assert.Equal("Under", hit?.Name);
        var inside = ui.Host.Context.GetService<EventSystem>().Raycast(new Vector2(300, 390));
        Assert.Equal("Row5", inside?.Name);
    }

    [Fact]
    public void TogglesFlipOnClickAndShowTheirCheckmark()
    {
        using var ui = new UiHost();
        var box = Ui.Image(ui.Root, "Toggle", Color.Gray).At(10, 10, 40, 40);
        var toggle = box.SceneObject.AddComponent<Toggle>();
        toggle.Checkmark = Ui.Image(box.SceneObject, "Check", Color.Green).Fill(6);
        var seen = new List<bool>();
        toggle.ValueChanged += seen.Add;

        UiScript.Click(ui.Host, "Canvas/Toggle");
        UiScript.Click(ui.Host, "Canvas/Toggle");
        // Changes the state without raising ValueChanged, so the list keeps its two entries while
        // the checkmark still appears.
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal(new[] { true, false }, seen);
        Assert.True(toggle.Checkmark.Enabled);
    }

    [Fact]
    public void SlidersFollowThePointerAndClampAndRound()
    {
        using var ui = new UiHost();
        var track = Ui.Image(ui.Root, "Slider", Color.Gray).At(100, 100, 400, 20);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = Ui.Image(track.SceneObject, "Fill", Color.Green).RectTransform;
        slider.Min = 0;
        slider.Max = 10;
        slider.WholeNumbers = true;

        // 26 % of the track is 2.6 on the range 0 to 10, which WholeNumbers rounds to 3.
        UiScript.ClickAt(ui.Host, new Vector2(100 + 400 * 0.26f, 110));
        Assert.Equal(3, slider.Value);
        // The track ends at x = 500, so the drag runs far past it. The value stops at Max and the
        // fill at the full 400.
        UiScript.Drag(ui.Host, new Vector2(200, 110), new Vector2(900, 110));
        Assert.Equal(10, slider.Value);
        Assert.Equal(400, slider.FillRect.Size.X, 2);
        slider.Value = -5;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void DropdownsOpenAListPickAnItemAndCloseOnAClickOutside()
    {
        using var ui = new UiHost();
        var dd = Ui.Dropdown(ui.Root, "Language", new[] { "English", "Polski", "中文" }).At(100, 100, 300, 50);
        int picked = -1;
        dd.ValueChanged += i => picked = i;

        UiScript.Click(ui.Host, "Canvas/Language");
        Assert.True(dd.IsOpen);
        // The open list is a separate object under the canvas, named after the dropdown, and its
        // items are numbered from zero.
        UiScript.Click(ui.Host, "Canvas/Language List/Items/Item2");
        Assert.Equal(2, picked);
        Assert.Equal("中文", dd.Caption!.Text);
        Assert.False(dd.IsOpen);

        UiScript.Click(ui.Host, "Canvas/Language");
        // A click outside closes the list and leaves the earlier choice as it was.
        UiScript.ClickAt(ui.Host, new Vector2(1500, 900));
        Assert.False(dd.IsOpen);
        Assert.Equal(2, dd.Value);
    }

    [Fact]
    public void TheDimmerTakesThePointerOnlyWhileShown()
    {
        using var ui = new UiHost();
        ui.Box("Under", 0, 0, 1920, 1080);
        var dimmer = Ui.Create("Dimmer", ui.Root).SceneObject.AddComponent<ScreenDimmer>();
        int clicks = 0;
        dimmer.Clicked += () => clicks++;

        UiScript.ClickAt(ui.Host, new Vector2(500, 500));
        dimmer.Show();
        UiScript.ClickAt(ui.Host, new Vector2(500, 500));

        // The first click came before Show and reached the box. The second must be counted by the
        // dimmer alone.
        Assert.Single(ui.Events, "Under:click");
        Assert.Equal(1, clicks);
        ui.Host.RunFor(1);
        // One second is enough for the dimmer to reach its final alpha of about 153, or 60 % of
        // 255.
        Assert.InRange(dimmer.GetComponent<Image>()!.Color.A, 152, 154);
    }
}
