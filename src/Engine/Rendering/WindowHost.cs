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
            // A following option is no value: "--data-dir --frames 5" lacks its folder.
            string? Next() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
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
        error ??= o.ScreenshotProblem();
        return o;
    }

    // A screenshot path that cannot be written is refused before the window opens.
    private string? ScreenshotProblem()
    {
        if (ScreenshotPath == null) return null;
        if (!ScreenshotPath.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"--screenshot needs a file name ending in .png (got '{ScreenshotPath}')";
        if (PersistentDataFolder.FullPathOrNull(ScreenshotPath) is not string full) return $"--screenshot '{ScreenshotPath}' is not a valid path";
        if (Directory.Exists(full)) return $"--screenshot '{ScreenshotPath}' is a folder";
        return PersistentDataFolder.FileAbove(full) is string file ? $"--screenshot '{ScreenshotPath}' lies under '{file}', which is a file" : null;
    }
}

/// <summary>The game in a real window at 60 frames per second.</summary>
public sealed class WindowHost : EngineHost
{
    private readonly WindowOptions options;
    private readonly DataFolderLock folderLock;

    /// <summary>
    /// Opens the window on the data folder; a folder that cannot be used or that another instance
    /// holds is refused with a <see cref="DataFolderException"/> before the window opens.
    /// </summary>
    public WindowHost(WindowOptions options)
        : this(options, DataFolderLock.Take(options.DataFolder ?? PersistentDataFolder.DefaultPath(options.Game), options.Game))
    {
    }

    private WindowHost(WindowOptions options, DataFolderLock folderLock)
        : base(new RaylibBackend(options.Width, options.Height, options.Game.Title, 60), new RealClock(),
            new HostOptions { Game = options.Game, DataFolder = folderLock.Root }, true)
    {
        this.options = options;
        this.folderLock = folderLock;
        // A screenshot run keeps the size it was asked for.
        if (options.ScreenshotPath == null) Screen.ApplyStored();
    }

    /// <summary>Closes the game, then lets the data folder go.</summary>
    public override void Dispose()
    {
        try { base.Dispose(); }
        finally { folderLock.Dispose(); }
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
