/*
 * Turns database rows into model records. Each reader takes the current row, fetches its columns
 * by the position constants of its table through the typed helpers of RowReads, and passes them to
 * the record's constructor. It neither moves the cursor nor runs a query, so what a row refers to
 * comes back as a stub built from the stored key, and link rows have readers of their own. A
 * reader works only on rows selected with the column list its constants describe; another column
 * order would fill the wrong fields without a compile error.
 */
using System.Data;
using Vka.Model;
using static Vka.Store.QzSqlConstants;
using static Vka.Store.RowReads;

namespace Vka.Store;

public sealed partial class QzDataStoreHelper
{
    /// <summary>
    /// Row readers (one row of a table's column list into a record, references as stubs) and key
    /// builders (the SELECT of one table for one key, bound). This file holds the readers.
    /// </summary>
    public static partial class MapperQueryIndex
    {
        /// <summary>
        /// Rebuilds a person from his own row; blocked actions and event log lines sit in link
        /// tables and are read by MapPersonAction and MapEventPerson.
        /// </summary>
        public static MQzPersonOfInterest MapPerson(IDataRecord r)
        {
            // The row has one country code, so the same country stub serves the person and both of
            // his locations, even if a location's own row names another country.
            var country = StubRecords.Country(Text(r, PERSON_OF_INTEREST.COUNTRY_CODE_IDX));
            var actual = StubRecords.Location(Long(r, PERSON_OF_INTEREST.REAL_LOCATION_IDX), country);
            var lastKnown = StubRecords.Location(Long(r, PERSON_OF_INTEREST.LAST_LOCATION_IDX), country);
            // Argument order matters, since neighbours often share a type and a swap would still
            // compile. Locations go in as real, then last known, but roles as last known, then
            // real. Motivation, anger, fear and brainwash are read in double precision and
            // narrowed to float.
            var person = new MQzPersonOfInterest(
                Long(r, PERSON_OF_INTEREST.ID_IDX), Text(r, PERSON_OF_INTEREST.NAME_IDX), Text(r, PERSON_OF_INTEREST.SURNAME_IDX),
                Text(r, PERSON_OF_INTEREST.GENDER_IDX), country, Text(r, PERSON_OF_INTEREST.IMAGE_PATH_IDX),
                Text(r, PERSON_OF_INTEREST.DESCRIPTION_IDX), actual, lastKnown,
                StubRecords.Role(Text(r, PERSON_OF_INTEREST.LAST_ROLE_IDX)), StubRecords.Role(Text(r, PERSON_OF_INTEREST.REAL_ROLE_IDX)),
                Flag(r, PERSON_OF_INTEREST.IS_NOTED_IDX), Flag(r, PERSON_OF_INTEREST.IS_EMPRISONED_IDX),
                Flag(r, PERSON_OF_INTEREST.IS_IWC_IDX), Flag(r, PERSON_OF_INTEREST.IS_MINOR_OFFENSIVE),
                Long(r, PERSON_OF_INTEREST.CELL_ID_IDX), Int(r, PERSON_OF_INTEREST.EXPERIENCE_IDX),
                Flag(r, PERSON_OF_INTEREST.IS_LOCKED_IDX), Flag(r, PERSON_OF_INTEREST.IS_TAPPED_IDX),
                (float)Real(r, PERSON_OF_INTEREST.MOTIVATION_IDX), (float)Real(r, PERSON_OF_INTEREST.ANGER_IDX),
                (float)Real(r, PERSON_OF_INTEREST.FEAR_IDX), (float)Real(r, PERSON_OF_INTEREST.BRAINWASH_IDX),
                Text(r, PERSON_OF_INTEREST.PROFILE_IDX), Flag(r, PERSON_OF_INTEREST.IS_ANALYSED_IDX),
                Flag(r, PERSON_OF_INTEREST.IS_ACTIVE_IDX));
            // These two flags are not among the constructor arguments above, so they have to be
            // set afterwards; without this a dead or arrested person would lose that state on
            // reading.
            person.isDead = Flag(r, PERSON_OF_INTEREST.IS_KILLED_IDX);
            person.isArrested = Flag(r, PERSON_OF_INTEREST.IS_ARRESTED_IDX);
            return person;
        }

