namespace Vka.Model;

/// <summary>Ethnicity of a portrait.</summary>
public enum QzEthnicity
{
    WHITE = 0,
    HISPANIC = 1,
    BLACK = 2,
    ASIAN = 3,
    OTHER = 4,
}
