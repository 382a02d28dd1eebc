namespace Vka.Story;

/// <summary>One matched line: its form and its trimmed captures (0 is the whole match).</summary>
public readonly record struct QzScenarioLine(QzScenarioLineForm Form, string[] Captures)
{
    public static readonly QzScenarioLine None = new(QzScenarioLineForm.None, []);

    public string this[int i] => i < Captures.Length ? Captures[i] : "";
}
