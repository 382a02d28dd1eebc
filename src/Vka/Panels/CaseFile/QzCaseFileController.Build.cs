/*
 * Lays out the case-file window in code and connects its buttons. Build first has Layout create
 * the named object tree, then adds the controller, finds the parts again by path and subscribes
 * the handlers. CardTemplate and TabTemplate put one card and one tab under the inactive
 * "Templates" object, from which the window copies its cards and the tab row takes its tabs.
 * Because parts are found by name, a renamed object must be renamed in its Get paths too.
 * Positions count from the top left corner of the parent.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Panels.Confirmation;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.CaseFile;

public sealed partial class QzCaseFileController
{
    public const float Width = 1300, Height = 1064;
    /// <summary>
    /// CardHeight is the shared card's 184 plus 104 for the location, description and button rows
    /// that CardTemplate adds below it.
    /// </summary>
    public const float CardHeight = 288, Spacing = 20, RowSpacing = 12;
    /// <summary>
    /// Stacked from the top: the tabs fill 84 to 142, the rule 142 to 145, and the list starts
    /// below 150.
    /// </summary>
    public const float TabsTop = 84, TabWidth = 220, TabHeight = 58, ListTop = 150;

    /// <summary>The actions of a case-file card; GEO shows the person on the map.</summary>
    public static readonly ActionType[] CardActions =
        [ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.INTERROGATE, ActionType.GEO];

    /// <summary>
    /// The window, hidden and inactive, centred on a canvas: title, close cross, the state
    /// filters and the refresh, the tab row between its arrows, and the card columns.
    /// </summary>
    public static QzCaseFileController Build(SceneObject canvas, IQzMainPresenter? presenter, QzConfimrationWindow? confirmation)
    {
        // Comes first, since every Get below looks up an object that Layout has made.
        var root = Layout(canvas);
        var w = root.AddComponent<QzCaseFileController>();
        w.presenter = presenter;
        w.animator = QzTheme.Animate(root, Visibility);
        w.panelOpenSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.header = root.Get<Label>("Title");
        w.loadingAnimator = root.Get("Loading");
        var list = root.Get<ScrollView>("List");
        // Cards go into the scroll view's content, while FitColumns resizes the scroll view
        // itself; the two fields must not be swapped.
        w.suspectContainer = list.Content!.SceneObject;
        w.columnsFrame = RectTransform.Of(list.SceneObject);
        w.suspectTemplate = CardTemplate(root.Get("Templates"), confirmation);
        w.layout = Tabs(root, w);
        root.Get<Button>("Close").Clicked += w.HideWindow;
        root.Get<Button>("Filters/Free").Clicked += w.FilterFree;
        root.Get<Button>("Filters/Arrested").Clicked += w.FilterArrested;
        root.Get<Button>("Filters/Killed").Clicked += w.FilterKilled;
        root.Get<Button>("Filters/All").Clicked += w.Refresh;
        // Stays inactive until ShowWindow or ShowAllSuspectsInCasefile activates it.
        root.SetActive(false);
        return w;
    }

    private static SceneObject Layout(SceneObject canvas)
    {
        var root = QzTheme.CentredWindow(canvas, "CaseFile", Width, Height).SceneObject;
        var title = QzTheme.Label(root, "Title", QzLoc.L("CASE FILE"), QzTheme.TitleSize, alignment: TextAnchor.MiddleLeft).At(32, 18, 400, 50);
        title.Wrap = false;
        QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 64, 24, 40, 40);
        // The step from one filter to the next; a button is 14 narrower. Four steps take 760, so
        // the row runs from 456 to 1216 and ends 20 before the close cross at 1236.
        const float filter = 190;
        var filters = Ui.Create("Filters", root);
        filters.PlaceTopLeft(Width - 84 - 4 * filter, 20, 4 * filter, 48);
        string[] names = ["Free", "Arrested", "Killed", "All"];
        string[] texts = ["FREE", "ARRESTED", "KILLED", "ALL"];
        for (int i = 0; i < names.Length; i++)
            Shrink(QzTheme.Button(filters.SceneObject, names[i], QzLoc.L(texts[i]), textSize: QzTheme.SmallSize).At(i * filter, 0, filter - 14, 48)
                .SceneObject.Get<Label>("Text"));

        QzTheme.Button(root, "TabsLeft", "<", textSize: QzTheme.TitleSize).At(24, TabsTop, 52, TabHeight);
        QzTheme.Button(root, "TabsRight", ">", textSize: QzTheme.TitleSize).At(Width - 76, TabsTop, 52, TabHeight);
        // The row lies between the arrows with 10 free on each side: the left arrow ends at 76,
        // the row runs from 86 to 1214, the right arrow starts at 1224.
        var row = ScrollView.Create(root, "Tabs");
        row.Vertical = false;
        row.Horizontal = true;
        RectTransform.Of(row.SceneObject).PlaceTopLeft(86, TabsTop, Width - 172, TabHeight);
        var content = row.Content!;
        // With both anchors on one point, SizeDelta is the content's whole size: as high as a tab
        // and zero wide while it has no tabs.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.Zero;
        content.SizeDelta = new Vector2(0, TabHeight);
        Ui.Image(root, "Rule", QzTheme.Accent).At(20, TabsTop + TabHeight, Width - 40, 3);

        var list = ScrollView.Create(root, "List");
        // Starts at the full window width, from 154 down to 12 above the lower edge; FitColumns
        // later narrows it to the columns.
        RectTransform.Of(list.SceneObject).PlaceTopLeft(0, ListTop + 4, Width, Height - ListTop - 16);
        var grid = list.Content!.SceneObject.AddComponent<GridLayout>();
        // FitColumns reads the cell width and spacing back from this grid and sets its column
        // count, so a change here also moves the columns.
        grid.CellSize = new Vector2(QzPersonCardView.Width, CardHeight);
        grid.Spacing = new Vector2(Spacing, RowSpacing);
        grid.Padding = new Insets(0, 4, 0, 4);
        // Lets the content grow with its rows, without which the list would have nothing to
        // scroll.
        list.Content.SceneObject.AddComponent<ContentSizeFitter>();

        var loading = Ui.Image(root, "Loading", QzTheme.Accent, QzArt.Loading).At((Width - 64) / 2, 560, 64, 64).SceneObject;
        loading.SetActive(false);
        // Only this parent is inactive. The templates under it stay active themselves, so a copy
        // placed in the list is active until AddSuspect switches it off.
        var templates = new SceneObject("Templates", root);
        RectTransform.Of(templates);
        templates.SetActive(false);
        return root;
    }

    /// <summary>
    /// Needs the controller already added, since the tab row keeps it as its window.
    /// </summary>
    private static QzTabsLayout Tabs(SceneObject root, QzCaseFileController w)
    {
        var row = root.Get<ScrollView>("Tabs");
        var layout = row.SceneObject.AddComponent<QzTabsLayout>();
        layout.window = w;
        layout.scrollRect = row;
        layout.container = row.Content!.SceneObject;
        layout.tabTemplate = TabTemplate(root.Get("Templates"));
        root.Get<Button>("TabsLeft").Clicked += layout.ScrollLeft;
        root.Get<Button>("TabsRight").Clicked += layout.ScrollRight;
        return layout;
    }

    // A tab: the inactive look, dim, and the active one, bright; both carry the cell's name.
    private static SceneObject TabTemplate(SceneObject parent)
    {
        var o = Ui.Create("Tab", parent).PlaceTopLeft(0, 0, TabWidth, TabHeight).SceneObject;
        var tab = o.AddComponent<QzTab>();
        // An invisible image over the whole tab takes the clicks, because both looks and their
        // labels have RaycastTarget off.
        var hit = o.AddComponent<Image>();
        hit.Color = Color.Clear;
        o.AddComponent<Button>().Clicked += tab.OnTabPress;
        // An inactive tab shows its name where the tab before it leaves it uncovered.
        const float covered = TabWidth - QzTabsLayout.TAB_WIDTH_DELTA;
        // The name starts 6 right of the covered part and ends 8 before the tab's right edge, so
        // its width is TAB_WIDTH_DELTA less 14.
        tab.inactiveObject = Look(o, "Inactive", new Color(120, 135, 160), QzTheme.TextDim, covered + 6, TabWidth - covered - 14, 18, out tab.inactiveLabel);
        tab.activeObject = Look(o, "Active", Color.White, QzTheme.Text, 12, TabWidth - 24, QzTheme.SmallSize, out tab.activeLabel);
        return o;
    }

    /// <summary>
    /// Makes one look of a tab: a background 10 higher than the tab, with the name on it. The tint
    /// applies only when the window sprite exists; without it the background is a plain dark panel.
    /// The text shrinks from the given size down to 12 to fit on one line.
    /// </summary>
    private static SceneObject Look(SceneObject tab, string name, Color tint, Color text, float textX, float textWidth, float size, out Label? label)
    {
        var sprite = QzArt.Window;
        var image = Ui.Image(tab, name, sprite == null ? QzTheme.PanelDark : tint, sprite).At(0, 0, TabWidth, TabHeight + 10);
        if (sprite != null)
        {
            image.Type = ImageType.Sliced;
            image.BorderScale = 0.5f;
        }
        image.RaycastTarget = false;
        label = QzTheme.Label(image.SceneObject, "Text", "", size, text, TextAnchor.MiddleCenter).At(textX, 4, textWidth, TabHeight - 8);
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = size;
        label.RaycastTarget = false;
        return image.SceneObject;
    }

    /// <summary>The card: the shared person card, then the location, description, role and the detail and remove buttons.</summary>
    public static SceneObject CardTemplate(SceneObject parent, QzConfimrationWindow? confirmation)
    {
        var o = new SceneObject("Card", parent);
        RectTransform.Of(o).PlaceTopLeft(0, 0, QzPersonCardView.Width, CardHeight);
        var card = o.AddComponent<QzSuspectController>();
        // Must run before the lines below, as it creates the "Actions" buttons. It binds all but
        // GEO, which is why GEO gets its handler here.
        QzPersonCardView.Build(card, CardActions);
        // Sends all the card's actions but GEO through the dialog, for example ARREST. If the
        // dialog is null, the card logs a warning and orders nothing.
        card.confirmationNeeded = true;
        card.confirmationWindow = confirmation;
        o.Get<Button>("Actions/GEO").Clicked += card.OnGeoLocationClicked;
        const float w = QzPersonCardView.Width;
        var location = QzTheme.Label(o, "Location", "", QzTheme.SmallSize, QzTheme.Accent).At(16, 180, w - 32, 26);
        Shrink(location);
        location.Wrap = false;
        Shrink(QzTheme.Label(o, "Description", "", QzTheme.SmallSize).At(16, 206, w - 32, 44));
        QzTheme.Label(o, "Role", "", QzTheme.SmallSize, QzTheme.TextDim, TextAnchor.MiddleLeft).At(16, 252, 300, 30);
        // The last row fits in 600: the role ends at 316, this button runs from 320 to 448 and the
        // remove button from 456 to 584, leaving the same 16 margin as on the left.
        var detail = QzTheme.Button(o, "Detail", QzLoc.L("DETAILS"), textSize: QzTheme.SmallSize).At(w - 280, 250, 128, 32);
        detail.Clicked += card.OnShowDetailPress;
        var remove = QzTheme.Button(o, "Remove", QzLoc.L("REMOVE"), QzTheme.No, QzTheme.SmallSize).At(w - 144, 250, 128, 32);
        remove.Clicked += card.onRemove;
        Shrink(o.Get<Label>("Detail/Text"));
        Shrink(o.Get<Label>("Remove/Text"));
        card.location = location;
        card.description = o.Get<Label>("Description");
        card.organizationStatus = o.Get<Label>("Role");
        return o;
    }

    // A label whose text shrinks, never grows, to fit.
    private static void Shrink(Label label)
    {
        // Call it once the font size is set, since that size becomes the upper limit.
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = label.FontSize;
    }
}
