namespace Vka.Store;

/// <summary>
/// The repository of one play session, on its own data store. It keeps no cache: every read
/// queries the database again and every write is written at once. Operations are spread over
/// one file per domain.
/// </summary>
public sealed partial class QzSqLiteRepository : IQzRepository
{
    private readonly QzDataStoreHelper db;
    private readonly string jsonFilePath;
    private readonly string jsonIncidentPath;
    private readonly string jsonPortraitPath;
    private readonly string jsonNamePath;

    /// <summary>A repository on the database file <paramref name="dbpath"/> of the data folder, with the content paths a new game is filled from.</summary>
    public QzSqLiteRepository(string dbpath, string filePath, string incidentPath, string portraitPath, string namePath)
        : this(new QzDataStoreHelper(dbpath), filePath, incidentPath, portraitPath, namePath)
    {
    }

    internal QzSqLiteRepository(QzDataStoreHelper store, string filePath, string incidentPath, string portraitPath, string namePath)
    {
        db = store;
        jsonFilePath = filePath;
        jsonIncidentPath = incidentPath;
        jsonPortraitPath = portraitPath;
        jsonNamePath = namePath;
    }
}
