namespace Engine.GameServices;

/// <summary>What the achievements screen shows of one achievement; <paramref name="Steps"/> above 0 unlocks by steps.</summary>
public sealed record AchievementDescription(string Id, string Name, string Description, int Steps = 0);
