namespace Vka.Model;

/// <summary>A crossing of a city's road graph. Equal by id whatever the position, and ordered by id.</summary>
public class QzMapGraphNode : IComparable<QzMapGraphNode>
{
    public readonly long id;
    public readonly double lon;
    public readonly double lat;
    /// <summary>The pathfinding graph's node for this crossing, set by the city view; null before.</summary>
    public object? node;

    public QzMapGraphNode(long id)
    {
        this.id = id;
    }

    public QzMapGraphNode(long id, double lon, double lat)
    {
        this.id = id;
        this.lon = lon;
        this.lat = lat;
    }

    public int CompareTo(QzMapGraphNode? other) => other == null ? 1 : id.CompareTo(other.id);

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is QzMapGraphNode other && id == other.id);

    public override int GetHashCode() => id.GetHashCode();
}
