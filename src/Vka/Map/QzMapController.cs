using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.WorldMap;
using Vka.Model;
using Vka.Session;
using Vka.Store;

namespace Vka.Map;

/// <summary>
/// The world map of the game screen: country colours, event markers grouped per place, lines,
/// the country tap and its pop-up, the zoom animation and the switch between full screen and
/// the thumbnail shown over a city map. Every frame it keeps its markers at one size on screen.
/// Sits on the world-map component's object.
/// </summary>
public partial class QzMapController : QzAbstractWorldMapController
{
    /// <summary>Display state: the thumbnail while a city map is open, or full screen.</summary>
    public enum Scale
    {
        MINIMIZED = 0,
        MAXIMIZED = 1,
    }

    /// <summary>Reference heights on screen of the marker scaling, in pixels.</summary>
    public const float IMAGE_SIZE_ON_SCREEN = 100, LOADING_SIZE_ON_SCREEN = 100;

    public QzMapActionEvent? mapMarkerTemplate;
    public QzGroupActionEvent? groupMarkerTemplate;
    public QzCountryPopupController? countryPopup;
    public MapTexture? selectedCountryTexture;
    public MapTexture? filterCountryTexture;
    /// <summary>Frame shown only while the map is a thumbnail.</summary>
    public SceneObject? mapMask;
    /// <summary>The world map's own controls (scheme and zoom), hidden while the map is a thumbnail.</summary>
    public SceneObject? fullScreenControls;
    /// <summary>Where markers are made before the map takes them.</summary>
    public SceneObject? canvas;
    /// <summary>The camera tagged "CityCamera" that markers are seen through while the map is a thumbnail.</summary>
    public Engine.Rendering.Camera? cityCamera;
    /// <summary>The scheme colours.</summary>
    public QzMapColors colors = new();
    public QzMapColoringScheme mapColoring = QzMapColoringScheme.REPUTATION;
    public float HidePersonTagDelay = 5;

    public Scale scale = Scale.MAXIMIZED;
    public IQzMainPresenter? presenter;
    /// <summary>The store the map reads countries from: the presenter's unless the scene sets one.</summary>
    public IQzRepository? repository;
    public MQzCountry? lastClickedCountry;
    public readonly Dictionary<long, List<QzMapActionEvent>> eventMarkers = new();
    public readonly Dictionary<long, QzGroupActionEvent> geoMarkers = new();
    public Vector3 lastPos, lastCamPos;
    /// <summary>Set by <see cref="IgnoreNextCountryClick"/>; no tap handling reads it.</summary>
    public bool ignoreNextCountryClick;

    private WorldMap? map;
    private Vector3 groupScale = new(0, 0, 1);

    /// <summary>The world-map component on this object.</summary>
    public WorldMap? Map => map ??= GetComponent<WorldMap>();

    /// <summary>The group markers' scale this frame.</summary>
    public Vector3 GroupScale => groupScale;

    private IQzRepository? Repo => repository ??= (presenter as QzGamePresenter)?.repository;

    protected override void Start()
    {
        presenter ??= EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
        if (Map == null)
        {
            DevLog.Warning("[Map] no world-map component beside the world map's controller");
            return;
        }
        Map.OnCountryClick += OnCountryClick;
        Map.OnCountryEnter += (_, _) => { };
        Map.OnCountryExit += (_, _) => { };
        RescaleMarkers();
    }

    protected override void OnDestroy()
    {
        if (map != null && Component.IsAlive(map)) map.OnCountryClick -= OnCountryClick;
    }

    protected override void Update()
    {
        if (Map == null) return;
        var camera = Map.Camera;
        var pointer = Engine.Input.GameInput.State.PointerPosition;
        lastPos = new Vector3(Map.MapToWorld(Map.ScreenToMap(pointer)), 0);
        lastCamPos = camera.SceneObject.Position;
        RescaleMarkers();
    }

    // One scale for all group markers; event markers inside them keep their own size.
    private void RescaleMarkers()
    {
        if (Map == null) return;
        if (QzMarkerScale.TryCompute(Map, IMAGE_SIZE_ON_SCREEN, scale == Scale.MINIMIZED ? 2 : 1, out var s)) groupScale = s;
        bool full = scale == Scale.MAXIMIZED;
        foreach (var group in geoMarkers.Values)
        {
            if (!Component.IsAlive(group)) continue;
            group.SceneObject.SetActive(true);
            if (group.SceneObject.LocalScale != groupScale) group.SceneObject.LocalScale = groupScale;
            if (group.actionImage != null) group.actionImage.RaycastTarget = full;
        }
        // Event markers take their own size on the group (late in the frame); only their hit boxes follow the display state.
        foreach (var list in eventMarkers.Values)
            foreach (var marker in list)
                if (marker.hitBox != null && Component.IsAlive(marker)) marker.hitBox.RaycastTarget = full;
        RescaleImageMarkers(full);
    }
}
