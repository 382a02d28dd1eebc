/*
 * Prepares four previews: case-file detail, call analysis, connection graph and the action menu on
 * a map marker. Each first gives the recording presenter, where one is needed, the answers its
 * window will ask for, then builds the window and queues the showing for the first frame. The ids
 * in those answers have to match the ids handed to the windows. The detail preview adds a later
 * step, because it opens from a card that the case file must have created first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels;
using Vka.Panels.Analysis;
using Vka.Panels.CaseFile;
using Vka.Panels.CaseFileDetails;
using Vka.Panels.Confirmation;
using Vka.Panels.Graph;
using Vka.Panels.Kit;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// The case-file detail window over the case file (Karim Haddad with five history rows), the
/// analysis window on a recorded call, a connection graph of twelve persons and the action menu
/// open on a stand-in person marker with two actions greyed.
/// </summary>
public static class AnalysisPreviews
{
    /// <summary>
    /// Used by the detail preview under id 21, the id that its presenter answers are keyed on.
    /// </summary>
    public static readonly MQzPersonOfInterest Haddad = PreviewStage.Person(21, "Karim", "Haddad", "finance_manager", 2, "FR", "France", "Marseille", 12,
        description: "Moves money between Marseille and Valencia.");

    private static Sprite? Portrait(MQzPersonOfInterest p) => Sprite.Load(p.imagePath);

    private static MQzEvent Event(long id, string name, string description) =>
        new(id, 1, name, "", description, null, null, new List<PersonRole>(), false, 0, true);

    public static void Detail(PreviewStage stage)
    {
        // Actions are allowed in general, and the narrower answer for person 21 refuses DRONE, so
        // the preview shows one refused action among permitted ones.
        stage.Presenter.Rec.Answer("IsActionAvailable", true).Answer("IsActionAvailable(21, DRONE)", false)
            .Answer("GetSuspectById(21)", Haddad).Answer("InCasefile(21)", true)
            .Answer("GetEventById(301, 1)", Event(301, "Haddad calls Benali", "A call.#DIALOGhaddad-benali"))
            .Answer("GetEventById(302, 1)", Event(302, "Money transfer", "A transfer."))
            .Answer("GetEventById(303, 1)", Event(303, "Flight", "A flight."))
            .Answer("GetEventById(304, 1)", Event(304, "Meeting in Vienna", "A meeting."));
        var dialog = QzConfimrationWindow.Build(stage.Windows.SceneObject);
        var caseFile = QzCaseFileController.Build(stage.Windows.SceneObject, stage.Presenter, dialog);
        var detail = QzCaseFileDetailsController.Build(stage.Windows.SceneObject, stage.Presenter, dialog);
        stage.OnFirstFrame(() =>
        {
            caseFile.ShowWindow();
            caseFile.AddSuspect(21, "Karim Haddad", Haddad.description, "FRANCE - Marseille", Portrait(Haddad), false, false, true, true, 2, Haddad.knownRole);
            caseFile.ShowAllSuspects();
        });
        // Runs 0.6 s in, after the first-frame callback has added the suspect; First() below would
        // throw if there were no card yet.
        stage.After(0.6f, () =>
        {
            // Passing true includes inactive objects, so the card is found even if it is hidden at
            // that moment.
            var card = caseFile.suspectContainer!.GetComponentsInChildren<QzSuspectController>(true).First();
            detail.Init(caseFile, card, 21, Haddad, Haddad.profile, "Karim Haddad", Haddad.description, "FRANCE - Marseille [5°22'E,43°17'N]",
                Portrait(Haddad), true, true, false, false, 2, Haddad.knownRole);
            // Events 301 to 304 are the ones answered above. Their order here sets the history,
            // with two places logged between them.
            detail.AddToEventLog(301, EventType.IMPORTANT_CALL, "");
            detail.AddLocationToLog(7001, "FRANCE - Marseille [5°22'E,43°17'N]");
            detail.AddToEventLog(302, EventType.OTHER, "");
            detail.AddToEventLog(303, EventType.FLIGHT, "");
            detail.AddLocationToLog(7002, "SPAIN - Valencia [0°22'W,39°28'N]");
            detail.AddToEventLog(304, EventType.PHONE_CALL, "");
            detail.ShowWindow();
        });
    }

    public static void Analysis(PreviewStage stage)
    {
        var p = WithPortraitPath(PreviewStage.Person(22, "Youssef", "Benali", "member", 1, "FR", "France", "Marseille", 150,
            description: "Unidentified person linked to an attack warning."));
        var places = new QzLocationsList();
        var persons = new QzSuspectList();
        persons.Add(p.id, p);
        // The event reaches its person in two steps: the place leads to a list of persons, and the
        // list leads from the id to the person.
        places.Add(p.lastKnownLocation!, persons);
        var ev = new MQzEvent(3001, 1, "Haddad calls Benali", "", "", null, places, [PersonRole.FIGHTER], false, 0, true);
        var window = QzSuspectAnalysis.Build(stage.Windows.SceneObject, stage.Presenter);
        stage.OnFirstFrame(() => window.ShowWindow(p, ev));
    }

    // The store keeps a portrait's whole path.
    private static MQzPersonOfInterest WithPortraitPath(MQzPersonOfInterest p) =>
        new(p.id, p.personName, p.surname, p.gender, p.citizenshipCountry, p.imagePath, p.description, p.lastKnownLocation,
            p.lastKnownLocation, p.knownRole, p.realRole, false, false, false, false, p.cellId, 0, false, false, 0, 0, 0, 0, false, true);

    public static void Graph(PreviewStage stage)
    {
        ScreenBehind(stage);
        var graph = QzGraphController.Build(stage.Windows.SceneObject);
        // A fixed seed makes whatever the graph draws at random the same on each run, so pictures
        // can be compared.
        graph.random = new SeededRandom(12);
        string[] names = ["Karim Haddad", "Youssef Benali", "Lena Vogel", "Marek Zielinski", "Omar Said", "Ines Moreau", "Tarek Aziz",
            "Nadia Roux", "Jonas Brandt", "Leila Haddad", "Piotr Nowak", "Samir Khan"];
        stage.OnFirstFrame(() =>
        {
            // The graph is emptied and opened before nodes are added; clearing it later would
            // remove them.
            graph.CleanGraph();
            graph.OnScreenOpen("OBJECT: Karim Haddad | LAST SEEN: FRANCE (Marseille)");
            // The head, three persons connected to him, and two or so connected to each of them.
            long[] parents = [0, 1, 1, 1, 2, 2, 3, 3, 4, 4, 5, 7];
            // Node ids start at 1, and parent 0 marks the head. For i = 4, Omar Said gets id 5 and
            // parent 2, Youssef Benali. No parent id is greater than i, so a parent is added
            // before its children. The portrait numbers run from 12 to 133 in steps of 11, and the
            // last argument cycles through 0 to 3.
            for (int i = 0; i < names.Length; i++)
                graph.AddNode(parents[i], i + 1, Sprite.Load("SuspectImages/AI/" + (12 + i * 11)), i % 4);
        });
    }

    // The full-screen graph covers the stage's backdrop, as it covers the map.
    private static void ScreenBehind(PreviewStage stage) => Ui.Image(stage.Windows.SceneObject, "Screen", QzTheme.Backdrop).Fill();

    public static void Menu(PreviewStage stage)
    {
        // The first canvas found is switched off so that it does not cover the camera's view; the
        // null check lets the preview go on without one.
        SceneManager.FindFirstObjectOfType<Canvas>()?.SceneObject.SetActive(false);
        var camera = new SceneObject("MapCamera").AddComponent<Camera>();
        camera.Background = new Color(20, 40, 62);
        camera.ViewHeight = 8;
        camera.Center = new Vector2(0, -0.5f);
        // A few other portraits around it, as on the map.
        StandInMarker().LocalPosition = new Vector3(-4.5f, 1.5f, 0);
        StandInMarker().LocalPosition = new Vector3(3.8f, 2.2f, 0);
        // This third marker keeps its default position between the other two and is the one the
        // menu is attached to.
        var marker = StandInMarker();
        // Two refusals for person 22 give the two greyed actions; the id must equal the one passed
        // to Prepare.
        stage.Presenter.Rec.Answer("IsActionAvailable", true).Answer("IsActionAvailable(22, DRONE)", false)
            .Answer("IsActionAvailable(22, ARREST)", false);
        var menu = QzContextMenu.Build(marker);
        stage.OnFirstFrame(() =>
        {
            // Prepare ties the menu to the person and presenter, so it has to come before Show.
            menu.Prepare(22, stage.Presenter);
            menu.Show();
        });
    }

    /// <summary>A person marker as the map shows one: a portrait in its frame on a flat board, one unit across.</summary>
    public static SceneObject StandInMarker()
    {
        var marker = new SceneObject("PersonMarker");
        // The board is 100 units wide and scaled by 0.01, which makes the marker one world unit
        // across while its parts are laid out in whole numbers.
        var board = new SceneObject("Board", marker) { LocalScale = new Vector3(0.01f, 0.01f, 1) }.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.WorldSize = new Vector2(100, 100);
        // The photo covers 8 to 92 of the 100 units, leaving an even margin of 8. The frame is
        // added after it and spans the full board.
        Ui.Image(board.SceneObject, "Photo", Color.White, Sprite.Load("SuspectImages/AI/150")).At(8, 8, 84, 84);
        Ui.Image(board.SceneObject, "Frame", Color.White, QzArt.MidDangerFrame).At(0, 0, 100, 100);
        return marker;
    }
}
