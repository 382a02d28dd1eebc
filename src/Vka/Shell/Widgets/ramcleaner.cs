using Engine.Core;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Lets go of cached content that nothing holds when its scene starts.</summary>
public sealed class ramcleaner : Behaviour
{
    protected override void Start() => Resources.UnloadUnusedAssets();
}
