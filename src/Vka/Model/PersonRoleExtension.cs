/*
 * Converts roles to and from text codes through one table and to display names through an array.
 * Both lists follow the numeric order of PersonRole from 0 to 6, so reordering the enum means
 * reordering both.
 */
namespace Vka.Model;

/// <summary>Codes and English display names of <see cref="PersonRole"/>.</summary>
public static class PersonRoleExtension
{
    private const string NotInvolved = "Not Involved";

    private static readonly CodeTable<PersonRole> Table = new(
    [
        "not_involved", "supporter", "member", "fighter", "finance_manager", "operation_manager", "leader",
    ], "", PersonRole.NONE, ("active_supporter", PersonRole.SUPPORTER), ("passive_supporter", PersonRole.SUPPORTER));

    private static readonly string[] Shown =
    [
        NotInvolved, "Suspicious", "Member", "Soldier", "Finance Manager", "Operation Manager", "Leader",
    ];

    public static string Code(this PersonRole role) => Table.Code(role);

    public static PersonRole FromApi(string? code) => Table.FromCode(code);

    public static string ShownRole(this PersonRole role)
    {
        int i = (int)role;
        // NONE is 7 and the array has seven entries, so NONE falls outside and shows as "Not
        // Involved", while FIGHTER, 3, shows as "Soldier".
        return i >= 0 && i < Shown.Length ? Shown[i] : NotInvolved;
    }
}