        /// <summary>
        /// The null stands where the row has nothing to offer: resource counts are kept in link
        /// rows, which MapCountryAction reads. Map id and capital id are both 64-bit numbers side
        /// by side, so their order needs care.
        /// </summary>
        public static MQzCountry MapCountry(IDataRecord r) => new(
            Long(r, COUNTRY.MAP_ID_IDX), Long(r, COUNTRY.CAPITAL_ID_IDX), Text(r, COUNTRY.CODE_IDX), Text(r, COUNTRY.NAME_IDX), null,
            Int(r, COUNTRY.ACTL_REPT_IDX), Int(r, COUNTRY.DANGER_LEVEL_IDX), Int(r, COUNTRY.INCIDENTS_IDX),
            Int(r, COUNTRY.FATALITIES_IDX), Int(r, COUNTRY.INJURIES_IDX), Flag(r, COUNTRY.IN_VKA_IDX), Flag(r, COUNTRY.IS_ACTIVE_IDX));

        public static MQzLocation MapLocation(IDataRecord r)
        {
            // Used twice below: as the location's own map id and as the key of its city stub. The
            // full city record takes a separate query, MapCityMap.
            long mapId = Long(r, LOCATION.MAP_ID_IDX);
            // Longitude comes before latitude here, as in MapPoint.
            return new MQzLocation(Long(r, LOCATION.ID_IDX), mapId, StubRecords.Country(Text(r, LOCATION.COUNTRY_CODE_IDX)),
                StubRecords.LocationType(Text(r, LOCATION.LOCATION_TYPE_IDX)), Text(r, LOCATION.CITY_NAME_IDX),
                Real(r, LOCATION.LON_IDX), Real(r, LOCATION.LAT_IDX), Text(r, LOCATION.AIRPORT_IDX), StubRecords.City(mapId));
        }

        /// <summary>A place's city map and position, from a row of location columns.</summary>
        public static Model.MapPoint MapPoint(IDataRecord r) =>
            new(Long(r, LOCATION.MAP_ID_IDX), Real(r, LOCATION.LON_IDX), Real(r, LOCATION.LAT_IDX));

        /// <summary>
        /// The bounds go in as minimum and maximum latitude, then minimum and maximum longitude, so
        /// latitude comes first, unlike in MapLocation. All four have the same type, and a mix-up
        /// would compile.
        /// </summary>
        public static MQzCity MapCityMap(IDataRecord r) => new(
            Long(r, CITY.ID_IDX), Text(r, CITY.NAME_IDX), Text(r, CITY.MAP_PATH_IDX), Real(r, CITY.MIN_LAT_IDX),
            Real(r, CITY.MAX_LAT_IDX), Real(r, CITY.MIN_LON_IDX), Real(r, CITY.MAX_LON_IDX));

        /// <summary>
        /// The next level stays plain text; it is not turned into a role stub.
        /// </summary>
        public static MQzMemberPositionType MapRole(IDataRecord r) => new(
            Text(r, MEMBER_POSITION.CODE_IDX), Int(r, MEMBER_POSITION.DANGER_IDX), Int(r, MEMBER_POSITION.KNOWLEDGE_IDX),
            Text(r, MEMBER_POSITION.NEXT_LEVEL_IDX));

        public static MQzActionType MapActionType(IDataRecord r) => new(
            Text(r, ACTION_TYPE.ID_IDX), Int(r, ACTION_TYPE.SUCCESS_LVL_IDX), Flag(r, ACTION_TYPE.ALWAYS_SUCCESSFUL_IDX),
            Flag(r, ACTION_TYPE.REQUIRED_CASE_FILE_IDX), Flag(r, ACTION_TYPE.REQUIRED_ARREST_IDX), (float)Real(r, ACTION_TYPE.RESOLVE_DELAY_IDX));

        /// <summary>
        /// The action counts an event type asks for are not in this row, hence the null; they are
        /// EventAction rows, read by MapEventAction.
        /// </summary>
        public static MQzEventType MapEventType(IDataRecord r) => new(
            Text(r, EVENT_TYPE.CODE_IDX), null, Int(r, EVENT_TYPE.MIN_SUSPECT_IDX), Int(r, EVENT_TYPE.EXPERIENCE_IDX),
            Int(r, EVENT_TYPE.DURATION_IDX));

