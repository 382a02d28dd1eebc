using Engine.Core;

namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>Disarms the enable script when it starts.</summary>
public sealed class rester : Behaviour
{
    protected override void Start() => Preferences.SetInt(callachviment.ScoreKey, 0);
}
