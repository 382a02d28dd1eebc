using Engine.Rendering;

namespace Vka.Session;

/// <summary>The connection graph screen as the presenter fills it.</summary>
public interface IQzGraphController
{
    /// <summary>Removes every portrait and link.</summary>
    void CleanGraph();

    /// <summary>The screen opens with this description line.</summary>
    void OnScreenOpen(string description);

    /// <summary>A portrait linked to the person it was reached through (0: the head).</summary>
    void AddNode(long parentId, long personId, Sprite? portrait, int dangerLevel);
}
