/*
 * Shows the call panel for one event between two persons, either with a packaged dialogue or with
 * lines made up on the spot. Open prepares the event and the presenter's answers, builds the panel
 * and queues its start for the first frame. Build and MadeUp choose the variant by the event's
 * description, then queue their own work behind that start. Both prepare the fonts with the
 * translated subtitles.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Panels.Calls;
using Vka.Session.Voice;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// The call panel with both portraits: on the packaged call "haddad-benali", skipped to its third
/// line, or on a call without a recording, made up from the voice packs (seeded).
/// </summary>
public static class CallPanelPreview
{
    public const long EventId = 90000006;

    public static void Build(PreviewStage stage)
    {
        var panel = Open(stage, "A call between Karim Haddad and Youssef Benali has been recorded.#DIALOGhaddad-benali");
        stage.OnFirstFrame(() =>
        {
            var subs = panel.voicePlayer!.SceneObject.GetComponent<QzSubtitles>()!;
            // Queued after Open's callback, because the subtitles of the event have to be loaded
            // before their texts can be prepared.
            FontLibrary.Current.Prepare(subs.subtitlesTexts.Select(QzSubtitles.Translate));
        });
        // Two jumps, at 0.3 s and 0.6 s, take the player from the first line to the third.
        stage.After(0.3f, () => panel.voicePlayer!.JumpToNextLine());
        stage.After(0.6f, () => panel.voicePlayer!.JumpToNextLine());
    }

    public static void MadeUp(PreviewStage stage)
    {
        // The marker has no dialogue name after it, so the call falls to the voice packs.
        var panel = Open(stage, "A call between Karim Haddad and Youssef Benali has been recorded.#DIALOG");
        var call = panel.madeUpCall!.phoneCall!;
        // Seeded before the first frame, when Init and Show run, so the same lines are chosen on
        // each run.
        call.random = new SeededRandom(4);
        stage.OnFirstFrame(() => FontLibrary.Current.Prepare(call.A.Concat(call.B).Select(l => QzSubtitles.Translate(l.text))));
    }

    private static QzCallPanelController Open(PreviewStage stage, string description)
    {
        var first = PreviewStage.Person(11, "Karim", "Haddad", "finance_manager", 2, "FR", "France", "Paris", 0);
        var second = PreviewStage.Person(12, "Youssef", "Benali", "courier", 1, "FR", "France", "Marseille", 0);
        var places = new QzLocationsList();
        foreach (var p in new[] { first, second })
        {
            // Each person gets a separate list under their own last known location, Paris for one
            // and Marseille for the other.
            var list = new QzSuspectList();
            list.Add(p.id, p);
            places.Add(p.lastKnownLocation!, list);
        }
        var ev = new MQzEvent(EventId, 1, "Call", "", description,
            new MQzEventType(EventType.IMPORTANT_CALL.Code(), null, 0, 0, 0), places, new List<string>(), false, 0, true);
        // The event is answered for whatever id is asked, but the persons are keyed on 11 and 12.
        // Those answers are copies that carry a portrait path, unlike the persons placed in the
        // event.
        stage.Presenter.Rec
            .Answer("GetEventById", ev)
            .Answer("GetSuspectById(11)", WithPortrait(first, "SuspectImages/AI/12"))
            .Answer("GetSuspectById(12)", WithPortrait(second, "SuspectImages/AI/40"));
        var panel = QzCallPanelController.Build(stage.Windows.SceneObject, stage.Presenter);
        stage.OnFirstFrame(() =>
        {
            // The object is activated first, then Init loads the event, and Show comes last.
            panel.SceneObject.SetActive(true);
            panel.Init(EventId);
            panel.Show();
        });
        return panel;
    }

    // The fixture person with its portrait at a content path, as the repository gives it.
    public static MQzPersonOfInterest WithPortrait(MQzPersonOfInterest p, string path) =>
        new(p.id, p.personName, p.surname, "m", p.citizenshipCountry, path, "", p.lastKnownLocation, p.lastKnownLocation, p.knownRole,
            p.knownRole, false, false, false, false, 1, 0, false, false, 0, 0, 0, 0, false, true);
}
