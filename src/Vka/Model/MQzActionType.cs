/*
 * Describes a player action, with its code as the whole identity. Equality and hash use only the
 * read-only id, so an action keeps its place as a key in MQzCountry.resources.
 */
namespace Vka.Model;

/// <summary>The definition of one player action. Equal by code, so it can key resource maps.</summary>
public class MQzActionType
{
    public readonly string id;
    public readonly int successLevel;
    public readonly bool isAlwaysSuccessful;
    public readonly bool requiresInCaseFile;
    public readonly bool requiresArrest;
    public readonly float delayTimeToResolve;

    /// <summary>
    /// Sets the code alone and leaves the rest false or zero. Such an object still equals the full
    /// definition with the same code, so it can look up that action's count in a resource map.
    /// </summary>
    public MQzActionType(string? type)
    {
        id = type ?? "";
    }

    public MQzActionType(string? id, int successLevel, bool isAlwaysSuccessful, bool requiresInCaseFile,
        bool requiresArrest, float delayTimeToResolve)
    {
        this.id = id ?? "";
        this.successLevel = successLevel;
        this.isAlwaysSuccessful = isAlwaysSuccessful;
        this.requiresInCaseFile = requiresInCaseFile;
        this.requiresArrest = requiresArrest;
        this.delayTimeToResolve = delayTimeToResolve;
    }

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is MQzActionType other && string.Equals(id, other.id, StringComparison.Ordinal));

    /// <summary>
    /// Has to stay ordinal and based on id alone, as Equals is, or equal actions could miss each
    /// other in a dictionary.
    /// </summary>
    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(id);
}
