namespace Vka.Model;

/// <summary>One directed road between two crossings.</summary>
public class QzMapGraphConnector
{
    public readonly QzMapGraphNode node;
    public readonly QzMapGraphNode connected;
    /// <summary>The road's cost; a route request of the city view puts the action's delay here.</summary>
    public readonly uint weight;

    public QzMapGraphConnector(QzMapGraphNode node, QzMapGraphNode connected, uint weight)
    {
        this.node = node;
        this.connected = connected;
        this.weight = weight;
    }
}
