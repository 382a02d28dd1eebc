namespace Vka.Shell.Settings;

/// <summary>The English texts of the settings pop-up, each shown through the translation lookup.</summary>
public static class SettingsTexts
{
    public const string Settings = "SETTINGS", Music = "MUSIC", FullScreen = "FULL SCREEN", WindowSize = "WINDOW SIZE",
        Language = "LANGUAGE", Close = "CLOSE";

    public static readonly string[] All = [Settings, Music, FullScreen, WindowSize, Language, Close];

    /// <summary>The language buttons: each language's code and its own name for itself.</summary>
    public static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"), ("fr", "Français"), ("de", "Deutsch"), ("pl", "Polski"), ("ru", "Русский"), ("es", "Español"), ("zh-CN", "简体中文"),
    ];
}
