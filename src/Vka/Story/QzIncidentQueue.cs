using Vka.Session;

namespace Vka.Story;

/// <summary>
/// Scheduler entries by due time; among entries due at the same time the one added last comes
/// first. Every entry keeps the order number it was added with, so no two keys are ever equal and
/// an entry put back keeps its place among equals.
/// </summary>
internal sealed class QzIncidentQueue
{
    private readonly PriorityQueue<MQzIncidentSchedulingWrapper, (long Due, long Order)> items = new(LaterFirst.Instance);
    private readonly Dictionary<long, int> idCounts = new();
    private readonly HashSet<MQzIncidentSchedulingWrapper> members = new(ReferenceEqualityComparer.Instance);

    public int Count => items.Count;

    /// <summary>The entry due first, or null.</summary>
    public MQzIncidentSchedulingWrapper? First => items.TryPeek(out var entry, out _) ? entry : null;

    public bool HoldsId(long incidentId) => idCounts.ContainsKey(incidentId);

    public bool Holds(MQzIncidentSchedulingWrapper entry) => members.Contains(entry);

    /// <summary>Queues the entry at its present due time.</summary>
    public void Insert(MQzIncidentSchedulingWrapper entry, long order)
    {
        items.Enqueue(entry, (entry.scheduleTime, order));
        members.Add(entry);
        idCounts[entry.incidentId] = idCounts.GetValueOrDefault(entry.incidentId) + 1;
    }

    /// <summary>Takes the entry due first with its order number.</summary>
    public (MQzIncidentSchedulingWrapper Entry, long Order) Take()
    {
        items.TryDequeue(out var entry, out var key);
        var taken = entry!; // Take is only called on a queue that is not empty.
        members.Remove(taken);
        int left = idCounts[taken.incidentId] - 1;
        if (left == 0) idCounts.Remove(taken.incidentId);
        else idCounts[taken.incidentId] = left;
        return (taken, key.Order);
    }

    /// <summary>Every entry with its order number, in no particular order.</summary>
    public List<(MQzIncidentSchedulingWrapper Entry, long Order)> Items() =>
        items.UnorderedItems.Select(i => (i.Element, i.Priority.Order)).ToList();

    private sealed class LaterFirst : IComparer<(long Due, long Order)>
    {
        public static readonly LaterFirst Instance = new();

        public int Compare((long Due, long Order) x, (long Due, long Order) y)
        {
            int byDue = x.Due.CompareTo(y.Due);
            return byDue != 0 ? byDue : y.Order.CompareTo(x.Order);
        }
    }
}
