/*
 * Checks that overlay drawables are drawn after the plain ones, whatever their place in the object
 * tree. Both component kinds write their object's name into one static list, which is cleared just
 * before the single frame whose order is compared.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Core;

public class OverlayDrawOrderTests
{
    private static readonly List<string> drawn = new();

    private sealed class Plain : Component, IDrawable
    {
        public void Draw(IRenderBackend backend) => drawn.Add(SceneObject.Name);
    }

    private sealed class Over : Component, IOverlayDrawable
    {
        public void Draw(IRenderBackend backend) => drawn.Add(SceneObject.Name);
    }

    [Fact]
    public void OverlaysAreDrawnAfterEverythingElseWhereverTheirObjectsSit()
    {
        using var host = new HeadlessHost();
        new SceneObject("console first").AddComponent<Over>();
        var ui = new SceneObject("ui");
        new SceneObject("ui child", ui).AddComponent<Plain>();
        new SceneObject("screen", ui).AddComponent<Over>();
        var kept = new SceneObject("kept");
        kept.AddComponent<Plain>();
        host.Scenes.DontDestroyOnLoad(kept);

        drawn.Clear();
        host.Step();

        // "console first" was made first and "kept" survives scene changes, yet both overlays come
        // after both plain objects, in the order they were made.
        Assert.Equal(new[] { "ui child", "kept", "console first", "screen" }, drawn);
    }
}
