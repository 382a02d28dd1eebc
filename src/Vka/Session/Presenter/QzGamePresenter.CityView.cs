using Vka.Model;

namespace Vka.Session;

// Switching between world and city view (minimal until built).
public sealed partial class QzGamePresenter
{
    public void ResetMapDimensions() => NotBuiltYet();

    public bool IsCityView()
    {
        NotBuiltYet();
        return false;
    }

    public void ShowSuspectsOnMap() => NotBuiltYet();

    public void HideSuspectsOnMap() => NotBuiltYet();

    public void ShowEventsOnMap() => NotBuiltYet();

    public void HideEventsOnMap() => NotBuiltYet();

    public void RefreshMap() => NotBuiltYet();

    public void ActivateCityView(long cityId) => NotBuiltYet();

    public void ActivateCityView(string cityId) => NotBuiltYet();

    public void ActivateMapView() => NotBuiltYet();

    public bool IsMapCityAvailable(long cityId)
    {
        NotBuiltYet();
        return false;
    }

    public void SetContextMenu(IQzContextMenu cm) => NotBuiltYet();
}
