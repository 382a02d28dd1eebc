using System.Numerics;
using Engine.Core;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Keeps an object at a size relative to the screen height (0.75 at 720 pixels).</summary>
public sealed class scaller : Behaviour
{
    protected override void LateUpdate()
    {
        var (x, y) = ScaleFor(Application.ScreenHeight);
        SceneObject.LocalScale = new Vector3(x, y, SceneObject.LocalScale.Z);
    }

    /// <summary>The x and y scale for a screen height; practically nothing at 100 pixels or less.</summary>
    public static (float X, float Y) ScaleFor(int screenHeight)
    {
        if (screenHeight <= 100) return (1e-8f, 1e-9f);
        float s = screenHeight / 720f * 0.75f;
        return (s, s);
    }
}
