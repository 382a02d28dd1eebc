/*
 * Holds the scenes for the cell summary, the two results, the future-event warning and the choice.
 * Each method builds its windows at once and leaves showing them to a first-frame callback, so
 * data the windows need is prepared before or inside that callback. Summary reads its persons from
 * a fake helper, while Success scripts its totals on the stage's presenter.
 */
using Engine.Core;
using Vka.Model;
using Vka.Panels.Choice;
using Vka.Panels.FutureEvent;
using Vka.Panels.Result;
using Vka.Panels.SpecialEvent;
using Vka.Panels.Summary;
using Vka.Tests.Panels.EndOfStory;

namespace Vka.Tests.Panels.Preview;

/// <summary>The cell summary of five members, the two mission results, a future-event warning and a moral choice.</summary>
public static class EndOfStoryPreviews
{
    /// <summary>
    /// Matched to the cell's members by index, and split at the space into first name and surname.
    /// A sixth member in the fixture would run past the end of this array.
    /// </summary>
    private static readonly string[] Names = ["Karim Haddad", "Lena Voss", "Omar Saleh", "Piotr Nowak", "Yusuf Demir"];

    public static void Summary(PreviewStage stage)
    {
        var helper = new SceneObject("helper").AddComponent<FakeGeneratorHelper>();
        var cell = SummaryFixture.Cell("Ta Tk Tw U Fa");
        for (int i = 0; i < cell.Count; i++)
        {
            // Each member is replaced by a copy that keeps id, country, roles and analysed state
            // but takes a name and portrait from the index: i = 0 gives image 12, i = 1 gives 19,
            // i = 4 gives 40. Arrested and dead are carried over in the initializer, so the
            // fixture's outcomes survive.
            var p = cell[i];
            string[] n = Names[i].Split(' ');
            cell[i] = new MQzPersonOfInterest(p.id, n[0], n[1], "m", p.citizenshipCountry, "SuspectImages/AI/" + (12 + i * 7).ToString(System.Globalization.CultureInfo.InvariantCulture),
                "", null, null, p.knownRole, p.realRole, false, false, false, false, 1, 0, false, false, 0, 0, 0, 0, p.isAnalysed, true)
            { isArrested = p.isArrested, isDead = p.isDead };
        }
        // The key has to equal the id passed to Show below.
        helper.Cells[1] = cell;
        var panel = QzSummaryPanel.Build(stage.Windows.SceneObject, helper);
        stage.OnFirstFrame(() => panel.Show(1));
    }

    public static void Success(PreviewStage stage)
    {
        // These totals accompany WinText, which contains # markers; LossText has none, so Failure
        // scripts no answers.
        stage.Presenter.Rec.Answer("GetGroupsNumber", 6L).Answer("GetAttacksPrevented", 9L).Answer("GetAttacksNotPrevented", 2L)
            .Answer("UncoveredCount", 31).Answer("ArrestedCount", 17).Answer("KilledCount", 5)
            .Answer("GetVKACountriesCount", 14L).Answer("GetReputation", 81.4).Answer("TotalExperience", 1260L);
        var w = QzFailureSuccessWindow.Build(stage.Windows.SceneObject);
        stage.OnFirstFrame(() => w.Show(WinText, true));
    }

    public static void Failure(PreviewStage stage)
    {
        var w = QzFailureSuccessWindow.Build(stage.Windows.SceneObject);
        stage.OnFirstFrame(() => w.Show(LossText, false));
    }

    public static void FutureEvent(PreviewStage stage)
    {
        var popup = QzFutureEvent.Build(stage.Windows.SceneObject);
        var side = QzSpecialEventPanel.Build(stage.Windows.SceneObject, "FutureEventPanel", "FUTURE EVENT", 1590, 150);
        // Set before the callback that calls Show, so the panel already has its duration when it
        // opens.
        side.eventDuration = 60;
        stage.OnFirstFrame(() =>
        {
            side.Show();
            popup.Show("bomb", BombText);
        });
    }

    public static void Choice(PreviewStage stage)
    {
        var choice = QzChoiceController.Build(stage.Windows.SceneObject);
        stage.OnFirstFrame(() =>
        {
            // The choice is selected before the window is shown.
            choice.SetAirplaneChoice(7);
            choice.Show();
        });
    }

    // Stored message texts of the packaged content.
    private const string WinText = "The heads of the network are behind bars or dead, and its last cell has been broken up. The world is a safer place, thanks to you. Cells finished: #GROUPS Attacks prevented: #ATTACKSPREVENTED Attacks not prevented: #ATTACKSNOTPREVENTED Suspects uncovered: #TERRORISTSUNCOVERED Suspects arrested: #TERRORISTSARRESTED Suspects killed: #TERRORISTSKILLED Member countries: #VKACOUNTRIES World reputation: #REPUTATION";
    private const string BombText = "Intercepted messages point to a bomb attack in Paris. Stop the attacker before the countdown ends.";
    private const string LossText = "The member countries have lost their trust in the agency. VKA has been dissolved.";
}