        /// <summary>
        /// Gives an event without its places and persons: null and a new empty role list are
        /// passed, and the caller has to fill them in from the MapEventLocationPerson rows. The
        /// list is created for each row, so filling one event does not touch another. The
        /// all-killed column is read as a number and any value but 0 counts as true, so 2 gives
        /// true just as 1 does.
        /// </summary>
        public static MQzEvent MapEvent(IDataRecord r) => new(
            Long(r, EVENT.ID_IDX), Int(r, EVENT.PRIORITY_IDX), Text(r, EVENT.NAME_IDX), Text(r, EVENT.SHORT_DESC_IDX),
            Text(r, EVENT.DESC_IDX), StubRecords.EventType(Text(r, EVENT.EVENT_TYPE_IDX)), null, new List<PersonRole>(),
            Long(r, EVENT.ALL_KILLED_IDX) != 0, Int(r, EVENT.EXPERIENCE_IDX), Flag(r, EVENT.IS_ACTIVE_IDX));

        /// <summary>
        /// Parents, bound event and bound message stay plain ids, and only the type becomes a stub.
        /// Seven 64-bit numbers stand in a row here, so the compiler will not notice two of them
        /// changing places.
        /// </summary>
        public static MQzIncident MapIncident(IDataRecord r) => new(
            Long(r, INCIDENT.ID_IDX), Long(r, INCIDENT.PARENT_IDX), Long(r, INCIDENT.ELSE_PARENT_IDX), Long(r, INCIDENT.BOUND_EVENT_IDX),
            Long(r, INCIDENT.BOUND_MESSAGE_IDX), Long(r, INCIDENT.DURATION_IDX), Long(r, INCIDENT.DELAY_IDX),
            StubRecords.IncidentType(Text(r, INCIDENT.TYPE_IDX)));

        public static MQzMessage MapMessage(IDataRecord r) =>
            new(Long(r, MESSAGE.ID_IDX), Text(r, MESSAGE.TITLE_IDX), Text(r, MESSAGE.BODY_IDX));

        /// <summary>
        /// Action and event type are stubs that carry the stored codes; their other data needs a
        /// query of its own.
        /// </summary>
        public static MQzTemplateType MapTemplateType(IDataRecord r) => new(
            Text(r, TEMPLATE_TYPE.ID_IDX), StubRecords.ActionType(Text(r, TEMPLATE_TYPE.ACTION_IDX)),
            StubRecords.EventType(Text(r, TEMPLATE_TYPE.EVENT_IDX)), Flag(r, TEMPLATE_TYPE.SUCCESSFUL_IDX));

        /// <summary>A template of the given type; the row's own type column is not read.</summary>
        public static MQzTemplate MapTemplate(IDataRecord r, MQzTemplateType? type) =>
            new(Long(r, TEMPLATE.ID_IDX), type, Text(r, TEMPLATE.BODY_IDX));

        /// <summary>
        /// The type is kept as the stored text, without a stub.
        /// </summary>
        public static MQzEventGenerationType MapEventGenerationType(IDataRecord r) => new(
            Long(r, EVENT_GENERATION.ID_IDX), Text(r, EVENT_GENERATION.TYPE_IDX), Int(r, EVENT_GENERATION.ORGANISATION_IDX));

        /// <summary>
        /// The two flags go in as available, then active; UpdateAgencyResourceAvailability and
        /// UpdateAgencyResourceActivity write them separately.
        /// </summary>
        public static MQzAgencyResource MapAgencyResource(IDataRecord r) => new(
            Long(r, AGENCY_RESOURCE.ID_IDX), Text(r, AGENCY_RESOURCE.NAME_IDX), Text(r, AGENCY_RESOURCE.DESCRIPTION_IDX),
            Flag(r, AGENCY_RESOURCE.AVAILABLE_IDX), Flag(r, AGENCY_RESOURCE.ACTIVE_IDX));

        /// <summary>
        /// The required upgrade is kept as the stored text, so following it takes another
        /// QueryProgress call.
        /// </summary>
        public static MQzProgress MapProgress(IDataRecord r) => new(
            Text(r, PROGRESS_TREE.ID_IDX), Text(r, PROGRESS_TREE.NAME_IDX), Text(r, PROGRESS_TREE.DESC_IDX), Int(r, PROGRESS_TREE.COST_IDX),
            Text(r, PROGRESS_TREE.REQUIRES_IDX), Flag(r, PROGRESS_TREE.ENABLED_IDX), Int(r, PROGRESS_TREE.LEVEL_IDX));

