/*
 * Turns a record into an INSERT statement that is ready to run. The store's Insert and BulkInsert
 * methods pass Map on as a delegate; the record type picks the overload, and with it the table.
 * Each overload hands the table name, its column list and the rendered values to Into, which pairs
 * the values with a cached text. Nothing is executed here. Link rows are not part of their
 * record's statement: the callers map them separately and run both in one transaction.
 */
using System.Collections.Concurrent;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

public sealed partial class QzDataStoreHelper
{
    /// <summary>
    /// The INSERT of one record: the table's column list with one bound value per column, the values
    /// from the table's renderer. Null when the renderer refuses the record (it has logged why).
    /// </summary>
    public static class MapperInsert
    {
        // The INSERT texts by table and value count, made once: a fill builds thousands of rows per text.
        private static readonly ConcurrentDictionary<(string Table, int Count), string> Texts = new();

        /// <summary>
        /// A null array yields a null statement, and no text is made for it. The cache key holds
        /// the table and the value count but not the column list, so a table must come with one
        /// fixed list: a second list of the same length would get the text made for the first.
        /// Values are matched to columns by position and must follow the list's order. For example,
        /// a renderer that returns two values gets a text with Placeholders(2), and later rows of
        /// that table reuse it.
        /// </summary>
        internal static SqlStatement? Into(string table, string columns, object[]? values) =>
            values == null ? null : new SqlStatement(Texts.GetOrAdd((table, values.Length),
                static (key, list) => $"INSERT INTO {key.Table}({list}) VALUES({SqlStatement.Placeholders(key.Count)});", columns), values);

        public static SqlStatement? Map(MQzActionType r) => Into(ACTION_TYPE.TABLE, ACTION_TYPE.COLUMN_LIST, ACTION_TYPE.MapRow(r));
        public static SqlStatement? Map(MQzAgencyResource r) => Into(AGENCY_RESOURCE.TABLE, AGENCY_RESOURCE.COLUMN_LIST, AGENCY_RESOURCE.MapRow(r));
        public static SqlStatement? Map(MQzCity r) => Into(CITY.TABLE, CITY.COLUMN_LIST, CITY.MapRow(r));
        /// <summary>
        /// Covers the country's own row only; BulkInsert adds a CountryAction row for each entry of
        /// its resources.
        /// </summary>
        public static SqlStatement? Map(MQzCountry r) => Into(COUNTRY.TABLE, COUNTRY.COLUMN_LIST, COUNTRY.MapRow(r));

        /// <summary>
        /// The renderer takes single values, so the fields are read here and r must not be null.
        /// </summary>
        public static SqlStatement? Map(CountryAction r) => Into(COUNTRY_ACTION_CONF.TABLE, COUNTRY_ACTION_CONF.COLUMN_LIST,
            COUNTRY_ACTION_CONF.MapRow(r.countryCode, r.actionCode, r.initCount, r.actualCount));

        /// <summary>
        /// When this is null the callers drop the event's place and person rows too, so no link row
        /// points at an event that was not written.
        /// </summary>
        public static SqlStatement? Map(MQzEvent r) => Into(EVENT.TABLE, EVENT.COLUMN_LIST, EVENT.MapRow(r));

        public static SqlStatement? Map(EventAction r) => Into(EVENT_ACTION_CONFIG.TABLE, EVENT_ACTION_CONFIG.COLUMN_LIST,
            EVENT_ACTION_CONFIG.MapRow(r.eventCode, r.actionCode, r.count));

        public static SqlStatement? Map(MQzEventGenerationType r) => Into(EVENT_GENERATION.TABLE, EVENT_GENERATION.COLUMN_LIST, EVENT_GENERATION.MapRow(r));

        /// <summary>
        /// A bulk fill also sends rows with person -1 through here, one for each place without
        /// persons.
        /// </summary>
        public static SqlStatement? Map(EventLocationPerson r) => Into(EVENT_TO_LOCATION_PERSON.TABLE, EVENT_TO_LOCATION_PERSON.COLUMN_LIST,
            EVENT_TO_LOCATION_PERSON.MapRow(r.eventId, r.locationId, r.personId, r.roleToken, r.locationNumber));

