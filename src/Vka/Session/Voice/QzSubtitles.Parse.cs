using Engine.Core;

namespace Vka.Session.Voice;

public sealed partial class QzSubtitles
{
    /// <summary>
    /// The lines of a subtitle file: "[Start MM:SS.CC] TAB key TAB [End: MM:SS.CC]" (or "[End ")
    /// a line. Empty lines are skipped, and so is a broken line, with a log line.
    /// </summary>
    public static (List<string> Texts, List<(long start, long end)> Times) ParseSubtitles(string? file, string name)
    {
        var texts = new List<string>();
        var times = new List<(long, long)>();
        var lines = VoiceText.Lines(file);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            if (line.Trim().Length == 0) continue;
            var fields = line.Split('\t');
            if (fields.Length != 3 || !TryTime(fields[0], "[Start ", out long start)
                || !(TryTime(fields[2], "[End: ", out long end) || TryTime(fields[2], "[End ", out end)))
            {
                DevLog.Warning($"[Shell] subtitle file '{name}', line {i + 1} skipped: not \"[Start MM:SS.CC] TAB text TAB [End: MM:SS.CC]\": '{line}'");
                continue;
            }
            texts.Add(fields[1]);
            times.Add((start, end));
        }
        return (texts, times);
    }

    private static bool TryTime(string field, string opening, out long milliseconds)
    {
        milliseconds = 0;
        return field.StartsWith(opening, StringComparison.Ordinal) && field.EndsWith(']')
            && VoiceText.TryClock(field[opening.Length..^1], out milliseconds);
    }
}
