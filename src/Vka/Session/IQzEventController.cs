using Vka.Model;

namespace Vka.Session;

/// <summary>The event window as its cards and location headers see it.</summary>
public interface IQzEventController
{
    IQzCountryActionController? AddCountry(long cityId, string id, string name, string coordinates);
    void Init(long id, string shortName, string description, EventType eventType);
    long GetEventId();
    void OnCityViewOpen(long cityId);
    void OnGlobalViewOpen();
    bool IsMapViewAvailable(long cityId);
    bool IsGlobalView();
    void UpdateSuspects();
}
