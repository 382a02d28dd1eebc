using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Vka.Map;

/// <summary>
/// Fans the event markers of a group out along its horizontal layout and folds them back into
/// the hook: each marker's visual moves a step a frame toward its target.
/// </summary>
public sealed class QzAnimateLayout : Behaviour
{
    public const int MOVING_LEFT = -1;
    public const int MOVING_RIGHT = 1;
    /// <summary>Canvas units a visual moves each frame.</summary>
    public const float Step = 24f;
    /// <summary>A move ends once the visual is this close to its target in x.</summary>
    public const float Near = 0.5f;

    public SceneObject? animationHook;
    public bool isShowing;
    public bool isHiding;
    public int count;
    public int checkCount;

    private readonly List<SceneObject> active = new();

    /// <summary>True while neither a fan-out nor a fold-in runs.</summary>
    public bool IsIdle => !isShowing && !isHiding;

    protected override void Update()
    {
        if (animationHook == null) return;
        active.Clear();
        Collect(SceneObject);
        bool hookShown = animationHook.ActiveSelf;
        if (!hookShown) foreach (var o in active) o.SetActive(true);
        else if (active.Count >= 2) foreach (var o in active) o.SetActive(false);
        else if (active.Count == 1) active[0].SetActive(true);
    }

    private void Collect(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        active.Add(o);
        foreach (var c in o.Children) Collect(c);
    }

    /// <summary>The active event markers under the layout, in their order.</summary>
    public List<QzMapActionEvent> Markers() =>
        SceneObject.Children.Where(c => c.ActiveSelf && !c.IsPendingDestroy).Select(c => c.GetComponent<QzMapActionEvent>())
            .OfType<QzMapActionEvent>().ToList();

    public void ShowItems() => StartRoutine(FanOut());

    public void HideItems()
    {
        if (GetComponent<HorizontalLayout>() == null) return;
        StartRoutine(FoldIn());
    }

    private IEnumerator FanOut()
    {
        var markers = Markers();
        yield return new WaitUntil(() => IsIdle);
        isShowing = true;
        animationHook?.SetActive(false);
        CenterContent();
        count = markers.Count;
        checkCount = 0;
        foreach (var m in markers)
            if (Alive(m) && m.Visual is { } v) StartRoutine(Move(m, v, m.SceneObject));
        yield return new WaitUntil(() => checkCount >= count);
        isShowing = false;
    }

    private IEnumerator FoldIn()
    {
        var markers = Markers();
        yield return new WaitUntil(() => IsIdle);
        isHiding = true;
        count = markers.Count;
        checkCount = 0;
        foreach (var m in markers)
            if (Alive(m) && m.Visual is { } v && animationHook != null) StartRoutine(Move(m, v, animationHook));
        yield return new WaitUntil(() => checkCount >= count);
        isHiding = false;
    }

    /// <summary>Puts every marker's visual on the hook.</summary>
    public void CenterContent()
    {
        if (animationHook == null) return;
        GetComponentInParent<Canvas>()?.RootCanvas.UpdateLayout();
        foreach (var m in Markers())
            if (m.Visual is { } v) v.Position = new Vector3(Flat(animationHook.Position), 0) with { Z = v.Position.Z };
    }

    // A marker destroyed during the move counts as arrived, so the fan-out or fold-in ends.
    private IEnumerator Move(QzMapActionEvent marker, SceneObject visual, SceneObject target)
    {
        while (true)
        {
            yield return new WaitForEndOfFrame();
            if (!Alive(marker) || visual.IsDestroyed || target.IsDestroyed) break;
            var at = SceneObject.InverseTransformPoint(Flat(visual.Position));
            var to = SceneObject.InverseTransformPoint(Flat(target.Position));
            int direction = at.X < to.X ? MOVING_RIGHT : MOVING_LEFT;
            var next = MoveTowards(at, to, Step);
            visual.Position = new Vector3(SceneObject.TransformPoint(next), visual.Position.Z);
            bool far = direction == MOVING_LEFT ? next.X - to.X > Near : to.X - next.X > Near;
            if (!far && MathF.Abs(next.Y - to.Y) <= Near) break;
        }
        checkCount++;
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var d = to - from;
        float len = d.Length();
        return len <= step || len == 0 ? to : from + d / len * step;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static bool Alive(QzMapActionEvent m) => Component.IsAlive(m) && !m.SceneObject.IsPendingDestroy;
}
