/*
 * Switches between the main, graph and progress screens. The Show methods go through
 * ActivateScreen, which activates the screen by name, then sets the pause to match and fills the
 * opened screen.
 */
namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    public const string MainScreen = "MAIN", GraphScreen = "GRAPH", ProgressScreen = "PROGRESS";

    /// <summary>
    /// The id is 0 because only the graph case reads it.
    /// </summary>
    public void ShowProgressScreen() => ActivateScreen(0, ProgressScreen);

    public void ShowGraph(long personId) => ActivateScreen(personId, GraphScreen);

    public void HideProgressScreen() { }

    public void HideGraph() { }

    public void HighligtCasefileButton(bool highlighted) => buttonsController?.HighligtCasefileButton(highlighted);

    public void HighligtProgressButton(bool highlighted) => buttonsController?.HighligtProgressButton(highlighted);

    /// <summary>Activates a screen; the main screen resumes play, the others pause it.</summary>
    public void ActivateScreen(long personId, string screen)
    {
        screenController?.Activate(screen);
        // A name outside these three still reaches the screen controller but leaves the pause
        // untouched.
        switch (screen)
        {
            case MainScreen:
                StartGameIfNotUserPaused();
                break;
            case GraphScreen:
                PauseGame();
                DrawGraphOf(personId);
                break;
            case ProgressScreen:
                PauseGame();
                progressController?.OnScreenOpen();
                break;
        }
    }
}
