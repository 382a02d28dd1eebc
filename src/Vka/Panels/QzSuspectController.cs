using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Log;

namespace Vka.Panels;

/// <summary>A person card of the case file: description, location, role designation and status, with his actions.</summary>
public partial class QzSuspectController : QzAbstractActionController<IQzCaseFileController>, IQzSuspectController
{
    public const string DangerSentence = "This person is considered to be dangerous.";
    public const string TutorialRefusal = "Can't remove from case file during tutorial.";

    public Label? location;
    public Label? description;
    public Label? organizationStatus;
    public Color dangerColor = QzTheme.Low, warningColor = QzTheme.Medium, basicColor = QzTheme.TextDim;
    /// <summary>The description without the added sentences.</summary>
    public string descriptionText = "";
    /// <summary>The danger level of the known role, as last given.</summary>
    public int dangerLevel;

    /// <summary>The role sentence of a role.</summary>
    public static string GetSuffixForDescriptionText(PersonRole role) => QzLoc.L(role switch
    {
        PersonRole.SUPPORTER => "Probably supports a terrorist organisation.",
        PersonRole.MEMBER => "Probably a member of the terrorist group.",
        PersonRole.FIGHTER => "Most likely a trained fighter.",
        PersonRole.FINANCIAL_MANAGER => "Most likely the financial manager of the terrorist group.",
        PersonRole.OPERATIONAL_MANAGER => "Most likely the operation manager of the terrorist group.",
        PersonRole.LEADER => "Most likely the leader of the terrorist group.",
        _ => "Data shows no involvement in terrorism related activity.",
    });

    /// <summary>The description label's text: the description, the role sentence after a blank, the danger sentence above level 2.</summary>
    public static string DescriptionLabel(string text, PersonRole? role, int danger)
    {
        string s = text.Trim();
        if (role is { } r) s += " " + GetSuffixForDescriptionText(r);
        if (danger > 2) s += " " + QzLoc.L(DangerSentence);
        return s.Trim();
    }

    public void onRemove()
    {
        if (window is not { } caseFile) return;
        if (caseFile.IsTutorialRunning()) QzLog.Log(TutorialRefusal, QzTextColor.WHITE);
        else caseFile.RemoveSuspectFromCaseFile(personId);
    }

    public void OnGeoLocationClicked()
    {
        window?.LocateSuspect(personId);
    }

    public void Init(IQzCaseFileController owner, long id, string name, string text, string locationText, Sprite? image,
        bool inCasefile, bool isWiretapped, bool isArrested, bool isKilled, int danger, MQzMemberPositionType? knownRole)
    {
        window = owner;
        personId = id;
        Init();
        if (header != null) header.Text = name;
        descriptionText = text ?? "";
        dangerLevel = danger;
        if (description != null) description.Text = DescriptionLabel(descriptionText, null, danger);
        if (location != null) location.Text = locationText;
        SetStatus(inCasefile, isWiretapped, isArrested, isKilled, knownRole);
        if (photo != null) photo.Sprite = image;
        ShowDangerFrame(danger);
    }

    public void OnShowDetailPress() => Window?.ShowSuspectDetail(personId, this);

    /// <summary>New texts from the detail window: the description with the known role's sentence.</summary>
    public void UpdateDescription(string text, bool inCasefile, bool isWiretapped, bool isArrested, bool isKilled, int danger,
        MQzMemberPositionType? knownRole)
    {
        descriptionText = (text ?? "").Trim();
        dangerLevel = danger;
        if (description != null) description.Text = DescriptionLabel(descriptionText, PersonRoleExtension.FromApi(knownRole?.code), danger);
        SetStatus(inCasefile, isWiretapped, isArrested, isKilled, knownRole);
    }

    /// <summary>New texts from the role profile: the role's sentence and its designation in the danger's colour.</summary>
    public void UpdateDescriptionWithRole(PersonRole role)
    {
        if (description != null) description.Text = DescriptionLabel(descriptionText, role, dangerLevel);
        if (organizationStatus == null) return;
        organizationStatus.Text = role.ShownRole();
        organizationStatus.Color = dangerLevel > 2 ? dangerColor : dangerLevel == 2 ? warningColor : basicColor;
    }
}
