/*
 * Builds the ordinary game scene on a freshly prepared game and adds a Driver that fills the map
 * with sample markers. The Driver checks on each update whether the map, the running presenter and
 * its repository are there, then does all its work in a single pass. It calls the map controller
 * and presenter directly, so the markers are drawn by the same code as in play, with suspects
 * taken from the new game's repository.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell;

/// <summary>
/// Preview of the world map's image markers in a new game: running actions at Paris (two
/// arrests and a wiretap), a successful arrest at Berlin and a failed wiretap at Madrid, three
/// portraits at Athens, planes in flight (one important) and the send-SWAT resource tags, Germany's
/// replaced by an unlimited arrest stock; the map is zoomed in on Europe.
/// </summary>
public static class MapImagesPreviewScene
{
    public const string Name = "Preview/Map/Images";
    public const float Zoom = 0.3f;

    public static void Register(SceneRuntime scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        // The order matters: the game is prepared before the scene that uses it is built, and the
        // Driver comes last because it looks for that scene's objects.
        NewGame.Prepare();
        GameScene.Build(scene);
        Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("MapImagesPreview").AddComponent<Driver>();
    }

    /// <summary>Flights of the preview: (from, country, to, country, share flown, important).</summary>
    public static readonly (string From, string FromCountry, string To, string ToCountry, float Flown, bool Important)[] Flights =
    [
        ("London", "GB", "Moscow", "RU", 0.5f, true),
        ("Lisbon", "PT", "Warsaw", "PL", 0.8f, false),
        ("Athens", "GR", "Dublin", "IE", 0.15f, false),
        ("Stockholm", "SE", "Cairo", "EG", 0.75f, false),
    ];

    /// <summary>
    /// Waits for the session to start, because the suspects and countries it needs come from the
    /// running game's repository.
    /// </summary>
    private sealed class Driver : Behaviour
    {
        private bool done;

        protected override void Update()
        {
            var map = EngineContext.Current.Scenes.FindFirstObjectOfType<QzMapController>();
            var presenter = EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
            if (done || map?.Map == null || presenter is not { IsRunning: true, repository: { } repo }) return;
            // Set before the work starts, so that the early return below is not tried again, with
            // its warning, on every frame.
            done = true;
            // Finds a city by name and country code together. A city missing from the map gives
            // null, and the callers then skip only the markers that need it.
            MapPoint? At(string city, string country) =>
                map.Map.Cities.FirstOrDefault(c => c.Name == city && c.CountryCode == country) is { } c ? new MapPoint(c.Index, c.Longitude, c.Latitude) : null;
            // Six different suspects are needed: the first three act in Paris, the first two of
            // them again in Berlin and Madrid, and the last three are the Athens portraits.
            var suspects = repo.GetAliveSuspects().Take(6).Select(p => p.id).ToList();
            if (suspects.Count < 6)
            {
                DevLog.Warning("[Map] image preview: the new game has fewer than six suspects");
                return;
            }
            if (At("Paris", "FR") is { } paris)
            {
                map.AddActionToMap(suspects[0], ActionType.ARREST, paris);
                map.AddActionToMap(suspects[1], ActionType.ARREST, paris);
                map.AddActionToMap(suspects[2], ActionType.TAP, paris);
            }
            if (At("Berlin", "DE") is { } berlin)
            {
                // The action is put on the map first and then resolved with the same suspect, type
                // and place; the last argument is the outcome, success here and failure in Madrid.
                map.AddActionToMap(suspects[0], ActionType.ARREST, berlin);
                map.ResolveAction(suspects[0], ActionType.ARREST, berlin, true);
            }
            if (At("Madrid", "ES") is { } madrid)
            {
                map.AddActionToMap(suspects[1], ActionType.TAP, madrid);
                map.ResolveAction(suspects[1], ActionType.TAP, madrid, false);
            }
            map.HidePersonTagDelay = 0;
            if (At("Athens", "GR") is { } athens)
                foreach (long id in suspects.Skip(3))
                {
                    var person = repo.GetSuspectById(id, 0);
                    // A suspect who is not found or has no picture path still gets a marker, with
                    // a null sprite.
                    var sprite = string.IsNullOrEmpty(person?.imagePath) ? null : Sprite.Load(person.imagePath);
                    map.AddPersonToMap(athens, id, sprite);
                }
            // Gives the portraits different states: the second is marked tapped, the third
            // arrested, and the first stays plain. The lookup covers the case where no Athens
            // portrait was added.
            if (map.personImageMarkers.TryGetValue(suspects[4], out var tapped)) tapped.isTapped = true;
            if (map.personImageMarkers.TryGetValue(suspects[5], out var arrested)) arrested.isArrested = true;
            foreach (var (from, fc, to, tc, flown, important) in Flights)
            {
                if (At(from, fc) is not { } a || At(to, tc) is not { } b) continue;
                var plane = map.AddPlaneToMap(new Vector3(map.Map.GetCity((int)a.cityId)!.Position, 0),
                    new Vector3(map.Map.GetCity((int)b.cityId)!.Position, 0), 60, 0.01f, important ? 1 : 0, important);
                // Moves the plane's clock back so that it appears already under way: for London to
                // Moscow, 60 * 0.5 = 30 of the flight's 60, which is halfway.
                if (plane != null) plane.lastTime -= 60 * flown;
            }
            // Must come before the German tag is replaced, since this call puts up the regular
            // tags.
            presenter.ShowResources(ActionType.SEND_SWAT);
            // The store lists no country with an unlimited stock: one country's tag shows one here.
            if (repo.GetCountriesWithAction(ActionType.SEND_SWAT.Code()).FirstOrDefault(c => c.code == "DE") is { } open)
            {
                // The regular tag is taken down first, so that the country shows only the
                // replacement, whose amount of -1 stands for an unlimited stock.
                map.RemoveTextureFromCountry(open.mapId);
                map.ShowTextureOnCountry(open.mapId, new MapPoint(open.capitalMapId, 0, 0), ActionType.ARREST, -1);
            }
            map.Map.ZoomLevel = Zoom;
            if (At("Munich", "DE") is { } centre) map.Map.CenterOn(map.Map.GetCity((int)centre.cityId)!.Position, 0);
            DevLog.Info($"[Map] image preview: {map.loadingMarkers.Count} panels, {map.imageMarkers.Values.Sum(l => l.Count)} pictures, " +
                $"{map.personImageMarkers.Count} portraits, {map.resourcesMarkers.Count} countries with tags");
        }
    }
}
