/*
 * Tests the highlight chain and the introduction pages of the tutorial, each on its own headless
 * host. Time passes only through Step and RunFor, so each wait is checked just before and just
 * after it should end. The highlight tests compare the indexes shown at a moment with the expected
 * ones, while the page tests read the active state of the parts and the order of the pause calls.
 */
using Engine.Core;
using Engine.UI;
using Vka.Session.Time;
using Vka.Shell.Tutorial;

namespace Vka.Tests.Shell.Tutorial;

public sealed class InteractiveTutorialTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzInteractiveTutorial chain;

    public InteractiveTutorialTests()
    {
        // The chain addresses its highlights by position, so all of them are added in order, each
        // with its own image and description, before the first step.
        chain = new SceneObject("chain").AddComponent<QzInteractiveTutorial>();
        for (int i = 0; i < QzInteractiveTutorial.HighlightCount; i++)
        {
            var o = new SceneObject("highlight" + i, chain.SceneObject);
            var h = o.AddComponent<QzInteractiveTutorialHighlight>();
            h.image = o.AddComponent<Image>();
            h.description = new SceneObject("text", o);
            chain.highlights.Add(h);
        }
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives the indexes of the shown highlights in rising order, such as "1,4", and an empty
    /// string when none is shown.
    /// </summary>
    private string Shown() => string.Join(",", Enumerable.Range(0, chain.highlights.Count).Where(i => chain.highlights[i].IsShown));

    private void ShowAll()
    {
        foreach (var h in chain.highlights) h.Show();
    }

    /// <summary>
    /// Each row holds the handler's name, the last index it hides, the index it shows next and the
    /// wait in seconds before that. An index of -1 means that it hides or shows nothing.
    /// </summary>
    public static TheoryData<string, int, int, float> Handlers() => new()
    {
        { nameof(QzInteractiveTutorial.OnMapEventClicked), 0, 1, 0.7f },
        { nameof(QzInteractiveTutorial.OnActionCasefile), 1, 2, 1.2f },
        { nameof(QzInteractiveTutorial.OnActionCasefileConfirmed), 2, 3, 0.7f },
        { nameof(QzInteractiveTutorial.OnActionTap), 3, 4, 0.9f },
        { nameof(QzInteractiveTutorial.OnActionTapConfirmed), 4, 5, 5f },
        { nameof(QzInteractiveTutorial.OnCloseEventPanel), 5, -1, 0f },
        { nameof(QzInteractiveTutorial.OnCallButtonShown), -1, 6, 1f },
        { nameof(QzInteractiveTutorial.OnCallPanelShown), 6, -1, 0f },
        { nameof(QzInteractiveTutorial.OnCallPanelReadyToTrack), -1, 7, 0f },
        { nameof(QzInteractiveTutorial.OnCallPanelClose), 7, 8, 0.7f },
        { nameof(QzInteractiveTutorial.OnCasefileOpened), 8, 9, 1f },
        { nameof(QzInteractiveTutorial.OnCasefileActionArrest), 9, 10, 0.7f },
        { nameof(QzInteractiveTutorial.OnCasefileArrestConfirmed), 10, 11, 2f },
        { nameof(QzInteractiveTutorial.OnCasefileArrestDone), 11, 12, 0.7f },
        { nameof(QzInteractiveTutorial.OnSuspectsButtonClicked), 12, -1, 0f },
        { nameof(QzInteractiveTutorial.OnMenuActionArrest), -1, -1, 0f },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void EachHandlerHidesUpToItsIndexAndShowsTheNextAfterItsWait(string handler, int hides, int shows, float wait)
    {
        // Everything is shown first so that hiding leaves a trace, and the highlight due next is
        // hidden so that its return can be seen.
        ShowAll();
        if (shows >= 0) chain.highlights[shows].Hide();
        typeof(QzInteractiveTutorial).GetMethod(handler)!.Invoke(chain, null);
        host.Step(0.01);
        // OnActionCasefile hides up to 1 and shows 2, so 3 to 12 are expected at first and 2 to 12
        // after the wait. OnCallButtonShown hides nothing, so 0 to 5 stay as well.
        var expectedShown = Enumerable.Range(0, chain.highlights.Count).Where(i => i > hides && i != shows).ToList();
        if (shows >= 0)
        {
            // A wait of 0.7 s is checked at about 0.61 s, when the highlight must still be
            // missing, and again at about 0.81 s. Without a wait there is no earlier moment to
            // check.
            if (wait > 0)
            {
                host.RunFor(wait - 0.1, 0.05);
                Assert.False(chain.highlights[shows].IsShown);
            }
            host.RunFor(0.2, 0.05);
            expectedShown.Add(shows);
            expectedShown.Sort();
        }
        Assert.Equal(string.Join(",", expectedShown), Shown());
    }

    [Fact]
    public void AHighlightIsShownOnlyOnce()
    {
        chain.OnMapEventClicked();
        host.RunFor(1, 0.05);
        Assert.Equal("1", Shown());
        // This hides 1 and makes 2 due after 1.2 s. The last check comes about 1 s later, before 2
        // can appear, so an empty result shows that the repeated map click did not bring 1 back.
        chain.OnActionCasefile();
        host.Step(0.01);
        chain.OnMapEventClicked();
        host.RunFor(1, 0.05);
        Assert.Equal("", Shown());
    }

    [Fact]
    public void AHighlightHiddenBeforeItsWaitEndsIsNotShownAfterwards()
    {
        chain.Show();
        host.RunFor(1, 0.05);
        // Highlight 0 is due 3 s after Show, and the click comes after 1 s. By the end 4 s have
        // passed, so 0 would be visible if hiding it had not cancelled its wait.
        chain.OnMapEventClicked();
        host.RunFor(3, 0.05);
        Assert.Equal("1", Shown());
    }

    [Fact]
    public void HideTwelveHidesEveryHighlight()
    {
        ShowAll();
        chain.Hide(12);
        Assert.Equal("", Shown());
    }

    [Theory]
    [InlineData(13)]
    [InlineData(-1)]
    public void AHighlightOutsideTheThirteenIsRefused(int n)
    {
        // Indexes run from 0 to 12, so 13 is the first one past the end. Neither Show nor Hide may
        // throw; the fault goes to the log.
        using var log = DevLog.Capture();
        chain.Show(n, 0);
        chain.Hide(n);
        host.Step();
        Assert.True(log.Contains($"no highlight {n}"));
    }

    [Fact]
    public void ShowStartsWithTheFirstHighlightAfterThreeSeconds()
    {
        // Cleared first, so the last assertion proves that Show itself turns the chain on.
        chain.active = false;
        chain.Show();
        host.RunFor(2.9, 0.05);
        Assert.Equal("", Shown());
        host.RunFor(0.2, 0.05);
        Assert.Equal("0", Shown());
        Assert.True(chain.active);
    }

    [Theory]
    [InlineData(true, 90009001, true)]
    [InlineData(true, 90000001, false)]
    [InlineData(false, 90009001, false)]
    public void TutorialEventsAreKnownWhileActive(bool active, long id, bool expected)
    {
        // Both conditions must hold: the second row asks for an id that is not in the list, the
        // third for a listed one while the chain is off.
        chain.tutorialEventIDs.Add(90009001);
        chain.active = active;
        Assert.Equal(expected, chain.IsTutorialEvent(id));
    }
}

public sealed class IntroductionPagesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Owners owners = new();
    private readonly QzTutorial pages;

    /// <summary>
    /// Records the pause and start calls in order, so a missing, repeated or swapped call shows up
    /// in one comparison.
    /// </summary>
    private sealed class Owners : IQzPauseOwners
    {
        public List<string> Calls { get; } = new();
        public void PauseGame(object owner) => Calls.Add("pause");
        public void StartGame(object owner) => Calls.Add("start");
    }

    public IntroductionPagesTests()
    {
        var o = new SceneObject("pages");
        // The object stays inactive until its fields are filled, so the component finds the
        // presenter, labels and button when activation starts it.
        o.SetActive(false);
        pages = o.AddComponent<QzTutorial>();
        pages.gamePresenter = owners;
        pages.descriptionPart1 = Ui.Label(o, "one", "One");
        pages.descriptionPart2 = Ui.Label(o, "two", "Two");
        pages.descriptionPart3 = Ui.Label(o, "three", "Three");
        pages.bottomCloseButton = new SceneObject("close", o);
        pages.objectsToActivateOnClose.Add(new SceneObject("after"));
        pages.objectsToActivateOnClose[0].SetActive(false);
        o.SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One digit each for part two, part three and the close button, so "1,0,0" means that only
    /// part two has appeared.
    /// </summary>
    private string Visible() => string.Join(",", new[] { pages.descriptionPart2!.SceneObject, pages.descriptionPart3!.SceneObject, pages.bottomCloseButton! }
        .Select(o => o.ActiveSelf ? "1" : "0"));

    [Fact]
    public void PartsTwoAndThreeAndTheCloseButtonComeAfterSixSixAndTwoSecondsOfRealTimeWhileGameTimeStands()
    {
        // Game time is stopped, so waits counted in it would never end. The checks fall at about
        // 5.9, 6.1, 11.9, 12.2 and 14.3 s, around the limits of 6, 12 and 14 s.
        GameTime.TimeScale = 0;
        double gameTime = GameTime.Time;
        Assert.Equal("0,0,0", Visible());
        host.RunFor(5.9, 0.1);
        Assert.Equal("0,0,0", Visible());
        host.RunFor(0.2, 0.1);
        Assert.Equal("1,0,0", Visible());
        host.RunFor(5.8, 0.1);
        Assert.Equal("1,0,0", Visible());
        host.RunFor(0.3, 0.1);
        Assert.Equal("1,1,0", Visible());
        host.RunFor(2.1, 0.1);
        Assert.Equal("1,1,1", Visible());
        Assert.Equal(gameTime, GameTime.Time, 3);
    }

    [Fact]
    public void TheTransparentPartsFadeBackIn()
    {
        Assert.True(pages.descriptionPart1!.Color.A < 40);
        host.RunFor(1.6, 0.1);
        Assert.Equal(255, pages.descriptionPart1.Color.A);
    }

    [Fact]
    public void ThePagesHoldThePauseUntilHideReleasesIt()
    {
        Assert.Equal(["pause"], owners.Calls);
        pages.Hide();
        // The second Hide must not release the pause again, so a single "start" is expected.
        pages.Hide();
        Assert.Equal(["pause", "start"], owners.Calls);
        Assert.False(pages.IsShown);
        Assert.True(pages.objectsToActivateOnClose[0].ActiveSelf);
    }
}
