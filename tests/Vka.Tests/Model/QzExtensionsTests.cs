/*
 * Exercises the list, random, waiting and lookup helpers. Tests that draw, wait or look up
 * components first create a HeadlessHost, which supplies the random source, the clock and the
 * scene; passing a seeded generator makes the draws repeatable.
 */
using Engine.Core;
using Vka.Model;

namespace Vka.Tests.Model;

public class QzExtensionsTests
{
    /// <summary>
    /// Gives the wait a component to run on and a flag that shows when the routine got past it.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public bool Done;

        public System.Collections.IEnumerator WaitThenMark(float seconds)
        {
            yield return QzExtensions.Wait(seconds);
            Done = true;
        }
    }

    /// <summary>
    /// First is called through its class so that LINQ's First, which throws on an empty list,
    /// cannot be picked. A missing element gives null or, for a value type, 0, and Element accepts
    /// a null list as well.
    /// </summary>
    [Fact]
    public void FirstAndElementGiveTheDefaultOutsideTheList()
    {
        Assert.Null(QzExtensions.First(new List<MQzGroup>()));
        Assert.Equal(0, QzExtensions.First(new List<short>()));
        Assert.Equal(4, QzExtensions.First(new List<int> { 4, 5 }));

        var list = new List<string> { "a", "b" };
        Assert.Equal("b", list.Element(1));
        Assert.Null(list.Element(2));
        Assert.Null(list.Element(-1));
        Assert.Null(((List<string>?)null).Element(0));
    }

    [Fact]
    public void RandomElementCanDrawEveryElement()
    {
        using var host = new HeadlessHost(new HostOptions { Random = new SeededRandom(3) });
        Assert.Null(new List<string>().RandomElement());
        Assert.Equal(8L, new List<long> { 8 }.RandomElement());

        var seen = new HashSet<string>();
        var list = new List<string> { "a", "b", "c" };
        // With three elements, 200 draws make a missing one practically impossible unless the
        // range leaves out an end, and the seed keeps the result stable.
        for (int i = 0; i < 200; i++) seen.Add(list.RandomElement()!);
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// The size is limited to what the source holds: 10 from five elements gives 5, and -1 gives an
    /// empty sample.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(10, 5)]
    [InlineData(-1, 0)]
    public void RandomSampleHasNoRepetition(int count, int expectedSize)
    {
        using var host = new HeadlessHost(new HostOptions { Random = new SeededRandom(11) });
        int[] source = [1, 2, 3, 4, 5];

        var sample = source.GetRandomElements(count);

        Assert.Equal(expectedSize, sample.Count);
        Assert.Equal(sample.Count, sample.Distinct().Count());
        Assert.All(sample, e => Assert.Contains(e, source));
    }

    [Fact]
    public void RandomSampleFollowsTheSeed()
    {
        List<int> Draw(int seed)
        {
            // A new host per draw starts the generator afresh, so equal seeds must give equal
            // samples.
            using var host = new HeadlessHost(new HostOptions { Random = new SeededRandom(seed) });
            return Enumerable.Range(0, 20).GetRandomElements(20);
        }

        Assert.Equal(Draw(5), Draw(5));
        // Taking all 20 elements must still shuffle them and not hand back the source order.
        Assert.NotEqual(Enumerable.Range(0, 20), Draw(5));
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(2f, 1f)]
    public void WaitRunsOnRealTimeEvenWhilePaused(float seconds, float timeScale)
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        host.Step();
        GameTime.TimeScale = timeScale;
        runner.StartRoutine(runner.WaitThenMark(seconds));

        // The checks fall at about 1.9 and 2.2 seconds, on either side of the 2 second wait, so
        // rounding in the 0.1 steps cannot decide the result. A time scale of 0 must not hold it
        // up.
        host.RunFor(1.9, 0.1);
        Assert.False(runner.Done);
        host.RunFor(0.3, 0.1);
        Assert.True(runner.Done);
    }

    [Fact]
    public void WaitOfZeroEndsWithoutWaitingAFrame()
    {
        using var host = new HeadlessHost();
        // A first MoveNext of false means the routine ends without yielding, so a caller loses no
        // frame.
        Assert.False(QzExtensions.Wait(0).MoveNext());
        Assert.False(QzExtensions.Wait(-1).MoveNext());
    }

    [Fact]
    public void FindAndComponentShorthand()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("holder");
        var runner = obj.AddComponent<Runner>();
        host.Step();

        Assert.Same(runner, QzExtensions.Find<Runner>());
        Assert.Same(runner, obj._<Runner>());
        Assert.Same(runner, runner._<Runner>());
        // The cast selects the SceneObject overload; a null object gives null instead of throwing.
        Assert.Null(((SceneObject?)null)._<Runner>());
    }
}
