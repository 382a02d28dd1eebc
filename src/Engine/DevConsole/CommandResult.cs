namespace Engine.DevConsole;

/// <summary>The outcome of running one typed line.</summary>
public readonly record struct CommandResult(bool Ok, string Message);
