using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Off-screen pictures that a backend can draw into and put on the screen later (cached UI).
/// Drawn content is kept with premultiplied alpha, so a picture fades by one factor.
/// </summary>
internal interface IRenderTargets
{
    /// <summary>False when this backend keeps no pictures (then nothing is cached).</summary>
    bool HasRenderTargets { get; }

    /// <summary>A transparent picture of a size in pixels.</summary>
    object CreateTarget(int width, int height);

    /// <summary>Draws into a picture, cleared to transparent, with no clip, until <see cref="EndTarget"/>.</summary>
    void BeginTarget(object target);

    /// <summary>Goes back to the screen with the clip that was in force.</summary>
    void EndTarget();

    /// <summary>A region of a picture (pixels from its top-left) onto a screen quad, faded by alpha.</summary>
    void DrawTarget(object target, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float alpha, bool smooth);

    void ReleaseTarget(object target);
}
