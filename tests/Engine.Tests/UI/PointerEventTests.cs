/*
 * Drives a scripted pointer over overlapping, nested and grouped elements and checks who hears
 * what. Boxes made by UiHost write "Name:event" lines into ui.Events, so tests can compare the
 * order of events as well as their presence. Input set directly on the host takes effect only when
 * a frame is stepped, which is why every SetButton is followed by one. The rest of the tests count
 * callbacks, record button states or log drags.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerEventTests
{
    [Fact]
    public void OverlappingElementsGiveEnterExitAndClickToTheTopmostOnly()
    {
        using var ui = new UiHost(1280, 720);
        ui.Box("Back", 100, 100, 400, 400);
        // Made later, Front lies above Back where they overlap, from 300 to 500 both ways.
        ui.Box("Front", 300, 300, 400, 400);

        // Points are given in the boxes' own units and converted, because in a 1280 x 720 window a
        // canvas unit is only two thirds of a pixel.
        UiScript.MoveTo(ui.Host, ui.Screen(150, 150));
        UiScript.MoveTo(ui.Host, ui.Screen(350, 350));
        UiScript.ClickAt(ui.Host, ui.Screen(360, 360));
        UiScript.MoveTo(ui.Host, ui.Screen(1000, 1000));

        // Comparing the whole list also proves that Back hears nothing of the press while it lies
        // beneath Front.
        Assert.Equal(new[] { "Back:enter", "Back:exit", "Front:enter", "Front:down", "Front:up", "Front:release", "Front:click", "Front:exit" }, ui.Events);
    }

    [Fact]
    public void ParentsAreEnteredBeforeChildrenAndLeftAfterThem()
    {
        using var ui = new UiHost();
        var parent = ui.Box("Parent", 100, 100, 400, 400);
        // Child covers 150 to 250 on screen. The first move therefore enters both boxes at once,
        // the second leaves Child only, and the third leaves Parent.
        ui.Box("Child", 50, 50, 100, 100, parent.SceneObject);

        UiScript.MoveTo(ui.Host, new Vector2(200, 200));
        UiScript.MoveTo(ui.Host, new Vector2(400, 400));
        UiScript.MoveTo(ui.Host, new Vector2(900, 900));

        Assert.Equal(new[] { "Parent:enter", "Child:enter", "Child:exit", "Parent:exit" }, ui.Events);
    }

    [Fact]
    public void AClickNeedsDownAndUpOverTheSameElement()
    {
        using var ui = new UiHost();
        ui.Box("A", 0, 0, 100, 100);
        ui.Box("B", 200, 0, 100, 100);

        UiScript.MoveTo(ui.Host, new Vector2(50, 50));
        // The button is worked by hand because the release has to happen over a different element.
        // The step lets A take the press before the pointer moves on.
        ui.Host.Input.SetButton(PointerButton.Left, true);
        ui.Host.Step();
        UiScript.MoveTo(ui.Host, new Vector2(250, 50));
        ui.Host.Input.SetButton(PointerButton.Left, false);
        ui.Host.Step();

        Assert.DoesNotContain("A:click", ui.Events);
        Assert.DoesNotContain("B:click", ui.Events);
        // Up goes to the element that was pressed, release to the one under the pointer; a click
        // needs both to be the same.
        Assert.Contains("A:up", ui.Events);
        Assert.Contains("B:release", ui.Events);
    }

    [Fact]
    public void AGroupThatDoesNotBlockLetsThePointerThroughToWhatIsBeneath()
    {
        using var ui = new UiHost();
        ui.Box("Back", 0, 0, 500, 500);
        var front = ui.Box("Front", 0, 0, 500, 500);
        var group = front.SceneObject.AddComponent<CanvasGroup>();

        UiScript.ClickAt(ui.Host, new Vector2(250, 250));
        Assert.Contains("Front:click", ui.Events);
        Assert.DoesNotContain("Back:click", ui.Events);

        // Without this the first Front:click would still be in the list and fail the last check.
        ui.Events.Clear();
        group.BlocksPointer = false;
        UiScript.ClickAt(ui.Host, new Vector2(260, 260));
        Assert.Contains("Back:click", ui.Events);
        Assert.DoesNotContain("Front:click", ui.Events);
    }

    [Fact]
    public void ANonInteractableGroupDisablesButtonsButStillBlocks()
    {
        using var ui = new UiHost();
        ui.Box("Back", 0, 0, 500, 500);
        var button = Ui.Button(ui.Root, "Ok", "OK").At(100, 100, 200, 80);
        int clicks = 0;
        button.Clicked += () => clicks++;

        UiScript.Click(ui.Host, "Canvas/Ok");
        Assert.Equal(1, clicks);

        button.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        UiScript.Click(ui.Host, "Canvas/Ok");
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        // The button lies wholly inside Back, so the missing click shows that the disabled button
        // still stops the pointer.
        Assert.DoesNotContain("Back:click", ui.Events);
    }

    [Fact]
    public void ButtonLooksFollowHoverPressAndDisable()
    {
        using var ui = new UiHost();
        var button = Ui.Button(ui.Root, "Ok", "OK").At(100, 100, 200, 80);
        var states = new List<SelectionState>();
        // The first frame runs before the subscription, so the list holds only changes caused by
        // the input below.
        ui.Host.Step();
        button.StateChanged += states.Add;

        UiScript.MoveTo(ui.Host, new Vector2(150, 120));
        ui.Host.Input.SetButton(PointerButton.Left, true);
        ui.Host.Step();
        ui.Host.Input.SetButton(PointerButton.Left, false);
        ui.Host.Step();
        button.Interactable = false;
        ui.Host.Step();

        // After the release the state returns to Highlighted, not to normal, because the pointer
        // has not left the button.
        Assert.Equal(new[] { SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Highlighted, SelectionState.Disabled }, states);
        Assert.Equal(button.Colors!.Value.Disabled, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void TheHigherCanvasGetsThePointerAndPressedAnywhereHearsEveryPress()
    {
        using var ui = new UiHost();
        ui.Box("Low", 0, 0, 500, 500);
        // The order of 5 places this canvas above the host's own, whose box covers the same point.
        var top = Ui.CreateCanvas("Top", 5);
        var topBox = Ui.Image(top.SceneObject, "High", Engine.Rendering.Color.Red).At(0, 0, 200, 200);
        int highClicks = 0, anywhere = 0;
        topBox.SceneObject.AddComponent<PointerEvents>().Clicked += _ => highClicks++;
        EventSystemOf(ui).PressedAnywhere += _ => anywhere++;

        UiScript.ClickAt(ui.Host, new Vector2(100, 100));
        // Nothing lies here, so the press raises only PressedAnywhere, and the pointer ends up
        // over no element.
        UiScript.ClickAt(ui.Host, new Vector2(1500, 900));

        Assert.Equal(1, highClicks);
        Assert.DoesNotContain("Low:click", ui.Events);
        Assert.Equal(2, anywhere);
        Assert.False(EventSystemOf(ui).IsPointerOverUi);
    }

    [Fact]
    public void DraggingSendsBeginDragAndEndAndNoClick()
    {
        using var ui = new UiHost();
        var box = ui.Box("Box", 0, 0, 400, 400);
        var drag = box.SceneObject.AddComponent<DragLog>();

        // Both ends lie inside the box, so the missing click is due to the drag and not to leaving
        // the element. The deltas must add up to 250 - 50 and 150 - 50 however many steps are
        // used.
        UiScript.Drag(ui.Host, new Vector2(50, 50), new Vector2(250, 150), steps: 4);

        Assert.Equal("begin", drag.Log[0]);
        Assert.Equal("end", drag.Log[^1]);
        Assert.Equal(new Vector2(200, 100), drag.Total);
        Assert.DoesNotContain("Box:click", ui.Events);
    }

    [Fact]
    public void HoldingAButtonReportsEveryFrameUntilRelease()
    {
        using var ui = new UiHost();
        var box = ui.Box("Box", 0, 0, 100, 100);
        int held = 0;
        box.SceneObject.GetComponent<PointerEvents>()!.Held += _ => held++;
        UiScript.MoveTo(ui.Host, new Vector2(50, 50));
        ui.Host.Input.SetButton(PointerButton.Left, true);
        // Held fires once in each of these four frames; the release frame and the two after it
        // must add nothing.
        ui.Host.RunFrames(4);
        ui.Host.Input.SetButton(PointerButton.Left, false);
        ui.Host.RunFrames(3);
        Assert.Equal(4, held);
    }

    private static EventSystem EventSystemOf(UiHost ui) => ui.Host.Context.GetService<EventSystem>();

    /// <summary>
    /// Keeps the order of the drag calls and the sum of their deltas, so a lost or repeated
    /// movement shows up in Total.
    /// </summary>
    private sealed class DragLog : Engine.Core.Behaviour, IDragHandler
    {
        public List<string> Log { get; } = new();
        public Vector2 Total { get; private set; }
        void IDragHandler.OnBeginDrag(PointerEventData e) => Log.Add("begin");
        void IDragHandler.OnDrag(PointerEventData e) { Log.Add("drag"); Total += e.Delta; }
        void IDragHandler.OnEndDrag(PointerEventData e) => Log.Add("end");
    }
}
