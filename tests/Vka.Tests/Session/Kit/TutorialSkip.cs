using Engine.Core;
using Vka.Shell;
using Vka.Shell.Tutorial;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// A new game opens with the tutorial, which holds the story back; tests of the story and the
/// screens close the introduction pages and skip it, as a player who knows the game would.
/// </summary>
public static class TutorialSkip
{
    public static void Skip(HeadlessHost host)
    {
        if (host.Scenes.FindFirstObjectOfType<QzTutorial>(true) is { IsShown: true } pages) pages.Hide();
        if (host.Scenes.FindFirstObjectOfType<QzStepByStepTutorial>(true) is { } tutorial) TutorialScene.Skip(tutorial);
        host.Step();
    }
}
