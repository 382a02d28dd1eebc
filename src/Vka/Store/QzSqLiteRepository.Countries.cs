using System.Reactive.Linq;
using Engine.Core;
using Vka.Model;

namespace Vka.Store;

// Countries, membership, reputation, danger and resources.
public sealed partial class QzSqLiteRepository
{
    public string RandomVKACountryCode() => db.QueryRandomVKACountryCode();

    public long GetVKACountriesCount() => db.QueryVKACountriesCount();

    /// <summary>Adds to the count of the action in the country; an unlimited count stays unlimited.</summary>
    public void AddResources(ActionType actionType, string countryCode, int amount) => db.AddResources(actionType.Code(), countryCode, amount);

    /// <summary>Sets every limited count of the country to 0.</summary>
    public void ZeroResources(string countryCode) => db.ZeroResources(countryCode);

    public MQzCountry? GetCountryById(string countryCode, int depth) => db.QueryCountry(countryCode, depth);

    public MQzCountry? GetCountryByMapId(long mapId) => db.QueryCountryByMapId(mapId);

    public void UpdateVictims(MQzCountry country) => db.UpdateVictims(country.code, country.fatalities, country.injuries);

    public List<MQzCountry> GetCountriesWithAction(string actionType) => db.QueryCountriesByActionType(actionType);

    public List<MQzCountry> GetAllCountries(int depth) => db.QueryAllCountries(depth);

    public List<MQzCountry> GetAllCountriesWithInactive(int depth) => db.QueryAllCountriesWithInactive(depth);

    /// <summary>Adds the signed change to the country's reputation, held within the tuning bounds.</summary>
    public void UpdateCountryReputation(string countryCode, int reputationDecrease)
    {
        var tuning = QzGlobal.Prefs.Reputation;
        db.UpdateCountryReputation(countryCode, reputationDecrease, tuning.minCountryReputation, tuning.maxCountryReputation);
    }

    /// <summary>Adds the change to every country outside the agency except the named one; the bounds do not apply here.</summary>
    public void UpdateReputationInCountries(int reputationChange, string withoutCountryCode) =>
        db.UpdateVKAReputation(reputationChange, withoutCountryCode);

    public void UpdateCountryDangerLevel(string countryCode, int dangerLevelChange) => db.UpdateCountryDangerLevel(countryCode, dangerLevelChange);

    public void AddCountryToVKA(string countryCode) => db.UpdateCountryInVKA(countryCode, true);

    public void RemoveCountryFromVKA(string countryCode) => db.UpdateCountryInVKA(countryCode, false);

    public void RemoveAllCountriesFromVKA() => db.RemoveAllCountriesFromVKA();

    public MQzCountry? GetLastKnownCountry(long personId, int depth) => db.QueryCountryByPerson(personId, depth);

    public int GetAvailableResource(long eventId, long personId, string actionType)
    {
        var country = db.QueryCountryByEvent(eventId, personId);
        return country == null ? 0 : db.QueryActionCountryByCountry(actionType, country.code);
    }

    public int GetAvailableResource(string countryCode, string actionType) => db.QueryActionCountryByCountry(actionType, countryCode);

    /// <summary>
    /// Spends in the country where the person takes part in the event, taking a shortfall from the
    /// pool, when subscribed. Without such a country the stream ends in an error and nothing is spent.
    /// </summary>
    public IObservable<bool> UseResourceAsync(long eventId, long personId, string action, int amount)
    {
        var country = db.QueryCountryByEvent(eventId, personId);
        if (country == null)
        {
            return Observable.Throw<bool>(new StoreWriteException($"person {personId} has no place in event {eventId}"))
                .SubscribeOn(MainThread.Scheduler);
        }
        return UseResourceAsync(country.code, action, amount);
    }

    public void UseResource(long eventId, long personId, string action, int amount)
    {
        var country = db.QueryCountryByEvent(eventId, personId);
        if (country == null)
        {
            DevLog.Warning($"[Store] person {personId} has no place in event {eventId}; no {action} spent");
            return;
        }
        db.SpendResource(country.code, action, amount, usePool: true);
    }

    /// <summary>
    /// Spends in the country, taking a shortfall from the pool, on the counts as they stand when the
    /// stream is subscribed; then delivers true. A country that does not exist spends nothing and
    /// the stream completes without a value.
    /// </summary>
    public IObservable<bool> UseResourceAsync(string countryCode, string action, int amount) => Observable.Defer(() =>
    {
        if (db.QueryCountry(countryCode, 0) != null)
            return RepositoryStreams.Write(db, () => db.SpendResource(countryCode, action, amount, usePool: true), scheduled: false);
        DevLog.Warning($"[Store] no country '{countryCode}'; no {action} spent");
        return Observable.Empty<bool>();
    }).SubscribeOn(MainThread.Scheduler);

    /// <summary>Spends from the country's own count only; what it lacks is not taken from the pool.</summary>
    public void UseResource(string countryCode, string action, int amount) => db.SpendResource(countryCode, action, amount, usePool: false);

    public void SetResources(string countryCode, string actionType, int count) => db.UpdateCountryActionResource(countryCode, actionType, count);

    /// <summary>Sets every count of every country, the pool's included.</summary>
    public void SetAllResources(int amount) => db.SetAllResources(amount);

    /// <summary>The country becomes active in the game and a member of the agency.</summary>
    public void ActivateCountryForGame(string countryCode) => db.ActivateCountry(countryCode);
}
