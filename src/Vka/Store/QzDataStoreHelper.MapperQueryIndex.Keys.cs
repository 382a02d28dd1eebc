/*
 * Builds the SELECT statements that the store runs to look records up. A query method passes one
 * of these together with the row reader of the same name, as QueryProgress does with
 * First(MapProgress(id), MapProgress). The readers fetch columns by fixed position, so the column
 * list chosen here must be the one the reader's index constants belong to. Nothing is run or
 * cached here: each call returns a new statement.
 */
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// The key builders: one SELECT of one table, the key bound as $p0 (and $p1).
public sealed partial class QzDataStoreHelper
{
    public static partial class MapperQueryIndex
    {
        /// <summary>
        /// Only the keys are bound; columns, table and condition go into the text as they are, so
        /// callers build them from schema constants. For example, columns "a, b", table "t",
        /// condition "a = $p0" and key 5 give "SELECT a, b FROM t WHERE a = $p0;" with 5 bound. An
        /// empty condition leaves WHERE out. An ORDER BY can ride along behind a condition, but not
        /// alone, since it would then follow WHERE directly.
        /// </summary>
        private static SqlStatement Select(string columns, string table, string where, params object?[] keys) =>
            new($"SELECT {columns} FROM {table}{(where.Length > 0 ? " WHERE " + where : "")};", keys);

        public static SqlStatement MapPerson(long personId) =>
            Select(PERSON_OF_INTEREST.COLUMN_QUERY_LIST, PERSON_OF_INTEREST.TABLE, $"{PERSON_OF_INTEREST.ID} = $p0", personId);

        public static SqlStatement MapPersonAction(long personId) =>
            Select(PERSON_TO_ACTION.COLUMN_LIST, PERSON_TO_ACTION.TABLE, $"{PERSON_TO_ACTION.SUSPECT_ID} = $p0", personId);

        public static SqlStatement MapCountry(string code) =>
            Select(COUNTRY.COLUMN_QUERY_LIST, COUNTRY.TABLE, $"{COUNTRY.CODE} = $p0", code);

        /// <summary>
        /// Looks up by the map id, not the code; the argument's type decides between the two
        /// overloads.
        /// </summary>
        public static SqlStatement MapCountry(long mapId) =>
            Select(COUNTRY.COLUMN_QUERY_LIST, COUNTRY.TABLE, $"{COUNTRY.MAP_ID} = $p0", mapId);

        public static SqlStatement MapLocation(long locationId) =>
            Select(LOCATION.QUERY_COLUMN_LIST, LOCATION.TABLE, $"{LOCATION.ID} = $p0", locationId);

        /// <summary>
        /// Compares with the city name column. No order is asked for, so when several locations
        /// share a name their sequence is up to the database.
        /// </summary>
        public static SqlStatement MapLocation(string name) =>
            Select(LOCATION.QUERY_COLUMN_LIST, LOCATION.TABLE, $"{LOCATION.CITY_NAME} = $p0", name);

        /// <summary>
        /// The key is the map id that a location row carries; MapLocation puts the same number into
        /// its city stub.
        /// </summary>
        public static SqlStatement MapCityMap(long cityId) =>
            Select(CITY.COLUMN_LIST, CITY.TABLE, $"{CITY.ID} = $p0", cityId);

        public static SqlStatement MapRole(string code) =>
            Select(MEMBER_POSITION.COLUMN_LIST, MEMBER_POSITION.TABLE, $"{MEMBER_POSITION.CODE} = $p0", code);

        public static SqlStatement MapActionType(string code) =>
            Select(ACTION_TYPE.COLUMN_LIST, ACTION_TYPE.TABLE, $"{ACTION_TYPE.ID} = $p0", code);

        public static SqlStatement MapEventType(string code) =>
            Select(EVENT_TYPE.COLUMN_LIST, EVENT_TYPE.TABLE, $"{EVENT_TYPE.CODE} = $p0", code);

        /// <summary>
        /// Fetches the event's own row only; its places and persons come from
        /// MapEventLocationPerson.
        /// </summary>
        public static SqlStatement MapEvent(long eventId) =>
            Select(EVENT.COLUMN_LIST, EVENT.TABLE, $"{EVENT.ID} = $p0", eventId);

