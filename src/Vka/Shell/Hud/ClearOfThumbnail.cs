using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Map;

namespace Vka.Shell.Hud;

/// <summary>
/// Moves a top-left element down below the world map's thumbnail while the map is one (a city map
/// is open), keeping its distance from the group's top; back to its place with the full-screen map.
/// </summary>
public sealed class ClearOfThumbnail : Behaviour
{
    public const float Gap = 8;

    public QzMapController? map;
    /// <summary>The top of the group the element belongs to, in canvas units from the top.</summary>
    public float groupTop;

    private Vector2 anchorMin, anchorMax, offsetMin, offsetMax;
    private bool below;

    public static void Attach(SceneObject o, QzMapController map, float groupTop)
    {
        var clear = o.AddComponent<ClearOfThumbnail>();
        clear.map = map;
        clear.groupTop = groupTop;
        var r = RectTransform.Of(o);
        (clear.anchorMin, clear.anchorMax, clear.offsetMin, clear.offsetMax) = (r.AnchorMin, r.AnchorMax, r.OffsetMin, r.OffsetMax);
    }

    protected override void LateUpdate()
    {
        bool thumbnail = map != null && map.scale == QzMapController.Scale.MINIMIZED;
        if (thumbnail == below) return;
        below = thumbnail;
        var r = RectTransform.Of(SceneObject);
        if (!thumbnail)
        {
            (r.AnchorMin, r.AnchorMax, r.OffsetMin, r.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
            return;
        }
        var view = QzMapController.ThumbnailViewport;
        float bottom = view.Y + view.Height;
        float dy = MapLayer.FrameWidth + Gap - groupTop;
        r.AnchorMin = anchorMin with { Y = bottom };
        r.AnchorMax = anchorMax with { Y = bottom };
        r.OffsetMin = offsetMin with { Y = offsetMin.Y + dy };
        r.OffsetMax = offsetMax with { Y = offsetMax.Y + dy };
    }
}
