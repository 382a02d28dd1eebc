namespace Vka.Model;

/// <summary>An event shown on the map and in the event window.</summary>
public class MQzEvent
{
    public readonly long id;
    public readonly string shortDescription;
    public readonly string shortName;
    /// <summary>May carry "#DIALOG", "#FINAL" and placeholders that the panels resolve.</summary>
    public readonly string description;
    public MQzEventType? type;
    public readonly int experience;
    /// <summary>Smaller is more urgent.</summary>
    public readonly int priority;
    public bool allKilled;
    public bool isActive;
    public QzLocationsList locationsInvolved;
    public List<PersonRole> roleTokens;

    /// <summary>Role tokens given as role codes; a text that is no role code becomes NONE.</summary>
    public MQzEvent(long id, int priority, string? shortName, string? shortDescription, string? description,
        MQzEventType? type, QzLocationsList? locationsInvolved, List<string>? roleTokens, bool allKilled,
        int experience, bool isActive)
        : this(id, priority, shortName, shortDescription, description, type, locationsInvolved,
            roleTokens == null ? [] : roleTokens.ConvertAll(PersonRoleExtension.FromApi), allKilled, experience, isActive)
    {
    }

    /// <summary>The role list is stored as given, not copied.</summary>
    public MQzEvent(long id, int priority, string? shortName, string? shortDescription, string? description,
        MQzEventType? type, QzLocationsList? locationsInvolved, List<PersonRole>? roleTokens, bool allKilled,
        int experience, bool isActive)
    {
        this.id = id;
        this.priority = priority;
        this.shortName = shortName ?? "";
        this.shortDescription = shortDescription ?? "";
        this.description = description ?? "";
        this.type = type;
        this.locationsInvolved = locationsInvolved ?? new QzLocationsList();
        this.roleTokens = roleTokens ?? [];
        this.allKilled = allKilled;
        this.experience = experience;
        this.isActive = isActive;
    }

    /// <summary>All persons of all places in order; a person seen at two places is listed twice.</summary>
    public List<MQzPersonOfInterest> SuspectList()
    {
        var result = new List<MQzPersonOfInterest>();
        foreach (var persons in locationsInvolved.Values)
        {
            if (persons != null) result.AddRange(persons.Values);
        }
        return result;
    }

    public MQzLocation? GetAnyLocation() => locationsInvolved.Count > 0 ? locationsInvolved.Keys[0] : null;
}
