/*
 * Checks the two animator behaviours that keep the IsAnimating flag, by stepping a headless host
 * in small slices around the moment when the flag should fall. Each test builds its own animator
 * with one state, plays it and reads the flag before and after that moment.
 */
using Engine.Core;
using Engine.UI;
using Vka.Map;

namespace Vka.Tests.Map;

public sealed class AnimatingFlagTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFlagIsSetOnEnteringAndClearedATenthPastOnePlay()
    {
        var animator = new SceneObject("Window").AddComponent<Animator>();
        var state = animator.AddState("Open", new TweenClip { Duration = 1 }).With(new QzSetAnimating());
        animator.Play(state.Name);
        host.Step(0.1);
        Assert.True(animator.GetBool(QzSetAnimating.IsAnimating));
        // Now at 1.0 s, exactly one play, the flag still holds; the next 0.3 s go past 1.1 s.
        host.RunFor(0.9, 0.1);
        Assert.True(animator.GetBool(QzSetAnimating.IsAnimating));
        host.RunFor(0.3, 0.1);
        Assert.False(animator.GetBool(QzSetAnimating.IsAnimating));
    }

    [Fact]
    public void TheOffFlagClearsOnceTheNormalisedTimePassesTheLength()
    {
        var animator = new SceneObject("Window").AddComponent<Animator>();
        var state = animator.AddState("Close", new TweenClip { Duration = 0.5f, Loop = true }).With(new QzSetOffAnimating());
        animator.SetBool(QzSetAnimating.IsAnimating, true);
        animator.Play(state.Name);
        // At 0.2 s the normalised time is 0.2 / 0.5 = 0.4, below the length of 0.5; at 0.4 s it is
        // 0.8, above it.
        host.RunFor(0.2, 0.05);
        Assert.True(animator.GetBool(QzSetAnimating.IsAnimating));
        host.RunFor(0.2, 0.05);
        Assert.False(animator.GetBool(QzSetAnimating.IsAnimating));
    }
}
