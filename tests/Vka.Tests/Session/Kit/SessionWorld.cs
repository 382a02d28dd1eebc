using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Store;
using Vka.Tests.Import;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// A new game on the fixture content: a headless host with a manual wall clock and the chosen
/// random source, and a repository on "main.db" in the host's data folder after the new-game
/// fill (initial state applied). Records beyond the fixture are added by the test that needs
/// them. Other kit files may add parts to this class; <see cref="OnCreated"/> runs once the
/// world stands. A DevLog error fails the test at <see cref="Dispose"/> unless
/// <see cref="ExpectErrors"/> is set.
/// </summary>
public sealed partial class SessionWorld : IDisposable
{
    /// <summary>The wall clock's start: a fixed, ordinary moment.</summary>
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private bool disposed;
    private SessionViews? views;

    /// <summary>A world drawing from the given source (a seeded one with seed 1 by default).</summary>
    public SessionWorld(IRandomSource? random = null)
    {
        Random = random ?? new SeededRandom(1);
        WallClock = new ManualWallClock(Start);
        Host = new HeadlessHost(new HostOptions { ContentRoot = FixtureContent.Root, Random = Random, WallClock = WallClock });
        try
        {
            Store = new QzDataStoreHelper(GameConfig.DefaultDatabaseName);
            Repo = new QzSqLiteRepository(Store, QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
                QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
            Repo.InitData();
            OnCreated();
        }
        catch
        {
            Log.Dispose();
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }
    public ManualWallClock WallClock { get; }
    /// <summary>The source the world was made with; <see cref="Draw"/> replaces it.</summary>
    public IRandomSource Random { get; }
    public QzDataStoreHelper Store { get; }
    public QzSqLiteRepository Repo { get; }

    /// <summary>Tuning values of this world alone, at their defaults; the rules the world makes read them.</summary>
    public QzGlobal Tuning { get; } = new();

    /// <summary>A new upgrade modifier on the world's repository and tuning.</summary>
    public QzGameplayModifier Modifier() => new(Repo, Tuning);

    /// <summary>A new rules object on a new modifier.</summary>
    public QzGameplay Rules() => new(Modifier(), Tuning);

    /// <summary>The recording fakes of the views, the generator and the presenter, made on first use; their calls go to <c>Views.Log</c>.</summary>
    public SessionViews Views => views ??= new SessionViews();

    /// <summary>Every DevLog line logged on the test's thread since the world was made.</summary>
    public LogCapture Log { get; } = DevLog.Capture();

    /// <summary>Draws from now on come from the given values in turn; returns the source to check what is left.</summary>
    public ExactDraws Draw(params long[] values)
    {
        var draws = new ExactDraws(values);
        GameRandom.Source = draws;
        return draws;
    }

    /// <summary>The test provokes DevLog errors on purpose.</summary>
    public bool ExpectErrors
    {
        get => Host.ExpectErrors;
        set => Host.ExpectErrors = value;
    }

    /// <summary>Game time since the host started, in seconds.</summary>
    public double Seconds => Host.Clock.Seconds;

    /// <summary>Moves the frame clock and the wall clock alike, in frames of at most frameSeconds.</summary>
    public void Advance(double seconds, double frameSeconds = 0.1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        int frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-9);
        var begin = WallClock.UtcNow;
        for (int i = 1; i <= frames; i++)
        {
            WallClock.UtcNow = begin + TimeSpan.FromSeconds(seconds * i / frames);
            Host.Step(seconds / frames);
        }
    }

    /// <summary>Stores the upgrades as owned, adding those the content lacks.</summary>
    public void Own(params string[] codes)
    {
        foreach (string code in codes)
        {
            if (Repo.GetProgressItem(code) == null) Store.BulkInsert([new MQzProgress(code, code, "", 0, "", true, 1)]);
            else Repo.SetProgressItemEnabled(code, true);
        }
    }

    /// <summary>Marks the upgrades as not owned.</summary>
    public void Disown(params string[] codes)
    {
        foreach (string code in codes) Repo.SetProgressItemEnabled(code, false);
    }

    /// <summary>A person read afresh, with his roles (depth 1).</summary>
    public MQzPersonOfInterest Person(long id) =>
        Repo.GetSuspectById(id, 1) ?? throw new InvalidOperationException($"the fixture has no person {id}");

    /// <summary>A country read afresh, with its resource counts.</summary>
    public MQzCountry Country(string code) =>
        Repo.GetCountryById(code, 1) ?? throw new InvalidOperationException($"the fixture has no country {code}");

    /// <summary>Runs once the host and the repository stand.</summary>
    partial void OnCreated();

    /// <summary>Runs first when the world is disposed.</summary>
    partial void OnDisposing();

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            OnDisposing();
            Host.CheckNoUnexpectedErrors();
        }
        finally
        {
            Log.Dispose();
            Host.Dispose();
        }
    }
}
