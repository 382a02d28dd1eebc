/*
 * Describes the table of persons and the table of actions linked to them, and turns a person
 * object into the values of one row. MapRow first checks the person and the objects it must read
 * through, returning Missing's result at the first gap, then lays out thirty values in COLUMN_LIST
 * order. Callers must therefore test for null before binding the values. The _IDX constants use
 * the same order for reading back, so a column added in the middle shifts the later positions and
 * the array together.
 */
using Vka.Model;
using static Vka.Store.RowValues;

namespace Vka.Store;

// Persons of interest and the actions blocked on them.
public static partial class QzSqlConstants
{
    public static class PERSON_OF_INTEREST
    {
        public const string TABLE = "person_of_interest_data";
        public const string ID = "id";
        public const string NAME = "name";
        public const string SURNAME = "surname";
        public const string GENDER = "gender";
        public const string COUNTRY_CODE = "citiz_country_code";
        public const string IMAGE_PATH = "image_path";
        /// <summary>
        /// Filled from the known role when the row is built, giving the same value as LAST_ROLE_ID;
        /// the two can differ only through later updates.
        /// </summary>
        public const string INIT_ROLE_ID = "init_role_id";
        public const string LAST_ROLE_ID = "actl_known_role_id";
        /// <summary>
        /// Kept apart from the known role, so a row can hold what is believed and what is true side
        /// by side.
        /// </summary>
        public const string REAL_ROLE_ID = "actl_real_role_id";
        public const string EXPERIENCE = "experience";
        /// <summary>
        /// Filled from the last known location, not from the actual one, so it starts equal to
        /// LAST_LOCATION_ID.
        /// </summary>
        public const string INIT_LOCATION_ID = "init_location_id";
        public const string LAST_LOCATION_ID = "actl_last_know_location_id";
        public const string REAL_LOCATION_ID = "actl_last_real_location_id";
        public const string IS_NOTED = "is_noted_by_police";
        public const string HAS_BEEN_EMPRISONED = "has_been_to_prison";
        public const string IS_IWC = "is_connected_to_iwc";
        public const string HAS_OFFENSES = "has_minor_offences";
        public const string DESCRIPTION = "description";
        public const string CELL_ID = "cell_id";
        public const string IS_ACTIVE = "is_active";
        public const string IS_DEAD = "is_dead";
        public const string IS_ARRESTED = "is_arrested";
        public const string IS_LOCKED = "locked";
        public const string IS_TAPPED = "tapped";
        public const string MOTIVATION = "motivation";
        public const string ANGER = "anger";
        public const string FEAR = "fear";
        public const string BRAINWASH = "brainwash";
        public const string IS_ANALYSED = "analysed";
        public const string PROFILE = "profile";
        public const string COLUMN_LIST = $"{ID},{NAME},{SURNAME},{GENDER},{COUNTRY_CODE},{IMAGE_PATH},{INIT_ROLE_ID},{LAST_ROLE_ID},{REAL_ROLE_ID},{EXPERIENCE},{INIT_LOCATION_ID},{LAST_LOCATION_ID},{REAL_LOCATION_ID},{IS_NOTED},{HAS_BEEN_EMPRISONED},{IS_IWC},{HAS_OFFENSES},{DESCRIPTION},{CELL_ID},{IS_ACTIVE},{IS_DEAD},{IS_ARRESTED},{IS_LOCKED},{IS_TAPPED},{MOTIVATION},{ANGER},{FEAR},{BRAINWASH},{IS_ANALYSED},{PROFILE}";
        /// <summary>
        /// The names carry no table prefix. In a join with country_dict, which also has name and
        /// is_active, such bare names would be ambiguous.
        /// </summary>
        public const string COLUMN_QUERY_LIST = COLUMN_LIST;
        public const int ID_IDX = 0;
        public const int NAME_IDX = 1;
        public const int SURNAME_IDX = 2;
        public const int GENDER_IDX = 3;
        public const int COUNTRY_CODE_IDX = 4;
        public const int IMAGE_PATH_IDX = 5;
        /// <summary>
        /// Position 6, the initial role, has no constant, so the numbering jumps from 5 to 7.
        /// Position 10, the initial location, is left out in the same way.
        /// </summary>
        public const int LAST_ROLE_IDX = 7;
        public const int REAL_ROLE_IDX = 8;
        public const int EXPERIENCE_IDX = 9;
        public const int LAST_LOCATION_IDX = 11;
        public const int REAL_LOCATION_IDX = 12;
        public const int IS_NOTED_IDX = 13;
        /// <summary>
        /// Reads has_been_to_prison, a record of the past; the present state of arrest is at
        /// IS_ARRESTED_IDX.
        /// </summary>
        public const int IS_EMPRISONED_IDX = 14;
        public const int IS_IWC_IDX = 15;
        /// <summary>
        /// Reads has_minor_offences, written from hasOffenses, although the constant lacks the _IDX
        /// ending of its neighbours.
        /// </summary>
        public const int IS_MINOR_OFFENSIVE = 16;
        public const int DESCRIPTION_IDX = 17;
        public const int CELL_ID_IDX = 18;
        public const int IS_ACTIVE_IDX = 19;
        /// <summary>
        /// Reads the is_dead column; the constant's name differs from IS_DEAD but the position is
        /// the same one, 20.
        /// </summary>
        public const int IS_KILLED_IDX = 20;
        public const int IS_ARRESTED_IDX = 21;
        public const int IS_LOCKED_IDX = 22;
        public const int IS_TAPPED_IDX = 23;
        public const int MOTIVATION_IDX = 24;
        public const int ANGER_IDX = 25;
        public const int FEAR_IDX = 26;
        public const int BRAINWASH_IDX = 27;
        public const int IS_ANALYSED_IDX = 28;
        public const int PROFILE_IDX = 29;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// Text columns other than gender have no default and are NOT NULL, so an insert must name
        /// them. The defaults of the flags and the four REAL measures matter only to inserts that
        /// omit those columns, since MapRow fills all thirty.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({ID} INTEGER NOT NULL UNIQUE, {NAME} TEXT NOT NULL, {SURNAME} TEXT NOT NULL, {GENDER} TEXT NOT NULL DEFAULT \"M\", {COUNTRY_CODE} TEXT NOT NULL, {IMAGE_PATH} TEXT NOT NULL, {INIT_ROLE_ID} TEXT NOT NULL, {LAST_ROLE_ID} TEXT NOT NULL, {REAL_ROLE_ID} TEXT NOT NULL, {EXPERIENCE} INTEGER NOT NULL DEFAULT 0, {INIT_LOCATION_ID} INTEGER NOT NULL, {LAST_LOCATION_ID} INTEGER NOT NULL, {REAL_LOCATION_ID} INTEGER NOT NULL, {IS_NOTED} INTEGER NOT NULL DEFAULT 0, {HAS_BEEN_EMPRISONED} INTEGER NOT NULL DEFAULT 0, {IS_IWC} INTEGER NOT NULL DEFAULT 0, {HAS_OFFENSES} INTEGER NOT NULL DEFAULT 0, {DESCRIPTION} TEXT NOT NULL, {CELL_ID} INTEGER NOT NULL DEFAULT 0, {IS_ACTIVE} INTEGER NOT NULL DEFAULT 0, {IS_DEAD} INTEGER NOT NULL DEFAULT 0, {IS_ARRESTED} INTEGER NOT NULL DEFAULT 0, {IS_LOCKED} INTEGER NOT NULL DEFAULT 0, {IS_TAPPED} INTEGER NOT NULL DEFAULT 0, {MOTIVATION} REAL NOT NULL DEFAULT 0, {ANGER} REAL NOT NULL DEFAULT 0, {FEAR} REAL NOT NULL DEFAULT 0, {BRAINWASH} REAL NOT NULL DEFAULT 0, {IS_ANALYSED} INTEGER NOT NULL DEFAULT 0, {PROFILE} TEXT NOT NULL, PRIMARY KEY({ID}));";

