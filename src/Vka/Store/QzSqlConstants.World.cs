/*
 * Describes the tables for countries, cities, locations, agency resources, game state, groups,
 * keywords, names and portraits. Each nested class keeps the SQL text, the reader positions and a
 * MapRow that turns an object into insert values, or returns Missing's result when the object or
 * something it must read through is null. COLUMN_LIST fixes the order that the positions and the
 * MapRow array follow, and it serves inserts; the query lists repeat the same columns in the same
 * order with the table name in front, for use in joins. The classes hold no changing state, so
 * nothing has to be set up before use.
 */
using Vka.Model;
using static Vka.Store.RowValues;

namespace Vka.Store;

// Countries, city maps, locations, agency resources, the game state, groups and the pools.
public static partial class QzSqlConstants
{
    /// <summary>
    /// One row per country, keyed by its code, with its maps, reputation and running figures.
    /// </summary>
    public static class COUNTRY
    {
        public const string TABLE = "country_dict";
        public const string CODE = "code";
        public const string NAME = "name";
        /// <summary>
        /// The country's own map, distinct from the map of its capital in the next column. Each of
        /// the two is unique within its column, so two countries cannot share a country map or a
        /// capital map.
        /// </summary>
        public const string MAP_ID = "map_id";
        public const string CAPITAL_MAP_ID = "capital_map_id";
        /// <summary>
        /// The starting reputation, kept apart from the current one in act_reputation_val, so an
        /// update of the current value leaves the start available for comparison.
        /// </summary>
        public const string INIT_REPT_VAL = "init_reputation_val";
        public const string ACTL_REPT_VAL = "act_reputation_val";
        public const string DANGER_LEVEL = "danger_level";
        public const string INCIDENTS = "incidents";
        public const string FATALITIES = "fatalities";
        public const string INJURIES = "injuries";
        public const string IN_VKA = "is_vka";
        public const string IS_ACTIVE = "is_active";
        public const string COLUMN_LIST = $"{CODE},{NAME},{MAP_ID},{CAPITAL_MAP_ID},{INIT_REPT_VAL},{ACTL_REPT_VAL},{DANGER_LEVEL},{INCIDENTS},{FATALITIES},{INJURIES},{IN_VKA},{IS_ACTIVE}";
        /// <summary>
        /// Built at run time because a const cannot call c; the GAME_STATE list can be const since
        /// it interpolates constants only. The prefix gives names such as country_dict.name, which
        /// stay distinct from location_dict.name in a join. A column added to COLUMN_LIST must be
        /// added here at the same place, or the positions below no longer fit.
        /// </summary>
        public static readonly string COLUMN_QUERY_LIST = string.Join(",",
            c(CODE), c(NAME), c(MAP_ID), c(CAPITAL_MAP_ID), c(INIT_REPT_VAL), c(ACTL_REPT_VAL),
            c(DANGER_LEVEL), c(INCIDENTS), c(FATALITIES), c(INJURIES), c(IN_VKA), c(IS_ACTIVE));
        /// <summary>
        /// The positions hold for COLUMN_LIST and COLUMN_QUERY_LIST alike, since both name the
        /// twelve columns in the same order.
        /// </summary>
        public const int CODE_IDX = 0;
        public const int NAME_IDX = 1;
        public const int MAP_ID_IDX = 2;
        public const int CAPITAL_ID_IDX = 3;
        public const int INIT_REPT_IDX = 4;
        public const int ACTL_REPT_IDX = 5;
        public const int DANGER_LEVEL_IDX = 6;
        public const int INCIDENTS_IDX = 7;
        public const int FATALITIES_IDX = 8;
        public const int INJURIES_IDX = 9;
        public const int IN_VKA_IDX = 10;
        public const int IS_ACTIVE_IDX = 11;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The defaults of 100 for reputation and 20 for danger take effect only when an insert
        /// omits those columns. MapRow sends all twelve values, so a country object with reputation
        /// 0 is stored with 0, not 100.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({CODE} TEXT NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {MAP_ID} INTEGER NOT NULL UNIQUE, {CAPITAL_MAP_ID} INTEGER NOT NULL UNIQUE, {INIT_REPT_VAL} INTEGER NOT NULL DEFAULT 100, {ACTL_REPT_VAL} INTEGER NOT NULL DEFAULT 100, {DANGER_LEVEL} INTEGER NOT NULL DEFAULT 20, {INCIDENTS} INTEGER NOT NULL DEFAULT 0, {FATALITIES} INTEGER NOT NULL DEFAULT 0, {INJURIES} INTEGER NOT NULL DEFAULT 0, {IN_VKA} INTEGER NOT NULL DEFAULT 0, {IS_ACTIVE} INTEGER NOT NULL DEFAULT 0, PRIMARY KEY({CODE}));";

