namespace Engine.GameServices;

/// <summary>One row of the achievements screen.</summary>
public sealed record AchievementRow(string Id, string Name, string Description, string State, bool Unlocked);
