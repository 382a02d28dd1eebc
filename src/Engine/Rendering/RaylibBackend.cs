/*
 * Wraps one Raylib window as the engine's screen, input source and drawing surface. A frame runs
 * as BeginFrame, then draw calls, then EndFrame, which can save a picture before it presents.
 * PollInput copies Raylib's current input state into an InputState, translating keys through a
 * table built once. DrawRect swaps a fill for a clear when CoversScreen allows it, a choice that
 * rests on the clip stack and on screenClips, both shared with the render-target code.
 */
using System.Numerics;
using Engine.Input;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Rendering;

/// <summary>The window: a resizable Raylib window with OpenGL drawing.</summary>
public sealed partial class RaylibBackend : IRenderBackend, IScreenModes
{
    private static readonly (Key Key, KeyboardKey Rl)[] keyMap = BuildKeyMap();

    public RaylibBackend(int width, int height, string title, int targetFps)
    {
        // Set before the window opens, so that start-up messages below warning level are held back
        // too.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(width, height, title);
        // Escape is Raylib's default exit key; with none set it arrives in PollInput as an
        // ordinary key and does not raise CloseRequested.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(targetFps);
    }

    public int ScreenWidth => Raylib.GetScreenWidth();
    public int ScreenHeight => Raylib.GetScreenHeight();
    public bool IsFullScreen => Raylib.IsWindowFullscreen();
    public void ToggleFullScreen() => Raylib.ToggleFullscreen();

