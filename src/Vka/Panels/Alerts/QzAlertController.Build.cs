/*
 * Builds the controller and its four pop-up templates in code, with positions worked out from each
 * window's width and height. PopUp makes the window, sound, animation and OK button; each template
 * method then adds its own labels and images and stores them in the pop-up's fields. The show
 * methods clone a template, fill the clone through those fields and only then activate it. Several
 * lists are paired by index, so their entries must be added in step.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Alerts;

public sealed partial class QzAlertController
{
    /// <summary>The action types of the resource rows, in the order of the shares.</summary>
    public static readonly ActionType[] ResourceActions =
        [ActionType.TAP, ActionType.HACKING, ActionType.INTERROGATE, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE];

    /// <summary>The rewarded event types with their pictures in the marker art (the first stands for any other).</summary>
    public static readonly (EventType Type, string Picture)[] RewardPictures =
    [
        (EventType.ATTACK_PREVENTED, "icon_prevented"),
        (EventType.PERFECT_ANALYSIS, "icon_analysis"),
        (EventType.RESOURCE_BONUS, "icon_bonus"),
    ];

    /// <summary>
    /// Slots in each reward row. The reward pop-up shows one rewarded action per slot and only logs
    /// those beyond the last, so this should not drop below the number of actions a reward can
    /// hold.
    /// </summary>
    public const int RewardSlots = 6;
    private const float Margin = 36;

    /// <summary>The controller over a whole canvas with its four hidden templates; pop-ups open on top of it.</summary>
    public static QzAlertController Build(SceneObject canvas)
    {
        var root = Ui.Create("Alerts", canvas).Fill().SceneObject;
        var c = root.AddComponent<QzAlertController>();
        var templates = Ui.Create("Templates", root).Fill().SceneObject;
        c.alertTemplate = AlertTemplate(templates);
        c.infoTemplate = InfoTemplate(templates);
        c.resourceTemplate = ResourceTemplate(templates);
        c.rewardTemplate = RewardTemplate(templates);
        // Templates stay inactive because they serve only as sources for Clone; Open activates the
        // filled clone.
        foreach (var t in new[] { c.alertTemplate, c.infoTemplate, c.resourceTemplate, c.rewardTemplate }) t.SetActive(false);
        return c;
    }

    // A centred modal window with its open sound, its animation, a body text and an OK button at the bottom.
    private static T PopUp<T>(SceneObject parent, string name, float width, float height) where T : QzAlertPopUp, new()
    {
        var root = QzTheme.CentredWindow(parent, name, width, height).SceneObject;
        var p = root.AddComponent<T>();
        QzTheme.Animate(root);
        p.Modal = true;
        p.openSound = QzTheme.Sound(root, "OpenSound", QzArt.AppearSound);
        // Centred by halving the spare width: 760 wide gives x = 250. The top is 88 above the
        // window's lower edge, leaving 28 below the button. No click handler is attached here,
        // since the pop-up's Awake connects acceptButton to OnAcceptClicked.
        p.acceptButton = QzTheme.Button(root, "Accept", QzLoc.L("OK"), QzTheme.Yes).At((width - 260) / 2, height - 88, 260, 60);
        return p;
    }

    private static Label Body(SceneObject root, float y, float width, float height)
    {
        var body = QzTheme.Label(root, "Content", "", QzTheme.BodySize).At(Margin, y, width - 2 * Margin, height);
        // The text arrives only when a clone is shown, so its length is unknown here; the size may
        // shrink from BodySize down to 14 to stay inside the box.
        body.BestFit = true;
        body.MaxSize = QzTheme.BodySize;
        body.MinSize = 14;
        return body;
    }

    private static Label Heading(SceneObject root, string name, string text, float width, Color color) =>
        QzTheme.Label(root, name, text, QzTheme.TitleSize, color, TextAnchor.MiddleCenter).At(Margin, 26, width - 2 * Margin, 56);

    private static SceneObject AlertTemplate(SceneObject parent)
    {
        const float w = 760, h = 420;
        var p = PopUp<QzAlertPopUp>(parent, "AlertPopUp", w, h);
        var root = p.SceneObject;
        var sign = Ui.Image(root, "Sign", QzTheme.Low, QzArt.Load("alert")).At(Margin, 24, 60, 60);
        sign.PreserveAspect = true;
        p.header = Heading(root, "Header", QzLoc.L("ALERT"), w, QzTheme.Low);
        // The body takes what the heading and button leave: with h = 420 it runs from 100 to 310,
        // and the button starts at 332.
        p.content = Body(root, 100, w, h - 210);
        p.pausesGame = true;
        return root;
    }

    private static SceneObject InfoTemplate(SceneObject parent)
    {
        const float w = 760, h = 440;
        var p = PopUp<QzInfoPopUp>(parent, "InfoPopUp", w, h);
        var root = p.SceneObject;
        var sign = Ui.Image(root, "Sign", QzTheme.Accent, QzArt.Load("info")).At(Margin, 24, 60, 60);
        sign.PreserveAspect = true;
        p.title = Heading(root, "Title", "", w, QzTheme.Accent);
        // This title comes from the caller, unlike the fixed alert header, so it has to adapt to
        // its length.
        p.title.BestFit = true;
        p.title.MaxSize = QzTheme.TitleSize;
        p.content = Body(root, 100, w, h - 210);
        return root;
    }

    private static SceneObject ResourceTemplate(SceneObject parent)
    {
        const float w = 900, h = 800;
        var p = PopUp<QzPointsPopUpController>(parent, "ResourcePopUp", w, h);
        var root = p.SceneObject;
        p.title = Heading(root, "Title", "", w, QzTheme.Accent);
        // Vertical budget of the window: body 92 to 212, total line from 216, rows 290 to 674, OK
        // button from 712. Making one taller means moving those below it.
        p.content = Body(root, 92, w, 120);
        p.pausesGame = true;
        QzTheme.Label(root, "TotalCaption", QzLoc.L("Points to distribute:"), QzTheme.BodySize, QzTheme.TextDim, TextAnchor.MiddleRight)
            .At(Margin, 222, w / 2 + 40 - Margin, 50);
        p.totalCountText = QzTheme.Label(root, "TotalCount", "0", QzTheme.LargeSize, QzTheme.Medium, TextAnchor.MiddleLeft).At(w / 2 + 60, 216, 160, 60);
        // The 6 stands for the length of ResourceActions and the 64 for the row step used below; a
        // seventh action needs more height here.
        var rows = Ui.Create("Rows", root).At(0, 290, w, 6 * 64).SceneObject;
        for (int i = 0; i < ResourceActions.Length; i++)
        {
            // InitCountry pairs action type and row by index, so both lists grow together. It also
            // gives the row its action code and controller, without which the plus and minus
            // buttons do nothing useful.
            p.actionTypes.Add(ResourceActions[i]);
            p.actions.Add(Row(rows, ResourceActions[i], i * 64, w));
        }
        return root;
    }

    // Icon, minus, count (or ∞), plus.
    private static QzPopUpAddRemove Row(SceneObject rows, ActionType action, float y, float width)
    {
        var o = Ui.Create(action.ToString(), rows).At(0, y, width, 60).SceneObject;
        var r = o.AddComponent<QzPopUpAddRemove>();
        float x = width / 2 - 230;
        Ui.Image(o, "IconBack", QzTheme.PanelDark).At(x, 2, 56, 56);
        r.icon = Ui.Image(o, "Icon", QzTheme.Accent, QzArt.Icon(action)).At(x + 8, 10, 40, 40);
        r.icon.PreserveAspect = true;
        r.removeButton = QzTheme.Button(o, "Remove", "-", textSize: QzTheme.TitleSize).At(x + 110, 4, 64, 52);
        r.countText = QzTheme.Label(o, "Count", "0", QzTheme.TitleSize, alignment: TextAnchor.MiddleCenter).At(x + 180, 4, 120, 52);
        // Shares its centre with the count label (x + 240), because ShowCount shows one or the
        // other in the same place.
        r.infinityIcon = Ui.Image(o, "Infinity", QzTheme.Medium, QzArt.Infinity).At(x + 212, 8, 56, 44);
        r.infinityIcon.PreserveAspect = true;
        r.infinityIcon.SceneObject.SetActive(false);
        r.addButton = QzTheme.Button(o, "Add", "+", textSize: QzTheme.TitleSize).At(x + 306, 4, 64, 52);
        return r;
    }

    private static SceneObject RewardTemplate(SceneObject parent)
    {
        const float w = 900, h = 760;
        var p = PopUp<QzRewardPopupController>(parent, "RewardPopUp", w, h);
        var root = p.SceneObject;
        p.pausesGame = true;
        Ui.Image(root, "IconBack", QzTheme.PanelDark).At(Margin, 30, 112, 112);
        // Has no sprite yet; Fill picks one by event type.
        p.icon = Ui.Image(root, "Icon", QzTheme.High).At(Margin + 12, 42, 88, 88);
        p.icon.PreserveAspect = true;
        foreach (var (type, picture) in RewardPictures)
        {
            // IconIndex finds a position in eventTypes and Fill uses it in icons, so the two must
            // match: PERFECT_ANALYSIS is at 1 and gets "icon_analysis". An unlisted type yields 0,
            // which makes the order of RewardPictures matter.
            p.eventTypes.Add(type);
            p.icons.Add(Map.QzMapArt.Load(picture));
        }
        p.title = QzTheme.Label(root, "Title", "", QzTheme.TitleSize, QzTheme.High, TextAnchor.MiddleLeft).At(Margin + 136, 30, w - 2 * Margin - 136, 112);
        p.title.BestFit = true;
        p.title.MaxSize = QzTheme.TitleSize;
        p.content = Body(root, 160, w, 160);
        // Fill appends the amount to this text instead of replacing it, so the trailing space is
        // needed: "Experience " becomes "Experience +5". It also means a clone can be filled only
        // once.
        p.progressText = QzTheme.Label(root, "Progress", QzLoc.L("Experience") + " ", QzTheme.TitleSize, QzTheme.Medium, TextAnchor.MiddleCenter)
            .At(Margin, 330, w / 2 - Margin, 50);
        p.reputationText = QzTheme.Label(root, "Reputation", QzLoc.L("Reputation") + " ", QzTheme.TitleSize, QzTheme.Medium, TextAnchor.MiddleCenter)
            .At(w / 2, 330, w / 2 - Margin, 50);
        foreach (var a in ResourceActions)
        {
            // Rows looks an action up in actionTypes and uses that index in either sprite list, so
            // all three keep the same order.
            p.actionTypes.Add(a);
            p.actionIconsTemplates.Add(QzArt.Icon(a));
            p.globalActionIconsTemplates.Add(QzArt.Icon(a));
        }
        Slots(root, "CountryRow", 400, w, p.actionRewardIcons, p.actionRewardTexts, QzTheme.Accent);
        // Fill hides this caption when no agency-wide reward is shown.
        p.globalResourcesText = QzTheme.Label(root, "GlobalResources", QzLoc.L("Agency-wide resources"), QzTheme.BodySize, QzTheme.TextDim,
            TextAnchor.MiddleCenter).At(Margin, 490, w - 2 * Margin, 40);
        Slots(root, "GlobalRow", 536, w, p.globalActionRewardIcons, p.globalActionRewardTexts, QzTheme.Medium);
        return root;
    }

    /// <summary>
    /// Appends to the lists passed in, so one method serves both the country and the agency-wide
    /// row. Rows later hides all slots and shows those it needs.
    /// </summary>
    private static void Slots(SceneObject root, string name, float y, float width, List<Image> icons, List<Label> texts, Color tint)
    {
        const float slot = 130;
        // Centres the strip: six slots of 130 make 780, so a width of 900 leaves 60 on either
        // side.
        var row = Ui.Create(name, root).At((width - RewardSlots * slot) / 2, y, RewardSlots * slot, 70).SceneObject;
        for (int k = 0; k < RewardSlots; k++)
        {
            var i = Ui.Image(row, "Icon" + k, tint).At(k * slot + 6, 10, 50, 50);
            i.PreserveAspect = true;
            icons.Add(i);
            // Icon and amount of a slot share index k in their lists. For k = 2 the icon starts at
            // 266 and the text at 322, 66 wide, ending 2 short of the next slot.
            texts.Add(QzTheme.Label(row, "Amount" + k, "", QzTheme.BodySize, QzTheme.Text, TextAnchor.MiddleLeft).At(k * slot + 62, 10, slot - 64, 50));
        }
    }
}
