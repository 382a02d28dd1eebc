using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Log;

namespace Vka.Shell.Screens;

/// <summary>
/// The top bar of the main screen, at the top centre (a little to the right of it, clear of the thumbnail): globe, case file and upgrades, the
/// suspects and events toggles, and one resource filter per field action. Each button tells the
/// hint bar what it does while the pointer rests on it.
/// </summary>
public static class TopBar
{
    public const float Size = 60, Gap = 6, Divider = 18, Pad = 12;
    public static readonly Color Blink = new(235, 200, 80);

    /// <summary>The filters in slot order, with the hint of each.</summary>
    public static readonly (ActionType Type, UIItemType Hint)[] Filters =
    [
        (ActionType.TAP, UIItemType.FILTER_BUTTON_TAP), (ActionType.ARREST, UIItemType.FILTER_BUTTON_POLICE),
        (ActionType.SEND_SWAT, UIItemType.FILTER_BUTTON_SWAT), (ActionType.DRONE, UIItemType.FILTER_BUTTON_DRONE),
        (ActionType.HACKING, UIItemType.FILTER_BUTTON_HACKING), (ActionType.INTERROGATE, UIItemType.FILTER_BUTTON_INTERROGATE),
    ];

    public static float Width => 11 * Size + 8 * Gap + 2 * Divider + 2 * Pad;

    /// <summary>The bar's left edge on a 1920-wide screen: centred, but clear of the world map's thumbnail frame.</summary>
    public static float Left => MathF.Max((1920 - Width) / 2, MathF.Ceiling(MapLayer.ThumbnailRight + 9));

    public static QzTopButtonsController Build(SceneObject canvas, IQzMainPresenter? presenter)
    {
        var bar = QzTheme.Window(canvas, "TopBar", Left, 10, Width, Size + 2 * Pad).Pin(new Vector2(0.5f, 0));
        var top = bar.SceneObject.AddComponent<QzTopButtonsController>();
        top.presenter = presenter;
        float x = Pad;
        Slot(bar.SceneObject, "Globe", "icon_globe", ref x, UIItemType.OTHER).Clicked += top.OnGlobeClicked;
        var caseFile = Slot(bar.SceneObject, "CaseFile", "icon_casefile", ref x, UIItemType.CASEFILE_BUTTON);
        caseFile.Clicked += top.OnCaseFileClicked;
        top.caseFileButton = Glow(caseFile.SceneObject);
        var progress = Slot(bar.SceneObject, "Progress", "icon_upgrade", ref x, UIItemType.PROGRESS_TREE_BUTTON);
        progress.Clicked += top.OnProgressClicked;
        top.progressButton = Glow(progress.SceneObject);
        x = Separate(bar.SceneObject, "Divider1", x);
        Slot(bar.SceneObject, "Suspects", "icon_suspects", ref x, UIItemType.SUSPECTS_BUTTON).Clicked += top.OnSuspectsClicked;
        Slot(bar.SceneObject, "Events", "icon_events", ref x, UIItemType.EVENTS_BUTTON).Clicked += top.OnEventsButtonClicked;
        x = Separate(bar.SceneObject, "Divider2", x);
        foreach (var (type, hint) in Filters)
        {
            var filter = Slot(bar.SceneObject, "Filter " + type, QzArt.IconName(type)!, ref x, hint);
            // Off: the slot's pictures follow the pointer; on, the selected face is shown and tinted.
            filter.Transition = SelectableTransition.SpriteSwap;
            filter.DisabledSprite = QzArt.Load("topbar_slot_on")?.WithBorder(Insets.All(16));
            string code = type.Code();
            filter.Clicked += () => top.OnActionFilterClicked(code);
            top.actionTypes.Add(type);
            top.buttons.Add(filter);
        }
        return top;
    }

    private static Button Slot(SceneObject bar, string name, string icon, ref float x, UIItemType hint)
    {
        var face = Ui.Image(bar, name, Color.White, QzArt.Load("topbar_slot")?.WithBorder(Insets.All(16))).At(x, Pad, Size, Size);
        var button = face.SceneObject.AddComponent<Button>();
        button.Colors = new ColorBlock(Color.White, new Color(200, 230, 255), new Color(170, 190, 210), new Color(150, 150, 150, 160));
        var hover = QzArt.Load("topbar_slot_hover")?.WithBorder(Insets.All(16));
        button.HighlightedSprite = hover;
        button.PressedSprite = hover;
        var picture = Ui.Image(face.SceneObject, "Icon", QzTheme.Text, QzArt.Load(icon));
        picture.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(Size * 0.6f), new Vector2(0.5f));
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        face.SceneObject.AddComponent<QzHint>().hintType = hint;
        x += Size + Gap;
        return button;
    }

    private static float Separate(SceneObject bar, string name, float x)
    {
        float at = x - Gap + Divider / 2;
        Ui.Image(bar, name, QzTheme.Line).At(at, Pad + 8, 2, Size - 16).RaycastTarget = false;
        return x - Gap + Divider;
    }

    // A frame around the button that blinks while the button is highlighted.
    private static Animator Glow(SceneObject button)
    {
        var glow = Ui.Image(button, "Glow", Blink with { A = 0 }, QzArt.Load("topbar_glow")?.WithBorder(Insets.All(16)));
        glow.RectTransform.Stretch(-4, -4, -4, -4);
        glow.RaycastTarget = false;
        var animator = glow.SceneObject.AddComponent<Animator>();
        animator.UnscaledTime = true;
        animator.AddState(QzTopButtonsController.IdleState, new TweenClip { Duration = 0.01f, ColorFrom = Blink with { A = 0 }, ColorTo = Blink with { A = 0 } });
        animator.AddState(QzTopButtonsController.BlinkState, new TweenClip
        {
            Duration = 1.2f, Loop = true, ColorFrom = Blink with { A = 0 }, ColorTo = Blink,
            Ease = t => MathF.Sin(MathF.PI * t),
        });
        return animator;
    }
}
