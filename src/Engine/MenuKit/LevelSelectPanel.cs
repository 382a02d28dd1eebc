using Engine.Core;

namespace Engine.MenuKit;

/// <summary>
/// A level-select panel: opening it shows the panel object and fills its content with one clone
/// of the entry template per level, handing each clone's <see cref="ILevelSelectEntry"/>
/// components their level. What an entry looks like and does is the template's business.
/// </summary>
public sealed class LevelSelectPanel : Behaviour
{
    private readonly List<SceneObject> entries = new();

    /// <summary>The object shown while the panel is open.</summary>
    public SceneObject? Panel { get; set; }
    /// <summary>The parent of the entries.</summary>
    public SceneObject? Content { get; set; }
    /// <summary>Cloned once per level; kept inactive.</summary>
    public SceneObject? EntryTemplate { get; set; }
    public List<LevelDefinition> Levels { get; } = new();

    public bool IsOpen => Panel?.ActiveSelf ?? false;
    public IReadOnlyList<SceneObject> Entries => entries;

    public void OpenPanel()
    {
        if (Panel == null || Content == null || EntryTemplate == null)
            throw new InvalidOperationException($"{SceneObject.Name}: LevelSelectPanel needs Panel, Content and EntryTemplate set");
        EntryTemplate.SetActive(false);
        foreach (var e in entries) e.Destroy();
        entries.Clear();
        foreach (var level in Levels)
        {
            var entry = SceneObject.Instantiate(EntryTemplate, Content);
            entry.Name = $"Level {level.Number}";
            entry.SetActive(true);
            foreach (var view in entry.GetComponents<ILevelSelectEntry>()) view.SetLevel(level);
            entries.Add(entry);
        }
        Panel.SetActive(true);
    }

    public void ClosePanel() => Panel?.SetActive(false);
}
