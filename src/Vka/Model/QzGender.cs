namespace Vka.Model;

/// <summary>Gender of a name or portrait.</summary>
public enum QzGender
{
    MALE = 0,
    FEMALE = 1,
}
