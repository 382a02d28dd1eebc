namespace Engine.Rendering;

/// <summary>Something a <see cref="Camera"/> draws in world space (sprites, lines, map meshes).</summary>
public interface IWorldGraphic
{
    /// <summary>0..31; a camera draws the layers in its CullingMask.</summary>
    int Layer { get; }
    /// <summary>Lower orders draw first; scene order breaks ties.</summary>
    int SortingOrder { get; }
    void DrawWorld(IRenderBackend backend, Camera camera);
}
