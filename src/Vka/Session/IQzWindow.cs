namespace Vka.Session;

/// <summary>A window of the panels.</summary>
public interface IQzWindow
{
    void ShowWindow();
    void HideWindow();
    bool IsVisible();
}
