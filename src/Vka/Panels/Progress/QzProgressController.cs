using System.Globalization;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Store;

namespace Vka.Panels.Progress;

/// <summary>
/// The upgrade screen: nine trees of four upgrades and a detail area with the selected one's
/// name, description, cost and the buy button. A purchase writes the experience and the owned
/// upgrade through the presenter's repository, unlocks an action or an agency resource at a
/// root, tells the person windows and raises achievements. Holds the game paused while open.
/// </summary>
public sealed partial class QzProgressController : QzWindow, IQzUpgradeScreen
{
    public const string Requires = "Requires", Cost = "COST: #";

    /// <summary>Back to the main screen (the screen switcher's); the presenter's main screen when not set.</summary>
    public Action? closeProgress;
    public QzGamePresenter? gamePresenter;
    /// <summary>The presenter's repository when not set.</summary>
    public IQzRepository? repository;
    public List<QzProgressItemButton> items = new();
    public Label? progressPointsOnMainScreen;
    /// <summary>The step-by-step tutorial's tag handler (optional).</summary>
    public Action<string>? tutorial;
    public Image? icon;
    public Label? name;
    public Label? desc;
    public Label? cost;
    public Button? upgradeButton;
    public Label? experiencePoints;
    public List<SceneObject> hintControllersToHide = new();
    /// <summary>Told when an action became available; the presenter's case file, event window and action menu when not set.</summary>
    public List<IQzSuspectWindow>? personWindows;
    public IQzContextMenu? actionMenu;

    public QzProgressItemType selectedItemType = QzProgressItemType.NONE;
    public string tagForTutorial = "";

    private QzGamePresenter? Game => gamePresenter ??= SceneManager.FindFirstObjectOfType<QzGamePresenter>(true);

    private IQzRepository? Repo => repository ?? Game?.repository;

    private IQzMainPresenter? Main => (IQzMainPresenter?)Game ?? Presenter;

    public void OnScreenOpen()
    {
        foreach (var hint in hintControllersToHide) hint?.SetActive(false);
        ShowWindow();
        if (items.Count > 0)
        {
            ChangeIconUsingButton(items[0].image);
            UpdateProgressInfo(items[0]);
        }
        UpdateItems();
        if (experiencePoints != null) experiencePoints.Text = Experience().ToString(CultureInfo.InvariantCulture);
        tagForTutorial = "";
    }

    public void OnScreenClosed()
    {
        HideWindow();
        if (closeProgress != null) closeProgress();
        else Game?.ActivateScreen(0, QzGamePresenter.MainScreen);
        if (tagForTutorial.Length > 0) tutorial?.Invoke(tagForTutorial);
    }

    // The screen switcher may put the screen away without closing it: the pause goes with it.
    protected override void OnDisable()
    {
        base.OnDisable();
        ReleasePause();
    }

    public void ChangeIconUsingButton(Image? image)
    {
        if (icon != null && image != null) icon.Sprite = image.Sprite;
    }

    public void UpdateProgressInfo(QzProgressItemButton button)
    {
        selectedItemType = button.itemId;
        var item = Repo?.GetProgressItem(button.itemId.Code());
        if (item == null)
        {
            DevLog.Info($"[Panels] no upgrade '{button.itemId.Code()}'");
            return;
        }
        long e = Experience();
        if (name != null) name.Text = QzLoc.L(item.name);
        if (desc != null)
        {
            string text = QzLoc.L(item.desc);
            if (item.requires.Length > 0)
                text += "\n" + QzLoc.L(Requires) + ": " + QzLoc.L(Repo?.GetProgressItem(item.requires)?.name ?? item.requires);
            desc.Text = text;
        }
        if (cost != null) cost.Text = item.enabled ? "" : QzLoc.L(Cost, item.cost.ToString(CultureInfo.InvariantCulture));
        if (upgradeButton != null)
            upgradeButton.Interactable = button.available && !item.enabled
                && (button.itemId != QzProgressItemType.DIPLOMACY || e >= item.cost);
    }

