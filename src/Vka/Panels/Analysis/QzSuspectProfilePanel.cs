using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Store;

namespace Vka.Panels.Analysis;

/// <summary>
/// The role-profile panel: the player picks the role he believes the person has; applying it
/// stores it as his known role and takes him into the case file, or out of it for "not involved".
/// Sits in the analysis window and in the case-file detail window.
/// </summary>
public sealed partial class QzSuspectProfilePanel : Behaviour
{
    /// <summary>Faces of the role buttons: the selected one stands out.</summary>
    public static readonly Color RoleFace = QzTheme.ButtonFace, SelectedFace = QzTheme.Accent;

    public IQzMainPresenter? presenter;
    /// <summary>The session's repository; the game presenter's when not set.</summary>
    public IQzRepository? repository;
    /// <summary>A case-file card whose description follows the applied role (may be empty).</summary>
    public QzSuspectController? suspectController;
    public Label? currentRole, currentRoleDesc;
    public List<PersonRole> roles = new();
    public List<Button> roleButtons = new();
    public List<string> roleNames = new();
    public List<string> roleDescriptions = new();
    public Button? applyButton;
    public MQzPersonOfInterest? suspect;
    public int selectedRole = (int)PersonRole.NONE;
    /// <summary>The event a case-file addition is credited to; -1 without one.</summary>
    public long eventId = -1;

    private IQzRepository? Repository => repository ?? (presenter as QzGamePresenter)?.repository;

    public void Init(MQzPersonOfInterest person, long ev)
    {
        suspect = person;
        eventId = ev;
        InitSelectedRole(person);
        UpdatePanel();
    }

    public void InitSelectedRole(MQzPersonOfInterest person)
    {
        selectedRole = (int)PersonRoleExtension.FromApi(person?.knownRole?.code);
        UpdatePanel();
    }

    /// <summary>The selected role's name and description; a role the lists lack leaves both texts as they are.</summary>
    public void UpdatePanel()
    {
        int i = roles.IndexOf((PersonRole)selectedRole);
        if (i >= 0 && i < roleNames.Count && i < roleDescriptions.Count)
        {
            if (currentRoleDesc != null) currentRoleDesc.Text = QzLoc.L(roleDescriptions[i]);
            if (currentRole != null) currentRole.Text = QzLoc.L(roleNames[i]);
        }
        for (int b = 0; b < roleButtons.Count; b++)
        {
            roleButtons[b].Interactable = true;
            if (roleButtons[b].TargetGraphic is { } g) g.Color = b == i ? SelectedFace : RoleFace;
        }
    }

    public void SelectRole(int role)
    {
        selectedRole = role;
        UpdatePanel();
    }

    /// <summary>Stores the selected role as the known role, then files or unfiles the person.</summary>
    public void ApplyChanges()
    {
        var person = suspect;
        var repo = Repository;
        if (person == null || repo == null)
        {
            DevLog.Warning("[Panels] role profile applied without a person or a repository");
            return;
        }
        var role = (PersonRole)selectedRole;
        var known = repo.GetPositionType(role.Code());
        if (known != null)
        {
            person.knownRole = known;
            repo.UpdateKnownRole(person);
        }
        else
        {
            DevLog.Info($"[Panels] no stored role for {role}; the known role of person {person.id} stays");
        }
        if (presenter != null)
        {
            bool filed = presenter.InCasefile(person.id);
            if (role == PersonRole.NOT_INVOLVED)
            {
                if (filed) presenter.RemoveSuspectFromCaseFile(person.id);
            }
            else if (role != PersonRole.NONE && !filed)
            {
                presenter.AddToCaseFolder(person.id, eventId);
            }
        }
        UpdatePanel();
        suspectController?.UpdateDescriptionWithRole(role);
    }

    /// <summary>A tutorial step locks the apply button; outside the tutorial nothing happens.</summary>
    public void makeNonAppliable() => SetAppliable(false);

    public void makeAppliable() => SetAppliable(true);

    private void SetAppliable(bool on)
    {
        if (presenter?.IsTutorialRunning() != true || applyButton == null) return;
        applyButton.Interactable = on;
    }
}
