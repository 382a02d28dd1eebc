namespace Vka.Model;

/// <summary>Severity of a floating map tag.</summary>
public enum TagType
{
    BASIC = 0,
    WARNING = 1,
    CRITICAL = 2,
}
