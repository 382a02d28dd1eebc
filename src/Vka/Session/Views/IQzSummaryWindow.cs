namespace Vka.Session;

/// <summary>The cell summary window.</summary>
public interface IQzSummaryWindow
{
    void Show(long cellId);
}
