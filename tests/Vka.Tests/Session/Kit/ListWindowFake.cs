using Engine.UI;

namespace Vka.Tests.Session.Kit;

/// <summary>What the two list-window fakes share: an animator whose visibility flag follows show and hide.</summary>
internal static class ListWindowFake
{
    public const string Visibility = "isWindowVisible";

    public static Animator Animator(Engine.Core.Behaviour window) =>
        window.GetComponent<Animator>() ?? window.SceneObject.AddComponent<Animator>();
}
