using Engine.Core;

namespace Vka.Session.Time;

/// <summary>
/// Who holds the game paused: the player, each pausing window, the scenario. The game is paused
/// while any owner holds it and resumes when the last one lets go; a resume after a window runs
/// at speed 1, one after the player's own pause at the speed the player chose.
/// </summary>
public sealed class QzPauseService
{
    /// <summary>The player's own pause (the pause button, Space, the background).</summary>
    public static readonly object Player = new Owner("player");
    /// <summary>The scenario held back (the tutorial).</summary>
    public static readonly object Scenario = new Owner("scenario");
    /// <summary>A window that pauses through the presenter's operations without naming itself.</summary>
    public static readonly object AnyWindow = new Owner("window");

    private readonly List<object> owners = new();
    private readonly Action pause;
    private readonly Action<float> resume;

    /// <summary>The service on a clock that pauses and resumes at a time scale (the scheduler).</summary>
    public QzPauseService(Action pause, Action<float> resume)
    {
        this.pause = pause;
        this.resume = resume;
    }

    public bool IsPaused => owners.Count > 0;

    public IReadOnlyList<object> Owners => owners;

    public bool IsHeldBy(object owner) => owners.Contains(owner);

    /// <summary>The owner holds the game paused (again: no change).</summary>
    public void Hold(object owner)
    {
        if (!owners.Contains(owner))
        {
            owners.Add(owner);
            DevLog.Info($"[Session] pause held by {owner}");
        }
        pause();
    }

    /// <summary>The owner lets go; with no owner left the game runs at the given speed.</summary>
    public void Release(object owner, float speed = 1f)
    {
        if (owners.Remove(owner)) DevLog.Info($"[Session] pause released by {owner}");
        if (owners.Count == 0) resume(speed);
    }

    private sealed class Owner(string name)
    {
        public override string ToString() => name;
    }
}
