using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Groups, places and the random picks for generated persons.
public sealed partial class QzDataStoreHelper
{
    /// <summary>The id of the first group with exactly this name, or -1.</summary>
    public long QueryGroupByName(string name) => FirstGroup(GROUP.NAME, name)?.id ?? -1;

    private MQzGroup? FirstGroup(string column, object value) =>
        First(new SqlStatement($"SELECT {GROUP.COLUMN_QUERY_LIST} FROM {GROUP.TABLE} WHERE {column} = $p0;", value), MapperQueryIndex.MapGroup);

    /// <summary>Ids of groups made during play run from this value for 100000 ids.</summary>
    public const long GroupIdBase = 100000;

    // A taken id is drawn again, at random within the range; after this many draws the group is not made.
    private const int GroupIdDraws = 64;

    private bool GroupExists(long groupId) =>
        ReadCount($"SELECT COUNT(*) FROM {GROUP.TABLE} WHERE {GROUP.ID} = $p0;", groupId) > 0;

    /// <summary>
    /// Makes a group of the name with an id from the clock, drawn again while taken; its id, or -1
    /// (logged) when no free id was found or the write failed.
    /// </summary>
    public long InsertGroup(string name)
    {
        long id = ClockIds.Short(GroupIdBase);
        for (int draw = 0; GroupExists(id); draw++)
        {
            if (draw == GroupIdDraws)
            {
                DevLog.Error($"[Store] no free group id found for '{name}'; the group is not made");
                return -1;
            }
            id = GroupIdBase + GameRandom.Range(0, (int)GroupIdBase);
        }
        Insert(new MQzGroup(id, name));
        return GroupExists(id) ? id : -1;
    }

    /// <summary>The group's name, or the empty text.</summary>
    public string QueryGroupNameById(long groupId) => FirstGroup(GROUP.ID, groupId)?.name ?? "";

    public void ChangeGroupName(long cellId, string cellName) =>
        WriteStatement($"UPDATE {GROUP.TABLE} SET {GROUP.NAME} = $p1 WHERE {GROUP.ID} = $p0;", cellId, cellName);

    /// <summary>
    /// The groups having a suspect with a row of the action, each once; optionally only through
    /// suspects who are (or are not) arrested, and who are (or are not) dead.
    /// </summary>
    public List<MQzGroup> QueryUniqueOrganizationsFromSuspects(string actionType, bool? isArrested, bool? isKilled, int depth) => Query(
        () => new SqlStatement(
            $"SELECT {GROUP.COLUMN_QUERY_LIST} FROM {GROUP.TABLE} WHERE {GROUP.TABLE}.{GROUP.ID} IN (SELECT DISTINCT {PersonTable}.{PERSON_OF_INTEREST.CELL_ID} " +
            $"FROM {PeopleWithBlocks} WHERE {BlockedWhere(isArrested, isKilled)});",
            actionType, isArrested ?? false, isKilled ?? false),
        MapperQueryIndex.MapGroup);

    /// <summary>A random place of the country, read at depth 0.</summary>
    public MQzLocation? QueryLocationByCountrycode(string code) => First(new SqlStatement(
        $"SELECT {LOCATION.QUERY_COLUMN_LIST} FROM {LOCATION.TABLE} WHERE {LOCATION.COUNTRY_CODE} = $p0 AND {LOCATION.LOCATION_TYPE_ID} = $p1 " +
        "ORDER BY RANDOM() LIMIT 1;", code, LOCATION.CityType),
        MapperQueryIndex.MapLocation);

    /// <summary>The city name of every story place (type "city"), in table order, repeats included.</summary>
    public List<string> GetAllCities() => Query(() => new SqlStatement(
        $"SELECT {LOCATION.CITY_NAME} FROM {LOCATION.TABLE} WHERE {LOCATION.LOCATION_TYPE_ID} = $p0;", LOCATION.CityType), MapperQueryIndex.MapString);

    /// <summary>A random first name of the name set and gender, or of the US and UK sets when it has none.</summary>
    public string QueryFirstName(string nameset, int gender) => RandomName(NAME.FIRSTNAME, nameset, gender);

    public string QuerySecondName(string nameset, int gender) => RandomName(NAME.SECONDNAME, nameset, gender);

    private string RandomName(string column, string nameset, int gender)
    {
        var name = Texts($"SELECT {column} FROM {NAME.TABLE} WHERE {NAME.GENDER} = $p0 AND {NAME.COUNTRY} = $p1 ORDER BY RANDOM() LIMIT 1;",
            gender, nameset);
        if (name == null)
        {
            name = Texts($"SELECT {column} FROM {NAME.TABLE} WHERE {NAME.GENDER} = $p0 AND ({NAME.COUNTRY} = $p1 OR {NAME.COUNTRY} = $p2) " +
                "ORDER BY RANDOM() LIMIT 1;", gender, "US", "UK");
        }
        return name ?? "";
    }

    private string? Texts(string sql, params object?[] values) => First(new SqlStatement(sql, values), MapperQueryIndex.MapString);

    /// <summary>The id, as decimal text, of a random portrait over 30 of the gender and ethnicity; empty when there is none.</summary>
    public string QueryPortrait(int ethnicity, int gender) => Query(() => new SqlStatement(
        $"SELECT {PORTRAIT.ID} FROM {PORTRAIT.TABLE} WHERE {PORTRAIT.GENDER} = $p0 AND {PORTRAIT.ETHNICITY} = $p1 AND {PORTRAIT.AGE} > 30 " +
        "ORDER BY RANDOM() LIMIT 1;", gender, ethnicity), MapperQueryIndex.MapInt)
        .Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault() ?? "";

    /// <summary>
    /// Up to n keywords ordered by a random number times their word count, highest first; a
    /// negative n sets no limit.
    /// </summary>
    public List<MQzKeyword> QueryRandomKeywords(int n) => Query(() => new SqlStatement(
        $"SELECT {KEYWORD.COLUMN_QUERY_LIST} FROM {KEYWORD.TABLE} ORDER BY RANDOM() * {KEYWORD.COUNT} DESC LIMIT $p0;", n),
        MapperQueryIndex.MapKeyword);
}
