using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Countries: membership, reputation, danger, victims and the resource counts per action, with
// the agency-wide pool. A negative count is unlimited: no spending or adding changes it.
public sealed partial class QzDataStoreHelper
{
    /// <summary>The country code of the agency-wide pool.</summary>
    public const string GlobalPool = "GLOBAL";

    private const string CountryTable = COUNTRY.TABLE;
    private const string CountTable = COUNTRY_ACTION_CONF.TABLE;
    private const string OfPair = $"{COUNTRY_ACTION_CONF.COUNTRY_CODE} = $p0 AND {COUNTRY_ACTION_CONF.ACTION_CODE} = $p1";

    public MQzCountry? QueryCountryByMapId(long mapId) => First(MapperQueryIndex.MapCountry(mapId), MapperQueryIndex.MapCountry);

    /// <summary>The country of the place where the person takes part in the event.</summary>
    public MQzCountry? QueryCountryByEvent(long eventId, long personId) => First(new SqlStatement(
        $"SELECT {COUNTRY.COLUMN_QUERY_LIST} FROM {CountryTable}, {LOCATION.TABLE}, {EVENT_TO_LOCATION_PERSON.TABLE} " +
        $"WHERE {COUNTRY.c(COUNTRY.CODE)} = {LOCATION.c(LOCATION.COUNTRY_CODE)} " +
        $"AND {LOCATION.c(LOCATION.ID)} = {EVENT_TO_LOCATION_PERSON.TABLE}.{EVENT_TO_LOCATION_PERSON.LOCATION_ID} " +
        $"AND {EVENT_TO_LOCATION_PERSON.TABLE}.{EVENT_TO_LOCATION_PERSON.EVENT_ID} = $p0 " +
        $"AND {EVENT_TO_LOCATION_PERSON.TABLE}.{EVENT_TO_LOCATION_PERSON.SUSPECT_ID} = $p1;", eventId, personId),
        MapperQueryIndex.MapCountry);

    /// <summary>Active countries with a positive count of the action.</summary>
    public List<MQzCountry> QueryCountriesByActionType(string actionType) => Query(() => new SqlStatement(
        $"SELECT {COUNTRY.COLUMN_QUERY_LIST} FROM {CountTable} JOIN {CountryTable} ON {CountTable}.{COUNTRY_ACTION_CONF.COUNTRY_CODE} = {COUNTRY.c(COUNTRY.CODE)} " +
        $"WHERE {CountTable}.{COUNTRY_ACTION_CONF.ACTION_CODE} = $p0 AND {CountTable}.{COUNTRY_ACTION_CONF.ACTL_COUNT} > 0 AND {COUNTRY.c(COUNTRY.IS_ACTIVE)} = 1;",
        actionType), MapperQueryIndex.MapCountry);

    public List<MQzCountry> QueryAllCountries(int depth) => Countries($"WHERE {COUNTRY.IS_ACTIVE} = 1", depth);

    public List<MQzCountry> QueryAllCountriesWithInactive(int depth) => Countries("", depth);

    private List<MQzCountry> Countries(string where, int depth)
    {
        var countries = Query(() => new SqlStatement($"SELECT {COUNTRY.COLUMN_QUERY_LIST} FROM {CountryTable} {where};"), MapperQueryIndex.MapCountry);
        if (depth >= 1) countries.ForEach(LoadResources);
        return countries;
    }

    /// <summary>The count of the action in the country; 0 without a row or without the country.</summary>
    public int QueryActionCountryByCountry(string action, string countryCode) => Query(() => new SqlStatement(
        $"SELECT {CountTable}.{COUNTRY_ACTION_CONF.ACTL_COUNT} FROM {CountTable} JOIN {CountryTable} ON {CountTable}.{COUNTRY_ACTION_CONF.COUNTRY_CODE} = {COUNTRY.c(COUNTRY.CODE)} " +
        $"WHERE {CountTable}.{COUNTRY_ACTION_CONF.ACTION_CODE} = $p0 AND {COUNTRY.c(COUNTRY.CODE)} = $p1;", action, countryCode),
        r => RowReads.Int(r, 0)).FirstOrDefault();

    public long QueryVKACountriesCount() => ReadCount($"SELECT COUNT({COUNTRY.CODE}) FROM {CountryTable} WHERE {COUNTRY.IN_VKA} = 1;") ?? 0;

    /// <summary>The code of a random member country; "US" when there is none.</summary>
    public string QueryRandomVKACountryCode()
    {
        var code = First(new SqlStatement($"SELECT {COUNTRY.COLUMN_QUERY_LIST} FROM {CountryTable} WHERE {COUNTRY.IN_VKA} = 1 ORDER BY RANDOM() LIMIT 1;"),
            MapperQueryIndex.MapCountry)?.code;
        return string.IsNullOrEmpty(code) ? "US" : code;
    }

    public void UpdateCountryActionResource(string countryCode, string actionCode, int count) =>
        WriteStatement($"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = $p2 WHERE {OfPair};", countryCode, actionCode, count);

