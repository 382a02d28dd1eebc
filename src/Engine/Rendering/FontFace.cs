namespace Engine.Rendering;

/// <summary>One loaded TrueType file: its bytes (for the glyph atlas) and its metrics.</summary>
public sealed class FontFace
{
    internal FontFace(int index, string path, byte[] data, TrueTypeInfo info)
    {
        Index = index;
        Path = path;
        Data = data;
        Info = info;
    }

    /// <summary>Its place in the library (backends key atlases by it).</summary>
    public int Index { get; }
    public string Path { get; }
    internal byte[] Data { get; }
    public TrueTypeInfo Info { get; }

    /// <summary>Pixels per font unit at an em size.</summary>
    public float Scale(float size) => size / Info.UnitsPerEm;
    public float AscentPixels(float size) => Info.Ascent * Scale(size);
    /// <summary>Height from ascent to descent, the size a glyph rasteriser is asked for.</summary>
    public float PixelHeight(float size) => (Info.Ascent - Info.Descent) * Scale(size);
}
