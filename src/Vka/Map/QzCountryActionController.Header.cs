using System.Globalization;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

// The plain location header: name, coordinates, resources per action and the view toggle.
public partial class QzCountryActionController : IQzCountryActionController
{
    public const string MapViewLabel = "MAP VIEW", CityViewLabel = "CITY VIEW";

    public IQzEventController? eventController;
    /// <summary>The location's country code.</summary>
    public string id = "";
    /// <summary>The location's city map id (-1: none).</summary>
    public long cityId = -1;
    public Label? header, coordinates;
    public SceneObject? mapViewToggleLayout;
    public Label? mapViewLabel;
    /// <summary>Parallel lists: entry i of each belongs to action type i.</summary>
    public List<ActionType> actionType = new();
    public List<Image> actionButton = new();
    public List<Label> actionCount = new();
    public List<Image> infinityImage = new();
    public Dictionary<ActionType, (Image Icon, Label Count, Image Infinity)> confMap = new();

    public void Init(IQzEventController window, long city, string countryCode, string name, string coordinatesText)
    {
        confMap = new();
        int n = Math.Min(actionType.Count, Math.Min(actionButton.Count, Math.Min(actionCount.Count, infinityImage.Count)));
        for (int i = 0; i < n; i++) confMap.TryAdd(actionType[i], (actionButton[i], actionCount[i], infinityImage[i]));
        cityId = city;
        id = countryCode;
        eventController = window;
        if (header != null) header.Text = name;
        if (coordinates != null) coordinates.Text = coordinatesText;
    }

    /// <summary>A row shows its count, or the infinity image when the count is below 0 (no limit).</summary>
    public void ResolveResourceCount(int count, ActionType action)
    {
        if (action == ActionType.ANALYSE || !confMap.TryGetValue(action, out var row)) return;
        row.Infinity.SceneObject.SetActive(count < 0);
        row.Count.SceneObject.SetActive(count >= 0);
        if (count >= 0) row.Count.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshLabelForCityView()
    {
        if (mapViewLabel != null) mapViewLabel.Text = MapViewLabel;
        mapViewToggleLayout?.SetActive(true);
    }

    public void RefreshLabelForGlobalView()
    {
        bool available = eventController?.IsMapViewAvailable(cityId) ?? false;
        if (available && mapViewLabel != null) mapViewLabel.Text = CityViewLabel;
        mapViewToggleLayout?.SetActive(available);
    }

    /// <summary>The toggle's press: into the city view from the world view, else back.</summary>
    public void OnViewToggle()
    {
        if (eventController == null)
        {
            DevLog.Warning($"[Map] location header {id} has no event window");
            return;
        }
        if (eventController.IsGlobalView()) eventController.OnCityViewOpen(cityId);
        else eventController.OnGlobalViewOpen();
    }
}
