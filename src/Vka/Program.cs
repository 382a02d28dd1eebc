using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Rendering;
using Vka.Shell;

namespace Vka;

public static class Program
{
    /// <summary>Starts a new game at once instead of showing the main menu.</summary>
    public const string NewGameOption = "--new-game";

    /// <summary>The game's window title, "vka.log", the data folder "vka" and VKA_DATA_DIR.</summary>
    public static readonly GameIdentity Identity = new("VKA");

    public static int Main(string[] args)
    {
        // Program's own option, taken out before the window's.
        bool newGame = args.Contains(NewGameOption);
        var options = WindowOptions.Parse(args.Where(a => a != NewGameOption).ToArray(), out string? error);
        options.Game = Identity;
        if (error != null)
        {
            Console.Error.WriteLine($"vka: {error}");
            return 2;
        }
        WindowHost? host = null;
        try
        {
            host = new WindowHost(options);
            GameScenes.Register(host.Scenes);
            if (newGame) NewGame.Prepare();
            host.Scenes.LoadSceneNow(newGame ? SceneNames.Game : SceneNames.MainMenu);
            host.Run();
            return host.ScreenshotFailed ? 1 : 0;
        }
        catch (DataFolderException e) when (host == null)
        {
            Console.Error.WriteLine($"vka: {e.Message}");
            return 2;
        }
        catch (Exception e)
        {
            string scene = host?.Scenes.ActiveScene.Name ?? "(none)";
            DevLog.Error($"[Vka] fatal error, version {typeof(Program).Assembly.GetName().Version}, scene {scene}, {RuntimeInformation.OSDescription}: {e}");
            return 1;
        }
        finally
        {
            host?.Dispose();
        }
    }
}
