using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map.City;

/// <summary>
/// The city view: one city plan with its road graph in place of the world map, the markers of
/// the city's events and the routes of the actions under way. Positions are local to the plan
/// (<see cref="map"/>), north up: our world's y grows downwards, so latitude runs against y.
/// </summary>
public partial class QzCityController : QzAbstractCityController
{
    public const string CityCameraTag = "CityCamera";
    /// <summary>The layer that only the city camera draws.</summary>
    public const int CityLayer = 22;
    /// <summary>Plan texels per world unit.</summary>
    public const float PixelsPerUnit = 50;
    public static readonly Vector3 GroupScale = new(2.5f, 2.5f, 1), EventScale = new(2.5f, 2.5f, 1);

    public QzMapActionEvent? mapMarkerTemplate;
    public QzGroupActionEvent? groupMarkerTemplate;
    public QzPathSeeker? pathSeekerTemplate;
    /// <summary>Shows the city plan; every marker is made under it.</summary>
    public SpriteRenderer? map;
    public QzAbstractPathfinderController? pathfinderController;
    public IQzMainPresenter? presenter;
    /// <summary>The source of route ids; the looks' source unless a test sets one.</summary>
    public IRandomSource? random;

    public CityMapArea mapArea = Placeholder;
    public double coorToPixelsRatioX, coorToPixelsRatioY;
    public readonly Dictionary<long, List<QzMapActionEvent>> eventMarkers = new();
    public readonly Dictionary<MapPoint, QzGroupActionEvent> geoMarkers = new();
    public bool isVisible;

    /// <summary>The area before the first city: map id -1, both spans 0 to 1, no picture.</summary>
    public static CityMapArea Placeholder => new(-1, 0, 1, 0, 1, null);

    protected override void Start()
    {
        presenter ??= EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
        random ??= GameRandom.Looks;
        SetArea(mapArea);
    }

    protected override void Update()
    {
        Drag();
        AnimateRoutes();
    }

    public override void Init(CityMapArea city)
    {
        if (map != null)
        {
            var sprite = city.image as Sprite;
            map.Sprite = sprite;
            map.Size = sprite == null ? null : new Vector2(sprite.Width, sprite.Height) / PixelsPerUnit;
        }
        SetArea(city);
    }

    private void SetArea(CityMapArea area)
    {
        mapArea = area;
        var size = SpriteSize;
        coorToPixelsRatioY = size.Y / (area.maxLat - area.minLat);
        coorToPixelsRatioX = size.X / (area.maxLon - area.minLon);
    }

    /// <summary>The plan's world size.</summary>
    public Vector2 SpriteSize => map == null ? Vector2.Zero : map.WorldBounds.Size;

    /// <summary>A place on the plan, local to it; the point's city plays no part.</summary>
    public override Vector3 RetrievePoint(MapPoint point)
    {
        var size = SpriteSize;
        double x = (point.lon - mapArea.minLon) * coorToPixelsRatioX - size.X * 0.5;
        double y = size.Y * 0.5 - (point.lat - mapArea.minLat) * coorToPixelsRatioY;
        return new Vector3((float)x, (float)y, -0.1f);
    }

    /// <summary>The projection of the area's centre.</summary>
    public Vector2 GetCenterPoint()
    {
        float halfLon = (float)((mapArea.maxLon - mapArea.minLon) / 2), halfLat = (float)((mapArea.maxLat - mapArea.minLat) / 2);
        var p = RetrievePoint(new MapPoint(mapArea.mapId, mapArea.minLon + halfLon, mapArea.minLat + halfLat));
        return new Vector2(p.X, p.Y);
    }

    public override void ShowWindow()
    {
        isVisible = true;
        SetCameraOn(true);
    }

    public override bool IsVisible() => isVisible;

    /// <summary>Closes the view: the plan goes back to its centre and every marker, route and road goes.</summary>
    public override void HideWindow()
    {
        isVisible = false;
        isPressed = false;
        SetCameraOn(false);
        if (map != null)
        {
            var c = GetCenterPoint();
            map.SceneObject.LocalPosition = new Vector3(c, map.SceneObject.LocalPosition.Z);
            var keep = (pathfinderController as Component)?.SceneObject;
            foreach (var child in map.SceneObject.Children.ToList())
                if (child != keep) child.Destroy();
        }
        eventMarkers.Clear();
        geoMarkers.Clear();
        ClearActionTables();
        ClearGraph();
        activeGraphs.Clear();
        inactiveGraphs.Clear();
    }

    private void SetCameraOn(bool on)
    {
        if (CityCamera() is { } camera) camera.Enabled = on;
    }

    /// <summary>The camera tagged "CityCamera" (found once), or null.</summary>
    public Camera? CityCamera()
    {
        if (camera == null || !Component.IsAlive(camera)) camera = SceneManager.FindWithTag(CityCameraTag)?.GetComponent<Camera>();
        return camera;
    }

    private Camera? camera;

    public override void OnSuspectSelected(long personId) => presenter?.ShowGraph(personId);

    public override QzMapColoringScheme GetColoring() => QzMapColoringScheme.DANGER;

    public override void AddGraphNode(QzMapGraphNode node) => pathfinderController?.AddNode(node);

    public override void AddGraphConnector(QzMapGraphConnector connector) => pathfinderController?.AddConnection(connector);

    public override void ClearGraph() => pathfinderController?.RemoveAllNodes();

    // What a city plan does not have.
    public override void PaintCountries() { }

    public override void PaintCountry(MQzCountry country) { }

    public override void HideCountryLabel(MQzCountry country) { }

    public override void AddPersonToMap(MapPoint point, long personId, Sprite? sprite) { }

    public override void ResetPersons() { }

    public override void DrawLineBetweenPoints(MapPoint a, MapPoint b) { }

    public override void OnCountryClick(int country, int region) { }

    public override void IgnoreNextCountryClick() { }

    public override void RemoveImportantFlight(long eventId) { }

    public override void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange) { }

    public override void DrawLineBetweenSuspects(MQzPersonOfInterest p1, MQzPersonOfInterest p2) { }

    public override void DrawConnections(long id) { }

    public override void RemoveEventsFromMap() { }
}
