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
