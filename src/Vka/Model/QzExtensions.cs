using System.Collections;
using Engine.Core;

namespace Vka.Model;

/// <summary>Small generic helpers: safe list access, random picks, real-time waits, scene lookups.</summary>
public static class QzExtensions
{
    // Not an extension method, so that it never takes the place of the throwing LINQ First.
    public static T? First<T>(List<T> list) => list.Count > 0 ? list[0] : default;

    public static T? Element<T>(this List<T>? list, int i) =>
        list != null && i >= 0 && i < list.Count ? list[i] : default;

    public static T? RandomElement<T>(this List<T> list) =>
        list.Count == 0 ? default : list[GameRandom.Range(0, list.Count)];

    /// <summary>
    /// Up to <paramref name="elementsCount"/> elements without repetition, in random order:
    /// every element gets a random 128-bit key and the elements are stably sorted by it.
    /// </summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount)
    {
        var source = GameRandom.Source;
        return list
            .Select(e => (Key: new Int128((ulong)source.NextInt64(long.MinValue, long.MaxValue),
                (ulong)source.NextInt64(long.MinValue, long.MaxValue)), Element: e))
            .ToList()
            .OrderBy(p => p.Key)
            .Take(Math.Max(0, elementsCount))
            .Select(p => p.Element)
            .ToList();
    }

    /// <summary>A routine that ends once the seconds have passed in real time (time scale and pause ignored).</summary>
    public static IEnumerator Wait(float time) => new RealTimeWait(time);

    /// <summary>The scene's first object of type T, or null.</summary>
    public static T? Find<T>() where T : class => SceneManager.FindFirstObjectOfType<T>();

    /// <summary>The component of type T on the same scene object, or null.</summary>
    public static T? _<T>(this SceneObject? x) where T : class => x?.GetComponent<T>();

    /// <summary>The component of type T on the same scene object, or null.</summary>
    public static T? _<T>(this Component? x) where T : class => x == null || x.IsDestroyed ? null : x.GetComponent<T>();

    private sealed class RealTimeWait(float time) : IEnumerator
    {
        private double until = double.NaN;

        public object? Current => null;

        public bool MoveNext()
        {
            double now = GameTime.RealTimeSinceStartup;
            if (double.IsNaN(until)) until = now + time;
            return now < until;
        }

        public void Reset() => throw new NotSupportedException("A wait cannot be reset.");
    }
}
