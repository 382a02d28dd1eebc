using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Map;

namespace Vka.Shell.Hud;

/// <summary>
/// Moves a top-left element down below the world map's thumbnail while the map is one (a city map
/// is open); back to its place with the full-screen map.
/// </summary>
public sealed class ClearOfThumbnail : Behaviour
{
    public const float Gap = 8;

    public QzMapController? map;
    /// <summary>The element's top-left corner while moved, in canvas units from the left edge and from the thumbnail frame's bottom plus the gap.</summary>
    public Vector2 below;

    private Vector2 anchorMin, anchorMax, offsetMin, offsetMax;
    private bool moved;

    /// <summary>The element's own top-left corner below the thumbnail, as it is given here.</summary>
    public static void Attach(SceneObject o, QzMapController map, Vector2 below)
    {
        var clear = o.AddComponent<ClearOfThumbnail>();
        clear.map = map;
        clear.below = below;
        var r = RectTransform.Of(o);
        (clear.anchorMin, clear.anchorMax, clear.offsetMin, clear.offsetMax) = (r.AnchorMin, r.AnchorMax, r.OffsetMin, r.OffsetMax);
    }

    // A hidden element (the call button) follows when it is shown again.
    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        bool thumbnail = map != null && map.scale == QzMapController.Scale.MINIMIZED;
        if (thumbnail == moved) return;
        moved = thumbnail;
        var r = RectTransform.Of(SceneObject);
        if (!thumbnail)
        {
            (r.AnchorMin, r.AnchorMax, r.OffsetMin, r.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
            return;
        }
        // Anchored at the left edge, at the thumbnail's bottom; the size as before (the element has a point anchor).
        var view = QzMapController.ThumbnailViewport;
        var anchor = new Vector2(0, view.Y + view.Height);
        var size = offsetMax - offsetMin;
        var topLeft = below + new Vector2(0, MapLayer.FrameWidth + Gap);
        (r.AnchorMin, r.AnchorMax) = (anchor, anchor);
        r.OffsetMin = topLeft;
        r.OffsetMax = topLeft + size;
    }
}
