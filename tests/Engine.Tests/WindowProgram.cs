/*
 * Runs window scenarios in a child process and carries their outcome back to the calling test.
 * RunChild starts this assembly again with the flag, the scenario name, the display, the data
 * folder and the screenshot path; in the child, Main reads the same positions back and picks the
 * scenario by name. Window scenarios go through Run, which loads one scene and returns when the
 * host stops, while the log scenario uses a headless host. What a scenario has to report leaves
 * through the exit code, a RESULT line on standard output or the screenshot path.
 */
using System.Globalization;
using Engine.Audio;
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Engine.Rendering;
using Engine.Tests.Audio;
using Engine.Tests.UI;
using Vka.Tests.Shared;

namespace Engine.Tests;

/// <summary>
/// Window tests run their window in a child process of this assembly, so that a fault of the
/// native window or GL library fails one test with its output instead of ending the test run.
/// </summary>
public static class WindowProgram
{
    private const string Flag = "--window-test";

    /// <summary>The entry point of the child: "--window-test NAME DISPLAY DATADIR SHOT [ARGS]".</summary>
    public static int Main(string[] args)
    {
        // A start without the flag, or with fewer than four values after it, ends with 0 and does
        // nothing. The positions must match the array in RunChild; args[2], the display, is
        // skipped because RunChild also passes it to GameProcess.
        if (args.Length < 5 || args[0] != Flag) return 0;
        string name = args[1], dataDir = args[3], shot = args[4];
        string[] rest = args[5..];
        switch (name)
        {
            case "ui-showcase":
                int w = int.Parse(rest[0], CultureInfo.InvariantCulture), h = int.Parse(rest[1], CultureInfo.InvariantCulture);
                // The sprites go to disk before the window exists, so they are there when the
                // scene is built inside Run.
                UiShowcaseScene.WriteSprites(ResourceStore.DefaultRoot());
                Run(new WindowOptions { Width = w, Height = h, ScreenshotPath = shot, Frames = 10, DataFolder = dataDir },
                    UiShowcaseScene.Build);
                return 0;
            case "console":
                Run(new WindowOptions { ScreenshotPath = shot, Frames = 12, DataFolder = dataDir }, _ =>
                {
                    var o = new SceneObject("console");
                    o.AddComponent<DevConsole.ConsoleOverlayTests.TestCommands>();
                    var overlay = o.AddComponent<ConsoleOverlay>();
                    new SceneObject("driver").AddComponent<ConsoleDriver>().Overlay = overlay;
                });
                return 0;
            case "audio":
                // Both locals are filled by the scene builder, which runs inside Run, and are read
                // only after the window has closed.
                AudioProbe? probe = null;
                bool device = false;
                Run(new WindowOptions { ScreenshotPath = shot, Frames = 30, DataFolder = dataDir }, _ =>
                {
                    var source = new SceneObject("music").AddComponent<AudioSource>();
                    source.Clip = AudioSourceTests.Tone(440, 5, amplitude: 0.05f);
                    source.Play();
                    probe = source.SceneObject.AddComponent<AudioProbe>();
                    probe.Source = source;
                    device = EngineContext.Current.GetService<AudioSystem>().HasDevice;
                });
                // The invariant culture keeps a point as the decimal sign, whatever the machine's
                // locale.
                Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT device={device} time={probe!.LastTime}"));
                return 0;
            case "full-disk-log":
                // No window: a quit with the log's disk full, as the game quits.
                DevLog.WriteToStderr = false;
                // The block disposes the host before the RESULT line is printed, so that line
                // appears only if shutting down did not throw. The loop logs 5000 lines of at
                // least 107 characters, over half a million in all.
                using (new HeadlessHost(new HostOptions { DataFolder = dataDir, LogToFile = true }))
                {
                    Preferences.SetString("Name", "x");
                    for (int i = 0; i < 5000; i++) DevLog.Info(string.Create(CultureInfo.InvariantCulture, $"line {i} {new string('.', 100)}"));
                }
                Console.Out.WriteLine("RESULT quit=clean");
                return 0;
            default:
                Console.Error.WriteLine("unknown window test " + name);
                return 2;
        }
    }

    private static void Run(WindowOptions options, SceneBuilder build)
    {
        using var host = new WindowHost(options);
        host.Scenes.Register("WindowTest", build);
        host.Scenes.LoadSceneNow("WindowTest");
        host.Run();
    }

    /// <summary>Runs a named window test in a child process on the display.</summary>
    public static GameProcess.Result RunChild(string name, string display, string dataDir, string shot, params string[] args) =>
        GameProcess.RunAssembly(typeof(WindowProgram).Assembly.Location, display, TimeSpan.FromSeconds(120),
            new[] { Flag, name, display, dataDir, shot }.Concat(args));

    internal sealed class ConsoleDriver : Behaviour
    {
        public ConsoleOverlay? Overlay;

        protected override void Update()
        {
            // The four steps fall within the 12 frames of the console scenario. "help" is typed
            // after the submit and stays unsubmitted.
            switch (GameTime.FrameCount)
            {
                case 3: Overlay!.Open(); break;
                case 4: GameInput.State.Type("test hello"); break;
                case 7: Overlay!.Submit(); break;
                case 8: GameInput.State.Type("help"); break;
            }
        }
    }

    internal sealed class AudioProbe : Behaviour
    {
        public AudioSource? Source;
        public float LastTime;
        /// <summary>
        /// Copying the time each frame leaves the last value in a plain field, readable once the
        /// host is disposed.
        /// </summary>
        protected override void LateUpdate() => LastTime = Source!.Time;
    }
}
