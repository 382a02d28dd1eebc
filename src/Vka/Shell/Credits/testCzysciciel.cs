using Engine.Core;

namespace Vka.Shell.Credits;

#pragma warning disable CS8981 // the name is the design's

/// <summary>A button that opens the credits at once.</summary>
public sealed class testCzysciciel : Behaviour
{
    public void kielbaska() => SceneManager.LoadScene(SceneNames.Credits);
}