        /// <summary>The column qualified with the table name.</summary>
        public static string c(string col) => TABLE + "." + col;

        /// <summary>The values of one row, in COLUMN_LIST order; both reputation columns start equal.</summary>
        public static object[]? MapRow(MQzCountry country)
        {
            // Only the object itself is checked: the values below are its own members, with no
            // nested object to read through.
            if (country is null) return Missing(TABLE, "country", "record");
            // The reputation stands twice on purpose, for the initial and the current column. A
            // country with reputation 80 gets 80 in both, and leaving one out would push the
            // danger level into a reputation column.
            return new object[]
            {
                Text(country.code), Text(country.name), country.mapId, country.capitalMapId, country.reputation, country.reputation,
                country.dangerLevel, country.incidents, country.fatalities, country.injuries, Flag(country.inVKA), Flag(country.isActive),
            };
        }
    }

    /// <summary>
    /// One row per city map, with the image path and the bounds in longitude and latitude.
    /// </summary>
    public static class CITY
    {
        public const string TABLE = "city_dict";
        /// <summary>
        /// The key is the map id, under the same column name as in location_dict, so a join of the
        /// two tables has to qualify it.
        /// </summary>
        public const string ID = "map_id";
        public const string NAME = "name";
        public const string MAP_PATH = "map_path";
        public const string MIN_LON = "min_lon_val";
        public const string MAX_LON = "max_lon_val";
        public const string MIN_LAT = "min_lat_val";
        public const string MAX_LAT = "max_lat_val";
        /// <summary>
        /// The bounds run longitude first, minimum before maximum, then latitude likewise; the
        /// positions and MapRow keep to that order.
        /// </summary>
        public const string COLUMN_LIST = $"{ID},{NAME},{MAP_PATH},{MIN_LON},{MAX_LON},{MIN_LAT},{MAX_LAT}";
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const int MAP_PATH_IDX = 2;
        public const int MIN_LON_IDX = 3;
        public const int MAX_LON_IDX = 4;
        public const int MIN_LAT_IDX = 5;
        public const int MAX_LAT_IDX = 6;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The bounds default to 0 only for inserts that omit them. Nothing in the statement
        /// requires a minimum to be below its maximum, so that has to hold in the city object.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {MAP_PATH} TEXT NOT NULL, {MIN_LON} INTEGER NOT NULL DEFAULT 0, {MAX_LON} INTEGER NOT NULL DEFAULT 0, {MIN_LAT} INTEGER NOT NULL DEFAULT 0, {MAX_LAT} INTEGER NOT NULL DEFAULT 0, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; the bounds are reals.</summary>
        public static object[]? MapRow(MQzCity city)
        {
            // A null city stops here, before its map id is read.
            if (city is null) return Missing(TABLE, "city", "record");
            return new object[] { city.mapId, Text(city.name), Text(city.mapPath), city.minLon, city.maxLon, city.minLat, city.maxLat };
        }
    }

    /// <summary>
    /// One row per place, tied to a country by code and to a map by id, with a type that tells the
    /// kinds of place apart.
    /// </summary>
    public static class LOCATION
    {
        public const string TABLE = "location_dict";
        public const string ID = "location_id";
        public const string COUNTRY_CODE = "country_code";
        /// <summary>
        /// The column is called name but takes the location's city. country_dict and city_dict have
        /// a name column too, so joined queries should use the qualified list.
        /// </summary>
        public const string CITY_NAME = "name";
        public const string LON = "lon";
        public const string LAT = "lat";
        public const string AIRPORT = "airport_name";
        /// <summary>
        /// Many locations may share one map, so the column is not unique; LOOKUP_INDEX.LOCATION_MAP
        /// serves the search by it.
        /// </summary>
        public const string MAP_ID = "map_id";
        public const string LOCATION_TYPE_ID = "location_type_id";
        /// <summary>The type of the story places; the other types are a city map's start places.</summary>
        public const string CityType = "city";
        public const string COLUMN_LIST = $"{ID},{COUNTRY_CODE},{CITY_NAME},{LON},{LAT},{AIRPORT},{MAP_ID},{LOCATION_TYPE_ID}";
        /// <summary>
        /// Formed at run time through c, like the country list, but under the name
        /// QUERY_COLUMN_LIST rather than COLUMN_QUERY_LIST. Its order must stay that of
        /// COLUMN_LIST.
        /// </summary>
        public static readonly string QUERY_COLUMN_LIST = string.Join(",",
            c(ID), c(COUNTRY_CODE), c(CITY_NAME), c(LON), c(LAT), c(AIRPORT), c(MAP_ID), c(LOCATION_TYPE_ID));
        public const int ID_IDX = 0;
        public const int COUNTRY_CODE_IDX = 1;
        public const int CITY_NAME_IDX = 2;
        /// <summary>
        /// Longitude is at 3 and latitude at 4 in the lists, whereas the table itself holds them
        /// the other way round. A SELECT * read with these positions would swap the coordinates
        /// without any error, since both are reals.
        /// </summary>
        public const int LON_IDX = 3;
        public const int LAT_IDX = 4;
        public const int AIRPORT_IDX = 5;
        public const int MAP_ID_IDX = 6;
        public const int LOCATION_TYPE_IDX = 7;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        // lat stands before lon here; every statement names its columns.
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {COUNTRY_CODE} TEXT NOT NULL, {CITY_NAME} TEXT NOT NULL, {LAT} REAL NOT NULL, {LON} REAL NOT NULL, {AIRPORT} TEXT, {MAP_ID} INTEGER NOT NULL, {LOCATION_TYPE_ID} STRING NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The column qualified with the table name.</summary>
        public static string c(string col) => TABLE + "." + col;

