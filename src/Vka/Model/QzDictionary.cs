using System.Collections;

namespace Vka.Model;

/// <summary>
/// A small map that keeps its entries in insertion order. Lookups walk the keys linearly,
/// which suits the handful of entries it holds (the places of one event, the persons of one place).
/// </summary>
public class QzDictionary<K, V> : IEnumerable<K>
{
    public List<K> Keys = [];
    public List<V> Values = [];

    public int Count => Keys.Count;

    /// <summary>Replaces the value of a present key in place, else appends the entry.</summary>
    public void Add(K key, V value)
    {
        int i = IndexOf(key);
        if (i >= 0) Values[i] = value;
        else
        {
            Keys.Add(key);
            Values.Add(value);
        }
    }

    public bool ContainsKey(K key) => IndexOf(key) >= 0;

    /// <summary>The value of a present key; an absent key is an out-of-range error and changes nothing.</summary>
    public V this[K key]
    {
        get => Values[IndexOrThrow(key)];
        set => Values[IndexOrThrow(key)] = value;
    }

    /// <summary>The keys in insertion order.</summary>
    public IEnumerator<K> GetEnumerator() => new KeyEnumerator(Keys);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(K key)
    {
        var comparer = EqualityComparer<K>.Default;
        for (int i = 0; i < Keys.Count; i++)
        {
            if (comparer.Equals(Keys[i], key)) return i;
        }
        return -1;
    }

    private int IndexOrThrow(K key)
    {
        int i = IndexOf(key);
        return i >= 0 ? i : throw new ArgumentOutOfRangeException(nameof(key), key, "The key is not in the map.");
    }

    /// <summary>Forward-only walk over the keys; it cannot be reset.</summary>
    private sealed class KeyEnumerator(List<K> keys) : IEnumerator<K>
    {
        private int index = -1;

        public K Current => keys[index];

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (index >= keys.Count) return false;
            index++;
            return index < keys.Count;
        }

        public void Reset() => throw new NotSupportedException("The key walk cannot be reset.");

        public void Dispose()
        {
        }
    }
}
