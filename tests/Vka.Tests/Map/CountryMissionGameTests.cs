/*
 * Plays the country pop-up inside a complete new game, where presenter, map, repository, alerts
 * and messages are the scene's own objects. Each test opens the pop-up through the map's country
 * click and then changes membership or runs missions. Results are read both from the repository
 * and from the pop-up's texts and buttons, so a stored change that the pop-up fails to show is
 * caught. The game is disposed after each test, and the shared collection keeps these tests from
 * running beside others in it.
 */
using Engine.Core;
using Engine.GameServices;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Panels.Messages;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>The country pop-up in the real game scene on a new game.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CountryMissionGameTests : IDisposable
{
    private readonly NewGameScene game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both ways of joining must refresh the open pop-up without a new click. The CA row is the
    /// counterpart: the United States joins while Canada is shown, so the text must stay "NO DATA"
    /// and the pop-up must not jump to the country that joined.
    /// </summary>
    [Theory]
    [InlineData("US", "event")]
    [InlineData("US", "agency")]
    [InlineData("CA", "event")]
    public void ACountryThatJoinsWhileThePanelShowsItShowsItsFiguresAtOnce(string shown, string how)
    {
        var presenter = game.Find<QzGamePresenter>();
        var map = game.Find<QzMapController>();
        var popup = map.countryPopup!;
        var repo = presenter.repository!;
        Assert.False(repo.GetCountryById("US", 0)!.inVKA || repo.GetCountryById("CA", 0)!.inVKA);
        map.OnCountryClick((int)repo.GetCountryById(shown, 0)!.mapId, 0);
        Assert.Equal("NO DATA", popup.reputationText!.Text);

        // The tutorial's first event, in New York, becomes active: its place's country joins.
        if (how == "event") presenter.ResolveEventActivityChanges(90009001, true, false);
        else presenter.AddCountryToVKA(repo.GetCountryById("US", 0)!);

        var us = repo.GetCountryById("US", 0)!;
        Assert.True(us.inVKA);
        Assert.Equal(shown == "US" ? us.reputation.ToString(System.Globalization.CultureInfo.InvariantCulture) : "NO DATA",
            popup.reputationText.Text);
        Assert.Equal(shown, popup.country!.code);
    }

    /// <summary>
    /// Runs the three missions at once, two for Germany and one for Turkey, which works because
    /// each mission has its own bar. Both clicks go through the same pop-up, so Germany's bars have
    /// to keep running and report for Germany while Turkey is shown.
    /// </summary>
    [Fact]
    public void AMemberRunsPublicRelationsAndLobbyingAndANonMemberDiplomacy()
    {
        var presenter = game.Find<QzGamePresenter>();
        var map = game.Find<QzMapController>();
        var popup = map.countryPopup!;
        var repo = presenter.repository!;
        LocalGameServices.Current.Authenticate(null);
        foreach (string upgrade in new[] { "diplomacy", "lobbing", "public_relations" }) repo.SetProgressItemEnabled(upgrade, true);
        var germany = repo.GetCountryById("DE", 0)!;
        var turkey = repo.GetCountryById("TR", 0)!;
        Assert.True(germany.inVKA);
        Assert.False(turkey.inVKA);

        map.OnCountryClick((int)germany.mapId, 0);
        Assert.Equal((false, true, true), (popup.diplomacyButton!.Interactable, popup.lobbyingButton!.Interactable, popup.prButton!.Interactable));
        popup.prButtonClicked();
        popup.lobbingButtonClicked();
        map.OnCountryClick((int)turkey.mapId, 0);
        Assert.True(popup.diplomacyButton.Interactable);
        popup.diplomacyButtonClicked();
        var bars = new[] { popup.diplomacyProgress!, popup.lobbingProgress!, popup.prProgress! };
        Assert.All(bars, b => Assert.True(b.IsRunning));
        // Sure successes: ten times the level is above any draw.
        foreach (var bar in bars) bar.actionSuccessLevel = 100;

        var alerts = game.Find<QzAlertController>();
        int resourcePopUps = 0;
        // The limit of 800 steps of 0.25 gives the bars up to 200 seconds and keeps a stuck bar
        // from hanging the test; the assertion after the loop then reports it.
        for (int i = 0; i < 800 && bars.Any(b => b.IsRunning); i++)
        {
            game.Run(0.25);
            // The lobbying pop-up pauses the game until the player shares the resources out.
            foreach (var p in alerts.OpenPopUps.ToList())
            {
                if (p is QzPointsPopUpController points && points.country == "DE") resourcePopUps++;
                p.HideWindow();
            }
        }
        game.Run(1);

        Assert.All(bars, b => Assert.False(b.IsRunning));
        Assert.True(repo.GetCountryById("TR", 0)!.inVKA);
        // The expected figure starts from the object read before the missions, so Germany must not
        // be read anew for it: 60 would become 80, and 90 would stop at 100.
        Assert.Equal(Math.Min(100, germany.reputation + 20), repo.GetCountryById("DE", 0)!.reputation);
        Assert.Equal(1, resourcePopUps);
        var messages = game.Find<QzInternalMessageController>();
        // A message counts whether it is in the list or its text is on the description label, so
        // the check doesn't depend on which one is on display.
        var texts = messages.messages.Select(m => m.desc).Append(messages.description?.Text ?? "").ToList();
        Assert.Contains(texts, t => t.Contains("Germany", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Contains("Turkey", StringComparison.Ordinal));
        foreach (string id in new[] { QzGameServiceIds.DiplomacyMissions, QzGameServiceIds.LobbyingMissions, QzGameServiceIds.PublicRelationsMissions })
            Assert.Equal(1, LocalGameServices.Current.Achievements[id].Steps);
        // Turkey is shown again as a member: its diplomacy is gone, lobbying and public relations are offered.
        Assert.Equal(turkey.code, popup.country!.code);
        Assert.Equal((false, true, true), (popup.diplomacyButton.Interactable, popup.lobbyingButton.Interactable, popup.prButton.Interactable));
    }
}
