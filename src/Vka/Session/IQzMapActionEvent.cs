using Engine.Core;

namespace Vka.Session;

/// <summary>An event marker as the session sees it: its object and its countdown length in seconds.</summary>
public interface IQzMapActionEvent
{
    SceneObject SceneObject { get; }
    long ProgressTime { get; set; }
}
