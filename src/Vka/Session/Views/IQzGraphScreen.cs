namespace Vka.Session;

/// <summary>What the connection graph asks of the screen switcher.</summary>
public interface IQzGraphScreen
{
    /// <summary>Opens the graph again, drawn for another person.</summary>
    void RefreshGraph(long personId);

    /// <summary>Back to the main screen.</summary>
    void CloseGraph();
}
