namespace Vka.Tests.Session.Kit;

/// <summary>
/// What a recording fake does with a call: writes it to the shared log and answers with what the
/// test set for the exact call ("IsCityView()", "InCasefile(7)") or for the operation ("InCasefile"),
/// else with the fake's default.
/// </summary>
public sealed class Recorder(string source)
{
    private readonly Dictionary<string, object?> answers = new(StringComparer.Ordinal);

    public CallLog Log { get; set; } = new();
    public string Source { get; set; } = source;

    /// <summary>Sets an answer: a value, or a Func&lt;T&gt; asked at every call.</summary>
    public Recorder Answer(string callOrName, object? value)
    {
        answers[callOrName] = value;
        return this;
    }

    public void Call(string name, params object?[] args) => Log.Record(Source, name, args);

    public T Answer<T>(T fallback, string name, params object?[] args)
    {
        Log.Record(Source, name, args);
        if (answers.TryGetValue(CallLog.Call(name, args), out var exact)) return Cast<T>(exact);
        if (answers.TryGetValue(name, out var any)) return Cast<T>(any);
        return fallback;
    }

    private static T Cast<T>(object? value) => value is Func<T> f ? f() : (T)value!;
}
