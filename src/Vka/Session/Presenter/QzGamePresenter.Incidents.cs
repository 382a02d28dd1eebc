using Vka.Model;

namespace Vka.Session;

// The incident bridge and map events (minimal until built).
public sealed partial class QzGamePresenter
{
    public int CountActiveSuspects(long eventId)
    {
        NotBuiltYet();
        return 0;
    }

    public void LoadDataForEvent(long eventId, float timeLeft) => NotBuiltYet();

    public bool IsMapEventVisible(long eventId)
    {
        NotBuiltYet();
        return false;
    }

    public bool IsMessageVisible(long messageId)
    {
        NotBuiltYet();
        return false;
    }

    public void MarkEventLocation(long boundEventId, long eventTime)
    {
        activeEvents.Add(boundEventId);
        NotBuiltYet();
    }

    public void HideEventLocation(long boundEventId)
    {
        activeEvents.Remove(boundEventId);
        NotBuiltYet();
    }

    public void Schedule(long incidentId, bool scheduleElseChildren) => NotBuiltYet();

    public void DrawLineForIncident(long incidentId, long duration) => NotBuiltYet();

    public void ShowInternalMessage(long messageId) => NotBuiltYet();

    public void ShowInternalMessage(long messageId, string trigger, string replaceWith) => NotBuiltYet();

    public void GenerateEvents(long incidentId, long eventId) => NotBuiltYet();

    public bool HasChildren(long parentId)
    {
        NotBuiltYet();
        return false;
    }

    public bool EventHasVoiceRecording(long eventId)
    {
        NotBuiltYet();
        return false;
    }

    public void RemoveIncidentFromData(long incidentId) => NotBuiltYet();

    public void RemoveEventFromData(long eventId) => NotBuiltYet();

    public void RemoveInactiveIncidentFromData(long incidentId) => NotBuiltYet();

    public void RemoveMessageFromData(long messageId) => NotBuiltYet();
}
