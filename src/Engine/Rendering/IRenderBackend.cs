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
    /// <summary>Ends the frame; when screenshotPath is set, saves the frame as PNG first. False when that failed.</summary>
    bool EndFrame(string? screenshotPath);

    void DrawRect(float x, float y, float width, float height, Color color);
    void DrawText(string text, Vector2 position, float size, Color color);
    Vector2 MeasureText(string text, float size);

    /// <summary>Loads an image file (PNG, JPEG) as a texture; InvalidDataException when it cannot be read.</summary>
    TextureHandle LoadTexture(string path);

    /// <summary>
    /// A quad with corners in screen pixels (top-left, top-right, bottom-right, bottom-left).
    /// With a texture, the source rectangle (in texels) is mapped onto it and tinted by color.
    /// </summary>
    void DrawQuad(TextureHandle? texture, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color);

    /// <summary>
    /// Triangles in screen pixels, three vertices each, in either winding. With a texture, uv
    /// holds one texture coordinate (0..1) per vertex; without one, uv may be empty.
    /// </summary>
    void DrawMesh(TextureHandle? texture, ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uv, Color color);

    /// <summary>
    /// One line of text with the fonts of <see cref="FontLibrary.Current"/>: the line's top-left
    /// is local (0,0), glyphs advance along local x, size is the em size in local units, and
    /// transform maps local units to screen pixels. Missing characters draw as boxes.
    /// </summary>
    void DrawTextRun(ReadOnlySpan<char> text, FontStyle style, float size, Matrix3x2 transform, Color color);

    /// <summary>Restricts drawing to a screen rectangle (within the current clip) until <see cref="PopClip"/>.</summary>
    void PushClip(Rect screen);
    void PopClip();
}

/// <summary>A component drawn each frame, in scene order (parents before children, siblings in order).</summary>
public interface IDrawable
{
    void Draw(IRenderBackend backend);
}
