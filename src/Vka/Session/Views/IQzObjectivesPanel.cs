namespace Vka.Session;

/// <summary>The objectives panel as the presenter reports to it.</summary>
public interface IQzObjectivesPanel
{
    void CheckObjectives();
}
