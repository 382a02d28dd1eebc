/*
 * Builds a location header by hand on a headless host, wires it to a fake event window and
 * presenter, and checks what it displays and which presenter calls it makes. The constructor
 * creates the labels, the toggle and three resource rows, then calls Init and steps the host once,
 * so a test starts from an initialised header for city 7. Tests script the presenter's answers
 * through Rec, call the header directly, then read its widgets or the presenter's log.
 */
using Engine.Core;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>The event window's location header: resources per action and the toggle between world and city view.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class LocationHeaderTests : IDisposable
{
    private const long City = 7;
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();
    private readonly FakePresenter presenter;
    private readonly FakeEventController window;
    private readonly QzCountryActionController header;

    public LocationHeaderTests()
    {
        presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        window = new SceneObject("EventWindow").AddComponent<FakeEventController>();
        window.presenter = presenter;
        // Window and presenter write to one log, so calls reaching either can be checked in the
        // same place.
        window.Log = presenter.Log;
        var canvas = Ui.CreateCanvas("Headers").SceneObject;
        header = new SceneObject("Header", canvas).AddComponent<QzCountryActionController>();
        var o = header.SceneObject;
        header.header = Ui.Label(o, "Name", "");
        header.coordinates = Ui.Label(o, "Coordinates", "");
        var toggle = Ui.Button(o, "Toggle", "");
        header.mapViewToggleLayout = toggle.SceneObject;
        header.mapViewLabel = toggle.SceneObject.Get<Label>("Text");
        foreach (var action in new[] { ActionType.TAP, ActionType.ARREST, ActionType.ANALYSE })
        {
            // The four lists run in parallel: an index must mean the same action in each, so a
            // pass adds one item to all of them.
            header.actionType.Add(action);
            header.actionButton.Add(Ui.Image(o, "Icon" + action, Engine.Rendering.Color.White));
            header.actionCount.Add(Ui.Label(o, "Count" + action, ""));
            var infinity = Ui.Image(o, "Infinity" + action, Engine.Rendering.Color.White);
            // Starts inactive, because the test of ignored actions expects no infinity image to be
            // on afterwards.
            infinity.SceneObject.SetActive(false);
            header.infinityImage.Add(infinity);
        }
        header.Init(window, City, "FR", "FRANCE - Paris", "[2°21'E,48°51'N]");
        host.Step();
    }

    public void Dispose()
    {
        // The host was created after the saved state, so it is disposed before it.
        host.Dispose();
        saved.Dispose();
    }

    [Fact]
    public void InitShowsTheNameAndCoordinates()
    {
        Assert.Equal(("FRANCE - Paris", "[2°21'E,48°51'N]"), (header.header!.Text, header.coordinates!.Text));
        Assert.Equal(("FR", City), (header.id, header.cityId));
    }

    /// <summary>
    /// A count of -1 means unlimited: the image replaces the label, whose text is then not checked.
    /// Zero is an ordinary count and reads "0".
    /// </summary>
    [Theory]
    [InlineData(ActionType.TAP, -1, true, null)]
    [InlineData(ActionType.TAP, 0, false, "0")]
    [InlineData(ActionType.ARREST, 12, false, "12")]
    public void AResourceRowShowsItsCountOrInfinity(ActionType action, int count, bool infinity, string? text)
    {
        header.ResolveResourceCount(count, action);
        var row = header.confMap[action];
        Assert.Equal(infinity, row.Infinity.SceneObject.ActiveSelf);
        Assert.Equal(!infinity, row.Count.SceneObject.ActiveSelf);
        if (text != null) Assert.Equal(text, row.Count.Text);
    }

    /// <summary>
    /// ANALYSE has a row but must not show infinity for -1; DRONE has no row, so the call must pass
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData(ActionType.ANALYSE)]
    [InlineData(ActionType.DRONE)]
    public void AnalysisAndTypesWithoutARowAreIgnored(ActionType action)
    {
        header.ResolveResourceCount(-1, action);
        Assert.All(header.confMap.Values, row => Assert.False(row.Infinity.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true, true, "CITY VIEW")]
    [InlineData(false, false, null)]
    public void InTheWorldViewTheToggleShowsOnlyForACityWithAMap(bool cityMap, bool shown, string? label)
    {
        presenter.Rec.Answer("IsMapCityAvailable", cityMap);
        header.RefreshLabelForGlobalView();
        Assert.Equal(shown, header.mapViewToggleLayout!.ActiveSelf);
        if (label != null) Assert.Equal(label, header.mapViewLabel!.Text);
    }

    [Fact]
    public void InTheCityViewTheToggleLeadsBackToTheMap()
    {
        // Hidden first, so the check below proves that the refresh itself turns the toggle on.
        header.mapViewToggleLayout!.SetActive(false);
        header.RefreshLabelForCityView();
        Assert.True(header.mapViewToggleLayout.ActiveSelf);
        Assert.Equal("MAP VIEW", header.mapViewLabel!.Text);
    }

    [Theory]
    [InlineData(false, "Presenter.ActivateCityView(7)")]
    [InlineData(true, "Presenter.ActivateMapView()")]
    public void TheToggleSwitchesTheView(bool inCityView, string call)
    {
        presenter.Rec.Answer("IsCityView", inCityView);
        // True in both cases, leaving the current view as the only thing that decides which call
        // is made.
        presenter.Rec.Answer("IsMapCityAvailable", true);
        header.OnViewToggle();
        Assert.Contains(call, presenter.Log.Lines);
    }
}
