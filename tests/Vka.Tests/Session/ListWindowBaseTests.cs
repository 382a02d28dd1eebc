/*
 * Exercises the list window base class through a minimal subclass: showing cards one at a time,
 * cleaning up after a hide, refreshing action buttons and passing questions on to the presenter.
 * The constructor builds a started window with an animator, a card container and a fake presenter.
 * No real animation plays, so each test sets the animator flags by hand, advances the headless
 * host by frames or seconds, and then reads the cards or the call log. xUnit makes a new instance
 * per test, so only the static time scale could leak between tests, and Dispose puts it back.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public sealed class ListWindowBaseTests : IDisposable
{
    /// <summary>
    /// The same flag name is handed to the base class and set by the tests, which is how a test
    /// plays the part of the opening or closing animation.
    /// </summary>
    private const string Visible = "isCaseFileVisible";

    /// <summary>
    /// Stubs what the base class leaves open, so that the tests see base behaviour alone. Only the
    /// availability question does anything: it is recorded, then answered from a set.
    /// </summary>
    private sealed class Window : QzAbstractListActionController<IQzPersonController>
    {
        /// <summary>
        /// A pair that is not in here counts as unavailable, so an empty set makes every refreshed
        /// button go off.
        /// </summary>
        public readonly HashSet<(long, ActionType)> Available = new();
        /// <summary>
        /// Kept as a list so that the order of the questions and any repeats can be checked.
        /// </summary>
        public readonly List<(long, ActionType)> Asked = new();

        protected override void Start()
        {
            // Set ahead of base.Start so that the base start-up code already finds the flag name.
            animatorVisibilityParameter = Visible;
            base.Start();
        }

        public override void AddSuspect(long id, string name, string description, string location, Sprite? image,
            bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel,
            MQzMemberPositionType? knownRole) { }
        public override int GetAvailableActionCount(long personId, ActionType action) => 0;
        public override int GetAvailableGlobalActionCount(long personId, ActionType action) => 0;
        public override bool IsActionAvailable(long personId, ActionType action)
        {
            Asked.Add((personId, action));
            return Available.Contains((personId, action));
        }
        public override string GetSuspectLocation(long personId) => "";
        public override void OnActionSelected(long personId, ActionType action, int resourcesUsed) { }
    }

    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly SceneObject root = new("window");
    private readonly Animator animator;
    private readonly SceneObject container;
    private readonly FakePresenter presenter;
    private readonly Window window;

    /// <summary>
    /// The container and the template are assigned before the first step because that step runs
    /// Start, which throws when either is missing.
    /// </summary>
    public ListWindowBaseTests()
    {
        animator = root.AddComponent<Animator>();
        container = new SceneObject("cards", root);
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        window = root.AddComponent<Window>();
        window.suspectContainer = container;
        window.suspectTemplate = new SceneObject("template");
        host.Step();
    }

    public void Dispose()
    {
        // The time scale is static, so a test that stopped time would otherwise leave it at 0 for
        // the tests after it.
        GameTime.TimeScale = 1;
        host.Dispose();
    }

    /// <summary>
    /// Puts a card straight into the container, since AddSuspect is an empty stub here and would
    /// create none.
    /// </summary>
    private FakePersonCard Card(long id, params ActionType[] actions) => FakePersonCard.Make(container, id, log, actions);

    /// <summary>
    /// Looks at each card's own flag, so a switched-on card counts even while the container or the
    /// window is inactive.
    /// </summary>
    private int ActiveCards() => container.Children.Count(c => c.ActiveSelf);

    [Fact]
    public void TheWindowFindsThePresenterAndItsAnimatorWhenItStarts()
    {
        Assert.Same(presenter, window.presenter);
        Assert.Same(animator, window.animator);
    }

    /// <summary>
    /// Each row leaves out one part of a second window. The fixture's window has already started,
    /// so the exception coming out of the step belongs to the second one, which must also end up
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData("presenter", "QzCaseFileController requires IMainPresenter to be present in the scene.")]
    [InlineData("animator", "ListActionController requires Animator component")]
    [InlineData("container", "You need to define a container for the suspect")]
    [InlineData("template", "Please, pass the suspect prefab as a component")]
    public void AMissingPartStopsTheWindowWithItsMessage(string missing, string message)
    {
        // The presenter is looked up in the scene rather than assigned, so the shared one has to
        // be gone before the second window starts.
        if (missing == "presenter") presenter.SceneObject.DestroyImmediate();
        var o = new SceneObject("other");
        if (missing != "animator") o.AddComponent<Animator>();
        var other = o.AddComponent<Window>();
        if (missing != "container") other.suspectContainer = new SceneObject("c", o);
        if (missing != "template") other.suspectTemplate = new SceneObject("t");
        var e = Assert.ThrowsAny<Exception>(() => host.Step());
        Assert.Contains(message, e.Message);
        Assert.False(other.Enabled);
    }

    /// <summary>
    /// Time scale 0 proves that the cards run on real time. Once both flags allow it, one frame
    /// opens the container, and then every two frames of 0.06 s, 0.12 s together, bring one more
    /// card: 1, 2, 3.
    /// </summary>
    [Fact]
    public void CardsAppearOneByOneInRealTimeOnceTheOpeningAnimationEnded()
    {
        for (int id = 1; id <= 3; id++) Card(id);
        // The window starts out inactive to show that ShowAllSuspects activates it itself.
        root.SetActive(false);
        animator.SetBool("isAnimating", true);
        animator.SetBool(Visible, true);
        GameTime.TimeScale = 0;

        window.ShowAllSuspects();
        animator.SetBool(Visible, false);
        Assert.True(root.ActiveSelf);
        host.RunFrames(10, 0.06);
        Assert.Equal(0, ActiveCards());

        // The end of the animation is not enough alone, because the visible flag is still false.
        animator.SetBool("isAnimating", false);
        host.RunFrames(3, 0.06);
        Assert.Equal(0, ActiveCards());

        animator.SetBool(Visible, true);
        host.Step(0.06);
        Assert.True(container.ActiveSelf);
        Assert.Equal(0, ActiveCards());
        host.RunFrames(2, 0.06);
        Assert.Equal(1, ActiveCards());
        Assert.True(container.GetChild(0).ActiveSelf);
        host.RunFrames(2, 0.06);
        Assert.Equal(2, ActiveCards());
        host.RunFrames(2, 0.06);
        Assert.Equal(3, ActiveCards());
    }

    /// <summary>
    /// The rows are the three flag combinations that must hold the cards back. The fourth, visible
    /// and not animating, is set afterwards, and 0.3 s is then enough for the single card.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void NoCardAppearsUntilTheWindowIsVisibleAndNoLongerAnimating(bool visible, bool animating)
    {
        Card(1);
        container.SetActive(false);
        animator.SetBool(Visible, visible);
        animator.SetBool("isAnimating", animating);
        window.ShowAllSuspects();
        host.RunFor(1, 0.05);
        Assert.Equal(0, ActiveCards());
        Assert.False(container.ActiveSelf);

        animator.SetBool(Visible, true);
        animator.SetBool("isAnimating", false);
        host.RunFor(0.3, 0.05);
        Assert.Equal(1, ActiveCards());
    }

    /// <summary>
    /// Clean-up is due 2 s after the hide and the window is shown again after 1 s. The 3 s that
    /// follow run well past the due time, so a clean-up still pending would have removed the new
    /// card.
    /// </summary>
    [Theory]
    [InlineData("ShowWindow")]
    [InlineData("ShowAllSuspects")]
    public void ShowingAgainCancelsTheCleanUpOfTheLastHide(string show)
    {
        animator.SetBool(Visible, true);
        window.HideWindow();
        host.RunFor(1, 0.1);
        if (show == "ShowWindow") window.ShowWindow();
        // Hiding cleared this flag, and without it no card would appear.
        animator.SetBool(Visible, true);
        // Added only after ShowWindow, which empties the container.
        Card(1);
        window.ShowAllSuspects();
        host.RunFor(3, 0.1);
        Assert.Equal(1, container.ChildCount);
        Assert.Equal(1, ActiveCards());
    }

    [Fact]
    public void WithNoCardsShowingOnlyActivatesTheContainer()
    {
        animator.SetBool(Visible, true);
        container.SetActive(false);
        window.ShowAllSuspects();
        host.Step();
        Assert.True(container.ActiveSelf);
    }

    /// <summary>
    /// The 2 s count from the end of the closing animation, not from the call: 3 s of animating
    /// remove nothing, 1.9 s afterwards still nothing, and at 2.2 s the card is gone. Time scale 0
    /// shows that the delay is in real time.
    /// </summary>
    [Fact]
    public void HidingCleansUpTwoRealSecondsAfterTheClosingAnimation()
    {
        Card(1);
        animator.SetBool(Visible, true);
        animator.SetBool("isAnimating", true);
        GameTime.TimeScale = 0;

        window.HideWindow();
        // The window reports itself hidden at once, although its closing animation is still
        // running.
        Assert.False(window.IsVisible());
        host.RunFor(3, 0.1);
        Assert.Equal(1, container.ChildCount);

        animator.SetBool("isAnimating", false);
        host.RunFor(1.9, 0.1);
        Assert.Equal(1, container.ChildCount);
        host.RunFor(0.3, 0.1);
        Assert.Equal(0, container.ChildCount);
        Assert.False(container.ActiveSelf);
    }

    /// <summary>
    /// A hidden window stays active until its closing animation is over, so clicks are stopped
    /// through the CanvasGroup instead. Both ways of showing must turn it back on, or the window
    /// would appear but ignore the pointer.
    /// </summary>
    [Fact]
    public void AHiddenWindowTakesNoClicksWhileItStaysActiveAndAShownOneDoes()
    {
        animator.SetBool(Visible, true);
        window.HideWindow();
        Assert.True(root.ActiveSelf);
        Assert.False(root.GetComponent<CanvasGroup>()!.BlocksPointer);
        window.ShowWindow();
        Assert.True(root.GetComponent<CanvasGroup>()!.BlocksPointer);
        window.HideWindow();
        window.ShowAllSuspects();
        Assert.True(root.GetComponent<CanvasGroup>()!.BlocksPointer);
    }

    /// <summary>
    /// The window is reactivated and run for 3 s, longer than the clean-up delay, so a clean-up
    /// left pending by the hide would show up as a missing card.
    /// </summary>
    [Fact]
    public void HidingAWindowWhoseObjectIsInactiveDoesNothing()
    {
        Card(1);
        root.SetActive(false);
        window.HideWindow();
        root.SetActive(true);
        host.RunFor(3, 0.1);
        Assert.Equal(1, container.ChildCount);
    }

    [Fact]
    public void TheWindowIsVisibleWhileActiveAndItsAnimatorSaysSo()
    {
        Assert.False(window.IsVisible());
        animator.SetBool(Visible, true);
        Assert.True(window.IsVisible());
        root.SetActive(false);
        Assert.False(window.IsVisible());
    }

    /// <summary>
    /// A CASE_FILE change refreshes the other actions too. The questions go action by action and,
    /// within an action, card by card: TAP for 1 and 2, then ARREST and CASE_FILE for 1. Only (1,
    /// TAP) is available, so the other asked buttons go off, while the inactive card 3 is not asked
    /// and keeps its button on.
    /// </summary>
    [Fact]
    public void AddingToTheCaseFileRefreshesEveryActionOfEveryActiveCard()
    {
        var first = Card(1, ActionType.TAP, ActionType.ARREST, ActionType.CASE_FILE);
        var second = Card(2, ActionType.TAP);
        var hidden = Card(3, ActionType.TAP);
        hidden.SceneObject.SetActive(false);
        window.Available.Add((1, ActionType.TAP));

        window.OnActionAvailabilityChanged(ActionType.CASE_FILE, 1);

        Assert.True(first.Button(ActionType.TAP).Interactable);
        Assert.False(first.Button(ActionType.ARREST).Interactable);
        // Each action is asked once per active card with a button for it.
        Assert.Equal([(1, ActionType.TAP), (2, ActionType.TAP), (1, ActionType.ARREST), (1, ActionType.CASE_FILE)], window.Asked);
        Assert.False(first.Button(ActionType.CASE_FILE).Interactable);
        Assert.False(second.Button(ActionType.TAP).Interactable);
        Assert.True(hidden.Button(ActionType.TAP).Interactable);
    }

    /// <summary>
    /// Nothing is available here, so a refresh of TAP would have switched the button off. That it
    /// stays on shows that an ARREST change touches ARREST buttons alone.
    /// </summary>
    [Fact]
    public void ACardWithoutAButtonForTheActionIsSkipped()
    {
        var card = Card(1, ActionType.TAP);
        window.OnActionAvailabilityChanged(ActionType.ARREST, 1);
        Assert.True(card.Button(ActionType.TAP).Interactable);
    }

    /// <summary>
    /// The caller passes false and true, yet the card gets three true flags and the role name,
    /// which match the person and the case file answer read from the presenter. Id 9 has no card
    /// and passes without an error.
    /// </summary>
    [Fact]
    public void ASuspectsCardIsRefreshedFromDataReadAnew()
    {
        Card(1);
        Card(2);
        var person = new MQzPersonOfInterest(2)
        {
            isTapped = true,
            isDead = true,
            knownRole = new MQzMemberPositionType("leader", 5, 3, null),
        };
        presenter.Rec.Answer("GetSuspectById(2)", person).Answer("InCasefile(2)", true);

        window.OnSuspectDataChanged(2, false, true);
        window.OnSuspectDataChanged(9, true, true);

        Assert.Equal(["OnSuspectDataChanged(true, true, true, false, leader)"], log.Of("Card2"));
        Assert.Empty(log.Of("Card1"));
    }

    /// <summary>
    /// The string "FR" selects the country overload, which goes to the presenter. The overload
    /// taking a person id is the stub that returns 0.
    /// </summary>
    [Fact]
    public void TheWindowAsksThePresenterForTheGraphSuccessAndCountryResources()
    {
        presenter.Rec.Answer("GetActionSuccessLevel", 4).Answer("GetAvailableActionCount(FR, TAP)", 2);
        window.OnSuspectClicked(5);
        Assert.Equal(4, window.GetSuccessLevel(ActionType.ARREST));
        Assert.Equal(2, window.GetAvailableActionCount("FR", ActionType.TAP));
        Assert.Equal(["ShowGraph(5)", "GetActionSuccessLevel(ARREST)", "GetAvailableActionCount(FR, TAP)"], log.Of("Presenter"));
    }

    [Fact]
    public void ShowingEmptiesTheWindowBehindTheLoadingIndicator()
    {
        var loading = new SceneObject("loading", root);
        loading.SetActive(false);
        window.loadingAnimator = loading;
        Card(1);

        window.ShowWindow();
        host.Step();

        Assert.True(loading.ActiveSelf);
        Assert.False(container.ActiveSelf);
        Assert.Equal(0, container.ChildCount);

        window.ShowAllSuspects();
        // The indicator goes off within the call itself, before another frame runs.
        Assert.False(loading.ActiveSelf);
    }
}
