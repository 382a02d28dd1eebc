/*
 * Pins down when the repository's observable streams do their work and what they deliver. Each
 * test gets a small world of stored records and a HeadlessHost whose frames it advances by hand;
 * Record subscribes to a stream, and checks before and after RunFrames show on which side of the
 * frame a value arrived. Reads by id, writes, lists and road graphs are checked in turn, including
 * those that deliver at once inside the subscription. The last test covers the plain reads that
 * return their result directly.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

/// <summary>
/// xUnit makes a new instance for every test case, so the content folder, host and world are never
/// shared between cases and Dispose runs after each one.
/// </summary>
public sealed class RepositoryStreamTests : IDisposable
{
    private readonly string content = Path.Combine(Path.GetTempPath(), "vka-content-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly SmallWorld world = new();
    private readonly QzSqLiteRepository repository;

    public RepositoryStreamTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "Maps", "XML"));
        // Only node 5 names a connection, to node 6. The graph test still expects a road in both
        // directions, so the reverse road comes from the loader and not from this file.
        File.WriteAllText(Path.Combine(content, "Maps", "XML", "warsaw.xml"),
            "<osm><node id=\"5\" lon=\"21.0\" lat=\"52.2\"><conn to=\"6\" cost=\"4\"/></node><node id=\"6\" lon=\"21.1\" lat=\"52.3\"/></osm>");
        host = new HeadlessHost(new HostOptions { ContentRoot = content });
        repository = world.Repository();
    }

    public void Dispose()
    {
        // The folder goes last, after the host that uses it as its content root has been disposed.
        host.Dispose();
        world.Dispose();
        Directory.Delete(content, true);
    }

    private sealed class Recorder<T>
    {
        public readonly List<T> Values = new();
        public Exception? Error;
        public bool Completed;

        /// <summary>
        /// Subscribes while it is being constructed, so a stream that delivers synchronously has
        /// already filled Values when the constructor returns. Tests use this to tell immediate
        /// delivery from delivery on a frame.
        /// </summary>
        public Recorder(IObservable<T> stream) => stream.Subscribe(Values.Add, e => Error = e, () => Completed = true);
    }

    /// <summary>
    /// Lets the compiler infer T from the stream, which a constructor call cannot do.
    /// </summary>
    private static Recorder<T> Record<T>(IObservable<T> stream) => new(stream);

    [Fact]
    public void AReadDeliversOnTheNextFrameTheValueOfCallTime()
    {
        world.Store.Insert(Event(900));
        var stream = repository.GetEventByIdAsync(900, 0);
        // Changes the row after the read was called but before anyone subscribes. The result is
        // still "Bomb", so the value is fixed by the call and not by the subscription or the
        // frame.
        world.Db.Exec($"UPDATE {EVENT.TABLE} SET {EVENT.NAME} = 'Changed'");

        var first = Record(stream);
        Assert.Empty(first.Values);
        host.RunFrames(1);
        var second = Record(stream);
        host.RunFrames(1);

        Assert.Equal("Bomb", Assert.Single(first.Values)!.shortName);
        // A later subscriber gets the very same object, not the result of a second query.
        Assert.Same(first.Values[0], Assert.Single(second.Values));
        Assert.True(first.Completed && second.Completed);
    }

    /// <summary>
    /// A missing row still yields one value, a null, before completion. A list without matches
    /// differs: it completes with no value at all.
    /// </summary>
    [Fact]
    public void AReadOfAMissingRowDeliversOneNull()
    {
        var read = Record(repository.GetEventByIdAsync(12345, 3));
        host.RunFrames(1);
        Assert.Null(Assert.Single(read.Values));
        Assert.True(read.Completed);
    }

    [Fact]
    public void TheCityMapReadDeliversInsideTheSubscription()
    {
        // No frame is run here, so the value must have arrived during Subscribe.
        var read = Record(repository.GetMapCityByIdAsync(5));
        Assert.Equal("Warsaw", Assert.Single(read.Values)!.name);
    }

    [Fact]
    public void AWriteRunsOncePerSubscriptionAndNeverWithoutOne()
    {
        var stream = repository.BlockActionAsync(42, "action_hack", true);
        // Running a frame without a subscriber shows that the call alone writes nothing.
        host.RunFrames(1);
        Assert.DoesNotContain(world.Store.QueryPersonAction(42), a => a.actionType == "action_hack");

        var first = Record(stream);
        var second = Record(stream);
        Assert.Empty(first.Values);
        host.RunFrames(1);

        // Two subscriptions leave two equal rows, which is possible because this table has no
        // primary key. The single release below then removes both.
        Assert.Equal(2, world.Store.QueryPersonAction(42).Count(a => a.actionType == "action_hack"));
        Assert.Equal(new[] { true }, first.Values);
        Assert.Equal(new[] { true }, second.Values);

        Record(repository.ReleaseActionAsync(42, "action_hack"));
        host.RunFrames(1);
        Assert.DoesNotContain(world.Store.QueryPersonAction(42), a => a.actionType == "action_hack");
    }

    [Fact]
    public void AFailedWriteEndsTheStreamWithAnError()
    {
        // With its table gone the write has to fail. The stream then ends through its error
        // callback, with neither a value nor a completion.
        world.Store.ExecuteDDL($"DROP TABLE {PERSON_TO_ACTION.TABLE};");
        using var log = DevLog.Capture();

        var write = Record(repository.BlockActionAsync(42, "action_hack", true));
        host.RunFrames(1);

        Assert.Empty(write.Values);
        Assert.False(write.Completed);
        var error = Assert.IsType<StoreWriteException>(write.Error);
        Assert.Contains(PERSON_TO_ACTION.TABLE, error.Message);
        Assert.StartsWith("SQL Exception: ", Assert.Single(log.Lines, l => l.Level == LogLevel.Info).Message);
    }

    /// <summary>
    /// Event and suspect together form the table's primary key, so a second row cannot exist; the
    /// repeated call still reports true. Both values arrive without a frame.
    /// </summary>
    [Fact]
    public void LoggingAPairTwiceKeepsOneRowAndDeliversTrueBothTimes()
    {
        var first = Record(repository.AddEventToLogAsync(900, 42));
        var second = Record(repository.AddEventToLogAsync(900, 42));

        Assert.Equal(new[] { true }, first.Values);
        Assert.Equal(new[] { true }, second.Values);
        Assert.Equal(1, world.Db.Count(EVENT_TO_PERSON.TABLE));
    }

    [Fact]
    public void AWriteOnDeliveryWritesForEverySubscriptionAndDeliversTrue()
    {
        var first = Record(repository.KillAsync(42));
        var second = Record(repository.KillAsync(42));
        // Both subscriptions exist by now, yet the suspect is still alive: this write happens when
        // the frame delivers, not on subscribing.
        Assert.False(repository.IsSuspectKilled(42));
        host.RunFrames(1);

        Assert.Equal(new[] { true }, first.Values);
        Assert.Equal(new[] { true }, second.Values);
        Assert.True(repository.IsSuspectKilled(42));
    }

    [Fact]
    public void AListWithoutMatchesCompletesWithoutValues()
    {
        var list = Record(repository.GetSuspectsWithBlockedActionAsync("action_drone", null, null, null, 1));
        host.RunFrames(1);
        Assert.Empty(list.Values);
        Assert.True(list.Completed);
    }

    [Fact]
    public void ARoadGraphIsReadWhenTheStreamDelivers()
    {
        var nodes = Record(repository.GetMapNodesAsync("Maps/XML/warsaw"));
        var roads = Record(repository.GetMapConnectorsAsync("Maps/XML/warsaw"));
        Assert.Empty(nodes.Values);
        host.RunFrames(1);

        Assert.Equal(new[] { 5L, 6L }, nodes.Values.Select(n => n.id));
        Assert.Equal(new[] { "5>6", "6>5" }, roads.Values.Select(r => $"{r.node.id}>{r.connected.id}"));
        Assert.True(nodes.Completed && roads.Completed);
    }

    /// <summary>
    /// A path that climbs out of the content root ends like a file that does not exist: an empty,
    /// completed stream and a warning, with no error for the subscriber and no frame needed.
    /// </summary>
    [Theory]
    [InlineData("Maps/XML/nowhere")]
    [InlineData("../outside")]
    public void AMissingRoadGraphGivesAnEmptyStreamAndALogLine(string path)
    {
        using var log = DevLog.Capture();
        var nodes = Record(repository.GetMapNodesAsync(path));

        Assert.Empty(nodes.Values);
        Assert.True(nodes.Completed);
        Assert.Contains(log.Warnings, w => w.Message == $"[Store] road graph '{path}' is missing; the city has no roads");
    }

    [Fact]
    public void BuiltReadsGoThroughTheDataStore()
    {
        Assert.Equal("Poland", repository.GetCountryById("PL", 1)!.name);
        Assert.Equal("Poland", repository.GetLastKnownCountry(42, 0)!.name);
        Assert.Equal("Warsaw centre", repository.GetLocationByName("Warsaw centre", 0)!.city);
        Assert.Equal(3, repository.GetActionTypeByCode("action_arrest")!.successLevel);
        Assert.Equal(5, repository.GetRoleByCode("leader")!.dangerLvl);
        Assert.Equal("leader", repository.GetSuspectById(42, 1)!.realRole!.code);
    }
}
