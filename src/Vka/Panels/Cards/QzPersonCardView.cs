using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Cards;

/// <summary>
/// The look of a person card shared by the list windows: portrait in its danger frame with the
/// killed/arrested overlay, name, status line and a row of action icon buttons. Builds the tree
/// under a template object and wires the card base's fields.
/// </summary>
public static class QzPersonCardView
{
    public const float Width = 600, Height = 184;
    public const float ActionSize = 50, ActionGap = 8;

    /// <summary>Status texts of the status line (keys), in the base's order.</summary>
    public static readonly string[] Statuses = ["Not in the case file", "Case file:", "wiretapped", "arrested", "dead"];

    /// <summary>Role names of the status line (keys), in the base's order.</summary>
    public static readonly string[] RoleNames =
        ["finance manager", "operation manager", "fighter", "leader", "supporter", "member", "not involved", "unknown role"];

    /// <summary>
    /// Builds the card's tree on its object and wires the base's fields; the analyse action
    /// (when listed) goes to <c>AnalyseButtonClicked</c>, the others but GEO to their action codes.
    /// The tree: "Portrait/Photo" (a button), "Portrait/Overlay", "Portrait/Frame", "Danger", "Name",
    /// "Status" and "Actions/&lt;ActionType&gt;" (buttons with an "Icon").
    /// </summary>
    public static void Build<T>(QzAbstractActionController<T> card, IReadOnlyList<ActionType> actions) where T : class
    {
        var root = card.SceneObject;
        Layout(root, actions);
        card.header = root.Get<Label>("Name");
        card.photo = root.Get<Image>("Portrait/Photo");
        card.imageModifier = root.Get<Image>("Portrait/Overlay");
        card.photoFrame = root.Get<Image>("Portrait/Frame");
        card.dangerBackground = root.Get<Image>("Danger");
        card.status = root.Get<Label>("Status");
        card.lowDangerFrame = QzArt.LowDangerFrame;
        card.midDangerFrame = QzArt.MidDangerFrame;
        card.highDangerFrame = QzArt.HighDangerFrame;
        card.killedImage = QzArt.Killed;
        card.arrestedImage = QzArt.Arrested;
        card.statuses = Statuses.ToList();
        card.roleNames = RoleNames.ToList();
        card.actionList.Clear();
        card.actionButton.Clear();
        foreach (var action in actions)
        {
            var button = root.Get<Button>("Actions/" + action);
            card.actionList.Add(action);
            card.actionButton.Add(button);
            if (action == ActionType.ANALYSE) button.Clicked += card.AnalyseButtonClicked;
            // GEO has no action code: the card that lists it binds the button itself.
            else if (action != ActionType.GEO) QzActionButton.Bind(button, card, action.Code());
        }
        root.Get<Button>("Portrait/Photo").Clicked += card.OnPortraitClicked;
        root.Get<Image>("Portrait/Overlay").SceneObject.SetActive(false);
    }

    private static void Layout(SceneObject root, IReadOnlyList<ActionType> actions)
    {
        if (root.GetComponent<RectTransform>() == null) RectTransform.Of(root);
        var back = root.GetComponent<Image>() ?? root.AddComponent<Image>();
        back.Sprite = QzArt.Window;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = back.Sprite != null ? new Color(200, 215, 235) : QzTheme.PanelDark;
        back.BorderScale = 0.6f;
        Ui.Image(root, "Danger", new Color(255, 255, 255, 0)).At(0, 0, Width, Height);

        var portrait = Ui.Create("Portrait", root);
        portrait.PlaceTopLeft(14, 12, 160, 160);
        var photo = Ui.Image(portrait.SceneObject, "Photo", Color.White).At(12, 12, 136, 136);
        photo.PreserveAspect = true;
        photo.SceneObject.AddComponent<Button>();
        Ui.Image(portrait.SceneObject, "Overlay", Color.White).At(12, 12, 136, 136);
        Ui.Image(portrait.SceneObject, "Frame", Color.White, QzArt.LowDangerFrame).At(0, 0, 160, 160);

        var name = QzTheme.Label(root, "Name", "", QzTheme.TitleSize).At(192, 14, Width - 206, 44);
        name.Wrap = false;
        name.BestFit = true;
        QzTheme.Label(root, "Status", "", QzTheme.SmallSize, QzTheme.TextDim).At(192, 60, Width - 206, 50);

        var row = Ui.Create("Actions", root);
        row.PlaceTopLeft(192, 116, Width - 206, ActionSize);
        for (int i = 0; i < actions.Count; i++)
        {
            var b = QzTheme.Button(row.SceneObject, actions[i].ToString(), "").At(i * (ActionSize + ActionGap), 0, ActionSize, ActionSize);
            var icon = Ui.Image(b.SceneObject, "Icon", QzTheme.Text, QzArt.Icon(actions[i])).Fill(8);
            icon.PreserveAspect = true;
            // The icon shows the button's state; an unusable action fades.
            b.TargetGraphic = icon;
            b.Colors = QzTheme.IconStates;
        }
    }
}
