using Engine.Rendering;

namespace Engine.Core;

/// <summary>
/// A host without a window for tests: a manual clock moved by Step, a temporary data folder
/// unless one is given, exceptions in behaviours fail the test, and so does a DevLog error
/// logged on its thread during a frame unless <see cref="ExpectErrors"/> is set. Its engine is
/// installed on the creating thread only.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    private readonly string? ownedDataFolder;
    private readonly LogCapture log;

    public HeadlessHost(HostOptions? options = null, int width = 1920, int height = 1080)
        : this(options ?? new HostOptions(), new ManualClock(), width, height) { }

    private HeadlessHost(HostOptions options, ManualClock clock, int width, int height)
        : base(new HeadlessBackend(width, height), clock, WithDataFolder(options, out var owned), false)
    {
        Clock = clock;
        ownedDataFolder = owned;
        Context.Time.MaximumDelta = float.PositiveInfinity;
        Context.Scenes.RethrowExceptions = true;
        log = DevLog.Capture();
    }

    /// <summary>Set by tests that provoke errors on purpose; otherwise an error fails the frame.</summary>
    public bool ExpectErrors { get; set; }

    /// <summary>Throws when an error was logged since the last check and none was expected.</summary>
    public void CheckNoUnexpectedErrors()
    {
        var errors = log.Errors.ToList();
        log.Clear();
        if (errors.Count == 0 || ExpectErrors) return;
        throw new UnexpectedLogErrorException(string.Join(Environment.NewLine, errors.Select(e => e.Message)));
    }

    private static HostOptions WithDataFolder(HostOptions options, out string? owned)
    {
        owned = null;
        if (options.DataFolder == null)
        {
            owned = System.IO.Path.Combine(System.IO.Path.GetTempPath(), options.Game.DataFolderName + "-test-" + Guid.NewGuid().ToString("N"));
            options = options with { DataFolder = owned, LogToFile = false };
        }
        return options;
    }

    public ManualClock Clock { get; }
    public HeadlessBackend Headless => (HeadlessBackend)Backend;
    public string DataFolder => Context.Data.Root;

    /// <summary>Runs one frame that lasts the given seconds of real time.</summary>
    public void Step(double seconds = 1.0 / 60)
    {
        Clock.Advance(seconds);
        CheckNoUnexpectedErrors();
        RunFrame();
        CheckNoUnexpectedErrors();
    }

    /// <summary>Runs n frames of frameSeconds each.</summary>
    public void RunFrames(int n, double frameSeconds = 1.0 / 60)
    {
        for (int i = 0; i < n; i++) Step(frameSeconds);
    }

    /// <summary>Runs frames of frameSeconds until the given seconds have passed.</summary>
    public void RunFor(double seconds, double frameSeconds = 1.0 / 60)
    {
        int n = (int)Math.Ceiling(seconds / frameSeconds - 1e-9);
        RunFrames(n, frameSeconds);
    }

    /// <summary>Loads a registered scene now.</summary>
    public void LoadScene(string name) => Scenes.LoadSceneNow(name);

    public override void Dispose()
    {
        base.Dispose();
        log.Dispose();
        if (ownedDataFolder != null && Directory.Exists(ownedDataFolder))
        {
            try { Directory.Delete(ownedDataFolder, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}

/// <summary>A DevLog error that a headless test did not expect.</summary>
public sealed class UnexpectedLogErrorException(string errors) : Exception("Unexpected DevLog error: " + errors);
