using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map.City;

// What the city camera shows, dragging and recentring. Rectangles are in our y-down world: a
// rectangle's Y is its top edge and YMax its bottom one, so the clamps read as they do for x.
public partial class QzCityController
{
    public bool isPressed;
    public Vector2 currentMousePosition;

    /// <summary>What the city camera shows, in world space; empty without the camera.</summary>
    public Rect GetAllowedRectange() => AllowedRect(p => p);

    /// <summary>What the city camera shows, in the local space of the view's own object.</summary>
    public Rect GetAllowedRectangeLocal() => AllowedRect(SceneObject.InverseTransformPoint);

    private Rect AllowedRect(Func<Vector2, Vector2> space)
    {
        if (CityCamera() is not { } camera) return default;
        var first = space(camera.ViewportToWorld(new Vector2(0, 0)));
        var bottom = space(camera.ViewportToWorld(new Vector2(0, 1)));
        var right = space(camera.ViewportToWorld(new Vector2(1, 0)));
        return new Rect(first.X, first.Y, right.X - first.X, bottom.Y - first.Y);
    }

    // The press starts on the plan only: not over a panel and not over the world map's thumbnail.
    private void Drag()
    {
        if (!isVisible || map == null || CityCamera() is not { } camera) return;
        var input = GameInput.State;
        var pointer = input.PointerPosition;
        if (input.GetButtonDown(PointerButton.Left) && camera.ContainsScreenPoint(pointer) && !OverOtherView(camera, pointer)
            && !EventSystem.Current.IsPointerOverUi)
        {
            isPressed = true;
            currentMousePosition = camera.ScreenToWorld(pointer);
            return;
        }
        if (!isPressed) return;
        if (!input.GetButton(PointerButton.Left))
        {
            isPressed = false;
            return;
        }
        DragTo(camera.ScreenToWorld(pointer));
    }

    /// <summary>One drag step to a pointer at a world point: the plan follows it until its edge would come into view.</summary>
    public void DragTo(Vector2 p)
    {
        if (map == null) return;
        var r = GetAllowedRectange();
        var b = map.WorldBounds;
        float dx = p.X - currentMousePosition.X, dy = p.Y - currentMousePosition.Y;
        float stepX = dx > 0 ? Math.Min(r.X - b.X, dx) : Math.Max(r.XMax - b.XMax, dx);
        float stepY = dy > 0 ? Math.Min(r.Y - b.Y, dy) : Math.Max(r.YMax - b.YMax, dy);
        var o = map.SceneObject;
        o.Position = new Vector3(o.Position.X + stepX, o.Position.Y + stepY, o.Position.Z);
        currentMousePosition = p;
    }

    private static bool OverOtherView(Camera city, Vector2 pointer) =>
        SceneManager.FindObjectsOfType<Camera>().Any(c => c != city && c.Enabled && c.Depth > city.Depth
            && c.ContainsScreenPoint(pointer) && c.PixelRect.Width < city.PixelRect.Width);

    /// <summary>Brings a place to the middle of the view as far as the plan still covers all of it.</summary>
    public override void RecenterMap(MapPoint point)
    {
        if (map == null) return;
        var o = map.SceneObject;
        var c = GetCenterPoint();
        o.LocalPosition = new Vector3(c, o.LocalPosition.Z);
        var t = RetrievePoint(point);
        var r = GetAllowedRectangeLocal();
        var size = SpriteSize;
        float hw = size.X * 0.5f, hh = size.Y * 0.5f;
        float x = Math.Min(c.X - t.X, hw + r.X);
        x = Math.Max(x, r.XMax - hw);
        float y = Math.Min(c.Y - t.Y, hh + r.Y);
        y = Math.Max(y, r.YMax - hh);
        o.LocalPosition = new Vector3(x, y, o.LocalPosition.Z);
    }
}
