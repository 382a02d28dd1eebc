/*
 * Tests the UI animator, which plays tween clips per state and moves between states by bools,
 * triggers or the end of a clip. A helper builds a window with the standard opening and closing
 * setup; other tests add their own states. Parameters are set first and take effect on the next
 * step, whereas Play switches at once. The final tests check the plain tween functions without any
 * animator.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class AnimatorTests
{
    private static (UiHost Ui, Animator Animator, RectTransform Window) Window()
    {
        var ui = new UiHost();
        var window = Ui.Create("Window", ui.Root).PlaceTopLeft(0, 0, 400, 300);
        var animator = window.SceneObject.AddComponent<Animator>();
        // Opening takes 0.5 s and moves Y from 1200 to 400 while fading in; closing reverses this
        // in 0.25 s. The step lengths in the tests are chosen against these two durations.
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = 0.5f, PositionFrom = new Vector2(200, 1200), PositionTo = new Vector2(200, 400), AlphaFrom = 0, AlphaTo = 1 },
            new TweenClip { Duration = 0.25f, PositionFrom = new Vector2(200, 400), PositionTo = new Vector2(200, 1200), AlphaFrom = 1, AlphaTo = 0 });
        return (ui, animator, window);
    }

    [Fact]
    public void AWindowOpensAndClosesWithIsAnimatingTrueOnlyWhileItMoves()
    {
        var (ui, a, window) = Window();
        // Variables from a deconstructed tuple cannot be declared with using, so this second name
        // is what disposes the host.
        using var _ = ui;
        ui.Host.Step();
        Assert.Equal("Hidden", a.CurrentStateName);
        Assert.False(a.GetBool(WindowAnimation.Animating));

        a.SetBool(WindowAnimation.Visible, true);
        ui.Host.Step(0.1);
        Assert.Equal("Opening", a.CurrentStateName);
        Assert.True(a.GetBool(WindowAnimation.Animating));
        ui.Host.Step(0.25);
        // Any value strictly between the ends will do, so the test does not depend on the easing
        // curve.
        Assert.InRange(window.AnchoredPosition.Y, 401, 1199);
        // The steps now add up to 0.65 s, past the 0.5 s clip, so position and alpha must sit
        // exactly on their end values.
        ui.Host.Step(0.3);
        Assert.Equal("Shown", a.CurrentStateName);
        Assert.False(a.GetBool(WindowAnimation.Animating));
        Assert.Equal(new Vector2(200, 400), window.AnchoredPosition);
        Assert.Equal(1f, window.SceneObject.GetComponent<CanvasGroup>()!.Alpha);

        a.SetBool(WindowAnimation.Visible, false);
        ui.Host.Step(0.1);
        Assert.True(a.GetBool(WindowAnimation.Animating));
        // Even without the first 0.1 s, the 0.2 and 0.05 s steps make up the whole 0.25 s closing
        // clip.
        ui.Host.Step(0.2);
        ui.Host.Step(0.05);
        Assert.Equal("Hidden", a.CurrentStateName);
        Assert.False(a.GetBool(WindowAnimation.Animating));
        Assert.Equal(0f, window.SceneObject.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void TriggersAreUsedUpAndPlaySwitchesAtOnce()
    {
        using var ui = new UiHost();
        var a = Ui.Create("A", ui.Root).SceneObject.AddComponent<Animator>();
        var idle = a.AddState("Idle");
        var pressed = a.AddState("Pressed", new TweenClip { Duration = 0.2f, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.2f) });
        a.AddTransition(idle, pressed).OnTrigger("Pressed");
        // Has no condition besides the end of the clip: 0.05 + 0.25 = 0.3 s is past its 0.2 s, so
        // the state returns to Idle.
        a.AddTransition(pressed, idle).AfterPlay();
        ui.Host.Step();

        a.SetTrigger("Pressed");
        ui.Host.Step(0.05);
        Assert.Equal("Pressed", a.CurrentStateName);
        // Taking the transition clears the trigger; if it stayed set, Idle would go straight back
        // to Pressed.
        Assert.False(a.IsTriggerSet("Pressed"));
        ui.Host.Step(0.25);
        Assert.Equal("Idle", a.CurrentStateName);

        // No step follows, so the new state and its progress of 0 must be visible right after the
        // call.
        a.Play("Pressed");
        Assert.Equal(0f, a.NormalizedTime);
        Assert.True(a.IsInState("Pressed"));
        // An unknown state name leaves the current state as it is and does not throw.
        a.Play("Nowhere");
        Assert.True(a.IsInState("Pressed"));
    }

    [Fact]
    public void ASpinnerTurnsAtItsAnimatorsSpeed()
    {
        using var ui = new UiHost();
        var spinner = Ui.Create("Spinner", ui.Root).PlaceTopLeft(0, 0, 64, 64);
        var a = spinner.SceneObject.AddComponent<Animator>();
        // The identity ease makes the angle proportional to time. At half speed 0.5 s is a quarter
        // turn, 90 degrees; at double speed 0.25 s adds half a turn, giving 270.
        a.AddState("Spin", new TweenClip { Duration = 1, Loop = true, RotationFrom = 0, RotationTo = 360, Ease = t => t });
        a.Speed = 0.5f;
        ui.Host.Step(0.5);
        Assert.Equal(90, spinner.SceneObject.LocalRotation, 3);
        a.Speed = 2;
        ui.Host.Step(0.25);
        Assert.Equal(270, spinner.SceneObject.LocalRotation, 3);
        a.Speed = 0;
        ui.Host.Step(1);
        Assert.Equal(270, spinner.SceneObject.LocalRotation, 3);
    }

    [Fact]
    public void ADisabledAnimatorStandsStillAndPausedTimeStopsIt()
    {
        var (ui, a, window) = Window();
        using var _ = ui;
        ui.Host.Step();
        a.SetBool(WindowAnimation.Visible, true);
        ui.Host.Step(0.1);
        // Two seconds would finish the 0.5 s clip four times over, so staying in Opening shows
        // that a disabled animator does not advance.
        a.Enabled = false;
        ui.Host.Step(2);
        Assert.Equal("Opening", a.CurrentStateName);
        a.Enabled = true;
        ui.Host.Context.Time.TimeScale = 0;
        ui.Host.Step(2);
        Assert.Equal("Opening", a.CurrentStateName);
        // Unscaled time ignores the time scale of 0, so the next second is enough to finish
        // opening.
        a.UnscaledTime = true;
        ui.Host.Step(1);
        ui.Host.Step(0.01);
        Assert.Equal("Shown", a.CurrentStateName);
    }

    /// <summary>
    /// With length 2 the value rises to 2 and falls back over a period of 4: 2.5 is 0.5 past the
    /// top and gives 1.5, and 4 is back at 0. Negative times mirror, so -0.5 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 0.5f)]
    [InlineData(2.5f, 2f, 1.5f)]
    [InlineData(4f, 2f, 0f)]
    [InlineData(-0.5f, 2f, 0.5f)]
    public void PingPongGoesUpAndBack(float t, float length, float expected) =>
        Assert.Equal(expected, Tween.PingPong(t, length), 4);

    [Fact]
    public void SmoothStepAndBlendsHitTheirEnds()
    {
        // Inputs outside 0 to 1 are clamped to the nearest end.
        Assert.Equal(0f, Tween.SmoothStep(-1));
        Assert.Equal(0.5f, Tween.SmoothStep(0.5f), 5);
        Assert.Equal(1f, Tween.SmoothStep(3));
        // Half of 255 is 127.5 and is cut to 127, not rounded up; half of 128 is 64, and alpha
        // stays at 255.
        Assert.Equal(new Engine.Rendering.Color(127, 64, 0, 255), Tween.Blend(new(255, 0, 0), new(0, 128, 0), 0.5f));
        Assert.Equal(15f, Tween.Lerp(10, 20, 0.5f));
    }
}
