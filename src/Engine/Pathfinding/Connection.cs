namespace Engine.Pathfinding;

/// <summary>A one-way connection to another node, with its cost.</summary>
public readonly record struct Connection(PointNode To, uint Cost);
