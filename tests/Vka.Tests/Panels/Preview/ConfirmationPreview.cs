/*
 * Scripts the presenter's answers for one person, builds the dialog and the pop-up that drives it,
 * then opens the pop-up on the stage's first frame. The answer keys spell out the person id and
 * ARREST, so they have to match the arguments given to Show.
 */
using Vka.Model;
using Vka.Panels.Confirmation;

namespace Vka.Tests.Panels.Preview;

/// <summary>The confirmation dialog of an arrest from the map: 2 resources in France and 3 in the pool, 1 committed.</summary>
public static class ConfirmationPreview
{
    public const long PersonId = 7;

    public static void Build(PreviewStage stage)
    {
        var person = PreviewStage.Person(PersonId, "Karim", "Haddad", "finance_manager", 2, "FR", "France", "Paris", 12);
        stage.Presenter.Rec
            .Answer($"GetSuspectById({PersonId})", person)
            .Answer($"GetAvailableActionCount({PersonId}, ARREST)", 2)
            .Answer("GetAvailableGlobalActionCount(ARREST)", 3)
            .Answer("GetActionSuccessLevel(ARREST)", 8);
        var dialog = QzConfimrationWindow.Build(stage.Windows.SceneObject);
        // FR is the one code with a name here; another code gives null.
        dialog.countryName = code => code == "FR" ? "France" : null;
        var popUp = QzActionConfirmationPopUp.Build(stage.Presenter, dialog);
        stage.OnFirstFrame(() => popUp.Show(PersonId, ActionType.ARREST));
    }
}
