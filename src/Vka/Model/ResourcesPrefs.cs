namespace Vka.Model;

/// <summary>Agency resource tuning values.</summary>
public class ResourcesPrefs
{
    /// <summary>A small random bonus for a country is 1 to this value, both included.</summary>
    public int maxCountryAdditionBonus = 4;
    public int attackPrevented = 3;
    public int perfectAnalysis = 1;
    /// <summary>Base of the resources a lobbying mission brings.</summary>
    public int baseBonus = 3;
}
