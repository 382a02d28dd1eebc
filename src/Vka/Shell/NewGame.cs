using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

/// <summary>A new game on "main.db", rebuilt from the content, without the main menu (--new-game).</summary>
public static class NewGame
{
    /// <summary>The hand-over values of a new game on "main.db"; the game scene rebuilds it when it starts.</summary>
    public static void Prepare()
    {
        GameConfig.StartedFromMenu = false;
        GameConfig.UserGUID = "";
        GameConfig.SavePointGUID = "";
        DevLog.Info("[Shell] new game on " + GameConfig.DefaultDatabaseName);
    }
}
