using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless host with one canvas, and a log of pointer events for order checks.</summary>
public sealed class UiHost : IDisposable
{
    public UiHost(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost(null, width, height);
        Canvas = Ui.CreateCanvas();
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public SceneObject Root => Canvas.SceneObject;
    public List<string> Events { get; } = new();

    public void Resize(int width, int height)
    {
        Host.Headless.ScreenWidth = width;
        Host.Headless.ScreenHeight = height;
    }

    /// <summary>An image at a top-left position with PointerEvents that log "name:event".</summary>
    public Image Box(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var img = Ui.Image(parent ?? Root, name, Engine.Rendering.Color.Gray).At(x, y, w, h);
        var ev = img.SceneObject.AddComponent<PointerEvents>();
        ev.Entered += _ => Events.Add(name + ":enter");
        ev.Exited += _ => Events.Add(name + ":exit");
        ev.Down += _ => Events.Add(name + ":down");
        ev.Up += _ => Events.Add(name + ":up");
        ev.Clicked += _ => Events.Add(name + ":click");
        ev.Released += _ => Events.Add(name + ":release");
        return img;
    }

    /// <summary>A canvas point (reference units) in window pixels.</summary>
    public Vector2 Screen(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    public void Dispose() => Host.Dispose();
}
