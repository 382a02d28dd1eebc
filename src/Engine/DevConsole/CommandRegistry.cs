using System.Globalization;
using System.Reflection;
using Engine.Core;

namespace Engine.DevConsole;

/// <summary>
/// The commands of one host in one flat namespace. Names are kept in lower case; the first
/// registration of a name wins and later ones are ignored with a warning. Running a line never
/// throws: bad input and failing commands come back as a message. A command may return a
/// <see cref="CommandResult"/>, which is its outcome as it stands.
/// </summary>
public sealed class CommandRegistry
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, ConsoleCommand> commands = new(StringComparer.Ordinal);

    public CommandRegistry()
    {
        Register(new BuiltIns(this));
    }

    /// <summary>Every command, by name.</summary>
    public IEnumerable<ConsoleCommand> Commands => commands.Values.OrderBy(c => c.Name, StringComparer.Ordinal);

    /// <summary>The last frame in which an overlay has the keyboard (see <see cref="DeveloperConsole.CapturesKeyboard"/>).</summary>
    internal int KeyboardHeldUntilFrame { get; set; } = -1;

    /// <summary>Raised with the outcome of each run that has something to say.</summary>
    public event Action<CommandResult>? Output;

    /// <summary>Offers every [Command] method of the registrar's class (and its bases). Returns how many were taken.</summary>
    public int Register(object registrar)
    {
        ArgumentNullException.ThrowIfNull(registrar);
        int taken = 0;
        foreach (var method in CommandMethods(registrar.GetType()))
        {
            var attr = method.GetCustomAttribute<CommandAttribute>()!;
            string name = method.Name.ToLowerInvariant();
            if (!ArgumentParser.AreSupported(method))
                throw new ArgumentException($"command {registrar.GetType().Name}.{method.Name} has a parameter type the console cannot parse (int, long, float, string, bool)");
            if (commands.TryGetValue(name, out var existing) && existing.Owner is Component gone && !Component.IsAlive(gone))
            {
                // Its object was destroyed without withdrawing: the name is free again.
                Unregister(gone);
                existing = null;
            }
            if (existing != null)
            {
                if (!ReferenceEquals(existing.Owner, registrar) || existing.Method != method)
                    DevLog.Warning($"[Console] command '{name}' of {registrar.GetType().Name} ignored: already registered by {existing.Owner.GetType().Name}");
                continue;
            }
            commands[name] = new ConsoleCommand(name, attr.Help, registrar, method);
            taken++;
        }
        return taken;
    }

    /// <summary>Withdraws the commands this registrar registered; others keep theirs.</summary>
    public void Unregister(object registrar)
    {
        foreach (var name in commands.Where(kv => ReferenceEquals(kv.Value.Owner, registrar)).Select(kv => kv.Key).ToList())
            commands.Remove(name);
    }

    public ConsoleCommand? Find(string name) => commands.GetValueOrDefault(name.ToLowerInvariant());

    /// <summary>Parses and runs a typed line.</summary>
    public CommandResult Execute(string line)
    {
        var result = Run(line);
        if (result.Message.Length > 0) Output?.Invoke(result);
        return result;
    }

    private CommandResult Run(string line)
    {
        if (!ArgumentParser.TryTokenize(line, out var words, out string error)) return Fail(error);
        if (words.Count == 0) return new CommandResult(true, "");
        var command = Find(words[0]);
        if (command == null) return Fail($"unknown command '{words[0]}' (type help for the list)");
        if (command.Owner is Component c && !Component.IsAlive(c)) return Fail($"{command.Name}: its object has been destroyed");
        if (!ArgumentParser.TryBind(command, words.Skip(1).ToList(), out var values, out error)) return Fail(error);
        try
        {
            object? returned = command.Method.Invoke(command.Method.IsStatic ? null : command.Owner, values);
            // A command that refuses its arguments (an id that names nothing) says so with a result of its own.
            if (returned is CommandResult own) return own;
            return new CommandResult(true, returned == null ? "" : Convert.ToString(returned, CultureInfo.InvariantCulture) ?? "");
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            DevLog.Error($"[Console] command '{command.Name}' failed: {e.InnerException}");
            return Fail($"{command.Name} failed: {e.InnerException.Message}");
        }
    }

    private static CommandResult Fail(string message) => new(false, message);

    /// <summary>One line per command: usage, then the help text.</summary>
    public string HelpText(string? only = null)
    {
        var list = only == null ? Commands.ToList() : Commands.Where(c => c.Name == only.ToLowerInvariant()).ToList();
        if (list.Count == 0) return $"unknown command '{only}'";
        return string.Join("\n", list.Select(c => c.Help.Length == 0 ? c.Usage : c.Usage + " - " + c.Help));
    }

    private static IEnumerable<MethodInfo> CommandMethods(Type type)
    {
        // Most derived first, in declaration order; an override stands for its base method.
        var seen = new HashSet<MethodInfo>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(Declared).OrderBy(m => m.MetadataToken))
                if (m.IsDefined(typeof(CommandAttribute), true) && seen.Add(m.GetBaseDefinition()))
                    yield return m;
    }

    private sealed class BuiltIns(CommandRegistry registry)
    {
        [Command("List every command, or one: help [name].")]
        private string Help(string name = "") => registry.HelpText(name.Length == 0 ? null : name);
    }
}
