/*
 * Tests UiWindow on a headless host: stacking and blocking of modal windows, closing routines, and
 * showing with and without an animator. The windows are logging boxes from UiHost, so a test
 * scripts clicks at canvas points and reads from the event log which element got them. WorldPoller
 * stands beside the UI and reads the raw input state, which shows whether a click taken by the UI
 * also counts in the world.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UiWindowBaseTests
{
    // Polls the pointer as the world map does: a press and release away from the UI is a click.
    private sealed class WorldPoller : Behaviour
    {
        public readonly List<string> Clicks = new();
        private bool pressed;

        protected override void Update()
        {
            var input = GameInput.State;
            // Whether the pointer is over the UI is decided at the press and remembered. Asking at
            // the release would count a click whose press had just closed the element under it.
            if (input.GetButtonDown(PointerButton.Left)) pressed = !EventSystem.Current.IsPointerOverUi;
            if (input.GetButtonUp(PointerButton.Left) && pressed) Clicks.Add("world");
        }
    }

    private static UiWindow Window(UiHost ui, string name, float x, bool modal, SceneObject? parent = null)
    {
        var img = ui.Box(name, x, 100, 400, 400, parent);
        var w = img.SceneObject.AddComponent<UiWindow>();
        w.Modal = modal;
        // Windows start hidden, so the first Show has to activate the object. The box and the
        // window component are added while it is still active.
        img.SceneObject.SetActive(false);
        return w;
    }

    [Fact]
    public void TwoStackedModalWindowsEachLieOverTheirBlockerAndTheLaterOneOnTop()
    {
        using var ui = new UiHost();
        ui.Box("Below", 0, 0, 1920, 1080).SceneObject.SetAsFirstSibling();
        var first = Window(ui, "First", 100, modal: true);
        var second = Window(ui, "Second", 300, modal: true);

        // Shown against the order of creation: First is the earlier sibling, so it can only end up
        // on top because it was shown later.
        second.Show();
        first.Show();
        ui.Host.Step();
        // x = 350 lies in both windows, which span 100 to 500 and 300 to 700. The point (1500,
        // 900) lies in neither and would reach Below if no blocker took it.
        UiScript.ClickAt(ui.Host, ui.Screen(350, 300));
        UiScript.ClickAt(ui.Host, ui.Screen(1500, 900));
        Assert.Contains("First:click", ui.Events);
        Assert.DoesNotContain("Second:click", ui.Events);
        Assert.DoesNotContain("Below:click", ui.Events);

        ui.Events.Clear();
        first.Hide();
        // Second is still open, so its own blocker must go on covering Below after First has gone.
        UiScript.ClickAt(ui.Host, ui.Screen(350, 300));
        UiScript.ClickAt(ui.Host, ui.Screen(1500, 900));
        Assert.Contains("Second:click", ui.Events);
        Assert.DoesNotContain("Below:click", ui.Events);

        ui.Events.Clear();
        second.Hide();
        UiScript.ClickAt(ui.Host, ui.Screen(1500, 900));
        Assert.Contains("Below:click", ui.Events);
    }

    [Fact]
    public void AWindowThatIsNotModalLetsThePointerReachWhatIsBeside()
    {
        using var ui = new UiHost();
        ui.Box("Below", 0, 0, 1920, 1080);
        Window(ui, "Panel", 100, modal: false).Show();
        UiScript.ClickAt(ui.Host, ui.Screen(1500, 900));
        Assert.Contains("Below:click", ui.Events);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheClickThatClosesAnOverlayReachesNothingBelow(bool closeOnPress, bool worldFirst)
    {
        using var ui = new UiHost();
        WorldPoller? world = worldFirst ? new SceneObject("world").AddComponent<WorldPoller>() : null;
        ui.Box("Below", 0, 0, 600, 600);
        var top = Ui.CreateCanvas("Top", 10);
        var overlay = Ui.Image(top.SceneObject, "Overlay", Color.Gray).At(0, 0, 600, 600);
        var close = Ui.Button(overlay.SceneObject, "Close", "x").At(0, 0, 100, 100);
        // Closing on the press removes the overlay before the button is released, so the release
        // happens with nothing above Below. Closing on the click removes it only at the release.
        if (closeOnPress) EventSystem.Current.PressedAnywhere += _ => overlay.SceneObject.SetActive(false);
        else close.Clicked += () => overlay.SceneObject.SetActive(false);
        // Created here only if it wasn't created before the overlay. The two cases put the poller
        // on either side of the UI in creation order, and the result must not depend on that.
        world ??= new SceneObject("world").AddComponent<WorldPoller>();
        ui.Host.Step();

        UiScript.ClickAt(ui.Host, ui.Screen(50, 50));
        ui.Host.Step();

        Assert.False(overlay.SceneObject.ActiveSelf);
        // With the overlay gone the pointer does enter Below, but no down, up, click or release
        // may follow from the same click.
        Assert.Equal(["Below:enter"], ui.Events);
        Assert.Empty(world.Clicks);
    }

    [Fact]
    public void ShowingAgainStopsThePendingClosingRoutines()
    {
        using var ui = new UiHost();
        var w = Window(ui, "Panel", 100, modal: false);
        int cleaned = 0;
        IEnumerator CleanUp()
        {
            yield return new WaitForRealSeconds(1);
            cleaned++;
        }

        w.Show();
        w.StartClosingRoutine(CleanUp());
        // Half of the routine's one second, so it is still waiting when Show is called again.
        ui.Host.RunFor(0.5, 0.1);
        w.Show();
        ui.Host.RunFor(2, 0.1);
        Assert.Equal(0, cleaned);

        // The same routine without a second Show runs to its end. This proves that the zero above
        // came from the cancelling and not from a routine that never runs.
        w.StartClosingRoutine(CleanUp());
        ui.Host.RunFor(2, 0.1);
        Assert.Equal(1, cleaned);
    }

    [Fact]
    public void WithAnAnimatorTheVisibilityBoolShowsAndHidesAndOpenedAndClosedComeOnce()
    {
        using var ui = new UiHost();
        var w = Window(ui, "Panel", 100, modal: false);
        var animator = w.SceneObject.AddComponent<Animator>();
        WindowAnimation.Setup(animator, new TweenClip { Duration = 0.2f, AlphaFrom = 0, AlphaTo = 1 },
            new TweenClip { Duration = 0.2f, AlphaFrom = 1, AlphaTo = 0 });
        var seen = new List<string>();
        w.Opened += () => seen.Add("opened");
        w.Closed += () => seen.Add("closed");

        w.Show();
        // Repeated calls to Show, and to Hide below, must not raise their events again.
        w.Show();
        ui.Host.Step(0.05);
        Assert.True(w.IsShown);
        Assert.True(w.IsAnimating);
        ui.Host.RunFor(0.5, 0.05);
        Assert.False(w.IsAnimating);
        w.Hide();
        w.Hide();

        // No step has run since Hide: IsShown drops and Closed is raised at once, while the object
        // stays active so that the hide clip can still be seen.
        Assert.False(w.IsShown);
        Assert.True(w.SceneObject.ActiveSelf);
        Assert.Equal(["opened", "closed"], seen);
    }

    [Fact]
    public void WithoutAnAnimatorTheObjectIsShownAndHidden()
    {
        using var ui = new UiHost();
        var w = Window(ui, "Panel", 100, modal: true);
        w.Show();
        Assert.True(w.IsShown);
        // A modal window has a blocker that is shown and hidden together with it. Without an
        // animator, Hide also deactivates the object at once.
        Assert.True(w.Blocker!.IsShown);
        w.Hide();
        Assert.False(w.SceneObject.ActiveSelf);
        Assert.False(w.Blocker.IsShown);
    }
}
