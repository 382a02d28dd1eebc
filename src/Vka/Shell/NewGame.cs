using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

/// <summary>Starts a new game on "main.db", rebuilt from the content, without the main menu.</summary>
public static class NewGame
{
    public static void Start()
    {
        Prepare();
        SceneManager.LoadScene(SceneNames.Game);
    }

    /// <summary>The hand-over values of a new game on "main.db"; the game scene rebuilds it when it starts.</summary>
    public static void Prepare()
    {
        GameConfig.StartedFromMenu = false;
        GameConfig.UserGUID = "";
        GameConfig.SavePointGUID = "";
        DevLog.Info("[Shell] new game on " + GameConfig.DefaultDatabaseName);
    }
}
