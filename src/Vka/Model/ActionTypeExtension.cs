/*
 * Translates action types to their text codes and back through one shared table.
 */
namespace Vka.Model;

/// <summary>Codes of <see cref="ActionType"/>.</summary>
public static class ActionTypeExtension
{
    /// <summary>
    /// Codes stand in enum order: "action_drone" is at index 3, matching DRONE = 3. Inserting or
    /// reordering on one side alone shifts the pairs.
    /// </summary>
    private static readonly CodeTable<ActionType> Table = new(
    [
        "action_set_up_phone_bug", "action_arrest", "action_send_swat", "action_drone", "action_hacking",
        "action_interrogate", "action_add_to_case_folder", "action_graph", "", "action_diplomat",
        "action_lobbyst", "action_pr", "action_analyse", "action_global_pr", "action_global_lobbyst",
        "action_fake_news",
    ], "", ActionType.NONE);

    public static string Code(this ActionType type) => Table.Code(type);

    public static ActionType FromApi(string? code) => Table.FromCode(code);
}
