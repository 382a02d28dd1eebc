/*
 * Numbers the event kinds from 0 to 21 without gaps; EventTypeExtension uses the number as an
 * index into its code list, so both must change together.
 */
namespace Vka.Model;

/// <summary>The kind of a map event.</summary>
public enum EventType
{
    PHONE_CALL = 0,
    E_MAIL = 1,
    FLIGHT = 2,
    INTERNALMESSAGE = 3,
    ATTACK = 4,
    OTHER = 5,
    GENERATION = 6,
    MICROSCENARIO = 7,
    INIT = 8,
    IMPORTANT_CALL = 9,
    FUTURE_EVENT = 10,
    MORAL_CHOICE = 11,
    CATASTROPHE = 12,
    BEHAVIOR_CHANGE = 13,
    SUSPECT_KILLED = 14,
    RESOURCE_BONUS = 15,
    ATTACK_PREVENTED = 16,
    PERFECT_ANALYSIS = 17,
    SUMMARY = 18,
    COUNTRYJOIN = 19,
    IMPORTANT_CONTACT = 20,
    NEWS = 21,
}