    /// <summary>
    /// Adds to a limited count, never below 0: a negative count means unlimited, so 3 - 5 ends at 0
    /// rather than turning the count unlimited. An unlimited count stays unlimited.
    /// </summary>
    public void AddResources(string actionCode, string countryCode, int amount) => WriteStatement(
        $"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = MAX({COUNTRY_ACTION_CONF.ACTL_COUNT} + $p2, 0) " +
        $"WHERE {OfPair} AND {COUNTRY_ACTION_CONF.ACTL_COUNT} >= 0;", countryCode, actionCode, amount);

    public void ZeroResources(string countryCode) => WriteStatement(
        $"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = 0 WHERE {COUNTRY_ACTION_CONF.COUNTRY_CODE} = $p0 AND {COUNTRY_ACTION_CONF.ACTL_COUNT} > 0;",
        countryCode);

    public void SetAllResources(int amount) => WriteStatement($"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = $p0;", amount);

    /// <summary>
    /// Spends in the country as the counts stand now, in one unit of work: a limited count goes down
    /// by the amount, never below 0, and with <paramref name="usePool"/> what it lacks comes from the
    /// pool's count of the action (a pool that cannot cover it ends at 0). An unlimited count spends nothing.
    /// </summary>
    public void SpendResource(string countryCode, string actionCode, int amount, bool usePool) => ExecuteTransaction(() =>
    {
        const string count = $"(SELECT {COUNTRY_ACTION_CONF.ACTL_COUNT} FROM {CountTable} WHERE {OfPair})";
        const string shortfall = $"MAX($p2 - COALESCE({count}, 0), 0)";
        if (usePool)
        {
            // Before the country's own count changes, as the shortfall is measured on it. An
            // unlimited (negative) pool covers any shortfall and stays unlimited.
            Run(new SqlStatement(
                $"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = MAX({COUNTRY_ACTION_CONF.ACTL_COUNT} - {shortfall}, 0) " +
                $"WHERE {COUNTRY_ACTION_CONF.COUNTRY_CODE} = $p3 AND {COUNTRY_ACTION_CONF.ACTION_CODE} = $p1 AND {COUNTRY_ACTION_CONF.ACTL_COUNT} >= 0 " +
                $"AND EXISTS (SELECT 1 FROM {CountryTable} WHERE {COUNTRY.CODE} = $p3) AND COALESCE({count}, 0) >= 0 AND {shortfall} >= 1;",
                countryCode, actionCode, amount, GlobalPool));
        }
        Run(new SqlStatement(
            $"UPDATE {CountTable} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = MAX({COUNTRY_ACTION_CONF.ACTL_COUNT} - $p2, 0) " +
            $"WHERE {OfPair} AND {COUNTRY_ACTION_CONF.ACTL_COUNT} >= {(usePool ? 0 : 1)};",
            countryCode, actionCode, amount));
        return true;
    });

    /// <summary>Adds the change and holds the result within the bounds.</summary>
    public void UpdateCountryReputation(string countryCode, int deltaReputation, int min, int max) => WriteStatement(
        $"UPDATE {CountryTable} SET {COUNTRY.ACTL_REPT_VAL} = MIN(MAX({COUNTRY.ACTL_REPT_VAL} + $p1, $p2), $p3) WHERE {COUNTRY.CODE} = $p0;",
        countryCode, deltaReputation, min, max);

    /// <summary>Adds the change to every non-member but the named country, without bounds.</summary>
    public void UpdateVKAReputation(int deltaReputation, string countryCode) => WriteStatement(
        $"UPDATE {CountryTable} SET {COUNTRY.ACTL_REPT_VAL} = {COUNTRY.ACTL_REPT_VAL} + $p0 " +
        $"WHERE {COUNTRY.CODE} <> $p1 AND {COUNTRY.IN_VKA} = 0;", deltaReputation, countryCode);

    public void UpdateCountryDangerLevel(string countryCode, int dangerChange) =>
        WriteStatement($"UPDATE {CountryTable} SET {COUNTRY.DANGER_LEVEL} = {COUNTRY.DANGER_LEVEL} + $p1 WHERE {COUNTRY.CODE} = $p0;", countryCode, dangerChange);

    public void UpdateCountryInVKA(string countryCode, bool inVKA) =>
        WriteStatement($"UPDATE {CountryTable} SET {COUNTRY.IN_VKA} = $p1 WHERE {COUNTRY.CODE} = $p0;", countryCode, inVKA);

    public void RemoveAllCountriesFromVKA() => WriteStatement($"UPDATE {CountryTable} SET {COUNTRY.IN_VKA} = 0;");

    /// <summary>The country becomes active in the game and a member of the agency.</summary>
    public void ActivateCountry(string countryCode) =>
        WriteStatement($"UPDATE {CountryTable} SET {COUNTRY.IS_ACTIVE} = 1, {COUNTRY.IN_VKA} = 1 WHERE {COUNTRY.CODE} = $p0;", countryCode);

    /// <summary>Stores both victim counters at once.</summary>
    public void UpdateVictims(string countryCode, int dead, int injured) => WriteStatement(
        $"UPDATE {CountryTable} SET {COUNTRY.FATALITIES} = $p1, {COUNTRY.INJURIES} = $p2 WHERE {COUNTRY.CODE} = $p0;", countryCode, dead, injured);
}