    public void OnUpgradeClicked()
    {
        if (selectedItemType == QzProgressItemType.NONE || Repo is not { } repo) return;
        var type = selectedItemType;
        var item = repo.GetProgressItem(type.Code());
        long e = repo.GetExperience();
        // Bought only when the screen's state still holds: prerequisite owned, not owned yet, enough experience.
        if (item == null || !CanBuy(repo, item, e))
        {
            DevLog.Info($"[Panels] upgrade '{type.Code()}' cannot be bought now");
            UpdateItems();
            if (upgradeButton != null) upgradeButton.Interactable = false;
            return;
        }
        if (type == QzProgressItemType.POLICE_ARREST) tagForTutorial = "arrest_unlocked";
        else if (type == QzProgressItemType.WIRETAPPING) tagForTutorial = "wiretap_unlocked";
        long left = Math.Max(0, e - item.cost);
        repo.SetExperience(left);
        if (progressPointsOnMainScreen != null) progressPointsOnMainScreen.Text = left.ToString(CultureInfo.InvariantCulture);
        if (QzProgressTrees.ResourceOf(type) is { } resourceName)
        {
            if (repo.GetAgencyResourceByName(resourceName) is { } resource) repo.SetAgencyResourceAvailable(resource.resourceId, true);
            else DevLog.Info($"[Panels] no agency resource '{resourceName}'");
        }
        repo.SetProgressItemEnabled(type.Code(), true);
        UpdateItems();
        UpdateCaseFileAndEventController(type);
        CheckAchievements();
        if (upgradeButton != null) upgradeButton.Interactable = false;
        if (items.FirstOrDefault(b => b.itemId == type) is { } bought) UpdateProgressInfo(bought);
    }

    public void UpdateItems()
    {
        if (Repo is not { } repo) return;
        long e = repo.GetExperience();
        if (experiencePoints != null) experiencePoints.Text = e.ToString(CultureInfo.InvariantCulture);
        foreach (var button in items)
        {
            var item = repo.GetProgressItem(button.itemId.Code());
            if (item == null) continue;
            button.active = item.enabled;
            button.available = CanBuy(repo, item, e);
        }
    }

    public int AvailableProgressItems()
    {
        UpdateItems();
        return items.Count(b => b.available);
    }

    /// <summary>The windows learn that the root's action is available, with one resource.</summary>
    public void UpdateCaseFileAndEventController(QzProgressItemType type)
    {
        if (QzProgressTrees.ActionOf(type) is not { } action) return;
        foreach (var window in PersonWindows()) window.OnActionAvailabilityChanged(action, 1);
        (actionMenu ?? Game?.contextMenu)?.OnActionAvailabilityChanged(action);
    }

    public void CheckAchievements()
    {
        if (Main?.IsTutorialRunning() != true) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_LOOSE_CHANGE);
        bool all = true;
        foreach (var tree in QzProgressTrees.All)
        {
            bool complete = AllEnabled(tree.Items.Select(i => i.Code()).ToArray());
            if (complete) QzSteamAchievements.achievement(tree.Achievement);
            all &= complete;
        }
        if (all) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_MONEY_WELL_SPENT);
    }

    /// <summary>All the upgrades are owned (the presenter's answer; the repository's without a presenter).</summary>
    public bool AllEnabled(params string[] codes) =>
        codes.All(c => Game is { } game ? game.ProgressEnabled(c) : Repo?.GetProgressItem(c)?.enabled == true);

    /// <summary>Prerequisite met (none, or named and owned), not owned, and the experience covers the cost.</summary>
    public static bool CanBuy(IQzRepository repo, MQzProgress item, long experience) =>
        !item.enabled && experience >= item.cost
        && (item.requires.Length == 0 || repo.GetProgressItem(item.requires)?.enabled == true);

    private long Experience() => Repo?.GetExperience() ?? 0;

    private IEnumerable<IQzSuspectWindow> PersonWindows()
    {
        if (personWindows != null) return personWindows;
        var found = new List<IQzSuspectWindow>();
        if (Game?.fileCaseController is { } caseFile) found.Add(caseFile);
        if (Game?.eventWindow is { } events) found.Add(events);
        return found;
    }
}
