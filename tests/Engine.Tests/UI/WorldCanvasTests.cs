/*
 * Tests canvases that stand in the world and are seen through cameras: where their elements appear
 * on screen, who gets a pointer hit, when they are drawn, and what a clone shares with its
 * template. The full-window cameras show 9 world units on 900 pixels, so one unit is 100 pixels
 * and the world origin is at (800, 450). The expected pixel positions follow from that.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class WorldCanvasTests
{
    /// <summary>
    /// The viewport is given in fractions of the window, so (0, 0, 1, 1) covers all of it.
    /// </summary>
    private static Camera NewCamera(string name, Rect viewport, float viewHeight, int depth)
    {
        var cam = new SceneObject(name).AddComponent<Camera>();
        cam.Viewport = viewport;
        cam.ViewHeight = viewHeight;
        cam.Depth = depth;
        return cam;
    }

    // A marker board of 100x100 canvas units, scaled to 1x1 world unit, under a parent scaled like a map.
    private static (Canvas Board, Button Button) Marker(SceneObject parent, Vector2 at, int layer = 0)
    {
        var o = new SceneObject("Marker", parent);
        var board = o.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.Layer = layer;
        o.LocalPosition = new Vector3(at, 0);
        // 100 canvas units become one unit of the parent, so the button of 50 is half a unit wide.
        // A scaled parent, such as the map of scale 2, enlarges it further.
        o.LocalScale = new Vector3(0.01f, 0.01f, 1);
        var button = Ui.Button(o, "Button", "").At(25, 25, 50, 50);
        return (board, button);
    }

    [Fact]
    public void AWorldCanvasFollowsItsObjectThroughTheCameraAndTakesClicks()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        var cam = NewCamera("Main", new Rect(0, 0, 1, 1), 9, 0);
        var map = new SceneObject("Map") { LocalScale = new Vector3(2, 2, 1) };
        var (board, button) = Marker(map, new Vector2(1, 0));
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Map (1, 0) is world (2, 0): 200 px right of the centre at 100 px per world unit; the
        // button covers the board's middle half: 2x0.5 world units = 100 px square.
        var centre = UiScript.CenterOf(button.SceneObject);
        Assert.True(Vector2.Distance(new Vector2(1000, 450), centre) < 0.01f, centre + " " + RectTransform.Of(button.SceneObject).ScreenRect + " " + board.EventCamera);
        Assert.Equal(new Rect(950, 400, 100, 100), RectTransform.Of(button.SceneObject).ScreenRect);

        // The button covers x from 950 to 1050 and y from 400 to 500. The first click falls just
        // inside and the second 10 pixels to the right of it, so only one counts.
        UiScript.ClickAt(host, new Vector2(1040, 490));
        UiScript.ClickAt(host, new Vector2(1060, 450));
        Assert.Equal(1, clicks);
        // The board's own space is centred on its object, and its elements' world places are true.
        Assert.True(Vector2.Distance(Vector2.Zero, board.ScreenToCanvas(new Vector2(1000, 450))) < 0.01f);
        var world = button.SceneObject.TransformPoint(RectTransform.Of(button.SceneObject).LocalRect.Center);
        Assert.True(Vector2.Distance(new Vector2(2, 0), world) < 1e-4f, world.ToString());

        // Centring the camera on the marker moves the button to the middle of the window without
        // touching the board, and hits must follow at once.
        cam.Center = new Vector2(2, 0);
        UiScript.ClickAt(host, new Vector2(800, 450));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TheWindowsUiComesFirstThenTheDeepestCameraThatDrawsTheBoard()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        var main = NewCamera("Main", new Rect(0, 0, 1, 1), 9, 0);
        // A quarter of the window each way is 400 by 225 pixels, so 9 world units make 25 pixels
        // per unit and the button is 12.5 pixels wide around (200, 112.5).
        var thumb = NewCamera("Thumb", new Rect(0, 0, 0.25f, 0.25f), 9, 1);
        // The mask has one bit per layer, so this camera draws layer 3 only, the layer of the
        // second board.
        thumb.CullingMask = 1 << 3;
        var world = new SceneObject("World");
        var (_, onMain) = Marker(world, Vector2.Zero);
        var (other, onThumb) = Marker(world, Vector2.Zero, layer: 3);
        other.WorldCamera = thumb;

        // The thumbnail shows its board at its own centre (200, 112.5); the main camera's board is
        // under the window centre, where a window canvas covers it.
        Assert.Same(onThumb.SceneObject, EventSystem.Current.Raycast(new Vector2(200, 112.5f)));
        Assert.Same(onMain.SceneObject, EventSystem.Current.Raycast(new Vector2(800, 450)));
        var overlay = Ui.CreateCanvas("Overlay");
        // Covers x from 700 to 1100 and y from 400 to 700, and with that the main camera's button
        // around (800, 450).
        var panel = Ui.Image(overlay.SceneObject, "Panel", Color.Gray).At(700, 400, 400, 300);
        Assert.Same(panel.SceneObject, EventSystem.Current.Raycast(new Vector2(800, 450)));

        // A thumbnail that stops drawing the layer, or an inactive board, hits nothing there.
        thumb.CullingMask = 0;
        Assert.Null(EventSystem.Current.Raycast(new Vector2(200, 112.5f)));
        thumb.CullingMask = 1 << 3;
        other.SceneObject.SetActive(false);
        Assert.Null(EventSystem.Current.Raycast(new Vector2(200, 112.5f)));
    }

    [Fact]
    public void WorldCanvasesAreDrawnByCamerasOnlyAndNotOverTheWindow()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        var cam = NewCamera("Main", new Rect(0, 0, 1, 1), 9, 0);
        var world = new SceneObject("World");
        var (board, _) = Marker(world, Vector2.Zero);
        Ui.Label(board.SceneObject, "Name", "Tag", 20).RectTransform.Stretch(0, 0, 0, 0);

        host.Step();
        Assert.Contains("Tag", host.Headless.TextRuns);

        cam.CullingMask = 0;
        // The runs of the first step have to be cleared, or "Tag" would still be found although no
        // camera draws the board any more.
        host.Headless.TextRuns.Clear();
        host.Step();
        Assert.DoesNotContain("Tag", host.Headless.TextRuns);
    }

    /// <summary>
    /// Counts presses on the object it is added to. It sits on the template's button, so a clone
    /// gets a counter of its own and the two can be compared.
    /// </summary>
    private sealed class PressProbe : Behaviour, IPointerDownHandler
    {
        public int Presses;
        void IPointerDownHandler.OnPointerDown(PointerEventData e) => Presses++;
    }

    [Fact]
    public void AClonedMarkerTemplateIsABoardOfItsOwn()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        NewCamera("Main", new Rect(0, 0, 1, 1), 9, 0);
        var map = new SceneObject("Map");
        var (template, _) = Marker(new SceneObject("Templates"), Vector2.Zero);
        var probe = template.SceneObject.Get("Button").AddComponent<PressProbe>();
        var glow = template.SceneObject.AddComponent<Animator>();
        glow.AddState("Glow");
        // The template is switched off before it is cloned, so it can't take hits itself. The copy
        // is then activated on its own.
        template.SceneObject.SetActive(false);

        var copy = SceneObject.Instantiate(template.SceneObject, map);
        copy.LocalPosition = new Vector3(-3, 1, 0);
        copy.SetActive(true);
        copy.GetComponent<Animator>()!.SetBool("seen", true);

        // Three units left and one unit along y from the origin is 800 - 300 = 500 and 450 + 100 =
        // 550, since y grows down the window.
        Assert.Same(copy.Get("Button"), EventSystem.Current.Raycast(new Vector2(500, 550)));
        UiScript.ClickAt(host, new Vector2(500, 550));
        Assert.Equal(1, copy.Get("Button").GetComponent<PressProbe>()!.Presses);
        // The press and the animator bool must reach the copy only. Shared components would show
        // up here as a change in the template.
        Assert.Equal(0, probe.Presses);
        Assert.False(glow.GetBool("seen"));
        // The template's place at the window centre hits nothing, because activating the copy left
        // the template inactive.
        Assert.Null(EventSystem.Current.Raycast(new Vector2(800, 450)));
    }
}
