using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Rendering;
using Vka.Shell;

namespace Vka;

public static class Program
{
    /// <summary>Starts a new game at once instead of showing the main menu.</summary>
    public const string NewGameOption = "--new-game";

    /// <summary>Writes the achievement keys the game raises to the developer log.</summary>
    public const string AchievementLogOption = "--achievement-log";

    /// <summary>The game's window title, "vka.log", the data folder "vka" and VKA_DATA_DIR.</summary>
    public static readonly GameIdentity Identity = new("VKA");

    public static int Main(string[] args)
    {
        // Program's own options, taken out before the window's.
        var rest = TakeGameOptions(args, out bool newGame);
        var options = WindowOptions.Parse(TakeScene(rest, out string? scene), out string? error);
        options.Game = Identity;
        if (error == null && scene == "") error = "--scene needs a scene name";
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
            if (scene != null && !host.Scenes.IsRegistered(scene))
            {
                Console.Error.WriteLine($"vka: no scene '{scene}' (known: {string.Join(", ", host.Scenes.RegisteredScenes.Order(StringComparer.Ordinal))})");
                return 2;
            }
            if (newGame) NewGame.Prepare();
            host.Scenes.LoadSceneNow(scene ?? (newGame ? SceneNames.Game : SceneNames.MainMenu));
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
            string active = host?.Scenes.ActiveScene.Name ?? "(none)";
            DevLog.Error($"[Vka] fatal error, version {typeof(Program).Assembly.GetName().Version}, scene {active}, {RuntimeInformation.OSDescription}: {e}");
            return 1;
        }
        finally
        {
            host?.Dispose();
        }
    }

    /// <summary>Applies --new-game (returned) and --achievement-log (the achievement keys' debug switch); the rest is returned.</summary>
    public static string[] TakeGameOptions(string[] args, out bool newGame)
    {
        newGame = args.Contains(NewGameOption);
        Session.Achievements.QzSteamAchievements.AchievementDebugOnly = args.Contains(AchievementLogOption);
        return args.Where(a => a != NewGameOption && a != AchievementLogOption).ToArray();
    }

    /// <summary>The arguments without "--scene NAME" (the scene to open instead of the main menu; "" when the name is missing).</summary>
    private static List<string> TakeScene(string[] args, out string? scene)
    {
        scene = null;
        var rest = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] != "--scene") rest.Add(args[i]);
            else scene = i + 1 < args.Length ? args[++i] : "";
        }
        return rest;
    }
}
