using Engine.Core;
using Vka.Model;
using Vka.Session.Time;

namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    /// <summary>The result window holds the game paused for good.</summary>
    public static readonly object GameResultOwner = new GameResult();

    private sealed class GameResult
    {
        public override string ToString() => "game result";
    }

    /// <summary>Shows the final result window once; the scheduler stops with it.</summary>
    public void ShowGameResult(long messageId, bool success)
    {
        if (failureSuccessController == null || failureSuccessController.IsShown) return;
        DevLog.Info("Show Game Result");
        var message = repository?.GetMessageById(messageId);
        failureSuccessController.Show(message?.text ?? "", success);
        screenOverlay?.SetActive(true);
        Pauses?.Hold(GameResultOwner);
    }

    /// <summary>Leaves for the main menu in save mode.</summary>
    public void OnGoToMenu()
    {
        GameConfig.SaveMode = true;
        GameConfig.ReloadMainManu = true;
        SceneManager.LoadScene("MainMenu");
    }

    /// <summary>Behaviour recovery of every alive suspect that is not in the normal state.</summary>
    public void Tick()
    {
        if (repository is not { } repo || behavior is not { } rules) return;
        // One transaction for the whole recovery pass.
        repo.RunBatch(() =>
        {
            foreach (var suspect in repo.GetAliveSuspects())
            {
                if (suspect.behaviorState == QzBehaviorState.NORMAL) continue;
                rules.Recover(suspect);
                repo.UpdateBehavior(suspect);
            }
        });
    }

    public bool isLocked(long personId) => repository?.IsPersonLocked(personId) ?? false;

    public void Lock(long personId) => repository?.LockPerson(personId, true);

    public void Unlock(long personId) => repository?.LockPerson(personId, false);

    public long GameTime() => incidentController?.GameTime() ?? 0;

    public bool IsTutorialRunning() => tutorial?.IsRunning ?? false;

    /// <summary>Advances the tutorial to step n when n is not below its current step.</summary>
    public void TutorialStep(int n)
    {
        if (tutorial != null && n >= tutorial.CurrentStep) tutorial.Step(n);
    }

    public void RefreshScenarioIncidents() => Schedule(-1, false);

    public void UpdateIncidentTime(long incidentId, long time) => repository?.UpdateIncidentScheduleTime(incidentId, time);

    /// <summary>Runs the scenario file "Scenarios\name" from time 0.</summary>
    public void RunScenario(string filename)
    {
        var asset = Resources.Load<TextAsset>("Scenarios\\" + filename);
        if (asset == null)
        {
            DevLog.Warning($"[Session] no scenario file '{filename}'");
            return;
        }
        story?.ParseScenario(QzLoc.Sanitize(asset.Text), 0);
    }
}
