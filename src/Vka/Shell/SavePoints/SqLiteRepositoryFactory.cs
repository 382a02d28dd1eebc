/*
 * Builds and fills a new game's database in one call, and passes the check of a saved file on,
 * where null lets the copy proceed.
 */
using Vka.Store;

namespace Vka.Shell;

/// <summary>New games on the session database, filled from the packaged content.</summary>
public sealed class SqLiteRepositoryFactory : IRepositoryFactory
{
    public const string MainContent = "Data/json_data";
    public const string Timeline = "Data/dynamic_events";
    public const string Portraits = "Data/portraits";
    public const string Names = "Data/names";

    public void CreateNewGame(string databaseName)
    {
        // Disposed even when InitData throws, before the caller's catch deletes the file.
        using var repository = new QzSqLiteRepository(databaseName, MainContent, Timeline, Portraits, Names);
        repository.InitData();
    }

    public string? SaveProblem(string path) => SaveFileCheck.Problem(path);
}
