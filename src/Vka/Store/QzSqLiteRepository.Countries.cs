using Vka.Model;

namespace Vka.Store;

// Countries, membership, reputation, danger and resources.
public sealed partial class QzSqLiteRepository
{
    public string RandomVKACountryCode() => NotBuilt<string>("");

    public long GetVKACountriesCount() => NotBuilt(0);

    public void AddResources(ActionType actionType, string countryCode, int amount) => NotBuilt();

    public void ZeroResources(string countryCode) => NotBuilt();

    public MQzCountry? GetCountryById(string countryCode, int depth) => db.QueryCountry(countryCode, depth);

    public MQzCountry? GetCountryByMapId(long mapId) => NotBuilt<MQzCountry?>(null);

    public void UpdateVictims(MQzCountry country) => NotBuilt();

    public List<MQzCountry> GetCountriesWithAction(string actionType) => NotBuilt(new List<MQzCountry>());

    public List<MQzCountry> GetAllCountries(int depth) => NotBuilt(new List<MQzCountry>());

    public List<MQzCountry> GetAllCountriesWithInactive(int depth) => NotBuilt(new List<MQzCountry>());

    public void UpdateCountryReputation(string countryCode, int reputationDecrease) => NotBuilt();

    public void UpdateReputationInCountries(int reputationChange, string withoutCountryCode) => NotBuilt();

    public void UpdateCountryDangerLevel(string countryCode, int dangerLevelChange) => NotBuilt();

    public void AddCountryToVKA(string countryCode) => NotBuilt();

    public void RemoveCountryFromVKA(string countryCode) => NotBuilt();

    public void RemoveAllCountriesFromVKA() => NotBuilt();

    public MQzCountry? GetLastKnownCountry(long personId, int depth) => db.QueryCountryByPerson(personId, depth);

    public int GetAvailableResource(long eventId, long personId, string actionType) => NotBuilt(0);

    public int GetAvailableResource(string countryCode, string actionType) => NotBuilt(0);

    // The spending is written as the value passes; the count read at call time comes with the resource rules.
    public IObservable<bool> UseResourceAsync(long eventId, long personId, string action, int amount) =>
        RepositoryStreams.WriteOnDelivery(db, () => UseResource(eventId, personId, action, amount));

    public void UseResource(long eventId, long personId, string action, int amount) => NotBuilt();

    public IObservable<bool> UseResourceAsync(string countryCode, string action, int amount) =>
        RepositoryStreams.WriteOnDelivery(db, () => UseResource(countryCode, action, amount));

    public void UseResource(string countryCode, string action, int amount) => NotBuilt();

    public void SetResources(string countryCode, string actionType, int count) => NotBuilt();

    public void SetAllResources(int amount) => NotBuilt();

    public void ActivateCountryForGame(string countryCode) => NotBuilt();
}
