using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// What the hosts draw through: the window (Raylib) or nothing (headless). The UI toolkit
/// adds to it; game code never sees it.
/// </summary>
public interface IRenderBackend : IDisposable
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    bool IsFullScreen { get; }
    void ToggleFullScreen();
    /// <summary>True once the user has asked to close the window.</summary>
    bool CloseRequested { get; }
    bool HasFocus { get; }

    /// <summary>Copies this frame's input into the state (keys, pointer, wheel, typed text).</summary>
    void PollInput(Input.InputState input);

    void BeginFrame(Color clear);
    /// <summary>Ends the frame; when screenshotPath is set, saves the frame as PNG first.</summary>
    void EndFrame(string? screenshotPath);

    void DrawRect(float x, float y, float width, float height, Color color);
    void DrawText(string text, Vector2 position, float size, Color color);
    Vector2 MeasureText(string text, float size);
}

/// <summary>A component drawn each frame, in scene order (parents before children, siblings in order).</summary>
public interface IDrawable
{
    void Draw(IRenderBackend backend);
}
