/*
 * Places copies of a template marker at randomly drawn cities and gives them one common scale each
 * frame. Start takes the global map unless one was set. AddMarkerOnRandomCity appends to the list
 * that Update then walks.
 */
using System.Numerics;
using Engine.Core;
using Engine.WorldMap;

namespace Vka.Map;

/// <summary>A simple pool of markers at random cities, kept 10 pixels high on screen.</summary>
public sealed class QzEventPool : Behaviour
{
    public const float MARKER_SIZE_ON_SCREEN = 10;

    public SceneObject? marker;
    /// <summary>
    /// Destroyed copies stay listed, so a reader must check IsDestroyed as Update does.
    /// </summary>
    public readonly List<SceneObject> markers = new();
    public int markerCount;
    public WorldMap? map;
    public Vector3 lastPos, lastCamPos;
    public float lastIconSize, lastOrtographicSize;

    protected override void Start() => map ??= WorldMap.Instance;

    protected override void Update()
    {
        if (map == null) return;
        var camera = map.Camera;
        lastPos = new Vector3(map.MapToWorld(map.ScreenToMap(Engine.Input.GameInput.State.PointerPosition)), 0);
        lastCamPos = camera.SceneObject.Position;
        lastIconSize = map.CityIconSize;
        lastOrtographicSize = camera.ViewHeight / 2;
        // When no scale can be computed, the markers keep the one they had.
        if (!QzMarkerScale.TryCompute(map, MARKER_SIZE_ON_SCREEN, 1, out var s)) return;
        foreach (var m in markers)
            if (!m.IsDestroyed) m.LocalScale = s;
    }

    /// <summary>A copy of the marker at a city drawn at random.</summary>
    public void AddMarkerOnRandomCity()
    {
        // An empty city list must stop here, since there would be no valid index to draw.
        if (map == null || marker == null || map.Cities.Count == 0) return;
        var city = map.Cities[GameRandom.Looks.Range(0, map.Cities.Count)];
        markerCount++;
        var copy = SceneObject.Instantiate(marker);
        map.AddMarker(copy, new Vector3(city.Position, 0), new Vector2(0.8f, 0.8f));
        markers.Add(copy);
    }
}
