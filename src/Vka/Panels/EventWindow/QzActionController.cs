/*
 * Fills a person card in the event window's list and refreshes its status marks. Init links the
 * card to its window, person and location header, then sets name, photo, danger frame and the
 * analyse button; RefreshStatus later repeats the status step alone.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Session;

namespace Vka.Panels.EventWindow;

/// <summary>A person card of the event window, under the header of its location.</summary>
public sealed class QzActionController : QzAbstractActionController<IQzEventController>, IQzActionController
{
    /// <summary>The header of the card's location; none when no header matched.</summary>
    public QzCountryActionController? countryController;

    public void Init(IQzEventController owner, IQzCountryActionController? country, long id, string name, Sprite? image,
        int dangerLevel, MQzMemberPositionType? knownRole, bool inCasefile, bool isWiretapped, bool isArrested, bool isDead)
    {
        window = owner;
        personId = id;
        countryController = country as QzCountryActionController;
        // The parameterless overload, called once window and person id are set and before the
        // button map is read.
        Init();
        if (header != null) header.Text = name;
        if (photo != null) photo.Sprite = image;
        ShowDangerFrame(dangerLevel);
        // Follows ShowDangerFrame, so the background ends up off whatever that call did.
        dangerBackground?.SceneObject.SetActive(false);
        if (buttonMap.TryGetValue(ActionType.ANALYSE, out var analyse))
        {
            // Analysing depends on the availability of CASE_FILE, not of ANALYSE. An unavailable
            // button is disabled here but not hidden; without a window it counts as unavailable.
            bool available = Window?.IsActionAvailable(personId, ActionType.CASE_FILE) ?? false;
            if (available) analyse.SceneObject.SetActive(true);
            analyse.Interactable = available;
        }
        SetStatus(inCasefile, isWiretapped, isArrested, isDead, knownRole);
    }

    public long GetSuspectId() => personId;

    public void RefreshStatus(bool inCasefile, bool isWiretapped, bool isArrested, bool isDead, MQzMemberPositionType? knownRole) =>
        SetStatus(inCasefile, isWiretapped, isArrested, isDead, knownRole);
}
