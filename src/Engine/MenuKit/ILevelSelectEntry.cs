namespace Engine.MenuKit;

/// <summary>A component of a level-select entry template that shows one level.</summary>
public interface ILevelSelectEntry
{
    void SetLevel(LevelDefinition level);
}