    public (int Width, int Height) MonitorSize
    {
        get
        {
            // Asked anew on each read, because the window may have been moved to another monitor.
            int m = Raylib.GetCurrentMonitor();
            return (Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        }
    }

    public void SetWindowSize(int width, int height) => Raylib.SetWindowSize(width, height);
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused();

    public void PollInput(InputState input)
    {
        // Sends the state of each mapped key, up as well as down, so a release is passed on too.
        foreach (var (key, rl) in keyMap) input.SetKey(key, Raylib.IsKeyDown(rl));
        input.SetButton(PointerButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetButton(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetButton(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        input.SetPointer(Raylib.GetMousePosition());
        input.AddWheel(Raylib.GetMouseWheelMove());
        // GetCharPressed takes one character off Raylib's queue and returns 0 once it is empty, so
        // the loop drains it. Code points that do not fit one char are dropped: U+00E9 is typed,
        // U+1F600 is not.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c < 0x10000) input.Type((char)c);
    }

    public void BeginFrame(Color clear)
    {
        Raylib.BeginDrawing();
        GlEntryPoints.ClearColour(clear);
    }

    /// <summary>
    /// Returns true when no screenshot was asked for or when a non-empty file was written. A failed
    /// export or file error gives false, and the frame is still presented.
    /// </summary>
    public bool EndFrame(string? screenshotPath)
    {
        bool saved = true;
        if (screenshotPath != null)
        {
            // Raylib batches draw calls; without this flush the picture would lack those still
            // waiting.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                string full = Path.GetFullPath(screenshotPath);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                // An old file at this path would satisfy the length check below even if nothing
                // new was written. Delete does nothing when the file is absent.
                File.Delete(full);
                saved = Raylib.ExportImage(image, full) && new FileInfo(full).Length > 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A claimed export that left no file ends here as well, since reading its Length
                // throws FileNotFoundException, an IOException.
                saved = false;
            }
            finally
            {
                // The pixels are native memory that the garbage collector does not free.
                Raylib.UnloadImage(image);
            }
        }
        Raylib.EndDrawing();
        return saved;
    }

    public void DrawRect(float x, float y, float width, float height, Color color)
    {
        if (CoversScreen(x, y, width, height, color))
        {
            // An opaque rectangle over the whole window is a clear, which the rasteriser does far faster than a fill.
            GlEntryPoints.ClearColour(color);
            return;
        }
        Raylib.DrawRectangleRec(new Rectangle(x, y, width, height), ToRl(color));
    }

    /// <summary>
    /// True when a clear would leave the same pixels as the fill. In a 1600 by 900 window a
    /// rectangle at 0,0 of 1600 by 900 passes, and one of 1600 by 899 does not.
    /// </summary>
    private bool CoversScreen(float x, float y, float width, float height, Color color)
    {
        // A translucent colour must blend with what is beneath it. While screenClips is set,
        // drawing goes to a render target, whose size need not be the window's.
        if (color.A != 255 || screenClips != null || x > 0 || y > 0) return false;
        int w = ScreenWidth, h = ScreenHeight;
        if (x + width < w || y + height < h) return false;
        // A clip that is in force must contain the whole window too; a smaller one sends the
        // rectangle down the ordinary path.
        return clips.Current is not { } clip || (clip.X <= 0 && clip.Y <= 0 && clip.XMax >= w && clip.YMax >= h);
    }

    public void DrawText(string text, Vector2 position, float size, Color color) => DrawTextLines(this, text, position, size, color);

    /// <summary>A text of several lines as one text run a line, each a line height below the last.</summary>
    internal static void DrawTextLines(IRenderBackend to, string text, Vector2 position, float size, Color color)
    {
        var lib = FontLibrary.Current;
        float y = 0;
        // Empty lines still move y on, so in "a\n\nb" the b sits two line heights below the a.
        foreach (var line in text.Split('\n'))
        {
            to.DrawTextRun(line, FontStyle.Regular, size, Matrix3x2.CreateTranslation(position.X, position.Y + y), color);
            y += lib.LineHeight(size);
        }
    }

    public Vector2 MeasureText(string text, float size)
    {
        var lib = FontLibrary.Current;
        var lines = text.Split('\n');
        // Split returns at least one element, so Max has something to work on and an empty text
        // measures one line high.
        return new Vector2(lines.Max(l => lib.Measure(l, FontStyle.Regular, size)), lines.Length * lib.LineHeight(size));
    }

    internal static RlColor ToRl(Color c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        // Makes a second Dispose harmless, as the window is no longer ready after CloseWindow.
        if (!Raylib.IsWindowReady()) return;
        // Must come before CloseWindow, which destroys the OpenGL context that textures and
        // shaders live in.
        DisposeResources();
        Raylib.CloseWindow();
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Space, KeyboardKey.Space), (Key.Apostrophe, KeyboardKey.Apostrophe), (Key.Comma, KeyboardKey.Comma),
            (Key.Minus, KeyboardKey.Minus), (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
            (Key.Semicolon, KeyboardKey.Semicolon), (Key.Equal, KeyboardKey.Equal),
            (Key.LeftBracket, KeyboardKey.LeftBracket), (Key.Backslash, KeyboardKey.Backslash),
            (Key.RightBracket, KeyboardKey.RightBracket), (Key.BackQuote, KeyboardKey.Grave),
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Tab, KeyboardKey.Tab),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Insert, KeyboardKey.Insert), (Key.Delete, KeyboardKey.Delete),
            (Key.Right, KeyboardKey.Right), (Key.Left, KeyboardKey.Left), (Key.Down, KeyboardKey.Down), (Key.Up, KeyboardKey.Up),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl), (Key.LeftAlt, KeyboardKey.LeftAlt),
            (Key.RightShift, KeyboardKey.RightShift), (Key.RightControl, KeyboardKey.RightControl), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.KeypadEnter, KeyboardKey.KpEnter), (Key.KeypadAdd, KeyboardKey.KpAdd), (Key.KeypadSubtract, KeyboardKey.KpSubtract),
        };
        // These loops need digits, letters and function keys to be consecutive in both enums: i =
        // 3 pairs Key.D0 + 3 with KeyboardKey.Three. A member inserted inside such a run in Key
        // would shift the pairs after it.
        for (int i = 0; i < 10; i++) list.Add((Key.D0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
