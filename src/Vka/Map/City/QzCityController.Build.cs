using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Map.City;

public partial class QzCityController
{
    /// <summary>Where the city view lies in the world, far from the world map.</summary>
    public static readonly Vector3 Origin = new(20000, 0, 0);
    /// <summary>World units the city camera shows from top to bottom.</summary>
    public const float ViewHeight = 16;
    public const float SeekerSize = 1.3f, TrailWidth = 0.22f;
    public static readonly Color Backdrop = new(28, 34, 44);
    public static readonly Color TrailColor = new(255, 214, 90, 230);

    /// <summary>The route markers' labels by action type, from the panels' action icons.</summary>
    public static readonly (ActionType Type, string Icon)[] Labels =
    [
        (ActionType.ARREST, "UI/icon_arrest"),
        (ActionType.SEND_SWAT, "UI/icon_swat"),
        (ActionType.DRONE, "UI/icon_drone"),
        (ActionType.TAP, "UI/icon_tap"),
        (ActionType.HACKING, "UI/icon_hacking"),
        (ActionType.INTERROGATE, "UI/icon_interrogate"),
    ];

    /// <summary>
    /// The city view: its camera (tagged "CityCamera", drawing only the city layer, off while the
    /// view is closed), the plan with the route finder's object under it, and the marker and
    /// route templates under an inactive object. The world map's camera stops drawing the city layer.
    /// </summary>
    public static QzCityController Build(QzMapController? world)
    {
        var root = new SceneObject("CityView") { Position = Origin };
        var controller = root.AddComponent<QzCityController>();
        var camera = new SceneObject("CityCamera") { Tag = CityCameraTag, Position = Origin }.AddComponent<Camera>();
        camera.CullingMask = 1 << CityLayer;
        camera.Depth = -1;
        camera.Background = Backdrop;
        camera.ViewHeight = ViewHeight;
        camera.Enabled = false;
        var plan = new SceneObject("CityMap", root).AddComponent<SpriteRenderer>();
        plan.Layer = CityLayer;
        plan.SortingOrder = -10;
        controller.map = plan;
        var finderObject = new SceneObject("Pathfinder", plan.SceneObject);
        finderObject.AddComponent<PathGraph>();
        finderObject.AddComponent<PathSeeker>();
        var finder = finderObject.AddComponent<QzPathfinderController>();
        finder.cityController = controller;
        controller.pathfinderController = finder;
        var templates = new SceneObject("CityTemplates", root);
        templates.SetActive(false);
        controller.mapMarkerTemplate = QzMapController.BuildEventMarker(templates);
        controller.groupMarkerTemplate = QzMapController.BuildGroupMarker(templates);
        controller.pathSeekerTemplate = BuildSeeker(templates);
        if (world != null)
        {
            controller.mapImageMarkerTemplate = world.mapImageMarkerTemplate;
            controller.mapLoadingMarkerTemplate = world.mapLoadingMarkerTemplate;
            controller.mapPersonImageMarker = world.mapPersonImageMarker;
            world.cityCamera = camera;
            if (world.Map?.Camera is { } worldCamera) worldCamera.CullingMask &= ~(1 << CityLayer);
        }
        return controller;
    }

    /// <summary>A route marker: a disc with the action's label, over a trail line template.</summary>
    public static QzPathSeeker BuildSeeker(SceneObject parent)
    {
        var o = new SceneObject("RouteMarker", parent) { LocalPosition = new Vector3(0, 0, -0.2f) };
        var seeker = o.AddComponent<QzPathSeeker>();
        var disc = o.AddComponent<SpriteRenderer>();
        disc.Sprite = QzMapArt.Load("marker_bg_blue");
        disc.Size = new Vector2(SeekerSize);
        disc.Layer = CityLayer;
        disc.SortingOrder = 3;
        var label = new SceneObject("Label", o).AddComponent<SpriteRenderer>();
        label.Size = new Vector2(SeekerSize * 0.62f);
        label.Layer = CityLayer;
        label.SortingOrder = 4;
        seeker.image = label;
        foreach (var (type, icon) in Labels)
        {
            seeker.actions.Add(type);
            seeker.labels.Add(Sprite.Load(icon));
        }
        label.Sprite = seeker.labels.FirstOrDefault();
        var line = new SceneObject("Trail", parent).AddComponent<LineRenderer>();
        line.Width = TrailWidth;
        line.Color = TrailColor;
        line.Layer = CityLayer;
        line.SortingOrder = 2;
        seeker.lineTemplate = line;
        return seeker;
    }
}
