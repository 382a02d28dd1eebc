/*
 * Stands in for the game services so that tests can steer sign-in and read back what scripts asked
 * for. Authenticate only queues its callback; the test later answers with CompleteSignIn, so the
 * time between request and reply is under its control.
 */
using Vka.Shell.Achievements;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Achievements;

/// <summary>Game services that record every call; a sign-in completes only when the test says so.</summary>
public sealed class FakeGameServices : IQzGameServices
{
    private readonly List<Action<bool>> waiting = new();

    public Recorder Rec { get; } = new("Services");
    public CallLog Log => Rec.Log;
    public bool IsAuthenticated { get; set; }
    public string UserName { get; set; } = "Anna Kowalska";
    public string AvatarUrl { get; set; } = "http://lh3.example.com/a/photo=s96-c";

    public void Activate() => Rec.Call(nameof(Activate));

    public void Authenticate(Action<bool> callback)
    {
        Rec.Call(nameof(Authenticate));
        waiting.Add(callback);
    }

    /// <summary>Answers the oldest sign-in under way.</summary>
    public void CompleteSignIn(bool ok)
    {
        // The state is set before the callback runs, so a callback that reads it sees the new
        // value. It changes even when no sign-in is waiting.
        IsAuthenticated = ok;
        if (waiting.Count == 0) return;
        var callback = waiting[0];
        // Removed before the call, so a callback that signs in again joins the queue cleanly.
        waiting.RemoveAt(0);
        callback(ok);
    }

    public void SignOut()
    {
        Rec.Call(nameof(SignOut));
        IsAuthenticated = false;
    }

    /// <summary>
    /// The callback is never invoked; only the id and amount are recorded.
    /// </summary>
    public void ReportProgress(string id, double progress, Action<bool> callback) => Rec.Call(nameof(ReportProgress), id, progress);
    public void IncrementAchievement(string id, int steps, Action<bool> callback) => Rec.Call(nameof(IncrementAchievement), id, steps);
    public void ShowAchievementsUI() => Rec.Call(nameof(ShowAchievementsUI));
}