        /// <summary>The values of one row, in COLUMN_LIST order; null (logged) without a country or a type.</summary>
        public static object[]? MapRow(MQzLocation location)
        {
            // The object is tested before its country and type, because those tests read its
            // members.
            if (location is null) return Missing(TABLE, "location", "record");
            // The country's code goes into a NOT NULL column and is read through this reference.
            // For location 12 the report names "location 12" and the country.
            if (location.country is null) return Missing(TABLE, $"location {location.id}", "country");
            if (location.type is null) return Missing(TABLE, $"location {location.id}", "location type");
            // Longitude is written before latitude, as COLUMN_LIST demands. The country and the
            // type are stored by code only, so their other details have to be looked up when a
            // location is read back.
            return new object[]
            {
                location.id, Text(location.country.code), Text(location.city), location.lon, location.lat,
                Text(location.airportName), location.mapId, Text(location.type.code),
            };
        }
    }

    /// <summary>
    /// One row per agency resource, with separate marks for being available and being active.
    /// </summary>
    public static class AGENCY_RESOURCE
    {
        public const string TABLE = "agency_resources_dict";
        public const string ID = "agency_resources_id";
        /// <summary>
        /// The column behind NAME is type, and MapRow fills it with the resource's name; do not
        /// search it for a separate kind of resource.
        /// </summary>
        public const string NAME = "type";
        public const string AVAILABLE = "available";
        public const string ACTIVE = "active";
        public const string DESCRIPTION = "description";
        /// <summary>
        /// Positions 2 and 3 are two flags side by side, so a swap of available and active here or
        /// in MapRow would still insert without error.
        /// </summary>
        public const string COLUMN_LIST = $"{ID},{NAME},{AVAILABLE},{ACTIVE},{DESCRIPTION}";
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const int AVAILABLE_IDX = 2;
        public const int ACTIVE_IDX = 3;
        public const int DESCRIPTION_IDX = 4;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// An insert that omits both flags gives a resource that is active but not available, as
        /// the defaults are 1 and 0. MapRow writes both from the object, so these defaults do not
        /// reach its rows.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {AVAILABLE} INTEGER NOT NULL DEFAULT 0, {ACTIVE} INTEGER NOT NULL DEFAULT 1, {DESCRIPTION} TEXT NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzAgencyResource resource)
        {
            // Leaves before resourceId is read from a null object.
            if (resource is null) return Missing(TABLE, "agency resource", "record");
            return new object[]
            {
                resource.resourceId, Text(resource.name), Flag(resource.available), Flag(resource.active), Text(resource.description),
            };
        }
    }

