namespace Vka.Model;

/// <summary>Interface tuning values.</summary>
public class UIPrefs
{
    /// <summary>An info message with the trigger word "OBJECTIVES" also opens the objectives panel.</summary>
    public bool showObjectives = false;
}
