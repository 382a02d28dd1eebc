/*
 * Describes each dictionary table in one nested class: its name and columns, the statements that
 * drop and create it, and a MapRow that turns a model object into the values of one row.
 * COLUMN_LIST sets the order that ties these together: the _IDX constants give a column's place in
 * it, and MapRow returns its values in the same order. No compiler check links the three, so a
 * column added, removed or moved has to be changed in all of them and in CREATE. MapRow answers a
 * missing record through Missing instead of building a row.
 */
using Vka.Model;
using static Vka.Store.RowValues;

namespace Vka.Store;

// The nine type dictionaries, filled from the content at a new game.
public static partial class QzSqlConstants
{
    /// <summary>
    /// The constant names and the column names differ in places, such as REQUIRES_IN_CASE_FILE for
    /// "requires_suspicion"; SQL text has to be built from the constants, not from their names.
    /// </summary>
    public static class ACTION_TYPE
    {
        public const string TABLE = "action_type_dict";
        public const string ID = "action_type_id";
        public const string SUCCESS_LVL = "success_lvl";
        public const string IS_ALWAYS_SUCCESSFUL = "is_always_successful";
        public const string REQUIRES_IN_CASE_FILE = "requires_suspicion";
        public const string REQUIRES_ARREST = "requires_arrest";
        /// <summary>
        /// The one REAL column of this table; MapRow widens the delay to double to match.
        /// </summary>
        public const string RESOLVE_WITH_DELAY = "resolve_time_coef";
        /// <summary>
        /// The _IDX constants count from 0 in this order: "requires_suspicion" is fourth, so its
        /// index is 3, and MapRow puts requiresInCaseFile at place 3. Swapping two names here alone
        /// would store values under the wrong columns without an error, since most of them are
        /// plain integers.
        /// </summary>
        public const string COLUMN_LIST = $"{ID},{SUCCESS_LVL},{IS_ALWAYS_SUCCESSFUL},{REQUIRES_IN_CASE_FILE},{REQUIRES_ARREST},{RESOLVE_WITH_DELAY}";
        public const int ID_IDX = 0;
        public const int SUCCESS_LVL_IDX = 1;
        public const int ALWAYS_SUCCESSFUL_IDX = 2;
        public const int REQUIRED_CASE_FILE_IDX = 3;
        public const int REQUIRED_ARREST_IDX = 4;
        public const int RESOLVE_DELAY_IDX = 5;
        /// <summary>
        /// IF EXISTS lets the statement run on an empty database as well, where there is nothing to
        /// drop yet.
        /// </summary>
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// IF NOT EXISTS leaves a table that is already there untouched, old columns included, so a
        /// changed definition takes effect only after DROP. The defaults count only for an insert
        /// that leaves a column out; MapRow supplies a value for each one.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} TEXT NOT NULL UNIQUE, {SUCCESS_LVL} INTEGER NOT NULL, {IS_ALWAYS_SUCCESSFUL} INTEGER NOT NULL DEFAULT 0, {REQUIRES_IN_CASE_FILE} INTEGER NOT NULL DEFAULT 1, {REQUIRES_ARREST} INTEGER NOT NULL DEFAULT 0, {RESOLVE_WITH_DELAY} REAL NOT NULL DEFAULT -1, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzActionType actionType)
        {
            // Checked before any property is read, as a null entry would otherwise throw while the
            // row is being built.
            if (actionType is null) return Missing(TABLE, "action type", "record");
            return new object[]
            {
                Text(actionType.id), actionType.successLevel, Flag(actionType.isAlwaysSuccessful),
                Flag(actionType.requiresInCaseFile), Flag(actionType.requiresArrest), (double)actionType.delayTimeToResolve,
            };
        }
    }

    /// <summary>
    /// Holds only the single values of an event type. The actions it requires can be several per
    /// type, so they do not fit in this row.
    /// </summary>
    public static class EVENT_TYPE
    {
        public const string TABLE = "event_type_dict";
        public const string CODE = "event_type_id";
        public const string MIN_SUSPECTS = "required_people_cnt";
        public const string EXPERIENCE = "experience";
        public const string DURATION = "duration";
        public const string COLUMN_LIST = $"{CODE},{MIN_SUSPECTS},{EXPERIENCE},{DURATION}";
        public const int CODE_IDX = 0;
        public const int MIN_SUSPECT_IDX = 1;
        public const int EXPERIENCE_IDX = 2;
        public const int DURATION_IDX = 3;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The code is the primary key, so a plain insert of a second event type with the same code
        /// is refused.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({CODE} TEXT NOT NULL UNIQUE, {MIN_SUSPECTS} INTEGER NOT NULL DEFAULT 0,{EXPERIENCE} INTEGER NOT NULL DEFAULT 0,{DURATION} INTEGER NOT NULL DEFAULT 0,PRIMARY KEY({CODE}));";

