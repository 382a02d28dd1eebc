/*
 * Builds the objectives list as a fixed root with a sliding frame inside it. The toggle button
 * belongs to the root, so it stays in reach while the frame is away, and its click runs
 * ChangeAnimatorState. That method sets the showFrame bool, which drives the cycle of hidden,
 * sliding in, shown and sliding out.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Objectives;

public sealed partial class QzObjectivesPanel
{
    public const float Width = 440, RowHeight = 56;

    /// <summary>The rows of the panel.</summary>
    public static readonly string[] Rows = ["Arrest 3 suspects", "Add 5 persons to the case file", "Prevent an attack"];

    /// <summary>The framed list at the left of the main screen, inactive until the presenter opens it.</summary>
    public static QzObjectivesPanel Build(SceneObject canvas)
    {
        // The 84 covers title and margins: three rows give 84 + 3 * 56 = 252, and the last row
        // ends at 70 + 168 = 238.
        float height = 84 + Rows.Length * RowHeight;
        var root = Ui.Create("ObjectivesPanel", canvas);
        root.PlaceTopLeft(30, 220, Width + 60, height);
        var frame = QzTheme.Window(root.SceneObject, "Frame", 0, 0, Width, height).SceneObject;
        QzTheme.Label(frame, "Title", QzLoc.L("OBJECTIVES"), QzTheme.BodySize, QzTheme.Accent).At(24, 18, Width - 48, 40);
        var toggle = QzTheme.IconButton(root.SceneObject, "Toggle", QzArt.Icon(ActionType.CASE_FILE), QzTheme.Accent).At(Width + 6, 12, 48, 48);
        var p = root.SceneObject.AddComponent<QzObjectivesPanel>();
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = 70 + i * RowHeight;
            var circle = Ui.Image(frame, "Circle" + i, QzTheme.TextDim, QzArt.Load("objective_circle")).At(24, y + 8, 36, 36);
            var tick = Ui.Image(frame, "Tick" + i, QzTheme.High, QzArt.Load("mark_analysis")).At(24, y + 8, 36, 36);
            var desc = QzTheme.Label(frame, "Desc" + i, QzLoc.L(Rows[i]), QzTheme.SmallSize, QzTheme.Text, TextAnchor.MiddleLeft).At(74, y, Width - 98, RowHeight);
            p.items.Add(new QzObjectivePanelItem { circle = circle, tick = tick, desc = desc });
        }
        // The animator sits on the frame, where the panel's own GetComponent on the root would not
        // find it, so the field is set below.
        var a = frame.AddComponent<Animator>();
        a.UnscaledTime = true;
        // At -480 inside a root at x 30, the 440 wide frame spans -450 to -10, wholly past the
        // left edge.
        var hidden = a.AddState(HideIdle, new TweenClip { Duration = 0.01f, PositionFrom = new Vector2(-Width - 40, 0), PositionTo = new Vector2(-Width - 40, 0) });
        var showing = a.AddState("SHOW", new TweenClip { Duration = QzTheme.AnimationSeconds, PositionFrom = new Vector2(-Width - 40, 0), PositionTo = Vector2.Zero });
        var shown = a.AddState(ShowIdle, new TweenClip { Duration = 0.01f, PositionFrom = Vector2.Zero, PositionTo = Vector2.Zero });
        var hiding = a.AddState("HIDE", new TweenClip { Duration = QzTheme.AnimationSeconds, PositionFrom = Vector2.Zero, PositionTo = new Vector2(-Width - 40, 0) });
        // The bool is tested in the two rest states alone, so a slide in progress plays to its end
        // before the frame can turn back.
        a.AddTransition(hidden, showing).When(ShowFrame, true);
        a.AddTransition(showing, shown).AfterPlay();
        a.AddTransition(shown, hiding).When(ShowFrame, false);
        a.AddTransition(hiding, hidden).AfterPlay();
        p.animator = a;
        toggle.Clicked += p.ChangeAnimatorState;
        root.SceneObject.SetActive(false);
        return p;
    }
}
