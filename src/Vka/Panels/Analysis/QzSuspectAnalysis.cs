using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Store;

namespace Vka.Panels.Analysis;

/// <summary>
/// The analysis window: the event's hint at the person's role becomes evidence in his role
/// profile, and his known role becomes the role with the most evidence. Holds the game paused
/// while open. Without an event, or for a person the event does not show, there is no hint and
/// the analyse button is off.
/// </summary>
public sealed partial class QzSuspectAnalysis : QzWindow, IQzSuspectAnalysis
{
    public Label? name, description;
    public Image? portrait;
    public QzSuspectProfilePanel? panel;
    public Button? analyseButton;
    public MQzPersonOfInterest? suspect;
    public MQzEvent? ev;
    /// <summary>The session's repository; the game presenter's when not set.</summary>
    public IQzRepository? repository;
    /// <summary>Makes the perfect-analysis event; the game presenter's when not set.</summary>
    public Action<MQzPersonOfInterest>? perfectAnalysis;

    private IQzRepository? Repository => repository ?? (Presenter as QzGamePresenter)?.repository;

    public void ShowWindow(MQzPersonOfInterest person, MQzEvent? e)
    {
        if (person == null)
        {
            DevLog.Warning("[Panels] analysis opened without a person");
            return;
        }
        ev = e;
        Show();
        UpdateProfile(person, EventRoleToken(person, e));
        if (panel != null)
        {
            panel.suspect = person;
            panel.eventId = e?.id ?? -1;
            panel.InitSelectedRole(person);
            panel.UpdatePanel();
        }
        RefreshAnalyseButton();
    }

    public override void ShowWindow()
    {
        if (suspect != null) ShowWindow(suspect, ev);
    }

    /// <summary>The close button: the window goes and gives back its pause.</summary>
    public override void HideWindow() => Hide();

    /// <summary>The analyse button: the hint becomes evidence and the known role follows the profile.</summary>
    public void UpdateRepositoryWithNewProfile()
    {
        var person = suspect;
        var repo = Repository;
        var token = person == null ? PersonRole.NONE : EventRoleToken(person, ev);
        if (person == null || ev == null || token == PersonRole.NONE) return;
        if (repo == null)
        {
            DevLog.Warning("[Panels] analysis without a repository; nothing stored");
            return;
        }
        person.profile[token] = person.profile.GetValueOrDefault(token) + 1;
        RemoveTokenForSuspect(person, ev);
        repo.RemoveEventToken(ev.id, person.id);
        repo.UpdateProfile(person);
        string before = person.knownRole?.code ?? "";
        var known = repo.GetPositionType(MostLikelyKnownRole(person).Code());
        if (known != null)
        {
            person.knownRole = known;
            repo.UpdateKnownRole(person);
        }
        // Rewarded once: when the known role becomes the real one, not again while it stays.
        if (known != null && known.code != before && known.code == person.realRole?.code && known.dangerLvl > 0)
            PerfectAnalysis(person);
        panel?.InitSelectedRole(person);
        RefreshAnalyseButton();
    }

    private void PerfectAnalysis(MQzPersonOfInterest person)
    {
        if (perfectAnalysis != null) perfectAnalysis(person);
        else (Presenter as QzGamePresenter)?.PerfectAnalysis(person);
    }

    /// <summary>The event's first role token when the person is among its persons; NONE otherwise or without an event.</summary>
    public PersonRole EventRoleToken(MQzPersonOfInterest person, MQzEvent? e)
    {
        if (person == null || e == null || !Shows(e, person)) return PersonRole.NONE;
        return e.roleTokens.Count > 0 ? e.roleTokens[0] : PersonRole.NONE;
    }

    /// <summary>Uses up the event's hint for the person, in memory.</summary>
    public void RemoveTokenForSuspect(MQzPersonOfInterest person, MQzEvent? e)
    {
        if (person == null || e == null || !Shows(e, person) || e.roleTokens.Count == 0) return;
        e.roleTokens[0] = PersonRole.NONE;
    }

    /// <summary>The role with the most evidence: a tie goes to the later role, a profile without evidence gives NONE.</summary>
    public static PersonRole MostLikelyKnownRole(MQzPersonOfInterest person)
    {
        int best = 0;
        var result = PersonRole.NONE;
        foreach (var role in Enum.GetValues<PersonRole>())
        {
            int count = person.profile.GetValueOrDefault(role);
            if (count > 0 && count >= best)
            {
                best = count;
                result = role;
            }
        }
        return result;
    }

    /// <summary>Fills the name, the translated description and the portrait.</summary>
    public void UpdateProfile(MQzPersonOfInterest person, PersonRole roleToken)
    {
        suspect = person;
        if (name != null) name.Text = person.personName + " " + person.surname;
        if (description != null) description.Text = QzLoc.L(person.description);
        if (portrait != null) portrait.Sprite = string.IsNullOrEmpty(person.imagePath) ? null : Sprite.Load(person.imagePath);
    }

    private void RefreshAnalyseButton()
    {
        if (analyseButton != null) analyseButton.Interactable = suspect != null && EventRoleToken(suspect, ev) != PersonRole.NONE;
    }

    private static bool Shows(MQzEvent e, MQzPersonOfInterest person)
    {
        foreach (var persons in e.locationsInvolved.Values)
            if (persons != null && persons.ContainsKey(person.id)) return true;
        return false;
    }
}
