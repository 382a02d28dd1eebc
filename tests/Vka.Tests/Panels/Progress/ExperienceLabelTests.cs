/*
 * Checks the experience label in two ways: by calling its fades directly with a time step, and by
 * running frames after a gain.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Progress;

namespace Vka.Tests.Panels.Progress;

public sealed class ExperienceLabelTests
{
    /// <summary>
    /// The fade lasts 0.3 seconds. At 0.15 it is half way, where smooth step gives 0.5 x 0.5 x (3 -
    /// 2 x 0.5) = 0.5, about 128 of 255; 0.6 is past the end and holds the final value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 255)]
    [InlineData(0.15f, 128, 128)]
    [InlineData(0.3f, 255, 0)]
    [InlineData(0.6f, 255, 0)]
    public void TheLabelFadesInAndOutBySmoothStepOverItsDuration(float dt, int alphaIn, int alphaOut)
    {
        using var host = new HeadlessHost();
        var label = QzProgressUpdateValue.Build(Ui.CreateCanvas("Hud", 0).SceneObject, null, 0, 0);
        label.FadeIn(dt);
        Assert.InRange(label.label!.Color.A, alphaIn - 1, alphaIn + 1);
        label.FadeOut(dt);
        Assert.InRange(label.label.Color.A, alphaOut - 1, alphaOut + 1);
        Assert.Equal((196, 255, 46), (label.label.Color.R, label.label.Color.G, label.label.Color.B));
    }

    [Fact]
    public void AGainShowsItsPointsAndTheTotalThenTheLabelGoesAway()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.CreateCanvas("Hud", 0).SceneObject;
        var total = Ui.Label(canvas, "Total", "");
        var value = QzProgressUpdateValue.Build(canvas, total, 0, 0);
        host.RunFrames(1);
        value.Show(12, 140);
        Assert.Equal("+12", value.label!.Text);
        Assert.Equal(0, value.label.Color.A);
        Assert.Equal("140", total.Text);
        // One second outlasts the fade-in; after two more the label has been switched off.
        host.RunFrames(10, 0.1);
        Assert.Equal(255, value.label.Color.A);
        host.RunFrames(20, 0.1);
        Assert.False(value.label.SceneObject.ActiveSelf);
    }
}
