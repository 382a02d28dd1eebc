namespace Vka.Session;

/// <summary>The step-by-step tutorial as the presenter runs it.</summary>
public interface IQzTutorial
{
    bool IsRunning { get; }

    int CurrentStep { get; }

    /// <summary>Runs the tutorial; it holds the scenario back until it ends.</summary>
    void Run();

    /// <summary>Advances to step n (-1: the next step).</summary>
    void Step(int n);

    /// <summary>Advances when the tag is the one the current step waits for.</summary>
    void Tutorial(string tag);
}
