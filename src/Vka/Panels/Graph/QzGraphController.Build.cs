/*
 * Builds the connection graph screen in code and returns its controller ready to be filled. Build
 * lays out the fixed parts under the canvas, then has NodeTemplate and LineTemplate make one
 * portrait and one line under an inactive object. AddPortrait and AddLink later clone these into
 * the container and activate the clones, so a change to a template shows in portraits or lines
 * added afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Graph;

public sealed partial class QzGraphController
{
    /// <summary>
    /// The layout reads this through the template's SizeDelta and multiplies it by the portrait's
    /// scale: 96 for an ordinary portrait, 96 * 1.5 = 144 for the head.
    /// </summary>
    public const float NodeSize = 96;
    public const string Title = "CONNECTION GRAPH", Back = "BACK TO THE MAP";

    /// <summary>
    /// The graph screen on its canvas: title, description line, close cross and back button,
    /// and the scrolling plane of portraits and lines. Both buttons close the screen.
    /// </summary>
    public static QzGraphController Build(SceneObject canvas)
    {
        var root = Ui.Create("Graph", canvas).Stretch().SceneObject;
        var heading = QzTheme.Label(root, "Title", QzLoc.L(Title), 44, QzTheme.Accent, TextAnchor.MiddleCenter).At(360, 24, 1200, 60);
        heading.Style = FontStyle.Bold;
        // Starts empty; OnScreenOpen sets the text.
        var description = QzTheme.Label(root, "Description", "", QzTheme.BodySize, QzTheme.Text, TextAnchor.MiddleCenter).At(160, 90, 1600, 40);
        description.Wrap = false;
        description.BestFit = true;
        description.MinSize = 14;
        description.MaxSize = QzTheme.BodySize;
        Ui.Image(root, "Rule", QzTheme.Line).At(860, 140, 200, 3).RaycastTarget = false;
        var list = ScrollView.Create(root, "Plane");
        list.Horizontal = true;
        RectTransform.Of(list.SceneObject).PlaceTopLeft(40, 156, 1840, 810);
        var container = Ui.Create("Container", list.Content!.SceneObject);
        // Anchors and pivot share the centre, so when ApplySize changes the size the container
        // grows evenly on all sides and the portraits keep their places.
        container.AnchorMin = container.AnchorMax = container.Pivot = new Vector2(0.5f);
        container.SizeDelta = Vector2.Zero;
        var back = QzTheme.Button(root, "Back", QzLoc.L(Back), textSize: QzTheme.BodySize).At(760, 986, 400, 64);
        var close = QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(1836, 30, 56, 56);
        var templates = new SceneObject("Templates", root);
        RectTransform.Of(templates);
        // Switching off the parent hides both templates at once.
        templates.SetActive(false);

        var g = root.AddComponent<QzGraphController>();
        g.descriptionText = description;
        g.scrollView = list;
        g.contentContainer = container;
        g.nodeTemplate = NodeTemplate(templates);
        g.lineTemplate = LineTemplate(templates);
        // Both handlers go through screenController, which is not set here; until it is assigned,
        // closing does nothing.
        back.Clicked += g.OnScreenClosed;
        close.Clicked += g.OnScreenClosed;
        return g;
    }

    private static QzGraphNode NodeTemplate(SceneObject parent)
    {
        var rt = Ui.Create("Node", parent);
        // Centre anchors make AnchoredPosition the offset between the container's centre and the
        // portrait's, which Position and the layout rely on.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(NodeSize);
        var o = rt.SceneObject;
        var node = o.AddComponent<QzGraphNode>();
        // The backing is 84 wide and the photo 80, which leaves a rim of 2 around the photo.
        Ui.Image(o, "Back", QzTheme.PanelDark).At(6, 6, NodeSize - 12, NodeSize - 12);
        var photo = Ui.Image(o, "Photo", Color.White).At(8, 8, NodeSize - 16, NodeSize - 16);
        photo.PreserveAspect = true;
        photo.SceneObject.AddComponent<Button>().Clicked += node.DrawGraph;
        var frame = Ui.Image(o, "Frame", Color.White, QzArt.LowDangerFrame).At(0, 0, NodeSize, NodeSize);
        // The frame covers the whole portrait, so it must let taps through to the photo's button.
        frame.RaycastTarget = false;
        node.graphNodeImage = photo;
        node.photoFrame = frame;
        node.lowDangerFrame = QzArt.LowDangerFrame;
        node.midDangerFrame = QzArt.MidDangerFrame;
        node.highDangerFrame = QzArt.HighDangerFrame;
        return node;
    }

    // A line of width 0 and height 1: it runs exactly between the two portraits' centres.
    private static QzGraphConnector LineTemplate(SceneObject parent)
    {
        var rt = Ui.Create("Line", parent);
        // Must match the portrait's anchors and pivot, because Redraw copies the origin portrait's
        // AnchoredPosition to the line unchanged.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(0, 1);
        var line = rt.SceneObject.AddComponent<LineGraphic>();
        line.Color = QzTheme.Accent;
        var c = rt.SceneObject.AddComponent<QzGraphConnector>();
        c.line = line;
        line.Thickness = c.LineThikness;
        return c;
    }
}