        /// <summary>
        /// The order brings back the place numbers that AddLocationRows gave out from 1. A first
        /// place with two persons and a second with one come back as 1, 1, 2; rows within one
        /// number have no set order.
        /// </summary>
        public static SqlStatement MapEventLocationPerson(long eventId) =>
            Select(EVENT_TO_LOCATION_PERSON.COLUMN_LIST, EVENT_TO_LOCATION_PERSON.TABLE,
                $"{EVENT_TO_LOCATION_PERSON.EVENT_ID} = $p0 ORDER BY {EVENT_TO_LOCATION_PERSON.LOCATION_NUMBER} ASC", eventId);

        /// <summary>
        /// Keys must be passed as event, then person, to match $p0 and $p1. One person can have
        /// several rows here, one for each place.
        /// </summary>
        public static SqlStatement MapEventLocationPerson(long eventId, long personId) =>
            Select(EVENT_TO_LOCATION_PERSON.COLUMN_LIST, EVENT_TO_LOCATION_PERSON.TABLE,
                $"{EVENT_TO_LOCATION_PERSON.EVENT_ID} = $p0 AND {EVENT_TO_LOCATION_PERSON.SUSPECT_ID} = $p1 ORDER BY {EVENT_TO_LOCATION_PERSON.LOCATION_NUMBER} ASC",
                eventId, personId);

        public static SqlStatement MapEventGenerationType(long id) =>
            Select(EVENT_GENERATION.COLUMN_LIST, EVENT_GENERATION.TABLE, $"{EVENT_GENERATION.ID} = $p0", id);

        public static SqlStatement MapIncident(long incidentId) =>
            Select(INCIDENT.COLUMN_LIST, INCIDENT.TABLE, $"{INCIDENT.ID} = $p0", incidentId);

        public static SqlStatement MapMessage(long messageId) =>
            Select(MESSAGE.COLUMN_LIST, MESSAGE.TABLE, $"{MESSAGE.ID} = $p0", messageId);

        /// <summary>
        /// Reads the whole table, with no key and no set order.
        /// </summary>
        public static SqlStatement MapMessages() => Select(MESSAGE.COLUMN_LIST, MESSAGE.TABLE, "");

        /// <summary>
        /// Has no condition on the id, although UpdateGameState writes to id 1; QueryGameState
        /// takes the first row it gets.
        /// </summary>
        public static SqlStatement MapGameState() => Select(GAME_STATE.COLUMN_QUERY_LIST, GAME_STATE.TABLE, "");

        public static SqlStatement MapAgencyResource(long id) =>
            Select(AGENCY_RESOURCE.COLUMN_LIST, AGENCY_RESOURCE.TABLE, $"{AGENCY_RESOURCE.ID} = $p0", id);

        public static SqlStatement MapAgencyResource(string name) =>
            Select(AGENCY_RESOURCE.COLUMN_LIST, AGENCY_RESOURCE.TABLE, $"{AGENCY_RESOURCE.NAME} = $p0", name);

        public static SqlStatement MapProgress(string id) =>
            Select(PROGRESS_TREE.COLUMN_LIST, PROGRESS_TREE.TABLE, $"{PROGRESS_TREE.ID} = $p0", id);

        public static SqlStatement MapTemplateType(string templateTypeId) =>
            Select(TEMPLATE_TYPE.COLUMN_LIST, TEMPLATE_TYPE.TABLE, $"{TEMPLATE_TYPE.ID} = $p0", templateTypeId);
    }

    /// <summary>The statement that removes a blocked action.</summary>
    public static class MapperDeleteIndex
    {
        /// <summary>Deletes every row of the person with the action code, whatever its temporary flag.</summary>
        public static SqlStatement Map(PersonAction action) => new(
            $"DELETE FROM {PERSON_TO_ACTION.TABLE} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 AND {PERSON_TO_ACTION.ACTION_TYPE} = $p1;",
            action.personId, action.actionType);
    }
}
