namespace Vka.Shell.Achievements;

/// <summary>The game-services operations the scripts use; the game runs them on the host's local services.</summary>
public interface IQzGameServices
{
    void Activate();
    bool IsAuthenticated { get; }
    string UserName { get; }
    string AvatarUrl { get; }
    void Authenticate(Action<bool> callback);
    void SignOut();
    void ReportProgress(string id, double progress, Action<bool> callback);
    void IncrementAchievement(string id, int steps, Action<bool> callback);
    void ShowAchievementsUI();
}
