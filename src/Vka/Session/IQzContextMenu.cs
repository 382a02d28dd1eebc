using Vka.Model;

namespace Vka.Session;

/// <summary>An open action menu that the presenter tells when an action's availability changes.</summary>
public interface IQzContextMenu
{
    void OnActionAvailabilityChanged(ActionType action);
}
