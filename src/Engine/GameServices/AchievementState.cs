namespace Engine.GameServices;

/// <summary>What the player has of one achievement.</summary>
public sealed class AchievementState
{
    /// <summary>Reported progress, 0 to 100; 100 is unlocked.</summary>
    public double Progress { get; set; }
    /// <summary>Steps added by increments.</summary>
    public long Steps { get; set; }
    /// <summary>When the progress first reached 100 (UTC).</summary>
    public DateTime? UnlockedUtc { get; set; }

    public bool IsUnlocked => Progress >= 100;
}
