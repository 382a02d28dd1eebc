/*
 * Fills the alert, message and toast panels with sample content for the preview stage. The methods
 * build their panel at once and leave filling and showing it to a callback on the first frame.
 * Texts go through QzLoc.L, so the previews also exercise the translations in the language they
 * are run in. The stage's presenter supplies resource counts where a pop-up needs them.
 */
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Panels.Messages;
using Vka.Panels.Status;

namespace Vka.Tests.Panels.Preview;

/// <summary>The four pop-ups, an internal message and three status toasts, on stored texts of the game.</summary>
public static class AlertPreviews
{
    private static readonly MQzCountry France = new("FR") { name = "France" };

    /// <summary>
    /// Shared by the four pop-up previews; the presenter is attached here, before any pop-up is
    /// opened.
    /// </summary>
    private static QzAlertController Alerts(PreviewStage stage)
    {
        var alerts = QzAlertController.Build(stage.Windows.SceneObject);
        alerts.presenter = stage.Presenter;
        return alerts;
    }

    public static void Alert(PreviewStage stage)
    {
        var alerts = Alerts(stage);
        // The sentence is looked up with #COUNTRY still in it, because that form is the key.
        // Putting the country in first would make the lookup miss.
        string text = QzLoc.L("#COUNTRY has suspended its cooperation with the agency. Our resources there are no longer available.")
            .Replace("#COUNTRY", QzLoc.L(France.name), StringComparison.Ordinal);
        stage.OnFirstFrame(() => alerts.ShowAlertPopUp(text));
    }

    public static void Info(PreviewStage stage)
    {
        var alerts = Alerts(stage);
        stage.OnFirstFrame(() => alerts.ShowInfoPopUp(QzLoc.L("Welcome, Director"),
            QzLoc.L("Our partners have picked up traces of a new network, Black Meridian, planning an attack somewhere in Europe. Find its members and stop them.")));
    }

    /// <summary>Ten points for Poland, four given out by hand; drones there are unlimited.</summary>
    public static void Resource(PreviewStage stage)
    {
        // Answers with arguments take precedence over the bare name: drones in Poland give -1 for
        // unlimited, taps give 3, and other actions fall back to 1.
        stage.Presenter.Rec.Answer("GetAvailableActionCount(PL, DRONE)", -1).Answer("GetAvailableActionCount(PL, TAP)", 3)
            .Answer("GetAvailableActionCount", 1);
        var alerts = Alerts(stage);
        stage.OnFirstFrame(() =>
        {
            alerts.ShowResourcePopUp(QzLoc.L("Poland"), "PL", QzLoc.L("Our lobbying has paid off. Distribute the new resources among your teams."), 10);
            // The pop-up just opened is the last in the list. The four Add calls spend 4 of its 10
            // points, which leaves 6 to give out.
            var p = (QzPointsPopUpController)alerts.OpenPopUps[^1];
            p.Add(ActionType.TAP);
            p.Add(ActionType.TAP);
            p.Add(ActionType.ARREST);
            p.Add(ActionType.DRONE);
        });
    }

    public static void Reward(PreviewStage stage)
    {
        var alerts = Alerts(stage);
        var person = PreviewStage.Person(9, "Omar", "Saleh", "sergeant", 3, "FR", "France", "Lyon", 21);
        // The title is passed on with its placeholders, together with the country and the person,
        // while the text has its #CITY filled in here.
        string title = QzLoc.L("Attack prevented") + ": #ROLE #SUSPECT, #CITY (#COUNTRY)";
        string text = QzLoc.L("Great work in #CITY. The attack never happened.").Replace("#CITY", QzLoc.L("Lyon"), StringComparison.Ordinal);
        stage.OnFirstFrame(() => alerts.ShowRewardPopUp(title, text, EventType.ATTACK_PREVENTED, 150, 5,
            new() { [ActionType.TAP] = 2, [ActionType.ARREST] = 1, [ActionType.DRONE] = 1 },
            new() { [ActionType.HACKING] = 1, [ActionType.SEND_SWAT] = 2 }, France, person));
    }

    public static void Message(PreviewStage stage)
    {
        var panel = QzInternalMessageController.Build(stage.Windows.SceneObject);
        stage.OnFirstFrame(() =>
        {
            // Init puts the texts in before ShowWindow makes the panel visible.
            panel.Init(QzLoc.L("Welcome, Director"),
                QzLoc.L("Our partners have picked up traces of a new network, Black Meridian, planning an attack somewhere in Europe. Find its members and stop them."), null);
            panel.ShowWindow();
        });
    }

    /// <summary>Three toasts of three danger levels, spaced a tenth of a second so they all show in a short run.</summary>
    public static void Toasts(PreviewStage stage)
    {
        var area = QzSuspectStatusAreaController.Build(stage.Windows.SceneObject);
        area.maxWaitTime = 0.1f;
        // Long enough that the first toast is still up when the third appears.
        area.showingTime = 60;
        stage.OnFirstFrame(() =>
        {
            // A "#" separates the status from the place. The second toast has no "#", so the form
            // without a place is shown too.
            area.Add(PreviewStage.Person(1, "Karim", "Haddad", "leader", 3, "FR", "France", "Paris", 12), QzLoc.L("wiretapped") + "#" + QzLoc.L("Paris"), true);
            area.Add(PreviewStage.Person(2, "Lena", "Brandt", "finance_manager", 2, "DE", "Germany", "Berlin", 35), QzLoc.L("arrested"), false);
            area.Add(PreviewStage.Person(3, "Piotr", "Nowak", "supporter", 1, "PL", "Poland", "Warsaw", 58), QzLoc.L("Not in the case file") + "#" + QzLoc.L("Warsaw"), false);
        });
    }
}
