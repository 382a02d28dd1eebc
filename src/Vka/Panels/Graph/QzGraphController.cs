using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.DevConsole;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.Graph;

/// <summary>
/// The connection graph screen: the head (the person the graph is drawn for) and the persons
/// connected to him as portraits joined by lines, pushed apart so that no portrait lies on
/// another or on a line between two others. The presenter cleans it, describes it and adds the
/// persons level by level; a tap on a portrait redraws it around that person.
/// </summary>
public sealed partial class QzGraphController : Behaviour, IQzGraphController
{
    public const int TOP_LEFT = 0, TOP_RIGHT = 1, BOTTOM_RIGHT = 2, BOTTOM_LEFT = 3;
    public const float HeadScale = 1.5f;

    /// <summary>The screen switcher: a tap reopens the graph through it, the close button goes back to the map.</summary>
    public IQzGraphScreen? screenController;
    public Label? descriptionText;
    /// <summary>The parent of every portrait and line; its size follows what they need.</summary>
    public RectTransform? contentContainer;
    /// <summary>The scroll view the container lies in (optional): kept at least as large as its viewport, centred on the head.</summary>
    public ScrollView? scrollView;
    public QzGraphNode? nodeTemplate;
    public QzGraphConnector? lineTemplate;
    /// <summary>The source of the layout's draws; the looks source when not set.</summary>
    public IRandomSource? random;

    public Dictionary<long, QzGraphNode> nodes = new();
    public Dictionary<QzGraphConnector, int> links = new(new QzGraphConnector.PairComparer());
    public int[] nodeCount = new int[4];
    public QzGraphNode? head;
    public float maxWidth, maxHeight;

    private IRandomSource Random => random ?? GameRandom.Looks;

    /// <summary>The portrait template's size (before scale).</summary>
    public Vector2 TemplateSize => nodeTemplate == null ? new Vector2(100, 100) : RectTransform.Of(nodeTemplate.SceneObject).SizeDelta;

    public void OnScreenOpen(string description)
    {
        if (descriptionText != null) descriptionText.Text = description;
    }

    public void AddNode(long parentId, long personId, Sprite? portrait, int dangerLevel)
    {
        if (!nodes.ContainsKey(personId) && !AddPortrait(parentId, personId, portrait, dangerLevel)) return;
        if (nodes.ContainsKey(parentId)) AddLink(personId, parentId);
    }

    public void CleanGraph()
    {
        foreach (var n in nodes.Values) n.SceneObject.Destroy();
        foreach (var l in links.Keys) l.SceneObject.Destroy();
        nodes.Clear();
        links.Clear();
        head = null;
        maxWidth = maxHeight = 0;
        nodeCount = new int[4];
        if (contentContainer != null) contentContainer.SizeDelta = Vector2.Zero;
        FitScroll();
    }

    /// <summary>A tap on a portrait: the graph again, around that person; the head's own tap does nothing.</summary>
    public void ReloadGraph(long personId)
    {
        if (head != null && head.personId == personId) return;
        screenController?.RefreshGraph(personId);
    }

    /// <summary>The close button (and Escape): back to the main screen.</summary>
    public void OnScreenClosed() => screenController?.CloseGraph();

    // Escape after every Update: the presenter's pause menu stays shut while the graph is open.
    protected override void LateUpdate()
    {
        if (!IsOpen || DeveloperConsole.CapturesKeyboard || !GameInput.GetKeyDown(Key.Escape)) return;
        OnScreenClosed();
    }

    private bool IsOpen => CanvasGroup.AlphaAbove(SceneObject) > 0 && SceneObject.ActiveInHierarchy;

    private bool AddPortrait(long parentId, long personId, Sprite? portrait, int dangerLevel)
    {
        if (nodeTemplate == null || contentContainer == null)
        {
            DevLog.Warning("[Panels] the connection graph has no portrait template or container");
            return false;
        }
        var node = SceneObject.Instantiate(nodeTemplate, contentContainer.SceneObject);
        node.SceneObject.SetActive(true);
        node.SceneObject.Name = "Node " + personId;
        bool first = nodes.Count == 0;
        nodes.TryGetValue(parentId, out var parentNode);
        node.Position = parentNode?.Position ?? Vector2.Zero;
        node.Init(this, personId, portrait, dangerLevel, first ? HeadScale : 1);
        if (!first)
        {
            var (mx, my) = DrawDirection();
            Step(node, mx, my);
            nodeCount[QuarterOf(node.Position - head!.Position)]++;
        }
        nodes[personId] = node;
        if (first)
        {
            head = node;
            maxWidth = maxHeight = 0;
            nodeCount = new int[4];
        }
        else
        {
            Align(node, parentNode);
        }
        Need(node);
        ApplySize();
        return true;
    }

    private void AddLink(long childId, long parentId)
    {
        if (childId == parentId || lineTemplate == null || contentContainer == null) return;
        var line = SceneObject.Instantiate(lineTemplate, contentContainer.SceneObject);
        line.SceneObject.SetActive(true);
        line.SceneObject.SetAsFirstSibling();
        line.origin = nodes[childId];
        line.target = nodes[parentId];
        if (links.TryGetValue(line, out int count))
        {
            var known = links.Keys.First(k => links.Comparer.Equals(k, line));
            links[known] = count + 1;
            line.SceneObject.Destroy();
            return;
        }
        line.SceneObject.Name = $"Line {childId}-{parentId}";
        line.Redraw();
        links[line] = 1;
        ApplySize();
    }

    // A portrait's need: twice its distance from the centre plus its size, times its scale.
    private void Need(QzGraphNode node)
    {
        var p = node.Position;
        var t = TemplateSize;
        maxWidth = Math.Max(maxWidth, node.Scale * (2 * Math.Abs(p.X) + t.X));
        maxHeight = Math.Max(maxHeight, node.Scale * (2 * Math.Abs(p.Y) + t.Y));
    }

    // The container takes the size the portraits need; they sit around its centre, so none moves.
    private void ApplySize()
    {
        if (contentContainer == null) return;
        contentContainer.SizeDelta = new Vector2(maxWidth, maxHeight);
        foreach (var l in links.Keys) l.SceneObject.SetAsFirstSibling();
        foreach (var n in nodes.Values) n.SceneObject.SetAsLastSibling();
        FitScroll();
    }

    // The scrolled content is at least the viewport's size and opens centred on the head.
    private void FitScroll()
    {
        if (scrollView?.Content is not { } content || scrollView.Viewport is not { } viewport || contentContainer == null) return;
        var view = viewport.Size;
        var size = Vector2.Max(view, contentContainer.SizeDelta);
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.Zero;
        content.SizeDelta = size;
        scrollView.Offset = (size - view) / 2;
    }
}
