/*
 * Assembles the suspect detail window and wires it to its controller. Build lays out the frame,
 * the person's card, the profile panel below it and the scrolling history, then adds the
 * controller and hands it these parts. HistoryList prepares the row template and the icon and
 * colour tables of the log. The finished window is left inactive: the controller's Init fills it
 * and ShowWindow brings it up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Analysis;
using Vka.Panels.Calls;
using Vka.Panels.CaseFile;
using Vka.Panels.Confirmation;
using Vka.Panels.Dialog;
using Vka.Panels.History;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.CaseFileDetails;

public sealed partial class QzCaseFileDetailsController
{
    public const float Width = 1300, Height = 770, RowHeight = 44;
    public const string Title = "SUSPECT DETAILS", History = "HISTORY";

    /// <summary>
    /// The window, hidden, centred on a canvas (over the case file: modal, never pausing): its
    /// own card and the role-profile panel on the left, the history list on the right.
    /// </summary>
    public static QzCaseFileDetailsController Build(SceneObject canvas, IQzMainPresenter? presenter, QzConfimrationWindow? confirmation,
        QzCallPanelController? callPanel = null, QzDialogController? dialog = null)
    {
        var root = QzTheme.CentredWindow(canvas, "CaseFileDetails", Width, Height).SceneObject;
        var title = QzTheme.Label(root, "Title", QzLoc.L(Title), QzTheme.TitleSize, alignment: TextAnchor.MiddleLeft).At(32, 18, 700, 50);
        title.Wrap = false;
        var close = QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 64, 24, 40, 40);
        Ui.Image(root, "Rule", QzTheme.Accent).At(20, 76, Width - 40, 3);

        var card = QzCaseFileController.CardTemplate(root, confirmation);
        RectTransform.Of(card).PlaceTopLeft(40, 100, Cards.QzPersonCardView.Width, QzCaseFileController.CardHeight);
        // Already in the detail window: the card offers no way into it again.
        card.Get("Detail").SetActive(false);
        var profile = QzSuspectProfilePanel.Build(root, 40, 100 + QzCaseFileController.CardHeight + 20, presenter);

        // With Width 1300 the list column is 1300 - 680 - 40 = 580 wide. The scroll view is inset
        // by 8 on each side of its dark back, which leaves 564, the width the row template is
        // given too.
        const float listX = 680, listWidth = Width - listX - 40;
        QzTheme.Label(root, "HistoryCaption", QzLoc.L(History), QzTheme.SmallSize, QzTheme.TextDim).At(listX, 100, listWidth, 30);
        Ui.Image(root, "HistoryBack", QzTheme.PanelDark).At(listX, 136, listWidth, Height - 176).RaycastTarget = false;
        var list = ScrollView.Create(root, "History");
        RectTransform.Of(list.SceneObject).PlaceTopLeft(listX + 8, 144, listWidth - 16, Height - 192);
        var rows = list.Content!.SceneObject;
        var layout = rows.AddComponent<VerticalLayout>();
        layout.Spacing = 4;
        // Fits the content to its rows, so the scroll range grows with the history: 12 rows take
        // 12 * 44 + 11 * 4 = 572 of the 578 units in view, and a 13th makes the list scroll.
        rows.AddComponent<ContentSizeFitter>();
        // An inactive holder outside the list keeps the row template from being drawn or taking a
        // place among the laid-out rows.
        var templates = new SceneObject("Templates", root);
        RectTransform.Of(templates);
        templates.SetActive(false);

        var w = root.AddComponent<QzCaseFileDetailsController>();
        w.presenter = presenter;
        w.Animator = QzTheme.Animate(root);
        w.Modal = true;
        w.openSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.suspect = card.GetComponent<QzSuspectController>();
        w.analysis = profile;
        // The profile panel is tied to the card inside this window; the case-file card, which Init
        // stores in the controller's own suspectController, is a different object.
        profile.suspectController = w.suspect;
        w.log = HistoryList(rows, templates, listWidth - 16, callPanel, dialog);
        // Both handlers read the person again from the presenter: this one redraws the window's
        // own card, the next passes the known role to the case-file card if that is still alive.
        profile.applyButton!.Clicked += w.UpdateSuspectDescription;
        profile.applyButton.Clicked += w.UpdateSuspectController;
        close.Clicked += w.HideWindow;
        root.SetActive(false);
        return w;
    }

    // The rows: an icon and the text; calls and conversations in the accent colour, places in yellow.
    private static QzHistoryLogWindow HistoryList(SceneObject rows, SceneObject templates, float width,
        QzCallPanelController? callPanel, QzDialogController? dialog)
    {
        var log = rows.AddComponent<QzHistoryLogWindow>();
        var row = Ui.Create("Row", templates);
        row.SizeDelta = new Vector2(width, RowHeight);
        row.SceneObject.AddComponent<LayoutElement>().Height = RowHeight;
        // The icon and the text give up their raycasts below, so a press anywhere on the row lands
        // on this faint background (alpha 10 of 255).
        var hit = row.SceneObject.AddComponent<Image>();
        hit.Color = new Color(255, 255, 255, 10);
        var item = row.SceneObject.AddComponent<QzLogItem>();
        item.icon = Ui.Image(row.SceneObject, "Icon", QzTheme.Text).At(6, 6, 32, 32);
        item.icon.PreserveAspect = true;
        item.icon.RaycastTarget = false;
        item.label = QzTheme.Label(row.SceneObject, "Text", "", QzTheme.SmallSize, alignment: TextAnchor.MiddleLeft).At(48, 0, width - 56, RowHeight);
        item.label.BestFit = true;
        item.label.MinSize = 12;
        item.label.MaxSize = QzTheme.SmallSize;
        item.label.RaycastTarget = false;
        log.rowTemplate = item;
        log.defaultIcon = QzArt.Icon(ActionType.ANALYSE);
        log.defaultColor = QzTheme.Text;
        log.locationIcon = QzArt.Icon(ActionType.GEO);
        log.locationColor = QzTheme.Medium;
        // The three lists grow in step, so entries at the same position belong to one event type;
        // a new type needs an entry in each.
        foreach (var type in new[] { EventType.IMPORTANT_CALL, EventType.PHONE_CALL })
        {
            log.eventTypes.Add(type);
            log.icons.Add(QzArt.Icon(ActionType.TAP));
            log.colors.Add(QzTheme.Accent);
        }
        log.callPanelController = callPanel;
        log.dialogController = dialog;
        return log;
    }
}
