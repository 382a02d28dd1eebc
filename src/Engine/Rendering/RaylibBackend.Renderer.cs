using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Rendering;

public sealed partial class RaylibBackend
{
    private const uint GlRenderer = 0x1F01;

    // Names that OpenGL drivers rasterising on the CPU give themselves.
    private static readonly string[] SoftwareRenderers = { "llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Microsoft Basic Render" };

    /// <summary>The OpenGL renderer's name ("" when it cannot be read).</summary>
    public string RendererName { get; private set; } = "";

    /// <summary>False when the window was opened without multisampling (on a software renderer).</summary>
    public bool Multisampled { get; private set; }

    /// <summary>True for a renderer name of a CPU rasteriser, where 4x multisampling costs several milliseconds a frame.</summary>
    public static bool IsSoftwareRenderer(string rendererName) =>
        SoftwareRenderers.Any(n => rendererName.Contains(n, StringComparison.OrdinalIgnoreCase));

    // Opens the window with 4x multisampling, unless a hidden probe window finds a CPU rasteriser.
    // (Raylib only ever adds config flags, so the probe goes first, without multisampling.)
    private void OpenWindow(int width, int height, string title)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, title);
        if (Raylib.IsWindowReady())
        {
            RendererName = ReadRendererName();
            Raylib.CloseWindow();
        }
        Multisampled = !IsSoftwareRenderer(RendererName);
        if (Multisampled) Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is a display available?).");
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (!Multisampled) Core.DevLog.Info($"[Engine] software renderer '{RendererName}': multisampling off");
    }

    // glGetString(GL_RENDERER) through raylib's own loaded entry point, else the system's OpenGL library.
    private static unsafe string ReadRendererName()
    {
        nint fn = GlEntryPoints.Find("glGetString");
        if (fn == 0) return "";
        var text = ((delegate* unmanaged<uint, byte*>)fn)(GlRenderer);
        return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
    }
}
