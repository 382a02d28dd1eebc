/*
 * Holds the exact SQL texts and column order of every table, and compares them both with the
 * constants and with a real database. The Tables data has one row per table and feeds two
 * theories: one reads the constants by reflection and compares the strings, the other creates the
 * schema and asks SQLite for the column order. The remaining test takes the table names from the
 * same data and checks that the schema creates precisely those tables, plus two named indexes, and
 * can be created twice without complaint.
 */
using System.Reflection;
using Vka.Store;
using Vka.Tests.Shared;

namespace Vka.Tests.Store;

/// <summary>
/// A schema change has to be made in several places at once: the constants, the matching row of
/// Tables and, when the created order differs from the column list, the switch in
/// ColumnsStandInTheirCreateOrder. The class name in a row need not resemble its table:
/// RESOLUTION_TYPE stands for incident_type_dict. Query lists come in two forms. Country, location,
/// game state, groups, keywords, names and portraits put the table name before each column, while
/// person_of_interest_data and country_to_action_conf list bare names.
/// </summary>
public class SchemaTests : LogGuard
{
    // class, table, column list, drop, create, query column list (null when the class has none)
    public static TheoryData<string, string, string, string, string, string?> Tables => new()
    {
        { "ACTION_TYPE", "action_type_dict", "action_type_id,success_lvl,is_always_successful,requires_suspicion,requires_arrest,resolve_time_coef", "DROP TABLE IF EXISTS action_type_dict;", "CREATE TABLE IF NOT EXISTS action_type_dict(action_type_id TEXT NOT NULL UNIQUE, success_lvl INTEGER NOT NULL, is_always_successful INTEGER NOT NULL DEFAULT 0, requires_suspicion INTEGER NOT NULL DEFAULT 1, requires_arrest INTEGER NOT NULL DEFAULT 0, resolve_time_coef REAL NOT NULL DEFAULT -1, PRIMARY KEY(action_type_id));", null },
        { "EVENT_TYPE", "event_type_dict", "event_type_id,required_people_cnt,experience,duration", "DROP TABLE IF EXISTS event_type_dict;", "CREATE TABLE IF NOT EXISTS event_type_dict(event_type_id TEXT NOT NULL UNIQUE, required_people_cnt INTEGER NOT NULL DEFAULT 0,experience INTEGER NOT NULL DEFAULT 0,duration INTEGER NOT NULL DEFAULT 0,PRIMARY KEY(event_type_id));", null },
        { "RESOLUTION_TYPE", "incident_type_dict", "event_resolution_type_id", "DROP TABLE IF EXISTS incident_type_dict;", "CREATE TABLE IF NOT EXISTS  incident_type_dict(event_resolution_type_id TEXT NOT NULL UNIQUE, PRIMARY KEY(event_resolution_type_id));", null },
        { "LOCATION_TYPE", "location_type_dict", "location_type_id,action_type_id", "DROP TABLE IF EXISTS location_type_dict;", "CREATE TABLE IF NOT EXISTS location_type_dict(location_type_id TEXT NOT NULL UNIQUE, action_type_id TEXT, PRIMARY KEY(location_type_id));", null },
        { "MEMBER_POSITION", "member_position_dict", "member_position_id,danger_level,knowledge_level,next_level", "DROP TABLE IF EXISTS member_position_dict;", "CREATE TABLE IF NOT EXISTS member_position_dict(member_position_id TEXT NOT NULL UNIQUE, danger_level INT NOT NULL, knowledge_level INT NOT NULL, next_level TEXT NOT NULL, PRIMARY KEY(member_position_id));", null },
        { "TEMPLATE_TYPE", "template_type_dict", "template_type_id,action_type_id,event_type_id,is_successful", "DROP TABLE IF EXISTS template_type_dict;", "CREATE TABLE IF NOT EXISTS template_type_dict(template_type_id TEXT NOT NULL UNIQUE, action_type_id TEXT NOT NULL, event_type_id TEXT NOT NULL, is_successful INTEGER NOT NULL, PRIMARY KEY(template_type_id));", null },
        { "TEMPLATE", "template_dict", "template_id,template_type_id,body", "DROP TABLE IF EXISTS template_dict;", "CREATE TABLE IF NOT EXISTS template_dict(template_id INTEGER NOT NULL UNIQUE, template_type_id TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY(template_id));", null },
        { "EVENT_GENERATION", "event_generation_dict", "event_generation_id,type,organisation_id", "DROP TABLE IF EXISTS event_generation_dict;", "CREATE TABLE IF NOT EXISTS event_generation_dict(event_generation_id INTEGER NOT NULL UNIQUE, type TEXT NOT NULL, organisation_id INTEGER NOT NULL, PRIMARY KEY(event_generation_id));", null },
        { "PROGRESS_TREE", "progress_tree_dict", "progress_id,name,desc,cost,requires,enabled,level", "DROP TABLE IF EXISTS progress_tree_dict;", "CREATE TABLE IF NOT EXISTS progress_tree_dict(progress_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, desc TEXT NOT NULL, cost INTEGER NOT NULL DEFAULT 0, requires TEXT NOT NULL, enabled INTEGER NOT NULL DEFAULT 0, level INTEGER NOT NULL DEFAULT 0, PRIMARY KEY(progress_id));", null },
        { "COUNTRY", "country_dict", "code,name,map_id,capital_map_id,init_reputation_val,act_reputation_val,danger_level,incidents,fatalities,injuries,is_vka,is_active", "DROP TABLE IF EXISTS country_dict;", "CREATE TABLE IF NOT EXISTS country_dict(code TEXT NOT NULL UNIQUE, name TEXT NOT NULL, map_id INTEGER NOT NULL UNIQUE, capital_map_id INTEGER NOT NULL UNIQUE, init_reputation_val INTEGER NOT NULL DEFAULT 100, act_reputation_val INTEGER NOT NULL DEFAULT 100, danger_level INTEGER NOT NULL DEFAULT 20, incidents INTEGER NOT NULL DEFAULT 0, fatalities INTEGER NOT NULL DEFAULT 0, injuries INTEGER NOT NULL DEFAULT 0, is_vka INTEGER NOT NULL DEFAULT 0, is_active INTEGER NOT NULL DEFAULT 0, PRIMARY KEY(code));", "country_dict.code,country_dict.name,country_dict.map_id,country_dict.capital_map_id,country_dict.init_reputation_val,country_dict.act_reputation_val,country_dict.danger_level,country_dict.incidents,country_dict.fatalities,country_dict.injuries,country_dict.is_vka,country_dict.is_active" },
        { "CITY", "city_dict", "map_id,name,map_path,min_lon_val,max_lon_val,min_lat_val,max_lat_val", "DROP TABLE IF EXISTS city_dict;", "CREATE TABLE IF NOT EXISTS city_dict(map_id INTEGER NOT NULL UNIQUE, name TEXT NOT NULL, map_path TEXT NOT NULL, min_lon_val INTEGER NOT NULL DEFAULT 0, max_lon_val INTEGER NOT NULL DEFAULT 0, min_lat_val INTEGER NOT NULL DEFAULT 0, max_lat_val INTEGER NOT NULL DEFAULT 0, PRIMARY KEY(map_id));", null },
        { "LOCATION", "location_dict", "location_id,country_code,name,lon,lat,airport_name,map_id,location_type_id", "DROP TABLE IF EXISTS location_dict;", "CREATE TABLE IF NOT EXISTS location_dict(location_id INTEGER NOT NULL UNIQUE, country_code TEXT NOT NULL, name TEXT NOT NULL, lat REAL NOT NULL, lon REAL NOT NULL, airport_name TEXT, map_id INTEGER NOT NULL, location_type_id STRING NOT NULL, PRIMARY KEY(location_id));", "location_dict.location_id,location_dict.country_code,location_dict.name,location_dict.lon,location_dict.lat,location_dict.airport_name,location_dict.map_id,location_dict.location_type_id" },
        { "AGENCY_RESOURCE", "agency_resources_dict", "agency_resources_id,type,available,active,description", "DROP TABLE IF EXISTS agency_resources_dict;", "CREATE TABLE IF NOT EXISTS agency_resources_dict(agency_resources_id INTEGER NOT NULL UNIQUE, type TEXT NOT NULL, available INTEGER NOT NULL DEFAULT 0, active INTEGER NOT NULL DEFAULT 1, description TEXT NOT NULL, PRIMARY KEY(agency_resources_id));", null },
        { "GAME_STATE", "game_state", "id,experience,totalexperience,tutorialdone,attackprevented,attacksnotprevented,finishedgroups,level,donescenarios", "DROP TABLE IF EXISTS game_state;", "CREATE TABLE IF NOT EXISTS game_state(id INTEGER NOT NULL UNIQUE,experience INTEGER NOT NULL,totalexperience INTEGER NOT NULL,tutorialdone INTEGER NOT NULL,attackprevented INTEGER NOT NULL,attacksnotprevented INTEGER NOT NULL,finishedgroups INTEGER NOT NULL,level INTEGER NOT NULL,donescenarios TEXT NOT NULL,PRIMARY KEY(id));", "game_state.id,game_state.experience,game_state.totalexperience,game_state.tutorialdone,game_state.attackprevented,game_state.attacksnotprevented,game_state.finishedgroups,game_state.level,game_state.donescenarios" },
        { "GROUP", "groups", "id,name", "DROP TABLE IF EXISTS groups;", "CREATE TABLE IF NOT EXISTS groups(id INTEGER NOT NULL UNIQUE,name TEXT NOT NULL,PRIMARY KEY(id));", "groups.id,groups.name" },
        { "KEYWORD", "keywords", "id,key,wordcount", "DROP TABLE IF EXISTS keywords;", "CREATE TABLE IF NOT EXISTS keywords(id INTEGER NOT NULL UNIQUE,key TEXT NOT NULL,wordcount INTEGER NOT NULL,PRIMARY KEY(id));", "keywords.id,keywords.key,keywords.wordcount" },
        { "NAME", "names", "id,gender,country,firstname,secondname", "DROP TABLE IF EXISTS names;", "CREATE TABLE IF NOT EXISTS names(id INTEGER NOT NULL UNIQUE,gender INTEGER NOT NULL,country TEXT NOT NULL,firstname TEXT NOT NULL,secondname TEXT NOT NULL,PRIMARY KEY(id));", "names.id,names.gender,names.country,names.firstname,names.secondname" },
        { "PORTRAIT", "portraits", "id,age,gender,ethnicity", "DROP TABLE IF EXISTS portraits;", "CREATE TABLE IF NOT EXISTS portraits(id INTEGER NOT NULL UNIQUE,age INTEGER NOT NULL,gender INTEGER NOT NULL,ethnicity INTEGER NOT NULL,PRIMARY KEY(id));", "portraits.id,portraits.age,portraits.gender,portraits.ethnicity" },
        { "PERSON_OF_INTEREST", "person_of_interest_data", "id,name,surname,gender,citiz_country_code,image_path,init_role_id,actl_known_role_id,actl_real_role_id,experience,init_location_id,actl_last_know_location_id,actl_last_real_location_id,is_noted_by_police,has_been_to_prison,is_connected_to_iwc,has_minor_offences,description,cell_id,is_active,is_dead,is_arrested,locked,tapped,motivation,anger,fear,brainwash,analysed,profile", "DROP TABLE IF EXISTS person_of_interest_data;", "CREATE TABLE IF NOT EXISTS person_of_interest_data(id INTEGER NOT NULL UNIQUE, name TEXT NOT NULL, surname TEXT NOT NULL, gender TEXT NOT NULL DEFAULT \"M\", citiz_country_code TEXT NOT NULL, image_path TEXT NOT NULL, init_role_id TEXT NOT NULL, actl_known_role_id TEXT NOT NULL, actl_real_role_id TEXT NOT NULL, experience INTEGER NOT NULL DEFAULT 0, init_location_id INTEGER NOT NULL, actl_last_know_location_id INTEGER NOT NULL, actl_last_real_location_id INTEGER NOT NULL, is_noted_by_police INTEGER NOT NULL DEFAULT 0, has_been_to_prison INTEGER NOT NULL DEFAULT 0, is_connected_to_iwc INTEGER NOT NULL DEFAULT 0, has_minor_offences INTEGER NOT NULL DEFAULT 0, description TEXT NOT NULL, cell_id INTEGER NOT NULL DEFAULT 0, is_active INTEGER NOT NULL DEFAULT 0, is_dead INTEGER NOT NULL DEFAULT 0, is_arrested INTEGER NOT NULL DEFAULT 0, locked INTEGER NOT NULL DEFAULT 0, tapped INTEGER NOT NULL DEFAULT 0, motivation REAL NOT NULL DEFAULT 0, anger REAL NOT NULL DEFAULT 0, fear REAL NOT NULL DEFAULT 0, brainwash REAL NOT NULL DEFAULT 0, analysed INTEGER NOT NULL DEFAULT 0, profile TEXT NOT NULL, PRIMARY KEY(id));", "id,name,surname,gender,citiz_country_code,image_path,init_role_id,actl_known_role_id,actl_real_role_id,experience,init_location_id,actl_last_know_location_id,actl_last_real_location_id,is_noted_by_police,has_been_to_prison,is_connected_to_iwc,has_minor_offences,description,cell_id,is_active,is_dead,is_arrested,locked,tapped,motivation,anger,fear,brainwash,analysed,profile" },
        { "PERSON_TO_ACTION", "person_to_action_conf", "suspect_id,action_type_id,is_temporary", "DROP TABLE IF EXISTS person_to_action_conf;", "CREATE TABLE IF NOT EXISTS person_to_action_conf(suspect_id INTEGER NOT NULL, action_type_id TEXT NOT NULL, is_temporary INTEGER NOT NULL DEFAULT 0 );", null },
        { "EVENT", "event_data", "event_id,name,short_description,description,event_type_id,priority,experience,allkilled,is_active", "DROP TABLE IF EXISTS event_data;", "CREATE TABLE IF NOT EXISTS event_data(event_id INTEGER NOT NULL UNIQUE, name TEXT NOT NULL, short_description TEXT NOT NULL, description TEXT NOT NULL, event_type_id TEXT NOT NULL, priority INTEGER NOT NULL, experience INTEGER NOT NULL DEFAULT 0, allkilled INTEGER NOT NULL DEFAULT 0, is_active INTEGER NOT NULL DEFAULT 0, PRIMARY KEY(event_id));", null },
        { "MESSAGE", "message_data", "message_id,title,body", "DROP TABLE IF EXISTS message_data;", "CREATE TABLE IF NOT EXISTS message_data(message_id INTEGER NOT NULL UNIQUE, title TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY(message_id));", null },
        { "INCIDENT", "incident_conf", "incident_id,parent_incident_id,bound_event_id,delay_vs_parent_sec,bound_message_id,type_id,duration,else_parent_incident_id", "DROP TABLE IF EXISTS incident_conf;", "CREATE TABLE IF NOT EXISTS incident_conf(incident_id INTEGER NOT NULL UNIQUE, bound_event_id INTEGER, bound_message_id INTEGER, parent_incident_id INTEGER NOT NULL DEFAULT -1, delay_vs_parent_sec INTEGER NOT NULL, type_id TEXT, duration INTEGER, else_parent_incident_id INTEGER, PRIMARY KEY(incident_id));", null },
        { "EVENT_TO_PERSON", "event_to_person_log_data", "event_id,suspect_id,created_at", "DROP TABLE IF EXISTS event_to_person_log_data;", "CREATE TABLE IF NOT EXISTS event_to_person_log_data(event_id INTEGER NOT NULL, suspect_id INTEGER NOT NULL, created_at INTEGER NOT NULL, PRIMARY KEY(event_id,suspect_id));", null },
        { "EVENT_TO_LOCATION_PERSON", "event_to_location_person_data", "event_id,location_id,suspect_id,role_token,location_number", "DROP TABLE IF EXISTS event_to_location_person_data;", "CREATE TABLE IF NOT EXISTS event_to_location_person_data(event_id INTEGER NOT NULL, location_id INTEGER NOT NULL, suspect_id INTEGER NOT NULL, role_token TEXT NOT NULL, location_number INTEGER NOT NULL, PRIMARY KEY(event_id,location_id,suspect_id,location_number));", null },
        { "EVENT_ACTION_CONFIG", "event_to_action_conf", "event_code,action_code,action_min_count", "DROP TABLE IF EXISTS event_to_action_conf;", "CREATE TABLE IF NOT EXISTS event_to_action_conf(event_code TEXT NOT NULL, action_code TEXT NOT NULL, action_min_count INTEGER NOT NULL DEFAULT 0, PRIMARY KEY(event_code,action_code));", null },
        { "COUNTRY_ACTION_CONF", "country_to_action_conf", "country_code,action_type_id,init_count,act_count", "DROP TABLE IF EXISTS country_to_action_conf;", "CREATE TABLE IF NOT EXISTS country_to_action_conf(country_code TEXT NOT NULL, action_type_id TEXT NOT NULL, init_count INTEGER NOT NULL, act_count INTEGER NOT NULL DEFAULT -1000000, PRIMARY KEY(country_code,action_type_id));", "country_code,action_type_id,init_count,act_count" },
    };

