/*
 * Keeps a route's label picture and its line in step with travel: Init picks the label and copies
 * the line, AddVertex lengthens its far end, and ReplaceVertex and RemoveLine work on the near
 * end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Map.City;

/// <summary>The marker of a route: the action's label, and the trail line still to travel.</summary>
public sealed class QzPathSeeker : Behaviour
{
    public List<ActionType> actions = new();
    public List<Sprite?> labels = new();
    public SpriteRenderer? image;
    public LineRenderer? lineTemplate;
    public readonly Dictionary<ActionType, Sprite?> actionToLabels = new();
    public LineRenderer? lineRenderer;

    public void Init(ActionType actionType)
    {
        // Pairs by index up to the shorter list; a repeated action takes its last label.
        for (int i = 0; i < actions.Count && i < labels.Count; i++) actionToLabels[actions[i]] = labels[i];
        if (image != null && actionToLabels.TryGetValue(actionType, out var label) && label != null) image.Sprite = label;
        if (lineTemplate == null) return;
        // The copy is the marker's sibling, not its child, so destroying the marker leaves it
        // behind; RemoveRenderer must be called as well.
        lineRenderer = SceneObject.Instantiate(lineTemplate, SceneObject.Parent);
        lineRenderer.SceneObject.SetActive(true);
        lineRenderer.SetPoints([]);
    }

    public void AddVertex(Vector3 point) => lineRenderer?.AddPoint(new Vector2(point.X, point.Y));

    public void ReplaceVertex(Vector3 point) => lineRenderer?.SetPoint(0, new Vector2(point.X, point.Y));

    public void RemoveLine() => lineRenderer?.RemovePointAt(0);

    public void RemoveRenderer()
    {
        if (lineRenderer != null && Component.IsAlive(lineRenderer)) lineRenderer.SceneObject.Destroy();
        lineRenderer = null;
    }
}
