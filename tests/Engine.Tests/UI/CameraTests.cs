/*
 * Tests how cameras map world points to screen pixels, which camera owns a point and what each one
 * draws. Most tests use a headless screen of 1600 by 900, where the expected pixels can be worked
 * out by hand. A viewport is given as fractions of the screen, and the view height says how many
 * world units fill it from top to bottom. A probe graphic records each draw call, and further
 * tests cover viewports tied to UI elements, line geometry and sprite bounds.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.UI;

public sealed class CameraTests
{
    private sealed class Probe : Behaviour, IWorldGraphic
    {
        public List<(string Camera, Rect? Clip, Vector2 Screen)> Seen { get; } = new();
        public int Layer { get; set; }
        public int SortingOrder => 0;

        /// <summary>
        /// The clip is read during the call because it differs from camera to camera. The cast
        /// means the probe works only with the headless backend.
        /// </summary>
        public void DrawWorld(IRenderBackend backend, Camera camera) =>
            Seen.Add((camera.Name, ((HeadlessBackend)backend).CurrentClip, camera.WorldToScreen(new Vector2(SceneObject.Position.X, SceneObject.Position.Y))));
    }

    private static Camera NewCamera(string name, Rect viewport, float viewHeight, int depth, Vector2 center)
    {
        var cam = new SceneObject(name).AddComponent<Camera>();
        cam.Viewport = viewport;
        cam.ViewHeight = viewHeight;
        cam.Depth = depth;
        cam.Center = center;
        return cam;
    }

    [Fact]
    public void AFullScreenViewAndACornerThumbnailMapTheWorldToTheirOwnPixels()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        // 900 units on 900 pixels is one pixel per unit, so the centre (100, 50) lands mid-screen
        // and 100 units to the right is 100 pixels.
        var main = NewCamera("Main", new Rect(0, 0, 1, 1), 900, 0, new Vector2(100, 50));
        // Covers the pixels from (1200, 675), 400 by 225, with its centre at (1400, 787.5). Its
        // scale is 225 / 2250 = 0.1 pixels per unit.
        var thumb = NewCamera("Thumb", new Rect(0.75f, 0.75f, 0.25f, 0.25f), 2250, 1, Vector2.Zero);

        Assert.Equal(new Vector2(800, 450), main.WorldToScreen(new Vector2(100, 50)));
        Assert.Equal(new Vector2(900, 450), main.WorldToScreen(new Vector2(200, 50)));
        Assert.Equal(new Vector2(1400, 787.5f), thumb.WorldToScreen(Vector2.Zero));
        Assert.Equal(0.1f, thumb.PixelsPerUnit, 4);
        // From the centre, 100 pixels / 0.1 = 1000 units across and 12.5 / 0.1 = 125 down.
        // Rounding of the 0.1 scale calls for the small tolerance.
        var back = thumb.ScreenToWorld(new Vector2(1500, 800));
        Assert.True(Vector2.Distance(new Vector2(1000, 125), back) < 0.01f, back.ToString());

        // Both viewports contain this point, and the camera with the greater depth gets it. Once
        // that one is disabled, the same point falls to the main camera.
        Assert.Same(thumb, Camera.AtScreenPoint(new Vector2(1500, 800)));
        Assert.Same(main, Camera.AtScreenPoint(new Vector2(100, 100)));
        thumb.Enabled = false;
        Assert.Same(main, Camera.AtScreenPoint(new Vector2(1500, 800)));
    }

    [Fact]
    public void EachCameraDrawsItsLayersInsideItsViewportInDepthOrder()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        // Created before the main camera, so the expected drawing order can come only from Depth,
        // not from the order of creation.
        var thumb = NewCamera("Thumb", new Rect(0.75f, 0.75f, 0.25f, 0.25f), 2250, 1, Vector2.Zero);
        var main = NewCamera("Main", new Rect(0, 0, 1, 1), 900, 0, Vector2.Zero);
        // Only bit 0 is set, so this camera draws layer 0, the city. The frame on layer 1 is left
        // to the thumbnail camera, whose mask is unchanged.
        main.CullingMask = 1;
        var city = new SceneObject("City") { Position = new Vector3(10, 20, 0) }.AddComponent<Probe>();
        var frame = new SceneObject("Frame").AddComponent<Probe>();
        frame.Layer = 1;

        host.Step();

        Assert.Equal(new[] { "Main", "Thumb" }, city.Seen.Select(s => s.Camera));
        Assert.Equal(new Rect(0, 0, 1600, 900), city.Seen[0].Clip);
        Assert.Equal(new Rect(1200, 675, 400, 225), city.Seen[1].Clip);
        Assert.Equal(new[] { "Thumb" }, frame.Seen.Select(s => s.Camera));
        // The clip must be lifted after the last camera, or later drawing would be cut to the
        // thumbnail.
        Assert.Null(host.Headless.CurrentClip);
    }

    [Fact]
    public void AViewportCanFollowAUiFrame()
    {
        using var ui = new UiHost(1280, 720);
        var frame = Engine.UI.Ui.Create("Thumb", ui.Root).PlaceTopLeft(1500, 780, 360, 240);
        var cam = NewCamera("Thumb", new Rect(0, 0, 1, 1), 480, 0, Vector2.Zero);
        cam.FollowElement = frame;
        // The element's layout units shrink by 2/3 on this screen: 1500 becomes 1000, 780 becomes
        // 520, and 360 by 240 becomes 240 by 160. This rectangle replaces the full-screen viewport
        // set above.
        Assert.Equal(new Rect(1000, 520, 240, 160), cam.PixelRect);
        Assert.Equal(new Vector2(1120, 600), cam.WorldToScreen(Vector2.Zero));
    }

    [Fact]
    public void ThickLinesBecomeTwoTrianglesPerSegmentPlusRoundJoints()
    {
        var tris = LineGeometry.Build(new[] { Vector2.Zero, new Vector2(10, 0), new Vector2(10, 10) }, 2, false);
        // Two segments of two triangles each give 12 points, and rounding adds eight triangles
        // with 24 more.
        Assert.Equal(2 * 6 + 8 * 3, tris.Length);
        // A width of 2 puts the edges 1 unit to either side of the line.
        Assert.Contains(new Vector2(0, 1), tris);
        Assert.Contains(new Vector2(0, -1), tris);
        // A single point has no segment, so the result is empty and not an error.
        Assert.Empty(LineGeometry.Build(new[] { Vector2.One }, 2, false));
    }

    [Fact]
    public void ViewportPlacesAndASpritesWorldBoxGiveTheViewAndTheMapExtent()
    {
        using var host = new HeadlessHost(null, 1600, 900);
        // A city camera at one pixel per world unit centred on (100, 50), and a top-left thumbnail.
        var city = NewCamera("City", new Rect(0, 0, 1, 1), 900, 0, new Vector2(100, 50));
        var thumb = NewCamera("Thumb", new Rect(0.01f, 0.01f, 0.3f, 0.3f), 9, 1, Vector2.Zero);

        // The view spans 1600 by 900 units around (100, 50), so the corners are 800 and 450 away
        // from the centre: (-700, -400) and (900, 500).
        Assert.Equal(new Vector2(-700, -400), city.ViewportToWorld(Vector2.Zero));
        Assert.Equal(new Vector2(900, 500), city.ViewportToWorld(Vector2.One));
        Assert.Equal(new Vector2(0.5f, 0.5f), city.WorldToViewport(new Vector2(100, 50)));
        var back = thumb.WorldToViewport(thumb.ViewportToWorld(new Vector2(0.2f, 0.9f)));
        Assert.True(Vector2.Distance(new Vector2(0.2f, 0.9f), back) < 1e-4f, back.ToString());

        // The parent's scale applies to both the child's offset and its size: the map's centre is
        // at 10 + 2 * 5 = 20 across and 20 down, and it measures 600 by 400. Its box therefore
        // starts at (-280, -180).
        var holder = new SceneObject("View") { LocalPosition = new Vector3(10, 20, 0), LocalScale = new Vector3(2, 2, 1) };
        var map = new SceneObject("Map", holder).AddComponent<SpriteRenderer>();
        map.Size = new Vector2(300, 200);
        map.SceneObject.LocalPosition = new Vector3(5, 0, 0);
        Assert.Equal(new Rect(-280, -180, 600, 400), map.WorldBounds);
        // The bounds stay aligned to the axes, so a quarter turn swaps width and height.
        map.SceneObject.LocalRotation = 90;
        var turned = map.WorldBounds;
        Assert.Equal(400, turned.Width, 3);
        Assert.Equal(600, turned.Height, 3);
    }
}
