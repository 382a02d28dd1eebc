namespace Vka.Session;

/// <summary>Icon override of an event marker; ICON_NONE keeps the event type's own icon.</summary>
public enum QzMapIconType
{
    ICON_DEPARTURE = 0,
    ICON_ARRIVAL = 1,
    ICON_DRUGS = 2,
    ICON_EXPLOSIVES = 3,
    ICON_GUN = 4,
    ICON_HACKING = 5,
    ICON_MONEY = 6,
    ICON_INFO = 7,
    ICON_PREVENTED_ATTACK = 8,
    ICON_PERFECT_ANALYSIS = 9,
    ICON_HACKING_RESULT = 10,
    ICON_NONE = 11,
}
