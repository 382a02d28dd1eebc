using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>Base of the map markers: the event shown, the map that owns the marker and the event's type.</summary>
public class QzMapEvent : Behaviour
{
    public long eventId;
    public IQzMapController? mapController;
    public EventType eventType;

    /// <summary>Records the map, the event and its type; the base ignores the point and the icon.</summary>
    public virtual void Init(IQzMapController mapController, MapPoint point, long eventId, EventType eventType,
        QzMapIconType iconType)
    {
        this.mapController = mapController;
        this.eventId = eventId;
        this.eventType = eventType;
    }

    public void OnClicked() { }
}
