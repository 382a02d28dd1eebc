/*
 * Follows the image markers through a real new game, from an order given to the presenter to what
 * the map then holds. Each test first waits until the presenter is running, because the session is
 * not ready at scene load. Suspects are picked from the game's own repository by the properties a
 * test needs, not by fixed ids. The map's dictionaries, keyed by place, person or country, are
 * then compared with what the repository says should be shown.
 */
using Engine.Core;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>The image markers in a new game: an ordered arrest, portraits from the case file, resource tags and traffic.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class ImageMarkerGameSceneTests : IDisposable
{
    private readonly NewGameScene game = new();

    public void Dispose() => game.Dispose();

    private QzMapController Map => game.Find<QzMapController>();
    private QzGamePresenter Presenter => game.Find<QzGamePresenter>();

    /// <summary>
    /// Tests the condition before each quarter-second step and returns quietly when the time is up,
    /// so callers have to assert the condition themselves afterwards.
    /// </summary>
    private void RunUntil(Func<bool> done, double seconds)
    {
        for (double t = 0; t < seconds && !done(); t += 0.25) game.Run(0.25);
    }

    [Fact]
    public void AnOrderedArrestShowsItsPanelThenThePictureWithItsSignAndTheOperatorsLine()
    {
        RunUntil(() => Presenter.IsRunning, 10);
        // The scale is set to 1 because the action and its picture run on scaled time and would
        // stand still in a pause.
        GameTime.TimeScale = 1;
        var repo = Presenter.repository!;
        repo.SetProgressItemEnabled(QzProgressItemType.POLICE_ARREST.Code(), true);
        // Takes the first living suspect who can be arrested: he has a known place, is neither
        // arrested nor locked, and has arrests on hand. The count is compared with 0 and not
        // tested for being positive, so a negative count passes too.
        var suspect = repo.GetAliveSuspects().Select(p => repo.GetSuspectById(p.id, 3)!)
            .First(p => p.lastKnownLocation != null && !p.isArrested && !p.isLocked && Presenter.GetAvailableActionCount(p.id, ActionType.ARREST) != 0);
        // A blocked CASE_FILE action marks a suspect as filed; the map's suspects toggle selects
        // its people by the same mark.
        repo.BlockAction(suspect.id, ActionType.CASE_FILE.Code(), false);
        Assert.True(Presenter.IsActionAvailable(suspect.id, ActionType.ARREST));
        long place = suspect.lastKnownLocation!.mapId;

        Presenter.ResolveAction(suspect.id, ActionType.ARREST, 1);
        RunUntil(() => Map.loadingMarkers.ContainsKey(place), 5);
        Assert.Equal("ARREST", Map.loadingMarkers[place].loadingActionText!.Text);
        // The picture is created together with the panel but stays hidden until the outcome is
        // known.
        var picture = Assert.Single(Map.imageMarkers[place]);
        Assert.False(picture.shown);

        RunUntil(() => picture.shown, 120);
        Assert.True(picture.shown);
        Assert.NotNull(picture.statusImage!.Sprite);
        Assert.False(Map.loadingMarkers.ContainsKey(place));
        Assert.NotEmpty(picture.voices!.soundTags);
        game.Run(1);
        // A short line may already be over after one second, so a recorded stop time counts as
        // well as a voice still playing.
        Assert.True(picture.voices.Source.IsPlaying || picture.voices.stopTime > 0);
        // With the second before it this makes seven, past the five seconds for which an outcome
        // picture stays.
        game.Run(6);
        Assert.Empty(Map.imageMarkers[place]);
    }

    [Fact]
    public void SuspectsMarkedOnTheMapGetPortraitsAndAResourceFilterTagsTheCapitals()
    {
        RunUntil(() => Presenter.IsRunning, 10);
        var repo = Presenter.repository!;
        var suspect = repo.GetAliveSuspects().Select(p => repo.GetSuspectById(p.id, 3)!).First(p => p.lastKnownLocation != null);
        // A delay of 0 keeps portraits on the map instead of taking them away after a while.
        Map.HidePersonTagDelay = 0;
        Presenter.MarkLocation(suspect.id);
        Assert.True(Map.personImageMarkers.ContainsKey(suspect.id));
        Assert.Equal(Map.Map!.GetCity((int)suspect.lastKnownLocation!.mapId)!.Position, Map.personPositions[suspect.id]);

        Presenter.ShowResources(ActionType.ARREST);
        // Countries without a positive mapId have no place on the map and get no tag, so they are
        // left out of the expected list.
        var holders = repo.GetCountriesWithAction(ActionType.ARREST.Code()).Where(c => c.mapId > 0).ToList();
        Assert.NotEmpty(holders);
        Assert.Equal(holders.Select(c => c.mapId).Order(), Map.resourcesMarkers.Keys.Order());
        Presenter.HideResources(ActionType.ARREST);
        Assert.Empty(Map.resourcesMarkers);
    }

    [Fact]
    public void TheSuspectsToggleShowsTheCaseFileOnTheMapAndTakesItAway()
    {
        RunUntil(() => Presenter.IsRunning, 10);
        var repo = Presenter.repository!;
        Map.HidePersonTagDelay = 0;
        // The expected people are worked out separately from the repository: filed, alive and with
        // a known place.
        var filed = repo.GetSuspectsWithBlockedAction(ActionType.CASE_FILE.Code(), null, null, null, 3)
            .Where(p => !p.isDead && p.lastKnownLocation != null).Select(p => p.id).Order().ToList();
        Assert.NotEmpty(filed);
        // Plants a position for a person who doesn't exist. Showing the suspects must forget old
        // positions first, or new portraits would be shifted aside for people no longer there.
        Map.personPositions[-5] = default;

        Presenter.ShowSuspectsOnMap();
        game.Run(5);
        Assert.Equal(filed, Map.personImageMarkers.Keys.Order());
        Assert.False(Map.personPositions.ContainsKey(-5));

        Presenter.HideSuspectsOnMap();
        Assert.Empty(Map.personImageMarkers);
        Assert.Empty(Map.personPositions);
    }

    /// <summary>
    /// Up to six suspects are filed and the portraits are counted after each of 60 frames. Every
    /// count has to be 0 or the final number; a series such as 0, 1, 2, 3 would mean that they
    /// trickle in.
    /// </summary>
    [Fact]
    public void TheCaseFilesPortraitsAllArriveInOneFrame()
    {
        RunUntil(() => Presenter.IsRunning, 10);
        var repo = Presenter.repository!;
        Map.HidePersonTagDelay = 0;
        foreach (var p in repo.GetAliveSuspects().Where(p => repo.GetSuspectById(p.id, 3)?.lastKnownLocation != null).Take(6))
            repo.BlockAction(p.id, ActionType.CASE_FILE.Code(), false);

        var counts = new List<int>();
        Presenter.ShowSuspectsOnMap();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            counts.Add(Map.personImageMarkers.Count);
        }
        int shown = counts[^1];
        // With a single portrait the check below would pass trivially, so at least three are
        // required.
        Assert.True(shown >= 3, $"only {shown} portraits");
        Assert.All(counts, c => Assert.True(c == 0 || c == shown, $"portraits came frame by frame: {string.Join(",", counts)}"));
    }

    [Fact]
    public void BackgroundPlanesCrossTheMap()
    {
        RunUntil(() => Presenter.IsRunning, 10);
        GameTime.TimeScale = 1;
        int seen = 0;
        // Planes come and go, so the highest number in flight is kept during the run; a look at
        // the end alone could fall into a gap.
        game.Run(30, () => seen = Math.Max(seen, game.Host.Scenes.FindObjectsOfType<QzPlaneImageMarker>().Count(p => p.isFlying)));
        Assert.True(seen > 0);
    }
}
