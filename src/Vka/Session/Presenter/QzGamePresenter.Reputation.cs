using Vka.Model;

namespace Vka.Session;

// Reputation, country resources and rewards (minimal until built).
public sealed partial class QzGamePresenter
{
    public int GetAvailableResource(string countryCode, string actionCode)
    {
        NotBuiltYet();
        return 0;
    }

    public double GetReputation()
    {
        NotBuiltYet();
        return 50;
    }

    public void UpdateReputation() => NotBuiltYet();

    public void ShowResources(ActionType actionType) => NotBuiltYet();

    public void HideResources(ActionType actionType) => NotBuiltYet();

    public void SaveCountryResources(string country, Dictionary<ActionType, int> actionMap, bool add) => NotBuiltYet();

    public void SaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country) => NotBuiltYet();

    public Func<bool> ShowCritical(string text)
    {
        NotBuiltYet();
        return () => true;
    }

    public Func<bool> ShowInfo(long messageId)
    {
        NotBuiltYet();
        return () => true;
    }

    public Func<bool> ShowPowerUp(long boundMessageId)
    {
        NotBuiltYet();
        return () => true;
    }

    public void ShowReputationOnMap(long countryId, bool positive) => NotBuiltYet();
}
