/*
 * Draws a prompt on the title and starts a new game on Enter, keypad Enter or a left click. Update
 * polls the input and Draw paints the text, with no state shared between them.
 */
using System.Numerics;
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Shell;

/// <summary>On the title, until the main menu exists: Enter or a click starts a new game.</summary>
public sealed class NewGameOnEnter : Behaviour, IDrawable
{
    public const string Prompt = "Press Enter or click to start a new game";

    protected override void Update()
    {
        // This return comes before the mouse test too, so clicks are also ignored while the
        // console has the keyboard.
        if (DeveloperConsole.CapturesKeyboard) return;
        if (GameInput.GetKeyDown(Key.Enter) || GameInput.GetKeyDown(Key.KeypadEnter) || GameInput.GetButtonDown(PointerButton.Left))
            NewGame.Start();
    }

    public void Draw(IRenderBackend backend)
    {
        // Sizes follow the screen height: at 1920 by 1080 the text is 32.4 high at y 777.6, and a
        // measured width of 500 puts it at x 710.
        float w = backend.ScreenWidth, h = backend.ScreenHeight, size = h * 0.03f;
        string text = QzLoc.L(Prompt);
        var m = backend.MeasureText(text, size);
        backend.DrawText(text, new Vector2((w - m.X) / 2, h * 0.72f), size, new Color(200, 210, 230));
    }
}
