namespace Vka.Session;

/// <summary>A map that can tell how long an event's marker has left.</summary>
public interface IQzEventTimeLeft
{
    /// <summary>The seconds left on the event's first marker; false when it has none.</summary>
    bool TryGetTimeLeft(long eventId, out float seconds);
}
