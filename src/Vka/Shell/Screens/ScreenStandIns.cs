using Engine.Core;
using Vka.Session;

namespace Vka.Shell.Screens;

/// <summary>Stands in for the upgrade screen until it is built: nothing to buy yet.</summary>
public sealed class UpgradeScreenStandIn : Behaviour, IQzUpgradeScreen
{
    public int AvailableProgressItems() => 0;

    public void OnScreenOpen() => DevLog.Info("[Shell] the upgrade screen is a stand-in");
}
