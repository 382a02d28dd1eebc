using System.Numerics;
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell;

/// <summary>
/// Previews of the country missions in a new game: "Preview/Map/ContextMenu" (the mission menus
/// of a member and of a non-member), "Preview/Map/FloatingTag" (a critical tag beside a marker
/// in Paris) and "Preview/Map/Country" (the pop-up of Germany with its public-relations bar
/// running, a menu over Turkey and the tag).
/// </summary>
public static class CountryPreviewScenes
{
    public const string ContextMenu = "Preview/Map/ContextMenu", FloatingTag = "Preview/Map/FloatingTag", Country = "Preview/Map/Country";
    public const long TagEventId = 9101;

    public static void Register(SceneRuntime scenes)
    {
        foreach (var name in new[] { ContextMenu, FloatingTag, Country })
            scenes.Register(name, s => Build(s, name));
    }

    public static void Build(Scene scene, string name)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("CountryPreview").AddComponent<Driver>().Scene = name;
    }

    // Waits for the presenter's start, then sets the scene up once.
    private sealed class Driver : Behaviour
    {
        public string Scene = "";
        private bool done;

        protected override void Update()
        {
            var map = EngineContext.Current.Scenes.FindFirstObjectOfType<QzMapController>();
            var presenter = EngineContext.Current.Scenes.FindFirstObjectOfType<QzGamePresenter>();
            if (done || map?.Map == null || presenter is not { IsRunning: true, repository: { } repo }) return;
            done = true;
            if (Scene != FloatingTag) Menus(map, repo);
            if (Scene != ContextMenu) TagBesideMarker(map, presenter, repo);
            if (Scene == Country) Missions(map, repo);
            var bar = map.countryPopup?.prProgress;
            DevLog.Info($"[Map] country preview: {map.contextMenus.Count} menus, tag {(presenter.tagToShow is QzFloatingTagController t && t.SceneObject.ActiveSelf ? "shown" : "hidden")}, "
                + $"bar {(bar is { IsRunning: true } ? "running" : "idle")}");
        }

        private void Menus(QzMapController map, Store.IQzRepository repo)
        {
            foreach (string resource in new[] { QzAgencyResourceNames.Diplomat, QzAgencyResourceNames.Lobbyist })
                if (repo.GetAgencyResourceByName(resource) is { } r) repo.SetAgencyResourceAvailable(r.resourceId, true);
            foreach (string code in Scene == Country ? new[] { "TR" } : ["TR", "GB"])
            {
                if (repo.GetCountryById(code, 0) is not { } c) continue;
                var menu = map.ShowContextMenu(c.mapId);
                if (menu != null) menu.autoHideTime = 3600;
            }
        }

        // A stored event of priority 2 with its marker in Paris, and the tag beside the marker.
        private static void TagBesideMarker(QzMapController map, QzGamePresenter presenter, Store.IQzRepository repo)
        {
            repo.AddEvent(new MQzEvent(TagEventId, 2, "Bomb threat", "A call from Paris names a target", "",
                new MQzEventType(EventType.IMPORTANT_CALL.Code(), null, 0, 0, 0), null, (List<string>?)null, false, 0, false));
            var paris = map.Map!.Cities.FirstOrDefault(c => c.Name == "Paris" && c.CountryCode == "FR");
            if (paris == null || presenter.tagToShow is not QzFloatingTagController tag) return;
            map.AddEventToMap(TagEventId, EventType.IMPORTANT_CALL, new MapPoint(paris.Index, paris.Longitude, paris.Latitude), 600, QzMapIconType.ICON_NONE);
            var marker = map.eventMarkers[TagEventId][0];
            var connector = marker.SceneObject.AddComponent<QzPopupConnector>();
            connector.floatingTag = tag;
            presenter.ShowTag(TagEventId);
        }

        // Germany in the pop-up with the missions' upgrades owned and its public-relations bar running.
        private static void Missions(QzMapController map, Store.IQzRepository repo)
        {
            foreach (string upgrade in new[] { QzCountryPopupController.DiplomacyUpgrade, QzCountryPopupController.LobbyingUpgrade,
                         QzCountryPopupController.PublicRelationsUpgrade })
                repo.SetProgressItemEnabled(upgrade, true);
            if (repo.GetCountryById("DE", 0) is not { } germany || map.countryPopup is not { } popup) return;
            map.OnCountryClick((int)germany.mapId, 0);
            popup.prButtonClicked();
            if (popup.prProgress is { } bar) bar.t = bar.actionDuration * 0.4f;
        }
    }
}
