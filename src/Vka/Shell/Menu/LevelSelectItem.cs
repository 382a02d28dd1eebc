/*
 * Carries one level's data from its definition to the click that starts it. setLevelItem fills the
 * widgets that exist and keeps the lock flag and target scene, which loadThisLevel reads later.
 */
using System.Globalization;
using Engine.Core;
using Engine.MenuKit;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>One entry of the menu kit's level-select panel; a locked entry ignores clicks.</summary>
public sealed class LevelSelectItem : Behaviour, ILevelSelectEntry
{
    public Image? LevelImage;
    public Label? levelCount;
    public Label? levelName;
    public Label? levelSubName;
    public SceneObject? lockIcon;
    public bool isLocked;
    public string levelToLoad = "";

    /// <summary>
    /// An empty picture path gives no sprite; a null subtitle becomes empty text and its label
    /// object is hidden.
    /// </summary>
    void ILevelSelectEntry.SetLevel(LevelDefinition level) =>
        setLevelItem(level.Picture.Length > 0 ? Sprite.Load(level.Picture) : null, level.Number, level.Name,
            level.Subtitle != null, level.Subtitle ?? "", level.SceneToLoad, level.Locked);

    public void setLevelItem(Sprite? picture, int number, string name, bool hasSubtitle, string subtitle, string scene, bool locked)
    {
        if (LevelImage != null) LevelImage.Sprite = picture;
        if (levelCount != null) levelCount.Text = number.ToString(CultureInfo.InvariantCulture);
        if (levelName != null) levelName.Text = name;
        if (levelSubName != null)
        {
            levelSubName.Text = subtitle;
            levelSubName.SceneObject.SetActive(hasSubtitle);
        }
        isLocked = locked;
        levelToLoad = scene;
        lockIcon?.SetActive(locked);
    }

    public void loadThisLevel()
    {
        if (isLocked) return;
        // Stored before the fade, which is told only the loading scene's name: the level itself
        // travels through this preference. Without a fader nothing loads, yet the value stays
        // written.
        Preferences.SetString(StoredPreferences.SceneToLoad, levelToLoad);
        Fader.InScene()?.FadeIntoLevel(SceneNames.LoadingScreen);
    }
}
