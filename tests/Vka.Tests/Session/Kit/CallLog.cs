using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// One log of the calls that reach the recording fakes, as "Source.Name(arg, arg)" lines in call
/// order, so that a test asserts what the session asked of whom and when.
/// </summary>
public sealed class CallLog
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public string Record(string source, string name, object?[] args)
    {
        var line = source + "." + Call(name, args);
        lines.Add(line);
        return line;
    }

    /// <summary>The calls one fake received, without its source prefix.</summary>
    public List<string> Of(string source) =>
        lines.Where(l => l.StartsWith(source + ".", StringComparison.Ordinal))
            .Select(l => l[(source.Length + 1)..]).ToList();

    /// <summary>The lines of calls to an operation of any fake.</summary>
    public List<string> Named(string name) =>
        lines.Where(l => l.Contains("." + name + "(", StringComparison.Ordinal)).ToList();

    public void Clear() => lines.Clear();

    public override string ToString() => string.Join("\n", lines);

    public static string Call(string name, object?[] args) => name + "(" + string.Join(", ", args.Select(Format)) + ")";

    /// <summary>Numbers in the invariant culture, records by their identity, maps and lists in order.</summary>
    public static string Format(object? arg) => arg switch
    {
        null => "null",
        string s => s,
        bool b => b ? "true" : "false",
        Enum e => e.ToString(),
        MQzPersonOfInterest p => "person " + p.id,
        MQzCountry c => "country " + c.code,
        MQzEvent e => "event " + e.id,
        MQzGroup g => "group " + g.id,
        MQzMemberPositionType r => r.code,
        IQzPersonController card => "card " + card.GetPersonId(),
        MQzIncidentSchedulingWrapper w => "entry " + w.incidentId,
        MapPoint m => "point " + Format(m.cityId) + " " + Format(m.lon) + " " + Format(m.lat),
        Vector3 v => "(" + Format(v.X) + " " + Format(v.Y) + " " + Format(v.Z) + ")",
        Quaternion q => q.IsIdentity ? "identity" : "(" + Format(q.X) + " " + Format(q.Y) + " " + Format(q.Z) + " " + Format(q.W) + ")",
        Color c => "#" + c.R.ToString("X2", CultureInfo.InvariantCulture) + c.G.ToString("X2", CultureInfo.InvariantCulture) + c.B.ToString("X2", CultureInfo.InvariantCulture),
        Sprite => "sprite",
        Delegate => "callback",
        IDictionary d => "{" + string.Join(" ", d.Keys.Cast<object>().Select(k => Format(k) + "=" + Format(d[k]))) + "}",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => "[" + string.Join(" ", items.Cast<object?>().Select(Format)) + "]",
        _ => arg.ToString() ?? "",
    };
}
