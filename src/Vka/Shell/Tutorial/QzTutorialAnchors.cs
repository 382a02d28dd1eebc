using Engine.Core;
using Engine.UI;
using Vka.Map;
using Vka.Panels.Cards;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The controls the highlights sit on, named in the content: "path:Hud/TopBar/CaseFile" (a scene
/// object), "marker:EVENT" (the event's last marker on the map), "card:ACTION" and "casefile:ACTION"
/// (the tutorial suspect's action button in the event window or the case file); several names
/// joined by "|" take the first that can be seen. A control under a window drawn over it cannot
/// be seen.
/// </summary>
public sealed class QzTutorialAnchors
{
    public static readonly IReadOnlyList<string> Kinds = ["path", "marker", "card", "casefile"];

    public QzGamePresenter? presenter;
    /// <summary>The person whose card buttons are meant.</summary>
    public long suspect;

    private List<(Behaviour Behaviour, IQzWindow Window)>? windows;

    /// <summary>The lookup of an anchor, or null with an error line when a name is unknown.</summary>
    public Func<RectTransform?>? Resolve(string anchor)
    {
        var parts = new List<Func<RectTransform?>>();
        foreach (string one in anchor.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var part = ResolveOne(one);
            if (part == null)
            {
                DevLog.Error($"[Shell] tutorial highlight anchor '{one}' is unknown (known: {string.Join(", ", Kinds)})");
                return null;
            }
            parts.Add(part);
        }
        if (parts.Count == 0) return null;
        return () =>
        {
            foreach (var part in parts)
                if (part() is { } r && Seen(r)) return r;
            return null;
        };
    }

    private Func<RectTransform?>? ResolveOne(string anchor)
    {
        int colon = anchor.IndexOf(':');
        string kind = colon < 0 ? anchor : anchor[..colon], arg = colon < 0 ? "" : anchor[(colon + 1)..];
        if (arg.Length == 0) return null;
        return kind switch
        {
            "path" => () => SceneManager.Find(arg) is { } o ? o.GetComponent<RectTransform>() : null,
            "marker" when long.TryParse(arg, out long id) => () => Marker(id),
            "card" => () => CardButton(presenter?.eventWindow, arg),
            "casefile" => () => CardButton(presenter?.fileCaseController, arg),
            _ => null,
        };
    }

    // An event has a marker for each of its places: the last is a call's far end.
    private static RectTransform? Marker(long eventId) =>
        SceneManager.FindObjectsOfType<QzMapActionEvent>().LastOrDefault(m => m.eventId == eventId && m.SceneObject.ActiveInHierarchy)
            ?.GetComponent<RectTransform>();

    private RectTransform? CardButton(Behaviour? window, string action)
    {
        if (window is not IQzWindow w || !w.IsVisible()) return null;
        foreach (var b in window.GetComponentsInChildren<QzActionButton>())
            if (b.actionCode == action && b.card is IQzPersonController c && c.GetPersonId() == suspect) return RectTransform.Of(b.SceneObject);
        return null;
    }

    // Active, and under no visible window drawn over it.
    private bool Seen(RectTransform control)
    {
        if (!control.SceneObject.ActiveInHierarchy) return false;
        var rect = control.ScreenRect;
        var order = DrawOrder(control.SceneObject);
        windows ??= SceneManager.FindObjectsOfType<Behaviour>(true).OfType<IQzWindow>().Select(w => ((Behaviour)w, w)).ToList();
        foreach (var (b, w) in windows)
        {
            if (!SceneObject.IsAlive(b.SceneObject) || !b.SceneObject.ActiveInHierarchy || !w.IsVisible()) continue;
            if (control.SceneObject.IsWithin(b.SceneObject) || b is QzTutorialInfoPopUp) continue;
            if (DrawOrder(b.SceneObject).CompareTo(order) <= 0) continue;
            var over = rect.Intersect(RectTransform.Of(b.SceneObject).ScreenRect);
            if (over.Width * over.Height > 0) return false;
        }
        return true;
    }

    // The canvas's order, then the place of the object's top-level branch on it; the map's world canvas lies under all.
    private static (int, int) DrawOrder(SceneObject o)
    {
        var canvas = RectTransform.Of(o).Canvas;
        if (canvas == null || canvas.WorldSpace) return (int.MinValue, 0);
        var top = o;
        while (top.Parent != null && top.Parent != canvas.SceneObject) top = top.Parent;
        return (canvas.SortOrder, top.SiblingIndex);
    }
}
