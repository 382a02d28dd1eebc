namespace Vka.Story;

/// <summary>A scenario waiting in a list: its text, its number and the file it came from (empty when set in the scene).</summary>
public sealed record QzScenarioEntry(string Text, int Number, string File);
