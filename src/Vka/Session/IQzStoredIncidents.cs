namespace Vka.Session;

/// <summary>
/// Whether an incident is still in the store. The scheduler asks it of its presenter before an
/// entry made from a stored incident fires, so that a subtree removed meanwhile stays removed.
/// </summary>
public interface IQzStoredIncidents
{
    bool IncidentExists(long incidentId);
}
