/*
 * Describes the tables for events, messages and incidents, and maps one object of each to the
 * values of a row. Each MapRow rejects a null object, and where a type is needed a null type, by
 * returning Missing's result; otherwise it returns an array in COLUMN_LIST order, so a caller must
 * check for null before inserting. Incidents form a tree through their parent ids and point to
 * events and messages by id. No foreign keys are declared, so the statements themselves do not
 * make the database check that those targets exist.
 */
using Vka.Model;
using static Vka.Store.RowValues;

namespace Vka.Store;

// Events, internal messages and the incident tree.
public static partial class QzSqlConstants
{
    public static class EVENT
    {
        public const string TABLE = "event_data";
        public const string ID = "event_id";
        public const string NAME = "name";
        public const string SHORT_DESCRIPTION = "short_description";
        public const string DESCRIPTION = "description";
        /// <summary>
        /// Holds the id of the event's type object, which is why MapRow cannot build a row without
        /// a type.
        /// </summary>
        public const string EVENT_TYPE = "event_type_id";
        public const string PRIORITY = "priority";
        public const string EXPERIENCE = "experience";
        public const string ALL_KILLED = "allkilled";
        public const string IS_ACTIVE = "is_active";
        public const string COLUMN_LIST = $"{ID},{NAME},{SHORT_DESCRIPTION},{DESCRIPTION},{EVENT_TYPE},{PRIORITY},{EXPERIENCE},{ALL_KILLED},{IS_ACTIVE}";
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const int SHORT_DESC_IDX = 2;
        public const int DESC_IDX = 3;
        public const int EVENT_TYPE_IDX = 4;
        public const int PRIORITY_IDX = 5;
        public const int EXPERIENCE_IDX = 6;
        public const int ALL_KILLED_IDX = 7;
        public const int IS_ACTIVE_IDX = 8;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// Only the id is unique; two events may share a name. The zero defaults serve inserts that
        /// leave out experience or the flags, while priority must be given.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {SHORT_DESCRIPTION} TEXT NOT NULL, {DESCRIPTION} TEXT NOT NULL, {EVENT_TYPE} TEXT NOT NULL, {PRIORITY} INTEGER NOT NULL, {EXPERIENCE} INTEGER NOT NULL DEFAULT 0, {ALL_KILLED} INTEGER NOT NULL DEFAULT 0, {IS_ACTIVE} INTEGER NOT NULL DEFAULT 0, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; null (logged) when the event has no type.</summary>
        public static object[]? MapRow(MQzEvent e)
        {
            // Must come before the type check, which would throw on a null event.
            if (e is null) return Missing(TABLE, "event", "record");
            if (e.type is null) return Missing(TABLE, $"event {e.id}", "event type");
            // The name column takes the event's shortName, and the two descriptions follow,
            // shorter one first; swapping them would go unnoticed by the table, as both are text.
            return new object[]
            {
                e.id, Text(e.shortName), Text(e.shortDescription), Text(e.description), Text(e.type.id),
                e.priority, e.experience, Flag(e.allKilled), Flag(e.isActive),
            };
        }
    }

    /// <summary>
    /// Stores a message as an id, a title and a body; incidents refer to it by that id.
    /// </summary>
    public static class MESSAGE
    {
        public const string TABLE = "message_data";
        public const string ID = "message_id";
        public const string TITLE = "title";
        public const string BODY = "body";
        public const string COLUMN_LIST = $"{ID},{TITLE},{BODY}";
        public const int ID_IDX = 0;
        public const int TITLE_IDX = 1;
        public const int BODY_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {TITLE} TEXT NOT NULL, {BODY} TEXT NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzMessage message)
        {
            // The id is read straight from the object, so a null message has to leave here.
            if (message is null) return Missing(TABLE, "message", "record");
            return new object[] { message.id, Text(message.title), Text(message.text) };
        }
    }

    public static class INCIDENT
    {
        public const string TABLE = "incident_conf";
        public const string ID = "incident_id";
        /// <summary>
        /// Links an incident to the one above it. The column's default is -1, but MapRow passes the
        /// object's parentId as it is, so a root must already carry the value that the queries look
        /// for.
        /// </summary>
        public const string PARENT_ID = "parent_incident_id";
        public const string BOUND_EVENT_ID = "bound_event_id";
        /// <summary>
        /// Written from the incident's startTime. By its column name it is seconds counted from the
        /// parent, so it is not to be read as a clock time.
        /// </summary>
        public const string DELAY = "delay_vs_parent_sec";
        public const string BOUND_MESSAGE_ID = "bound_message_id";
        public const string TYPE = "type_id";
        public const string DURATION = "duration";
        /// <summary>
        /// A second link to another incident, beside the ordinary parent; it may be null in the
        /// table and is not covered by the parent index.
        /// </summary>
        public const string ELSE_PARENT_ID = "else_parent_incident_id";
        public const string COLUMN_LIST = $"{ID},{PARENT_ID},{BOUND_EVENT_ID},{DELAY},{BOUND_MESSAGE_ID},{TYPE},{DURATION},{ELSE_PARENT_ID}";
        public const int ID_IDX = 0;
        /// <summary>
        /// Position 1 is right only for a query naming COLUMN_LIST. With SELECT * the table's own
        /// order applies, and position 1 would be bound_event_id.
        /// </summary>
        public const int PARENT_IDX = 1;
        public const int BOUND_EVENT_IDX = 2;
        public const int DELAY_IDX = 3;
        public const int BOUND_MESSAGE_IDX = 4;
        public const int TYPE_IDX = 5;
        public const int DURATION_IDX = 6;
        public const int ELSE_PARENT_IDX = 7;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        // The physical column order differs from COLUMN_LIST; every statement names its columns.
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {BOUND_EVENT_ID} INTEGER, {BOUND_MESSAGE_ID} INTEGER, {PARENT_ID} INTEGER NOT NULL DEFAULT -1, {DELAY} INTEGER NOT NULL, {TYPE} TEXT, {DURATION} INTEGER, {ELSE_PARENT_ID} INTEGER, PRIMARY KEY({ID}));";
        public const string INDEX = "parent_id_incident_idx";
        /// <summary>
        /// Speeds the search for the children of an incident. Without IF NOT EXISTS it fails when
        /// the index already exists, so it must not be rerun along with CREATE.
        /// </summary>
        public const string CREATE_PARENT_IDX = $"CREATE INDEX {INDEX} ON {TABLE}({PARENT_ID});";

        /// <summary>The values of one row, in COLUMN_LIST order; null (logged) when the incident has no type.</summary>
        public static object[]? MapRow(MQzIncident incident)
        {
            if (incident is null) return Missing(TABLE, "incident", "record");
            // The type's id is read below, so an incident without a type cannot be mapped,
            // although the column itself would accept null.
            if (incident.type is null) return Missing(TABLE, $"incident {incident.id}", "incident type");
            // Follows COLUMN_LIST, not the order in CREATE: the parent comes second and the start
            // time stands between the bound event and the bound message. These are ids and numbers
            // side by side, so the table would accept a mistaken swap without complaint.
            return new object[]
            {
                incident.id, incident.parentId, incident.boundEventId, incident.startTime, incident.boundMessageId,
                Text(incident.type.id), incident.duration, incident.elseParentId,
            };
        }
    }
}
