using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A region of a shared texture, with optional nine-slice borders (in texels) so that panels
/// and buttons scale without stretching their corners. Load with <see cref="Load"/>
/// ("UI/panel" is Content/UI/panel.png); the texture is loaded once and shared.
/// </summary>
public sealed class Sprite
{
    private static readonly ConditionalWeakTable<ResourceStore, object> registered = new();

    public Sprite(TextureHandle texture, Rect? region = null, Insets border = default, string? name = null)
    {
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
        Name = name ?? System.IO.Path.GetFileNameWithoutExtension(texture.Source);
    }

    public TextureHandle Texture { get; }
    /// <summary>The region of the texture, in texels.</summary>
    public Rect Region { get; }
    /// <summary>Nine-slice borders in texels (zero: no slicing).</summary>
    public Insets Border { get; }
    public string Name { get; }
    public float Width => Region.Width;
    public float Height => Region.Height;

    /// <summary>A sprite of the whole file at a content path, or null (with a log line) when missing or unreadable.</summary>
    public static Sprite? Load(string path)
    {
        var store = EngineContext.Current.Content;
        EnsureLoaders(store);
        return store.Load<Sprite>(path);
    }

    /// <summary>The same texture region with nine-slice borders.</summary>
    public Sprite WithBorder(Insets border) => new(Texture, Region, border, Name);

    /// <summary>Another region of the same texture.</summary>
    public Sprite Cut(Rect region, Insets border = default, string? name = null) => new(Texture, region, border, name ?? Name);

    /// <summary>Registers the texture and sprite loaders (PNG, JPEG) with a content store.</summary>
    public static void EnsureLoaders(ResourceStore store)
    {
        lock (registered)
        {
            if (registered.TryGetValue(store, out _)) return;
            registered.Add(store, new object());
        }
        string[] ext = { ".png", ".jpg", ".jpeg" };
        store.RegisterLoader<TextureHandle>(ext, (full, _) =>
            (EngineContext.Current.Backend ?? throw new InvalidOperationException("No backend to load textures.")).LoadTexture(full));
        store.RegisterLoader<Sprite>(ext, (_, path) => store.Load<TextureHandle>(path) is { } t ? new Sprite(t) : null);
    }

    public override string ToString() => Name;
}
