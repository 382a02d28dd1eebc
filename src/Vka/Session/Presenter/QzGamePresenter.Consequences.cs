using Vka.Model;

namespace Vka.Session;

// Event consequences and news (minimal until built).
public sealed partial class QzGamePresenter
{
    public void ShowNewsFromIncident(long incidentId, long id) => NotBuiltYet();

    public void ResolveEventConsequences(long eventId, bool successful, bool disaster) => NotBuiltYet();

    public void ResolveEventActivityChanges(long eventId, bool succesful, bool disaster) => NotBuiltYet();
}
