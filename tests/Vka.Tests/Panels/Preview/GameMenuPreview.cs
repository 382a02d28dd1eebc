/*
 * Registers a scene that builds a new game and adds a driver component to it. The driver polls in
 * Update until the map and a running presenter with a repository exist, then does its work once:
 * it places a living suspect at Athens, moves the view there and presses the portrait.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Shell;

namespace Vka.Tests.Panels.Preview;

/// <summary>"GameMenu": a new game with one suspect's portrait at Athens, pressed, its action menu open; the map zoomed in.</summary>
public static class GameMenuPreview
{
    public static void Register(SceneRuntime scenes) => scenes.Register("GameMenu", scene =>
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        new SceneObject("MenuDriver").AddComponent<Driver>();
    });

    private sealed class Driver : Behaviour
    {
        private bool done;

        protected override void Update()
        {
            var map = SceneManager.FindFirstObjectOfType<QzMapController>();
            var presenter = SceneManager.FindFirstObjectOfType<QzGamePresenter>();
            if (done || map?.Map == null || presenter is not { IsRunning: true, repository: { } repo }) return;
            // Set before the lookups, so a missing city or suspect ends the attempt instead of
            // repeating it each frame.
            done = true;
            var city = map.Map.Cities.FirstOrDefault(c => c.Name == "Athens" && c.CountryCode == "GR");
            var person = repo.GetAliveSuspects().FirstOrDefault();
            if (city == null || person == null) return;
            map.HidePersonTagDelay = 0;
            // The portrait path comes from this second lookup by id; a missing record or empty
            // path places the marker without a sprite.
            var full = repo.GetSuspectById(person.id, 0);
            map.AddPersonToMap(new MapPoint(city.Index, city.Longitude, city.Latitude), person.id,
                string.IsNullOrEmpty(full?.imagePath) ? null : Sprite.Load(full.imagePath));
            map.Map.ZoomLevel = 0.3f;
            map.Map.CenterOn(city.Position, 0);
            if (map.personImageMarkers.TryGetValue(person.id, out var portrait)) portrait.Press();
        }
    }
}
