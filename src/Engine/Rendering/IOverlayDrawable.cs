namespace Engine.Rendering;

/// <summary>
/// A drawable that goes over the whole frame, scene UI included, wherever its object sits in
/// the scene (the developer console, full-screen service screens). Overlays keep scene order
/// among themselves.
/// </summary>
public interface IOverlayDrawable : IDrawable;
