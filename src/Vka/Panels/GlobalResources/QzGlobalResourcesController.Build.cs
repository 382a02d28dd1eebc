using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.GlobalResources;

public sealed partial class QzGlobalResourcesController
{
    public const float Width = 660, Height = 300, TabWidth = 320, TabHeight = 44;
    /// <summary>The area's left edge and bottom: between the log and the country panel, above the hint bar.</summary>
    public const float Left = 808, Bottom = 1026;

    /// <summary>The rows of the pool, each with the upgrade that opens the pool to its action.</summary>
    public static readonly (ActionType Action, string Upgrade)[] Rows =
    [
        (ActionType.TAP, "data_centers"), (ActionType.ARREST, "international_police_cooperation"),
        (ActionType.SEND_SWAT, "international_special_units"), (ActionType.DRONE, "long_range_drones"),
        (ActionType.HACKING, "espionage"), (ActionType.INTERROGATE, "secret_prisons"),
    ];

    /// <summary>
    /// The drawer, closed, in a clipping area at the bottom of the canvas, with the bottom bar's
    /// tab that opens it. The drawer slides up out of the area's bottom edge while the tab slides
    /// down into it.
    /// </summary>
    public static QzGlobalResourcesController Build(SceneObject canvas)
    {
        var area = Ui.Create("GlobalResourcesArea", canvas);
        area.PlaceTopLeft(Left, Bottom - Height, Width, Height).Pin(new Vector2(0.5f, 1));
        area.SceneObject.AddComponent<RectMask>();

        var panel = QzTheme.Window(area.SceneObject, "GlobalResources", 0, Height, Width, Height).SceneObject;
        var c = panel.AddComponent<QzGlobalResourcesController>();
        c.drawer = panel.AddComponent<CanvasGroup>();
        c.globalResorcesAnimator = Slide(panel, Vector2.Zero, new Vector2(0, Height), IsOpen, Pressed, opensFirst: false);
        QzTheme.Label(panel, "Title", QzLoc.L("Agency-wide resources"), QzTheme.BodySize, QzTheme.Accent).At(24, 14, Width - 100, 36);
        QzTheme.IconButton(panel, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 58, 12, 40, 40).Clicked += c.ButtonPressed;
        BuildRows(c, panel);
        BuildMissions(c, panel);

        float tabX = (Width - TabWidth) / 2;
        var tab = QzTheme.Button(area.SceneObject, "Tab", QzLoc.L("Agency-wide resources"), QzTheme.ButtonFace, QzTheme.SmallSize)
            .At(tabX, Height - TabHeight, TabWidth, TabHeight);
        tab.Clicked += c.ButtonPressed;
        c.bottomContentAnimator = Slide(tab.SceneObject, new Vector2(tabX, Height - TabHeight), new Vector2(tabX, Height), IsUp,
            TriggerFromButton, opensFirst: true);
        c.handle = tab;
        return c;
    }

    private static void BuildRows(QzGlobalResourcesController c, SceneObject panel)
    {
        const float column = 102, x0 = 24;
        for (int i = 0; i < Rows.Length; i++)
        {
            var (action, upgrade) = Rows[i];
            float x = x0 + i * column;
            var icon = Ui.Image(panel, "Icon " + action, Color.White, QzArt.Icon(action)).At(x + (column - 48) / 2, 62, 48, 48);
            icon.PreserveAspect = true;
            var count = QzTheme.Label(panel, "Count " + action, NoCount, QzTheme.BodySize, QzTheme.Text, TextAnchor.MiddleCenter)
                .At(x, 114, column, 32);
            c.actions.Add(action);
            c.resourceIcons.Add(icon);
            c.resources.Add(count);
            c.progressItemCodes.Add(upgrade);
        }
        c.enabledColor = QzTheme.Text;
        c.disabledColor = QzTheme.TextDim with { A = 110 };
    }

    private static void BuildMissions(QzGlobalResourcesController c, SceneObject panel)
    {
        const float y = 166, w = 296, left = 24, right = Width - 24 - 296;
        c.prButton = QzTheme.Button(panel, "PR", QzLoc.L("Global PR campaign"), QzTheme.ButtonFace, QzTheme.SmallSize).At(left, y, w, 52);
        c.prButton.Clicked += c.GlobalPRClicked;
        c.socialmediaButton = QzTheme.Button(panel, "Legislation", QzLoc.L("International legislation"), QzTheme.ButtonFace, QzTheme.SmallSize)
            .At(right, y, w, 52);
        c.socialmediaButton.Clicked += c.InternationalLegislationClicked;
        c.espionageButton = QzTheme.Button(panel, "Espionage", QzLoc.L("Espionage"), QzTheme.ButtonFace, QzTheme.SmallSize).At(left, y, w, 52);
        c.espionageButton.Clicked += c.EspionageClicked;
        c.espionageButton.SceneObject.SetActive(false);
        (c.prProgress, c.lobbingProgress, c.diplomacyProgress) = MissionBars(panel, y + 66, left, right, w);
    }

    // A bar under each mission's button; the espionage mission's bar stays hidden with its button.
    private static (IQzMissionBar, IQzMissionBar, IQzMissionBar) MissionBars(SceneObject panel, float y, float left, float right, float w) =>
        (Bar(panel, "PRBar", ActionType.PR, left, y, w), Bar(panel, "LegislationBar", ActionType.LOBBYST, right, y, w),
            Bar(panel, "EspionageBar", ActionType.DIPLOMAT, left, y, w));

    // The pool's code "GLOBAL" is longer than a country's: smaller, on one line.
    private static QzCountryActionProgress Bar(SceneObject panel, string name, ActionType mission, float x, float y, float w)
    {
        var bar = QzCountryActionProgress.Build(panel, name, mission, x, y, w);
        if (bar.countryCodeText != null)
        {
            bar.countryCodeText.FontSize = 13;
            bar.countryCodeText.Wrap = false;
        }
        return bar;
    }

    // Two states that slide the object between its shown and its hidden place, switched by a trigger with a flag.
    private static Animator Slide(SceneObject o, Vector2 shown, Vector2 hidden, string flag, string trigger, bool opensFirst)
    {
        var a = o.AddComponent<Animator>();
        a.UnscaledTime = true;
        var first = opensFirst
            ? a.AddState("Shown", new TweenClip { Duration = QzTheme.AnimationSeconds, PositionFrom = hidden, PositionTo = shown })
            : a.AddState("Hidden", new TweenClip { Duration = 0.01f, PositionFrom = hidden, PositionTo = hidden });
        var show = opensFirst ? first : a.AddState("Shown", new TweenClip { Duration = QzTheme.AnimationSeconds, PositionFrom = hidden, PositionTo = shown });
        var hide = a.AddState("Hiding", new TweenClip { Duration = QzTheme.AnimationSeconds, PositionFrom = shown, PositionTo = hidden });
        a.AddTransition(show, hide).OnTrigger(trigger).When(flag, false);
        a.AddTransition(hide, show).OnTrigger(trigger).When(flag, true);
        if (!opensFirst) a.AddTransition(first, show).OnTrigger(trigger).When(flag, true);
        return a;
    }
}
