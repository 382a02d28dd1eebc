/*
 * Builds the upgrade screen's objects and wires them to the controller. Build lets Layout create
 * the named objects, with Grid and Item for the trees and Detail for the right side, then finds
 * them again by path, so a name changed in the layout must change in Build too. Both the drawing
 * and the wiring walk QzProgressTrees.All. The value labels start empty and the upgrades grey;
 * OnScreenOpen fills them later from the repository.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Progress;

public sealed partial class QzProgressController
{
    /// <summary>
    /// Places are in 1920x1080 units. The ninth column starts at 70 + 8 * 128 = 1094 and ends at
    /// 1190, left of the detail area at 1260; the fourth row starts at 230 + 3 * 170 = 740 and ends
    /// at 836.
    /// </summary>
    public const string Title = "AGENCY UPGRADES", Buy = "BUY UPGRADE", ExperienceCaption = "Experience points:";
    public const float Cell = 96, ColumnStep = 128, RowStep = 170, GridX = 70, GridY = 230, DetailX = 1260;

    /// <summary>The trees' column captions, in tree order.</summary>
    public static readonly string[] TreeNames =
        ["Police", "Special units", "Drones", "Wiretapping", "Hacking", "Interrogation", "Diplomacy", "Lobbying", "Public relations"];

    /// <summary>
    /// The fixed strings this screen passes to QzLoc.L, untranslated. Upgrade names and
    /// descriptions come from the repository and are not among them.
    /// </summary>
    public static IEnumerable<string> Texts => TreeNames.Concat([Title, Buy, ExperienceCaption, Requires, Cost]);

    /// <summary>The screen, hidden, filling its canvas: the grid on the left, the detail area on the right.</summary>
    public static QzProgressController Build(SceneObject canvas)
    {
        var root = Layout(canvas);
        var w = root.AddComponent<QzProgressController>();
        w.pausesGame = true;
        w.icon = root.Get<Image>("Detail/Icon");
        w.name = root.Get<Label>("Detail/Name");
        w.desc = root.Get<Label>("Detail/Description");
        w.cost = root.Get<Label>("Detail/Cost");
        w.experiencePoints = root.Get<Label>("Detail/Experience");
        w.upgradeButton = root.Get<Button>("Detail/Buy");
        w.upgradeButton.Clicked += w.OnUpgradeClicked;
        root.Get<QzProgressCloseButton>("Close").OnMouseUpEvent += w.OnScreenClosed;
        for (int t = 0; t < QzProgressTrees.All.Length; t++)
            foreach (var type in QzProgressTrees.All[t].Items)
            {
                var item = root.Get<QzProgressItemButton>("Grid/" + type.Code());
                // Added tree by tree from the root, so items[0] is POLICE_ARREST, the upgrade
                // OnScreenOpen selects first.
                w.items.Add(item);
                // A press only selects: it sets selectedItemType, which the buy button's handler
                // reads. Each handler keeps its own item because the variable is declared inside
                // the loop.
                item.button!.Clicked += () =>
                {
                    w.UpdateProgressInfo(item);
                    w.ChangeIconUsingButton(item.image);
                };
            }
        root.SetActive(false);
        return w;
    }

    private static SceneObject Layout(SceneObject canvas)
    {
        var root = Ui.Image(canvas, "UpgradeScreen", QzTheme.Backdrop).Fill().SceneObject;
        var title = QzTheme.Label(root, "Title", QzLoc.L(Title), 48, QzTheme.Accent, TextAnchor.MiddleCenter).At(460, 40, 1000, 70);
        title.Style = FontStyle.Bold;
        Ui.Image(root, "Rule", QzTheme.Line).At(860, 118, 200, 3).RaycastTarget = false;
        var close = QzTheme.IconButton(root, "Close", QzArt.Close).At(1820, 30, 64, 64);
        close.SceneObject.AddComponent<QzProgressCloseButton>();
        Grid(root);
        Detail(root);
        return root;
    }

    private static void Grid(SceneObject root)
    {
        // The trees and the detail keep their 1920x1080 places in the middle of any window.
        var grid = new SceneObject("Grid", root).AddComponent<RectTransform>().At(0, 0, 1920, 1080).Pin(new System.Numerics.Vector2(0.5f)).SceneObject;
        // The tree's index also picks its caption, so TreeNames needs an entry for each tree, in
        // the same order.
        for (int t = 0; t < QzProgressTrees.All.Length; t++)
        {
            float x = GridX + t * ColumnStep;
            var caption = QzTheme.Label(grid, "Caption " + t, QzLoc.L(TreeNames[t]), QzTheme.SmallSize, QzTheme.TextDim, TextAnchor.MiddleCenter)
                .At(x - 14, GridY - 70, Cell + 28, 56);
            caption.BestFit = true;
            // Tests the translated text, so the same caption may wrap in one language and shrink
            // in another.
            caption.MaxSize = QzTheme.SmallSize;
            // One word shrinks to fit rather than breaking.
            caption.Wrap = caption.Text.Contains(' ', StringComparison.Ordinal);
            var items = QzProgressTrees.All[t].Items;
            for (int r = 0; r < items.Length; r++)
            {
                float y = GridY + r * RowStep;
                // Joins an icon to the one above, with 6 units free at each end: for row 1, y is
                // 400, the upper icon ends at 326 and the line runs from 332 to 394. The root has
                // nothing above it.
                if (r > 0) Ui.Image(grid, $"Link {t} {r}", QzTheme.Line).At(x + Cell / 2 - 2, y - RowStep + Cell + 6, 4, RowStep - Cell - 12).RaycastTarget = false;
                Item(grid, items[r], x, y);
            }
        }
    }

    private static void Item(SceneObject grid, QzProgressItemType type, float x, float y)
    {
        var glow = Ui.Image(grid, type.Code() + " glow", QzTheme.Accent, QzArt.Load("upgrade_glow")).At(x - 18, y - 18, Cell + 36, Cell + 36);
        glow.RaycastTarget = false;
        // The object is named by the bare code because Build looks it up as "Grid/" plus that
        // code; the glow's name has a suffix to stay distinct.
        var face = Ui.Image(grid, type.Code(), QzProgressItemButton.Grey, QzArt.Load(QzProgressTrees.IconName(type))).At(x, y, Cell, Cell);
        face.PreserveAspect = true;
        var button = face.SceneObject.AddComponent<Button>();
        button.Colors = new ColorBlock(Color.White, new Color(215, 235, 255), new Color(180, 195, 215), Color.White);
        var item = face.SceneObject.AddComponent<QzProgressItemButton>();
        item.itemId = type;
        item.image = face;
        item.glowImage = glow;
        item.button = button;
        // The glow comes on when UpdateItems sets the item active, which means owned.
        glow.SceneObject.SetActive(false);
    }

    private static void Detail(SceneObject root)
    {
        var d = QzTheme.Window(root, "Detail", DetailX, 150, 600, 820).Pin(new System.Numerics.Vector2(0.5f)).SceneObject;
        Ui.Image(d, "IconBack", QzTheme.PanelDark).At(226, 40, 148, 148).RaycastTarget = false;
        // 128 units centred on the 148 plate, leaving a margin of 10 on each side.
        var icon = Ui.Image(d, "Icon", Color.White).At(236, 50, 128, 128);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = QzTheme.Label(d, "Name", "", QzTheme.TitleSize, QzTheme.Text, TextAnchor.MiddleCenter).At(30, 210, 540, 60);
        name.BestFit = true;
        name.MaxSize = QzTheme.TitleSize;
        QzTheme.Label(d, "Description", "", QzTheme.BodySize, QzTheme.TextDim).At(40, 290, 520, 250);
        QzTheme.Label(d, "Cost", "", QzTheme.TitleSize, QzTheme.Medium, TextAnchor.MiddleCenter).At(30, 560, 540, 50);
        QzTheme.Button(d, "Buy", QzLoc.L(Buy), QzTheme.Yes).At(150, 630, 300, 70);
        QzTheme.Label(d, "ExperienceCaption", QzLoc.L(ExperienceCaption), QzTheme.BodySize, QzTheme.TextDim, TextAnchor.MiddleRight).At(30, 730, 330, 50);
        QzTheme.Label(d, "Experience", "", QzTheme.TitleSize, QzTheme.High, TextAnchor.MiddleLeft).At(375, 730, 200, 50);
    }
}
