using Engine.Core;

namespace Vka.Shell.Screens;

/// <summary>Runs an action once, on a given frame after its scene started (previews open their windows with it).</summary>
public sealed class OnFrame : Behaviour
{
    public Action? Run;
    public int Frame = 2;
    private int frames;

    protected override void Update()
    {
        if (++frames == Frame) Run?.Invoke();
    }

    /// <summary>An object that runs the action on that frame.</summary>
    public static void Add(int frame, Action run)
    {
        var o = new SceneObject("PreviewDriver").AddComponent<OnFrame>();
        o.Frame = frame;
        o.Run = run;
    }
}
