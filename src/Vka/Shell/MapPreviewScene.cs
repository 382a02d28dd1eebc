using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell;

/// <summary>
/// Preview of the map layer in a new game: markers at several cities (three at Paris, fanned
/// out) and an arced line, full screen or ("Preview/Map/Thumbnail") as the thumbnail.
/// </summary>
public static class MapPreviewScene
{
    public const string Name = "Preview/Map";

    public static void Register(SceneRuntime scenes)
    {
        scenes.Register(Name, s => Build(s, false));
        scenes.Register(Name + "/Thumbnail", s => Build(s, true));
    }

    public static void Build(Scene scene, bool thumbnail)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("MapPreview").AddComponent<Driver>().Thumbnail = thumbnail;
    }

    /// <summary>The preview's markers: (event id, type, city, country code, icon).</summary>
    public static readonly (long Id, EventType Type, string City, string Country, QzMapIconType Icon)[] Markers =
    [
        (9001, EventType.PHONE_CALL, "Paris", "FR", QzMapIconType.ICON_NONE),
        (9002, EventType.ATTACK, "Paris", "FR", QzMapIconType.ICON_NONE),
        (9003, EventType.OTHER, "Paris", "FR", QzMapIconType.ICON_MONEY),
        (9004, EventType.E_MAIL, "Berlin", "DE", QzMapIconType.ICON_NONE),
        (9005, EventType.FLIGHT, "Nairobi", "KE", QzMapIconType.ICON_ARRIVAL),
        (9006, EventType.FUTURE_EVENT, "Washington", "US", QzMapIconType.ICON_NONE),
        (9007, EventType.IMPORTANT_CALL, "Moscow", "RU", QzMapIconType.ICON_NONE),
    ];

    // Waits for the presenter's start, then puts the markers on the map.
    private sealed class Driver : Behaviour
    {
        public bool Thumbnail;
        private bool done;

        protected override void Update()
        {
            var map = EngineContext.Current.Scenes.FindFirstObjectOfType<QzMapController>();
            var presenter = EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
            if (done || map?.Map == null || presenter is not { IsRunning: true }) return;
            done = true;
            MapPoint? At(string city, string country) =>
                map.Map.Cities.FirstOrDefault(c => c.Name == city && c.CountryCode == country) is { } c ? new MapPoint(c.Index, c.Longitude, c.Latitude) : null;
            foreach (var (id, type, city, country, icon) in Markers)
                if (At(city, country) is { } p) map.AddEventToMap(id, type, p, 120, icon);
            if (At("Paris", "FR") is { } paris && At("Nairobi", "KE") is { } nairobi) map.DrawLineBetweenPoints(paris, nairobi);
            if (At("Paris", "FR") is { } unfold) map.OnGroupEventSelected(unfold);
            if (Thumbnail) map.ShowAsThumbnail();
            DevLog.Info($"[Map] preview: {map.eventMarkers.Count} events at {map.geoMarkers.Count} places, {map.Map.Lines.Count} line");
        }
    }
}
