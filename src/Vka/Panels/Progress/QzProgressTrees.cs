/*
 * Holds the upgrade trees as fixed data and answers lookups on them. Position carries meaning: a
 * tree's index gives its column and caption on the screen, and an upgrade's index gives its row
 * and icon number. After a purchase the controller asks ResourceOf and ActionOf what to unlock,
 * then checks each tree's Items for its achievement. The roots of the first six trees unlock an
 * action, those of the last three a resource, and the other upgrades neither.
 */
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;

namespace Vka.Panels.Progress;

/// <summary>The nine upgrade trees of four, what their roots unlock and the achievement of each complete tree.</summary>
public static class QzProgressTrees
{
    /// <summary>One tree: its four upgrades from the root, the achievement when all are owned, and its icon's name.</summary>
    public sealed record Tree(string Name, QzProgressItemType[] Items, string Achievement);

    /// <summary>
    /// A tree added or moved here needs the same change in the controller's TreeNames, and a
    /// changed Name changes the icon names built from it. The order inside Items only places the
    /// upgrades: what must be owned before a purchase comes from the repository item's requires, so
    /// the two have to agree for the drawn links to be true.
    /// </summary>
    public static readonly Tree[] All =
    [
        new("police", [QzProgressItemType.POLICE_ARREST, QzProgressItemType.POLICE_TRAINING, QzProgressItemType.QUICK_REACTION_POLICE,
            QzProgressItemType.INTERNATIONAL_POLICE_COOPERATION], ACHIEVEMENT.VKA_POLICE_ACADEMY),
        new("special_units", [QzProgressItemType.SPECIAL_UNITS, QzProgressItemType.SWAT_TRAINING, QzProgressItemType.FAST_CARS,
            QzProgressItemType.INTERNATIONAL_SPECIAL_UNITS], ACHIEVEMENT.VKA_SNAKE_EATER),
        new("drones", [QzProgressItemType.DRONE_ATTACK, QzProgressItemType.DRONE_UPGRADE, QzProgressItemType.REDUCED_COLLATERAL_DAMAGE,
            QzProgressItemType.LONG_RANGE_DRONES], ACHIEVEMENT.VKA_MODERN_WARFARE),
        new("wiretapping", [QzProgressItemType.WIRETAPPING, QzProgressItemType.UPGRADED_SURVEILLANCE_TOOLS, QzProgressItemType.REMOTE_WIRETAP,
            QzProgressItemType.DATA_CENTERS], ACHIEVEMENT.VKA_BUG_SPECIALIST),
        new("hacking", [QzProgressItemType.HACKING, QzProgressItemType.SOCIAL_MEDIA_HACKING, QzProgressItemType.OPERATING_SYSTEMS_HACKING,
            QzProgressItemType.CUSTOM_COMPUTER_VIRUSES], ACHIEVEMENT.VKA_WHITE_HAT),
        new("interrogation", [QzProgressItemType.INTERROGATION, QzProgressItemType.THREATS, QzProgressItemType.BRAINWASHING,
            QzProgressItemType.WATERBOARDING], ACHIEVEMENT.VKA_BAD_COP),
        new("diplomacy", [QzProgressItemType.DIPLOMACY, QzProgressItemType.INTERNATIONAL_AFFAIRS, QzProgressItemType.ESPIONAGE,
            QzProgressItemType.COUP], ACHIEVEMENT.VKA_REAL_POLITICS),
        new("lobbying", [QzProgressItemType.LOBBING, QzProgressItemType.LOBBING_UNIFORM_FORCES, QzProgressItemType.LEGISLATION,
            QzProgressItemType.SECRET_PRISONS], ACHIEVEMENT.VKA_POWER_BROKER),
        new("public_relations", [QzProgressItemType.PUBLIC_RELATIONS, QzProgressItemType.POSITIVE_PR, QzProgressItemType.SOCIAL_CAMPAIGNS,
            QzProgressItemType.FAKE_NEWS], ACHIEVEMENT.VKA_SMILE_AND_WAVE),
    ];

    /// <summary>The field action a root unlocks, or null.</summary>
    public static ActionType? ActionOf(QzProgressItemType type) => type switch
    {
        QzProgressItemType.POLICE_ARREST => ActionType.ARREST,
        QzProgressItemType.SPECIAL_UNITS => ActionType.SEND_SWAT,
        QzProgressItemType.DRONE_ATTACK => ActionType.DRONE,
        QzProgressItemType.WIRETAPPING => ActionType.TAP,
        QzProgressItemType.HACKING => ActionType.HACKING,
        QzProgressItemType.INTERROGATION => ActionType.INTERROGATE,
        _ => null,
    };

    /// <summary>The agency resource a root unlocks, or null.</summary>
    public static string? ResourceOf(QzProgressItemType type) => type switch
    {
        QzProgressItemType.DIPLOMACY => QzAgencyResourceNames.Diplomat,
        QzProgressItemType.LOBBING => QzAgencyResourceNames.Lobbyist,
        QzProgressItemType.PUBLIC_RELATIONS => QzAgencyResourceNames.PublicRelations,
        _ => null,
    };

    /// <summary>The name of an upgrade's icon: its tree and its place in it ("upgrade_police_1").</summary>
    public static string IconName(QzProgressItemType type)
    {
        foreach (var tree in All)
        {
            // IndexOf gives -1 when the tree lacks the type, and the search moves on to the next
            // tree.
            int i = Array.IndexOf(tree.Items, type);
            // Icon numbers start at 1: QUICK_REACTION_POLICE is at index 2 of "police", which
            // gives "upgrade_police_3".
            if (i >= 0) return $"upgrade_{tree.Name}_{i + 1}";
        }
        // Reached only by a type that is in no tree, such as NONE. The grid takes its types from
        // All, so its icons do not end here.
        return "";
    }
}
