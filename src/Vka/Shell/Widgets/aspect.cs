using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Keeps a background object at the screen's aspect: 18 units high and as wide as the screen's shape asks.</summary>
public sealed class aspect : Behaviour
{
    /// <summary>The transform to scale.</summary>
    public SceneObject? a;
    public float scale = 1;
    /// <summary>The screen's width and height at the last rescale.</summary>
    public int xa, ya;

    protected override void Start()
    {
        Rescale();
        StartRoutine(Watch());
    }

    protected override void Update()
    {
        if (a == null) return;
        var s = a.LocalScale;
        a.LocalScale = new Vector3(s.X, s.Y, scale);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.65f);
            if (Application.ScreenWidth != xa || Application.ScreenHeight != ya) Rescale();
        }
    }

    public void Rescale()
    {
        if (a == null) return;
        var camera = SceneManager.FindWithTag("MainCamera")?.GetComponent<Camera>();
        var pixels = camera?.PixelRect ?? new Rect(0, 0, Application.ScreenWidth, Application.ScreenHeight);
        a.LocalScale = ScaleFor((int)pixels.Width, (int)pixels.Height, scale);
        xa = Application.ScreenWidth;
        ya = Application.ScreenHeight;
    }

    /// <summary>(W ÷ (H div 18), 18, z); a window less than 18 pixels high (minimised) keeps the width of one unit a pixel.</summary>
    public static Vector3 ScaleFor(int width, int height, float z)
    {
        int unit = Math.Max(1, height / 18);
        return new Vector3((float)width / unit, 18, z);
    }
}
