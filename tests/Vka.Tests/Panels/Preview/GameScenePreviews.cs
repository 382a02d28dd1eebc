using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Panels.EventWindow;
using Vka.Session;
using Vka.Shell;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// A new game's scene worked as a player would: "GameEvent" presses the first marker that opens
/// the event window; "GameCaseFile" then files the event's first person and opens the case file.
/// </summary>
public static class GameScenePreviews
{
    public static readonly EventType[] OwnPopUps =
        [EventType.FUTURE_EVENT, EventType.RESOURCE_BONUS, EventType.ATTACK_PREVENTED, EventType.PERFECT_ANALYSIS];

    public static void Register(SceneRuntime scenes)
    {
        scenes.Register("GameEvent", scene => Build(scene, false));
        scenes.Register("GameCaseFile", scene => Build(scene, true));
    }

    private static void Build(Scene scene, bool caseFile)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        new SceneObject("PlayerDriver").AddComponent<Player>().caseFile = caseFile;
    }

    /// <summary>The first event window marker on the map, or null.</summary>
    public static QzMapActionEvent? FirstMarker(QzMapController? map) =>
        map?.eventMarkers.Values.SelectMany(l => l).FirstOrDefault(m => !OwnPopUps.Contains(m.eventType));

    private sealed class Player : Behaviour
    {
        public bool caseFile;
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
            SceneManager.FindFirstObjectOfType<QzGamePresenter>()?.ShowCaseFileWindow();
        }
    }
}
