using System.Numerics;

namespace Engine.Rendering;

/// <summary>No window and no GL: a fixed screen size, scripted input, nothing drawn.</summary>
public sealed class HeadlessBackend : IRenderBackend
{
    public HeadlessBackend(int width = 1920, int height = 1080)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public bool IsFullScreen { get; private set; }
    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;
    public bool CloseRequested { get; set; }
    public bool HasFocus { get; set; } = true;
    /// <summary>Draw calls of the last frame, for tests.</summary>
    public int DrawCalls { get; private set; }

    public void PollInput(Input.InputState input) { }
    public void BeginFrame(Color clear) => DrawCalls = 0;
    public void EndFrame(string? screenshotPath) { }
    public void DrawRect(float x, float y, float width, float height, Color color) => DrawCalls++;
    public void DrawText(string text, Vector2 position, float size, Color color) => DrawCalls++;

    /// <summary>An estimate from average glyph proportions (0.55 em wide, 1.2 em line height).</summary>
    public Vector2 MeasureText(string text, float size)
    {
        var lines = text.Split('\n');
        float widest = lines.Max(l => l.Sum(ch => ch > 0x2E80 ? 1f : 0.55f));
        return new Vector2(widest * size, lines.Length * size * 1.2f);
    }

    public void Dispose() { }
}
