/*
 * Gives the map tests a running scene and turns gestures into frames. Each gesture sets the
 * pointer state and then steps the host, since the map reacts during a step; what it reports is
 * kept in Events as text, in order of arrival.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

/// <summary>A headless host at 1920x1080 with the baked map on a 16x9 object, and a scripted pointer.</summary>
internal sealed class MapScene : IDisposable
{
    public MapScene()
    {
        Host = new HeadlessHost(new HostOptions { ContentRoot = MapFiles.ContentRoot() });
        Map = new SceneObject("WorldMap").AddComponent<Engine.WorldMap.WorldMap>();
        Map.OnCountryClick += (c, r) => Events.Add($"click {c} {r}");
        Map.OnCountryEnter += (c, _) => Events.Add($"enter {c}");
        Map.OnCountryExit += (c, _) => Events.Add($"exit {c}");
        // One frame runs before the test gets the scene, with the handlers already attached.
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Engine.WorldMap.WorldMap Map { get; }
    public List<string> Events { get; } = new();

    public Vector2 ScreenOf(string city, string code) => Map.MapToScreen(MapFiles.City(city, code).Position);

    public void MoveTo(Vector2 screen)
    {
        Host.Input.SetPointer(screen);
        Host.Step();
    }

    public void Tap(Vector2 screen)
    {
        MoveTo(screen);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.Step();
        Host.Input.SetButton(PointerButton.Left, false);
        Host.Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        MoveTo(from);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.Step();
        // Starting at 1 makes the last move land exactly on the end point: 100 pixels in 5 steps
        // are moves of 20. The button is released only after that.
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Host.Input.SetButton(PointerButton.Left, false);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
