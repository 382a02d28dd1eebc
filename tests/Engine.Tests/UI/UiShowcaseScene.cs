/*
 * Builds one scene that puts the widgets, the sample texts and two world cameras side by side.
 * Build loads the sprites, creates the canvas and hands its root to one builder per section, each
 * placing its box at fixed canvas coordinates. The sprites are loaded by the names under which
 * WriteSprites stores them in the content folder, so that has to run first for them to be found.
 * Siblings added later lie on top, which makes the order of the calls part of the picture.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A scene with every widget and sample text in the game's seven languages.</summary>
public static class UiShowcaseScene
{
    public const string Name = "UiShowcase";

    /// <summary>
    /// Used twice: Build hands these lines to the font library before it makes a label, and Texts
    /// shows one label for each. A longer list needs more height in the Texts box.
    /// </summary>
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
    private static readonly object SpriteGate = new();

    public static void WriteSprites(string contentRoot)
    {
        // Callers on other threads wait until the first has written both images, then find
        // ring.png and return. The lock holds within one process only.
        lock (SpriteGate) WriteSpritesOnce(contentRoot);
    }

    private static void WriteSpritesOnce(string contentRoot)
    {
        string dir = Path.Combine(contentRoot, "UiTest");
        // The ring is written last, so its presence stands for both images. After a change to
        // either drawing, delete ring.png from the folder, or the old images stay in use.
        if (File.Exists(Path.Combine(dir, "ring.png"))) return;
        PngWriter.Write(Path.Combine(dir, "panel.png"), 48, 48, (x, y) =>
        {
            // Distance in pixels to the nearest edge, with 47 as the last index. At x = 1, y = 20
            // it is 1, which is frame; at x = 2 it is 2, which is already fill. The frame is thus
            // two pixels wide.
            int edge = Math.Min(Math.Min(x, y), Math.Min(47 - x, 47 - y));
            return edge < 2 ? ((byte)150, (byte)180, (byte)230, (byte)255) : ((byte)36, (byte)44, (byte)62, (byte)235);
        });
        PngWriter.Write(Path.Combine(dir, "ring.png"), 128, 128, (x, y) =>
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64, 64));
            // Opaque between radius 45 and 61, fading to nothing over one pixel at 44 and 62. A
            // pixel at distance 44.5 gives min(0.5, 17.5) = 0.5 and alpha 127.
            byte a = (byte)(Math.Clamp(Math.Min(d - 44, 62 - d), 0, 1) * 255);
            return ((byte)255, (byte)255, (byte)255, a);
        });
    }

    public static void Build(Scene scene)
    {
        FontLibrary.Current.Prepare(Languages);
        // Either sprite may be null if it can't be loaded, and the builders take a nullable sprite
        // for that reason. The border of 12 takes in the whole two-pixel frame.
        var panel = Sprite.Load("UiTest/panel")?.WithBorder(Insets.All(12));
        var ring = Sprite.Load("UiTest/ring");
        var canvas = Ui.CreateCanvas();
        var root = canvas.SceneObject;
        // The arguments are evaluated first, so both view elements exist and have their place
        // before the cameras are tied to them.
        BuildWorld(ring, Ui.Create("WorldView", root).PlaceTopLeft(30, 800, 1200, 250), Ui.Create("ThumbView", root).PlaceTopLeft(1250, 800, 320, 250));
        Texts(root, panel);
        Buttons(root, panel);
        Controls(root, panel);
        Fills(root, panel, ring);
        Grid(root, panel);
        Log(root, panel);
        Popup(root, panel);
        // The captions lie inside the two view rectangles and are added after them, so they come
        // out on top.
        Ui.Label(root, "WorldCaption", "World camera (full view)", 24, new Color(200, 220, 255)).At(40, 804, 600, 30);
        Ui.Label(root, "ThumbCaption", "Thumbnail", 24, new Color(200, 220, 255)).At(1260, 804, 300, 30);
    }

    private static Label Text(SceneObject parent, string name, string text, float size = 26) => Ui.Label(parent, name, text, size);

    private static void Texts(SceneObject root, Sprite? panel)
    {
        var box = Ui.Image(root, "Texts", Color.White, panel).At(30, 30, 930, 470);
        var column = Ui.Create("Column", box.SceneObject).Stretch(24, 16, 24, 16);
        var v = column.SceneObject.AddComponent<VerticalLayout>();
        v.Spacing = 8;
        // The column sets the width and height of its children, which is why the labels below are
        // given no place or size.
        v.ControlChildWidth = true;
        v.ControlChildHeight = true;
        var title = Ui.Label(column.SceneObject, "Title", "Seven languages", 36, new Color(250, 220, 120));
        title.Style = FontStyle.Bold;
        foreach (var (line, i) in Languages.Select((l, i) => (l, i))) Text(column.SceneObject, "Lang" + i, line, 28);
        // Covers a six-digit colour, an eight-digit one with its own alpha, and a character the
        // fonts have no glyph for.
        Text(column.SceneObject, "Rich", "Log: <color=#FF6060>attack</color> in <color=#60C0FFC0>Oslo</color>, unknown \uE000 shows a box", 28);
    }

    private static void Buttons(SceneObject root, Sprite? panel)
    {
        var box = Ui.Image(root, "Buttons", Color.White, panel).At(30, 515, 930, 110);
        var row = Ui.Create("Row", box.SceneObject).Stretch(20, 18, 20, 18);
        var h = row.SceneObject.AddComponent<HorizontalLayout>();
        h.Spacing = 16;
        h.ControlChildWidth = true;
        foreach (var (state, label) in new[] { (SelectionState.Normal, "Normal"), (SelectionState.Highlighted, "Hover"),
                     (SelectionState.Pressed, "Pressed"), (SelectionState.Disabled, "Disabled") })
        {
            // The row measures 890 by 74 inside its insets. Four buttons of 210 and three gaps of
            // 16 take 888, so a fifth button needs narrower ones.
            var b = Ui.Button(row.SceneObject, label, label).At(0, 0, 210, 74);
            // Disabled is reached through the real property. The other states normally depend on
            // the pointer, so they are forced through PreviewState to be seen together in a still
            // picture.
            if (state == SelectionState.Disabled) b.Interactable = false;
            else b.PreviewState = state;
        }
    }

    private static void Controls(SceneObject root, Sprite? panel)
    {
        var box = Ui.Image(root, "Controls", Color.White, panel).At(30, 640, 930, 130);
        var check = Ui.Image(box.SceneObject, "Subtitles", new Color(70, 80, 100)).At(24, 45, 40, 40);
        var toggle = check.SceneObject.AddComponent<Toggle>();
        toggle.Checkmark = Ui.Image(check.SceneObject, "Check", new Color(90, 200, 120)).Fill(8);
        toggle.IsOn = true;
        Text(box.SceneObject, "SubtitlesText", "Subtitles").At(76, 48, 160, 40);

        Text(box.SceneObject, "MusicText", "Music").At(250, 20, 200, 30);
        var track = Ui.Image(box.SceneObject, "Music", new Color(60, 60, 72)).At(250, 62, 300, 16);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = Ui.Image(track.SceneObject, "Fill", new Color(90, 150, 240)).RectTransform;
        slider.HandleRect = Ui.Image(track.SceneObject, "Handle", Color.White).At(0, 0, 16, 16).RectTransform;
        slider.Value = 0.7f;

        var dd = Ui.Dropdown(box.SceneObject, "Language", new[] { "English", "Français", "Deutsch", "Polski", "Русский", "Español", "中文（简体）" })
            .At(600, 40, 300, 52);
        // The index counts from zero, so 4 picks "Русский" and the closed dropdown shows a
        // Cyrillic caption.
        dd.Value = 4;
    }

    private static void Fills(SceneObject root, Sprite? panel, Sprite? ringSprite)
    {
        var box = Ui.Image(root, "Fills", Color.White, panel).At(990, 30, 420, 260);
        var ring = Ui.Image(box.SceneObject, "Ring", new Color(240, 90, 80), ringSprite).At(24, 30, 200, 200);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        // 0.65 of a full turn is 234 degrees from the top. It matches the label in the ring: 39 of
        // 60 seconds is 0.65.
        ring.FillAmount = 0.65f;
        Ui.Label(ring.SceneObject, "Count", "0:39", 40, Color.White, TextAnchor.MiddleCenter).Fill();
        Ui.Image(box.SceneObject, "BarBack", new Color(60, 60, 70)).At(250, 110, 145, 36);
        // Has the same rectangle as BarBack and is added after it, so the unfilled part lets the
        // background show. Keep the fill of 0.4 and the text "40%" in step.
        var bar = Ui.Image(box.SceneObject, "Bar", new Color(90, 200, 120)).At(250, 110, 145, 36);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.4f;
        Text(box.SceneObject, "BarText", "40%", 24).At(250, 160, 145, 30);
    }

    private static void Grid(SceneObject root, Sprite? panel)
    {
        var box = Ui.Image(root, "GridBox", Color.White, panel).At(1425, 30, 465, 260);
        var grid = Ui.Create("Grid", box.SceneObject).Stretch(18, 16, 18, 16);
        var g = grid.SceneObject.AddComponent<GridLayout>();
        // The grid has 429 by 228 units inside its insets. Three cells and two gaps take 3 * 135 +
        // 2 * 8 = 421 across and 3 * 68 + 2 * 8 = 220 down, so nine cells just fill it.
        g.CellSize = new Vector2(135, 68);
        g.Spacing = new Vector2(8, 8);
        g.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 9; i++)
        {
            // Over nine cells red climbs from 0.2 to 0.84 and blue falls from 0.8 to 0.32. With
            // more cells, red would pass 1 at the twelfth.
            var cell = Ui.Image(grid.SceneObject, "Cell" + i, Color.FromFloats(0.2f + i * 0.08f, 0.35f, 0.8f - i * 0.06f));
            Ui.Label(cell.SceneObject, "N", "Cell " + (i + 1), 24, Color.White, TextAnchor.MiddleCenter).Fill();
        }
    }

    private static void Log(SceneObject root, Sprite? panel)
    {
        var box = Ui.Image(root, "LogBox", Color.White, panel).At(990, 305, 440, 465);
        var sv = ScrollView.Create(box.SceneObject, "Scroll").Fill(14);
        var content = sv.Content!;
        var v = content.SceneObject.AddComponent<VerticalLayout>();
        v.ControlChildWidth = true;
        v.ControlChildHeight = true;
        v.Spacing = 4;
        // Lets the content grow with its rows. Without that the scroll view would have no measure
        // of how far it can scroll.
        content.SceneObject.AddComponent<ContentSizeFitter>();
        string[] places = { "Oslo", "Lyon", "Kraków", "Москва", "Madrid", "上海", "Berlin" };
        // Four lines share an hour, and the minutes step by 7 and wrap at 60. For i = 9 the line
        // reads "10:03 report from Kraków #10": 8 + 9 / 4 = 10, 63 % 60 = 3, and 9 % 7 = 2 picks
        // the place.
        for (int i = 0; i < 24; i++)
            Text(content.SceneObject, "Line" + i, $"<color=#8899AA>{8 + i / 4:00}:{i * 7 % 60:00}</color> report from <color=#FFC060>{places[i % places.Length]}</color> #{i + 1}", 24);
        sv.ScrollToBottom();
    }

    private static void Popup(SceneObject root, Sprite? panel)
    {
        var area = Ui.Image(root, "PopupArea", new Color(40, 60, 50)).At(1445, 305, 445, 465);
        Text(area.SceneObject, "Behind", "Content behind the dimmer: grid, map, anything that must not react.", 26).Fill(20);
        // Added after the text and before the window, so it dims the first and leaves the second
        // clear.
        Ui.Create("Dimmer", area.SceneObject).SceneObject.AddComponent<ScreenDimmer>().Show();
        var window = Ui.Image(area.SceneObject, "Window", Color.White, panel).At(40, 90, 365, 290);
        var animator = window.SceneObject.AddComponent<Animator>();
        // The show clip ends, and the hide clip starts, at (40, 90), the place given to the window
        // above. Move all three together, or the window will jump.
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = 0.05f, PositionFrom = new Vector2(40, 600), PositionTo = new Vector2(40, 90), AlphaFrom = 0, AlphaTo = 1 },
            new TweenClip { Duration = 0.05f, PositionFrom = new Vector2(40, 90), PositionTo = new Vector2(40, 600), AlphaFrom = 1, AlphaTo = 0 });
        // Needs the clips from Setup. The window slides in from y = 600 and is only at rest after
        // the 0.05 seconds of the clip.
        animator.SetBool(WindowAnimation.Visible, true);
        Text(window.SceneObject, "Heading", "Threat level", 28).At(20, 14, 320, 36);
        var chart = Ui.Create("Chart", window.SceneObject).PlaceTopLeft(20, 60, 325, 150).SceneObject.AddComponent<LineGraphic>();
        chart.Color = new Color(250, 200, 90);
        chart.Thickness = 5;
        // Canvas y grows downwards, so values are subtracted from 145 to make higher ones rise: 0
        // lands at y = 145 and 140 at y = 5. The eight points span x = 6 to 314, inside the
        // chart's 325 by 150.
        chart.SetPoints(new[] { 0, 40, 25, 90, 70, 120, 60, 140 }.Select((y, i) => new Vector2(6 + i * 44, 145 - y)));
        Ui.Button(window.SceneObject, "Close", "Close").At(110, 224, 145, 48);
    }

    private static void BuildWorld(Sprite? ring, RectTransform view, RectTransform thumbView)
    {
        var world = new SceneObject("World");
        var cam = new SceneObject("WorldCamera").AddComponent<Camera>();
        cam.FollowElement = view;
        cam.Background = new Color(20, 40, 70);
        // Equals the height of the view element, so one world unit covers one canvas unit. The
        // thumbnail fits 1100 units into the same height and so shows a much larger area.
        cam.ViewHeight = 250;
        // Bit 0 only, so this camera draws layer 0 and leaves out the view frame, which is on
        // layer 1.
        cam.CullingMask = 1;
        var thumbCam = new SceneObject("ThumbCamera").AddComponent<Camera>();
        thumbCam.FollowElement = thumbView;
        thumbCam.Background = new Color(30, 30, 40);
        thumbCam.ViewHeight = 1100;
        thumbCam.Depth = 1;
        var land = new[] { (-500f, -60f, 420f, 200f), (-20f, -100f, 300f, 160f), (330f, -20f, 380f, 220f) };
        foreach (var (x, y, w, h) in land)
        {
            // The tuples give the minimum corner, but a position is the centre, hence the added
            // halves: (-500, -60) with size 420 by 200 is placed at (-290, 40).
            var o = new SceneObject("Land", world) { LocalPosition = new Vector3(x + w / 2, y + h / 2, 0) };
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Size = new Vector2(w, h);
            sr.Color = new Color(60, 110, 80);
        }
        var cities = new[] { new Vector2(-380, 0), new Vector2(100, -30), new Vector2(480, 60) };
        foreach (var c in cities)
        {
            var o = new SceneObject("City", world) { LocalPosition = new Vector3(c, 0) };
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = ring;
            sr.Size = new Vector2(28, 28);
            sr.Color = new Color(255, 210, 80);
            sr.SortingOrder = 2;
        }
        var arc = new SceneObject("Flight", world).AddComponent<LineRenderer>();
        arc.Width = 4;
        arc.Color = new Color(240, 90, 80);
        // Above the land and below the city rings, which use 2, so the ends of the arc disappear
        // under the rings.
        arc.SortingOrder = 1;
        // 33 points make 32 segments, and i / 32 reaches exactly 0 and 1, so the arc starts and
        // ends on its cities.
        arc.SetPoints(Enumerable.Range(0, 33).Select(i =>
        {
            float t = i / 32f;
            var p = Vector2.Lerp(cities[0], cities[2], t);
            // 4t(1 - t) is 0 at both ends and 1 in the middle, which bends the straight line by up
            // to 140 units. At t = 0.5 the point (50, 30) becomes (50, -110).
            return p + new Vector2(0, -140 * 4 * t * (1 - t));
        }));
        var frame = new SceneObject("ViewFrame", world).AddComponent<LineRenderer>();
        // Read once, after the camera has its element and view height. The frame keeps this
        // rectangle even if the camera moves later.
        var r = cam.WorldRect;
        frame.WorldSpace = true;
        frame.Loop = true;
        frame.Layer = 1;
        frame.Width = 8;
        frame.Color = Color.White;
        // The corners must go round the rectangle in order, since Loop joins the last to the
        // first; any other order would draw crossing lines.
        frame.SetPoints(new[] { r.Min, new Vector2(r.XMax, r.Y), r.Max, new Vector2(r.X, r.YMax) });
    }
}