    /// <summary>
    /// Looks up a public static field by name; a const counts as one, and a static field needs no
    /// instance, hence the null passed to GetValue. A field that does not exist gives null and no
    /// exception, which the query list check relies on. For the other texts a missing constant
    /// still fails the test, because null never equals the expected string.
    /// </summary>
    private static object? Constant(Type cls, string name) =>
        cls.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null);

    /// <summary>
    /// The comparison is by exact string, so spacing counts too: the create text of
    /// incident_type_dict, for one, has two spaces before the table name. Even a purely cosmetic
    /// edit to a constant therefore has to be repeated in the data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryTableClassHoldsItsExactTexts(string cls, string table, string columns, string drop, string create, string? queryColumns)
    {
        // GetNestedType finds public nested classes only and returns null for an unknown name, so
        // a misspelled or renamed class stops at the next check, before its constants are read.
        var type = typeof(QzSqlConstants).GetNestedType(cls);
        Assert.NotNull(type);
        Assert.Equal(table, Constant(type, "TABLE"));
        Assert.Equal(columns, Constant(type, "COLUMN_LIST"));
        Assert.Equal(drop, Constant(type, "DROP"));
        Assert.Equal(create, Constant(type, "CREATE"));
        // The query list goes by one of two field names, depending on the class, so the second is
        // tried when the first is absent. A class with neither gives null, which matches the null
        // in its data row. Adding a query list to such a class makes this check fail until the row
        // is filled in.
        Assert.Equal(queryColumns, Constant(type, "COLUMN_QUERY_LIST") ?? Constant(type, "QUERY_COLUMN_LIST"));
    }

    /// <summary>
    /// The number of tables is not written out in the code: it follows from the rows of Tables. A
    /// table that is created but not listed there fails the test, and so does one that is listed
    /// but not created.
    /// </summary>
    [Fact]
    public void CreatingTheSchemaMakesTheTwentySevenTablesAndBothIndexes()
    {
        using var db = new TempStore();
        using var log = Engine.Core.DevLog.Capture();
        db.CreateSchema();
        // The second run meets tables and indexes that already exist. It has to pass without a log
        // line, which holds only as long as every create statement tolerates an existing object.
        db.CreateSchema();

        Assert.Empty(log.Lines);
        // Each data row is an array of objects with the table name at index 1. The sort is ordinal
        // because SQLite's ORDER BY compares text by its bytes by default; a culture-aware sort
        // may place underscores differently, and the two lists would then disagree although they
        // hold the same names.
        var expected = Tables.Select(row => (string)row[1]).Order(StringComparer.Ordinal);
        Assert.Equal(expected, db.Texts("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"));
        // SQLite makes its own indexes for the UNIQUE and PRIMARY KEY clauses, and those have a
        // null sql column in sqlite_master. The filter drops them, so that only indexes made by a
        // CREATE INDEX statement remain. Joining the table name to each index name also proves
        // that the index sits on the right table.
        Assert.Equal(
            new[] { "parent_id_incident_idx ON incident_conf", "person_to_action_action_idx ON person_to_action_conf" },
            db.Texts("SELECT name || ' ON ' || tbl_name FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL ORDER BY name"));
        Assert.Equal(new[] { "action_type_id" }, db.Texts("SELECT name FROM pragma_index_info('person_to_action_action_idx')"));
        Assert.Equal(new[] { "parent_incident_id" }, db.Texts("SELECT name FROM pragma_index_info('parent_id_incident_idx')"));
    }

    /// <summary>
    /// Compares the real column positions with the column lists that the inserts use. Where both
    /// agree, the column list itself is the expected order; the tables where they differ are
    /// spelled out in the switch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void ColumnsStandInTheirCreateOrder(string cls, string table, string columns, string drop, string create, string? queryColumns)
    {
        // The theory has to accept all six values of a data row, though it needs only the table
        // and its columns. The discard marks the other four as deliberately unused.
        _ = (cls, drop, create, queryColumns);
        using var db = new TempStore();
        db.CreateSchema();
        // Two tables are created in an order that differs from their column list. For
        // location_dict the list has lon before lat, but the table has lat first; for
        // incident_conf the list puts the parent incident second, but the table has it fourth. An
        // insert into these tables must therefore name its columns: filled by position, a
        // location's longitude would land in lat, and since both are reals nothing would complain.
        string createOrder = table switch
        {
            "location_dict" => "location_id,country_code,name,lat,lon,airport_name,map_id,location_type_id",
            "incident_conf" => "incident_id,bound_event_id,bound_message_id,parent_incident_id,delay_vs_parent_sec,type_id,duration,else_parent_incident_id",
            _ => columns,
        };
        var info = db.Texts("SELECT name FROM pragma_table_info($p0) ORDER BY cid", table);
        Assert.Equal(createOrder.Split(','), info);
    }
}
