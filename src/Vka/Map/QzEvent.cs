using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Vka.Map;

/// <summary>A marker that keeps a floating tag beside it on screen, on the side where the tag fits.</summary>
public sealed class QzEvent : Behaviour
{
    /// <summary>Room the tag needs beside and above its marker, in pixels.</summary>
    public const float TagWidth = 300, TagHeight = 60;

    public QzFloatingTagController? floatingTag;
    public int offset = 80;
    public Engine.WorldMap.WorldMap? map;
    public Engine.Rendering.Camera? cam;

    protected override void Start()
    {
        map ??= Engine.WorldMap.WorldMap.Instance;
        cam ??= map?.Camera;
    }

    /// <summary>
    /// Where the tag goes for a marker at a screen point (pixels, y down): right of it and above,
    /// or left when it would pass the right edge, below when it would pass the top.
    /// </summary>
    public static Vector2 TagPosition(Vector2 marker, float offset, float screenWidth)
    {
        float dx = marker.X + offset + TagWidth > screenWidth ? -offset : offset;
        float dy = marker.Y - offset - TagHeight < 0 ? offset : -offset;
        return new Vector2(marker.X + dx, marker.Y + dy);
    }

    protected override void Update()
    {
        if (floatingTag == null || cam == null) return;
        var s = cam.WorldToScreen(new Vector2(SceneObject.Position.X, SceneObject.Position.Y));
        floatingTag.PutBeside(s, floatingTag.SceneObject.Position.Z, offset);
    }

    public void HideTag() => floatingTag?.SceneObject.SetActive(false);

    public void ShowTag() { }
}
