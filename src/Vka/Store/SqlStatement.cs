namespace Vka.Store;

/// <summary>
/// SQL text with the values bound to its parameters. Parameters are written "$p0", "$p1", ...
/// in the text (see <see cref="P"/>); value i binds to "$p{i}". Values are never pasted into the text.
/// </summary>
public sealed class SqlStatement
{
    public SqlStatement(string text, params object?[] values)
    {
        Text = text;
        Values = values;
    }

    public string Text { get; }

    /// <summary>Bound values: long, int, double, float, bool (as 1/0), string or null.</summary>
    public IReadOnlyList<object?> Values { get; }

    /// <summary>The name of parameter i in a statement's text.</summary>
    public static string P(int i) => "$p" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"$p0,$p1,...,$p{count-1}", for a VALUES clause.</summary>
    public static string Placeholders(int count) => string.Join(",", Enumerable.Range(0, count).Select(P));

    public override string ToString() => Text;
}
