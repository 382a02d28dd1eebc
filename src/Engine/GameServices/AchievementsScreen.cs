using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Engine.GameServices;

/// <summary>
/// The achievements screen of the local game services: opens when a script asks for it and lists
/// the described achievements in their order, then any other stored one, each with its name,
/// description and state; the wheel scrolls, Escape or a click closes it.
/// </summary>
public sealed class AchievementsScreen : Behaviour, IOverlayDrawable
{
    private const float RowHeight = 92, Top = 150, Bottom = 110, Width = 1200;
    private IReadOnlyList<AchievementRow> rows = Array.Empty<AchievementRow>();
    private AchievementsScreenTexts texts = AchievementsScreenTexts.English;
    private string heading = "";
    private int visibleRows = 8;

    /// <summary>The achievements to list, in order, asked at every opening (so that texts follow the language).</summary>
    public Func<IReadOnlyList<AchievementDescription>>? Descriptions { get; set; }
    /// <summary>The screen's own texts, asked at every opening; English when unset.</summary>
    public Func<AchievementsScreenTexts>? Texts { get; set; }

    /// <summary>Shown while the screen is open, so that what lies under it takes no clicks.</summary>
    public SceneObject? Blocker { get; set; }

    public bool IsOpen { get; private set; }
    public IReadOnlyList<AchievementRow> Rows => rows;
    public string Heading => heading;
    /// <summary>Rows scrolled past at the top.</summary>
    public int ScrollOffset { get; private set; }

    protected override void OnEnable() => LocalGameServices.Current.AchievementsScreenRequested += Open;

    protected override void OnDisable()
    {
        if (EngineContext.CurrentOrNull != null) LocalGameServices.Current.AchievementsScreenRequested -= Open;
        Close();
    }

    public void Open()
    {
        var services = LocalGameServices.Current;
        texts = Texts?.Invoke() ?? AchievementsScreenTexts.English;
        heading = services.IsAuthenticated ? texts.SignedInAs.Replace("#", services.UserName, StringComparison.Ordinal) : texts.SignedOut;
        rows = RowsOf(services.Achievements, Descriptions?.Invoke() ?? Array.Empty<AchievementDescription>(), texts);
        ScrollOffset = 0;
        SetOpen(true);
    }

    public void Close() => SetOpen(false);

    private void SetOpen(bool open)
    {
        IsOpen = open;
        if (Blocker is { } b && Engine.Core.SceneObject.IsAlive(b) && b.ActiveSelf != open) b.SetActive(open);
    }

    /// <summary>The described achievements first, in their order, then the other stored ones by id.</summary>
    public static IReadOnlyList<AchievementRow> RowsOf(IReadOnlyDictionary<string, AchievementState> states,
        IReadOnlyList<AchievementDescription> described, AchievementsScreenTexts texts)
    {
        var known = described.Select(d => d.Id).ToHashSet(StringComparer.Ordinal);
        var all = described.Concat(states.Keys.Where(id => !known.Contains(id)).Order(StringComparer.Ordinal)
            .Select(id => new AchievementDescription(id, id, "")));
        return all.Select(d => Row(d, states.GetValueOrDefault(d.Id), texts)).ToList();
    }

    private static AchievementRow Row(AchievementDescription d, AchievementState? a, AchievementsScreenTexts texts)
    {
        bool unlocked = a != null && (a.IsUnlocked || (d.Steps > 0 && a.Steps >= d.Steps));
        string state = unlocked ? texts.Unlocked
            : d.Steps > 0 ? string.Create(CultureInfo.InvariantCulture, $"{a?.Steps ?? 0} / {d.Steps}")
            : a is { Progress: > 0 } ? string.Create(CultureInfo.InvariantCulture, $"{a.Progress:0.#} %")
            : texts.Locked;
        return new AchievementRow(d.Id, d.Name, d.Description, state, unlocked);
    }

    /// <summary>Scrolls by whole rows; positive goes down the list.</summary>
    public void Scroll(int by) => ScrollOffset = Math.Clamp(ScrollOffset + by, 0, Math.Max(0, rows.Count - visibleRows));

    protected override void Update()
    {
        if (!IsOpen) return;
        float wheel = GameInput.WheelDelta;
        if (wheel != 0) Scroll(wheel > 0 ? -1 : 1);
        if (GameInput.GetKeyDown(Key.Escape) || GameInput.GetButtonDown(PointerButton.Left)) Close();
    }

    public void Draw(IRenderBackend backend)
    {
        if (!IsOpen) return;
        float w = backend.ScreenWidth, h = backend.ScreenHeight;
        float k = Math.Min(w / 1920f, h / 1080f);
        float left = (w - Width * k) / 2, width = Width * k;
        backend.DrawRect(0, 0, w, h, new Color(8, 14, 22, 235));
        backend.DrawText(texts.Title, new Vector2(left, 48 * k), 46 * k, new Color(240, 196, 70));
        backend.DrawText(heading, new Vector2(left, 104 * k), 24 * k, new Color(170, 185, 200));
        visibleRows = Math.Max(1, (int)((h / k - Top - Bottom) / RowHeight));
        ScrollOffset = Math.Clamp(ScrollOffset, 0, Math.Max(0, rows.Count - visibleRows));
        for (int i = 0; i < visibleRows && ScrollOffset + i < rows.Count; i++)
            DrawRow(backend, rows[ScrollOffset + i], left, (Top + i * RowHeight) * k, width, k);
        string more = rows.Count > visibleRows
            ? string.Create(CultureInfo.InvariantCulture, $"{ScrollOffset + 1}-{Math.Min(rows.Count, ScrollOffset + visibleRows)} / {rows.Count}    ")
            : "";
        backend.DrawText(more + texts.Hint, new Vector2(left, h - 70 * k), 22 * k, new Color(140, 155, 170));
    }

    private static void DrawRow(IRenderBackend backend, AchievementRow row, float x, float y, float width, float k)
    {
        var accent = row.Unlocked ? new Color(90, 220, 110) : new Color(90, 104, 120);
        backend.DrawRect(x, y, width, (RowHeight - 12) * k, new Color(24, 36, 50, 255));
        backend.DrawRect(x, y, 6 * k, (RowHeight - 12) * k, accent);
        backend.DrawText(row.Name, new Vector2(x + 28 * k, y + 10 * k), 30 * k, row.Unlocked ? Color.White : new Color(200, 208, 216));
        backend.DrawText(row.Description, new Vector2(x + 28 * k, y + 48 * k), 21 * k, new Color(150, 164, 178));
        float stateWidth = backend.MeasureText(row.State, 24 * k).X;
        backend.DrawText(row.State, new Vector2(x + width - stateWidth - 28 * k, y + 26 * k), 24 * k, accent);
    }
}
