namespace Vka.Session;

/// <summary>The pause menu.</summary>
public interface IQzPauseMenu
{
    void ShowMenu();

    void HideMenu();
}
