/*
 * Keeps the window's tabs, cards and filters, and passes orders and questions from the cards to
 * the presenter. To fill it, AddTab and AddSuspect are called for each cell and person,
 * SetActiveCellId may choose a cell, and ShowAllSuspects then builds the tabs and reveals the
 * cards. Filters work the other way: the window stores the new choice and asks the presenter to
 * apply it. The order of groups is also the order of the tabs, so a tab's index finds its cell.
 * HideWindow forgets cells and filters.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.CaseFile;

/// <summary>
/// The case file: the filed persons of the chosen cell as cards under a row of cell tabs,
/// filtered by state (free, arrested, killed). Never pauses the game; every action ordered
/// from it ends a user pause.
/// </summary>
public sealed partial class QzCaseFileController : QzAbstractCaseFileController
{
    public const string Visibility = "isCaseFileVisible";
    private const string IsAnimating = "isAnimating";
    /// <summary>
    /// Seconds between two cards, so a list of 12 takes 1.2 seconds to reveal.
    /// </summary>
    private const float RevealStep = 0.1f;

    /// <summary>The cells that have a tab, in the order the presenter added them.</summary>
    public List<MQzGroup> groups = new();
    public QzTabsLayout? layout;
    /// <summary>
    /// The chosen cell; null means no cell is chosen, which ShowCell receives as -1.
    /// </summary>
    public long? cellId;
    /// <summary>
    /// Like isArrested a filter with three values: true or false asks for that state, null leaves
    /// it open.
    /// </summary>
    public bool? isKilled;
    public bool? isArrested;
    /// <summary>The element whose width and place centre the card columns (the cards' scroll view).</summary>
    public RectTransform? columnsFrame;

    /// <summary>
    /// The running reveal. It is stopped before another starts, or two of them would switch the
    /// same cards on and off.
    /// </summary>
    private Routine? cellRoutine;
    /// <summary>
    /// Set by the first ShowWindow, so that Start doesn't open the window a second time.
    /// </summary>
    private bool shown;

    /// <summary>
    /// Opens the window itself if something other than ShowWindow activated it, as
    /// ShowAllSuspectsInCasefile can.
    /// </summary>
    protected override void Start()
    {
        animatorVisibilityParameter = Visibility;
        base.Start();
        FitColumns();
        if (!shown) ShowWindow();
    }

    /// <summary>Columns of cells of width c with spacing s in a width W, at least one, and the spare width they leave.</summary>
    public static (int Columns, float Spare) ContentWidth(float spacing, float width, float cellWidth)
    {
        // Each column is charged 32 more than it takes and the width 2 less, so a column is added
        // only with room to spare. For spacing 20, width 1300 and cells of 600, 1318 / 652 gives 2
        // columns and 1320 - 2 * 620 leaves 80. In a window narrower than one cell the spare width
        // is negative.
        int n = Math.Max(1, (int)MathF.Floor((spacing + width - 2) / (spacing + cellWidth + 32)));
        return (n, spacing + width - (spacing + cellWidth) * n);
    }

    // The columns are centred: the frame gets inset L/2 from the window's left edge and width W - L.
    private void FitColumns()
    {
        var grid = suspectContainer?.GetComponent<GridLayout>();
        if (grid == null || columnsFrame == null) return;
        float w = RectTransform.Of(SceneObject).Size.X;
        var (n, spare) = ContentWidth(grid.Spacing.X, w, grid.CellSize.X);
        grid.Columns = n;
        // With 80 to spare in 1300 the frame starts at 40 and is 1220 wide, just two cells of 600
        // and the spacing of 20. Its height is kept.
        columnsFrame.PlaceTopLeft(spare / 2, ListTop, w - spare, columnsFrame.Size.Y);
    }

    public override void ShowWindow()
    {
        shown = true;
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        // HideWindow asks for the tabs to be removed later; reopening before that must call it
        // off, or the new tabs could go with it.
        layout?.CancelDelayedRemoval();
        StopRoutine(cellRoutine);
        base.ShowWindow();
        animator ??= GetComponent<Animator>();
        animator?.SetBool(Visibility, true);
        panelOpenSound?.Play();
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);
        presenter?.HighligtCasefileButton(false);
    }

    public override void HideWindow()
    {
        base.HideWindow();
        StopRoutine(cellRoutine);
        presenter?.ActivateCaseFileAction();
        // Cells, chosen cell and state filters all go, so the next opening starts unfiltered and
        // AddTab doesn't take its cells for duplicates.
        groups.Clear();
        layout?.RemoveAllTabsDelayed();
        cellId = null;
        isKilled = null;
        isArrested = null;
        presenter?.SetCaseFileOpen(false);
    }

    public override void AddTab(MQzGroup group)
    {
        // A cell is known by its id, not its name; a second one would shift the tab indexes
        // against groups.
        if (groups.Any(g => g.id == group.id))
        {
            DevLog.Info("duplicated tabs " + group.name);
            return;
        }
        groups.Add(group);
    }

    /// <summary>
    /// Only stores the cell, without asking the presenter; it takes effect at the next
    /// ShowAllSuspects.
    /// </summary>
    public override void SetActiveCellId(long id) => cellId = id;

    public override void AddSuspect(long id, string name, string description, string location, Sprite? image,
        bool killed, bool arrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole)
    {
        if (suspectTemplate == null || suspectContainer == null) return;
        var o = SceneObject.Instantiate(suspectTemplate, suspectContainer);
        o.Name = "Card " + id;
        var card = o.GetComponent<QzSuspectController>();
        if (card == null)
        {
            DevLog.Error("[Panels] the case file's card template has no QzSuspectController");
            // Removes the useless copy, which would otherwise stay in the list as an empty card.
            o.Destroy();
            return;
        }
        // A person listed again (a refresh lists everyone without emptying): the new card takes the old one's place.
        foreach (var old in Cards().Where(c => c != card && c.personId == id))
        {
            DevLog.Info("duplicated person " + name);
            o.SiblingIndex = old.SceneObject.SiblingIndex;
            old.SceneObject.Destroy();
        }
        // Revealed by the cell routine.
        o.SetActive(false);
        // The state goes in as arrested, killed here but as killed, arrested in
        // OnSuspectDataChanged below. All are bools, so the compiler doesn't notice a swap.
        card.Init(this, id, name, description, location, image, inCasefile, isWiretapped, arrested, killed, dangerLevel, knownRole);
        // Sets the buttons here because OnActionAvailabilityChanged passes over inactive cards,
        // and this one is still inactive. GEO is left out: showing a person on the map doesn't
        // depend on availability.
        foreach (var (action, button) in card.buttonMap)
            if (action != ActionType.GEO) button.Interactable = IsActionAvailable(id, action);
        card.OnSuspectDataChanged(inCasefile, isWiretapped, killed, arrested, knownRole);
    }

    public override void ShowAllSuspects()
    {
        ShowAllSuspectsInCasefile();
        if (groups.Count == 0 || layout == null) return;
        // The tab of the chosen cell, or -1 if none is chosen or it has no tab. With cells 4, 7, 9
        // and cellId 7 this is 1.
        int selected = cellId is { } c ? groups.FindIndex(g => g.id == c) : -1;
        layout.InitTabs(groups.Select(g => g.name).ToList(), selected);
    }

    public void ShowAllSuspectsInCasefile()
    {
        HideLoadingIndicator();
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        StopRoutine(cellRoutine);
        // The cell is read now, so a later change of cellId shows only after another call.
        cellRoutine = StartRoutine(ShowCell(cellId ?? -1));
    }

    // Cards revealed one by one on real time: those of the cell, or every card when no cell is chosen.
    private IEnumerator ShowCell(long cell)
    {
        if (suspectContainer == null) yield break;
        foreach (var child in suspectContainer.Children) child.SetActive(false);
        // Waits only while a closing animation runs, that is, animating with the visibility flag
        // already off. Without an animator there is no wait.
        yield return new WaitWhile(() => Animating() && !Visible());
        suspectContainer.SetActive(true);
        // Works on a copy, since cards can be added or destroyed during the waits; destroyed ones
        // are skipped below. A card added meanwhile isn't in the copy and stays hidden until the
        // next reveal.
        foreach (var child in suspectContainer.Children.ToList())
        {
            yield return new WaitForRealSeconds(RevealStep);
            if (!SceneObject.IsAlive(child) || child.IsPendingDestroy) continue;
            var card = child.GetComponent<QzSuspectController>();
            // Cards of other cells stay hidden but still cost their step of time. A person the
            // presenter doesn't know has cell -1 and so appears only when no cell is chosen.
            child.SetActive(card == null || cell == -1 || CellOf(card.personId) == cell);
        }
    }

    private long CellOf(long personId) => presenter?.GetSuspectById(personId)?.cellId ?? -1;

    public override void FilterArrested() => SetStateFilter(true, false);

    /// <summary>
    /// Arrested stays open here, so a killed person is listed whether arrested or not; the other
    /// two filters leave out the killed.
    /// </summary>
    public override void FilterKilled() => SetStateFilter(null, true);

    public override void FilterFree() => SetStateFilter(false, false);

    private void SetStateFilter(bool? arrested, bool? killed)
    {
        // Pressing the same filter twice asks the presenter once. The fields are set before the
        // call, so that a callback into the window finds the new filter.
        bool changed = arrested != isArrested || killed != isKilled;
        isArrested = arrested;
        isKilled = killed;
        if (changed) presenter?.ApplyFiltersToCaseFile(arrested, killed, cellId);
    }

    public override void FilterByCellId(int index)
    {
        // After HideWindow groups is empty, so any index ends here with just a warning.
        if (index < 0 || index >= groups.Count)
        {
            DevLog.Warning($"[Panels] case file has no cell at tab {index}");
            return;
        }
        long id = groups[index].id;
        if (cellId == id) return;
        cellId = id;
        presenter?.ApplyFiltersToCaseFile(isArrested, isKilled, id);
    }

    public override void RemoveSuspectFromCaseFile(long personId)
    {
        // Cards returns a new list, so destroying cards inside the loop doesn't disturb it.
        foreach (var card in Cards().Where(c => c.personId == personId)) card.SceneObject.Destroy();
        presenter?.RemoveSuspectFromCaseFile(personId);
    }

    public override void LocateSuspect(long personId) => presenter?.MarkLocation(personId);

    public override bool IsTutorialRunning() => presenter?.IsTutorialRunning() ?? false;

    public override void ShowSuspectDetail(long personId, IQzSuspectController card) => presenter?.ShowSuspectDetailWindow(personId, card);

    public override void OnActionAvailabilityChanged(ActionType action, int amount)
    {
        // Updates the cards active in the hierarchy; each person is asked about separately, as the
        // same action can be open for one and closed for another.
        foreach (var card in Cards().Where(c => c.SceneObject.ActiveInHierarchy))
            if (card.buttonMap.TryGetValue(action, out var button))
                button.Interactable = IsActionAvailable(card.personId, action);
    }

    public override int GetAvailableActionCount(long personId, ActionType action) =>
        presenter?.GetAvailableActionCount(personId, action) ?? 0;

    public override int GetAvailableGlobalActionCount(long personId, ActionType action) =>
        presenter?.GetAvailableGlobalActionCount(action) ?? 0;

    public override string GetSuspectLocation(long personId) => presenter?.GetSuspectLocation(personId) ?? "";

    public override bool IsActionAvailable(long personId, ActionType action)
    {
        // Looks the presenter up if it is still missing; with none found, the action counts as
        // unavailable and its button is disabled.
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);
        return presenter?.IsActionAvailable(personId, action) ?? false;
    }

    public override void OnActionSelected(long personId, ActionType action, int amount)
    {
        if (presenter == null) return;
        // Play comes first, so the game is running again when the action is resolved.
        presenter.Play();
        presenter.ResolveAction(personId, action, amount);
    }

    /// <summary>Lists every filed person again, without state filter or cell; the window keeps its own filter.</summary>
    public void Refresh() => presenter?.RefreshCasefileWindow(null, null, null);

    public void DisableAnimator()
    {
        if (animator != null) animator.Enabled = false;
    }

    public void EnableAnimator()
    {
        if (animator != null) animator.Enabled = true;
    }

    // The cards under the container, being destroyed or not yet revealed included.
    private List<QzSuspectController> Cards() =>
        suspectContainer == null ? new() : suspectContainer.Children.Where(c => !c.IsPendingDestroy && !c.IsDestroyed)
            .Select(c => c.GetComponent<QzSuspectController>()).OfType<QzSuspectController>().ToList();

    /// <summary>
    /// Reads the flag the window is heading for, not what is on screen: during closing it is
    /// already false while Animating is true.
    /// </summary>
    private bool Visible() => animator != null && animator.GetBool(Visibility);

    private bool Animating() => animator != null && animator.GetBool(IsAnimating);
}
