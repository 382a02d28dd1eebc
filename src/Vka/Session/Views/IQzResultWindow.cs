namespace Vka.Session;

/// <summary>The mission result window that ends the game.</summary>
public interface IQzResultWindow
{
    bool IsShown { get; }

    void Show(string message, bool success);
}
