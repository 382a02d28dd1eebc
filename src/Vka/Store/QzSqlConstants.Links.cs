/*
 * Describes four link tables, each as one nested class holding the table's name, columns, reader
 * positions, DROP and CREATE statements and a MapRow that builds the values of a new row. The
 * pieces are tied by order: COLUMN_LIST, the _IDX constants and the array from MapRow must agree
 * position by position, so a new column has to be entered in all of them and in CREATE. MapRow
 * only prepares values, and a caller pairs them with an insert over COLUMN_LIST. Text from
 * RowValues handles the string values on the way in.
 */
using Engine.Core;
using static Vka.Store.RowValues;

namespace Vka.Store;

// Link tables: the event log per suspect, the places and suspects of events, the actions an
// event type asks for and the action resources held per country.
public static partial class QzSqlConstants
{
    public static class EVENT_TO_PERSON
    {
        public const string TABLE = "event_to_person_log_data";
        public const string EVENT_ID = "event_id";
        public const string SUSPECT_ID = "suspect_id";
        /// <summary>
        /// Unix time in whole seconds. MapRow builds it from the clock's tick count with a zero
        /// offset, so the local time zone has no part in it; one minute after the start of 1970
        /// would be stored as 60.
        /// </summary>
        public const string CREATED_AT = "created_at";
        public const string COLUMN_LIST = $"{EVENT_ID},{SUSPECT_ID},{CREATED_AT}";
        /// <summary>
        /// Positions count from zero along COLUMN_LIST and hold only for a query that selects those
        /// columns in that order.
        /// </summary>
        public const int EVENT_IDX = 0;
        public const int SUSPECT_IDX = 1;
        public const int CREATED_AT_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The key is the pair, so an event can list many suspects and a suspect many events, but a
        /// second plain insert of the same pair is refused, even with a later timestamp.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({EVENT_ID} INTEGER NOT NULL, {SUSPECT_ID} INTEGER NOT NULL, {CREATED_AT} INTEGER NOT NULL, PRIMARY KEY({EVENT_ID},{SUSPECT_ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order, stamped with the current UTC time in whole seconds.</summary>
        public static object[] MapRow(long eventId, long suspectId) =>
            new object[] { eventId, suspectId, new DateTimeOffset(WallClock.UtcNow.Ticks, TimeSpan.Zero).ToUnixTimeSeconds() };
    }

    /// <summary>
    /// Ties an event to a place and a suspect at once, with a role token and a number for the
    /// place.
    /// </summary>
    public static class EVENT_TO_LOCATION_PERSON
    {
        public const string TABLE = "event_to_location_person_data";
        public const string EVENT_ID = "event_id";
        public const string LOCATION_ID = "location_id";
        public const string SUSPECT_ID = "suspect_id";
        public const string ROLE_TOKEN = "role_token";
        public const string LOCATION_NUMBER = "location_number";
        public const string COLUMN_LIST = $"{EVENT_ID},{LOCATION_ID},{SUSPECT_ID},{ROLE_TOKEN},{LOCATION_NUMBER}";
        public const int EVENT_IDX = 0;
        public const int LOCATION_IDX = 1;
        public const int SUSPECT_IDX = 2;
        public const int ROLE_TOKEN_IDX = 3;
        public const int LOCATION_NUMBER_IDX = 4;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The location number is part of the key but the role token is not. Event 5, location 2
        /// and suspect 9 may therefore appear with numbers 0 and 1, while two rows that differ only
        /// in role token collide.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({EVENT_ID} INTEGER NOT NULL, {LOCATION_ID} INTEGER NOT NULL, {SUSPECT_ID} INTEGER NOT NULL, {ROLE_TOKEN} TEXT NOT NULL, {LOCATION_NUMBER} INTEGER NOT NULL, PRIMARY KEY({EVENT_ID},{LOCATION_ID},{SUSPECT_ID},{LOCATION_NUMBER}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[] MapRow(long eventId, long locationId, long suspectId, string roleToken, int locationNumber) =>
            new object[] { eventId, locationId, suspectId, Text(roleToken), locationNumber };
    }

    public static class EVENT_ACTION_CONFIG
    {
        public const string TABLE = "event_to_action_conf";
        public const string EVENT_CODE = "event_code";
        public const string ACTION_CODE = "action_code";
        /// <summary>
        /// The constant's spelling differs from MIN_ACTION_CNT_IDX below, yet both refer to the
        /// column action_min_count.
        /// </summary>
        public const string MIN_ACITON_CNT = "action_min_count";
        public const string COLUMN_LIST = $"{EVENT_CODE},{ACTION_CODE},{MIN_ACITON_CNT}";
        public const int EVENT_CODE_IDX = 0;
        public const int ACTION_CODE_IDX = 1;
        public const int MIN_ACTION_CNT_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// One row for each pair of event code and action code. The default of 0 counts only for an
        /// insert that leaves the column out; MapRow supplies the count itself.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({EVENT_CODE} TEXT NOT NULL, {ACTION_CODE} TEXT NOT NULL, {MIN_ACITON_CNT} INTEGER NOT NULL DEFAULT 0, PRIMARY KEY({EVENT_CODE},{ACTION_CODE}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[] MapRow(string eventCode, string actionCode, int count) =>
            new object[] { Text(eventCode), Text(actionCode), count };
    }

    public static class COUNTRY_ACTION_CONF
    {
        public const string TABLE = "country_to_action_conf";
        public const string COUNTRY_CODE = "country_code";
        /// <summary>
        /// The column here is action_type_id, whereas EVENT_ACTION_CONFIG uses the same constant
        /// name for action_code, so qualify the constant by its class when joining the two.
        /// </summary>
        public const string ACTION_CODE = "action_type_id";
        public const string INIT_COUNT = "init_count";
        public const string ACTL_COUNT = "act_count";
        public const string COLUMN_LIST = $"{COUNTRY_CODE},{ACTION_CODE},{INIT_COUNT},{ACTL_COUNT}";
        // Unqualified: the queries that join country_dict share none of these names.
        public const string COLUMN_QUERY_LIST = COLUMN_LIST;
        public const int COUNTRY_CODE_IDX = 0;
        public const int ACTION_CODE_IDX = 1;
        public const int INIT_CNT_IDX = 2;
        public const int ACTL_CNT_IDX = 3;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The default of -1000000 applies only when an insert omits act_count. Rows built by
        /// MapRow carry the caller's number, so init_count is not copied into act_count here.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({COUNTRY_CODE} TEXT NOT NULL, {ACTION_CODE} TEXT NOT NULL, {INIT_COUNT} INTEGER NOT NULL, {ACTL_COUNT} INTEGER NOT NULL DEFAULT -1000000, PRIMARY KEY({COUNTRY_CODE},{ACTION_CODE}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[] MapRow(string countryCode, string actionCode, int initCnt, int actCnt) =>
            new object[] { Text(countryCode), Text(actionCode), initCnt, actCnt };
    }
}
