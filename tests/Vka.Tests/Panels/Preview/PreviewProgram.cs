using Engine.Core;
using Engine.Rendering;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// Runs a panel preview in a real window: "dotnet Vka.Tests.dll --preview NAME [--screenshot FILE]
/// [--frames N] [--data-dir DIR]", or "dotnet run --project tests/Vka.Tests -- --preview NAME".
/// The window tests start it as a child process, so a fault of the native window fails one test.
/// </summary>
public static class PreviewProgram
{
    public const string Flag = "--preview";

    public static int Main(string[] args)
    {
        if (args.Length < 2 || args[0] != Flag)
        {
            Console.Error.WriteLine($"usage: {Flag} NAME [--screenshot FILE] [--frames N] [--data-dir DIR]; previews: "
                + string.Join(", ", PanelPreviews.All.Keys.Order(StringComparer.Ordinal)));
            return 2;
        }
        string name = args[1];
        var options = WindowOptions.Parse(args[2..], out string? error);
        if (error != null)
        {
            Console.Error.WriteLine("preview: " + error);
            return 2;
        }
        options.Width = 1920;
        options.Height = 1080;
        options.Game = Vka.Program.Identity;
        using var host = new WindowHost(options);
        PanelPreviews.Register(host.Scenes);
        if (!host.Scenes.IsRegistered(name))
        {
            Console.Error.WriteLine($"preview: no preview '{name}'");
            return 2;
        }
        host.Scenes.LoadSceneNow(name);
        host.Run();
        return host.ScreenshotFailed ? 1 : 0;
    }
}
