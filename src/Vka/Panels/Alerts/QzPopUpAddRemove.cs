using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Vka.Panels.Alerts;

/// <summary>One row of the resource pop-up: an action's count with plus and minus; it never goes below its starting count.</summary>
public sealed class QzPopUpAddRemove : Behaviour
{
    /// <summary>The action's data code ("action_set_up_phone_bug", ...).</summary>
    public string actionType = "";
    public IQzResourcePopUpController? controller;
    public Button? addButton, removeButton;
    public Label? countText;
    /// <summary>Shown in place of the count for an unlimited resource.</summary>
    public Image? infinityIcon;
    public Image? icon;
    public int count;
    public int minCount;
    /// <summary>The country's resource is unlimited: the row shows ∞ whatever is added.</summary>
    public bool unlimited;

    /// <summary>The points added to the row since it was filled.</summary>
    public int Added => count - minCount;

    public void AddResource() => controller?.Add(actionType);

    public void RemoveResource() => controller?.Remove(actionType);

    public void Add()
    {
        count++;
        ShowCount();
    }

    public void Remove()
    {
        count--;
        ShowCount();
    }

    /// <summary>Fills the row with its starting count (negative: unlimited).</summary>
    public void Fill(int available)
    {
        unlimited = available < 0;
        count = minCount = unlimited ? 0 : available;
        ShowCount();
    }

    public void ShowCount()
    {
        countText?.SceneObject.SetActive(!unlimited);
        infinityIcon?.SceneObject.SetActive(unlimited);
        if (countText != null) countText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake()
    {
        if (addButton != null) addButton.Clicked += AddResource;
        if (removeButton != null) removeButton.Clicked += RemoveResource;
    }
}
