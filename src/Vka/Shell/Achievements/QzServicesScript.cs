using Engine.Core;

namespace Vka.Shell.Achievements;

/// <summary>A scene script that talks to the game services; every report passes a callback that does nothing.</summary>
public abstract class QzServicesScript : Behaviour
{
    /// <summary>The services; null: the host's local ones.</summary>
    public IQzGameServices? services;

    protected IQzGameServices Services => services ??= QzLocalGameServices.Instance;

    /// <summary>Reports the achievement at 100.</summary>
    protected void Unlock(string id) => Services.ReportProgress(id, 100, Ignore);

    /// <summary>Adds one step to the achievement.</summary>
    protected void Step(string id) => Services.IncrementAchievement(id, 1, Ignore);

    private static void Ignore(bool success)
    {
    }
}
