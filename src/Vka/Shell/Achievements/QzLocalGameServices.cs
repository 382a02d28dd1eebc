/*
 * Forwards each call unchanged to LocalGameServices.Current, so the scripts need to know only the
 * interface. It keeps no state of its own, which lets one shared instance serve any script whose
 * services field is still null when first used.
 */
using Engine.GameServices;

namespace Vka.Shell.Achievements;

/// <summary>The host's local game services behind <see cref="IQzGameServices"/>.</summary>
public sealed class QzLocalGameServices : IQzGameServices
{
    public static readonly QzLocalGameServices Instance = new();

    private QzLocalGameServices()
    {
    }

    /// <summary>
    /// Read anew on each call instead of being stored, so the shared instance follows Current if it
    /// changes.
    /// </summary>
    private static LocalGameServices S => LocalGameServices.Current;

    public void Activate() => S.Activate();
    public bool IsAuthenticated => S.IsAuthenticated;
    public string UserName => S.UserName;
    public string AvatarUrl => S.AvatarUrl;
    public void Authenticate(Action<bool> callback) => S.Authenticate(callback);
    public void SignOut() => S.SignOut();
    public void ReportProgress(string id, double progress, Action<bool> callback) => S.ReportProgress(id, progress, callback);
    public void IncrementAchievement(string id, int steps, Action<bool> callback) => S.IncrementAchievement(id, steps, callback);
    public void ShowAchievementsUI() => S.ShowAchievementsUI();
}
