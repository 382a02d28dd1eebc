namespace Engine.MenuKit;

/// <summary>One entry of a level-select panel.</summary>
/// <param name="Picture">Content path of the entry's picture ("" for none).</param>
/// <param name="Subtitle">The second line, or null for none.</param>
public sealed record LevelDefinition(int Number, string Name, string SceneToLoad, string Picture = "", string? Subtitle = null, bool Locked = false);

