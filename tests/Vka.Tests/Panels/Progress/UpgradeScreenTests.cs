/*
 * Exercises the upgrade screen's rules through the rig: when an upgrade can be bought, what a
 * purchase changes, when it is refused, and which achievements and tutorial tags follow. The tests
 * write state to the repository, act through the screen and then read back the repository, the
 * widgets and the rig's records. State written while the screen is already open stands for a
 * change behind its back, which the purchase has to notice.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Panels.Progress;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Progress;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because the rig sets a
/// static achievement flag.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class UpgradeScreenTests
{
    // police_training costs 45 and requires police_arrest.
    [Theory]
    [InlineData(false, 100, false, false)]
    [InlineData(true, 44, false, false)]
    [InlineData(true, 45, false, true)]
    [InlineData(true, 46, false, true)]
    [InlineData(true, 1000, true, false)]
    public void AnUpgradeIsAvailableWithItsPrerequisiteEnoughExperienceAndNotOwned(bool prerequisite, long experience, bool owned, bool available)
    {
        using var rig = new UpgradeScreenRig();
        if (prerequisite) rig.Own(QzProgressItemType.POLICE_ARREST);
        if (owned) rig.Own(QzProgressItemType.POLICE_TRAINING);
        rig.Repo.SetExperience(experience);
        // Ownership and experience are in place before opening, so the button states checked below
        // reflect them.
        rig.Screen.OnScreenOpen();
        var button = rig.Button(QzProgressItemType.POLICE_TRAINING);
        Assert.Equal(available, button.available);
        Assert.Equal(owned, button.active);
        // Grey is left for upgrades neither owned nor available. With 44 points against a cost of
        // 45 the button is grey; with 45 it is white, as the limit is inclusive.
        Assert.Equal(available || owned ? Color.White : QzProgressItemButton.Grey, button.image!.Color);
        Assert.Equal(owned, button.glowImage!.SceneObject.ActiveSelf);
        rig.Screen.UpdateProgressInfo(button);
        Assert.Equal(available, rig.Screen.upgradeButton!.Interactable);
        // An owned upgrade shows no cost, while the prerequisite line stays in the description in
        // every case.
        Assert.Equal(owned ? "" : "COST: 45", rig.Screen.cost!.Text);
        Assert.EndsWith("\nRequires: Police arrest", rig.Screen.desc!.Text);
    }

    [Fact]
    public void BuyingARootTakesItsCostOwnsItAnnouncesItsActionAndTagsTheTutorial()
    {
        using var rig = new UpgradeScreenRig();
        rig.Repo.SetExperience(100);
        rig.Buy(QzProgressItemType.POLICE_ARREST);
        // The root costs 20, so 100 points become 80.
        Assert.Equal(80, rig.Repo.GetExperience());
        Assert.True(rig.Item(QzProgressItemType.POLICE_ARREST).enabled);
        Assert.Equal([(ActionType.ARREST, 1)], rig.Notices.Window);
        Assert.Equal([ActionType.ARREST], rig.Notices.Menu);
        Assert.True(rig.Button(QzProgressItemType.POLICE_ARREST).active);
        // Owning the root opens its dependent at once, without reopening the screen: 80 points
        // cover the 45 it costs.
        Assert.True(rig.Button(QzProgressItemType.POLICE_TRAINING).available);
        Assert.False(rig.Screen.upgradeButton!.Interactable);
        Assert.Equal(9, rig.Screen.AvailableProgressItems());
        Assert.Equal([ACHIEVEMENT.VKA_LOOSE_CHANGE], rig.Achievements);
        // The tag for the tutorial is checked after closing; opening the screen again must then
        // find it cleared, or the tutorial could be told twice.
        rig.Screen.OnScreenClosed();
        Assert.Equal(["arrest_unlocked"], rig.Tags);
        rig.Screen.OnScreenOpen();
        Assert.Equal("", rig.Screen.tagForTutorial);
    }

    [Theory]
    [InlineData(QzProgressItemType.DIPLOMACY, "diplomat")]
    [InlineData(QzProgressItemType.LOBBING, "lobbing")]
    [InlineData(QzProgressItemType.PUBLIC_RELATIONS, "public_relations")]
    public void AMissionRootMakesItsAgencyResourceAvailableAndAnnouncesNoAction(QzProgressItemType root, string resource)
    {
        using var rig = new UpgradeScreenRig();
        // Exactly the cost of a root, so the purchase succeeds at the limit and leaves zero.
        rig.Repo.SetExperience(20);
        Assert.False(rig.Repo.GetAgencyResourceByName(resource)!.available);
        rig.Buy(root);
        Assert.True(rig.Repo.GetAgencyResourceByName(resource)!.available);
        Assert.Equal(0, rig.Repo.GetExperience());
        // These roots unlock an agency resource in place of an action, so neither the window nor
        // the menu may hear of one.
        Assert.Empty(rig.Notices.Window);
        Assert.Empty(rig.Notices.Menu);
        Assert.Empty(rig.Tags);
    }

    [Theory]
    [InlineData(10, false, false)]
    [InlineData(100, true, false)]
    [InlineData(100, false, true)]
    public void AStalePurchaseIsRefusedAndChangesNothing(long experienceNow, bool prerequisiteLost, bool boughtMeanwhile)
    {
        using var rig = new UpgradeScreenRig();
        rig.Own(QzProgressItemType.WIRETAPPING);
        rig.Repo.SetExperience(100);
        rig.Screen.OnScreenOpen();
        // The selection is made while the purchase is still allowed, which enables the button; the
        // state changes only afterwards.
        rig.Screen.UpdateProgressInfo(rig.Button(QzProgressItemType.UPGRADED_SURVEILLANCE_TOOLS));
        Assert.True(rig.Screen.upgradeButton!.Interactable);
        // Each case breaks one condition: too few points, the prerequisite gone, or the upgrade
        // already owned. In the first, 100 points drop to 10 and must still be 10 after the click.
        rig.Repo.SetExperience(experienceNow);
        if (prerequisiteLost) rig.Repo.SetProgressItemEnabled(QzProgressItemType.WIRETAPPING.Code(), false);
        if (boughtMeanwhile) rig.Own(QzProgressItemType.UPGRADED_SURVEILLANCE_TOOLS);
        // The click has to check the store again, because the button was enabled from older
        // values.
        rig.Screen.OnUpgradeClicked();
        Assert.Equal(experienceNow, rig.Repo.GetExperience());
        Assert.Equal(boughtMeanwhile, rig.Item(QzProgressItemType.UPGRADED_SURVEILLANCE_TOOLS).enabled);
        Assert.Empty(rig.Achievements);
        // The refused click also refreshes the button, so it can't be pressed again on the stale
        // state.
        Assert.False(rig.Screen.upgradeButton.Interactable);
    }

    [Fact]
    public void TheLastUpgradeOfTheNinthTreeRaisesItsTreeAndMoneyWellSpentTogether()
    {
        using var rig = new UpgradeScreenRig();
        // Everything is owned and then one upgrade is taken back, so a single purchase completes
        // both its tree and the whole set.
        foreach (var tree in QzProgressTrees.All) rig.Own(tree.Items);
        rig.Repo.SetProgressItemEnabled(QzProgressItemType.FAKE_NEWS.Code(), false);
        rig.Repo.SetExperience(500);
        rig.Buy(QzProgressItemType.FAKE_NEWS);
        // The order is part of the check: the first-purchase achievement, then the trees in their
        // listed order, then the one for owning everything. The trees filled directly are raised
        // here too, since a purchase reports all complete trees.
        var expected = new[] { ACHIEVEMENT.VKA_LOOSE_CHANGE }.Concat(QzProgressTrees.All.Select(t => t.Achievement))
            .Append(ACHIEVEMENT.VKA_MONEY_WELL_SPENT);
        Assert.Equal(expected, rig.Achievements);
        // The upgrade costs 120, so 500 becomes 380.
        Assert.Equal(380, rig.Repo.GetExperience());
    }

    [Fact]
    public void AnotherPurchaseRaisesTheCompleteTreesAgainAndNoLooseChangeDuringTheTutorial()
    {
        using var rig = new UpgradeScreenRig();
        // The presenter's answer makes the screen believe the tutorial is running, which holds
        // back the loose-change achievement.
        rig.Presenter.Rec.Answer("IsTutorialRunning", true);
        // Filling the first tree directly raises nothing; the two purchases outside it each report
        // it, hence the same achievement twice.
        rig.Own(QzProgressTrees.All[0].Items);
        rig.Repo.SetExperience(100);
        rig.Buy(QzProgressItemType.WIRETAPPING);
        rig.Buy(QzProgressItemType.HACKING);
        Assert.Equal([ACHIEVEMENT.VKA_POLICE_ACADEMY, ACHIEVEMENT.VKA_POLICE_ACADEMY], rig.Achievements);
        rig.Screen.OnScreenClosed();
        // Two purchases in one visit leave a single tag, the one for wiretapping.
        Assert.Equal(["wiretap_unlocked"], rig.Tags);
    }

    [Fact]
    public void TheScreenHoldsTheGamePausedWhileOpenAndGoesBackToTheMainScreen()
    {
        using var rig = new UpgradeScreenRig();
        bool closed = false;
        // The callback is the screen's way back to the main screen, so the flag shows that closing
        // calls it.
        rig.Screen.closeProgress = () => closed = true;
        rig.Screen.OnScreenOpen();
        Assert.True(rig.Screen.HoldsPause);
        Assert.True(rig.Screen.SceneObject.ActiveSelf);
        rig.Screen.OnScreenClosed();
        Assert.False(rig.Screen.HoldsPause);
        Assert.True(closed);
        Assert.False(rig.Screen.SceneObject.ActiveSelf);
    }
}
