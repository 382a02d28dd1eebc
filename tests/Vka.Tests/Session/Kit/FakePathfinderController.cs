/*
 * Logs graph building and path drawing without keeping any graph: RemoveAllNodes clears nothing,
 * and DrawPath looks up no route.
 */
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A route finder that records its calls.</summary>
public sealed class FakePathfinderController : QzAbstractPathfinderController
{
    public Recorder Rec { get; } = new("Pathfinder");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>
    /// These overrides stay internal because C# does not let an override change the access of its
    /// base method.
    /// </summary>
    internal override void AddNode(QzMapGraphNode node) => Rec.Call(nameof(AddNode), node);
    internal override void AddConnection(QzMapGraphConnector connector) => Rec.Call(nameof(AddConnection), connector);
    internal override void RemoveAllNodes() => Rec.Call(nameof(RemoveAllNodes));
    internal override void DrawPath(ActionType actionType, QzMapGraphConnector connector) => Rec.Call(nameof(DrawPath), actionType, connector);
}
