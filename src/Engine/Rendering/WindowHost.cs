using System.Globalization;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Command-line options of the window host.</summary>
public sealed class WindowOptions
{
    public int Width { get; set; } = 1600;
    public int Height { get; set; } = 900;
    /// <summary>The game's names: window title, log file, data folder.</summary>
    public GameIdentity Game { get; set; } = GameIdentity.Default;
    /// <summary>Save a screenshot here after <see cref="Frames"/> frames, then quit.</summary>
    public string? ScreenshotPath { get; set; }
    public int Frames { get; set; } = 30;
    public string? DataFolder { get; set; }

    /// <summary>Reads --screenshot FILE, --frames N and --data-dir DIR; unknown options are an error.</summary>
    public static WindowOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new WindowOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (a)
            {
                case "--screenshot":
                    o.ScreenshotPath = Next();
                    if (o.ScreenshotPath == null) error = "--screenshot needs a file name";
                    break;
                case "--frames":
                    string? n = Next();
                    if (!int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                        error = $"--frames needs a whole number of at least 1 (got '{n}')";
                    else o.Frames = frames;
                    break;
                case "--data-dir":
                    o.DataFolder = Next();
                    if (o.DataFolder == null) error = "--data-dir needs a folder";
                    break;
                default:
                    error = $"unknown option '{a}' (known: --screenshot FILE, --frames N, --data-dir DIR)";
                    break;
            }
            if (error != null) break;
        }
        return o;
    }
}

/// <summary>The game in a real window at 60 frames per second.</summary>
public sealed class WindowHost : EngineHost
{
    private readonly WindowOptions options;

    public WindowHost(WindowOptions options)
        : base(new RaylibBackend(options.Width, options.Height, options.Game.Title, 60), new RealClock(),
            new HostOptions { Game = options.Game, DataFolder = options.DataFolder }, true)
    {
        this.options = options;
    }

    /// <summary>Runs frames until the window closes or the game quits.</summary>
    public void Run()
    {
        int frame = 0;
        while (!Backend.CloseRequested && !Context.App.QuitRequested)
        {
            frame++;
            bool shoot = options.ScreenshotPath != null && frame == options.Frames;
            if (shoot) PendingScreenshot = options.ScreenshotPath;
            RunFrame();
            if (shoot) break;
        }
    }
}
