using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>The detail window over the case file: one person on a card of its own and his history.</summary>
public interface IQzCaseFileDetailController : IQzWindow
{
    void Init(QzAbstractCaseFileController? window, IQzSuspectController? suspectController, long id,
        MQzPersonOfInterest person, Dictionary<PersonRole, int> suspectProfile, string name, string description,
        string location, Sprite? image, bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        int dangerLevel, MQzMemberPositionType? knownRole);

    /// <summary>A history entry; the description is not shown.</summary>
    void AddToEventLog(long eventId, EventType type, string description);

    /// <summary>A location line of the history.</summary>
    void AddLocationToLog(long locationId, string description);
}
