/*
 * Adds the switch between city and global view to the inherited list window, leaving both the
 * decision and the change to the presenter.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the event window: one map event with its location headers and person cards.</summary>
public abstract class QzAbstractEventController : QzAbstractListActionController<IQzActionController>, IQzEventController
{
    public bool IsMapViewAvailable(long cityId) => presenter?.IsMapCityAvailable(cityId) ?? false;

    /// <summary>
    /// Without a presenter the inner test yields false, so the answer is true: global is the
    /// default view.
    /// </summary>
    public bool IsGlobalView() => !(presenter?.IsCityView() ?? false);

    public abstract IQzCountryActionController? AddCountry(long cityId, string id, string name, string coordinates);
    public abstract void Init(long id, string shortName, string description, EventType eventType);
    public abstract long GetEventId();
    public abstract void UpdateSuspects();

    public virtual void OnCityViewOpen(long cityId)
    {
        // An unavailable city is ignored and the current view stays.
        if (presenter != null && presenter.IsMapCityAvailable(cityId)) presenter.ActivateCityView(cityId);
    }

    public virtual void OnGlobalViewOpen() => presenter?.ActivateMapView();
}
