using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// What is laid over a painted country: an image tiled in screen pixels and tinted by
/// <see cref="Color"/>, or, without an image, diagonal hatching in that colour (spacing and line
/// width in pixels).
/// </summary>
public sealed record MapTexture(Color Color, float SpacingPixels = 8f, float WidthPixels = 1.5f, TextureHandle? Image = null);
