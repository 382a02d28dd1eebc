/*
 * Supplies ready-made index statements as compile-time strings, built from the table and column
 * constants of the sibling classes, so a column renamed there is renamed here too. The class only
 * holds the text; a caller has to execute it. IF NOT EXISTS lets a statement run again without
 * failing, but it goes by index name alone: a changed column list under an old name does nothing
 * in a database that already has that index.
 */
namespace Vka.Store;

public static partial class QzSqlConstants
{
    /// <summary>
    /// Indexes beside the schema's own two, on the columns that the person, message and place
    /// queries look rows up by; made after their tables and added to older databases.
    /// </summary>
    public static class LOOKUP_INDEX
    {
        public const string PERSON_CELL = $"CREATE INDEX IF NOT EXISTS person_cell_idx ON {PERSON_OF_INTEREST.TABLE} ({PERSON_OF_INTEREST.CELL_ID});";
        public const string PERSON_REAL_LOCATION = $"CREATE INDEX IF NOT EXISTS person_real_location_idx ON {PERSON_OF_INTEREST.TABLE} ({PERSON_OF_INTEREST.REAL_LOCATION_ID});";
        /// <summary>
        /// The suspect comes first, so the index serves a lookup by suspect alone as well as one by
        /// suspect and action type, but not one by action type alone.
        /// </summary>
        public const string PERSON_ACTION_SUSPECT = $"CREATE INDEX IF NOT EXISTS person_to_action_suspect_idx ON {PERSON_TO_ACTION.TABLE} ({PERSON_TO_ACTION.SUSPECT_ID}, {PERSON_TO_ACTION.ACTION_TYPE});";
        public const string EVENT_PERSON_SUSPECT = $"CREATE INDEX IF NOT EXISTS event_to_person_suspect_idx ON {EVENT_TO_PERSON.TABLE} ({EVENT_TO_PERSON.SUSPECT_ID});";
        public const string EVENT_PERSON_EVENT = $"CREATE INDEX IF NOT EXISTS event_to_person_event_idx ON {EVENT_TO_PERSON.TABLE} ({EVENT_TO_PERSON.EVENT_ID});";
        /// <summary>
        /// The table's own key puts the location between event and suspect; this index joins the
        /// two directly for lookups that do not know the location.
        /// </summary>
        public const string EVENT_PLACE_PERSON = $"CREATE INDEX IF NOT EXISTS event_to_location_person_event_idx ON {EVENT_TO_LOCATION_PERSON.TABLE} ({EVENT_TO_LOCATION_PERSON.EVENT_ID}, {EVENT_TO_LOCATION_PERSON.SUSPECT_ID});";
        public const string LOCATION_MAP = $"CREATE INDEX IF NOT EXISTS location_map_idx ON {LOCATION.TABLE} ({LOCATION.MAP_ID});";
        public const string COUNTRY_ACTION = $"CREATE INDEX IF NOT EXISTS country_to_action_country_idx ON {COUNTRY_ACTION_CONF.TABLE} ({COUNTRY_ACTION_CONF.COUNTRY_CODE}, {COUNTRY_ACTION_CONF.ACTION_CODE});";
    }
}
