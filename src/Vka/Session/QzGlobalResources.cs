using Engine.Core;
using Vka.Model;
using Vka.Store;

namespace Vka.Session;

/// <summary>Reads the agency-wide resource pool. Works on a scene object or on its own.</summary>
public class QzGlobalResources : Behaviour
{
    /// <summary>The session's repository; the scene sets it to the presenter's.</summary>
    public IQzRepository? repository;

    public QzGlobalResources()
    {
    }

    public QzGlobalResources(IQzRepository repository) => this.repository = repository;

    /// <summary>The pool's count for the action; 0 when the pool holds none.</summary>
    public int GlobalResourcesForAction(ActionType actionType)
    {
        if (repository == null)
        {
            DevLog.Warning($"[Session] global resources have no repository; no {actionType} in the pool");
            return 0;
        }
        var pool = repository.GetCountryById(MQzCountry.GlobalCode, 2);
        if (pool == null) return 0;
        foreach (var (action, count) in pool.resources)
        {
            if (ActionTypeExtension.FromApi(action.id) == actionType) return count;
        }
        return 0;
    }
}
