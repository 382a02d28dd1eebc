using System.Globalization;

namespace Vka.Session.Voice;

/// <summary>Reading helpers shared by the tag, subtitle and section files.</summary>
internal static class VoiceText
{
    /// <summary>The lines of a text whose lines end with CR LF, CR or LF.</summary>
    public static string[] Lines(string? text) => (text ?? "")
        .Replace("\r\n", "\n", StringComparison.Ordinal)
        .Replace('\r', '\n')
        .Split('\n');

    /// <summary>A decimal number written with "." as the decimal point.</summary>
    public static bool TryNumber(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>MM:SS.CC in milliseconds.</summary>
    public static bool TryClock(string s, out long milliseconds)
    {
        milliseconds = 0;
        int colon = s.IndexOf(':', StringComparison.Ordinal);
        int dot = s.IndexOf('.', colon + 1);
        if (colon < 0 || dot < 0) return false;
        if (!Whole(s[..colon], out long mm) || !Whole(s[(colon + 1)..dot], out long ss) || !Whole(s[(dot + 1)..], out long cc))
            return false;
        milliseconds = mm * 60000 + ss * 1000 + cc * 10;
        return true;
    }

    // At most six digits, so that no time overflows.
    private static bool Whole(string s, out long value)
    {
        value = 0;
        return s.Length is > 0 and <= 6 && long.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
