/*
 * Names the ways a due incident is resolved; values 0 to 10 match the positions of the codes in
 * IncidentResolutionTypeExtension.
 */
namespace Vka.Model;

/// <summary>How a due incident is carried out.</summary>
public enum IncidentResolutionType
{
    MAP_EVENT = 0,
    DRAW_LINE_EVENT = 1,
    ALERT_EVENT = 2,
    INFO_EVENT = 3,
    RESOURCES_EVENT = 4,
    INTERNAL_MESSAGE = 5,
    GENERATION_EVENT = 6,
    MICROSCENARIO = 7,
    UI_DRIVEN_ACTION_DELAYED = 8,
    CHILDREN_SCHEDULING = 9,
    NEWS_EVENT = 10,
    NONE = 11,
}
