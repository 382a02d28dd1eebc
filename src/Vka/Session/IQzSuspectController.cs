/*
 * Adds removal, location and detail presses to the shared person contract; Init hands the card the
 * window it can call back.
 */
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>A person card of the case file.</summary>
public interface IQzSuspectController : IQzPersonController
{
    void onRemove();
    void OnGeoLocationClicked();
    void Init(IQzCaseFileController window, long id, string name, string description, string location,
        Sprite? image, bool inCasefile, bool isWiretapped, bool isArrested, bool isKilled, int dangerLevel,
        MQzMemberPositionType? knownRole);
    void OnShowDetailPress();
}
