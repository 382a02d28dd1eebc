using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Rendering;
using Vka.Shell;

namespace Vka;

public static class Program
{
    /// <summary>The game's window title, "vka.log", the data folder "vka" and VKA_DATA_DIR.</summary>
    public static readonly GameIdentity Identity = new("VKA");

    public static int Main(string[] args)
    {
        var options = WindowOptions.Parse(args, out string? error);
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
            host.Scenes.LoadSceneNow(SceneNames.MainMenu);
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
