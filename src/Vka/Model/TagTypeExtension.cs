namespace Vka.Model;

/// <summary>Map tag severity from an event priority: the smaller the number, the more severe.</summary>
public static class TagTypeExtension
{
    public static TagType ResolveBasedOnPriority(int priority) => priority switch
    {
        >= 0 and <= 3 => TagType.CRITICAL,
        >= 4 and <= 6 => TagType.WARNING,
        _ => TagType.BASIC,
    };
}
