using Engine.Core;
using Vka.Model;

namespace Vka.Session;

/// <summary>The location header of the event window: one per location of the shown event.</summary>
public interface IQzCountryActionController
{
    /// <summary>The header's object; the presenter destroys a header that got no person.</summary>
    SceneObject SceneObject { get; }
    void ResolveResourceCount(int count, ActionType actionType);
}
