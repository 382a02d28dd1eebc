namespace Vka.Session.Achievements;

/// <summary>
/// The game-services achievement identifiers, in one place: the menu's sign-in, the tutorial,
/// the upgrade and enable scripts, the click counter and the three country missions read them
/// from here.
/// </summary>
public static class QzGameServiceIds
{
    public const string SignIn = "vka_signed_in";
    public const string TutorialCompleted = "vka_tutorial_completed";

    /// <summary>The upgrade script's achievement and its two counters.</summary>
    public const string Upgrade = "vka_first_upgrade";
    public const string UpgradeSteps = "vka_upgrades_10";
    public const string UpgradeStepsMore = "vka_upgrades_30";

    /// <summary>The enable script's achievement and its two counters.</summary>
    public const string Return = "vka_welcome_back";
    public const string ReturnSteps = "vka_returns_5";
    public const string ReturnStepsMore = "vka_returns_20";

    public const string Clicks = "vka_clicks_100";

    /// <summary>One step per successful country mission.</summary>
    public const string PublicRelationsMissions = "vka_public_relations_10";
    public const string LobbyingMissions = "vka_lobbying_10";
    public const string DiplomacyMissions = "vka_diplomacy_10";

    /// <summary>Every identifier, for the achievements screen.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        SignIn, TutorialCompleted, Upgrade, UpgradeSteps, UpgradeStepsMore, Return, ReturnSteps, ReturnStepsMore,
        Clicks, PublicRelationsMissions, LobbyingMissions, DiplomacyMissions,
    ];
}
