/*
 * Checks the row of cell tabs in the case file window: drawing order, choice, arrows and
 * scrolling. The constructor opens a window on a headless host with a fake presenter that writes
 * its calls to a shared log, then takes the window's layout as the object under test. Tests fill
 * the row through Cells, act on a tab or an arrow, and read the result from the tabs, the window
 * or the log. The host must step after a change before the tests read what was built.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.CaseFile;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class CellTabsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly QzCaseFileController window;
    private readonly QzTabsLayout tabs;

    public CellTabsTests()
    {
        LocalizationManager.SetLanguage("en");
        var presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        window = QzCaseFileController.Build(Ui.CreateCanvas("Windows").SceneObject, presenter, null);
        window.ShowWindow();
        host.RunFor(0.5);
        tabs = window.layout!;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Cell i gets id 500 + i, so a tab index and its cell id convert directly. A negative selected
    /// leaves the window without a chosen cell. Clearing the log last means a test sees just the
    /// calls its own action caused.
    /// </summary>
    private void Cells(int n, int selected)
    {
        for (int i = 0; i < n; i++) window.AddTab(new MQzGroup(500 + i, "cell-" + i));
        if (selected >= 0) window.SetActiveCellId(500 + selected);
        window.ShowAllSuspects();
        host.Step();
        log.Clear();
    }

    // Tab indexes from the bottom of the drawing to the top.
    private List<int> DrawingOrder() => tabs.Tabs().Select(t => t.index).ToList();

    [Theory]
    [InlineData(1, 0, new[] { 0 })]
    [InlineData(1, -1, new[] { 0 })]
    [InlineData(3, 1, new[] { 2, 0, 1 })]
    [InlineData(3, -1, new[] { 2, 1, 0 })]
    [InlineData(3, 2, new[] { 1, 0, 2 })]
    [InlineData(8, 0, new[] { 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(8, 5, new[] { 7, 6, 4, 3, 2, 1, 0, 5 })]
    public void LowerTabsLieOverHigherOnesAndTheChosenOverAll(int cells, int selected, int[] order)
    {
        // Later entries are drawn on top. With three cells and tab 1 chosen, the others go from
        // high to low, 2 then 0, and tab 1 comes last: 2, 0, 1.
        Cells(cells, selected);
        Assert.Equal(order, DrawingOrder());
        Assert.Equal(selected < 0 ? null : (int?)selected, tabs.activeTab?.index);
        foreach (var tab in tabs.Tabs())
        {
            Assert.Equal(tab.index == selected, tab.IsActiveLook);
            Assert.Equal(QzTabsLayout.TAB_WIDTH_DELTA * tab.index, RectTransform.Of(tab.SceneObject).AnchoredPosition.X, 3);
            Assert.Equal(QzCaseFileController.TabWidth, RectTransform.Of(tab.SceneObject).Size.X, 3);
            Assert.Equal("CELL-" + tab.index, tab.activeLabel!.Text);
        }
        // The row width grows by 150 per cell plus a fixed 79, so three cells give 450 + 79 = 529.
        Assert.Equal(150f * cells + 79, RectTransform.Of(tabs.container!).Size.X, 3);
    }

    [Fact]
    public void ThreeCellsMakeARow529Wide() => Assert.Equal(529f, QzTabsLayout.RowWidth(3));

    [Fact]
    public void PressingATabChoosesItsCell()
    {
        Cells(3, 1);
        var third = tabs.Tabs().Single(t => t.index == 2);
        third.OnTabPress();
        Assert.Equal([1, 0, 2], DrawingOrder());
        Assert.True(window.loadingAnimator!.ActiveSelf);
        // Tab 2 stands for cell 500 + 2, so the presenter is asked to filter by 502.
        Assert.Equal(["Presenter.ApplyFiltersToCaseFile(null, null, 502)"], log.Named("ApplyFiltersToCaseFile"));
    }

    [Fact]
    public void PressingTheActiveTabChangesNothingAndShowsNoLoadingIndicator()
    {
        Cells(3, 1);
        tabs.Tabs().Single(t => t.index == 1).OnTabPress();
        Assert.False(window.loadingAnimator!.ActiveSelf);
        Assert.Empty(log.Named("ApplyFiltersToCaseFile"));
        Assert.Equal([2, 0, 1], DrawingOrder());
    }

    [Theory]
    [InlineData(3, 1, "R", 2)]
    [InlineData(3, 1, "L", 0)]
    [InlineData(3, 2, "R", 2)]
    [InlineData(3, 0, "L", 0)]
    [InlineData(3, -1, "R", 0)]
    [InlineData(3, -1, "L", 2)]
    [InlineData(8, 0, "RRRRRRRRRR", 7)]
    [InlineData(8, 7, "LLL", 4)]
    public void TheArrowsSwitchToTheNeighbouringTab(int cells, int selected, string presses, int? chosen)
    {
        Cells(cells, selected);
        // At an end the choice stays put: ten right presses from tab 0 of eight stop at 7. With
        // nothing chosen, right starts at tab 0 and left at the last tab.
        foreach (char c in presses)
        {
            if (c == 'R') tabs.ScrollRight();
            else tabs.ScrollLeft();
            host.Step();
        }
        Assert.Equal(chosen, tabs.activeTab?.index);
        Assert.Equal(chosen == null ? null : 500L + chosen, window.cellId);
    }

    [Fact]
    public void TheRowScrollsNoFurtherThanItsEnds()
    {
        Cells(8, 0);
        var row = tabs.scrollRect!;
        float max = row.MaxOffset.X;
        Assert.True(max > 0, "eight tabs should not fit the row");
        for (int i = 0; i < 10; i++)
        {
            tabs.ScrollRight();
            host.Step();
            Assert.InRange(row.Offset.X, 0, max);
        }
        Assert.Equal(max, row.Offset.X, 3);
        // No frame runs between these presses, so each call has to move the offset itself.
        for (int i = 0; i < 10; i++) tabs.ScrollLeft();
        Assert.Equal(0, row.Offset.X, 3);
    }

    [Fact]
    public void RebuildingTheRowReplacesEveryTab()
    {
        Cells(3, 0);
        tabs.InitTabs(["a", "b"], -1);
        host.Step();
        // The old three tabs are gone and two remain, drawn high to low, so B precedes A. The
        // inactive label is read because index -1 chooses no tab.
        Assert.Equal(["B", "A"], tabs.Tabs().Select(t => t.inactiveLabel!.Text).ToList());
        Assert.Null(tabs.activeTab);
    }
}
