/*
 * Switches the world map between thumbnail and full screen and animates its zoom back to level 1.
 * Both switches set the scale field, which IsVisible and the marker scaling read, and then rescale
 * the markers. One routine handle is shared by the zoom methods, so a new zoom replaces the
 * running one.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;

namespace Vka.Map;

// Zoom animation, the thumbnail and full screen, and the window operations.
public partial class QzMapController
{
    public const float RescaleSeconds = 1.22f;
    public static readonly Rect ThumbnailViewport = new(0.01f, 0.01f, 0.3f, 0.3f);

    private Routine? rescale;

    public override void RescaleMapImmediately()
    {
        if (Map == null) return;
        // A zoom still running would overwrite the level set here on its next frame.
        StopRoutine(rescale);
        Map.ZoomLevel = 1;
        Map.CenterMap();
    }

    /// <summary>Below zoom level 1, animates it to 1 over game time; it ends exactly at 1.</summary>
    public override void RescaleMap()
    {
        if (Map == null || Map.ZoomLevel >= 1) return;
        StopRoutine(rescale);
        rescale = StartRoutine(ZoomTo(Map.ZoomLevel, 1, RescaleSeconds));
    }

    private IEnumerator ZoomTo(float from, float to, float duration)
    {
        float elapsed = 0;
        while (elapsed < duration)
        {
            // Linear in elapsed time: from 0.5 to 1, half the duration gives 0.75.
            Map!.ZoomLevel = from + (to - from) * (elapsed / duration);
            yield return null;
            elapsed += GameTime.DeltaTime;
        }
        // The loop ends once elapsed reaches the duration, without writing that last step, so the
        // target is set here.
        Map!.ZoomLevel = to;
    }

    // Our viewports count y from the top: the thumbnail sits at the top left.
    public override void ShowAsThumbnail()
    {
        if (Map == null) return;
        mapMask?.SetActive(true);
        fullScreenControls?.SetActive(false);
        var camera = Map.Camera;
        camera.Viewport = ThumbnailViewport;
        camera.Center = new System.Numerics.Vector2(Map.SceneObject.Position.X, Map.SceneObject.Position.Y);
        SetUserControl(false);
        // Must be set before RescaleMarkers, which reads it to halve the marker scale and switch
        // off their hit boxes.
        scale = Scale.MINIMIZED;
        RescaleMarkers();
    }

    public override void ShowFullScreen()
    {
        if (Map == null) return;
        mapMask?.SetActive(false);
        fullScreenControls?.SetActive(true);
        Map.Camera.Viewport = new Rect(0, 0, 1, 1);
        SetUserControl(true);
        scale = Scale.MAXIMIZED;
        Map.ZoomLevel = 1;
        RescaleMarkers();
    }

    /// <summary>
    /// Callers check Map for null first.
    /// </summary>
    private void SetUserControl(bool on)
    {
        Map!.CursorEnabled = on;
        Map.DragEnabled = on;
        Map.ZoomEnabled = on;
        Map.HitBoxEnabled = on;
    }

    public override void ShowWindow() => presenter?.ActivateMapView();

    public override void HideWindow() { }

    /// <summary>
    /// The thumbnail counts as not visible.
    /// </summary>
    public override bool IsVisible() => scale == Scale.MAXIMIZED;
}
