using Vka.Model;

namespace Vka.Session;

// The event window, detail, graph and analysis feed (minimal until built).
public sealed partial class QzGamePresenter
{
    public void ShowSuspectWithinEvent(MQzPersonOfInterest person, MQzCountry country) => NotBuiltYet();

    public void ShowSuspectDetailWindow(long id, IQzSuspectController suspectController) => NotBuiltYet();

    public void HideSuspectDetailWindow() => NotBuiltYet();

    public void ShowEventWindow(long eventId) => NotBuiltYet();

    public void HideEventWindow() => NotBuiltYet();

    public long GetEventFromEventController()
    {
        NotBuiltYet();
        return -1;
    }

    public string GetSuspectLocation(long personId)
    {
        NotBuiltYet();
        return "";
    }

    public string GetSuspectLocation(long eventId, long personId)
    {
        NotBuiltYet();
        return "";
    }

    public bool IsSuspectArrested(long personId)
    {
        NotBuiltYet();
        return false;
    }

    public bool IsSuspectTapped(long personId)
    {
        NotBuiltYet();
        return false;
    }

    public bool IsSuspectKilled(long personId)
    {
        NotBuiltYet();
        return false;
    }

    public MQzPersonOfInterest? GetSuspectById(long suspectId)
    {
        NotBuiltYet();
        return null;
    }

    public MQzEvent? GetEventById(long id, int depth)
    {
        NotBuiltYet();
        return null;
    }

    public void ShowAnalysisController(long personId, long eventId) => NotBuiltYet();

    public List<MQzPersonOfInterest> GetConnectedSuspects(long id)
    {
        NotBuiltYet();
        return new();
    }
}
