using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// A pattern laid over a painted country: diagonal hatching in a colour, its spacing in pixels.
/// </summary>
public sealed record MapTexture(Color Color, float SpacingPixels = 8f, float WidthPixels = 1.5f);
