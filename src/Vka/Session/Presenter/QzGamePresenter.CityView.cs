using System.Reactive.Linq;
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// Switching between world and city view (minimal until built).
public sealed partial class QzGamePresenter
{
    /// <summary>The top bar's globe: the world map back to its whole view.</summary>
    public void ResetMapDimensions() => mapController?.RescaleMap();

    public bool IsCityView()
    {
        NotBuiltYet();
        return false;
    }

    /// <summary>Portraits of the case file's suspects at their last known places on the world map.</summary>
    public void ShowSuspectsOnMap()
    {
        mapController?.ResetPersons();
        if (repository == null) return;
        Own(repository.GetSuspectsWithBlockedActionAsync(ActionType.CASE_FILE.Code(), null, null, null, 3)
            .ObserveOn(MainThread.Scheduler)
            .Subscribe(s => MarkLocation(s.id), e => DevLog.Error($"[Session] showing the suspects on the map failed: {e.Message}")));
    }

    public void HideSuspectsOnMap()
    {
        mapController?.RemoveAllPersonMarkers();
        mapController?.ResetPersons();
    }

    public void ShowEventsOnMap() => mapController?.ShowEventsOnMap();

    public void HideEventsOnMap() => mapController?.HideEventsOnMap();

    public void RefreshMap() => NotBuiltYet();

    public void ActivateCityView(long cityId) => NotBuiltYet();

    public void ActivateCityView(string cityId) => NotBuiltYet();

    public void ActivateMapView() => NotBuiltYet();

    public bool IsMapCityAvailable(long cityId)
    {
        NotBuiltYet();
        return false;
    }

    /// <summary>The menu last prepared at a person marker: it hears of availability changes from now on.</summary>
    public void SetContextMenu(IQzContextMenu cm) => contextMenu = cm;
}
