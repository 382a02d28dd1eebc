using System.Globalization;
using System.Text;
using Engine.Core;
using Engine.DevConsole;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Session.Log;

/// <summary>
/// The in-game log panel. Its lines are kept as (text, colour) pairs and the label shows them as
/// colour spans, so a line break or a tag inside a text never changes how many lines are kept:
/// before a line is added to a log holding more than <see cref="maxLines"/> lines, only the last
/// <see cref="maxLines"/> remain.
/// </summary>
public sealed class QzGameLog : Behaviour
{
    private readonly List<(string Text, QzTextColor Colour)> lines = new();

    /// <summary>The log panel.</summary>
    public Label? log;
    public Color whiteColor = Color.White;
    public Color greenColor = new(90, 220, 110);
    public Color yellowColor = new(245, 215, 70);
    public Color redColor = new(240, 80, 70);
    /// <summary>The number of old lines kept when the log is trimmed.</summary>
    public int maxLines = 9;

    public IReadOnlyList<(string Text, QzTextColor Colour)> Lines => lines;

    protected override void Start() => DeveloperConsole.Register(this);

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    /// <summary>Adds a line; a missing or blank text adds nothing.</summary>
    public void Write(string? text, QzTextColor colour)
    {
        string trimmed = text?.Trim() ?? "";
        if (trimmed.Length == 0)
        {
            DevLog.Info("null text for QzGameLog.Write");
            return;
        }
        if (lines.Count > maxLines) lines.RemoveRange(0, lines.Count - Math.Max(0, maxLines));
        lines.Add((trimmed, colour));
        Refresh();
    }

    /// <summary>Empties the panel.</summary>
    public void Clear()
    {
        lines.Clear();
        Refresh();
    }

    /// <summary>The colour a line of this colour is drawn in; any unknown value is white.</summary>
    public Color ColourOf(QzTextColor colour) => colour switch
    {
        QzTextColor.GREEN => greenColor,
        QzTextColor.YELLOW => yellowColor,
        QzTextColor.RED => redColor,
        _ => whiteColor,
    };

    /// <summary>The panel's text: one colour span per line, lines joined by line breaks.</summary>
    public string Compose()
    {
        var sb = new StringBuilder();
        foreach (var (text, colour) in lines)
        {
            if (sb.Length > 0) sb.Append('\n');
            var c = ColourOf(colour);
            sb.Append(CultureInfo.InvariantCulture, $"<color=#{c.R:X2}{c.G:X2}{c.B:X2}>")
                .Append(text.Replace("\r", "", StringComparison.Ordinal)).Append("</color>");
        }
        return sb.ToString();
    }

    private void Refresh()
    {
        if (log != null) log.Text = Compose();
    }

    [Command("Write log line")]
    private void glog(string text, int color) => Write(text, (QzTextColor)color);
}
