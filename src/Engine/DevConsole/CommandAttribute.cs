namespace Engine.DevConsole;

/// <summary>
/// Marks a method as a developer console command. The command's name is the method's name in
/// lower case; its parameters (int, long, float, string, bool) are parsed from the typed line.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = true)]
public sealed class CommandAttribute : Attribute
{
    public CommandAttribute(string help = "") => Help = help;

    /// <summary>The text shown in the help listing; may be empty.</summary>
    public string Help { get; }
}
