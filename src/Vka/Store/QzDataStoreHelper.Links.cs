namespace Vka.Store;

// Rows of the link tables.
public sealed partial class QzDataStoreHelper
{
    /// <summary>An action blocked on a person; equal when person and action code are equal.</summary>
    public sealed class PersonAction
    {
        public long personId;
        public string actionType;
        public bool isTemporary;

        public PersonAction(long personId, string? actionType, bool isTemporary)
        {
            this.personId = personId;
            this.actionType = actionType ?? "";
            this.isTemporary = isTemporary;
        }

        public override bool Equals(object? obj) =>
            obj is PersonAction other && personId == other.personId && string.Equals(actionType, other.actionType, StringComparison.Ordinal);

        public override int GetHashCode() => unchecked(personId.GetHashCode() + StringComparer.Ordinal.GetHashCode(actionType));
    }

    /// <summary>The resource count of one action type in one country.</summary>
    public sealed class CountryAction
    {
        public string countryCode;
        public string actionCode;
        public int initCount;
        public int actualCount;

        public CountryAction(string? countryCode, string? actionCode, int initCount, int actualCount)
        {
            this.countryCode = countryCode ?? "";
            this.actionCode = actionCode ?? "";
            this.initCount = initCount;
            this.actualCount = actualCount;
        }
    }

    /// <summary>How many actions of a type an event type asks for.</summary>
    public sealed class EventAction
    {
        public string actionCode;
        public string eventCode;
        public int count;

        public EventAction(string? eventCode, string? actionCode, int count)
        {
            this.eventCode = eventCode ?? "";
            this.actionCode = actionCode ?? "";
            this.count = count;
        }
    }

    /// <summary>A person at a place of an event, with his role token and the place's number within the event.</summary>
    public sealed class EventLocationPerson
    {
        public long eventId;
        public long locationId;
        public long personId;
        public string roleToken;
        public int locationNumber;

        public EventLocationPerson(long eventId, long locationId, long personId, string? roleToken, long locationNumber)
        {
            this.eventId = eventId;
            this.locationId = locationId;
            this.personId = personId;
            this.roleToken = roleToken ?? "";
            this.locationNumber = unchecked((int)locationNumber);
        }
    }

    /// <summary>A line of a person's event log.</summary>
    public sealed class EventPerson
    {
        public long eventId;
        public long personId;

        public EventPerson(long eventId, long personId)
        {
            this.eventId = eventId;
            this.personId = personId;
        }
    }
}