        public static SqlStatement? Map(EventPerson r) =>
            Into(EVENT_TO_PERSON.TABLE, EVENT_TO_PERSON.COLUMN_LIST, EVENT_TO_PERSON.MapRow(r.eventId, r.personId));

        public static SqlStatement? Map(MQzEventType r) => Into(EVENT_TYPE.TABLE, EVENT_TYPE.COLUMN_LIST, EVENT_TYPE.MapRow(r));
        /// <summary>
        /// UpdateGameState writes to the row with id 1, so a record stored under another id would
        /// not receive later updates.
        /// </summary>
        public static SqlStatement? Map(MQzGameState r) => Into(GAME_STATE.TABLE, GAME_STATE.COLUMN_LIST, GAME_STATE.MapRow(r));
        public static SqlStatement? Map(MQzGroup r) => Into(GROUP.TABLE, GROUP.COLUMN_LIST, GROUP.MapRow(r));
        public static SqlStatement? Map(MQzIncident r) => Into(INCIDENT.TABLE, INCIDENT.COLUMN_LIST, INCIDENT.MapRow(r));
        public static SqlStatement? Map(MQzKeyword r) => Into(KEYWORD.TABLE, KEYWORD.COLUMN_LIST, KEYWORD.MapRow(r));
        public static SqlStatement? Map(MQzLocation r) => Into(LOCATION.TABLE, LOCATION.COLUMN_LIST, LOCATION.MapRow(r));
        public static SqlStatement? Map(MQzLocationType r) => Into(LOCATION_TYPE.TABLE, LOCATION_TYPE.COLUMN_LIST, LOCATION_TYPE.MapRow(r));
        public static SqlStatement? Map(MQzMemberPositionType r) => Into(MEMBER_POSITION.TABLE, MEMBER_POSITION.COLUMN_LIST, MEMBER_POSITION.MapRow(r));
        public static SqlStatement? Map(MQzMessage r) => Into(MESSAGE.TABLE, MESSAGE.COLUMN_LIST, MESSAGE.MapRow(r));
        public static SqlStatement? Map(MQzName r) => Into(NAME.TABLE, NAME.COLUMN_LIST, NAME.MapRow(r));
        public static SqlStatement? Map(MQzPersonOfInterest r) => Into(PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.COLUMN_LIST, PERSON_OF_INTEREST.MapRow(r));

        /// <summary>
        /// The temporary flag is stored as given, but MapPersonAction reads it back as true in any
        /// case.
        /// </summary>
        public static SqlStatement? Map(PersonAction r) => Into(PERSON_TO_ACTION.TABLE, PERSON_TO_ACTION.COLUMN_LIST,
            PERSON_TO_ACTION.MapRow(r.personId, r.actionType, r.isTemporary));

        public static SqlStatement? Map(MQzPortrait r) => Into(PORTRAIT.TABLE, PORTRAIT.COLUMN_LIST, PORTRAIT.MapRow(r));
        public static SqlStatement? Map(MQzProgress r) => Into(PROGRESS_TREE.TABLE, PROGRESS_TREE.COLUMN_LIST, PROGRESS_TREE.MapRow(r));
        public static SqlStatement? Map(MQzIncidentType r) => Into(RESOLUTION_TYPE.TABLE, RESOLUTION_TYPE.COLUMN_LIST, RESOLUTION_TYPE.MapRow(r));
        public static SqlStatement? Map(MQzTemplate r) => Into(TEMPLATE.TABLE, TEMPLATE.COLUMN_LIST, TEMPLATE.MapRow(r));
        public static SqlStatement? Map(MQzTemplateType r) => Into(TEMPLATE_TYPE.TABLE, TEMPLATE_TYPE.COLUMN_LIST, TEMPLATE_TYPE.MapRow(r));
    }
}
