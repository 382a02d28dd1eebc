using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Rendering;

/// <summary>
/// OpenGL functions the binding does not offer, called through the entry points raylib loaded
/// (its exported glad slots), else the system's OpenGL library. Only valid while a window is open.
/// </summary>
internal static unsafe class GlEntryPoints
{
    private const uint GlColorBufferBit = 0x4000;
    // Raylib's slot for glClear, read on every call: a new window loads the entry points anew.
    private static nint* clearSlot;
    private static bool clearLooked;

    /// <summary>A function's address: raylib's loaded entry point, else the system library's, else 0.</summary>
    public static nint Find(string name)
    {
        var slot = Slot(name);
        if (slot != null && *slot != 0) return *slot;
        try
        {
            foreach (var lib in new[] { "libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
                if (NativeLibrary.TryLoad(lib, out var gl) && NativeLibrary.TryGetExport(gl, name, out var fn)) return fn;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
        return 0;
    }

    /// <summary>True when the context's version is at least major.minor or it lists the extension.</summary>
    public static bool Supports(int major, int minor, string extension)
    {
        nint getString = Find("glGetString"), getStringi = Find("glGetStringi"), getInteger = Find("glGetIntegerv");
        if (getString == 0) return false;
        var version = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(GlVersion)) ?? "";
        var parts = version.Split(' ')[0].Split('.');
        if (parts.Length >= 2 && int.TryParse(parts[0], out int a) && int.TryParse(parts[1], out int b) && (a > major || (a == major && b >= minor)))
            return true;
        if (getStringi == 0 || getInteger == 0) return false;
        int count = 0;
        ((delegate* unmanaged<uint, int*, void>)getInteger)(GlNumExtensions, &count);
        for (uint i = 0; i < count; i++)
            if (Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, uint, byte*>)getStringi)(GlExtensions, i)) == extension) return true;
        return false;
    }

    private const uint GlVersion = 0x1F02, GlExtensions = 0x1F03, GlNumExtensions = 0x821D;

    private static nint* Slot(string name)
    {
        try
        {
            if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
                && NativeLibrary.TryGetExport(raylib, "glad_" + name, out var slot))
                return (nint*)slot;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
        return null;
    }

    private const uint GlTexture2D = 0x0DE1, GlRgba = 0x1908, GlBgra = 0x80E1, GlUnsignedByte = 0x1401;
    private const uint GlMinFilter = 0x2801, GlMagFilter = 0x2800, GlNearest = 0x2600, GlWrapS = 0x2802, GlWrapT = 0x2803, GlClampToEdge = 0x812F;

    /// <summary>
    /// An off-screen picture whose pixels are stored blue-first, as the window's are: the software
    /// rasteriser copies it to the window by moving memory and samples it on its fast path. Without the
    /// entry points (or when the buffer is incomplete), raylib's own render texture.
    /// </summary>
    public static RenderTexture2D LoadWindowOrderTarget(int width, int height)
    {
        nint gen = Find("glGenTextures"), bind = Find("glBindTexture"), image = Find("glTexImage2D"), param = Find("glTexParameteri");
        if (gen == 0 || bind == 0 || image == 0 || param == 0) return Raylib.LoadRenderTexture(width, height);
        uint id = 0;
        ((delegate* unmanaged<int, uint*, void>)gen)(1, &id);
        ((delegate* unmanaged<uint, uint, void>)bind)(GlTexture2D, id);
        // An unsized internal format lets the driver keep the pixels in the order they are given in.
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)image)(GlTexture2D, 0, (int)GlRgba, width, height, 0, GlBgra, GlUnsignedByte, null);
        foreach (var (name, value) in new[] { (GlMinFilter, GlNearest), (GlMagFilter, GlNearest), (GlWrapS, GlClampToEdge), (GlWrapT, GlClampToEdge) })
            ((delegate* unmanaged<uint, uint, int, void>)param)(GlTexture2D, name, (int)value);
        ((delegate* unmanaged<uint, uint, void>)bind)(GlTexture2D, 0);
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        Rlgl.FramebufferAttach(fbo, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>
    /// Clears the colour of the bound buffer (within the scissor box) and leaves depth and stencil
    /// alone: nothing here tests depth, and a software rasteriser clears a packed depth-stencil
    /// buffer's depth alone pixel by pixel.
    /// </summary>
    public static void ClearColour(Color c)
    {
        if (!clearLooked)
        {
            clearLooked = true;
            clearSlot = Slot("glClear");
        }
        nint clear = clearSlot == null ? 0 : *clearSlot;
        if (clear == 0)
        {
            Raylib.ClearBackground(RaylibBackend.ToRl(c));
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        ((delegate* unmanaged<uint, void>)clear)(GlColorBufferBit);
    }
}
