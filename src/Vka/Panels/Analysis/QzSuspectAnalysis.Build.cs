/*
 * Builds the analysis window once as a hidden object tree, then hands its labels, portrait,
 * profile panel and button to the QzSuspectAnalysis component and connects the clicks.
 * Person-specific content stays blank until ShowWindow fills it, so the same window serves one
 * person after another.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Analysis;

public sealed partial class QzSuspectAnalysis
{
    public const float Width = 1000, Height = 560;
    public const string Title = "SUSPECT ANALYSIS", Analyse = "ANALYSE";

    /// <summary>
    /// The window, hidden, centred on a canvas: a modal window that pauses. Portrait, name,
    /// description and the analyse button on the left, the role-profile panel on the right.
    /// </summary>
    public static QzSuspectAnalysis Build(SceneObject canvas, IQzMainPresenter? presenter)
    {
        var root = QzTheme.CentredWindow(canvas, "Analysis", Width, Height).SceneObject;
        var title = QzTheme.Label(root, "Title", QzLoc.L(Title), QzTheme.TitleSize, alignment: TextAnchor.MiddleLeft).At(32, 18, 700, 50);
        title.Wrap = false;
        var close = QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 64, 24, 40, 40);
        Ui.Image(root, "Rule", QzTheme.Accent).At(20, 76, Width - 40, 3);
        Ui.Image(root, "PortraitBack", QzTheme.PanelDark).At(40, 110, 200, 200);
        // Inset by 12 on each side of the 200 square behind it.
        var portrait = Ui.Image(root, "Portrait", Color.White).At(52, 122, 176, 176);
        portrait.PreserveAspect = true;
        // The frame covers the same square as the portrait's back and is decoration only, so it
        // must not catch pointer input.
        Ui.Image(root, "Frame", QzTheme.Accent, QzArt.LowDangerFrame).At(40, 110, 200, 200).RaycastTarget = false;
        var name = QzTheme.Label(root, "Name", "", QzTheme.TitleSize).At(40, 320, 320, 44);
        // Names vary in length, so the size may drop to 18 to fit.
        name.BestFit = true;
        name.MinSize = 18;
        name.MaxSize = QzTheme.TitleSize;
        var description = QzTheme.Label(root, "Description", "", QzTheme.SmallSize, QzTheme.TextDim).At(40, 366, 320, 100);
        description.BestFit = true;
        description.MinSize = 12;
        description.MaxSize = QzTheme.SmallSize;
        var analyse = QzTheme.Button(root, "Analyse", QzLoc.L(Analyse), textSize: QzTheme.BodySize).At(40, Height - 84, 280, 56);
        // Placed from the right edge, leaving 30 beside the panel whatever its width.
        var panel = QzSuspectProfilePanel.Build(root, Width - QzSuspectProfilePanel.Width - 30, 110, presenter);

        var w = root.AddComponent<QzSuspectAnalysis>();
        // Neither repository nor perfectAnalysis is set here, so the window falls back to the game
        // presenter's.
        w.presenter = presenter;
        w.Animator = QzTheme.Animate(root);
        w.Modal = true;
        w.pausesGame = true;
        w.openSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.name = name;
        w.description = description;
        w.portrait = portrait;
        w.panel = panel;
        w.analyseButton = analyse;
        // The handler reads suspect and ev at the time of the click, so it needs no person here.
        analyse.Clicked += w.UpdateRepositoryWithNewProfile;
        // Only hides the window, unlike the alert pop-ups, which are destroyed on closing.
        close.Clicked += w.HideWindow;
        root.SetActive(false);
        return w;
    }
}
