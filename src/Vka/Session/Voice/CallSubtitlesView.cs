/*
 * Wires a call's subtitle bubbles for QzSubtitles, which clones and fills them at run time. Build
 * makes the scroll view, hands its content object and view to the component, then has Template
 * make one inactive row per side. QzSubtitles clones the row for the next side into the content,
 * activates the clone and types into the label it finds inside. Build has to run before the call
 * starts, since without a template or container no bubble is made.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Session.Voice;

/// <summary>Builds the look of a call's subtitles: a scroll view of chat bubbles and the two bubble templates.</summary>
public static class CallSubtitlesView
{
    public static readonly Color LeftColor = new(38, 56, 86);
    public static readonly Color RightColor = new(30, 84, 66);
    public static readonly Color TextColor = new(236, 240, 246);
    public const float FontSize = 26;
    private const float Pad = 16;

    /// <summary>The scroll view filling the parent, wired into the subtitle component with its templates.</summary>
    public static ScrollView Build(SceneObject parent, QzSubtitles subtitles)
    {
        var view = ScrollView.Create(parent, "Bubbles");
        RectTransform.Of(view.SceneObject).Stretch();
        var content = view.Content!;
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.Padding = new Insets(12, 12, 12, 12);
        layout.Spacing = 12;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        content.SceneObject.AddComponent<ContentSizeFitter>();
        subtitles.content = content.SceneObject;
        subtitles.scrollRect = view;
        // The templates hang under the parent, not the content, because InitSubtitles destroys
        // every child of the content at each start of a call.
        subtitles.leftBubble = Template(parent, "LeftBubble", true);
        subtitles.rightBubble = Template(parent, "RightBubble", false);
        return view;
    }

    // A full-width row holding one bubble at its side; inactive until cloned.
    private static SceneObject Template(SceneObject parent, string name, bool left)
    {
        var row = Ui.Create(name, parent);
        row.SetSize(new Vector2(600, 60));
        var rowLayout = row.SceneObject.AddComponent<HorizontalLayout>();
        rowLayout.ChildAlignment = left ? TextAnchor.UpperLeft : TextAnchor.UpperRight;
        rowLayout.ControlChildHeight = true;
        var bubble = Ui.Image(row.SceneObject, "Bubble", left ? LeftColor : RightColor);
        bubble.RectTransform.SetSize(new Vector2(420, 60));
        var inner = bubble.SceneObject.AddComponent<VerticalLayout>();
        inner.Padding = new Insets(Pad, 10, Pad, 10);
        inner.ControlChildWidth = true;
        inner.ControlChildHeight = true;
        // CallBubble writes its computed width into this element and does nothing when it is
        // missing.
        bubble.SceneObject.AddComponent<LayoutElement>();
        // Pad must equal the side insets above, as CallBubble adds it twice to the measured text:
        // 200 wide gives 200 + 32 + 2 = 234.
        bubble.SceneObject.AddComponent<CallBubble>().Padding = Pad;
        var label = Ui.Label(bubble.SceneObject, "Text", "", FontSize, TextColor);
        label.Wrap = true;
        row.SceneObject.SetActive(false);
        return row.SceneObject;
    }
}
