/*
 * Translates between resolution types and their content codes through one shared table ordered by
 * enum value.
 */
namespace Vka.Model;

/// <summary>Codes of <see cref="IncidentResolutionType"/>.</summary>
public static class IncidentResolutionTypeExtension
{
    /// <summary>
    /// Blanks hold positions 8 and 9 so that "newsevent" stays at 10, the value of NEWS_EVENT;
    /// removing one would shift it.
    /// </summary>
    private static readonly CodeTable<IncidentResolutionType> Table = new(
    [
        "map_event", "draw_extending_line", "alert_pop_up", "info_pop_up", "resource_pop_up", "internal_message",
        "generation_event", "microscenario", "", "", "newsevent",
    ], "", IncidentResolutionType.NONE);

    public static string Code(this IncidentResolutionType type) => Table.Code(type);

    public static IncidentResolutionType FromApi(string? code) => Table.FromCode(code);
}
