using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.CaseFile;

/// <summary>
/// The case file's row of cell tabs, overlapping like index cards: the chosen cell's tab over
/// all others, of the others the lower index over the higher. The arrows switch to the
/// neighbouring tab; the row scrolls no further than its ends.
/// </summary>
public sealed class QzTabsLayout : Behaviour
{
    /// <summary>The horizontal step between two tabs.</summary>
    public const int TAB_WIDTH_DELTA = 150;
    /// <summary>Room after the last tab's step.</summary>
    public const float EndRoom = 79;
    private const float RemovalDelay = 2f;

    public QzAbstractCaseFileController? window;
    /// <summary>The tab template, carrying a <see cref="QzTab"/>.</summary>
    public SceneObject? tabTemplate;
    /// <summary>The row's content, under which tabs are made.</summary>
    public SceneObject? container;
    public QzTab? activeTab;
    public ScrollView? scrollRect;
    public int tabCount = 5;

    private Routine? removal;

    /// <summary>The container's width for a number of tabs.</summary>
    public static float RowWidth(int tabs) => TAB_WIDTH_DELTA * tabs + EndRoom;

    /// <summary>One tab per name, the one at selectedIndex active (-1: none).</summary>
    public void InitTabs(IReadOnlyList<string> names, int selectedIndex)
    {
        DevLog.Info($"[Panels] case-file tabs, selected {selectedIndex}");
        CancelDelayedRemoval();
        RemoveAllTabs();
        tabCount = names.Count;
        if (tabTemplate == null || container == null) return;
        for (int i = names.Count - 1; i >= 0; i--)
        {
            var o = SceneObject.Instantiate(tabTemplate, container);
            o.Name = "Tab " + i;
            o.SetActive(true);
            var tab = o.GetComponent<QzTab>();
            if (tab == null)
            {
                DevLog.Error("[Panels] the tab template has no QzTab");
                o.Destroy();
                return;
            }
            tab.Init(this, names[i], i);
            if (i == selectedIndex)
            {
                tab.SetActive();
                activeTab = tab;
            }
            else tab.SetInactive();
            var rt = RectTransform.Of(o);
            rt.PlaceTopLeft(TAB_WIDTH_DELTA * i, 0, rt.Size.X, rt.Size.Y);
        }
        Arrange();
        var row = RectTransform.Of(container);
        row.AnchorMin = Vector2.Zero;
        row.AnchorMax = Vector2.Zero;
        row.SizeDelta = new Vector2(RowWidth(tabCount), row.SizeDelta.Y);
        if (scrollRect != null) scrollRect.Offset = Vector2.Zero;
    }

    /// <summary>The tabs present, in drawing order.</summary>
    public List<QzTab> Tabs() =>
        container == null ? new() : container.Children.Where(c => !c.IsPendingDestroy && !c.IsDestroyed)
            .Select(c => c.GetComponent<QzTab>()).OfType<QzTab>().ToList();

    public void RemoveAllTabs()
    {
        foreach (var tab in Tabs()) tab.SceneObject.Destroy();
        activeTab = null;
    }

    /// <summary>Removes the tabs 2 s of real time from now, unless the row is rebuilt or the window reopens first.</summary>
    public void RemoveAllTabsDelayed()
    {
        CancelDelayedRemoval();
        removal = StartRoutine(RemoveLater());
    }

    public void CancelDelayedRemoval()
    {
        StopRoutine(removal);
        removal = null;
    }

    private IEnumerator RemoveLater()
    {
        yield return new WaitForRealSeconds(RemovalDelay);
        removal = null;
        RemoveAllTabs();
    }

    /// <summary>A press on a tab chooses its cell; the active tab's own press changes nothing.</summary>
    public void OnTabPress(QzTab tab)
    {
        if (tab == activeTab) return;
        if (activeTab != null && SceneObject.IsAlive(activeTab.SceneObject)) activeTab.SetInactive();
        tab.SetActive();
        activeTab = tab;
        Arrange();
        window?.ShowLoadingIndicator();
        window?.FilterByCellId(tab.index);
    }

    /// <summary>The left arrow: the previous cell's tab.</summary>
    public void ScrollLeft() => Switch(-1);

    /// <summary>The right arrow: the next cell's tab.</summary>
    public void ScrollRight() => Switch(1);

    private void Switch(int step)
    {
        var tabs = Tabs();
        int from = activeTab != null ? activeTab.index : step > 0 ? -1 : tabs.Count;
        var next = tabs.FirstOrDefault(t => t.index == from + step);
        if (next == null) return;
        // The row follows one step; the scroll view keeps it within its ends.
        if (scrollRect != null) scrollRect.Offset += new Vector2(step * TAB_WIDTH_DELTA, 0);
        OnTabPress(next);
    }

    // Later children are drawn over earlier ones: higher indexes first, the active tab last.
    private void Arrange()
    {
        foreach (var tab in Tabs().OrderByDescending(t => t.index))
            if (tab != activeTab) tab.SceneObject.SetAsLastSibling();
        activeTab?.SceneObject.SetAsLastSibling();
    }
}
