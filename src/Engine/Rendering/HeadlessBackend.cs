using System.Numerics;

namespace Engine.Rendering;

/// <summary>No window and no GL: a fixed screen size, scripted input, nothing drawn.</summary>
public sealed class HeadlessBackend : IRenderBackend, IRenderTargets, IScreenModes
{
    public HeadlessBackend(int width = 1920, int height = 1080)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        MonitorSize = (width, height);
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public bool IsFullScreen { get; private set; }
    /// <summary>The monitor's size (the screen size it starts with).</summary>
    public (int Width, int Height) MonitorSize { get; set; }
    public void SetWindowSize(int width, int height) => (ScreenWidth, ScreenHeight) = (width, height);
    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;
    public bool CloseRequested { get; set; }
    public bool HasFocus { get; set; } = true;
    /// <summary>Draw calls of the last frame, for tests.</summary>
    public int DrawCalls { get; private set; }

    public void PollInput(Input.InputState input) { }
    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        TextRuns.Clear();
        clips.Clear();
    }
    public bool EndFrame(string? screenshotPath) => true;
    public void DrawRect(float x, float y, float width, float height, Color color) => DrawCalls++;
    public void DrawText(string text, Vector2 position, float size, Color color) => DrawCalls++;

    /// <summary>With the content's fonts when a host runs (as the window measures), else an estimate.</summary>
    public Vector2 MeasureText(string text, float size)
    {
        var root = Core.EngineContext.CurrentOrNull?.Content.Root;
        var lines = text.Split('\n');
        if (root != null && FontLibrary.ForContent(root) is { HasFonts: true } lib)
            return new Vector2(lines.Max(l => lib.Measure(l, FontStyle.Regular, size)), lines.Length * lib.LineHeight(size));
        float widest = lines.Max(l => l.Sum(ch => ch > 0x2E80 ? 1f : 0.55f));
        return new Vector2(widest * size, lines.Length * size * 1.2f);
    }

    private readonly ClipStack clips = new();
    private int nextTexture = 1;

    /// <summary>The clip in force (null: none), for tests.</summary>
    public Rect? CurrentClip => clips.Current;
    /// <summary>Text runs drawn in the last frame, for tests.</summary>
    public List<string> TextRuns { get; } = new();

    /// <summary>Reads only the image's size; nothing is decoded.</summary>
    public TextureHandle LoadTexture(string path)
    {
        var (w, h) = ImageHeader.ReadSize(path);
        return new TextureHandle(nextTexture++, w, h, path);
    }

    public void DrawQuad(TextureHandle? texture, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color) => DrawCalls++;
    public void DrawMesh(TextureHandle? texture, ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uv, Color color) => DrawCalls++;

    public void DrawTextRun(ReadOnlySpan<char> text, FontStyle style, float size, Matrix3x2 transform, Color color)
    {
        DrawCalls++;
        TextRuns.Add(text.ToString());
    }

    public void PushClip(Rect screen) => clips.Push(screen);
    public void PopClip() => clips.Pop();

    /// <summary>
    /// Keeps cached UI pictures as the window does (off by default, so that every frame draws
    /// all its text); drawing into a picture is counted like drawing on the screen.
    /// </summary>
    public bool RenderTargets { get; set; }

    bool IRenderTargets.HasRenderTargets => RenderTargets;
    object IRenderTargets.CreateTarget(int width, int height) => new object();
    void IRenderTargets.BeginTarget(object target) { }
    void IRenderTargets.EndTarget() { }
    void IRenderTargets.DrawTarget(object target, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float alpha, bool smooth) => DrawCalls++;
    void IRenderTargets.ReleaseTarget(object target) { }

    public void Dispose() { }
}
