/*
 * Builds the event window and the case file on scripted presenter answers and fills them with
 * fixed persons. In both, Build scripts what the presenter allows, creates the confirmation dialog
 * and then the window that uses it, shows the window on the first frame and schedules Fill shortly
 * after. The People tables feed both the scripted answers and the cards, so a person's flags and
 * permitted actions come from the same row.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Panels.CaseFile;
using Vka.Panels.Confirmation;
using Vka.Panels.EventWindow;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// The event window on a recorded call in Marseille and Berlin: two location headers, four cards
/// (one filed, one arrested), the listen button; filled as the presenter's event feed fills it.
/// </summary>
public static class EventWindowPreview
{
    public const long EventId = 3001;
    public const string Title = "Haddad calls Benali";
    public const string Text = "A call between Karim Haddad and Youssef Benali has been recorded. Listen to it and decide what to do with both callers.#DIALOGhaddad-benali";

    /// <summary>
    /// Order matters: Fill puts a location header before the first and the third row, so persons of
    /// one location must stay together and a row inserted at the top half shifts the Berlin header.
    /// </summary>
    public static readonly (MQzPersonOfInterest P, bool Filed, bool Arrested)[] People =
    [
        (PreviewStage.Person(21, "Karim", "Haddad", "finance_manager", 2, "FR", "France", "Marseille", 12), true, false),
        (PreviewStage.Person(22, "Youssef", "Benali", "fighter", 3, "FR", "France", "Marseille", 150), false, false),
        (PreviewStage.Person(23, "Lena", "Vogel", "supporter", 1, "DE", "Germany", "Berlin", 77), false, false),
        (PreviewStage.Person(24, "Marek", "Zielinski", "leader", 3, "DE", "Germany", "Berlin", 40), true, true),
    ];

    public static void Build(PreviewStage stage)
    {
        // Bare method names give the general answers, and keys with arguments give particular
        // ones. Here arrests in FR are answered with 2 and taps in DE with 1, while the loop below
        // adds the refusals for single persons.
        var rec = stage.Presenter.Rec.Answer("IsActionAvailable", true).Answer("GetAvailableGlobalActionCount", 1)
            .Answer("GetActionSuccessLevel", 7).Answer("IsMapCityAvailable(7001)", true)
            .Answer("GetAvailableActionCount(FR, ARREST)", 2).Answer("GetAvailableActionCount(FR, TAP)", 3)
            .Answer("GetAvailableActionCount(FR, HACKING)", -1).Answer("GetAvailableActionCount(DE, TAP)", 1)
            .Answer("GetAvailableActionCount", 1);
        foreach (var x in People)
        {
            // The location key takes the event id before the person id, unlike the case file's
            // key, which has the person id alone.
            rec.Answer($"GetSuspectById({x.P.id})", x.P).Answer($"GetSuspectLocation({EventId}, {x.P.id})", (object)x.P.lastKnownLocation!.country!.code);
            if (x.Filed) rec.Answer($"IsActionAvailable({x.P.id}, CASE_FILE)", false);
            // An arrested person has all card actions refused. Person 24 is filed and arrested and
            // so gets both sets of refusals, person 21 just the one for CASE_FILE, and persons 22
            // and 23 none.
            if (x.Arrested)
                foreach (var a in QzEventController.CardActions) rec.Answer($"IsActionAvailable({x.P.id}, {a})", false);
        }
        var dialog = QzConfimrationWindow.Build(stage.Windows.SceneObject);
        dialog.countryName = code => code == "FR" ? "France" : code == "DE" ? "Germany" : null;
        var window = QzEventController.Build(stage.Windows.SceneObject, stage.Presenter, dialog);
        // The window is built after the dialog because it needs it, then moved ahead of it in the
        // sibling order.
        window.SceneObject.SetAsFirstSibling();
        stage.OnFirstFrame(window.ShowWindow);
        stage.After(0.05f, () => Fill(window));
    }

    /// <summary>The same window scrolled to the end of its list, once every card is shown.</summary>
    public static void BuildScrolled(PreviewStage stage)
    {
        Build(stage);
        // Build returns nothing, so the window is looked up in the scene when the callback runs.
        // The delay of 1.2 leaves room after the fill at 0.05; scrolling before the cards exist
        // would not reach the end of the full list.
        stage.After(1.2f, () => Engine.Core.SceneManager.FindFirstObjectOfType<QzEventController>()!.SceneObject
            .Get<Engine.UI.ScrollView>("List").ScrollToBottom());
    }

    /// <summary>What the presenter's event feed does once the event has been read.</summary>
    public static void Fill(QzEventController window)
    {
        // Clearing first means a repeated fill does not add the same persons twice.
        window.RemoveAllSuspects();
        window.Init(EventId, Title, Text, EventType.IMPORTANT_CALL);
        foreach (var x in People)
        {
            // Headers are added just before the first person of their location, giving the order
            // FR, 21, 22, DE, 23, 24. The id 7001 is the one scripted in IsMapCityAvailable.
            if (x.P.id == People[0].P.id) window.AddCountry(7001, "FR", "FRANCE - Marseille", "[5°22'E,43°17'N]");
            if (x.P.id == People[2].P.id) window.AddCountry(-1, "DE", "GERMANY - Berlin", "[13°24'E,52°31'N]");
            // Filed fills two neighbouring flags, so persons 21 and 24 have both set; the killed
            // flag is false for all four.
            window.AddSuspect(x.P.id, x.P.personName + " " + x.P.surname, "", x.P.lastKnownLocation!.country!.code,
                Sprite.Load(x.P.imagePath), false, x.Arrested, x.Filed, x.Filed, x.P.knownRole!.dangerLvl, x.P.knownRole);
        }
        // Called after the loop, once all cards have been added, and followed by hiding the
        // loading indicator.
        window.ShowAllSuspects();
        window.HideLoadingIndicator();
    }
}

/// <summary>The case file with three cells, the second chosen, and its six filed persons.</summary>
public static class CaseFilePreview
{
    /// <summary>
    /// The second entry's id, 502, is also the cell id given to the persons below, and Fill makes
    /// that entry active. Reordering the cells changes which one is chosen.
    /// </summary>
    public static readonly MQzGroup[] Cells = [new(501, "Haddad-Marsei"), new(502, "Vogel-Berlin"), new(503, "Said-Valenc")];

    /// <summary>
    /// The flags drive both the card's look and its refused actions: persons 31 and 32 are tapped
    /// and lose TAP, while 34 (arrested) and 35 (killed) lose all card actions. Persons 33 and 36
    /// keep the general answers.
    /// </summary>
    public static readonly (MQzPersonOfInterest P, bool Tapped, bool Arrested, bool Killed)[] People =
    [
        (PreviewStage.Person(31, "Lena", "Vogel", "finance_manager", 2, "DE", "Germany", "Berlin", 77, 502, "Runs a small import business that moves money for the cell."), true, false, false),
        (PreviewStage.Person(32, "Marek", "Zielinski", "leader", 3, "PL", "Poland", "Warsaw", 40, 502, "Former soldier, seen at several meetings of the cell."), true, false, false),
        (PreviewStage.Person(33, "Nadia", "Kaya", "supporter", 1, "TR", "Turkey", "Istanbul", 95, 502, "Picks up transfers for the cell."), false, false, false),
        (PreviewStage.Person(34, "Jonas", "Brandt", "member", 2, "DE", "Germany", "Hamburg", 60, 502, "Rents flats under false names."), false, true, false),
        (PreviewStage.Person(35, "Omar", "Said", "fighter", 3, "ES", "Spain", "Valencia", 150, 502, "Trained abroad; carries weapons."), false, false, true),
        (PreviewStage.Person(36, "Elif", "Demir", "not_involved", 1, "DE", "Germany", "Berlin", 18, 502, "Neighbour of a cell member."), false, false, false),
    ];

    public static void Build(PreviewStage stage)
    {
        var rec = stage.Presenter.Rec.Answer("IsActionAvailable", true).Answer("GetAvailableActionCount", 2)
            .Answer("GetAvailableGlobalActionCount", 1).Answer("GetActionSuccessLevel", 7);
        foreach (var x in People)
        {
            rec.Answer($"GetSuspectById({x.P.id})", x.P).Answer($"GetSuspectLocation({x.P.id})", (object)x.P.lastKnownLocation!.country!.code);
            if (x.Tapped) rec.Answer($"IsActionAvailable({x.P.id}, TAP)", false);
            if (x.Arrested || x.Killed)
                foreach (var a in QzCaseFileController.CardActions) rec.Answer($"IsActionAvailable({x.P.id}, {a})", false);
        }
        var dialog = QzConfimrationWindow.Build(stage.Windows.SceneObject);
        var window = QzCaseFileController.Build(stage.Windows.SceneObject, stage.Presenter, dialog);
        window.SceneObject.SetAsFirstSibling();
        stage.OnFirstFrame(window.ShowWindow);
        stage.After(0.05f, () => Fill(window));
    }

    /// <summary>What the presenter's case-file feed does for the second cell.</summary>
    public static void Fill(QzCaseFileController window)
    {
        foreach (var cell in Cells) window.AddTab(cell);
        // The tabs are added first, so the chosen id already has its tab.
        window.SetActiveCellId(Cells[1].id);
        foreach (var x in People)
        {
            var l = x.P.lastKnownLocation!;
            // The location line is put together here from the upper-cased country, the city and a
            // fixed coordinate text, as in "GERMANY - Hamburg [13°24'E,52°31'N]". The filed flag
            // is true for all, since these are the case file's persons.
            window.AddSuspect(x.P.id, x.P.personName + " " + x.P.surname, x.P.description ?? "", l.country!.name!.ToUpperInvariant() + " - " + l.city + " [13°24'E,52°31'N]",
                Sprite.Load(x.P.imagePath), x.Killed, x.Arrested, true, x.Tapped, x.P.knownRole!.dangerLvl, x.P.knownRole);
        }
        window.ShowAllSuspects();
    }
}
