using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>Drives the pointer of a headless host as a player would: move, click, drag and scroll elements found by path.</summary>
public static class UiScript
{
    /// <summary>An active object by path ("Canvas/Panel/Ok") or name; throws naming the path when there is none.</summary>
    public static SceneObject Find(HeadlessHost host, string path) =>
        host.Scenes.Find(path) ?? throw new InvalidOperationException($"No active object at '{path}'.");

    /// <summary>The window point at the centre of an element.</summary>
    public static Vector2 CenterOf(SceneObject o)
    {
        var rt = o.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{o.Name}' has no RectTransform.");
        rt.Canvas?.UpdateLayout();
        return System.Numerics.Vector2.Transform(rt.LocalRect.Center, rt.ScreenMatrix);
    }

    public static void MoveTo(HeadlessHost host, Vector2 screen)
    {
        host.Input.SetPointer(screen);
        host.Step();
    }

    /// <summary>Moves over the point, presses and releases the button over it (three frames).</summary>
    public static void ClickAt(HeadlessHost host, Vector2 screen, PointerButton button = PointerButton.Left)
    {
        MoveTo(host, screen);
        host.Input.SetButton(button, true);
        host.Step();
        host.Input.SetButton(button, false);
        host.Step();
    }

    /// <summary>Clicks the centre of the element at a path.</summary>
    public static void Click(HeadlessHost host, string path, PointerButton button = PointerButton.Left) =>
        ClickAt(host, CenterOf(Find(host, path)), button);

    public static void Click(HeadlessHost host, SceneObject o, PointerButton button = PointerButton.Left) =>
        ClickAt(host, CenterOf(o), button);

    /// <summary>Presses at from, moves to to in steps, releases there.</summary>
    public static void Drag(HeadlessHost host, Vector2 from, Vector2 to, int steps = 5)
    {
        MoveTo(host, from);
        host.Input.SetButton(PointerButton.Left, true);
        host.Step();
        for (int i = 1; i <= steps; i++) MoveTo(host, Vector2.Lerp(from, to, i / (float)steps));
        host.Input.SetButton(PointerButton.Left, false);
        host.Step();
    }

    /// <summary>Turns the wheel over a point for one frame.</summary>
    public static void Scroll(HeadlessHost host, Vector2 at, float delta)
    {
        host.Input.SetPointer(at);
        host.Input.AddWheel(delta);
        host.Step();
    }

    /// <summary>Holds a key for one frame, then releases it in the next.</summary>
    public static void PressKey(HeadlessHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.Step();
    }
}
