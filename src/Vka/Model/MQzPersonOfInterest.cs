using System.Globalization;
using System.Text;

namespace Vka.Model;

/// <summary>A person the agency watches. Equal by id.</summary>
public class MQzPersonOfInterest
{
    private static readonly PersonRole[] ProfileOrder = Enum.GetValues<PersonRole>();

    public readonly long id;
    public readonly string personName = "";
    public readonly string surname = "";
    /// <summary>"M" or "F".</summary>
    public readonly string gender = "";
    /// <summary>Name of the portrait picture.</summary>
    public readonly string imagePath = "";
    public readonly string description = "";
    public MQzMemberPositionType? knownRole;
    public MQzMemberPositionType? realRole;
    public int experience;
    public readonly bool isNotedByPolice;
    public readonly bool hasBeenEmprisoned;
    public readonly bool isIWC;
    public readonly bool hasOffenses;
    public MQzCountry? citizenshipCountry;
    public MQzLocation? lastKnownLocation;
    public MQzLocation? actualLastLocation;
    public readonly long cellId;
    /// <summary>Codes of the actions currently blocked for the person.</summary>
    public HashSet<string> blockedActions = new(StringComparer.Ordinal);
    public bool isDead;
    public bool isTapped;
    public bool isArrested;
    /// <summary>Activated for the current game; not the same as <see cref="IsActive"/>.</summary>
    public bool isActive;
    /// <summary>An action on the person is pending.</summary>
    public bool isLocked;
    public bool isAnalysed;
    public float motivation;
    public float anger;
    public float fear;
    public float brainwash;
    public QzBehaviorState behaviorState = QzBehaviorState.NORMAL;
    /// <summary>How often each role was attributed in analyses; always all eight roles.</summary>
    public Dictionary<PersonRole, int> profile;

    /// <summary>A person known only by id.</summary>
    public MQzPersonOfInterest(long id)
    {
        this.id = id;
        profile = CreateEmptyProfile();
    }

    public MQzPersonOfInterest(long id, string? personName, string? surname, string? gender, MQzCountry? citizenshipCountry,
        string? imagePath, string? description, MQzLocation? actualLocation, MQzLocation? lastKnownLocation,
        MQzMemberPositionType? knownRole, MQzMemberPositionType? realRole, bool isNotedByPolice, bool hasBeenEmprisoned,
        bool isIWC, bool hasOffenses, long cellId, int experience, bool locked, bool tapped, float motivation,
        float anger, float fear, float brainwash, bool isAnalysed, bool isActive)
        : this(id, personName, surname, gender, citizenshipCountry, imagePath, description, actualLocation,
            lastKnownLocation, knownRole, realRole, isNotedByPolice, hasBeenEmprisoned, isIWC, hasOffenses, cellId,
            experience, locked, tapped, motivation, anger, fear, brainwash, null, isAnalysed, isActive)
    {
    }

    /// <summary>
    /// Without an encoded profile the profile counts the known role once; a missing or unknown
    /// known role counts as NONE.
    /// </summary>
    public MQzPersonOfInterest(long id, string? personName, string? surname, string? gender, MQzCountry? citizenshipCountry,
        string? imagePath, string? description, MQzLocation? actualLocation, MQzLocation? lastKnownLocation,
        MQzMemberPositionType? knownRole, MQzMemberPositionType? realRole, bool isNotedByPolice, bool hasBeenEmprisoned,
        bool isIWC, bool hasOffenses, long cellId, int experience, bool locked, bool tapped, float motivation,
        float anger, float fear, float brainwash, string? encodedProfile, bool isAnalysed, bool isActive)
    {
        this.id = id;
        this.personName = personName ?? "";
        this.surname = surname ?? "";
        this.gender = gender ?? "";
        this.citizenshipCountry = citizenshipCountry;
        this.imagePath = imagePath ?? "";
        this.description = description ?? "";
        actualLastLocation = actualLocation;
        this.lastKnownLocation = lastKnownLocation;
        this.knownRole = knownRole;
        this.realRole = realRole;
        this.isNotedByPolice = isNotedByPolice;
        this.hasBeenEmprisoned = hasBeenEmprisoned;
        this.isIWC = isIWC;
        this.hasOffenses = hasOffenses;
        this.cellId = cellId;
        this.experience = experience;
        isLocked = locked;
        isTapped = tapped;
        this.motivation = motivation;
        this.anger = anger;
        this.fear = fear;
        this.brainwash = brainwash;
        this.isAnalysed = isAnalysed;
        this.isActive = isActive;
        if (encodedProfile != null)
        {
            profile = ReadProfile(encodedProfile);
        }
        else
        {
            profile = CreateEmptyProfile();
            profile[PersonRoleExtension.FromApi(knownRole?.code)] = 1;
        }
    }

    public static Dictionary<PersonRole, int> CreateEmptyProfile()
    {
        var empty = new Dictionary<PersonRole, int>(ProfileOrder.Length);
        foreach (var role in ProfileOrder) empty[role] = 0;
        return empty;
    }

    /// <summary>Each role's count in enumeration order, at least three digits, each followed by ";".</summary>
    public string EncodeProfile()
    {
        var sb = new StringBuilder(32);
        foreach (var role in ProfileOrder)
        {
            sb.Append(profile.GetValueOrDefault(role).ToString("D3", CultureInfo.InvariantCulture)).Append(';');
        }
        return sb.ToString();
    }

    public void DecodeProfile(string? encoded) => profile = ReadProfile(encoded);

    /// <summary>The role with the highest positive count, the earliest winning a tie; NONE without one.</summary>
    public PersonRole NewKnownRoleFromProfile()
    {
        int best = 0;
        var result = PersonRole.NONE;
        foreach (var role in ProfileOrder)
        {
            int count = profile.GetValueOrDefault(role);
            if (count > best)
            {
                best = count;
                result = role;
            }
        }
        return result;
    }

    public bool IsActionAvailable(string? actionType) => actionType == null || !blockedActions.Contains(actionType);

    /// <summary>Neither dead nor arrested, and not hiding.</summary>
    public bool IsActive() => !isDead && !isArrested && behaviorState != QzBehaviorState.HIDE;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is MQzPersonOfInterest other && id == other.id);

    public override int GetHashCode() => id.GetHashCode();

    /// <summary>A missing or unreadable group leaves its role at 0 and the walk goes on.</summary>
    private static Dictionary<PersonRole, int> ReadProfile(string? encoded)
    {
        var result = CreateEmptyProfile();
        if (encoded == null) return result;
        var pieces = encoded.Split(';');
        for (int i = 0; i < ProfileOrder.Length && i < pieces.Length; i++)
        {
            if (int.TryParse(pieces[i], NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture, out int count))
            {
                result[ProfileOrder[i]] = count;
            }
        }
        return result;
    }
}
