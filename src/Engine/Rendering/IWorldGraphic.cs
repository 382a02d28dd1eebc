namespace Engine.Rendering;

/// <summary>Something a <see cref="Camera"/> draws in world space (sprites, lines, map meshes).</summary>
public interface IWorldGraphic
{
    /// <summary>0..31; a camera draws the layers in its CullingMask.</summary>
    int Layer { get; }
    /// <summary>Lower orders draw first; scene order breaks ties.</summary>
    int SortingOrder { get; }
    void DrawWorld(IRenderBackend backend, Camera camera);

    /// <summary>True when the graphic covers a camera's whole viewport with opaque pixels, so that its background need not be drawn.</summary>
    bool FillsView(Camera camera) => false;
}
