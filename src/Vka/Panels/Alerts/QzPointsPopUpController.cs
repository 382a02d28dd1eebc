using System.Globalization;
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Panels.Alerts;

/// <summary>
/// The resource pop-up: points granted to a country that the player spreads over the action
/// types, one row each; accept is possible once every point is given out and saves what each
/// row gained on top of the country's present counts.
/// </summary>
public sealed class QzPointsPopUpController : QzInfoPopUp, IQzResourcePopUpController
{
    public const string NoPointsLeft = "All action used up";

    public Label? totalCountText;
    public bool distributeAutomatically;
    public int totalCount;
    public string country = "";
    public List<ActionType> actionTypes = new();
    public List<QzPopUpAddRemove> actions = new();
    public Dictionary<ActionType, QzPopUpAddRemove> actionMap = new();

    public void InitCountry(string countryCode, int total)
    {
        totalCount = total;
        ShowTotal();
        actionMap = new Dictionary<ActionType, QzPopUpAddRemove>();
        if (actions.Count < actionTypes.Count)
            DevLog.Error($"[Panels] resource pop-up: {actionTypes.Count} action types but {actions.Count} rows; the rest is left out");
        for (int i = 0; i < Math.Min(actionTypes.Count, actions.Count); i++)
        {
            var row = actions[i];
            row.actionType = actionTypes[i].Code();
            row.controller = this;
            actionMap[actionTypes[i]] = row;
            row.Fill(alertController?.GetAvailableActionCount(countryCode, actionTypes[i]) ?? 0);
        }
        country = countryCode;
        UpdateButton();
        if (distributeAutomatically) DistributeResources();
    }

    public void Add(ActionType action)
    {
        if (!actionMap.TryGetValue(action, out var row)) DevLog.Warning($"[Panels] resource pop-up has no row for {action}");
        else if (totalCount <= 0) DevLog.Info(NoPointsLeft);
        else
        {
            totalCount--;
            row.Add();
        }
        ShowTotal();
        UpdateButton();
    }

    public void Add(string actionCode) => Add(ActionTypeExtension.FromApi(actionCode));

    public void Remove(string actionCode)
    {
        if (actionMap.TryGetValue(ActionTypeExtension.FromApi(actionCode), out var row) && row.count > row.minCount)
        {
            row.Remove();
            totalCount++;
        }
        ShowTotal();
        UpdateButton();
    }

    /// <summary>Fixed shares of the points: 30% TAP, 20% HACKING, 10% INTERROGATE, 20% ARREST, 10% SEND_SWAT, the rest DRONE.</summary>
    public void DistributeResources()
    {
        foreach (var (action, n) in Shares(totalCount))
            for (int i = 0; i < n; i++) Add(action);
    }

    /// <summary>The shares of T points in the order they are given out; they add up to T.</summary>
    public static IEnumerable<(ActionType, int)> Shares(int total)
    {
        double t = total;
        int a = (int)(t * 0.3), b = (int)(t * 0.2), c = (int)(t * 0.1);
        yield return (ActionType.TAP, a);
        yield return (ActionType.HACKING, b);
        yield return (ActionType.INTERROGATE, c);
        yield return (ActionType.ARREST, b);
        yield return (ActionType.SEND_SWAT, c);
        yield return (ActionType.DRONE, total - a - 2 * b - 2 * c);
    }

    public void UpdateButton()
    {
        if (acceptButton != null) acceptButton.Interactable = totalCount == 0;
    }

    /// <summary>Saves what each row gained (an unlimited row stays unlimited: nothing to add), then closes.</summary>
    public override void OnAcceptClicked()
    {
        if (totalCount != 0 || IsClosed) return;
        var gained = new Dictionary<ActionType, int>();
        foreach (var action in actionTypes)
            if (actionMap.TryGetValue(action, out var row) && !row.unlimited && row.Added != 0) gained[action] = row.Added;
        alertController?.OnSaveResourcesSelected(country, gained);
        base.OnAcceptClicked();
    }

    private void ShowTotal()
    {
        if (totalCountText != null) totalCountText.Text = totalCount.ToString(CultureInfo.InvariantCulture);
    }
}