    /// <summary>
    /// Holds progress figures in rows keyed by id; the table itself does not limit the number of
    /// rows to one.
    /// </summary>
    public static class GAME_STATE
    {
        public const string TABLE = "game_state";
        public const string ID = "id";
        public const string EXPERIENCE = "experience";
        /// <summary>
        /// A separate column from experience, so after the first insert the two can move apart, as
        /// when experience is spent or reset by an update and the total is left alone.
        /// </summary>
        public const string TOTAL_EXPERIENCE = "totalexperience";
        public const string TUTORIAL_DONE = "tutorialdone";
        /// <summary>
        /// The stored name is attackprevented, without the s that attacksnotprevented has. Existing
        /// tables carry these exact names, so tidying the string would break statements run against
        /// them.
        /// </summary>
        public const string ATTACKS_PREVENTED = "attackprevented";
        public const string ATTACKS_NOT_PREVENTED = "attacksnotprevented";
        public const string FINISHED_GROUPS = "finishedgroups";
        public const string LEVEL = "level";
        /// <summary>
        /// A text column that takes the object's doneScenarios as one string, unlike the counters
        /// before it.
        /// </summary>
        public const string DONE_SCENARIOS = "donescenarios";
        public const string COLUMN_LIST = $"{ID},{EXPERIENCE},{TOTAL_EXPERIENCE},{TUTORIAL_DONE},{ATTACKS_PREVENTED},{ATTACKS_NOT_PREVENTED},{FINISHED_GROUPS},{LEVEL},{DONE_SCENARIOS}";
        /// <summary>
        /// Spelled out from constants, so it stays a const. The prefix matters because id and
        /// experience also occur in person_of_interest_data.
        /// </summary>
        public const string COLUMN_QUERY_LIST = $"{TABLE}.{ID},{TABLE}.{EXPERIENCE},{TABLE}.{TOTAL_EXPERIENCE},{TABLE}.{TUTORIAL_DONE},{TABLE}.{ATTACKS_PREVENTED},{TABLE}.{ATTACKS_NOT_PREVENTED},{TABLE}.{FINISHED_GROUPS},{TABLE}.{LEVEL},{TABLE}.{DONE_SCENARIOS}";
        public const int ID_IDX = 0;
        public const int EXPERIENCE_IDX = 1;
        public const int TOTAL_EXPERIENCE_IDX = 2;
        public const int TUTORIAL_DONE_IDX = 3;
        public const int ATTACKS_PREVENTED_IDX = 4;
        public const int ATTACKS_NOT_PREVENTED_IDX = 5;
        public const int FINISHED_GROUPS_IDX = 6;
        public const int LEVEL_IDX = 7;
        public const int DONE_SCENARIOS_IDX = 8;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// None of the columns has a default, so an insert must give all nine values.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE,{EXPERIENCE} INTEGER NOT NULL,{TOTAL_EXPERIENCE} INTEGER NOT NULL,{TUTORIAL_DONE} INTEGER NOT NULL,{ATTACKS_PREVENTED} INTEGER NOT NULL,{ATTACKS_NOT_PREVENTED} INTEGER NOT NULL,{FINISHED_GROUPS} INTEGER NOT NULL,{LEVEL} INTEGER NOT NULL,{DONE_SCENARIOS} TEXT NOT NULL,PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; a new row's total experience is its experience.</summary>
        public static object[]? MapRow(MQzGameState gamestate)
        {
            // Without this check the id below would be read from a null object.
            if (gamestate is null) return Missing(TABLE, "game state", "record");
            // Experience fills positions 1 and 2: a state with experience 250 starts with 250 in
            // both. This array suits a new row only; writing it over an existing one would pull
            // the total back to the present experience.
            return new object[]
            {
                gamestate.id, gamestate.experience, gamestate.experience, Flag(gamestate.tutorialDone), gamestate.attacksPrevented,
                gamestate.attacksNotPrevented, gamestate.groupsFinished, gamestate.level, Text(gamestate.doneScenarios),
            };
        }
    }

    /// <summary>
    /// One row per group, an id and a name.
    /// </summary>
    public static class GROUP
    {
        public const string TABLE = "groups";
        public const string ID = "id";
        public const string NAME = "name";
        public const string COLUMN_LIST = $"{ID},{NAME}";
        /// <summary>
        /// Both columns need the prefix in joins, as id and name are common to several tables here.
        /// </summary>
        public const string COLUMN_QUERY_LIST = $"{TABLE}.{ID},{TABLE}.{NAME}";
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// Only the id is unique, so two groups with the same name can exist and a lookup by name
        /// may give more than one row.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE,{NAME} TEXT NOT NULL,PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzGroup group)
        {
            // Null leaves before the id is read.
            if (group is null) return Missing(TABLE, "group", "record");
            return new object[] { group.id, Text(group.name) };
        }
    }

