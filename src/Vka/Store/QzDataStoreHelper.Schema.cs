using System.Text.RegularExpressions;
using Engine.Core;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Creating, clearing and updating the schema.
public sealed partial class QzDataStoreHelper
{
    /// <summary>The tables in the order a new game makes them, each index after its table.</summary>
    internal static readonly (string Table, string Drop, string Create, string? Index)[] CreationOrder =
    {
        (TEMPLATE.TABLE, TEMPLATE.DROP, TEMPLATE.CREATE, null),
        (TEMPLATE_TYPE.TABLE, TEMPLATE_TYPE.DROP, TEMPLATE_TYPE.CREATE, null),
        (PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.DROP, PERSON_OF_INTEREST.CREATE, null),
        (PERSON_TO_ACTION.TABLE, PERSON_TO_ACTION.DROP, PERSON_TO_ACTION.CREATE, PERSON_TO_ACTION.CREATE_ACTION_INDEX),
        (MESSAGE.TABLE, MESSAGE.DROP, MESSAGE.CREATE, null),
        (MEMBER_POSITION.TABLE, MEMBER_POSITION.DROP, MEMBER_POSITION.CREATE, null),
        (LOCATION.TABLE, LOCATION.DROP, LOCATION.CREATE, null),
        (INCIDENT.TABLE, INCIDENT.DROP, INCIDENT.CREATE, INCIDENT.CREATE_PARENT_IDX),
        (RESOLUTION_TYPE.TABLE, RESOLUTION_TYPE.DROP, RESOLUTION_TYPE.CREATE, null),
        (EVENT_TYPE.TABLE, EVENT_TYPE.DROP, EVENT_TYPE.CREATE, null),
        (EVENT.TABLE, EVENT.DROP, EVENT.CREATE, null),
        (EVENT_TO_PERSON.TABLE, EVENT_TO_PERSON.DROP, EVENT_TO_PERSON.CREATE, null),
        (EVENT_TO_LOCATION_PERSON.TABLE, EVENT_TO_LOCATION_PERSON.DROP, EVENT_TO_LOCATION_PERSON.CREATE, null),
        (EVENT_ACTION_CONFIG.TABLE, EVENT_ACTION_CONFIG.DROP, EVENT_ACTION_CONFIG.CREATE, null),
        (COUNTRY_ACTION_CONF.TABLE, COUNTRY_ACTION_CONF.DROP, COUNTRY_ACTION_CONF.CREATE, null),
        (COUNTRY.TABLE, COUNTRY.DROP, COUNTRY.CREATE, null),
        (LOCATION_TYPE.TABLE, LOCATION_TYPE.DROP, LOCATION_TYPE.CREATE, null),
        (ACTION_TYPE.TABLE, ACTION_TYPE.DROP, ACTION_TYPE.CREATE, null),
        (CITY.TABLE, CITY.DROP, CITY.CREATE, null),
        (EVENT_GENERATION.TABLE, EVENT_GENERATION.DROP, EVENT_GENERATION.CREATE, null),
        (AGENCY_RESOURCE.TABLE, AGENCY_RESOURCE.DROP, AGENCY_RESOURCE.CREATE, null),
        (PROGRESS_TREE.TABLE, PROGRESS_TREE.DROP, PROGRESS_TREE.CREATE, null),
        (GAME_STATE.TABLE, GAME_STATE.DROP, GAME_STATE.CREATE, null),
        (KEYWORD.TABLE, KEYWORD.DROP, KEYWORD.CREATE, null),
        (PORTRAIT.TABLE, PORTRAIT.DROP, PORTRAIT.CREATE, null),
        (NAME.TABLE, NAME.DROP, NAME.CREATE, null),
        (GROUP.TABLE, GROUP.DROP, GROUP.CREATE, null),
    };

    private static readonly HashSet<string> SchemaTables = CreationOrder.Select(t => t.Table).ToHashSet(StringComparer.Ordinal);

    // A column name, and a column type with its constraints and default; nothing that ends a statement.
    private static readonly Regex ColumnName = new("^[A-Za-z_][A-Za-z0-9_]*$", RegexOptions.CultureInvariant);
    private static readonly Regex ColumnType = new("^[A-Za-z0-9_ ().,\"'+-]*$", RegexOptions.CultureInvariant);

    /// <summary>The lookup indexes with their tables (made after a new game's rows are in, and added to older databases).</summary>
    internal static readonly (string Table, string Create)[] LookupIndexTables =
    {
        (PERSON_OF_INTEREST.TABLE, LOOKUP_INDEX.PERSON_CELL),
        (PERSON_OF_INTEREST.TABLE, LOOKUP_INDEX.PERSON_REAL_LOCATION),
        (PERSON_TO_ACTION.TABLE, LOOKUP_INDEX.PERSON_ACTION_SUSPECT),
        (EVENT_TO_PERSON.TABLE, LOOKUP_INDEX.EVENT_PERSON_SUSPECT),
        (EVENT_TO_PERSON.TABLE, LOOKUP_INDEX.EVENT_PERSON_EVENT),
        (EVENT_TO_LOCATION_PERSON.TABLE, LOOKUP_INDEX.EVENT_PLACE_PERSON),
        (LOCATION.TABLE, LOOKUP_INDEX.LOCATION_MAP),
        (COUNTRY_ACTION_CONF.TABLE, LOOKUP_INDEX.COUNTRY_ACTION),
    };

