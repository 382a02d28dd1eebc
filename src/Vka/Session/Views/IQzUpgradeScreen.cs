namespace Vka.Session;

/// <summary>The upgrade screen as the presenter reaches it.</summary>
public interface IQzUpgradeScreen
{
    /// <summary>How many upgrades the player can buy now.</summary>
    int AvailableProgressItems();

    void OnScreenOpen();
}
