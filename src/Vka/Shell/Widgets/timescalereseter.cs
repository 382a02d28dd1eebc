using Engine.Core;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Sets the time scale back to 1 when its scene starts.</summary>
public sealed class timescalereseter : Behaviour
{
    protected override void Start() => GameTime.TimeScale = 1;
}
