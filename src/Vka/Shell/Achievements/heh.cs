namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>The menu's achievements button.</summary>
public sealed class heh : QzServicesScript
{
    /// <summary>Opens the game services' achievements screen.</summary>
    public void Unlucko() => Services.ShowAchievementsUI();
}