    /// <summary>
    /// Stores words with a count for each.
    /// </summary>
    public static class KEYWORD
    {
        public const string TABLE = "keywords";
        public const string ID = "id";
        public const string KEY = "key";
        /// <summary>
        /// Read and written as the keyword's count; the column is called wordcount, which keeps it
        /// apart from the SQL function COUNT.
        /// </summary>
        public const string COUNT = "wordcount";
        public const string COLUMN_LIST = $"{ID},{KEY},{COUNT}";
        public const string COLUMN_QUERY_LIST = $"{TABLE}.{ID},{TABLE}.{KEY},{TABLE}.{COUNT}";
        public const int ID_IDX = 0;
        public const int KEY_IDX = 1;
        public const int COUNT_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The key text is not unique, only the id is. Two rows may hold the same word, each with
        /// its own count, unless the code that inserts them prevents it.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE,{KEY} TEXT NOT NULL,{COUNT} INTEGER NOT NULL,PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzKeyword keyword)
        {
            // A null keyword is reported and gives no row.
            if (keyword is null) return Missing(TABLE, "keyword", "record");
            return new object[] { keyword.id, Text(keyword.key), keyword.count };
        }
    }

    /// <summary>
    /// A pool of first and second names by gender and country. In sibling classes that declare
    /// their own NAME constant, the bare word means that constant, because the inner member hides
    /// this class.
    /// </summary>
    public static class NAME
    {
        public const string TABLE = "names";
        public const string ID = "id";
        /// <summary>
        /// A number here, but text in person_of_interest_data, so the two gender columns cannot be
        /// compared directly.
        /// </summary>
        public const string GENDER = "gender";
        /// <summary>
        /// Holds the country's code, taken from countryCode, although the column is called just
        /// country.
        /// </summary>
        public const string COUNTRY = "country";
        public const string FIRSTNAME = "firstname";
        public const string SECONDNAME = "secondname";
        public const string COLUMN_LIST = $"{ID},{GENDER},{COUNTRY},{FIRSTNAME},{SECONDNAME}";
        public const string COLUMN_QUERY_LIST = $"{TABLE}.{ID},{TABLE}.{GENDER},{TABLE}.{COUNTRY},{TABLE}.{FIRSTNAME},{TABLE}.{SECONDNAME}";
        public const int ID_IDX = 0;
        public const int GENDER_IDX = 1;
        public const int COUNTRY_IDX = 2;
        public const int FIRSTNAME_IDX = 3;
        public const int SECONDNAME_IDX = 4;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// First and second name share a row but carry no uniqueness, so the same name may be
        /// stored under several ids.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE,{GENDER} INTEGER NOT NULL,{COUNTRY} TEXT NOT NULL,{FIRSTNAME} TEXT NOT NULL,{SECONDNAME} TEXT NOT NULL,PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; the gender as its number.</summary>
        public static object[]? MapRow(MQzName name)
        {
            // The gender cast below reads the object, so null has to be ruled out first.
            if (name is null) return Missing(TABLE, "name", "record");
            // The cast stores the number behind the gender. Rows already written keep their
            // numbers, so renumbering the values in the model would change what those rows mean.
            return new object[] { name.id, (int)name.gender, Text(name.countryCode), Text(name.firstName), Text(name.secondName) };
        }
    }

    /// <summary>
    /// A pool of portraits described by age, gender and ethnicity, so that one can be chosen by
    /// these traits.
    /// </summary>
    public static class PORTRAIT
    {
        public const string TABLE = "portraits";
        public const string ID = "id";
        public const string AGE = "age";
        public const string GENDER = "gender";
        public const string ETHNICITY = "ethnicity";
        public const string COLUMN_LIST = $"{ID},{AGE},{GENDER},{ETHNICITY}";
        /// <summary>
        /// Prefixed because names also has id and gender; in a join of the two pools the bare names
        /// would be ambiguous.
        /// </summary>
        public const string COLUMN_QUERY_LIST = $"{TABLE}.{ID},{TABLE}.{AGE},{TABLE}.{GENDER},{TABLE}.{ETHNICITY}";
        public const int ID_IDX = 0;
        public const int AGE_IDX = 1;
        public const int GENDER_IDX = 2;
        public const int ETHNICITY_IDX = 3;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// Several portraits may share the same age, gender and ethnicity, so a query by these
        /// traits can give many rows or none.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE,{AGE} INTEGER NOT NULL,{GENDER} INTEGER NOT NULL,{ETHNICITY} INTEGER NOT NULL,PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; gender and ethnicity as their numbers.</summary>
        public static object[]? MapRow(MQzPortrait portrait)
        {
            // Null is turned away before its members are read and cast.
            if (portrait is null) return Missing(TABLE, "portrait", "record");
            // All four values are numbers, so the table cannot catch a wrong order: a portrait
            // with id 3 and age 40 must give 3, 40, then gender, then ethnicity. As with names,
            // the stored numbers depend on the model's numbering staying fixed.
            return new object[] { portrait.id, portrait.age, (int)portrait.gender, (int)portrait.ethnicity };
        }
    }
}
