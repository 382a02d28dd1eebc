namespace Vka.Model;

/// <summary>An internal message or a stored text addressed by number.</summary>
public class MQzMessage
{
    public long id;
    public string title;
    public string text;

    public MQzMessage(long id, string? title, string? text)
    {
        this.id = id;
        this.title = title ?? "";
        this.text = text ?? "";
    }

    /// <summary>
    /// With an empty separator, the text before its first "#". Otherwise the last piece after splitting at
    /// the separator, cut before its first "#"; empty when the separator does not occur.
    /// "#COUNTRY" must stand before "#COUNT", as "#COUNT" also splits inside "#COUNTRY".
    /// </summary>
    public string Extract(string? separator)
    {
        if (string.IsNullOrEmpty(separator)) return BeforeHash(text);
        var pieces = text.Split(separator, StringSplitOptions.None);
        return pieces.Length < 2 ? "" : BeforeHash(pieces[^1]);
    }

    /// <summary>Cuts the text at its first "#" and returns the word after it, or empty when there is none.</summary>
    public string ExtractTrigger()
    {
        var pieces = text.Split('#');
        if (pieces.Length < 2) return "";
        text = pieces[0];
        return pieces[1];
    }

    private static string BeforeHash(string s)
    {
        int i = s.IndexOf('#');
        return i < 0 ? s : s[..i];
    }
}
