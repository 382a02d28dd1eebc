/*
 * Drives the presenter through the change from world map to city view and back, with the real
 * scene, store and content of a new game. Mark or a story event puts markers on the world map,
 * ActivateCityView starts a chain that loads the city and copies its markers, and the tests run
 * the scene for a while before looking at the result. Presenter, city and world share state such
 * as the map scale, the pauses and the markers, so most tests check more than one of them. Later
 * tests order actions and drag the plan inside the open city.
 */
using System.Numerics;
using Engine.Core;
using Vka.Map;
using Vka.Map.City;
using Vka.Model;
using Vka.Session;
using Vka.Session.Time;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map.City;

/// <summary>The switch between world and city in the real game scene of a new game.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CitySwitchTests : IDisposable
{
    /// <summary>
    /// Paris is a map id, as ActivateCityView takes it; ParisCentre, ParisPolice and Berlin are
    /// location ids, as the repository takes them. The two kinds are not interchangeable.
    /// </summary>
    private const long Suspect = 10000006, Paris = 70, ParisCentre = 1004, ParisPolice = 3000700, Berlin = 1007;
    private readonly NewGameScene s = new();

    public CitySwitchTests() => s.Run(1);

    public void Dispose() => s.Dispose();

    private QzGamePresenter Presenter => s.Find<QzGamePresenter>();
    private QzCityController City => s.Find<QzCityController>();
    private QzMapController World => s.Find<QzMapController>();

    // An event at the given places, stored and put on the world map.
    private void Mark(long id, params long[] places)
    {
        var repo = Presenter.repository!;
        var locations = new QzLocationsList();
        var tokens = new List<PersonRole>();
        foreach (long place in places)
        {
            // A place of an event is stored with the persons seen there.
            var people = new QzSuspectList { { Suspect, repo.GetSuspectById(Suspect, 0)! } };
            locations.Add(repo.GetLocationById(place, 1)!, people);
            // One role is added per place, which keeps both lists at the same length.
            tokens.Add(PersonRole.MEMBER);
        }
        // The event has to be stored first, because MarkEventLocation receives only its id.
        repo.AddEvent(new MQzEvent(id, 5, "test " + id, "short", "text", repo.GetEventTypeByCode("phonecall"), locations, tokens, false, 0, false));
        Presenter.MarkEventLocation(id, 60);
    }

    [Fact]
    public void OpeningACityCopiesItsEventsPerPlaceAndRecentresOnTheLast()
    {
        Mark(801, ParisCentre, ParisPolice);
        Mark(802, Berlin);
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        Assert.True(City.IsVisible());
        Assert.True(Presenter.IsCityView());
        Assert.Equal(QzMapController.Scale.MINIMIZED, World.scale);
        // Event 801 has two places in Paris and so two markers; 802 lies in Berlin and must not be
        // copied.
        Assert.Equal(2, City.eventMarkers[801].Count);
        Assert.False(City.ContainsEvent(802));
        Assert.True(City.pathfinderController!.nodes.Count > 100);

        var at = City.map!.SceneObject.LocalPosition;
        Assert.NotEqual(Vector3.Zero, at);
        // Recentring on the last place of the event leaves the plan where it is, which proves that
        // opening the city had already centred it there.
        City.RecenterMap(QzGamePresenter.PointOf(Presenter.repository!.GetLocationById(ParisPolice, 0)!));
        Assert.Equal(at, City.map.SceneObject.LocalPosition);

        Presenter.ActivateMapView();
        s.Run(0.5);
        Assert.False(City.IsVisible());
        Assert.Equal(QzMapController.Scale.MAXIMIZED, World.scale);
        // The copied markers are gone from the plan, while the world map below still has both of
        // its own.
        Assert.Single(City.map.SceneObject.Children);
        Assert.Equal(2, World.eventMarkers[801].Count);
    }

    [Fact]
    public void ACopiedMarkerCountsDownWhatItsWorldMarkerHasLeft()
    {
        Mark(801, ParisCentre);
        s.Run(20);
        float left = World.eventMarkers[801][0].TimeLeft;
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        // With 39.7 s left, for example, the copy may show 38 to 40. A copy that started again
        // from the full 60 s would fail.
        Assert.InRange(City.eventMarkers[801][0].progressTime, (long)left - 1, (long)Math.Ceiling(left));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayersPauseOutlastsTheCopy(bool paused)
    {
        Mark(801, ParisCentre);
        if (paused) Presenter.Pause();
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        Assert.True(City.IsVisible());
        // Checks the owner and the time scale together: a pause by the player must survive the
        // opening, and without one the opening must leave the game running.
        Assert.Equal(paused, Presenter.Pauses!.Owners.Contains(QzPauseService.Player));
        Assert.Equal(paused ? 0f : 1f, GameTime.TimeScale);
    }

    [Theory]
    [InlineData("70", true)]
    [InlineData(" 70x", false)]
    [InlineData("", false)]
    public void TheTextFormOpensTheCityOfThatNumber(string id, bool opens)
    {
        Presenter.ActivateCityView(id);
        s.Run(2);
        Assert.Equal(opens, City.IsVisible());
        // A text that is not a plain number opens nothing, and the area keeps the id -1 that
        // stands for no city.
        Assert.Equal(opens ? Paris : -1, City.mapArea.mapId);
    }

    [Fact]
    public void ABrokenRoadGraphStopsTheChainAndLeavesTheWorldMapAsItWas()
    {
        // The file has to lie in the content folder that the map loader reads, so it is deleted in
        // the finally block even when an assertion fails.
        string file = Path.Combine(EngineContext.Current.Content.Root, "Maps", "XML", "broken-city-test.xml");
        // The longitude "x" is not a number, so the graph fails while it is being read.
        File.WriteAllText(file, "<graph><node id=\"1\" lon=\"x\" lat=\"2\"/></graph>");
        try
        {
            var store = new QzDataStoreHelper(GameConfig.DefaultDatabaseName);
            // The city row must exist, or the opening would end before it reaches the broken
            // graph.
            store.BulkInsert(new List<MQzCity> { new(999999, "Broken", "broken-city-test", 1, 2, 1, 2) });
            // Set before the city is opened, since this test provokes an error on purpose.
            s.Host.ExpectErrors = true;
            Presenter.ActivateCityView(999999);
            s.Run(2);
            Assert.False(City.IsVisible());
            Assert.Equal(QzMapController.Scale.MAXIMIZED, World.scale);
            Assert.Empty(City.pathfinderController!.nodes);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void TheEventWindowsLocationHeaderOpensTheCityAndLeadsBack()
    {
        Presenter.MarkEventLocation(90000010, 60);
        Presenter.LoadDataForEvent(90000010, 60);
        s.Run(2);
        // More than one location header can exist in the scene, so the one for Paris is picked by
        // its city id.
        var header = s.Host.Scenes.FindObjectsOfType<QzCountryActionController>().First(h => h.cityId == Paris);
        header.OnViewToggle();
        s.Run(2);
        Assert.True(City.IsVisible());
        Assert.True(City.ContainsEvent(90000010));
        // The same call closes the city again, as the header toggles between the two views.
        header.OnViewToggle();
        s.Run(1);
        Assert.False(City.IsVisible());
        Assert.Equal(QzMapController.Scale.MAXIMIZED, World.scale);
    }

    [Fact]
    public void AnArrestOrderedWhileTheCityIsOpenDrawsItsRouteThere()
    {
        Presenter.MarkEventLocation(90000010, 60);
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        Presenter.ResolveAction(10000006, 90000010, ActionType.ARREST, 1);
        s.Run(1);
        Assert.Single(City.loadingMarkers);
        // The route may still be queued or already be moving after one second, so both
        // dictionaries are counted together.
        Assert.Single(City.activeGraphs.Values.Concat(City.inactiveGraphs.Values));
    }

    // The same action on the same person at one place twice: one panel counts both, each has its picture.
    [Fact]
    public void TwoActionsAtOnePlaceShareAPanelAndKeepTheirOwnPictures()
    {
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        var place = QzGamePresenter.PointOf(Presenter.repository!.GetLocationById(ParisCentre, 0)!);
        City.AddActionToMap(Suspect, ActionType.ARREST, place);
        // A new point with equal values, not the same object, so the shared panel depends on
        // points being compared by value.
        City.AddActionToMap(Suspect, ActionType.ARREST, new MapPoint(place.cityId, place.lon, place.lat));
        var panel = Assert.Single(City.loadingMarkers.Values);
        Assert.Equal(2, panel.actionList![ActionType.ARREST]);
        // Copied to a list, because the city's own collection loses the first picture later on.
        var pictures = City.actionMarkers[place].ToList();
        Assert.Equal(2, pictures.Count);

        // One result settles one of the two equal actions, the oldest picture first, and the
        // panel's count falls from 2 to 1.
        City.ResolveAction(Suspect, ActionType.ARREST, place, true);
        Assert.True(pictures[0].shown);
        Assert.False(pictures[1].shown);
        Assert.Equal(1, panel.actionList[ActionType.ARREST]);
        // Leaves time for the resolved picture to be shown and removed; the panel has to stay for
        // the action still open.
        s.Run(6);
        Assert.True(pictures[0].SceneObject.IsDestroyed);
        Assert.Equal([pictures[1]], City.actionMarkers[place]);
        Assert.Same(panel, City.loadingMarkers[place]);
    }

    [Fact]
    public void TheMouseDragsThePlanButNotFromTheThumbnail()
    {
        Presenter.ActivateCityView(Paris);
        s.Run(2);
        var input = s.Host.Input;
        var plan = City.map!.SceneObject;
        // Press, move and release each get a host step of their own, so that the view sees them as
        // separate frames.
        void Drag(Vector2 from, Vector2 to)
        {
            input.SetPointer(from);
            input.SetButton(Engine.Input.PointerButton.Left, true);
            s.Host.Step();
            input.SetPointer(to);
            s.Host.Step();
            input.SetButton(Engine.Input.PointerButton.Left, false);
            s.Host.Step();
        }
        var before = plan.LocalPosition;
        // Moves 60 pixels right and 40 down. The exact distance in units is left open, and only
        // the direction is checked.
        Drag(new Vector2(900, 520), new Vector2(960, 560));
        var moved = plan.LocalPosition - before;
        Assert.True(moved.X > 0 && moved.Y > 0, $"the plan moved by {moved}");
        before = plan.LocalPosition;
        // Starts over the thumbnail, where a press must not take hold of the plan.
        Drag(new Vector2(200, 150), new Vector2(260, 190));
        Assert.Equal(before, plan.LocalPosition);
    }
}
