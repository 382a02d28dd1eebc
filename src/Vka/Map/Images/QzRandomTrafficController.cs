using System.Numerics;
using Engine.Core;
using Engine.WorldMap;

namespace Vka.Map;

/// <summary>Background air traffic: every 1 / <see cref="planeFrequency"/> seconds of game time a plane between two cities drawn at random.</summary>
public sealed class QzRandomTrafficController : Behaviour
{
    public const float ArcElevation = 0.01f;

    public QzMapController? mapController;
    public float planeFrequency = 0.2f;
    public float minimumFlightDuration = 8, maximumFlightDuration = 12;

    private float accumulator;
    private WorldMap? map;

    /// <summary>The source cities and durations are drawn from; the looks source when not set.</summary>
    public IRandomSource? Random { get; set; }

    /// <summary>Seconds between two attempts.</summary>
    public float dt => planeFrequency > 0 ? 1 / planeFrequency : float.PositiveInfinity;

    protected override void Start() => map = mapController?.Map;

    protected override void Update()
    {
        accumulator += GameTime.DeltaTime;
        map ??= mapController?.Map;
        if (accumulator <= dt || map == null || mapController == null) return;
        accumulator = 0;
        int count = map.Cities.Count;
        if (count == 0) return;
        var random = Random ?? GameRandom.Looks;
        var from = map.Cities[random.Range(0, count)].Position;
        var to = map.Cities[random.Range(0, count)].Position;
        float duration = random.Range(minimumFlightDuration, maximumFlightDuration);
        if (from == to) return;
        mapController.AddPlaneToMap(new Vector3(from, 0), new Vector3(to, 0), duration, ArcElevation, 0, false);
    }
}
