using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Panels.EventWindow;
using Vka.Panels.GlobalResources;
using Vka.Session;
using Vka.Shell;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// A new game's scene worked as a player would: "GameEvent" presses the first marker that opens
/// the event window; "GameCaseFile" then files the event's first person and opens the case file;
/// "GameDetail" then opens his detail window from his card, "GameGraph" his connection graph.
/// </summary>
public static class GameScenePreviews
{
    public static readonly EventType[] OwnPopUps =
        [EventType.FUTURE_EVENT, EventType.RESOURCE_BONUS, EventType.ATTACK_PREVENTED, EventType.PERFECT_ANALYSIS];

    public static void Register(SceneRuntime scenes)
    {
        scenes.Register("GameHud", BuildHud);
        scenes.Register("GameEvent", scene => Build(scene, false));
        scenes.Register("GameCaseFile", scene => Build(scene, true));
        scenes.Register("GameGlobalResources", BuildGlobalResources);
        scenes.Register("GameDetail", scene => Build(scene, true).detail = true);
        scenes.Register("GameGraph", scene => Build(scene, true).graph = true);
    }

    /// <summary>A new game's main screen as it opens once the tutorial is skipped (for the window's edges at any size).</summary>
    private static void BuildHud(Scene scene)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Vka.Shell.Tutorial.TutorialScene.SkipOnceStarted();
    }

    /// <summary>The agency-wide resources drawer opened on a new game with some upgrades owned and the legislation running.</summary>
    private static void BuildGlobalResources(Scene scene)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Vka.Shell.Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("PlayerDriver").AddComponent<DrawerPlayer>();
    }

    private static Player Build(Scene scene, bool caseFile)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Vka.Shell.Tutorial.TutorialScene.SkipOnceStarted();
        var player = new SceneObject("PlayerDriver").AddComponent<Player>();
        player.caseFile = caseFile;
        return player;
    }

    /// <summary>The first event window marker on the map, or null.</summary>
    public static QzMapActionEvent? FirstMarker(QzMapController? map) =>
        map?.eventMarkers.Values.SelectMany(l => l).FirstOrDefault(m => !OwnPopUps.Contains(m.eventType));

    private sealed class DrawerPlayer : Behaviour
    {
        public static readonly string[] Owned = ["social_campaigns", "legislation", "data_centers", "international_police_cooperation", "secret_prisons"];
        private bool done;

        protected override void Update()
        {
            var presenter = SceneManager.FindFirstObjectOfType<QzGamePresenter>();
            var drawer = SceneManager.FindFirstObjectOfType<QzGlobalResourcesController>();
            // The welcome message would lie over the drawer.
            if (presenter?.messageWindow is IQzWindow message && message.IsVisible()) message.HideWindow();
            if (done || presenter?.repository == null || drawer == null || GameTime.UnscaledTime < 1) return;
            done = true;
            foreach (string code in Owned) presenter.repository.SetProgressItemEnabled(code, true);
            drawer.InternationalLegislationClicked();
            drawer.ButtonPressed();
        }
    }

    private sealed class Player : Behaviour
    {
        public bool caseFile, detail, graph;
        private double pressedAt = -1;
        private bool filed;

        protected override void Update()
        {
            double now = GameTime.UnscaledTime;
            if (pressedAt < 0)
            {
                var marker = FirstMarker(SceneManager.FindFirstObjectOfType<QzMapController>());
                if (marker == null) return;
                marker.Press();
                pressedAt = now;
                return;
            }
            if (!caseFile || filed || now < pressedAt + 3) return;
            filed = true;
            var window = SceneManager.FindFirstObjectOfType<QzEventController>();
            window?.suspects.FirstOrDefault()?.OnActionConfirmationCalled(ActionType.CASE_FILE.Code());
            StartRoutine(OpenCaseFile());
        }

        private System.Collections.IEnumerator OpenCaseFile()
        {
            yield return new WaitForRealSeconds(1);
            var presenter = SceneManager.FindFirstObjectOfType<QzGamePresenter>();
            presenter?.ShowCaseFileWindow();
            if (!detail && !graph) yield break;
            yield return new WaitForRealSeconds(2);
            var card = SceneManager.FindObjectsOfType<Vka.Panels.QzSuspectController>().FirstOrDefault(c => c.SceneObject.Name.StartsWith("Card ", StringComparison.Ordinal));
            if (card == null) yield break;
            if (detail) card.OnShowDetailPress();
            else presenter?.ShowGraph(card.personId);
        }
    }
}
