using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Vka.Panels.Graph;

/// <summary>A line of the connection graph from the centre of one portrait (the child) to another's (the parent).</summary>
public sealed class QzGraphConnector : Behaviour
{
    public float LineThikness = 3;
    public QzGraphNode? origin;
    public QzGraphNode? target;
    /// <summary>The graphic that draws the line, on the connector's object.</summary>
    public LineGraphic? line;

    /// <summary>Sits on the origin's centre and draws to the target's; nothing while either end is missing.</summary>
    public void Redraw()
    {
        line ??= GetComponent<LineGraphic>();
        if (line == null) return;
        line.Thickness = LineThikness;
        if (origin == null || target == null || !IsAlive(origin) || !IsAlive(target))
        {
            line.SetPoints([]);
            return;
        }
        var from = RectTransform.Of(origin.SceneObject).AnchoredPosition;
        var to = RectTransform.Of(target.SceneObject).AnchoredPosition;
        RectTransform.Of(SceneObject).AnchoredPosition = from;
        line.SetPoints([Vector2.Zero, to - from]);
    }

    /// <summary>Two connectors are the same link when they join the same two persons, in either direction.</summary>
    public sealed class PairComparer : IEqualityComparer<QzGraphConnector>
    {
        public bool Equals(QzGraphConnector? a, QzGraphConnector? b) =>
            ReferenceEquals(a, b) || a != null && b != null && Key(a) == Key(b);

        public int GetHashCode(QzGraphConnector c) => Key(c).GetHashCode();

        private static (long, long) Key(QzGraphConnector c)
        {
            long x = c.origin?.personId ?? 0, y = c.target?.personId ?? 0;
            return x <= y ? (x, y) : (y, x);
        }
    }
}
