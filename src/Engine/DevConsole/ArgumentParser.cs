/*
 * Turns a typed console line into the argument array a command method is invoked with.
 * CommandRegistry first splits the line with TryTokenize, looks up the command by the first word,
 * then passes the remaining words to TryBind, which converts them one by one through TryConvert.
 * Failures return false with a message for the user. The type checks here also serve registration
 * and usage texts, and no state is kept between calls.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Engine.DevConsole;

/// <summary>
/// Splits a typed line into words and converts them to a command's parameter types, in the
/// invariant culture. Never throws on user input: failures come back as a message.
/// </summary>
public static class ArgumentParser
{
    /// <summary>
    /// Each type listed here needs its own branch in TryConvert, which throws for others, and a
    /// wording in Expected and TypeName.
    /// </summary>
    private static readonly Type[] supported = { typeof(int), typeof(long), typeof(float), typeof(string), typeof(bool) };

    /// <summary>True for the parameter types a command may declare.</summary>
    public static bool IsSupported(Type t) => supported.Contains(t);

    /// <summary>
    /// Splits at blanks. A word in double quotes may hold blanks; inside quotes \" is a quote and
    /// \\ a backslash. "" is an empty word.
    /// </summary>
    public static bool TryTokenize(string line, out List<string> words, out string error)
    {
        words = new List<string>();
        error = "";
        var current = new StringBuilder();
        // inWord is separate from the buffer's length so that "" still yields an empty word;
        // quoted marks being between quotes.
        bool inWord = false, quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (quoted)
            {
                // The extra ++i consumes the escaped character, so \" does not end the quotes. A
                // backslash before anything else stays as typed: "C:\dir" gives C:\dir.
                if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\') current.Append(line[++i]);
                else if (c == '"') quoted = false;
                else current.Append(c);
            }
            else if (char.IsWhiteSpace(c))
            {
                if (inWord) words.Add(current.ToString());
                current.Clear();
                inWord = false;
            }
            else if (c == '"')
            {
                // Quotes may open in the middle of a word and do not split it: ab"c d"e is the
                // single word abc de.
                quoted = inWord = true;
            }
            else
            {
                current.Append(c);
                inWord = true;
            }
        }
        if (quoted)
        {
            error = "missing closing quote";
            return false;
        }
        // The last word has no blank after it, so it is added here.
        if (inWord) words.Add(current.ToString());
        return true;
    }

    /// <summary>Converts one word to a parameter type; false with a message naming the expected form.</summary>
    public static bool TryConvert(string word, Type type, out object? value, out string error)
    {
        value = null;
        error = "";
        var inv = CultureInfo.InvariantCulture;
        bool ok;
        if (type == typeof(string)) { value = word; return true; }
        if (type == typeof(int)) { ok = int.TryParse(word, NumberStyles.Integer, inv, out int v); value = v; }
        else if (type == typeof(long)) { ok = long.TryParse(word, NumberStyles.Integer, inv, out long v); value = v; }
        else if (type == typeof(float))
        {
            // The Float style takes no thousands separators, so 1,5 is refused rather than read as
            // 15. IsFinite turns away NaN and infinities.
            ok = float.TryParse(word, NumberStyles.Float, inv, out float v) && float.IsFinite(v);
            value = v;
        }
        else if (type == typeof(bool)) { ok = TryParseBool(word, out bool v); value = v; }
        else throw new ArgumentException($"unsupported parameter type {type.Name}", nameof(type));
        if (!ok)
        {
            // The branches above store the parser's zero or false even on failure; this clears it
            // so that no caller takes it for input.
            value = null;
            error = $"'{word}' is not {Expected(type)}";
        }
        return ok;
    }

    /// <summary>Binds the words after the command name to its parameters.</summary>
    public static bool TryBind(ConsoleCommand command, IReadOnlyList<string> args, out object?[] values, out string error)
    {
        var ps = command.Parameters;
        values = new object?[ps.Count];
        error = "";
        int required = ps.Count(p => !p.HasDefaultValue);
        // With three parameters, one of them optional, two or three words pass; otherwise the
        // message says "takes 2 to 3 arguments".
        if (args.Count < required || args.Count > ps.Count)
        {
            string count = required == ps.Count ? $"{ps.Count}" : $"{required} to {ps.Count}";
            error = $"{command.Name} takes {count} argument{(ps.Count == 1 ? "" : "s")}, got {args.Count} (usage: {command.Usage})";
            return false;
        }
        for (int i = 0; i < ps.Count; i++)
        {
            if (i >= args.Count)
            {
                // Invoking by reflection needs a value for each parameter, so omitted trailing
                // ones get their declared default. The count check above ensures that the required
                // ones have words.
                values[i] = ps[i].DefaultValue;
                continue;
            }
            // Stops at the first bad word, leaving later entries null, so values is usable only
            // when the result is true.
            if (!TryConvert(args[i], ps[i].ParameterType, out values[i], out string why))
            {
                error = $"{command.Name}: argument {ps[i].Name}: {why} (usage: {command.Usage})";
                return false;
            }
        }
        return true;
    }

    internal static string TypeName(Type t) =>
        t == typeof(int) ? "int" : t == typeof(long) ? "long" : t == typeof(float) ? "float" :
        t == typeof(bool) ? "bool" : t == typeof(string) ? "string" : t.Name;

    /// <summary>
    /// Checked when a command is registered, which keeps TryConvert's exception for unsupported
    /// types out of running a line.
    /// </summary>
    internal static bool AreSupported(MethodInfo m) => m.GetParameters().All(p => IsSupported(p.ParameterType));

    /// <summary>
    /// Strings need no wording because TryConvert accepts any word for them; bool is the
    /// fallthrough.
    /// </summary>
    private static string Expected(Type t) =>
        t == typeof(int) ? "a whole number (int)" :
        t == typeof(long) ? "a whole number (long)" :
        t == typeof(float) ? "a number such as 1.5 (float)" :
        "true, false, 1 or 0 (bool)";

    private static bool TryParseBool(string word, out bool value)
    {
        switch (word.ToLowerInvariant())
        {
            case "true": case "1": value = true; return true;
            case "false": case "0": value = false; return true;
            default: value = false; return false;
        }
    }
}
