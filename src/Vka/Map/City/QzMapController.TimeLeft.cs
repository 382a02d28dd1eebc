using Engine.Core;
using Vka.Session;

namespace Vka.Map;

// The time an event's marker has left, read when a city map copies the event.
public partial class QzMapController : IQzEventTimeLeft
{
    public bool TryGetTimeLeft(long eventId, out float seconds)
    {
        seconds = 0;
        if (!eventMarkers.TryGetValue(eventId, out var list)) return false;
        var marker = list.FirstOrDefault(Component.IsAlive);
        if (marker == null) return false;
        seconds = marker.TimeLeft;
        return true;
    }
}
