/*
 * Translates event kinds to text codes and back through one shared table.
 */
namespace Vka.Model;

/// <summary>Codes of <see cref="EventType"/>.</summary>
public static class EventTypeExtension
{
    /// <summary>
    /// Position must equal the enum number: entry 20, "detected_contact", belongs to
    /// IMPORTANT_CONTACT. "subEvent" is only read, as FLIGHT, which is written back as "flight".
    /// </summary>
    private static readonly CodeTable<EventType> Table = new(
    [
        "phonecall", "email", "flight", "internal_message", "attack", "other", "generation", "microscenario",
        "init", "important_call", "future_event", "moral_choice", "catastrophe", "behavior_change",
        "suspect_killed", "resource_bonus", "attack_prevented", "perfect_analysis", "summary", "country_join",
        "detected_contact", "news",
    ], "other", EventType.OTHER, ("subEvent", EventType.FLIGHT));

    public static string Code(this EventType type) => Table.Code(type);

    /// <summary>
    /// Null, empty, unknown or differently cased codes give OTHER.
    /// </summary>
    public static EventType FromApi(string? code) => Table.FromCode(code);
}
