namespace Vka.Session;

/// <summary>What the country colours of a map show.</summary>
public enum QzMapColoringScheme
{
    REPUTATION = 0,
    RESOURCES = 1,
    DANGER = 2,
}
