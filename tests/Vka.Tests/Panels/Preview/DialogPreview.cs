/*
 * Builds the dialog window over a scripted event and shows it by id on the first frame.
 * Conversation assembles the event from a type code, a text and its persons, and Build hands it to
 * the presenter's recorder as the answer to GetEventById before the window is built.
 */
using Vka.Model;
using Vka.Panels.Dialog;

namespace Vka.Tests.Panels.Preview;

/// <summary>A packaged written conversation of four lines, typed out between the opening and closing remarks.</summary>
public static class DialogPreview
{
    public const long EventId = 4101;
    /// <summary>A packaged conversation, translated as a whole in every language.</summary>
    public const string Packaged = "Nadia Selim writes to Anton Krell.#DIALOGThe funds have arrived. Good. Keep half for the next operation. Is Marseille ready? Marseille is ready.";

    public static MQzEvent Conversation(long id, string type, string description, params MQzPersonOfInterest[] persons)
    {
        var places = new QzLocationsList();
        foreach (var p in persons)
        {
            // A new list per person gives each speaker a location of their own. The location id is
            // the person id times 100, so persons 21 and 22 get 2100 and 2200; with no persons the
            // event has no places.
            var list = new QzSuspectList();
            list.Add(p.id, p);
            places.Add(new MQzLocation(p.id * 100, 0, p.citizenshipCountry, null, "Place " + p.id, 0, 0, null, null), list);
        }
        return new MQzEvent(id, 1, "Talk", "", description, new MQzEventType(type, null, 0, 0, 0), places, new List<string>(), false, 0, true);
    }

    public static void Build(PreviewStage stage)
    {
        var first = CallPanelPreview.WithPortrait(PreviewStage.Person(21, "Nadia", "Selim", "courier", 1, "TR", "Turkey", "Istanbul", 0), "SuspectImages/AI/40");
        var second = CallPanelPreview.WithPortrait(PreviewStage.Person(22, "Anton", "Krell", "finance_manager", 2, "DE", "Germany", "Berlin", 0), "SuspectImages/AI/12");
        stage.Presenter.Rec.Answer("GetEventById",
            Conversation(EventId, EventType.E_MAIL.Code(), Packaged, first, second));
        var dialog = QzDialogController.Build(stage.Windows.SceneObject, stage.Presenter);
        stage.OnFirstFrame(() => dialog.Show(EventId));
    }
}
