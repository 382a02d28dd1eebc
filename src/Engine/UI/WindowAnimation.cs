namespace Engine.UI;

/// <summary>
/// The usual window animator: states "Hidden", "Opening", "Shown" and "Closing"; setting the
/// bool "isWindowVisible" (or another name) opens the window, clearing it closes it, and
/// "isAnimating" is true while an open or close tween plays.
/// </summary>
public static class WindowAnimation
{
    public const string Visible = "isWindowVisible";
    public const string Animating = "isAnimating";

    /// <summary>Adds the four states to an empty animator; the closed look is the close clip's end.</summary>
    public static void Setup(Animator animator, TweenClip open, TweenClip close, string visibleParameter = Visible)
    {
        var hidden = animator.AddState("Hidden", new TweenClip
        {
            Duration = 0.001f, PositionFrom = close.PositionTo, PositionTo = close.PositionTo,
            ScaleFrom = close.ScaleTo, ScaleTo = close.ScaleTo, AlphaFrom = close.AlphaTo, AlphaTo = close.AlphaTo,
        });
        var opening = animator.AddState("Opening", open).With(new AnimatingFlag());
        var shown = animator.AddState("Shown", new TweenClip
        {
            Duration = 0.001f, PositionFrom = open.PositionTo, PositionTo = open.PositionTo,
            ScaleFrom = open.ScaleTo, ScaleTo = open.ScaleTo, AlphaFrom = open.AlphaTo, AlphaTo = open.AlphaTo,
        });
        var closing = animator.AddState("Closing", close).With(new AnimatingFlag());
        animator.AddTransition(hidden, opening).When(visibleParameter);
        animator.AddTransition(opening, shown).AfterPlay();
        animator.AddTransition(shown, closing).When(visibleParameter, false);
        animator.AddTransition(closing, hidden).AfterPlay();
    }

    /// <summary>Sets "isAnimating" while its state plays.</summary>
    public sealed class AnimatingFlag : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorState state) => animator.SetBool(Animating, true);
        public override void OnStateExit(Animator animator, AnimatorState state) => animator.SetBool(Animating, false);
    }
}
