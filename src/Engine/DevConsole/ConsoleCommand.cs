using System.Reflection;

namespace Engine.DevConsole;

/// <summary>One registered command: a method of a registrar (or a static method of its class).</summary>
public sealed class ConsoleCommand
{
    internal ConsoleCommand(string name, string help, object owner, MethodInfo method)
    {
        Name = name;
        Help = help;
        Owner = owner;
        Method = method;
        Parameters = method.GetParameters();
    }

    /// <summary>The lower-case name the console matches.</summary>
    public string Name { get; }
    public string Help { get; }
    /// <summary>The object that registered the command.</summary>
    public object Owner { get; }
    public MethodInfo Method { get; }
    public IReadOnlyList<ParameterInfo> Parameters { get; }

    /// <summary>"name a:int b:float [c:string]", optional parameters in brackets.</summary>
    public string Usage
    {
        get
        {
            var parts = Parameters.Select(p =>
            {
                string text = $"{p.Name}:{ArgumentParser.TypeName(p.ParameterType)}";
                return p.HasDefaultValue ? "[" + text + "]" : text;
            });
            return string.Join(" ", new[] { Name }.Concat(parts));
        }
    }
}
