/*
 * Stands in for the presenter's smaller views, such as the result window, tutorial, screens and
 * story hooks, and turns calls into entries under the source "Views". One object serves all these
 * interfaces, so methods of the same name from different views can be told apart only by their
 * arguments.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

/// <summary>A recording fake of the views the presenter reaches through the session's small interfaces.</summary>
public sealed class FakeHubViews : Behaviour, IQzExperienceCounter, IQzObjectivesPanel, IQzResultWindow, IQzTutorial,
    IQzScreenSwitch, IQzUpgradeScreen, IQzPauseMenu, IQzStoryHooks
{
    public Recorder Rec { get; } = new("Views");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>
    /// Plain settable state, so a test can put a view into the condition it needs. Only IsShown is
    /// changed by the fake itself, when a result is shown, and nothing here sets it back.
    /// </summary>
    public bool IsShown { get; set; }
    public bool IsRunning { get; set; }
    public int CurrentStep { get; set; }
    public bool HasLongScenarios { get; set; }

    public void Show(long exp, long allexp) => Rec.Call(nameof(Show), exp, allexp);
    public void CheckObjectives() => Rec.Call(nameof(CheckObjectives));

    public void Show(string message, bool success)
    {
        IsShown = true;
        Rec.Call(nameof(Show), message, success);
    }

    public void Run() => Rec.Call(nameof(Run));
    public void Step(int n) => Rec.Call(nameof(Step), n);
    public void Tutorial(string tag) => Rec.Call(nameof(Tutorial), tag);
    public void Activate(string screen) => Rec.Call(nameof(Activate), screen);
    public int AvailableProgressItems() => Rec.Answer(0, nameof(AvailableProgressItems));
    public void OnScreenOpen() => Rec.Call(nameof(OnScreenOpen));
    public void ShowMenu() => Rec.Call(nameof(ShowMenu));
    public void HideMenu() => Rec.Call(nameof(HideMenu));
    public void LoadLongScenarios() => Rec.Call(nameof(LoadLongScenarios));
    /// <summary>
    /// Offers the start time as the answer, so a generated scenario takes up no time in the story;
    /// ParseScenario does the same.
    /// </summary>
    public long RunRandomScenarioFromList(long startTime) => Rec.Answer(startTime, nameof(RunRandomScenarioFromList), startTime);
    public void GenerateResourceBonus(long parent, long startTime) => Rec.Call(nameof(GenerateResourceBonus), parent, startTime);
    public void GeneratePerfectAnalysisEventFrom(MQzPersonOfInterest person) => Rec.Call(nameof(GeneratePerfectAnalysisEventFrom), person);
    public long ParseScenario(string text, long startTime) => Rec.Answer(startTime, nameof(ParseScenario), text, startTime);
}
