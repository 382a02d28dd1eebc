namespace Engine.Rendering;

/// <summary>A texture owned by the backend; loaded once and shared by every sprite cut from it.</summary>
public sealed class TextureHandle
{
    internal TextureHandle(int id, int width, int height, string source)
    {
        Id = id;
        Width = width;
        Height = height;
        Source = source;
    }

    /// <summary>The backend's number for it.</summary>
    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>The file it came from.</summary>
    public string Source { get; }

    public override string ToString() => $"{Path.GetFileName(Source)} {Width}x{Height}";
}
