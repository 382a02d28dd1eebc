/*
 * Answers the calls meant for the event window without showing one. Each public override passes
 * itself and its own name to Placeholder.Called, and the queries then return a fixed neutral
 * value: 0, false, an empty string or null. No state is kept, so calls may come in any order and
 * no answer depends on an earlier call.
 */
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the event window until it is built; reports its first call.</summary>
public class EventWindowPlaceholder : QzAbstractEventController
{
    // A stand-in has no window to check.
    protected override void Start() { }

    public override void AddSuspect(long id, string name, string description, string location, Sprite? image, bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole) => Placeholder.Called(this, "AddSuspect");

    public override int GetAvailableActionCount(long personId, ActionType action)
    {
        Placeholder.Called(this, "GetAvailableActionCount");
        // Zero for every person and action, which agrees with IsActionAvailable answering false.
        return 0;
    }

    public override int GetAvailableGlobalActionCount(long personId, ActionType action)
    {
        Placeholder.Called(this, "GetAvailableGlobalActionCount");
        return 0;
    }

    public override bool IsActionAvailable(long personId, ActionType action)
    {
        Placeholder.Called(this, "IsActionAvailable");
        return false;
    }

    public override string GetSuspectLocation(long personId)
    {
        Placeholder.Called(this, "GetSuspectLocation");
        return "";
    }

    public override void OnActionSelected(long personId, ActionType action, int resourcesUsed) => Placeholder.Called(this, "OnActionSelected");

    public override IQzCountryActionController? AddCountry(long cityId, string id, string name, string coordinates)
    {
        Placeholder.Called(this, "AddCountry");
        // The return type allows null, so a caller has to check before using the result.
        return null;
    }

    public override void Init(long id, string shortName, string description, EventType eventType) => Placeholder.Called(this, "Init");

    public override long GetEventId()
    {
        Placeholder.Called(this, "GetEventId");
        // Init does not store its id, so the answer is 0 even right after Init(7, ...).
        return 0;
    }

    public override void UpdateSuspects() => Placeholder.Called(this, "UpdateSuspects");
}
