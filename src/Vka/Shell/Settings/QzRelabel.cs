using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell.Settings;

/// <summary>
/// Puts every text of the loaded scenes into the new language the moment it changes: a label
/// that shows a term of the old language (or its key, or either in capitals) shows the same term
/// in the new one. Texts made of filled-in placeholders are left to their owners.
/// </summary>
public sealed class QzRelabel : Behaviour
{
    private string shownCode = "";

    protected override void Awake()
    {
        shownCode = LocalizationManager.CurrentLanguageCode;
        LocalizationManager.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language)
    {
        int n = RelabelAll(shownCode, language.Code);
        shownCode = language.Code;
        DevLog.Info($"[Shell] {n} texts shown in {language.Name}");
    }

    /// <summary>Relabels every label from one language to another; returns how many changed.</summary>
    public static int RelabelAll(string fromCode, string toCode)
    {
        var keys = KeysOf(fromCode, toCode);
        int changed = 0;
        foreach (var label in SceneManager.FindObjectsOfType<Label>(true))
        {
            string text = label.Text;
            if (text.Length == 0) continue;
            string? next = keys.TryGetValue(text, out var k) ? QzLoc.L(k.Key) : null;
            if (next != null && k.Upper) next = next.ToUpperInvariant();
            if (next == null || next == text) continue;
            label.Text = next;
            changed++;
        }
        return changed;
    }

    // Shown text of the old language to its key (and whether it was shown in capitals).
    private static Dictionary<string, (string Key, bool Upper)> KeysOf(string fromCode, string toCode)
    {
        var map = new Dictionary<string, (string, bool)>(StringComparer.Ordinal);
        var old = LocalizationManager.Terms(fromCode);
        foreach (var (key, value) in old) map.TryAdd(Shown(value), (key, false));
        foreach (var key in old.Keys.Concat(LocalizationManager.Terms(toCode).Keys)) map.TryAdd(key, (key, false));
        foreach (var (key, value) in old) map.TryAdd(Shown(value).ToUpperInvariant(), (key, true));
        return map;
    }

    private static string Shown(string translation) => QzLoc.SeparateChinese(translation.Trim()).Trim();
}
