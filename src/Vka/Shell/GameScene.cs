using Engine.Core;
using Engine.DevConsole;
using Engine.UI;
using System.Numerics;
using Vka.Map;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Panels;
using Vka.Panels.Alerts;
using Vka.Panels.Analysis;
using Vka.Panels.CaseFile;
using Vka.Panels.CaseFileDetails;
using Vka.Panels.Confirmation;
using Vka.Panels.EventWindow;
using Vka.Panels.GlobalResources;
using Vka.Panels.History;
using Vka.Panels.Messages;
using Vka.Panels.News;
using Vka.Panels.Progress;
using Vka.Panels.Status;
using Vka.Session;
using Vka.Session.Time;
using Vka.Shell.Hud;
using Vka.Shell.Pause;
using Vka.Shell.Placeholders;
using Vka.Shell.Screens;
using Vka.Story;

namespace Vka.Shell;

/// <summary>
/// Builds the game scene: the world map, the main screen's labels, log and hint bar, the
/// session object with the presenter, the pause menu, the top bar and the three screens. Each part has a builder of its own;
/// views that are not built yet are stand-ins that report their first call.
/// </summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var map = MapLayer.Build();
        var city = Map.City.QzCityController.Build(map);
        var hud = Ui.CreateCanvas("Hud", 0);
        var (date, exp) = SessionLabels.Build(hud.SceneObject);
        var log = HintBar.Build(hud.SceneObject, GameLogPanel.Build(hud.SceneObject));
        TooltipBox.Build();
        var overlay = ScreenOverlay.Build();

        var session = new SceneObject("Session");
        var presenter = session.AddComponent<QzGamePresenter>();
        presenter.log = log;
        presenter.currentDate = date;
        presenter.Exp = exp;
        presenter.screenOverlay = overlay;
        presenter.mapController = map;
        presenter.cityController = city;
        city.presenter = presenter;
        WireSessionServices(session, presenter);
        var speed = SpeedButtons.Build(hud.SceneObject, presenter.timeController!);
        ScenePlaceholders.Wire(session, presenter);
        MapLayer.WireSession(map, presenter);
        WirePanels(presenter);
        presenter.buttonsController = TopBar.Build(hud.SceneObject, presenter);
        KeepClearOfThumbnail(map, date.SceneObject.Parent!, speed, presenter.callButtonController?.SceneObject);
        EndOfStoryPanels.Wire(presenter, session, Ui.CreateCanvas("EndOfStory", 32).SceneObject, hud.SceneObject);
        var menu = RestartMenu.Build();
        var pause = QzPauseController.Build(presenter, menu);
        presenter.pauseWindow = pause;
        GameScreens.Build(presenter, map, pause);
        WireProgress(presenter, hud.SceneObject, exp);
        WireGlobalResources(presenter, hud.SceneObject, session);
        (presenter.newsPanelController, presenter.reputationController) = NewsBar.Build(hud.SceneObject);
        BuildMusic();
        Tutorial.TutorialScene.Build(presenter, hud.SceneObject);
        var console = new SceneObject("DeveloperConsole");
        console.AddComponent<ConsoleOverlay>();
        console.AddComponent<Console.QzConsole>().gamePresenter = presenter;
        WireServiceAchievements(presenter, session);
    }

    // Below the thumbnail while a city map is open: the date, the speed buttons under it and the call button beside them.
    private static void KeepClearOfThumbnail(QzMapController map, SceneObject labels, SceneObject speed, SceneObject? callButton)
    {
        var at = RectTransform.Of(labels).OffsetMin;
        ClearOfThumbnail.Attach(labels, map, new Vector2(at.X, 0));
        var speedAt = RectTransform.Of(speed).OffsetMin - at;
        ClearOfThumbnail.Attach(speed, map, new Vector2(at.X, speedAt.Y));
        if (callButton == null) return;
        var call = RectTransform.Of(callButton);
        float middle = speedAt.Y + SpeedButtons.Size / 2 - (call.OffsetMax.Y - call.OffsetMin.Y) / 2;
        ClearOfThumbnail.Attach(callButton, map, new Vector2(at.X + 4 * (SpeedButtons.Size + SpeedButtons.Gap) + 12, middle));
    }

    // The upgrade screen's buy button and the internal message's close button report to the game
    // services; the enable script of the menu is disarmed by a game.
    private static void WireServiceAchievements(QzGamePresenter presenter, SceneObject session)
    {
        session.AddComponent<Achievements.rester>();
        if (presenter.progressController is QzProgressController { upgradeButton: { } buy })
            buy.Clicked += buy.SceneObject.AddComponent<Achievements.upgradebutton>().UpgradeAchiv;
        if (presenter.messageWindow is QzInternalMessageController { closeButton: { } close })
            close.Clicked += close.SceneObject.AddComponent<Achievements.achivmess>().Click;
    }

    // The background music: short tracks drawn at random, one after another.
    private static void BuildMusic()
    {
        var music = new SceneObject("BackgroundMusic");
        var player = music.AddComponent<Settings.QzRandomBackgroundMusic>();
        player.backgroundMusic = music.AddComponent<Engine.Audio.AudioSource>();
        player.audioClips = Settings.QzRandomBackgroundMusic.GameTracks();
    }

    // The panels' windows on their canvas over the main screen.
    private static void WirePanels(QzGamePresenter presenter)
    {
        var dialogs = Ui.CreateCanvas("Dialogs", 30);
        var confirmation = QzConfimrationWindow.Build(dialogs.SceneObject);
        presenter.confirmationPopup = QzActionConfirmationPopUp.Build(presenter, confirmation);
        WireListWindows(presenter, confirmation);
        WireAlerts(presenter, dialogs.SceneObject);
        // Every suspect's portrait on the map carries the action menu (clones take their own).
        if (presenter.mapController is Map.QzMapController { mapPersonImageMarker: { } portrait })
            portrait.contextMenu = QzContextMenu.Build(portrait.SceneObject, above: QzContextMenu.AbovePortrait);
    }

    // The event window, the call panel, the conversation, the case file with its detail window and the analysis under the dialogs.
    private static void WireListWindows(QzGamePresenter presenter, QzConfimrationWindow confirmation)
    {
        var windows = Ui.CreateCanvas("Windows", 20);
        var callPanel = QzCallPanelController.Build(windows.SceneObject, presenter);
        presenter.callButtonController = callPanel.callButtonController;
        var dialog = QzDialogController.Build(windows.SceneObject, presenter);
        presenter.eventWindow = QzEventController.Build(windows.SceneObject, presenter, confirmation, callPanel, dialog);
        presenter.fileCaseController = QzCaseFileController.Build(windows.SceneObject, presenter, confirmation);
        presenter.fileCaseDetailController = QzCaseFileDetailsController.Build(windows.SceneObject, presenter, confirmation, callPanel, dialog);
        presenter.suspectAnalysisController = QzSuspectAnalysis.Build(windows.SceneObject, presenter);
    }

    // The pop-ups over everything; internal messages and the status toasts (which nothing feeds yet) over the map.
    private static void WireAlerts(QzGamePresenter presenter, SceneObject dialogs)
    {
        var alerts = QzAlertController.Build(dialogs);
        alerts.presenter = presenter;
        presenter.popupController = alerts;
        var notices = Ui.CreateCanvas("Notices", 20);
        presenter.messageWindow = QzInternalMessageController.Build(notices.SceneObject);
        QzSuspectStatusAreaController.Build(notices.SceneObject);
    }

    // The upgrade screen shows its purchases in the main screen's experience; the floating "+points" label sits under it.
    private static void WireProgress(QzGamePresenter presenter, SceneObject hud, Label exp)
    {
        if (presenter.progressController is QzProgressController screen) screen.progressPointsOnMainScreen = exp;
        presenter.progressUpdate = QzProgressUpdateValue.Build(hud, exp, 206, 70);
    }

    // The drawer of the agency-wide pool at the bottom of the main screen; "e" presses its tab, Escape closes it.
    private static void WireGlobalResources(QzGamePresenter presenter, SceneObject hud, SceneObject session)
    {
        var drawer = QzGlobalResourcesController.Build(hud);
        drawer.gamePresenter = presenter;
        presenter.escapeTakers.Add(drawer);
        if (session.GetComponent<QzInputManager>() is { } keys) keys.GlobalResourcesButton = drawer.handle;
    }

    // The rules' helpers, speed and pause, and the shortcuts sit on the presenter's own object.
    private static void WireSessionServices(SceneObject session, QzGamePresenter presenter)
    {
        presenter.behavior = session.AddComponent<QzBehavior>();
        presenter.behavior.gamePresenter = presenter;
        WireGenerator(session, presenter);
        presenter.modifier = session.AddComponent<QzGameplayModifier>();
        presenter.globalResources = session.AddComponent<QzGlobalResources>();
        var scheduler = session.AddComponent<QzIncidentController>();
        presenter.incidentController = scheduler;
        var time = session.AddComponent<QzTimeController>();
        time.incidentController = scheduler;
        presenter.timeController = time;
        session.AddComponent<QzInputManager>();
    }

    // The generator starts after the presenter, whose repository it takes and whose T wins over its t.
    private static void WireGenerator(SceneObject session, QzGamePresenter presenter)
    {
        var generator = session.AddComponent<QzEventGenerator>();
        var helper = session.AddComponent<QzEventGeneratorHelper>();
        helper.presenter = presenter;
        var hacking = session.AddComponent<QzHackingEvent>();
        hacking.presenter = presenter;
        generator.helper = helper;
        generator.gamePresenter = presenter;
        generator.hackingEvent = hacking;
        presenter.eventGenerator = generator;
        presenter.story = generator;
        presenter.behavior!.eventGenerator = generator;
        StoryScene.Wire(session, presenter, generator);
    }
}