        /// <summary>
        /// The values of one row, in COLUMN_LIST order: the initial role and location are the known ones.
        /// Null (logged) when the person lacks a country, a role or a location.
        /// </summary>
        public static object[]? MapRow(MQzPersonOfInterest person)
        {
            // This check has to stand first because the next line already reads the person's id.
            if (person is null) return Missing(TABLE, "person", "record");
            // Names the record in the messages below; a person with id 7 is reported as "person
            // 7".
            string who = $"person {person.id}";
            // The values below read a code or an id through each of these five references, so a
            // null one would throw there. The checks stop at the first gap, so a person lacking
            // both a country and a real role is reported only for the country.
            if (person.citizenshipCountry is null) return Missing(TABLE, who, "citizenship country");
            if (person.knownRole is null) return Missing(TABLE, who, "known role");
            if (person.realRole is null) return Missing(TABLE, who, "real role");
            if (person.lastKnownLocation is null) return Missing(TABLE, who, "last known location");
            if (person.actualLastLocation is null) return Missing(TABLE, who, "actual location");
            // Order is the only link between value and column. The known role's code is given
            // twice, for positions 6 and 7, and the last known location's id twice, for 10 and 11;
            // with known location 4 and actual location 9, positions 10 to 12 hold 4, 4, 9.
            // Removing an apparent duplicate would shift the values after it into the wrong
            // columns.
            return new object[]
            {
                person.id, Text(person.personName), Text(person.surname), Text(person.gender), Text(person.citizenshipCountry.code),
                Text(person.imagePath), Text(person.knownRole.code), Text(person.knownRole.code), Text(person.realRole.code),
                person.experience, person.lastKnownLocation.id, person.lastKnownLocation.id, person.actualLastLocation.id,
                Flag(person.isNotedByPolice), Flag(person.hasBeenEmprisoned), Flag(person.isIWC), Flag(person.hasOffenses),
                Text(person.description), person.cellId, Flag(person.isActive), Flag(person.isDead), Flag(person.isArrested),
                Flag(person.isLocked), Flag(person.isTapped), (double)person.motivation, (double)person.anger,
                (double)person.fear, (double)person.brainwash, Flag(person.isAnalysed), person.EncodeProfile(),
            };
        }
    }

