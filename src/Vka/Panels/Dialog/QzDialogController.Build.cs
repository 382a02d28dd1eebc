/*
 * Assembles the conversation window in code and hands back its controller, hidden. Build creates
 * the overlay, the frame, the scrolling message list and a spare bubble, and stores the parts in
 * the controller's fields, which Show, Init and AddMessage later read. The spare bubble comes from
 * Bubble and is never part of the list itself: AddMessage clones it into the list for each remark
 * or line.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Dialog;

public partial class QzDialogController
{
    public const float Width = 960, Height = 900, BubbleWidth = 880, BubbleHeight = 124, Portrait = 84;

    /// <summary>The window, hidden, centred on a canvas over a darkening overlay.</summary>
    public static QzDialogController Build(SceneObject canvas, IQzMainPresenter? presenter = null)
    {
        // The overlay is a child of the canvas, not of the window, so hiding the window does not
        // hide it; Show and Hide switch it separately.
        var overlay = Ui.Image(canvas, "DialogOverlay", new Color(0, 0, 0, 150)).Fill().SceneObject;
        overlay.SetActive(false);
        var root = QzTheme.CentredWindow(canvas, "DialogWindow", Width, Height).SceneObject;
        var w = root.AddComponent<QzDialogController>();
        w.presenter = presenter;
        w.Modal = true;
        w.screenOverlay = overlay;
        w.openSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.icon = Ui.Image(root, "Icon", QzTheme.Accent).At(28, 20, 56, 56);
        w.icon.PreserveAspect = true;
        w.title = QzTheme.Label(root, "Title", "", QzTheme.TitleSize, alignment: TextAnchor.MiddleLeft).At(100, 20, Width - 200, 56);
        // Binds to the Hide declared by this class, which also clears the bubbles and the overlay,
        // not to the base one it shadows.
        QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 66, 26, 42, 42).Clicked += w.Hide;
        Ui.Image(root, "Rule", QzTheme.Line).At(20, 92, Width - 40, 2);
        var scroll = ScrollView.Create(root, "Messages");
        RectTransform.Of(scroll.SceneObject).PlaceTopLeft(40, 108, BubbleWidth, Height - 130);
        var rows = scroll.Content!.SceneObject.AddComponent<VerticalLayout>();
        rows.Spacing = 12;
        rows.ControlChildWidth = true;
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>();
        w.scrollRect = scroll;
        // Clear destroys every child of this object, so nothing but bubbles may be placed in it.
        w.container = scroll.Content.SceneObject;
        var loading = Ui.Image(root, "Loading", QzTheme.Accent, QzArt.Loading).At((Width - 64) / 2, Height / 2, 64, 64).SceneObject;
        loading.SetActive(false);
        w.loadingAnimator = loading;
        // An inactive parent keeps the template out of sight, and being outside the container it
        // survives Clear.
        var templates = new SceneObject("Templates", root);
        RectTransform.Of(templates);
        templates.SetActive(false);
        w.messageTemplate = Bubble(templates);
        // Icons and names are matched by position, and Init picks the position from the event id
        // modulo the icon count: with two entries, id 7 gives 1, the second of each list. Add to
        // both lists together.
        w.voicecallIcons.AddRange([QzArt.Icon(ActionType.TAP), QzArt.Icon(ActionType.TAP)]);
        w.voicecallNames.AddRange(["Mobile", "Satellite"]);
        w.textMessageIcons.AddRange([QzArt.Icon(ActionType.HACKING), QzArt.Icon(ActionType.HACKING)]);
        w.textMessageNames.AddRange(["E-mail", "Chat"]);
        w.openingBracket = "The intercepted exchange begins.";
        w.closingBracket = "End of the intercepted exchange.";
        root.SetActive(false);
        return w;
    }

    // A bubble: portrait, name and framed message on either side, or a remark across the middle.
    private static QzDialogMessageController Bubble(SceneObject parent)
    {
        var o = new SceneObject("Bubble", parent);
        RectTransform.Of(o).PlaceTopLeft(0, 0, BubbleWidth, BubbleHeight);
        o.AddComponent<LayoutElement>().Height = BubbleHeight;
        var b = o.AddComponent<QzDialogMessageController>();
        // 880 - 84 - 160 = 636. The left frame spans 100 to 736 and the right one 144 to 780, so
        // the two sides are visibly staggered.
        const float frameWidth = BubbleWidth - Portrait - 160;
        b.portraitLeft = Ui.Image(o, "PortraitLeft", Color.White).At(0, 30, Portrait, Portrait);
        b.nameLeft = QzTheme.Label(o, "NameLeft", "", QzTheme.SmallSize, QzTheme.Accent).At(Portrait + 16, 0, frameWidth, 28);
        b.frameLeft = Ui.Image(o, "FrameLeft", QzTheme.ButtonFace).At(Portrait + 16, 30, frameWidth, BubbleHeight - 30);
        // Placed relative to the frame: the height of 124 - 46 = 78 leaves 8 above and below
        // inside the 94 high frame.
        b.messageLeft = QzTheme.Label(b.frameLeft.SceneObject, "Message", "", QzTheme.SmallSize).At(14, 8, frameWidth - 28, BubbleHeight - 46);
        b.portraitRight = Ui.Image(o, "PortraitRight", Color.White).At(BubbleWidth - Portrait, 30, Portrait, Portrait);
        b.nameRight = QzTheme.Label(o, "NameRight", "", QzTheme.SmallSize, QzTheme.Medium, TextAnchor.UpperRight)
            .At(BubbleWidth - Portrait - 16 - frameWidth, 0, frameWidth, 28);
        b.frameRight = Ui.Image(o, "FrameRight", QzTheme.Yes).At(BubbleWidth - Portrait - 16 - frameWidth, 30, frameWidth, BubbleHeight - 30);
        b.messageRight = QzTheme.Label(b.frameRight.SceneObject, "Message", "", QzTheme.SmallSize).At(14, 8, frameWidth - 28, BubbleHeight - 46);
        // Covers the whole bubble, which works because the bubble's Init hides both sides for a
        // remark.
        b.bracketText = QzTheme.Label(o, "Remark", "", QzTheme.BodySize, QzTheme.TextDim, TextAnchor.MiddleCenter).At(0, 0, BubbleWidth, BubbleHeight);
        foreach (var image in new[] { b.portraitLeft, b.portraitRight }) image.PreserveAspect = true;
        return b;
    }
}