        /// <summary>The values of one row, in COLUMN_LIST order; the action counts go to their link table.</summary>
        public static object[]? MapRow(MQzEventType eventType)
        {
            if (eventType is null) return Missing(TABLE, "event type", "record");
            return new object[] { Text(eventType.id), eventType.requiredPeopleCount, eventType.experience, eventType.duration };
        }
    }

    /// <summary>
    /// The names disagree here: the class speaks of resolutions, the table of incidents, and the
    /// model is MQzIncidentType. All three mean the same dictionary.
    /// </summary>
    public static class RESOLUTION_TYPE
    {
        public const string TABLE = "incident_type_dict";
        public const string CODE = "event_resolution_type_id";
        /// <summary>
        /// With a single column the list is just its name, and MapRow returns an array of one
        /// value.
        /// </summary>
        public const string COLUMN_LIST = CODE;
        public const int CODE_IDX = 0;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS  {TABLE}({CODE} TEXT NOT NULL UNIQUE, PRIMARY KEY({CODE}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzIncidentType resolutionType)
        {
            if (resolutionType is null) return Missing(TABLE, "incident type", "record");
            return new object[] { Text(resolutionType.id) };
        }
    }

    public static class LOCATION_TYPE
    {
        public const string TABLE = "location_type_dict";
        public const string ID = "location_type_id";
        /// <summary>
        /// Inside this class the name means the column and hides the nested class ACTION_TYPE,
        /// which needs the prefix QzSqlConstants here.
        /// </summary>
        public const string ACTION_TYPE = "action_type_id";
        public const string COLUMN_LIST = $"{ID},{ACTION_TYPE}";
        public const int ID_IDX = 0;
        public const int ACTION_TYPE_IDX = 1;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The action type may be NULL by this definition, but MapRow writes the empty text for a
        /// missing one, so a test for NULL alone would not find those rows.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} TEXT NOT NULL UNIQUE, {ACTION_TYPE} TEXT, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; no action type gives the empty text.</summary>
        public static object[]? MapRow(MQzLocationType location)
        {
            if (location is null) return Missing(TABLE, "location type", "record");
            // Only the id of the action type is stored; the rest of that object has to come from
            // its own table.
            return new object[] { Text(location.code), Text(location.actionType?.id) };
        }
    }

    public static class MEMBER_POSITION
    {
        public const string TABLE = "member_position_dict";
        public const string CODE = "member_position_id";
        public const string DANGER_LVL = "danger_level";
        public const string KNOWLEDGE_LVL = "knowledge_level";
        /// <summary>
        /// Text, unlike the two numeric levels beside it, so it cannot be compared or sorted as a
        /// number.
        /// </summary>
        public const string NEXT_LVL = "next_level";
        public const string COLUMN_LIST = $"{CODE},{DANGER_LVL},{KNOWLEDGE_LVL},{NEXT_LVL}";
        public const int CODE_IDX = 0;
        public const int DANGER_IDX = 1;
        public const int KNOWLEDGE_IDX = 2;
        public const int NEXT_LEVEL_IDX = 3;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({CODE} TEXT NOT NULL UNIQUE, {DANGER_LVL} INT NOT NULL, {KNOWLEDGE_LVL} INT NOT NULL, {NEXT_LVL} TEXT NOT NULL, PRIMARY KEY({CODE}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzMemberPositionType memberPosition)
        {
            if (memberPosition is null) return Missing(TABLE, "member position", "record");
            // NEXT_LVL is NOT NULL, so a position without a next level is written with the empty
            // text rather than null.
            return new object[] { Text(memberPosition.code), memberPosition.dangerLvl, memberPosition.knowledgeLvl, Text(memberPosition.nextLvl) };
        }
    }

    /// <summary>
    /// Ties a kind of template to an action type, an event type and an outcome; the texts
    /// themselves are rows of TEMPLATE, which point here through template_type_id.
    /// </summary>
    public static class TEMPLATE_TYPE
    {
        public const string TABLE = "template_type_dict";
        public const string ID = "template_type_id";
        public const string ACTION_ID = "action_type_id";
        public const string EVENT_ID = "event_type_id";
        public const string SUCCESSFUL = "is_successful";
        public const string COLUMN_LIST = $"{ID},{ACTION_ID},{EVENT_ID},{SUCCESSFUL}";
        public const int ID_IDX = 0;
        public const int ACTION_IDX = 1;
        public const int EVENT_IDX = 2;
        public const int SUCCESSFUL_IDX = 3;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} TEXT NOT NULL UNIQUE, {ACTION_ID} TEXT NOT NULL, {EVENT_ID} TEXT NOT NULL, {SUCCESSFUL} INTEGER NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; a missing action or event type gives the empty text.</summary>
        public static object[]? MapRow(MQzTemplateType type)
        {
            if (type is null) return Missing(TABLE, "template type", "record");
            // Either link may be missing, hence the ?. on both. The columns are NOT NULL, so the
            // empty text stands for "no link" and the row is still written.
            return new object[] { Text(type.id), Text(type.actionType?.id), Text(type.eventType?.id), Flag(type.isSuccessful) };
        }
    }

