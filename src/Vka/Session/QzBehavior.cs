using Engine.Core;
using Vka.Model;

namespace Vka.Session;

/// <summary>
/// The suspect behaviour model: events shift a suspect's motivation, anger, fear and brainwash,
/// and these decide his behaviour state. It changes only the record it is given; storing the
/// values is the caller's task. Works on a scene object or on its own.
/// </summary>
public partial class QzBehavior : Behaviour
{
    /// <summary>Longest delay, in seconds, of a behaviour-change event.</summary>
    public const int BehaviorChangeDelay = 10;

    /// <summary>Shows the status lines; set in the scene.</summary>
    public IQzMainPresenter? gamePresenter;

    /// <summary>Makes the behaviour-change events for the map; set in the scene.</summary>
    public IQzEventGenerator? eventGenerator;

    /// <summary>Applies an event to me and decides his state; person is the one who was hit, or null.</summary>
    public void UpdateState(MQzPersonOfInterest me, QzBehaviorEvent behaviorEvent, MQzPersonOfInterest? person)
    {
        int row = (int)behaviorEvent;
        if (row < 0 || row >= EventTable.GetLength(0))
        {
            DevLog.Warning($"[Session] unknown behaviour event {behaviorEvent}; person {me.id} unchanged");
            return;
        }
        float w = Weight(me, person);
        me.motivation += w * EventTable[row, 0];
        me.anger += w * EventTable[row, 1];
        me.fear += w * EventTable[row, 2];
        me.brainwash += w * EventTable[row, 3];

        bool free = !me.isDead && !me.isArrested;
        for (int i = 0; i < TestedStates.Length; i++)
        {
            float sum = me.motivation * StateTable[i, 0] + me.anger * StateTable[i, 1]
                + me.fear * StateTable[i, 2] + me.brainwash * StateTable[i, 3];
            if (sum < 0) continue;
            var state = TestedStates[i];
            me.behaviorState = state;
            if (free && (state != QzBehaviorState.SURRENDER || me.isTapped))
            {
                GenerateBehaviorChange(me, state);
                ShowStatus(me, QzLoc.L(StatusText(state)));
            }
            return;
        }
        if (me.behaviorState != QzBehaviorState.NORMAL && free) GenerateBehaviorChange(me, QzBehaviorState.NORMAL);
        me.behaviorState = QzBehaviorState.NORMAL;
    }

    /// <summary>The periodic recovery: fear halves (and a trace of it vanishes), then the NONE event applies.</summary>
    public void Recover(MQzPersonOfInterest me)
    {
        me.fear /= 2;
        if (me.fear > -0.01f && me.fear < 0.01f) me.fear = 0;
        UpdateState(me, QzBehaviorEvent.NONE, null);
    }

    /// <summary>How strongly a blow to person moves me: by person's real role; 1 without one or for me himself.</summary>
    internal static float Weight(MQzPersonOfInterest me, MQzPersonOfInterest? person)
    {
        if (person == null || person.id == me.id) return 1f;
        return person.realRole?.code switch
        {
            "finance_manager" or "operation_manager" => 1.5f,
            "sergeant" or "fighter" => 1.25f,
            "leader" => 2f,
            _ => 0.5f,
        };
    }

    private void GenerateBehaviorChange(MQzPersonOfInterest me, QzBehaviorState state)
    {
        if (eventGenerator == null)
        {
            DevLog.Warning($"[Session] behaviour model has no event generator; no {Encode(state)} event for person {me.id}");
            return;
        }
        eventGenerator.GenerateBehaviorChange(me, state, BehaviorChangeDelay);
    }

    private void ShowStatus(MQzPersonOfInterest me, string text)
    {
        if (gamePresenter == null)
        {
            DevLog.Warning($"[Session] behaviour model has no presenter; no status for person {me.id}");
            return;
        }
        gamePresenter.ShowStatus(me, text, false);
    }
}
