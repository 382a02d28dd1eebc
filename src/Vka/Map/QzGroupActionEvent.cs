using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// The events of one place: folded behind the group's button while it holds two or more, fanned
/// out for <see cref="unfoldWaitTime"/> seconds of game time after a tap and whenever one is left.
/// </summary>
public sealed class QzGroupActionEvent : Behaviour
{
    public const string MarkerLineName = "MarkerLine";

    public IQzMapController? mapController;
    public MapPoint? point;
    /// <summary>The group's own button, the folded look.</summary>
    public SceneObject? action;
    /// <summary>The button's picture, which takes the taps.</summary>
    public Image? actionImage;
    public QzAnimateLayout? children;
    public Animator? glowAnimator;
    /// <summary>Shows how many events the folded group holds.</summary>
    public Label? countText;
    public float unfoldWaitTime = 20;
    public List<QzMapActionEvent> childrenList = new();

    private bool folded;
    private Routine? unfold;
    private int shownCount = -1;

    protected override void Start()
    {
        if (action?.GetComponent<PointerEvents>() is { } press) press.Down += _ => Tap();
    }

    /// <summary>True while the markers lie behind the button.</summary>
    public bool IsFolded => folded;

    /// <summary>True with more than one marker.</summary>
    public bool HasChildren() => childrenList.Count > 1;

    public void AddChild(QzMapActionEvent child)
    {
        if (childrenList.Count == 1) Fold();
        childrenList.Add(child);
        UpdateGlow();
        if (children == null) return;
        child.SceneObject.SetParent(children.SceneObject, false);
        child.SceneObject.LocalPosition = System.Numerics.Vector3.Zero;
        if (folded && children.IsIdle) children.CenterContent();
    }

    /// <summary>Takes a marker out and destroys it; the last one left is fanned out.</summary>
    public void RemoveChild(QzMapActionEvent child)
    {
        childrenList.Remove(child);
        UpdateGlow();
        child.SceneObject.Destroy();
        if (childrenList.Count != 1) return;
        StopRoutine(unfold);
        folded = false;
        children?.ShowItems();
    }

    /// <summary>The glow shows while a marker of the group has not been opened.</summary>
    public void UpdateGlow()
    {
        if (glowAnimator == null) return;
        glowAnimator.SceneObject.SetActive(childrenList.Any(c => !c.hasBeenClicked));
    }

    /// <summary>Fans the markers out and folds them again after the wait (game time).</summary>
    public void UnfoldGroupEvent()
    {
        folded = false;
        children?.ShowItems();
        StopRoutine(unfold);
        unfold = StartRoutine(FoldLater());
    }

    private IEnumerator FoldLater()
    {
        float timer = 0;
        while (timer <= unfoldWaitTime)
        {
            yield return null;
            timer += GameTime.DeltaTime;
        }
        if (childrenList.Count > 1) Fold();
    }

    private void Fold()
    {
        folded = true;
        children?.HideItems();
    }

    /// <summary>A tap on the group's button asks the map to unfold it.</summary>
    public void Tap()
    {
        if (action != null && action.ActiveInHierarchy && point != null) mapController?.OnGroupEventSelected(point);
    }

    protected override void Update()
    {
        bool showButton = folded && childrenList.Count > 1;
        if (action != null && action.ActiveSelf != showButton) action.SetActive(showButton);
        if (countText == null || shownCount == childrenList.Count) return;
        shownCount = childrenList.Count;
        countText.Text = shownCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        var parent = SceneObject.Parent;
        int i = parent == null ? -1 : IndexIn(parent);
        if (parent == null || i < 0 || i + 1 >= parent.Children.Count)
        {
            DevLog.Info($"[Map] {SceneObject.Name} is the last sequential child or didn't have a parent!");
            return;
        }
        var next = parent.GetChild(i + 1);
        if (next.Name == MarkerLineName) next.Destroy();
    }

    private int IndexIn(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == SceneObject) return i;
        return -1;
    }
}
