using Engine.Core;
using Vka.Map;
using Vka.Map.City;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell;

/// <summary>
/// Preview of a city map in a new game: Paris opened from the world map with the packaged events
/// that stand there, one more of our own at the same place and one to the west, where an arrest
/// is under way on its route; the world map is the thumbnail at the top left.
/// </summary>
public static class CityPreviewScene
{
    public const string Name = "Preview/City";
    public const long Paris = 70, Suspect = 10000006;

    public static void Register(SceneRuntime scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("CityPreview").AddComponent<Driver>();
    }

    private sealed class Driver : Behaviour
    {
        private int step;

        protected override void Update()
        {
            var presenter = EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
            var city = EngineContext.Current.Scenes.FindFirstObjectOfType<QzCityController>();
            var map = EngineContext.Current.Scenes.FindFirstObjectOfType<QzMapController>();
            if (presenter is not { IsRunning: true } || city == null || map == null || presenter.repository is not { } repo) return;
            if (step == 0)
            {
                step = 1;
                foreach (var ev in new long[] { 90000009, 90000010 }) presenter.MarkEventLocation(ev, 120);
                presenter.ActivateCityView(Paris);
            }
            else if (step == 1 && city.IsVisible())
            {
                step = 2;
                var paris = repo.GetLocationByName("Paris", 0);
                if (paris == null) return;
                var point = QzGamePresenter.PointOf(paris);
                city.AddEventToMap(9001, EventType.PHONE_CALL, point, 60, QzMapIconType.ICON_NONE);
                var west = new MapPoint(Paris, paris.lon - 0.03, paris.lat + 0.012);
                city.AddEventToMap(9002, EventType.E_MAIL, west, 60, QzMapIconType.ICON_NONE);
                city.AddActionToMap(Suspect, ActionType.ARREST, west);
                DevLog.Info($"[Map] city preview: {city.eventMarkers.Count} events at {city.geoMarkers.Count} places");
            }
        }
    }
}
