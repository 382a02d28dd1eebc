/*
 * Adds setup and status refresh to the shared person contract. RefreshStatus repeats only the
 * flags and role from Init, so identity, image and danger level stay out of a refresh.
 */
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>A person card of the event window.</summary>
public interface IQzActionController : IQzPersonController
{
    void Init(IQzEventController window, IQzCountryActionController? countryController, long id, string name,
        Sprite? image, int dangerLevel, MQzMemberPositionType? knownRole, bool inCasefile, bool isWiretapped,
        bool isArrested, bool isDead);
    long GetSuspectId();
    void RefreshStatus(bool inCasefile, bool isWiretapped, bool isArrested, bool isDead,
        MQzMemberPositionType? knownRole);
}
