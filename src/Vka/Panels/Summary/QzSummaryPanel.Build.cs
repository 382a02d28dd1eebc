/*
 * Builds the cell summary's window and the inactive tile from which AddTile clones one portrait
 * per member. The labels, the portrait grid and the verdict texts are stored in the component's
 * fields, which Init reads each time a cell is shown. The verdict and points labels start empty
 * because their content depends on the cell. The window is left inactive until Show(cellId) opens
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Summary;

public sealed partial class QzSummaryPanel
{
    public const float Width = 1500, Height = 900, TileWidth = 230, TileHeight = 320;

    /// <summary>The summary, hidden, centred on a canvas: modal, pausing, with its tile template.</summary>
    public static QzSummaryPanel Build(SceneObject canvas, IQzEventGeneratorHelper? helper = null, SceneObject? overlay = null)
    {
        var root = QzTheme.CentredWindow(canvas, "SummaryPanel", Width, Height).SceneObject;
        QzTheme.Label(root, "Title", QzLoc.L("CELL SUMMARY"), QzTheme.LargeSize, QzTheme.Accent, TextAnchor.MiddleCenter).At(40, 24, Width - 80, 64);
        var verdict = QzTheme.Label(root, "TopDescription", "", QzTheme.BodySize, QzTheme.Text, TextAnchor.MiddleCenter).At(80, 96, Width - 160, 96);
        verdict.BestFit = true;
        var group = Ui.Create("Portraits", root).SceneObject;
        group.GetComponent<RectTransform>()!.PlaceTopLeft(40, 210, Width - 80, Height - 330);
        var grid = group.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(TileWidth, TileHeight);
        grid.Spacing = new Vector2(14, 18);
        grid.Columns = 6;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        QzTheme.Label(root, "ProgressPoints", "", QzTheme.TitleSize, QzTheme.Medium, TextAnchor.MiddleLeft).At(60, Height - 100, 700, 64);
        QzTheme.Button(root, "Close", QzLoc.L("CLOSE")).At(Width - 340, Height - 100, 280, 64);

        var w = QzModal.Add<QzSummaryPanel>(root);
        // May be null: Init then looks for a helper in the scene and keeps the one it finds.
        w.generatorHelper = helper;
        w.screenOverlay = overlay;
        w.title = root.Get<Label>("Title");
        w.topDescription = verdict;
        w.portraitsGroup = group;
        w.progressPoints = root.Get<Label>("ProgressPoints");
        w.CloseButton = root.Get<Button>("Close");
        // Closing needs no payment step here, since OnClosed grants a reward whose count-up is
        // still running.
        w.CloseButton.Clicked += w.Hide;
        // The template is a child of the root, not of the portraits group, so it takes no cell in
        // the grid.
        w.portraitTemplate = Tile(root);
        // The texts are stored untranslated: Init passes the chosen one through QzLoc.L and
        // SetPoints does so with the points caption. Translating them here would translate them
        // twice.
        w.perfectResultText = PerfectText;
        w.goodResultText = GoodText;
        w.poorResultText = PoorText;
        w.goodResultFakeText = GoodFakeText;
        w.poorResultFakeText = PoorFakeText;
        w.progressPointsText = "EXPERIENCE:";
        root.SetActive(false);
        return w;
    }

    /// <summary>
    /// The two "Fake" texts belong to the verdicts for a cell without a dangerous member among
    /// those analysed; the other three need at least one.
    /// </summary>
    public const string PerfectText = "Perfect work. Every member of the cell was identified and handled as they deserved.";
    public const string GoodText = "Good work. Most of the cell was identified correctly.";
    public const string PoorText = "Poor work. Too many members of the cell were misjudged or wrongly treated.";
    public const string GoodFakeText = "This cell was harmless, and you rightly left its people alone.";
    public const string PoorFakeText = "This cell was harmless, yet innocent people were treated as terrorists.";

    // The inactive tile every member's tile is cloned from.
    private static QzSummaryPortrait Tile(SceneObject root)
    {
        var tile = Ui.Create("PortraitTemplate", root);
        tile.PlaceTopLeft(0, 0, TileWidth, TileHeight);
        var o = tile.SceneObject;
        Ui.Image(o, "Back", QzTheme.PanelDark).At(0, 0, TileWidth, TileHeight);
        // The photo and the arrest and death pictures share one square, centred by (230 - 160) / 2
        // = 35, and the mask reaches 8 beyond it on each side. If the photo moves, these must move
        // with it.
        var photo = Ui.Image(o, "Portrait", Color.White, QzArt.Load("portrait_unknown")).At(35, 12, 160, 160);
        photo.PreserveAspect = true;
        Ui.Image(o, "Arrested", Color.White, QzArt.Arrested).At(35, 12, 160, 160);
        Ui.Image(o, "Killed", Color.White, QzArt.Killed).At(35, 12, 160, 160);
        Ui.Image(o, "Mask", QzTheme.Accent, QzArt.Load("summary_mask")).At(27, 4, 176, 176);
        Ui.Image(o, "Analysis", Color.White, QzArt.Load("mark_analysis")).At(158, 136, 52, 52);
        // The text starts at 184, just under the mask's lower edge at 4 + 176 = 180, and has 320 -
        // 190 = 130 left for name, role and fate.
        var text = QzTheme.Label(o, "Description", "", 18, QzTheme.Text, TextAnchor.UpperCenter).At(6, 184, TileWidth - 12, TileHeight - 190);
        var p = o.AddComponent<QzSummaryPortrait>();
        p.portraitImage = photo;
        p.arrestedImage = o.Get<Image>("Arrested");
        p.killedImage = o.Get<Image>("Killed");
        p.imageMask = o.Get<Image>("Mask");
        p.analysisImage = o.Get<Image>("Analysis");
        p.description = text;
        o.SetActive(false);
        return p;
    }
}
