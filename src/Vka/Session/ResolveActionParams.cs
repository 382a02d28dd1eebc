using Vka.Model;

namespace Vka.Session;

/// <summary>What the delayed part of a player action hands to its outcome; eventId is -1 outside an event.</summary>
public sealed record ResolveActionParams(
    long personId,
    long locationId,
    ActionType action,
    bool successful,
    bool disaster,
    int resourcesUsed,
    long eventId = -1);
