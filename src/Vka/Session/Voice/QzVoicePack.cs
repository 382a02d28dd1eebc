/*
 * Sorts the timed phrases of a section file into one list per section. Parse clears the lists,
 * cuts the text at each "[", lets Section pick the list for the name before "]", and has TryPhrase
 * turn each following line into a QzDialogLine. Lines that do not parse are logged and skipped, so
 * the rest of the file still loads. The lists stay empty until Parse is called, and a missing file
 * leaves them empty.
 */
using Engine.Audio;
using Engine.Core;

namespace Vka.Session.Voice;

/// <summary>One speaker's stock phrases: a recording and its section file, cut into ten lists.</summary>
public sealed class QzVoicePack : Behaviour
{
    public AudioClip? voiceRecording;
    /// <summary>The section file.</summary>
    public TextAsset? subtitles;

    public List<QzDialogLine> greeting = new();
    public List<QzDialogLine> mumble = new();
    public List<QzDialogLine> question = new();
    public List<QzDialogLine> confirmation = new();
    public List<QzDialogLine> information = new();
    public List<QzDialogLine> suspicious = new();
    public List<QzDialogLine> thankyou = new();
    public List<QzDialogLine> warning = new();
    public List<QzDialogLine> finalThought = new();
    public List<QzDialogLine> goodbye = new();

    /// <summary>Fills the ten lists from the section file.</summary>
    public void Parse()
    {
        // Clearing first keeps a second Parse from doubling the phrases.
        foreach (var list in Lists()) list.Clear();
        string name = subtitles?.Name ?? "(none)";
        string text = (subtitles?.Text ?? "").Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        foreach (string part in text.Split('['))
        {
            // A file that starts with "[" yields an empty first part.
            if (part.Length == 0) continue;
            int close = part.IndexOf(']', StringComparison.Ordinal);
            // Without "]" there is no section name, as with text before the first "[".
            if (close < 0)
            {
                if (part.Trim().Length > 0) DevLog.Warning($"[Shell] voice pack '{name}': text outside a section skipped: '{part.Trim()}'");
                continue;
            }
            var list = Section(part[..close]);
            foreach (string line in part[(close + 1)..].Split('\n'))
            {
                if (line.Trim().Length == 0) continue;
                if (TryPhrase(line, out var phrase)) list.Add(phrase);
                else DevLog.Warning($"[Shell] voice pack '{name}': line skipped: not \"M:SS-M:SS;text\": '{line}'");
            }
        }
    }

    /// <summary>The same as <see cref="Parse"/>.</summary>
    public void Parse2() => Parse();

    /// <summary>
    /// A new list has to be added here too, or Parse would not clear it.
    /// </summary>
    private IEnumerable<List<QzDialogLine>> Lists() =>
        [greeting, mumble, question, confirmation, information, suspicious, thankyou, warning, finalThought, goodbye];

    /// <summary>
    /// Names match exactly, case included; any other name, "greeting" among them, lands in the
    /// greeting list.
    /// </summary>
    private List<QzDialogLine> Section(string name) => name switch
    {
        "mumble" => mumble,
        "question" => question,
        "confirmation" => confirmation,
        "information" => information,
        "suspicious" => suspicious,
        "thankyou" => thankyou,
        "warning" => warning,
        "finalthought" => finalThought,
        "goodbye" => goodbye,
        _ => greeting,
    };

    // "1:05-1:07.5;text": minutes and seconds with "." as the decimal point, in seconds.
    private static bool TryPhrase(string line, out QzDialogLine phrase)
    {
        phrase = new QzDialogLine(0, 0, "");
        int semicolon = line.IndexOf(';', StringComparison.Ordinal);
        if (semicolon < 0) return false;
        // Exactly one "-" may stand before the semicolon, so a negative time is rejected.
        var times = line[..semicolon].Split('-');
        if (times.Length != 2 || !TryTime(times[0], out float start) || !TryTime(times[1], out float end)) return false;
        // Only the first semicolon separates, so the phrase may hold more of them; its spaces are
        // kept.
        phrase = new QzDialogLine(start, end, line[(semicolon + 1)..]);
        return true;
    }

    private static bool TryTime(string s, out float seconds)
    {
        seconds = 0;
        var parts = s.Split(':');
        if (parts.Length != 2 || !VoiceText.TryNumber(parts[0], out float minutes) || !VoiceText.TryNumber(parts[1], out float secs))
            return false;
        // "1:07.5" gives 1 * 60 + 7.5 = 67.5.
        seconds = minutes * 60 + secs;
        return true;
    }
}
