/*
 * Exercises the country context menu on a map stage with a scripted presenter. The constructor
 * picks a country and makes only its DIPLOMAT action available; Open then shows the menu through
 * the map controller and runs frames until it is visible. Tests drive the menu or the map, advance
 * game time in steps of 0.05 seconds, and check animator states, entry sprites, presenter calls
 * and the map's contextMenus table.
 */
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>
/// Sharing one collection keeps these tests from running in parallel with others in it, which
/// matters because GameTime.TimeScale is static and one test here changes it.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class MapContextMenuTests : IDisposable
{
    private readonly MapStage s = new();
    private readonly long country;

    public MapContextMenuTests()
    {
        // Needs a non-member with map ids for both itself and its capital; First throws if the
        // data holds none.
        country = s.Repo.GetAllCountriesWithInactive(0).First(c => c.mapId > 0 && c.capitalMapId > 0 && !c.inVKA).mapId;
        s.Presenter.Rec.Answer($"IsCountryActionAvailable({country}, DIPLOMAT)", true);
    }

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Turns seconds into frames of 0.05: Run(0.6) gives 12. Rounding keeps a product just under a
    /// whole number from losing a frame in the cast.
    /// </summary>
    private void Run(double seconds) => s.Frames((int)Math.Round(seconds * 20), 0.05);

    private QzMapContextMenu Open()
    {
        var menu = s.Map.ShowContextMenu(country)!;
        Run(0.5);
        Assert.True(menu.isVisible);
        return menu;
    }

    /// <summary>
    /// Single also demands that the menu holds exactly one entry for the action.
    /// </summary>
    private static QzMapContextMenuItem Entry(QzMapContextMenu menu, ActionType action) => menu.menuItems.Single(i => i.actionType == action);

    [Fact]
    public void OpeningDrawsEachEntryAsAvailableOrNot()
    {
        var menu = Open();
        Assert.Equal("Shown", menu.animator!.CurrentStateName);
        Assert.Same(menu, s.Map.contextMenus[country]);
        var diplomat = Entry(menu, ActionType.DIPLOMAT);
        var lobbyist = Entry(menu, ActionType.LOBBYST);
        Assert.True(diplomat.available);
        Assert.False(lobbyist.available);
        Assert.NotNull(diplomat.spriteNormal);
        Assert.Same(diplomat.spriteNormal, diplomat.image!.Sprite);
        Assert.Same(lobbyist.spriteDisabled, lobbyist.image!.Sprite);
    }

    [Fact]
    public void ShowWhileOpenClosesAndReopens()
    {
        var menu = Open();
        var states = new List<string>();
        menu.Show();
        for (int i = 0; i < 20; i++)
        {
            s.Frames(1, 0.05);
            // Stores a state only when it differs from the last one, so 20 frames shrink to the
            // order of transitions.
            if (states.Count == 0 || states[^1] != menu.animator!.CurrentStateName) states.Add(menu.animator!.CurrentStateName);
        }
        Assert.Equal(["Shown", "Closing", "Hidden", "Opening", "Shown"], states);
        Assert.True(menu.isVisible);
    }

    [Fact]
    public void HideWindowOnAHiddenMenuChangesNothing()
    {
        var menu = Open();
        menu.HideWindow();
        Run(0.5);
        Assert.Equal("Hidden", menu.animator!.CurrentStateName);
        // Both calls now meet a menu that is already hidden; neither may reopen it or leave the
        // visibility parameter set.
        menu.HideWindow();
        menu.Hide();
        Run(0.5);
        Assert.False(menu.isVisible);
        Assert.Equal("Hidden", menu.animator.CurrentStateName);
        Assert.False(menu.animator.GetBool(menu.animatorVisibilityParameter));
    }

    [Theory]
    [InlineData(ActionType.DIPLOMAT, true)]
    [InlineData(ActionType.TAP, false)]
    public void AnAvailabilityChangeRedrawsThatMissionsEntries(ActionType changed, bool redrawn)
    {
        var menu = Open();
        // Both answers are flipped, but only entries of the action named in the call may read
        // theirs again. LOBBYST therefore stays unavailable in both cases, and DIPLOMAT changes
        // only when it is the one named.
        s.Presenter.Rec.Answer($"IsCountryActionAvailable({country}, DIPLOMAT)", false);
        s.Presenter.Rec.Answer($"IsCountryActionAvailable({country}, LOBBYST)", true);
        menu.OnActionAvailabilityChanged(changed);
        var diplomat = Entry(menu, ActionType.DIPLOMAT);
        Assert.Equal(!redrawn, diplomat.available);
        Assert.Same(redrawn ? diplomat.spriteDisabled : diplomat.spriteNormal, diplomat.image!.Sprite);
        Assert.False(Entry(menu, ActionType.LOBBYST).available);
    }

    [Fact]
    public void AnAvailableEntryStartsItsMissionAndClosesTheMenu()
    {
        var menu = Open();
        Entry(menu, ActionType.DIPLOMAT).Press();
        Assert.Contains($"Presenter.ResolveCountryAction({country}, DIPLOMAT, 1)", s.Presenter.Log.Lines);
        Assert.False(menu.isVisible);
    }

    [Fact]
    public void AnUnavailableEntryIsRefused()
    {
        var menu = Open();
        Entry(menu, ActionType.LOBBYST).Press();
        Assert.Empty(s.Presenter.Log.Named(nameof(IQzMainPresenter.ResolveCountryAction)));
        // A refused press still closes the menu, though no mission reaches the presenter.
        Assert.False(menu.isVisible);
    }

    [Fact]
    public void TheMenuClosesByItselfAfterFiveSecondsOfGameTime()
    {
        var menu = Open();
        // Open already used 0.5 seconds, so this reaches 4.5 of the 5. The ten seconds at time
        // scale 0 add nothing, and the last second passes the limit.
        Run(4);
        Assert.True(menu.isVisible);
        GameTime.TimeScale = 0;
        Run(10);
        Assert.True(menu.isVisible);
        GameTime.TimeScale = 1;
        Run(1);
        Assert.False(menu.isVisible);
    }

    [Fact]
    public void ClosingAtOnceDestroysTheMenuHalfASecondLater()
    {
        var menu = Open();
        s.Map.HideContextMenu(country);
        Assert.False(menu.isVisible);
        Run(0.4);
        Assert.True(s.Map.contextMenus.ContainsKey(country));
        // Closing hides the menu at once, but its table entry lasts: still there at 0.4 seconds,
        // gone by 0.6.
        Run(0.2);
        Assert.False(s.Map.contextMenus.ContainsKey(country));
        Assert.False(Component.IsAlive(menu));
    }

    [Fact]
    public void ClosingLaterWaitsTheMapsDelay()
    {
        var menu = Open();
        // Moves the menu's own timer far out of the way, so only the map's delay can close it:
        // still open after 4.8 seconds, closed by 5.2.
        menu.autoHideTime = 60;
        menu.Show();
        Run(0.6);
        s.Map.HideContextMenuDelayed(country);
        Run(4.8);
        Assert.True(menu.isVisible);
        Run(0.4);
        Assert.False(menu.isVisible);
        Run(0.6);
        Assert.Empty(s.Map.contextMenus);
    }

    [Fact]
    public void AnotherOpenOfTheSameCountryReusesItsMenu()
    {
        var menu = Open();
        Assert.Same(menu, s.Map.ShowContextMenu(country));
        Assert.Single(s.Map.contextMenus);
    }
}
