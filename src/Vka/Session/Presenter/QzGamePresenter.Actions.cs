using Vka.Model;

namespace Vka.Session;

// Player actions: availability, launch and outcome (minimal until built).
public sealed partial class QzGamePresenter
{
    public void ResolveAction(long personId, ActionType actionType, int resourcesUsed) => NotBuiltYet();

    public void ResolveCountryAction(long countryId, ActionType action, int amount) => NotBuiltYet();

    public void ResolveAction(MQzCountry country, ActionType actionType, int amount) => NotBuiltYet();

    public void ResolveAction(long personId, long eventId, ActionType actionType, int resourcesUsed) => NotBuiltYet();

    public int GetAvailableActionCount(long personId, ActionType action)
    {
        NotBuiltYet();
        return 0;
    }

    public int GetAvailableGlobalActionCount(ActionType action)
    {
        NotBuiltYet();
        return 0;
    }

    public int GetAvailableActionCount(long eventId, long personId, ActionType action)
    {
        NotBuiltYet();
        return 0;
    }

    public int GetAvailableActionCount(string countryCode, ActionType actionType)
    {
        NotBuiltYet();
        return 0;
    }

    public bool IsActionAvailable(long eventId, long personId, ActionType actionType)
    {
        NotBuiltYet();
        return false;
    }

    public bool IsActionAvailable(long personId, ActionType actionType)
    {
        NotBuiltYet();
        return false;
    }

    public bool IsCountryActionAvailable(long countryId, ActionType action)
    {
        NotBuiltYet();
        return false;
    }

    public float GetDelayForAction(ActionType actionType)
    {
        NotBuiltYet();
        return 0;
    }

    public MapPoint GetStartLocationForAction(long cityId, ActionType actionType)
    {
        NotBuiltYet();
        return new MapPoint(0, 0, 0);
    }

    public bool CanDrawPathForAction(long cityId, ActionType action)
    {
        NotBuiltYet();
        return false;
    }

    public void ShootDownPlane(long personId) => NotBuiltYet();

    public void UseWaterboarding(long personId) => NotBuiltYet();

    public void AddSuspectExperience(long eventId) => NotBuiltYet();

    public int GetActionSuccessLevel(ActionType actionType)
    {
        NotBuiltYet();
        return 0;
    }
}
