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

    /// <summary>The resource pop-up that shares out an amount for a country.</summary>
    public Func<bool> ShowPowerUp(MQzCountry country, int amount)
    {
        NotBuiltYet();
        return () => true;
    }

    /// <summary>The reward pop-up of a stored message for an event type.</summary>
    public Func<bool> ShowReward(long messageId, EventType eventType, MQzCountry? country, MQzPersonOfInterest? person)
    {
        NotBuiltYet();
        return () => true;
    }

    public void ShowReputationOnMap(long countryId, bool positive) => NotBuiltYet();

    public Func<bool> ShowInfo(long messageId, string tag, string replacement)
    {
        NotBuiltYet();
        return () => true;
    }

    public Func<bool> ShowUncoverInfo(int count, bool hacking)
    {
        NotBuiltYet();
        return () => true;
    }

    public void BanResources(string countryCode, string countryName) => NotBuiltYet();
}