        /// <summary>
        /// The total experience is no constructor argument and is set in the initializer; leaving
        /// it out would make QueryTotalExperience miss the stored value. The done scenarios stay
        /// one comma-separated text, which QueryScenarioDone splits: "a,b" holds the entries "a"
        /// and "b".
        /// </summary>
        public static MQzGameState MapGameState(IDataRecord r) => new(
            Long(r, GAME_STATE.ID_IDX), Long(r, GAME_STATE.EXPERIENCE_IDX), Flag(r, GAME_STATE.TUTORIAL_DONE_IDX),
            Long(r, GAME_STATE.ATTACKS_PREVENTED_IDX), Long(r, GAME_STATE.ATTACKS_NOT_PREVENTED_IDX),
            Long(r, GAME_STATE.FINISHED_GROUPS_IDX), Long(r, GAME_STATE.LEVEL_IDX), Text(r, GAME_STATE.DONE_SCENARIOS_IDX))
        {
            totalExperience = Long(r, GAME_STATE.TOTAL_EXPERIENCE_IDX),
        };

        public static MQzGroup MapGroup(IDataRecord r) => new(Long(r, GROUP.ID_IDX), Text(r, GROUP.NAME_IDX));

        public static MQzKeyword MapKeyword(IDataRecord r) =>
            new(Long(r, KEYWORD.ID_IDX), Text(r, KEYWORD.KEY_IDX), Int(r, KEYWORD.COUNT_IDX));

        /// <summary>A blocked action; always read as temporary.</summary>
        public static PersonAction MapPersonAction(IDataRecord r) =>
            new(Long(r, PERSON_TO_ACTION.SUSPECT_ID_IDX), Text(r, PERSON_TO_ACTION.ACTION_TYPE_IDX), true);

        /// <summary>
        /// The initial and the current count are separate columns; a bulk insert of countries
        /// writes the same number to both, for example 3 and 3.
        /// </summary>
        public static CountryAction MapCountryAction(IDataRecord r) => new(
            Text(r, COUNTRY_ACTION_CONF.COUNTRY_CODE_IDX), Text(r, COUNTRY_ACTION_CONF.ACTION_CODE_IDX),
            Int(r, COUNTRY_ACTION_CONF.INIT_CNT_IDX), Int(r, COUNTRY_ACTION_CONF.ACTL_CNT_IDX));

        /// <summary>
        /// Event code comes first and action code second, as the constructor expects, although the
        /// class declares the fields the other way round.
        /// </summary>
        public static EventAction MapEventAction(IDataRecord r) => new(
            Text(r, EVENT_ACTION_CONFIG.EVENT_CODE_IDX), Text(r, EVENT_ACTION_CONFIG.ACTION_CODE_IDX),
            Int(r, EVENT_ACTION_CONFIG.MIN_ACTION_CNT_IDX));

        /// <summary>
        /// One row is one person at one place. A person id of -1 marks a place without persons, so
        /// code that collects persons from these rows has to leave it out while still counting the
        /// place.
        /// </summary>
        public static EventLocationPerson MapEventLocationPerson(IDataRecord r) => new(
            Long(r, EVENT_TO_LOCATION_PERSON.EVENT_IDX), Long(r, EVENT_TO_LOCATION_PERSON.LOCATION_IDX),
            Long(r, EVENT_TO_LOCATION_PERSON.SUSPECT_IDX), Text(r, EVENT_TO_LOCATION_PERSON.ROLE_TOKEN_IDX),
            Int(r, EVENT_TO_LOCATION_PERSON.LOCATION_NUMBER_IDX));

        public static EventPerson MapEventPerson(IDataRecord r) =>
            new(Long(r, EVENT_TO_PERSON.EVENT_IDX), Long(r, EVENT_TO_PERSON.SUSPECT_IDX));

        /// <summary>The first column as a person id.</summary>
        public static long MapPersonIdList(IDataRecord r) => Long(r, 0);

        /// <summary>The first column as a number (read in 64 bits).</summary>
        public static long MapInt(IDataRecord r) => Long(r, 0);

        /// <summary>
        /// Meant for a SELECT whose first column is the wanted text; further columns are ignored.
        /// </summary>
        public static string MapString(IDataRecord r) => Text(r, 0);

        /// <summary>The column name of a row of the table-info pragma.</summary>
        public static string MapColumnName(IDataRecord r) => Text(r, 1);
    }
}
