using Engine.Localization;

namespace Vka.Model;

/// <summary>
/// Translation of the game's English texts: the text is normalised into a term key, the current
/// language's translation is looked up, and positional placeholders are filled afterwards.
/// An untranslated text comes back as its key.
/// </summary>
public static class QzLoc
{
    /// <summary>
    /// Told the key of every text shown without a translation in the current language, on this
    /// thread (previews and their tests watch it; null: nobody).
    /// </summary>
    [ThreadStatic] public static Action<string>? Untranslated;

    public static string L(string? s)
    {
        if (s == null) return "";
        string key = MakeKey(s);
        if (LocalizationManager.TryGetTranslation(key, out string translation)) return SeparateChinese(translation.Trim()).Trim();
        if (key != "") Untranslated?.Invoke(key);
        return key;
    }

    /// <summary>Every "#" of the translation replaced by <paramref name="key"/>.</summary>
    public static string L(string? s, string? key) =>
        s == null || key == null ? "" : L(s).Replace("#", key, StringComparison.Ordinal);

    public static string L(string? s, string? key1, string? key2) => Fill(s, key1, key2);

    public static string L(string? s, string? key1, string? key2, string? key3) => Fill(s, key1, key2, key3);

    public static string L(string? s, string? key1, string? key2, string? key3, string? key4) =>
        Fill(s, key1, key2, key3, key4);

    /// <summary>Whether the current language has a translation of the text.</summary>
    public static bool LIS(string? s) => s != null && LocalizationManager.TryGetTranslation(MakeKey(s), out _);

    /// <summary>The term key of an English text.</summary>
    public static string MakeKey(string str) => str
        .Replace("\r\n", " ", StringComparison.Ordinal)
        .Replace("\n", " ", StringComparison.Ordinal)
        .Replace("\u2026", "", StringComparison.Ordinal)
        .Replace("\u2019", " ", StringComparison.Ordinal)
        .Replace("|", " ", StringComparison.Ordinal)
        .Replace("  ", " ", StringComparison.Ordinal)
        .Replace("%", "", StringComparison.Ordinal)
        .Replace("[", "", StringComparison.Ordinal)
        .Replace("]", "", StringComparison.Ordinal)
        .Trim();

    /// <summary>Adds blanks around full-width punctuation so that Chinese texts can wrap.</summary>
    public static string SeparateChinese(string s) => s
        .Replace("，", "， ", StringComparison.Ordinal)
        .Replace("。", "。 ", StringComparison.Ordinal)
        .Replace("！", "! ", StringComparison.Ordinal)
        .Replace("？", "? ", StringComparison.Ordinal)
        .Replace("\u2026", "\u2026 ", StringComparison.Ordinal)
        .Replace("：", "： ", StringComparison.Ordinal)
        .Replace("（", " （", StringComparison.Ordinal)
        .Replace("）", "） ", StringComparison.Ordinal);

    /// <summary>Every line end written as CR LF.</summary>
    public static string Sanitize(string? s) => s == null
        ? ""
        : s.Replace("\r\n", "\n", StringComparison.Ordinal).Replace("\n", "\r\n", StringComparison.Ordinal);

    /// <summary>"#1", "#2", ... replaced in this order; empty when the text or any argument is missing.</summary>
    private static string Fill(string? s, params string?[] keys)
    {
        if (s == null || keys.Any(k => k == null)) return "";
        string result = L(s);
        for (int i = 0; i < keys.Length; i++)
            result = result.Replace("#" + (i + 1), keys[i], StringComparison.Ordinal);
        return result;
    }
}
