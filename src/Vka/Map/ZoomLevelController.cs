using System.Globalization;
using Engine.Core;
using Engine.WorldMap;

namespace Vka.Map;

/// <summary>The zoom buttons: a smaller level shows the map closer; the level stays within its bounds.</summary>
public sealed class ZoomLevelController : Behaviour
{
    public const float ZoomStep = 0.1f;

    public WorldMap? map;
    public float maxZoomLevel = 1.1f;
    public float minZoomLevel = 0.2f;
    public float currentZoomLevel;

    protected override void Start() => ReadLevel();

    private void ReadLevel()
    {
        if (map == null) return;
        currentZoomLevel = map.ZoomLevel;
        DevLog.Info("[Map] zoom level " + currentZoomLevel.ToString("0.##", CultureInfo.InvariantCulture));
    }

    // The step is clamped to the bounds, so the buttons never pass them.
    public void ZoomIn()
    {
        ReadLevel();
        if (map == null || currentZoomLevel <= minZoomLevel) return;
        DevLog.Info("zoom in");
        map.ZoomLevel = Math.Max(minZoomLevel, currentZoomLevel - ZoomStep);
    }

    public void ZoomOut()
    {
        ReadLevel();
        if (map == null || currentZoomLevel >= maxZoomLevel) return;
        DevLog.Info("zoom out");
        map.ZoomLevel = Math.Min(maxZoomLevel, currentZoomLevel + ZoomStep);
    }
}
