namespace Vka.Session;

/// <summary>Switches between the screens "MAIN", "GRAPH" and "PROGRESS".</summary>
public interface IQzScreenSwitch
{
    void Activate(string screen);
}
