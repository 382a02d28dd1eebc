using Engine.Core;
using Engine.Rendering;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// Runs a panel preview in a real window: "dotnet Vka.Tests.dll --preview NAME [--screenshot FILE]
/// [--frames N] [--data-dir DIR] [--size WIDTHxHEIGHT]", or "dotnet run --project tests/Vka.Tests -- --preview NAME".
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
        var rest = TakeSize(args[2..], out int width, out int height);
        var options = WindowOptions.Parse(rest, out string? error);
        if (error != null)
        {
            Console.Error.WriteLine("preview: " + error);
            return 2;
        }
        options.Width = width;
        options.Height = height;
        options.Game = Vka.Program.Identity;
        using var host = new WindowHost(options);
        PanelPreviews.Register(host.Scenes);
        // The game's own previews ("Preview/City") too, at the size asked for.
        Vka.Shell.GameScenes.Register(host.Scenes);
        if (!host.Scenes.IsRegistered(name))
        {
            Console.Error.WriteLine($"preview: no preview '{name}'");
            return 2;
        }
        host.Scenes.LoadSceneNow(name);
        host.Run();
        return host.ScreenshotFailed ? 1 : 0;
    }

    // "--size 1280x1024" gives the window another size than 1920x1080.
    private static string[] TakeSize(string[] args, out int width, out int height)
    {
        (width, height) = (1920, 1080);
        int i = Array.IndexOf(args, "--size");
        if (i < 0 || i + 1 >= args.Length) return args;
        var parts = args[i + 1].Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w > 0 && h > 0)
            (width, height) = (w, h);
        return args.Take(i).Concat(args.Skip(i + 2)).ToArray();
    }
}
