using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Engine.GameServices;

/// <summary>
/// The achievements screen of the local game services: opens when a script asks for it and
/// lists every achievement with its progress; Escape or a click closes it.
/// </summary>
public sealed class AchievementsScreen : Behaviour, IOverlayDrawable
{
    private IReadOnlyList<string> lines = Array.Empty<string>();

    public bool IsOpen { get; private set; }

    protected override void OnEnable() => LocalGameServices.Current.AchievementsScreenRequested += Open;

    protected override void OnDisable()
    {
        if (EngineContext.CurrentOrNull != null) LocalGameServices.Current.AchievementsScreenRequested -= Open;
        IsOpen = false;
    }

    public void Open()
    {
        var services = LocalGameServices.Current;
        var list = new List<string> { services.IsAuthenticated ? "Achievements of " + services.UserName : "Achievements (signed out)" };
        foreach (var (id, a) in services.Achievements.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            string state = a.IsUnlocked ? "unlocked" : string.Create(CultureInfo.InvariantCulture, $"{a.Progress:0.#} %");
            if (a.Steps > 0) state += string.Create(CultureInfo.InvariantCulture, $", {a.Steps} steps");
            list.Add(id + "  " + state);
        }
        if (list.Count == 1) list.Add("none yet");
        lines = list;
        IsOpen = true;
    }

    public void Close() => IsOpen = false;

    protected override void Update()
    {
        if (IsOpen && (GameInput.GetKeyDown(Key.Escape) || GameInput.GetButtonDown(PointerButton.Left))) Close();
    }

    public void Draw(IRenderBackend backend)
    {
        if (!IsOpen) return;
        float w = backend.ScreenWidth, h = backend.ScreenHeight;
        float size = Math.Max(14f, h / 40f);
        backend.DrawRect(0, 0, w, h, new Color(0, 0, 0, 200));
        float y = h * 0.1f;
        for (int i = 0; i < lines.Count && y < h - size; i++, y += size * 1.4f)
            backend.DrawText(lines[i], new Vector2(w * 0.1f, y), i == 0 ? size * 1.3f : size, i == 0 ? Color.Yellow : Color.White);
    }
}
