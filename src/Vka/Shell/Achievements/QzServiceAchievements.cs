using Engine.GameServices;
using Vka.Model;
using Vka.Session.Achievements;

namespace Vka.Shell.Achievements;

/// <summary>What the achievements screen shows of each game-services achievement: name, description and steps.</summary>
public static class QzServiceAchievements
{
    /// <summary>Identifier, English name and description, steps to unlock (0: unlocked by a report).</summary>
    public static readonly IReadOnlyList<(string Id, string Name, string Description, int Steps)> All =
    [
        (QzGameServiceIds.SignIn, "On duty", "Sign in to the game services.", 0),
        (QzGameServiceIds.TutorialCompleted, "Basic training", "Complete the tutorial.", 0),
        (QzGameServiceIds.Upgrade, "First upgrade", "Buy an upgrade for the agency.", 0),
        (QzGameServiceIds.UpgradeSteps, "Modernisation", "Buy 10 upgrades.", 10),
        (QzGameServiceIds.UpgradeStepsMore, "Cutting edge", "Buy 30 upgrades.", 30),
        (QzGameServiceIds.Return, "Welcome back", "Come back to the main menu.", 0),
        (QzGameServiceIds.ReturnSteps, "Regular", "Come back to the main menu 5 times.", 5),
        (QzGameServiceIds.ReturnStepsMore, "Old hand", "Come back to the main menu 20 times.", 20),
        (QzGameServiceIds.Clicks, "Well informed", "Read 100 internal messages.", 100),
        (QzGameServiceIds.PublicRelationsMissions, "Spin doctor", "Complete 10 public relations missions.", 10),
        (QzGameServiceIds.LobbyingMissions, "Corridors of power", "Complete 10 lobbying missions.", 10),
        (QzGameServiceIds.DiplomacyMissions, "Envoy", "Complete 10 diplomatic missions.", 10),
    ];

    public const string Title = "ACHIEVEMENTS";
    public const string SignedInAs = "Signed in as #";
    public const string SignedOut = "Signed out: nothing is recorded.";
    public const string Unlocked = "Unlocked";
    public const string Locked = "Locked";
    public const string CloseHint = "Scroll with the wheel; click or press Escape to close.";

    /// <summary>The descriptions in the current language, for the screen.</summary>
    public static IReadOnlyList<AchievementDescription> Describe() =>
        All.Select(a => new AchievementDescription(a.Id, QzLoc.L(a.Name), QzLoc.L(a.Description), a.Steps)).ToList();

    /// <summary>The screen's own texts in the current language.</summary>
    public static AchievementsScreenTexts Texts() =>
        new(QzLoc.L(Title), QzLoc.L(SignedInAs), QzLoc.L(SignedOut), QzLoc.L(Unlocked), QzLoc.L(Locked), QzLoc.L(CloseHint));

    /// <summary>Hands the descriptions and texts to a screen.</summary>
    public static void Describe(AchievementsScreen screen)
    {
        screen.Descriptions = Describe;
        screen.Texts = Texts;
    }
}