    /// <summary>
    /// Links a suspect to action types, with a mark for links that are temporary.
    /// </summary>
    public static class PERSON_TO_ACTION
    {
        public const string TABLE = "person_to_action_conf";
        public const string SUSPECT_ID = "suspect_id";
        public const string ACTION_TYPE = "action_type_id";
        public const string IS_TEMPORARY = "is_temporary";
        public const string COLUMN_LIST = $"{SUSPECT_ID},{ACTION_TYPE},{IS_TEMPORARY}";
        public const int SUSPECT_ID_IDX = 0;
        public const int ACTION_TYPE_IDX = 1;
        public const int TEMPORARY_IDX = 2;
        public const string DROP = $"DROP TABLE IF EXISTS {TABLE};";
        /// <summary>
        /// There is no primary key or unique constraint, so the table accepts the same suspect and
        /// action type more than once, and a delete by that pair removes every copy.
        /// </summary>
        public const string CREATE = $"CREATE TABLE IF NOT EXISTS {TABLE}({SUSPECT_ID} INTEGER NOT NULL, {ACTION_TYPE} TEXT NOT NULL, {IS_TEMPORARY} INTEGER NOT NULL DEFAULT 0 );";
        public const string ACTION_IDX = "person_to_action_action_idx";
        /// <summary>
        /// Has no IF NOT EXISTS, unlike the table statement, so it fails if the index is already
        /// there and belongs with the first creation of the table. It serves lookups by action type
        /// alone, which the index led by the suspect cannot.
        /// </summary>
        public const string CREATE_ACTION_INDEX = $"CREATE INDEX {ACTION_IDX} ON {TABLE} ({ACTION_TYPE});";

        /// <summary>The values of one row, in COLUMN_LIST order.</summary>
        public static object[] MapRow(long personId, string actionType, bool temporary) =>
            new object[] { personId, Text(actionType), Flag(temporary) };
    }
}
