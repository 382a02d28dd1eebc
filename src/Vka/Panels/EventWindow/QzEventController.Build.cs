/*
 * Builds the event window and the templates for its list, and returns the controller with the
 * window hidden. Layout creates the visible parts under fixed names, and Build looks them up by
 * those names to fill the controller's fields and connect the buttons. CardTemplate and
 * HeaderTemplate then make one person card and one location header under the inactive Templates
 * object. The names are therefore a contract between the methods: renaming a part in one place
 * breaks the lookup in another.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Panels.Confirmation;
using Vka.Panels.History;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.EventWindow;

public sealed partial class QzEventController
{
    // Below the top bar (its bottom at 94), so that its buttons stay within reach while the window is open.
    public const float X = 1264, Y = 104, Width = 640, Height = 936;
    /// <summary>
    /// HeaderHeight leaves 12 below the resource rows, which end at 84 + 36 = 120. ListTop starts
    /// the list 8 below the rule, which ends at 278.
    /// </summary>
    public const float HeaderHeight = 132, ListGap = 10, ListTop = 286;

    /// <summary>The actions of an event card; the case-file and analyse buttons share their place.</summary>
    public static readonly ActionType[] CardActions =
        [ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.CASE_FILE, ActionType.ANALYSE];

    /// <summary>The resource rows of a location header.</summary>
    public static readonly ActionType[] HeaderActions =
        [ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.INTERROGATE];

    /// <summary>
    /// The window on the right of a canvas, hidden: title, close cross, text, listen and read
    /// buttons, the hide-event button, the scrolling list of headers and cards, and its templates.
    /// </summary>
    public static QzEventController Build(SceneObject canvas, IQzMainPresenter? presenter, QzConfimrationWindow? confirmation,
        QzCallPanelController? callPanel = null, QzDialogController? dialog = null)
    {
        // Has to come first, since every lookup below relies on the objects it creates.
        var root = Layout(canvas);
        var templates = root.Get("Templates");
        var w = root.AddComponent<QzEventController>();
        w.presenter = presenter;
        w.animator = QzTheme.Animate(root, Visibility);
        w.panelOpenSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.header = root.Get<Label>("Title");
        w.description = root.Get<Label>("Description");
        w.listenButton = root.Get("Listen");
        w.dialogButton = root.Get("Read");
        w.loadingAnimator = root.Get("Loading");
        w.suspectContainer = root.Get<ScrollView>("List").Content!.SceneObject;
        w.countryTemplate = HeaderTemplate(templates);
        // The dialog is handed on to the card template, as the cards and not this window ask for
        // confirmation.
        w.suspectTemplate = CardTemplate(templates, confirmation);
        w.callPanelController = callPanel;
        w.dialogController = dialog;
        root.Get<Button>("Close").Clicked += w.HideWindow;
        root.Get<Button>("HideEvent").Clicked += w.HideEventFromMap;
        root.Get<Button>("Listen").Clicked += w.ShowCallWindow;
        root.Get<Button>("Read").Clicked += w.ShowDialogWindow;
        root.SetActive(false);
        return w;
    }

    /// <summary>
    /// Creates and places objects only; it attaches no controller and no click handlers, which is
    /// left to Build.
    /// </summary>
    private static SceneObject Layout(SceneObject canvas)
    {
        var root = QzTheme.Window(canvas, "EventWindow", X, Y, Width, Height).Pin(new System.Numerics.Vector2(1, 0.5f)).SceneObject;
        var title = QzTheme.Label(root, "Title", "", QzTheme.TitleSize).At(28, 22, Width - 100, 48);
        // Kept on one line and shrunk to fit, with the normal title size as the upper limit, so a
        // long event title does not run into the description.
        title.Wrap = false;
        title.BestFit = true;
        title.MaxSize = QzTheme.TitleSize;
        QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 64, 20, 40, 40);
        QzTheme.Label(root, "Description", "", QzTheme.SmallSize).At(28, 78, Width - 56, 130);
        QzTheme.Button(root, "Listen", QzLoc.L("LISTEN"), QzTheme.Yes).At(28, 216, 220, 50);
        // Takes the same rectangle as Listen, so the two would cover each other if both were
        // shown; the controller holds each as a separate object to switch.
        QzTheme.Button(root, "Read", QzLoc.L("READ"), QzTheme.Yes).At(28, 216, 220, 50);
        QzTheme.Button(root, "HideEvent", QzLoc.L("HIDE EVENT"), QzTheme.No, QzTheme.SmallSize).At(Width - 248, 216, 220, 50);
        foreach (string button in new[] { "Listen", "Read", "HideEvent" })
        {
            var text = root.Get<Label>(button + "/Text");
            text.BestFit = true;
            text.MinSize = 12;
            // The current size becomes the maximum, so a long translation shrinks, down to 12,
            // while a short one does not grow.
            text.MaxSize = text.FontSize;
        }
        Ui.Image(root, "Rule", QzTheme.Line).At(20, 276, Width - 40, 2);

        var list = ScrollView.Create(root, "List");
        // The visible part is 936 - 286 - 20 = 630 high, which leaves a margin of 20 at the
        // bottom; longer content scrolls.
        RectTransform.Of(list.SceneObject).PlaceTopLeft(20, ListTop, QzPersonCardView.Width, Height - ListTop - 20);
        var rows = list.Content!.SceneObject.AddComponent<VerticalLayout>();
        rows.Spacing = ListGap;
        rows.ControlChildWidth = true;
        list.Content.SceneObject.AddComponent<ContentSizeFitter>();

        var loading = Ui.Image(root, "Loading", QzTheme.Accent, QzArt.Loading).At((Width - 64) / 2, 600, 64, 64).SceneObject;
        loading.SetActive(false);
        var templates = new SceneObject("Templates", root);
        RectTransform.Of(templates);
        // Inactive, so the card and header made under it stay out of sight. They are kept apart
        // from the list, which holds the real entries.
        templates.SetActive(false);
        return root;
    }

    // The card: the shared person card with the event actions, confirmed in the dialog.
    private static SceneObject CardTemplate(SceneObject parent, QzConfimrationWindow? confirmation)
    {
        var o = new SceneObject("Card", parent);
        RectTransform.Of(o).PlaceTopLeft(0, 0, QzPersonCardView.Width, QzPersonCardView.Height);
        var card = o.AddComponent<QzActionController>();
        // Needs the controller to exist already, as it is passed in together with the actions to
        // build for.
        QzPersonCardView.Build(card, CardActions);
        card.confirmationNeeded = true;
        card.confirmationWindow = confirmation;
        return o;
    }

    // The location header: name, coordinates, the view toggle and a resource row per action.
    private static SceneObject HeaderTemplate(SceneObject parent)
    {
        // Its height is HeaderHeight, so the constant must grow if the rows below are moved down
        // or made taller.
        var o = Ui.Image(parent, "Location", QzTheme.PanelDark).At(0, 0, QzPersonCardView.Width, HeaderHeight).SceneObject;
        var h = o.AddComponent<QzCountryActionController>();
        var name = QzTheme.Label(o, "Name", "", QzTheme.BodySize, QzTheme.Accent).At(16, 10, 410, 36);
        name.Wrap = false;
        name.BestFit = true;
        name.MaxSize = QzTheme.BodySize;
        QzTheme.Label(o, "Coordinates", "", QzTheme.SmallSize, QzTheme.TextDim).At(16, 48, 410, 28);
        var toggle = QzTheme.Button(o, "Toggle", QzCountryActionController.CityViewLabel, textSize: QzTheme.SmallSize).At(436, 14, 150, 44);
        toggle.Clicked += h.OnViewToggle;
        h.header = name;
        h.coordinates = o.Get<Label>("Coordinates");
        h.mapViewToggleLayout = toggle.SceneObject;
        // The toggle's caption is kept as well as its object, so that the text can be changed when
        // the view switches.
        h.mapViewLabel = o.Get<Label>("Toggle/Text");
        // Six columns 94 apart: the last starts at 16 + 5 * 94 = 486 and ends at 574. A seventh
        // action would end at 668, beyond the window's width of 640, so the slot would have to
        // shrink.
        const float slot = 94;
        for (int i = 0; i < HeaderActions.Length; i++)
        {
            var row = Ui.Create(HeaderActions[i].ToString(), o);
            row.PlaceTopLeft(16 + i * slot, 84, slot - 6, 36);
            var icon = Ui.Image(row.SceneObject, "Icon", QzTheme.Text, QzArt.Icon(HeaderActions[i])).At(0, 2, 32, 32);
            icon.PreserveAspect = true;
            QzTheme.Label(row.SceneObject, "Count", "0", QzTheme.SmallSize, QzTheme.Medium, TextAnchor.MiddleLeft).At(38, 0, slot - 44, 36);
            // Shares its left edge with the count, as one replaces the other for an unlimited
            // resource; it starts hidden, with the count showing 0.
            var infinity = Ui.Image(row.SceneObject, "Infinity", QzTheme.Medium, QzArt.Infinity).At(38, 6, 40, 24);
            infinity.PreserveAspect = true;
            infinity.SceneObject.SetActive(false);
            // Four parallel lists: the same index must mean the same action in each, so they are
            // extended together, once per row.
            h.actionType.Add(HeaderActions[i]);
            h.actionButton.Add(icon);
            h.actionCount.Add(row.SceneObject.Get<Label>("Count"));
            h.infinityImage.Add(infinity);
        }
        return o;
    }
}
