using System.Globalization;

namespace Vka.Model.Import;

/// <summary>The file being read; builds its errors and does the keyed-list bookkeeping.</summary>
internal readonly struct ImportScope(string file)
{
    public string File => file;

    public ContentImportException Fail(string record, string field, string problem) => new(file, record, field, problem);

    /// <summary>"people[3] (id 1004)": the list, the entry's position and its key.</summary>
    public static string Entry(string list, int index, string keyName, object key) =>
        string.Create(CultureInfo.InvariantCulture, $"{list}[{index}] ({keyName} {Quote(key)})");

    public static string Quote(object key) =>
        key is string s ? $"\"{s}\"" : Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The entries of a list in order; a null entry is an error.</summary>
    public IEnumerable<(int Index, T Entry)> Entries<T>(List<T> list, string listName) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            yield return (i, list[i] ?? throw Fail(string.Create(CultureInfo.InvariantCulture, $"{listName}[{i}]"), "", "the entry is null"));
        }
    }

    /// <summary>The entries of a list held by a record; a null entry is an error on that record's field.</summary>
    public IEnumerable<(int Index, T Entry)> Entries<T>(List<T> list, string record, string field) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            yield return (i, list[i] ?? throw Fail(record, string.Create(CultureInfo.InvariantCulture, $"{field}[{i}]"), "the entry is null"));
        }
    }

    /// <summary>
    /// The entries of a list that is not read into a map, with their record names; a key seen
    /// before in the list is an error.
    /// </summary>
    public IEnumerable<(int Index, T Entry, string Record)> UniqueEntries<T, K>(List<T> list, string listName,
        string keyName, Func<T, K> key) where T : class
    {
        var seen = new HashSet<K>();
        foreach (var (i, e) in Entries(list, listName))
        {
            K k = key(e);
            string record = Entry(listName, i, keyName, k!);
            CheckUnique(seen, k, record, keyName, listName);
            yield return (i, e, record);
        }
    }

    /// <summary>
    /// Converts each entry of a keyed list (given the entry and its record name) and adds it
    /// under its key, which must not be there yet.
    /// </summary>
    public void ReadKeyed<E, K, V>(List<E> entries, string list, string keyName, Func<E, K> key,
        OrderedDictionary<K, V> map, Func<E, string, V> convert) where E : class where K : notnull
    {
        foreach (var (i, e) in Entries(entries, list))
        {
            K k = key(e);
            string record = Entry(list, i, keyName, k);
            AddUnique(map, k, convert(e, record), record, keyName, list);
        }
    }

    /// <summary>Adds under a key that the map must not hold yet.</summary>
    public void AddUnique<K, V>(OrderedDictionary<K, V> map, K key, V value, string record, string field, string list)
        where K : notnull
    {
        if (!map.TryAdd(key, value)) throw Duplicate(record, field, key, list);
    }

    /// <summary>Marks a key as seen; a key seen before is an error.</summary>
    public void CheckUnique<K>(HashSet<K> seen, K key, string record, string field, string list)
    {
        if (!seen.Add(key)) throw Duplicate(record, field, key!, list);
    }

    /// <summary>The record listed under a key, which must be there.</summary>
    public V Require<K, V>(OrderedDictionary<K, V> map, K key, string record, string field, string list)
        where K : notnull
    {
        return map.TryGetValue(key, out var value)
            ? value
            : throw Fail(record, field, $"{Quote(key)} is not listed in '{list}'");
    }

    private ContentImportException Duplicate(string record, string field, object key, string list) =>
        Fail(record, field, $"{Quote(key)} is used twice in '{list}'");
}
