/*
 * Checks the insertion-ordered map and the suspect and location lists that behave like it. Keys
 * and values keep matching positions, and the tests fix how adding, indexing and enumerating treat
 * present and absent keys.
 */
using Vka.Model;

namespace Vka.Tests.Model;

public class QzDictionaryTests
{
    [Fact]
    public void AddingAPresentKeyReplacesItsValueInPlace()
    {
        var map = new QzDictionary<int, string>();
        map.Add(5, "a");
        map.Add(3, "b");
        map.Add(9, "c");
        // Adding key 3 again overwrites "b" but keeps its second place, so order reflects the
        // first insertion and the count stays 3.
        map.Add(3, "B");

        Assert.Equal([5, 3, 9], map.Keys);
        Assert.Equal(["a", "B", "c"], map.Values);
        Assert.Equal(3, map.Count);
    }

    /// <summary>
    /// Locations match by id 7 alone, so the second, fuller record replaces the list stored under
    /// the bare one.
    /// </summary>
    [Fact]
    public void PlacesReadTwiceAreTheSameKey()
    {
        var list = new QzLocationsList();
        list.Add(new MQzLocation(7), new QzSuspectList());
        var again = new QzSuspectList();
        list.Add(new MQzLocation(7, 1, null, null, "Berlin", 13.4, 52.5, "", null), again);

        Assert.Equal(1, list.Count);
        Assert.Same(again, list[new MQzLocation(7)]);
    }

    [Fact]
    public void EnumerationYieldsKeysInInsertionOrderAndCannotBeReset()
    {
        var suspects = new QzSuspectList();
        foreach (long id in new long[] { 30, 10, 20 }) suspects.Add(id, new MQzPersonOfInterest(id));

        // Enumerating yields the keys, not key and value pairs.
        Assert.Equal([30L, 10L, 20L], suspects.ToList());
        using var walk = suspects.GetEnumerator();
        Assert.Throws<NotSupportedException>(walk.Reset);
    }

    [Fact]
    public void NewMapIsEmpty()
    {
        var map = new QzDictionary<long, int>();
        Assert.Equal(0, map.Count);
        Assert.False(map.ContainsKey(0));
    }

    [Fact]
    public void IndexerWithAbsentKeyFailsAndChangesNothing()
    {
        var map = new QzDictionary<string, int>();
        map.Add("a", 1);

        Assert.Throws<ArgumentOutOfRangeException>(() => map["b"]);
        // Unlike Add, the indexer's setter does not insert; it can only replace the value of a key
        // already present.
        Assert.Throws<ArgumentOutOfRangeException>(() => map["b"] = 2);
        map["a"] = 5;

        Assert.Equal(["a"], map.Keys);
        Assert.Equal([5], map.Values);
    }
}
