using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Panels.Analysis;
using Vka.Panels.History;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.CaseFileDetails;

/// <summary>
/// The detail window over the case file: the person on a full card of his own, the role-profile
/// panel and his history. It remembers the case-file card it was opened from and closes by
/// itself once that card is gone. It never pauses the game, so its close gives nothing back.
/// </summary>
public sealed partial class QzCaseFileDetailsController : QzWindow, IQzCaseFileDetailController
{
    public const string EmptyCardLine = "suspectController is empty";

    /// <summary>The window's own full card.</summary>
    public QzSuspectController? suspect;
    public QzSuspectProfilePanel? analysis;
    public QzHistoryLogWindow? log;
    /// <summary>The case-file card the window was opened from.</summary>
    public IQzSuspectController? suspectController;
    public long suspectId;

    public void Init(QzAbstractCaseFileController? window, IQzSuspectController? card, long id, MQzPersonOfInterest person,
        Dictionary<PersonRole, int> suspectProfile, string name, string description, string location, Sprite? image,
        bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested, int dangerLevel, MQzMemberPositionType? knownRole)
    {
        suspectController = card;
        suspectId = id;
        if (suspect != null && window != null)
        {
            suspect.Init(window, id, name, description, location, image, inCasefile, isWiretapped, isArrested, isKilled, dangerLevel, knownRole);
            foreach (var (action, button) in suspect.buttonMap)
                if (action != ActionType.GEO) button.Interactable = Presenter?.IsActionAvailable(id, action) ?? false;
            suspect.OnSuspectDataChanged(inCasefile, isWiretapped, isKilled, isArrested, knownRole);
        }
        else if (window == null)
        {
            DevLog.Warning($"[Panels] detail window for person {id} opened without its case file; the card stays as it was");
        }
        if (person != null) analysis?.Init(person, -1);
    }

    public override void ShowWindow() => Show();

    /// <summary>Closes and empties the history; the game's pause is left as it is.</summary>
    public override void HideWindow()
    {
        Hide();
        log?.Reset();
    }

    public override bool IsVisible() => IsShown;

    public void AddToEventLog(long eventId, EventType type, string description) => log?.Init(eventId, type, EventLogText(eventId));

    public void AddLocationToLog(long locationId, string description) => log?.InitLocation(locationId, description);

    /// <summary>
    /// The history text of an event: its short name, then "#DIALOG" and the conversation's piece
    /// when it has one. The row translates the name, so it is handed over as stored.
    /// </summary>
    public string EventLogText(long eventId)
    {
        var ev = Presenter?.GetEventById(eventId, 1);
        if (ev == null) return "";
        string text = ev.shortName;
        var pieces = (ev.description ?? "").Split(QzLogItem.DialogMarker);
        return pieces.Length > 1 ? text + QzLogItem.DialogMarker + pieces[1] : text;
    }

    /// <summary>The window's own card with the person read anew.</summary>
    public void UpdateSuspectDescription()
    {
        var p = Presenter;
        var person = p?.GetSuspectById(suspectId);
        if (person == null || suspect == null) return;
        suspect.UpdateDescription(person.description, p!.InCasefile(person.id), person.isTapped, person.isArrested, person.isDead,
            person.knownRole?.dangerLvl ?? 0, person.knownRole);
    }

    /// <summary>The case-file card's role with the person's known role read anew.</summary>
    public void UpdateSuspectController()
    {
        var person = Presenter?.GetSuspectById(suspectId);
        if (person == null || suspectController is not QzSuspectController card || !IsAlive(card)) return;
        card.UpdateDescriptionWithRole(PersonRoleExtension.FromApi(person.knownRole?.code));
    }

    // After the frame's updates: the card it came from was destroyed (a reload, a removal), so the window goes.
    protected override void LateUpdate()
    {
        bool gone = suspectController == null || suspectController is Component c && !IsAlive(c);
        if (!IsShown || !gone) return;
        HideWindow();
        DevLog.Info(EmptyCardLine);
    }
}
