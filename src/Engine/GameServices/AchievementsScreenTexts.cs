namespace Engine.GameServices;

/// <summary>The achievements screen's own texts; "#" in <paramref name="SignedInAs"/> stands for the player's name.</summary>
public sealed record AchievementsScreenTexts(string Title, string SignedInAs, string SignedOut, string Unlocked, string Locked, string Hint)
{
    public static AchievementsScreenTexts English { get; } = new("ACHIEVEMENTS", "Signed in as #", "Signed out: nothing is recorded.",
        "Unlocked", "Locked", "Scroll with the wheel; click or press Escape to close.");
}
