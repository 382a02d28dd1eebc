using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Kit;

namespace Vka.Shell;

/// <summary>The shared look of the menu and loading scenes: palette, type sizes and the builders of their widgets.</summary>
public static class MenuLook
{
    // The game's palette (the panels' theme), with the menu's own shades of it.
    public static readonly Color Background = QzTheme.Backdrop;
    public static readonly Color Band = QzTheme.Backdrop with { A = 236 };
    public static readonly Color Accent = QzTheme.Accent;
    public static readonly Color AccentDim = QzTheme.Line;
    public static readonly Color Warning = QzTheme.Medium;
    public static readonly Color Text = QzTheme.Text;
    public static readonly Color TextDim = QzTheme.TextDim;
    public static readonly Color Grey = new(96, 104, 114);
    public static readonly Color ButtonFace = QzTheme.Panel with { A = 255 };
    public static readonly Color RowFace = QzTheme.PanelDark with { A = 255 };

    public const float TitleSize = 104;
    public const float HeadingSize = 34;
    public const float ButtonSize = 28;
    public const float BodySize = 22;
    public const float SmallSize = 16;

    /// <summary>Button tints: the face lights up towards the accent when hovered.</summary>
    public static readonly ColorBlock ButtonColors = new(
        new Color(255, 255, 255), new Color(190, 225, 255), new Color(130, 160, 190), new Color(140, 140, 140, 150));

    /// <summary>A full-width menu button: dark face, accent edge on the left, left-aligned capital text.</summary>
    public static Button Button(SceneObject parent, string name, string text, float height = 64)
    {
        var face = Ui.Image(parent, name, ButtonFace);
        var button = face.SceneObject.AddComponent<Button>();
        button.Colors = ButtonColors;
        var edge = Ui.Image(face.SceneObject, "Edge", Accent);
        edge.RaycastTarget = false;
        edge.RectTransform.AnchorMin = new(0, 0);
        edge.RectTransform.AnchorMax = new(0, 1);
        edge.RectTransform.Pivot = new(0, 0.5f);
        edge.RectTransform.OffsetMin = new(0, 0);
        edge.RectTransform.OffsetMax = new(5, 0);
        var label = Ui.Label(face.SceneObject, "Text", text, ButtonSize, Text, TextAnchor.MiddleLeft);
        label.RectTransform.Stretch(28, 4, 16, 4);
        label.Wrap = false;
        label.Style = FontStyle.Bold;
        var size = face.SceneObject.AddComponent<LayoutElement>();
        size.Height = height;
        return button;
    }

    /// <summary>The label of a button built by <see cref="Button"/>.</summary>
    public static Label TextOf(Button button) =>
        button.SceneObject.Find("Text")?.GetComponent<Label>() ?? throw new InvalidOperationException($"{button.Name} has no Text label");

    /// <summary>A panel: a vertical stack of its children, hidden until the menu shows it.</summary>
    public static SceneObject Panel(SceneObject parent, string name, string? heading)
    {
        var rt = Ui.Create(name, parent).Stretch();
        rt.SceneObject.SetActive(false);
        var stack = rt.SceneObject.AddComponent<VerticalLayout>();
        stack.Spacing = 14;
        stack.ControlChildWidth = true;
        stack.ControlChildHeight = true;
        if (heading != null) Heading(rt.SceneObject, heading);
        return rt.SceneObject;
    }

    /// <summary>A panel's heading with a thin accent rule below it.</summary>
    public static Label Heading(SceneObject parent, string text)
    {
        var label = Ui.Label(parent, "Heading", text, HeadingSize, Accent);
        label.Style = FontStyle.Bold;
        label.SceneObject.AddComponent<LayoutElement>().Height = 52;
        var rule = Ui.Image(parent, "Rule", AccentDim);
        rule.RaycastTarget = false;
        rule.SceneObject.AddComponent<LayoutElement>().Height = 2;
        return label;
    }

    /// <summary>A wrapped body text of a fixed height in a stack.</summary>
    public static Label Body(SceneObject parent, string name, string text, float height, Color? color = null, float size = BodySize)
    {
        var label = Ui.Label(parent, name, text, size, color ?? Text);
        label.SceneObject.AddComponent<LayoutElement>().Height = height;
        return label;
    }

    /// <summary>Empty room in a stack.</summary>
    public static void Gap(SceneObject parent, float height) =>
        Ui.Create("Gap", parent).SceneObject.AddComponent<LayoutElement>().Height = height;

    /// <summary>A scroll list in a stack: rows stacked in its content, which grows with them.</summary>
    public static ScrollView List(SceneObject parent, string name, float height)
    {
        var view = ScrollView.Create(parent, name);
        view.SceneObject.AddComponent<LayoutElement>().Height = height;
        var rows = view.Content!.SceneObject.AddComponent<VerticalLayout>();
        rows.Spacing = 8;
        rows.ControlChildWidth = true;
        rows.ControlChildHeight = true;
        view.Content.SceneObject.AddComponent<ContentSizeFitter>();
        return view;
    }

    /// <summary>A root canvas with a full-screen background colour.</summary>
    public static Canvas Screen(string name, int sortOrder = 0)
    {
        var canvas = Ui.CreateCanvas(name, sortOrder);
        var back = Ui.Image(canvas.SceneObject, "Background", Background).Fill();
        back.RaycastTarget = false;
        return canvas;
    }
}
