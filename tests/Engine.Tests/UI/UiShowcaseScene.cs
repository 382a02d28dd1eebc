using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A scene with every widget and sample text in the game's seven languages.</summary>
public static class UiShowcaseScene
{
    public const string Name = "UiShowcase";

    public static readonly string[] Languages =
    {
        "English: The agency opens a new case file.",
        "Français : L'agence ouvre un nouveau dossier à Genève.",
        "Deutsch: Die Behörde eröffnet eine neue Akte in München.",
        "Polski: Agencja zakłada nową teczkę — zażółć gęślą jaźń.",
        "Русский: Агентство открывает новое дело в Москве.",
        "Español: La agencia abre un nuevo expediente en España.",
        "中文：反恐机构在北京开设了新的案件档案。",
    };

    /// <summary>Writes the test sprites into the content folder (once) so they load like packaged ones.</summary>
    public static void WriteSprites(string contentRoot)
    {
        string dir = Path.Combine(contentRoot, "UiTest");
        if (File.Exists(Path.Combine(dir, "ring.png"))) return;
        PngWriter.Write(Path.Combine(dir, "panel.png"), 48, 48, (x, y) =>
        {
            int edge = Math.Min(Math.Min(x, y), Math.Min(47 - x, 47 - y));
            return edge < 2 ? ((byte)150, (byte)180, (byte)230, (byte)255) : ((byte)36, (byte)44, (byte)62, (byte)235);
        });
        PngWriter.Write(Path.Combine(dir, "ring.png"), 128, 128, (x, y) =>
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64, 64));
            byte a = (byte)(Math.Clamp(Math.Min(d - 44, 62 - d), 0, 1) * 255);
            return ((byte)255, (byte)255, (byte)255, a);
        });
    }

    public static void Build(Scene scene)
    {
        var canvas = Ui.CreateCanvas();
        var root = canvas.SceneObject;
        Ui.Image(root, "Background", new Color(18, 22, 32)).Fill();
        var panel = Sprite.Load("UiTest/panel")?.WithBorder(Insets.All(12));

        var texts = Ui.Image(root, "Texts", Color.White, panel).At(40, 40, 980, 560);
        var column = Ui.Create("Column", texts.SceneObject).Stretch(24, 20, 24, 20);
        var v = column.SceneObject.AddComponent<VerticalLayout>();
        v.Spacing = 10;
        v.ControlChildWidth = true;
        v.ControlChildHeight = true;
        var title = Ui.Label(column.SceneObject, "Title", "Seven languages", 40, new Color(250, 220, 120));
        title.Style = FontStyle.Bold;
        foreach (var (line, i) in Languages.Select((l, i) => (l, i))) Ui.Label(column.SceneObject, "Lang" + i, line, 30);
        Ui.Label(column.SceneObject, "Rich", "Log: <color=#FF6060>attack</color> in <color=#60C0FFC0>Oslo</color>, missing \uE000 glyph", 30);

        var buttons = Ui.Image(root, "Buttons", Color.White, panel).At(40, 630, 980, 140);
        var row = Ui.Create("Row", buttons.SceneObject).Stretch(24, 30, 24, 30);
        var h = row.SceneObject.AddComponent<HorizontalLayout>();
        h.Spacing = 20;
        h.ControlChildWidth = true;
        foreach (var (state, label) in new[] { (SelectionState.Normal, "Normal"), (SelectionState.Highlighted, "Hover"),
                     (SelectionState.Pressed, "Pressed"), (SelectionState.Disabled, "Disabled") })
        {
            var b = Ui.Button(row.SceneObject, label, label).At(0, 0, 215, 80);
            if (state == SelectionState.Disabled) b.Interactable = false;
            else b.PreviewState = state;
        }

        var fills = Ui.Image(root, "Fills", Color.White, panel).At(1060, 40, 820, 300);
        var ring = Ui.Image(fills.SceneObject, "Ring", new Color(240, 90, 80), Sprite.Load("UiTest/ring")).At(40, 40, 220, 220);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillAmount = 0.65f;
        Ui.Label(ring.SceneObject, "Count", "65%", 40, Color.White, TextAnchor.MiddleCenter).Fill();
        Ui.Image(fills.SceneObject, "BarBack", new Color(60, 60, 70)).At(320, 120, 440, 40);
        var bar = Ui.Image(fills.SceneObject, "Bar", new Color(90, 200, 120)).At(320, 120, 440, 40);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.4f;

        var gridBox = Ui.Image(root, "GridBox", Color.White, panel).At(1060, 370, 820, 400);
        var grid = Ui.Create("Grid", gridBox.SceneObject).Stretch(20, 20, 20, 20);
        var g = grid.SceneObject.AddComponent<GridLayout>();
        g.CellSize = new Vector2(180, 110);
        g.Spacing = new Vector2(13, 13);
        for (int i = 0; i < 9; i++)
        {
            var cell = Ui.Image(grid.SceneObject, "Cell" + i, Color.FromFloats(0.2f + i * 0.08f, 0.35f, 0.8f - i * 0.06f));
            Ui.Label(cell.SceneObject, "N", "Cell " + (i + 1), 26, Color.White, TextAnchor.MiddleCenter).Fill();
        }
    }
}
