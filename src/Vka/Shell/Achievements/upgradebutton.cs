using Vka.Session.Achievements;

namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>On the upgrade screen's buy button.</summary>
public sealed class upgradebutton : QzServicesScript
{
    /// <summary>Reports the upgrade achievement and adds a step to each of its two counters.</summary>
    public void UpgradeAchiv()
    {
        Unlock(QzGameServiceIds.Upgrade);
        Step(QzGameServiceIds.UpgradeSteps);
        Step(QzGameServiceIds.UpgradeStepsMore);
    }
}
