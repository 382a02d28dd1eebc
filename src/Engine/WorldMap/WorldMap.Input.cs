using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    /// <summary>Pointer travel in pixels beyond which a press becomes a drag instead of a tap.</summary>
    public const float DragThreshold = 6f;
    /// <summary>Zoom change per wheel step, as a fraction of the level.</summary>
    public const float WheelZoomStep = 0.1f;

    private int hoverCountry = -1, hoverRegion = -1;
    private bool pressed, dragging;
    private Vector2 pressPosition;

    /// <summary>The pointer's map position this frame, when it is over the map.</summary>
    public Vector2? PointerMapPosition { get; private set; }

    protected override void Update()
    {
        if (data == null) return;
        ApplyZoom();
        TickCentering(GameTime.UnscaledDeltaTime);
        TickLines();
        var input = GameInput.State;
        var pointer = input.PointerPosition;
        // The UI on top of the map gets the pointer first.
        bool overUi = EventSystem.Current.IsPointerOverUi;
        PointerMapPosition = !overUi && TryScreenToMap(pointer, out var map) ? map : null;

        if (ZoomEnabled && input.WheelDelta != 0 && PointerMapPosition != null) ZoomAround(pointer, input.WheelDelta);
        HandlePress(input, pointer, overUi);
        UpdateHover();
    }

    // Zooms so that the map point under the pointer stays under it.
    private void ZoomAround(Vector2 pointer, float wheel)
    {
        var before = Camera.ScreenToWorld(pointer);
        ZoomLevel = zoomLevel * MathF.Pow(1 - WheelZoomStep, wheel);
        var after = Camera.ScreenToWorld(pointer);
        centreTo = null;
        SetCameraXY(Camera.Center + before - after);
    }

    private void HandlePress(InputState input, Vector2 pointer, bool overUi)
    {
        if (input.GetButtonDown(PointerButton.Left) && PointerMapPosition != null)
        {
            pressed = true;
            dragging = false;
            pressPosition = pointer;
        }
        if (!pressed) return;
        if (input.GetButton(PointerButton.Left))
        {
            if (!dragging && DragEnabled && Vector2.Distance(pointer, pressPosition) > DragThreshold) dragging = true;
            if (dragging && DragEnabled && input.PointerDelta != Vector2.Zero && Camera.PixelsPerUnit > 0)
            {
                centreTo = null;
                SetCameraXY(Camera.Center - input.PointerDelta / Camera.PixelsPerUnit);
            }
            return;
        }
        pressed = false;
        // A release over the UI (a window that opened during the press) is no tap of the map.
        if (dragging || overUi || !HitBoxEnabled || !Camera.ContainsScreenPoint(pointer)) return;
        int country = CountryAtScreen(pointer, out int region);
        OnCountryClick?.Invoke(country, region);
    }

    private void UpdateHover()
    {
        int region = -1;
        int country = HitBoxEnabled && PointerMapPosition is Vector2 p ? CountryAt(p, out region) : -1;
        if (country == hoverCountry && region == hoverRegion) return;
        if (hoverCountry >= 0) OnCountryExit?.Invoke(hoverCountry, hoverRegion);
        hoverCountry = country;
        hoverRegion = region;
        if (country >= 0) OnCountryEnter?.Invoke(country, region);
    }
}
