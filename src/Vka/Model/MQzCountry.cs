/*
 * Keeps a country's fixed code and map ids together with the state that changes in play. Equality
 * and hash rest on the read-only code alone, so changing reputation or resources does not disturb
 * a country used as a dictionary key.
 */
namespace Vka.Model;

/// <summary>A country of the world map and its game state. Equal by code.</summary>
public class MQzCountry
{
    /// <summary>Code of the agency-wide resource pool.</summary>
    public const string GlobalCode = "GLOBAL";

    public readonly string code;
    public string name = "";
    /// <summary>Agency resources in the country per action type; empty, never null.</summary>
    public Dictionary<MQzActionType, int> resources;
    public long mapId;
    public long capitalMapId;
    public int reputation;
    /// <summary>
    /// The 20 lasts only with the constructor that takes just a code; the full one overwrites it
    /// with its argument.
    /// </summary>
    public int dangerLevel = 20;
    public int incidents;
    public int fatalities;
    public int injuries;
    public bool isActive;
    public bool inVKA;

    /// <summary>
    /// Gives a country with no map ids and no resources, equal to the full record of the same code.
    /// </summary>
    public MQzCountry(string? code)
    {
        this.code = code ?? "";
        resources = [];
    }

    public MQzCountry(long mapId, long capitalMapId, string? code, string? name, Dictionary<MQzActionType, int>? resources,
        int reputation, int dangerLevel, int incidents, int fatalities, int injuries, bool inVKA, bool isActive)
    {
        this.mapId = mapId;
        this.capitalMapId = capitalMapId;
        this.code = code ?? "";
        this.name = name ?? "";
        // Keeps the caller's dictionary itself, not a copy, so later changes to it show in the
        // country; null becomes an empty one.
        this.resources = resources ?? [];
        this.reputation = reputation;
        this.dangerLevel = dangerLevel;
        this.incidents = incidents;
        this.fatalities = fatalities;
        this.injuries = injuries;
        this.inVKA = inVKA;
        this.isActive = isActive;
    }

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is MQzCountry other && string.Equals(code, other.code, StringComparison.Ordinal));

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(code);
}
