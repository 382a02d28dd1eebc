namespace Vka.Model;

/// <summary>Every stored preference key the game reads, with who writes it.</summary>
public static class StoredPreferences
{
    /// <summary>String: the scene the loading scene opens; written by a new game and the level-select entry, deleted by the loading scene.</summary>
    public const string SceneToLoad = "sceneToLoad";

    /// <summary>Int: 1 when a real save point exists, else 0; written by the continue check.</summary>
    public const string Continue = "Continue";

    /// <summary>Int: background music on (1) or off (0); written by the settings menu.</summary>
    public const string BackgroundMusic = "BACKGROUND_MUSIC_PREFS_KEY";

    /// <summary>Int: 1 while the game stands still; written by the time controller and the pause-button indicator.</summary>
    public const string Pause = "pause";

    /// <summary>Int: 1 while the event window covers the right half of the screen.</summary>
    public const string NotClick = "NotClick";

    /// <summary>Int: whether a one-time achievement event has been counted.</summary>
    public const string Score = "Score";
}
