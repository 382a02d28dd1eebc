using Engine.Core;
using Engine.GameServices;
using Engine.UI;
using Vka.Model;
using Vka.Panels.EventWindow;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Story;
using Vka.Shell;
using Vka.Shell.Tutorial;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Tutorial;

/// <summary>The packaged tutorial in a new game, played as a player would, from its pages to its end, and what comes after.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class TutorialNewGameTests
{
    private const long TutorialSuspect = 10009001;

    // The hit is the control or lies on it.
    private static bool Reaches(SceneObject? hit, SceneObject control) => hit?.IsWithin(control) ?? false;

    // The introduction pages closed.
    private static QzStepByStepTutorial PastThePages(NewGameScene s)
    {
        s.Run(1);
        var tutorial = s.Find<QzStepByStepTutorial>();
        s.Host.Scenes.FindFirstObjectOfType<QzTutorial>(true)!.Hide();
        tutorial.Tutorial(TutorialScene.PagesClosedTag);
        return tutorial;
    }

    // Hints without a tag move on with their OK.
    private static void PressOkUntil(NewGameScene s, QzStepByStepTutorial tutorial, int step)
    {
        for (int i = 0; i < 10 && tutorial.CurrentStep < step; i++)
        {
            s.Run(1.5);
            if (tutorial.waitingTag == "") tutorial.Step(-1);
        }
    }

    [Fact]
    public void TheHintsPictureLiesInTheMiddleOfTheHintInsideItsFrame()
    {
        using var s = new NewGameScene(tutorial: true);
        PastThePages(s);
        s.Run(2);
        var hint = s.Host.Scenes.Find("TutorialHints/TutorialHint")!;
        Assert.True(hint.GetComponent<QzTutorialInfoPopUp>()!.IsShown);
        var picture = hint.GetComponent<QzTutorialInfoPopUp>()!.image!;
        Assert.NotNull(picture.Sprite);

        // Where the picture is drawn: its rectangle's largest part of the sprite's shape, around its centre.
        var box = RectTransform.Of(hint).ScreenRect;
        var r = picture.RectTransform.ScreenRect;
        float k = Math.Min(r.Width / picture.Sprite!.Width, r.Height / picture.Sprite.Height);
        float w = picture.Sprite.Width * k;
        float left = r.Center.X - w / 2;
        Assert.Equal(box.Center.X, r.Center.X, 1);
        Assert.True(left > box.X && left + w < box.X + box.Width, $"the picture {left}..{left + w} runs off the hint {box}");
    }

    [Fact]
    public void TheEventWindowOpenedInThePauseBeforeTheEventsHintStillMovesOn()
    {
        using var s = new NewGameScene(tutorial: true);
        var tutorial = PastThePages(s);
        PressOkUntil(s, tutorial, 3);
        s.Run(1);
        Assert.Equal(3, tutorial.CurrentStep);

        tutorial.Step(-1);
        s.Find<QzGamePresenter>().ShowEventWindow(90009001);
        s.Run(3);

        Assert.Equal((5, "action_add_to_case_folder"), (tutorial.CurrentStep, tutorial.waitingTag));
    }

    [Fact]
    public void ASuspectFiledFromTheEventWindowShowsOnHisCardAsFiledAtOnce()
    {
        using var s = new NewGameScene(tutorial: true);
        var tutorial = PastThePages(s);
        PressOkUntil(s, tutorial, 4);
        s.Run(2);
        UiScript.Click(s.Host, s.Host.Scenes.FindObjectsOfType<Vka.Map.QzMapActionEvent>().Single(m => m.eventId == 90009001).SceneObject);
        s.Run(2);
        var card = s.Host.Scenes.FindFirstObjectOfType<QzEventController>(true)!.SceneObject
            .GetComponentsInChildren<QzActionController>(true).Single(c => c.GetPersonId() == TutorialSuspect);
        Assert.Equal("Not in the case file", card.status!.Text);

        UiScript.Click(s.Host, card.GetActionButtons()![ActionType.CASE_FILE].SceneObject);
        s.Run(0.5);

        Assert.Equal("Case file: not involved", card.status.Text);
    }

    [Fact]
    public void ANewGamesTutorialRunsFromItsPagesToItsEnd()
    {
        using var log = DevLog.Capture();
        using var s = new NewGameScene(tutorial: true);
        LocalGameServices.Current.Authenticate(null);
        var tutorial = PastThePages(s);
        void PressOkUntil(int step) => TutorialNewGameTests.PressOkUntil(s, tutorial, step);
        // An upgrade bought on the upgrade screen is announced when the screen closes.
        var upgrades = s.Host.Scenes.FindFirstObjectOfType<Vka.Panels.Progress.QzProgressController>(true)!;
        void Buy(QzProgressItemType item)
        {
            upgrades.SceneObject.SetActive(true);
            upgrades.OnScreenOpen();
            upgrades.selectedItemType = item;
            upgrades.OnUpgradeClicked();
            upgrades.OnScreenClosed();
            s.Run(2);
        }

        PressOkUntil(4);
        s.Run(2);
        Assert.Equal((4, "event_window"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The hint keeps clear of the event's marker: a press on it opens the event.
        var marker = s.Host.Scenes.FindObjectsOfType<Vka.Map.QzMapActionEvent>().Single(m => m.eventId == 90009001).SceneObject;
        Assert.True(Reaches(EventSystem.Current.Raycast(UiScript.CenterOf(marker)), marker));
        UiScript.Click(s.Host, marker);
        s.Run(2);
        Assert.Equal(5, tutorial.CurrentStep);
        // The marker pressed again while its event shows: the window stays, and so does the step.
        UiScript.Click(s.Host, marker);
        s.Run(2);
        Assert.Equal(5, tutorial.CurrentStep);
        var window = s.Host.Scenes.FindFirstObjectOfType<QzEventController>(true)!;
        var card = window.SceneObject.GetComponentsInChildren<QzActionController>(true).First();
        UiScript.Click(s.Host, card.GetActionButtons()![ActionType.CASE_FILE].SceneObject);
        s.Run(2);

        Assert.Equal((6, "wiretap_unlocked"), (tutorial.CurrentStep, tutorial.waitingTag));

        Buy(QzProgressItemType.WIRETAPPING);
        Assert.Equal((7, "action_set_up_phone_bug"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The wiretap ordered from his card and confirmed; the hints after it move on with OK
        // until the tutorial waits for the finished wiretap.
        s.Find<QzGamePresenter>().LoadDataForEvent(90009001, 60);
        s.Run(1);
        card = window.SceneObject.GetComponentsInChildren<QzActionController>(true).First(c => c.SceneObject.ActiveInHierarchy);
        UiScript.Click(s.Host, card.GetActionButtons()![ActionType.TAP].SceneObject);
        s.Run(0.5);
        s.Host.Scenes.FindObjectsOfType<Vka.Panels.Confirmation.QzConfimrationWindow>(true).Single(d => d.IsVisible()).OnActionAccepted();
        s.Run(1);
        Assert.Equal(8, tutorial.CurrentStep);
        PressOkUntil(11);
        Assert.Equal((11, "wiretap_finished"), (tutorial.CurrentStep, tutorial.waitingTag));
        for (int i = 0; i < 120 && tutorial.CurrentStep == 11; i++) s.Run(1);
        Assert.Equal((12, "map_event"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The call's marker pressed on the map with the event window still open: it shows the call and moves on.
        Assert.True(window.IsVisible());
        s.Run(1);
        var call = s.Host.Scenes.FindObjectsOfType<Vka.Map.QzMapActionEvent>(true).First(m => m.eventId == 90009002 && m.SceneObject.ActiveInHierarchy);
        // The pointer over the marker, on the map's half that the window leaves free.
        UiScript.MoveTo(s.Host, UiScript.CenterOf(call.SceneObject));
        call.Press();
        s.Run(2);
        Assert.Equal((14, "conversation_closed"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The conversation read and closed; Police arrest bought.
        window.ShowDialogWindow();
        s.Run(1);
        s.Host.Scenes.FindFirstObjectOfType<Vka.Panels.Dialog.QzDialogController>(true)!.Hide();
        s.Run(1.5);
        Assert.Equal((15, "arrest_unlocked"), (tutorial.CurrentStep, tutorial.waitingTag));
        Buy(QzProgressItemType.POLICE_ARREST);
        Assert.Equal((16, "action_arrest"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The case file has a tab for his cell (the tutorial's suspects have a cell of their own);
        // his card in that tab: the hint keeps clear of its arrest button.
        var presenter = s.Find<QzGamePresenter>();
        long cell = presenter.repository!.GetSuspectById(TutorialSuspect, 0)!.cellId;
        Assert.Contains(presenter.repository.GetGroupsForSuspects(ActionType.CASE_FILE.Code(), null, null, 0), g => g.id == cell);
        presenter.ShowCaseFileWindow(null, null, cell);
        s.Run(3);
        var hint = s.Host.Scenes.Find("TutorialHints/TutorialHint")!;
        Assert.True(hint.GetComponent<QzTutorialInfoPopUp>()!.IsShown);
        var arrest = s.Host.Scenes.FindObjectsOfType<Vka.Panels.QzSuspectController>().Single(c => c.personId == TutorialSuspect)
            .GetActionButtons()![ActionType.ARREST].SceneObject;
        Assert.True(Reaches(EventSystem.Current.Raycast(UiScript.CenterOf(arrest)), arrest));
        UiScript.Click(s.Host, arrest);
        s.Run(0.5);
        s.Host.Scenes.FindObjectsOfType<Vka.Panels.Confirmation.QzConfimrationWindow>(true).Single(d => d.IsVisible()).OnActionAccepted();
        s.Run(1);
        Assert.Equal((17, "arrest_done"), (tutorial.CurrentStep, tutorial.waitingTag));

        // The arrest's result moves on to the last hint, whose OK ends the tutorial.
        for (int i = 0; i < 120 && tutorial.CurrentStep == 17; i++) s.Run(1);
        Assert.Equal((18, ""), (tutorial.CurrentStep, tutorial.waitingTag));
        s.Run(1);
        UiScript.Click(s.Host, s.Host.Scenes.Find("TutorialHints/TutorialHint/Accept")!);
        s.Run(1);
        Assert.False(tutorial.IsRunning);
        Assert.False(s.Find<QzIncidentController>().IsPausedScenario);
        // Steps the windows send afterwards change nothing.
        presenter.LoadDataForEvent(90009001, 60);
        s.Run(2);

        Assert.Equal(Enumerable.Range(1, 18).Select(n => "tutorial step " + n),
            log.Lines.Where(l => l.Message.StartsWith("tutorial step ", StringComparison.Ordinal)).Select(l => l.Message));
        Assert.Single(log.Lines, l => l.Message == "[Shell] tutorial finished");
        Assert.Single(log.Lines, l => l.Message == $"[Shell] tutorial achievement {QzGameServiceIds.TutorialCompleted} reported");
        Assert.True(LocalGameServices.Current.Achievements[QzGameServiceIds.TutorialCompleted].IsUnlocked);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("placeholder", StringComparison.Ordinal));

        // The continued game (its own record) does not run it again.
        AssertNotRunAgain(s);
    }

    [Fact]
    public void ASkippedTutorialDoesNotComeBackInItsGameButANewGameHasItsOwn()
    {
        using var s = new NewGameScene();
        Assert.False(s.Find<QzStepByStepTutorial>().IsRunning);

        AssertNotRunAgain(s);

        NewGame.Prepare();
        s.Host.LoadScene(SceneNames.Game);
        s.Run(1);
        Assert.True(s.Find<QzStepByStepTutorial>().IsRunning);
    }

    // The game scene again on the same database: the story runs at once, without tutorial.
    private static void AssertNotRunAgain(NewGameScene s)
    {
        using var log = DevLog.Capture();
        GameConfig.StartedFromMenu = true;
        s.Host.LoadScene(SceneNames.Game);
        s.Run(2);

        var tutorial = s.Find<QzStepByStepTutorial>();
        Assert.False(tutorial.IsRunning);
        Assert.False(s.Find<QzIncidentController>().IsPausedScenario);
        Assert.False(s.Host.Scenes.FindFirstObjectOfType<QzTutorial>(true)!.IsShown);
        Assert.Null(s.Host.Scenes.Find("TutorialHints/TutorialHint"));
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("tutorial step ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("tutorial achievement", StringComparison.Ordinal));
        Assert.True(s.Find<QzGamePresenter>().repository!.IsTutorialDone());
    }
}
