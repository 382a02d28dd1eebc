using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>The marker art in Content/Markers, drawn by tools/ui-art: backgrounds and icons by event type, rings, glow.</summary>
public static class QzMapArt
{
    public static Sprite? Load(string name) => Sprite.Load("Markers/" + name);

    /// <summary>Event types with their own look: background colour and icon.</summary>
    public static readonly (EventType Type, string Background, string Icon)[] Looks =
    [
        (EventType.ATTACK, "red", "attack"),
        (EventType.IMPORTANT_CALL, "orange", "call"),
        (EventType.PHONE_CALL, "blue", "phone"),
        (EventType.E_MAIL, "teal", "mail"),
        (EventType.FLIGHT, "purple", "plane"),
        (EventType.OTHER, "grey", "other"),
        (EventType.FUTURE_EVENT, "grey", "future"),
        (EventType.RESOURCE_BONUS, "green", "bonus"),
        (EventType.ATTACK_PREVENTED, "green", "prevented"),
        (EventType.PERFECT_ANALYSIS, "yellow", "analysis"),
        (EventType.IMPORTANT_CONTACT, "orange", "contact"),
        (EventType.NEWS, "blue", "news"),
        (EventType.CATASTROPHE, "red", "explosives"),
        (EventType.SUSPECT_KILLED, "red", "gun"),
    ];

    /// <summary>Icon overrides chosen by the presenter.</summary>
    public static readonly (QzMapIconType Type, string Icon)[] Overrides =
    [
        (QzMapIconType.ICON_DEPARTURE, "departure"),
        (QzMapIconType.ICON_ARRIVAL, "arrival"),
        (QzMapIconType.ICON_DRUGS, "drugs"),
        (QzMapIconType.ICON_EXPLOSIVES, "explosives"),
        (QzMapIconType.ICON_GUN, "gun"),
        (QzMapIconType.ICON_HACKING, "hacking"),
        (QzMapIconType.ICON_MONEY, "money"),
        (QzMapIconType.ICON_INFO, "info"),
        (QzMapIconType.ICON_PREVENTED_ATTACK, "prevented"),
        (QzMapIconType.ICON_PERFECT_ANALYSIS, "analysis"),
        (QzMapIconType.ICON_HACKING_RESULT, "hacking_result"),
    ];
}
