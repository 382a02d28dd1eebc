using Engine.Core;

namespace Engine.DevConsole;

/// <summary>One line of the console's output.</summary>
public readonly record struct ConsoleLine(string Text, LogLevel Level);
