/*
 * Checks where the tooltip box is placed and that hovering an element shows and hides its text.
 * QzHintController owns the box and its label, while a QzHintBroadcaster on an element supplies
 * the text when the pointer enters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session.Log;

namespace Vka.Tests.Session.Log;

public sealed class TooltipTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzHintController box;

    public TooltipTests()
    {
        var canvas = Ui.CreateCanvas();
        var image = Ui.Image(canvas.SceneObject, "Tooltip", Color.Black).At(0, 0, 200, 60);
        image.SceneObject.Tag = QzHintController.TooltipTag;
        box = image.SceneObject.AddComponent<QzHintController>();
        box.image = image;
        box.parentCanvas = canvas;
        box.hintText = Ui.Label(image.SceneObject, "Text", "");
        box.textObj = box.hintText.SceneObject;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The box is 200 by 60, so half of it is 100 by 30, and the gaps are 25 across and 100 up or
    /// down. Right of and above the centre (960, 540) it moves left and down: 1500 - 100 - 25 =
    /// 1375 and 900 - 30 - 100 = 770. With x exactly on the centre neither axis is shifted, even
    /// though y is off it.
    /// </summary>
    [Theory]
    [InlineData(1500, 900, 1500 - 100 - 25, 900 - 30 - 100)]
    [InlineData(300, 900, 300 + 100 + 25, 900 - 30 - 100)]
    [InlineData(300, 200, 300 + 100 + 25, 200 + 30 + 100)]
    [InlineData(960, 200, 960, 200)]
    public void TheBoxOpensTowardsTheCentre(float x, float y, float boxX, float boxY)
    {
        box.Place(new Vector2(x, y), 960, 540);
        Assert.Equal(new Vector2(boxX, boxY), RectTransform.Of(box.SceneObject).AnchoredPosition);
    }

    [Fact]
    public void ABroadcasterShowsItsTextAndHidesItOnExit()
    {
        var canvas = box.parentCanvas!.SceneObject;
        var element = Ui.Image(canvas, "Element", Color.White).At(100, 100, 200, 100);
        element.SceneObject.AddComponent<QzHintBroadcaster>().HintText = "Open the case file";
        host.Step();
        host.Input.SetPointer(new Vector2(150, 150));
        host.Step();
        Assert.True(box.textObj!.ActiveSelf);
        Assert.Equal("Open the case file", box.hintText!.Text);

        host.Input.SetPointer(new Vector2(1500, 150));
        host.Step();
        // Leaving switches off the text object, which is what the test takes as hidden.
        Assert.False(box.textObj.ActiveSelf);
    }
}
