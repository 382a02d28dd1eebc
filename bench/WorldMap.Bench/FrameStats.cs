using System.Globalization;

namespace WorldMapBench;

/// <summary>Frame times of one run: the distribution (median, p95, p99, max), never a mean.</summary>
public sealed class FrameStats
{
    private readonly List<double> times = new();

    public void Add(double milliseconds) => times.Add(milliseconds);

    public int Count => times.Count;

    /// <summary>The value below which a share (0..1) of the frames lie (nearest rank).</summary>
    public double Percentile(double share)
    {
        if (times.Count == 0) return 0;
        var sorted = times.OrderBy(t => t).ToList();
        int rank = (int)Math.Ceiling(share * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public double Max => times.Count == 0 ? 0 : times.Max();

    /// <summary>The frames (from 0) of the n longest, longest first.</summary>
    public IEnumerable<int> Slowest(int n) => times.Select((t, i) => (t, i)).OrderByDescending(p => p.t).Take(n).Select(p => p.i);

    public string Row(string name) => string.Create(CultureInfo.InvariantCulture,
        $"| {name,-44} | {Count,6} | {Percentile(0.5),7:F2} | {Percentile(0.95),7:F2} | {Percentile(0.99),7:F2} | {Max,7:F2} |");

    public static string Header =>
        $"| {"scenario",-44} | {"frames",6} | {"median",7} | {"p95",7} | {"p99",7} | {"max",7} |\n|{new string('-', 46)}|--------|---------|---------|---------|---------|";
}
