using Engine.Core;
using Vka.Model;

namespace Vka.Shell.Settings;

/// <summary>
/// The one reader and writer of "BACKGROUND_MUSIC_PREFS_KEY": music is on unless the player
/// switched it off, in the menu and in the game alike.
/// </summary>
public static class QzMusicPreference
{
    public static bool IsOn => Preferences.GetInt(StoredPreferences.BackgroundMusic, 1) != 0;

    public static void Set(bool on) => Preferences.SetInt(StoredPreferences.BackgroundMusic, on ? 1 : 0);

    /// <summary>Stores the default (on) when the key is missing.</summary>
    public static void EnsureStored()
    {
        if (!Preferences.HasKey(StoredPreferences.BackgroundMusic)) Set(true);
    }
}