    internal static IEnumerable<string> LookupIndexes => LookupIndexTables.Select(i => i.Create);

    /// <summary>Drops and creates every table and index; a database that holds a game loses all of it.</summary>
    public void CreateDatabase()
    {
        foreach (var (_, drop, create, index) in CreationOrder)
        {
            ExecuteDDL(drop);
            ExecuteDDL(create);
            if (index != null) ExecuteDDL(index);
        }
    }

    /// <summary>Adds the lookup indexes that the database lacks (a new game adds them once its rows are in).</summary>
    public void AddLookupIndexes()
    {
        foreach (var index in LookupIndexes) ExecuteDDL(index);
    }

    /// <summary>Deletes every row of one of the schema's tables; any other name is refused.</summary>
    public void DeleteAll(string tableName)
    {
        if (IsSchemaTable(tableName, "clear")) WriteStatement($"DELETE FROM {tableName};");
    }

    public void DeleteAllCountries()
    {
        DeleteAll(COUNTRY.TABLE);
        DeleteAll(COUNTRY_ACTION_CONF.TABLE);
    }

    public void DeleteAllLocationTypes() => DeleteAll(LOCATION_TYPE.TABLE);
    public void DeleteAllLocations() => DeleteAll(LOCATION.TABLE);
    public void DeleteAllActionTypes() => DeleteAll(ACTION_TYPE.TABLE);
    public void DeleteAllMemberPositionTypes() => DeleteAll(MEMBER_POSITION.TABLE);
    public void DeleteAllResolutionTypes() => DeleteAll(RESOLUTION_TYPE.TABLE);

    public void DeleteAllEventTypes()
    {
        DeleteAll(EVENT_TYPE.TABLE);
        DeleteAll(EVENT_ACTION_CONFIG.TABLE);
    }

    public void DeleteAllPeople()
    {
        DeleteAll(PERSON_OF_INTEREST.TABLE);
        DeleteAll(PERSON_TO_ACTION.TABLE);
    }

    public void DeleteAllEvents()
    {
        DeleteAll(EVENT.TABLE);
        DeleteAll(EVENT_TO_LOCATION_PERSON.TABLE);
        DeleteAll(EVENT_TO_PERSON.TABLE);
    }

    public void DeleteAllMessages() => DeleteAll(MESSAGE.TABLE);
    public void DeleteAllIncidents() => DeleteAll(INCIDENT.TABLE);
    public void DeleteAllTemplates() => DeleteAll(TEMPLATE.TABLE);
    public void DeleteAllTemplateTypes() => DeleteAll(TEMPLATE_TYPE.TABLE);
    public void DeletaAllMapCities() => DeleteAll(CITY.TABLE);
    public void DeletaAllEventGenerationTypes() => DeleteAll(EVENT_GENERATION.TABLE);
    public void DeleteAllAgencyResources() => DeleteAll(AGENCY_RESOURCE.TABLE);
    public void DeleteAllProgressItems() => DeleteAll(PROGRESS_TREE.TABLE);
    public void DeleteGameState() => DeleteAll(GAME_STATE.TABLE);
    public void DeleteKeywords() => DeleteAll(KEYWORD.TABLE);
    public void DeletePortraits() => DeleteAll(PORTRAIT.TABLE);
    public void DeleteNames() => DeleteAll(NAME.TABLE);
    public void DeleteGroups() => DeleteAll(GROUP.TABLE);

    /// <summary>Removes every row of the person's blocked action, temporary or not.</summary>
    public void Delete(PersonAction action) => RunAlone(MapperDeleteIndex.Map(action));

    /// <summary>
    /// Whether a schema table has the column. Names compare without regard to case, as SQLite
    /// compares them; a table outside the schema has no columns.
    /// </summary>
    public bool ColumnExists(string tableName, string columnName)
    {
        if (!IsSchemaTable(tableName, "column test")) return false;
        var names = Query(() => new SqlStatement("SELECT * FROM pragma_table_info($p0);", tableName), MapperQueryIndex.MapColumnName);
        return names.Any(n => string.Equals(n, columnName, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Adds a column to a schema table unless it has one of that name.</summary>
    public void AddColumnToTable(string tableName, string columnName, string columntType)
    {
        if (!IsSchemaTable(tableName, "column update")) return;
        if (!ColumnName.IsMatch(columnName) || !ColumnType.IsMatch(columntType))
        {
            DevLog.Warning($"[Store] refused to add column '{columnName}' of type '{columntType}' to {tableName}: not a plain column definition");
            return;
        }
        if (ColumnExists(tableName, columnName))
        {
            DevLog.Info("trying to alter table " + tableName + " but column " + columnName + " already exists");
            return;
        }
        ExecuteDDL($"ALTER TABLE {tableName} ADD {columnName} {columntType};");
    }

    /// <summary>Brings game_state of an older database up to the current columns; rows that exist get the defaults.</summary>
    public void AlterGameState()
    {
        AddColumnToTable(GAME_STATE.TABLE, GAME_STATE.LEVEL, "INTEGER NOT NULL DEFAULT 0");
        AddColumnToTable(GAME_STATE.TABLE, GAME_STATE.DONE_SCENARIOS, "TEXT NOT NULL DEFAULT \"\"");
    }

    private static bool IsSchemaTable(string tableName, string what)
    {
        if (SchemaTables.Contains(tableName)) return true;
        DevLog.Warning($"[Store] {what} refused: '{tableName}' is not a table of the schema");
        return false;
    }
}
