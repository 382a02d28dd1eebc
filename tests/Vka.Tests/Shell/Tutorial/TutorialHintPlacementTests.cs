using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Shell.Tutorial;

namespace Vka.Tests.Shell.Tutorial;

/// <summary>The hint takes the first of its places that covers none of the controls its step asks for.</summary>
public sealed class TutorialHintPlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<float, float[], float> Cases => new()
    {
        // Start x, controls to keep clear (x, y, width, height each), x the hint ends at.
        { 40, [], 40 },
        { 40, [600, 278, 50, 50], 1020 },
        { 1020, [600, 278, 50, 50], 1020 },
        { 1020, [1500, 300, 50, 50], 40 },
        // Both places cover something: the one covering least.
        { 40, [600, 278, 50, 50, 1500, 300, 100, 100], 40 },
        { 40, [600, 278, 100, 100, 1500, 300, 50, 50], 1020 },
        // Nothing on the screen where the hint lies: it stays.
        { 40, [1500, 900, 50, 50], 40 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHintKeepsClearOfTheAskedControls(float startX, float[] controls, float expectedX)
    {
        var canvas = Ui.CreateCanvas("Hints", 36).SceneObject;
        var o = new SceneObject("Hint", canvas);
        var rect = RectTransform.Of(o).PlaceTopLeft(startX, 130, 860, 400);
        var hint = o.AddComponent<QzTutorialInfoPopUp>();
        hint.places.AddRange([new Vector2(40, 130), new Vector2(1020, 130)]);
        var clear = controls.Chunk(4).Select(c => new Rect(c[0], c[1], c[2], c[3])).ToList();
        hint.keepClear = () => clear;
        host.Step();

        hint.Place();

        Assert.Equal(new Vector2(expectedX, 130), rect.AnchoredPosition);
    }
}
