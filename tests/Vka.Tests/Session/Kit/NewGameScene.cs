using Engine.Core;
using Vka.Shell;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// The real game scene on a new game, headless. Game time follows the wall clock, so
/// <see cref="Run"/> moves both clocks; tests using it join <see cref="ProcessWideCollection"/>.
/// </summary>
public sealed class NewGameScene : IDisposable
{
    private readonly ProcessWideState saved = new();

    /// <summary>A new game; unless the tutorial is wanted, its pages are closed and it is skipped.</summary>
    public NewGameScene(bool tutorial = false)
    {
        Host = new HeadlessHost(new HostOptions { WallClock = Wall });
        GameScenes.Register(Host.Scenes);
        NewGame.Prepare();
        Host.LoadScene(SceneNames.Game);
        Host.Step();
        if (!tutorial) TutorialSkip.Skip(Host);
    }

    public ManualWallClock Wall { get; } = new(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));

    public HeadlessHost Host { get; }

    public T Find<T>() where T : Component => Host.Scenes.FindFirstObjectOfType<T>()!;

    /// <summary>Steps frames of 0.25 s for the given seconds, the wall clock alike.</summary>
    public void Run(double seconds, Action? eachFrame = null)
    {
        for (double t = 0; t < seconds; t += 0.25)
        {
            Wall.Advance(TimeSpan.FromSeconds(0.25));
            Host.Step(0.25);
            eachFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        saved.Dispose();
    }
}
