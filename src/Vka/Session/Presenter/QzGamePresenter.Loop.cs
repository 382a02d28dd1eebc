using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Vka.Model;

namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    /// <summary>The agent hints of the idle rule: ids from this one up to, not including, <see cref="LastAgentHintId"/>.</summary>
    public const long FirstAgentHintId = 41000001, AgentHintCount = 20, LastAgentHintId = FirstAgentHintId + AgentHintCount;
    public const float SpaceDebounceSeconds = 0.1f;
    public const string IdleRuleLogLine = ">>>>>>> 28s RULE applied <<<<<<<";

    private bool dayLengthReported;

    /// <summary>An agent hint was shown since the idle rule last fired (true until it first fires).</summary>
    public bool HintShown => hintShown;

    private static double SceneTime => Engine.Core.GameTime.TimeSinceSceneLoad;

    protected override void Update()
    {
        if (!IsRunning) return;
        ShowDate();
        ApplyIdleRule();
        HandlePauseKeys();
    }

    /// <summary>The start date plus the scheduler's game time in game days.</summary>
    public DateTime CurrentDate()
    {
        double seconds = incidentController?.GetGameTime() ?? 0;
        if (oneDayEqualsSeconds <= 0)
        {
            if (!dayLengthReported) DevLog.Warning($"[Session] oneDayEqualsSeconds is {oneDayEqualsSeconds}; the date stays at the start date");
            dayLengthReported = true;
            return startDate;
        }
        double days = Math.Clamp(seconds / oneDayEqualsSeconds, 0, 3_000_000);
        return startDate.AddDays(days);
    }

    private void ShowDate()
    {
        if (currentDate != null) currentDate.Text = string.Format(CultureInfo.InvariantCulture, "{0:yyyy-MM-dd}", CurrentDate());
    }

    private void ApplyIdleRule()
    {
        if (IsTutorialRunning())
        {
            timeSinceLastMapEvent = SceneTime;
            return;
        }
        double idle = SceneTime - timeSinceLastMapEvent;
        if (idle > BoringSecondsRuleAgentMessages && !hintShown)
        {
            ShowInternalMessage(GameRandom.Range(FirstAgentHintId, LastAgentHintId));
            hintShown = true;
        }
        if (idle <= BoringSecondsRule28) return;
        DevLog.Info(IdleRuleLogLine);
        // A draw from 1 to 9, so that a probability of 1 always grants the bonus.
        if (OpenMode && QzGlobal.Prefs.Gameplay.openModeResourceBonusProbability * 10 > GameRandom.Range(1, 10))
            story!.GenerateResourceBonus(-1, 0);
        else if (!story!.HasLongScenarios)
            story.LoadLongScenarios();
        else
            story.RunRandomScenarioFromList(0);
        timeSinceLastMapEvent = SceneTime;
        hintShown = false;
    }

    // Keys act when pressed, not while held, and stand still while the console has the keyboard.
    private void HandlePauseKeys()
    {
        timeFromLastSpace += Engine.Core.GameTime.UnscaledDeltaTime;
        if (DeveloperConsole.CapturesKeyboard) return;
        if (GameInput.GetKeyDown(Key.Escape) && !(popupController is IQzEscapeTaker popUps && popUps.TakeEscape())
            && !escapeTakers.Any(t => t.TakeEscape())) OpenPauseMenu();
        if (GameInput.GetKeyDown(Key.Space) && timeFromLastSpace > SpaceDebounceSeconds)
        {
            timeFromLastSpace = 0;
            if (timeController!.isUserPaused) timeController.Play();
            else timeController.Pause();
        }
    }

    public void ResetTimeSinceLastEvent() => timeSinceLastMapEvent = SceneTime;

    /// <summary>An event of type OTHER was resolved: the idle limit falls with the player's experience.</summary>
    public void UpdateBoringTimeRule() => BoringSecondsRule28 = (int)Math.Max(15 - TotalExperience() / 200, 5);
}
