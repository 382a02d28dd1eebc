using Engine.Core;

namespace Vka.Session.Achievements;

/// <summary>The sink of the achievement keys: they reach the developer log when the debug switch is on, nothing else.</summary>
public static class QzSteamAchievements
{
    /// <summary>Off unless a developer sets it.</summary>
    public static bool AchievementDebugOnly;

    public static void achievement(string key)
    {
        if (AchievementDebugOnly) DevLog.Info(">>>>> Achievement unlocked: " + key);
    }
}
