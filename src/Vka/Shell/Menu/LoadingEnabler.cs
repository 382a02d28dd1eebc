using Engine.Core;

namespace Vka.Shell;

/// <summary>Shows its loading object (bound to a button).</summary>
public sealed class LoadingEnabler : Behaviour
{
    public SceneObject? Loading;

    public void Enablerr() => Loading?.SetActive(true);
}
