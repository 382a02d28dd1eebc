/*
 * Lays out the role-profile panel and wires it to the handlers in the other half of the class.
 * Build walks the Offered table once, making a button for each entry and filling four lists on the
 * component in the same order. A click on a role goes to SelectRole, and the apply button goes to
 * ApplyChanges. The two role labels start blank and no person is set, so Init has to follow Build
 * before applying can store anything.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Analysis;

public sealed partial class QzSuspectProfilePanel
{
    public const float Width = 600, Height = 330;
    /// <summary>
    /// Four columns take 4 * 140 + 3 * 8 = 584, which from the left inset of 16 ends at 600, the
    /// panel's Width; a change to one of these numbers affects the others.
    /// </summary>
    public const float RoleWidth = 140, RoleHeight = 50, RoleGap = 8;

    /// <summary>The roles offered, with their names and descriptions (keys).</summary>
    public static readonly (PersonRole Role, string Name, string Description)[] Offered =
    [
        (PersonRole.NOT_INVOLVED, "Not involved", "Nothing links this person to terrorism. Applying takes him out of the case file."),
        (PersonRole.SUPPORTER, "Supporter", "Helps the group now and then: money, shelter, errands."),
        (PersonRole.MEMBER, "Member", "Belongs to the group and takes part in its work."),
        (PersonRole.FIGHTER, "Fighter", "Trained to fight and to carry out attacks."),
        (PersonRole.FINANCIAL_MANAGER, "Finance manager", "Raises and moves the group's money."),
        (PersonRole.OPERATIONAL_MANAGER, "Operation manager", "Plans and leads the group's operations."),
        (PersonRole.LEADER, "Leader", "Heads the group and decides its course."),
        (PersonRole.NONE, "Unknown", "The role is not known yet."),
    ];

    /// <summary>
    /// Yields untranslated keys, two per role and then the two captions: 8 * 2 + 2 = 18 strings.
    /// </summary>
    public static IEnumerable<string> Texts => Offered.SelectMany(o => new[] { o.Name, o.Description }).Append(Caption).Append(Apply);

    public const string Caption = "ROLE PROFILE", Apply = "APPLY";

    /// <summary>
    /// The panel at a top-left place of a parent: caption, one button per offered role (4 by 2),
    /// the selected role's name and description, and the apply button.
    /// </summary>
    public static QzSuspectProfilePanel Build(SceneObject parent, float x, float y, IQzMainPresenter? presenter)
    {
        var root = Ui.Create("Profile", parent).PlaceTopLeft(x, y, Width, Height).SceneObject;
        Ui.Image(root, "Back", QzTheme.PanelDark).At(0, 0, Width, Height).RaycastTarget = false;
        QzTheme.Label(root, "Caption", QzLoc.L(Caption), QzTheme.SmallSize, QzTheme.TextDim).At(16, 10, Width - 32, 28);
        var p = root.AddComponent<QzSuspectProfilePanel>();
        p.presenter = presenter;
        var roles = Ui.Create("Roles", root).PlaceTopLeft(16, 44, Width - 32, 2 * RoleHeight + RoleGap).SceneObject;
        for (int i = 0; i < Offered.Length; i++)
        {
            var (role, name, description) = Offered[i];
            var b = QzTheme.Button(roles, role.ToString(), QzLoc.L(name), textSize: 17)
                .At(i % 4 * (RoleWidth + RoleGap), i / 4 * (RoleHeight + RoleGap), RoleWidth, RoleHeight);
            var text = b.SceneObject.Get<Label>("Text");
            text.BestFit = true;
            text.MinSize = 11;
            text.MaxSize = 17;
            // Declared inside the loop so that each click handler keeps its own role; a captured i
            // would be shared and stand at Offered.Length by the time of a click.
            int number = (int)role;
            b.Clicked += () => p.SelectRole(number);
            // These four lists must stay parallel: UpdatePanel looks up the role's index here and
            // uses it for the button, name and description. Names and descriptions go in as keys
            // because UpdatePanel translates them.
            p.roles.Add(role);
            p.roleButtons.Add(b);
            p.roleNames.Add(name);
            p.roleDescriptions.Add(description);
        }
        p.currentRole = QzTheme.Label(root, "Role", "", QzTheme.BodySize, QzTheme.Accent).At(16, 160, Width - 32, 34);
        p.currentRoleDesc = QzTheme.Label(root, "RoleDescription", "", QzTheme.SmallSize).At(16, 196, Width - 32, 64);
        p.currentRoleDesc.BestFit = true;
        p.currentRoleDesc.MinSize = 13;
        p.currentRoleDesc.MaxSize = QzTheme.SmallSize;
        p.applyButton = QzTheme.Button(root, "Apply", QzLoc.L(Apply), QzTheme.Yes, QzTheme.SmallSize).At(Width - 216, Height - 62, 200, 48);
        p.applyButton.Clicked += p.ApplyChanges;
        return p;
    }
}
