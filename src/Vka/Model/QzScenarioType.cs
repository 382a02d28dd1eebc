/*
 * Numbers the kinds of generation rule explicitly from 0 to 14, so that reordering the members
 * changes none of the values.
 */
namespace Vka.Model;

/// <summary>The kind of a generation rule.</summary>
public enum QzScenarioType
{
    BOMB_ATTACK = 0,
    LONE_WOLF = 1,
    AIRPLANE_ATTACK = 2,
    DRUG_TERRORISM = 3,
    CAR_ATTACK = 4,
    BIOWARFARE = 5,
    HACKING = 6,
    CONTACT = 7,
    TRAVELS = 8,
    TRAINING = 9,
    GUN_ATTACK = 10,
    MICROSCENARIO = 11,
    SCRIPTEDSCENARIO = 12,
    SCRIPTEDLONGSCENARIO = 13,
    RESOURCESBONUS = 14,
}