    public static class TEMPLATE
    {
        public const string TABLE = "template_dict";
        public const string ID = "template_id";
        public const string TYPE = "template_type_id";
        /// <summary>
        /// Filled from the template's description; the column is called "body" and its index
        /// BODY_IDX.
        /// </summary>
        public const string TEXT = "body";
        public const string COLUMN_LIST = $"{ID},{TYPE},{TEXT}";
        public const int ID_IDX = 0;
        public const int TYPE_IDX = 1;
        public const int BODY_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// An INTEGER primary key is SQLite's own row id, so lookups by template id need no
        /// separate index; the dictionaries with text keys get one.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {TYPE} TEXT NOT NULL, {TEXT} TEXT NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order; null (logged) when the template has no type.</summary>
        public static object[]? MapRow(MQzTemplate template)
        {
            if (template is null) return Missing(TABLE, "template", "record");
            // Stricter than the links of TEMPLATE_TYPE: a template without a type gives no row at
            // all. The record is named by its id, so template 12 is reported as "template 12"
            // lacking its "template type".
            if (template.type is null) return Missing(TABLE, $"template {template.id}", "template type");
            return new object[] { template.id, Text(template.type.id), Text(template.description) };
        }
    }

    public static class EVENT_GENERATION
    {
        public const string TABLE = "event_generation_dict";
        public const string ID = "event_generation_id";
        public const string TYPE = "type";
        public const string ORGANISATION = "organisation_id";
        public const string COLUMN_LIST = $"{ID},{TYPE},{ORGANISATION}";
        public const int ID_IDX = 0;
        public const int TYPE_IDX = 1;
        public const int ORGANISATION_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// The organisation is a bare number without a foreign key, so the database does not check
        /// that such a group exists.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {TYPE} TEXT NOT NULL, {ORGANISATION} INTEGER NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzEventGenerationType eventGenerationType)
        {
            if (eventGenerationType is null) return Missing(TABLE, "generation rule", "record");
            // The type is stored as the text ToAPI gives, not as the number of an enum member, so
            // reordering members does not by itself change what stored rows mean.
            return new object[]
            {
                eventGenerationType.id, MQzEventGenerationType.ToAPI(eventGenerationType.type), eventGenerationType.organisation,
            };
        }
    }

    public static class PROGRESS_TREE
    {
        public const string TABLE = "progress_tree_dict";
        public const string ID = "progress_id";
        public const string NAME = "name";
        /// <summary>
        /// Also the SQL word for descending order; SQLite still accepts it unquoted as a column
        /// name.
        /// </summary>
        public const string DESC = "desc";
        public const string COST = "cost";
        public const string REQUIRES = "requires";
        /// <summary>
        /// Differs from the fixed data around it: SetProgressItemEnabled in the repository changes
        /// this mark during play, so refilling the table from content would lose the player's
        /// upgrades.
        /// </summary>
        public const string ENABLED = "enabled";
        public const string LEVEL = "level";
        public const string COLUMN_LIST = $"{ID},{NAME},{DESC},{COST},{REQUIRES},{ENABLED},{LEVEL}";
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const int DESC_IDX = 2;
        public const int COST_IDX = 3;
        public const int REQUIRES_IDX = 4;
        public const int ENABLED_IDX = 5;
        public const int LEVEL_IDX = 6;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} TEXT NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {DESC} TEXT NOT NULL, {COST} INTEGER NOT NULL DEFAULT 0, {REQUIRES} TEXT NOT NULL, {ENABLED} INTEGER NOT NULL DEFAULT 0, {LEVEL} INTEGER NOT NULL DEFAULT 0, PRIMARY KEY({ID}));";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[]? MapRow(MQzProgress progress)
        {
            if (progress is null) return Missing(TABLE, "upgrade", "record");
            // The three integers sit at places 3, 5 and 6, with the text of "requires" between
            // them at 4, so the values cannot be grouped by kind. Missing texts become empty, as
            // the four text columns are NOT NULL.
            return new object[]
            {
                Text(progress.id), Text(progress.name), Text(progress.desc), progress.cost,
                Text(progress.requires), Flag(progress.enabled), progress.level,
            };
        }
    }
}
